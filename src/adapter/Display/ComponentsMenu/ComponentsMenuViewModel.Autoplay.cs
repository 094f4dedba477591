using Tavrel.Adapter.Representations;
using Tavrel.Application.Logs;

namespace Tavrel.Adapter.Display;

// Stepping one entry through its models or frames. Playback is off, playing an entry, or paused without one.
public sealed partial class ComponentsMenuViewModel
{
    private readonly ReactiveProperty<bool> _isInPlayback = new();
    private readonly ReactiveProperty<int?> _entryAutoplay = new();
    private readonly ReactiveProperty<int> _autoplaySpeed = new(1);
    private readonly ReactiveProperty<AutoplayDirection> _entryAutoplayDirection = new();
    private readonly Subject<TickModelArgs> _tickModel = new();
    private readonly Subject<TickFrameArgs> _tickFrame = new();
    private readonly Subject<StopAutoplayArgs> _stopAutoplay = new();

    public ReadOnlyReactiveProperty<int> AutoplaySpeed => _autoplaySpeed;
    public Observable<int?> EntryAutoplay => _entryAutoplay;
    public ReadOnlyReactiveProperty<AutoplayDirection> EntryAutoplayDirection => _entryAutoplayDirection;
    public Observable<bool> IsInPlayback => _isInPlayback;
    public Observable<TickModelArgs> TickModelObservable => _tickModel;
    public Observable<TickFrameArgs> TickFrameObservable => _tickFrame;
    public Observable<StopAutoplayArgs> StopAutoplayObservable => _stopAutoplay;

    /// <summary>Outside playback a step is stored in the scene, which only editors may do.</summary>
    public Observable<bool> ModelStepEditorGated => _isInPlayback.Select(playing => !playing);

    public bool IsEntryAutoplaying(int entryIndex) =>
        Blocks.ElementAtOrDefault(entryIndex) is { } block && block.EntrySerial.Value == _entryAutoplay.Value;

    public void Next(int entryIndex) => Step(Blocks[entryIndex], AutoplayDirection.Forward);

    public void Previous(int entryIndex) => Step(Blocks[entryIndex], AutoplayDirection.Backward);

    public void TickPlayback(int entrySerial, AutoplayDirection direction)
    {
        // A tick comes from no click, so it steps from the latest frame and model.
        if (Array.Find(_menu.Value.Entries, block => block.EntrySerial.Value == entrySerial) is { } played)
        {
            Step(played, direction);
            return;
        }

        Logging.Warning(
            "TickPlayback skipped: no entry found for serial {0} (entry may have been removed during autoplay)",
            entrySerial
        );
    }

    public void StartAutoplay(int entryIndex, AutoplayDirection direction)
    {
        _entryAutoplayDirection.Value = direction;
        Play(SerialAt(entryIndex).Value);
    }

    /// <summary>Pauses the entry if it is playing, and plays it otherwise.</summary>
    public void ToggleAutoplay(int entryIndex) =>
        Play(IsEntryAutoplaying(entryIndex) ? null : SerialAt(entryIndex).Value);

    public void PauseAutoplay() => _entryAutoplay.Value = null;

    public void StopAutoplay()
    {
        ResetPlayback();
        _stopAutoplay.OnNext(new(SceneId));
    }

    public void ChangeAutoplaySpeed(int speed) => _autoplaySpeed.Value = speed;

    // Playback is on before an entry is named, or a tick in between would be stored in the scene.
    private void Play(int? entrySerial)
    {
        _isInPlayback.Value = true;
        _entryAutoplay.Value = entrySerial;
    }

    private void ResetPlayback()
    {
        _entryAutoplay.Value = null;
        _isInPlayback.Value = false;
    }

    private void Step(EntryComponentsRenderData block, AutoplayDirection direction)
    {
        if (block.FrameCount > 1)
            _tickFrame.OnNext(new(block.EntrySerial, Neighbour(block.CurrentFrameIndex, block.FrameCount)));
        else if (block.ModelSerials is [_, ..] models)
            _tickModel.OnNext(
                new(block.EntrySerial, models[Neighbour(Array.IndexOf(models, block.ModelSerial), models.Length)])
            );

        int Neighbour(int index, int count) =>
            (index + 2 * count + (direction == AutoplayDirection.Forward ? 1 : -1)) % count;
    }
}
