/*
 * Tests the client's socket and the ticket request from both ends of a connection: each socket
 * test holds the socket from RealtimeSocket.Create and plays the server itself. Two of them take
 * the server's end from ScriptedRelay.NextSocket after connecting and start the receive loop
 * before that end sends, so awaiting the loop's task shows that the connection ended. The third
 * uses a bare TCP listener and a fake clock. The ticket test sets the relay's answer and reads
 * back the request that it recorded. The runner builds a new instance for each test, so no relay
 * or log lines carry over.
 */
using System.Diagnostics.CodeAnalysis;
using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using Microsoft.Extensions.Time.Testing;
using Tavrel.Infrastructure.Realtime;
using Tavrel.Protocol.Realtime;

namespace Tavrel.Infrastructure.Tests.Realtime;

/// <summary>The relay's socket and the ticket that opens it, against a scripted far end.</summary>
[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "The test runner calls DisposeAsync after each test, which disposes it."
)]
public sealed class SocketAndTicketTests : IAsyncLifetime
{
    private readonly ScriptedRelay _relay = new();
    private readonly LogCapture _log = new();

    public Task InitializeAsync() => Task.CompletedTask;

    public async Task DisposeAsync()
    {
        await _relay.DisposeAsync();
        _log.Dispose();
    }

    [Fact]
    public async Task AMessageUpToTheLimitArrivesWholeAndOneByteMoreClosesTheSocket()
    {
        using var socket = RealtimeSocket.Create();
        await socket.ConnectAsync(new Uri(_relay.Url.Replace("http", "ws") + "/realtime?ticket=t"), default);
        var far = await _relay.NextSocket();
        var received = new List<byte[]>();
        var loop = socket.ReceiveLoopAsync(received.Add, default);

        // The bytes count 0 to 255 and start again, so neighbouring pieces of 1000 bytes begin
        // with different values and a swap would fail the comparison below.
        var limit = Enumerable.Range(0, RealtimeSocket.MaxIncomingMessageBytes).Select(i => (byte)i).ToArray();
        await SendInPieces(far, limit, 1000);
        // An empty message must come through as an entry of its own, which also shows that nothing
        // of the previous message is left in the next.
        await far.SendAsync(Array.Empty<byte>(), WebSocketMessageType.Binary, true, default);
        await far.SendAsync(
            new byte[RealtimeSocket.MaxIncomingMessageBytes + 1],
            WebSocketMessageType.Binary,
            true,
            default
        );
        // The far end learns the close status only by reading the close frame, so this read has to
        // come before the asserts on CloseStatus.
        var answer = await far.ReceiveAsync(new byte[16], default);
        await loop;

        Assert.Equal(2, received.Count);
        Assert.Equal(limit, received[0]);
        Assert.Empty(received[1]);
        Assert.Equal(
            (WebSocketCloseStatus.MessageTooBig, RelayTexts.FrameTooLarge),
            (far.CloseStatus, far.CloseStatusDescription)
        );
        Assert.Equal(WebSocketMessageType.Close, answer.MessageType);
        // The limit is spelled out in this text, so changing MaxIncomingMessageBytes means
        // changing it here too.
        Assert.Single(
            _log.At(Application.Logs.LogLevel.Warning),
            line => line.Contains("inbound frame exceeded 524288B")
        );
    }

    [Fact]
    public async Task TheRelaysCloseIsAnsweredAndEndsTheLoopQuietly()
    {
        using var socket = RealtimeSocket.Create();
        await socket.ConnectAsync(new Uri(_relay.Url.Replace("http", "ws") + "/realtime"), default);
        var far = await _relay.NextSocket();
        var loop = socket.ReceiveLoopAsync(_ => { }, default);

        // Sends the close frame without waiting for the reply; the reply is read below, once the
        // loop has ended, and gives far.CloseStatus its value.
        await far.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "bye", default);
        await loop;
        await far.ReceiveAsync(new byte[16], default);

