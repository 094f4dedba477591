using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using System.Runtime.CompilerServices;
using Tavrel.Adapter.Avatars;
using Tavrel.Adapter.Display;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Realtime;
using Tavrel.Adapter.Runtime;
using Tavrel.Adapter.Tools;
using Tavrel.Application.Common;
using Tavrel.Application.Logs;
using Tavrel.Application.Scenes;
using Tavrel.Application.Scenes.Annotations;
using Tavrel.Domain;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Scenes.Annotations;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Playback;

/// <summary>
/// Captures a guided tour ten times a second: the pointers, the scene's placement and, if chosen, the voices; then
/// keeps it as the scene's recording, or drops it. Capture runs on the main thread, keeping on the thread pool.
/// </summary>
[SuppressMessage(
    "Usage",
    "CA2213",
    Justification = "One for the program: work that ends after it may still raise its subjects."
)]
public sealed partial class RecordingController : IDisposable
{
    /// <summary>Frames a second.</summary>
    public const float PoseSampleRateHz = 10;

    /// <summary>Below this squared length a controller points nowhere: it is recorded as absent.</summary>
    private const float MinPointerDirectionSquared = 1e-6f;

    private const float SamplePeriodSeconds = 1 / PoseSampleRateHz;
    private const string SceneListFailure = "Rereading the scene list failed: {0}";

    /// <summary>Said when a first tour's bytes were not stored and its note could not be taken away again.</summary>
    public const string EmptyTourLeftText = "An empty tour stays in the scene: delete it there.";

    private readonly RecordingViewModel _recordingViewModel;
    private readonly RuntimeViewModel _runtimeViewModel;
    private readonly AvatarListViewModel _avatarListViewModel;
    private readonly NetworkViewModel _networkViewModel;
    private readonly AnnotationsMenuViewModel _sceneContext;
    private readonly IPlaybackAnnotationUpdate _playbackUpdate;
    private readonly IVoiceBlendSource _voiceBlend;
    private readonly DeleteAnnotations _deleteAnnotations;
    private readonly EditAnnotations _editAnnotations;
    private readonly UpdateSceneList _updateSceneList;
    private readonly ToolsViewModel _tools;
    private readonly TimeProvider _time;
    private readonly PlaybackRecorder _recorder = new();
    private readonly CompositeDisposable _subs = [];

    // Written by the scene root from the thread pool, so it is replaced as one unit and read as one.
    private volatile ScenePlacement _sceneTransform = ScenePlacement.Identity;
    private RecordingViewModel.Options _options;
    private Vector3 _recorderReferencePosition;
    private Quaternion _recorderReferenceRotation = Quaternion.Identity;
    private float _accumulator;
    private bool _capturing;
    private bool _voiceTapActive;
    private Task<PlaybackRecording?> _finishTask = Task.FromResult<PlaybackRecording?>(null);
    private CaptureTarget? _target;
    private CaptureTarget? _finishedTarget;

