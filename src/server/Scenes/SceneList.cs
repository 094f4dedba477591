/*
 * Keeps a workspace's scenes as a gapless order, in which a scene's order serial is the first
 * serial plus its index. Add and Duplicate go through Insert, which loads the workspace and its
 * scenes, lets a callback make the new scene and choose its index, and saves the workspace.
 * Insert, Remove, Reorder and the creation of a workspace end in Renumber, which stores the moved
 * scenes and reports the changed list. All of it runs inside the caller's transaction.
 */
using Tavrel.Domain.Scenes;
using Tavrel.GraphQLClient;
using Tavrel.GraphQLClient.Translation;
using Tavrel.Server.Entries;
using Tavrel.Server.Hosting;
using Tavrel.Server.Media;
using Tavrel.Server.Storage;
using Tavrel.Server.Workspaces;

namespace Tavrel.Server.Scenes;

/// <summary>Adds, orders and removes the scenes of a workspace, which always has one. Callers check the rights.</summary>
public sealed class SceneList(SceneStore scenes, WorkspaceStore workspaces, StoredAllowance allowance)
    : IWorkspaceContent
{
    /// <summary>Appends a scene that places every entry and draws nothing.</summary>
    public Scene Add(Transaction transaction, Guid workspaceId) =>
        Insert(transaction, workspaceId, (workspace, all) => (NewScene(workspace), all.Count));

    /// <summary>The copy follows its original.</summary>
    public Scene Duplicate(Transaction transaction, Scene original)
    {
        // Duplicating B in A, B, C gives index 2. The copy arrives with B's place and C holds the
        // place that the copy needs, so Renumber stores those two and leaves A and B alone.
        var copy = Insert(
            transaction,
            original.WorkspaceId,
            (workspace, all) =>
                (
                    CopyOf(original, workspace.Id, workspace.NextSceneSerial++, $"{original.Name} (copy)"),
                    all.FindIndex(scene => scene.Id == original.Id) + 1
                )
        );
        MediaStore.Copy(transaction, original.Id, copy.Id);
        // Measured after the copying, because the size is read from the media that the new scene
        // now has. A refusal leaves by an exception, so it counts on the transaction being taken
        // back.
        allowance.RequireRoom(transaction, original.WorkspaceId, MediaStore.SizeOf(transaction, copy.Id));
        return copy;
    }

    public void Remove(Transaction transaction, Scene scene)
    {
        // Deleted first, so that the list read next holds what remains. For a last scene that list
        // is empty, and the throw must undo the deletion along with the transaction.
        transaction.Execute($"DELETE FROM scenes WHERE id = {scene.Id.Value}");
        if (SceneStore.List(transaction, scene.WorkspaceId) is not [_, ..] rest)
            throw ApiError.BadRequest("The last scene of a workspace cannot be deleted.");
        Renumber(transaction, rest);
    }

    public void Reorder(Transaction transaction, Guid workspaceId, Guid[] order)
    {
        var all = SceneStore.List(transaction, workspaceId).ToDictionary(scene => scene.Id.Value);
        // Comparing both sides sorted refuses a missing, an unknown and a repeated id alike: for
        // scenes A and B, the orders A and A, A, B both fail, while B, A passes.
        if (!order.Order().SequenceEqual(all.Keys.Order()))
            throw ApiError.BadRequest("An order must name every scene of the workspace once.");
        Renumber(transaction, [.. order.Select(id => all[id])]);
    }

    /// <summary>
    /// Renumber is what stores the new scene, which depends on its default place differing from the
    /// first one. The serial counter advances in the given workspace, which is not saved here.
    /// </summary>
    void IWorkspaceContent.Create(Transaction transaction, WorkspaceModel workspace) =>
        Renumber(transaction, [NewScene(workspace)]);

    void IWorkspaceContent.Copy(Transaction transaction, Guid originalId, WorkspaceModel copy)
    {
        foreach (var original in SceneStore.List(transaction, originalId))
        {
            // Serial, name and place carry over, so the copies keep their order without Renumber;
            // the id is new, and the media is copied to it.
            var scene = CopyOf(original, copy.Id, original.Serial, original.Name);
            SceneStore.SaveQuietly(transaction, scene);
            MediaStore.Copy(transaction, original.Id, scene.Id);
        }
    }

    /// <summary>Its place in the order is 0 until it is stored.</summary>
    private static Scene NewScene(WorkspaceModel workspace)
    {
        var serial = workspace.NextSceneSerial++;
        var scene = new Scene(SceneId.NewId(), new(serial), default, new(workspace.Id), $"Scene {serial}");
        foreach (var entry in workspace.Entries)
            EntryPlacement.Place(scene, new(entry.Serial));
        return scene;
    }

    private static Scene CopyOf(Scene original, Guid workspaceId, int serial, string name)
    {
        var record = SceneConverter.ToRecord(original);
        (record.Id, record.WorkspaceId, record.Serial, record.Name) = (Guid.NewGuid(), workspaceId, serial, name);
        return SceneConverter.ToScene(record);
    }

    private Scene Insert(
        Transaction transaction,
        Guid workspaceId,
        Func<WorkspaceModel, List<Scene>, (Scene Scene, int Index)> make
    )
    {
        var (workspace, all) = (
            WorkspaceStore.Get(transaction, workspaceId),
            SceneStore.List(transaction, workspaceId)
        );
        if (all.Count >= Scene.MaxSceneCountPerWorkspace)
            throw ApiError.BadRequest($"A workspace holds at most {Scene.MaxSceneCountPerWorkspace} scenes.");

        // The callback may advance the workspace's serial counter, so the workspace is saved after
        // it; otherwise the next scene would get the same serial.
        var (scene, index) = make(workspace, all);
        all.Insert(index, scene);
        workspaces.SaveQuietly(transaction, workspace);
        Renumber(transaction, all);
        return scene;
    }

    /// <summary>Stores every scene whose place changes. A copy comes with its original's place, so it is one of them.</summary>
    private void Renumber(Transaction transaction, List<Scene> all)
    {
        foreach (
            var (index, scene) in all.Index()
                .Where(each => each.Item.OrderSerial != SceneOrderSerial.First + each.Index)
        )
        {
            scene.SetOrder(SceneOrderSerial.First + index);
            SceneStore.SaveQuietly(transaction, scene);
        }

        // Told even when no place has changed, as after the deletion of the scene at the end. The
        // list must not be empty, since its first scene names the workspace.
        scenes.ListChanged(transaction, all[0].WorkspaceId);
    }
}
