using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Tavrel.Adapter.Realtime;
using Tavrel.Adapter.Tools;
using Tavrel.Adapter.Workspaces;
using Tavrel.Application.Display;
using Tavrel.Application.Workspaces;
using Tavrel.Engine;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.Annotations.Sound;
using Tavrel.Infrastructure.Common;
using Tavrel.Infrastructure.Voice;

namespace Tavrel.Infrastructure.UI.Annotations;

/// <summary>
/// The popup in the scene in which a spoken note is recorded on an atom, or an existing one is listened to, redone
/// and retitled. It follows the annotation tool's view model; saving hands the take to the tool's controller.
/// </summary>
public sealed partial class SoundAnnotationPopup(
    AnnotationsToolController controller,
    AnnotationsToolViewModel viewModel,
    SoundPlaybackService soundPlayback,
    WorkspacePermissionViewModel workspacePermission,
    ToolsViewModel tools,
    PutOutOfWorkspace putOut,
    MicrophonePermissionRequester? permissions = null,
    MicrophoneStatus? microphone = null
) : Menu
{
    public const string TemplateName = "SoundAnnotationPopup";

    /// <summary>Said when the sound of a note opened to be heard or redone cannot be fetched.</summary>
    public const string SoundNotLoadedText = "The note's sound was not loaded. Open it again to try again, or redo it.";
    public const string MicrophoneRefusedText = "Microphone permission was denied or no mic is available";
    public const string NoMicrophoneText = "No microphone was found, so no spoken note can be recorded.";
    public const string NothingCapturedText = "No audio captured. Try again.";
    public const string LimitReachedText = "The take reached the 5-minute limit and was kept.";

    /// <summary>The rate, frame, bit rate and complexity of every stored take.</summary>
    public const int SampleRate = 16000;

    private const int FrameSamples = 320;
    private const int Bitrate = 24000;
    private const int Complexity = 5;

    private static readonly float[] SpeedSteps = [1, 1.5f, 2, 0.5f];

    [SuppressMessage(
        "Usage",
        "CA2213",
        Justification = "Each recorder is added to the popup's disposables, which dispose it."
    )]
    private SoundAnnotationRecorder _recorder = null!;
    private (IAudioData? AudioData, string Title) _recording = (null, "");

    // Whether the take in hand was recorded here and is not saved yet.
    private bool _hasNewTake;
    private float _playbackSpeed = SpeedSteps[0];
    private float _lastRingScale;
    private bool _editingExisting;
    private bool _isMicrophoneMissing;

    [SuppressMessage(
        "Usage",
        "CA2213",
        Justification = "Each fetch disposes its own with a using; this names the one under way."
    )]
    private CancellationTokenSource? _fetchCancellation;
    private Elements _elements = null!;

    // The titles typed here that the view model has still to give back: a slow frame takes in several keys before the
    // first comes back, and that stale title must not replace what was typed since.
    private readonly Queue<string> _typedTitles = [];

    private WorldspaceUI Panel =>
        Object.GetInChildren<WorldspaceUI>(includeInactive: true) ?? Object.Require<WorldspaceUI>();

    private PlaybackKey CurrentKey => new(viewModel.CurrentSceneId, viewModel.EditingSoundAnnotationSerial.Value);

    private bool IsCurrent => soundPlayback.IsCurrent(CurrentKey);

    public static SoundAnnotationPopup Instantiate(World world)
    {
        var instance = world.Instantiate(TemplateName);
        instance.Name = TemplateName;
        var popup = instance.Require<SoundAnnotationPopup>();
        instance.Require<WorldspaceUI>().SetVisible(false);
        return popup;
    }

    /// <summary>The heading of a note opened to be heard only: its title, or what it is when it has none.</summary>
    public static string HeardTitle(string? title) =>
        string.IsNullOrWhiteSpace(title) ? "Spoken note" : RichText.Escape(title.Trim());

    private void ShowExistingTitle() =>
        _elements.Title.Text = workspacePermission.CanEdit.CurrentValue
            ? "Edit Sound"
            : HeardTitle(viewModel.AnnotationTitle.Value);

    /// <summary>Closes as the cancel button does.</summary>
    public void Close() => controller.RequestCloseSound3DPopup();

    /// <summary>
    /// Writes a take as its stored form: for each frame of the encoder's size, the last one filled up with silence, a
    /// big-endian 16-bit length and the packet. A frame that the encoder gives nothing for writes nothing.
    /// </summary>
    public static byte[] EncodeFrames(IVoiceCodec encoder, ReadOnlySpan<float> samples)
    {
        if (samples.IsEmpty)
            return [];
        var frameSamples = encoder.FrameSamples;
        var frame = new float[frameSamples];
        var packet = new byte[OpusVoiceCodec.MaxPacketBytes];
        var output = new byte[(samples.Length / frameSamples + 1) * 64];
        var length = 0;
        for (var offset = 0; offset < samples.Length; offset += frameSamples)
        {
            var count = Math.Min(frameSamples, samples.Length - offset);
            samples.Slice(offset, count).CopyTo(frame);
            frame.AsSpan(count).Clear();
            var written = encoder.Encode(frame, packet);
            if (written <= 0)
                continue;
            if (length + 2 + written > output.Length)
                Array.Resize(ref output, Math.Max(2 * output.Length, length + 2 + written));
            output[length] = (byte)(written >> 8);
            output[length + 1] = (byte)written;
            packet.AsSpan(0, written).CopyTo(output.AsSpan(length + 2));
            length += 2 + written;
        }

        return output[..length];
    }

    /// <summary>The codec of stored takes, made afresh for each run.</summary>
    public static OpusVoiceCodec CreateCodec() =>
        new(SampleRate, FrameSamples, Bitrate, channels: 1, useDtx: false, complexity: Complexity);

    /// <summary>"{minutes}:{seconds}", each of two digits at least; the minutes are not capped.</summary>
    public static string FormatTime(float seconds) => AnnotationsMenu.FormatDuration(seconds);

    protected override void OnLayoutReady()
    {
        _recorder?.Dispose();
        _recorder = new SoundAnnotationRecorder(World, permissions);
        Disposables.Add(_recorder);
        _elements = new Elements(Root);
        var e = _elements;
        e.Record.OnClick().Subscribe(_ => Run(RecordStep)).AddTo(Disposables);
        e.PlayPause.OnClick().Subscribe(_ => Run(PlayStep)).AddTo(Disposables);
        OnClick(e.Save, SaveStep);
        OnClick(e.Cancel, controller.RequestCloseSound3DPopup);
        OnClick(e.Speed, () => SetSpeed(NextSpeed(_playbackSpeed)));
        if (microphone is not null)
            Observe(
                microphone.IsMissing.Select(isMissing => isMissing || microphone.NoneListed),
                isMissing =>
                {
                    _isMicrophoneMissing = isMissing;
                    ShowMicrophone();
                }
            );
        // A viewer listens here, but records and retitles nothing, which the server would refuse on saving. In the application menu
        // its layer follows the menu's; here, out in the scene, it follows the same permission.
        Observe(
            workspacePermission.CanEdit,
            canEdit =>
            {
                MenuDetailUtils.SetLayer(Root, UILayer.EditorOnly, canEdit);
                e.TitleField.ReadOnlyReason = canEdit ? null : MenuDetailUtils.ViewerReason;
                // A viewer reads the title as the popup's heading: a field would take the keys and change nothing.
                e.TitleField.SetHidden(!canEdit);
                if (_editingExisting)
                    ShowExistingTitle();
                // A take that its author may no longer save is given up as Cancel gives it up: the microphone must
                // not go on recording behind a popup that has no button left to stop it.
                if (!canEdit && (_recorder.IsRecording.CurrentValue || _hasNewTake))
                {
                    _recorder.Cancel();
                    controller.RequestCloseSound3DPopup();
                }
            }
        );
        e.Slider.OnValueChanged()
            .Subscribe(value =>
            {
                if (IsCurrent)
                    soundPlayback.Seek(value);
            })
            .AddTo(Disposables);
        e.TitleField.OnChange()
            .Subscribe(title =>
            {
                _typedTitles.Enqueue(title ?? "");
                controller.SetAnnotationTitle(title ?? "");
            })
            .AddTo(Disposables);
        Observe(
            viewModel
                .VisibleSoundPopup.CombineLatest(
                    viewModel.EditingSoundAnnotationSerial,
                    (visible, serial) => (visible, serial)
                )
                .DistinctUntilChanged(),
            state =>
            {
                if (state.visible)
                    Run(() => OnPopupOpened(state.serial));
                else
                    Hide();
            }
        );
        Observe(
            viewModel.AnnotationTitle,
            title =>
            {
                title ??= "";
                if (_editingExisting && !workspacePermission.CanEdit.CurrentValue)
                    ShowExistingTitle();
                if (_typedTitles.TryPeek(out var typed) && typed == title)
                {
                    _typedTitles.Dequeue();
                    return;
                }

                _typedTitles.Clear();
                if (title != (e.TitleField.Value ?? ""))
                    e.TitleField.SetValueWithoutNotify(title);
            }
        );
        // The recorder lives on the main thread, so its state is shown as it changes. Posted, the end of a short take
        // could be shown after the re-record button that finalising the take puts up once the encoder has finished.
        _recorder.IsRecording.Subscribe(ShowRecordingState).AddTo(Disposables);
        Observe(_recorder.ElapsedSeconds, seconds => e.RecordTime.Text = FormatTime(seconds));
        Observe(_recorder.MicLevel, ShowLevel);
        Observe(_recorder.LimitReached, samples => Run(() => FinaliseTake(samples, LimitReachedText)));
        Observe(
            soundPlayback
                .Current.CombineLatest(soundPlayback.IsPlaying, (current, playing) => playing && current == CurrentKey)
                .DistinctUntilChanged(),
            ShowPlayState
        );
        Observe(
            soundPlayback.PositionNormalized,
            position =>
            {
                if (!IsCurrent)
                    return;
                e.Slider.SetValueWithoutNotify(position);
                UpdatePlaybackTime();
            }
        );
        Observe(soundPlayback.DurationSeconds, _ => UpdatePlaybackTime());

        // The spinner belongs to the annotations menu's copy of this layout, which waits for a download.
        Root.Get<ProgressSpinner>("popup-loading-spinner").SetHidden(true);
        SetSpeed(SpeedSteps[0]);
        e.TitleField.SetValueWithoutNotify(viewModel.AnnotationTitle.Value);
        ShowRecordingState(false);
        e.RecordTime.Text = FormatTime(0);
        ShowPlayState(false);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        CancelFetch();
        if (IsCurrent)
            soundPlayback.Stop();
    }

    private static float NextSpeed(float speed) =>
        SpeedSteps[(Math.Max(Array.IndexOf(SpeedSteps, speed), 0) + 1) % SpeedSteps.Length];

    private void SetSpeed(float speed)
    {
        _playbackSpeed = speed;
        if (IsCurrent)
            soundPlayback.SetSpeed(speed);
        _elements.Speed.Text = AnnotationsMenu.FormatSpeed(speed);
    }

    private static class Templates
    {
        // Right of the middle, so that at 1280 by 720 it stands clear of the application menu on the left.
        private static readonly Vector2 ViewPlace = new(0.62f, 0.45f);

        [SuppressMessage("Style", "IDE0051", Justification = "The catalogue builds templates by this attribute")]
        [Template(TemplateName)]
        private static void Build(SceneObject root)
        {
            DockedWorldPopup.Build<SoundAnnotationPopup>(root, TemplateName, ViewPlace);
        }
    }
}
