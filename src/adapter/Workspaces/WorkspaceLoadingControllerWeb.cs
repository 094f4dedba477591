/*
 * Brings a workspace and one of its scenes on screen for the host page, and takes them off again.
 * Setup turns requests into steps that Serve runs: a load or an exit ends the load before it,
 * while a scene switch runs beside it. Load clears what was shown and withdraws the right to edit,
 * learns the user's level, shows the workspace and then a scene, and publishes both as current
 * only at its end. The steps share the cancellation source of the latest load or exit, kept under
 * a lock. Failures are caught in Serve, because its callers discard the task.
 */
using System.Diagnostics.CodeAnalysis;
using Tavrel.Adapter.Licensing;
using Tavrel.Adapter.Playback;
using Tavrel.Adapter.Runtime;
using Tavrel.Adapter.Spotlight;
using Tavrel.Application.Accounts;
using Tavrel.Application.Common;
using Tavrel.Application.Config;
using Tavrel.Application.Display;
using Tavrel.Application.Logs;
using Tavrel.Application.Persistence;
using Tavrel.Application.Scenes;
using Tavrel.Application.Workspaces;
using Tavrel.Application.Workspaces.Permissions;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;
using static Tavrel.Domain.Workspaces.Permissions.Permission;

namespace Tavrel.Adapter.Workspaces;

