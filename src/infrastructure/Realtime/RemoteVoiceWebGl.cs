/*
 * Hands decoded voice to the host page instead of an engine audio source, so buffering and muting
 * happen there. The constructor opens one page stream, whose id every later call passes back. The
 * base decodes each packet and calls QueueSamples under its lock.
 */
using Tavrel.Adapter.Networking;
using Tavrel.Infrastructure.Voice;

namespace Tavrel.Infrastructure.Realtime;

/// <summary>The host page's audio streams for remote voices.</summary>
public interface IWebGlVoiceAudio
{
    /// <returns>The stream's id.</returns>
    int VoiceAudio_CreateStream(int sampleRateHz, int targetLeadSamples, int maxLeadSamples);

    void VoiceAudio_PushSamples(int streamId, float[] samples, int length);

    void VoiceAudio_SetMuted(int streamId, bool muted);

    void VoiceAudio_DestroyStream(int streamId);
}

/// <summary>A remote voice that the host page buffers and plays.</summary>
public sealed class RemoteVoiceWebGl : RemoteVoiceBase
{
    private readonly IWebGlVoiceAudio _page;
    private readonly int _streamId;
    private readonly float[] _pushScratch = new float[MaxDecodeSamples];

    public RemoteVoiceWebGl(ParticipantId participant, IVoiceCodec codec, IWebGlVoiceAudio page)
        : base(participant, null, codec)
    {
        _page = page;
        _streamId = page.VoiceAudio_CreateStream(
            _rateHz,
            AlignToFrame(_rateHz * TargetLeadMs / 1000),
            AlignToFrame(_rateHz * MaxLeadMs / 1000)
        );
    }

    public override void SetMuted(bool muted) => _page.VoiceAudio_SetMuted(_streamId, muted);

    public override void Dispose()
    {
        // Read before the base clears the flag, so that a repeated Dispose does not destroy the
        // page's stream again.
        var wasAlive = _alive;
        base.Dispose();
        if (wasAlive)
            _page.VoiceAudio_DestroyStream(_streamId);
    }

    protected override void QueueSamples(ReadOnlySpan<float> samples)
    {
        // The page takes an array, so one scratch array serves all frames; past count it still
        // holds older samples, hence the length passed along.
        var count = Math.Min(samples.Length, _pushScratch.Length);
        samples[..count].CopyTo(_pushScratch);
        _page.VoiceAudio_PushSamples(_streamId, _pushScratch, count);
    }
}
