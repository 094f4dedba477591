using Microsoft.Extensions.Time.Testing;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Realtime;
using Tavrel.Adapter.Runtime;
using Tavrel.Engine;
using Tavrel.Infrastructure.Networking;
using Tavrel.Infrastructure.Realtime;
using Tavrel.Protocol;
using Tavrel.Protocol.Realtime;

namespace Tavrel.Infrastructure.Tests.Realtime;

/// <summary>What the session client does with its own faults, and which thread its decisions are taken on.</summary>
public sealed class SessionClientFaultTests : IDisposable
{
    private readonly LogCapture _log = LogCapture.OfThisFlow();

    public void Dispose() => _log.Dispose();

    [Fact]
    public async Task The_user_gone_for_two_minutes_is_dropped_on_the_main_thread_and_connected_again_on_return()
    {
        var sockets = new List<QuietSocket>();
        World? world = null;
        var rig = new SessionRig(
            "http://relay.test/graphql",
            _ => Task.FromResult(Result<string>.Success("ticket")),
            sockets: () =>
            {
                var socket = new QuietSocket(world);
                lock (sockets)
                    sockets.Add(socket);
                return socket;
            }
        );
        await using var _ = rig;
        world = rig.World;
        await rig.Until(() => rig.Client.IsConnected);

        await GoneUntilDropped(rig, sockets[0]);

        // The return is read on the main thread, which the away that it undoes is written on as well.
        Assert.True(sockets[0].DisposedOnMainThread);
        using (rig.World.Enter())
            rig.Runtime.UserPresence.Value = true;
        await rig.Until(() => rig.Client.IsConnected, secondsPerFrame: 0.5);
        Assert.Equal(2, sockets.Count);
    }

    [Fact]
    public async Task A_failure_of_the_drop_of_a_user_gone_away_is_logged_with_its_cause()
    {
        QuietSocket? socket = null;
        World? world = null;
        var rig = new SessionRig(
            "http://relay.test/graphql",
            _ => Task.FromResult(Result<string>.Success("ticket")),
            sockets: () => socket ??= new QuietSocket(world, firstDisposalFails: true)
        );
        await using var _ = rig;
        world = rig.World;
        await rig.Until(() => rig.Client.IsConnected);

        await GoneUntilDropped(rig, socket!);

        await Wait.Until(() => _log.Lines.Any(line => line.Contains("away failed", StringComparison.Ordinal)));
        Assert.Contains(_log.Lines, line => line.Contains("The socket broke as it closed.", StringComparison.Ordinal));
    }

    [Fact]
    public async Task A_ticket_that_comes_as_the_client_stops_opens_no_socket_and_the_fetch_is_told_of_the_stop()
    {
        var fetching = new TaskCompletionSource<CancellationToken>(TaskCreationOptions.RunContinuationsAsynchronously);
        var ticket = new TaskCompletionSource<Result<string>>(TaskCreationOptions.RunContinuationsAsynchronously);
        var opened = 0;
        var rig = new SessionRig(
            "http://relay.test/graphql",
            stop =>
            {
                fetching.TrySetResult(stop);
                return ticket.Task;
            },
            sockets: () =>
            {
                Interlocked.Increment(ref opened);
                return new QuietSocket(null);
            }
        );
        await rig.Until(() => fetching.Task.IsCompleted);
        var stop = await fetching.Task;

        var disposal = rig.Client.DisposeAsync().AsTask();
        Assert.True(stop.IsCancellationRequested);
        // A fetch that does not heed the stop still hands its ticket over.
        ticket.SetResult(Result<string>.Success("ticket"));
        await Wait.Until(() =>
        {
            rig.World.Step();
            return disposal.IsCompleted;
        });
        await disposal;
        rig.World.Dispose();

        Assert.Equal(0, Volatile.Read(ref opened));
        Assert.False(_log.Has("Connecting"));
    }

    [Fact]
    public async Task A_fault_of_the_attempt_itself_is_named_so_with_its_stack_and_the_attempts_go_on()
    {
        var opened = 0;
        var rig = new SessionRig(
            "http://relay.test/graphql",
            _ => Task.FromResult(Result<string>.Success("ticket")),
            sockets: () =>
                Interlocked.Increment(ref opened) == 1
                    ? throw new InvalidOperationException("No socket can be made.")
                    : new QuietSocket(null)
        );
        await using var _ = rig;

        await rig.Until(() => rig.Client.IsConnected, secondsPerFrame: 0.5);

        var failure = Assert.Single(_log.Errors);
        Assert.StartsWith("[Realtime] the connection attempt failed: System.InvalidOperationException", failure);
        Assert.Contains(" at ", failure);
        Assert.DoesNotContain(_log.Lines, line => line.Contains("ticket fetch failed", StringComparison.Ordinal));
    }

