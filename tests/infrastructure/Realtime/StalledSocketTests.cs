using Tavrel.Infrastructure.Realtime;

namespace Tavrel.Infrastructure.Tests.Realtime;

/// <summary>The session client over sockets of the test's own, which the relay's loopback cannot imitate.</summary>
public sealed class StalledSocketTests
{
    [Fact]
    public async Task ASocketThatStopsTakingWritesIsGivenUpAndAnotherOpened()
    {
        var sockets = new OpenedSockets();
        await using var rig = Rig(sockets);
        using var health = rig.Network.OnNetworkHealthChanged.Select(info => info.Label).ToLiveList();
        rig.Open(Guid.NewGuid());
        await rig.Until(() => rig.Client.IsConnected);

        // The join's write never ends: the pings queue behind it, and no pong comes.
        await rig.Until(() => health.Contains("Connection lost"), 0.1);
        await rig.Until(() => sockets.SecondIsOpen, 0.5);

        Assert.True(sockets[0].Disposed);
        Assert.Equal(1, sockets[0].WritesBegun);
    }

    [Fact]
    public async Task A_ticket_fetch_that_times_out_is_tried_again_and_connects()
    {
        var fetches = 0;
        await using var rig = Rig(
            new OpenedSockets(),
            async _ =>
            {
                await Task.Yield();
                // The client's request gave up waiting for the server, as a request past its timeout does.
                if (Interlocked.Increment(ref fetches) == 1)
                    throw new TaskCanceledException("The request was canceled due to the configured timeout.");
                return Result<string>.Success("ticket");
            }
        );
        rig.Open(Guid.NewGuid());

        await rig.Until(() => rig.Client.IsConnected, 0.5);
        Assert.Equal(2, Volatile.Read(ref fetches));
    }

    [Fact]
    public async Task A_socket_whose_write_fails_is_given_up_at_once_and_another_opened()
    {
        var sockets = new OpenedSockets(firstWritesFail: true);
        await using var rig = Rig(sockets);
        using var health = rig.Network.OnNetworkHealthChanged.Select(info => info.Label).ToLiveList();
        rig.Open(Guid.NewGuid());

        await rig.Until(() => sockets.SecondIsOpen, 0.5);

        // Given up by the write itself, not by the heartbeat that hears no pong for 12 s.
        Assert.True(sockets[0].Disposed);
        Assert.DoesNotContain("Connection lost", health);
        Assert.Contains("Reconnecting", health);
    }

    private static SessionRig Rig(
        OpenedSockets sockets,
        Func<CancellationToken, Task<Result<string>>>? tickets = null
    ) =>
        new(
            "http://relay.test/graphql",
            tickets ?? (_ => Task.FromResult(Result<string>.Success("ticket"))),
            sockets: sockets.Open
        );

    /// <summary>The sockets that the client opened, in their order.</summary>
    private sealed class OpenedSockets(bool firstWritesFail = false)
    {
        private readonly List<StalledSocket> _opened = [];

        public StalledSocket this[int index]
        {
            get
            {
                lock (_opened)
                    return _opened[index];
            }
        }

        public bool SecondIsOpen
        {
            get
            {
                lock (_opened)
                    return _opened is [_, { IsOpen: true }];
            }
        }

        public IRealtimeSocket Open()
        {
            lock (_opened)
            {
                var socket = new StalledSocket(writesFail: firstWritesFail && _opened.Count == 0);
                _opened.Add(socket);
                return socket;
            }
        }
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
