/*
 * Drives the relay over sockets with bare peers and checks what each one receives, from relayed
 * messages to refusals and closes. A test seats peers in the owner's workspace with Join, sends
 * messages, reads the answers in order with Next and asserts silence with NothingMore. Each later
 * joiner puts a ParticipantJoined in front of those already present, so a test has to read it
 * before it expects anything else; RoomOfThree does so for three peers. Time passes only through
 * Time.Advance, which is how expiry, silence and lapsed holds are reached without waiting. Two
 * tests start a server of their own, whose access check they can hold midway through a join.
 */
using System.Net.WebSockets;
using System.Numerics;
using Microsoft.Extensions.DependencyInjection;
using Tavrel.Protocol.Realtime;
using Tavrel.Server.Accounts;
using Tavrel.Server.Realtime;
using Tavrel.Server.Storage;
using Tavrel.Server.Workspaces;

namespace Tavrel.Server.Tests.Realtime;

/// <summary>The relay against bare clients, which forge what the real one never sends.</summary>
public sealed class RelayTests : RelaySessionTests
{
    [Fact]
    public async Task ATicketAdmitsItsLoginOnceAndSoon()
    {
        var ticket = await Owner.Run(Operations.ConnectToRealtime());
        // Unpadded URL-safe Base64 carries 6 bits a character, so 43 characters are what 32 bytes
        // come to (256 / 6, rounded up).
        Assert.Matches("^[A-Za-z0-9_-]{43}$", ticket);

        var ann = Keep(await RelayPeer.Connect(Server, ticket));
        var snapshot = await ann.Join(OwnWorkspace, "Ann");
        // The snapshot includes the joiner itself, so the first one in finds exactly one
        // participant and gets actor number 1.
        var self = Assert.Single(snapshot.Participants!)!;
        Assert.Equal(
            (Owner.User.Id, Owner.User.Email, Owner.User.Name, 1),
            (self.UserId, self.Email, self.Username, snapshot.LocalActorNumber)
        );

        // A spent ticket, a made-up one and none at all get the same code, so the answer does not
        // tell whether a ticket ever existed.
        foreach (
            var (again, refusal) in new[]
            {
                (ticket, RealtimeErrorCode.TicketInvalid),
                ("forged", RealtimeErrorCode.TicketInvalid),
                (null, RealtimeErrorCode.TicketInvalid),
            }
        )
            await IsRefused(await RelayPeer.Connect(Server, again), refusal);

        // This ticket is drawn before the clock moves and never used, so only its age of 31
        // seconds can be the reason for the refusal. An overdue ticket has a code of its own,
        // unlike a spent one.
        var late = await Owner.Run(Operations.ConnectToRealtime());
        Time.Advance(TimeSpan.FromSeconds(31));
        await IsRefused(await RelayPeer.Connect(Server, late), RealtimeErrorCode.TicketExpired);
    }

    [Fact]
    public async Task ALogoutRevokesItsTicketsAndClosesItsSockets()
    {
        var open = await Peer(Owner);
        await open.Join(OwnWorkspace);
        // Drawn while the login still stands, so that the logout has both an open socket and an
        // unspent ticket to revoke.
        var unused = await Owner.Run(Operations.ConnectToRealtime());

        Server.Get<SessionStore>().End(Owner.User.Token);

        await open.Closed();
        Assert.Equal(WebSocketCloseStatus.PolicyViolation, open.CloseStatus);
        // The clock has not moved, so the ticket fails because its login ended and not because of
        // its age.
        await IsRefused(await RelayPeer.Connect(Server, unused), RealtimeErrorCode.TicketInvalid);
    }

    [Fact]
    public async Task ALoginHoldsABoundedNumberOfTicketsAndTheOldestGoFirst()
    {
        var tickets = new List<string>();
        // The loop runs to the limit inclusive and so draws one ticket too many: with a limit of N
        // there are N + 1, the first is pushed out and tickets[1] is the oldest that still works.
        for (var count = 0; count <= RealtimeTickets.MaxOpenTicketsPerLogin; count++)
            tickets.Add(await Owner.Run(Operations.ConnectToRealtime()));
        // Bob draws his while Ann is at her limit. That it works, and that tickets[1] still does,
        // shows that the count is kept for each login and not for the server.
        var other = new ApiClient(Server, Server.CreateUser("bob"));
        var theirs = await other.Run(Operations.ConnectToRealtime());

        await IsRefused(await RelayPeer.Connect(Server, tickets[0]), RealtimeErrorCode.TicketInvalid);
        await Keep(await RelayPeer.Connect(Server, tickets[1])).Join(OwnWorkspace);
        // Bob joins a workspace of his own because he is no member of Ann's.
        await Keep(await RelayPeer.Connect(Server, theirs)).Join(await other.AddWorkspace());
    }

    [Fact]
    public async Task ASilentConnectionIsClosed()
    {
        var ann = await Peer(Owner);
        await ann.NothingMore();
        // Fifteen seconds leave the peer connected and 25 more close it. The first step guards
        // against a limit so short that it would cut off a peer that is merely quiet.
        Time.Advance(TimeSpan.FromSeconds(15));
        await ann.NothingMore();
        Time.Advance(TimeSpan.FromSeconds(25));
        await ann.Closed();
    }

