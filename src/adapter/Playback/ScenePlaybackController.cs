using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Tavrel.Adapter.Display;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Numerics;
using Tavrel.Adapter.Runtime;
using Tavrel.Adapter.Tools;
using Tavrel.Application.Common;
using Tavrel.Application.Display;
using Tavrel.Application.Logs;
using Tavrel.Application.Scenes;
using Tavrel.Application.Scenes.Annotations;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Scenes;

namespace Tavrel.Adapter.Playback;

/// <summary>
/// Plays the workspace's scenes one after the other as a guided tour. A recorded scene moves as it was recorded, with
/// its pointers and voice; any other shows from its point of view for a while. Meanwhile the user is out of the
/// session, holds the default tool, and can neither grab the scene nor touch a structure. State lives on the main
/// thread; the display and the fetch run on the thread pool, and each scene's token keeps their ends apart.
/// </summary>
[SuppressMessage(
    "Usage",
    "CA2213",
    Justification = "One for the program: work that ends after it may still raise its subjects."
)]
public sealed partial class ScenePlaybackController : IDisposable
{
    /// <summary>In seconds: a scene without a recording, or whose recording failed or is empty.</summary>
    public const float NoRecordingSeconds = 5;

    /// <summary>In seconds: from here on, previous restarts the scene rather than go back.</summary>
    public const float RestartThresholdSeconds = 3;

    /// <summary>In seconds: the glide to a recording's first placement, and the pause before a scene starts.</summary>
    public const float PovSettleSeconds = 0.8f;

    /// <summary>
    /// A tour's note is announced before its recording has been uploaded to it, so a note that tells a length but whose
    /// recording comes back empty is asked again, this often and this far apart, before the scene plays without it.
    /// </summary>
    private const int UploadWaitAttempts = 20;

    private static readonly TimeSpan UploadWaitInterval = TimeSpan.FromSeconds(0.5);

    /// <summary>A voice this far through has ended, rather than paused.</summary>
    private const float VoiceEndedPosition = 0.999f;

    private readonly ScenePlaybackViewModel _vm;
    private readonly SceneListPresenter.ViewModel _sceneList;
    private readonly IPlaybackAnnotationQuery _query;
    private readonly ISoundPlayback _sound;
    private readonly NetworkViewModel _network;
    private readonly AnnotationsMenuViewModel _sceneContext;
    private readonly IDisplayScene _displayScene;
    private readonly ToolsViewModel _tools;
    private readonly StructureInteractorViewModel _structureInteractor;
    private readonly RuntimeViewModel _runtimeViewModel;
    private readonly TimeProvider _time;
    private readonly PutOutOfWorkspace _putOut;
    private readonly CompositeDisposable _subs = [];
    private IScenePlaybackDriver? _driver;
    private IPlaybackPointersView? _pointersView;
    private SceneId _sceneId;
    private SceneId _chosenScene;
    private PlaybackRecording? _recording;
    private bool _hasSound;
    private bool _voiceEnded;
    private bool _paused = true;
    private float _elapsed;
    private float _target = NoRecordingSeconds;
    private CancellationTokenSource? _sceneCts;
    private IDisposable? _soundEndSub;
    private Vector3 _viewerReferencePosition;
    private Quaternion _viewerReferenceRotation = Quaternion.Identity;
    private bool _hasViewerReference;

    public ScenePlaybackController(
        ScenePlaybackViewModel vm,
        SceneListPresenter.ViewModel sceneList,
        IPlaybackAnnotationQuery query,
        ISoundPlayback sound,
        NetworkViewModel network,
        AnnotationsMenuViewModel sceneContext,
        IDisplayScene displayScene,
        ToolsViewModel tools,
        StructureInteractorViewModel structureInteractor,
        RuntimeViewModel runtimeViewModel,
        SynchronizationContext mainThread,
        TimeProvider time,
        PutOutOfWorkspace putOut
    )
    {
        _putOut = putOut;
        (_vm, _sceneList, _query, _sound, _network, _sceneContext) = (
            vm,
            sceneList,
            query,
            sound,
            network,
            sceneContext
        );
        (_displayScene, _tools, _structureInteractor, _runtimeViewModel, _time) = (
            displayScene,
            tools,
            structureInteractor,
            runtimeViewModel,
            time
        );
        _subs.Add(_onEnter.Subscribe(_ => EnterPlayback()));
        _subs.Add(
            sceneList
                .CurrentScene.Skip(1)
                .ObserveOn(mainThread)
                .Where(_ => _vm.IsPlaybackMode.CurrentValue)
                .Subscribe(scene => EnterScene(scene).Forget())
        );
        // Scenes are selected on the main thread, by the menus and popups, the page's commands and this controller, so
        // the choice is kept as it is made: observed on the next turn, a stop in the same turn would miss it.
        _subs.Add(
            sceneList.OnSelectScene.Where(_ => _vm.IsPlaybackMode.CurrentValue).Subscribe(scene => _chosenScene = scene)
        );
    }

