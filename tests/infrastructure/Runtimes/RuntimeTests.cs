/*
 * Runs the runtime's rigs in a test world and checks what they publish to the view models: poses,
 * the active rig, buttons, the overlay text and the triangle budget. A RigBench starts the rig in
 * its constructor, so whatever has to be in place before that, such as a loader or a subscription
 * to an early notice, goes into its prepare callback. After it, a test changes a device, a setting
 * or a key, steps the world so that the change comes through, and reads the view models or scene
 * objects. A frame is 20 ms, which turns step counts into times.
 */
using System.Numerics;
using Tavrel.Adapter.Playback;
using Tavrel.Adapter.Runtime;
using Tavrel.Adapter.Tools;
using Tavrel.Application.Scenes;
using Tavrel.Desktop.Simulation;
using Tavrel.Engine;
using Tavrel.Engine.Documents;
using Tavrel.Engine.Drawing;
using Tavrel.Engine.Input;
using Tavrel.Engine.XR;
using Tavrel.Infrastructure.Runtimes;
using Tavrel.Infrastructure.Scenes;
using Tavrel.Infrastructure.UI;
using static Tavrel.Adapter.Runtime.RuntimeViewModel;

namespace Tavrel.Infrastructure.Tests.Runtimes;

public sealed class RuntimeTests
{
    /// <summary>
    /// Eyes 1.6 up and 1 behind the origin: where the wearer is expected after a recentring.
    /// </summary>
    private static readonly Vector3 EyesAtStart = new(0, 1.6f, -1);

    /// <summary>
    /// The match minds capitals: Open XR Loader gives MetaQuest, while the same words in lower case
    /// fall to WindowsDesktop.
    /// </summary>
    [Theory]
    [InlineData("SimulationLoader", ERuntime.MetaQuest)]
    [InlineData("Oculus Loader", ERuntime.MetaQuest)]
    [InlineData("Open XR Loader", ERuntime.MetaQuest)]
    [InlineData("VisionOSLoader", ERuntime.VisionPro)]
    [InlineData("open xr loader", ERuntime.WindowsDesktop)]
    public void The_loader_names_the_runtime(string loader, ERuntime runtime) =>
        Assert.Equal(runtime, Runtime.DetectRuntime(new XrLoader(loader)));

    [Fact]
    public void The_simulated_headset_is_worn_and_recentres_once_its_pose_is_known()
    {
        var notices = new List<Vector3>();
        // Subscribed in prepare because the first notice comes while the bench is being made. The
        // pose is read inside the handler, so the test also fails if the notice comes before the
        // pose is up to date.
        using var bench = new RigBench(prepare: b =>
            b.State.OnTrackingRecentered.Subscribe(_ => notices.Add(b.State.AvatarPose.Value.Position))
        );

        Assert.Equal(
            (ERig.HMD, ERig.HMD, true),
            (bench.State.Rigs.Value, bench.State.ActiveRig.Value, bench.State.UserPresence.Value)
        );
        Assert.False(bench.Overlay.IsOverlayDisplayed.Value);
        Assert.NotNull(
            bench.World.FindObject("MetaQuestRuntimeView")!.Find("HMDRig/XR Origin/TrackingSpace/CenterEyeAnchor")
        );

        // Twenty frames of walking take the head from z = -1 past -0.8, so the second notice can
        // give the start position only if Home brought it back.
        bench.Holding(Key.W, () => bench.Step(20));
        Assert.True(bench.State.AvatarPose.Value.Position.Z > -0.8f);
        bench.Tap(Key.Home);

        Assert.Equal([EyesAtStart, EyesAtStart], notices);
    }

    /// <summary>
    /// The headset's own report at start is never confirmed, and the wearer's first recentring always is, whether the
    /// headset reported itself first (the simulated one) or never does (a standalone one's runtime, by itself).
    /// </summary>
    [Theory]
    [InlineData(Rig.Headset)]
    [InlineData(Rig.Screen)]
    public void The_wearers_first_recentring_is_confirmed_however_the_headset_began(Rig rig)
    {
        // With Rig.Screen the callback sets up a worn standalone headset, and the test itself then
        // has to send the wearer's notice.
        using var bench = new RigBench(
            rig,
            b =>
            {
                if (rig == Rig.Screen)
                    (b.World.Xr.Loader, b.World.Xr.IsWorn) = (new XrLoader("Oculus Loader"), true);
            }
        );
        // The bench does not provide these two, so they are added before the overlay is
        // instantiated.
        bench.World.Injector.Provide(new SceneListPresenter.ViewModel());
        bench.World.Injector.Provide(new RecordingViewModel());
        var panel = SceneActionOverlay.Instantiate(bench.World).Object.Child("SceneActionOverlayCanvas")!;
        bench.Step(5);
        Assert.False(panel.Active);

        if (rig == Rig.Headset)
            bench.Tap(Key.Home);
        else
            bench.World.Xr.NotifyRecentered(RecentringCause.Wearer);
        bench.Step(2);

        Assert.True(panel.Active);
        Assert.Equal("RECENTERED", panel.Require<WorldDocument>().Root.Get<TavoText>("label").Text);
    }

