using Tavrel.Adapter.Tools;

namespace Tavrel.Adapter.Realtime;

/// <summary>Tells the user on the hand's plate, once, that voice found no microphone.</summary>
public sealed class MicrophoneStatusController : IDisposable
{
    public const string NoMicrophoneText = "No microphone was found, so the others cannot hear you.";

    private readonly IDisposable _subscription;

    public MicrophoneStatusController(
        MicrophoneStatus status,
        ToolsViewModel tools,
        SynchronizationContext mainThread
    ) =>
        _subscription = status
            .IsMissing.Where(isMissing => isMissing)
            .Take(1)
            .ObserveOn(mainThread)
            .Subscribe(_ => tools.ShowFailure(NoMicrophoneText));

    public void Dispose() => _subscription.Dispose();
}