    [Fact]
    public async Task AJoinerGetsEverybodyAndEachAccountKeepsItsActorNumberOverRestarts()
    {
        var ann = await Peer(Owner);
        await ann.Join(OwnWorkspace, "Ann");
        var bobUser = await Owner.Invite(OwnWorkspace, 1);
        var bob = await Peer(bobUser);
        // Longer than the 64 characters that the relay keeps of a display name; the name is cut,
        // and the join is not refused.
        var longName = new string('b', 70);

        var snapshot = await bob.Join(OwnWorkspace, longName);
        Assert.Equal(2, snapshot.LocalActorNumber);
        // Sorted on both sides of the comparison, so the test does not depend on the order of
        // participants in the snapshot.
        Assert.Equal(["Ann", longName[..64]], snapshot.Participants!.Select(each => each!.DisplayName).Order());
        var joined = (await ann.Next<ParticipantJoined>()).Participant!;
        Assert.Equal(
            (bob.Id, bobUser.User.Id, bobUser.User.Email, 2),
            (joined.ParticipantId, joined.UserId, joined.Email, joined.ActorNumber)
        );

        // A newcomer takes the lowest number that no account of the workspace has, present or not.
        await ann.Send(new LeaveSession());
        Assert.Equal(ann.Id, (await bob.Next<ParticipantLeft>()).ParticipantId);
        var carlUser = await Owner.Invite(OwnWorkspace, 2);
        // Ann has left but keeps 1, and Bob has 2, so Carl gets 3. Were numbers freed on leaving,
        // he would get 1.
        Assert.Equal(3, (await (await Peer(carlUser)).Join(OwnWorkspace)).LocalActorNumber);
        await bob.Next<ParticipantJoined>();
        // The same socket joins again after LeaveSession and finds its account's number waiting.
        Assert.Equal(1, (await ann.Join(OwnWorkspace)).LocalActorNumber);
        // A second connection of one account cannot have the same number while the first holds it.
        Assert.Equal(4, (await (await Peer(Owner)).Join(OwnWorkspace)).LocalActorNumber);

        // After the restart the three come back in reverse order. Numbers given by arrival would
        // be 1, 2 and 3 for Carl, Bob and Ann, so 3, 2 and 1 can only come from what was stored.
        await Server.Restart();
        Assert.Equal(3, (await (await Peer(carlUser)).Join(OwnWorkspace)).LocalActorNumber);
        Assert.Equal(2, (await (await Peer(bobUser)).Join(OwnWorkspace)).LocalActorNumber);
        Assert.Equal(1, (await (await Peer(Owner)).Join(OwnWorkspace)).LocalActorNumber);
        var elsewhere = await Owner.AddWorkspace();
        // Numbers belong to a workspace: Bob is 2 in Ann's and still starts at 1 in his own.
        Assert.Equal(1, (await (await Peer(bobUser)).Join(await bobUser.AddWorkspace())).LocalActorNumber);
        Assert.Equal(1, (await (await Peer(Owner)).Join(elsewhere)).LocalActorNumber);
    }

    [Fact]
    public async Task OnlyTheSenderIsNamedInWhatItSends()
    {
        var (ann, bob) = (await Peer(Owner), await Peer(await Owner.Invite(OwnWorkspace, 2)));
        await ann.Join(OwnWorkspace);
        await bob.Join(OwnWorkspace);
        await ann.Next<ParticipantJoined>();

        // Bob claims to be Ann and slips in a null change. The relay puts the sender's id in place
        // of the claimed one and drops the null, which is why exactly one change arrives.
        await bob.Send(new ParticipantPropertyDelta(ann.Id, [new DisplayNameChange("forged"), null]));
        var delta = await ann.Next<ParticipantPropertyDelta>();
        Assert.Equal(bob.Id, delta.ParticipantId);
        Assert.Equal(new DisplayNameChange("forged"), Assert.Single(delta.Changes!));

        await bob.Send(new ParticipantPropertyDelta(ann.Id, [new MicEnabledChange(true)]));
        Assert.Equal(
            new ParticipantPropertyDelta(bob.Id, [new MicEnabledChange(true)]),
            await ann.Next<ParticipantPropertyDelta>(),
            new DeltaComparer()
        );

        // An event like this has no field for its sender, so the relay names the sender in the
        // frame around it.
        await bob.Send(new EntryGrabStartEvent(Guid.Empty, 3));
        Assert.Equal(bob.Id, (await ann.Next<RelayedFrame>()).From);

        // The starter named inside a recording is overwritten in the same way: Bob writes Ann's id
        // and Ann reads Bob's.
        await bob.Send(new SessionPropertyDelta([new RecordingState(true, ann.Id, 5, null)]));
        Assert.Equal(
            bob.Id,
            Assert.IsType<RecordingState>(Assert.Single((await ann.Next<SessionPropertyDelta>()).Changes!)).StartedBy
        );

        // A spotlight naming somebody else is refused with an error and not rewritten, since
        // rewriting it would make Bob the host when he asked for Ann.
        await bob.Send(new SessionPropertyDelta([new SpotlightHostIdChange(ann.Id)]));
        Assert.Equal(RealtimeErrorCode.InvalidMessage, (await bob.Next<Error>()).Code);
        // Ann has to lead first, so that Bob's null below is an attempt to end a spotlight that is
        // not his.
        await ann.Send(new SessionPropertyDelta([new SpotlightHostIdChange(ann.Id)]));
        await bob.Next<SessionPropertyDelta>();
        await bob.Send(new SessionPropertyDelta([new SpotlightHostIdChange(null)]));
        Assert.Equal(RealtimeErrorCode.InvalidMessage, (await bob.Next<Error>()).Code);
        // Deltas without a list of changes are passed over: the silence checked below means
        // neither an error for Bob nor an empty delta for Ann.
        await bob.Send(new ParticipantPropertyDelta(bob.Id, null));
        await bob.Send(new SessionPropertyDelta(null));

        await bob.NothingMore();
        await ann.NothingMore();
    }

