/*
 * Each use case turns one request into one repository call and hands the answer back as an
 * observable stream. Three act on a whole workspace, the fourth on the order of its scenes. None
 * checks its request first or keeps state of its own between calls.
 */
using Tavrel.Application.Common;
using Tavrel.Application.Scenes;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Application.Workspaces;

public sealed class DeleteWorkspace(IWorkspaceRepository workspaceRepository)
{
    public readonly record struct Request(WorkspaceId Target);

    public Observable<Result<Unit>> Execute(Request request) =>
        workspaceRepository.Delete(request.Target).ToResultStream();
}

public sealed class DuplicateWorkspace(IWorkspaceRepository workspaceRepository)
{
    public readonly record struct Request(WorkspaceId Target);

    public Observable<Result<WorkspaceId>> Execute(Request request) =>
        workspaceRepository.Duplicate(request.Target).ToResultStream();
}

public sealed class RenameWorkspace(IWorkspaceRepository workspaceRepository)
{
    public readonly record struct Request(WorkspaceId Target, string Name);

    /// <summary>
    /// The stream carries Unit where the other use cases carry a Result, so a subscriber has no
    /// failure value to test.
    /// </summary>
    public Observable<Unit> Execute(Request request) =>
        workspaceRepository.RenameWorkspace(request.Target, request.Name).ToUnitStream();
}

public sealed class ReorderScenes(ISceneRepository sceneRepository)
{
    /// <param name="SceneIds">Every scene of the workspace, in the new order.</param>
    public readonly record struct Request(SceneId[] SceneIds, WorkspaceId WorkspaceId);

    /// <summary>
    /// A success gives back the request's workspace id in place of the repository's own value.
    /// </summary>
    public Observable<Result<WorkspaceId>> Execute(Request request) =>
        sceneRepository
            .SetSceneOrders(request.WorkspaceId, request.SceneIds)
            .ToResultStream()
            .Select(result => result.Map(_ => request.WorkspaceId));
}
