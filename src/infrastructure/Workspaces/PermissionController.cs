using Tavrel.Adapter.Collaboration;
using Tavrel.Adapter.Menus;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Tools;
using Tavrel.Adapter.Workspaces;
using Tavrel.Application.Common;
using Tavrel.Application.Logs;
using Tavrel.Application.Persistence;
using Tavrel.Application.Workspaces;
using Tavrel.Application.Workspaces.Permissions;
using Tavrel.Domain.Users;
using Tavrel.Domain.Workspaces;
using Tavrel.Domain.Workspaces.Permissions;
using static Tavrel.Domain.Workspaces.Permissions.Permission;

namespace Tavrel.Infrastructure.Workspaces;

/// <summary>
/// Carries out the permission popup's requests: a level for a new user, a changed or removed row, and the level that
/// the join code grants. The server checks each against the local user's rights; the popup's layers are a courtesy.
/// </summary>
/// <remarks>
/// Requests run side by side on the thread pool; each outcome is logged and the rows are read again. The rows and the
/// link's dropdown then show what the server kept, so a refusal is also said on the hand, or a change would come undone
/// without a word.
/// </remarks>
public sealed class PermissionController : IDisposable
{
    /// <summary>Said, followed by the reason, when the server refuses or loses a request of the popup.</summary>
    public const string NotGivenText = "The user was not given access.";

    /// <inheritdoc cref="NotGivenText"/>
    public const string NotChangedText = "The user's level was not changed.";

    /// <inheritdoc cref="NotGivenText"/>
    public const string NotRemovedText = "The user was not removed.";

    /// <inheritdoc cref="NotGivenText"/>
    public const string NotLinkChangedText = "The level that the link grants was not changed.";

    private readonly CompositeDisposable _subscriptions = [];

    public PermissionController(
        PermissionViewModel viewModel,
        PermissionPresenter presenter,
        IPermissionRepository permissions,
        IWorkspaceCodeRepository codes,
        WorkspacesViewModel workspaces,
        NetworkViewModel network,
        CollaborationViewModel collaboration,
        ApplicationMenuViewModel applicationMenu,
        ToolsViewModel tools,
        PutOutOfWorkspace putOut
    )
    {
        applicationMenu.CurrMode.Skip(1).Subscribe(_ => presenter.CloseMenu()).AddTo(_subscriptions);

        viewModel
            .GivePermission.SafeObserveOnThreadPool()
            .SelectMany(request =>
            {
                var permission = new Permission(request.WorkspaceId, request.Level, UserId.Empty, request.Email);
                return permissions
                    .SetWorkspacePermission(permission)
                    .ToValueStream()
                    .Do(stored => Logging.Debug("Permission {0} given to user {1}", stored.Level, stored.Email))
                    .CatchAndLogFailure(
                        permission,
                        "Failed to give permission to user " + request.Email,
                        error => tools.ShowFailure(NotGivenText, error)
                    )
                    .SelectMany(_ => RefreshPermissions(permissions, presenter, request.WorkspaceId, putOut));
            })
            .Subscribe()
            .AddTo(_subscriptions);

        viewModel
            .ChangePermission.Where(request => request.Level != PermissionLevel.None)
            .SafeObserveOnThreadPool()
            .SelectMany(request =>
            {
                var hasAccount = !string.IsNullOrEmpty(request.UserId.Value);
                var permission = new Permission(
                    request.WorkspaceId,
                    request.Level,
                    request.UserId,
                    hasAccount ? null : request.Email
                );
                return permissions
                    .SetWorkspacePermission(permission)
                    .ToValueStream()
                    .Do(stored =>
                    {
                        Logging.Debug(
                            "Permission {0} given to user {1} {2}",
                            stored.Level,
                            stored.Email,
                            stored.UserId
                        );
                        network.NotifyPermissionChanged.Execute(Unit.Default);
                    })
                    .CatchAndLogFailure(
                        permission,
                        $"Failed to change permission for user {permission.Email} {permission.UserId}",
                        error => tools.ShowFailure(NotChangedText, error)
                    )
                    .SelectMany(_ => RefreshPermissions(permissions, presenter, request.WorkspaceId, putOut));
            })
            .Subscribe()
            .AddTo(_subscriptions);

        viewModel
            .ChangePermission.Where(request =>
                request.Level == PermissionLevel.None && !string.IsNullOrEmpty(request.UserId.Value)
            )
            .SafeObserveOnThreadPool()
            .SelectMany(request =>
            {
                Logging.Debug("Removing permission from user {0}", request.UserId);
                return Removal(
                    permissions.DeletePermission(request.WorkspaceId, request.UserId),
                    $"Failed to remove permission from user {request.UserId}",
                    request.WorkspaceId
                );
            })
            .Subscribe()
            .AddTo(_subscriptions);

        viewModel
            .ChangePermission.Where(request =>
                request.Level == PermissionLevel.None
                && string.IsNullOrEmpty(request.UserId.Value)
                && !string.IsNullOrWhiteSpace(request.Email)
            )
            .SafeObserveOnThreadPool()
            .SelectMany(request =>
            {
                Logging.Debug("Removing permission from user {0}", request.Email);
                return Removal(
                    permissions.DeletePermission(request.WorkspaceId, request.Email!),
                    "Failed to remove permission from user " + request.Email,
                    request.WorkspaceId
                );
            })
            .Subscribe()
            .AddTo(_subscriptions);

        // A refused or lost change must not leave the dropdown on a level that the code does not grant, nor end the
        // chain for the requests after it.
        viewModel
            .ChangeWorkspacePermission.SafeObserveOnThreadPool()
            .SelectMany(request =>
                UseCase.Run(async _ =>
                {
                    var stored = await ChangeLink(request.WorkspaceId, request.Level);
                    viewModel.NotifyWorkspacePermissionStored(request.WorkspaceId, stored is not null);
                    return Unit.Default;
                })
            )
            .Subscribe()
            .AddTo(_subscriptions);

        viewModel
            .CurrentWorkspacePermissionCountChanged.Subscribe(workspaces.SetCurrentWorkspacePermissionCount)
            .AddTo(_subscriptions);

        async Task<WorkspaceCodePermission?> ChangeLink(WorkspaceId workspace, PermissionLevel level)
        {
            var answer = await codes.SetWorkspaceSharingLevel(workspace, level);
            if (!answer.TryGetValue(out var stored, out var failure))
            {
                // Given up with its login, as the user logs out: it has not failed, and a next login reads the link anew.
                if (UseCase.IsAbort(failure))
                {
                    Logging.Debug("The link permission's change of workspace {0} was given up", workspace);
                    return null;
                }
                Logging.Error("Failed to set the link permission of workspace {0}: {1}", workspace, failure.Message);
                tools.ShowFailure(NotLinkChangedText, failure);
                await ShowStoredLink(workspace);
                return null;
            }

            // The popup shows what the server took, which may differ from what was asked, and the code that it opens.
            if (stored.WorkspaceId == viewModel.DisplayedWorkspaceId)
                presenter.UpdateWorkspaceCode(stored);
            if (stored.WorkspaceId == viewModel.LoadedWorkspaceId)
            {
                var reread = await codes.GetWorkspaceCode(workspace);
                if (reread.TryGetValue(out var code, out _))
                    workspaces.SetCurrentWorkspaceCode(code.WorkspaceCode, code.Level.ToString());
            }

            collaboration.RefreshWorkspacePermissionCommand.Execute(Unit.Default);
            Logging.Debug("Permission {0} assigned to workspace {1}", stored.Level, stored.WorkspaceId);
            return stored;
        }

        async Task ShowStoredLink(WorkspaceId workspace)
        {
            // No workspace is open, so there is no link to show.
            if (workspace == default)
                return;
            var stored = await codes.GetWorkspaceCode(workspace);
            if (stored.TryGetValue(out var code, out var failure))
                presenter.UpdateWorkspaceCode(code);
            else if (!await putOut.EndedWithWorkspace(failure, "The link permission's read", workspace))
                Logging.Error("Failed to read the link permission of workspace {0}: {1}", workspace, failure.Message);
        }

        Observable<Unit> Removal(Task<Result<bool>> deletion, string failure, WorkspaceId workspace) =>
            deletion
                .ToValueStream()
                .Do(isDeleted =>
                {
                    Logging.Debug("Delete permission success: {0}", isDeleted);
                    network.NotifyPermissionChanged.Execute(Unit.Default);
                })
                .CatchAndLogFailure(false, failure, error => tools.ShowFailure(NotRemovedText, error))
                .SelectMany(_ => RefreshPermissions(permissions, presenter, workspace, putOut));
    }

