/*
 * Connects playback buttons to the view model and mirrors its state back onto them. Clicks only
 * send requests; the buttons change their look when one of the merged streams reports a change and
 * UpdateUi reads the current values. Open does the same refresh for the entry it is given. Dispose
 * ends the subscription.
 */
using Tavrel.Adapter.Display;
using Tavrel.Adapter.Representations;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.Representations.Popups;

/// <summary>Plays one entry's models or frames. Speed and direction are shared by all entries.</summary>
internal sealed class PlaybackSettingsPopup : IDisposable
{
    private static readonly int[] Speeds = [1, 2, 5, 10, 20];

    private readonly TavoPopup _popup;
    private readonly ComponentsMenuViewModel _viewModel;
    private readonly TavoButton _forward;
    private readonly TavoButton _playPause;
    private readonly TavoButton _backward;
    private readonly IDisposable _changes;
    /// <summary>
    /// Read by the click handlers when they run, so handlers attached once serve whichever entry
    /// was opened last.
    /// </summary>
    private int _entryIndex;

    public PlaybackSettingsPopup(TavoPopup popup, ComponentsMenuViewModel viewModel, SynchronizationContext mainThread)
    {
        (_popup, _viewModel) = (popup, viewModel);
        _forward = popup.Get<TavoButton>("forward-button");
        _playPause = popup.Get<TavoButton>("play-pause-button");
        _backward = popup.Get<TavoButton>("backward-button");

        _forward.Clicked += () => viewModel.StartAutoplay(_entryIndex, AutoplayDirection.Forward);
        _backward.Clicked += () => viewModel.StartAutoplay(_entryIndex, AutoplayDirection.Backward);
        _playPause.Clicked += () => viewModel.ToggleAutoplay(_entryIndex);
        foreach (var speed in Speeds)
            ButtonOf(speed).Clicked += () => viewModel.ChangeAutoplaySpeed(speed);

        // Which stream fired does not matter, as UpdateUi reads everything afresh. The switch to
        // the main thread comes before it because it touches the UI.
        _changes = Observable
            .Merge(
                viewModel.EntryAutoplay.AsUnitObservable(),
                viewModel.AutoplaySpeed.AsUnitObservable(),
                viewModel.EntryAutoplayDirection.AsUnitObservable()
            )
            .ObserveOn(mainThread)
            .Subscribe(_ => UpdateUi());
    }

    public void Open(Element anchor, int entryIndex)
    {
        // Set before the refresh, which asks whether this entry is playing.
        _entryIndex = entryIndex;
        UpdateUi();
        _popup.TogglePopupAt(anchor);
    }

    public void Dispose() => _changes.Dispose();

    /// <summary>
    /// Each speed in Speeds needs a button named after it: 5 looks up "x5-button".
    /// </summary>
    private TavoButton ButtonOf(int speed) => _popup.Get<TavoButton>($"x{speed}-button");

    private void UpdateUi()
    {
        foreach (var speed in Speeds)
            ButtonOf(speed)
                .SetClass(SegmentedControl.SelectedClassName, speed == _viewModel.AutoplaySpeed.CurrentValue);

        var isPlaying = _viewModel.IsEntryAutoplaying(_entryIndex);
        var direction = _viewModel.EntryAutoplayDirection.CurrentValue;
        // While the entry is stopped neither direction is marked, though the shared direction
        // still has a value.
        _forward.SetClass(TavoButton.SelectedClassName, isPlaying && direction == AutoplayDirection.Forward);
        _backward.SetClass(TavoButton.SelectedClassName, isPlaying && direction == AutoplayDirection.Backward);
        _playPause.SetClass(SoundClasses.Second, isPlaying);
        _playPause.IconName = isPlaying ? "player-pause" : "player-play";
    }
}
