using Tavrel.Adapter.Networking;
using Tavrel.Engine.Audio;
using Tavrel.Infrastructure.Voice;

namespace Tavrel.Infrastructure.Realtime;

/// <summary>A remote voice played by the engine, which pulls it as a stream on its audio thread.</summary>
public sealed class RemoteVoice : RemoteVoiceBase
{
    /// <summary>
    /// A packet that arrives this long after the one before starts a new talk spurt: the speaker's codec sent nothing
    /// in between, or more was lost than the lead can bridge. Three frames, so that one lost frame is not a pause.
    /// </summary>
    public const int PauseMs = 60;

    /// <summary>
    /// The loudest sample, about −40 dBFS, of a frame that can end a talk spurt: a codec sends its frames of the gate's
    /// silence before it stops sending. A pause after a louder frame is the network stalling mid-speech, which the lead
    /// bridges, and which a new spurt's silence would cut in two.
    /// </summary>
    public const float QuietPeak = 0.01f;

    private readonly VoicePlaybackBuffer _playback;
    private readonly RemoteVoiceFilter _filter = new();
    private readonly AudioSystem _audio;
    private readonly TimeProvider _time;
    private long _lastArrival;
    private bool _lastWasQuiet = true;

    /// <param name="source">Its object is this playback's, and is destroyed with it. Main thread.</param>
    public RemoteVoice(ParticipantId participant, AudioSource source, IVoiceCodec codec)
        : base(participant, source, codec)
    {
        _playback = new VoicePlaybackBuffer(
            AlignToFrame(_rateHz * TargetLeadMs / 1000),
            AlignToFrame(_rateHz * MaxLeadMs / 1000),
            _frameSamples,
            MaxPlcFillFrames,
            codec.DecodeConcealment
        );
        _audio = source.World.Audio;
        _time = source.World.Time;
        _lastArrival = _time.GetTimestamp();
        _filter.Initialize(this, _rateHz, _frameSamples, _audio.OutputRate);
        _audio.ConfigurationChanged += OnAudioConfigurationChanged;
        StartPlayback();
    }

    /// <summary>What the engine pulls.</summary>
    public RemoteVoiceFilter Stream => _filter;

    /// <summary>For tests and measurements; under the lock.</summary>
    internal (bool Primed, int QueuedSamples) State
    {
        get
        {
            lock (_lock)
                return (_playback.Primed, _playback.QueuedSamples);
        }
    }

    /// <summary>Fills all of <paramref name="destination"/> at the codec's rate; zeros once disposed. Audio thread.</summary>
    public void ReadPlayback(Span<float> destination)
    {
        lock (_lock)
        {
            if (_alive)
                _playback.Read(destination);
            else
                destination.Clear();
        }
    }

    public void OnAudioConfigurationChanged(bool deviceWasChanged)
    {
        if (_audio.OutputRate > 0)
            _filter.SetOutputRate(_audio.OutputRate);
        if (deviceWasChanged && Source is { Object: not null })
            StartPlayback();
    }

    public override void Dispose()
    {
        _audio.ConfigurationChanged -= OnAudioConfigurationChanged;
        base.Dispose();
    }

    protected override void QueueSamples(ReadOnlySpan<float> samples)
    {
        var arrival = _time.GetTimestamp();
        if (_lastWasQuiet && _time.GetElapsedTime(_lastArrival, arrival).TotalMilliseconds >= PauseMs)
            _playback.WriteAfterPause(samples);
        else
            _playback.Write(samples);
        (_lastArrival, _lastWasQuiet) = (arrival, IsQuiet(samples));
    }

    private static bool IsQuiet(ReadOnlySpan<float> samples)
    {
        foreach (var sample in samples)
            if (MathF.Abs(sample) >= QuietPeak)
                return false;
        return true;
    }

    private void StartPlayback()
    {
        Source!.Loops = true;
        Source.Play(_filter);
    }
}
