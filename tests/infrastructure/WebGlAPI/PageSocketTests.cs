/*
 * Starts a real PageSocket on a loopback port for each test and talks to it with ClientWebSocket.
 * Connect makes the handshake and returns a Page even when it was refused, so tests can read the
 * HTTP status. Incoming text is collected in a list and counted by a semaphore, which lets a test
 * wait for messages the server reads on its own time. Every network wait is bounded by Wait.Limit.
 */
using System.Net;
using System.Net.WebSockets;
using System.Text;
using Tavrel.Infrastructure.WebGlAPI;

namespace Tavrel.Infrastructure.Tests.HostPage;

/// <summary>The loopback socket of the host page, reached as a browser reaches it.</summary>
public sealed class PageSocketTests : IAsyncLifetime, IDisposable
{
    /// <summary>
    /// The one origin the socket is told to accept. It need not match the socket's own port, which
    /// the system picks.
    /// </summary>
    private const string Origin = "http://127.0.0.1:8080";

    /// <summary>
    /// Filled by the socket's handler while the test's own code runs, so both sides lock it.
    /// </summary>
    private readonly List<string> _received = [];
    /// <summary>
    /// Released once for each message, after the message is in the list; a test that has waited
    /// three times can therefore read three entries.
    /// </summary>
    private readonly SemaphoreSlim _arrived = new(0);
    private PageSocket _socket = null!;
    private int _port;

    public Task InitializeAsync()
    {
        // The system gives a free port as the socket starts, so no other process can take it in between.
        _socket = new PageSocket(new PageOptions(0, Origin));
        _socket.MessageReceived += text =>
        {
            lock (_received)
                _received.Add(text);
            _arrived.Release();
        };
        // The handler is attached before the start so that no message can be missed, and the port
        // is read after it, because port 0 is only resolved then.
        _socket.Start();
        _port = _socket.Port;
        return Task.CompletedTask;
    }

    public async Task DisposeAsync() => await _socket.DisposeAsync();

    /// <summary>
    /// xUnit awaits DisposeAsync before it calls Dispose, so the socket is shut down before the
    /// semaphore its handler releases is gone.
    /// </summary>
    public void Dispose() => _arrived.Dispose();

    [Theory]
    [InlineData(null, HttpStatusCode.Forbidden)]
    [InlineData("http://127.0.0.1:8081", HttpStatusCode.Forbidden)]
    [InlineData("https://127.0.0.1:8080", HttpStatusCode.Forbidden)]
    [InlineData("http://evil.example", HttpStatusCode.Forbidden)]
    [InlineData("HTTP://127.0.0.1:8080", HttpStatusCode.SwitchingProtocols)]
    public async Task Only_the_pages_own_origin_is_taken(string? origin, HttpStatusCode status)
    {
        using var page = await Connect(origin);

        Assert.Equal(status, page.HttpStatusCode);
    }

    [Fact]
    public async Task A_second_page_is_refused_while_one_is_open_and_taken_once_it_has_gone()
    {
        using (var first = await Connect(Origin))
        {
            using var second = await Connect(Origin);
            Assert.Equal(HttpStatusCode.Conflict, second.HttpStatusCode);
            await first.Socket.CloseAsync(WebSocketCloseStatus.NormalClosure, "", Cancel());
        }

        // The client's close can finish before the server has let go of the page, so a third
        // connection made at once might still meet a conflict.
        await Wait.Until(() => !_socket.IsConnected);
        using var third = await Connect(Origin);
        Assert.Equal(HttpStatusCode.SwitchingProtocols, third.HttpStatusCode);
    }

    [Fact]
    public async Task Messages_arrive_in_order_and_events_go_back_to_the_page()
    {
        using var page = await Connect(Origin);
        // The last text is 1,000 characters but 2,000 bytes in UTF-8, so a mix-up of characters
        // and bytes would show.
        foreach (var text in new[] { "first", "second", new string('é', 1000) })
            await page.Socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, true, Cancel());
        for (var count = 0; count < 3; count++)
            Assert.True(await _arrived.WaitAsync(Wait.Limit));

        Assert.True(_socket.Send("""{"event":"ready","payload":""}"""));
        var buffer = new byte[256];
        var answer = await page.Socket.ReceiveAsync(buffer, Cancel());