    /// <summary>A workspace that opens at a start waits for the notice, so no frame goes by between the rig and it.</summary>
    [Fact]
    public void The_simulated_headset_recentres_in_the_frame_that_makes_its_tracking_space()
    {
        // Zero stands for not seen yet, which is why placedIn is checked against it before the two
        // are compared.
        var (placedIn, noticedIn) = (0L, 0L);
        using var bench = new RigBench(prepare: b =>
        {
            // The watcher is built before the rig, so that it is already updating when the
            // tracking space appears.
            b.World.Build("Watch", watch => watch.Add(new FirstTrackingFrame(frame => placedIn = frame)));
            b.World.Xr.Recentered.Take(1).Subscribe(_ => noticedIn = b.World.FrameCount);
        });

        Assert.NotEqual(0, placedIn);
        Assert.Equal(placedIn, noticedIn);
    }

    /// <summary>
    /// Passthrough leaves the first model 0.8 of its budget (650000 to 520000) and the second 0.75
    /// (375000 to 281250), so the share depends on the model.
    /// </summary>
    [Theory]
    [InlineData(HeadsetModel.Quest3S, 650_000, 520_000)]
    [InlineData(HeadsetModel.QuestPro, 375_000, 281_250)]
    public void A_standalone_headset_gets_its_budget_and_less_with_passthrough(HeadsetModel model, int plain, int mixed)
    {
        using var bench = new RigBench(Rig.Screen, b => b.World.Xr.Loader = new XrLoader("Oculus Loader", model));
        Assert.Equal(plain, bench.LoadManager.TriangleBudget);

        bench.Settings.SetPassthroughEnabled(true);
        bench.Step();

        Assert.Equal(mixed, bench.LoadManager.TriangleBudget);
    }

    [Fact]
    public void Without_a_loader_the_screen_rig_publishes_its_camera_and_asks_for_a_headset()
    {
        using var bench = new RigBench(Rig.Screen);

        Assert.Equal(
            new AvatarPose { Position = new(0, 1, -1), Orientation = Quaternion.Identity },
            bench.State.AvatarPose.Value
        );
        Assert.NotNull(bench.State.ViewReference.Value);
        Assert.Equal((ERig.Screen, EDevice.WindowsNonXR), (bench.State.Rigs.Value, bench.State.Device.Value));
        Assert.Equal(
            (true, "You need a VR headset to use Tavrel"),
            (bench.Overlay.IsOverlayDisplayed.Value, bench.Overlay.OverlayText.Value)
        );
        Assert.False(bench.Settings.OnCanUsePassthroughChanged.CurrentValue);
    }

    [Fact]
    public void Taking_the_tethered_headset_off_hands_over_to_the_screen_rig_and_back()
    {
        using var bench = new RigBench(Rig.Hybrid);
        Assert.False(bench.Settings.OnCanUsePassthroughChanged.CurrentValue);
        bench.Settings.SetCanUsePassthrough(true);
        bench.Settings.SetPassthroughEnabled(true);
        bench.Step();
        Assert.Equal((ERig.HMD, "CenterEyeAnchor", false, true, true), Snapshot());

        bench.Tap(Key.F2);
        bench.Step(50);
        // The passthrough setting is not touched, yet Xr.Passthrough is off while the screen rig
        // is active and on again once the headset is back.
        Assert.Equal((ERig.Screen, "Head", true, false, false), Snapshot());
        // The screen works meanwhile, and the notice says so rather than that the program needs the headset.
        Assert.Equal(HeadsetOverlayViewModel.ScreenWorksText, bench.Overlay.OverlayText.Value);
        Assert.DoesNotContain("to use Tavrel", bench.Overlay.OverlayText.Value, StringComparison.Ordinal);

        // Subscribed only now, so the notice from the start is left out and the list holds the one
        // that putting the headset on brings.
        using var recentredAt = bench
            .State.OnTrackingRecentered.Select(_ => bench.State.AvatarPose.Value.Position)
            .ToLiveList();
        bench.Tap(Key.F2);
        bench.Step(50);
        Assert.Equal((ERig.HMD, "CenterEyeAnchor", false, true, true), Snapshot());
        Assert.Equal([EyesAtStart], recentredAt);

        (ERig, string, bool, bool, bool) Snapshot() =>
            (
                bench.State.ActiveRig.Value,
                bench.Camera.Object.Name,
                bench.Overlay.IsOverlayDisplayed.Value,
                bench.World.Xr.Passthrough,
                bench.State.AvatarPose.Value.ControllersActive
            );
    }

