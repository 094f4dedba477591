/*
 * Runs a voice session over a client WebSocket, from opening to the closing handshake. Init starts
 * Session in the background, which lets Connect open the socket and send the context, then starts
 * SendQueued beside its own loop of Receive and Process. The public send methods only write to a
 * channel, which SendQueued empties one item at a time. The session ends through DisposeAsync,
 * called by the owner or by AcknowledgeClose when the service closes; errors go through Fail,
 * which reports them but leaves disposal to the owner. The cancellation source doubles as the mark
 * of an ending, read through IsEnding.
 */
using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Net.WebSockets;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Threading.Channels;
using Tavrel.Application.Accounts;
using Tavrel.Application.Assistant;
using Tavrel.Application.Common;
using Tavrel.Application.Logs;

namespace Tavrel.Infrastructure.Assistant.Zund;

/// <summary>
/// One session on the assistant's voice socket: an optional context, then audio and commits in the order asked for,
/// and every text message back as a JSON object. Made, started once, used and disposed; never restarted.
/// </summary>
/// <remarks>
/// Sends wait in one queue until the socket is open and the context has gone out, so that a commit asked for while
/// the socket opens follows its chunks. <see cref="OnData"/>, <see cref="OnClosed"/> and <see cref="OnFailed"/> are
/// raised on whatever thread the session's receive resumed on.
/// </remarks>
public class ZundConnection : IAsyncDisposable
{
    public const string PromptVoicePath = "/api/workspaces/prompt/voice";
    public const string TranscribePath = "/api/voice/transcribe";

    /// <summary>
    /// The most that one read takes, not a limit on a message: Receive joins as many pieces as it
    /// needs.
    /// </summary>
    private const int BufferBytes = 2048;

    private readonly string _url;
    /// <summary>
    /// Appended to the address with nothing between, so it has to bring its own leading slash, as
    /// the two constants do.
    /// </summary>
    private readonly string _path;

    /// <summary>Opening together with the context; also each single send.</summary>
    private readonly TimeSpan _connectTimeout = TimeSpan.FromSeconds(15);

    /// <summary>One whole incoming message, all its fragments together.</summary>
    private readonly TimeSpan _receiveTimeout = TimeSpan.FromSeconds(60);

    /// <summary>Each closing handshake.</summary>
    private readonly TimeSpan _disconnectTimeout = TimeSpan.FromSeconds(2);

    /// <summary>
    /// Reused by every read, which works because Session runs one Receive at a time and each piece
    /// is copied out before the next read.
    /// </summary>
    private readonly byte[] _buffer = new byte[BufferBytes];
    private readonly ReactiveCommand<JsonObject> _onData = new();

    [SuppressMessage("Usage", "CA2213", Justification = "Raised as the session closes, which may come after its end.")]
    private readonly ReactiveCommand _onClosed = new();
    private readonly ReactiveCommand _onFailed = new();
    /// <summary>
    /// Unbounded, so a send never waits and is refused only after DisposeAsync completes the
    /// writer. SingleReader holds because SendQueued alone reads, and must stay so.
    /// </summary>
    private readonly Channel<Outgoing> _sends = Channel.CreateUnbounded<Outgoing>(new() { SingleReader = true });
    private readonly TaskCompletionSource _opened = new(TaskCreationOptions.RunContinuationsAsynchronously);

    [SuppressMessage(
        "Usage",
        "CA2213",
        Justification = "Disposed when its close is acknowledged or the next session opens; an end only closes it."
    )]
    private ClientWebSocket? _webSocket;

    [SuppressMessage(
        "Usage",
        "CA2213",
        Justification = "Taken out and disposed at the end, so that a second end finds none."
    )]
    private CancellationTokenSource? _cts;
    /// <summary>
    /// 0 until the first DisposeAsync sets it to 1.
    /// </summary>
    private int _disposing;

