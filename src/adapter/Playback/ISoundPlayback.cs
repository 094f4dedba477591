using Tavrel.Application.Display;
using Tavrel.Domain.Scenes;

namespace Tavrel.Adapter.Playback;

/// <summary>The one sound player, as the playback of a recorded tour uses it for its voice track. Main thread.</summary>
public interface ISoundPlayback
{
    ReadOnlyReactiveProperty<bool> IsPlaying { get; }

    /// <summary>From 0 to 1; exactly 1, with <see cref="IsPlaying"/> false, once the sound has played to its end.</summary>
    ReadOnlyReactiveProperty<float> PositionNormalized { get; }

    /// <summary>The loaded sound's length in seconds; 0 with none.</summary>
    ReadOnlyReactiveProperty<float> DurationSeconds { get; }

    /// <summary>Stops what plays and decodes the sound, ready to play from its start; empty audio loads nothing.</summary>
    /// <exception cref="NotSupportedException">No loader reads this kind of audio.</exception>
    Task Load(IAudioData audioData, SceneId sceneId, int serial);

    void Play();

    void Pause();

    /// <summary>Releases the sound and forgets whose it was.</summary>
    void Stop();

    /// <summary>Pauses while playing, otherwise plays, from the start once the sound has ended.</summary>
    void TogglePlayPause();
}