    [Fact]
    public async Task ARunningRecordingIsItsStartersToStop()
    {
        var (ann, bob) = (await Peer(Owner), await Peer(await Owner.Invite(OwnWorkspace, 2)));
        await ann.Join(OwnWorkspace);
        await bob.Join(OwnWorkspace);
        await ann.Next<ParticipantJoined>();
        // The starter is left null because the relay fills it in; the start time tells the
        // recordings of this test apart.
        var recording = (bool active, long startedAt) =>
            new SessionPropertyDelta([new RecordingState(active, null, startedAt, null)]);
        await bob.Send(recording(true, 5));
        await ann.Next<SessionPropertyDelta>();

        // Ann is an owner and still can neither start a second recording nor stop Bob's. Each
        // refusal has its own text, so the client can say which rule applied.
        await ann.Send(recording(true, 6));
        Assert.Equal(new Error(RealtimeErrorCode.InvalidMessage, RelayTexts.RecordingActive), await ann.Next<Error>());
        await ann.Send(recording(false, 6));
        Assert.Equal(
            new Error(RealtimeErrorCode.InvalidMessage, RelayTexts.RecordingStopsByStarter),
            await ann.Next<Error>()
        );
        // Neither refused change was passed on, so Bob's view of his recording is undisturbed.
        await bob.NothingMore();

        await bob.Send(recording(false, 5));
        Assert.False(RecordingOf(await ann.Next<SessionPropertyDelta>()).Active);
        // Once the starter has stopped it, the recording is free for anybody who may edit, and the
        // new starter is on record.
        await ann.Send(recording(true, 7));
        Assert.Equal(new RecordingState(true, ann.Id, 7, null), RecordingOf(await bob.Next<SessionPropertyDelta>()));
        // Who comes later gets no delta for a recording already running and learns of it, and of
        // its starter, from the snapshot.
        var late = await Peer(await Owner.Invite(OwnWorkspace, 2));
        Assert.Equal(ann.Id, (await late.Join(OwnWorkspace)).Recording!.StartedBy);
    }

    [Fact]
    public async Task TwoSpotlightsThatCrossLeaveOneLeaderThatTheRelayNamesToItself()
    {
        var (ann, bob, _, carl) = await RoomOfThree();
        var host = (ParticipantId? id) => new SessionPropertyDelta([new SpotlightHostIdChange(id)]);
        // Takes the peer's next session delta and returns the host it names; a delta with more
        // than one change fails the test.
        var heard = async (RelayPeer peer) =>
            Assert
                .IsType<SpotlightHostIdChange>(Assert.Single((await peer.Next<SessionPropertyDelta>()).Changes!))
                .Value;

        // Ann's start has passed Bob's on the way: Bob hears of it after the relay took his own.
        await ann.Send(host(ann.Id));
        // Waiting until Carl hears it makes sure that the relay took Ann's start before Bob's is
        // sent, which fixes the order of the two.
        Assert.Equal(ann.Id, await heard(carl));
        await bob.Send(host(bob.Id));
        // Bob reads Ann's id first and then his own, sent back to him because his start replaced
        // hers. Without that echo the last host he heard of would be Ann, while the others follow
        // him.
        Assert.Equal(ann.Id, await heard(bob));
        Assert.Equal(bob.Id, await heard(bob));
        Assert.Equal(bob.Id, await heard(ann));
        Assert.Equal(bob.Id, await heard(carl));

        // A start with nobody to replace, and one that renews the sender's own, are no news to their sender.
        await bob.Send(host(bob.Id));
        await ann.Next<SessionPropertyDelta>();
        await bob.NothingMore();
        // Clearing the spotlight leaves nobody to replace, so Ann's start after it reaches Bob but
        // is not echoed to her.
        await bob.Send(host(null));
        await ann.Next<SessionPropertyDelta>();
        await ann.Send(host(ann.Id));
        await bob.Next<SessionPropertyDelta>();
        await ann.NothingMore();
    }

