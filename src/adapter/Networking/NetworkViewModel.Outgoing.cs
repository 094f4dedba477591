/*
 * Carries the app's local events to whoever sends them to the session. Some are commands that
 * callers execute directly; others are private subjects, raised by the methods at the end and
 * exposed as observables. Neither kind keeps a value, so a subscriber gets only what is raised
 * after it has subscribed, on the thread of the caller.
 */
using System.Numerics;
using Tavrel.Adapter.Runtime;
using Tavrel.Application.Display;
using Tavrel.Domain.Models;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Networking;

// Local events, which the session client sends.
public sealed partial class NetworkViewModel
{
    /// <summary>
    /// A subject compares nothing with the previous value, unlike a reactive property, so
    /// displaying the same scene twice is announced twice.
    /// </summary>
    private readonly Subject<Guid> _selectedScene = new();
    private readonly Subject<ModelAutoplayTick> _modelPlaybackTick = new();
    private readonly Subject<FrameAutoplayTick> _framePlaybackTick = new();
    private readonly Subject<Unit> _stopModelPlayback = new();
    private readonly Subject<InteractionHighlight> _interactionHighlight = new();

    /// <summary>
    /// Meant for local moves only: those of others arrive through
    /// OnEntryTransformChangedNotification, and executing this command for one of them would
    /// announce it as the local user's own.
    /// </summary>
    public ReactiveCommand<EntryTransformChanged> NotifyEntryTransformChanged { get; } = new();
    public ReactiveCommand<SceneScaleChanged> NotifyScaleChanged { get; } = new();
    public ReactiveCommand<Unit> NotifyPermissionChanged { get; } = new();
    public ReactiveCommand<EntryGrab> NotifyEntryGrabStart { get; } = new();
    public ReactiveCommand<EntryGrab> NotifyEntryGrabEnd { get; } = new();

    /// <summary>Asks everybody in the session to come along to another workspace.</summary>
    public ReactiveCommand<(WorkspaceId WorkspaceId, string WorkspaceName)> ChangeWorkspacesRequest { get; } = new();
    public ReactiveCommand<Unit> OnLeaveSessionRequested { get; } = new();
    public ReactiveCommand<Unit> OnRejoinSessionRequested { get; } = new();
    public ReactiveCommand<(ParticipantId Participant, bool Enabled)> SetUserSpeakerEnabledLocally { get; } = new();

    /// <summary>The atoms are in the form of <see cref="SelectionWire"/>.</summary>
    public ReactiveCommand<(int[] Atoms, bool Shared)> SendSelection { get; } = new();
    public ReactiveCommand<(
        ParticipantId Participant,
        (PointerPose Left, PointerPose Right) Poses
    )> SendPointerPoses { get; } = new();

    /// <summary>The pose of the scene root.</summary>
    public ReactiveCommand<(Vector3 Position, Quaternion Rotation, float Scale)> SetSceneTransform { get; } = new();

    /// <summary>Fires for every display of a scene, also of the same one.</summary>
    public Observable<Guid> OnSelectedSceneChanged => _selectedScene;
    public Observable<ModelAutoplayTick> OnModelPlaybackTick => _modelPlaybackTick;
    public Observable<FrameAutoplayTick> OnFramePlaybackTick => _framePlaybackTick;
    public Observable<Unit> OnStopModelPlayback => _stopModelPlayback;
    public Observable<InteractionHighlight> OnNotifyInteractionHighlight => _interactionHighlight;

    /// <summary>
    /// Only the id travels on; the display model is not kept here.
    /// </summary>
    public void UpdateScene(SceneDisplayModel scene) => _selectedScene.OnNext(scene.Id);

    public void RequestLeaveSession() => OnLeaveSessionRequested.Execute(Unit.Default);

    public void RequestRejoinSession() => OnRejoinSessionRequested.Execute(Unit.Default);

    /// <summary>
    /// The typed serial is unwrapped to the plain number that the tick holds: model serial 3 of
    /// entry 7 goes out as (7, 3).
    /// </summary>
    public void TickModelPlayback(int entrySerial, ModelSerial modelSerial) =>
        _modelPlaybackTick.OnNext(new(entrySerial, modelSerial.Value));

    public void TickFramePlayback(int entrySerial, int frameIndex) =>
        _framePlaybackTick.OnNext(new(entrySerial, frameIndex));

    /// <summary>
    /// Names neither entry nor model, so a subscriber learns that playback stopped but must know
    /// for itself what was playing.
    /// </summary>
    public void StopModelPlayback() => _stopModelPlayback.OnNext(Unit.Default);

    public void NotifyInteractionHighlight(InteractionHighlight highlight) => _interactionHighlight.OnNext(highlight);
}
