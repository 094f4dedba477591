/*
 * Tests how the workspace menu controller reacts to logins, loads, cancels, lost rights, join
 * codes and refused commands. Each test sets its port answers, acts on the view models or pushes a
 * value into one of the rig's subjects, and then checks progress states, tips, log lines and the
 * names of the called port methods. The constructor sets the controller up with empty rights, and
 * some tests replace that answer before they start a load. Much of the work ends asynchronously,
 * so tests wait for a visible result before they assert.
 */
using System.Numerics;
using Tavrel.Adapter.Menus;
using Tavrel.Adapter.Menus.Login;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Runtime;
using Tavrel.Adapter.Tools;
using Tavrel.Adapter.Workspaces;
using Tavrel.Application.Accounts;
using Tavrel.Application.IO;
using Tavrel.Application.Persistence;
using Tavrel.Application.Workspaces;
using Tavrel.Application.Workspaces.Permissions;
using Tavrel.Domain;
using Tavrel.Domain.Projects;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;
using Tavrel.Domain.Workspaces.Permissions;
using static Tavrel.Adapter.Workspaces.WorkspacesViewModel;
using ProjectPermission = Tavrel.Domain.Projects.Permissions.Permission;

namespace Tavrel.Adapter.Tests.Workspaces;

public sealed class WorkspacesMenuControllerTests : WorkspaceSessionRig, IDisposable
{
    /// <summary>
    /// No test puts this row on the workspace list. They hand it, or its id, straight to the view
    /// models.
    /// </summary>
    private readonly WorkspaceViewModel _row = new(
        WorkspaceId.NewId(),
        ProjectId.Empty,
        "Kinases",
        "Ada",
        "",
        default,
        null
    );
    private readonly WorkspacesMenuController _controller;

    public WorkspacesMenuControllerTests()
    {
        Ports.Use<ILoginAutoLoadTrigger>(Ports.Get<LoginAutoLoadTrigger>());
        Ports.Answer<IPermissionRepository>(
            "GetOwnPermissions",
            (Array.Empty<Permission>(), Array.Empty<ProjectPermission>())
        );
        // Resolved after the login trigger and the rights have been registered, so that Setup runs
        // against them.
        _controller = Ports.Get<WorkspacesMenuController>();
        _controller.Setup();
    }

    [Fact]
    public void Only_the_first_report_of_each_login_can_ask_for_the_last_workspace()
    {
        using var triggers = Ports.Get<ILoginAutoLoadTrigger>().NoQueuedWorkspaceOnLogin.ToLiveList();
        // Nobody is logged in yet, so this report must neither trigger anything nor use up the
        // first report of the coming login.
        Queued.OnNext(null);
        Assert.Empty(triggers);
        IsLoggedIn.Value = true;
        Queued.OnNext(null);
        Assert.Single(triggers);

        LogOutAndIn();
        // A queued workspace is this login's first report and uses it up. The null that follows is
        // the second, so the count stays at one.
        Queued.OnNext(_row.Id);
        Queued.OnNext(null);
        Assert.Single(triggers);

        LogOutAndIn();
        Queued.OnNext(null);
        // The third login starts with null and adds one trigger: one from the first login, none
        // from the second, one from this.
        Assert.Equal(2, triggers.Count);

        // A logout is played with both of its signals, the login state and the login menu's
        // command.
        void LogOutAndIn()
        {
            IsLoggedIn.Value = false;
            Ports.Get<LoginMenuViewModel>().LoggedOut.Execute(new());
            IsLoggedIn.Value = true;
        }
    }

    [Fact]
    public async Task A_login_whose_lists_cannot_be_read_does_not_stay_in_progress()
    {
        Ports.Answer<IPermissionRepository>("GetOwnPermissions", new Exception("Unreachable."));
        IsLoggedIn.Value = true;

        Queued.OnNext(null);

        // The failed read of the rights has to end as Failed, or the menu would go on showing a
        // load.
        await Wait.Until(() => Workspaces.LoadProgress.Value == ProgressState.Failed);
    }

    [Fact]
    public async Task A_cancelled_load_reports_no_end_and_forgets_the_workspace()
    {
        // A task that the test completes by hand holds the load at the reading of rights, so the
        // cancel is sure to arrive in the middle of it.
        var permissions = new TaskCompletionSource<Result<(Permission[], ProjectPermission[])>>();
        Ports.Answer<IPermissionRepository>("GetOwnPermissions", permissions.Task);
        IsLoggedIn.Value = true;
        // Skip(1) drops the current value that a subscription starts with, leaving only the
        // changes.
        using var progress = Workspaces.LoadProgress.Skip(1).ToLiveList();
        Workspaces.ToggleWorkspaceSelected(_row);
        Workspaces.LoadOrCancelWorkspace();
        await Wait.Until(() => CallsOf("GetOwnPermissions") == 1);

        // The same call that started the load now cancels it, because a load is in progress.
        Workspaces.LoadOrCancelWorkspace();
        await Wait.Until(() => progress.Count == 3);
        // The read fails only after the cancel has finished. Were that failure still reported, a
        // fourth state would follow Idle.
        permissions.SetException(new Exception("Too late."));

        Assert.Equal([ProgressState.InProgress, ProgressState.Cancelling, ProgressState.Idle], progress);
        // A cancel by the user resets once and also removes the remembered workspace once. Compare
        // the logout test, where nothing is removed.
        Assert.Equal((1, 1), (CallsOf("Reset"), CallsOf("Remove")));
    }

