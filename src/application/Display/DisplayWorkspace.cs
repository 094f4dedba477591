using Tavrel.Application.Workspaces;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Application.Display;

/// <summary>Rereads a workspace and puts it on display.</summary>
/// <remarks>Displays of one workspace take turns: otherwise a slow read could undo what a later one has shown.</remarks>
/// <param name="putOut">Tells a read that failed with its workspace from one that failed alone; without it, every failed read is a failure.</param>
public sealed class DisplayWorkspace(
    ISceneDisplayQueryRepository sceneDisplayQueryRepository,
    IWorkspaceSceneDiffGenerator renderingPipeline,
    IEnumerable<IWorkspacePresenter> workspacePresenters,
    WorkspaceFocus focus,
    PutOutOfWorkspace? putOut
)
{
    private Turn? _latest;

    public readonly record struct Request(WorkspaceId WorkspaceId, int FrameIndex = 0);

    /// <summary>Starts on subscription. Any failure ends the stream.</summary>
    public Observable<Unit> Execute(Request request) =>
        Observable.FromAsync(async cancellation => await ExecuteAsync(request, cancellation));

    /// <summary>
    /// The same work as a step of a longer use case. Once cancelled, or once the workspace is left or no longer open to
    /// the user, it displays nothing.
    /// </summary>
    /// <exception cref="ResultException">The workspace could not be read, though it is still open to the user.</exception>
    public Task ExecuteAsync(Request request, CancellationToken cancellation) =>
        ExecuteAsync(request, [], cancellation);

    /// <summary>
    /// The same, for a caller that needs these new entries shown and nothing else: a workspace on display that holds
    /// them all has been read since they were stored, so once the displays of the workspace before this one have ended,
    /// it is not read again. An entry's serial is never given twice. With no entries, it reads as the other does.
    /// </summary>
    public async Task ExecuteAsync(
        Request request,
        IReadOnlyCollection<EntrySerial> shownOnceHeld,
        CancellationToken cancellation
    )
    {
        var over = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var previous = Interlocked.Exchange(ref _latest, new Turn(request.WorkspaceId, over.Task));
        try
        {
            if (previous?.Workspace == request.WorkspaceId)
                await previous.Over;
            cancellation.ThrowIfCancellationRequested();
            if (
                focus.IsOn(request.WorkspaceId)
                && !(shownOnceHeld.Count > 0 && renderingPipeline.ShowsEntries(request.WorkspaceId, shownOnceHeld))
            )
                await Display(request, cancellation);
        }
        finally
        {
            over.SetResult();
        }
    }

    private async Task Display(Request request, CancellationToken cancellation)
    {
        var read = await sceneDisplayQueryRepository.GetWorkspaceDisplay(request.WorkspaceId, request.FrameIndex);
        cancellation.ThrowIfCancellationRequested();
        if (!focus.IsOn(request.WorkspaceId))
            return;
        if (!read.TryGetValue(out var workspace, out var error))
        {
            if (putOut is not null && await putOut.EndedWithWorkspace(error, "The display", request.WorkspaceId))
                return;
            throw new ResultException(error);
        }
        if (renderingPipeline.UpdateWorkspace(workspace).Workspace is not { } displayed)
            return;
        foreach (var presenter in workspacePresenters)
            presenter.UpdateWorkspace(displayed);
    }

    private sealed record Turn(WorkspaceId Workspace, Task Over);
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
        var display = new DisplayWorkspace(
            sceneDisplayQueryRepository,
            renderingPipeline,
            workspacePresenters,
            new(),
            null
        );
        return source.SelectMany(_ => display.Execute(new(workspaceId, frameIndex)), (item, _) => item);
    }
}
