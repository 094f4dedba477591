/*
 * Sets up the text popup and the sound popup for editing a note, then fills and places them at the
 * edit button of the note's row. Text edits go from the popup's fields to the controller on save.
 * For sound, OpenSoundAnnotationPopup asks the controller to load the audio, the view model
 * announces it through OnSoundLoaded, and SoundLoaded puts it into the shared soundPlayback. As
 * that player may hold another note's sound, the handlers compare its key with _soundItemForPopup
 * before they touch it. Each setup method must run before its popup is opened, since it assigns
 * the fields the opening uses.
 */
using System.Globalization;
using System.Numerics;
using Tavrel.Adapter.Display;
using Tavrel.Application.Display;
using Tavrel.Application.Logs;
using Tavrel.Engine;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.Annotations.Sound;

namespace Tavrel.Infrastructure.UI.Annotations;

// The text popup and the sound popup of a row.
public sealed partial class AnnotationsMenu
{
    /// <summary>What the size slider shows for a text of size 1.</summary>
    public const float SliderPerSize = 12;

    /// <summary>Said when a note's sound cannot be fetched for its popup or for the one over it in the scene.</summary>
    public const string SoundNotLoaded = "The note's sound was not loaded. Press play to try again.";

    /// <summary>
    /// Shown by ToggleSoundPlayback once SoundFetchLimit has run out.
    /// </summary>
    public const string SoundTooSlow = "The note's sound did not come in time. Press play to try again.";

    /// <summary>How long a note's popups wait for its sound, on the world's clock.</summary>
    public static readonly TimeSpan SoundFetchLimit = TimeSpan.FromSeconds(30);

    /// <summary>
    /// The order in which the speed button steps through them. The first is the speed each opening
    /// of the sound popup starts with.
    /// </summary>
    private static readonly float[] PlaybackSpeeds = [1, 1.5f, 2, 0.5f];

    private TavoPopup? _textAnnotationPopup;
    private TavoTextField _popupTextField = null!;
    private TavoSlider _popupSizeSlider = null!;
    private TavoColorPicker _popupColorPicker = null!;
    private Element _popupColorSwatch = null!;
    private TavoButton _popupColorToggle = null!;
    private TavoPopup _soundAnnotationPopup = null!;
    private TavoTextField _soundPopupTitleField = null!;
    private TavoText _soundPopupTitle = null!;
    private TavoButton _soundPopupPlayPauseButton = null!;
    private ProgressSpinner _soundPopupLoadingSpinner = null!;
    private TavoSlider _soundPopupPlaybackSlider = null!;
    private TavoText _soundPopupPlaybackTime = null!;
    private TavoButton _soundPopupSpeedButton = null!;
    /// <summary>
    /// The note the sound popup was last opened for. Save and cancel set it to null, after which
    /// IsCurrentPlayback is false and a press on play does nothing.
    /// </summary>
    private SoundAnnotationListItem? _soundItemForPopup;
    private float _soundPlaybackSpeed = 1;
    /// <summary>
    /// Cancels the fetch started by opening the sound popup; the next opening cancels and replaces
    /// it. A fetch started by the play button has its own time limit instead.
    /// </summary>
    private CancellationTokenSource? _soundLoadingCts;
    private (float Low, float High) _sizeRange;

    /// <summary>
    /// Combines scene and serial, so a note with the same serial in another scene is not mistaken
    /// for this one.
    /// </summary>
    private PlaybackKey CurrentKey(SoundAnnotationListItem item) => new(viewModel.CurrentSceneId, item.Serial);

    private bool IsCurrentPlayback() => _soundItemForPopup is { } item && soundPlayback.IsCurrent(CurrentKey(item));

