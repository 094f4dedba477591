/*
 * Copies the headset's state into RuntimeViewModel on each update. OnCreated places the rig, polls
 * whether the headset is worn and makes the subscriptions; OnEnabled and OnDisabled fill and empty
 * _devices; OnUpdate polls presence about once a second and then publishes. UserPresence is both
 * the result of the poll and the gate of Publish, so while the headset is off the last pose and
 * buttons stay as they were. Head and controller poses pass through InRoom, which takes the rig's
 * own movement out of them.
 */
using Tavrel.Adapter.Runtime;
using Tavrel.Application.Logs;
using Tavrel.Engine;
using Tavrel.Engine.XR;
using Tavrel.Infrastructure.Runtimes;
using Tavrel.Infrastructure.Runtimes.XR;
using Tavrel.Infrastructure.Scenes;

namespace Tavrel.Infrastructure.Avatars;

/// <summary>Publishes the local user's head, hands and buttons while the headset is worn.</summary>
[InjectedMembers]
public sealed partial class VRUser(HeadsetRig rig) : Behaviour
{
    private static readonly TimeSpan PresencePollPeriod = TimeSpan.FromSeconds(1);

    /// <summary>
    /// Holds only devices that passed IsTrackedInputDevice, and only between OnEnabled and
    /// OnDisabled. A hand may have several, or none.
    /// </summary>
    private readonly List<XrDevice> _devices = [];
    private TimeSpan _nextPresencePoll;

    public HeadsetRig Rig => rig;

    [Inject]
    private RuntimeViewModel State { get; set; } = null!;

    /// <summary>
    /// A controller counts when it reports both a trigger button and a primary button; a tracked
    /// hand needs neither, and a handheld AR device is known by its name alone.
    /// </summary>
    public static bool IsTrackedInputDevice(XrDevice device) =>
        device is { TriggerButton: not null, PrimaryButton: not null } or { IsHandTracking: true }
        || device.Name.Contains("HandheldAR", StringComparison.OrdinalIgnoreCase);

    protected override void OnCreated()
    {
        rig.Origin.Position = Runtime.UserStartPos;
        // Must precede the subscription to UserPresence: a reactive property hands its current
        // value to a new subscriber, and Skip(1) drops that one. A headset already worn at start
        // is thus not taken as put on, while worn, off and worn again gives one notice.
        PollPresence();
        var putOn = State.UserPresence.Skip(1).Where(isWorn => isWorn).AsUnitObservable();
        putOn
            .Subscribe(_ =>
            {
                // Whoever hears of the recentring reads the pose, which has not been published while the headset was off.
                Publish();
                State.NotifyTrackingRecentered();
            })
            .AddTo(this);
        StartRecentringNotice(putOn);
        State
            .Handedness.Subscribe(hand =>
                World.Xr.DominantHand = hand == RuntimeViewModel.EHandedness.Left ? Hand.Left : Hand.Right
            )
            .AddTo(this);
        BindHand(Hand.Left);
        BindHand(Hand.Right);
        BindTools();
    }

    protected override void OnEnabled()
    {
        // Devices connected before the handlers are attached raise no event here, so they are
        // taken in one by one first.
        foreach (var device in World.Xr.Devices)
            OnDeviceConnected(device);
        World.Xr.DeviceConnected += OnDeviceConnected;
        World.Xr.DeviceDisconnected += OnDeviceDisconnected;
        Publish();
    }

    protected override void OnDisabled()
    {
        World.Xr.DeviceConnected -= OnDeviceConnected;
        World.Xr.DeviceDisconnected -= OnDeviceDisconnected;
        // OnEnabled adds the connected devices again, so a list left filled would hold them twice.
        _devices.Clear();
    }

    protected override void OnUpdate()
    {
        // Polled before publishing, so the frame that finds the headset worn already publishes its
        // pose.
        if (World.Elapsed >= _nextPresencePoll)
            PollPresence();
        Publish();
    }

