using System.Buffers;
using System.Net.Sockets;
using System.Net.WebSockets;
using Tavrel.Application.Logs;

namespace Tavrel.Infrastructure.Realtime;

public static class RealtimeSocket
{
    /// <summary>The largest inbound message; a larger one closes the connection.</summary>
    public const int MaxIncomingMessageBytes = 524_288;

    public static IRealtimeSocket Create() => new SystemRealtimeSocket();
}

/// <summary>The relay's socket over the base library's WebSocket, with the TCP send delay off.</summary>
public sealed class SystemRealtimeSocket : IRealtimeSocket
{
    private const int ReceiveBufferBytes = 16_384;

    private readonly ClientWebSocket _ws = new();

    public bool IsOpen => _ws.State == WebSocketState.Open;

    public async Task ConnectAsync(Uri uri, CancellationToken cancellation)
    {
        // Small pose and voice messages must leave at once, so the connection is made here, with no delay.
        using var handler = new SocketsHttpHandler { ConnectCallback = ConnectWithoutDelay };
        using var invoker = new HttpMessageInvoker(handler);
        await _ws.ConnectAsync(uri, invoker, cancellation);
    }

    public Task SendAsync(byte[] payload, CancellationToken cancellation) =>
        _ws.SendAsync(payload, WebSocketMessageType.Binary, endOfMessage: true, cancellation);

    public Task ReceiveLoopAsync(Action<byte[]> onFrame, CancellationToken cancellation) =>
        Task.Run(() => ReceiveLoop(onFrame, cancellation), CancellationToken.None);

    public async Task CloseAsync()
    {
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
            message.ResetWrittenCount();
            while (true)
            {
                var part = await _ws.ReceiveAsync(piece.AsMemory(), cancellation);
                if (part.MessageType == WebSocketMessageType.Close)
                {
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
                if (message.WrittenCount + part.Count > RealtimeSocket.MaxIncomingMessageBytes)
                {
                    Logging.Warning(
                        "[Realtime] inbound frame exceeded {0}B; closing",
                        RealtimeSocket.MaxIncomingMessageBytes
                    );
                    await _ws.CloseOutputAsync(
                        WebSocketCloseStatus.MessageTooBig,
                        "frame too large",
                        CancellationToken.None
                    );
                    return;
                }
                piece.AsSpan(0, part.Count).CopyTo(message.GetSpan(part.Count));
                message.Advance(part.Count);
                if (part.EndOfMessage)
                    break;
            }
            onFrame(message.WrittenSpan.ToArray());
        }
    }

    private static async ValueTask<Stream> ConnectWithoutDelay(
        SocketsHttpConnectionContext context,
        CancellationToken cancellation
    )
    {
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
        try
        {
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
            socket.Dispose();
            throw;
        }
    }
}