    [Fact]
    public void The_spatial_headset_recentres_at_once_and_gets_its_own_parts()
    {
        var notices = 0;
        using var bench = new RigBench(
            Rig.Screen,
            b =>
            {
                b.World.Xr.Loader = new XrLoader("VisionOSLoader");
                b.State.OnTrackingRecentered.Subscribe(_ => notices++);
            }
        );

        // Nothing in the test asks for a recentring, so the one notice is the start's own.
        Assert.Equal((1, EDevice.VisionPro), (notices, bench.State.Device.Value));
        Assert.Equal(Runtime.UserStartPos, bench.World.FindObject("ARSession")!.Position);
        Assert.Equal("TrackingSpace", bench.World.FindObject("VisionPro-SecondaryInteractorGroup")!.Parent!.Name);
    }

    [Fact]
    public void Poses_are_published_in_the_room_and_only_tracked_devices_are_read()
    {
        var right = new XrDevice("Touch", Hand.Right)
        {
            TriggerButton = true,
            PrimaryButton = false,
            Pose = new(Vector3.One, Quaternion.Identity),
        };
        // This device is given no Pose, so its pressed trigger must not reach the left controller.
        var left = new XrDevice("Clicker", Hand.Left) { TriggerButton = true };
        using var bench = new RigBench(
            Rig.Screen,
            b => (b.World.Xr.Loader, b.World.Xr.IsWorn) = (new XrLoader("Oculus Loader"), true)
        );
        bench.World.Xr.Connect(right);
        bench.World.Xr.Connect(left);
        bench.World.FindObject("XR Origin")!.Place(new(5, 0, 0), Rotations.FromEuler(0, 90, 0));
        // Set by hand, while the device above is given no menu button; the step must leave the
        // value alone.
        bench.State.RightController.MenuButton.Value = true;
        var pulses = new List<HapticPulse>();
        // Only the right device's pulses are recorded, so a single one shows that the select
        // reached it and that the hover, sent to the secondary controller, did not.
        right.Pulsed += pulses.Add;

        bench.State.PrimaryController.SendHapticSelect();
        bench.State.SecondaryController.SendHapticHover();
        bench.Step();

        // The device reports (1, 1, 1). The avatar pose gives (1, 1, 0) and no turn, untouched by
        // the placing of XR Origin. The pointer pose is in the world: a quarter turn about y makes
        // (1, 1, 1) into (1, 1, -1), and the origin's (5, 0, 0) brings it to (6, 1, -1).
        Near.Equal(new Vector3(1, 1, 0), bench.State.AvatarPose.Value.RightControllerPosition);
        Near.Equal(Quaternion.Identity, bench.State.AvatarPose.Value.RightControllerOrientation);
        Near.Equal(new Vector3(6, 1, -1), bench.State.RightController.PointerPose.Value.Position);
        Assert.Equal(
            (true, true, false),
            (
                bench.State.RightController.Trigger.Value,
                bench.State.RightController.MenuButton.Value,
                bench.State.LeftController.Trigger.Value
            )
        );
        Assert.Equal([new HapticPulse(0.5f, 0.02f)], pulses);

        bench.World.Xr.IsWorn = false;
        // 51 frames are 1.02 seconds without a wearer. The release that follows is no longer read,
        // so the trigger keeps its last value.
        bench.Step(51);
        right.TriggerButton = false;
        bench.Step();
        Assert.True(bench.State.RightController.Trigger.Value);
    }

    [Fact]
    public void The_rig_follows_the_tool_the_settings_and_the_users_colour()
    {
        using var bench = new RigBench();
        var (tip, hand) = (bench.World.FindObject("StructurePointer")!, bench.World.FindObject("RightHandAnchor")!);
        Assert.False(tip.Active);

        bench.Tools.SetCurrentTool(ToolsViewModel.Type.Measurement);
        bench.Settings.SetCanUsePassthrough(true);
        bench.Settings.SetPassthroughEnabled(true);
        bench.Settings.SetFarGrabSnappingEnabled(false);
        bench.User.PointerColor.Value = new(1, 0, 0, 1);
        bench.World.Xr.DeviceIn(Hand.Right)!.StickButton = true;
        bench.Step(2);

        Assert.True(tip.Active && bench.Tools.TipActive.Value);
        Assert.False(hand.Child("FarGrab").Active || hand.Child("Visuals/ControllerModel").Active);
        // With passthrough on, the camera's background is transparent so that the room can show
        // through.
        Assert.Equal(Rgba.Transparent, bench.Camera.Background);
        var rod = hand.Child("Visuals/Pointer/Rod");
        Assert.Equal(new Rgba(1, 0, 0), rod.Require<MeshView>().Overrides!.Color);
        Assert.True(rod.Child("Highlight").Active);
    }

    /// <summary>Says in which frame's updates the headset's tracking space first exists.</summary>
    private sealed class FirstTrackingFrame(Action<long> found) : Behaviour
    {
        /// <summary>
        /// Keeps later frames from reporting again, so the number handed over is that of the first.
        /// </summary>
        private bool _isFound;

        protected override void OnUpdate()
        {
            if (_isFound || World.Xr.TrackingSpace is null)
                return;
            _isFound = true;
            found(World.FrameCount);
        }
    }
}
