/*
 * Leads the user from "Add Recording" to a begin request. OnAddRecording stores the target and
 * opens the confirm popup if a recording would be replaced, otherwise the options popup; the begin
 * button then asks for a countdown and stores a pending begin, which Begin consumes when the
 * countdown completes. The target serves the popups and the pending begin serves the countdown, so
 * each is dropped separately when its scene leaves the list. A microphone subscription keeps the
 * voice box in step with what can be recorded.
 */
using Tavrel.Adapter.Playback;
using Tavrel.Adapter.Realtime;
using Tavrel.Application.Logs;
using Tavrel.Application.Scenes;
using Tavrel.Domain.Scenes;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.Scenes;

/// <summary>The way to a scene's recording: whether to replace the old one, what to capture, and then the countdown.</summary>
internal sealed class SceneRecordingPopups : IDisposable
{
    private readonly TavoPopup _options;
    private readonly TavoPopup _confirm;
    private readonly SceneListPresenter.ViewModel _scenes;
    private readonly RecordingViewModel _recording;
    private readonly RecordingController _controller;
    private readonly IDisposable _subscriptions;
    /// <summary>
    /// Null until the first OnAddRecording, and again once its scene has left the list. Closing the
    /// popups does not clear it.
    /// </summary>
    private Target? _target;
    /// <summary>
    /// Set while a countdown is awaited; emptied by Begin or by the canceled signal.
    /// </summary>
    private PendingBegin? _pendingBegin;
    /// <summary>
    /// The user's last own choice for the voice box, kept while the box is forced off.
    /// </summary>
    private bool _wantsMyVoice = true;

    public SceneRecordingPopups(
        TavoPopup options,
        TavoPopup confirm,
        SceneListPresenter.ViewModel scenes,
        RecordingViewModel recording,
        RecordingController controller,
        MicrophoneStatus microphone,
        SynchronizationContext mainThread
    )
    {
        (_options, _confirm, _scenes, _recording, _controller) = (options, confirm, scenes, recording, controller);
        // Voice and cursors start ticked. Just these two boxes decide whether recording may begin,
        // so the collaborators' boxes need no handler.
        foreach (var own in new[] { Checkbox("my-voice"), Checkbox("my-cursors") })
        {
            own.SetValueWithoutNotify(true);
            own.Toggled += _ => UpdateBeginEnabled();
        }

        BeginButton.Clicked += RequestCountdown;
        options.Get<TavoButton>("cancel-button").Clicked += options.ClosePopup;
        confirm.Get<TavoButton>("submit-button").Clicked += BeginAddRecording;
        _subscriptions = Disposable.Combine(
            recording.OnBeginCountdownComplete.Subscribe(_ => Begin()),
            recording.OnBeginCountdownCanceled.Subscribe(_ => _pendingBegin = null),
            scenes.SceneList.ObserveOn(mainThread).Subscribe(ForgetScenesGone),
            microphone
                .IsMissing.Select(isMissing => isMissing || microphone.NoneListed)
                .ObserveOn(mainThread)
                .Subscribe(ShowMicrophone)
        );
    }

    private TavoButton BeginButton => _options.Get<TavoButton>("begin-button");

    private RecordingViewModel.Options Chosen =>
        new(
            Checkbox("my-voice").Value,
            Checkbox("my-cursors").Value,
            Checkbox("collab-voice").Value,
            Checkbox("collab-cursors").Value
        );

    public int? GetRecordingSerial(SceneId scene) =>
        _scenes.SceneList.Value.FirstOrDefault(row => row.Id == scene).RecordingSerial;

    /// <summary>
    /// The serial of the recording to replace is read here, at the click, and travels unchanged
    /// through the popups and the countdown to RequestBegin. Null means there is nothing to
    /// replace, so the confirmation is skipped.
    /// </summary>
    public void OnAddRecording(Element anchor, SceneId scene)
    {
        _target = new(anchor, scene, GetRecordingSerial(scene));
        if (_target.ReplaceSerial is null)
            BeginAddRecording();
        else
            _confirm.TogglePopupAt(anchor);
    }

