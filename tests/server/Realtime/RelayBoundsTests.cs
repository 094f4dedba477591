/*
 * Drives a running relay through WebSocket peers and checks how it bounds message length, rate and
 * backlog, and how it answers when the lookup of permission levels fails or stalls. The first
 * three tests use the server, owner and clock of the base class, and the last two start a server
 * of their own to put another IWorkspaceAccess in it. Each test reads a peer's messages in the
 * order they arrive, so an expected notice has to be taken off before a later read or NothingMore
 * can be judged. Lines logged by the base class's server gather in one queue, which is checked
 * once more when the test is disposed.
 */
using System.Collections.Concurrent;
using System.Net.WebSockets;
using System.Numerics;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;
using Tavrel.Domain.Workspaces;
using Tavrel.Domain.Workspaces.Permissions;
using Tavrel.Protocol;
using Tavrel.Protocol.Realtime;
using Tavrel.Server.Accounts;
using Tavrel.Server.Storage;
using Tavrel.Server.Workspaces;

namespace Tavrel.Server.Tests.Realtime;

/// <summary>What a slow or hostile peer may cost: little to the relay, and nothing to the others.</summary>
public sealed class RelayBoundsTests : RelaySessionTests
{
    /// <summary>
    /// Filled by the server's log callback while the test runs, so the queue has to bear writing
    /// and reading from different threads.
    /// </summary>
    private readonly ConcurrentQueue<(LogLevel Level, string Text)> _log = new();

    /// <summary>
    /// The base is disposed first, so that an error logged during its teardown fails the test as
    /// well.
    /// </summary>
    public override async Task DisposeAsync()
    {
        await base.DisposeAsync();
        Assert.DoesNotContain(_log, line => line.Level >= LogLevel.Error);
    }

    protected override ServerOptions Configure(ServerOptions options) =>
        options with
        {
            Log = (level, text) => _log.Enqueue((level, text)),
        };

    /// <summary>
    /// Both sides of each bound are tried: a record with bytes after it is refused, the bare record
    /// passes; a name of 513 characters is refused, one of 512 passes.
    /// </summary>
    [Fact]
    public async Task AMessageLongerThanItsRecordIsRefusedAndWhatPassesIsExactlyItsRecordWrapped()
    {
        var (ann, bob) = await RoomOfTwo();
        var move = new EntryTransformChangedEvent(Guid.Empty, 1, Vector3.One, Quaternion.Identity, false);
        foreach (
            var (message, extra) in new (IClientMessage, int)[]
            {
                (move, 1),
                (move, 470_000),
                (new VoiceFrame([1, 2, 3]), 5),
                (new ParticipantPropertyDelta(bob.Id, [new MicEnabledChange(true)]), 100),
                (new SessionPropertyDelta([new SpotlightHostIdChange(bob.Id)]), 1),
                (new Ping(1), 1),
            }
        )
        {
            // The record itself is whole and readable, and only the zero bytes after it are wrong.
            // One extra byte has to be refused just as 470,000 are.
            await bob.SendRaw([.. BinaryRecords.Encode(message), .. new byte[extra]]);
            Assert.Equal(
                new Error(RealtimeErrorCode.InvalidMessage, RelayTexts.LongerThanItsRecord),
                await bob.Next<Error>()
            );
        }
        await bob.Send(new ChangeWorkspaceRequestEvent(OwnWorkspace, new string('n', 513)));
        Assert.Equal(
            new Error(RealtimeErrorCode.InvalidMessage, RelayTexts.WorkspaceNameTooLong),
            await bob.Next<Error>()
        );
        // Seven messages were refused by now, and none of them may have reached Ann.
        await ann.NothingMore();
        // Six messages carried extra bytes, yet exactly one line may tell of it: repeating the
        // offence must not fill the log.
        Assert.Single(_log, line => line.Text.Contains("bytes beyond its record", StringComparison.Ordinal));

        // Relayed, each is its record behind the frame's header, so that nothing grows past what receivers take.
        var voice = new VoiceFrame(new byte[1275]);
        var name = new ChangeWorkspaceRequestEvent(OwnWorkspace, new string('n', 512));
        foreach (IClientMessage passing in new IClientMessage[] { move, voice, name })
        {
            await bob.Send(passing);
            var (relayed, length) = (await ann.NextWithLength())!.Value;
            Assert.Equivalent(passing, Assert.IsType<RelayedFrame>(relayed).Payload, strict: true);
            // The length is compared exactly, so a relay that wrote a payload in a longer form
            // than BinaryRecords does would fail here even though the payload read back equal.
            Assert.Equal(RelayedFrames.HeaderBytes + BinaryRecords.Encode(passing).Length, length);
        }
    }

