/*
 * Serves one WebSocket client over a plain TCP listener, doing the HTTP upgrade by hand. Start
 * binds the port and runs the accept loop, which hands each client to its own Serve task. Serve
 * reads the request head, checks it, claims the single slot in _open, answers 101 and then
 * receives until the socket closes, while SendAll drains the page's queue beside it. Send,
 * IsConnected, Release and the claim share _open under _lock. A refused client gets a short HTTP
 * status and never touches the slot of the page that holds it.
 */
using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Security.Cryptography;
using System.Text;
using System.Threading.Channels;
using Tavrel.Application.Common;
using Tavrel.Application.Logs;

namespace Tavrel.Infrastructure.WebGlAPI;

/// <summary>
/// The loopback WebSocket at ws://127.0.0.1:PORT/page through which the host page drives the program: one page at a
/// time, and only from the page's own origin. Messages are text, one command or one event each.
/// </summary>
public sealed class PageSocket : IAsyncDisposable
{
    public const string Path = "/page";

    /// <summary>A command is a few lines of JSON; a larger message closes the socket.</summary>
    public const int MaxMessageBytes = 1 << 20;

    /// <summary>
    /// 16,384 bytes for the request line and headers together; ReadHead gives up beyond that, so a
    /// client that never ends its head cannot grow the list without bound.
    /// </summary>
    private const int MaxHandshakeBytes = 16 << 10;
    /// <summary>
    /// The fixed GUID of the WebSocket protocol. Its text must match to the letter, as the browser
    /// computes the same hash and drops the connection when the two differ.
    /// </summary>
    private const string AcceptSuffix = "258EAFA5-E914-47DA-95CA-C5AB0DC85B11";
    /// <summary>
    /// Bounds only the reading of the request head; once that is in, a connection may stay idle as
    /// long as it likes.
    /// </summary>
    private static readonly TimeSpan HandshakeLimit = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan CloseLimit = TimeSpan.FromSeconds(2);

    private readonly string _origin;
    private readonly TcpListener _listener;
    /// <summary>
    /// Cancelled once, in DisposeAsync. It ends the accept loop, a handshake in progress, and the
    /// receive and send loops.
    /// </summary>
    private readonly CancellationTokenSource _stop = new();
    /// <summary>
    /// Guards _open and the writing and completing of its Outbox, so that no text is queued for a
    /// page already released.
    /// </summary>
    private readonly Lock _lock = new();
    /// <summary>
    /// The page that holds the slot, or null. Serve sets it before the 101 answer is written, and
    /// Release clears it.
    /// </summary>
    private Connection? _open;
    /// <summary>
    /// The accept loop, null until Start, kept so that DisposeAsync can wait for its end.
    /// </summary>
    private Task? _accepting;

    public PageSocket(PageOptions options)
    {
        // The normalized form is what Check compares the Origin header with, so an origin that
        // cannot be normalized stops construction here rather than refusing each page later.
        _origin = PageOptions.NormalizeOrigin(options.Origin) ?? throw new ArgumentException("No page origin.");
        _listener = new TcpListener(IPAddress.Loopback, options.Port);
    }

    /// <summary>Raised on the socket's thread with the text of each message, in order.</summary>
    public event Action<string>? MessageReceived;

    /// <summary>Raised on the socket's thread once a page's handshake has been taken.</summary>
    public event Action? Connected;

    /// <summary>
    /// Turns true when the slot is claimed, shortly before the 101 answer goes out and Connected is
    /// raised.
    /// </summary>
    public bool IsConnected
    {
        get
        {
            lock (_lock)
                return _open is not null;
        }
    }

    /// <summary>The port listened on once started: the one asked for, or the one the system gave for 0.</summary>
    public int Port => ((IPEndPoint)_listener.LocalEndpoint).Port;

    /// <exception cref="SocketException">The port cannot be listened on.</exception>
    public void Start()
    {
        // Binding comes first, so a taken port throws to the caller and no accept loop is left
        // running. With port 0, Port tells the real number only after this.
        _listener.Start();
        _accepting = Accept();
        Logging.Debug("[Page] Waiting for the host page at ws://127.0.0.1:{0}{1}", Port, Path);
    }

