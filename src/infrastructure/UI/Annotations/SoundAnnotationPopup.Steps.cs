/*
 * Carries the sound popup through its life: opening for a new or an existing note, recording and
 * encoding a take, playing it, and saving or hiding. OnPopupOpened resets the shared state and,
 * for an existing note, fetches its sound; RecordStep and FinaliseTake produce a new one instead.
 * Both routes store the audio in _recording, hand it to LoadIntoPlayback and switch to PlayMode,
 * so _recording must be set before either is called. SaveStep then adds or updates the note from
 * that same field. A running fetch is cancelled on reopening and on recording, lest a late sound
 * replace a newer one.
 */
using System.Numerics;
using Tavrel.Engine;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.Annotations;
using Tavrel.Infrastructure.Display;
using Tavrel.Infrastructure.Tools.Pointing;

namespace Tavrel.Infrastructure.UI.Annotations;

// Opening, recording, playing and saving.
public sealed partial class SoundAnnotationPopup
{
    private const string RecordingClass = "sound-annotation-popup__indicator--recording";
    private const string PlayingClass = "sound-2";

    /// <summary>
    /// False both for no audio and for audio of size zero.
    /// </summary>
    private bool HasAudio => _recording.AudioData is { Size: > 0 };

    /// <summary>
    /// A serial of -1 means a new note, which ends in record mode; other serials open an existing
    /// note in play mode and fetch its sound.
    /// </summary>
    private async Task OnPopupOpened(int serial)
    {
        _recorder.Cancel();
        soundPlayback.Stop();
        // Emptied at once, so that the sound of the note opened before cannot be played or saved
        // under this one.
        _recording = (null, "");
        _hasNewTake = false;
        CancelFetch();
        SetSpeed(SpeedSteps[0]);
        PlaceInFront();
        Panel.SetVisible(true);

        // Set before ShowRecordingState, which chooses between "Redo" and "Record" by it.
        _editingExisting = serial != -1;
        ShowRecordingState(false);
        _elements.RecordTime.Text = FormatTime(_editingExisting ? _recorder.ElapsedSeconds.CurrentValue : 0);
        if (!_editingExisting)
        {
            _elements.Title.Text = "New Sound";
            _elements.Status.Text = _isMicrophoneMissing ? NoMicrophoneText : "Press Record to begin";
            RecordMode();
            return;
        }

        var item = viewModel.SoundAnnotations.Value.FirstOrDefault(held => held.Serial == serial);
        ShowExistingTitle();
        PlayMode();
        // The title shows at once, while the controls stay off until the sound has arrived.
        SetPlaybackEnabled(false);
        if (item is null)
            return;

        // Held in a local as well as in the field: the field lets CancelFetch reach it, and the
        // local still tells this call its own outcome after the field has moved on.
        using var fetch = _fetchCancellation = new CancellationTokenSource(AnnotationsMenu.SoundFetchLimit, World.Time);
        // Read before the work leaves this thread, so the request names the workspace and scene
        // that were current on opening.
        var (workspace, scene) = (viewModel.CurrentWorkspaceId, viewModel.CurrentSceneSerial);
        Application.Display.IAudioData? audio = null;
        try
        {
            audio = await Task.Run(
                () => controller.GetSoundAnnotationAudioAsync(workspace, scene, item.Serial, fetch.Token),
                fetch.Token
            );
        }
        catch (Exception) when (fetch.IsCancellationRequested) { }
        catch (Exception failure)
        {
            // When this answers true the opening ends here, with no warning logged and no failure
            // shown.
            if (
                putOut is not null
                && await putOut.EndedWithWorkspace(failure, $"The sound of note {serial}", workspace)
            )
                return;
            Application.Logs.Logging.Warning(
                "The sound of annotation {0} was not fetched: {1}",
                serial,
                failure.Message
            );
        }
        finally
        {
            // A later opening may already have put its own fetch here, which must not be cleared.
            if (_fetchCancellation == fetch)
                _fetchCancellation = null;
        }

        // The steps below touch the interface, and the wait may have ended on another thread.
        await World.SwitchToMainThread();
        // The user may have closed the popup or opened another note while waiting; a late result
        // must not overwrite what is there now.
        if (fetch.IsCancellationRequested || viewModel.EditingSoundAnnotationSerial.Value != serial)
            return;
        if (audio is not { Size: > 0 })
        {
            tools.ShowFailure(SoundNotLoadedText);
            return;
        }
        _recording = (audio, viewModel.AnnotationTitle.Value);
        // Not awaited, since LoadIntoPlayback itself waits for the load and refreshes the time.
        _ = LoadIntoPlayback();
        PlayMode();
    }

    private void Hide()
    {
        _recorder.Cancel();
        _hasNewTake = false;
        // A sound started from elsewhere is left playing.
        if (IsCurrent)
            soundPlayback.Stop();
        Panel.SetVisible(false);
    }

    private void CancelFetch()
    {
        try
        {
            // OnPopupOpened owns the source and disposes it when it returns, so a cancel that
            // comes too late is ignored.
            _fetchCancellation?.Cancel();
        }
        catch (ObjectDisposedException) { }

        _fetchCancellation = null;
    }

