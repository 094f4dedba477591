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

    [Fact]
    public async Task A_ticket_fetch_that_times_out_is_tried_again_and_connects()
    {
        var fetches = 0;
        var sockets = new List<StalledSocket>();
        await using var rig = new SessionRig(
            "http://relay.test/graphql",
            async () =>
            {
                await Task.Yield();
                // The client's request gave up waiting for the server, as a request past its timeout does.
                if (Interlocked.Increment(ref fetches) == 1)
                    throw new TaskCanceledException("The request was canceled due to the configured timeout.");
                return Result<string>.Success("ticket");
            },
            sockets: () =>
            {
                var socket = new StalledSocket();
                lock (sockets)
                    sockets.Add(socket);
                return socket;
            }
        );
        rig.Open(Guid.NewGuid());

        await rig.Until(() => rig.Client.IsConnected, 0.5);
        Assert.Equal(2, Volatile.Read(ref fetches));
    }

    [Fact]
    public async Task A_socket_whose_write_fails_is_given_up_at_once_and_another_opened()
    {
        var sockets = new List<StalledSocket>();
        await using var rig = new SessionRig(
            "http://relay.test/graphql",
            () => Task.FromResult(Result<string>.Success("ticket")),
            sockets: () =>
            {
                lock (sockets)
                {
                    var socket = new StalledSocket(writesFail: sockets.Count == 0);
                    sockets.Add(socket);
                    return socket;
                }
            }
        );
        using var health = rig.Network.OnNetworkHealthChanged.Select(info => info.Label).ToLiveList();
        rig.Open(Guid.NewGuid());

        await rig.Until(
            () =>
            {
                lock (sockets)
                    return sockets.Count == 2 && sockets[1].IsOpen;
            },
            0.5
        );

        // Given up by the write itself, not by the heartbeat that hears no pong for 12 s.
        Assert.True(sockets[0].Disposed);
        Assert.DoesNotContain("Connection lost", health);
        Assert.Contains("Reconnecting", health);
    }

    /// <summary>
    /// Connects at once, and hears nothing until it is disposed. Its first write never ends, or each of its writes
    /// fails at once as a socket's that broke in an unexpected way.
    /// </summary>
    private sealed class StalledSocket(bool writesFail = false) : IRealtimeSocket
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
            return writesFail
                ? Task.FromException(new InvalidOperationException("The socket broke."))
                : _ended.Task.WaitAsync(cancellation);
        }

        public Task ReceiveLoopAsync(Action<byte[]> onFrame, CancellationToken cancellation) =>
            _ended.Task.WaitAsync(cancellation);

        public Task CloseAsync() => Task.CompletedTask;

        public void Dispose() => _ended.TrySetResult();
    }
}
