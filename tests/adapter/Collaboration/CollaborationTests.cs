/*
 * Checks the list of participants and the collaboration panel that a presenter fills from it. The
 * tests change the list or press the panel's buttons, and collect what the observables announce in
 * live lists. Rows for participants come through the presenter, while those for members of the
 * organisation are given to the panel directly. Time is faked so that the invitation's mark can be
 * followed to the second.
 */
using Microsoft.Extensions.Time.Testing;
using Tavrel.Adapter.Avatars;
using Tavrel.Adapter.Collaboration;
using Tavrel.Adapter.Networking;
using Tavrel.Application.Display;
using Tavrel.Domain.Users;
using Tavrel.Domain.Workspaces;
using static Tavrel.Domain.Workspaces.Permissions.Permission;

namespace Tavrel.Adapter.Tests.Collaboration;

public class CollaborationTests
{
    private readonly FakeTimeProvider _time = new();
    private readonly AvatarListModel _avatars = new();
    private readonly NetworkViewModel _network = new() { LocalId = ParticipantId.NewId() };
    private readonly CollaborationViewModel _panel;
    private readonly CollaborationPresenter _presenter;

    public CollaborationTests()
    {
        _panel = new CollaborationViewModel(_time);
        _presenter = new CollaborationPresenter(_avatars, _panel, _network);
    }

    /// <summary>
    /// The name also serves as the account, and the final 4 is the actor index. A new Guid is made
    /// at each call, so two results are never equal even for the same name.
    /// </summary>
    private static UserModel Participant(ParticipantId id, string name) =>
        new(id, name, name, "mail", name, true, false, Guid.NewGuid(), true, new(0.1f, 0.2f, 0.3f, 1), Guid.Empty, 4);

    /// <summary>
    /// Without a workspace the member gets the default id, which stands for being in none.
    /// </summary>
    private static (UserId, string, string, WorkspaceId, PermissionLevel) Member(
        string name,
        WorkspaceId workspace = default
    ) => (new UserId(name), name, "mail", workspace, PermissionLevel.Editor);

    [Fact]
    public void An_update_keeps_a_participants_entry_account_and_number()
    {
        using var following = _avatars.OnUserStartFollowing.ToLiveList();
        var id = ParticipantId.NewId();
        var changed = Participant(id, "Countess") with { FollowId = _network.LocalId, ActorIndex = 9 };

        _avatars.AddOrUpdateUser(Participant(id, "Ada"));
        _avatars.AddOrUpdateUser(changed);
        // Nobody with this id is in the list, and the call must not add anyone.
        _avatars.SetTalking(ParticipantId.NewId(), true);

        // Everything follows the update except the account and the number, which stay "Ada" and 4
        // from the first call.
        Assert.Equal([changed with { AccountId = "Ada", ActorIndex = 4 }], _avatars.GetUsers());
        // Following is announced on joining too, with the empty id for nobody.
        Assert.Equal([(id, ParticipantId.Empty), (id, _network.LocalId)], following);
    }

    [Fact]
    public void Others_get_rows_that_follow_them_and_the_local_user_gets_none()
    {
        using var toggles = _panel.LocalSpeakerToggled.ToLiveList();
        var bob = ParticipantId.NewId();
        _avatars.AddOrUpdateUser(Participant(_network.LocalId, "Me"));
        _avatars.AddOrUpdateUser(Participant(bob, "Bob"));
        _avatars.SetDisplayName(bob, "Robert");

        var row = Assert.Single(_panel.RemoteUsers);
        Assert.Equal(
            ("Robert", "Me", true),
            (row.DisplayName.Value, _panel.DisplayName.Value, _network.MicEnabled.Value)
        );

        // Sent before any row is chosen, so it goes nowhere. MorePressed picks Bob for the next
        // one, and his removal drops the choice again, which leaves (bob, false) alone.
        _panel.SendSpeakerToggle(true);
        _panel.MorePressed(row);
        _panel.SendSpeakerToggle(false);
        _avatars.RemoveUser(bob);
        _panel.SendSpeakerToggle(true);
        Assert.Equal([(bob, false)], toggles);
        Assert.Empty(_panel.RemoteUsers);
    }

    [Fact]
    public void Members_keep_their_rows_and_are_joined_at_once_only_in_a_workspace_of_ones_own()
    {
        var (open, foreign) = (WorkspaceId.NewId(), WorkspaceId.NewId());
        using var joined = _panel.OnChangeWorkspaceNow.ToLiveList();
        using var asked = _panel.WorkspaceJoinRequestSentObservable.ToLiveList();
        _panel.UpdateOrgUsersList([Member("a"), Member("b"), Member("c")]);
        Assert.DoesNotContain(_panel.OrgUsers, member => member.IsInWorkspace.Value);
        // Member "c", kept to show that a later update reuses the row object.
        var kept = _panel.OrgUsers[2];

        _presenter.UpdateWorkspace(new WorkspaceDisplayModel { Id = open });
        _panel.UpdateMyWorkspaceIds([open]);
        _panel.UpdateOrgUsersList([Member("d", foreign), Member("c", open)]);
        foreach (var member in _panel.OrgUsers)
            _panel.JoinPressed(member);

        // "c" is passed second but stands first, and it is the same row as before.
        Assert.Same(kept, _panel.OrgUsers[0]);
        Assert.Equal([true, false], _panel.OrgUsers.Select(member => member.IsInWorkspace.Value));
        // "c" is in a workspace of one's own and is joined at once; "d" is in a foreign one, so a
        // request is sent.
        Assert.Equal((open, new UserId("d")), (Assert.Single(joined), Assert.Single(asked)));
    }

    [Fact]
    public void A_second_invitation_is_announced_again_and_restarts_its_mark()
    {
        _panel.UpdateOrgUsersList([Member("a")]);
        var row = _panel.OrgUsers[0];
        // Skips the value that the property hands over on subscribing, so that just the presses
        // are counted.
        using var invited = _panel.PendingInviteUserId.Skip(1).ToLiveList();

        for (var press = 0; press < 2; press++)
        {
            _panel.InvitePressed(row);
            _time.Advance(TimeSpan.FromSeconds(2));
        }

        // The presses fall at 0 and 2 seconds, and it is now 4. A mark that ran on from the first
        // press would be gone by 3; the restarted one lasts until 5.
        Assert.Equal((2, true), (invited.Count, row.InviteSent.Value));
        _time.Advance(TimeSpan.FromSeconds(1));
        Assert.False(row.InviteSent.Value);
    }
}
