using Autofac;
using Autofac.Core;
using Tavrel.Engine;

namespace Tavrel.App.Tests;

public sealed class StartJourneys
{
    [Theory]
    [InlineData("headset")]
    [InlineData("screen")]
    [InlineData("hybrid")]
    public void Every_rig_starts_and_writes_its_log(string rig)
    {
        using var journey = Journey.Start($"--rig={rig}");
        journey.Until(() => journey.Log.Has("Setup complete"));
        journey.Quit();

        Assert.Contains(
            "Setup complete",
            File.ReadAllText(Directory.GetFiles(Path.Combine(journey.DataFolder, "History")).Single())
        );
    }

    [Fact]
    public void The_first_start_opens_the_sample_that_the_server_makes_meanwhile()
    {
        using var journey = Journey.Start();
        journey.UntilWorkspaceIsOpen();

        Assert.Equal("Sample: HIV protease", journey.Workspaces.CurrentWorkspaceName.Value);
    }

    [Fact]
    public void Every_registered_service_can_be_made()
    {
        using var journey = Journey.Start();
        journey.UntilWorkspaceIsOpen();
        var container = journey.App.Services;

        var services = container
            .ComponentRegistry.Registrations.SelectMany(each => each.Services)
            .OfType<TypedService>();

        journey.Do(() => Assert.All([.. services], service => Assert.NotNull(container.ResolveService(service))));
    }

    [Fact]
    public void A_data_folder_serves_one_run_at_a_time()
    {
        using var journey = Journey.Start();

        var second = TavrelApp.Start(CommandLine.Parse(["--data", journey.DataFolder]).OrThrow(), () => new World());

        Assert.False(second.TryGetValue(out _, out var failure));
        Assert.Contains("in use by another run", failure.Message);
    }
}
