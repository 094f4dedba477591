using System.Net.WebSockets;
using System.Numerics;
using Tavrel.Protocol;
using Tavrel.Protocol.Realtime;
using Tavrel.Server.Realtime;

namespace Tavrel.Server.Tests.Realtime;

/// <summary>A member who floods the session with joins, or is closed for flooding, costs the others nothing.</summary>
public sealed class RelayFloodTests : RelaySessionTests
{
    /// <summary>
    /// Vic, a viewer, sends joins as fast as his socket takes them. The others hear only the one that renamed him, until
    /// he is closed for it; and a fresh ticket does not bring him straight back.
    /// </summary>
    [Fact]
    public async Task AJoinFloodTellsTheOthersOnlyWhatChangedAndItsAccountWaitsAfterItsClose()
    {
        var (ann, bob) = await RoomOfTwo();
        var vicUser = await Owner.Invite(OwnWorkspace, 1);
        var vic = await Peer(vicUser);
        await vic.Join(OwnWorkspace, "Vic");
        Assert.Equal(vic.Id, (await ann.Next<ParticipantJoined>()).Participant!.ParticipantId);
        await bob.Next<ParticipantJoined>();

        // With the clock at rest the account's allowance takes 19 joins more, each answered as the same participant.
        for (var i = 0; i < 200; i++)
            await vic.Send(new JoinSession(OwnWorkspace, null, i < 3 ? "Vic" : "Victor", false, null));
        for (var i = 0; i < 19; i++)
            Assert.Equal(vic.Id, (await vic.Next<SessionSnapshot>()).LocalParticipantId);
        // The joins over it are refused as many times as a program would join, and dropped unanswered beyond.
        for (var i = 0; i < RelayLimits.JoinRefusalBurst; i++)
            Assert.Equal(new Error(RealtimeErrorCode.Unknown, RelayTexts.TooManyJoins), await vic.Next<Error>());
        await vic.NothingMore();
        foreach (var member in new[] { ann, bob })
        {
            var renamed = await member.Next<ParticipantPropertyDelta>();
            Assert.Equal(
                (vic.Id, new DisplayNameChange("Victor")),
                (renamed.ParticipantId, Assert.Single(renamed.Changes!))
            );
            await member.NothingMore();
        }

        // Over the allowance for ten seconds, he is closed; the others, who ping as a program does, hear only his leave.
        for (var second = 0; second < 12 && vic.State == WebSocketState.Open; second++)
        {
            Time.Advance(TimeSpan.FromSeconds(1));
            for (var i = 0; i < 5; i++)
                await vic.Send(new JoinSession(OwnWorkspace, null, "Victor", false, null));
            // Every two seconds refill a join, which he alone hears of; the pong says that the relay has read them.
            await vic.Send(new Ping(second));
            while (await vic.Next() is SessionSnapshot or Error { Message: RelayTexts.TooManyJoins }) { }
            await ann.NothingMore();
            await bob.NothingMore();
        }
        await vic.Closed();
        Assert.Equal(RelayTexts.TooManyMessages, vic.CloseReason);
        // He does not answer the close, and is dropped once its time to answer is up.
        Time.Advance(RelayLimits.FloodCloseAnswer);
        foreach (var member in new[] { ann, bob })
            Assert.Equal(vic.Id, (await member.Next<ParticipantLeft>()).ParticipantId);

        var back = await Peer(vicUser);
        // The first pause is 30 s, and the refusal says how much of it is left.
        var refusal = await back.Next<Error>();
        Assert.Equal(RealtimeErrorCode.Unknown, refusal.Code);
        Assert.True(RelayTexts.TryReadPause(refusal.Message, out var left));
        Assert.Equal(TimeSpan.FromSeconds(30), left);
        await back.Closed();
        Assert.Equal((WebSocketCloseStatus.PolicyViolation, refusal.Message), (back.CloseStatus, back.CloseReason));
        for (var seconds = 0; seconds <= 30; seconds += 5)
        {
            Time.Advance(TimeSpan.FromSeconds(5));
            await ann.NothingMore();
            await bob.NothingMore();
        }
        var later = await Peer(vicUser);
        await later.Join(OwnWorkspace, "Vic");
        Assert.Equal(later.Id, (await ann.Next<ParticipantJoined>()).Participant!.ParticipantId);
    }

    [Fact]
    public async Task AParticipantThatTakesItsPlaceFromANewSocketTellsTheOthersNothingNew()
    {
        var (ann, bob) = await RoomOfTwo();
        var carlUser = await Owner.Invite(OwnWorkspace, 2);
        var carl = await Peer(carlUser);
        await carl.Join(OwnWorkspace, "Carl");
        await ann.Next<ParticipantJoined>();
        await bob.Next<ParticipantJoined>();

        var again = await Peer(carlUser);
        var snapshot = await again.Join(OwnWorkspace, "Carl", resume: carl.Id);

        Assert.Equal(carl.Id, snapshot.LocalParticipantId);
        await carl.Closed();
        Assert.Equal(RelayTexts.ConnectedAgain, carl.CloseReason);
        await ann.NothingMore();
        await bob.NothingMore();
    }

