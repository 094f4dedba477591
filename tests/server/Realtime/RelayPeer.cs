using System.Net;
using System.Net.WebSockets;
using System.Threading.Channels;
using Tavrel.Protocol;
using Tavrel.Protocol.Realtime;

namespace Tavrel.Server.Tests.Realtime;

/// <summary>A bare client of the relay, which can say what the real client never would.</summary>
internal sealed class RelayPeer : IDisposable
{
    private readonly ClientWebSocket _socket = new() { Options = { Proxy = null } };
    private readonly CancellationTokenSource _limit = new(Wait.Limit);
    private readonly Channel<(IServerMessage Message, int Length)> _received = Channel.CreateUnbounded<(
        IServerMessage,
        int
    )>();
    private HttpMessageInvoker? _invoker;
    private long _pings;
    private int _reading;

    private RelayPeer() { }

    public WebSocketCloseStatus? CloseStatus => _socket.CloseStatus;

    public string? CloseReason => _socket.CloseStatusDescription;

    public WebSocketState State => _socket.State;

    public ParticipantId Id { get; private set; }

    /// <param name="reading">False for a peer that reads nothing until <see cref="StartReading"/>.</param>
    public static async Task<RelayPeer> Connect(ServerFixture server, ApiClient user, bool reading = true) =>
        await Connect(server, await user.Run(Operations.ConnectToRealtime()), reading);

    /// <param name="source">The loopback address that it connects from; null for the usual one.</param>
    public static async Task<RelayPeer> Connect(
        ServerFixture server,
        string? ticket,
        bool reading = true,
        IPAddress? source = null
    )
    {
        var peer = new RelayPeer();
        var address = new UriBuilder(server.Url + "/realtime") { Scheme = "ws", Query = $"ticket={ticket}" };
        if (source is null)
            await peer._socket.ConnectAsync(address.Uri, peer._limit.Token);
        else
        {
            peer._invoker = new HttpMessageInvoker(SourceAddressHandler.Create(source));
            await peer._socket.ConnectAsync(address.Uri, peer._invoker, peer._limit.Token);
        }
        if (reading)
            peer.StartReading();
        return peer;
    }

    public void StartReading()
    {
        if (Interlocked.Exchange(ref _reading, 1) == 0)
            _ = ReceiveAll();
    }

    public Task Send(IClientMessage message) => SendRaw(BinaryRecords.Encode(message));

    public Task SendRaw(byte[] bytes) => _socket.SendAsync(bytes, WebSocketMessageType.Binary, true, _limit.Token);

    public async Task<SessionSnapshot> Join(Guid workspaceId, string name = "peer", ParticipantId? resume = null)
    {
        await Send(new JoinSession(workspaceId, resume, name, false, null));
        var snapshot = await Next<SessionSnapshot>();
        Id = snapshot.LocalParticipantId;
        return snapshot;
    }

    /// <returns>Null once the relay has closed.</returns>
    public async Task<IServerMessage?> Next() => (await NextWithLength())?.Message;

    /// <summary>The next message with its length on the wire; null once the relay has closed.</summary>
    public async Task<(IServerMessage Message, int Length)?> NextWithLength() =>
        await _received.Reader.WaitToReadAsync(_limit.Token) ? await _received.Reader.ReadAsync(_limit.Token) : null;

    public async Task<T> Next<T>()
        where T : IServerMessage => Assert.IsType<T>(await Next());

    /// <summary>Asserts that nothing but the answer to a ping of now arrives: the relay handles a socket's messages in order.</summary>
    public async Task NothingMore()
    {
        var stamp = Interlocked.Increment(ref _pings);
        await Send(new Ping(stamp));
        Assert.Equal(stamp, (await Next<Pong>()).ClientTimestampUnixMs);
    }

    /// <summary>Closes this side; the relay reads what was sent before.</summary>
    public Task Hangup() => _socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "", _limit.Token);

    /// <summary>Waits for the relay's close.</summary>
    public async Task Closed()
    {
        while (await Next() is not null) { }
    }

    public void Dispose()
    {
        _socket.Dispose();
        _invoker?.Dispose();
        _limit.Dispose();
    }

    private async Task ReceiveAll()
    {
        var buffer = new byte[1 << 20];
        try
        {
            while (true)
            {
                var length = 0;
                ValueWebSocketReceiveResult part;
                do
                {
                    part = await _socket.ReceiveAsync(buffer.AsMemory(length), _limit.Token);
                    length += part.Count;
                } while (!part.EndOfMessage);
                if (part.MessageType == WebSocketMessageType.Close)
                    break;
                _received.Writer.TryWrite((BinaryRecords.Decode<IServerMessage>(buffer.AsSpan(0, length))!, length));
            }
        }
        catch (Exception error) when (error is WebSocketException or OperationCanceledException) { }
        finally
        {
            _received.Writer.TryComplete();
        }
    }
}
