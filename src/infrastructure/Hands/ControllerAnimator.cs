using System.Numerics;
using Tavrel.Engine;
using Tavrel.Engine.XR;

namespace Tavrel.Infrastructure.Hands;

/// <summary>Moves the stick, the trigger and the grip of a controller's model with the user's fingers.</summary>
public sealed class ControllerAnimator(Hand hand, SceneObject? thumbstick, SceneObject? trigger, SceneObject? grip)
    : Behaviour
{
    /// <summary>Degrees of tilt at full deflection, forwards and sideways.</summary>
    public Vector2 StickRotationRange { get; init; } = new(30, 30);

    /// <summary>The stick's rest, in Euler degrees.</summary>
    public Vector3 ThumbstickRotationOffset { get; init; }

    /// <summary>Degrees, released and fully pulled.</summary>
    public Vector2 TriggerXAxisRotationRange { get; init; } = new(0, -15);

    /// <summary>Metres along x, released and fully pressed.</summary>
    public Vector2 GripRightRange { get; init; } = new(-0.0125f, -0.011f);

    protected override void OnEnabled()
    {
        if (thumbstick is not null && trigger is not null && grip is not null)
            return;
        Enabled = false;
        World.Log(LogSeverity.Warning, $"Controller Animator component missing references on {Object.Name}");
    }

    protected override void OnUpdate()
    {
        if (World.Xr.DeviceIn(hand) is not { } device)
            return;

        if (device.Stick is { } stick)
            thumbstick!.LocalRotation = Rotations.FromEuler(
                ThumbstickRotationOffset
                    - new Vector3(stick.Y * StickRotationRange.X, 0, stick.X * StickRotationRange.Y)
            );
        if (device.Trigger is { } pull)
            trigger!.LocalRotation = Rotations.FromEuler(-Along(TriggerXAxisRotationRange, pull), 0, 0);
        if (device.GripButton is { } isGripped)
            grip!.LocalPosition = grip.LocalPosition with { X = Along(GripRightRange, isGripped ? 1 : 0) };
    }

    private static float Along(Vector2 range, float fraction) =>
        float.Lerp(range.X, range.Y, Math.Clamp(fraction, 0, 1));
}
