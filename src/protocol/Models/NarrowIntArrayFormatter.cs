using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;
using MemoryPack;

namespace Tavrel.Protocol.Models;

/// <summary>
/// An int array as a byte array: a width tag (8, 16 or 32), then the values at the smallest width that holds them all.
/// Only arrays that the encoding looks up by type take this form; the int arrays that are members of a record do not.
/// </summary>
public sealed class NarrowIntArrayFormatter : MemoryPackFormatter<int[]>
{
    public override void Serialize<TBuffer>(ref MemoryPackWriter<TBuffer> writer, scoped ref int[]? value) =>
        writer.WriteUnmanagedArray(EncodePayload(value));

    public override void Deserialize(ref MemoryPackReader reader, scoped ref int[]? value) =>
        value = DecodePayload(reader.ReadUnmanagedArray<byte>());

    [return: NotNullIfNotNull(nameof(values))]
    public static byte[]? EncodePayload(int[]? values) =>
        values switch
        {
            null => null,
            [] => [],
            _ => (values.Min(), values.Max()) switch
            {
                (>= sbyte.MinValue, <= sbyte.MaxValue) => Tagged(8, Array.ConvertAll(values, v => (sbyte)v)),
                (>= short.MinValue, <= short.MaxValue) => Tagged(16, Array.ConvertAll(values, v => (short)v)),
                _ => Tagged(32, values),
            },
        };

    /// <summary>Bytes left over after the last whole value are ignored.</summary>
    [return: NotNullIfNotNull(nameof(payload))]
    public static int[]? DecodePayload(byte[]? payload) =>
        payload switch
        {
            null => null,
            [] => [],
            [8, ..] => Array.ConvertAll(Untagged<sbyte>(payload), v => (int)v),
            [16, ..] => Array.ConvertAll(Untagged<short>(payload), v => (int)v),
            [32, ..] => Untagged<int>(payload),
            [var tag, ..] => throw new MemoryPackSerializationException($"Unknown NarrowIntArray width tag: {tag}"),
        };

    private static byte[] Tagged<T>(byte width, T[] values)
        where T : struct => [width, .. MemoryMarshal.AsBytes(values.AsSpan())];

    private static T[] Untagged<T>(byte[] payload)
        where T : struct => MemoryMarshal.Cast<byte, T>(payload.AsSpan(1)).ToArray();
}

public static class BinaryFormatBootstrap
{
    private static readonly Lazy<bool> Registration = new(() =>
    {
        MemoryPackFormatterProvider.Register(new NarrowIntArrayFormatter());
        return true;
    });

    /// <summary>Registers the narrow form for the whole process. Later calls do nothing.</summary>
    public static void Init() => _ = Registration.Value;
}