    [Fact]
    public async Task AViewerCannotRecordButStopsWhatItStartedAsAnEditor()
    {
        var (ann, bob, bobUser, carl) = await RoomOfThree();
        var recording = (bool active) => new SessionPropertyDelta([new RecordingState(active, null, 5, null)]);

        // A viewer's start and stop are dropped without an error, unlike the clashes between
        // editors, which are answered.
        await carl.Send(recording(true));
        await carl.Send(recording(false));
        await carl.NothingMore();
        await ann.NothingMore();
        // The newcomer's snapshot shows that the relay did not keep the viewer's recording either,
        // which silence alone would not prove. The three joins it causes are then read away.
        Assert.Null((await (await Peer(await Owner.Invite(OwnWorkspace, 1))).Join(OwnWorkspace)).Recording);
        await ann.Next<ParticipantJoined>();
        await bob.Next<ParticipantJoined>();
        await carl.Next<ParticipantJoined>();

        await bob.Send(recording(true));
        Assert.True(RecordingOf(await ann.Next<SessionPropertyDelta>()).Active);
        await carl.Next<SessionPropertyDelta>();
        // From here Bob is a viewer with a recording still running. Carl, as much a viewer, cannot
        // stop it, so being its starter is what counts.
        await SetLevel(bobUser, 1);
        await carl.Send(recording(false));
        await carl.NothingMore();
        await ann.NothingMore();
        await bob.Send(recording(false));
        Assert.False(RecordingOf(await ann.Next<SessionPropertyDelta>()).Active);
        // The exception covers stopping only: having stopped his recording, Bob has no more right
        // to start one than any viewer.
        await bob.Send(recording(true));
        await bob.NothingMore();
        await ann.NothingMore();
    }

    /// <summary>
    /// Changes a member's level through the owner's API, 1 for a viewer and 2 for an editor. The
    /// callers send right after awaiting it, so they count on the relay using the new level once
    /// the operation has returned.
    /// </summary>
    private Task SetLevel(ApiClient user, byte level) =>
        Owner.Run(
            Operations.SetPermission(
                new()
                {
                    Input = new()
                    {
                        WorkspaceId = OwnWorkspace,
                        User = user.User.Id,
                        PermissionLevel = level,
                    },
                }
            )
        );

    /// <summary>
    /// Fails unless the recording is the only change in the delta, so a relay that bundled
    /// something else with it would be noticed.
    /// </summary>
    private static RecordingState RecordingOf(SessionPropertyDelta delta) =>
        Assert.IsType<RecordingState>(Assert.Single(delta.Changes!));

    [Fact]
    public async Task AViewerMovesNothingAndFollowersAloneHearTheirHost()
    {
        var (ann, bob, bobUser, carl) = await RoomOfThree();

        // One of each kind that takes editing rights. They go out together and are checked by one
        // silence, since the relay answers none of them.
        foreach (
            IClientMessage moving in new IClientMessage[]
            {
                new EntryGrabStartEvent(Guid.Empty, 1),
                new EntryTransformChangedEvent(Guid.Empty, 1, Vector3.One, Quaternion.Identity, false),
                new EntryGrabEndEvent(Guid.Empty, 1),
                new PermissionChangedEvent(),
            }
        )
            await carl.Send(moving);
        await carl.NothingMore();
        await ann.NothingMore();

        // Following is open to a viewer. The change goes to both others, who must read it before
        // their silence can be tested.
        await carl.Send(new ParticipantPropertyDelta(carl.Id, [new FollowTargetChange(ann.Id)]));
        await ann.Next<ParticipantPropertyDelta>();
        await bob.Next<ParticipantPropertyDelta>();
        // Ann's scene transform goes only to those who follow her: Carl gets it, while Bob, in the
        // same session, does not.
        await ann.Send(new SceneTransformEvent(Vector3.One, Quaternion.Identity, 2));
        Assert.IsType<SceneTransformEvent>((await carl.Next<RelayedFrame>()).Payload);
        await bob.NothingMore();

        // Made a viewer, the editor may no longer move entries.
        await bob.Send(new EntryGrabStartEvent(Guid.Empty, 9));
        // Bob takes entry 9 while still an editor. This hold is what later entitles him to one
        // release as a viewer.
        await ann.Next<RelayedFrame>();
        await SetLevel(bobUser, 1);
        await bob.Send(new EntryGrabStartEvent(Guid.Empty, 9));
        // Entry 8 was never his, so a viewer's release of it is dropped like any other of his
        // moves.
        await bob.Send(new EntryGrabEndEvent(Guid.Empty, 8));
        await ann.NothingMore();

        // Yet the entry held since before is let go, once, so that nobody frames it for good.
        await bob.Send(new EntryGrabEndEvent(Guid.Empty, 9));
        Assert.Equal(new EntryGrabEndEvent(Guid.Empty, 9), (await ann.Next<RelayedFrame>()).Payload);
        // The first release ended the hold, so the same message now finds nothing to let go and is
        // dropped.
        await bob.Send(new EntryGrabEndEvent(Guid.Empty, 9));
        await bob.NothingMore();
        await ann.NothingMore();
    }

