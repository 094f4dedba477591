using Tavrel.Adapter.Licensing;
using Tavrel.Adapter.Menus;

namespace Tavrel.Testing;

// Logging in and out through the application menu.
public sealed partial class Journey
{
    /// <summary>
    /// Waits until somebody is logged in, and gives their name. Every login that this run began has completed: one
    /// that an earlier run began may have been cut short by its quit.
    /// </summary>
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

        int Logged(string start) => LinesOfThisRun.Count(line => line.StartsWith(start, StringComparison.Ordinal));
    }

    /// <summary>
    /// A workspace that is being opened takes the menu to its own tab, so the way to the button may have to be taken
    /// again. The button is pressed once: a press repeated while the logout is under way would land on whatever the
    /// login page puts there, such as its device-code tab. A login page seen before the press is the one that the
    /// login has not yet taken away, a frame or two behind it, so only one seen after the press ends the logout.
    /// </summary>
    public void LogOut()
    {
        LoggedInUser();
        using var presses = Get<LicensingPresenter.ViewModel>().OnLogout.ToLiveList();
        Until(
            () =>
            {
                if (presses.Count > 0 && Shows("login-view"))
                    return true;
                if (
                    presses.Count == 0
                    && (FindAll("logout-button").FirstOrDefault() ?? FindAll("SettingsTabButton").FirstOrDefault())
                        is { } next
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
