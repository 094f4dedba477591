using Tavrel.Adapter.Networking;

namespace Tavrel.Adapter.Realtime;

/// <summary>The voice tap of scene recordings. Samples are mono, at 16,000 Hz.</summary>
/// <remarks>Local frames arrive on the voice encoding thread, remote ones on its decoding thread.</remarks>
public interface IVoiceBlendSink
{
    bool WantsLocal { get; }

    bool WantsRemotes { get; }

    void PushLocalFrame(ReadOnlySpan<float> samples);

    void PushRemoteFrame(ParticipantId participant, ReadOnlySpan<float> samples);
}
