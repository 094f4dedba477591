/*
 * Carries Opus audio with its annotation's serial through MemoryPack. FromIAudioData and
 * ToAudioData both refuse anything but Opus with a NotSupportedException, the first by the type of
 * the input, the second by the stored codec.
 */
using MemoryPack;
using Tavrel.Application.Display;
using Tavrel.Infrastructure.Annotations;

namespace Tavrel.Infrastructure.Persistence.REST;

/// <summary>The stored form of a sound annotation's audio. The order of the members is the format.</summary>
[MemoryPackable]
public sealed partial record SoundDataModel(
    int AnnotationSerial,
    AudioCodec Codec,
    float Duration,
    byte[] Data,
    int SampleCount,
    int SampleRate,
    int Channels,
    int Bitrate,
    int FrameSamples
)
{
    /// <summary>
    /// Duration is stored alongside the audio, but ToAudioData does not pass it on: OpusAudioData
    /// is rebuilt from the sample and codec values alone.
    /// </summary>
    public static SoundDataModel FromIAudioData(int annotationSerial, IAudioData input) =>
        input is OpusAudioData opus
            ? new(
                annotationSerial,
                opus.Codec,
                opus.Duration,
                opus.Data,
                opus.SampleCount,
                opus.SampleRate,
                opus.Channels,
                opus.Bitrate,
                opus.FrameSamples
            )
            : throw new NotSupportedException($"Audio data type {input.GetType().Name} is not supported");

    public OpusAudioData ToAudioData() =>
        Codec == AudioCodec.Opus
            ? new(Data, Codec, SampleCount, SampleRate, Channels, Bitrate, FrameSamples)
            : throw new NotSupportedException($"Audio codec {Codec} is not supported");
}
