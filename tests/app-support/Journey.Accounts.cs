using Tavrel.Adapter.Menus;

namespace Tavrel.Testing;

// Logging in and out through the application menu.
public sealed partial class Journey
{
    /// <summary>Waits until somebody is logged in, and gives their name.</summary>
    public string? LoggedInUser()
    {
        var menu = Get<ApplicationMenuViewModel>();
        Until(
            () =>
                menu.LoggedIn.Value
                && Shows("SettingsTabButton")
                && Logged("User logged in") == Logged("Login successful") + Logged("Registration successful"),
            "somebody's login is complete"
        );
        return menu.Username.Value;

        int Logged(string start) => Log.Lines.Count(line => line.StartsWith(start, StringComparison.Ordinal));
    }

    /// <summary>A workspace that is being opened takes the menu to its own tab, so the click may have to be repeated.</summary>
    public void LogOut()
    {
        LoggedInUser();
        Until(
            () =>
            {
                if (Shows("login-view"))
                    return true;
                if (
                    (FindAll("logout-button").FirstOrDefault() ?? FindAll("SettingsTabButton").FirstOrDefault()) is
                    { } next
                )
                    Click(CenterOf(next));
                return false;
            },
            "the login page is shown"
        );
    }

    public void LogIn(string username, string password)
    {
        Fill("username-field", username);
        Fill("password-field", password);
        Click("login-button");
    }

    /// <summary>From the login page. A registration that succeeds also logs in.</summary>
    public void Register(string username, string password)
    {
        Click("create-account-button");
        Fill("reg-email-field", $"{username.ToLowerInvariant()}@example.org");
        Fill("reg-username-field", username);
        Fill("reg-password-field", password);
        Click("register-button");
    }
}
