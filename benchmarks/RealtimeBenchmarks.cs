/*
 * Measures the realtime traffic between a relay and its clients: the cost of encoding a pose, the
 * fan-out of poses and voice among sixteen participants, and the time to join and to connect. The
 * fan-out uses bare peers, which write their send time into each message and take the latency from
 * the copies that come back to the others. Joining and connecting use the real session client
 * among fifteen such peers, its world stepped by the waiting code. The codec is measured first,
 * before the server starts, and the two other measures share one server and one owner but have a
 * workspace each.
 */
using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using System.Net.WebSockets;
using System.Numerics;
using System.Runtime.InteropServices;
using Tavrel.Adapter.Avatars;
using Tavrel.Adapter.Menus.Login;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Playback;
using Tavrel.Adapter.Runtime;
using Tavrel.Adapter.Spotlight;
using Tavrel.Application.Loading;
using Tavrel.Domain.Workspaces;
using Tavrel.Engine;
using Tavrel.Infrastructure.Realtime;
using Tavrel.Protocol;
using Tavrel.Protocol.Realtime;
using Tavrel.Testing;
using Operations = Tavrel.GraphQLClient.GqlOperationCatalogue;
using WireParticipantId = Tavrel.Protocol.Realtime.ParticipantId;

namespace Tavrel.Benchmarks;

/// <summary>The relay and the session client on one machine, over loopback sockets.</summary>
internal sealed class RealtimeBenchmarks : IBenchmarkGroup
{
    private const int Participants = 16;

    /// <summary>Of each join and connection measured: an account may join and leave twenty times at once.</summary>
    private const int Rounds = 9;

    /// <summary>
    /// The first rounds are run but left out of the median, so 7 of the 9 count.
    /// </summary>
    private const int WarmRounds = 2;
    /// <summary>
    /// Time during which deliveries are counted. At 30 ticks a second, 16 peers send 960 pose
    /// messages and one sends 50 voice packets; if each reaches 15 others, that is about 15,150
    /// deliveries a second and 90,900 in all.
    /// </summary>
    private static readonly TimeSpan FanoutLength = TimeSpan.FromSeconds(6);
    /// <summary>
    /// Sending goes on for this time and FanoutLength together, 9 s, and only what arrives after
    /// the first 3 s is counted.
    /// </summary>
    private static readonly TimeSpan FanoutWarmUp = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan PoseInterval = TimeSpan.FromSeconds(1.0 / 30);
    private static readonly TimeSpan VoiceInterval = TimeSpan.FromMilliseconds(20);

    /// <summary>Where a relayed pose or voice packet carries its send time, from the start of its message.</summary>
    private const int StampOffset = 24;

    public string Name => "realtime";

    public async Task Run()
    {
        PoseCodec();
        await using var server = await ServerFixture.Start();
        var owner = new ApiClient(server, server.CreateUser());
        await Fanout(server, owner);
        await JoinAndConnect(server, owner);
    }

    /// <summary>A pose delta encoded as the client sends it and decoded as the relay reads it.</summary>
    private static void PoseCodec()
    {
        const int rounds = 200_000;
        var id = new WireParticipantId(Guid.NewGuid());
        var pose = new AvatarPoseChange(
            new(1, 2, 3),
            Quaternion.Identity,
            true,
            Vector3.One,
            Quaternion.Identity,
            Vector3.UnitX,
            Quaternion.Identity
        );
        var message = new ParticipantPropertyDelta(id, [pose]);
        // An untimed pass first, so that the timed runs do not carry the cost of first
        // compilation.
        for (var i = 0; i < rounds; i++)
            BinaryRecords.Decode<IClientMessage>(BinaryRecords.Encode<IClientMessage>(message));

        var times = new List<double>();
        long allocated = 0;
        // Seven runs give a median that one disturbed run cannot shift far. Time and bytes are
        // divided by the rounds, so both figures are for one encode and one decode together.
        for (var run = 0; run < 7; run++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            for (var i = 0; i < rounds; i++)
                BinaryRecords.Decode<IClientMessage>(BinaryRecords.Encode<IClientMessage>(message));
            times.Add(Stopwatch.GetElapsedTime(start).TotalMicroseconds / rounds);
            // Overwritten by each run, so the figure printed is that of the last one.
            allocated = (GC.GetAllocatedBytesForCurrentThread() - before) / rounds;
        }
        Figure.Print("pose-codec", Figure.Median(times), "µs");
        Figure.Print("pose-codec.allocated", allocated, "B");
    }

