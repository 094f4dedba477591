namespace Tavrel.Infrastructure.Voice;

/// <summary>Turns frames of mono samples in -1..1 into packets and back. Not thread-safe.</summary>
public interface IVoiceCodec : IDisposable
{
    int SampleRateHz { get; }

    int FrameSamples { get; }

    /// <summary>Empty when nothing was produced.</summary>
    byte[] Encode(ReadOnlySpan<float> pcmFrame);

    /// <summary>Empty when nothing was produced.</summary>
    float[] Decode(ReadOnlySpan<byte> payload);

    /// <returns>The bytes written; 0 when nothing was produced.</returns>
    int Encode(ReadOnlySpan<float> pcmFrame, Span<byte> destination);

    /// <returns>The samples written; 0 when nothing was produced.</returns>
    int Decode(ReadOnlySpan<byte> payload, Span<float> destination);

    /// <summary>One frame that carries on from the last decoded audio, for a packet that never came.</summary>
    /// <returns>The samples written.</returns>
    int DecodeConcealment(Span<float> destination, int frameSamples);
}
