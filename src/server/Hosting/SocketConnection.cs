using System.Buffers;
using System.Net.WebSockets;
using System.Text;
using System.Text.Json;
using System.Threading.Channels;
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

    private static readonly TimeSpan CloseLimit = TimeSpan.FromSeconds(1);

    private readonly Channel<SocketMessage> _outbox = Channel.CreateBounded<SocketMessage>(MaxQueuedMessages);
    private readonly CancellationTokenSource _abort = new();
    private readonly WebSocket _socket;
    private readonly int _maxMessageBytes;
    private readonly string _tooBigReason;
    private static readonly CloseReason Ended = new(WebSocketCloseStatus.NormalClosure, "");
    private CloseReason? _closeReason;

    private SocketConnection(WebSocket socket, int maxMessageBytes, string? tooBigReason) =>
        (_socket, _maxMessageBytes, _tooBigReason) = (
            socket,
            maxMessageBytes,
            tooBigReason ?? $"A message may hold {maxMessageBytes} bytes."
        );

    /// <summary>Pings find a peer that vanished without closing.</summary>
    internal static WebSocketOptions Options =>
        new() { KeepAliveInterval = TimeSpan.FromSeconds(30), KeepAliveTimeout = TimeSpan.FromSeconds(60) };

    /// <summary>Accepts the request's socket and keeps it open while <paramref name="converse"/> runs.</summary>
    /// <remarks>A <see cref="JsonException"/> or an <see cref="ApiError"/> closes it with the reason.</remarks>
    /// <param name="tooBigReason">The close reason for a message over the limit, when the peer expects a given one.</param>
    public static async Task Serve(
        HttpContext context,
        int maxMessageBytes,
        Func<SocketConnection, Task> converse,
        string? subProtocol = null,
        string? tooBigReason = null
    )
    {
        if (!context.WebSockets.IsWebSocketRequest)
            throw ApiError.BadRequest("This address expects a WebSocket.");

        using var socket = await context.WebSockets.AcceptWebSocketAsync(subProtocol);
        using var connection = new SocketConnection(socket, maxMessageBytes, tooBigReason);
        using var stopping = context
            .RequestServices.GetRequiredService<IHostApplicationLifetime>()
            .ApplicationStopping.Register(() =>
                connection.Close(WebSocketCloseStatus.EndpointUnavailable, "The server is stopping.")
            );
        var sending = connection.SendQueued();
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

    public void Send(SocketMessage message)
    {
        if (!_outbox.Writer.TryWrite(message))
            Close(WebSocketCloseStatus.PolicyViolation, "Too many unread messages.");
    }

    public void SendJson<T>(T value, JsonSerializerOptions? options = null) =>
        Send(new(WebSocketMessageType.Text, JsonSerializer.SerializeToUtf8Bytes(value, options ?? RequestBodies.Json)));

    /// <summary>Closes after what is already queued. The first reason counts; it may take 123 bytes.</summary>
    public void Close(WebSocketCloseStatus status, string reason)
    {
        if (Interlocked.CompareExchange(ref _closeReason, new CloseReason(status, reason), null) is not null)
            return;
        _outbox.Writer.TryComplete();
        try
        {
            _abort.CancelAfter(CloseLimit);
        }
        catch (ObjectDisposedException)
        {
            // The conversation ended while this close was on its way: there is nothing left to close.
        }
    }

    /// <summary>After the conversation: a close that comes later finds its reason set and does nothing.</summary>
    public void Dispose()
    {
        Interlocked.CompareExchange(ref _closeReason, Ended, null);
        _abort.Dispose();
    }

    private async Task SendQueued()
    {
        try
        {
            await foreach (var message in _outbox.Reader.ReadAllAsync())
                await _socket.SendAsync(message.Bytes, message.Type, endOfMessage: true, _abort.Token);
            await _socket.CloseOutputAsync(_closeReason!.Status, _closeReason.Text, _abort.Token);
        }
        catch (Exception exception) when (IsDisconnection(exception))
        {
            await _abort.CancelAsync();
        }
    }

    private static bool IsDisconnection(Exception exception) =>
        exception is WebSocketException or OperationCanceledException or IOException or ObjectDisposedException;

    private sealed record CloseReason(WebSocketCloseStatus Status, string Text);
}
