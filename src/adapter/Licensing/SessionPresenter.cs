/*
 * Fills the view models from a login result and empties them again at logout. LoginSession and
 * LicensingControllerWeb call ShowUser once the account service has accepted a token; LoginSession
 * calls ClearUser while ending the session. The menu's logged-in flag is set separately, because
 * it follows the connection to the workspace server and not the user's data.
 */
using Tavrel.Adapter.Avatars;
using Tavrel.Adapter.Collaboration;
using Tavrel.Adapter.Environments;
using Tavrel.Adapter.Menus;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Projects;
using Tavrel.Adapter.Settings;
using Tavrel.Adapter.Workspaces;
using Tavrel.Application.Accounts;

namespace Tavrel.Adapter.Licensing;

/// <summary>Puts the logged-in user into the view models, and takes everything of theirs out again.</summary>
public sealed class SessionPresenter(
    NetworkViewModel network,
    SettingsViewModel settings,
    ApplicationMenuViewModel applicationMenu,
    EnvironmentViewModel environment,
    CollaborationViewModel collaboration,
    AvatarListModel avatars,
    WorkspacesPresenter workspaces,
    ProjectsPresenter projects,
    SynchronizationContext mainThread
)
{
    /// <summary>
    /// The display name can differ from the username: LocalConfigUtil.SetPostLoginConfig prefers a
    /// usable stored name and falls back to the username.
    /// </summary>
    public void ShowUser(LoginResult login, string displayName)
    {
        network.AccountId.Value = login.UserId;
        network.Username.Value = login.Username;
        network.Email.Value = login.Email;
        network.DisplayName.Value = displayName;
        settings.SetUsername(login.Username);
        applicationMenu.SetUsername(login.Username);
        environment.ProteinEnabled.Value = false;
        collaboration.AuthToken = login.AuthToken;
        collaboration.DisplayName.Value = displayName;
    }

    public void ShowLobby() => environment.ProteinEnabled.Value = true;

    public void SetLoggedIn(bool loggedIn) => applicationMenu.LoggedIn.Value = loggedIn;

    public void ClearUser()
    {
        // Turns the protein environment back on, which ShowUser had switched off.
        ShowLobby();
        settings.ClearUsername();
        // A logout ends on the pool, and the avatar list belongs to the main thread.
        mainThread.Post(_ => avatars.ClearUsers(), null);
        // These run at once on the caller's thread, possibly before the posted avatar clearing has
        // run.
        workspaces.ClearWorkspace();
        workspaces.ClearWorkspaceList();
        projects.ClearProjectList();
        collaboration.ClearUsers();
        collaboration.ClearOrgUsers();
    }
}
