/*
 * Carries whole binary messages to and from the relay over a ClientWebSocket whose TCP connection
 * is opened by a callback here. The caller connects first and then starts the receive loop, which
 * ends at once unless the socket is open. The loop joins fragments into one message and passes it
 * to the callback, until a close arrives, a message grows too large, the token is cancelled or a
 * receive throws. Sends and closes go to the same WebSocket, which cannot be connected a second
 * time.
 */
using System.Buffers;
using System.Net.Sockets;
using System.Net.WebSockets;
using Tavrel.Application.Logs;
using Tavrel.Infrastructure.HttpRequests;
using Tavrel.Protocol.Realtime;

namespace Tavrel.Infrastructure.Realtime;

public static class RealtimeSocket
{
    /// <summary>The largest inbound message; a larger one closes the connection.</summary>
    public const int MaxIncomingMessageBytes = 524_288;

    /// <param name="time">The clock of the opening's time limit; the system's by default.</param>
    public static IRealtimeSocket Create(TimeProvider? time = null) =>
        new SystemRealtimeSocket(time ?? TimeProvider.System);
}

/// <summary>The relay's socket over the base library's WebSocket, with the TCP send delay off.</summary>
public sealed class SystemRealtimeSocket(TimeProvider time) : IRealtimeSocket
{
    /// <summary>
    /// The size of one read and the message buffer's first capacity, not a limit: longer messages
    /// arrive in several reads.
    /// </summary>
    private const int ReceiveBufferBytes = 16_384;

    /// <summary>As long as the program's other server calls wait: a relay that accepts and never answers is given up.</summary>
    public static readonly TimeSpan ConnectTimeout = TimeSpan.FromSeconds(15);

    private readonly ClientWebSocket _ws = new();

    public bool IsOpen => _ws.State == WebSocketState.Open;

    public async Task ConnectAsync(Uri uri, CancellationToken cancellation)
    {
        // Small pose and voice messages must leave at once, so the connection is made here, with no delay.
        using var handler = new SocketsHttpHandler { ConnectCallback = ConnectWithoutDelay };
        using var invoker = new HttpMessageInvoker(handler);
        // Its token ends the whole opening, from TCP connect to WebSocket handshake, on expiry or
        // on the caller's cancellation.
        using var deadline = new Deadline(ConnectTimeout, time, cancellation);
        try
        {
            await _ws.ConnectAsync(uri, invoker, deadline.Token);
        }
        catch (OperationCanceledException error) when (deadline.HasExpired)
        {
            // The filter tells the two apart: expiry becomes a TimeoutException, while the
            // caller's own cancellation passes through unchanged.
            throw new TimeoutException(
                $"The relay did not answer within {ConnectTimeout.TotalSeconds} seconds.",
                error
            );
        }
    }

    /// <summary>
    /// The payload goes out as one complete message. ClientWebSocket allows one outstanding send,
    /// so callers must not overlap them.
    /// </summary>
    public Task SendAsync(byte[] payload, CancellationToken cancellation) =>
        _ws.SendAsync(payload, WebSocketMessageType.Binary, endOfMessage: true, cancellation);

    /// <summary>
    /// The loop watches the token itself. Given to Task.Run as well, a token already cancelled
    /// would make the task end as cancelled without running.
    /// </summary>
    public Task ReceiveLoopAsync(Action<byte[]> onFrame, CancellationToken cancellation) =>
        Task.Run(() => ReceiveLoop(onFrame, cancellation), CancellationToken.None);

    public async Task CloseAsync()
    {
        // In CloseReceived the relay has closed its side and still awaits the reply; a socket that
        // never connected or was aborted has no handshake to finish.
        if (_ws.State is WebSocketState.Open or WebSocketState.CloseReceived)
            await _ws.CloseAsync(WebSocketCloseStatus.NormalClosure, null, CancellationToken.None);
    }

    public void Dispose() => _ws.Dispose();

    private async Task ReceiveLoop(Action<byte[]> onFrame, CancellationToken cancellation)
    {
        var piece = new byte[ReceiveBufferBytes];
        var message = new ArrayBufferWriter<byte>(ReceiveBufferBytes);
        while (_ws.State == WebSocketState.Open && !cancellation.IsCancellationRequested)
        {
            // Keeps the grown buffer for the next message; stale bytes stay in it, but WrittenSpan
            // doesn't reach them.
            message.ResetWrittenCount();
            while (true)
            {
                var part = await _ws.ReceiveAsync(piece.AsMemory(), cancellation);
                if (part.MessageType == WebSocketMessageType.Close)
                {
                    // The relay has already ended the connection, so a reply that fails is logged
                    // and the loop still ends normally.
                    try
                    {
                        await _ws.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, CancellationToken.None);
                    }
                    catch (Exception error)
                    {
                        Logging.Debug("[Realtime] CloseOutputAsync swallowed on receive-close: {0}", error.Message);
                    }
                    return;
                }
                // Checked before the copy, so the buffer isn't grown for an oversized message. 32
                // full reads of 16,384 bytes make exactly 524,288 and pass; one byte more closes.
                if (message.WrittenCount + part.Count > RealtimeSocket.MaxIncomingMessageBytes)
                {
                    Logging.Warning(
                        "[Realtime] inbound frame exceeded {0}B; closing",
                        RealtimeSocket.MaxIncomingMessageBytes
                    );
                    await _ws.CloseOutputAsync(
                        WebSocketCloseStatus.MessageTooBig,
                        RelayTexts.FrameTooLarge,
                        CancellationToken.None
                    );
                    return;
                }
                piece.AsSpan(0, part.Count).CopyTo(message.GetSpan(part.Count));
                message.Advance(part.Count);
                if (part.EndOfMessage)
                    break;
            }
            // Copied, because the callback may keep the array while the next message overwrites
            // the buffer.
            onFrame(message.WrittenSpan.ToArray());
        }
    }

    private static async ValueTask<Stream> ConnectWithoutDelay(
        SocketsHttpConnectionContext context,
        CancellationToken cancellation
    )
    {
        // With no address family named, the socket is dual-mode where IPv6 is supported, so the
        // host may resolve to either kind of address.
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
        try
        {
            // Without the option the connection still works, just with delayed small sends, so a
            // failure here doesn't stop the connect.
            try
            {
                socket.NoDelay = true;
            }
            catch (SocketException error)
            {
                Logging.Warning("[Realtime] Failed to disable Nagle on client socket: {0}", error.Message);
            }
            await socket.ConnectAsync(context.DnsEndPoint, cancellation);
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            // The stream owns the socket once it is returned; on failure or cancellation before
            // that, it must be released here.
            socket.Dispose();
            throw;
        }
    }
}
