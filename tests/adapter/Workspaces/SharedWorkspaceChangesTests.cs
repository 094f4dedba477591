/*
 * Checks when SharedWorkspaceChanges has a workspace opened, offers it in a popup or leaves it
 * alone, whether the wish comes from the queue, another participant, an accepted request or an
 * invitation. The inherited rig supplies the subjects into which tests push events, the fake ports
 * and a fake clock. Workspaces to be opened arrive in _opened, in order, and the tests on opening
 * compare that whole list. Countdowns move only through Time.Advance, while work that waits for a
 * port's answer is polled for with Wait.Until.
 */
using R3.Collections;
using Tavrel.Adapter.Avatars;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Workspaces;
using Tavrel.Application.Common;
using Tavrel.Application.Persistence;
using Tavrel.Application.Workspaces;
using Tavrel.Application.Workspaces.Permissions;
using Tavrel.Domain.Users;
using Tavrel.Domain.Workspaces;
using Tavrel.Domain.Workspaces.Permissions;
using ProjectPermission = Tavrel.Domain.Projects.Permissions.Permission;

namespace Tavrel.Adapter.Tests.Workspaces;

public sealed class SharedWorkspaceChangesTests : WorkspaceSessionRig, IDisposable
{
    /// <summary>
    /// Two different ids, so that a test can tell which of two competing workspaces was opened.
    /// </summary>
    private static readonly WorkspaceId First = WorkspaceId.NewId();
    private static readonly WorkspaceId Second = WorkspaceId.NewId();

    private readonly SharedWorkspaceChanges _changes;
    private readonly LiveList<WorkspaceId> _opened;

    /// <summary>
    /// The name answer is the default for the tests, and some replace it. The list subscribes
    /// before Setup, so that no opening can be missed.
    /// </summary>
    public SharedWorkspaceChangesTests()
    {
        Ports.Answer<IWorkspaceQueryRepository>("GetWorkspaceName", "Kinases");
        _changes = Ports.Get<SharedWorkspaceChanges>();
        _opened = _changes.OnChangeWorkspace.ToLiveList();
        _changes.Setup();
    }

    private NetworkViewModel Network => Ports.Get<NetworkViewModel>();

    [Fact]
    public async Task A_queued_workspace_opens_at_once_unless_it_is_open_or_others_are_present()
    {
        // With Second open, the null and Second itself must be passed over and only First opened.
        // The final comparison with a single First covers these two as well.
        Workspaces.CurrentWorkspaceId.Value = Second;
        Queued.OnNext(null);
        Queued.OnNext(Second);
        Queued.OnNext(First);
        await Wait.Until(() => _opened.Count > 0);

        // Once somebody else is present, the same workspace is offered in the menu and not opened,
        // so _opened stays at one entry.
        Join("ada");
        Queued.OnNext(First);
        await Wait.Until(() => Ports.Get<QueuedWorkspaceViewModel>().IsMenuOpen.Value);
        Assert.Equal([First], _opened);
    }