    [Fact]
    public async Task AJoinALeaveAndAPingAreAnsweredOverTheRate()
    {
        var (ann, bob) = await RoomOfTwo();
        // With the clock at rest nothing refills.
        for (var i = 0; i < 900; i++)
            await bob.Send(
                new ParticipantPropertyDelta(
                    bob.Id,
                    [new PointerPoseChange(new(i, 0, 0), Vector3.UnitX, default, Vector3.UnitX)]
                )
            );

        // Bob gets no error for any of the 900 deltas, and his connection still answers.
        await bob.NothingMore();
        await bob.Send(new LeaveSession());
        // Deltas that were relayed still wait in Ann's queue ahead of the notice, so they are
        // skipped.
        Assert.Equal(bob.Id, await LeftAfterDeltas(ann));
        // The second leave can only be answered with NotInSession if the first one was carried
        // out, not dropped with the deltas over the rate.
        await bob.Send(new LeaveSession());
        Assert.Equal(RealtimeErrorCode.NotInSession, (await bob.Next<Error>()).Code);
        await bob.Join(OwnWorkspace);
        Assert.Equal(bob.Id, (await ann.Next<ParticipantJoined>()).Participant!.ParticipantId);
    }

    /// <summary>
    /// Carl reads nothing while Bob shares selections as fast as his allowance lets him. Ann hears every one as it
    /// comes; Carl, once too much waits for him, is taken out of the session, told why, and joins again as himself.
    /// </summary>
    [Fact]
    public async Task APeerThatFallsBehindIsTakenOutOfTheSessionAndComesBackFromASnapshot()
    {
        var (ann, bob) = await RoomOfTwo();
        var carl = await Peer(await Owner.Invite(OwnWorkspace, 1), reading: false);
        await carl.Send(new JoinSession(OwnWorkspace, null, "Carl", false, null));
        var carlsId = (await ann.Next<ParticipantJoined>()).Participant!.ParticipantId;
        await bob.Next<ParticipantJoined>();

        // 3072 integers of four bytes are 12,288 bytes, so a round of twenty adds about 240 KiB to
        // what waits for Carl.
        var selection = new ParticipantPropertyDelta(bob.Id, [new SelectionChange(new int[3072], true)]);
        var rounds = 0;
        while (true)
        {
            // A second of the clock refills what twenty selections take; the silent would be closed after twenty.
            Time.Advance(TimeSpan.FromSeconds(1));
            await carl.Send(new Ping(rounds));
            await ann.Send(new Ping(rounds));
            for (var i = 0; i < 20; i++)
                await bob.Send(selection);
            var heard = 0;
            // Reading stops at the twentieth delta. A notice of Carl's leaving that comes after it
            // stays queued and is found in the next round.
            ParticipantId? left = null;
            while (heard < 20)
                switch (await ann.Next())
                {
                    case ParticipantPropertyDelta:
                        heard++;
                        break;
                    case ParticipantLeft gone:
                        left = gone.ParticipantId;
                        break;
                    case Pong:
                        break;
                    case var other:
                        // Anything else, the null of a closed connection included, means that Ann
                        // suffered from Carl's backlog.
                        Assert.Fail($"Ann heard {other}.");
                        break;
                }
            if (left is not null)
            {
                Assert.Equal(carlsId, left);
                break;
            }
            // Ends the test if Carl is never taken out: the count reaches 401 after that many
            // rounds and the assertion fails.
            Assert.InRange(++rounds, 0, 400);
        }

        carl.StartReading();
        IServerMessage? told;
        // Skips the backlog sent before he was taken out. A null means that the connection closed,
        // and it ends the loop so that the next assertion fails instead of waiting.
        while ((told = await carl.Next()) is not (Error or null)) { }
        Assert.Equal(new Error(RealtimeErrorCode.SnapshotVersionTooOld, RelayTexts.FellBehind), told);
        // Pongs of the pings sent while he was taken out may come before the snapshot.
        await carl.Send(new JoinSession(OwnWorkspace, carlsId, "Carl", false, null));
        IServerMessage? answer;
        while ((answer = await carl.Next()) is Pong) { }
        var snapshot = Assert.IsType<SessionSnapshot>(answer);
        Assert.Equal(carlsId, snapshot.LocalParticipantId);
        Assert.Equal(3, snapshot.Participants!.Length);
        // So may the pong of Ann's last ping before Carl was taken out, which has no order with the relayed selections.
        IServerMessage? joined;
        while ((joined = await ann.Next()) is Pong) { }
        Assert.Equal(carlsId, Assert.IsType<ParticipantJoined>(joined).Participant!.ParticipantId);
        // He lost his place in the session but not his connection, as the second join went over
        // the same socket.
        Assert.Equal(WebSocketState.Open, carl.State);
    }

