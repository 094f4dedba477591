using System.Numerics;
using Tavrel.Adapter.Connectivity;
using Tavrel.Adapter.Runtime;
using Tavrel.Adapter.Settings;
using Tavrel.Engine;
using Tavrel.Engine.Drawing;
using Tavrel.Infrastructure.Connectivity;
using Tavrel.Infrastructure.Tests.UI;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.Tests.Connectivity;

public class RoutingFailedPopupTests
{
    [Fact]
    public void It_faces_the_user_and_offers_its_two_ways_out_between_retries()
    {
        using var host = new MenuHost();
        host.Provide(new RuntimeViewModel());
        host.Provide(new SettingsViewModel());
        using var viewModel = host.Provide(new RoutingFailedViewModel(host.Time));
        using var reads = viewModel.ReadRoutingFile.ToLiveList();
        var head = host.World.Build("Head", root => root.Add<Camera>());
        (head.Position, head.Rotation) = (new Vector3(1, 2, 3), Rotations.FromEuler(60, 90, 0));
        var popup = RoutingFailedPopup.Instantiate(host.World).Object;
        var ui = host.Drive(popup);
        var panel = popup.Require<WorldspaceUI>();
        Assert.False(panel.IsVisible());

        viewModel.Show();
        ui.Step();
        ui.SavePicture("routing-failed");
        Assert.NotNull(ui.WithText("Retrying in 5 seconds..."));
        Assert.True(Vector3.Distance(new Vector3(1.25f, 1.9f, 3), popup.Position) < 1e-4f);
        Assert.True(Vector3.Distance(Vector3.UnitX, popup.Rotation.Rotate(Vector3.UnitZ)) < 1e-4f);

        viewModel.OnRetryStarted();
        ui.Step();
        ui.Click("read-file-button");
        Assert.Empty(reads);
        viewModel.OnRetryFailed();
        ui.Step();
        ui.Click("read-file-button");
        ui.Step();
        Assert.Equal((1, false), (reads.Count, panel.IsVisible()));

        viewModel.Show();
        ui.Step();
        ui.Click("exit-button");
        Assert.True(host.World.IsQuitting);
    }
}
