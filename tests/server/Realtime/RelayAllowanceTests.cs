using System.Numerics;
using Tavrel.Protocol.Realtime;
using Tavrel.Server.Realtime;

namespace Tavrel.Server.Tests.Realtime;

/// <summary>
/// Each kind of message that reaches the whole session, or stays in the relay's state, comes as often as a person
/// sends it, from as many places as a person has: no member takes the session from the others by repeating one.
/// </summary>
public sealed class RelayAllowanceTests : RelaySessionTests
{
    protected override bool ErrorsAreFaults => true;

    [Fact]
    public async Task ALeaveOverTheAllowanceStillLeavesAndALeaveOutOfSessionIsAnsweredAsAProgramWouldAsk()
    {
        var (ann, vic) = await RoomWithViewer();
        // With the clock at rest, the account's allowance of joins and leaves is spent on joins of the same session.
        for (var i = 1; i < RelayLimits.SessionChangeBurst; i++)
            await vic.Send(new JoinSession(OwnWorkspace, null, "Carl", false, null));
        for (var i = 1; i < RelayLimits.SessionChangeBurst; i++)
            await vic.Next<SessionSnapshot>();
        await ann.NothingMore();

        await vic.Send(new LeaveSession());
        Assert.Equal(vic.Id, (await ann.Next<ParticipantLeft>()).ParticipantId);
        for (var i = 0; i < 20; i++)
            await vic.Send(new LeaveSession());
        for (var i = 0; i < RelayLimits.JoinRefusalBurst; i++)
            Assert.Equal(new Error(RealtimeErrorCode.NotInSession, RelayTexts.NotInSession), await vic.Next<Error>());
        await vic.NothingMore();
        await ann.NothingMore();
    }

    /// <summary>Vic, a viewer, opens one socket after another and joins on each, as a person with many windows would not.</summary>
    [Fact]
    public async Task OneAccountTakesAFewPlacesOfTheSessionAndLeavesTheRestToOthers()
    {
        var (ann, _) = await RoomWithViewer();
        var vicUser = await Owner.Invite(OwnWorkspace, 1, "vic");
        var vics = new List<RelayPeer>();
        for (var i = 0; i < RelayLimits.MaxParticipantsPerAccount; i++)
        {
            vics.Add(await Peer(vicUser));
            await vics[^1].Join(OwnWorkspace, "Vic");
            await ann.Next<ParticipantJoined>();
        }

        var more = await Peer(vicUser);
        await more.Send(new JoinSession(OwnWorkspace, null, "Vic", false, null));
        Assert.Equal(new Error(RealtimeErrorCode.Unknown, RelayTexts.TooManyOfAccount), await more.Next<Error>());
        await ann.NothingMore();

        // One of his places, taken from a new socket, is still his; and somebody else still gets in.
        var again = await Peer(vicUser);
        Assert.Equal(vics[0].Id, (await again.Join(OwnWorkspace, "Vic", resume: vics[0].Id)).LocalParticipantId);
        await vics[0].Closed();
        var dora = await Peer(await Owner.Invite(OwnWorkspace, 1, "dora"));
        await dora.Join(OwnWorkspace, "Dora");
        Assert.Equal(dora.Id, (await ann.Next<ParticipantJoined>()).Participant!.ParticipantId);
    }

