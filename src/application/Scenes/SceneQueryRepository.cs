/*
 * Answers questions about stored scenes by passing each one to the scene query, by workspace or by
 * scene. The list rows are projected from the full scene models, so GetWorkspaceSceneList costs
 * the same read as GetScenesForWorkspace.
 */
using Tavrel.Application.Scenes.Annotations;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Application.Scenes;

public interface ISceneQueryRepository
{
    Task<IReadOnlyList<SceneModel>> GetScenesForWorkspace(WorkspaceId workspaceId);

    Task<IReadOnlyList<SceneInfo>> GetWorkspaceSceneList(WorkspaceId workspaceId);

    Task<Result<WorkspaceId>> GetWorkspaceForScene(SceneId sceneId);
}

public sealed class SceneQueryRepository(ISceneQuery sceneQuery) : ISceneQueryRepository
{
    public Task<IReadOnlyList<SceneModel>> GetScenesForWorkspace(WorkspaceId workspaceId) =>
        sceneQuery.Query(workspaceId: workspaceId);

    public async Task<IReadOnlyList<SceneInfo>> GetWorkspaceSceneList(WorkspaceId workspaceId) =>
        [.. (await GetScenesForWorkspace(workspaceId)).Select(ToRow)];

    /// <summary>
    /// Takes the first scene found. An empty answer becomes a failed result holding a
    /// NotFoundException, not a thrown one.
    /// </summary>
    public async Task<Result<WorkspaceId>> GetWorkspaceForScene(SceneId sceneId) =>
        await sceneQuery.Query(sceneId) is [var scene, ..]
            ? scene.WorkspaceId
            : Result<WorkspaceId>.Fail(new NotFoundException("There is no such scene."));

    private static SceneInfo ToRow(SceneModel scene)
    {
        // A scene with no playback annotation gets a row with null duration and serial; of
        // several, the first counts.
        var recording = scene.Annotations.OfType<PlaybackAnnotationModel>().FirstOrDefault();
        return new SceneInfo(scene.Name, scene.Id, recording?.Duration, recording?.Serial);
    }
}
