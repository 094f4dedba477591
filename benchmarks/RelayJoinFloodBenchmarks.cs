using System.Diagnostics;
using System.Net.WebSockets;
using System.Numerics;
using Tavrel.GraphQLClient;
using Tavrel.Protocol;
using Tavrel.Protocol.Realtime;
using Tavrel.Testing;
using Operations = Tavrel.GraphQLClient.GqlOperationCatalogue;
using Vector3 = System.Numerics.Vector3;

namespace Tavrel.Benchmarks;

/// <summary>
/// A viewer sends joins as fast as its socket takes them, until the relay closes it, and then at once again on a fresh
/// ticket. Meanwhile the editor Bob moves an entry 50 times a second, which the owner Ann reads, and a third member
/// reads at 100 KB/s.
/// </summary>
internal sealed class RelayJoinFloodBenchmarks : IBenchmarkGroup
{
    private const int MovesPerSecond = 50;
    private const int SlowReaderBytesPerSecond = 100 * 1024;

    /// <summary>Past the 10 s after which the relay closes a connection that stays over its rate.</summary>
    private static readonly TimeSpan FirstFlood = TimeSpan.FromSeconds(14);

    /// <summary>How long the flooder tries again once it is closed.</summary>
    private static readonly TimeSpan SecondFlood = TimeSpan.FromSeconds(4);

    /// <summary>Around the flooder's close, the span in which the members' longest gap is looked for.</summary>
    private static readonly TimeSpan AroundClose = TimeSpan.FromSeconds(2);

    public string Name => "server";

    /// <summary>
    /// <c>relay.join-flood.p99</c>, Ann's 99th percentile from Bob's move to its arrival during the flood;
    /// <c>relay.join-flood.dropped</c>, the members taken out or closed meanwhile; <c>relay.join-flood.cpu</c>, the
    /// server's processor time over the flood, in percent of one core; <c>relay.join-flood.returned</c>, the joins that
    /// the relay answered on the flooder's fresh ticket right after its close; <c>relay.close.stall</c>, the longest gap
    /// in what Ann receives around the flooder's close.
    /// </summary>
    public async Task Run()
    {
        await using var server = await ServerChild.Start(users: 4);
        var owner = server.Client(0);
        var workspace = await RelayWorkspace.SharedBy(
            owner,
            "Joined",
            ("user2@example.org", 2),
            ("user3@example.org", 1),
            ("user4@example.org", 1)
        );

        using var ann = await Connected(server, owner);
        using var bob = await Connected(server, server.Client(1));
        using var reader = await Connected(server, server.Client(2));
        foreach (var member in new[] { ann, bob, reader })
            await Join(member, workspace);
        using var stop = new CancellationTokenSource();
        var dropped = 0;
        void Dropped(ReadOnlySpan<byte> bytes)
        {
            if (
                BinaryRecords.Decode<IServerMessage>(bytes) is Protocol.Realtime.Error
                {
                    Code: RealtimeErrorCode.SnapshotVersionTooOld
                }
            )
                Interlocked.Increment(ref dropped);
        }

        var sentAt = new long[(int)((FirstFlood + SecondFlood).TotalSeconds * MovesPerSecond * 2)];
        var waits = new List<double>();
        var arrivals = new List<long>();
        var annHears = Drain(
            ann,
            bytes =>
            {
                var now = Stopwatch.GetTimestamp();
                lock (waits)
                    arrivals.Add(now);
                Dropped(bytes);
                if (
                    BinaryRecords.Decode<IServerMessage>(bytes) is RelayedFrame
                    {
                        Payload: EntryTransformChangedEvent { EntrySerial: var serial }
                    }
                )
                    lock (waits)
                        waits.Add(Stopwatch.GetElapsedTime(sentAt[serial], now).TotalMilliseconds);
            },
            stop.Token
        );
        var bobHears = Drain(bob, Dropped, stop.Token);
        var readerHears = Drain(reader, Dropped, stop.Token, SlowReaderBytesPerSecond);

        var (cpuBefore, start) = (server.ProcessorSeconds(), Stopwatch.GetTimestamp());
        var moving = Move(bob, sentAt, start);
        var join = BinaryRecords.Encode<IClientMessage>(new JoinSession(workspace, null, "Flood", false, null));
        long? closedAt;
        await using (var flooder = await Flooder(server, _ => { }))
        {
            await flooder.Flood(join, FirstFlood);
            closedAt = await ClosedWithin(flooder);
        }
        var returned = 0;
        await using (
            var again = await Flooder(
                server,
                bytes =>
                {
                    if (BinaryRecords.Decode<IServerMessage>(bytes.Span) is SessionSnapshot)
                        Interlocked.Increment(ref returned);
                }
            )
        )
            await again.Flood(join, SecondFlood);
        await moving;
        var (cpuAfter, elapsed) = (server.ProcessorSeconds(), Stopwatch.GetElapsedTime(start));
        await Task.Delay(500);
        await stop.CancelAsync();

        foreach (var hearing in new[] { annHears, bobHears, readerHears })
            if (await hearing)
                dropped++;
        if (closedAt is not { } close)
            throw new InvalidOperationException("The relay never closed the flooder.");
        List<double> sorted;
        List<long> heard;
        lock (waits)
            (sorted, heard) = ([.. waits.Order()], [.. arrivals]);
        if (sorted.Count < sentAt.Length / 4)
            throw new InvalidOperationException($"Ann heard {sorted.Count} moves of {sentAt.Length / 2}.");
        var around = heard
            .Where(at => Math.Abs(Stopwatch.GetElapsedTime(close, at).TotalSeconds) <= AroundClose.TotalSeconds)
            .ToList();
        var stall = around.Zip(around.Skip(1), (a, b) => Stopwatch.GetElapsedTime(a, b).TotalMilliseconds).Max();

        Figure.Print("relay.join-flood.p99", sorted[(int)(sorted.Count * 0.99)], "ms");
        Figure.Print("relay.join-flood.dropped", dropped, "members");
        Figure.Print("relay.join-flood.cpu", (cpuAfter - cpuBefore) / elapsed.TotalSeconds * 100, "%");
        Figure.Print("relay.join-flood.returned", returned, "joins");
        Figure.Print("relay.close.stall", stall, "ms");
    }

