using System.Threading.Channels;
using Tavrel.Protocol;
using Tavrel.Protocol.Realtime;

namespace Tavrel.Infrastructure.Realtime;

/// <summary>
/// What waits for one connection's socket, in the order sent. While the socket stalls it stays bounded: a message that
/// would pass the bound pushes out the oldest pose, then the oldest voice frame, each of which a newer one makes stale;
/// when only messages that matter wait, the new one is refused.
/// </summary>
/// <remarks>Any thread adds; one loop takes.</remarks>
internal sealed class SocketOutbox
{
    /// <summary>About 12 s of poses and voice at their full rate, which is as long as a stalled socket is waited for.</summary>
    public const int Capacity = 2048;

    private readonly LinkedList<Queued> _queue = new();
    private readonly Lock _gate = new();

    // Rung once for each batch added; the loop takes all that waits at each ring.
    private readonly Channel<bool> _bell = Channel.CreateBounded<bool>(
        new BoundedChannelOptions(1) { FullMode = BoundedChannelFullMode.DropWrite, SingleReader = true }
    );
    private readonly int _capacity;
    private bool _closed;

    public SocketOutbox(int capacity = Capacity) => _capacity = capacity;

    public int Count
    {
        get
        {
            lock (_gate)
                return _queue.Count;
        }
    }

    /// <summary>Encodes the message on the caller's thread and queues it.</summary>
    /// <returns>False when the outbox is closed, or full of messages that may not be dropped.</returns>
    public bool TryAdd(IClientMessage message)
    {
        var queued = new Queued(BinaryRecords.Encode(message), PerishableRank(message));
        lock (_gate)
        {
            if (_closed)
                return false;
            if (_queue.Count >= _capacity && !DropOldestPerishable())
                return false;
            _queue.AddLast(queued);
        }
        _bell.Writer.TryWrite(true);
        return true;
    }

    public bool TryTake(out byte[] message)
    {
        lock (_gate)
        {
            if (_queue.First is { } first)
            {
                _queue.RemoveFirst();
                message = first.Value.Bytes;
                return true;
            }
        }
        message = [];
        return false;
    }

    /// <summary>Refuses what comes later; the loop ends once it has taken what waits.</summary>
    public void Close()
    {
        lock (_gate)
            _closed = true;
        _bell.Writer.TryComplete();
    }

    /// <returns>False once the outbox is closed and taken.</returns>
    public async ValueTask<bool> WaitToTake(CancellationToken cancellation)
    {
        if (!await _bell.Reader.WaitToReadAsync(cancellation))
            return Count > 0;
        _bell.Reader.TryRead(out _);
        return true;
    }

    /// <summary>Under the gate.</summary>
    private bool DropOldestPerishable()
    {
        for (var rank = 1; rank <= 2; rank++)
        for (var node = _queue.First; node is not null; node = node.Next)
            if (node.Value.Rank == rank)
            {
                _queue.Remove(node);
                return true;
            }
        return false;
    }

    /// <returns>1 for a pose, 2 for a voice frame, 0 for what may not be dropped.</returns>
    private static int PerishableRank(IClientMessage message) =>
        message switch
        {
            ParticipantPropertyDelta { Changes: [AvatarPoseChange or PointerPoseChange] } => 1,
            VoiceFrame => 2,
            _ => 0,
        };

    private readonly record struct Queued(byte[] Bytes, int Rank);
}