    [Fact]
    public async Task AnEditorHoldsAsManyEntriesAsAPersonCouldAndLetsGoOfThemAll()
    {
        var (ann, bob) = await RoomWithEditor();
        var scene = Guid.NewGuid();
        for (var serial = 1; serial <= RelayLimits.MaxHeldEntries + 3; serial++)
            await bob.Send(new EntryGrabStartEvent(scene, serial));
        // A grab of one already held is no new hold.
        await bob.Send(new EntryGrabStartEvent(scene, 1));
        for (var i = 0; i < 3; i++)
            Assert.Equal(new Error(RealtimeErrorCode.InvalidMessage, RelayTexts.TooManyHeld), await bob.Next<Error>());
        await bob.NothingMore();
        var held = new List<int>();
        for (var i = 0; i <= RelayLimits.MaxHeldEntries; i++)
            held.Add(Assert.IsType<EntryGrabStartEvent>((await ann.Next<RelayedFrame>()).Payload).EntrySerial);
        Assert.Equal([.. Enumerable.Range(1, RelayLimits.MaxHeldEntries), 1], held);
        await ann.NothingMore();

        await bob.Send(new EntryGrabEndEvent(scene, 2));
        await bob.Send(new EntryGrabStartEvent(scene, RelayLimits.MaxHeldEntries + 1));
        Assert.Equal(new EntryGrabEndEvent(scene, 2), (await ann.Next<RelayedFrame>()).Payload);
        Assert.Equal(
            new EntryGrabStartEvent(scene, RelayLimits.MaxHeldEntries + 1),
            (await ann.Next<RelayedFrame>()).Payload
        );
        await bob.NothingMore();
    }

    /// <summary>Bob moves entries faster than any hand, from two sockets, and then from a third.</summary>
    [Fact]
    public async Task AnAccountMovesEntriesAsOftenAsAPersonDoesAndIsToldWhenItsMovesAreHeldBack()
    {
        var ann = await Peer(Owner);
        var bobUser = await Owner.Invite(OwnWorkspace, 2, "bob");
        var (bob, bobAgain) = (await Peer(bobUser), await Peer(bobUser));
        await ann.Join(OwnWorkspace, "Ann");
        foreach (var each in new[] { bob, bobAgain })
        {
            await each.Join(OwnWorkspace, "Bob");
            await ann.Next<ParticipantJoined>();
        }
        var scene = Guid.NewGuid();
        EntryTransformChangedEvent Move(int serial) =>
            new(scene, serial, new(serial, 0, 0), Quaternion.Identity, false);

        // With the clock at rest the account's allowance is its burst, whichever of its sockets spends it. The sockets
        // take turns, so that the relay reads them in this order.
        var relayed = new List<IRelayableEvent?>();
        async Task Relayed(int count)
        {
            for (var i = 0; i < count; i++)
                relayed.Add((await ann.Next<RelayedFrame>()).Payload);
        }
        await bob.Send(new EntryGrabStartEvent(scene, 1));
        for (var i = 1; i < RelayLimits.EntryMoveBurst / 2; i++)
            await bob.Send(Move(i));
        await Relayed((int)RelayLimits.EntryMoveBurst / 2);
        for (var i = 0; i < RelayLimits.EntryMoveBurst / 2 + 20; i++)
            await bobAgain.Send(Move(i + 100));
        await bobAgain.Send(new EntryGrabStartEvent(scene, 2));
        await Relayed((int)RelayLimits.EntryMoveBurst / 2);
        // Its let-go still passes, or Ann would frame the entry in Bob's colour for good.
        await bob.Send(new EntryGrabEndEvent(scene, 1));
        await Relayed(1);
        Assert.Equal(
            (1, (int)RelayLimits.EntryMoveBurst - 1, 1),
            (
                relayed.Count(each => each is EntryGrabStartEvent),
                relayed.Count(each => each is EntryTransformChangedEvent),
                relayed.Count(each => each is EntryGrabEndEvent)
            )
        );
        // Each of Bob's sockets hears the other's moves, as Ann does; only the one over the allowance is told.
        var refusal = new Error(RealtimeErrorCode.InvalidMessage, RelayTexts.TooManyEntryMoves);
        Assert.Equal(
            Enumerable.Repeat(refusal, (int)RelayLimits.JoinRefusalBurst),
            (await Drained(bobAgain)).OfType<Error>()
        );
        Assert.Empty((await Drained(bob)).OfType<Error>());

        // A fresh socket renews nothing; time does, at a hand's pace.
        var third = await Peer(bobUser);
        await third.Join(OwnWorkspace, "Bob");
        await ann.Next<ParticipantJoined>();
        await third.Send(Move(7));
        Assert.Equal(
            new Error(RealtimeErrorCode.InvalidMessage, RelayTexts.TooManyEntryMoves),
            await third.Next<Error>()
        );
        Time.Advance(TimeSpan.FromSeconds(1));
        for (var i = 0; i < RelayLimits.EntryMovesPerSecond + 5; i++)
            await third.Send(Move(i));
        for (var i = 0; i < RelayLimits.EntryMovesPerSecond; i++)
            Assert.IsType<EntryTransformChangedEvent>((await ann.Next<RelayedFrame>()).Payload);
        await ann.NothingMore();
    }