        lock (_received)
            Assert.Equal(["first", "second", new string('é', 1000)], _received);
        Assert.Equal("""{"event":"ready","payload":""}""", Encoding.UTF8.GetString(buffer, 0, answer.Count));
    }

    [Fact]
    public async Task A_message_over_a_megabyte_closes_the_socket_unread()
    {
        using var page = await Connect(Origin);
        // One byte over the limit, the smallest message that must be refused.
        var large = new byte[PageSocket.MaxMessageBytes + 1];
        Array.Fill(large, (byte)'x');

        await page.Socket.SendAsync(large, WebSocketMessageType.Text, true, Cancel());
        // The next thing the page receives is the close frame, which also sets CloseStatus on its
        // side.
        var answer = await page.Socket.ReceiveAsync(new byte[16], Cancel());

        Assert.Equal(WebSocketMessageType.Close, answer.MessageType);
        Assert.Equal(WebSocketCloseStatus.MessageTooBig, page.Socket.CloseStatus);
        lock (_received)
            Assert.Empty(_received);
        Assert.False(_socket.Send("late"), "An event went to a page that was closed.");
    }

    /// <summary>
    /// Either end may close. The page's reading of the close frame races the server's own end of the close, so the
    /// page closes many times over.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task Once_the_page_has_read_the_close_frame_no_event_is_taken_for_it(bool byTooLargeAMessage)
    {
        var large = new byte[PageSocket.MaxMessageBytes + 1];
        // Each round connects again, which works only if the round before has fully freed the
        // place for a page.
        for (var closing = 0; closing < 50; closing++)
        {
            using var page = await Connect(Origin);
            if (byTooLargeAMessage)
            {
                await page.Socket.SendAsync(large, WebSocketMessageType.Text, true, Cancel());
                Assert.Equal(
                    WebSocketMessageType.Close,
                    (await page.Socket.ReceiveAsync(new byte[16], Cancel())).MessageType
                );
            }
            else
            {
                await page.Socket.CloseAsync(WebSocketCloseStatus.NormalClosure, "", Cancel());
            }

            // Asked at once, without Wait.Until: the socket must already count the page as gone
            // when the page has read the close frame.
            Assert.False(_socket.Send("late"), $"An event went to the page that closed at closing {closing}.");
            Assert.False(_socket.IsConnected);
        }
    }

    [Fact]
    public async Task A_message_whose_handling_fails_is_logged_and_ends_the_connection()
    {
        using var log = new LogCapture();
        // The new Guid makes the text unique, so an error logged by another test cannot satisfy
        // the wait below.
        var refusal = $"The command was refused ({Guid.NewGuid()}).";
        // Runs after the recording handler, since handlers are called in the order they were
        // added.
        _socket.MessageReceived += text =>
        {
            if (text == "refused")
                throw new InvalidOperationException(refusal);
        };
        using var page = await Connect(Origin);
        await page.Socket.SendAsync(Encoding.UTF8.GetBytes("refused"), WebSocketMessageType.Text, true, Cancel());

        await Wait.Until(() => log.Errors.Any(error => error.Contains(refusal, StringComparison.Ordinal)));
        await Wait.Until(() => !_socket.IsConnected);
    }

    [Fact]
    public void Without_a_page_an_event_goes_nowhere() => Assert.False(_socket.Send("""{"event":"ready"}"""));

    private async Task<Page> Connect(string? origin)
    {
        var socket = new ClientWebSocket();
        // Without this option the client does not keep the status code of the handshake, and every
        // test on HttpStatusCode would fail.
        socket.Options.CollectHttpResponseDetails = true;
        if (origin is not null)
            socket.Options.SetRequestHeader("Origin", origin);
        try
        {
            await socket.ConnectAsync(new Uri($"ws://127.0.0.1:{_port}{PageSocket.Path}"), Cancel());
        }
        catch (WebSocketException) { }

        return new Page(socket);
    }

    /// <summary>
    /// A new token for each call, so the time limit starts afresh with every operation.
    /// </summary>
    private static CancellationToken Cancel() => new CancellationTokenSource(Wait.Limit).Token;

    private sealed record Page(ClientWebSocket Socket) : IDisposable
    {
        public HttpStatusCode HttpStatusCode => Socket.HttpStatusCode;

        public void Dispose() => Socket.Dispose();
    }
}
