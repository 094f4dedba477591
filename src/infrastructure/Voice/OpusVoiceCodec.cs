/*
 * Turns frames of float samples into Opus packets and back through Concentus. The array overloads
 * allocate a buffer of the largest size, let the span overloads do the work and return just the
 * part that was filled. Encoder and decoder each carry state from one frame to the next, so an
 * instance serves one stream, in order. After Dispose, encoding, decoding and concealment throw.
 */
using Concentus;
using Concentus.Enums;

namespace Tavrel.Infrastructure.Voice;

/// <summary>Opus, set up for speech. The encoder and the decoder are made on first use.</summary>
public sealed class OpusVoiceCodec(
    int sampleRateHz = OpusVoiceCodec.DefaultSampleRateHz,
    int frameSamples = OpusVoiceCodec.DefaultFrameSamples,
    int bitrate = OpusVoiceCodec.DefaultBitrate,
    int channels = OpusVoiceCodec.DefaultChannels,
    bool useDtx = true,
    int complexity = OpusVoiceCodec.DefaultComplexity
) : IVoiceCodec
{
    /// <summary>
    /// Opus itself takes 8,000, 12,000, 16,000, 24,000 or 48,000 Hz and no other rate.
    /// </summary>
    public const int DefaultSampleRateHz = 16000;

    /// <summary>20 ms at 16,000 Hz.</summary>
    public const int DefaultFrameSamples = 320;

    /// <summary>Bits per second.</summary>
    public const int DefaultBitrate = 24000;
    public const int DefaultChannels = 1;

    /// <summary>On the 0..10 scale of Opus.</summary>
    public const int DefaultComplexity = 5;

    /// <summary>The largest Opus packet.</summary>
    public const int MaxPacketBytes = 1275;

    /// <summary>120 ms at 16,000 Hz, the longest Opus packet.</summary>
    public const int MaxDecodeSamples = 1920;

    private readonly int _sampleRateHz = sampleRateHz;
    private readonly int _frameSamples = frameSamples;
    private readonly int _bitrate = bitrate;
    private readonly int _channels = channels;
    private readonly bool _useDtx = useDtx;
    private readonly int _complexity = complexity;
    private IOpusEncoder? _encoder;
    private IOpusDecoder? _decoder;
    private bool _disposed;

    public int SampleRateHz => _sampleRateHz;

    public int FrameSamples => _frameSamples;

    public int Bitrate => _bitrate;

    public int Channels => _channels;

    public byte[] Encode(ReadOnlySpan<float> pcmFrame)
    {
        // Sized for the worst case because the length is known only after encoding; the slice
        // returned is a copy of its own.
        var packet = new byte[MaxPacketBytes];
        var length = Encode(pcmFrame, packet);
        return length < 1 ? [] : packet[..length];
    }

    public float[] Decode(ReadOnlySpan<byte> payload)
    {
        var samples = new float[MaxDecodeSamples];
        var count = Decode(payload, samples);
        return count < 1 ? [] : samples[..count];
    }

    public int Encode(ReadOnlySpan<float> pcmFrame, Span<byte> destination)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        _encoder ??= CreateEncoder();
        // Opus counts samples per channel: 640 interleaved stereo floats are a frame of 320. The
        // frame must last a duration that Opus knows, such as 10 or 20 ms; its length is not
        // compared with FrameSamples. A negative count becomes 0, which the array overload turns
        // into an empty packet.
        return Math.Max(_encoder.Encode(pcmFrame, pcmFrame.Length / _channels, destination, destination.Length), 0);
    }

    public int Decode(ReadOnlySpan<byte> payload, Span<float> destination)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        _decoder ??= OpusCodecFactory.CreateDecoder(_sampleRateHz, _channels);
        // The length passed is the room per channel, an upper limit; the packet itself sets how
        // much is decoded. False means that no forward error correction data is asked for.
        return Math.Max(_decoder.Decode(payload, destination, destination.Length / _channels, false), 0);
    }

    public int DecodeConcealment(Span<float> destination, int frameSamples)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        _decoder ??= OpusCodecFactory.CreateDecoder(_sampleRateHz, _channels);
        // An empty payload tells Opus that a packet was lost, so it extends the sound from the
        // decoder's state. The frame length should therefore match the gap. The decoder may be
        // created here, when the loss comes before any packet.
        return Math.Max(_decoder.Decode(ReadOnlySpan<byte>.Empty, destination, frameSamples, false), 0);
    }

    public void Dispose()
    {
        if (_disposed)
            return;
        _disposed = true;
        _encoder?.Dispose();
        _decoder?.Dispose();
        (_encoder, _decoder) = (null, null);
    }

    private IOpusEncoder CreateEncoder()
    {
        // Bitrate is a target under variable rate: 24,000 bits per second over 20 ms averages 60
        // bytes a packet. With DTX on, silence shrinks to packets of a byte or two.
        var encoder = OpusCodecFactory.CreateEncoder(_sampleRateHz, _channels, OpusApplication.OPUS_APPLICATION_VOIP);
        encoder.Bitrate = _bitrate;
        encoder.UseVBR = true;
        encoder.SignalType = OpusSignal.OPUS_SIGNAL_VOICE;
        encoder.Complexity = _complexity;
        encoder.UseDTX = _useDtx;
        return encoder;
    }
}
