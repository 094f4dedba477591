/*
 * Loads a whole WAV file into memory and mixes it down to one float sample per frame. Read opens
 * the file, Parse walks its chunks until the sound turns up after its format, and Decode checks
 * that format and averages the channels. Parse and Decode report trouble by throwing
 * FormatException, which Read turns into a failed result.
 */
using System.Buffers.Binary;
using System.Text;

namespace Tavrel.Desktop.Sound;

/// <summary>A WAV file's sound, mixed down to mono.</summary>
public sealed record WavSound(float[] Samples, int SampleRate)
{
    private const ushort Pcm = 1;
    private const ushort Float = 3;
    /// <summary>
    /// With this tag the real one stands in the chunk's extension, 24 bytes into its body, where
    /// Parse looks for it.
    /// </summary>
    private const ushort Extensible = 0xFFFE;

    /// <summary>Mono or stereo, 16-bit or 32-bit float, at any rate. A failure's message is the reason.</summary>
    public static Result<WavSound> Read(string path)
    {
        try
        {
            return Parse(File.ReadAllBytes(path));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or FormatException)
        {
            // Wrapped so that a failure always carries a FormatException, with the first error
            // kept inside.
            return Result<WavSound>.Fail(new FormatException(error.Message, error));
        }
    }

    private static WavSound Parse(ReadOnlySpan<byte> file)
    {
        if (file.Length < 12 || !file[..4].SequenceEqual("RIFF"u8) || !file[8..12].SequenceEqual("WAVE"u8))
            throw new FormatException("it is not a WAV file");
        (ushort Format, int Channels, int Rate, int Bits)? format = null;
        for (var at = 12; at + 8 <= file.Length; )
        {
            var id = Encoding.ASCII.GetString(file.Slice(at, 4));
            // A chunk claiming more than the file holds is cut to what is left, so a truncated
            // sound still loads and the slice stays in range.
            var size = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(file[(at + 4)..]), file.Length - at - 8);
            var body = file.Slice(at + 8, size);
            if (id == "fmt " && body.Length >= 16)
            {
                var tag = BinaryPrimitives.ReadUInt16LittleEndian(body);
                if (tag == Extensible && body.Length >= 26)
                    tag = BinaryPrimitives.ReadUInt16LittleEndian(body[24..]);
                format = (
                    tag,
                    BinaryPrimitives.ReadUInt16LittleEndian(body[2..]),
                    (int)BinaryPrimitives.ReadUInt32LittleEndian(body[4..]),
                    BinaryPrimitives.ReadUInt16LittleEndian(body[14..])
                );
            }
            else if (id == "data")
                return Decode(format ?? throw new FormatException("its format comes after its sound"), body);
            // Chunks start at even offsets, so an odd size is followed by a padding byte: a size
            // of 5 moves on by 14.
            at += 8 + size + (size & 1);
        }

        throw new FormatException("it holds no sound");
    }

    private static WavSound Decode((ushort Format, int Channels, int Rate, int Bits) format, ReadOnlySpan<byte> data)
    {
        var (tag, channels, rate, bits) = format;
        if (channels is not (1 or 2))
            throw new FormatException($"it has {channels} channels; mono or stereo is needed");
        if (rate < 1)
            throw new FormatException("it has no sample rate");
        var isFloat = (tag, bits) switch
        {
            (Pcm, 16) => false,
            (Float, 32) => true,
            _ => throw new FormatException("its samples are neither 16-bit nor 32-bit float"),
        };
        var width = bits / 8 * channels;
        // The division drops an incomplete last frame: 10 bytes of 16-bit stereo, 4 to a frame,
        // give 2 samples.
        var samples = new float[data.Length / width];
        for (var i = 0; i < samples.Length; i++)
        {
            var sum = 0f;
            for (var c = 0; c < channels; c++)
            {
                var at = data[(i * width + c * bits / 8)..];
                // 16-bit samples scale to -1 up to just under 1; float samples are taken as they
                // stand, without clamping.
                sum += isFloat
                    ? BinaryPrimitives.ReadSingleLittleEndian(at)
                    : BinaryPrimitives.ReadInt16LittleEndian(at) / 32768f;
            }

            samples[i] = sum / channels;
        }

        return new WavSound(samples, rate);
    }
}