    public RecordingController(
        RecordingViewModel recordingViewModel,
        RuntimeViewModel runtimeViewModel,
        AvatarListViewModel avatarListViewModel,
        NetworkViewModel networkViewModel,
        AnnotationsMenuViewModel sceneContext,
        IPlaybackAnnotationUpdate playbackUpdate,
        IVoiceBlendSource voiceBlend,
        DeleteAnnotations deleteAnnotations,
        UpdateSceneList updateSceneList,
        EditAnnotations editAnnotations,
        ToolsViewModel tools,
        TimeProvider time,
        SynchronizationContext mainThread
    )
    {
        (_recordingViewModel, _runtimeViewModel, _avatarListViewModel, _networkViewModel) = (
            recordingViewModel,
            runtimeViewModel,
            avatarListViewModel,
            networkViewModel
        );
        (_sceneContext, _playbackUpdate, _voiceBlend, _deleteAnnotations, _updateSceneList) = (
            sceneContext,
            playbackUpdate,
            voiceBlend,
            deleteAnnotations,
            updateSceneList
        );
        (_editAnnotations, _tools, _time) = (editAnnotations, tools, time);

        _subs.Add(
            networkViewModel.SetSceneTransform.Subscribe(placement =>
                _sceneTransform = new ScenePlacement(placement.Position, placement.Rotation, placement.Scale)
            )
        );
        _subs.Add(_onBegin.Subscribe(begin => BeginCapture(begin.Item1, begin.Item2, begin.Item3)));
        _subs.Add(_onStop.Subscribe(_ => StopCapture()));
        _subs.Add(_onKeep.Subscribe(_ => KeepAsync().ToObservableStream().Subscribe()));
        _subs.Add(_onDiscard.Subscribe(_ => DiscardAsync().ToObservableStream().Subscribe()));
        _subs.Add(
            _onDeleteRecording
                .SafeObserveOnThreadPool()
                .Subscribe(delete => DeleteRecording(delete.Item1, delete.Item2))
        );
        // A workspace is changed on the thread pool, and the capture is the main thread's.
        _subs.Add(
            networkViewModel
                .OnWorkspaceIdChanged.Skip(1)
                .ObserveOn(mainThread)
                .Where(_ => _capturing)
                .Subscribe(_ => AutoCancel())
        );
    }

    /// <summary>The last stopped recording, once built; null before any stop or after a cancelled capture.</summary>
    public Task<PlaybackRecording?> Finished => _finishTask;

    /// <param name="unscaledDeltaTime">In seconds.</param>
    public void Tick(float unscaledDeltaTime)
    {
        if (!_capturing)
            return;
        _accumulator += unscaledDeltaTime;
        // A long frame yields several samples, whose times stay a period apart since they count frames.
        while (_accumulator >= SamplePeriodSeconds)
        {
            SampleFrame();
            _accumulator -= SamplePeriodSeconds;
        }
    }

    /// <summary>Sampling stops; nothing is built, told or dropped.</summary>
    public void StopTicking() => _capturing = false;

    public void Dispose() => _subs.Dispose();

    private void BeginCapture(SceneId scene, RecordingViewModel.Options options, int? replaceSerial)
    {
        if (_capturing)
            return;
        (_accumulator, _options) = (0, options);

        // Where the tour is kept is decided now: the scene shown may change before the user keeps it.
        _target = new CaptureTarget(
            _sceneContext.CurrentWorkspaceId,
            scene,
            _sceneContext.CurrentSceneSerial,
            replaceSerial
        );
        if (_sceneContext.CurrentSceneId != scene)
            Logging.Warning("Recording scene {0} while scene {1} is shown", scene, _sceneContext.CurrentSceneId);

        var head = _runtimeViewModel.AvatarPose.Value;
        (_recorderReferencePosition, _recorderReferenceRotation) = (head.Position, head.Orientation);
        _recorder.Start(PoseSampleRateHz);
        if (options.RecordVoice)
        {
            _voiceBlend.StartBlendTap(includeLocal: options.MyVoice, includeRemotes: options.CollaboratorVoice);
            _voiceTapActive = true;
            if (options.MyVoice)
                _networkViewModel.MicEnabled.Value = true;
        }

        _capturing = true;
        _recordingViewModel.SetActive(_time.GetUtcNow().ToUnixTimeMilliseconds(), scene, options);
        _networkViewModel.OnSceneTransformRequested.Execute();
    }

