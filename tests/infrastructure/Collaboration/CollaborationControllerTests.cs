/*
 * Tests the CollaborationController between its view models and the ports behind them: join
 * requests, display names, the local pose, invitations and permissions. FakePorts supplies the
 * view models, answers port methods as a test scripts them by name, and records the calls. A test
 * scripts its answers, acts through a command or property of a view model, and waits for the
 * recorded call, message or state that marks the end of the background work. Throttles and
 * intervals run on a fake clock and elapse only when a test advances it. Scripted answers have to
 * be in place before the action that uses them.
 */
using System.Numerics;
using Microsoft.Extensions.Time.Testing;
using Tavrel.Adapter.Collaboration;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Runtime;
using Tavrel.Adapter.Tools;
using Tavrel.Adapter.Workspaces;
using Tavrel.Application.Accounts;
using Tavrel.Application.Config;
using Tavrel.Application.Persistence;
using Tavrel.Application.Workspaces.Permissions;
using Tavrel.Domain.Users;
using Tavrel.Domain.Workspaces;
using Tavrel.Domain.Workspaces.Permissions;
using Tavrel.Infrastructure.Collaboration;
using Tavrel.Infrastructure.Spotlight;
using Tavrel.Infrastructure.Workspaces;
using static Tavrel.Domain.Workspaces.Permissions.Permission;
using Permission = Tavrel.Domain.Workspaces.Permissions.Permission;

namespace Tavrel.Infrastructure.Tests.Collaboration;

public sealed class CollaborationControllerTests : IDisposable
{
    private readonly FakePorts _ports = new();
    private readonly FakeTimeProvider _time = new();
    private readonly CollaborationController _controller;
    /// <summary>
    /// Starts as false, so the login's own reading of permissions does not run until a test turns
    /// it on.
    /// </summary>
    private readonly ReactiveProperty<bool> _isAuthSetupCompleted = new(false);

    public CollaborationControllerTests()
    {
        // The clock, the frames and the panel's view model are set before the controller is
        // requested, since the controller is built from what the ports hold at that moment. The
        // view model gets the same clock, so one Advance moves both.
        _ports.Use<TimeProvider>(_time);
        _ports.Use<FrameProvider>(new FakeFrameProvider());
        _ports.Use(new CollaborationViewModel(_time));
        _ports.Get<RuntimeViewModel>().ActiveRig.Value = RuntimeViewModel.ERig.HMD;
        // The port exposes this as a property, and calls are matched by method name, so the
        // getter's name is used.
        _ports.Answer<IAccountApiConnector>("get_IsAuthSetupCompleted", _isAuthSetupCompleted);
        _controller = _ports.Get<CollaborationController>();
    }

    public void Dispose() => _controller.Dispose();

    private CollaborationViewModel Panel => _ports.Get<CollaborationViewModel>();

    [Theory]
    [InlineData(true, "AcceptWorkspaceJoinRequest")]
    [InlineData(false, "DenyWorkspaceJoinRequest")]
    public async Task A_join_request_is_accepted_only_once_the_requester_has_been_granted_the_level(
        bool isGranted,
        string answer
    )
    {
        // With a failing grant the request has to be denied: an acceptance would let the requester
        // in without the level they were given.
        if (!isGranted)
            _ports.Answer<IPermissionRepository>("SetWorkspacePermission", new InvalidOperationException("Refused"));
        var (requester, workspace) = (new UserId("ada"), WorkspaceId.NewId());
        var request = _ports.Get<WorkspaceJoinRequestViewModel>();
        request.InitiatingUserId.Value = requester;
        request.InitiatingUserEmail.Value = "ada@example.org";
        request.PendingWorkspaceId.Value = workspace;
        request.PendingWorkspaceName.Value = "Kinases";

        request.AcceptRequestCommand.Execute(PermissionLevel.Editor);
        // The command returns before the work is done. The answer is its last step, so once it is
        // recorded the grant has been recorded too.
        await Wait.Until(() => _ports.Methods.Contains(answer));

        // The grant names the requester by id and email and carries the level picked in the
        // command, for the workspace the request was about.
        Assert.Equal(
            new Permission(workspace, PermissionLevel.Editor, requester, "ada@example.org"),
            _ports.ArgumentsOf("SetWorkspacePermission")[0]
        );
        // Other calls may be recorded as well, so only grants and answers are kept. Comparing the
        // two as a sequence checks the order, with the grant ahead of the answer.
        var methods = _ports.Methods.Where(method => method.EndsWith("Permission") || method.EndsWith("Request"));
        Assert.Equal(["SetWorkspacePermission", answer], methods);
    }

