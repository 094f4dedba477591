using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Representations;

/// <summary>The state of autoplay, and the steps through an entry's models or frames.</summary>
public interface IPlaybackSource
{
    /// <summary>In steps per second.</summary>
    ReadOnlyReactiveProperty<int> AutoplaySpeed { get; }

    /// <summary>The serial of the entry being played; null while play is off or paused. Starts with the current value.</summary>
    Observable<int?> EntryAutoplay { get; }

    ReadOnlyReactiveProperty<AutoplayDirection> EntryAutoplayDirection { get; }

    /// <summary>True from start to stop, pauses included. Starts with the current value.</summary>
    Observable<bool> IsInPlayback { get; }

    SceneId SceneId { get; }
    Observable<TickModelArgs> TickModelObservable { get; }
    Observable<TickFrameArgs> TickFrameObservable { get; }
    Observable<StopAutoplayArgs> StopAutoplayObservable { get; }

    /// <summary>Takes one step: through the frames if the entry has several, and otherwise through its models.</summary>
    void TickPlayback(int entrySerial, AutoplayDirection direction);
}

public enum AutoplayDirection
{
    Forward,
    Backward,
}

public readonly record struct TickModelArgs(EntrySerial EntrySerial, ModelSerial ModelSerial);

public readonly record struct TickFrameArgs(EntrySerial EntrySerial, int FrameIndex);

public readonly record struct StopAutoplayArgs(SceneId SceneId);