    /// <summary>The scene being played.</summary>
    public SceneId SceneId => _sceneId;

    /// <summary>In seconds, within the current scene.</summary>
    public float Elapsed => _elapsed;

    public void SetSceneRefs(IScenePlaybackDriver driver, IPlaybackPointersView pointersView) =>
        (_driver, _pointersView) = (driver, pointersView);

    public void RequestExit() => ExitPlayback();

    /// <summary>From the last scene, the first.</summary>
    public void NextScene() => _sceneList.SelectNextScene();

    /// <summary>Restarts a scene that has run a while; otherwise goes back, from the first scene to the last.</summary>
    public void PrevScene()
    {
        if (_elapsed >= RestartThresholdSeconds)
            EnterScene(_sceneList.CurrentScene.Value).Forget();
        else
            _sceneList.SelectPrevScene();
    }

    public void TogglePlayPause()
    {
        if (!_vm.IsPlaybackMode.CurrentValue)
            return;
        if (_hasSound && !(_voiceEnded && _elapsed < _target))
        {
            // An ended voice starts again from the beginning, and the scene with it.
            if (_voiceEnded)
                (_voiceEnded, _elapsed) = (false, 0);
            _sound.TogglePlayPause();
            _paused = !_sound.IsPlaying.CurrentValue;
        }
        else
        {
            _paused = !_paused;
            if (!_paused && _elapsed >= _target)
                _elapsed = 0;
        }

        _vm.SetPlaying(!_paused);
    }

    /// <summary>Puts the tour in front of the user where they stand now.</summary>
    public void Recenter()
    {
        CaptureViewerReference();
        ApplyPlaybackSceneTransform(_elapsed);
        if (_recording is { SceneTransforms.Count: > 0 })
            return;
        if (_sceneCts is { } scene)
            DisplayScenePointOfView(_sceneId, moveToPointOfView: true, scene.Token).Forget();
    }

    /// <param name="deltaTime">Unscaled seconds.</param>
    public void Tick(float deltaTime)
    {
        if (_driver is null || _pointersView is null || !_vm.IsPlaybackMode.CurrentValue || _paused)
            return;

        // The voice is the clock while it plays. The mixed track ends with the last voice heard, not at the stop, so
        // once it has ended frame time carries the scene on to the recording's end.
        if (_recording is not null && _hasSound && !_voiceEnded)
            _elapsed = _sound.PositionNormalized.CurrentValue * _sound.DurationSeconds.CurrentValue;
        else
            _elapsed += deltaTime;

        if (_recording is not null)
        {
            ApplyPlaybackSceneTransform(_elapsed);
            var tracks = _vm.Player.PointerTracks;
            for (var i = 0; i < tracks.Count; i++)
            {
                if (_vm.Player.TryGetPointerPose(tracks[i], _elapsed, out var pose))
                    _pointersView.Apply(i, pose);
            }
        }

        _vm.SetProgress(_target > 0 ? Math.Clamp(_elapsed / _target, 0, 1) : 1);
        if ((!_hasSound || _voiceEnded) && _elapsed >= _target)
            AdvanceScene();
    }

    public void Dispose()
    {
        CancelScene();
        _subs.Dispose();
    }

    private void EnterPlayback()
    {
        if (_vm.IsPlaybackMode.CurrentValue || _driver is null || _pointersView is null)
            return;
        _vm.SetPlaybackMode(true);
        _chosenScene = SceneId.Empty;
        _network.PlayingRecording.Value = true;
        _tools.SetCurrentTool(ToolsViewModel.Type.Default);
        _structureInteractor.InteractionEnabled = false;
        _driver.EnableGrab(false);
        _pointersView.Clear();
        EnterScene(_sceneList.CurrentScene.Value).Forget();
    }