    [Fact]
    public async Task TheRelayTellsEachNewcomerWhoHasNoMicrophoneAndWhoPlaysARecording()
    {
        var (ann, bob) = await RoomOfTwo();
        await ann.Send(new ParticipantPropertyDelta(ann.Id, [new NoMicrophoneChange(true)]));
        Assert.Equal(
            new NoMicrophoneChange(true),
            Assert.Single((await bob.Next<ParticipantPropertyDelta>()).Changes!)
        );
        await bob.Send(new ParticipantPropertyDelta(bob.Id, [new PlayingRecordingChange(true)]));
        Assert.Equal(
            new PlayingRecordingChange(true),
            Assert.Single((await ann.Next<ParticipantPropertyDelta>()).Changes!)
        );

        var carl = await Peer(await Owner.Invite(OwnWorkspace, 1));
        await carl.Join(OwnWorkspace, "Carl");
        var told = new[] { await carl.Next<ParticipantPropertyDelta>(), await carl.Next<ParticipantPropertyDelta>() };
        Assert.Equal(
            [
                (ann.Id, (ParticipantPropertyChange)new NoMicrophoneChange(true)),
                (bob.Id, new PlayingRecordingChange(true)),
            ],
            told.Select(delta => (delta.ParticipantId, Assert.Single(delta.Changes!)!))
                .OrderBy(pair => pair.Item1 == bob.Id)
        );
        await carl.NothingMore();
        // Nobody answers a join for it.
        await ann.Next<ParticipantJoined>();
        await bob.Next<ParticipantJoined>();
        await bob.NothingMore();
    }

    /// <summary>
    /// Vic floods poses from a socket of his own making, which goes on after the relay's close and never answers it:
    /// while his close waits for the answer, the relay reads and drops what he sends, and Ann hears each of Bob's moves.
    /// Once the close's time is up, Vic is dropped.
    /// </summary>
    [Fact]
    public async Task AConnectionBeingClosedHoldsBackNothingThatTheOthersAreSent()
    {
        var (ann, bob) = await RoomOfTwo();
        var ticket = await (await Owner.Invite(OwnWorkspace, 1)).Run(Operations.ConnectToRealtime());
        var address = new UriBuilder(Server.Url + "/realtime") { Query = $"ticket={ticket}" };
        await using var vic = await FloodingSocket.Connect(address.Uri, _ => { });
        await vic.Send(BinaryRecords.Encode<IClientMessage>(new JoinSession(OwnWorkspace, null, "Vic", false, null)));
        await ann.Next<ParticipantJoined>();
        await bob.Next<ParticipantJoined>();

        var (poses, lastMove, vicLeft) = (0, -1, false);
        var hearing = Task.Run(async () =>
        {
            while (await ann.Next() is { } message)
                switch (message)
                {
                    case ParticipantPropertyDelta { Changes: [AvatarPoseChange] }:
                        Interlocked.Increment(ref poses);
                        break;
                    case RelayedFrame { Payload: EntryTransformChangedEvent move }:
                        Volatile.Write(ref lastMove, move.EntrySerial);
                        break;
                    case ParticipantLeft:
                        Volatile.Write(ref vicLeft, true);
                        break;
                }
        });
        var pose = new AvatarPoseChange(Vector3.One, Quaternion.Identity, false, default, default, default, default);
        var flooding = vic.Flood(
            BinaryRecords.Encode<IClientMessage>(new ParticipantPropertyDelta(ParticipantId.Empty, [pose])),
            TimeSpan.FromSeconds(30)
        );

        // The relay takes his burst at once, at the clock's time.
        await Wait.Until(() => Volatile.Read(ref poses) >= RelayLimits.MessageBurst);
        // His allowance lets some poses through at each step of the clock, and his drops close him after ten seconds.
        // A step is over once Ann has heard more poses than the allowance let through before it: the relay has read
        // at the step's time, and a close is seen within a step, shorter than the time it gives to answer.
        var step = RelayLimits.FloodCloseAnswer / 4;
        for (var (elapsed, steps) = (TimeSpan.Zero, 0); !vic.ClosedAt.IsCompleted; steps++)
        {
            var through = RelayLimits.MessageBurst + RelayLimits.MessagesPerSecond * elapsed.TotalSeconds;
            elapsed += step;
            Time.Advance(step);
            // Ann and Bob ping as a program does, so that no stretch over the rate makes them silent for too long.
            if (steps % 16 == 0)
            {
                await ann.Send(new Ping(steps));
                await bob.Send(new Ping(steps));
            }
            await Wait.Until(() => Volatile.Read(ref poses) > through + 1 || vic.ClosedAt.IsCompleted);
        }

        for (var serial = 0; serial < 5; serial++)
        {
            await bob.Send(new EntryTransformChangedEvent(Guid.Empty, serial, Vector3.One, Quaternion.Identity, false));
            await Wait.Until(() => Volatile.Read(ref lastMove) == serial);
        }
        // All the while, Vic is still connected and flooding, and in the session.
        Assert.False(vic.HungUp.IsCompleted || flooding.IsCompleted || Volatile.Read(ref vicLeft));

        Time.Advance(RelayLimits.FloodCloseAnswer);
        await Wait.Until(() => vic.HungUp.IsCompleted && Volatile.Read(ref vicLeft));
        await flooding;
    }

    /// <summary>The owner Ann and Bob, an editor, both in the workspace's session.</summary>
    private async Task<(RelayPeer Ann, RelayPeer Bob)> RoomOfTwo() => await RoomWith(2, "Bob");
}
