using Tavrel.Adapter.Licensing;
using Tavrel.Adapter.Menus;
using Tavrel.Adapter.Menus.Login;

namespace Tavrel.App.Tests;

public sealed class LoginJourneys
{
    [Fact]
    public void The_owner_is_logged_in_unless_another_login_to_this_server_is_remembered()
    {
        const string password = "correct horse";
        using var journey = Journey.Start();
        var owner = journey.LoggedInUser();
        journey.Until(() => journey.Log.Has("Login successful"));

        var licensing = journey.Get<LicensingPresenter.ViewModel>();
        licensing.OnLogout.Execute(Unit.Default);
        journey.Until(() => !journey.Get<ApplicationMenuViewModel>().LoggedIn.Value);
        var registered = journey.Get<LoginMenuViewModel>().LoggedIn.FirstAsync();
        licensing.OnRegister.Execute(new("ada@example.org", "Ada", password, null, null, false));
        var token = journey.Await(registered).AuthToken.Value;

        journey.Restart();
        Assert.Equal("Ada", journey.LoggedInUser());
        journey.Quit();
        foreach (var file in Directory.GetFiles(journey.DataFolder, "*", SearchOption.AllDirectories))
            Assert.All([password, token], (string secret) => Assert.DoesNotContain(secret, File.ReadAllText(file)));

        File.WriteAllText(Path.Combine(journey.DataFolder, "auth-token"), "of another server");
        journey.Restart();
        Assert.Equal(owner, journey.LoggedInUser());
    }
}
