using System.Numerics;
using Tavrel.Engine;
using Tavrel.Engine.Input;
using Tavrel.Engine.XR;

namespace Tavrel.Desktop.Simulation;

/// <summary>What the world's XR layer reports to the program.</summary>
public enum Rig
{
    /// <summary>A worn headset with two controllers.</summary>
    Headset,

    /// <summary>No headset.</summary>
    Screen,

    /// <summary>A tethered headset that F2 puts on and takes off.</summary>
    Hybrid,
}

/// <summary>A headset and two controllers, driven by mouse and keyboard. It writes nothing but their state.</summary>
public sealed class SimulatedHeadset : Behaviour
{
    private readonly XrDevice _left = Controller(Hand.Left);
    private readonly XrDevice _right = Controller(Hand.Right);
    private readonly SimulatedHead _head = new();
    private SimulatedHands _hands = null!;

    // The recentring to report once the head is placed: the headset's own at start, then each of the wearer's.
    private RecentringCause? _pendingRecentring = RecentringCause.Start;

    private SimulatedHeadset() { }

    /// <summary>Call it before the program detects its runtime.</summary>
    /// <param name="showsHint">Whether a line tells a new user where to find the controls.</param>
    public static void Install(World world, Rig rig, bool showsHint = false)
    {
        if (rig == Rig.Screen)
            return;
        world.Xr.Loader = new XrLoader(XrLoader.SimulationName, HeadsetModel.Quest3, IsTethered: rig == Rig.Hybrid);
        world.Xr.IsWorn = true;
        world.Build(
            nameof(SimulatedHeadset),
            root =>
            {
                root.Add(new SimulatedHeadset());
                ControlsHelp.Build(root, rig, showsHint);
            }
        );
    }

    protected override void OnCreated()
    {
        _hands = new SimulatedHands(World, _head, _left, _right);
        World.Xr.Head = _head.Pose;
        _hands.Rest();
        World.Xr.Connect(_left);
        World.Xr.Connect(_right);
    }

    protected override void OnInput()
    {
        var (xr, keys) = (World.Xr, World.Input.Keys);
        if (xr.Loader?.IsTethered == true && keys.WasPressed(Key.F2))
            xr.IsWorn = !xr.IsWorn;
        if (!xr.IsWorn || xr.TrackingSpace is null)
        {
            _hands.Rest();
            return;
        }

        var takesShortcuts = !World.Input.IsTyping && !keys.IsDown(Key.Control);
        if (takesShortcuts && keys.WasPressed(Key.Home))
        {
            _head.Reset();
            _pendingRecentring = RecentringCause.Wearer;
        }
        _head.Walk(new Vector2(Axis(Key.A, Key.D), Axis(Key.S, Key.W)), World.DeltaTime);
        _hands.Update();
        xr.Head = _head.Pose;

        var (primary, secondary) = (_hands.Primary, _hands.Secondary);
        (primary.Stick, primary.MenuButton, primary.SecondaryButton) = (
            new Vector2(Axis(Key.Q, Key.E), 0),
            false,
            false
        );
        // R writes the stick's button only as it goes down and up, and leaves it alone in between.
        if (keys.WasPressed(Key.R) || keys.WasReleased(Key.R))
            primary.StickButton = Holds(Key.R);
        (secondary.Stick, secondary.MenuButton, secondary.SecondaryButton) = (
            Vector2.Zero,
            Holds(Key.M),
            Holds(Key.Space)
        );

        bool Holds(Key key) => takesShortcuts && (keys.IsDown(key) || keys.WasPressed(key));

        float Axis(Key negative, Key positive) => (Holds(positive) ? 1 : 0) - (Holds(negative) ? 1 : 0);
    }

    /// <summary>
    /// The notice comes at the end of the frame that placed the head, once the program's updates have read it: a
    /// workspace that opens at a start waits for the notice, and would otherwise wait for the next frame as well.
    /// </summary>
    protected override void OnLateUpdate()
    {
        var xr = World.Xr;
        if (_pendingRecentring is not { } cause || !xr.IsWorn || xr.TrackingSpace is null)
            return;
        _pendingRecentring = null;
        xr.NotifyRecentered(cause);
    }

    protected override void OnDestroyed()
    {
        World.Xr.Disconnect(_left);
        World.Xr.Disconnect(_right);
    }

    private static XrDevice Controller(Hand hand) =>
        new($"Simulated {hand} Controller", hand)
        {
            HasModel = false,
            ShowsTip = false,
            Trigger = 0,
            TriggerButton = false,
            GripButton = false,
            Stick = Vector2.Zero,
            StickButton = false,
            MenuButton = false,
            PrimaryButton = false,
            SecondaryButton = false,
        };
}