    [Fact]
    public async Task AnUnexpectedFailureEndsTheSessionWithAnInternalErrorAndIsLoggedWithItsStack()
    {
        // A log of its own, because an error is expected here and one in the shared queue would
        // fail the disposal.
        var log = new ConcurrentQueue<(LogLevel Level, string Text)>();
        await using var server = await ServerFixture.Start(options =>
            options with
            {
                Log = (level, text) => log.Enqueue((level, text)),
                ConfigureServices = services => services.AddSingleton<IWorkspaceAccess>(new FailingAccess()),
            }
        );
        var owner = new ApiClient(server, server.CreateUser("ann"));
        using var ann = await RelayPeer.Connect(server, owner);

        await ann.Send(new JoinSession(Guid.NewGuid(), null, "Ann", false, null));

        Assert.Equal(new Error(RealtimeErrorCode.InternalError, RelayTexts.InternalError), await ann.Next<Error>());
        await ann.Closed();
        Assert.Equal(WebSocketCloseStatus.InternalServerError, ann.CloseStatus);
        var (_, text) = Assert.Single(log, line => line.Level >= LogLevel.Error);
        // The exception's message does not hold the class name, so finding it shows that the stack
        // was logged.
        Assert.Contains(nameof(FailingAccess), text);
    }

    [Fact]
    public async Task AChangeOfLevelsIsAnsweredWhileTheRelayReadsThemAndNobodyActsOnTheOldOnesAfter()
    {
        using var access = new HeldAccess();
        await using var server = await ServerFixture.Start(options =>
            options with
            {
                Time = Time,
                ConfigureServices = services =>
                    services.AddSingleton<IWorkspaceAccess>(provider =>
                        access.Over(new Access(provider.GetRequiredService<Database>()))
                    ),
            }
        );
        var owner = new ApiClient(server, server.CreateUser("ann"));
        var workspace = await owner.AddWorkspace();
        var bobUser = await owner.Invite(workspace, 2);
        using var ann = await RelayPeer.Connect(server, owner);
        using var bob = await RelayPeer.Connect(server, bobUser);
        await ann.Join(workspace);
        await bob.Join(workspace);
        await ann.Next<ParticipantJoined>();

        // Set only after both joins, so that the read held is the one the change of level causes
        // and not one made for a join.
        var held = access.HoldNext();
        // Lowers Bob from editor, 2, to viewer, 1. This call has to return while the read is still
        // held: Release comes later, so an answer that waited for the read would hang the test.
        await owner.Run(
            Operations.SetPermission(
                new()
                {
                    Input = new()
                    {
                        WorkspaceId = workspace,
                        User = bobUser.User.Id,
                        PermissionLevel = 1,
                    },
                }
            )
        );
        await held.WaitAsync(Wait.Limit);
        // Bob acts while the relay has not yet learned his new level. He hears nothing of it for
        // now, and after the release the grab must not reach Ann on the strength of the old level.
        await bob.Send(new EntryGrabStartEvent(Guid.Empty, 1));
        await bob.NothingMore();
        access.Release();
        await ann.NothingMore();
    }

    private async Task<ParticipantId> LeftAfterDeltas(RelayPeer peer)
    {
        // Drops whatever precedes the notice, so the peer's next read starts right behind it. A
        // closed connection gives null and ends in the exception.
        while (await peer.Next() is { } message)
            if (message is ParticipantLeft left)
                return left.ParticipantId;
        throw new InvalidOperationException("The relay closed.");
    }

    /// <summary>The owner Ann and Bob, an editor, both in the workspace's session.</summary>
    private async Task<(RelayPeer Ann, RelayPeer Bob)> RoomOfTwo()
    {
        var (ann, bob) = (await Peer(Owner), await Peer(await Owner.Invite(OwnWorkspace, 2)));
        // Ann joins first and is therefore told of Bob. That notice is taken off below, so tests
        // start with nothing waiting for her.
        await ann.Join(OwnWorkspace);
        await bob.Join(OwnWorkspace);
        await ann.Next<ParticipantJoined>();
        return (ann, bob);
    }

    /// <summary>
    /// Stands for a permission store that breaks: the throw in LevelOf has to come out of the relay
    /// as an internal error.
    /// </summary>
    private sealed class FailingAccess : IWorkspaceAccess
    {
        public Permission.PermissionLevel LevelOf(string userId, WorkspaceId workspaceId) =>
            throw new InvalidOperationException("The levels are out of reach.");

        public WorkspaceId? FindByCode(WorkspaceCode code) => null;
    }
}
