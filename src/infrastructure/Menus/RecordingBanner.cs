using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Playback;
using Tavrel.Adapter.Realtime;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.Menus;

/// <summary>Shows every participant that a scene is being recorded, and lets the one who started it stop it.</summary>
public sealed class RecordingBanner(
    RecordingViewModel viewModel,
    RecordingController controller,
    NetworkViewModel network,
    MicrophoneStatus microphone
) : Menu
{
    private TavoText _timer = null!;
    private RecordingClock _clock = null!;

    protected override void OnLayoutReady()
    {
        var menu = Root.Get<Element>(ApplicationMenu.MenuElementName);
        var banner = menu.Get<Element>("recording-banner");
        var stop = banner.Get<TavoButton>("stop-recording-button");
        _timer = banner.Get<TavoText>("recording-banner-timer");
        _clock = new RecordingClock(World.Time);
        MicrophoneButton
            .Bind(banner.Get<TavoButton>("recording-mute-button"), network, microphone, World.MainThread)
            .AddTo(Disposables);

        var keepPopup = new RecordingKeepPopup(AddPopup(nameof(RecordingKeepPopup), menu), controller);
        Disposables.Add(keepPopup);
        OnClick(stop, keepPopup.Show);
        OnClick(stop, controller.RequestStop);

        Observe(Observable.Interval(TimeSpan.FromSeconds(1), World.Time), _ => UpdateTimer());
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
                UpdateTimer();
            }
        );
    }

    private void UpdateTimer()
    {
        if (!viewModel.IsRecording.CurrentValue)
            return;
        _timer.Text = _clock.Text;
    }
}