    /// <summary>Ann, an editor too, grabs, moves and lets go of the entry that Bob holds, as no program of hers would.</summary>
    [Fact]
    public async Task AnEntryHasOneHolderWhoseMovesAloneReachTheOthers()
    {
        var (ann, bob, _, carl) = await RoomOfThree();
        // Two scenes with the same serial, 3, show that a hold is kept for scene and serial
        // together.
        var (scene, other) = (Guid.NewGuid(), Guid.NewGuid());
        // The serial is always 3, and x marks which move arrived: 1 for the holder's, 9 for a
        // forged one, 5 for one sent too late.
        EntryTransformChangedEvent Move(Guid at, float x) => new(at, 3, new(x, 0, 0), Quaternion.Identity, false);
        // Checks Carl's copy and reads away Ann's. It fits only what Bob sends, as the sender gets
        // no copy of its own event.
        async Task CarlHears(IRelayableEvent relayed)
        {
            Assert.Equal(relayed, (await carl.Next<RelayedFrame>()).Payload);
            await ann.Next<RelayedFrame>();
        }

        await bob.Send(new EntryGrabStartEvent(scene, 3));
        await CarlHears(new EntryGrabStartEvent(scene, 3));
        // Of these three only the grab is answered. The move and the release are dropped in
        // silence, or Ann would read more than the two messages below.
        foreach (
            var forged in new IClientMessage[]
            {
                new EntryGrabStartEvent(scene, 3),
                Move(scene, 9),
                new EntryGrabEndEvent(scene, 3),
            }
        )
            await ann.Send(forged);
        // The refused grabber hears whose grab of which entry it lost to, then why.
        var told = await ann.Next<RelayedFrame>();
        // The frame repeats Bob's grab, not Ann's: the payloads are equal, but From names the
        // holder.
        Assert.Equal((bob.Id, new EntryGrabStartEvent(scene, 3)), (told.From, told.Payload));
        Assert.Equal(new Error(RealtimeErrorCode.InvalidMessage, RelayTexts.HeldByAnother), await ann.Next<Error>());
        await ann.NothingMore();
        await carl.NothingMore();
        await bob.NothingMore();

        // The holder's moves pass, and the same serial in another scene is somebody else's to hold.
        await bob.Send(Move(scene, 1));
        await CarlHears(Move(scene, 1));
        await ann.Send(new EntryGrabStartEvent(other, 3));
        Assert.Equal(new EntryGrabStartEvent(other, 3), (await carl.Next<RelayedFrame>()).Payload);
        await bob.Next<RelayedFrame>();

        // Let go, the entry is free; and one who dropped while holding it holds it no more once back.
        await bob.Send(new EntryGrabEndEvent(scene, 3));
        await CarlHears(new EntryGrabEndEvent(scene, 3));
        await ann.Send(new EntryGrabStartEvent(scene, 3));
        Assert.Equal(new EntryGrabStartEvent(scene, 3), (await carl.Next<RelayedFrame>()).Payload);
        await bob.Next<RelayedFrame>();
        // Ann drops without releasing. The others get only her ParticipantLeft, with no release
        // event, and the entry is free for Bob's grab at once.
        ann.Dispose();
        Assert.Equal(ann.Id, (await carl.Next<ParticipantLeft>()).ParticipantId);
        await bob.Next<ParticipantLeft>();
        await bob.Send(new EntryGrabStartEvent(scene, 3));
        Assert.Equal(new EntryGrabStartEvent(scene, 3), (await carl.Next<RelayedFrame>()).Payload);
        var back = await Peer(Owner);
        // She resumes the same participant id, so a hold tied to the id and not cleared on leaving
        // would show up here.
        await back.Join(OwnWorkspace, "Ann", resume: ann.Id);
        await carl.Next<ParticipantJoined>();
        await bob.Next<ParticipantJoined>();
        // Bob holds the entry now, so her release and her move must both come to nothing.
        await back.Send(new EntryGrabEndEvent(scene, 3));
        await back.Send(Move(scene, 9));
        await back.NothingMore();
        await carl.NothingMore();

        // A holder that falls silent, as no holding program does, keeps the entry from the others no longer.
        Time.Advance(RelayLimits.HoldLapse);
        // Bob never released, but a full HoldLapse without a word from him lets Ann's grab through
        // where it was refused before.
        await back.Send(new EntryGrabStartEvent(scene, 3));
        Assert.Equal(new EntryGrabStartEvent(scene, 3), (await carl.Next<RelayedFrame>()).Payload);
        await bob.Next<RelayedFrame>();
        // The hold has passed to Ann, so Bob's late move and release are dropped and cannot take
        // the entry from her.
        await bob.Send(Move(scene, 5));
        await bob.Send(new EntryGrabEndEvent(scene, 3));
        await bob.NothingMore();
        await carl.NothingMore();
    }

    [Fact]
    public async Task WhoLosesTheWorkspaceLeavesItsSessionButNotTheRelay()
    {
        var bobUser = await Owner.Invite(OwnWorkspace, 1);
        var (ann, bob) = (await Peer(Owner), await Peer(bobUser));
        await ann.Join(OwnWorkspace);
        await bob.Join(OwnWorkspace);
        await ann.Next<ParticipantJoined>();

        // Bob is not asked: the owner's change alone puts him out of the session, with an error to
        // him and a ParticipantLeft to Ann.
        await Owner.Run(
            Operations.DeletePermission(
                new()
                {
                    Input = new() { WorkspaceId = OwnWorkspace, User = bobUser.User.Id },
                }
            )
        );

        Assert.Equal(RealtimeErrorCode.NotMemberOfWorkspace, (await bob.Next<Error>()).Code);
        Assert.Equal(bob.Id, (await ann.Next<ParticipantLeft>()).ParticipantId);
        // A workspace that exists but is closed to Bob and one that does not exist get different
        // codes.
        await bob.Send(new JoinSession(OwnWorkspace, null, "", false, null));
        Assert.Equal(RealtimeErrorCode.NotMemberOfWorkspace, (await bob.Next<Error>()).Code);
        await bob.Send(new JoinSession(Guid.NewGuid(), null, "", false, null));
        Assert.Equal(RealtimeErrorCode.WorkspaceNotFound, (await bob.Next<Error>()).Code);
        // The same socket can still join a workspace that Bob may enter, so only his seat was lost
        // and not his connection.
        Assert.Single((await bob.Join(await bobUser.AddWorkspace())).Participants!);
    }