    /// <summary>Sends to the page that is connected, in the order of the calls; without a page it does nothing.</summary>
    /// <returns>Whether a page was there to take it.</returns>
    public bool Send(string text)
    {
        // The lock makes the queue order the order of the calls. The queue is unbounded, so
        // TryWrite returns at once. True means queued, not delivered: a page that leaves now may
        // never read the text.
        lock (_lock)
            return _open?.Outbox.Writer.TryWrite(text) == true;
    }

    public async ValueTask DisposeAsync()
    {
        // Cancelling comes before the listener and socket are torn down, so that the errors this
        // causes in Serve are taken as a shutdown and not logged as a lost connection.
        await _stop.CancelAsync();
        _listener.Dispose();
        Connection? open;
        lock (_lock)
            open = _open;
        // Abort drops the connection without a closing handshake, so disposal does not wait for
        // the page to answer.
        open?.Socket.Abort();
        if (_accepting is not null)
            await _accepting.ConfigureAwait(false);
        _stop.Dispose();
    }

    private async Task Accept()
    {
        while (!_stop.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await _listener.AcceptTcpClientAsync(_stop.Token).ConfigureAwait(false);
            }
            catch (Exception error)
                when (error is OperationCanceledException or ObjectDisposedException or SocketException)
            {
                return;
            }

            // Not awaited, so the loop goes back to accepting while this page is served. That is
            // how a second page gets its 409 instead of hanging in the backlog.
            Serve(client).Forget();
        }
    }

    private async Task Serve(TcpClient client)
    {
        using var _ = client;
        // Sends small messages at once instead of letting the system hold them back to fill a
        // packet.
        client.NoDelay = true;
        var stream = client.GetStream();
        Connection? connection = null;
        try
        {
            // Ends the read of the head on whichever comes first, the ten seconds or the disposal
            // of the whole socket.
            using var limit = CancellationTokenSource.CreateLinkedTokenSource(_stop.Token);
            limit.CancelAfter(HandshakeLimit);
            var request = await ReadHead(stream, limit.Token).ConfigureAwait(false);
            var (status, key) = Check(request);
            if (status != 101)
            {
                await Refuse(stream, status).ConfigureAwait(false);
                return;
            }

            // Testing and claiming happen under one lock, so of two pages that arrive together
            // just one finds _open null. The other leaves with connection still null and is
            // refused below.
            lock (_lock)
            {
                if (_open is null)
                    _open = connection = new Connection(
                        WebSocket.CreateFromStream(
                            stream,
                            new WebSocketCreationOptions
                            {
                                IsServer = true,
                                KeepAliveInterval = TimeSpan.FromSeconds(20),
                            }
                        )
                    );
            }

            if (connection is null)
            {
                Logging.Warning("[Page] A second page was refused: one page at a time.");
                await Refuse(stream, 409).ConfigureAwait(false);
                return;
            }

            // The 101 answer must be on the wire before any WebSocket frame. A Send made since the
            // claim only queues its text, because SendAll has not started. The key is not null
            // here, as Check pairs 101 with a key.
            await Accept(stream, key!).ConfigureAwait(false);
            Logging.Debug("[Page] The host page connected");
            // Handlers run before receiving starts, so they finish before the first
            // MessageReceived. What they send waits in the Outbox and leaves first.
            Connected?.Invoke();
            // Started without awaiting, so that sending and receiving run side by side. A
            // WebSocket allows one send and one receive at a time, and each loop keeps to one.
            var sending = connection.SendAll(_stop.Token);
            await Receive(connection).ConfigureAwait(false);
            Release(connection);
            await sending.ConfigureAwait(false);
        }
        catch (Exception error) when (error is IOException or OperationCanceledException or WebSocketException)
        {
            // After a stop, a cancelled or broken connection is expected and goes unlogged.
            if (!_stop.IsCancellationRequested)
                Logging.Debug("[Page] A connection ended: {0}", error.Message);
        }
        finally
        {
            if (connection is not null)
            {
                // Covers the ways out by exception. After a normal end this is a repeated call,
                // which Release lets pass without effect.
                Release(connection);
                connection.Socket.Dispose();
            }
        }
    }

    /// <summary>From here on an event finds no page, and the page's own end of the socket may follow at once.</summary>
    private void Release(Connection connection)
    {
        lock (_lock)
        {
            connection.Outbox.Writer.TryComplete();
            // A repeated call must not free a slot that has changed hands: if page A was released
            // and page B has claimed it, A's last Release finds B here and leaves it alone.
            if (_open != connection)
                return;
            _open = null;
        }
        Logging.Debug("[Page] The host page disconnected");
    }

    private async Task Receive(Connection connection)
    {
        var socket = connection.Socket;
        // A read returns at most 65,536 bytes, so a longer message arrives in pieces that are
        // gathered in the stream below.
        var buffer = new byte[64 << 10];
        using var message = new MemoryStream();
        while (socket.State == WebSocketState.Open)
        {
            var received = await socket.ReceiveAsync(buffer, _stop.Token).ConfigureAwait(false);
            // The page is let go before the close frame leaves, so that once the page has read it no event is taken
            // for it.
            if (received.MessageType == WebSocketMessageType.Close)
            {
                Release(connection);
                await Close(socket, WebSocketCloseStatus.NormalClosure, "").ConfigureAwait(false);
                return;
            }

            // Tested before the write, so the stream never holds more than the limit. Sixteen full
            // reads make exactly 1,048,576 bytes and pass; one byte more closes the socket.
            if (message.Length + received.Count > MaxMessageBytes)
            {
                Logging.Warning("[Page] A page message over {0} bytes closed the socket.", MaxMessageBytes);
                Release(connection);
                await Close(socket, WebSocketCloseStatus.MessageTooBig, "A message may be at most 1 MB.")
                    .ConfigureAwait(false);
                return;
            }

            message.Write(buffer, 0, received.Count);
            if (!received.EndOfMessage)
                continue;
            // Decoding waits for the whole message, so a character split between two reads stays
            // intact. GetBuffer returns the whole backing array, hence the explicit length.
            // Handlers run on this loop, and the next message is not read until they return.
            if (received.MessageType == WebSocketMessageType.Text)
                MessageReceived?.Invoke(Encoding.UTF8.GetString(message.GetBuffer(), 0, (int)message.Length));
            else
                Logging.Warning("[Page] A binary message from the page was ignored: commands are text.");
            // Empties the stream and sets its position back to 0 but keeps its memory for the next
            // message.
            message.SetLength(0);
        }
    }

    /// <summary>
    /// Sends the close frame without waiting for the page's own. It has its own two-second limit,
    /// so a page that no longer reads cannot hold up the cleanup, and a failure is dropped because
    /// the connection ends either way.
    /// </summary>
    private static async Task Close(WebSocket socket, WebSocketCloseStatus status, string reason)
    {
        using var limit = new CancellationTokenSource(CloseLimit);
        try
        {
            await socket.CloseOutputAsync(status, reason, limit.Token).ConfigureAwait(false);
        }
        catch (Exception error) when (error is WebSocketException or OperationCanceledException or IOException) { }
    }

    /// <returns>The status to answer with, and the client's key when it is 101.</returns>
    private (int Status, string? Key) Check(HttpHead request)
    {
        // The query is cut off before comparing, so "/page?x=1" passes, while "/Page" gets 404
        // because the case must match.
        if (request.Method != "GET" || request.Target.Split('?')[0] != Path)
            return (404, null);
        // A request with no Origin header is refused just like one with a different origin.
        if (
            !request.Headers.TryGetValue("Origin", out var origin)
            || !string.Equals(origin, _origin, StringComparison.OrdinalIgnoreCase)
        )
        {
            Logging.Warning("[Page] A page from another origin was refused: {0}", origin ?? "none");
            return (403, null);
        }

        // Connection is a comma-separated list: "keep-alive, Upgrade" passes through its second
        // part. A missing header or any version but "13" ends in 400.
        var isUpgrade =
            request.Headers.TryGetValue("Upgrade", out var upgrade)
            && upgrade.Equals("websocket", StringComparison.OrdinalIgnoreCase)
            && request.Headers.TryGetValue("Connection", out var connection)
            && connection.Split(',').Any(part => part.Trim().Equals("upgrade", StringComparison.OrdinalIgnoreCase))
            && request.Headers.TryGetValue("Sec-WebSocket-Version", out var version)
            && version == "13";
        return isUpgrade && request.Headers.TryGetValue("Sec-WebSocket-Key", out var key) && key.Length > 0
            ? (101, key)
            : (400, null);
    }

    private static async Task Accept(NetworkStream stream, string key)
    {
        // The proof the protocol asks for: the SHA-1 of key and suffix, 20 bytes, written as 28
        // Base64 characters.
        var accept = Convert.ToBase64String(SHA1.HashData(Encoding.ASCII.GetBytes(key + AcceptSuffix)));
        var answer =
            "HTTP/1.1 101 Switching Protocols\r\nUpgrade: websocket\r\nConnection: Upgrade\r\n"
            + $"Sec-WebSocket-Accept: {accept}\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(answer)).ConfigureAwait(false);
    }

    private static async Task Refuse(NetworkStream stream, int status)
    {
        var reason = status switch
        {
            403 => "Forbidden",
            404 => "Not Found",
            409 => "Conflict",
            _ => "Bad Request",
        };
        // The zero length and "close" tell the client that nothing follows; the connection itself
        // closes when Serve returns and disposes the client.
        var answer = $"HTTP/1.1 {status} {reason}\r\nContent-Length: 0\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(answer)).ConfigureAwait(false);
    }

    /// <summary>
    /// Reads one byte at a time so as to stop exactly at the blank line. Bytes read past it would
    /// belong to the WebSocket, which takes over the same stream and would miss them.
    /// </summary>
    private static async Task<HttpHead> ReadHead(NetworkStream stream, CancellationToken cancellation)
    {
        var head = new List<byte>(1024);
        var one = new byte[1];
        while (!EndsHead(head))
        {
            // The end is tested first, so a head of exactly 16,384 bytes still passes. Throwing
            // makes Serve close the connection without an HTTP answer.
            if (head.Count >= MaxHandshakeBytes)
                throw new IOException("The handshake is too long.");
            if (await stream.ReadAsync(one, cancellation).ConfigureAwait(false) == 0)
                throw new IOException("The page left during the handshake.");
            head.Add(one[0]);
        }

        var lines = Encoding.ASCII.GetString([.. head]).Split("\r\n", StringSplitOptions.RemoveEmptyEntries);
        var start = lines.FirstOrDefault()?.Split(' ') ?? [];
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var line in lines.Skip(1))
        {
            // Splits at the first colon only, so "Host: a:80" keeps "a:80" as its value. Lines
            // without a name are skipped, and of a repeated header the first value stays.
            var colon = line.IndexOf(':');
            if (colon > 0)
                headers.TryAdd(line[..colon].Trim(), line[(colon + 1)..].Trim());
        }
        // Missing parts of the request line become empty strings, so a malformed request reaches
        // Check and gets 404 there instead of failing here.
        return new HttpHead(start.ElementAtOrDefault(0) ?? "", start.ElementAtOrDefault(1) ?? "", headers);

        static bool EndsHead(List<byte> bytes) =>
            bytes.Count >= 4 && bytes[^4] == '\r' && bytes[^3] == '\n' && bytes[^2] == '\r' && bytes[^1] == '\n';
    }

    private sealed record HttpHead(string Method, string Target, Dictionary<string, string> Headers);

    private sealed class Connection(WebSocket socket)
    {
        public WebSocket Socket { get; } = socket;
        /// <summary>
        /// Written under the owner's lock and read by SendAll alone, which Serve starts once per
        /// connection; SingleReader relies on that.
        /// </summary>
        public Channel<string> Outbox { get; } = Channel.CreateUnbounded<string>(new() { SingleReader = true });

        public async Task SendAll(CancellationToken cancellation)
        {
            try
            {
                await foreach (var text in Outbox.Reader.ReadAllAsync(cancellation).ConfigureAwait(false))
                {
                    // Texts still queued when the socket has left the open state are dropped.
                    if (Socket.State != WebSocketState.Open)
                        return;
                    await Socket
                        .SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, true, cancellation)
                        .ConfigureAwait(false);
                }
            }
            catch (Exception error) when (error is WebSocketException or OperationCanceledException or IOException)
            {
                // Aborting also breaks the pending receive, so Serve leaves its loop and frees the
                // slot for the next page.
                Socket.Abort();
            }
        }
    }
}