    private static void CopyButtons(XrDevice device, RuntimeViewModel.Controller controller)
    {
        Copy(device.Trigger, controller.TriggerAnalog);
        Copy(device.TriggerButton, controller.Trigger);
        Copy(device.Stick, controller.JoystickAnalog);
        Copy(device.StickButton, controller.JoystickButton);
        Copy(device.MenuButton, controller.MenuButton);
        Copy(device.PrimaryButton, controller.PrimaryButton);
        Copy(device.SecondaryButton, controller.SecondaryButton);

        // A control that the device lacks reports null and leaves the value alone, so of two
        // devices on one hand the one without a stick does not wipe what the other reported.
        static void Copy<T>(T? reported, ReactiveProperty<T> member)
            where T : struct => member.Value = reported ?? member.Value;
    }

    /// <summary>
    /// Each recentring of the headset's tracking that the wearer made, by asking for it or by putting the headset back
    /// on, is confirmed in front of their eyes. The one with which a headset announces itself at start is told apart by
    /// its cause, not by its place: a headset whose own report comes late, or never, still confirms the first that the
    /// wearer asks for.
    /// </summary>
    private void StartRecentringNotice(Observable<Unit> putOn) =>
        World
            .Xr.Recentered.Where(cause => cause == RecentringCause.Wearer)
            .AsUnitObservable()
            .Merge(putOn)
            .ObserveOn(World.MainThread)
            .Subscribe(_ => World.Find<SceneActionOverlay>()?.ConfirmRecentring())
            .AddTo(this);

    private HandRig RigOf(Hand hand) => hand == Hand.Left ? rig.Left : rig.Right;

    private RuntimeViewModel.Controller ControllerOf(Hand hand) =>
        hand == Hand.Left ? State.LeftController : State.RightController;

    private void PollPresence()
    {
        _nextPresencePoll = World.Elapsed + PresencePollPeriod;
        State.UserPresence.Value = World.Xr.IsWorn;
    }

    private void OnDeviceConnected(XrDevice device)
    {
        if (!IsTrackedInputDevice(device))
            return;
        _devices.Add(device);
        Run(() => RegisterPointerId(device.Hand));
    }

    private void OnDeviceDisconnected(XrDevice device) => _devices.Remove(device);

    private async Task RegisterPointerId(Hand hand)
    {
        int id;
        // The toolkit may not know the ray yet, so it is asked again each frame until it does or
        // Lifetime ends the wait.
        while (!XRUIToolkitPointerHelper.TryGetPointerIdFromInteractor(RigOf(hand).UIRay, out id))
            await World.NextFrame(Lifetime);
        State.RegisterControllerPointerId(id, ControllerOf(hand));
        Logging.Debug("[VRUser] {0} controller pointer ID mapped: {1}", hand, id);
    }

    private void Publish()
    {
        if (!State.UserPresence.Value)
            return;

        PublishPointer(Hand.Left);
        PublishPointer(Hand.Right);
        var (head, left, right) = (InRoom(rig.Head), InRoom(rig.Left.Controller), InRoom(rig.Right.Controller));
        State.AvatarPose.Value = new AvatarPose(
            head.Position,
            head.Rotation,
            ControllersActive: true,
            left.Position,
            left.Rotation,
            right.Position,
            right.Rotation
        );
        // Without a main camera the last field of view stays.
        State.CameraFovDeg = World.MainCamera?.FieldOfView ?? State.CameraFovDeg;
        for (var i = 0; i < _devices.Count; i++)
            CopyButtons(_devices[i], ControllerOf(_devices[i].Hand));
    }

    private void PublishPointer(Hand hand)
    {
        var (parts, controller) = (RigOf(hand), ControllerOf(hand));
        controller.PointerPose.Value = new PointerPose(parts.Pointer.Position, parts.Pointer.Forward);
        controller.IsOnUI.Value = parts.UIRay.Hovered is not null;
        controller.HoveredUIReference.Value = parts.UIRay.Hovered?.Object;
        // The id is compared at each publish, so when the toolkit gives the ray another id, the
        // controller is registered under the new one.
        if (
            XRUIToolkitPointerHelper.TryGetPointerIdFromInteractor(parts.UIRay, out var id)
            && id != controller.PointerId
        )
            State.RegisterControllerPointerId(id, controller);
    }

    /// <summary>The room's frame is the world's as it would be had the rig never left its start.</summary>
    private Pose InRoom(SceneObject part) =>
        new(
            rig.Origin.InverseTransformPoint(part.Position) + Runtime.UserStartPos,
            rig.Origin.Pose.Inverse().Rotation * part.Rotation
        );
}
