/*
 * Fills, toggles and closes the popup that shows who has access to a workspace, by writing to the
 * view model that views observe. Opening runs through the same setters that refresh the popup
 * while it is shown. The presenter also hears which workspace is open in the app, and keeps that
 * id apart from the id of the workspace shown.
 */
using Tavrel.Adapter.Networking;
using Tavrel.Application.Display;
using Tavrel.Domain.Users;
using Tavrel.Domain.Workspaces;
using Tavrel.Domain.Workspaces.Permissions;
using static Tavrel.Adapter.Workspaces.PermissionViewModel;
using ProjectPermission = Tavrel.Domain.Projects.Permissions.Permission;

namespace Tavrel.Adapter.Workspaces;

public interface IPermissionPresenter
{
    /// <summary>Opens the popup with these contents, or closes it if it is open.</summary>
    void OpenMenu(
        WorkspaceCodePermission? code,
        string? workspaceName,
        IReadOnlyCollection<Permission> workspacePermissions,
        IReadOnlyCollection<ProjectPermission> projectPermissions
    );

    void CloseMenu();

    /// <summary>Without a code, the popup stays on the workspace that it showed.</summary>
    void SetWorkspaceInfo(WorkspaceCodePermission? code, string? workspaceName);

    void UpdateWorkspaceCode(WorkspaceCodePermission code);

    /// <summary>Rows that remain keep their places.</summary>
    void SetUserPermissions(
        IReadOnlyCollection<Permission> workspacePermissions,
        IReadOnlyCollection<ProjectPermission> projectPermissions
    );

    bool IsSelf(UserId userId, string? email);
}

public sealed class PermissionPresenter(PermissionViewModel viewModel, NetworkViewModel network)
    : IPermissionPresenter,
        IWorkspacePresenter
{
    /// <summary>Refreshes overlap, and two of them must not both add a newcomer.</summary>
    private readonly Lock _rowsLock = new();

    public void OpenMenu(
        WorkspaceCodePermission? code,
        string? workspaceName,
        IReadOnlyCollection<Permission> workspacePermissions,
        IReadOnlyCollection<ProjectPermission> projectPermissions
    )
    {
        // In an open popup the arguments go unused, for the call only closes it. New contents for
        // an open popup go through SetWorkspaceInfo and SetUserPermissions.
        var opens = !viewModel.IsMenuOpen.Value;

        // Filled before it opens, or the rows of the workspace shown last would count as this one's.
        if (opens)
        {
            SetWorkspaceInfo(code, workspaceName);
            SetUserPermissions(workspacePermissions, projectPermissions);
        }
        viewModel.IsMenuOpen.Value = opens;
    }

    public void CloseMenu() => viewModel.CloseMenu();

    public void SetWorkspaceInfo(WorkspaceCodePermission? code, string? workspaceName)
    {
        // Written even without a code, so a null name clears the one shown while the workspace id
        // and the code stay.
        viewModel.WorkspaceName.Value = workspaceName;
        if (code is not { } shown)
            return;
        // Every change requested in the popup is sent with this id.
        viewModel.DisplayedWorkspaceId = shown.WorkspaceId;
        UpdateWorkspaceCode(shown);
    }

    public void UpdateWorkspaceCode(WorkspaceCodePermission code)
    {
        // Pushed, for the dropdown may show a level that was asked for and refused.
        viewModel.WorkspacePermission.OnNext(code.Level.ToString());
        viewModel.WorkspaceCode.Value = code.WorkspaceCode.Grouped;
    }

    public void SetUserPermissions(
        IReadOnlyCollection<Permission> workspacePermissions,
        IReadOnlyCollection<ProjectPermission> projectPermissions
    )
    {
        (string? Email, bool IsProject, UserId UserId, EPermissionLevel Level, string? Name)[] holders =
        [
            .. projectPermissions.Select(held =>
                (held.Email, true, held.UserId, ToMenuPermissionLevel(held.Level), held.UserName)
            ),
            .. workspacePermissions.Select(held =>
                (held.Email, false, held.UserId, ToMenuPermissionLevel(held.Level), held.UserName)
            ),
        ];

        lock (_rowsLock)
        {
            // GivePermission drops a grant to this address, so it is kept in step with the
            // logged-in account.
            viewModel.SetSelf(network.Email.Value);
            foreach (
                var (email, isProject) in viewModel
                    .GetUsers()
                    .Except(holders.Select(holder => (holder.Email, holder.IsProject)))
            )
                viewModel.RemoveUser(email, isProject);

            foreach (var (email, isProject, userId, level, name) in holders)
            {
                // Address and source together identify a row, so one person with project and
                // workspace access gets two. A known row is updated in place, and a view bound to
                // it sees the new level.
                var isListed = viewModel.TryGetUser(email, isProject, out var row);
                row ??= new UserPermissionViewModel(email, isProject);
                (row.UserId, row.IsSelf) = (userId, IsSelf(userId, email));
                row.PermissionLevel.Value = level;
                row.Name.Value = name;
                // Added only once filled, because adding triggers the count of people, which
                // compares id and address. Without its id, the second row of a person listed twice
                // would count as another person: 2 instead of 1.
                if (!isListed)
                    viewModel.AddUser(row);
            }
        }
    }

    public bool IsSelf(UserId userId, string? email) =>
        (!string.IsNullOrEmpty(userId.Value) && userId == network.AccountId.Value)
        || (!string.IsNullOrEmpty(email) && email.Equals(network.Email.Value, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// The popup stays on its own workspace. While the two ids differ, the view model reports no
    /// count of people.
    /// </summary>
    public void UpdateWorkspace(WorkspaceDisplayModel workspace) => viewModel.LoadedWorkspaceId = workspace.Id;

    public void ClearWorkspace() => viewModel.LoadedWorkspaceId = WorkspaceId.Empty;
}