    private void SampleFrame()
    {
        _recorder.BeginFrame();
        var placement = _sceneTransform;
        foreach (var avatar in _avatarListViewModel.Avatars)
        {
            var color = avatar.AvatarColorRgb;
            if (avatar.IsMainUser)
            {
                if (!_options.MyCursors)
                    continue;
                var left = WorldToSceneLocal(placement, _runtimeViewModel.LeftController.PointerPose.Value);
                var right = WorldToSceneLocal(placement, _runtimeViewModel.RightController.PointerPose.Value);
                RecordPointer(avatar.ActorIndex, EPointerHand.Left, left, color);
                RecordPointer(avatar.ActorIndex, EPointerHand.Right, right, color);
            }
            else if (_options.CollaboratorCursors && avatar.CurrentSceneMatching.Value)
            {
                // These arrive in the scene root's frame already.
                var poses = avatar.PointerPoses.Value;
                if (poses.Length > 0)
                    RecordPointer(avatar.ActorIndex, EPointerHand.Left, poses[0], color);
                if (poses.Length > 1)
                    RecordPointer(avatar.ActorIndex, EPointerHand.Right, poses[1], color);
            }
        }

        var (position, rotation) = PlaybackFollowFrame.ToRecorderFrame(
            placement.Position,
            placement.Rotation,
            _recorderReferencePosition,
            _recorderReferenceRotation
        );
        _recorder.RecordSceneTransform(position, rotation, placement.Scale);
        _recorder.EndFrame();
    }

    private void RecordPointer(int avatarIndex, EPointerHand hand, PointerPose pose, Vector3 color)
    {
        var present = pose.Direction.LengthSquared() > MinPointerDirectionSquared;
        _recorder.RecordPointer(
            avatarIndex,
            hand,
            new PointerPoseSample(present, pose.Position, pose.Direction),
            color
        );
    }

    /// <summary>A world pose in the scene root's frame. A scene of scale 0 is taken as unscaled.</summary>
    internal static PointerPose WorldToSceneLocal(ScenePlacement scene, PointerPose pose)
    {
        var inverse = Quaternion.Inverse(scene.Rotation);
        var shrink = scene.Scale == 0 ? 1 : 1 / scene.Scale;
        return new PointerPose(
            Vector3.Transform(pose.Position - scene.Position, inverse) * shrink,
            Vector3.Transform(pose.Direction, inverse)
        );
    }

    private void StopCapture()
    {
        if (!_capturing)
            return;
        _capturing = false;
        _finishedTarget = _target;
        _finishTask = FinishAsync();
        _recordingViewModel.SetInactive();
    }

    /// <summary>
    /// The frames are taken at the stop, since a new capture may begin while the voices are still being encoded: it
    /// starts the recorder again, and must neither lend its frames to this tour nor have its own cut off by it.
    /// </summary>
    private async Task<PlaybackRecording?> FinishAsync()
    {
        var poses = _recorder.Stop(null);
        if (!_voiceTapActive)
            return poses;
        _voiceTapActive = false;
        var sound = await _voiceBlend.StopBlendTap();
        return sound is null
            ? poses
            : new PlaybackRecording(
                poses.PosesSampleRateHz,
                poses.FrameCount,
                sound,
                poses.PointerTracks,
                poses.SceneTransforms
            );
    }

    /// <summary>
    /// Keeps the tour where it was recorded. A scene holds one tour, so a new one takes the place of the old in its
    /// annotation: its bytes replace the old ones in one request, and a failure leaves the old tour whole.
    /// </summary>
    private async Task KeepAsync()
    {
        var (finishing, target) = (_finishTask, _finishedTarget);
        _finishedTarget = null;
        if (await finishing is not { } recording || target is not var (workspace, scene, serial, replaceSerial))
            return;
        var (stored, emptyLeft) = (false, new StrongBox<bool>());
        try
        {
            await Task.Run(async () =>
            {
                if (replaceSerial is not { } replaced)
                {
                    await CreateTour(workspace, scene, serial, recording, emptyLeft);
                    return;
                }

                await _playbackUpdate.UploadRecording(workspace, serial, replaced, recording);
                stored = true;
                var annotation = new PlaybackAnnotation(
                    replaced,
                    new SceneAnchor(Coordinate.Zero),
                    recording.Duration,
                    recording.HasSound,
                    recording.PointerTracks.Count
                );
                (await _editAnnotations.Execute(new(scene, [annotation])).LastAsync()).OrThrow();
            });
        }
        catch (Exception error)
        {
            // The user is told in the window; a server out of reach is no fault of the program.
            Logging.Warning("Keeping the recording of scene {0} failed: {1}", scene, error.Message);
            _tools.ShowFailure(
                stored ? "The recording was kept, but its length was not updated."
                    : emptyLeft.Value ? $"The recording was not kept. {EmptyTourLeftText}"
                    : "The recording was not kept.",
                error
            );
        }
        finally
        {
            RefreshSceneList(workspace);
        }
    }

