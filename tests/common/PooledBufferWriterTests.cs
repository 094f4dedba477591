/*
 * Checks PooledBufferWriter and PooledRoom on both sides of a size limit: a small array goes back
 * to ArrayPool's shared pool on disposal, a large one is left to the garbage collector. The
 * private helpers rent, dispose and hand back just a WeakReference, so that the tests can ask
 * afterwards who still holds the array. The other tests write through Write, GetSpan and Advance
 * and read WrittenMemory back, to see that order, free room and array identity survive growth.
 */
using System.Buffers;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tavrel.Common.Tests;

public sealed class PooledBufferWriterTests
{
    [Fact]
    public void What_is_written_across_growths_stays_in_order()
    {
        using var writer = new PooledBufferWriter();
        // The values repeat after 256 bytes and a chunk of 100,000 is no multiple of that, so a
        // chunk copied to the wrong place shows.
        var bytes = Enumerable.Range(0, 3 << 20).Select(i => (byte)(i * 7)).ToArray();
        for (var start = 0; start < bytes.Length; start += 100_000)
            writer.Write(bytes.AsSpan(start, Math.Min(100_000, bytes.Length - start)));

        Assert.Equal(bytes, writer.WrittenMemory.ToArray());
    }

    [Fact]
    public void A_small_buffer_goes_back_to_the_pool_and_a_large_one_to_the_collector()
    {
        var small = Dispose(size: 10_000);
        Assert.Same(small.Target, ArrayPool<byte>.Shared.Rent(((byte[])small.Target!).Length));

        var large = Dispose(size: 3 << 20);
        GC.Collect();
        Assert.False(large.IsAlive);
    }

    [Theory]
    [InlineData(13_800_000)]
    [InlineData((1 << 20) + 1)]
    public void A_large_answer_takes_the_room_that_it_needs_and_that_of_its_closing_bytes(int size)
    {
        using var writer = new PooledBufferWriter();
        writer.Write([1, 2, 3]);

        // For 13,800,000, three bytes are written and 13,799,997 asked for, so 13,800,253 must be
        // free.
        Assert.Equal(size - 3 + 256, writer.GetSpan(size - 3).Length);
        Assert.Equal([1, 2, 3], writer.WrittenMemory.ToArray());
    }

    [Fact]
    public void A_large_answer_is_closed_in_the_array_that_it_was_written_to()
    {
        using var writer = new PooledBufferWriter();
        writer.Write([1, 2, 3]);
        writer.GetSpan(13_800_000);
        writer.Advance(13_800_000);
        Assert.True(MemoryMarshal.TryGetArray(writer.WrittenMemory, out var before));

        writer.Write([4, 5, 6, 7]);

        Assert.True(MemoryMarshal.TryGetArray(writer.WrittenMemory, out var after));
        Assert.Same(before.Array, after.Array);
        Assert.Equal(13_800_007, writer.WrittenCount);
    }

    [Theory]
    [InlineData(10_000, true)]
    [InlineData(3 << 20, false)]
    public void Room_for_a_while_is_pooled_only_when_small(int size, bool isPooled)
    {
        var room = Rent(size);
        GC.Collect();

        Assert.Equal(isPooled, room.IsAlive);
        if (isPooled)
            Assert.Same(room.Target, ArrayPool<byte>.Shared.Rent(((byte[])room.Target!).Length));
    }

    /// <summary>
    /// Kept out of line so that no local of this frame still refers to the array when the caller
    /// collects.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Rent(int size)
    {
        var room = PooledRoom.Rent(size);
        Assert.InRange(room.Memory.Length, size, int.MaxValue);
        Assert.True(MemoryMarshal.TryGetArray<byte>(room.Memory, out var array));
        room.Dispose();
        return new WeakReference(array.Array);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Dispose(int size)
    {
        var writer = new PooledBufferWriter();
        writer.Advance(writer.GetSpan(size).Length);
        Assert.True(MemoryMarshal.TryGetArray(writer.WrittenMemory, out var written));
        writer.Dispose();
        return new WeakReference(written.Array);
    }
}
