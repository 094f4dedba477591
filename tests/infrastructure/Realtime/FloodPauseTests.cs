/*
 * Checks what a client shows and does while the relay has paused its account. FloodUntilClosed
 * first gets the account paused through a plain socket; then a session rig of the same user opens
 * the workspace and meets the pause. Two separate clocks drive this: the relay's, which moves when
 * the test advances it, and the rig's, which drives the client's wait. The pause therefore ends
 * when the test says so, whatever the client's clock shows.
 */
using System.Net.WebSockets;
using Microsoft.Extensions.Time.Testing;
using Tavrel.Adapter.Networking;
using Tavrel.Infrastructure.Realtime;
using Tavrel.Protocol;
using Tavrel.Protocol.Realtime;

namespace Tavrel.Infrastructure.Tests.Realtime;

/// <summary>A program of an account that the relay pauses for a flood from another of its connections.</summary>
public sealed class FloodPauseTests : IAsyncLifetime
{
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

    public async Task DisposeAsync() => await _server.DisposeAsync();

    [Fact]
    public async Task TheWindowSaysThatTheSessionIsPausedAndTheNextTryWaitsForThePauseToEnd()
    {
        // Must come before the rig opens, so that the client's first connection already meets the
        // pause.
        await FloodUntilClosed();

        await using var rig = new SessionRig(_server, _ann.User);
        using var reports = rig.Network.OnNetworkHealthChanged.ToLiveList();
        // Counts arrivals in the lobby. The count is compared before and after the wait, so
        // arrivals before the pause was reported do not matter.
        var connects = 0;
        using var counting = rig
            .Network.OnConnectionStateChanged.Where(state => state == EConnectionState.InLobby)
            .Subscribe(_ => connects++);
        rig.Open(_workspace);
        await rig.Until(() => reports.Any(report => report.Label == RealtimeConnection.PausedLabel));

        var paused = reports.Last(report => report.Label == RealtimeConnection.PausedLabel);
        Assert.True(paused.IsConnectionLost);
        Assert.Equal(RealtimeConnection.PausedDetails, paused.Details);
        // The relay's clock has stood still since it closed the flood, so none of the pause has
        // passed yet.
        Assert.Equal("Reconnecting, next try in 30 s.", paused.Retry(rig.Time.GetUtcNow()));
        Assert.False(rig.Client.IsInRoom);

        // Nothing is tried while the pause lasts, though the usual back-off would have tried several times.
        var tried = connects;
        // Stops at 29, one second before the announced try. Going second by second with a world
        // step after each gives the client the chance to act on any timer that falls due on the
        // way.
        for (var second = 0; second < 29; second++)
        {
            rig.Time.Advance(TimeSpan.FromSeconds(1));
            rig.World.Step();
        }
        Assert.Equal(tried, connects);

        // The relay's clock goes first and past the 30 seconds, so that the client's next try
        // finds the pause over and enters the room.
        _serverTime.Advance(TimeSpan.FromSeconds(31));
        await rig.Until(() => rig.Client.IsInRoom, 0.25);
    }

    /// <summary>Another connection of Ann's pings far over its allowance until the relay closes it.</summary>
    private async Task FloodUntilClosed()
    {
        // The ticket is fetched with Ann's own token, which makes the flood count against the
        // account that the rig uses later.
        Assert.True(
            (await RealtimeTicketFetcher.FetchAsync(_server.Url + "/graphql", _ann.User.Token)).TryGetValue(
                out var ticket,
                out _
            )
        );
        using var socket = new ClientWebSocket();
        await socket.ConnectAsync(
            RealtimeNetworkClient.BuildWsUri(_server.Url + "/graphql", ticket),
            CancellationToken.None
        );
        var buffer = new byte[64 * 1024];
        // At most 30 + 14 * 5 = 100 pings in 15 rounds, a burst first and then a steady excess,
        // with one second of the relay's time between rounds.
        for (var second = 0; second < 15; second++)
        {
            for (var i = 0; i < (second == 0 ? 30 : 5); i++)
                await Send(socket, new Ping(second));
            // Answered whatever the pings' allowance: once it comes, the relay has read the pings before it.
            await Send(socket, new ParticipantPropertyDelta(default, []));
            // Reads past other replies until the error that answers the last message, or until the
            // relay closes the socket.
            while (true)
            {
                var received = await socket.ReceiveAsync(buffer, CancellationToken.None);
                if (received.MessageType == WebSocketMessageType.Close)
                {
                    // The reason is checked so that a close for something else does not pass as
                    // the flood's.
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
