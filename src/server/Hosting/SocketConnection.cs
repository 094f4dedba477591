using System.Buffers;
using System.Net.WebSockets;
using System.Text;
using System.Text.Json;
using Microsoft.Extensions.Hosting;

namespace Tavrel.Server.Hosting;

public readonly record struct SocketMessage(WebSocketMessageType Type, ReadOnlyMemory<byte> Bytes)
{
    public string Text => Encoding.UTF8.GetString(Bytes.Span);
}

/// <summary>One accepted WebSocket. Any thread may send or close, and never waits for the peer.</summary>
public sealed class SocketConnection : IDisposable
{
    /// <summary>A peer that falls this many messages behind is dropped, so that it cannot fill the memory.</summary>
    private const int MaxQueuedMessages = 4096;

    /// <summary>What a queued message holds besides its bytes, in bytes: its place in the queue and its array.</summary>
    private const int QueuedMessageOverhead = 64;

    private static readonly TimeSpan CloseLimit = TimeSpan.FromSeconds(1);

    /// <summary>What waits to be written, in the order sent. It guards the flags below as well.</summary>
    private readonly Queue<SocketMessage> _outbox = new();
    private readonly TaskCompletionSource _written = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly CancellationTokenSource _abort = new();
    private readonly WebSocket _socket;
    private readonly ILogger _log;
    private readonly int _maxMessageBytes;
    private readonly string _tooBigReason;
    private readonly long _maxQueuedBytes;
    private static readonly CloseReason Ended = new(WebSocketCloseStatus.NormalClosure, "");
    private CloseReason? _closeReason;

    /// <summary>Drops the socket when a close on a clock of its own goes unanswered.</summary>
    private ITimer? _answerLimit;

    /// <summary>The bytes of the outbox, with <see cref="QueuedMessageOverhead"/> for each message.</summary>
    private long _queuedBytes;

    /// <summary>While one thread writes the outbox, a message sent by another joins what it writes.</summary>
    private bool _writing;

    /// <summary>Nothing more joins the outbox: what is in it goes out, and then the close.</summary>
    private bool _closing;

    private SocketConnection(
        WebSocket socket,
        ILogger log,
        int maxMessageBytes,
        string? tooBigReason,
        long maxQueuedBytes
    )
    {
        (_socket, _log, _maxMessageBytes, _tooBigReason, _maxQueuedBytes) = (
            socket,
            log,
            maxMessageBytes,
            tooBigReason ?? $"A message may hold {maxMessageBytes} bytes.",
            maxQueuedBytes
        );
        // Writes pass no token, which spares a registration for each of them; a close that times out aborts them.
        _abort.Token.Register(socket.Abort);
    }

    /// <summary>Pings find a peer that vanished without closing.</summary>
    internal static WebSocketOptions Options =>
        new() { KeepAliveInterval = TimeSpan.FromSeconds(30), KeepAliveTimeout = TimeSpan.FromSeconds(60) };

    /// <summary>Accepts the request's socket and keeps it open while <paramref name="converse"/> runs.</summary>
    /// <remarks>A <see cref="JsonException"/> or an <see cref="ApiError"/> closes it with the reason.</remarks>
    /// <param name="tooBigReason">The close reason for a message over the limit, when the peer expects a given one.</param>
    /// <param name="maxQueuedBytes">What may wait for the peer, in bytes; see <see cref="TrySend"/>.</param>
    public static async Task Serve(
        HttpContext context,
        int maxMessageBytes,
        Func<SocketConnection, Task> converse,
        string? subProtocol = null,
        string? tooBigReason = null,
        long maxQueuedBytes = long.MaxValue
    )
    {
        if (!context.WebSockets.IsWebSocketRequest)
            throw ApiError.BadRequest("This address expects a WebSocket.");

        using var socket = await context.WebSockets.AcceptWebSocketAsync(subProtocol);
        var log = context.RequestServices.GetRequiredService<ILogger<SocketConnection>>();
        using var connection = new SocketConnection(socket, log, maxMessageBytes, tooBigReason, maxQueuedBytes);
        using var stopping = context
            .RequestServices.GetRequiredService<IHostApplicationLifetime>()
            .ApplicationStopping.Register(() =>
                connection.Close(WebSocketCloseStatus.EndpointUnavailable, "The server is stopping.")
            );
        var sending = connection._written.Task;
        try
        {
            await converse(connection);
        }
        catch (JsonException)
        {
            connection.Close(WebSocketCloseStatus.InvalidPayloadData, "The message is not the expected JSON.");
        }
        catch (ApiError error)
        {
            connection.Close(WebSocketCloseStatus.PolicyViolation, error.Code);
        }
        finally
        {
            connection.Close(WebSocketCloseStatus.NormalClosure, "");
            // Reads on to the peer's own close frame: hanging up earlier could cost it the last messages.
            await connection.Receive();
            await sending;
        }
    }

