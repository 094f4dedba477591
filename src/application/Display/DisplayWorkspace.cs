using Tavrel.Domain.Workspaces;

namespace Tavrel.Application.Display;

/// <summary>Rereads a workspace and puts it on display.</summary>
public sealed class DisplayWorkspace(
    ISceneDisplayQueryRepository sceneDisplayQueryRepository,
    IWorkspaceSceneDiffGenerator renderingPipeline,
    IEnumerable<IWorkspacePresenter> workspacePresenters
)
{
    public readonly record struct Request(WorkspaceId WorkspaceId, int FrameIndex = 0);

    /// <summary>Starts on subscription. Any failure ends the stream.</summary>
    public Observable<Unit> Execute(Request request) =>
        Observable.FromAsync(async cancellation => await ExecuteAsync(request, cancellation));

    /// <summary>The same work as a step of a longer use case. Once cancelled, it displays nothing.</summary>
    /// <exception cref="ResultException">The workspace could not be read.</exception>
    public async Task ExecuteAsync(Request request, CancellationToken cancellation)
    {
        var workspace = await sceneDisplayQueryRepository.GetWorkspaceDisplay(request.WorkspaceId, request.FrameIndex);
        cancellation.ThrowIfCancellationRequested();
        if (renderingPipeline.UpdateWorkspace(workspace.OrThrow()).Workspace is not { } displayed)
            return;
        foreach (var presenter in workspacePresenters)
            presenter.UpdateWorkspace(displayed);
    }
}

public static class DisplayWorkspaceExt
{
    /// <summary>Displays the workspace for each item, and then passes the item on.</summary>
    public static Observable<T> DisplayWorkspace<T>(
        this Observable<T> source,
        ISceneDisplayQueryRepository sceneDisplayQueryRepository,
        IWorkspaceSceneDiffGenerator renderingPipeline,
        IEnumerable<IWorkspacePresenter> workspacePresenters,
        WorkspaceId workspaceId,
        int frameIndex
    )
    {
        var display = new DisplayWorkspace(sceneDisplayQueryRepository, renderingPipeline, workspacePresenters);
        return source.SelectMany(_ => display.Execute(new(workspaceId, frameIndex)), (item, _) => item);
    }
}
