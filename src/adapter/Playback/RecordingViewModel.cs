/*
 * Holds the state of the session's one recording and the local countdown before it, as reactive
 * values that others observe. A local start or stop comes through SetActive and SetInactive, which
 * RecordingController calls, and also raises OnLocalStateChanged. State from elsewhere enters
 * through ApplyRemote, which raises no such event, so it is not echoed back as a local change. The
 * countdown has its own flag, and its end does not itself start a recording.
 */
using System.Diagnostics.CodeAnalysis;
using Tavrel.Adapter.Networking;
using Tavrel.Domain.Scenes;

namespace Tavrel.Adapter.Playback;

/// <summary>The scene recording that runs in the session, whoever started it. Main thread only.</summary>
[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "A single instance that the container makes once; it lives as long as the program."
)]
public sealed class RecordingViewModel
{
    private readonly ReactiveProperty<bool> _isRecording = new();
    private readonly ReactiveProperty<ParticipantId> _startedBy = new();
    private readonly ReactiveProperty<ParticipantId> _localId = new();
    private readonly ReactiveProperty<long> _startedAtUnixMs = new();
    private readonly ReactiveProperty<SceneId?> _targetScene = new();
    private readonly ReactiveProperty<bool> _isLocalBeginPending = new();
    private readonly Subject<Unit> _localStateChanged = new();
    private readonly Subject<Unit> _beginCountdownComplete = new();
    private readonly Subject<Unit> _beginCountdownCanceled = new();

    /// <summary>
    /// The Empty test keeps this false while no local id is known, when an Empty starter would
    /// otherwise match it.
    /// </summary>
    public RecordingViewModel() =>
        IsStartedByLocal = _isRecording
            .CombineLatest(
                _startedBy,
                _localId,
                (isRecording, starter, local) => isRecording && local != ParticipantId.Empty && starter == local
            )
            .ToReadOnlyReactiveProperty();

    public readonly record struct Options(
        bool MyVoice,
        bool MyCursors,
        bool CollaboratorVoice,
        bool CollaboratorCursors
    )
    {
        /// <summary>
        /// One voice is enough: with only CollaboratorVoice set, RecordingController still taps the
        /// voices but leaves the microphone as it is.
        /// </summary>
        public bool RecordVoice => MyVoice || CollaboratorVoice;
    }

    public ReadOnlyReactiveProperty<bool> IsRecording => _isRecording;
    public ReadOnlyReactiveProperty<ParticipantId> StartedBy => _startedBy;
    public ReadOnlyReactiveProperty<long> StartedAtUnixMs => _startedAtUnixMs;
    public ReadOnlyReactiveProperty<SceneId?> TargetScene => _targetScene;
    public ReadOnlyReactiveProperty<bool> IsStartedByLocal { get; }
    public ReadOnlyReactiveProperty<bool> IsLocalBeginPending => _isLocalBeginPending;
    public Options CurrentOptions { get; private set; }

    /// <summary>The local user's recording has started or stopped, which the session must be told.</summary>
    public Observable<Unit> OnLocalStateChanged => _localStateChanged;
    public Observable<Unit> OnBeginCountdownComplete => _beginCountdownComplete;
    public Observable<Unit> OnBeginCountdownCanceled => _beginCountdownCanceled;

    public void SetLocalId(ParticipantId id) => _localId.Value = id;

    public void SetActive(long startedAtUnixMs, SceneId scene, Options options)
    {
        CurrentOptions = options;
        ApplyRemote(active: true, _localId.Value, startedAtUnixMs, scene);
        _localStateChanged.OnNext(Unit.Default);
    }

    /// <summary>
    /// Only the flag falls; starter, start time and scene keep their last values until the next
    /// ApplyRemote or Reset.
    /// </summary>
    public void SetInactive() => ClearAndTell(_isRecording, _localStateChanged);

    public void ApplyRemote(bool active, ParticipantId startedBy, long startedAtUnixMs, SceneId? scene)
    {
        _startedBy.Value = startedBy;
        _startedAtUnixMs.Value = startedAtUnixMs;
        _targetScene.Value = scene;
        // Set last, since subscribers run during the assignment: whoever sees a recording start
        // can already read its starter, time and scene.
        _isRecording.Value = active;
    }

    public void Reset()
    {
        // Lowered before the rest is cleared, so that no subscriber sees a running recording
        // without its starter or scene.
        _isRecording.Value = false;
        ApplyRemote(active: false, ParticipantId.Empty, 0, null);
    }

    /// <returns>False while a countdown or a recording already runs.</returns>
    public bool RequestBeginCountdown()
    {
        if (_isLocalBeginPending.Value || _isRecording.Value)
            return false;
        _isLocalBeginPending.Value = true;
        return true;
    }

    public void CompleteBeginCountdown() => ClearAndTell(_isLocalBeginPending, _beginCountdownComplete);

    public void CancelBeginCountdown() => ClearAndTell(_isLocalBeginPending, _beginCountdownCanceled);

    /// <summary>
    /// The flag falls before the event, so a handler reads the new state and may begin a new
    /// countdown at once. A repeated call is silent: a cancel after a completion raises nothing.
    /// </summary>
    private static void ClearAndTell(ReactiveProperty<bool> flag, Subject<Unit> cleared)
    {
        if (!flag.Value)
            return;
        flag.Value = false;
        cleared.OnNext(Unit.Default);
    }
}