    private async Task EnterScene(SceneId sceneId)
    {
        CancelScene();
        _sceneCts = new CancellationTokenSource();
        var token = _sceneCts.Token;
        _sound.Stop();
        _pointersView?.Clear();
        (_recording, _sceneId, _hasViewerReference, _hasSound, _voiceEnded) = (null, sceneId, false, false, false);
        (_paused, _elapsed) = (true, 0);
        _vm.SetPlaying(false);
        _vm.SetProgress(0);
        _driver?.SetPlaybackDriving(false);

        try
        {
            var serial = GetRecordingSerial(sceneId);
            await DisplayScenePointOfView(sceneId, moveToPointOfView: serial is null, token);
            if (serial is not { } annotation)
            {
                await Task.Delay(TimeSpan.FromSeconds(PovSettleSeconds), _time, token);
                _target = NoRecordingSeconds;
            }
            else if (await FetchRecording(sceneId, annotation, token) is not { } recording)
            {
                _target = NoRecordingSeconds;
                DisplayScenePointOfView(sceneId, moveToPointOfView: true, token).Forget();
            }
            else
            {
                token.ThrowIfCancellationRequested();
                await Prepare(sceneId, annotation, recording, token);
            }

            token.ThrowIfCancellationRequested();
            _paused = false;
            _vm.SetPlaying(true);
        }
        catch (OperationCanceledException) when (token.IsCancellationRequested) { }
    }

    /// <returns>Null when the fetch failed for another reason than the scene being left.</returns>
    private async Task<PlaybackRecording?> FetchRecording(SceneId sceneId, int annotation, CancellationToken token)
    {
        var (workspace, sceneSerial) = (_sceneContext.CurrentWorkspaceId, _sceneContext.CurrentSceneSerial);
        var isAnnouncedWithLength = GetRecordingDuration(sceneId) > 0;
        try
        {
            for (var attempt = 1; ; attempt++)
            {
                var recording = await Task.Run(
                    () => _query.GetRecording(workspace, sceneSerial, annotation, token),
                    token
                );
                if (recording.FrameCount > 0 || !isAnnouncedWithLength)
                    return recording;
                if (attempt == UploadWaitAttempts)
                {
                    Logging.Warning(
                        "[ScenePlayback] The recording of scene {0}, annotation {1}, has not arrived",
                        sceneSerial.Value,
                        annotation
                    );
                    return recording;
                }

                await Task.Delay(UploadWaitInterval, _time, token);
            }
        }
        catch (Exception error) when (!token.IsCancellationRequested)
        {
            // A tour goes on while the user is put out of its workspace, until the notice of it closes the workspace.
            if (
                !await _putOut.EndedWithWorkspace(
                    error,
                    $"The fetch of scene {sceneSerial.Value}'s recording",
                    workspace
                )
            )
                Logging.Warning(
                    "[ScenePlayback] GetRecording failed (scene {0}, annotation {1}): {2}",
                    sceneSerial.Value,
                    annotation,
                    error.Message
                );
            return null;
        }
    }

    private async Task Prepare(SceneId sceneId, int serial, PlaybackRecording recording, CancellationToken token)
    {
        _recording = recording;
        _vm.Player.Load(recording);
        _pointersView?.SetTracks(recording.PointerTracks);
        _target = recording.Duration > 0 ? recording.Duration : NoRecordingSeconds;
        if (recording.SceneTransforms.Count == 0)
            await DisplayScenePointOfView(sceneId, moveToPointOfView: true, token);
        else
        {
            _driver?.SetPlaybackDriving(true);
            CaptureViewerReference();
            _vm.Player.TryGetSceneTransform(0, out var first);
            _driver?.LerpPlaybackRootTransform(ToViewerFrame(first), PovSettleSeconds);
        }

        await Task.Delay(TimeSpan.FromSeconds(PovSettleSeconds), _time, token);
        _hasSound = recording.HasSound;
        if (_hasSound && _driver is not null)
        {
            await _sound.Load(recording.Sound!, sceneId, serial);
            token.ThrowIfCancellationRequested();
            SubscribeSoundEnd();
            _sound.Play();
        }
    }