    public ZundConnection(string url, string path)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(url);
        (_url, _path) = (url, path);
        _cts = new CancellationTokenSource();
    }

    public Observable<JsonObject> OnData => _onData;

    /// <summary>Once, when the service closes the session.</summary>
    public Observable<Unit> OnClosed => _onClosed;

    /// <summary>Once, when the session could not be opened, timed out or lost its socket.</summary>
    public Observable<Unit> OnFailed => _onFailed;

    /// <summary>The socket is open and the context, if any, has gone out. Nothing sets it back.</summary>
    public bool IsReady { get; private set; }

    /// <summary>The socket address: the scheme of the service's address becomes its WebSocket form, and nothing else.</summary>
    public string SocketAddress => SocketUrl(_url) + _path;

    public static ZundConnection Create(string url, string path) => new(url, path);

    public static string SocketUrl(string url) =>
        url.StartsWith("https://", StringComparison.OrdinalIgnoreCase) ? "wss://" + url["https://".Length..]
        : url.StartsWith("http://", StringComparison.OrdinalIgnoreCase) ? "ws://" + url["http://".Length..]
        : url;

    /// <summary>
    /// Returns before the socket is open. The outcome shows only in IsReady and the observables, so
    /// subscribe before calling this.
    /// </summary>
    public void Init(CommandContext commandContext) =>
        Background(() => Session(commandContext.AuthToken, commandContext));

    public void Init(AuthToken authToken) => Background(() => Session(authToken, null));

    /// <summary>Queued behind every earlier send; goes out once the session is ready.</summary>
    public void SendAudioChunk(byte[] audioData) => _sends.Writer.TryWrite(new Outgoing(null, audioData));

    /// <summary>
    /// Shares the queue with the audio, so it reaches the service after each chunk queued earlier.
    /// Once the session is disposed it is dropped silently, as chunks are.
    /// </summary>
    public void SendCommit() => _sends.Writer.TryWrite(new Outgoing("commit", null));

    public virtual async ValueTask DisposeAsync()
    {
        // Only the first caller does the work; a later one returns at once, without waiting for
        // the first to finish.
        if (Interlocked.Exchange(ref _disposing, 1) == 1)
            return;
        GC.SuppressFinalize(this);
        _sends.Writer.TryComplete();
        if (_cts is { } cts)
        {
            // Cleared before the cancellation, so that IsEnding is already true when the cancelled
            // operations reach their exception filters and they count as an ending, not a failure.
            _cts = null;
            await cts.CancelAsync();
            cts.Dispose();
        }

        // Session and SendQueued are not awaited here: AcknowledgeClose calls this method from
        // within Session, which would then wait for itself.
        await Disconnect();
        _onData.Dispose();
        _onFailed.Dispose();
    }

    protected virtual void OnSessionOpening(string url) { }

    /// <summary>
    /// Called before the frame is handed to the socket, so a frame whose send fails has been
    /// reported too.
    /// </summary>
    protected virtual void OnFrameSent(string messageType, string loggablePayload) { }

    protected virtual void OnFrameReceived(string message) { }

    /// <summary>
    /// Called when the service's close has been answered and the socket released, just before
    /// OnClosed is raised.
    /// </summary>
    protected virtual void OnSessionClosing() { }

    /// <summary>
    /// True when the source is gone or cancelled, so it covers the whole of DisposeAsync from the
    /// moment the field is cleared.
    /// </summary>
    private bool IsEnding => _cts is not { IsCancellationRequested: false };

    private async Task Session(AuthToken authToken, CommandContext? context)
    {
        // Taken once, because an ending clears the field. After disposal the token is cancelled
        // from the start, so Connect gives up and returns false.
        var token = _cts?.Token ?? new CancellationToken(canceled: true);
        try
        {
            if (!await Connect(authToken, context, token))
                return;
            // Started only now, since the context is sent inside Connect and a socket allows one
            // send at a time. It gets its own task because a send may overlap a receive.
            Background(() => SendQueued(token));
            while (!token.IsCancellationRequested && _webSocket is { State: WebSocketState.Open })
            {
                var message = await Receive(token);
                // Receive also returns after acknowledging a close, and by then DisposeAsync has
                // cancelled the token, so its null ends the session here.
                if (token.IsCancellationRequested)
                    return;
                Process(message);
            }
        }
        catch (OperationCanceledException) when (token.IsCancellationRequested) { }
        catch (TimeoutException timeout)
        {
            Logging.Warning("Timeout during Websocket connection: {0}.", timeout.Message);
            Fail();
        }
        catch (WebSocketException failure)
        {
            // Closing or aborting the socket during disposal can break a pending operation; that
            // is expected and is not reported.
            if (IsEnding)
                return;
            Logging.Warning("Exception during Websocket cycle: {0}.", failure.Message);
            Fail();
        }
        catch (Exception failure) when (!IsEnding)
        {
            // Ends up here for a binary message, or for text that Process cannot read as a JSON
            // object: one such message fails the whole session.
            Logging.Error("Unhandled error in a background task: {0}", failure);
            Fail();
        }
    }

    private void Fail()
    {
        _opened.TrySetCanceled();
        // Raised only while the session is not ending, because DisposeAsync disposes this command.
        if (!IsEnding)
            _onFailed.Execute(Unit.Default);
    }

    /// <returns>False when the connection was disposed meanwhile.</returns>
    private async Task<bool> Connect(AuthToken authToken, CommandContext? context, CancellationToken token)
    {
        _webSocket?.Dispose();
        var socket = _webSocket = new ClientWebSocket();
        socket.Options.SetRequestHeader("Authorization", authToken.ToBearerToken());
        var address = SocketAddress;
        OnSessionOpening(address);

        using var limit = CancellationTokenSource.CreateLinkedTokenSource(token);
        // One allowance for both steps: if connecting takes 12 of the 15 seconds, the context has
        // 3 left.
        limit.CancelAfter(_connectTimeout);
        try
        {
            await socket.ConnectAsync(new Uri(address), limit.Token);
            if (socket.State != WebSocketState.Open)
                throw new WebSocketException($"WebSocket failed to open. State: {socket.State}");
            if (context is not null)
                await SendContext(socket, context, limit.Token);
            IsReady = true;
        }
        // An end that comes while the socket opens disposes it under the opening, which then fails as disposed.
        catch (Exception failure)
            when (failure is OperationCanceledException or WebSocketException or ObjectDisposedException && IsEnding)
        {
            // IsEnding applies to all three exception types, as the pattern's "or" binds tighter
            // than "&&". The same exceptions without an ending fall through to the handlers below.
            return false;
        }
        catch (OperationCanceledException)
        {
            // With an ending ruled out above, only the time limit can have cancelled. Session
            // catches this type separately and calls Fail.
            var timeout = new TimeoutException(
                $"WebSocket connection to {address} timed out after {_connectTimeout.TotalSeconds} seconds."
            );
            Logging.Warning("{0}", timeout.Message);
            throw timeout;
        }
        catch (Exception failure)
        {
            Logging.Warning("WebSocket connection/setup failed: {0} {1}", failure.Message, failure);
            await Disconnect();
            throw;
        }

        // The state can change while the context goes out, so it is checked again before the queue
        // is released.
        if (socket.State != WebSocketState.Open)
        {
            var unexpected = new InvalidOperationException(
                $"WebSocket ended in unexpected state after setup: {socket.State}"
            );
            Logging.Warning("{0}", unexpected.Message);
            await Disconnect();
            throw unexpected;
        }

        _opened.TrySetResult();
        return true;
    }

    private async Task SendContext(ClientWebSocket socket, CommandContext context, CancellationToken token)
    {
        if (socket.State != WebSocketState.Open)
            throw new InvalidOperationException("WebSocket not open for sending context.");
        var text = ContextMessage(context);
        // Sent straight to the socket and not through the queue, which stays shut until Connect
        // has finished.
        OnFrameSent("context", text);
        try
        {
            await socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, true, token);
        }
        catch (Exception failure)
        {
            Logging.Warning("WebSocket failed to send context: {0}", failure);
            throw;
        }
    }

    public static string ContextMessage(CommandContext context)
    {
        using var buffer = new MemoryStream();
        // The inner using has to end before the buffer is read, since disposing the writer flushes
        // its last bytes into the stream.
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            writer.WriteString("type", "context");
            writer.WriteString("workspace_id", context.WorkspaceId.Value.ToString("D"));
            // Written as a bare number, while the workspace id is a hyphenated string: serial 3
            // gives "scene_serial":3.
            writer.WriteNumber("scene_serial", context.SceneSerial);
            writer.WriteEndObject();
        }

        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    /// <summary>Drains the queue in order once the session is ready; what is left when it ends goes with it.</summary>
    private async Task SendQueued(CancellationToken token)
    {
        try
        {
            await _opened.Task.WaitAsync(token);
            // Each send is awaited before the next item is taken, which keeps the order and never
            // has two sends on the socket.
            await foreach (var outgoing in _sends.Reader.ReadAllAsync(token))
                await Send(outgoing, token);
        }
        catch (OperationCanceledException) when (token.IsCancellationRequested) { }
    }

    private async Task Send(Outgoing outgoing, CancellationToken token)
    {
        if (_webSocket is not { State: WebSocketState.Open } socket)
        {
            if (outgoing.Audio is not null)
                Logging.Debug("WebSocket not open for sending audio chunk.");
            return;
        }

        // The control word goes into the JSON unescaped, so it must need no escaping; "commit"
        // gives {"type":"commit"}.
        var (payload, kind) = outgoing.Audio is { } audio
            ? (audio, WebSocketMessageType.Binary)
            : (Encoding.UTF8.GetBytes($$"""{"type":"{{outgoing.Control}}"}"""), WebSocketMessageType.Text);
        // Audio is reported by size alone: a chunk of 3200 bytes is passed on as "3200 bytes".
        OnFrameSent(
            outgoing.Control ?? "audio",
            outgoing.Audio is null ? Encoding.UTF8.GetString(payload) : $"{payload.Length} bytes"
        );

        using var limit = CancellationTokenSource.CreateLinkedTokenSource(token);
        limit.CancelAfter(_connectTimeout);
        try
        {
            await socket.SendAsync(payload, kind, true, limit.Token);
        }
        catch (Exception failure) when (!token.IsCancellationRequested)
        {
            // A failed or timed-out send is logged and dropped, and the queue goes on. Only a
            // cancelled session gets past the filter and stops SendQueued.
            if (outgoing.Control is { } control)
                Logging.Warning("WebSocket failed to send {0}: {1}", control, failure);
            else
                Logging.Warning("WebSocket failed to send audio chunk: {0}", failure);
        }
    }

    /// <returns>The message's text; null when the service closed the session.</returns>
    private async Task<string?> Receive(CancellationToken token)
    {
        if (_webSocket is not { State: WebSocketState.Open } socket)
            throw new WebSocketException(
                WebSocketError.InvalidState,
                $"WebSocket is not open for receiving. State: {_webSocket?.State}"
            );

        using var limit = CancellationTokenSource.CreateLinkedTokenSource(token);
        // Starts before the first fragment arrives, so 60 seconds of silence from the service fail
        // the session just as a stalled message does.
        limit.CancelAfter(_receiveTimeout);
        var message = new ArrayBufferWriter<byte>(BufferBytes);
        try
        {
            while (true)
            {
                limit.Token.ThrowIfCancellationRequested();
                var piece = await socket.ReceiveAsync(_buffer, limit.Token);
                switch (piece.MessageType)
                {
                    case WebSocketMessageType.Text:
                        // Bytes are gathered and decoded only at the end, because a piece can
                        // split a UTF-8 character. A message of 5000 bytes takes at least three
                        // reads, such as 2048, 2048 and 904.
                        message.Write(_buffer.AsSpan(0, piece.Count));
                        if (piece.EndOfMessage)
                            return Encoding.UTF8.GetString(message.WrittenSpan);
                        break;
                    case WebSocketMessageType.Close:
                        await AcknowledgeClose(socket, limit.Token);
                        return null;
                    default:
                        throw new NotSupportedException(
                            $"Unsupported WebSocket message type received: {piece.MessageType}"
                        );
                }
            }
        }
        catch (OperationCanceledException cancelled) when (!IsEnding)
        {
            // Not an ending, so the time limit ran out. As a WebSocketException it is handled in
            // Session like a lost socket.
            throw new WebSocketException(
                $"Timeout receiving WebSocket message after {_receiveTimeout.TotalSeconds} seconds.",
                cancelled
            );
        }
        catch (WebSocketException failure) when (!IsEnding)
        {
            Logging.Debug(
                "WebSocketException during ReceiveAsync: {0}, ErrorCode: {1}, State: {2}",
                failure.Message,
                failure.WebSocketErrorCode,
                _webSocket?.State
            );
            throw;
        }
    }

    private async Task AcknowledgeClose(ClientWebSocket socket, CancellationToken token)
    {
        if (socket.State == WebSocketState.CloseReceived)
        {
            using var limit = CancellationTokenSource.CreateLinkedTokenSource(token);
            limit.CancelAfter(_disconnectTimeout);
            try
            {
                await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "Acknowledging Close", limit.Token);
            }
            catch (WebSocketException failure)
                when (failure.WebSocketErrorCode == WebSocketError.ConnectionClosedPrematurely)
            {
                // The service may hang up once its close has gone out, before this answer reaches it: it has ended
                // the session all the same, and what it said before stands.
            }
        }

        // Cleared first, so that Disconnect, reached through DisposeAsync below, finds no socket
        // and does not attempt a second handshake.
        _webSocket = null;
        socket.Dispose();
        OnSessionClosing();
        _onClosed.Execute(Unit.Default);
        await DisposeAsync();
    }

    private void Process(string? message)
    {
        if (string.IsNullOrEmpty(message))
            return;
        // Comes before parsing, so a message that is then rejected has still been passed to the
        // hook.
        OnFrameReceived(message);
        JsonObject data;
        try
        {
            // Valid JSON of another kind, such as [1,2] or null, is rejected like broken text.
            data = JsonNode.Parse(message) as JsonObject ?? throw new JsonException("The message is no JSON object.");
        }
        catch (JsonException failure)
        {
            throw new InvalidOperationException(failure.Message, failure);
        }

        _onData.Execute(data);
    }

    private async Task Disconnect()
    {
        if (_webSocket is not { } socket)
            return;
        try
        {
            switch (socket.State)
            {
                case WebSocketState.Open or WebSocketState.CloseReceived:
                    // Has its own time limit and no link to the session's token, which
                    // DisposeAsync has cancelled by now and which would stop the handshake at
                    // once.
                    using (var limit = new CancellationTokenSource(_disconnectTimeout))
                        await socket.CloseAsync(WebSocketCloseStatus.NormalClosure, "Closed by client", limit.Token);
                    break;
                case WebSocketState.Closed or WebSocketState.Aborted:
                    break;
                default:
                    // Covers a socket still connecting, or one whose own close has gone out
                    // unanswered; neither can start a handshake.
                    socket.Abort();
                    break;
            }
        }
        catch (OperationCanceledException)
        {
            Logging.Warning("Timeout during WebSocket disconnect/close operation. Aborting socket.");
            socket.Abort();
        }
        catch (ObjectDisposedException) { }
        catch (WebSocketException failure) when (failure.WebSocketErrorCode == WebSocketError.InvalidState) { }
        catch (Exception failure)
        {
            Logging.Warning("Error during WebSocket disconnect: {0}. Aborting socket.", failure.Message);
            socket.Abort();
        }
    }

    private static void Background(Func<Task> work) => Task.Run(work).Forget();

    /// <summary>Either a control message's type or an audio chunk.</summary>
    private readonly record struct Outgoing(string? Control, byte[]? Audio);
}
