using System.Numerics;

namespace Tavrel.Engine.Audio;

/// <summary>Mixes a world's sounds. Without a device they play unheard, by frame time.</summary>
public sealed class AudioSystem
{
    public const int SampleRate = 48_000;

    private const int BlockSamples = 512;

    private readonly World _world;
    private readonly IAudioDevice? _device;
    private readonly bool _isAudible;
    private readonly List<Voice> _voices = [];
    private readonly float[] _block = new float[BlockSamples];
    private double _unplayedSamples;

    internal AudioSystem(World world, IAudioDevice? device)
    {
        (_world, _device) = (world, device);
        _isAudible = device?.Start(Mix) == true;
        if (_device is not null)
            _device.OutputChanged += OnOutputChanged;
    }

    /// <summary>
    /// Raised on the main thread when the output has changed; true when it now plays on another device.
    /// <see cref="OutputRate"/> stays <see cref="SampleRate"/>.
    /// </summary>
    public event Action<bool>? ConfigurationChanged;

    /// <summary>Raised on the main thread for every clip that starts.</summary>
    public event Action<AudioClip>? Started;

    /// <summary>The rate at which streams are pulled.</summary>
    public int OutputRate => SampleRate;

    public IReadOnlyList<string> Microphones => _device?.Microphones ?? [];

    internal Lock Gate { get; } = new();

    /// <inheritdoc cref="IAudioDevice.OpenMicrophone" />
    public IMicrophone? OpenMicrophone(int sampleRate) => _device?.OpenMicrophone(sampleRate);

    /// <summary>Plays a clip once: at a point of the world, or equally in both ears.</summary>
    public void Play(AudioClip clip, Vector3? position = null, float volume = 1) =>
        Play(new Voice { Clip = clip, Gain = volume * (position is { } at ? GainAt(at) : Vector2.One) });

    internal void Play(Voice voice)
    {
        lock (Gate)
        {
            if (_voices.Contains(voice))
                return;
            _voices.Add(voice);
        }

        if (voice.Clip is { } clip)
            Started?.Invoke(clip);
    }

    internal void Stop(Voice voice)
    {
        lock (Gate)
            _voices.Remove(voice);
    }

    internal bool IsPlaying(Voice voice)
    {
        lock (Gate)
            return _voices.Contains(voice);
    }

    /// <summary>Heard from the main camera: panned, and fading beyond one metre.</summary>
    internal Vector2 GainAt(Vector3 position)
    {
        if (_world.MainCamera is not { } listener)
            return Vector2.One;
        var heard = listener.Object.Pose.Inverse().TransformPoint(position);
        var pan = 0.6f * heard.DirectionOrZero().X;
        return Vector2.Min(new Vector2(1 - pan, 1 + pan), Vector2.One) / MathF.Max(heard.Length(), 1);
    }

    internal void Update()
    {
        if (_isAudible)
            return;
        _unplayedSamples += (double)_world.DeltaTime * SampleRate;
        var count = (long)_unplayedSamples;
        _unplayedSamples -= count;
        for (; count > 0 && _voices.Count > 0; count -= BlockSamples)
            MixBlock((int)Math.Min(count, BlockSamples), []);
    }

    private void OnOutputChanged(bool deviceWasChanged) =>
        _world.MainThread.Post(_ => ConfigurationChanged?.Invoke(deviceWasChanged), null);

    private void Mix(Span<float> stereo)
    {
        stereo.Clear();
        for (var start = 0; start < stereo.Length; start += 2 * BlockSamples)
        {
            var block = stereo.Slice(start, Math.Min(2 * BlockSamples, stereo.Length - start));
            MixBlock(block.Length / 2, block);
        }
    }

    private void MixBlock(int count, Span<float> stereo)
    {
        var mono = _block.AsSpan(0, count);
        lock (Gate)
        {
            for (var v = _voices.Count - 1; v >= 0; v--)
            {
                var voice = _voices[v];
                if (!Render(voice, mono))
                    _voices.RemoveAt(v);
                if (voice.IsMuted)
                    continue;
                for (var i = 0; i < stereo.Length / 2; i++)
                {
                    stereo[2 * i] += mono[i] * voice.Gain.X;
                    stereo[2 * i + 1] += mono[i] * voice.Gain.Y;
                }
            }
        }
    }

    private bool Render(Voice voice, Span<float> mono)
    {
        try
        {
            return voice.Render(mono);
        }
        catch (Exception exception)
        {
            _world.Report(exception);
            mono.Clear();
            return false;
        }
    }
}
