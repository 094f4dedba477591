using System.Diagnostics.CodeAnalysis;
using System.Net.WebSockets;
using Microsoft.Extensions.Time.Testing;
using Tavrel.Infrastructure.Realtime;
using Tavrel.Protocol;
using Tavrel.Protocol.Realtime;

namespace Tavrel.Infrastructure.Tests.Realtime;

/// <summary>A program of an account whose other connections have spent what the relay allows the account.</summary>
[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "The test runner calls DisposeAsync after each test, which disposes it."
)]
public sealed class AccountAllowanceTests : IAsyncLifetime
{
    private readonly LogCapture _log = new();
    private readonly FakeTimeProvider _serverTime = new(DateTimeOffset.UtcNow);
    private ServerFixture _server = null!;
    private ApiClient _ann = null!;
    private Guid _workspace;

    public async Task InitializeAsync()
    {
        _server = await ServerFixture.Start(options => options with { Time = _serverTime });
        _ann = new ApiClient(_server, _server.CreateUser("ann"));
        _workspace = await _ann.AddWorkspace();
    }

    public async Task DisposeAsync()
    {
        await _server.DisposeAsync();
        _log.Dispose();
    }

    [Fact]
    public async Task AJoinOverTheAccountsAllowanceIsRefusedAndSentAgainOnceThereIsRoom()
    {
        var next = await _ann.AddWorkspace();
        await using var rig = new SessionRig(_server, _ann.User);
        rig.Open(_workspace);
        await rig.Until(() => rig.Client.IsInRoom);

        // Another connection of Ann's spends the rest of the account's joins and leaves.
        using (var other = await Connect())
        {
            for (var i = 0; i < 25; i++)
                await Send(other, new LeaveSession());
            await Answered(other);
        }
        rig.Open(next);
        await rig.Until(() => _log.Lines.Any(line => line.Contains(RelayTexts.TooManyJoins, StringComparison.Ordinal)));
        Assert.False(rig.Client.IsInRoom);

        // The relay's clock at rest, each join sent again is refused again; once one fits, it enters the session, which only
        // a snapshot of the join to the next workspace does, since the last one was left.
        for (var second = 0; second < 7; second++)
        {
            rig.Time.Advance(TimeSpan.FromSeconds(1));
            rig.World.Step();
        }
        Assert.False(rig.Client.IsInRoom);
        _serverTime.Advance(TimeSpan.FromSeconds(3));
        await rig.Until(() => rig.Client.IsInRoom, 0.25);
        // On the same connection: not on a new one after the relay stopped answering its pings.
        Assert.Equal(1, ConnectionsMade());
    }

    [Fact]
    public async Task TheWindowSaysThatTheSessionIsPausedAndTheNextTryWaitsForThePauseToEnd()
    {
        await FloodUntilClosed();

        await using var rig = new SessionRig(_server, _ann.User);
        using var reports = rig.Network.OnNetworkHealthChanged.ToLiveList();
        rig.Open(_workspace);
        await rig.Until(() => reports.Any(report => report.Label == RealtimeConnection.PausedLabel));

        var paused = reports.Last(report => report.Label == RealtimeConnection.PausedLabel);
        Assert.True(paused.IsConnectionLost);
        Assert.Equal(RealtimeConnection.PausedDetails, paused.Details);
        Assert.Equal("Reconnecting, next try in 30 s.", paused.Retry(rig.Time.GetUtcNow()));
        Assert.False(rig.Client.IsInRoom);

        // Nothing is tried while the pause lasts, though the usual back-off would have tried several times.
        var end = rig.Time.GetUtcNow() + TimeSpan.FromSeconds(29);
        await rig.Until(() => rig.Time.GetUtcNow() >= end, 0.25);
        Assert.Equal(1, ConnectionsMade());

        _serverTime.Advance(TimeSpan.FromSeconds(31));
        await rig.Until(() => rig.Client.IsInRoom, 0.25);
    }

    /// <summary>The attempts logged to connect to this test's relay; tests beside it log theirs to their own.</summary>
    private int ConnectionsMade() =>
        _log.Lines.Count(line =>
            line.Equals(
                $"[Realtime] Connecting to ws://{new Uri(_server.Url).Authority}/realtime",
                StringComparison.Ordinal
            )
        );

    private async Task<ClientWebSocket> Connect()
    {
        Assert.True(
            (await RealtimeTicketFetcher.FetchAsync(_server.Url + "/graphql", _ann.User.Token)).TryGetValue(
                out var ticket,
                out _
            )
        );
        var socket = new ClientWebSocket();
        await socket.ConnectAsync(
            RealtimeNetworkClient.BuildWsUri(_server.Url + "/graphql", ticket),
            CancellationToken.None
        );
        return socket;
    }

    /// <summary>Sends a message that the relay answers whatever the allowances of joins and pings, and waits for it.</summary>
    private static async Task Answered(ClientWebSocket socket)
    {
        await Send(socket, new ParticipantPropertyDelta(default, []));
        var buffer = new byte[64 * 1024];
        while (true)
        {
            var received = await socket.ReceiveAsync(buffer, CancellationToken.None);
            Assert.Equal(WebSocketMessageType.Binary, received.MessageType);
            if (
                BinaryRecords.Decode<IServerMessage>(buffer.AsSpan(0, received.Count)) is Error
                {
                    Message: RelayTexts.NeedsSession
                }
            )
                return;
        }
    }

    /// <summary>Another connection of Ann's pings far over its allowance until the relay closes it.</summary>
    private async Task FloodUntilClosed()
    {
        using var socket = await Connect();
        var buffer = new byte[64 * 1024];
        for (var second = 0; second < 15; second++)
        {
            for (var i = 0; i < (second == 0 ? 30 : 5); i++)
                await Send(socket, new Ping(second));
            // Answered whatever the pings' allowance: once it comes, the relay has read the pings before it.
            await Send(socket, new ParticipantPropertyDelta(default, []));
            while (true)
            {
                var received = await socket.ReceiveAsync(buffer, CancellationToken.None);
                if (received.MessageType == WebSocketMessageType.Close)
                {
                    Assert.Equal(RelayTexts.TooManyMessages, socket.CloseStatusDescription);
                    return;
                }
                if (BinaryRecords.Decode<IServerMessage>(buffer.AsSpan(0, received.Count)) is Error)
                    break;
            }
            _serverTime.Advance(TimeSpan.FromSeconds(1));
        }
        Assert.Fail("The relay never closed the flood.");
    }

    private static Task Send(ClientWebSocket socket, IClientMessage message) =>
        socket.SendAsync(BinaryRecords.Encode(message), WebSocketMessageType.Binary, true, CancellationToken.None);
}