        Assert.False(socket.IsOpen);
        Assert.Equal(WebSocketCloseStatus.NormalClosure, far.CloseStatus);
        Assert.DoesNotContain(_log.Lines, line => line.Contains("Nagle"));
    }

    [Fact]
    public async Task ARelayThatAcceptsAndNeverAnswersIsGivenUpAfterTheTimeLimit()
    {
        // Port 0 lets the system pick a free port, which LocalEndpoint then supplies to the
        // address.
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        var time = new FakeTimeProvider();
        using var socket = RealtimeSocket.Create(time);

        var connect = socket.ConnectAsync(new Uri($"ws://{silent.LocalEndpoint}/realtime?ticket=t"), default);
        using var accepted = await silent.AcceptSocketAsync();
        // Bytes arriving here prove that the upgrade request went out, so only the answer is
        // outstanding when the clock moves.
        Assert.True(await accepted.ReceiveAsync(new byte[4096]) > 0);
        time.Advance(SystemRealtimeSocket.ConnectTimeout - TimeSpan.FromSeconds(1));
        Assert.False(connect.IsCompleted);
        time.Advance(TimeSpan.FromSeconds(1));

        var givenUp = await Assert.ThrowsAsync<TimeoutException>(() => connect.WaitAsync(TimeSpan.FromSeconds(30)));
        // WaitAsync throws a TimeoutException of its own after 30 real seconds; only this check
        // proves that the exception came from the connect itself.
        Assert.Same(connect.Exception?.InnerException, givenUp);
        Assert.False(socket.IsOpen);
    }

    [Fact]
    public async Task TheTicketIsAskedForWithTheTokenAndFailuresBlankWhatTheyQuote()
    {
        Assert.Equal("scripted", (await RealtimeTicketFetcher.FetchAsync(_relay.GraphQlUrl, "token")).OrThrow());
        Assert.Equal(RealtimeTicketFetcher.MutationBody, _relay.LastRequestBody);
        Assert.Equal("Bearer token", _relay.LastAuthorization);

        await RealtimeTicketFetcher.FetchAsync(_relay.GraphQlUrl, "");
        // The request before this one carried a bearer value, so null shows that the relay
        // recorded the new request.
        Assert.Null(_relay.LastAuthorization);

        // The first two answers are valid JSON without a usable ticket; the third breaks off
        // inside the string, so parsing fails while the raw text holds the secret.
        foreach (
            var (answer, start) in new[]
            {
                ("""{"data":{"connectToRealtime":""}}""", "connectToRealtime response missing ticket: "),
                ("""{"data":null,"errors":[{"message":"no"}]}""", "connectToRealtime response missing ticket: "),
                ("""{"data":{"connectToRealtime":"s3cr3t-ticket""", "connectToRealtime response parse failed: "),
            }
        )
        {
            _relay.TicketAnswer = answer;
            // An unexpected success becomes null, which StartsWith rejects.
            var failure = (await RealtimeTicketFetcher.FetchAsync(_relay.GraphQlUrl, "token")).TryGetValue(
                out _,
                out var error
            )
                ? null
                : error.Message;
            Assert.StartsWith(start, failure);
            Assert.DoesNotContain("s3cr3t", failure);
        }

        // Relies on nothing listening on port 1; the refused connection must come back as a failed
        // result, not as an exception.
        var refused = await RealtimeTicketFetcher.FetchAsync("http://127.0.0.1:1/graphql", "token");
        Assert.False(refused.TryGetValue(out _, out var unreachable));
        Assert.StartsWith("connectToRealtime HTTP failed: ", unreachable.Message);
    }

    /// <summary>
    /// Sends one message as several frames and marks only the last as its end: 2500 bytes in pieces
    /// of 1000 go out as 1000, 1000 and 500. An empty message sends nothing, and the piece size
    /// must be positive.
    /// </summary>
    private static async Task SendInPieces(WebSocket socket, byte[] message, int piece)
    {
        for (var offset = 0; offset < message.Length; offset += piece)
        {
            var length = Math.Min(piece, message.Length - offset);
            await socket.SendAsync(
                message.AsMemory(offset, length),
                WebSocketMessageType.Binary,
                offset + length == message.Length,
                default
            );
        }
    }
}
