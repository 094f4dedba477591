/*
 * Reacts to three streams of the share view model: the popup opening, a request for the
 * permissions popup and a request to share. Opening switches the application menu to its
 * collaboration tab; the two requests run as use cases tied to the workspace they name, and their
 * errors reach the user through ToolsViewModel. Share stores the link permission, waits for the
 * answer, reads the join code, publishes it and only then executes AfterShareCommand. All
 * subscriptions are made in the constructor and last until Dispose.
 */
using Tavrel.Adapter.Licensing;
using Tavrel.Adapter.Menus;
using Tavrel.Adapter.Tools;
using Tavrel.Adapter.Workspaces;
using Tavrel.Application.Common;
using Tavrel.Application.Logs;
using Tavrel.Application.Persistence;
using Tavrel.Application.Workspaces;
using Tavrel.Application.Workspaces.Permissions;
using Tavrel.Domain.Workspaces;
using static Tavrel.Domain.Workspaces.Permissions.Permission;

namespace Tavrel.Infrastructure.Spotlight;

/// <summary>
/// Shares the open workspace by its join code at the level that the user chose, shows the code and then lets the
/// invitation go out; also opens the permissions popup.
/// </summary>
/// <remarks>Its work runs on the thread pool.</remarks>
public sealed class ShareWorkspaceController : IDisposable
{
    public const string NotOpenedText = "Who has access to the workspace could not be shown.";
    public const string NoCodeText = "The join code of the workspace could not be read.";

    private readonly CompositeDisposable _disposable = [];

    public ShareWorkspaceController(
        ShareWorkspaceViewModel viewModel,
        IWorkspaceCodeRepository workspaceCodeRepository,
        IPermissionRepository permissionRepository,
        PermissionPresenter permissionPresenter,
        BrowserRefresher browserRefresher,
        PermissionViewModel permissionViewModel,
        ApplicationMenuViewModel applicationMenuViewModel,
        LicensingPresenter.ViewModel login,
        ToolsViewModel tools,
        PutOutOfWorkspace putOut
    )
    {
        // The filter drops the false values, so closing the popup leaves the menu on its current
        // tab.
        viewModel
            .IsMenuOpen.Where(isOpen => isOpen)
            .SafeObserveOnThreadPool()
            .Subscribe(_ =>
            {
                applicationMenuViewModel.CurrMode.Value = ApplicationMenuViewModel.Mode.Collaboration;
                Logging.Debug("Open collaboration tab");
            })
            .AddTo(_disposable);

        // The request carries the workspace and name as they were when the command was executed,
        // so a later change of the loaded workspace does not alter a running request.
        viewModel
            .OnOpenPermissionsMenu.RunEach(
                request =>
                    putOut.EndsWithWorkspace(
                        UseCase.Run(_ => OpenPermissions(request.Workspace, request.Name)),
                        "The permissions popup",
                        request.Workspace
                    ),
                error => tools.ShowFailure(NotOpenedText, error)
            )
            .AddTo(_disposable);

        viewModel
            .OnShareNow.RunEach(
                request =>
                    putOut.EndsWithWorkspace(
                        UseCase.Run(_ => Share(request.Workspace, request.Level)),
                        "The share popup's join code",
                        request.Workspace
                    ),
                error => tools.ShowFailure(NoCodeText, error)
            )
            .AddTo(_disposable);

        // Reads the code first, since the permissions are asked for with the workspace id that the
        // code record holds. OrThrow turns a failed read into an exception, which ends the use
        // case before the popup opens.
        async Task<Unit> OpenPermissions(WorkspaceId workspace, string? name)
        {
            // Before a workspace is shown, as while the next one loads, there is no access to show and no code to read.
            if (workspace == WorkspaceId.Empty)
            {
                Logging.Debug("No workspace is open, so the permissions popup stays closed");
                return Unit.Default;
            }

            var code = (await workspaceCodeRepository.GetWorkspaceCode(workspace)).OrThrow();
            var held = (await permissionRepository.GetWorkspacePermissions(code.WorkspaceId)).OrThrow();
            permissionPresenter.OpenMenuIfLoggedIn(
                login,
                code,
                name,
                held.WorkspacePermissions,
                held.ProjectPermissions
            );
            return Unit.Default;
        }

        // The code is read and the invitation let go only once the level is stored: before, the code could still
        // admit nobody.
        async Task<Unit> Share(WorkspaceId workspace, PermissionLevel level)
        {
            // Not awaited: sharing goes on whether or not the lists refresh. The continuation runs
            // only on a fault and logs it, so such a failure never stops the share.
            _ = browserRefresher
                .RefreshLists(CancellationToken.None)
                .ContinueWith(
                    refresh => Logging.Warning("Refreshing the workspace list failed: {0}", refresh.Exception?.Message),
                    TaskContinuationOptions.OnlyOnFaulted
                );
            // Subscribed before the command below is executed, so that an answer arriving at once
            // is not missed. The filter passes over answers for other workspaces.
            var stored = permissionViewModel
                .OnWorkspacePermissionStored.Where(answer => answer.Workspace == workspace)
                .FirstAsync();
            // The command carries only the level, as text, so the workspace it applies to must
            // already be set in the permission view model.
            permissionViewModel.LoadedWorkspaceId = permissionViewModel.DisplayedWorkspaceId = workspace;
            permissionViewModel.ChangeWorkspacePermissionCommand.Execute(level.ToString());
            // A refusal is an answer and not an exception: it is logged and passed on as a cancel,
            // the code is not read, and AfterShareCommand is not executed.
            if (!(await stored).IsStored)
            {
                Logging.Warning("Workspace {0} was not shared: its link permission was not stored", workspace);
                viewModel.ShareWorkspaceCancelCommand.Execute(Unit.Default);
                return Unit.Default;
            }

            var code = (await workspaceCodeRepository.GetWorkspaceCode(workspace)).OrThrow();
            // Published before AfterShareCommand, so that whoever reacts to the finished share
            // finds the code already in the view model.
            viewModel.WorkspaceCode.Value = code.WorkspaceCode;
            viewModel.AfterShareCommand.Execute((workspace, level));
            Logging.Debug("Workspace shared {0}", (workspace, level));
            return Unit.Default;
        }
    }

    public void Dispose() => _disposable.Dispose();
}
