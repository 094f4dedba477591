using System.Numerics;
using Tavrel.Adapter.Numerics;
using Tavrel.Domain;
using Tavrel.Domain.Scenes;

namespace Tavrel.Adapter.Runtime;

/// <summary>
/// The device and what the user does with it. The rig writes it on the main thread, and tools and menus read it there,
/// but for the members that say any thread; the pointers' controllers are the main thread's alone.
/// </summary>
public sealed partial class RuntimeViewModel
{
    private readonly Subject<Unit> _onTrackingRecentered = new();
    private readonly Dictionary<int, Controller> _pointerIdToController = [];
    private readonly TaskCompletionSource _viewReferenceReported = new(
        TaskCreationOptions.RunContinuationsAsynchronously
    );
    private volatile bool _isViewReferenceComing;

    public RuntimeViewModel()
    {
        PrimaryController = new(
            Handedness.Select(hand => hand == EHandedness.Right ? RightController : LeftController)
        );
        SecondaryController = new(
            Handedness.Select(hand => hand == EHandedness.Right ? LeftController : RightController)
        );
        // Whichever rig sets it first: a hybrid one whose headset is off sets it from the screen's camera instead.
        ViewReference.Where(view => view is not null).Take(1).Subscribe(_ => _viewReferenceReported.TrySetResult());
    }

    public ReactiveProperty<ERuntime> Runtime { get; } = new();
    public ReactiveProperty<EDevice> Device { get; } = new();
    public ReactiveProperty<ERig> Rigs { get; } = new();
    public ReactiveProperty<ERig> ActiveRig { get; } = new();
    public ReactiveProperty<ECapability> Capabilities { get; } = new();

    /// <summary>Whether the headset is worn.</summary>
    public ReactiveProperty<bool> UserPresence { get; } = new();
    public ReactiveProperty<bool> AppPaused { get; } = new();
    public ReactiveProperty<EHandedness> Handedness { get; } = new();

    public Controller LeftController { get; } = new();
    public Controller RightController { get; } = new();

    /// <summary>The dominant hand.</summary>
    public ControllerProxy PrimaryController { get; }
    public ControllerProxy SecondaryController { get; }

    public ReactiveProperty<AvatarPose> AvatarPose { get; } = new();

    /// <summary>The head pose that points of view are relative to, in world space: its axes are not swapped.</summary>
    public ReactiveProperty<(Coordinate Position, Rotation Rotation)?> ViewReference { get; } = new();

    /// <summary>Where molecules are put, in metres from the head.</summary>
    public ReactiveProperty<Vector3> FocalPointOffset { get; } = new(new Vector3(0, 0, 0.4f));

    /// <summary>The vertical field of view.</summary>
    public float CameraFovDeg { get; set; } = 60;

    public Observable<Unit> OnTrackingRecentered => _onTrackingRecentered;

    /// <summary>Makes points of view relative to where the head is now.</summary>
    public void RecenterView()
    {
        var head = AvatarPose.Value;
        ViewReference.Value = (head.Position.ToCoordinate(), head.Orientation.ToRotation());
    }

    /// <summary>
    /// Said by a rig that sets <see cref="ViewReference"/> at its first recentring, a frame or more after it is built:
    /// until it is set, <see cref="KnownViewReference"/> waits.
    /// </summary>
    public void ExpectViewReference() => _isViewReferenceComing = true;

    /// <summary>
    /// <see cref="ViewReference"/> once the rig has set it, or at once when no rig has said that it will. A scene that
    /// opened before its viewer was placed would stay where it lay instead of coming to its point of view. Any thread.
    /// </summary>
    public async Task<(Coordinate Position, Rotation Rotation)?> KnownViewReference(CancellationToken cancellation)
    {
        if (_isViewReferenceComing)
            await _viewReferenceReported.Task.WaitAsync(cancellation).ConfigureAwait(false);
        return ViewReference.Value;
    }

    public void NotifyTrackingRecentered() => _onTrackingRecentered.OnNext(Unit.Default);

    public void RegisterControllerPointerId(int pointerId, Controller controller)
    {
        // The other controller may have taken the old id since.
        if (GetControllerForPointerId(controller.PointerId) == controller)
            _pointerIdToController.Remove(controller.PointerId);
        _pointerIdToController[pointerId] = controller;
        controller.PointerId = pointerId;
    }

    public Controller? GetControllerForPointerId(int pointerId) => _pointerIdToController.GetValueOrDefault(pointerId);
}
