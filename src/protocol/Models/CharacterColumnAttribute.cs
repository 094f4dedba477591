using System.Buffers.Binary;
using System.Runtime.InteropServices;
using MemoryPack;

namespace Tavrel.Protocol.Models;

/// <summary>
/// Marks a string array that holds one character per atom. Its bytes are those of any string array, but writing it
/// skips the text encoder, and reading it shares the strings where it would otherwise allocate one for each atom.
/// </summary>
internal sealed class CharacterColumnAttribute : MemoryPackCustomFormatterAttribute<string[]>
{
    public override IMemoryPackFormatter<string[]> GetFormatter() => new Formatter();

    private sealed class Formatter : MemoryPackFormatter<string[]>
    {
        /// <summary>A string starts with the complement of its byte count and its character count: here ~1 and 1.</summary>
        private const long OneByteHeader = 0x00000001_FFFFFFFE;
        private const int OneByteSize = sizeof(long) + 1;

        public override void Serialize<TBuffer>(ref MemoryPackWriter<TBuffer> writer, scoped ref string[]? value)
        {
            if (value is null)
                writer.WriteNullCollectionHeader();
            else
                writer.WriteCollectionHeader(value.Length);

            foreach (var text in value ?? [])
            {
                if (text is [var character] && char.IsAscii(character))
                    writer.WriteUnmanaged(OneByteHeader, (byte)character);
                else
                    writer.WriteString(text);
            }
        }

        public override void Deserialize(ref MemoryPackReader reader, scoped ref string[]? value)
        {
            value = reader.TryReadCollectionHeader(out var count) ? new string[count] : null;
            foreach (ref var text in value.AsSpan())
                text = ReadShared(ref reader) ?? reader.ReadString()!;
        }

        private static string? ReadShared(ref MemoryPackReader reader)
        {
            if (reader.Remaining < OneByteSize)
                return null;

            var bytes = MemoryMarshal.CreateReadOnlySpan(ref reader.GetSpanReference(OneByteSize), OneByteSize);
            if (BinaryPrimitives.ReadInt64LittleEndian(bytes) != OneByteHeader || !char.IsAscii((char)bytes[^1]))
                return null;

            var text = CharacterStrings.Of((char)bytes[^1]);
            reader.Advance(OneByteSize);
            return text;
        }
    }
}
