/*
 * Builds a complete WAV file in memory: a 44-byte header, then the samples, little-endian, as
 * 16-bit PCM or 32-bit float. The samples are encoded first because the header states their length
 * in bytes.
 */
using System.Buffers.Binary;

namespace Tavrel.Infrastructure.Tests.Voice;

/// <summary>Writes WAV files for tests.</summary>
public static class WavFiles
{
    /// <param name="interleaved">From -1 to 1.</param>
    public static byte[] Make(float[] interleaved, int rate, int channels = 1, bool isFloat = false)
    {
        // Bytes per sample; the byte rate, block size and bit depth below all derive from it.
        var width = isFloat ? 4 : 2;
        var data = new byte[interleaved.Length * width];
        for (var i = 0; i < interleaved.Length; i++)
            if (isFloat)
                BinaryPrimitives.WriteSingleLittleEndian(data.AsSpan(4 * i), interleaved[i]);
            else
                BinaryPrimitives.WriteInt16LittleEndian(data.AsSpan(2 * i), (short)(interleaved[i] * 32767));
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        // The RIFF size leaves out its own first 8 bytes: 44 - 8 = 36.
        writer.Write(36 + data.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        // Format tag 3 is IEEE float, 1 is integer PCM.
        writer.Write((short)(isFloat ? 3 : 1));
        writer.Write((short)channels);
        writer.Write(rate);
        writer.Write(rate * channels * width);
        writer.Write((short)(channels * width));
        writer.Write((short)(8 * width));
        writer.Write("data"u8);
        writer.Write(data.Length);
        writer.Write(data);
        return file.ToArray();
    }
}