    /// <summary>Sixteen participants send their avatar and pointer poses, and one its voice, to the fifteen others.</summary>
    private static async Task Fanout(ServerFixture server, ApiClient owner)
    {
        var workspace = await owner.AddWorkspace();
        // The order of joining matters to the wait below. A peer is told of those who come after
        // it, so the first waits for 15 joins, the sixth for 10 and the last for none.
        var peers = new List<Peer>();
        // Each of its own account, as people are: one account takes only a few places of a session.
        for (var i = 0; i < Participants; i++)
            peers.Add(await Peer.Join(server, i == 0 ? owner : await owner.Invite(workspace, 2), workspace));
        // Everybody hears of everybody before the clock starts.
        foreach (var peer in peers)
            await peer.Until(() => peer.Joined >= Participants - 1 - peers.IndexOf(peer));

        // One clock stamps the messages and times their arrival, so a latency needs no correction
        // between sender and receiver.
        var clock = Stopwatch.StartNew();
        var process = Process.GetCurrentProcess();
        // The countdown starts here, before the senders do, and ends all of them at once.
        using var stop = new CancellationTokenSource(FanoutWarmUp + FanoutLength);
        var sending = peers
            .Select((peer, i) => peer.SendPoses(clock, stop.Token))
            .Append(peers[0].SendVoice(clock, stop.Token))
            .ToList();

        // The relay's and the sockets' code is compiled again, optimised, while the first messages pass: that is
        // the start's cost, not the traffic's.
        await Task.Delay(FanoutWarmUp);
        // Until this call a peer drops the stamped messages it receives, which keeps the warm-up
        // out of the latencies.
        foreach (var peer in peers)
            peer.StartCounting(clock);
        // Read after counting has begun, so that the processor time and the deliveries cover
        // nearly the same span.
        var cpuBefore = process.TotalProcessorTime;
        await Task.WhenAll(sending);
        // What is still in flight arrives, and counts, before the process's time is read.
        await Task.Delay(200);
        // A Process object keeps the values it has read; without a refresh the second reading
        // could repeat the first.
        process.Refresh();
        var cpu = process.TotalProcessorTime - cpuBefore;

        var latencies = peers.SelectMany(peer => peer.Latencies).Order().ToList();
        // The time of the whole process, the peers' own sending and receiving included, shared
        // over the messages delivered and not over those sent.
        Figure.Print("fanout-16.cpu", cpu.TotalMicroseconds / latencies.Count, "µs");
        // The list is in ascending order, so with 90,000 latencies this takes the one at index
        // 89,100.
        Figure.Print("fanout-16.p99", latencies[(int)(latencies.Count * 0.99)], "ms");
        Figure.Print("fanout-16.delivered", latencies.Count, "messages");
        foreach (var peer in peers)
            peer.Dispose();
    }

