using System.Numerics;

namespace Tavrel.Engine.Audio;

/// <summary>Plays one clip or stream at its object's place. It stops when it is disabled.</summary>
public sealed class AudioSource : Behaviour
{
    private readonly Voice _voice = new();

    /// <summary>Setting it stops what was playing.</summary>
    public AudioClip? Clip
    {
        get => _voice.Clip;
        set
        {
            Stop();
            (_voice.Clip, _voice.Stream) = (value, null);
        }
    }

    public bool Loops
    {
        get => _voice.Loops;
        set => _voice.Loops = value;
    }

    /// <summary>1 is the clip's own tempo.</summary>
    public float Speed
    {
        get => _voice.Speed;
        set => _voice.Speed = value > 0 ? value : throw new ArgumentOutOfRangeException(nameof(value));
    }

    /// <summary>Whether <see cref="Speed"/> changes the tempo alone.</summary>
    public bool KeepsPitch
    {
        get => _voice.KeepsPitch;
        set => _voice.KeepsPitch = value;
    }

    public float Volume { get; set; } = 1;

    /// <summary>Silent while set, yet still pulled, so that a stream goes on draining what it holds.</summary>
    public bool Mute
    {
        get => _voice.IsMuted;
        set => _voice.IsMuted = value;
    }

    /// <summary>From 0, heard equally everywhere, to 1, heard from the object.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>False again once the clip has ended.</summary>
    public bool IsPlaying => World.Audio.IsPlaying(_voice);

    /// <summary>Within the clip. It returns to zero when the clip ends.</summary>
    public TimeSpan Position
    {
        get
        {
            lock (World.Audio.Gate)
                return TimeSpan.FromSeconds(_voice.Seconds);
        }
        set
        {
            lock (World.Audio.Gate)
                _voice.Seek(Math.Max(value.TotalSeconds, 0));
        }
    }

    private Vector2 Gain => Volume * Vector2.Lerp(Vector2.One, World.Audio.GainAt(Object.Position), SpatialBlend);

    /// <summary>Plays on from <see cref="Position"/>.</summary>
    public void Play()
    {
        _voice.Gain = Gain;
        World.Audio.Play(_voice);
    }

    public void Play(IAudioStream stream)
    {
        Clip = null;
        _voice.Stream = stream;
        Play();
    }

    /// <summary>Plays a clip to its end, beside whatever else this source plays.</summary>
    public void PlayOnce(AudioClip clip) => World.Audio.Play(new Voice { Clip = clip, Gain = Gain });

    public void Pause() => World.Audio.Stop(_voice);

    public void Stop()
    {
        // A template may give the source its clip before it has an object.
        if (Object is null)
            return;
        Pause();
        Position = TimeSpan.Zero;
    }

    protected override void OnLateUpdate() => _voice.Gain = Gain;

    protected override void OnDisabled() => Stop();
}
