using System.Numerics;
using Tavrel.Adapter.Menus;
using Tavrel.Adapter.Runtime;
using Tavrel.Engine;
using Tavrel.Engine.Input;
using static Tavrel.Adapter.Runtime.RuntimeViewModel;

namespace Tavrel.Infrastructure.Controls;

/// <summary>Flies its object with a gamepad: the left stick and the triggers move it, and the right stick turns it.</summary>
public sealed class GamepadControl(
    RuntimeViewModel runtime,
    HeadsetOverlayViewModel overlay,
    ApplicationMenuViewModel applicationMenu
) : Behaviour
{
    // At full deflection, for each unit of sensitivity.
    private const float MetresPerSecond = 0.2f;
    private const float DegreesPerSecond = 10;

    private readonly Speed _move = new();
    private readonly Speed _rotate = new();
    private bool _isDPadInUse;
    private bool _wantsOverlay;
    private bool _isOverlayPending;

    /// <summary>Degrees, positive downwards.</summary>
    private float _pitch;

    protected override void OnCreated()
    {
        // The choice made with the start button outlasts what putting the headset on or off does to the overlay.
        _wantsOverlay = overlay.IsOverlayDisplayed.Value;
        runtime
            .UserPresence.CombineLatest(
                runtime.Runtime,
                (_, kind) => kind is ERuntime.OculusRift or ERuntime.WindowsDesktop
            )
            .ObserveOn(World.MainThread)
            .Subscribe(hasScreen => _isOverlayPending |= hasScreen)
            .AddTo(this);
    }

    protected override void OnUpdate()
    {
        if (World.Input.Gamepad is not { } axes)
            return;

        UpdateUI();
        var stick = new Vector3(axes.LeftStick.X, axes.RightTrigger - axes.LeftTrigger, axes.LeftStick.Y);
        Object.Position += Object.TransformDirection(stick * (_move.Sensitivity * MetresPerSecond * World.DeltaTime));
        Turn(axes.RightStick * (_rotate.Sensitivity * DegreesPerSecond * World.DeltaTime));
        UpdateSpeeds();
    }

    protected override void OnLateUpdate()
    {
        if (_isOverlayPending)
            overlay.IsOverlayDisplayed.Value = _wantsOverlay;
        _isOverlayPending = false;
    }

    private void UpdateUI()
    {
        if (WasPressed(GamepadButton.Select))
            applicationMenu.IsScreenMenuVisible.Value ^= true;
        if (WasPressed(GamepadButton.Start))
            (_wantsOverlay, _isOverlayPending) = (!_wantsOverlay, true);
    }

    private void Turn(Vector2 degrees)
    {
        if (degrees == Vector2.Zero)
            return;

        // Composed rather than read back as Euler angles, which lose the heading when looking straight up or down.
        var pitch = Math.Clamp(_pitch - degrees.Y, -90, 90);
        Object.Rotation = Quaternion.Normalize(
            Rotations.About(Vector3.UnitY, degrees.X) * Object.Rotation * Rotations.About(Vector3.UnitX, pitch - _pitch)
        );
        _pitch = pitch;
    }

    private void UpdateSpeeds()
    {
        if (WasPressed(GamepadButton.North))
            _rotate.Sensitivity *= 2;
        if (WasPressed(GamepadButton.South))
            _rotate.Sensitivity /= 2;
        if (WasPressed(GamepadButton.East))
            _rotate.Profile++;
        if (WasPressed(GamepadButton.West))
            _rotate.Profile--;

        UpdateDPad();
        if (WasPressed(GamepadButton.LeftStick))
            _move.Profile = Speed.Fastest;
        if (WasPressed(GamepadButton.RightStick))
            _rotate.Profile = Speed.Fastest;
        if (WasPressed(GamepadButton.LeftShoulder))
            _move.Profile = 0;
        if (WasPressed(GamepadButton.RightShoulder))
            _rotate.Profile = 0;
    }

    /// <summary>One press acts once, and a diagonal one as its horizontal part.</summary>
    private void UpdateDPad()
    {
        var (x, y) = (
            Held(GamepadButton.Right) - Held(GamepadButton.Left),
            Held(GamepadButton.Up) - Held(GamepadButton.Down)
        );
        if (!_isDPadInUse && x != 0)
            _move.Profile += x;
        else if (!_isDPadInUse && y != 0)
            _move.Sensitivity *= y > 0 ? 2 : 0.5f;
        _isDPadInUse = x != 0 || y != 0;

        int Held(GamepadButton button) => World.Input.GamepadButtons.IsDown(button) || WasPressed(button) ? 1 : 0;
    }

    private bool WasPressed(GamepadButton button) => World.Input.GamepadButtons.WasPressed(button);

    private sealed class Speed
    {
        private static readonly float[] Profiles = [0.375f, 0.75f, 1.5f, 2.5f, 5, 10];

        public Speed() => Profile = 4;

        public static int Fastest => Profiles.Length - 1;

        public float Sensitivity { get; set; }

        /// <summary>Setting it replaces any doubling or halving of the sensitivity.</summary>
        public int Profile
        {
            get;
            set => Sensitivity = Profiles[field = Math.Clamp(value, 0, Fastest)];
        }
    }
}
