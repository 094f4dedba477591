/*
 * Creates, duplicates, deletes and renames stored scenes through the repository. CreateScene waits
 * for a subscription and goes through CreateSceneAsync, which checks the workspace id first; the
 * other use cases call the repository while Execute runs.
 */
using Tavrel.Application.Common;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Application.Scenes;

// These change the store only; the caller refreshes the scene list afterwards.

public sealed class CreateScene(ISceneRepository sceneRepository)
{
    public readonly record struct Request(WorkspaceId WorkspaceId);

    /// <summary>Starts on subscription.</summary>
    public Observable<SceneId> Execute(Request request) =>
        Observable.Defer(() => sceneRepository.CreateSceneAsync(request.WorkspaceId).ToValueStream());
}

public static class CreateSceneExt
{
    /// <summary>
    /// An empty workspace id comes back as a failed Result, without a throw and without reaching
    /// the store, so callers can handle it like a failure of Create.
    /// </summary>
    public static async Task<Result<SceneId>> CreateSceneAsync(
        this ISceneRepository sceneRepository,
        WorkspaceId workspaceId
    ) =>
        workspaceId == WorkspaceId.Empty
            ? Result<SceneId>.Fail(new ArgumentException("WorkspaceId cannot be empty"))
            : await sceneRepository.Create(workspaceId);
}

public sealed class DuplicateScene(ISceneRepository sceneRepository)
{
    public readonly record struct Request(SceneId SceneId, WorkspaceId WorkspaceId);

    /// <summary>Yields the copy.</summary>
    public Observable<SceneId> Execute(Request request) =>
        sceneRepository.DuplicateScene(request.SceneId).ToValueStream();
}

public sealed class DeleteScene(ISceneRepository sceneRepository)
{
    public readonly record struct Request(SceneId Target);

    /// <summary>
    /// Unlike the other edits here, this yields the Result itself, so a failed delete can arrive as
    /// a value that the subscriber has to check.
    /// </summary>
    public Observable<Result<Unit>> Execute(Request request) => sceneRepository.Delete(request.Target).ToResultStream();
}

public sealed class RenameScene(ISceneRepository sceneRepository)
{
    public readonly record struct Request(SceneId SceneId, string Name);

    public Observable<Unit> Execute(Request request) =>
        sceneRepository.RenameScene(request.SceneId, request.Name).ToUnitStream();
}
