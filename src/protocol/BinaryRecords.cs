using MemoryPack;

namespace Tavrel.Protocol;

/// <summary>
/// The binary form of everything that crosses a wire or lies in a cache. It does not describe itself: a record is its
/// member count followed by its members in declaration order, so members are only ever appended.
/// </summary>
public static class BinaryRecords
{
    public static byte[] Encode<T>(in T? value) => MemoryPackSerializer.Serialize(value);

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
}