    private void RecordMode()
    {
        // A stored sound still on its way would otherwise replace the new take when it arrived.
        CancelFetch();
        if (IsCurrent)
            soundPlayback.Stop();
        var e = _elements;
        e.RecordGroup.SetHidden(false);
        e.PlayGroup.SetHidden(true);
        e.PlayPause.SetHidden(true);
        e.Speed.SetHidden(true);
        e.Save.SetHidden(true);
        e.PlaybackTime.Text = FormatTime(0) + " / " + FormatTime(0);
    }

    private void PlayMode()
    {
        var e = _elements;
        e.RecordGroup.SetHidden(true);
        e.PlayGroup.SetHidden(false);
        e.PlayPause.SetHidden(false);
        e.Speed.SetHidden(false);
        e.Save.SetHidden(false);
        // Reads _recording, so the audio has to be stored before this method is called for saving
        // to be possible.
        e.Save.Enabled = HasAudio;
        UpdatePlaybackTime();
    }

    private async Task RecordStep()
    {
        // One button both starts and stops. Stopping hands the samples to FinaliseTake and leaves
        // the status line as it is.
        if (_recorder.IsRecording.CurrentValue)
        {
            await FinaliseTake(_recorder.Stop(), null);
            return;
        }

        RecordMode();
        _elements.PlaybackTime.Text = FormatTime(0) + " / " + FormatTime(0);
        var started = await _recorder.StartAsync(SampleRate);
        _elements.Status.Text = started ? "Recording..." : MicrophoneRefusedText;
    }

    /// <param name="status">What to say once the take is kept; null to leave the line as it is.</param>
    private async Task FinaliseTake(float[]? samples, string? status)
    {
        // Null or empty samples leave _recording unchanged, so an earlier take or the fetched
        // sound is still held.
        if (samples is not { Length: > 0 })
        {
            _elements.Status.Text = NothingCapturedText;
            return;
        }

        byte[] data;
        // Encoding runs on the thread pool to keep the interface responsive; the encoder is
        // disposed only after the await has finished.
        using (var encoder = CreateCodec())
            data = await AsyncTaskExtensions.RunOnSafeThreadPool(() => EncodeFrames(encoder, samples));
        var audio = new OpusAudioData(data, AudioCodec.Opus, samples.Length, SampleRate, 1, Bitrate, FrameSamples);
        // The title is read after encoding, so what was typed meanwhile is included.
        _recording = (audio, viewModel.AnnotationTitle.Value);
        _hasNewTake = true;
        if (status is not null)
            _elements.Status.Text = status;
        _ = LoadIntoPlayback();
        PlayMode();
        // The button offers another take in this look until ShowRecordingState next resets it.
        var record = _elements.Record;
        (record.IconName, record.Text, record.RealTooltip) = ("reload", "", "Re-record");
        record.Variant = TavoButton.ButtonVariant.Secondary;
    }

    /// <summary>
    /// Hands the held audio to the playback service under this popup's key and position. The
    /// returned task lets PlayStep wait before playing.
    /// </summary>
    private Task LoadIntoPlayback()
    {
        soundPlayback.SetSpeed(_playbackSpeed);
        var loading = soundPlayback.Load(_recording.AudioData, CurrentKey, Object.Position, spatial: true);
        // The time is written again after the load, when the duration is known.
        Run(async () =>
        {
            await loading;
            UpdatePlaybackTime();
        });
        SetPlaybackEnabled(HasAudio);
        // Set without notifying, so that moving the slider from code is not taken for the user
        // seeking.
        _elements.Slider.SetValueWithoutNotify(IsCurrent ? soundPlayback.PositionNormalized.CurrentValue : 0);
        UpdatePlaybackTime();
        return loading;
    }

    private async Task PlayStep()
    {
        if (IsCurrent)
        {
            soundPlayback.TogglePlayPause();
            return;
        }

        // Reached when the service holds another sound or none; the held audio is then loaded
        // afresh before it plays.
        if (!HasAudio)
            return;
        await LoadIntoPlayback();
        soundPlayback.Play();
    }

    private void SaveStep()
    {
        // With no audio nothing is written, but the popup still closes. A serial of -1 adds a note
        // on the clicked atom, and other serials update the existing note.
        if (_recording.AudioData is { Size: > 0 } audio)
        {
            var (title, serial) = (viewModel.AnnotationTitle.Value, viewModel.EditingSoundAnnotationSerial.Value);
            if (serial == -1)
                controller.AddSoundAnnotationOnAtom(audio, viewModel.AtomClicked, title);
            else
                controller.UpdateSoundAnnotation(serial, audio, title);
        }

        controller.RequestCloseSound3DPopup();
    }

    private void SetPlaybackEnabled(bool enabled)
    {
        var e = _elements;
        e.PlayPause.Enabled = e.Slider.Enabled = e.Speed.Enabled = e.Save.Enabled = enabled;
    }