    /// <summary>Each step has every follower fetch and show another frame, so a leader steps as fast as autoplay does.</summary>
    [Fact]
    public async Task ALeaderStepsItsPlaybackAsOftenAsAutoplayDoes()
    {
        var (ann, bob) = await RoomWithEditor();
        await ann.Send(new ParticipantPropertyDelta(ann.Id, [new FollowTargetChange(bob.Id)]));
        await bob.Next<ParticipantPropertyDelta>();
        for (var frame = 0; frame < RelayLimits.PlaybackTickBurst + 10; frame++)
            await bob.Send(
                frame % 2 == 0 ? new FramePlaybackTickEvent(1, frame) : new ModelPlaybackTickEvent(1, frame)
            );
        // The stop that ends them passes though the allowance is spent, and a stop after it does not.
        await bob.Send(new StopModelPlaybackEvent());
        await bob.Send(new StopModelPlaybackEvent());
        for (var i = 0; i < RelayLimits.PlaybackTickBurst; i++)
            Assert.True((await ann.Next<RelayedFrame>()).Payload is FramePlaybackTickEvent or ModelPlaybackTickEvent);
        Assert.IsType<StopModelPlaybackEvent>((await ann.Next<RelayedFrame>()).Payload);
        await ann.NothingMore();
        Assert.Equal(
            Enumerable.Repeat(
                new Error(RealtimeErrorCode.InvalidMessage, RelayTexts.TooManyPlaybackTicks),
                (int)RelayLimits.JoinRefusalBurst
            ),
            (await Drained(bob)).OfType<Error>()
        );

        Time.Advance(TimeSpan.FromSeconds(1));
        for (var frame = 0; frame < RelayLimits.PlaybackTicksPerSecond + 1; frame++)
            await bob.Send(new FramePlaybackTickEvent(1, frame));
        for (var i = 0; i < RelayLimits.PlaybackTicksPerSecond; i++)
            await ann.Next<RelayedFrame>();
        await ann.NothingMore();
    }

    /// <summary>A program sends one change at a time; every receiver would apply each of a delta's changes.</summary>
    [Fact]
    public async Task ADeltaChangesEachPropertyOnceAndAStopOfNoRecordingTellsNobody()
    {
        var (ann, bob) = await RoomWithEditor();
        var pose = new AvatarPoseChange(default, Quaternion.Identity, false, default, default, default, default);
        var stop = new RecordingState(false, null, 5, null);
        foreach (
            var delta in new IClientMessage[]
            {
                new ParticipantPropertyDelta(bob.Id, [pose, new MicEnabledChange(true), pose]),
                new ParticipantPropertyDelta(bob.Id, [.. Enumerable.Repeat<ParticipantPropertyChange?>(null, 12)]),
                new SessionPropertyDelta([stop, new SpotlightHostIdChange(bob.Id), stop]),
            }
        )
        {
            await bob.Send(delta);
            Assert.Equal(
                new Error(RealtimeErrorCode.InvalidMessage, RelayTexts.ChangeRepeated),
                await bob.Next<Error>()
            );
        }
        await bob.Send(new SessionPropertyDelta([stop]));
        await bob.NothingMore();
        await ann.NothingMore();

        await bob.Send(new ParticipantPropertyDelta(bob.Id, [pose, null, new MicEnabledChange(true)]));
        var passed = (await ann.Next<ParticipantPropertyDelta>()).Changes!;
        Assert.Equal([pose, new MicEnabledChange(true)], passed.OfType<ParticipantPropertyChange>());
    }