/// <summary>
/// Shows the workspace and scene that the host page asks for, once a login has completed. A later load ends the earlier,
/// and a load that fails is logged and leaves the next one to be served.
/// </summary>
public sealed class WorkspaceLoadingControllerWeb(
    WorkspaceLoadingViewModelWeb viewModel,
    LicensingViewModelWeb licensing,
    WorkspaceFocus focus,
    ClearWorkspace clearWorkspace,
    DisplayWorkspace displayWorkspace,
    IDisplayScene displayScene,
    ISceneWorkspacePresenter sceneWorkspacePresenter,
    GetWorkspacePermission getWorkspacePermission,
    IPermissionRepository permissionRepository,
    INetworkWorkspacePresenter networkWorkspacePresenter,
    UpdateSceneList updateSceneList,
    ISceneQueryRepository sceneQueryRepository,
    ISceneRepository sceneRepository,
    CreateScene createScene,
    SceneListPresenter.ViewModel sceneList,
    IAccountApiConnector accountApi,
    IClientConfigRepository clientConfig,
    RuntimeViewModel runtime,
    ScenePlaybackViewModel scenePlayback,
    SpotlightViewModel spotlight,
    WorkspacePermissionViewModel permission
) : IDisposable
{
    private readonly CompositeDisposable _disposable = [];
    private readonly Lock _lock = new();

    /// <summary>
    /// Belongs to the latest load or exit, and is null until the first of them. It is swapped and
    /// cancelled only under _lock.
    /// </summary>
    [SuppressMessage(
        "Usage",
        "CA2213",
        Justification = "Cancelled at the end; the load that it ends still reads its token."
    )]
    private CancellationTokenSource? _load;

    public void Setup()
    {
        // CombineLatest holds a request made before the login until the login comes. It also emits
        // when the login side does, so a further login serves the latest request again.
        viewModel
            .OnLoadWorkspace.CombineLatest(licensing.OnLoggedIn, (request, _) => request)
            .Where(request => request.Workspace != WorkspaceId.Empty)
            .Subscribe(request => _ = Serve("load", token => Load(request.Workspace, request.Scene, token)))
            .AddTo(_disposable);
        // With endsLoad false, a scene switch neither cancels a load under way nor is cancelled by
        // a later one.
        viewModel
            .OnLoadScene.Merge(sceneList.OnSelectScene)
            .Subscribe(scene => _ = Serve("scene", _ => SwitchScene(scene), endsLoad: false))
            .AddTo(_disposable);
        viewModel.OnExitWorkspace.Subscribe(exit => _ = Serve("exit", _ => Exit())).AddTo(_disposable);
    }

    public void Dispose()
    {
        // Requests are cut off first, so that none can start a load after the last one has been
        // cancelled.
        _disposable.Dispose();
        lock (_lock)
            _load?.Cancel();
    }

    private async Task Load(WorkspaceId workspace, SceneId requested, CancellationToken cancellation)
    {
        // Read once, so that the whole load follows one answer even if the login changes while it
        // waits.
        var isAnonymous = licensing.IsAnonymous.Value;
        focus.MoveTo(workspace);
        await clearWorkspace.Execute().WaitAsync(cancellation);
        viewModel.SetCurrent(null, null);
        // Edits stay refused until the level in the new workspace is known; otherwise the right
        // held in the former one would carry over.
        permission.SetCanEdit(false);

        // An anonymous user is a viewer without any query. OwnLevel throws rather than return
        // None, so the lines below run only for a user who may at least view.
        var level = isAnonymous ? PermissionLevel.Viewer : await OwnLevel(workspace, cancellation);
        Logging.Debug("[Page] Showing workspace {0} as a {1}", workspace, level);
        // What the page asks to change is refused at once to a viewer, in words that say why.
        permission.SetCanEdit(level >= PermissionLevel.Editor);
        await displayWorkspace.ExecuteAsync(new(workspace, FrameIndex: 0), cancellation);
        // The await can complete just as a later request cancels this load. Without this check the
        // ended load would still point the subscriptions at its own workspace; the checks further
        // down guard the steps after them in the same way.
        cancellation.ThrowIfCancellationRequested();
        sceneWorkspacePresenter.SwitchWorkspaceSubscriptions(workspace);
        if (!isAnonymous)
            networkWorkspacePresenter.ChangeWorkspace(workspace);
        await updateSceneList.ExecuteAsync(new(workspace, SceneId.Empty), cancellation);

        // An empty scene id asks for the default scene, which ChooseScene finds or creates.
        var scene = requested != SceneId.Empty ? requested : await ChooseScene(workspace, isAnonymous, cancellation);
        cancellation.ThrowIfCancellationRequested();
        Logging.Debug("[Page] Showing scene {0}", scene);
        await displayScene.Execute(new(scene, runtime.ViewReference.Value)).WaitAsync(cancellation);
        cancellation.ThrowIfCancellationRequested();
        sceneWorkspacePresenter.SwitchSceneSubscriptions(scene);
        if (!isAnonymous)
        {
            accountApi.SetCurrentWorkspace(workspace, level);
            await clientConfig.Set(ClientConfigKeys.LastLoadedWorkspace, workspace);
        }

        // Set takes no token, so a cancellation during the write shows only here. The ended load
        // then leaves the current values to the request that replaced it.
        cancellation.ThrowIfCancellationRequested();
        viewModel.SetCurrent(workspace, scene);
    }

    private async Task<PermissionLevel> OwnLevel(WorkspaceId workspace, CancellationToken cancellation)
    {
        var (onWorkspaces, onProjects) = (
            await permissionRepository.GetOwnPermissions().WaitAsync(cancellation)
        ).OrThrow();
        var level = await getWorkspacePermission
            .Execute(new(workspace, onWorkspaces, onProjects))
            .FirstAsync(cancellation);
        if (level != PermissionLevel.None)
            return level;

        // The remembered workspace is removed without waiting, so the failure is reported at once
        // and does not depend on that write.
        clientConfig.Remove(ClientConfigKeys.LastLoadedWorkspace).Forget();
        throw new UnknownWorkspaceException(workspace);
    }

    /// <summary>The scene viewed last, else the first one; a user who may edit gets a new one in an empty workspace.</summary>
    private async Task<SceneId> ChooseScene(WorkspaceId workspace, bool isAnonymous, CancellationToken cancellation)
    {
        var lastViewed = await sceneRepository.GetLastViewedScene(workspace).WaitAsync(cancellation);
        if (lastViewed.TryGetValue(out var recorded, out _) && recorded is { } viewed)
            return viewed;

        // The pattern matches only a list with at least one scene; an empty one falls through to
        // the cases below.
        if (await sceneQueryRepository.GetScenesForWorkspace(workspace).WaitAsync(cancellation) is [var first, ..])
            return first.Id;
        if (isAnonymous)
            throw new InvalidOperationException("Public workspace has no scenes");

        var created = await createScene.Execute(new(workspace)).FirstAsync(cancellation);
        // Load updated the list before this scene existed, so it is updated again to include it.
        await updateSceneList.ExecuteAsync(new(workspace, SceneId.Empty), cancellation);
        Logging.Debug("Got a workspace without scene. Adding a scene");
        return created;
    }

    private async Task SwitchScene(SceneId scene)
    {
        // During playback the scene is displayed without a point of view; otherwise the current
        // one goes with it.
        var pointOfView = scenePlayback.IsPlaybackMode.CurrentValue ? null : runtime.ViewReference.Value;
        await displayScene.Execute(new(scene, pointOfView)).FirstAsync();
        sceneWorkspacePresenter.SwitchSceneSubscriptions(scene);
        spotlight.StopFollowing();
        // Set last, so a display that fails leaves the former scene as the current one.
        viewModel.CurrentScene = scene;
    }

    private Task Exit()
    {
        // The state is reset before the clearing is awaited, so readers already see no workspace
        // while it runs, and also if it fails.
        focus.Leave();
        viewModel.SetCurrent(null, null);
        permission.SetCanEdit(false);
        if (!licensing.IsAnonymous.Value)
        {
            networkWorkspacePresenter.ChangeWorkspace(WorkspaceId.Empty);
            accountApi.SetCurrentWorkspace(WorkspaceId.Empty, null);
        }

        sceneWorkspacePresenter.SwitchWorkspaceSubscriptions(WorkspaceId.Empty);
        sceneWorkspacePresenter.SwitchSceneSubscriptions(SceneId.Empty);
        // An exit ignores the token of its run: a later load does not cut the clearing short.
        return clearWorkspace.Execute().WaitAsync(CancellationToken.None);
    }

    /// <summary>A load or an exit ends the load under way. A failure is logged, and the next request is served.</summary>
    private async Task Serve(string what, Func<CancellationToken, Task> step, bool endsLoad = true)
    {
        var cancellation = CancellationToken.None;
        if (endsLoad)
        {
            var run = new CancellationTokenSource();
            // Cancelling the old source and storing the new one form one step. If load B follows
            // load A, A's source is cancelled and B's is stored, and two requests at once cannot
            // both stay uncancelled.
            lock (_lock)
            {
                _load?.Cancel();
                _load = run;
            }
            cancellation = run.Token;
        }

        try
        {
            // Called inside the try, so that a step that throws before its first await is logged
            // too.
            await step(cancellation);
        }
        catch (OperationCanceledException) when (cancellation.IsCancellationRequested)
        {
            Logging.Debug("[Page] A later request ended the workspace {0}", what);
        }
        catch (Exception error)
        {
            Logging.Error("[Page] The workspace {0} failed: {1}", what, FailureMessage(error));
        }
    }

    /// <summary>
    /// The cases are tried in order: a ResultException gives the message of its inner exception,
    /// and one without an inner exception falls through to its own.
    /// </summary>
    private static string FailureMessage(Exception error) =>
        error switch
        {
            UnknownWorkspaceException unknown => $"there is no workspace {unknown.WorkspaceId} that this user may see",
            ResultException { InnerException: { } inner } => inner.Message,
            _ => error.Message,
        };
}