    /// <summary>A fresh connection of the flooding viewer, the fourth user.</summary>
    private static async Task<FloodingSocket> Flooder(ServerChild server, Action<ReadOnlyMemory<byte>> heard)
    {
        var ticket = await RelayWorkspace.Run(server.Client(3), Operations.ConnectToRealtime());
        var address = new UriBuilder(server.Url + "/realtime") { Query = $"ticket={ticket}" };
        return await FloodingSocket.Connect(address.Uri, heard);
    }

    /// <returns>When the relay's close came, or null if it had not come a second after the flood.</returns>
    private static async Task<long?> ClosedWithin(FloodingSocket flooder) =>
        await Task.WhenAny(flooder.ClosedAt, Task.Delay(1000)) == flooder.ClosedAt ? await flooder.ClosedAt : null;

    private static async Task Move(ClientWebSocket socket, long[] sentAt, long start)
    {
        using var every = new PeriodicTimer(TimeSpan.FromSeconds(1.0 / MovesPerSecond));
        for (
            var serial = 0;
            Stopwatch.GetElapsedTime(start) < FirstFlood + SecondFlood && serial < sentAt.Length;
            serial++
        )
        {
            await every.WaitForNextTickAsync();
            var move = new EntryTransformChangedEvent(Guid.Empty, serial, Vector3.One, Quaternion.Identity, false);
            sentAt[serial] = Stopwatch.GetTimestamp();
            await socket.SendAsync(
                BinaryRecords.Encode<IClientMessage>(move),
                WebSocketMessageType.Binary,
                true,
                default
            );
        }
    }

    private static async Task<ClientWebSocket> Connected(ServerChild server, GqlClient user)
    {
        var ticket = await RelayWorkspace.Run(user, Operations.ConnectToRealtime());
        var socket = new ClientWebSocket { Options = { Proxy = null } };
        var address = new UriBuilder(server.Url + "/realtime") { Scheme = "ws", Query = $"ticket={ticket}" };
        await socket.ConnectAsync(address.Uri, default);
        return socket;
    }

    private static Task Join(ClientWebSocket socket, Guid workspace) =>
        socket.SendAsync(
            BinaryRecords.Encode<IClientMessage>(new JoinSession(workspace, null, "", false, null)),
            WebSocketMessageType.Binary,
            true,
            default
        );

    /// <summary>Reads every message and hands it on, at most so many bytes a second if given, until the end.</summary>
    /// <returns>Whether the relay closed the socket before the stop.</returns>
    private static async Task<bool> Drain(
        ClientWebSocket socket,
        Action<ReadOnlySpan<byte>> heard,
        CancellationToken stop,
        int? bytesPerSecond = null
    )
    {
        var buffer = new byte[1 << 20];
        var (start, read) = (Stopwatch.GetTimestamp(), 0L);
        try
        {
            while (!stop.IsCancellationRequested)
            {
                var length = 0;
                ValueWebSocketReceiveResult part;
                do
                {
                    var room = bytesPerSecond is null ? buffer.Length - length : Math.Min(4096, buffer.Length - length);
                    part = await socket.ReceiveAsync(buffer.AsMemory(length, room), stop);
                    length += part.Count;
                    read += part.Count;
                    if (bytesPerSecond is { } rate)
                    {
                        var due = TimeSpan.FromSeconds((double)read / rate) - Stopwatch.GetElapsedTime(start);
                        if (due > TimeSpan.Zero)
                            await Task.Delay(due, stop);
                    }
                } while (!part.EndOfMessage);
                if (part.MessageType == WebSocketMessageType.Close)
                    return true;
                heard(buffer.AsSpan(0, length));
            }
        }
        catch (OperationCanceledException)
        {
            return false;
        }
        catch (WebSocketException)
        {
            return !stop.IsCancellationRequested;
        }
        return false;
    }
}
