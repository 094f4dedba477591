/*
 * Checks who is logged in after a restart: the last registered user while the stored token is
 * valid, and the owner again when the token is not this server's.
 */
namespace Tavrel.App.Tests;

public sealed class LoginJourneys
{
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

        // Written between Quit and Restart, so that the next start reads this token and not Ada's.
        File.WriteAllText(Path.Combine(journey.DataFolder, "auth-token"), "of another server");
        journey.Restart();
        Assert.Equal(owner, journey.LoggedInUser());
    }
}