    /// <summary>A take cannot be had without a microphone: the button is off and says why, as the rail's microphone does.</summary>
    private void ShowMicrophone()
    {
        var record = _elements.Record;
        // Stays enabled during a recording even if the microphone has gone, so that the take can
        // be stopped.
        record.Enabled = _recorder.IsRecording.CurrentValue || !_isMicrophoneMissing;
        // Only the microphone text is cleared, so a tooltip such as "Re-record" survives.
        if (!record.Enabled)
            record.RealTooltip = NoMicrophoneText;
        else if (record.RealTooltip == NoMicrophoneText)
            record.RealTooltip = "";
    }

    private void ShowRecordingState(bool recording)
    {
        var record = _elements.Record;
        record.Variant = TavoButton.ButtonVariant.Primary;
        // Cleared before ShowMicrophone, which may put its own text here.
        record.RealTooltip = "";
        ShowMicrophone();
        (record.Text, record.IconName) =
            recording ? ("Stop", "player-stop")
            : _editingExisting ? ("Redo", "microphone")
            : ("Record", "microphone");
        _elements.Indicator.SetClass(RecordingClass, recording);
        if (!recording)
        {
            // Back to zero, so the next recording's ring starts from its own first level and not
            // from the last one's.
            _lastRingScale = 0;
            _elements.Ring.Style.Scale = 1;
        }
    }

    /// <summary>The ring swells with the voice at once and shrinks by 3 % a step.</summary>
    private void ShowLevel(float level)
    {
        if (!_recorder.IsRecording.CurrentValue)
            return;
        // The target runs from 1.1 in silence to 1.5 at a level of 0.05 or more; a level of 0.01
        // gives 1.18. After a peak of 1.5, silence gives 1.455 at the next step and reaches the
        // floor of 1.1 at the eleventh.
        var target = 1.1f + 0.4f * Math.Clamp(level * 20, 0, 1);
        _lastRingScale = MathF.Max(target, 0.97f * _lastRingScale);
        _elements.Ring.Style.Scale = _lastRingScale;
    }

    private void ShowPlayState(bool playing)
    {
        _elements.PlayPause.IconName = playing ? "player-pause" : "player-play";
        _elements.PlayPause.SetClass(PlayingClass, playing);
    }

    private void UpdatePlaybackTime()
    {
        // Shows zeros unless the loaded sound is this popup's. The position is a fraction: 0.5 of
        // 12 seconds is 6.
        var (position, duration) = IsCurrent
            ? (soundPlayback.PositionNormalized.CurrentValue, soundPlayback.DurationSeconds.CurrentValue)
            : (0, 0);
        _elements.PlaybackTime.Text = FormatTime(duration * position) + " / " + FormatTime(duration);
    }

    private void PlaceInFront()
    {
        if (World.MainCamera?.Object is not { } camera)
            return;
        // A vector of almost no length cannot be normalised reliably; zero is used, which puts the
        // popup at the camera's own place, raised by 0.05.
        var forward = camera.Forward.Length() > 0.00001f ? Vector3.Normalize(camera.Forward) : Vector3.Zero;
        Object.Position = camera.Position + 0.5f * forward + new Vector3(0, 0.05f, 0);
        // Zeroing X takes out the tilt, so the popup stands upright even when the camera looks up
        // or down.
        Object.Rotation = Rotations.FromEuler(Rotations.LookAlong(forward).ToEuler() with { X = 0 });
        // Beside the tip that clicked the atom or the note, which the popup would otherwise hide.
        if (World.Find<StructureInteractor>() is { } tip)
            DockedWorldPopup.StandBeside(Object, tip.Object.Position);
    }

    /// <summary>
    /// The lookups run while the object is being constructed, so the layout must already be under
    /// the root, and the names must match those in it.
    /// </summary>
    private sealed class Elements(Element root)
    {
        public TavoText Title { get; } = root.Get<TavoText>("popup-title");
        public TavoTextField TitleField { get; } = root.Get<TavoTextField>("popup-title-field");
        public Element RecordGroup { get; } = root.Get<Element>("popup-record-mode");
        public Element PlayGroup { get; } = root.Get<Element>("popup-play-mode");
        public TavoText Status { get; } = root.Get<TavoText>("popup-record-status");
        public TavoText RecordTime { get; } = root.Get<TavoText>("popup-record-time");
        public TavoButton Record { get; } = root.Get<TavoButton>("popup-record-button");
        public Element Indicator { get; } = root.Get<Element>("popup-record-indicator");
        public Element Ring { get; } = root.Get<Element>("popup-record-indicator-ring");
        public TavoButton PlayPause { get; } = root.Get<TavoButton>("popup-play-pause-button");
        public TavoSlider Slider { get; } = root.Get<TavoSlider>("popup-playback-slider");
        public TavoText PlaybackTime { get; } = root.Get<TavoText>("popup-playback-time");
        public TavoButton Save { get; } = root.Get<TavoButton>("popup-save-button");
        public TavoButton Speed { get; } = root.Get<TavoButton>("popup-speed-button");
        public TavoButton Cancel { get; } = root.Get<TavoButton>("popup-cancel-button");
    }
}