    /// <summary>Whether a close has begun: what comes in from now on is read and dropped.</summary>
    public bool IsClosing => Volatile.Read(ref _closeReason) is not null;

    /// <returns>The next message, or null once the connection is over.</returns>
    public async Task<SocketMessage?> Receive()
    {
        var buffer = new ArrayBufferWriter<byte>();
        try
        {
            while (_socket.State is WebSocketState.Open or WebSocketState.CloseSent)
            {
                var part = await _socket.ReceiveAsync(buffer.GetMemory(1024), _abort.Token);
                buffer.Advance(part.Count);
                if (buffer.WrittenCount > _maxMessageBytes)
                    Close(WebSocketCloseStatus.MessageTooBig, _tooBigReason);

                if (_closeReason is not null || part.MessageType == WebSocketMessageType.Close)
                    buffer.ResetWrittenCount();
                else if (part.EndOfMessage)
                    return new SocketMessage(part.MessageType, buffer.WrittenMemory);
            }
        }
        catch (Exception exception) when (IsDisconnection(exception)) { }

        return null;
    }

    /// <summary>Queues the message, or closes the connection when the peer has fallen too far behind.</summary>
    /// <inheritdoc cref="TrySend" path="/remarks" />
    public void Send(SocketMessage message)
    {
        if (!TrySend(message))
            Close(WebSocketCloseStatus.PolicyViolation, "Too many unread messages.");
    }

    /// <summary>Queues the message unless the peer has fallen too far behind to take it.</summary>
    /// <remarks>
    /// Unless another thread is writing or a <see cref="SendBatch"/> of this thread holds it back, this thread writes
    /// what is queued, as far as the socket takes it at once.
    /// </remarks>
    /// <returns>
    /// False when the message is not queued, because 4,096 messages or the bytes that the connection allows already
    /// wait; true when it is queued, or dropped since the connection is closing.
    /// </returns>
    public bool TrySend(SocketMessage message)
    {
        lock (_outbox)
        {
            if (_closing)
                return true;
            var bytes = message.Bytes.Length + QueuedMessageOverhead;
            if (_outbox.Count >= MaxQueuedMessages || _queuedBytes + bytes > _maxQueuedBytes)
                return false;
            _outbox.Enqueue(message);
            _queuedBytes += bytes;
            if (_writing || SendBatch.Holds(this))
                return true;
            _writing = true;
        }
        _ = WriteQueued();
        return true;
    }

    /// <summary>Forgets what waits to be written; a message that is being written goes on.</summary>
    public void DropQueued()
    {
        lock (_outbox)
        {
            _outbox.Clear();
            _outbox.TrimExcess();
            _queuedBytes = 0;
        }
    }

    /// <summary>Called by a batch that held the writing back.</summary>
    internal void LetGo()
    {
        lock (_outbox)
        {
            if (_writing || _outbox.Count == 0)
                return;
            _writing = true;
        }
        _ = WriteQueued();
    }

