/*
 * Converts float samples to two bytes each and back, with no state between calls, so frames may
 * come in any order. The array overloads size their buffers exactly and hand over to the span
 * overloads, which return 0 and write nothing when the destination is too short.
 */
using System.Buffers.Binary;

namespace Tavrel.Infrastructure.Voice;

/// <summary>Uncompressed 16-bit little-endian samples, for services that take raw sound.</summary>
public sealed class PcmVoiceCodec(int sampleRateHz, int frameMs) : IVoiceCodec
{
    /// <summary>
    /// Used both ways, so 1 becomes 32767 and -1 becomes -32767; an incoming -32768 decodes to
    /// slightly below -1.
    /// </summary>
    private const float FullScale = 32767;

    private readonly int _sampleRateHz = sampleRateHz;
    /// <summary>
    /// Multiplied before dividing, then rounded down: 11,025 Hz at 20 ms gives 220, not 220.5.
    /// </summary>
    private readonly int _frameSamples = sampleRateHz * frameMs / 1000;

    public int SampleRateHz => _sampleRateHz;

    public int FrameSamples => _frameSamples;

    public byte[] Encode(ReadOnlySpan<float> pcmFrame)
    {
        var bytes = new byte[2 * pcmFrame.Length];
        Encode(pcmFrame, bytes);
        return bytes;
    }

    public float[] Decode(ReadOnlySpan<byte> payload)
    {
        var samples = new float[payload.Length / 2];
        Decode(payload, samples);
        return samples;
    }

    public int Encode(ReadOnlySpan<float> pcmFrame, Span<byte> destination)
    {
        if (destination.Length < 2 * pcmFrame.Length)
            return 0;
        // Clamping comes first, since a louder sample would not fit a short. The cast drops the
        // fraction: 0.5 becomes 16383.
        for (var i = 0; i < pcmFrame.Length; i++)
            BinaryPrimitives.WriteInt16LittleEndian(
                destination[(2 * i)..],
                (short)(Math.Clamp(pcmFrame[i], -1, 1) * FullScale)
            );
        return 2 * pcmFrame.Length;
    }

    public int Decode(ReadOnlySpan<byte> payload, Span<float> destination)
    {
        // An odd last byte is ignored.
        var count = payload.Length / 2;
        if (destination.Length < count)
            return 0;
        for (var i = 0; i < count; i++)
            destination[i] = BinaryPrimitives.ReadInt16LittleEndian(payload[(2 * i)..]) / FullScale;
        return count;
    }

    /// <summary>Raw sound has nothing to carry on from.</summary>
    public int DecodeConcealment(Span<float> destination, int frameSamples) => 0;

    public void Dispose() { }
}