    [Fact]
    public async Task A_logout_ends_the_load_under_way_and_keeps_the_workspace_for_the_next_login()
    {
        // This task never completes, so only the logout can end the load.
        Ports.Answer<IPermissionRepository>(
            "GetOwnPermissions",
            new TaskCompletionSource<Result<(Permission[], ProjectPermission[])>>().Task
        );
        IsLoggedIn.Value = true;
        Workspaces.ToggleWorkspaceSelected(_row);
        Workspaces.LoadWorkspace();
        await Wait.Until(() => CallsOf("GetOwnPermissions") == 1);

        IsLoggedIn.Value = false;
        Ports.Get<LoginMenuViewModel>().LoggedOut.Execute(new());

        // The load that the logout cut short ends as Completed, not as Failed, and the reset
        // happens once.
        await Wait.Until(() => Workspaces.LoadProgress.Value == ProgressState.Completed && CallsOf("Reset") == 1);
        // Without a Remove the client config still holds the workspace when the user logs in
        // again.
        Assert.Equal(0, CallsOf("Remove"));
    }

    [Fact]
    public async Task A_workspace_asked_for_before_the_rig_has_placed_the_viewer_waits_to_open_in_front_of_them()
    {
        var runtime = Ports.Get<RuntimeViewModel>();
        // Announces that a view reference is still to come, which is what makes the load wait.
        runtime.ExpectViewReference();
        var viewsAtOpen = new List<(Coordinate, Rotation)?>();
        Ports.AnswerWith<ILoadingProgressReporter>(
            "Begin",
            _ =>
            {
                // Records the view reference at the moment the load begins. The lock is there
                // because the callback may run on another thread than the test.
                lock (viewsAtOpen)
                    viewsAtOpen.Add(runtime.ViewReference.Value);
                return null;
            }
        );
        // Failing rights end the load soon after it has begun, so the test needs no complete
        // workspace.
        Ports.Answer<IPermissionRepository>("GetOwnPermissions", new Exception("Enough."));
        IsLoggedIn.Value = true;
        Workspaces.ToggleWorkspaceSelected(_row);
        Workspaces.LoadWorkspace();
        // The load already counts as in progress while it waits for the viewer to be placed.
        await Wait.Until(() => Workspaces.LoadProgress.Value == ProgressState.InProgress);

        runtime.AvatarPose.Value = default(AvatarPose) with { Position = new Vector3(0, 1.6f, -1) };
        runtime.RecenterView();

        await Wait.Until(() => Workspaces.LoadProgress.Value == ProgressState.Failed);
        // One entry with the viewer's position shows that the load began once, and after the
        // recentring. Had it begun earlier, the entry would be null.
        Assert.Equal([new Vector3(0, 1.6f, -1)], viewsAtOpen.Select(view => view?.Item1.Value));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task A_workspace_that_the_user_may_no_longer_open_is_closed_and_they_are_told_why(bool byRights)
    {
        IsLoggedIn.Value = true;
        var tips = Ports.Get<ToolsViewModel>().CurrentActionTip;
        Ports.Get<NetworkViewModel>().OnPermissionChanged.Execute(Unit.Default);
        // With no workspace open, the first change of rights also leads to a Remove, but no tip
        // appears. This is the first of the two removals counted at the end.
        await Wait.Until(() => CallsOf("Remove") == 1);
        Assert.Null(tips.CurrentValue);
        Workspaces.SetCurrentWorkspace(_row.Id, "Kinases");

        // The rights that the server says have changed, or a fresh list, no longer hold it.
        if (byRights)
            Ports.Get<NetworkViewModel>().OnPermissionChanged.Execute(Unit.Default);
        else
            Ports.Get<WorkspacesPresenter>().ClearWorkspaceList();

        await Wait.Until(() =>
            tips.CurrentValue?.Tip.Text == "\"Kinases\" was closed: it is gone, or you no longer have access to it."
        );
        Assert.Equal(2, CallsOf("Remove"));
    }

    [Fact]
    public async Task A_malformed_code_fails_and_the_next_one_is_tried()
    {
        // The code "short" has to fail with a tip, and this failure must not end the handling of
        // later codes: the well-formed one still gets as far as the repository.
        IsLoggedIn.Value = true;
        Workspaces.JoinWorkspaceCode("short");
        await Wait.Until(() => Workspaces.JoinProcess.Value == ProgressState.Failed);
        await Wait.Until(() =>
            Ports
                .Get<ToolsViewModel>()
                .CurrentActionTip.CurrentValue?.Tip.Text.StartsWith("The workspace was not joined.") == true
        );

        Workspaces.JoinWorkspaceCode("ABCD-EFGH");
        await Wait.Until(() => CallsOf("GetWorkspaceIdByCode") == 1);
    }

    [Theory]
    [InlineData("create", "Workspace creation failed")]
    [InlineData("join", "JoinWorkspaceCode failed")]
    public async Task A_new_or_joined_workspace_that_a_logout_overtakes_is_given_up_without_a_word(
        string change,
        string failure
    )
    {
        using var log = new LogCapture();
        // The inner SessionEndedException marks the failure as caused by a logout. The Guid makes
        // the message unique, so that a search of the log finds this exception alone.
        var ended = new InvalidOperationException("Ended " + Guid.NewGuid(), new SessionEndedException());
        Ports.Answer<IWorkspaceRepository>("Add", ended);
        Ports.Answer<IWorkspaceCodeRepository>("GetWorkspaceIdByCode", ended);
        IsLoggedIn.Value = true;

        if (change == "create")
            Workspaces.CreateWorkspace();
        else
            Workspaces.JoinWorkspaceCode("ABCD-EFGH");

        await Wait.Until(() => log.Has(ended.Message));
        // The message is logged, but not as an error, without the usual failure prefix and without
        // a tip.
        Assert.DoesNotContain(log.Errors, line => line.Contains(ended.Message));
        Assert.Null(Ports.Get<ToolsViewModel>().CurrentActionTip.CurrentValue);
        Assert.False(log.Has(failure + ": " + ended.Message));
    }

    [Theory]
    [InlineData("Duplicate", "Duplicating", "duplicated")]
    [InlineData("Delete", "Deleting", "deleted")]
    public async Task A_refused_command_is_logged_and_told_as_a_failure_and_the_lists_are_read_all_the_same(
        string command,
        string failure,
        string success
    )
    {
        using var log = new LogCapture();
        // The command name doubles as the name of the repository method that refuses it.
        Ports.Answer<IWorkspaceRepository>(command, new Exception("Refused."));

        (command == "Delete" ? (Action<WorkspaceViewModel>)Workspaces.DeleteWorkspace : Workspaces.DuplicateWorkspace)(
            _row
        );

        await Wait.Until(() => log.Errors.Any(line => line.Contains($"{failure} workspace {_row.Id} failed")));
        Assert.False(log.Has($"Workspace {success} {_row.Id}"));
        Assert.Equal(
            $"The workspace was not {success}. Refused.",
            Ports.Get<ToolsViewModel>().CurrentActionTip.CurrentValue?.Tip.Text
        );
        // Each list is read once even though the command failed.
        Assert.Equal((1, 1), (CallsOf("UpdateWorkspaceList"), CallsOf("UpdateProjectList")));
    }

    [Fact]
    public async Task The_server_hears_of_the_open_workspace_in_order_and_again_after_a_reconnection()
    {
        IsLoggedIn.Value = true;
        // Nothing is open at this first reconnection, so it sends nothing. Opening the row,
        // reconnecting and closing it account for the three expected calls.
        Reconnected.OnNext(Unit.Default);
        Workspaces.CurrentWorkspaceId.Value = _row.Id;
        Reconnected.OnNext(Unit.Default);
        Workspaces.CurrentWorkspaceId.Value = WorkspaceId.Empty;

        // The clearing call is the last one expected, so once it has come the whole sequence can
        // be compared.
        await Wait.Until(() => CallsOf("ClearActiveWorkspace") > 0);
        Assert.Equal(
            ["SetActiveWorkspace", "SetActiveWorkspace", "ClearActiveWorkspace"],
            Ports.Methods.Where(method => method.EndsWith("ActiveWorkspace"))
        );
    }

    /// <summary>
    /// When both flags are set, the read-only text wins over the percentage. Without a warning the
    /// text is empty.
    /// </summary>
    [Theory]
    [InlineData(true, true, "Workspace API is read-only because disk space is full. Delete workspaces to free space.")]
    [InlineData(true, false, "Workspace API capacity is 87% used. It will become read-only when full.")]
    [InlineData(false, false, "")]
    public void The_banner_follows_the_servers_disk(bool isWarning, bool isReadonly, string text)
    {
        // Return delivers its value on subscription, so the answer must be in place before the
        // banner controller is resolved.
        Ports.Answer<ISubscriptionManager>(
            "get_OnDiskSpaceStatusChanged",
            Observable.Return(new DiskSpaceStatus(87, isWarning, isReadonly))
        );
        var menu = Ports.Get<ApplicationMenuViewModel>();
        // Starts from another text and the opposite flag, so that the expected values can only
        // come from the controller.
        menu.SetDiskSpaceBanner("Earlier", !isReadonly);

        using var banner = Ports.Get<DiskSpaceBannerController>();

        Assert.Equal(
            (text, isReadonly),
            (menu.DiskSpaceBannerMessage.CurrentValue, menu.IsDiskSpaceReadonly.CurrentValue)
        );
    }

    public void Dispose() => _controller.Dispose();
}
