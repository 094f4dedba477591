using System.Diagnostics;

namespace Tavrel.App.Tests;

public sealed class LoginJourneys
{
    private static readonly TimeSpan Frame = TimeSpan.FromMilliseconds(16);

    [Fact]
    public void The_owner_is_logged_in_unless_another_login_to_this_server_is_remembered()
    {
        using var journey = Journey.Start();
        var owner = journey.LoggedInUser();
        journey.UntilWorkspaceIsOpen();
        journey.LogOut();
        journey.Register("Ada", "correct horse");
        journey.LoggedInUser();

        journey.Restart();
        Assert.Equal("Ada", journey.LoggedInUser());
        journey.Quit();

        File.WriteAllText(Path.Combine(journey.DataFolder, "auth-token"), "of another server");
        journey.Restart();
        Assert.Equal(owner, journey.LoggedInUser());
    }

    [Fact]
    public void A_start_after_a_quit_that_cut_a_login_short_logs_in()
    {
        using var journey = Journey.Start();
        var owner = journey.LoggedInUser();
        var start = Stopwatch.GetTimestamp();
        do
        {
            Assert.True(Stopwatch.GetElapsedTime(start) < Wait.Limit, "No quit came while a login was under way.");
            // The login goes on on the thread pool: the quit comes the moment it is seen to begin, between frames.
            journey.Restart();
            journey.Until(() => SpinWait.SpinUntil(() => Logged("User logged in"), Frame));
            journey.Quit();
        } while (Logged("Login successful"));

        journey.Restart();
        Assert.Equal(owner, journey.LoggedInUser());

        bool Logged(string start) =>
            journey.LinesOfThisRun.Any(line => line.StartsWith(start, StringComparison.Ordinal));
    }
}