    public void Dispose() => _subscriptions.Dispose();

    /// <summary>Reads the workspace's rows again and hands them to the popup.</summary>
    /// <param name="putOut">Ends the read quietly once the user has lost the workspace.</param>
    public static Observable<Unit> RefreshPermissions(
        IPermissionRepository repository,
        PermissionPresenter presenter,
        WorkspaceId workspaceId,
        PutOutOfWorkspace putOut
    )
    {
        var read = repository
            .GetWorkspacePermissions(workspaceId)
            .ToValueStream()
            .Select(held =>
            {
                presenter.SetUserPermissions(held.WorkspacePermissions, held.ProjectPermissions);
                return Unit.Default;
            });
        return putOut
            .EndsWithWorkspace(read, "The permissions' read", workspaceId)
            .CatchAndLogFailure(Unit.Default, $"Failed to refresh permissions for workspace {workspaceId}");
    }
}

public static class PermissionControllerExt
{
    /// <summary>
    /// Passes the values on; a failure is logged as an error and replaced by the fallback. A request given up, as with
    /// the login that it went out with when the user logs out, has not failed: it is replaced quietly.
    /// </summary>
    /// <param name="told">Also given the failure, to say it to the user.</param>
    public static Observable<T> CatchAndLogFailure<T>(
        this Observable<T> source,
        T fallback,
        string message,
        Action<Exception>? told = null
    ) =>
        source
            .OnErrorResumeAsFailure()
            .Catch<T, Exception>(error =>
            {
                var cause = error is ResultException { InnerException: { } inner } ? inner : error;
                if (UseCase.IsAbort(cause))
                {
                    Logging.Debug("{0}: given up: {1}", message, cause.Message);
                    return Observable.Return(fallback);
                }
                Logging.Error("{0}: {1}", message, cause.Message);
                told?.Invoke(cause);
                return Observable.Return(fallback);
            });
}
