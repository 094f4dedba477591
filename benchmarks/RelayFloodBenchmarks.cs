using System.Diagnostics;
using System.Net.WebSockets;
using System.Numerics;
using Tavrel.GraphQLClient;
using Tavrel.Protocol;
using Tavrel.Protocol.Realtime;
using Operations = Tavrel.GraphQLClient.GqlOperationCatalogue;
using Vector3 = System.Numerics.Vector3;

namespace Tavrel.Benchmarks;

/// <summary>
/// One account opens two sockets to its workspace's session: one sends moves padded to 480 kB, 350 a second, and the
/// other never reads. Meanwhile an editor moves an entry 30 times a second, and another participant reads its moves.
/// </summary>
internal sealed class RelayFloodBenchmarks : IBenchmarkGroup
{
    private const int PaddedBytes = 480 * 1024;
    private const int FloodPerSecond = 350;
    private const int MovesPerSecond = 30;

    /// <summary>Under the 10 s after which the relay closes a connection that stays over its rate.</summary>
    private static readonly TimeSpan Flood = TimeSpan.FromSeconds(8);

    /// <summary>How long after the flood the memory is read again.</summary>
    private static readonly TimeSpan Settle = TimeSpan.FromSeconds(5);

    public string Name => "server";

    /// <summary>
    /// <c>relay.slow-reader.p99</c>, the reader's 99th percentile from an editor's move to its arrival;
    /// <c>relay.flood.before</c>, <c>relay.flood.peak</c> and <c>relay.flood.after</c>, the server's resident memory
    /// before the flood, at its peak and some seconds after it.
    /// </summary>
    public async Task Run()
    {
        await using var server = await ServerChild.Start(users: 3);
        var (owner, editorUser, readerUser) = (server.Client(0), server.Client(1), server.Client(2));
        var workspace = await RelayWorkspace.SharedBy(
            owner,
            "Flooded",
            ("user2@example.org", 2),
            ("user3@example.org", 1)
        );

        using var slow = await Joined(server, owner, workspace);
        using var flooder = await Joined(server, owner, workspace);
        using var editor = await Joined(server, editorUser, workspace);
        using var reader = await Joined(server, readerUser, workspace);
        using var stop = new CancellationTokenSource();
        _ = Drain(flooder.Socket, _ => { }, stop.Token);
        _ = Drain(editor.Socket, _ => { }, stop.Token);

        var sentAt = new long[(int)(Flood.TotalSeconds * MovesPerSecond * 2)];
        var waits = new List<double>();
        _ = Drain(
            reader.Socket,
            bytes =>
            {
                if (
                    BinaryRecords.Decode<IServerMessage>(bytes) is RelayedFrame
                    {
                        Payload: EntryTransformChangedEvent { EntrySerial: var serial }
                    }
                )
                    lock (waits)
                        waits.Add(Stopwatch.GetElapsedTime(sentAt[serial]).TotalMilliseconds);
            },
            stop.Token
        );

        var before = server.ResidentMegabytes();
        var peak = before;
        var start = Stopwatch.GetTimestamp();
        var flooding = FloodWith(flooder.Socket, start);
        var moving = Move(editor.Socket, sentAt, start);
        while (!flooding.IsCompleted || !moving.IsCompleted)
        {
            peak = Math.Max(peak, server.ResidentMegabytes());
            await Task.Delay(20);
        }
        await Task.WhenAll(flooding, moving);
        await Task.Delay(Settle);
        var after = server.ResidentMegabytes();
        await stop.CancelAsync();

        List<double> sorted;
        lock (waits)
            sorted = [.. waits.Order()];
        if (sorted.Count < sentAt.Length / 4)
            throw new InvalidOperationException($"The reader heard {sorted.Count} moves of {sentAt.Length / 2}.");
        Figure.Print("relay.slow-reader.p99", sorted[(int)(sorted.Count * 0.99)], "ms");
        Figure.Print("relay.flood.before", before, "MB");
        Figure.Print("relay.flood.peak", peak, "MB");
        Figure.Print("relay.flood.after", after, "MB");
    }

    private static async Task FloodWith(ClientWebSocket socket, long start)
    {
        var move = BinaryRecords.Encode<IClientMessage>(
            new EntryTransformChangedEvent(Guid.Empty, 0, Vector3.One, Quaternion.Identity, false)
        );
        var padded = new byte[PaddedBytes];
        move.CopyTo(padded, 0);
        var sent = 0;
        try
        {
            while (Stopwatch.GetElapsedTime(start) < Flood)
            {
                var due = (int)(Stopwatch.GetElapsedTime(start).TotalSeconds * FloodPerSecond);
                for (; sent < due; sent++)
                    await socket.SendAsync(padded, WebSocketMessageType.Binary, true, default);
                await Task.Delay(10);
            }
        }
        catch (WebSocketException)
        {
            // The relay closed the flooder.
        }
    }

    private static async Task Move(ClientWebSocket socket, long[] sentAt, long start)
    {
        using var every = new PeriodicTimer(TimeSpan.FromSeconds(1.0 / MovesPerSecond));
        for (var serial = 0; Stopwatch.GetElapsedTime(start) < Flood && serial < sentAt.Length; serial++)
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

    private static async Task<Participant> Joined(ServerChild server, GqlClient user, Guid workspace)
    {
        var ticket = await RelayWorkspace.Run(user, Operations.ConnectToRealtime());
        var socket = new ClientWebSocket { Options = { Proxy = null } };
        var address = new UriBuilder(server.Url + "/realtime") { Scheme = "ws", Query = $"ticket={ticket}" };
        await socket.ConnectAsync(address.Uri, default);
        var join = new JoinSession(workspace, null, "", false, null);
        await socket.SendAsync(BinaryRecords.Encode<IClientMessage>(join), WebSocketMessageType.Binary, true, default);
        return new Participant(socket);
    }

    /// <summary>Reads every message and hands it on, until the end.</summary>
    private static async Task Drain(ClientWebSocket socket, Action<ReadOnlySpan<byte>> heard, CancellationToken stop)
    {
        var buffer = new byte[1 << 20];
        try
        {
            while (!stop.IsCancellationRequested)
            {
                var length = 0;
                ValueWebSocketReceiveResult part;
                do
                {
                    part = await socket.ReceiveAsync(buffer.AsMemory(length), stop);
                    length += part.Count;
                } while (!part.EndOfMessage);
                if (part.MessageType == WebSocketMessageType.Close)
                    return;
                heard(buffer.AsSpan(0, length));
            }
        }
        catch (Exception error) when (error is WebSocketException or OperationCanceledException) { }
    }

    private sealed record Participant(ClientWebSocket Socket) : IDisposable
    {
        public void Dispose() => Socket.Dispose();
    }
}
