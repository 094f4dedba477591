using System.Net.WebSockets;
using System.Numerics;
using System.Reflection;
using MemoryPack;
using Microsoft.Extensions.Logging;
using Tavrel.Protocol.Realtime;
using Tavrel.Server.Realtime;

namespace Tavrel.Server.Tests.Realtime;

/// <summary>What a member may put into the session's state and copies: nothing that spoils anybody else's join.</summary>
public sealed class RelayDoorTests : RelaySessionTests
{
    protected override bool ErrorsAreFaults => true;

    /// <summary>
    /// Carl, a viewer, sends each in UTF-16, in which a text may hold half of a surrogate pair that UTF-8 cannot write.
    /// Nothing of it reaches Ann, and every join after it is answered, Ann's own again included.
    /// </summary>
    [Fact]
    public async Task WhatCannotBeWrittenAgainOrIsNotANumberIsRefusedAtTheDoorAndSpoilsNoLaterJoin()
    {
        var (ann, carl) = await RoomWithViewer();
        var nan = new Vector3(float.NaN, 0, 0);
        var pose = new AvatarPoseChange(default, Quaternion.Identity, false, default, default, default, default);
        foreach (
            var (message, refusal) in new (IClientMessage, string)[]
            {
                (Rename(carl, "A\ud800B"), RelayTexts.DisplayNameInvalid),
                (Rename(carl, "\udc00A"), RelayTexts.DisplayNameInvalid),
                (Rename(carl, "Carl\ud83d"), RelayTexts.DisplayNameInvalid),
                (Rename(carl, "Carl\u0007"), RelayTexts.DisplayNameInvalid),
                (Rename(carl, "\u202Elrac"), RelayTexts.DisplayNameInvalid),
                (Rename(carl, "Ann\u200B"), RelayTexts.DisplayNameInvalid),
                (Rename(carl, "Carl" + new string('\u0301', 40)), RelayTexts.DisplayNameInvalid),
                (new JoinSession(OwnWorkspace, carl.Id, "A\ud800B", false, null), RelayTexts.DisplayNameInvalid),
                (new ChangeWorkspaceRequestEvent(OwnWorkspace, "Kinases\udfff"), RelayTexts.WorkspaceNameInvalid),
                (Delta(carl, pose with { Orientation = new Quaternion(0, 0, 0, float.NaN) }), RelayTexts.NotFinite),
                (Delta(carl, new PointerPoseChange(default, nan, default, Vector3.UnitZ)), RelayTexts.NotFinite),
                (new SceneTransformEvent(default, Quaternion.Identity, float.PositiveInfinity), RelayTexts.NotFinite),
                (new SceneScaleChangedEvent(Guid.Empty, float.NaN), RelayTexts.NotFinite),
                (new InteractionHighlightEvent(Guid.Empty, false, -1, true, nan, default, 0), RelayTexts.NotFinite),
            }
        )
        {
            await carl.SendRaw(InUtf16(message));
            Assert.Equal(new Error(RealtimeErrorCode.InvalidMessage, refusal), await carl.Next<Error>());
        }
        await ann.NothingMore();

        // Cut to its length, a name keeps its pairs whole.
        await carl.Send(Rename(carl, new string('a', 63) + "\ud83d\ude00"));
        var renamed = await ann.Next<ParticipantPropertyDelta>();
        Assert.Equal(new DisplayNameChange(new string('a', 63)), Assert.Single(renamed.Changes!));

        var dan = await Peer(await Owner.Invite(OwnWorkspace, 1));
        Assert.Equal(3, (await dan.Join(OwnWorkspace, "Dan")).Participants!.Length);
        await ann.Next<ParticipantJoined>();
        var again = await Peer(Owner);
        var snapshot = await again.Join(OwnWorkspace, "Ann", resume: ann.Id);
        Assert.Equal(ann.Id, snapshot.LocalParticipantId);
        Assert.All(snapshot.Participants!, each => Assert.True(RealtimeChecks.IsFinite(each!.Avatar)));
    }

    /// <summary>An editor's move is relayed as it came, so the door reads its numbers too.</summary>
    [Fact]
    public async Task AnEditorsMoveThatIsNotANumberReachesNobody()
    {
        var ann = await Peer(Owner);
        var bob = await Peer(await Owner.Invite(OwnWorkspace, 2));
        await ann.Join(OwnWorkspace);
        await bob.Join(OwnWorkspace);
        await ann.Next<ParticipantJoined>();

        foreach (
            var move in new[]
            {
                new EntryTransformChangedEvent(Guid.Empty, 1, new(float.NaN, 0, 0), Quaternion.Identity, false),
                new EntryTransformChangedEvent(Guid.Empty, 1, default, new(0, float.NegativeInfinity, 0, 1), true),
            }
        )
        {
            await bob.Send(move);
            Assert.Equal(new Error(RealtimeErrorCode.InvalidMessage, RelayTexts.NotFinite), await bob.Next<Error>());
        }
        await ann.NothingMore();
        var finite = new EntryTransformChangedEvent(Guid.Empty, 1, Vector3.One, Quaternion.Identity, false);
        await bob.Send(finite);
        Assert.Equal(finite, (await ann.Next<RelayedFrame>()).Payload);
    }

