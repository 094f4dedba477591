using Tavrel.Application.Display;
using Tavrel.Application.Logs;
using Tavrel.Infrastructure.Display;
using Tavrel.Infrastructure.Voice;

namespace Tavrel.Infrastructure.Annotations.Sound;

/// <summary>
/// Reads the stored form of a take: Opus packets one after another, each after its length as a big-endian 16-bit
/// number, with no header. Each load has a decoder of its own, so loads may run at once.
/// </summary>
public sealed class OpusAudioLoader : ILoader
{
    /// <summary>Thirty minutes at 16 kHz: longer than any take or voice track that the program writes.</summary>
    public const int MaxDecodedSamples = MaxDecodedMinutes * 60 * OpusVoiceCodec.DefaultSampleRateHz;

    private const int MaxDecodedMinutes = 30;

    /// <summary>The smallest record: a length and a one-byte packet.</summary>
    private const int MinRecordBytes = 3;

    public bool CanLoad(IAudioData? audioData) => audioData is OpusAudioData;

    public async Task<LoadedAudioData> Load(IAudioData audioData)
    {
        if (audioData is not OpusAudioData opus)
            throw new NotSupportedException($"Audio data type {audioData.GetType().Name} is not supported");
        var sampleRate = opus.SampleRate > 0 ? opus.SampleRate : OpusVoiceCodec.DefaultSampleRateHz;
        var channels = opus.Channels > 1 ? opus.Channels : 1;
        var frameSamples = opus.FrameSamples > 0 ? opus.FrameSamples : OpusVoiceCodec.DefaultFrameSamples;
        var bitrate = opus.Bitrate > 0 ? opus.Bitrate : OpusVoiceCodec.DefaultBitrate;
        using var decoder = new OpusVoiceCodec(sampleRate, frameSamples, bitrate, channels, useDtx: false);
        var samples = await AsyncTaskExtensions.RunOnSafeThreadPool(() =>
            DecodeFrames(opus.Data, decoder, opus.SampleCount)
        );
        return new LoadedAudioData(samples, sampleRate, channels);
    }

    /// <summary>
    /// Decodes a payload. A positive <paramref name="sampleCount"/> cuts off the silence that fills up the last frame;
    /// otherwise every decoded sample is kept. A cut-off or zero-length record ends the reading.
    /// </summary>
    public static float[] DecodeFrames(ReadOnlySpan<byte> data, IVoiceCodec decoder, int sampleCount)
    {
        if (data.IsEmpty)
            return [];
        // Any editor can store any count, so room is reserved only for what the payload can really hold.
        var mostTheDataHolds = (long)data.Length / MinRecordBytes * OpusVoiceCodec.MaxDecodeSamples;
        var wanted = sampleCount > 0 ? sampleCount : mostTheDataHolds;
        var samples = new float[(int)Math.Min(Math.Min(wanted, mostTheDataHolds), MaxDecodedSamples)];
        var packet = new float[OpusVoiceCodec.MaxDecodeSamples];
        var count = 0;
        for (var p = 0; p + 2 <= data.Length; )
        {
            var length = (data[p] << 8) | data[p + 1];
            if (length == 0 || p + 2 + length > data.Length)
                break;
            if (count == MaxDecodedSamples)
            {
                Logging.Warning("A sound longer than {0} minutes was cut off there.", MaxDecodedMinutes);
                break;
            }

            var decoded = decoder.Decode(data.Slice(p + 2, length), packet);
            p += 2 + length;
            if (decoded <= 0)
                continue;
            var take = Math.Min(decoded, MaxDecodedSamples - count);
            if (sampleCount > 0)
                take = Math.Min(take, sampleCount - count);
            if (count + take > samples.Length)
                Array.Resize(
                    ref samples,
                    (int)Math.Min(Math.Max(2L * samples.Length, count + take), MaxDecodedSamples)
                );
            packet.AsSpan(0, take).CopyTo(samples.AsSpan(count));
            count += take;
            if (sampleCount > 0 && count == sampleCount)
                break;
        }

        return count == samples.Length ? samples : samples[..count];
    }
}