    [Fact]
    public async Task WhoLosesTheWorkspaceWhileTheirJoinIsCheckedIsNotAdmitted()
    {
        using var access = new HeldAccess();
        // The access check can be replaced only while a server is being set up, so the test starts
        // its own instead of using Server.
        await using var server = await ServerFixture.Start(options =>
            options with
            {
                ConfigureServices = services =>
                    services.AddSingleton<IWorkspaceAccess>(provider =>
                        access.Over(new Access(provider.GetRequiredService<Database>()))
                    ),
            }
        );
        var owner = new ApiClient(server, server.CreateUser("ann"));
        var workspace = await owner.AddWorkspace();
        var bobUser = await owner.Invite(workspace, 1);
        using var bob = await RelayPeer.Connect(server, bobUser);

        // Armed before the join is sent; afterwards the check could already have passed by unheld.
        var asked = access.HoldNext();
        await bob.Send(new JoinSession(workspace, null, "Bob", false, null));
        // The membership may go only once the join is inside its check. Deleted earlier, it would
        // make the join fail in the ordinary way and the race would go untested.
        await asked.WaitAsync(Wait.Limit);
        await owner.Run(
            Operations.DeletePermission(
                new()
                {
                    Input = new() { WorkspaceId = workspace, User = bobUser.User.Id },
                }
            )
        );
        // The deletion is complete by now, so the join goes on with an access check begun while
        // Bob was still a member, and must be refused all the same.
        access.Release();

        Assert.Equal(RealtimeErrorCode.NotMemberOfWorkspace, (await bob.Next<Error>()).Code);
    }

    [Fact]
    public async Task AWorkspaceDeletedWhileAJoinIsCheckedIsRefusedAsMissing()
    {
        using var access = new HeldAccess(beforeReading: true);
        // Keeps the deletion waiting inside its own event until the test has read the refusal.
        using var announced = new ManualResetEventSlim();
        // Null until the test arms it, so the events raised while the workspace is set up pass the
        // handler without waiting.
        TaskCompletionSource? deletion = null;
        await using var server = await ServerFixture.Start(options =>
            options with
            {
                ConfigureServices = services =>
                    services.AddSingleton<IWorkspaceAccess>(provider =>
                    {
                        // Heard before the relay hears it, so that the relay's re-check of levels starts only after the
                        // join has read its level.
                        provider.GetRequiredService<Events>().AudienceChanged += _ =>
                        {
                            // The exchange takes the source out as it reads it, so one event is
                            // held and later ones pass.
                            if (Interlocked.Exchange(ref deletion, null) is { } deleted)
                            {
                                deleted.SetResult();
                                // Bounded, so that a test that fails before it sets the event does
                                // not block the server for good.
                                announced.Wait(Wait.Limit);
                            }
                        };
                        return access.Over(new Access(provider.GetRequiredService<Database>()));
                    }),
            }
        );
        var owner = new ApiClient(server, server.CreateUser("ann"));
        var workspace = await owner.AddWorkspace();
        using var ann = await RelayPeer.Connect(server, owner);

        var asked = access.HoldNext();
        await ann.Send(new JoinSession(workspace, null, "Ann", false, null));
        await asked.WaitAsync(Wait.Limit);
        // Continuations run elsewhere, because the thread that sets the result goes on to block in
        // the handler and must not carry the rest of the test with it.
        var deleted = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        Volatile.Write(ref deletion, deleted);
        // Not awaited here: it cannot finish before announced is set, and that happens only after
        // the refusal has been read.
        var deleting = owner.Run(Operations.DeleteWorkspace(new() { Id = workspace }));
        await deleted.Task.WaitAsync(Wait.Limit);
        access.Release();

        // Read before announced is set, so the refusal comes from the join itself and not from the
        // relay's re-check, which has not begun.
        var refusal = await ann.Next<Error>();
        announced.Set();
        await deleting;
        Assert.Equal(RealtimeErrorCode.WorkspaceNotFound, refusal.Code);
    }

    [Fact]
    public async Task WhoCameInByTheCodeLeavesTheSessionWhenTheCodeAdmitsNobody()
    {
        // Level 1 makes the code admit viewers, and level 0 makes it admit nobody.
        var share = (byte level) =>
            Owner.Run(Operations.SetWorkspaceSharingLevel(new() { WorkspaceId = OwnWorkspace, SharingLevel = level }));
        var code = (await share(1)).WorkspaceCodeModel!.Code;
        var cydUser = new ApiClient(Server, Server.CreateUser("cyd"));
        // Cyd is never invited; looking up the workspace by its code is what gives access, so
        // closing the code takes it away.
        await cydUser.Run(Operations.GetWorkspaceIdByCode(code));
        var (ann, cyd) = (await Peer(Owner), await Peer(cydUser));
        await ann.Join(OwnWorkspace);
        await cyd.Join(OwnWorkspace);
        await ann.Next<ParticipantJoined>();

        await share(0);

        Assert.Equal(RealtimeErrorCode.NotMemberOfWorkspace, (await cyd.Next<Error>()).Code);
        Assert.Equal(cyd.Id, (await ann.Next<ParticipantLeft>()).ParticipantId);
        // The closed code also bars the way back, so the removal is not undone by simply joining
        // again.
        await cyd.Send(new JoinSession(OwnWorkspace, null, "", false, null));
        Assert.Equal(RealtimeErrorCode.NotMemberOfWorkspace, (await cyd.Next<Error>()).Code);
    }

