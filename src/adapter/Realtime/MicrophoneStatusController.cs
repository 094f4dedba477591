using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Playback;
using Tavrel.Adapter.Tools;

namespace Tavrel.Adapter.Realtime;

/// <summary>
/// Tells the user on the hand's plate that voice found no microphone: once for the session, and again for each of their
/// recordings that was to keep their voice, since that recording is what they lose. The others of the session are told
/// through the network view model.
/// </summary>
public sealed class MicrophoneStatusController : IDisposable
{
    public const string NoMicrophoneText = "No microphone was found, so the others cannot hear you.";
    public const string NoRecordedVoiceText = "No microphone was found, so your voice will not be in the recording.";

    private readonly IDisposable _subscription;

    public MicrophoneStatusController(
        MicrophoneStatus status,
        RecordingViewModel recording,
        ToolsViewModel tools,
        NetworkViewModel network,
        SynchronizationContext mainThread
    )
    {
        var isToldForSession = false;
        // The others are told, so that their lists show that they cannot hear this participant rather than a mute.
        var told = status.IsMissing.Subscribe(missing => network.NoMicrophone.Value = missing || status.NoneListed);
        var said = status
            .IsMissing.CombineLatest(recording.IsStartedByLocal, (isMissing, isRecording) => (isMissing, isRecording))
            .ObserveOn(mainThread)
            .Where(state => state.isMissing)
            .Subscribe(state =>
            {
                if (state.isRecording && recording.CurrentOptions.MyVoice)
                    tools.ShowFailure(NoRecordedVoiceText);
                else if (!isToldForSession)
                    tools.ShowFailure(NoMicrophoneText);
                else
                    return;
                isToldForSession = true;
            });
        _subscription = Disposable.Combine(told, said);
    }

    public void Dispose() => _subscription.Dispose();
}
