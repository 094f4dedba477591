using Tavrel.Domain.Scenes;
using Tavrel.GraphQLClient;
using Tavrel.GraphQLClient.Translation;
using Tavrel.Server.Accounts;
using Tavrel.Server.Api;
using Tavrel.Server.Hosting;
using Tavrel.Server.Storage;
using Tavrel.Server.Workspaces;

namespace Tavrel.Server.Scenes;

/// <summary>Whole scenes, and what each shows of its entries and where.</summary>
internal sealed class SceneResolvers(
    Database database,
    Access access,
    Events events,
    SceneStore scenes,
    SceneList list,
    SceneEdits edits,
    PlacementAllowance placements,
    AnswerTurns turns
) : IResolvers
{
    /// <summary>A view is framed at 0.02, and a hand scales it ten times either way.</summary>
    private const float MaxPlacementScale = 1000;

    /// <summary>A framing goes no lower than 0.002; at this even a ribosome is 5 mm across.</summary>
    private const float MinPlacementScale = 1e-6f;

    /// <summary>A shorter rotation is taken for none by every program, and its inverse runs to infinity.</summary>
    private const float MinRotationLength = 1e-6f;

    /// <summary>In the placement's own unit, a metre for a view and an Ångström for an entry: past any room or assembly.</summary>
    private const float MaxPlacementDistance = 1_000_000;

    public void Map(Resolvers api)
    {
        api.Query("scenes", call => Scenes(call));
        api.Subscription(
            "onSceneChanged",
            (call, subscriber) => Subscribe(call.User, call.Id("sceneIdFilter"), subscriber)
        );
        api.Query("lastViewedScene", call => LastViewed(call.User, call.Id("workspaceId")));
        api.Mutation<SetLastViewedSceneInput>("setLastViewedScene", (call, input) => View(call.User, input));
        MapList(api);
        MapPlacements(api);
    }

    private void MapList(Resolvers api)
    {
        api.Mutation<AddSceneInput>(
            "addScene",
            (call, input) =>
                access.Write(
                    call.User,
                    input.WorkspaceId,
                    PermissionLevel.Editor,
                    transaction => SceneConverter.ToRecord(list.Add(transaction, input.WorkspaceId))
                )
        );
        api.Mutation<DuplicateSceneInput>(
            "duplicateScene",
            (call, input) =>
                database.Write(transaction =>
                    SceneConverter.ToRecord(
                        list.Duplicate(
                            transaction,
                            SceneStore.Get(transaction, call.User, input.Id, PermissionLevel.Editor)
                        )
                    )
                )
        );
        api.Mutation<DeleteSceneInput>(
            "deleteScene",
            (call, input) =>
            {
                database.Write(transaction =>
                    list.Remove(
                        transaction,
                        SceneStore.Get(transaction, call.User, input.SceneId, PermissionLevel.Editor)
                    )
                );
                return input.SceneId;
            }
        );
        api.Mutation<SetSceneOrdersInput>(
            "setSceneOrders",
            (call, input) =>
                access.Write(
                    call.User,
                    input.WorkspaceId,
                    PermissionLevel.Editor,
                    transaction =>
                    {
                        list.Reorder(transaction, input.WorkspaceId, input.SceneIds);
                        return input.WorkspaceId;
                    }
                )
        );
        edits.Map<RenameSceneInput>(
            api,
            "renameScene",
            (transaction, scene, input) =>
            {
                scene.SetName(Names.Checked(input.Name));
                scenes.ListChanged(transaction, scene.WorkspaceId);
            }
        );
    }

    private void MapPlacements(Resolvers api)
    {
        edits.Map<SetModelSerialInput>(api, "setModelSerial", ShowModel);
        edits.Map<SetFrameIndexInput>(api, "setFrameIndex", ShowFrame);
        edits.Map<SetEntryTransformsInput>(api, "setEntryTransforms", PlaceEntries, placements.Take);
        edits.Map<SetScenePointOfViewInput>(api, "setScenePointOfView", SetPointOfView);
        edits.MapAcross<ApplyScenePointOfViewAcrossScenesInput>(
            api,
            "applyScenePointOfViewAcrossScenes",
            (source, target, _) => target.SetTransform(source.Transform with { IsDefault = false })
        );
        edits.MapAcross<ApplyTransformAcrossScenesInput>(
            api,
            "applyTransformAcrossScenes",
            (source, target, input) =>
                target.SetEntryTransform(
                    target.Entry(input.EntrySerial),
                    source.GetTransforms()[new(input.EntrySerial)]
                ),
            placements.Take
        );
    }

    /// <summary>A scene that the user may not see is one that is not there.</summary>
    /// <summary>
    /// A workspace's scenes can store a million anchored atoms each, some 20 MB of text, and their read a few times
    /// that while it is written: a large one waits for its turn before any of it is read, as a large read of models
    /// does, and holds it until it has been sent.
    /// </summary>
    private async Task<object?> Scenes(ApiCall call)
    {
        var (sceneId, workspaceId) = (call.OptionalId("sceneId"), call.OptionalId("workspaceId"));
        await turns.Take(
            call,
            database.Read(transaction =>
            {
                var workspace = WorkspaceOf(transaction, call.User, sceneId, workspaceId);
                return transaction
                    .Query(
                        $"""
                        SELECT coalesce(sum(length(document)), 0) FROM scenes
                        WHERE workspace_id = {workspace} AND ({sceneId} IS NULL OR id = {sceneId})
                        """,
                        row => row.GetInt64(0)
                    )
                    .Single();
            })
        );
        return database.Read(transaction => Read(transaction, call.User, sceneId, workspaceId));
    }

    private static Guid? WorkspaceOf(Transaction transaction, User user, Guid? sceneId, Guid? workspaceId)
    {
        if (workspaceId is { } named)
            Access.Require(transaction, user, named, PermissionLevel.Viewer);
        else if (sceneId is { } id)
            workspaceId = SceneStore.WorkspaceOf(transaction, user, id);
        else
            throw ApiError.BadRequest("Name a scene or a workspace.");
        return workspaceId;
    }

    private static List<SceneModel> Read(Transaction transaction, User user, Guid? sceneId, Guid? workspaceId)
    {
        workspaceId = WorkspaceOf(transaction, user, sceneId, workspaceId);
        return transaction.Query(
            $"""
            SELECT document FROM scenes WHERE workspace_id = {workspaceId} AND ({sceneId} IS NULL OR id = {sceneId})
            ORDER BY order_serial
            """,
            row => SceneDocuments.Read(row.GetString(0))
        );
    }

    private IDisposable Subscribe(User user, Guid sceneId, ISubscriber subscriber) =>
        database.Write(transaction =>
            events.OfWorkspace(
                user,
                SceneStore.WorkspaceOf(transaction, user, sceneId) ?? throw SceneStore.NoSuchScene(),
                sceneId,
                subscriber
            )
        );

    private Guid? LastViewed(User user, Guid workspaceId) =>
        access.Read(
            user,
            workspaceId,
            transaction =>
                transaction.First(
                    $"SELECT scene_id FROM last_viewed_scenes WHERE workspace_id = {workspaceId} AND user_id = {user.Id}",
                    row => (Guid?)row.GetGuid(0)
                )
        );

    private int View(User user, SetLastViewedSceneInput input) =>
        database.Write(transaction =>
            SceneStore.WorkspaceOf(transaction, user, input.SceneId) == input.WorkspaceId
                ? transaction.Execute(
                    $"INSERT OR REPLACE INTO last_viewed_scenes VALUES ({input.WorkspaceId}, {user.Id}, {input.SceneId})"
                )
                : throw SceneStore.NoSuchScene()
        );

    private static void ShowModel(Transaction transaction, Scene scene, SetModelSerialInput input)
    {
        var entry = scene.Entry(input.EntrySerial);
        scene.SetModelSerial(entry, new(input.ModelSerial));
        if (scene.GetFrameIndices()[entry] >= scene.ShownModel(transaction, entry).FrameCount)
            scene.SetFrameIndex(entry, 0);
    }

    private static void ShowFrame(Transaction transaction, Scene scene, SetFrameIndexInput input)
    {
        var entry = scene.Entry(input.EntrySerial);
        var count = scene.ShownModel(transaction, entry).FrameCount;
        if (input.FrameIndex < 0 || input.FrameIndex >= count)
            throw ApiError.BadRequest($"The frame index must be between 0 and {count - 1}.");
        scene.SetFrameIndex(entry, input.FrameIndex);
    }

    private static void PlaceEntries(Scene scene, SetEntryTransformsInput input)
    {
        // Each entry has one place, so a longer list names an entry twice or one that is not there.
        var entries = scene.GetModelSerials().Count;
        if (input.Transforms.Length > entries)
            throw ApiError.BadRequest(
                $"A call places each of the scene's {entries} entries at most once; this one places {input.Transforms.Length}."
            );
        foreach (var pair in input.Transforms)
        {
            var placement = pair.Value.ToDomain();
            RequirePose(placement.Position, placement.Rotation, scale: 1);
            scene.SetEntryTransform(scene.Entry(pair.Key), placement);
        }
    }

    private static void SetPointOfView(Scene scene, SetScenePointOfViewInput input)
    {
        var view = input.Transform.ToDomain();
        RequirePose(view.Position, view.Rotation, view.Scale);
        scene.SetTransform(view);
    }

    /// <summary>
    /// A pose that cannot be inverted would hide the molecules from everybody, on every later visit; and so would one
    /// that moves them or scales them far past what a hand or a framing does.
    /// </summary>
    private static void RequirePose(Domain.Coordinate position, Rotation rotation, float scale)
    {
        var extent = rotation.Value.Length() * scale;
        if (
            !float.IsFinite(position.Value.Length() + extent)
            || extent <= 0
            || rotation.Value.Length() < MinRotationLength
        )
            throw ApiError.BadRequest("A placement needs a finite position, a rotation and a positive scale.");
        if (scale is < MinPlacementScale or > MaxPlacementScale)
            throw ApiError.BadRequest("A placement's scale must be from 0.000001 to 1000.");
        if (position.Value.Length() > MaxPlacementDistance)
            throw ApiError.BadRequest(
                $"A placement's position must be at most {MaxPlacementDistance} from the origin."
            );
    }
}