    private void SetupTextAnnotationPopup()
    {
        _textAnnotationPopup = WrapInPopup(
            "TextAnnotationPopup",
            "text-annotation-popup",
            "text-annotation-menu-popup"
        );
        var popup = _textAnnotationPopup;
        popup.Get<TavoText>("popup-title").SetHidden(true);
        _popupTextField = popup.Get<TavoTextField>("popup-text-field");
        _popupSizeSlider = popup.Get<TavoSlider>("popup-size-slider");
        // Remembers the layout's own bounds before SetSizeSlider changes them, so each opening
        // starts from these and not from a range widened for an earlier note.
        _sizeRange = (_popupSizeSlider.LowValue, _popupSizeSlider.HighValue);
        _popupColorPicker = popup.Get<TavoColorPicker>("popup-color-picker");
        _popupColorSwatch = popup.Get<Element>("popup-color-swatch");
        _popupColorToggle = popup.Get<TavoButton>("popup-color-toggle");
        OnClick(_popupColorToggle, controller.ToggleColorPicker);
        Observe(_popupColorPicker.ColorChanged, color => _popupColorSwatch.Style.BackgroundColor = color);
        // The size is passed on in slider units, not as the stored size: a text of size 1.5
        // arrives at the controller as 18 if the slider was not moved.
        OnClick(
            popup.Get<TavoButton>("popup-save-button"),
            () =>
                controller.SaveTextAnnotation(
                    _popupTextField.Value ?? "",
                    _popupSizeSlider.Value,
                    _popupColorPicker.CurrentColor
                )
        );
        OnClick(popup.Get<TavoButton>("popup-cancel-button"), controller.CloseTextAnnotationPopup);
        popup.OnMenuClosed.Subscribe(_ => controller.OnTextAnnotationPopupClosed()).AddTo(Disposables);
        // The note is edited at once: keys typed meanwhile would otherwise act on the scene as its shortcuts.
        popup.OnMenuOpened.Subscribe(_ => _popupTextField.Focus()).AddTo(Disposables);
    }

    private void OpenTextAnnotationPopup(TextAnnotationListItem item)
    {
        _popupTextField.SetValue(item.Text);
        // Converts the stored size to slider units, so size 2 is shown as 24.
        SetSizeSlider(_popupSizeSlider, _sizeRange, item.Size * SliderPerSize);
        var color = Opaque(item.Color.ToEngineColor());
        _popupColorPicker.SetValue(color);
        _popupColorSwatch.Style.BackgroundColor = color;
        _textAnnotationPopup?.TogglePopupAt(EditButtonAnchor(item.Serial), EPopupPosition.UnderLeft);
    }

    /// <summary>A stored size outside the slider's range widens it, so that saving never clamps an untouched size.</summary>
    internal static void SetSizeSlider(TavoSlider slider, (float Low, float High) range, float value)
    {
        // The bounds are set before the value, so that it already lies within them. With a range
        // of 6 to 48, a value of 60 raises the upper bound to 60, and a following value of 12
        // brings it back to 48, because both bounds are worked out from the given range.
        slider.LowValue = Math.Min(range.Low, value);
        slider.HighValue = Math.Max(range.High, value);
        slider.SetValueWithoutNotify(value);
    }

    private void UpdateColorPickerState(bool open)
    {
        _popupColorPicker.SetHidden(!open);
        _popupColorToggle.IconName = open ? "chevron-up" : "chevron-down";
    }