    /// <summary>
    /// The row without a method lets everything through; the others fail at the grant or at the
    /// acceptance that follows it.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("SetWorkspacePermission")]
    [InlineData("AcceptWorkspaceJoinRequest")]
    public async Task A_join_request_that_the_server_does_not_let_in_is_said_on_the_hand(string? refused)
    {
        var tools = _ports.Get<ToolsViewModel>();
        using var told = tools.CurrentFailure.Where(tip => tip is not null).ToLiveList();
        using var log = new LogCapture();
        var refusal = new InvalidOperationException("The workspace is full");
        // The two steps belong to different ports, so the refusal is scripted on the one that owns
        // the method.
        if (refused == "SetWorkspacePermission")
            _ports.Answer<IPermissionRepository>(refused, refusal);
        else if (refused is not null)
            _ports.Answer<IAccountApiConnector>(refused, refusal);
        var request = _ports.Get<WorkspaceJoinRequestViewModel>();
        request.InitiatingUserId.Value = new UserId("ada");
        request.InitiatingUserEmail.Value = "ada@example.org";
        var workspace = WorkspaceId.NewId();
        request.PendingWorkspaceId.Value = workspace;

        request.AcceptRequestCommand.Execute(PermissionLevel.Viewer);
        // After a failed grant the request is turned down; in the other rows the acceptance is
        // sent, even where the server then refuses it.
        var answer = refused == "SetWorkspacePermission" ? "DenyWorkspaceJoinRequest" : "AcceptWorkspaceJoinRequest";
        await Wait.Until(() => _ports.Methods.Contains(answer));

        if (refused is null)
        {
            // Logged once the acceptance has gone through, after where a refusal would have been said.
            await Wait.Until(() => log.Has($"Accepting workspace join request for workspace: {workspace}"));
            Assert.Empty(told);
        }
        else
        {
            await Wait.Until(() => told.Count == 1);
            // Whichever step failed, the user reads the same opening text followed by the server's
            // reason, closed with a full stop.
            Assert.Equal($"{CollaborationController.NotAcceptedText} The workspace is full.", told[0]!.Value.Text);
        }
    }