    public void SendJson<T>(T value, JsonSerializerOptions? options = null) =>
        Send(new(WebSocketMessageType.Text, JsonSerializer.SerializeToUtf8Bytes(value, options ?? RequestBodies.Json)));

    /// <summary>Closes after what is already queued. The first reason counts; it may take 123 bytes.</summary>
    /// <param name="answerWithin">
    /// How long the peer has to write the rest and answer the close, all the while read and dropped, before the socket
    /// is dropped; a second unless given. A peer that is closed for what it sends is given less, since its reading
    /// costs the server and the peer has forfeited its last messages.
    /// </param>
    /// <param name="time">The clock that the answer's time runs on; the system's unless given.</param>
    public void Close(
        WebSocketCloseStatus status,
        string reason,
        TimeSpan? answerWithin = null,
        TimeProvider? time = null
    )
    {
        if (Interlocked.CompareExchange(ref _closeReason, new CloseReason(status, reason), null) is not null)
            return;
        // The answer's time starts before the close is written, so that a peer that reads the close finds it running.
        try
        {
            if (time is null)
                _abort.CancelAfter(answerWithin ?? CloseLimit);
            else
                Volatile.Write(
                    ref _answerLimit,
                    time.CreateTimer(_ => GiveUpWaiting(), null, answerWithin ?? CloseLimit, Timeout.InfiniteTimeSpan)
                );
        }
        catch (ObjectDisposedException)
        {
            // The conversation ended while this close was on its way: there is nothing left to close.
        }
        bool write;
        lock (_outbox)
        {
            _closing = true;
            write = !_writing;
            _writing = true;
        }
        if (write)
            _ = WriteQueued();
    }

    /// <summary>The peer did not answer the close in time: the socket is dropped.</summary>
    private void GiveUpWaiting()
    {
        try
        {
            _abort.Cancel();
        }
        catch (ObjectDisposedException)
        {
            // The conversation ended first.
        }
    }

    /// <summary>After the conversation: a close that comes later finds its reason set and does nothing.</summary>
    public void Dispose()
    {
        Interlocked.CompareExchange(ref _closeReason, Ended, null);
        lock (_outbox)
            _closing = true;
        Volatile.Read(ref _answerLimit)?.Dispose();
        _abort.Dispose();
    }

    /// <summary>Writes the outbox until it is empty, and once it is closed, the close; one thread at a time.</summary>
    /// <remarks>
    /// Whatever ends the writing, the conversation learns that it is over: a writer that stopped without saying so
    /// would leave the request waiting for ever.
    /// </remarks>
    private async Task WriteQueued()
    {
        try
        {
            while (true)
            {
                SocketMessage message;
                lock (_outbox)
                {
                    if (_outbox.TryDequeue(out message))
                        _queuedBytes -= message.Bytes.Length + QueuedMessageOverhead;
                    else
                    {
                        // After the close the writing stays taken, so that nothing is written behind it.
                        if (_closing)
                            break;
                        _writing = false;
                        return;
                    }
                }
                await _socket.SendAsync(message.Bytes, message.Type, endOfMessage: true, default);
            }
            await _socket.CloseOutputAsync(_closeReason!.Status, _closeReason.Text, _abort.Token);
        }
        catch (Exception exception) when (IsDisconnection(exception))
        {
            await GiveUp();
        }
        catch (Exception exception)
        {
            _log.LogError(exception, "A socket stopped writing: {Reason}", exception.Message);
            await GiveUp();
        }
        _written.TrySetResult();
    }

    /// <summary>Nothing more is written, and the reading stops with it.</summary>
    private async Task GiveUp()
    {
        lock (_outbox)
            _closing = true;
        try
        {
            await _abort.CancelAsync();
        }
        catch (ObjectDisposedException)
        {
            // The conversation is over already.
        }
    }

    private static bool IsDisconnection(Exception exception) =>
        exception is WebSocketException or OperationCanceledException or IOException or ObjectDisposedException;

    private sealed record CloseReason(WebSocketCloseStatus Status, string Text);
}