    private void SetupSoundAnnotationPopup()
    {
        _soundAnnotationPopup = WrapInPopup(
            "SoundAnnotationPopup",
            "sound-annotation-popup",
            "sound-annotation-menu-popup"
        );
        var popup = _soundAnnotationPopup;
        _soundPopupTitleField = popup.Get<TavoTextField>("popup-title-field");
        _soundPopupPlayPauseButton = popup.Get<TavoButton>("popup-play-pause-button");
        _soundPopupLoadingSpinner = popup.Get<ProgressSpinner>("popup-loading-spinner");
        _soundPopupPlaybackSlider = popup.Get<TavoSlider>("popup-playback-slider");
        _soundPopupPlaybackTime = popup.Get<TavoText>("popup-playback-time");
        _soundPopupSpeedButton = popup.Get<TavoButton>("popup-speed-button");
        // This popup plays and renames an existing note, so the layout's recording controls are
        // hidden.
        popup.Get<TavoButton>("popup-record-button").SetHidden(true);
        popup.Get<Element>("popup-record-mode").SetHidden(true);
        _soundPopupTitle = popup.Get<TavoText>("popup-title");
        _soundPopupTitle.SetHidden(true);

        // A viewer plays the note here and reads its title, which is the editors' to change: no field to type into.
        Observe(
            permission.CanEdit,
            canEdit =>
            {
                _soundPopupTitleField.ReadOnlyReason = canEdit ? null : MenuDetailUtils.ViewerReason;
                _soundPopupTitleField.SetHidden(!canEdit);
                _soundPopupTitle.SetHidden(canEdit);
            }
        );
        OnClick(_soundPopupSpeedButton, SetNextSoundPlaybackSpeed);
        _soundPopupPlayPauseButton.OnClick().Subscribe(_ => Run(ToggleSoundPlayback)).AddTo(Disposables);
        _soundPopupPlaybackSlider
            .OnValueChanged()
            .Subscribe(value =>
            {
                // Without this test, dragging the slider could move another note's sound that the
                // shared player holds.
                if (IsCurrentPlayback())
                    soundPlayback.Seek(value);
            })
            .AddTo(Disposables);
        OnClick(popup.Get<TavoButton>("popup-save-button"), SaveSoundAnnotation);
        OnClick(popup.Get<TavoButton>("popup-cancel-button"), CloseSoundAnnotationPopup);
        // Stops the sound however the popup gets closed, not just through its save and cancel
        // buttons.
        Observe(popup.OnMenuClosed, _ => soundPlayback.Stop());
        // The pause icon needs both a running player and this popup's note in it; another note
        // playing leaves the play icon. DistinctUntilChanged keeps the button from being set again
        // when the combined answer stays the same.
        Observe(
            soundPlayback
                .Current.CombineLatest(
                    soundPlayback.IsPlaying,
                    (current, playing) => playing && _soundItemForPopup is { } item && current == CurrentKey(item)
                )
                .DistinctUntilChanged(),
            UpdateSoundPlayPauseButton
        );
        Observe(
            soundPlayback.PositionNormalized,
            position =>
            {
                // Positions of another note's sound are ignored. The slider is then set without
                // notifying, as its change handler would otherwise send each position back to the
                // player as a seek.
                if (!IsCurrentPlayback())
                    return;
                _soundPopupPlaybackSlider.SetValueWithoutNotify(position);
                UpdateSoundPlaybackTime();
            }
        );
        // The slider can be dragged once this note's sound is in the player; before that there is
        // nothing to seek in.
        Observe(soundPlayback.Current, _ => _soundPopupPlaybackSlider.Enabled = IsCurrentPlayback());
        Observe(viewModel.OnStopSoundPlayback, _ => soundPlayback.Stop());
        // Moved to the main thread because SoundLoaded changes interface elements.
        viewModel
            .OnSoundLoaded.ObserveOn(World.MainThread)
            .Subscribe(loaded => Run(() => SoundLoaded(loaded.Serial, loaded.Audio, loaded.Play)))
            .AddTo(Disposables);
        Observe(
            viewModel.OnSoundLoadingFailed,
            serial =>
            {
                // What failed is logged where it failed; a note that another member deleted meanwhile has no sound.
                Logging.Warning("Sound loading failed for annotation {0}", serial);
                // Brings the play button back in place of the spinner, so that the press the
                // message suggests is possible.
                SetSoundLoadingState(false);
                Tools.ShowFailure(SoundNotLoaded);
            }
        );
    }

    private async Task OpenSoundAnnotationPopup(SoundAnnotationListItem item)
    {
        // Ends the fetch of the previous opening, so that its sound need not arrive in a popup
        // that now shows another note.
        _soundLoadingCts?.Cancel();
        _soundLoadingCts?.Dispose();
        // The local copy lets the code after the await tell whether a later opening has replaced
        // the source. If it has, the spinner belongs to that opening and must be left alone.
        var loading = _soundLoadingCts = new CancellationTokenSource();
        _soundItemForPopup = item;
        _soundPopupTitleField.SetValue(item.Title);
        _soundPopupTitle.Text = SoundAnnotationPopup.HeardTitle(item.Title);
        // Silences whatever was playing before; the slider, speed, time and button are then reset
        // by hand to the state of a sound not yet started.
        soundPlayback.Stop();
        _soundPopupPlaybackSlider.SetValueWithoutNotify(0);
        SetSoundPlaybackSpeed(PlaybackSpeeds[0]);
        UpdateSoundPlaybackTime();
        UpdateSoundPlayPauseButton(false);
        _soundAnnotationPopup.TogglePopupAt(EditButtonAnchor(item.Serial), EPopupPosition.UnderLeft);
        SetSoundLoadingState(true);
        // Loads without playing, so that a later press on play can start at once. The audio itself
        // arrives through OnSoundLoaded, not as a result of this call.
        await controller.LoadSoundAnnotation(item, play: false, loading.Token);
        // A fetch that was cancelled tells nothing; the play button comes back, and a press tries again.
        if (loading.IsCancellationRequested && _soundLoadingCts == loading)
            SetSoundLoadingState(false);
    }

    private void SetSoundLoadingState(bool loading)
    {
        // Button and spinner take turns: exactly one of them is shown, so play can't be pressed
        // while loading.
        _soundPopupPlayPauseButton.SetHidden(loading);
        _soundPopupLoadingSpinner.SetHidden(!loading);
        _soundPopupLoadingSpinner.IsSpinning = loading;
    }