    /// <summary>
    /// Carl, a viewer, leads Ann, who follows him as a spotlight has everybody do; and Bob, an editor, moves an entry.
    /// Finite numbers that no scene could store would shrink Ann's molecules to a point, mirror them or put them out of
    /// sight: each reaches nobody, and a placement that could be stored still passes.
    /// </summary>
    [Fact]
    public async Task APlacementThatNoSceneCouldStoreReachesNobody()
    {
        var (ann, carl) = await RoomWithViewer();
        var bob = await Peer(await Owner.Invite(OwnWorkspace, 2));
        await bob.Join(OwnWorkspace, "Bob");
        await ann.Next<ParticipantJoined>();
        await carl.Next<ParticipantJoined>();
        await ann.Send(new ParticipantPropertyDelta(ann.Id, [new FollowTargetChange(carl.Id)]));
        await carl.Next<ParticipantPropertyDelta>();
        await bob.Next<ParticipantPropertyDelta>();

        var zero = new Quaternion(0, 0, 0, 0);
        foreach (
            var (sender, message) in new (RelayPeer, IClientMessage)[]
            {
                (carl, new SceneTransformEvent(default, Quaternion.Identity, -0.02f)),
                (carl, new SceneTransformEvent(default, Quaternion.Identity, 0)),
                (carl, new SceneTransformEvent(default, Quaternion.Identity, 1e30f)),
                (carl, new SceneTransformEvent(default, zero, 0.02f)),
                (carl, new SceneTransformEvent(default, new Quaternion(0, 2e19f, 0, 1), 0.02f)),
                (carl, new SceneTransformEvent(new(0, 0, 1e7f), Quaternion.Identity, 0.02f)),
                (carl, new SceneScaleChangedEvent(Guid.Empty, -1)),
                (carl, new SceneScaleChangedEvent(Guid.Empty, 1e-30f)),
                (carl, new SceneTransformEvent(default, Quaternion.Identity, 1e-30f)),
                (bob, new EntryTransformChangedEvent(Guid.Empty, 1, Vector3.One, zero, false)),
                (bob, new EntryTransformChangedEvent(Guid.Empty, 1, Vector3.One, new(3e38f, 0, 0, 0), false)),
                (bob, new EntryTransformChangedEvent(Guid.Empty, 1, Vector3.One, new(1e-20f, 0, 0, 0), false)),
                (carl, new SceneTransformEvent(default, new Quaternion(0, 0, 0, 1e-44f), 0.02f)),
                (bob, new EntryTransformChangedEvent(Guid.Empty, 1, new(3e38f, 0, 0), Quaternion.Identity, false)),
            }
        )
        {
            await sender.Send(message);
            Assert.Equal(
                new Error(RealtimeErrorCode.InvalidMessage, RelayTexts.NotAPlacement),
                await sender.Next<Error>()
            );
        }
        await ann.NothingMore();

        var sound = new SceneTransformEvent(new(1, 1.5f, -2), Quaternion.Identity, 0.02f);
        await carl.Send(sound);
        Assert.Equal(sound, (await ann.Next<RelayedFrame>()).Payload);
    }

    /// <summary>
    /// Carl, a viewer whom Ann follows, points at an interaction whose line runs across the whole placement range, which
    /// Ann would cut into millions of dashes: it reaches nobody, while a line as long as an interaction still does, and
    /// so does a pin alone, whose ends nobody draws.
    /// </summary>
    [Fact]
    public async Task AnInteractionLineLongerThanAnyInteractionReachesNobody()
    {
        var (ann, carl) = await RoomWithViewer();
        await ann.Send(new ParticipantPropertyDelta(ann.Id, [new FollowTargetChange(carl.Id)]));
        await carl.Next<ParticipantPropertyDelta>();
        var scene = Guid.NewGuid();

        foreach (var half in new[] { 2e6f, 51f })
        {
            await carl.Send(
                new InteractionHighlightEvent(scene, false, -1, true, new(-half, 0, 0), new(half, 0, 0), 0)
            );
            Assert.Equal(
                new Error(RealtimeErrorCode.InvalidMessage, RelayTexts.InteractionLineTooLong),
                await carl.Next<Error>()
            );
        }
        await ann.NothingMore();

        var bond = new InteractionHighlightEvent(scene, false, -1, true, new(1, 2, 3), new(1, 2, 6.2f), 0);
        var pin = new InteractionHighlightEvent(scene, false, 4, false, new(-2e6f, 0, 0), new(2e6f, 0, 0), 0);
        await carl.Send(bond);
        await carl.Send(pin);
        Assert.Equal(bond, (await ann.Next<RelayedFrame>()).Payload);
        Assert.Equal(pin, (await ann.Next<RelayedFrame>()).Payload);
    }

