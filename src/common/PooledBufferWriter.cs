using System.Buffers;

namespace Tavrel.Common;

/// <summary>
/// Collects bytes in one array of the shared pool, so that the many small answers leave no garbage behind. What it has
/// written is valid until it is disposed.
/// </summary>
public sealed class PooledBufferWriter : IBufferWriter<byte>, IDisposable
{
    private const int FirstCapacity = 4096;

    // A large answer's arrays (16 MB for a ribosome's models) would outlive the load that needed them in the pool.
    private const int LargestPooled = PooledRoom.LargestPooled;

    // A large answer is written in one piece and then closed with a few bytes, which must not make it grow again: that
    // would copy a ribosome's 14 MB into an array twice as large.
    private const int ClosingBytes = 256;

    private byte[] _buffer = [];
    private int _written;

    public ReadOnlyMemory<byte> WrittenMemory => _buffer.AsMemory(0, _written);

    public int WrittenCount => _written;

    public void Advance(int count)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(count, _buffer.Length - _written);
        _written += count;
    }

    public Memory<byte> GetMemory(int sizeHint = 0)
    {
        Reserve(sizeHint);
        return _buffer.AsMemory(_written);
    }

    public Span<byte> GetSpan(int sizeHint = 0)
    {
        Reserve(sizeHint);
        return _buffer.AsSpan(_written);
    }

    public void Write(ReadOnlySpan<byte> bytes)
    {
        bytes.CopyTo(GetSpan(bytes.Length));
        _written += bytes.Length;
    }

    /// <summary>Forgets what was written, and keeps the room.</summary>
    public void Clear() => _written = 0;

    public void Dispose()
    {
        var buffer = _buffer;
        (_buffer, _written) = ([], 0);
        GiveBack(buffer);
    }

    /// <summary>Makes room for at least <paramref name="sizeHint"/> bytes, and at least one, after those written.</summary>
    private void Reserve(int sizeHint)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(sizeHint);
        var needed = (long)_written + Math.Max(sizeHint, 1);
        if (needed > _buffer.Length)
        {
            // Doubling keeps the copies of a growing answer to about its own size in all.
            var capacity = Math.Max(needed + ClosingBytes, Math.Max(FirstCapacity, 2L * _buffer.Length));
            var size = (int)Math.Min(capacity, Array.MaxLength);
            // The pool hands out whole powers of two, which for a large answer that never goes back to it would waste
            // up to half of it.
            var larger =
                size > LargestPooled ? GC.AllocateUninitializedArray<byte>(size) : ArrayPool<byte>.Shared.Rent(size);
            if (larger.Length < needed)
                throw new OutOfMemoryException("An answer cannot be this large.");
            _buffer.AsSpan(0, _written).CopyTo(larger);
            GiveBack(_buffer);
            _buffer = larger;
        }
    }

    private static void GiveBack(byte[] buffer)
    {
        if (buffer.Length is > 0 and <= LargestPooled)
            ArrayPool<byte>.Shared.Return(buffer);
    }
}
