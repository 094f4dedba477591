using Tavrel.Common;
using Tavrel.Domain.Scenes;
using Tavrel.GraphQLClient;
using Tavrel.Server.Accounts;
using Tavrel.Server.Api;
using Tavrel.Server.Hosting;
using Tavrel.Server.Storage;

namespace Tavrel.Server.Scenes;

/// <summary>Answers the mutations that change scenes: each is read, changed and saved in one transaction, by an editor.</summary>
internal sealed class SceneEdits(Database database, SceneStore scenes)
{
    public void Map<TInput>(Resolvers api, string field, Action<Scene, TInput> change, Action<User>? allowance = null)
        where TInput : SchemaRecord, new() =>
        Map<TInput>(api, field, (_, scene, input) => change(scene, input), allowance);

    /// <summary>For an input that names its scene by "sceneId".</summary>
    /// <param name="allowance">What the caller must be allowed before the change is tried; it may refuse.</param>
    public void Map<TInput>(
        Resolvers api,
        string field,
        Action<Transaction, Scene, TInput> change,
        Action<User>? allowance = null
    )
        where TInput : SchemaRecord, new() =>
        api.AsyncMutation<TInput>(
            field,
            async (call, input) =>
            {
                allowance?.Invoke(call.User);
                return await database.WriteAsync(transaction =>
                {
                    var scene = Editable(transaction, call.User, call["input"].GetProperty("sceneId").GetGuid());
                    if (
                        call["input"].TryGetProperty("workspaceId", out var named)
                        && named.GetGuid() != scene.WorkspaceId
                    )
                        throw SceneStore.NoSuchScene();

                    change(transaction, scene, input);
                    return scenes.Save(transaction, scene);
                });
            }
        );

    /// <summary>
    /// Makes a change of a scene as an edit makes it, and then takes it back whole: nothing is stored, and nobody is
    /// told. A process's first edit of a kind runs its code for the first time, which this pays ahead of one that counts.
    /// </summary>
    /// <returns>Whether the user may edit the scene, and the change was made before it was taken back.</returns>
    public async Task<bool> Rehearse(User user, Guid sceneId, Action<Transaction, Scene> change)
    {
        try
        {
            await database.WriteAsync<SceneModel>(transaction =>
            {
                var scene = Editable(transaction, user, sceneId);
                change(transaction, scene);
                scenes.Save(transaction, scene);
                throw new TakenBack();
            });
            return false;
        }
        catch (TakenBack)
        {
            return true;
        }
        catch (ApiError)
        {
            return false;
        }
    }

    /// <summary>For an input that copies something from "fromSceneId" to each of "toSceneIds" in the same workspace.</summary>
    /// <param name="allowance">What the caller must be allowed before the copy is tried; it may refuse.</param>
    public void MapAcross<TInput>(
        Resolvers api,
        string field,
        Action<Scene, Scene, TInput> copy,
        Action<User>? allowance = null
    )
        where TInput : SchemaRecord, new() =>
        api.AsyncMutation<TInput>(
            field,
            async (call, input) =>
            {
                allowance?.Invoke(call.User);
                return await database.WriteAsync<object?>(transaction =>
                {
                    var source = Editable(transaction, call.User, call["input"].GetProperty("fromSceneId").GetGuid());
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
                });
            }
        );

    private static Scene Editable(Transaction transaction, User user, Guid id) =>
        SceneStore.Get(transaction, user, id, PermissionLevel.Editor);

    /// <summary>
    /// For an input that names its scene by "sceneId", and a change that may have been made ahead of its request:
    /// <paramref name="foreseen"/> is given the scene and the text that it is stored as, and gives what the change
    /// stores, if it was made for that text. Otherwise the change is made as any other.
    /// </summary>
    public void Map<TInput>(
        Resolvers api,
        string field,
        Action<Transaction, Scene, TInput> change,
        Func<Transaction, Scene, StoredScene, TInput, MadeScene?> foreseen
    )
        where TInput : SchemaRecord, new() =>
        api.AsyncMutation<TInput>(
            field,
            async (call, input) =>
                await database.WriteAsync(transaction =>
                {
                    var id = call["input"].GetProperty("sceneId").GetGuid();
                    var scene = SceneStore.Get(transaction, call.User, id, PermissionLevel.Editor, out var stored);
                    if (
                        call["input"].TryGetProperty("workspaceId", out var named)
                        && named.GetGuid() != scene.WorkspaceId
                    )
                        throw SceneStore.NoSuchScene();

                    if (foreseen(transaction, scene, stored, input) is { } made)
                        return scenes.Save(transaction, made);
                    change(transaction, scene, input);
                    return scenes.Save(transaction, scene);
                })
        );

    /// <summary>Undoes a rehearsed change, and tells its caller that it was made.</summary>
    private sealed class TakenBack : Exception;
}
