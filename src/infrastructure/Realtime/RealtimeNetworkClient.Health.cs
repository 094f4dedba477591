using Tavrel.Adapter.Networking;
using Tavrel.Protocol.Realtime;

namespace Tavrel.Infrastructure.Realtime;

public sealed partial class RealtimeNetworkClient
{
    /// <summary>On the receive thread, at once: the heartbeat watches the time of the last pong.</summary>
    private void HandlePong(Pong pong)
    {
        var now = NowUnixMs;
        Interlocked.Exchange(ref _lastPongUnixMs, now);
        var roundTrip = (int)Math.Clamp(now - pong.ClientTimestampUnixMs, 0, int.MaxValue);
        if (roundTrip < NoResponseTimeout.TotalMilliseconds)
            PublishNetworkHealth(_networkHealthTracker.Sample(roundTrip));
    }

    /// <summary>Any thread; delivers on the main thread, in the order of the calls.</summary>
    private void PublishNetworkHealth(NetworkHealthInfo info) =>
        _world.MainThread.Post(_ => _viewModel.UpdateNetworkHealth(info), null);
}
