/*
 * Shows a banner while a recording runs, with its elapsed time, the recorder's name, a mute button
 * and, for the one who started it, a stop button. Observers of the view model start the clock and
 * set visibility, while a one-second tick refreshes the texts through UpdateTimer. Stopping goes
 * through the controller, and a popup then asks whether to keep the result.
 */
using Tavrel.Adapter.Avatars;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Playback;
using Tavrel.Adapter.Realtime;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.Menus;

/// <summary>Shows every participant that a scene is being recorded, and by whom, and lets the one who started it stop it.</summary>
public sealed class RecordingBanner(
    RecordingViewModel viewModel,
    RecordingController controller,
    NetworkViewModel network,
    MicrophoneStatus microphone,
    AvatarListModel avatars
) : Menu
{
    /// <summary>
    /// Also the fallback for somebody else's recording while no name is known.
    /// </summary>
    public const string OwnLabel = "Recording";

    private TavoText _label = null!;
    private TavoText _timer = null!;
    /// <summary>
    /// Created before the observers are registered, since their callbacks start and read it.
    /// </summary>
    private RecordingClock _clock = null!;

    protected override void OnLayoutReady()
    {
        var menu = Root.Get<Element>(ApplicationMenu.MenuElementName);
        var banner = menu.Get<Element>("recording-banner");
        var stop = banner.Get<TavoButton>("stop-recording-button");
        _timer = banner.Get<TavoText>("recording-banner-timer");
        _label = banner.Get<TavoText>("recording-banner-label");
        _clock = new RecordingClock(World.Time);
        MicrophoneButton
            .Bind(banner.Get<TavoButton>("recording-mute-button"), network, microphone, World.MainThread)
            .AddTo(Disposables);

        var keepPopup = new RecordingKeepPopup(AddPopup(nameof(RecordingKeepPopup), menu), controller);
        Disposables.Add(keepPopup);
        // One click does both: it opens the question and requests the stop. The popup's buttons
        // later call Keep or Discard on the same controller.
        OnClick(stop, keepPopup.Show);
        OnClick(stop, controller.RequestStop);

        Observe(Observable.Interval(TimeSpan.FromSeconds(1), World.Time), _ => UpdateTimer());
        // Takes both values together, so a start time that changes during the recording starts the
        // clock anew from it.
        Observe(
            viewModel.IsRecording,
            viewModel.StartedAtUnixMs,
            (isRecording, startedAt) =>
            {
                if (isRecording)
                    _clock.Start(startedAt);
            }
        );
        Observe(
            viewModel.IsRecording,
            viewModel.IsStartedByLocal,
            (isRecording, isOwn) =>
            {
                banner.SetHidden(!isRecording);
                stop.SetHidden(!isOwn);
                ApplicationMenu.UpdateApplicationViewMargin(menu);
                // Fills in the texts now; the next tick may be up to a second away.
                UpdateTimer();
            }
        );
    }

    /// <summary>Each second, with the recorder's name, which may come after the recording's start or change meanwhile.</summary>
    private void UpdateTimer()
    {
        // The tick goes on between recordings and has nothing to write then.
        if (!viewModel.IsRecording.CurrentValue)
            return;
        _timer.Text = _clock.Text;
        _label.Text = LabelOf(
            viewModel.IsStartedByLocal.CurrentValue,
            avatars.TryGetAvatar(viewModel.StartedBy.CurrentValue)
        );
    }

    /// <summary>
    /// Tries the names in order: a display name "Ann" gives "Ann is recording", an empty one falls
    /// back to the username, and without either, or without an avatar, the plain label remains.
    /// Names are escaped because the label is rich text.
    /// </summary>
    internal static string LabelOf(bool isOwn, AvatarModel? recorder) =>
        isOwn ? OwnLabel
        : recorder?.DisplayName.Value is { Length: > 0 } name ? $"{RichText.Escape(name)} is recording"
        : recorder?.Username.Value is { Length: > 0 } user ? $"{RichText.Escape(user)} is recording"
        : OwnLabel;
}