    private async Task SoundLoaded(int serial, IAudioData audio, bool play)
    {
        await soundPlayback.Load(
            audio,
            new PlaybackKey(viewModel.CurrentSceneId, serial),
            Vector3.Zero,
            spatial: false
        );
        // The speed is applied after loading because a speed chosen during the fetch was just
        // stored in the field: SetSoundPlaybackSpeed passes it on when this note is already the
        // current playback. It also has to come before Play, so the sound starts at the chosen
        // speed.
        soundPlayback.SetSpeed(_soundPlaybackSpeed);
        UpdateSoundPlaybackTime();
        SetSoundLoadingState(false);
        if (play)
            soundPlayback.Play();
    }

    private async Task ToggleSoundPlayback()
    {
        // With this note's sound already in the player, a press merely pauses or resumes it.
        // Otherwise the sound is fetched again, which is how a retry after a failed load works.
        if (IsCurrentPlayback())
        {
            soundPlayback.TogglePlayPause();
            return;
        }

        if (_soundItemForPopup is not { } item)
            return;
        using var limit = new CancellationTokenSource(SoundFetchLimit, World.Time);
        // Passing play as true makes SoundLoaded start the sound as soon as it has arrived. The
        // limit is tested after the call returns, so the message appears when the time ran out.
        await controller.LoadSoundAnnotation(item, play: true, limit.Token);
        if (limit.IsCancellationRequested)
            Tools.ShowFailure(SoundTooSlow);
    }

    private void SetNextSoundPlaybackSpeed()
    {
        // The exact float comparison works because the speed is taken from this array. From 0.5 at
        // index 3 the next index is (3 + 1) % 4 = 0, back to 1; a speed not found gives -1, is
        // raised to 0 and leads to 1.5.
        var index = Array.IndexOf(PlaybackSpeeds, _soundPlaybackSpeed);
        SetSoundPlaybackSpeed(PlaybackSpeeds[(Math.Max(index, 0) + 1) % PlaybackSpeeds.Length]);
    }

    /// <summary>
    /// Stores the speed even when the player holds no sound of this note, and SoundLoaded applies
    /// it later.
    /// </summary>
    private void SetSoundPlaybackSpeed(float speed)
    {
        _soundPlaybackSpeed = speed;
        if (IsCurrentPlayback())
            soundPlayback.SetSpeed(speed);
        _soundPopupSpeedButton.Text = FormatSpeed(speed);
    }

    /// <summary>1x, 1.5x, 2x or 0.5x.</summary>
    public static string FormatSpeed(float speed) => string.Format(CultureInfo.InvariantCulture, "{0:0.#}x", speed);

    private void UpdateSoundPlayPauseButton(bool playing) =>
        _soundPopupPlayPauseButton.IconName = playing ? "player-pause" : "player-play";

    private void UpdateSoundPlaybackTime()
    {
        // Until the sound is loaded the note's stored duration is shown with position 0. Once it
        // is current, the player's duration takes over if it is above zero. The position is a
        // fraction: 0.25 of 20 seconds shows as 5 seconds.
        var (duration, position) = (_soundItemForPopup?.Duration ?? 0, 0f);
        if (IsCurrentPlayback())
        {
            position = soundPlayback.PositionNormalized.CurrentValue;
            if (soundPlayback.DurationSeconds.CurrentValue > 0)
                duration = soundPlayback.DurationSeconds.CurrentValue;
        }

        _soundPopupPlaybackTime.Text = FormatDuration(duration * position) + " / " + FormatDuration(duration);
    }

    private void SaveSoundAnnotation()
    {
        // A blank title is not saved and the note keeps its old one; the popup closes in either
        // case.
        if (_soundItemForPopup is { } item && !string.IsNullOrWhiteSpace(_soundPopupTitleField.Value))
            controller.SaveSoundAnnotationTitle(item.Serial, _soundPopupTitleField.Value);
        CloseSoundAnnotationPopup();
    }

    private void CloseSoundAnnotationPopup()
    {
        // Must come before the item is set to null, as IsCurrentPlayback is false without an item
        // and the sound would not be stopped here.
        if (IsCurrentPlayback())
            soundPlayback.Stop();
        _soundItemForPopup = null;
        _soundAnnotationPopup.ClosePopup();
        viewModel.RequestCloseTextMenuPopup();
    }
}