    [Fact]
    public async Task Loading_for_all_asks_for_a_level_grants_it_to_the_others_and_goes_on_when_a_grant_fails()
    {
        // Marks this participant as the local one, who is to receive no grant: only ada and bo are
        // expected below.
        Network.LocalId = Join("me");
        Join("ada");
        Join("bo");
        // Nobody holds a permission yet. The casts give the empty collections a type, which they
        // lack inside a tuple.
        Ports.Answer<IPermissionRepository>(
            "GetWorkspacePermissions",
            ((IReadOnlyCollection<Permission>)[], (IReadOnlyCollection<ProjectPermission>)[])
        );
        // Each grant fails. The test still expects an attempt for both participants and then the
        // request to the room.
        Ports.Answer<IPermissionRepository>("SetWorkspacePermission", new Exception("Refused."));
        using var questions = Workspaces.OnLoadForAllPopupOpened.ToLiveList();
        using var requests = Network.ChangeWorkspacesRequest.ToLiveList();
        Ports.Get<QueuedWorkspacePresenter>().InitializeQueuedWorkspace(First, "Kinases");

        Ports.Get<QueuedWorkspaceViewModel>().LoadForAllCommand.Execute();
        await Wait.Until(() => questions.Count == 1);
        // Nothing may be sent to the room before the level has been chosen.
        Assert.Empty(requests);
        Workspaces.InitiateLoadForAll(EPermissionLevel.Editor);
        await Wait.Until(() => requests.Count == 1);

        Assert.Equal((First, "Kinases"), requests[0]);
        // The recorded calls show the attempts, not their success. The order is compared too: ada
        // joined before bo.
        Assert.Equal(
            [
                new Permission(First, Permission.PermissionLevel.Editor, new("ada")),
                new Permission(First, Permission.PermissionLevel.Editor, new("bo")),
            ],
            Ports.Calls.Where(call => call.Method == "SetWorkspacePermission").Select(call => call.Arguments[0])
        );
    }

    [Fact]
    public async Task Loading_for_all_gives_the_chosen_level_only_to_those_who_hold_none()
    {
        Network.LocalId = Join("me");
        Join("ada");
        Join("bo");
        // Ada already holds Editor for First. Choosing Viewer must not lower her, so bo alone is
        // granted the level.
        Ports.Answer<IPermissionRepository>(
            "GetWorkspacePermissions",
            (
                (IReadOnlyCollection<Permission>)[new Permission(First, Permission.PermissionLevel.Editor, new("ada"))],
                (IReadOnlyCollection<ProjectPermission>)[]
            )
        );
        using var requests = Network.ChangeWorkspacesRequest.ToLiveList();
        // Sets the pending workspace directly, without the queue's popup, because only the
        // granting matters here.
        Workspaces.SetPendingLoadForAllWorkspace(First, "Kinases");

        Workspaces.InitiateLoadForAll(EPermissionLevel.Viewer);
        await Wait.Until(() => requests.Count == 1);

        Assert.Equal(
            [new Permission(First, Permission.PermissionLevel.Viewer, new("bo"))],
            Ports.Calls.Where(call => call.Method == "SetWorkspacePermission").Select(call => call.Arguments[0])
        );
    }

    [Fact]
    public void The_room_is_followed_after_six_seconds_and_cancelling_stops_only_the_newest_request()
    {
        // First is asked for at 0 seconds and Second at 2, by different people, so both countdowns
        // run side by side. Cancelling stops Second, the newer. After another 3999 milliseconds
        // the clock stands at 5.999 seconds, just short of First's six.
        Network.OnChangeWorkspaceReceived.Execute((First, "Kinases", "Ada"));
        Time.Advance(TimeSpan.FromSeconds(2));
        Network.OnChangeWorkspaceReceived.Execute((Second, "Proteases", "Bo"));
        Ports.Get<ChangingWorkspacesViewModel>().CancelChangeWorkspaceCommand.Execute();
        Time.Advance(TimeSpan.FromMilliseconds(3999));
        Assert.Empty(_opened);

        // Goes well past the 8 seconds at which Second would have been due, so its absence shows
        // that the cancel held.
        Time.Advance(TimeSpan.FromMinutes(1));
        Assert.Equal([First], _opened);
    }

    [Fact]
    public void A_request_for_the_workspace_that_is_open_asks_nothing_and_reopens_nothing()
    {
        Workspaces.CurrentWorkspaceId.Value = First;
        var popup = Ports.Get<ChangingWorkspacesViewModel>();

        Network.OnChangeWorkspaceReceived.Execute((First, "Kinases", "Ada"));
        Time.Advance(TimeSpan.FromMinutes(1));
        Assert.False(popup.IsMenuOpen.Value);
        // A request for another workspace does open the popup, which shows that the silence before
        // came from First being open and not from requests being ignored altogether.
        Network.OnChangeWorkspaceReceived.Execute((Second, "Proteases", "Ada"));
        Assert.True(popup.IsMenuOpen.Value);
        Time.Advance(TimeSpan.FromMinutes(1));

        Assert.Equal([Second], _opened);
    }