    [Fact]
    public async Task ADropEndsWhatItLedAndMayComeBackAsItself()
    {
        var (ann, bob) = (await Peer(Owner), await Peer(await Owner.Invite(OwnWorkspace, 2)));
        await ann.Join(OwnWorkspace);
        await bob.Join(OwnWorkspace);
        await ann.Next<ParticipantJoined>();
        // A position other than the default, so that it can be recognised in what Bob is told when
        // Ann returns.
        var pose = new AvatarPoseChange(Vector3.One, Quaternion.Identity, false, default, default, default, default);
        await ann.Send(new ParticipantPropertyDelta(ann.Id, [pose]));
        // Two changes in one delta reach Bob as one delta, hence the single read of a
        // SessionPropertyDelta below.
        await ann.Send(
            new SessionPropertyDelta([new SpotlightHostIdChange(ann.Id), new RecordingState(true, null, 1, null)])
        );
        await bob.Next<ParticipantPropertyDelta>();
        await bob.Next<SessionPropertyDelta>();

        // The socket goes without a LeaveSession. The relay then ends the spotlight and the
        // recording on Ann's behalf, each in a delta of its own after ParticipantLeft.
        ann.Dispose();
        Assert.Equal(ann.Id, (await bob.Next<ParticipantLeft>()).ParticipantId);
        Assert.Equal(new SpotlightHostIdChange(null), Assert.Single((await bob.Next<SessionPropertyDelta>()).Changes!));
        Assert.False(
            Assert.IsType<RecordingState>(Assert.Single((await bob.Next<SessionPropertyDelta>()).Changes!)).Active
        );

        var back = await Peer(Owner);
        // Resuming by id gives her the same participant and actor number, and Bob sees her where
        // she stood, not at the origin.
        var snapshot = await back.Join(OwnWorkspace, resume: ann.Id);
        Assert.Equal((ann.Id, 1), (back.Id, snapshot.LocalActorNumber));
        Assert.Equal(Vector3.One, (await bob.Next<ParticipantJoined>()).Participant!.AvatarPosition);

        // A second socket of the same participant takes over from the first, and a stranger cannot.
        var again = await Peer(Owner);
        await again.Join(OwnWorkspace, resume: ann.Id);
        await back.Closed();
        Assert.Equal(ann.Id, again.Id);
        var thief = await Peer(await Owner.Invite(OwnWorkspace, 2));
        // Another account naming Ann's id is still admitted, but as a new participant.
        await thief.Join(OwnWorkspace, resume: ann.Id);
        Assert.NotEqual(ann.Id, thief.Id);
    }

    [Fact]
    public async Task ItRefusesWhatIsOutsideItsLimitsAndStaysOpen()
    {
        var (ann, bob) = (await Peer(Owner), await Peer(await Owner.Invite(OwnWorkspace, 2)));
        await bob.Send(new EntryGrabStartEvent(Guid.Empty, 1));
        Assert.Equal(RealtimeErrorCode.NotInSession, (await bob.Next<Error>()).Code);
        // Voice outside a session is dropped without an answer. Otherwise a NotInSession would
        // come before the InvalidMessage that the raw bytes cause.
        await bob.Send(new VoiceFrame([1, 2, 3]));
        await bob.SendRaw([6, 0]);
        Assert.Equal(RealtimeErrorCode.InvalidMessage, (await bob.Next<Error>()).Code);
        await bob.NothingMore();

        await ann.Join(OwnWorkspace);
        await bob.Join(OwnWorkspace);
        await ann.Next<ParticipantJoined>();

        // One entry over the limit of 3072 is refused with an error; exactly 3072 pass.
        await bob.Send(new ParticipantPropertyDelta(bob.Id, [new SelectionChange(new int[3073], true)]));
        Assert.Equal(new Error(RealtimeErrorCode.InvalidMessage, RelayTexts.SelectionTooLong), await bob.Next<Error>());
        await ann.NothingMore();
        await bob.Send(new ParticipantPropertyDelta(bob.Id, [new SelectionChange(new int[3072], true)]));
        await ann.Next<ParticipantPropertyDelta>();

        // Voice over its limit of 1275 bytes is dropped silently, unlike a selection that is too
        // long.
        await bob.Send(new VoiceFrame(new byte[1276]));
        await ann.NothingMore();
        // The bytes count up and wrap after 255, so a payload cut short or shifted on the way
        // would not compare equal.
        var voice = Enumerable.Range(0, 1275).Select(i => (byte)i).ToArray();
        await bob.Send(new VoiceFrame(voice));
        var relayed = await ann.Next<RelayedFrame>();
        Assert.Equal(bob.Id, relayed.From);
        Assert.Equal(voice, Assert.IsType<VoiceFrame>(relayed.Payload).Payload);

        // At 524,288 bytes (512 KiB) a frame is still read and merely refused as a message. One
        // byte more closes the socket, so this case has to come last.
        await bob.SendRaw(Enumerable.Repeat((byte)0xee, 524_288).ToArray());
        Assert.Equal(RealtimeErrorCode.InvalidMessage, (await bob.Next<Error>()).Code);
        await bob.SendRaw(new byte[524_289]);
        await bob.Closed();
        Assert.Equal(
            (WebSocketCloseStatus.MessageTooBig, RelayTexts.FrameTooLarge),
            (bob.CloseStatus, bob.CloseReason)
        );
    }

