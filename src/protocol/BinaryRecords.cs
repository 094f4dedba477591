using System.Buffers;
using MemoryPack;

namespace Tavrel.Protocol;

/// <summary>
/// The binary form of everything that crosses a wire or lies in a cache. It does not describe itself: a record is its
/// member count followed by its members in declaration order, so members are only ever appended.
/// </summary>
public static class BinaryRecords
{
    public static byte[] Encode<T>(in T? value) => MemoryPackSerializer.Serialize(value);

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

    private delegate void Writing(ref MemoryPackWriter<IBufferWriter<byte>> writer);

    private static void Write(IBufferWriter<byte> output, Writing write)
    {
        using var state = MemoryPackWriterOptionalStatePool.Rent(null);
        var writer = new MemoryPackWriter<IBufferWriter<byte>>(ref output, state);
        write(ref writer);
        writer.Flush();
    }
}
