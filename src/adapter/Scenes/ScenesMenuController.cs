/*
 * Turns the scene list's command streams into calls of the scene use cases. Setup subscribes each
 * stream through Handle, which runs the matching step method and ends it when the workspace focus
 * moves. Most step methods change something first, then refresh the list, show a scene through
 * Display or switch the scene subscriptions. Commands may overlap, so the current scene can change
 * between two steps of one command.
 */
using Tavrel.Adapter.Display;
using Tavrel.Adapter.Playback;
using Tavrel.Adapter.Runtime;
using Tavrel.Adapter.Spotlight;
using Tavrel.Adapter.Tools;
using Tavrel.Adapter.Workspaces;
using Tavrel.Application.Common;
using Tavrel.Application.Display;
using Tavrel.Application.Logs;
using Tavrel.Application.Scenes;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Scenes;

/// <summary>
/// Carries out the commands of the scene list. Each starts at once on the thread pool, beside those still running; one
/// that fails is logged, told to the user and skips its remaining steps.
/// </summary>
public sealed partial class ScenesMenuController(
    SceneListPresenter.ViewModel viewModel,
    SceneWorkspaceViewModel sceneWorkspace,
    WorkspaceFocus focus,
    SpotlightViewModel spotlight,
    RuntimeViewModel runtime,
    LigandsMenuViewModel ligandsMenu,
    RecordingViewModel recording,
    ScenePlaybackViewModel playback,
    ToolsViewModel tools,
    IDisplayScene displayScene,
    UpdateSceneList updateSceneList,
    CreateScene createScene,
    DuplicateScene duplicateScene,
    DeleteScene deleteScene,
    RenameScene renameScene,
    ReorderScenes reorderScenes,
    SetScenePointOfView setScenePointOfView,
    ApplyScenePointOfViewAcrossScenes applyScenePointOfViewAcrossScenes,
    SynchronizationContext mainThread,
    TimeProvider time
) : IDisposable
{
    /// <summary>
    /// Shared by Setup and SetupPointsOfView. Once disposed, it also disposes at once whatever is
    /// added later, so Setup has no effect after Dispose.
    /// </summary>
    private readonly CompositeDisposable _subscriptions = [];

    /// <summary>Call it once.</summary>
    public void Setup()
    {
        // While the local user is recording, a selection is dropped, not postponed. A second call
        // of Setup would add a second set of subscriptions and carry out each command twice.
        Handle(viewModel.OnSelectScene.Where(_ => !recording.IsStartedByLocal.CurrentValue), Select);
        Handle(viewModel.OnCreateScene, Create);
        Handle(viewModel.OnDuplicateScene, Duplicate);
        Handle(viewModel.OnDeleteScene, Delete);
        Handle(viewModel.OnRenameScene, Rename);
        Handle(viewModel.OnReorderScenes, Reorder);
        SetupPointsOfView();
    }

    public void Dispose() => _subscriptions.Dispose();

    /// <summary>A command that outlasts its workspace must not put that one's scenes into the next.</summary>
    private void Handle<T>(Observable<T> commands, Func<T, CancellationToken, Task> steps) =>
        commands
            .RunEach(
                command => UseCase.Run(cancellation => steps(command, cancellation)).TakeUntil(focus.Moved),
                error => tools.ShowFailure("The scenes were not changed.", error)
            )
            .AddTo(_subscriptions);

    /// <summary>
    /// The subscriptions switch only after the scene is displayed, so a failed display leaves them
    /// as they were.
    /// </summary>
    private async Task Select(SceneId scene, CancellationToken cancellation)
    {
        Logging.Debug("Selecting scene {0}", scene);
        ligandsMenu.SetMultiSelectMode(false, false);
        // During playback the scene is shown without moving to its point of view.
        await Display(scene, moveToPointOfView: !playback.IsPlaybackMode.CurrentValue, cancellation);
        sceneWorkspace.SwitchSceneSubscriptions(scene);
        StopFollowing();
    }

    private async Task Create(WorkspaceId workspace, CancellationToken cancellation)
    {
        Logging.Debug("Creating scene in {0}", workspace);
        ligandsMenu.SetMultiSelectMode(false, false);
        // The later steps all need the new scene's id, so a failed creation ends the command here.
        var scene = await createScene.Execute(new(workspace)).FirstAsync(cancellation);
        await Display(scene, moveToPointOfView: false, cancellation);
        await updateSceneList.ExecuteAsync(new(workspace, scene), cancellation);
        sceneWorkspace.SwitchSceneSubscriptions(scene);
        StopFollowing();
    }

    /// <summary>
    /// Unlike Create, this refreshes the list and switches the subscriptions before it displays. If
    /// the display fails, the copy is already listed and subscribed to.
    /// </summary>
    private async Task Duplicate((SceneId Scene, WorkspaceId Workspace) request, CancellationToken cancellation)
    {
        Logging.Debug("Duplicating scene {0}", request.Scene);
        ligandsMenu.SetMultiSelectMode(false, false);
        var copy = await duplicateScene.Execute(new(request.Scene, request.Workspace)).FirstAsync(cancellation);
        await updateSceneList.ExecuteAsync(new(request.Workspace, copy), cancellation);
        sceneWorkspace.SwitchSceneSubscriptions(copy);
        await Display(copy, moveToPointOfView: false, cancellation);
        StopFollowing();
    }

    private async Task Rename(
        (SceneId Scene, string Name, WorkspaceId Workspace) request,
        CancellationToken cancellation
    )
    {
        Logging.Debug("Renaming scene {0} to {1}", request.Scene, request.Name);
        // A failure here throws and skips the refresh, unlike in Delete and Reorder.
        await renameScene.Execute(new(request.Scene, request.Name)).FirstAsync(cancellation);
        await updateSceneList.ExecuteAsync(new(request.Workspace, request.Scene), cancellation);
    }

    // These two reread the list whatever the server answered: after a refusal, that puts the rows back, and the user
    // is told why.

    private async Task Delete((SceneId Scene, WorkspaceId Workspace) request, CancellationToken cancellation)
    {
        Logging.Debug("Deleting scene {0}", request.Scene);
        // A refusal arrives as a failed result, not as an exception, so the refresh below still
        // runs. Reading to the end of the stream gathers each outcome and waits until the deletion
        // is over.
        var outcomes = await deleteScene.Execute(new(request.Scene)).ToArrayAsync(cancellation);
        // No scene is named here, since the one in the request may be gone.
        await updateSceneList.ExecuteAsync(new(request.Workspace, SceneId.Empty), cancellation);
        TellRefusal("The scene was not deleted.", outcomes);
    }

    private async Task Reorder((WorkspaceId Workspace, SceneId[] Order) request, CancellationToken cancellation)
    {
        Logging.Debug("Reordering scenes");
        // As in Delete, the outcomes are kept until the list has been reread, and only then
        // reported.
        var outcomes = await reorderScenes.Execute(new(request.Order, request.Workspace)).ToArrayAsync(cancellation);
        await updateSceneList.ExecuteAsync(new(request.Workspace, SceneId.Empty), cancellation);
        TellRefusal("The scenes were not reordered.", outcomes);
    }

    /// <summary>
    /// Shows one message for each failed outcome and nothing for the successes: three outcomes with
    /// two failures give two messages.
    /// </summary>
    private void TellRefusal<T>(string what, Result<T>[] outcomes)
    {
        foreach (var outcome in outcomes)
        {
            if (!outcome.TryGetValue(out _, out var error))
                tools.ShowFailure(what, error);
        }
    }

    /// <param name="moveToPointOfView">Has no effect while the user has switched points of view off.</param>
    private Task Display(SceneId scene, bool moveToPointOfView, CancellationToken cancellation)
    {
        // The setting is read at each call, so a change applies from the next display on. Without
        // a move the use case receives null in place of the view reference.
        var moves = moveToPointOfView && viewModel.ScenePointOfViewEnabled.Value;
        // The token ends only the waiting. The display is not given it, so it may still finish
        // after the command was cancelled.
        return displayScene.Execute(new(scene, moves ? runtime.ViewReference.Value : null)).WaitAsync(cancellation);
    }

    /// <summary>
    /// The steps run on the thread pool, so this is queued for the main thread. The command does
    /// not wait for it.
    /// </summary>
    private void StopFollowing() => mainThread.Post(_ => spotlight.StopFollowing(), null);
}
