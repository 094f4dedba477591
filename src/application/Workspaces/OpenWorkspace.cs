/*
 * Moves the user from the open workspace to another one. Execute wraps Open and ties the loading
 * progress to the stream; Open unloads the old workspace, settles the user's level in Authorize,
 * picks a scene, enters it and finally rereads the ligand tags. The level has to be known before a
 * scene is chosen, because choosing may create one. A download estimate runs alongside and only
 * feeds the progress.
 */
using Tavrel.Application.Collaboration;
using Tavrel.Application.Common;
using Tavrel.Application.Config;
using Tavrel.Application.Display;
using Tavrel.Application.IO;
using Tavrel.Application.Logs;
using Tavrel.Application.Projects;
using Tavrel.Application.Scenes;
using Tavrel.Application.Workspaces.Permissions;
using Tavrel.Domain;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;
using static Tavrel.Domain.Workspaces.Permissions.Permission;

namespace Tavrel.Application.Workspaces;

/// <summary>Closes the open workspace and opens another. Unsubscribing stops it before its next step and undoes nothing.</summary>
public sealed class OpenWorkspace(
    UnloadWorkspace unloadWorkspace,
    EnterWorkspace enterWorkspace,
    UpdateLigandTags updateLigandTags,
    BrowserRefresher browsers,
    IWorkspaceRepository workspaceRepository,
    ISceneRepository sceneRepository,
    ISceneQueryRepository sceneQueryRepository,
    IClientConfigRepository clientConfigRepository,
    IWorkspaceLoadEstimateQuery loadEstimateQuery,
    ILoadingProgressReporter loadingProgressReporter,
    IApplicationMenuPresenter applicationMenuPresenter,
    IWorkspacesMenuPresenter workspacesMenuPresenter,
    IProjectsMenuPresenter projectsMenuPresenter,
    ILigandsMenuPresenter ligandsMenuPresenter,
    IPermissionMenuPresenter permissionMenuPresenter,
    IUserPermissionPresenter userPermissionPresenter,
    ICollaborationOwnPermissionPresenter collaborationOwnPermissionPresenter
)
{
    /// <param name="ViewReference">The user's point of view in the room, in front of which the scene is placed.</param>
    public readonly record struct Request(
        WorkspaceId WorkspaceId,
        (Coordinate Position, Rotation Rotation)? ViewReference = null
    );

    /// <summary>
    /// The level is never None here, since Authorize throws on it before a result can be built.
    /// </summary>
    public readonly record struct Result(WorkspaceId WorkspaceId, SceneId SceneId, PermissionLevel PermissionLevel);

    /// <summary>
    /// Reset hangs on disposal, so an open that is given up midway clears its progress too,
    /// although no result arrives to finish it.
    /// </summary>
    public Observable<Result> Execute(Request request) =>
        UseCase
            .Run(cancellation => Open(request, cancellation))
            .Do(
                onNext: _ => loadingProgressReporter.Finish(),
                onErrorResume: _ => loadingProgressReporter.Fail(),
                onDispose: loadingProgressReporter.Reset
            );

    private async Task<Result> Open(Request request, CancellationToken cancellation)
    {
        var workspace = request.WorkspaceId;
        // Declared outside the try because the later steps need it. It is assigned whenever they
        // are reached, as each failure inside leaves the method.
        PermissionLevel level;
        try
        {
            loadingProgressReporter.Begin();
            // Deliberately not awaited: a slow estimate must not hold up the open, and the method
            // deals with the query's failures itself, so none reaches this one.
            _ = ReportDownloadSize(workspace, cancellation);
            permissionMenuPresenter.CloseMenu();
            workspacesMenuPresenter.NotifyWorkspaceChange();
            ligandsMenuPresenter.SetMultiSelectModeOff();
            // With false, the unload returns before it shows the menu without a workspace, rereads
            // the browser lists or forgets the remembered workspace, none of which is wanted when
            // another workspace follows at once.
            await unloadWorkspace.ExecuteAsync(new(RemoveLastLoadedConfig: false), cancellation);
            level = await Authorize(workspace, cancellation);
        }
        catch when (!cancellation.IsCancellationRequested)
        {
            // The old workspace may be closed by now and the new one is not entered, so the menu
            // must show that none is open. A cancelled open does not come here, and so cannot
            // change the menu under an open that has replaced it.
            applicationMenuPresenter.ShowWithoutWorkspace();
            throw;
        }

        // From here on the user is known to have a right on the workspace, and a failure in the
        // later steps passes on without switching the menu back.
        applicationMenuPresenter.ShowWithWorkspace();
        projectsMenuPresenter.SwitchToAllWorkspacesTab();

        var scene = await ChooseScene(workspace, cancellation);
        await enterWorkspace.ExecuteAsync(workspace, scene, level, request.ViewReference, cancellation);
        await updateLigandTags.ExecuteAsync(new(workspace), cancellation);
        return new Result(workspace, scene, level);
    }

    /// <summary>
    /// Its task is discarded by the caller, so failures end here: an abort after cancellation is
    /// swallowed, and any other is logged and reported as a size of 0.
    /// </summary>
    private async Task ReportDownloadSize(WorkspaceId workspace, CancellationToken cancellation)
    {
        try
        {
            var bytes = await loadEstimateQuery.EstimateDownloadBytes(workspace);
            // One that comes once its open has ended or given way would size the next load's bar, or move a finished
            // one back.
            if (!cancellation.IsCancellationRequested)
                loadingProgressReporter.SetExpectedDownloadBytes(bytes);
        }
        catch (OperationCanceledException) when (cancellation.IsCancellationRequested)
        {
            // Resetting the progress aborts every request in flight, this one among them.
        }
        catch (Exception error)
        {
            Logging.Error("Failed to estimate download bytes for workspace {0}: {1}", workspace, error);
            loadingProgressReporter.SetExpectedDownloadBytes(0);
        }
    }

    private async Task<PermissionLevel> Authorize(WorkspaceId workspace, CancellationToken cancellation)
    {
        var (onWorkspaces, onProjects) = await browsers.RefreshOwnPermissions(cancellation);
        var level = await workspaceRepository
            .GetWorkspacePermission(workspace, onWorkspaces, onProjects)
            .Unless(cancellation);
        if (level == PermissionLevel.None)
        {
            // Removed before the throw, so that LoadLastWorkspaceOnLogin finds nothing remembered
            // at the next login instead of naming a workspace that would be refused again.
            await clientConfigRepository.Remove(ClientConfigKeys.LastLoadedWorkspace);
            throw new UnknownWorkspaceException(workspace);
        }

        // This must come after the unload, which clears the recorded workspace. Recording it here
        // is what lets later calls of UpdatePermissionLevel for this workspace take effect.
        userPermissionPresenter.SetPermissionLevel(level, workspace);
        collaborationOwnPermissionPresenter.UpdateOwnPermission(level);
        return level;
    }

    /// <summary>The scene viewed last, else the first one, else a new one.</summary>
    private async Task<SceneId> ChooseScene(WorkspaceId workspace, CancellationToken cancellation)
    {
        // A failed read counts like a workspace in which no scene was viewed: its error is
        // dropped, and so is a successful answer that holds null. Both fall through to the list of
        // scenes.
        var lastViewed = await sceneRepository.GetLastViewedScene(workspace).Unless(cancellation);
        if (lastViewed.TryGetValue(out var recorded, out _) && recorded is { } scene)
            return scene;

        // The list pattern matches as soon as there is one scene: [A, B] gives A's identifier, and
        // only an empty list leads to a new scene. If that creation fails, OrThrow makes the whole
        // open fail.
        return await sceneQueryRepository.GetScenesForWorkspace(workspace).Unless(cancellation) is [var first, ..]
            ? first.Id
            : (await sceneRepository.CreateSceneAsync(workspace).Unless(cancellation)).OrThrow();
    }
}

/// <summary>The workspace does not exist, or the user has no right on it.</summary>
public sealed class UnknownWorkspaceException(WorkspaceId workspaceId) : InvalidOperationException
{
    public WorkspaceId WorkspaceId { get; } = workspaceId;
}