    /// <summary>What the peer received before the answer to a ping of now.</summary>
    private static async Task<List<IServerMessage>> Drained(RelayPeer peer)
    {
        var stamp = Environment.TickCount64;
        await peer.Send(new Ping(stamp));
        var received = new List<IServerMessage>();
        while (true)
        {
            var message = Assert.IsAssignableFrom<IServerMessage>(await peer.Next());
            if (message is Pong pong && pong.ClientTimestampUnixMs == stamp)
                return received;
            received.Add(message);
        }
    }

    [Theory]
    [InlineData(0L)]
    [InlineData(5L, 1, 1, 1, 1, 0, 5, 9)]
    [InlineData(2L, 1, 1, 1, 0, 2, 3, 4)]
    [InlineData(0L, 1, 1, 1, 1, 0, 9, 5)]
    [InlineData(4_294_967_296L, 1, 1, 1, 1, 0, int.MinValue, int.MaxValue)]
    // The second group's head is cut short; a group claims more singles than it holds.
    [InlineData(10L, 2, 1, 1, 1, 0, 1, 10, 7, 2)]
    [InlineData(3L, 1, 1, 1, 0, 9, 7, 2, 1)]
    [InlineData(0L, 1, 1, 1, -5, -5, 1, 2)]
    public void ASelectionCountsTheAtomsThatItsReceiversWouldHold(long named, params int[] selection) =>
        Assert.Equal(named, RealtimeChecks.AtomsNamed(selection));

    /// <summary>A handful of integers can name millions of atoms, which every receiver builds into a set.</summary>
    [Fact]
    public async Task ASharedSelectionNamesAsManyAtomsAsAPersonCouldShare()
    {
        var (ann, carl) = await RoomWithViewer();
        var (large, tooLarge) = (Named(6_000_000), Named(RelayLimits.MaxSelectedAtoms + 1));

        await carl.Send(Delta(carl, tooLarge));
        Assert.Equal(
            new Error(RealtimeErrorCode.InvalidMessage, RelayTexts.SelectionTooLong),
            await carl.Next<Error>()
        );
        await carl.Send(Delta(carl, large));
        await carl.Send(Delta(carl, large));
        Assert.Equal(
            new Error(RealtimeErrorCode.InvalidMessage, RelayTexts.TooManySelectedAtoms),
            await carl.Next<Error>()
        );
        Assert.Equal(large.Atoms, await SelectionOf(ann));
        await ann.NothingMore();

        // A small one still passes; a large one again once the allowance has filled.
        await carl.Send(Delta(carl, Named(10)));
        Assert.Equal(Named(10).Atoms, await SelectionOf(ann));
        Time.Advance(TimeSpan.FromSeconds(3));
        await carl.Send(Delta(carl, large));
        Assert.Equal(large.Atoms, await SelectionOf(ann));
        await carl.NothingMore();

        static SelectionChange Named(long atoms) => new([1, 1, 1, 1, 0, 1, (int)atoms], true);
        static async Task<int[]?> SelectionOf(RelayPeer peer) =>
            Assert.IsType<SelectionChange>(Assert.Single((await peer.Next<ParticipantPropertyDelta>()).Changes!)).Atoms;
    }

    /// <summary>
    /// Carl's program says its scene again at each display of it, which every edit that another member makes brings
    /// about: however many edits come, his real changes still pass, and nobody hears the repeats.
    /// </summary>
    [Fact]
    public async Task WhatChangesNothingSpendsNoAllowanceAndReachesNobody()
    {
        var (ann, carl) = await RoomWithViewer();
        var scene = Guid.NewGuid();
        await carl.Send(Delta(carl, new CurrentSceneIdChange(scene)));
        Assert.Equal(
            new CurrentSceneIdChange(scene),
            Assert.Single((await ann.Next<ParticipantPropertyDelta>()).Changes!)
        );

        foreach (
            var again in new ParticipantPropertyChange[]
            {
                new CurrentSceneIdChange(scene),
                new IsSpeakingChange(false),
                new MicEnabledChange(false),
                new FollowTargetChange(null),
                new NoMicrophoneChange(false),
                new DisplayNameChange("Carl"),
            }
        )
            for (var i = 0; i < RelayLimits.PresenceChangeBurst + 10; i++)
                await carl.Send(Delta(carl, again));
        await carl.Send(Delta(carl, new FollowTargetChange(ann.Id)));
        Assert.Equal(
            new FollowTargetChange(ann.Id),
            Assert.Single((await ann.Next<ParticipantPropertyDelta>()).Changes!)
        );
        await carl.NothingMore();
        await ann.NothingMore();
    }

