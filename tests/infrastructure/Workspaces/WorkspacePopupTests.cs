/*
 * Drives the two workspace popups through a test host, without a running application. A view model
 * is provided to the host, a popup is instantiated in its world, a presenter fills the view model,
 * and the driver advances time and clicks. The camera object built in the constructor stands in
 * for the user's head, so a popup's place can be compared with it. The presenter must be called
 * before the step that shows its data, because the checks read what the popup shows after a step.
 */
using System.Numerics;
using Tavrel.Adapter.Runtime;
using Tavrel.Adapter.Settings;
using Tavrel.Adapter.Workspaces;
using Tavrel.Domain.Users;
using Tavrel.Domain.Workspaces;
using Tavrel.Engine;
using Tavrel.Engine.Drawing;
using Tavrel.Infrastructure.Tests.UI;
using Tavrel.Infrastructure.UI;
using Tavrel.Infrastructure.Workspaces;
using static Tavrel.Domain.Workspaces.Permissions.Permission;

namespace Tavrel.Infrastructure.Tests.Workspaces;

public sealed class WorkspacePopupTests : IDisposable
{
    private static readonly WorkspaceId Open = new(Guid.NewGuid());

    private readonly MenuHost _host = new();
    private readonly SceneObject _head;

    public WorkspacePopupTests()
    {
        _host.Provide(new RuntimeViewModel());
        _host.Provide(new SettingsViewModel());
        _head = _host.World.Build("Head", root => root.Add<Camera>());
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Every_join_request_steps_before_the_user_and_closes_twenty_seconds_after_the_newest()
    {
        var viewModel = _host.Provide(new WorkspaceJoinRequestViewModel());
        var presenter = new WorkspaceJoinRequestPresenter(viewModel);
        var popup = WorkspaceJoinRequestPopup.Instantiate(_host.World).Object;
        var ui = _host.Drive(popup);
        using var accepted = viewModel.OnAccept.ToLiveList();

        presenter.InitializeWorkspaceJoinRequest(Open, "Bravo", "bravo@lab.example", new UserId("b"), "1hpv");
        // Ten seconds of the first request pass before the second arrives, so the checks below can
        // tell a restarted countdown from one that kept running.
        ui.Wait(10000);
        _head.Position = new Vector3(2, 1.6f, 0);
        presenter.InitializeWorkspaceJoinRequest(Open, "Bravo", "bravo@lab.example", new UserId("b"), "1hpv");
        ui.Step();
        ui.SavePicture("join-request");
        Assert.Equal("Bravo", ui.Get<TavoText>("username-text").Text);
        // The head moved to (2, 1.6, 0) after the first request, and the expected place is 0.1
        // below it and 0.5 along z. A popup still placed for the first request would fail here.
        Assert.True(Vector3.Distance(new Vector3(2, 1.5f, 0.5f), popup.Position) < 1e-4f);

        // This is 25 seconds after the first request but 15 after the second, so the popup must
        // still stand. The next wait brings the second to 20.1 seconds, just past its limit.
        ui.Wait(15000);
        Assert.True(popup.Require<WorldspaceUI>().IsVisible());
        ui.Wait(5100);
        Assert.False(popup.Require<WorldspaceUI>().IsVisible());

        presenter.InitializeWorkspaceJoinRequest(Open, "Bravo", "bravo@lab.example", new UserId("b"), "1hpv");
        ui.Step();
        ui.Click("as-editor-button");
        ui.Step();
        Assert.Equal(
            (PermissionLevel.Editor, "bravo@lab.example", Open),
            (accepted[0].Level, accepted[0].Email, accepted[0].WorkspaceId)
        );
        // One step after the click the popup is already gone, long before its countdown could have
        // closed it.
        Assert.False(popup.Require<WorldspaceUI>().IsVisible());
    }

    [Fact]
    public void The_changing_popup_fills_its_bar_and_hides_at_five_seconds_and_go_empties_it_at_once()
    {
        var viewModel = _host.Provide(new ChangingWorkspacesViewModel());
        var popup = ChangingWorkspacesPopup.Instantiate(_host.World).Object;
        var ui = _host.Drive(popup);
        using var gone = viewModel.OnChangeWorkspaceNow.ToLiveList();
        var bar = ui.Get<ProgressBar>("changing-workspace-progress");

        new ChangingWorkspacesPresenter(viewModel).InitializeChangeWorkspace(Open, "6zu5", "Alpha");
        ui.Step();
        Assert.Equal(
            ("Alpha", "6zu5", 100f),
            (ui.Get<TavoText>("initiating-user").Text, ui.Get<TavoText>("pending-workspace").Text, bar.Progress)
        );
        // 4.9 seconds leave the popup up and 0.2 more make 5.1, which brackets the five second
        // limit from both sides.
        ui.Wait(4900);
        Assert.True(popup.Require<WorldspaceUI>().IsVisible());
        ui.Wait(200);
        Assert.False(popup.Require<WorldspaceUI>().IsVisible());

        new ChangingWorkspacesPresenter(viewModel).InitializeChangeWorkspace(Open, "6zu5", "Alpha");
        ui.Step();
        ui.Click("go-button");
        ui.Step();
        // Single also proves that the first round, which ran out without a click, sent no request
        // to change now.
        Assert.Equal((0f, Open, false), (bar.Progress, gone.Single(), popup.Require<WorldspaceUI>().IsVisible()));
    }
}