    /// <summary>
    /// Looks the serial up afresh, and does nothing if the scene has no recording by then.
    /// </summary>
    public void DeleteRecording(SceneId scene)
    {
        if (GetRecordingSerial(scene) is { } serial)
            _controller.RequestDeleteRecording(scene, serial);
    }

    public void Dispose() => _subscriptions.Dispose();

    private TavoCheckbox Checkbox(string name) => _options.Get<TavoCheckbox>(name);

    /// <summary>
    /// Without a microphone the user's voice cannot be had: its box is off and unticked, and says why. The user's
    /// choice comes back with a microphone.
    /// </summary>
    private void ShowMicrophone(bool isMissing)
    {
        // The choice is saved only while the box is still enabled. If a missing microphone is
        // reported twice, the second pass finds the box disabled and so does not overwrite a saved
        // true with the forced false. The box is set without notifying, hence the explicit update
        // of the begin button at the end.
        var myVoice = Checkbox("my-voice");
        if (isMissing && myVoice.Enabled)
            _wantsMyVoice = myVoice.Value;
        myVoice.Enabled = !isMissing;
        myVoice.RealTooltip = isMissing ? ScenesMenu.NoMicrophoneToRecordText : "";
        myVoice.SetValueWithoutNotify(!isMissing && _wantsMyVoice);
        UpdateBeginEnabled();
    }

    /// <summary>A recording holds at least the user's own voice or cursors.</summary>
    private void UpdateBeginEnabled() =>
        BeginButton.SetEnabled(Chosen is { MyVoice: true } or { MyCursors: true }, ScenesMenu.NothingToRecordReason);

    /// <summary>
    /// Needs a target: OnAddRecording has just set it, or the confirm popup is open, which
    /// ForgetScenesGone closes when it clears the target. The scene is selected before the options
    /// open, so the user sees what will be recorded.
    /// </summary>
    private void BeginAddRecording()
    {
        if (_scenes.CurrentScene.Value != _target!.Scene)
            _scenes.SelectScene(_target.Scene);
        _options.TogglePopupAt(_target.Anchor);
    }

    private void RequestCountdown()
    {
        // A refused countdown leaves the options popup open and stores no pending begin.
        if (_target is null || !_recording.RequestBeginCountdown())
            return;
        // Copies the ticks and the target as they are now; changing the boxes or opening another
        // row's popup during the countdown does not alter this request.
        _pendingBegin = new(_target.Scene, Chosen, _target.ReplaceSerial);
        _options.ClosePopup();
    }

    /// <summary>
    /// A scene that leaves the list, or the whole workspace closing, takes its recording's popups and pending begin
    /// with it: nothing is recorded into a scene that is not open any more.
    /// </summary>
    private void ForgetScenesGone(IReadOnlyList<SceneInfo> scenes)
    {
        if (_target is { } target && !scenes.Any(row => row.Id == target.Scene))
        {
            _target = null;
            _options.ClosePopup();
            _confirm.ClosePopup();
        }
        // Tested apart from the target, which may by now be another scene. The field is emptied by
        // the subscription to the canceled signal, not here.
        if (_pendingBegin is { } pending && !scenes.Any(row => row.Id == pending.Scene))
            _recording.CancelBeginCountdown();
    }

    private void Begin()
    {
        if (_pendingBegin is not var (scene, options, replaceSerial))
            return;
        // Cleared before the checks, so a request is used up even when it is dropped.
        _pendingBegin = null;
        // Checked again because ForgetScenesGone runs through the main thread's queue, and the
        // countdown may complete before it has seen the new list.
        if (!_scenes.SceneList.Value.Any(row => row.Id == scene))
            Logging.Debug("Dropping queued Begin for {0}: the scene is no longer open", scene);
        else if (_recording.IsRecording.CurrentValue)
            Logging.Warning("Dropping queued Begin for {0} — recording already active", scene);
        else
            _controller.RequestBegin(scene, options, replaceSerial);
    }

    private sealed record Target(Element Anchor, SceneId Scene, int? ReplaceSerial);

    private sealed record PendingBegin(SceneId Scene, RecordingViewModel.Options Options, int? ReplaceSerial);
}