    /// <summary>
    /// Carl, a viewer, changes his name, what his presence shows or a shared selection of one atom as fast as his socket
    /// takes it; each change would redraw his row and avatar, or build and paint his selection again, at everybody's.
    /// His poses still pass meanwhile.
    /// </summary>
    [Theory]
    [InlineData(Redrawn.Name)]
    [InlineData(Redrawn.Presence)]
    [InlineData(Redrawn.Selection)]
    public async Task WhatRedrawsEverybodysWindowComesAsOftenAsAPersonChangesIt(Redrawn kind)
    {
        var (ann, carl) = await RoomWithViewer();
        var (burst, refusal) = kind switch
        {
            Redrawn.Name => ((int)RelayLimits.RenameBurst, RelayTexts.TooManyRenames),
            Redrawn.Presence => ((int)RelayLimits.PresenceChangeBurst, RelayTexts.TooManyPresenceChanges),
            _ => ((int)RelayLimits.SelectionChangeBurst, RelayTexts.TooManySelectionChanges),
        };
        ParticipantPropertyChange Change(int i) =>
            kind switch
            {
                Redrawn.Name => new DisplayNameChange($"Carl {i}"),
                // Each to a scene of its own: one to the scene that the relay holds already would change nothing.
                Redrawn.Presence => new CurrentSceneIdChange(new Guid(i + 1, 0, 0, new byte[8])),
                _ => new SelectionChange([1, 1, 1, 0, 1, i], true),
            };

        for (var i = 0; i < burst + 5; i++)
            await carl.Send(Delta(carl, Change(i)));
        var pose = new PointerPoseChange(Vector3.One, Vector3.UnitX, Vector3.One, Vector3.UnitY);
        await carl.Send(Delta(carl, pose));
        for (var i = 0; i < 5; i++)
            Assert.Equal(new Error(RealtimeErrorCode.InvalidMessage, refusal), await carl.Next<Error>());
        for (var i = 0; i < burst; i++)
            Assert.Equal(Shown(Change(i)), Shown(Assert.Single((await ann.Next<ParticipantPropertyDelta>()).Changes!)));
        Assert.Equal(pose, Assert.Single((await ann.Next<ParticipantPropertyDelta>()).Changes!));
        await ann.NothingMore();

        // What the others were not told is not what a newcomer is told either.
        var dora = await Peer(await Owner.Invite(OwnWorkspace, 1, "dora"));
        var carlAsSeen = (await dora.Join(OwnWorkspace, "Dora")).Participants!.Single(each =>
            each!.ParticipantId == carl.Id
        )!;
        Assert.Equal(
            kind switch
            {
                Redrawn.Name => ($"Carl {burst - 1}", null, 0),
                Redrawn.Presence => ("Carl", new Guid(burst, 0, 0, new byte[8]), 0),
                _ => ("Carl", (Guid?)null, burst - 1),
            },
            (carlAsSeen.DisplayName, carlAsSeen.CurrentSceneId, carlAsSeen.SelectionAtoms?.LastOrDefault() ?? 0)
        );
        await ann.Next<ParticipantJoined>();

        // Nor does he renew the allowance by leaving and coming back as a new participant.
        await carl.Next<ParticipantJoined>();
        await carl.Send(new LeaveSession());
        await ann.Next<ParticipantLeft>();
        await carl.Join(OwnWorkspace, kind == Redrawn.Name ? $"Carl {burst - 1}" : "Carl");
        await ann.Next<ParticipantJoined>();
        await carl.Send(Delta(carl, Change(burst)));
        Assert.Equal(new Error(RealtimeErrorCode.InvalidMessage, refusal), await carl.Next<Error>());

        Time.Advance(TimeSpan.FromSeconds(1));
        await carl.Send(Delta(carl, Change(burst)));
        Assert.Equal(Shown(Change(burst)), Shown(Assert.Single((await ann.Next<ParticipantPropertyDelta>()).Changes!)));

        // A selection's atoms are an array, which a record compares by reference.
        static string? Shown(ParticipantPropertyChange? change) =>
            change is SelectionChange selection ? string.Join(',', selection.Atoms ?? []) : change?.ToString();
    }