    /// <summary>The workspace can be opened while the server is asked its name: then it is open, and asks nothing.</summary>
    [Fact]
    public async Task A_request_for_a_workspace_opened_while_its_name_was_asked_asks_nothing_and_reopens_nothing()
    {
        Workspaces.CurrentWorkspaceId.Value = First;
        var named = new TaskCompletionSource<Result<string>>();
        // Second's name stays unanswered until the test gives it, while First's is there at once.
        Ports.AnswerWith<IWorkspaceQueryRepository>(
            "GetWorkspaceName",
            arguments => (WorkspaceId)arguments[0]! == Second ? named.Task : "Kinases"
        );
        var popup = Ports.Get<ChangingWorkspacesViewModel>();

        Network.OnChangeWorkspaceReceived.Execute((Second, "Proteases", "Ada"));
        // The name must have been asked for before Second becomes the open workspace. Otherwise
        // the request could be dropped by the earlier check, and the check after the answer would
        // go untested.
        await Wait.Until(() => Ports.Calls.Any(call => call.Method == "GetWorkspaceName"));
        Workspaces.CurrentWorkspaceId.Value = Second;
        named.SetResult("Proteases");
        Time.Advance(TimeSpan.FromMinutes(1));
        Assert.Equal((false, 0), (popup.IsMenuOpen.Value, _opened.Count));

        // Requests are answered in turn: this one's popup shows that the one before it was decided.
        Network.OnChangeWorkspaceReceived.Execute((First, "Kinases", "Ada"));
        await Wait.Until(() => popup.IsMenuOpen.Value);
        Time.Advance(TimeSpan.FromMinutes(1));
        Assert.Equal([First], _opened);
    }

    /// <summary>Anybody in the session may ask for any workspace, and the server names it.</summary>
    [Fact]
    public void A_request_for_a_workspace_that_this_user_may_not_open_is_left_and_the_open_one_kept()
    {
        // The port refuses to name Second, and that refusal alone must keep the popup closed and
        // the countdown from opening it.
        Ports.AnswerWith<IWorkspaceQueryRepository>(
            "GetWorkspaceName",
            arguments => (WorkspaceId)arguments[0]! == Second ? new Exception("Not found.") : "Kinases"
        );
        var popup = Ports.Get<ChangingWorkspacesViewModel>();

        Network.OnChangeWorkspaceReceived.Execute((Second, "Your results", "Ada"));
        Time.Advance(TimeSpan.FromMinutes(1));
        Assert.False(popup.IsMenuOpen.Value);
        Network.OnChangeWorkspaceReceived.Execute((First, "Your results", "Ada"));
        // The popup shows the server's name for First, Kinases, and not the text that the sender
        // put into the request.
        Assert.Equal((true, "Kinases"), (popup.IsMenuOpen.Value, popup.PendingWorkspaceName.Value));
        Time.Advance(TimeSpan.FromMinutes(1));

        Assert.Equal([First], _opened);
    }

    [Fact]
    public void A_newer_request_of_one_participant_takes_the_place_of_its_older_ones()
    {
        // Fifty requests and a fifty-first for another workspace, all under one sender's name.
        // Only the last may be followed, so _opened gets one entry and not several.
        for (var i = 0; i < 50; i++)
            Network.OnChangeWorkspaceReceived.Execute((First, "Kinases", "Mallory"));
        Network.OnChangeWorkspaceReceived.Execute((Second, "Proteases", "Mallory"));
        Time.Advance(SharedWorkspaceChanges.ChangeDelay);
        Assert.Equal([Second], _opened);

        // A single cancel is enough here, since the sender's older requests were replaced. With
        // two senders, the older request would go on.
        for (var i = 0; i < 50; i++)
            Network.OnChangeWorkspaceReceived.Execute((First, "Kinases", "Mallory"));
        Ports.Get<ChangingWorkspacesViewModel>().CancelChangeWorkspaceCommand.Execute();
        Time.Advance(TimeSpan.FromMinutes(1));
        Assert.Equal([Second], _opened);
    }

