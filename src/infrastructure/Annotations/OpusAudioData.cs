using Tavrel.Application.Display;

namespace Tavrel.Infrastructure.Annotations;

public enum AudioCodec
{
    Opus = 0,
}

/// <summary>Encoded sound, as the workspace server stores it.</summary>
/// <param name="SampleCount">Of the decoded sound.</param>
/// <param name="FrameSamples">The samples in one encoded frame.</param>
public sealed record OpusAudioData(
    byte[] Data,
    AudioCodec Codec,
    int SampleCount,
    int SampleRate,
    int Channels,
    int Bitrate,
    int FrameSamples
) : IAudioData
{
    public uint Size => (uint)(Data?.Length ?? 0);
    public float Duration => (float)SampleCount / SampleRate;
}