    /// <summary>A failure other than leaving the scene is logged, and the tour goes on.</summary>
    private async Task DisplayScenePointOfView(SceneId sceneId, bool moveToPointOfView, CancellationToken token)
    {
        var pointOfView = moveToPointOfView ? _runtimeViewModel.ViewReference.Value : null;
        try
        {
            await Task.Run(() => _displayScene.Execute(new(sceneId, pointOfView)).WaitAsync(token), token);
        }
        catch (Exception error) when (!token.IsCancellationRequested)
        {
            Logging.Warning("[ScenePlayback] DisplayScene failed (scene {0}): {1}", sceneId, error.Message);
        }
    }

    private void SubscribeSoundEnd()
    {
        _soundEndSub?.Dispose();
        _soundEndSub = _sound
            .IsPlaying.Skip(1)
            .Where(isPlaying =>
                !isPlaying
                && _vm.IsPlaybackMode.CurrentValue
                && _hasSound
                && _sound.PositionNormalized.CurrentValue >= VoiceEndedPosition
            )
            .Subscribe(_ =>
            {
                // The clock stands where the voice ended until frame time takes over.
                _voiceEnded = true;
                _elapsed = Math.Max(_elapsed, _sound.DurationSeconds.CurrentValue);
            });
    }

    private void AdvanceScene()
    {
        _paused = true;
        var index = _sceneList.CurrentSceneIndex.CurrentValue;
        if (index >= 0 && index < _sceneList.SceneList.Value.Count - 1)
        {
            _sceneList.SelectNextScene();
            return;
        }

        if (_hasSound)
            _sound.Pause();
        _vm.SetPlaying(false);
        _vm.SetProgress(1);
    }

    private void ExitPlayback()
    {
        if (!_vm.IsPlaybackMode.CurrentValue)
            return;
        CancelScene();
        _sound.Stop();
        _pointersView?.Clear();
        (_recording, _hasSound, _paused) = (null, false, true);
        _driver?.SetPlaybackDriving(false);
        _driver?.EnableGrab(true);
        _structureInteractor.InteractionEnabled = true;

        var scene = SceneToEndOn();
        if (scene != SceneId.Empty)
        {
            var pointOfView = _sceneList.ScenePointOfViewEnabled.Value ? _runtimeViewModel.ViewReference.Value : null;
            Task.Run(() => _displayScene.Execute(new(scene, pointOfView)).WaitAsync()).Forget();
        }

        _network.PlayingRecording.Value = false;
        _vm.SetPlaybackMode(false);
        _vm.SetPlaying(false);
        _vm.SetProgress(0);
    }

    private void CancelScene()
    {
        _soundEndSub?.Dispose();
        _soundEndSub = null;
        if (_sceneCts is null)
            return;
        _sceneCts.Cancel();
        _sceneCts.Dispose();
        _sceneCts = null;
    }

    private void CaptureViewerReference()
    {
        var head = _runtimeViewModel.AvatarPose.Value;
        (_viewerReferencePosition, _viewerReferenceRotation) = (head.Position, head.Orientation);
        _runtimeViewModel.ViewReference.Value = (head.Position.ToCoordinate(), head.Orientation.ToRotation());
        _hasViewerReference = true;
    }

    private void ApplyPlaybackSceneTransform(float time)
    {
        if (
            _driver is not null
            && _recording is { SceneTransforms.Count: > 0 }
            && _vm.Player.TryGetSceneTransform(time, out var key)
        )
            _driver.SetPlaybackRootTransform(ToViewerFrame(key));
    }

    private SceneTransformKey ToViewerFrame(SceneTransformKey key)
    {
        if (!_hasViewerReference)
            return key;
        var (position, rotation) = PlaybackFollowFrame.ToViewerFrame(
            key.Position,
            key.Rotation,
            _viewerReferencePosition,
            _viewerReferenceRotation
        );
        return key with { Position = position, Rotation = rotation };
    }

    /// <summary>
    /// The scene last moved to, which may not be on display yet when the tour is stopped just after the move; its
    /// display is queued before the one that ends the tour, so the tour ends on it rather than back on the one before.
    /// </summary>
    private SceneId SceneToEndOn() =>
        _sceneList.GetSceneIndex(_chosenScene) >= 0 ? _chosenScene : _sceneList.CurrentScene.Value;

    private int? GetRecordingSerial(SceneId sceneId) =>
        _sceneList.SceneList.Value.FirstOrDefault(row => row.Id == sceneId).RecordingSerial;

    private float? GetRecordingDuration(SceneId sceneId) =>
        _sceneList.SceneList.Value.FirstOrDefault(row => row.Id == sceneId).RecordingDuration;
}
