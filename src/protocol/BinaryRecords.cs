using System.Buffers;
using MemoryPack;
using Tavrel.Common;

namespace Tavrel.Protocol;

/// <summary>
/// The binary form of everything that crosses a wire or lies in a cache. It does not describe itself: a record is its
/// member count followed by its members in declaration order, so members are only ever appended.
/// </summary>
public static class BinaryRecords
{
    public static byte[] Encode<T>(in T? value) => MemoryPackSerializer.Serialize(value);

    /// <summary>The same bytes as <see cref="Encode"/>, or null for a value that cannot be written.</summary>
    /// <remarks>A text with half of a surrogate pair, which UTF-16 may hold and UTF-8 cannot, is such a value.</remarks>
    public static byte[]? TryEncode<T>(in T? value)
    {
        try
        {
            return Encode(value);
        }
        catch (MemoryPackSerializationException)
        {
            return null;
        }
    }

    /// <summary>
    /// The same bytes as <see cref="Encode"/>, for a record of many megabytes: written once to be measured and once
    /// into an array of its size, where a growing buffer would take buffers of one, two, four and eight megabytes on
    /// its way and then copy them.
    /// </summary>
    public static byte[] EncodeAtSize<T>(in T? value)
    {
        int length;
        using (var measure = new MeasuringWriter())
        {
            MemoryPackSerializer.Serialize(measure, value);
            length = measure.Length;
        }

        var bytes = GC.AllocateUninitializedArray<byte>(length);
        using (var exact = new ExactWriter(bytes))
        {
            MemoryPackSerializer.Serialize(exact, value);
            if (exact.Length != length)
                throw new InvalidOperationException("The record changed while it was written.");
        }

        return bytes;
    }

    /// <summary>The header of a record that is not null, for a writer that encodes its members itself.</summary>
    public static void WriteObjectHeader(IBufferWriter<byte> output, byte memberCount) =>
        Write(output, (ref writer) => writer.WriteObjectHeader(memberCount));

    /// <summary>The header of an array or list: its length, or null.</summary>
    public static void WriteCollectionHeader(IBufferWriter<byte> output, int? length) =>
        Write(
            output,
            (ref writer) =>
            {
                if (length is { } count)
                    writer.WriteCollectionHeader(count);
                else
                    writer.WriteNullCollectionHeader();
            }
        );

    /// <summary>Reads one value and ignores what follows it.</summary>
    /// <exception cref="InvalidDataException">The bytes are truncated, or are not a <typeparamref name="T"/>.</exception>
    public static T? Decode<T>(ReadOnlySpan<byte> bytes)
    {
        try
        {
            return MemoryPackSerializer.Deserialize<T>(bytes);
        }
        catch (Exception error)
            when (error is MemoryPackSerializationException or ArgumentException or OverflowException)
        {
            throw new InvalidDataException($"Not a valid {typeof(T).Name}: {error.Message}", error);
        }
    }

    /// <summary>Reads one value, and says how many of the bytes it took.</summary>
    /// <exception cref="InvalidDataException">The bytes are truncated, or are not a <typeparamref name="T"/>.</exception>
    public static T? DecodeWithLength<T>(ReadOnlySpan<byte> bytes, out int length)
    {
        T? value = default;
        try
        {
            length = MemoryPackSerializer.Deserialize(bytes, ref value);
        }
        catch (Exception error)
            when (error is MemoryPackSerializationException or ArgumentException or OverflowException)
        {
            throw new InvalidDataException($"Not a valid {typeof(T).Name}: {error.Message}", error);
        }
        return value;
    }

    /// <summary>Counts what is written, into one scratch buffer that each request may overwrite.</summary>
    private sealed class MeasuringWriter : IBufferWriter<byte>, IDisposable
    {
        private byte[] _scratch = ArrayPool<byte>.Shared.Rent(4096);

        public int Length { get; private set; }

        public void Advance(int count) => Length = checked(Length + count);

        public Memory<byte> GetMemory(int sizeHint = 0) => Scratch(sizeHint);

        public Span<byte> GetSpan(int sizeHint = 0) => Scratch(sizeHint);

        public void Dispose() => GiveBack(_scratch);

        private byte[] Scratch(int sizeHint)
        {
            if (sizeHint > _scratch.Length)
            {
                GiveBack(_scratch);
                _scratch = Take(sizeHint);
            }

            return _scratch;
        }
    }

    /// <summary>
    /// Writes into an array of the record's size. A request may ask for more than it writes, such as room for a text
    /// at its longest: one that the array's end cannot give is written to a scratch buffer and copied in.
    /// </summary>
    private sealed class ExactWriter(byte[] bytes) : IBufferWriter<byte>, IDisposable
    {
        private byte[]? _scratch;
        private bool _isInScratch;

        public int Length { get; private set; }

        public void Advance(int count)
        {
            if (count > bytes.Length - Length)
                throw new InvalidOperationException("The record changed while it was written.");
            if (_isInScratch)
                _scratch.AsSpan(0, count).CopyTo(bytes.AsSpan(Length));
            Length += count;
        }

        public Memory<byte> GetMemory(int sizeHint = 0)
        {
            if (sizeHint <= bytes.Length - Length && Length < bytes.Length)
            {
                _isInScratch = false;
                return bytes.AsMemory(Length);
            }

            if (_scratch is null || _scratch.Length < sizeHint)
            {
                if (_scratch is not null)
                    GiveBack(_scratch);
                _scratch = Take(Math.Max(sizeHint, 256));
            }

            _isInScratch = true;
            return _scratch;
        }

        public Span<byte> GetSpan(int sizeHint = 0) => GetMemory(sizeHint).Span;

        public void Dispose()
        {
            if (_scratch is not null)
                GiveBack(_scratch);
        }
    }

    /// <summary>
    /// A column of millions of atoms is written in one piece: its scratch buffer, kept in the shared pool, would outlive
    /// the request by as long as the process is idle.
    /// </summary>
    private static byte[] Take(int length) =>
        length > PooledRoom.LargestPooled
            ? GC.AllocateUninitializedArray<byte>(length)
            : ArrayPool<byte>.Shared.Rent(length);

    private static void GiveBack(byte[] scratch)
    {
        if (scratch.Length <= PooledRoom.LargestPooled)
            ArrayPool<byte>.Shared.Return(scratch);
    }

    private delegate void Writing(ref MemoryPackWriter<IBufferWriter<byte>> writer);

    private static void Write(IBufferWriter<byte> output, Writing write)
    {
        using var state = MemoryPackWriterOptionalStatePool.Rent(null);
        var writer = new MemoryPackWriter<IBufferWriter<byte>>(ref output, state);
        write(ref writer);
        writer.Flush();
    }
}
