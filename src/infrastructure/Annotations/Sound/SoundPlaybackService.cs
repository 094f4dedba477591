using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Tavrel.Adapter.Playback;
using Tavrel.Application.Display;
using Tavrel.Domain.Scenes;
using Tavrel.Engine;
using Tavrel.Engine.Audio;
using Tavrel.Infrastructure.Display;

namespace Tavrel.Infrastructure.Annotations.Sound;

/// <summary>
/// Plays one sound at a time for the whole program: the notes' popups, the annotations menu and the voice track of a
/// tour share it, and each tells by <see cref="Current"/> whether the sound it holds is theirs. Its source keeps the
/// pitch at every speed, so that a faster note is still the speaker's voice. Main thread, but for the decoding.
/// </summary>
public sealed class SoundPlaybackService(World world, IEnumerable<ILoader> loaders) : ISoundPlayback, IDisposable
{
    private const string HostName = "SoundPlaybackService";

    /// <summary>From here on a play toggle starts the sound again rather than resume it.</summary>
    private const float EndedPosition = 0.9999f;

    private readonly ILoader[] _loaders = [.. loaders];
    private readonly ReactiveProperty<bool> _isPlaying = new(false);
    private readonly ReactiveProperty<float> _positionNormalized = new(0);
    private readonly ReactiveProperty<float> _durationSeconds = new(0);
    private readonly ReactiveProperty<PlaybackKey?> _current = new(null);
    private SceneObject? _host;

    [SuppressMessage(
        "Usage",
        "CA2213",
        Justification = "A component of the host object, which goes with it when the host is destroyed."
    )]
    private AudioSource? _source;
    private AudioClip? _clip;
    private IDisposable? _tick;
    private bool _disposed;

    public ReadOnlyReactiveProperty<bool> IsPlaying => _isPlaying;

    public ReadOnlyReactiveProperty<float> PositionNormalized => _positionNormalized;

    public ReadOnlyReactiveProperty<float> DurationSeconds => _durationSeconds;

    /// <summary>Whose sound is loaded; it outlives a load that fails or ends empty, and only a stop clears it.</summary>
    public ReadOnlyReactiveProperty<PlaybackKey?> Current => _current;

    /// <summary>The tempo against the sound's own: always above 0.</summary>
    public float Speed { get; private set; } = 1;

    Task ISoundPlayback.Load(IAudioData audioData, SceneId sceneId, int serial) =>
        Load(audioData, new PlaybackKey(sceneId, serial), Vector3.Zero, spatial: false);

    /// <summary>
    /// Replaces the loaded sound, without playing it. When loads overlap, the one that ends last holds the player.
    /// </summary>
    /// <exception cref="NotSupportedException">No loader reads this kind of audio; the player is empty then.</exception>
    public async Task Load(IAudioData? audioData, PlaybackKey key, Vector3 position, bool spatial)
    {
        var source = EnsureSource();
        Empty(source);
        if (audioData is null || audioData.Size == 0)
            return;
        var loader =
            Array.Find(_loaders, each => each.CanLoad(audioData))
            ?? throw new NotSupportedException($"Audio data type {audioData.GetType().Name} is not supported");
        var loaded = await AsyncTaskExtensions.RunOnSafeThreadPool(() => loader.Load(audioData));
        if (_disposed || loaded.Samples.Length == 0)
            return;
        var channels = Math.Max(loaded.Channels, 1);
        // Setting the clip stops the source, and the clip of a load that ended meanwhile is let go with it.
        _clip = new AudioClip(loaded.Samples, loaded.SampleRate, channels);
        source.Clip = _clip;
        _durationSeconds.Value = (float)loaded.Samples.Length / (channels * loaded.SampleRate);
        _positionNormalized.Value = 0;
        _current.Value = key;
        SetWorldPosition(position, spatial);
        ApplySpeed();
    }

    public void Play()
    {
        if (_clip is null || _source is null)
            return;
        _source.Play();
        _isPlaying.Value = true;
        _tick?.Dispose();
        _tick = Observable.EveryUpdate(world.Frames).Subscribe(_ => Tick());
    }

    public void Pause()
    {
        if (_clip is null || _source is null)
            return;
        _source.Pause();
        _isPlaying.Value = false;
        EndTick();
    }

    public void TogglePlayPause()
    {
        if (_clip is null)
            return;
        if (_isPlaying.Value)
        {
            Pause();
            return;
        }

        if (_positionNormalized.Value >= EndedPosition)
            Seek(0);
        Play();
    }

    /// <param name="normalized">From 0, the first sample, to 1, the last; clamped.</param>
    public void Seek(float normalized)
    {
        if (_clip is null || _source is null)
            return;
        var clamped = Math.Clamp(normalized, 0, 1);
        var sample = (int)MathF.Floor(clamped * (_clip.Samples.Length - 1));
        _source.Position = TimeSpan.FromSeconds((double)sample / _clip.SampleRate);
        _positionNormalized.Value = clamped;
    }

    public void Stop()
    {
        if (_source is not null)
            Empty(_source);
        else
            _durationSeconds.Value = _positionNormalized.Value = 0;
        _current.Value = null;
    }

    /// <param name="speed">0 or below counts as 1. It holds for later sounds too.</param>
    public void SetSpeed(float speed)
    {
        Speed = speed > 0 ? speed : 1;
        ApplySpeed();
    }

    /// <param name="spatial">Heard from <paramref name="position"/>, rather than equally in both ears.</param>
    public void SetWorldPosition(Vector3 position, bool spatial)
    {
        var source = EnsureSource();
        _host!.Position = position;
        source.SpatialBlend = spatial ? 1 : 0;
    }

    public bool IsCurrent(PlaybackKey? key) => key is not null && key == _current.Value;

    public void Dispose()
    {
        if (_disposed)
            return;
        _disposed = true;
        if (_source is not null)
            Empty(_source);
        _host?.Destroy();
        (_host, _source) = (null, null);
        _current.Value = null;
        _isPlaying.Dispose();
        _positionNormalized.Dispose();
        _durationSeconds.Dispose();
        _current.Dispose();
    }

    private AudioSource EnsureSource()
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        if (_source is not null)
            return _source;
        _host = world.CreateObject(HostName);
        _source = _host.Add(
            new AudioSource
            {
                Loops = false,
                SpatialBlend = 0,
                KeepsPitch = true,
            }
        );
        ApplySpeed();
        return _source;
    }

    /// <summary>Stops and releases the sound, keeping <see cref="Current"/>.</summary>
    private void Empty(AudioSource source)
    {
        source.Stop();
        source.Clip = null;
        _clip = null;
        _isPlaying.Value = false;
        _positionNormalized.Value = 0;
        _durationSeconds.Value = 0;
        EndTick();
    }

    private void ApplySpeed() => _source?.Speed = Speed;

    private void Tick()
    {
        if (_source is null || _clip is null)
            return;
        if (_source.IsPlaying)
        {
            var played = _source.Position.TotalSeconds * _clip.SampleRate;
            _positionNormalized.Value = (float)Math.Clamp(played / _clip.Samples.Length, 0, 1);
            return;
        }

        _positionNormalized.Value = 1;
        _isPlaying.Value = false;
        EndTick();
    }

    private void EndTick()
    {
        _tick?.Dispose();
        _tick = null;
    }
}