    [Fact]
    public void Changing_now_stops_both_countdowns()
    {
        // Starts the countdown of an accepted request for Second beside that of the room's request
        // for First.
        Acceptances.OnNext(new(Second, "Proteases", "Bo", new UserId("bo")));
        Network.OnChangeWorkspaceReceived.Execute((First, "Kinases", "Ada"));

        Ports.Get<ChangingWorkspacesViewModel>().ChangeWorkspaceNowCommand.Execute();
        // Long enough for both countdowns to have ended. One First in the list means that Second
        // was stopped and that First was not opened a second time by its own countdown.
        Time.Advance(TimeSpan.FromMinutes(1));
        Assert.Equal([First], _opened);

        // The same acceptance again: stopping a countdown must not keep a later one from running
        // to its end.
        Acceptances.OnNext(new(Second, "Proteases", "Bo", new UserId("bo")));
        Time.Advance(SharedWorkspaceChanges.ChangeDelay);
        Assert.Equal([First, Second], _opened);
    }

    [Fact]
    public async Task Only_a_join_request_that_nobody_answers_is_denied()
    {
        var popup = Ports.Get<WorkspaceJoinRequestViewModel>();
        // Ada is answered before Bo asks, and the clock does not move in between. The 20 seconds
        // below therefore pass for both requests, and only Bo's may end in a denial.
        JoinRequests.OnNext(new(new UserId("ada"), "Ada", "ada@example.org"));
        popup.AcceptRequestCommand.Execute(Permission.PermissionLevel.Viewer);
        JoinRequests.OnNext(new(new UserId("bo"), "Bo", "bo@example.org"));
        // The popup has moved on to the newer request. No workspace was opened in this test, and
        // Unknown is shown in place of a name.
        Assert.Equal(("Bo", "Unknown"), (popup.InitiatingUserName.Value, popup.PendingWorkspaceName.Value));

        Time.Advance(TimeSpan.FromSeconds(20));

        await Wait.Until(() => CallsOf("DenyWorkspaceJoinRequest") > 0);
        // Argument 1 is the list of denied users. It must hold Bo alone, as Ada was accepted.
        Assert.Equal([new UserId("bo")], (IEnumerable<UserId>)Ports.ArgumentsOf("DenyWorkspaceJoinRequest")[1]!);
    }

    [Fact]
    public async Task An_invitation_is_shown_with_the_name_of_its_workspace()
    {
        // The invitation carries only a code, so two lookups follow one another: the code gives
        // First, and First gives the name Kinases set in the constructor.
        Ports.Answer<IWorkspaceCodeRepository>("GetWorkspaceIdByCode", First);

        Invitations.OnNext(new(new UserId("ada"), "Ada", "ada@example.org", new WorkspaceCode("ABCDEFGH")));

        await Wait.Until(() => CallsOf("InitializeWorkspaceInvite") > 0);
        Assert.Equal([First, "Kinases", "Ada"], Ports.ArgumentsOf("InitializeWorkspaceInvite"));
    }

    public void Dispose() => _changes.Dispose();

    /// <summary>
    /// Adds a participant under a new id, with the account serving as display name too. The
    /// returned id lets a test declare that participant the local one, while permissions are
    /// compared by account.
    /// </summary>
    private ParticipantId Join(string account)
    {
        var participant = ParticipantId.NewId();
        Ports
            .Get<AvatarListModel>()
            .AddOrUpdateUser(
                new UserModel
                {
                    Id = participant,
                    AccountId = account,
                    DisplayName = account,
                }
            );
        return participant;
    }
}
