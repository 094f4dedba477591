/*
 * Drives the whole app through its account screens: registration, login, sign-in by device code,
 * held-back attempts and an unreachable router. Each journey starts its own app and acts mostly
 * through named controls. Those about accounts first wait for the workspace, then log out of the
 * user the app starts with. Errors that a journey provokes are announced with Expect before the
 * step that causes them.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Tavrel.Adapter.Licensing;
using Tavrel.Adapter.Menus.Login;
using Tavrel.Application.Accounts;
using Tavrel.Engine.Input;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.UI;
using Tavrel.Server;

namespace Tavrel.App.Tests;

public sealed class AccountJourneys
{
    /// <summary>
    /// Both passwords are also searched for in the files on disk, so they must be strings that
    /// would not turn up there by chance.
    /// </summary>
    private const string Password = "Correct-horse-9";
    private const string WrongPassword = "Wrong-horse-9";

    [Theory]
    [InlineData("--rig=headset")]
    [InlineData("--rig=screen")]
    public void A_new_user_registers_mistypes_logs_in_and_is_remembered(string rig)
    {
        using var journey = Journey.Start(rig);
        // Collects logins from the start, for their count and their tokens are checked further
        // down.
        using var logins = journey.Get<LoginMenuViewModel>().LoggedIn.ToLiveList();
        journey.UntilWorkspaceIsOpen();
        journey.LogOut();
        journey.Register("Ada", Password);
        Assert.Equal("Ada", journey.LoggedInUser());

        journey.LogOut();
        // Logging out must leave nothing of the last user in the form, neither text nor an error.
        var fields = journey.Find("LoginMenu").FindAll<TavoTextField>();
        Assert.All(fields, field => Assert.Equal("", field.Text));
        Assert.False(journey.Shows("error-message"));
        journey.LogIn("Ada", WrongPassword);
        journey.FindText("Login Failed");

        // Only the password is filled in again, so this passes only if the form kept the name
        // after the failed login.
        journey.Fill("password-field", Password);
        journey.Press(Key.Enter);
        Assert.Equal("Ada", journey.LoggedInUser());
        // Three logins: the user at the start, Ada's registration and Ada's login. The mistyped
        // attempt must not add one.
        journey.Until(() => logins.Count == 3);

        journey.Restart(rig);
        Assert.Equal("Ada", journey.LoggedInUser());
        // Quits before reading the files, so that the search sees what the app leaves behind. The
        // data folder holds the server's folder too, so both sides are searched.
        journey.Quit();
        string[] secrets = [Password, WrongPassword, .. logins.Select(login => login.AuthToken.Value)];
        foreach (var file in Directory.GetFiles(journey.DataFolder, "*", SearchOption.AllDirectories))
            Assert.All(secrets, secret => Assert.DoesNotContain(secret, File.ReadAllText(file)));
    }

    /// <summary>
    /// The service holds back every guess from this address for a while, the right password too, so "Login Failed"
    /// alone would send a user who typed it right to look for a typing mistake. The waits double from one second, and
    /// the right password goes in while one of eight seconds runs, which a slow machine still reaches in time.
    /// </summary>
    [Fact]
    public void A_login_held_back_after_many_wrong_passwords_says_how_long_to_wait_for_the_right_one_too()
    {
        using var journey = Journey.Start();
        journey.UntilWorkspaceIsOpen();
        journey.LogOut();
        journey.Register("Ada", Password);
        journey.LogOut();
        journey.Expect("Too many wrong attempts");

        // The last wait that the form named, in seconds. "Try again in 4 seconds." sets it to 4
        // and the guessing goes on; 8 ends the loop. A refusal that names no wait leaves it
        // unchanged.
        var wait = 0;
        var guessing = Stopwatch.StartNew();
        for (var guess = 1; wait < 8; guess++)
        {
            // Ends the loop with a clear message if the waits never grow to eight seconds.
            Assert.True(
                guessing.Elapsed < TimeSpan.FromMinutes(1),
                $"{guess} wrong passwords were never held back 8 s"
            );
            Guess(WrongPassword);
            if (Regex.Match(Reason(), @"Try again in (\d+) seconds?\.$") is { Success: true } named)
                wait = int.Parse(named.Groups[1].Value, CultureInfo.InvariantCulture);
        }

        Guess(Password);
        Assert.True(journey.Shows("login-view"));
        journey.FindText("Login Failed");
        // The range starts at 1 because part of the eight seconds may have passed by the time the
        // right password is refused.
        Assert.Matches(@"^Too many wrong attempts\. Try again in [1-8] seconds?\.$", Reason());

        // Waits for one more refusal in the log than before, since the form may still show the
        // reason for the previous guess. The short linger then lets the label catch up.
        void Guess(string password)
        {
            var refusals = Refusals();
            journey.LogIn("Ada", password);
            journey.Until(() => Refusals() > refusals);
            journey.Linger(2);
        }

        int Refusals() =>
            journey.LinesOfThisRun.Count(line =>
                line.StartsWith("The account service refused", StringComparison.Ordinal)
            );

        // Empty when no reason is shown, which the pattern in the loop does not match.
        string Reason() => journey.FindAll("error-reason").OfType<Label>().FirstOrDefault()?.Text ?? "";
    }

    /// <summary>A class that signs up on the machines of one network comes from one address, as these do.</summary>
    [Fact]
    public void A_sign_up_held_back_for_too_many_from_one_address_says_how_long_to_wait()
    {
        using var journey = Journey.Start();
        journey.UntilWorkspaceIsOpen();
        journey.LogOut();
        // Uses up the places by calling the presenter directly, without filling in the form each
        // time. Only Ada's sign-up goes through the form, whose message is under test.
        var accounts = journey.Get<IAccountApiPresenter>();
        // Until one is refused: a place comes back only seconds later, long after the form is sent.
        for (var made = 0; SignUp($"student{made}").TryGetValue(out _, out _); made++)
            Assert.True(made < 100, $"{made} sign-ups from one address were all taken");

        journey.Register("Ada", Password);
        // The text stops before the number, because the seconds left depend on how fast the
        // machine is.
        journey.Until(() =>
            journey.ShowsText("Registration Failed. Too many new accounts from your address. Try again in")
        );
        Assert.True(journey.Shows("register-view"));

        Result<LoginResult> SignUp(string name) =>
            journey.Await(accounts.Register($"{name}@example.org", name, Password, null, null, newsletter: false));
    }

    [Fact]
    public void A_device_code_logs_in_once_it_is_confirmed_and_its_tab_is_remembered()
    {
        using var journey = Journey.Start();
        var owner = journey.LoggedInUser();
        journey.UntilWorkspaceIsOpen();
        // The label may still show this code after the logout, so the wait below accepts only a
        // different one.
        var usedCode = journey.Get<LoginMenuViewModel>().LoginCode.Value.Code;
        journey.LogOut();
        journey.Click("code-tab-button");
        var code = (Label)journey.Find("code-text");
        journey.Until(() => code.Text != usedCode && Regex.IsMatch(code.Text, "^[A-Z0-9]{6}$"));
        // Minutes without a leading zero, then two digits of seconds: "4:59" passes, "0:59" does
        // not, so a fresh code must have at least a minute left.
        Assert.Matches(@"^[1-9]\d*:\d\d$", ((Label)journey.Find("code-expiration-text")).Text);

        var server = Path.Combine(journey.DataFolder, "server");
        // Confirms the code as the server's own command would, on the folder of the running
        // server. Nothing is typed into the app, which must log in by itself.
        Assert.Equal(
            0,
            journey.Await(Task.Run(() => ServerCommands.Confirm(server, code.Text, TextWriter.Null, Console.Error)))
        );
        Assert.Equal(owner, journey.LoggedInUser());

        journey.Restart();
        journey.UntilWorkspaceIsOpen();
        journey.LogOut();
        // The code tab must be open without a click on it, and the password tab hidden.
        Assert.Equal((true, false), (journey.Shows("content-login-code"), journey.Shows("content-login-pass")));
    }

    [Fact]
    public void The_registration_form_takes_over_what_was_typed_and_explains_a_refusal()
    {
        using var journey = Journey.Start();
        using var requests = journey.Get<LicensingPresenter.ViewModel>().OnRegister.ToLiveList();
        journey.UntilWorkspaceIsOpen();
        journey.LogOut();
        journey.Fill("username-field", "ada@example.org");
        // A password of blanks alone must keep the login button disabled.
        journey.Fill("password-field", "  ");
        Assert.False(journey.Find("login-button").Enabled);
        journey.Fill("password-field", "short");

        journey.Click("create-account-button");
        Assert.False(journey.Find("register-button").Enabled);
        journey.Fill("reg-username-field", "Ada");
        journey.Click("reg-customer-type-dropdown");
        journey.ClickText("National Research Lab");
        journey.Click("reg-newsletter-checkbox");
        // The form lets the short password through, so it is the service that refuses it.
        journey.Expect("PASS_INVALID");
        journey.Click("register-button");

        // The service's own rule, and not one that it does not keep.
        journey.Until(() => journey.ShowsText("A password has at least 8 characters."));
        Assert.False(journey.ShowsText("uppercase"));
        // Exactly one request. The address and "short" were typed into the login form,
        // "research-lab" stands for the chosen customer type, and true is the newsletter box.
        Assert.Equal([new RegisterUser.Request("ada@example.org", "Ada", "short", "research-lab", "", true)], requests);
    }

    [Fact]
    public void An_unreachable_router_leads_to_its_popup_and_from_there_to_the_one_about_the_managed_file()
    {
        // A port on this machine where no server is expected to listen, so fetching the routes
        // fails.
        using var journey = Journey.Start("--routes-url=http://127.0.0.1:1");
        journey.Expect("Getting API routes failed");
        journey.Expect("EasyAuth Heartbeat error");

        journey.Click("read-file-button");
        // Found first, so that the buttons are checked for absence once the second popup is up.
        journey.Find("no-config-found-text");
        Assert.False(journey.Shows("request-permission-button") || journey.Shows("read-file-button"));
        journey.Until(() => journey.Log.Has("Routing API unreachable, attempted local config read."));

        journey.Click("exit-button");
        Assert.True(journey.World.IsQuitting);
    }
}
