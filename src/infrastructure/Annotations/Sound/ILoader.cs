using Tavrel.Application.Display;

namespace Tavrel.Infrastructure.Annotations.Sound;

/// <summary>Decoded sound.</summary>
/// <param name="Samples">Channels interleaved, nominally from -1 to 1.</param>
/// <param name="SampleRate">Samples per second of each channel.</param>
/// <param name="Channels">At least 1.</param>
public readonly record struct LoadedAudioData(float[] Samples, int SampleRate, int Channels);

/// <summary>Decodes one kind of stored sound. Any thread.</summary>
public interface ILoader
{
    bool CanLoad(IAudioData? audioData);

    Task<LoadedAudioData> Load(IAudioData audioData);
}