    /// <summary>The session client's join among fifteen others, and its whole connection from the ticket on.</summary>
    private static async Task JoinAndConnect(ServerFixture server, ApiClient owner)
    {
        var workspace = await owner.AddWorkspace();
        var others = new List<Peer>();
        // Fifteen peers, so that the session client makes the sixteenth user and its list is full
        // at exactly Participants.
        for (var i = 0; i < Participants - 1; i++)
            others.Add(await Peer.Join(server, await owner.Invite(workspace, 2), workspace));

        var url = server.Url + "/graphql";
        var program = new Program(url, owner.User.Token);
        program.Network.ChangeWorkspace(new WorkspaceId(workspace));
        // The first join also carries the connection, so it is completed here and not timed.
        program.Until(() => program.Avatars.Users.Count == Participants);
        // Each measure has an account of its own, whose joins and leaves stay within what the relay allows one.
        var joins = new List<double>();
        for (var round = 0; round < Rounds; round++)
        {
            // The leave must be followed before the join is asked, or the two come to nothing.
            program.Network.ChangeWorkspace(WorkspaceId.Empty);
            program.Until(() => program.Avatars.Users.Count < Participants);
            // The clock starts once the leave has shown in the user list, so a round times only
            // the way from asking to join to a full list.
            var start = Stopwatch.GetTimestamp();
            program.Network.ChangeWorkspace(new WorkspaceId(workspace));
            program.Until(() => program.Avatars.Users.Count == Participants);
            joins.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        Figure.Print("join-16", Figure.Median(joins.Skip(WarmRounds)), "ms");
        // The owner's client has to be gone before connections are timed: each of those waits for
        // exactly 16 users, and one left over would make 17.
        await program.DisposeAsync();

        var connecting = await owner.Invite(workspace, 2);
        var connects = new List<double>();
        for (var round = 0; round < Rounds; round++)
        {
            // Starts before the client is built, so that fetching the ticket, opening the socket
            // and joining all count; the disposal comes after the reading.
            var start = Stopwatch.GetTimestamp();
            var fresh = new Program(url, connecting.User.Token);
            fresh.Network.ChangeWorkspace(new WorkspaceId(workspace));
            fresh.Until(() => fresh.Avatars.Users.Count == Participants);
            connects.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            await fresh.DisposeAsync();
        }
        Figure.Print("connect", Figure.Median(connects.Skip(WarmRounds)), "ms");
        foreach (var peer in others)
            peer.Dispose();
    }

    /// <summary>The session client with what it reads and writes, its frames run by the caller.</summary>
    [SuppressMessage("Design", "CA1001", Justification = "Its callers await DisposeAsync, which disposes the client.")]
    private sealed class Program
    {
        private readonly RealtimeNetworkClient _client;

        public Program(string url, string token)
        {
            // Set before the client is built and started, so that it finds the user present from
            // its first look. The properties used here have initializers, which run before this
            // body.
            Runtime.UserPresence.Value = true;
            _client = new RealtimeNetworkClient(
                url,
                cancellation => RealtimeTicketFetcher.FetchAsync(url, token, cancellation),
                Network,
                Avatars,
                new NetworkController(new LoginMenuViewModel()),
                new SpotlightViewModel(),
                new SceneLoadMenuPresenter(),
                new RecordingViewModel(),
                Runtime,
                null,
                World
            );
            _client.Start();
        }

        public World World { get; } = new();
        public NetworkViewModel Network { get; } = new();
        public AvatarListModel Avatars { get; } = new();
        public RuntimeViewModel Runtime { get; } = new();

        /// <summary>
        /// Steps the world on the calling thread until the condition holds. Nothing else here runs
        /// the world's frames, so a plain wait would leave the client without them.
        /// </summary>
        public void Until(Func<bool> condition)
        {
            var limit = Stopwatch.StartNew();
            while (!condition())
            {
                if (limit.Elapsed > Wait.Limit)
                    throw new TimeoutException("The session client did not get there.");
                World.Step();
            }
        }

        public async Task DisposeAsync()
        {
            // Started but not awaited yet: the client may need further frames to shut down, and
            // Until supplies them. The await afterwards passes on a failure, and the world goes
            // last because the client uses it until then.
            var disposal = _client.DisposeAsync().AsTask();
            Until(() => disposal.IsCompleted);
            await disposal;
            World.Dispose();
        }
    }

    /// <summary>A bare participant, which reads only the send time that the relay's copies carry.</summary>
    private sealed class Peer : IDisposable
    {
        /// <summary>
        /// Without a proxy the socket connects straight to the server, whatever the machine's
        /// settings say.
        /// </summary>
        private readonly ClientWebSocket _socket = new() { Options = { Proxy = null } };
        /// <summary>
        /// Filled by the receive loop and read by the benchmark, so it is also the lock for both;
        /// readers get a copy.
        /// </summary>
        private readonly List<double> _latencies = [];
        /// <summary>
        /// Null until counting starts, and while it is null Received leaves stamped messages out.
        /// </summary>
        private Stopwatch? _clock;
        private int _joined;

        public WireParticipantId Id { get; private set; }

        public int Joined => Volatile.Read(ref _joined);

        public IReadOnlyList<double> Latencies
        {
            get
            {
                lock (_latencies)
                    return [.. _latencies];
            }
        }

        /// <summary>
        /// Returns only when the first snapshot has arrived, so the Id that SendPoses puts into its
        /// messages is already set.
        /// </summary>
        public static async Task<Peer> Join(ServerFixture server, ApiClient owner, Guid workspace)
        {
            var peer = new Peer();
            var ticket = await owner.Run(Operations.ConnectToRealtime());
            var address = new UriBuilder(server.Url + "/realtime") { Scheme = "ws", Query = $"ticket={ticket}" };
            await peer._socket.ConnectAsync(address.Uri, default);
            var snapshot = new TaskCompletionSource();
            // Left running for the life of the socket, and started before the join is sent, so
            // that a reader is waiting when the snapshot comes.
            _ = peer.Receive(snapshot);
            await peer.Send(new JoinSession(workspace, null, "peer", true, null));
            await snapshot.Task;
            return peer;
        }

        public async Task Until(Func<bool> condition)
        {
            var limit = Stopwatch.StartNew();
            while (!condition())
            {
                if (limit.Elapsed > Wait.Limit)
                    throw new TimeoutException("The relay did not tell everybody of everybody.");
                await Task.Delay(1);
            }
        }

        public void StartCounting(Stopwatch clock) => _clock = clock;

        public async Task SendPoses(Stopwatch clock, CancellationToken stop)
        {
            using var timer = new PeriodicTimer(PoseInterval);
            while (await Ticked(timer, stop))
            {
                // The send time travels as the x of the first position, where the receiver looks
                // for it at StampOffset. As a float it is still exact to about 0.001 ms after 9 s.
                var now = (float)clock.Elapsed.TotalMilliseconds;
                var avatar = new AvatarPoseChange(
                    new(now, 1.6f, 0),
                    Quaternion.Identity,
                    true,
                    new(now, 1, 0),
                    Quaternion.Identity,
                    new(now, 1, 0.2f),
                    Quaternion.Identity
                );
                var pointers = new PointerPoseChange(new(now, 0, 0), Vector3.UnitZ, new(now, 0, 0), Vector3.UnitZ);
                await Send(new ParticipantPropertyDelta(Id, [avatar]));
                await Send(new ParticipantPropertyDelta(Id, [pointers]));
            }
        }

        public async Task SendVoice(Stopwatch clock, CancellationToken stop)
        {
            using var timer = new PeriodicTimer(VoiceInterval);
            var packet = new byte[60];
            while (await Ticked(timer, stop))
            {
                // The time fills the first 4 of the 60 bytes, in the machine's byte order, which
                // is also how Received reads it.
                BitConverter.TryWriteBytes(packet, (float)clock.Elapsed.TotalMilliseconds);
                await Send(new VoiceFrame(packet));
            }
        }

        public void Dispose() => _socket.Dispose();

        /// <summary>
        /// Turns the cancellation at the end of the run into false, so that the senders leave their
        /// loops normally and awaiting them all does not throw.
        /// </summary>
        private static async Task<bool> Ticked(PeriodicTimer timer, CancellationToken stop)
        {
            try
            {
                return await timer.WaitForNextTickAsync(stop);
            }
            catch (OperationCanceledException)
            {
                return false;
            }
        }

        /// <summary>
        /// A web socket allows one send at a time, and the first peer sends poses and voice from
        /// two loops at once.
        /// </summary>
        private readonly SemaphoreSlim _sending = new(1);

        private async Task Send(IClientMessage message)
        {
            var bytes = BinaryRecords.Encode(message);
            await _sending.WaitAsync();
            try
            {
                // Sent without the stop token, because cancelling a send aborts the socket and
                // would lose the messages still on their way.
                await _socket.SendAsync(bytes, WebSocketMessageType.Binary, true, default);
            }
            finally
            {
                _sending.Release();
            }
        }

        private async Task Receive(TaskCompletionSource snapshot)
        {
            // One buffer of 1 MiB serves all messages, so a whole message has to fit into it, and
            // its bytes are valid only until the next is read.
            var buffer = new byte[1 << 20];
            try
            {
                while (true)
                {
                    var length = 0;
                    ValueWebSocketReceiveResult part;
                    do
                    {
                        // A message may come in several parts; each is written behind the one
                        // before until the last is marked as the end.
                        part = await _socket.ReceiveAsync(buffer.AsMemory(length), default);
                        length += part.Count;
                    } while (!part.EndOfMessage);
                    if (part.MessageType == WebSocketMessageType.Close)
                        return;
                    Received(buffer.AsSpan(0, length), snapshot);
                }
            }
            catch (WebSocketException) { }
            catch (ObjectDisposedException) { }
        }

        /// <summary>
        /// The first byte selects the kind of message, and kinds not listed are ignored. Only the
        /// first kind is decoded in full, which keeps the receiver's own share of the measured time
        /// small.
        /// </summary>
        private void Received(ReadOnlySpan<byte> message, TaskCompletionSource snapshot)
        {
            switch (message[0])
            {
                case 1:
                    Id = BinaryRecords.Decode<IServerMessage>(message) is SessionSnapshot known
                        ? known.LocalParticipantId
                        : default;
                    // Comes after Id is set, since this releases Join. The Try form lets a later
                    // snapshot pass without an exception.
                    snapshot.TrySetResult();
                    break;
                case 2:
                    // Raised on the receive loop while the benchmark polls Joined from elsewhere,
                    // hence the atomic step here and the volatile read there.
                    Interlocked.Increment(ref _joined);
                    break;
                // The length is checked so that the 4 bytes at 24 to 27 exist; a shorter message
                // is skipped. With a stamp of 5000 ms and a clock at 5001.5, the latency is 1.5
                // ms.
                case 4 or 9 when _clock is { } clock && message.Length >= StampOffset + 4:
                    var sent = MemoryMarshal.Read<float>(message[StampOffset..]);
                    lock (_latencies)
                        _latencies.Add(clock.Elapsed.TotalMilliseconds - sent);
                    break;
            }
        }
    }
}
