using Tavrel.Adapter.Networking;

namespace Tavrel.Adapter.Realtime;

/// <summary>Where voices go while a scene recording keeps them. Samples are mono at 16,000 Hz.</summary>
public interface IVoiceBlendSink
{
    bool WantsLocal { get; }

    bool WantsRemotes { get; }

    /// <summary>One processed frame of the local user's voice, on the voice client's encoding thread.</summary>
    void PushLocalFrame(ReadOnlySpan<float> samples);

    /// <summary>Decoded samples of one remote participant, on the voice client's decoding thread.</summary>
    void PushRemoteFrame(ParticipantId participant, ReadOnlySpan<float> samples);
}
