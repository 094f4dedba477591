namespace Tavrel.Adapter.Realtime;

/// <summary>Whether the microphone that voice asked for could be opened. Written on any thread.</summary>
public sealed class MicrophoneStatus
{
    public ReactiveProperty<bool> IsMissing { get; } = new();

    /// <summary>
    /// The sound devices listed no microphone when the program started, so there is none to switch on before any is
    /// tried.
    /// </summary>
    public bool NoneListed { get; init; }
}