    [Fact]
    public async Task A_handler_that_throws_is_logged_with_its_stack_and_the_messages_after_it_are_still_handled()
    {
        using var world = new World();
        using var stop = new CancellationTokenSource();
        var handled = new List<string>();
        var arrivals = new ArrivalOrder(
            world,
            message =>
            {
                if (message is ConnectAck)
                    throw new InvalidOperationException("The handler broke.");
                lock (handled)
                    handled.Add(message.GetType().Name);
            },
            stop.Token
        );
        var running = Task.Run(arrivals.Run);

        arrivals.Add(new ConnectAck());
        arrivals.Add(new Pong(1, 2));
        arrivals.OnMainThread(() => throw new InvalidOperationException("The change broke."));
        arrivals.OnMainThread(() => handled.Add("after"));
        arrivals.Complete();
        await running;
        world.Step();

        Assert.Equal(["Pong", "after"], handled);
        Assert.Collection(
            _log.Errors,
            error => Assert.StartsWith("[Realtime] handling a received ConnectAck failed:", error),
            error => Assert.StartsWith("[Realtime] applying a received change on the main thread failed:", error)
        );
        Assert.All(_log.Errors, error => Assert.Contains(" at ", error));
    }

    /// <summary>The timer of a second without followers takes its value, and a follower's newer one comes meanwhile.</summary>
    [Fact]
    public async Task A_placement_held_for_the_cadence_never_goes_out_after_a_newer_one()
    {
        var time = new FakeTimeProvider();
        var followers = false;
        using var source = new Subject<int>();
        using var timerSends = new ManualResetEventSlim();
        using var release = new ManualResetEventSlim();
        var sent = new List<int>();
        using var subscription = FollowCadence
            .Of(source, () => 1, () => Volatile.Read(ref followers), time)
            .Subscribe(held =>
            {
                if (held.Value == 1)
                {
                    timerSends.Set();
                    release.Wait(Wait.Limit);
                }
                lock (sent)
                    sent.Add(held.Value);
            });

        source.OnNext(1);
        var timer = Task.Run(() => time.Advance(RealtimeNetworkClient.UnfollowedSceneSendInterval));
        Assert.True(timerSends.Wait(Wait.Limit));
        Volatile.Write(ref followers, true);
        var newer = Task.Run(() => source.OnNext(2));
        // Long enough for the newer value to pass, were it let through beside the held one.
        SpinWait.SpinUntil(() => newer.IsCompleted, TimeSpan.FromMilliseconds(300));
        release.Set();
        await Task.WhenAll(timer, newer);

        Assert.Equal([1, 2], sent);
    }

    [Fact]
    public async Task A_client_that_would_not_start_is_said_on_the_health_notice_and_the_next_switch_makes_one()
    {
        using var world = new World();
        var network = new NetworkViewModel();
        var made = new List<string>();
        using var view = new NetworkView(
            network,
            new RuntimeViewModel(),
            world,
            uri =>
            {
                if (made.Count == 0)
                {
                    made.Add("failed");
                    throw new DllNotFoundException("The voice codec could not be loaded.");
                }
                made.Add(uri);
                return new IdleClient();
            }
        );

        using var reports = network.OnNetworkHealthChanged.ToLiveList();
        network.Initialize("http://first.test/graphql", useSecureWebSocket: false);
        await Until(world, () => reports[^1].Label == NetworkView.OffLabel);
        var health = reports[^1];
        Assert.True(health.IsConnectionLost);
        Assert.Contains("The voice codec could not be loaded.", health.Details, StringComparison.Ordinal);
        Assert.StartsWith("[Network] starting the live session failed:", Assert.Single(_log.Errors));

        network.Initialize("http://second.test/graphql", useSecureWebSocket: false);
        await Until(world, () => made.Count == 2);
        Assert.Equal("http://second.test/graphql", made[1]);
    }

    /// <summary>A program that ended while a change waited for the old client once made a new one from a container gone.</summary>
    [Fact]
    public async Task A_change_that_waits_while_the_program_ends_makes_no_client()
    {
        using var world = new World();
        var network = new NetworkViewModel();
        var (made, leaving) = (new List<string>(), new TaskCompletionSource());
        var view = new NetworkView(
            network,
            new RuntimeViewModel(),
            world,
            uri =>
            {
                made.Add(uri);
                return new IdleClient(() => leaving.Task);
            }
        );

        network.Initialize("http://first.test/graphql", useSecureWebSocket: false);
        await Until(world, () => made.Count == 1);
        network.Initialize("http://second.test/graphql", useSecureWebSocket: false);
        world.Step();
        view.Dispose();
        leaving.SetResult();
        for (var frame = 0; frame < 10; frame++)
            world.Step();

        Assert.Equal(["http://first.test/graphql"], made);
        Assert.Empty(_log.Errors);
    }

