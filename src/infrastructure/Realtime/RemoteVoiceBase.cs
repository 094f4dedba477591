using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Realtime;
using Tavrel.Engine.Audio;
using Tavrel.Infrastructure.Voice;

namespace Tavrel.Infrastructure.Realtime;

/// <summary>
/// One remote participant's voice: decoded on the voice client's decoding thread and played from a buffer. One lock
/// serialises decoding, playback reads and disposal.
/// </summary>
public abstract class RemoteVoiceBase : IDisposable
{
    /// <summary>Buffered audio needed before playback starts or resumes.</summary>
    public const int TargetLeadMs = 120;

    /// <summary>The most audio kept buffered; older audio is dropped.</summary>
    public const int MaxLeadMs = 240;

    /// <summary>The most concealment frames played in a row after real audio stops.</summary>
    public const int MaxPlcFillFrames = 5;

    /// <summary>120 ms at 16,000 Hz, the longest Opus packet.</summary>
    public const int MaxDecodeSamples = 1920;

    protected readonly Lock _lock = new();
    protected readonly IVoiceCodec _codec;
    protected readonly int _rateHz;
    protected readonly int _frameSamples;
    protected bool _alive = true;
    private readonly float[] _decodeScratch = new float[MaxDecodeSamples];

    protected RemoteVoiceBase(ParticipantId participant, AudioSource? source, IVoiceCodec codec)
    {
        (Participant, Source, _codec) = (participant, source, codec);
        (_rateHz, _frameSamples) = (codec.SampleRateHz, codec.FrameSamples);
    }

    public ParticipantId Participant { get; }

    /// <summary>Plays this participant; its object belongs to this playback. None in the browser.</summary>
    public AudioSource? Source { get; }

    public IVoiceBlendSink? BlendSink { get; set; }

    /// <summary>
    /// Decodes one received packet and queues it. Any thread, under the lock; the voice client calls it on its decoding
    /// thread.
    /// </summary>
    /// <param name="arrivedAt">When the packet arrived, on the recording tap's clock.</param>
    public void Push(ReadOnlySpan<byte> payload, long arrivedAt)
    {
        lock (_lock)
        {
            if (!_alive)
                return;
            var count = _codec.Decode(payload, _decodeScratch);
            if (count <= 0)
                return;
            var samples = _decodeScratch.AsSpan(0, count);
            QueueSamples(samples);
            if (BlendSink is { WantsRemotes: true } sink)
                sink.PushRemoteFrame(Participant, samples, arrivedAt);
        }
    }

    /// <summary>Rounds down to whole frames, and at least one.</summary>
    public int AlignToFrame(int samples) => Math.Max(_frameSamples, _frameSamples * (samples / _frameSamples));

    /// <summary>Still pulled and drained while muted.</summary>
    public virtual void SetMuted(bool muted) => Source?.Mute = muted;

    /// <summary>Accepts decoded samples for playback, under the lock.</summary>
    protected abstract void QueueSamples(ReadOnlySpan<float> samples);

    public virtual void Dispose()
    {
        lock (_lock)
        {
            if (!_alive)
                return;
            _alive = false;
            _codec.Dispose();
        }

        if (Source is { Object: { } holder } source)
        {
            source.Stop();
            holder.Destroy();
        }

        GC.SuppressFinalize(this);
    }
}