    [Fact]
    public async Task A_new_display_name_that_cannot_be_stored_is_still_used_and_the_user_is_told_it_was_not_kept()
    {
        // A faulted task stands for a disk that cannot be written, which comes to light only when
        // the write is awaited.
        _ports.Answer<IClientConfigRepository>("Set", Task.FromException(new IOException("The disk is full")));
        var told = _ports.Get<ToolsViewModel>().CurrentFailure;

        Panel.SendDisplayName("Ada");
        // A name is taken up only after the throttle has passed, so that typing does not store
        // every letter. Without this step nothing would happen.
        _time.Advance(CollaborationController.DisplayNameThrottle);
        await Wait.Until(() => told.CurrentValue is not null);

        Assert.Equal($"{CollaborationController.NameNotKeptText} The disk is full.", told.CurrentValue!.Value.Text);
        // Storing and using the name are separate: the session takes the new one although it could
        // not be kept for the next start.
        Assert.Equal("Ada", _ports.Get<NetworkViewModel>().DisplayName.Value);
        Assert.Equal([ClientConfigKeys.DisplayName, "Ada"], _ports.ArgumentsOf("Set"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    public async Task A_blank_display_name_is_neither_used_nor_kept(string blank)
    {
        // An earlier name is set, so that a blank one taken by mistake would show as a change.
        _ports.Get<NetworkViewModel>().DisplayName.Value = "Ada";

        Panel.SendDisplayName(blank);
        // The blank name gets its whole throttle time. Sent together with the next one it would
        // merely be replaced, and its own handling would stay untested.
        _time.Advance(CollaborationController.DisplayNameThrottle);
        // A name after it is taken, so the blank one has had its turn.
        Panel.SendDisplayName("Ann");
        _time.Advance(CollaborationController.DisplayNameThrottle);
        await Wait.Until(() => _ports.Methods.Contains("Set"));

        Assert.Equal("Ann", _ports.Get<NetworkViewModel>().DisplayName.Value);
        Assert.Equal([ClientConfigKeys.DisplayName, "Ann"], _ports.ArgumentsOf("Set"));
        // A blank field is not treated as an error, so the user is told nothing.
        Assert.Null(_ports.Get<ToolsViewModel>().CurrentFailure.CurrentValue);
    }

    /// <summary>
    /// A tab, another control character, and half of a surrogate pair, which is no character by
    /// itself.
    /// </summary>
    [Theory]
    [InlineData('\t')]
    [InlineData('\u0007')]
    [InlineData('\uD83D')]
    public async Task A_display_name_that_the_relay_would_refuse_is_neither_used_nor_kept_and_the_field_shows_the_old_one(
        char refused
    )
    {
        _ports.Get<NetworkViewModel>().DisplayName.Value = "Ada";
        var told = _ports.Get<ToolsViewModel>().CurrentFailure;
        // Stays null until the panel is told to put a name back, so the check below also proves
        // that the signal came.
        string? restored = null;
        using var restoring = Panel.DisplayNameRestored.Subscribe(name => restored = name);

        // The character stands in the middle of the name, where trimming the ends would not remove
        // it.
        Panel.SendDisplayName($"Ada{refused}Lovelace");
        _time.Advance(CollaborationController.DisplayNameThrottle);
        await Wait.Until(() => told.CurrentValue is not null);

        Assert.Equal(
            "Your name was not changed. A display name holds characters that a name may not hold. "
                + "Write it without tabs or other control characters.",
            told.CurrentValue!.Value.Text
        );
        Assert.Equal("Ada", restored);
        Assert.Equal("Ada", _ports.Get<NetworkViewModel>().DisplayName.Value);
        // The name is refused before it gets to storage, so no write is recorded.
        Assert.DoesNotContain("Set", _ports.Methods);
    }

    [Fact]
    public async Task A_request_whose_grant_failed_and_that_cannot_be_turned_down_either_is_logged()
    {
        using var log = new LogCapture();
        // Both ways out are closed: the grant fails, and so does the denial that should follow it.
        _ports.Answer<IPermissionRepository>("SetWorkspacePermission", new InvalidOperationException("Full"));
        _ports.Answer<IAccountApiConnector>(
            nameof(IAccountApiConnector.DenyWorkspaceJoinRequest),
            new InvalidOperationException("The request has expired")
        );
        var request = _ports.Get<WorkspaceJoinRequestViewModel>();
        request.InitiatingUserId.Value = new UserId("ada");
        request.PendingWorkspaceId.Value = WorkspaceId.NewId();

        request.AcceptRequestCommand.Execute(PermissionLevel.Viewer);

        // The log must hold the line about the second failure as well as its cause, since the
        // request is then left unanswered on the server.
        await Wait.Until(() => log.Has("whose grant failed failed too") && log.Has("The request has expired"));
    }

    [Fact]
    public async Task A_join_request_turned_down_that_the_server_does_not_take_is_said_on_the_hand()
    {
        var tools = _ports.Get<ToolsViewModel>();
        using var told = tools.CurrentFailure.Where(tip => tip is not null).ToLiveList();
        // Here the user denies the request and no grant is involved, so the failed denial itself
        // is what they are told.
        _ports.Answer<IAccountApiConnector>(
            nameof(IAccountApiConnector.DenyWorkspaceJoinRequest),
            new InvalidOperationException("The request has expired")
        );
        var request = _ports.Get<WorkspaceJoinRequestViewModel>();
        request.InitiatingUserId.Value = new UserId("ada");

        request.DenyRequestCommand.Execute(Unit.Default);

        await Wait.Until(() => told.Count == 1);
        Assert.Equal($"{CollaborationController.NotDeniedText} The request has expired.", told[0]!.Value.Text);
    }

    [Fact]
    public async Task A_join_request_that_fails_to_go_out_marks_its_row_failed()
    {
        _ports.Answer<IAccountApiConnector>("SendWorkspaceJoinRequest", new HttpRequestException("Gone"));
        // The row has to be in the panel's list first, because the press is made on a row and its
        // outcome is shown there.
        Panel.UpdateOrgUsersList([
            (new UserId("bob"), "Bob", "bob@example.org", WorkspaceId.NewId(), PermissionLevel.Owner),
        ]);
        var row = Assert.Single(Panel.OrgUsers);

        Panel.JoinPressed(row);

        // The request goes out in the background, so the row passes through other states before it
        // shows the failure.
        await Wait.Until(() => row.JoinRequestProgressState.Value == CollaborationViewModel.ProgressState.Failed);
    }

    [Fact]
    public async Task The_local_pose_goes_to_the_session_at_most_every_tenth_of_a_second_and_only_when_it_moved()
    {
        var (runtime, network) = (_ports.Get<RuntimeViewModel>(), _ports.Get<NetworkViewModel>());
        // Collecting starts before the pose changes, so whatever is sent ahead of them is in the
        // list too.
        using var sent = network.OnAvatarPoseChanged.ToLiveList();
        var pose = new AvatarPose { Position = new Vector3(0, 1.6f, -1), Orientation = Quaternion.Identity };

        // Two poses within one interval: the first is replaced before its turn comes and must not
        // be sent.
        runtime.AvatarPose.Value = pose with { Position = Vector3.UnitY };
        runtime.AvatarPose.Value = pose;
        _time.Advance(CollaborationController.AvatarPoseInterval);
        await Wait.Until(() => sent.Count == 2);
        // Another interval in which the head stays still. If the pose were sent by the clock
        // alone, a third entry would appear.
        _time.Advance(CollaborationController.AvatarPoseInterval);

        // The default pose from before the first change, then the newer of the two; the one at
        // UnitY is missing.
        Assert.Equal([default, pose], sent);
    }

    /// <summary>
    /// The three rows are an invitation that goes out, a workspace whose code gives no access, so
    /// that nothing is sent, and a code that works with a server that refuses the invitation.
    /// </summary>
    [Theory]
    [InlineData(PermissionLevel.Viewer, null, true)]
    [InlineData(PermissionLevel.None, null, false)]
    [InlineData(PermissionLevel.Viewer, "Refused", false)]
    public async Task An_invitation_goes_out_with_the_join_code_or_the_row_stops_saying_it_did(
        PermissionLevel codeLevel,
        string? failure,
        bool isSent
    )
    {
        var (workspace, code) = (WorkspaceId.NewId(), new WorkspaceCode("K7Q2M9XA"));
        _ports.Answer<IWorkspaceCodeRepository>(
            "GetWorkspaceCode",
            new WorkspaceCodePermission(workspace, codeLevel, code)
        );
        if (failure is not null)
            _ports.Answer<IAccountApiConnector>("SendWorkspaceInvite", new HttpRequestException(failure));
        var row = Member("carol");

        Panel.InvitePressed(row);
        // Pressing invite opens the sharing step first; the invitation waits for its
        // AfterShareCommand, which the next line plays.
        Assert.Contains("InitializeShareWorkspace", _ports.Methods);
        _ports.Get<ShareWorkspaceViewModel>().AfterShareCommand.Execute((workspace, PermissionLevel.Viewer));
        // Only a success can be awaited by its call, since the call is recorded even if it fails.
        // In the other rows the end is the row's mark going off.
        await Wait.Until(() => isSent ? _ports.Methods.Contains("SendWorkspaceInvite") : !row.InviteSent.Value);

        // The pending invitee is cleared in all three rows, so a later share does not invite the
        // same person again.
        Assert.Equal((UserId.Empty, isSent), (Panel.PendingInviteUserId.Value, row.InviteSent.Value));

        // An attempt was made in the first and the last row. In the middle one the controller
        // stops at the code's level and does not call the server.
        Assert.Equal(isSent || failure is not null, _ports.Methods.Contains("SendWorkspaceInvite"));
        if (_ports.Methods.Contains("SendWorkspaceInvite"))
            Assert.Equal([new UserId("carol")], (IEnumerable<UserId>)_ports.ArgumentsOf("SendWorkspaceInvite")[1]!);
    }

    [Fact]
    public void A_cancelled_share_or_another_workspace_forgets_the_invitee()
    {
        var share = _ports.Get<ShareWorkspaceViewModel>();
        Panel.InvitePressed(Member("carol"));
        // Cancelling the share is the user's way out of the invitation, so the invitee goes with
        // it.
        share.ShareWorkspaceCancelCommand.Execute(Unit.Default);
        Assert.Equal(UserId.Empty, Panel.PendingInviteUserId.Value);

        Panel.InvitePressed(Member("dave"));
        // Opening another workspace must clear the invitee as well, or sharing that one would
        // invite someone who was meant for the workspace before.
        Panel.LoadedWorkspaceId = WorkspaceId.NewId();
        Assert.Equal(UserId.Empty, Panel.PendingInviteUserId.Value);

        // A share that completes with nobody pending sends no invitation.
        share.AfterShareCommand.Execute((Panel.LoadedWorkspaceId, PermissionLevel.Viewer));
        Assert.DoesNotContain("SendWorkspaceInvite", _ports.Methods);
    }

    [Fact]
    public async Task The_permissions_popup_changes_the_open_workspace_while_its_code_is_read_and_outside_one_stays_closed()
    {
        var (open, shownBefore) = (WorkspaceId.NewId(), WorkspaceId.NewId());
        var popup = _ports.Get<PermissionViewModel>();
        using var permissions = _ports.Get<PermissionController>();
        // The task is left unfinished, so the popup keeps waiting for the code for the rest of the
        // test.
        _ports.Answer<IWorkspaceCodeRepository>(
            "GetWorkspaceCode",
            new TaskCompletionSource<Result<WorkspaceCodePermission>>().Task
        );

        // No workspace is open; then one is, and the popup showed another one last.
        popup.DisplayedWorkspaceId = shownBefore;
        Panel.OpenPermissionsMenuCommand.Execute(Unit.Default);
        (Panel.LoadedWorkspaceId, Panel.LoadedWorkspaceName) = (open, "Kinases");
        // The second press is the one that counts: a workspace is open now, and the popup has to
        // leave the one it showed last.
        Panel.OpenPermissionsMenuCommand.Execute(Unit.Default);

        // The open workspace's code is not read yet when its level is changed.
        await Wait.Until(() =>
            _ports.Calls.Any(call => call is ("GetWorkspacePermissions", [WorkspaceId asked]) && asked == open)
        );
        Assert.True(popup.IsMenuOpen.Value);
        // The first press came with no workspace open. It must not have asked any port about the
        // empty id.
        Assert.DoesNotContain(
            _ports.Calls,
            call => call.Arguments is [WorkspaceId asked] && asked == WorkspaceId.Empty
        );
        popup.ChangeWorkspacePermissionCommand.Execute("Viewer");

        await Wait.Until(() => _ports.Methods.Contains("SetWorkspaceSharingLevel"));
        // The change goes to the open workspace although its code has not arrived, and not to the
        // one shown before.
        Assert.Equal([open, PermissionLevel.Viewer], _ports.ArgumentsOf("SetWorkspaceSharingLevel"));
    }

    /// <summary>
    /// A level is shown only if a workspace is open and the user holds a permission in it; the
    /// second row lacks the permission and the third the workspace.
    /// </summary>
    [Theory]
    [InlineData(true, PermissionLevel.Editor, "Editor")]
    [InlineData(true, PermissionLevel.None, "")]
    [InlineData(false, PermissionLevel.Editor, "")]
    public async Task A_refresh_of_the_permissions_rereads_the_own_level_for_the_browsers_the_panel_and_the_menus(
        bool isInWorkspace,
        PermissionLevel direct,
        string shownLevel
    )
    {
        var (open, me) = (WorkspaceId.NewId(), new UserId("ada"));
        Permission[] own = direct == PermissionLevel.None ? [] : [new(open, direct, me, "ada@example.org")];
        _ports.Answer<IPermissionRepository>(
            "GetOwnPermissions",
            (own, Array.Empty<Tavrel.Domain.Projects.Permissions.Permission>())
        );
        // The workspace is set before the refresh, so the refresh can look up its level.
        if (isInWorkspace)
            Panel.LoadedWorkspaceId = open;
        _isAuthSetupCompleted.Value = true;

        Panel.RefreshPermissionsCommand.Execute(Unit.Default);

        await Wait.Until(() => _ports.Methods.Contains("UpdateLocalPermissionLevels"));
        // The browsers get the very array that the repository answered with, also when it is
        // empty.
        Assert.Same(own, LastArgumentsOf("UpdateLocalPermissionLevels")[0]);
        // The menus hear of a level only when there is one, so in the other two rows the call must
        // be missing.
        if (shownLevel != "")
        {
            await Wait.Until(() => _ports.Methods.Contains("UpdatePermissionLevel"));
            Assert.Equal([direct, open], LastArgumentsOf("UpdatePermissionLevel"));
        }
        else
            Assert.DoesNotContain("UpdatePermissionLevel", _ports.Methods);
        Assert.Equal(shownLevel, Panel.LocalPermissionLevel.Value);
    }

    [Fact]
    public async Task The_panel_shows_the_own_level_in_the_workspace_on_display_after_a_refresh_for_the_one_before()
    {
        // Ada views a colleague's workspace; the refresh that the new one's listing starts reads it, then hers opens.
        var (theirs, hers, me) = (WorkspaceId.NewId(), WorkspaceId.NewId(), new UserId("ada"));
        // One answer covers both workspaces, so the right level depends only on which one is open.
        Permission[] own =
        [
            new(theirs, PermissionLevel.Viewer, me, "ada@example.org"),
            new(hers, PermissionLevel.Owner, me, "ada@example.org"),
        ];
        _ports.Answer<IPermissionRepository>(
            "GetOwnPermissions",
            (own, Array.Empty<Tavrel.Domain.Projects.Permissions.Permission>())
        );
        Panel.LoadedWorkspaceId = theirs;
        _isAuthSetupCompleted.Value = true;
        Panel.RefreshPermissionsCommand.Execute(Unit.Default);
        // The first level has to be on display before the workspace changes, or the test would not
        // show that it gets replaced.
        await Wait.Until(() => Panel.LocalPermissionLevel.Value == "Viewer");

        // No new refresh is asked for: the change of workspace alone has to bring up the other
        // level.
        Panel.LoadedWorkspaceId = hers;

        await Wait.Until(() => Panel.LocalPermissionLevel.Value == "Owner");
        // The call was already made for the first workspace, so its name alone proves nothing. The
        // last call's arguments are polled until they name the second workspace and its level.
        await Wait.Until(() =>
            LastArgumentsOf("UpdatePermissionLevel") is [PermissionLevel.Owner, WorkspaceId shown] && shown == hers
        );
    }

    // The login's own signal may read the permissions once more, with the same answers.
    private object?[] LastArgumentsOf(string method) => _ports.Calls.Last(call => call.Method == method).Arguments;

    /// <summary>
    /// Puts a member into the panel's list and returns their row. The row is looked up by user id,
    /// so it is found whether or not rows from an earlier call are still listed.
    /// </summary>
    private OrgUserViewModel Member(string name)
    {
        Panel.UpdateOrgUsersList([
            (new UserId(name), name, $"{name}@example.org", WorkspaceId.NewId(), PermissionLevel.Owner),
        ]);
        return Panel.OrgUsers.Single(row => row.UserId.Value == new UserId(name));
    }
}
