using System.Buffers;

namespace Tavrel.Common;

/// <summary>
/// Room for bytes that are needed only for a while: from the shared pool when it is small, and otherwise an array of
/// its own, which the collector takes back once it is let go of.
/// </summary>
public static class PooledRoom
{
    /// <summary>
    /// The shared pool keeps an array that it is given back, each size once per core, and lets go of it only in a
    /// collection of the oldest generation some time after its last use: an idle server has none, so a large model's
    /// record of a hundred megabytes or more, read once, would be held for as long as the server runs.
    /// </summary>
    public const int LargestPooled = 1 << 20;

    /// <returns>At least <paramref name="length"/> bytes; exactly that many when they are not pooled.</returns>
    public static IMemoryOwner<byte> Rent(int length) =>
        length > LargestPooled
            ? new Unpooled(GC.AllocateUninitializedArray<byte>(length))
            : MemoryPool<byte>.Shared.Rent(length);

    private sealed class Unpooled(byte[] bytes) : IMemoryOwner<byte>
    {
        public Memory<byte> Memory { get; private set; } = bytes;

        public void Dispose() => Memory = Memory<byte>.Empty;
    }
}
