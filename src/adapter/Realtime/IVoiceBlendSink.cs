using Tavrel.Adapter.Networking;

namespace Tavrel.Adapter.Realtime;

/// <summary>
/// Where voices go while a scene recording keeps them. Samples are mono at 16,000 Hz; times are timestamps of the
/// clock that the sink and the voice share.
/// </summary>
public interface IVoiceBlendSink
{
    bool WantsLocal { get; }

    bool WantsRemotes { get; }

    /// <summary>One processed frame of the local user's voice, on the voice client's encoding thread.</summary>
    /// <param name="capturedAt">When its first sample was spoken into the microphone.</param>
    void PushLocalFrame(ReadOnlySpan<float> samples, long capturedAt);

    /// <summary>Decoded samples of one remote participant, on the voice client's decoding thread.</summary>
    /// <param name="arrivedAt">When their packet arrived from the session.</param>
    void PushRemoteFrame(ParticipantId participant, ReadOnlySpan<float> samples, long arrivedAt);
}
