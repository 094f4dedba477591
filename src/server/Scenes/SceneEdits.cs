using Tavrel.Common;
using Tavrel.Domain.Scenes;
using Tavrel.GraphQLClient;
using Tavrel.Server.Api;
using Tavrel.Server.Storage;

namespace Tavrel.Server.Scenes;

/// <summary>Answers the mutations that change scenes: each is read, changed and saved in one transaction, by an editor.</summary>
internal sealed class SceneEdits(Database database, SceneStore scenes)
{
    public void Map<TInput>(Resolvers api, string field, Action<Scene, TInput> change)
        where TInput : SchemaRecord, new() => Map<TInput>(api, field, (_, scene, input) => change(scene, input));

    /// <summary>For an input that names its scene by "sceneId".</summary>
    public void Map<TInput>(Resolvers api, string field, Action<Transaction, Scene, TInput> change)
        where TInput : SchemaRecord, new() =>
        api.AsyncMutation<TInput>(
            field,
            async (call, input) =>
                await database.WriteAsync(transaction =>
                {
                    var scene = Editable(transaction, call, call["input"].GetProperty("sceneId").GetGuid());
                    if (
                        call["input"].TryGetProperty("workspaceId", out var named)
                        && named.GetGuid() != scene.WorkspaceId
                    )
                        throw SceneStore.NoSuchScene();

                    change(transaction, scene, input);
                    return scenes.Save(transaction, scene);
                })
        );

    /// <summary>For an input that copies something from "fromSceneId" to each of "toSceneIds" in the same workspace.</summary>
    public void MapAcross<TInput>(Resolvers api, string field, Action<Scene, Scene, TInput> copy)
        where TInput : SchemaRecord, new() =>
        api.AsyncMutation<TInput>(
            field,
            async (call, input) =>
                await database.WriteAsync<object?>(transaction =>
                {
                    var source = Editable(transaction, call, call["input"].GetProperty("fromSceneId").GetGuid());
                    var changed = new List<SceneModel>();
                    foreach (
                        var id in call["input"]
                            .GetProperty("toSceneIds")
                            .EnumerateArray()
                            .Select(id => id.GetGuid())
                            .Distinct()
                    )
                    {
                        var target = SceneStore.Get(transaction, id);
                        if (target.WorkspaceId != source.WorkspaceId)
                            throw SceneStore.NoSuchScene();

                        copy(source, target, input);
                        changed.Add(scenes.Save(transaction, target));
                    }

                    return changed;
                })
        );

    private static Scene Editable(Transaction transaction, ApiCall call, Guid id) =>
        SceneStore.Get(transaction, call.User, id, PermissionLevel.Editor);
}