    /// <summary>
    /// Bob sends 900 deltas and Carl 200 voice frames while the clock stands still, and 800 and 120
    /// of them get through. The rest are dropped without closing either socket.
    /// </summary>
    [Fact]
    public async Task TheExcessOverAConnectionsRateIsDropped()
    {
        var (ann, bob) = (await Peer(Owner), await Peer(await Owner.Invite(OwnWorkspace, 2)));
        await ann.Join(OwnWorkspace);
        await bob.Join(OwnWorkspace);
        await ann.Next<ParticipantJoined>();

        var carl = await Peer(await Owner.Invite(OwnWorkspace, 2));
        await carl.Join(OwnWorkspace);
        await ann.Next<ParticipantJoined>();

        // With the clock at rest nothing refills; a closing socket's last messages are read before it leaves.
        for (var i = 0; i < 900; i++)
            await bob.Send(
                new ParticipantPropertyDelta(
                    bob.Id,
                    [new PointerPoseChange(new(i, 0, 0), Vector3.UnitX, default, Vector3.UnitX)]
                )
            );
        // Hanging up makes the relay announce ParticipantLeft after Bob's last delta, which gives
        // the count an end to stop at.
        await bob.Hangup();
        // The join took nothing of it: joins pass on an allowance of their own.
        Assert.Equal(800, await CountUntil<ParticipantPropertyDelta, ParticipantLeft>(ann));
        // Voice has an allowance apart from other messages, and Carl's is not reduced by what Bob
        // has used up.
        for (var i = 0; i < 200; i++)
            await carl.Send(new VoiceFrame([1, 2, 3]));
        await carl.Hangup();
        Assert.Equal(120, await CountUntil<RelayedFrame, ParticipantLeft>(ann));
    }

    /// <summary>
    /// Reads the peer's messages until one of type TEnd, or null, and counts those of type
    /// TCounted. Others in between are skipped without counting, and the ending message is used up.
    /// </summary>
    private static async Task<int> CountUntil<TCounted, TEnd>(RelayPeer peer)
    {
        var count = 0;
        while (await peer.Next() is { } message and not TEnd)
            count += message is TCounted ? 1 : 0;
        return count;
    }

    /// <summary>The owner Ann, Bob an editor and Carl a viewer, all three in the workspace's session.</summary>
    private async Task<(RelayPeer Ann, RelayPeer Bob, ApiClient BobUser, RelayPeer Carl)> RoomOfThree()
    {
        var bobUser = await Owner.Invite(OwnWorkspace, 2);
        var (ann, bob, carl) = (
            await Peer(Owner),
            await Peer(bobUser),
            await Peer(await Owner.Invite(OwnWorkspace, 1))
        );
        await ann.Join(OwnWorkspace);
        await bob.Join(OwnWorkspace);
        await carl.Join(OwnWorkspace);
        // Ann, first in, is told of two arrivals, Bob of one and Carl of none. Reading them here
        // hands the callers peers with nothing pending.
        await ann.Next<ParticipantJoined>();
        await ann.Next<ParticipantJoined>();
        await bob.Next<ParticipantJoined>();
        return (ann, bob, bobUser, carl);
    }

    /// <summary>
    /// Expects the relay to say why it refuses a connection and only then to close it. The peer is
    /// kept first, so that it is disposed even when an assertion fails.
    /// </summary>
    private async Task IsRefused(RelayPeer peer, RealtimeErrorCode code)
    {
        Keep(peer);
        Assert.Equal(code, (await peer.Next<Error>()).Code);
        await peer.Closed();
        Assert.Equal(WebSocketCloseStatus.PolicyViolation, peer.CloseStatus);
    }

    /// <summary>Records compare their arrays by reference.</summary>
    private sealed class DeltaComparer : IEqualityComparer<ParticipantPropertyDelta>
    {
        /// <summary>
        /// Compares the changes one by one and in order. A missing list counts as an empty one, and
        /// two nulls are equal.
        /// </summary>
        public bool Equals(ParticipantPropertyDelta? x, ParticipantPropertyDelta? y) =>
            x?.ParticipantId == y?.ParticipantId && (x?.Changes ?? []).SequenceEqual(y?.Changes ?? []);

        /// <summary>
        /// Leaves the changes out, since an array hashes by reference and deltas that are equal
        /// here would get different codes.
        /// </summary>
        public int GetHashCode(ParticipantPropertyDelta delta) => delta.ParticipantId.GetHashCode();
    }
}
