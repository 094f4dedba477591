namespace Tavrel.Infrastructure.Realtime;

/// <summary>One WebSocket to the relay, carrying one encoded message per WebSocket message. It serves one connection.</summary>
/// <remarks>One send at a time, beside one receive loop.</remarks>
public interface IRealtimeSocket : IDisposable
{
    bool IsOpen { get; }

    Task ConnectAsync(Uri uri, CancellationToken cancellation);

    Task SendAsync(byte[] payload, CancellationToken cancellation);

    /// <summary>Hands each whole inbound message to <paramref name="onFrame"/>, on a pool thread, until the connection ends.</summary>
    Task ReceiveLoopAsync(Action<byte[]> onFrame, CancellationToken cancellation);

    Task CloseAsync();
}