    /// <summary>The view once handed the client's end off, which waits for a frame, and the voice outlived the quit.</summary>
    [Fact]
    public async Task The_program_ends_after_the_client_has_gone_to_its_end_which_takes_a_frame()
    {
        var world = new World();
        var network = new NetworkViewModel();
        var ended = false;
        // Lets go of its last part on the main thread after its loops end on the pool, as the session client does.
        var client = new IdleClient(async () =>
        {
            await Task.Yield();
            await world.SwitchToMainThread();
            ended = true;
        });
        var made = false;
        var view = new NetworkView(
            network,
            new RuntimeViewModel(),
            world,
            _ =>
            {
                made = true;
                return client;
            }
        );
        network.Initialize("http://first.test/graphql", useSecureWebSocket: false);
        await Until(world, () => made);

        // As the program ends: the services go while frames run, and then no frame comes again.
        world.RunUntilDone(view.DisposeAsync().AsTask());
        world.Dispose();

        Assert.True(ended);
    }

    private static Task Until(World world, Func<bool> condition) =>
        Wait.Until(() =>
        {
            world.Step();
            return condition();
        });

    /// <summary>The user goes, and the clock runs until the connection is dropped for it.</summary>
    private static async Task GoneUntilDropped(SessionRig rig, QuietSocket socket)
    {
        // The runtime says it on the main thread, where the watch of the user's presence checks that it is.
        using (rig.World.Enter())
            rig.Runtime.UserPresence.Value = false;
        // A pong before each step of the clock, so that the heartbeat keeps the connection for the whole wait.
        await Wait.Until(() =>
        {
            socket.Pong(rig.Time.GetUtcNow().ToUnixTimeMilliseconds());
            rig.Time.Advance(TimeSpan.FromSeconds(5));
            rig.World.Step();
            return socket.Disposed;
        });
    }

    /// <summary>Connects at once, takes every write, and hears nothing but the pongs it is given until it is disposed.</summary>
    /// <param name="world">Whose main thread the disposal is checked against.</param>
    /// <param name="firstDisposalFails">Its first disposal ends it, then throws, as a socket that broke as it closed.</param>
    private sealed class QuietSocket(World? world, bool firstDisposalFails = false) : IRealtimeSocket
    {
        private readonly TaskCompletionSource _ended = new(TaskCreationOptions.RunContinuationsAsynchronously);
        private volatile Action<byte[]>? _received;

        public bool IsOpen => !Disposed;

        public bool Disposed => _ended.Task.IsCompleted;

        /// <summary>Whether the first disposal came from the main thread.</summary>
        public bool DisposedOnMainThread { get; private set; }

        public Task ConnectAsync(Uri uri, CancellationToken cancellation) => Task.CompletedTask;

        public Task SendAsync(byte[] payload, CancellationToken cancellation) => Task.CompletedTask;

        /// <summary>Hands the client a pong at once, on the caller's thread.</summary>
        public void Pong(long unixMs) => _received?.Invoke(BinaryRecords.Encode<IServerMessage>(new Pong(unixMs, 0)));

        public Task ReceiveLoopAsync(Action<byte[]> onFrame, CancellationToken cancellation)
        {
            _received = onFrame;
            return _ended.Task.WaitAsync(cancellation);
        }

        public Task CloseAsync() => Task.CompletedTask;

        public void Dispose()
        {
            var first = !Disposed;
            if (first)
                DisposedOnMainThread = world?.IsMainThread ?? false;
            _ended.TrySetResult();
            if (first && firstDisposalFails)
                throw new InvalidOperationException("The socket broke as it closed.");
        }
    }

    private sealed class IdleClient(Func<Task>? leaving = null) : INetworkClient
    {
        public bool IsConnected => false;

        public bool IsInRoom => false;

        public int LocalActorNumber => 0;

        public Observable<int> OnUserLeft => Observable.Empty<int>();

        public Result<bool> SetActorSpeakerEnabled(int actorNumber, bool speakerEnabled) => speakerEnabled;

        public Result<bool> GetActorSpeakerEnabled(int actorNumber) => true;

        public Result<bool> GetActorSpeakingStatus(int actorNumber) => false;

        public ValueTask DisposeAsync() => new(leaving?.Invoke() ?? Task.CompletedTask);
    }
}