    /// <summary>
    /// Whatever gets past the door into a member's record, such as half of a pair in Carl's name, costs him alone his
    /// place in the session: Bob's join after it is answered.
    /// </summary>
    [Fact]
    public async Task AMemberWhoseRecordCannotBeWrittenIsTakenOutAloneAndFailsNoOtherJoin()
    {
        var (ann, carl) = await RoomWithViewer();
        Spoil(carl.Id, state => state with { DisplayName = "Car\ud800l" });

        var bob = await Peer(await Owner.Invite(OwnWorkspace, 1));
        var snapshot = await bob.Join(OwnWorkspace, "Bob");

        Assert.Equivalent(new[] { ann.Id, bob.Id }, snapshot.Participants!.Select(each => each!.ParticipantId));
        Assert.Equal(new Error(RealtimeErrorCode.InternalError, RelayTexts.InternalError), await carl.Next<Error>());
        await carl.Closed();
        Assert.Equal(WebSocketCloseStatus.InternalServerError, carl.CloseStatus);
        Assert.Equal(carl.Id, (await ann.Next<ParticipantLeft>()).ParticipantId);
        Assert.Equal(bob.Id, (await ann.Next<ParticipantJoined>()).Participant!.ParticipantId);
        Assert.Single(Log, line => line.Text.Contains("could not be written", StringComparison.Ordinal));
    }

    [Fact]
    public async Task AnUnreadableMessageIsRefusedInTheProtocolsWordsAndTheLogKeepsWhy()
    {
        var carl = await Peer(await Owner.Invite(OwnWorkspace, 1));
        // A playback tick that claims 163 members, and a selection of -5 integers.
        var delta = new List<byte> { 3, 2 };
        delta.AddRange(new byte[16]);
        delta.AddRange([1, 0, 0, 0, 5, 2, 0xfb, 0xff, 0xff, 0xff]);
        foreach (var unreadable in new[] { new byte[] { 14, 163, 0 }, [.. delta] })
        {
            await carl.SendRaw(unreadable);
            Assert.Equal(new Error(RealtimeErrorCode.InvalidMessage, RelayTexts.Unreadable), await carl.Next<Error>());
        }

        await carl.NothingMore();
        var (level, text) = Assert.Single(
            Log,
            line => line.Text.Contains("could not be read", StringComparison.Ordinal)
        );
        Assert.Equal(LogLevel.Warning, level);
        Assert.Contains("163", text, StringComparison.Ordinal);
    }

    [Fact]
    public async Task AViewerAsksTheRoomToChangeWorkspaceAsOftenAsAPersonWould()
    {
        var (ann, carl) = await RoomWithViewer();
        var request = new ChangeWorkspaceRequestEvent(OwnWorkspace, "Kinases");

        for (var i = 0; i < 5; i++)
            await carl.Send(request);
        Assert.Equal(
            Enumerable.Repeat(new Error(RealtimeErrorCode.InvalidMessage, RelayTexts.TooManyWorkspaceRequests), 2),
            [await carl.Next<Error>(), await carl.Next<Error>()]
        );
        for (var i = 0; i < 3; i++)
            Assert.Equal(request, (await ann.Next<RelayedFrame>()).Payload);
        await ann.NothingMore();

        // Pinged, neither is closed as silent meanwhile.
        for (var i = 0; i < 2; i++)
        {
            Time.Advance(TimeSpan.FromSeconds(15));
            await ann.NothingMore();
            await carl.NothingMore();
        }
        await carl.Send(request);
        Assert.Equal(request, (await ann.Next<RelayedFrame>()).Payload);
    }

    /// <summary>Writes into the relay's record of a participant what no message could.</summary>
    private void Spoil(ParticipantId participant, Func<ParticipantSnapshot, ParticipantSnapshot> spoil)
    {
        var relay = Server.Get<Relay>();
        var field = (string name) => typeof(Relay).GetField(name, BindingFlags.NonPublic | BindingFlags.Instance)!;
        var gate = (Lock)field("_gate").GetValue(relay)!;
        using (gate.EnterScope())
        {
            var rooms = (Dictionary<Guid, Room>)field("_rooms").GetValue(relay)!;
            var member = rooms[OwnWorkspace].Members[participant];
            member.State = spoil(member.State);
        }
    }

    private static ParticipantPropertyDelta Rename(RelayPeer peer, string name) =>
        Delta(peer, new DisplayNameChange(name));

    private static ParticipantPropertyDelta Delta(RelayPeer peer, ParticipantPropertyChange change) =>
        new(peer.Id, [change]);

    /// <summary>As a client may write it: the protocol reads texts in UTF-16 as well as in UTF-8.</summary>
    private static byte[] InUtf16(IClientMessage message) =>
        MemoryPackSerializer.Serialize(message, MemoryPackSerializerOptions.Utf16);

    /// <summary>The owner Ann and Carl, a viewer, both in the workspace's session.</summary>
    private async Task<(RelayPeer Ann, RelayPeer Carl)> RoomWithViewer() => await RoomWith(1, "Carl");
}
