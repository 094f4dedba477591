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
    public void A_large_answer_takes_the_room_that_it_needs_and_no_more(int size)
    {
        using var writer = new PooledBufferWriter();
        writer.Write([1, 2, 3]);

        Assert.Equal(size - 3, writer.GetSpan(size - 3).Length);
        Assert.Equal([1, 2, 3], writer.WrittenMemory.ToArray());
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
