/*
 * Builds the wrist panel under the left hand's anchor and binds it to the application's state.
 * Instantiate creates the object through Build, adds a HandedAttachment that knows the other
 * hand's anchor, and returns the WristMenu component. Once the layout is ready, OnLayoutReady
 * finds the elements by name and subscribes them to login, permissions, microphone, handedness and
 * rig, so that later changes reach the panel without polling; the clock alone runs on a timer. A
 * press on the menu button, here or on the secondary controller, ends in ToggleApplicationMenu,
 * which may first bring the application menu before the wearer.
 */
using System.Globalization;
using System.Numerics;
using Tavrel.Adapter.Assistant;
using Tavrel.Adapter.Menus;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Playback;
using Tavrel.Adapter.Realtime;
using Tavrel.Adapter.Runtime;
using Tavrel.Adapter.Workspaces;
using Tavrel.Engine;
using Tavrel.Engine.Documents;
using Tavrel.Engine.XR;
using Tavrel.Infrastructure.Menus;
using Tavrel.Infrastructure.Runtimes;
using Tavrel.Infrastructure.UI;
using Tavrel.Infrastructure.UI.Interactables;
using static Tavrel.Adapter.Runtime.RuntimeViewModel;

namespace Tavrel.Infrastructure.Hands;

/// <summary>The small panel on the wrist: it summons the application menu, switches the microphone and tells the time.</summary>
public sealed class WristMenu(
    RuntimeViewModel runtime,
    NetworkViewModel network,
    ApplicationMenuViewModel applicationMenu,
    ScenePlaybackViewModel playback,
    MicrophoneStatus microphone,
    AssistantController assistant,
    AssistantViewModel assistantViewModel,
    WorkspacePermissionViewModel permissions,
    RecordingViewModel recording
) : Menu
{
    private const string TimeFormat = "HH:mm";
    /// <summary>
    /// The text shows whole minutes, so a new minute appears at most about half a second late.
    /// </summary>
    private const int ClockIntervalMs = 500;

    /// <summary>From the head, in metres.</summary>
    private static readonly Vector3 MenuOffset = new(-0.4f, 0, 1);

    /// <summary>
    /// The tracker of each hand must already exist under xrOrigin, because First throws when none
    /// matches. Inactive trackers count too, so a hand that is not tracked yet can still be the
    /// anchor.
    /// </summary>
    public static WristMenu Instantiate(SceneObject xrOrigin)
    {
        var menu = xrOrigin.World.Build(nameof(WristMenu), Build, AnchorOf(Hand.Left));
        menu.Add(new HandedAttachment(otherHand: AnchorOf(Hand.Right)));
        return menu.Require<WristMenu>();

        SceneObject AnchorOf(Hand hand) =>
            xrOrigin.GetAllInChildren<PoseTracker>(includeInactive: true).First(tracker => tracker.Hand == hand).Object;
    }

    protected override void OnLayoutReady()
    {
        var (container, micToggle, time) = (
            Root.Get(nameof(WristMenu)),
            Root.Get<TavoButton>("mic-toggle"),
            Root.Get<TavoText>("time-text")
        );

        // The controller's button reports both press and release. Releases are filtered out, as
        // otherwise one press would toggle the menu twice and leave it as it was.
        Root.Get<TavoButton>("main-menu-toggle")
            .OnClick()
            .AsUnitObservable()
            .Merge(runtime.SecondaryController.MenuButton.Where(isDown => isDown).AsUnitObservable())
            .Subscribe(_ => ToggleApplicationMenu())
            .AddTo(Disposables);
        var zund = Root.Get<TavoButton>("zund-button");
        OnClick(zund, assistant.OpenMenu);
        // Those who may not edit, or may not while a recording plays, and a program with no microphone have no assistant,
        // as with its shortcut.
        var refusal = permissions.CanEdit.CombineLatest(
            permissions.PlaybackLocked,
            recording.IsRecording,
            microphone.IsMissing,
            (canEdit, locked, isRecording, isMissing) =>
                AssistantController.RefusalOf(canEdit, locked, isRecording, isMissing || microphone.NoneListed)
        );
        // The tuple keeps the login apart from the refusal, because a missing login switches the
        // button off without giving a reason of its own.
        Observe(
            applicationMenu.LoggedIn.CombineLatest(refusal, (isLoggedIn, why) => (isLoggedIn, why)),
            assistantViewModel.IsVoiceEnabled,
            (allowed, isEnabled) =>
            {
                // IsVoiceEnabled has three states. Null, where nothing is known yet, leaves the
                // button on; an explicit false switches it off.
                zund.Enabled = allowed is { isLoggedIn: true, why: null } && isEnabled != false;
                // An unavailable service is named before a refusal by permissions, since lifting
                // the refusal would not help then. With neither, the tooltip tells what the button
                // does.
                zund.RealTooltip = isEnabled == false ? "ZUND is not available" : allowed.why ?? "Open ZUND (Space)";
            }
        );
        MicrophoneButton.Bind(micToggle, network, microphone, World.MainThread).AddTo(Disposables);
        // Voice needs a live session, and a session needs a login.
        Observe(applicationMenu.LoggedIn, isLoggedIn => micToggle.SetHidden(!isLoggedIn));
        Observe(
            runtime.Handedness,
            hand =>
            {
                container.SetClass("left-handed", hand == EHandedness.Left);

                // In a window the panel sits in a lower corner, where a tooltip under a button would be cut off.
                MenuDetailUtils
                    .GetPanelTooltip(container)
                    ?.Placement = hand == EHandedness.Left ? EPopupPosition.Left : EPopupPosition.Right;
            }
        );
        // The world panel is shown for the headset rig alone, and is hidden while a recording is
        // played back.
        Observe(
            runtime.ActiveRig.CombineLatest(playback.IsPlaybackMode, (rig, isPlaying) => rig == ERig.HMD && !isPlaying),
            Object.Require<WorldspaceUI>().SetVisible
        );
        // The delay of 0 fills in the time at once instead of after the first interval. The
        // invariant culture keeps the colon, which other cultures may replace with their own time
        // separator.
        time.Schedule(
            () => time.Text = World.Time.GetLocalNow().ToString(TimeFormat, CultureInfo.InvariantCulture),
            0,
            ClockIntervalMs
        );
    }

    private static void Build(SceneObject menu)
    {
        // The pose is relative to the hand's anchor: 3 cm up, 16 cm back along z and tilted by 60
        // degrees about x, at half size.
        menu.Place(new Vector3(0, 0.03f, -0.16f), Rotations.FromEuler(60, 0, 0), scale: 0.5f);
        menu.Add(new WorldDocument(nameof(WristMenu)));
        menu.Add<WorldspaceUI>();
        menu.Add(ViewDock.BelowHand());
        // Instantiate fetches this component with Require, so it must be added here.
        menu.Add<WristMenu>();
    }

    /// <summary>
    /// Flips the application menu's visibility. When it is about to open, and its world panel is
    /// found and has no ViewDock, the panel is first placed before the head; a panel that is
    /// missing or docked is toggled without being moved.
    /// </summary>
    private void ToggleApplicationMenu()
    {
        var isVisible = applicationMenu.IsWorldMenuVisible;
        if (
            !isVisible.Value
            && World.MainCamera?.Object is { } head
            && World.FindObject(ApplicationMenu.WorldPanelObjectName) is { } menu
            && menu.Get<ViewDock>() is null
        )
        {
            // Taking the yaw alone keeps the menu upright and level with the eyes, even when the
            // wearer looks down at the wrist to press the button.
            var heading = Rotations.About(Vector3.UnitY, head.Rotation.ToEuler().Y);
            // The offset is turned with the heading. For a head at (0, 1.6, 0) with no yaw, the
            // menu lands at (-0.4, 1.6, 1).
            menu.Pose = new Pose(head.Position + heading.Rotate(MenuOffset), heading);
            menu.Get<TransformConstraint>()?.Lock();
        }

        isVisible.Value = !isVisible.Value;
    }
}
