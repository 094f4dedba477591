namespace Tavrel.Adapter.Realtime;

/// <summary>Whether the microphone that voice asked for could be opened. Written on any thread.</summary>
public sealed class MicrophoneStatus
{
    public ReactiveProperty<bool> IsMissing { get; } = new();
}
