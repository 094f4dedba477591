using Tavrel.Infrastructure.Realtime;

namespace Tavrel.Infrastructure.Tests.Realtime;

/// <summary>The session client over sockets of the test's own, which the relay's loopback cannot imitate.</summary>
public sealed class StalledSocketTests
{
    [Fact]
    public async Task ASocketThatStopsTakingWritesIsGivenUpAndAnotherOpened()
    {
        var sockets = new List<StalledSocket>();
        await using var rig = new SessionRig(
            "http://relay.test/graphql",
            () => Task.FromResult(Result<string>.Success("ticket")),
            sockets: () =>
            {
                var socket = new StalledSocket();
                lock (sockets)
                    sockets.Add(socket);
                return socket;
            }
        );
        using var health = rig.Network.OnNetworkHealthChanged.Select(info => info.Label).ToLiveList();
        rig.Open(Guid.NewGuid());
        await rig.Until(() => rig.Client.IsConnected);

        // The join's write never ends: the pings queue behind it, and no pong comes.
        await rig.Until(() => health.Contains("Connection lost"), 0.1);
        await rig.Until(
            () =>
            {
                lock (sockets)
                    return sockets.Count == 2 && sockets[1].IsOpen;
            },
            0.5
        );

        Assert.True(sockets[0].Disposed);
        Assert.Equal(1, sockets[0].WritesBegun);
    }

    /// <summary>Connects at once, begins one write that never ends, and hears nothing until it is disposed.</summary>
    private sealed class StalledSocket : IRealtimeSocket
    {
        private readonly TaskCompletionSource _ended = new(TaskCreationOptions.RunContinuationsAsynchronously);
        private int _writesBegun;

        public bool IsOpen => !Disposed;

        public bool Disposed => _ended.Task.IsCompleted;

        public int WritesBegun => Volatile.Read(ref _writesBegun);

        public Task ConnectAsync(Uri uri, CancellationToken cancellation) => Task.CompletedTask;

        public Task SendAsync(byte[] payload, CancellationToken cancellation)
        {
            Interlocked.Increment(ref _writesBegun);
            return _ended.Task.WaitAsync(cancellation);
        }

        public Task ReceiveLoopAsync(Action<byte[]> onFrame, CancellationToken cancellation) =>
            _ended.Task.WaitAsync(cancellation);

        public Task CloseAsync() => Task.CompletedTask;

        public void Dispose() => _ended.TrySetResult();
    }
}