    /// <summary>A tour whose bytes were not stored would stand empty in the scene, so its note goes again.</summary>
    /// <param name="emptyLeft">Set when the note could not be taken away again.</param>
    private async Task CreateTour(
        WorkspaceId workspace,
        SceneId scene,
        SceneSerial serial,
        PlaybackRecording tour,
        StrongBox<bool> emptyLeft
    )
    {
        try
        {
            await _playbackUpdate.CreatePlaybackAnnotation(workspace, serial, new SceneAnchor(Coordinate.Zero), tour);
        }
        catch (MediaUploadFailedException failed)
        {
            try
            {
                await _deleteAnnotations.Execute(new(scene, [failed.CreatedSerial])).LastAsync();
            }
            catch (Exception error)
            {
                Logging.Warning("Removing the empty recording of scene {0} failed: {1}", scene, error.Message);
                emptyLeft.Value = true;
            }

            throw;
        }
    }

    private async Task DiscardAsync()
    {
        _finishedTarget = null;
        await _finishTask;
    }

    private void RefreshSceneList() => RefreshSceneList(_sceneContext.CurrentWorkspaceId);

    /// <summary>Rereads the scenes with their recordings, unless the workspace was closed or the login ended.</summary>
    private void RefreshSceneList(WorkspaceId workspace) =>
        _updateSceneList
            .Execute(new(workspace, _sceneContext.CurrentSceneId))
            .Subscribe(
                _ => { },
                error => Logging.Exception(SceneListFailure, error),
                completion =>
                {
                    if (completion.IsFailure)
                        Logging.Exception(SceneListFailure, completion.Exception);
                }
            );

    /// <summary>Each on its own, so that a failed one leaves the later ones their way.</summary>
    private void DeleteRecording(SceneId scene, int serial) =>
        _deleteAnnotations
            .Execute(new(scene, [serial]))
            .Subscribe(
                _ => RefreshSceneList(),
                error => TellDeleteFailed(scene, error),
                completion =>
                {
                    if (completion.IsFailure)
                        TellDeleteFailed(scene, completion.Exception);
                }
            );

    private void TellDeleteFailed(SceneId scene, Exception error)
    {
        Logging.Warning("Deleting the recording of scene {0} failed: {1}", scene, error.Message);
        _tools.ShowFailure("The recording was not deleted.", error);
    }

    private void AutoCancel()
    {
        if (!_capturing)
            return;
        _capturing = false;
        if (_voiceTapActive)
        {
            _voiceTapActive = false;
            _voiceBlend.StopBlendTap().ToObservableStream().Subscribe();
        }

        _recorder.Stop(null);
        _target = null;
        _recordingViewModel.SetInactive();
    }

    /// <summary>Where the scene root stands in the room.</summary>
    internal sealed record ScenePlacement(Vector3 Position, Quaternion Rotation, float Scale)
    {
        public static ScenePlacement Identity { get; } = new(Vector3.Zero, Quaternion.Identity, 1);
    }

    /// <param name="ReplaceSerial">The scene's recording that the new one takes the place of.</param>
    private sealed record CaptureTarget(WorkspaceId Workspace, SceneId Scene, SceneSerial Serial, int? ReplaceSerial);
}