    public enum Redrawn
    {
        Name,
        Presence,
        Selection,
    }

    private static ParticipantPropertyDelta Delta(RelayPeer peer, ParticipantPropertyChange change) =>
        new(peer.Id, [change]);

    public enum Asked
    {
        Spotlight,
        Recording,
        PermissionNotice,
    }

    /// <summary>
    /// Bob, an editor, repeats what interrupts everybody: starts a spotlight, which has them follow him; starts a
    /// recording, which locks their editing; tells them of a change of levels, which has each read its own again. What
    /// he started he still ends, and after a while he may start again.
    /// </summary>
    [Theory]
    [InlineData(Asked.Spotlight)]
    [InlineData(Asked.Recording)]
    [InlineData(Asked.PermissionNotice)]
    public async Task WhatInterruptsEverybodyComesAsOftenAsAPersonWouldAsk(Asked asked)
    {
        var (ann, bob) = await RoomWithEditor();
        var scene = Guid.NewGuid();
        var (start, stop, allowed, refusal) = asked switch
        {
            Asked.Spotlight => (
                (IClientMessage)new SessionPropertyDelta([new SpotlightHostIdChange(bob.Id)]),
                (IClientMessage?)new SessionPropertyDelta([new SpotlightHostIdChange(null)]),
                RelayLimits.StartsPerWindow,
                RelayTexts.TooManySpotlights
            ),
            Asked.Recording => (
                new SessionPropertyDelta([new RecordingState(true, null, 1, scene)]),
                new SessionPropertyDelta([new RecordingState(false, null, 1, scene)]),
                RelayLimits.StartsPerWindow,
                RelayTexts.TooManyRecordings
            ),
            _ => (
                new PermissionChangedEvent(),
                null,
                RelayLimits.PermissionNoticesPerWindow,
                RelayTexts.TooManyPermissionNotices
            ),
        };

        for (var i = 0; i < allowed + 5; i++)
            await bob.Send(start);
        for (var i = 0; i < 5; i++)
            Assert.Equal(new Error(RealtimeErrorCode.InvalidMessage, refusal), await bob.Next<Error>());
        for (var i = 0; i < allowed; i++)
            Assert.IsType(
                start is SessionPropertyDelta ? typeof(SessionPropertyDelta) : typeof(RelayedFrame),
                await ann.Next()
            );
        await ann.NothingMore();
        if (stop is not null)
        {
            await bob.Send(stop);
            var ended = Assert.Single((await ann.Next<SessionPropertyDelta>()).Changes!);
            Assert.True(ended is SpotlightHostIdChange { Value: null } or RecordingState { Active: false });
        }

        for (var i = 0; i < 2; i++)
        {
            Time.Advance(TimeSpan.FromSeconds(15));
            await ann.NothingMore();
            await bob.NothingMore();
        }
        await bob.Send(start);
        Assert.IsType(
            start is SessionPropertyDelta ? typeof(SessionPropertyDelta) : typeof(RelayedFrame),
            await ann.Next()
        );
        await bob.NothingMore();
    }

    /// <summary>The owner Ann and Carl, a viewer, both in the workspace's session.</summary>
    private async Task<(RelayPeer Ann, RelayPeer Carl)> RoomWithViewer() => await RoomWith(1, "Carl");

    private async Task<(RelayPeer Ann, RelayPeer Bob)> RoomWithEditor() => await RoomWith(2, "Bob");
}
