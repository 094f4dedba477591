using System.Numerics;

namespace Tavrel.Engine.XR;

public enum Hand
{
    Left,
    Right,
}

public readonly record struct HapticPulse(float Amplitude, float Seconds);

/// <summary>A controller or a tracked hand, as its runtime last reported it. A control that it lacks is null.</summary>
public sealed class XrDevice(string name, Hand hand)
{
    public event Action<HapticPulse>? Pulsed;

    public string Name => name;

    public Hand Hand => hand;

    /// <summary>A bare hand rather than a controller.</summary>
    public bool IsHandTracking { get; init; }

    /// <summary>The tip and where it points, in tracking space.</summary>
    public Pose Pose { get; set; } = Pose.Identity;

    /// <summary>Whether a controller should be drawn for it; a mouse has its cursor instead.</summary>
    public bool HasModel { get; init; } = true;

    /// <summary>False while a cursor stands for the tip, so that the program need not draw one.</summary>
    public bool ShowsTip { get; set; } = true;

    public float? Trigger { get; set; }

    public bool? TriggerButton { get; set; }

    public bool? GripButton { get; set; }

    public Vector2? Stick { get; set; }

    public bool? StickButton { get; set; }

    public bool? MenuButton { get; set; }

    public bool? PrimaryButton { get; set; }

    public bool? SecondaryButton { get; set; }

    /// <summary>Wheel notches of this frame, for the panel that the device points at.</summary>
    public Vector2 Scroll { get; set; }

    /// <summary>What the user is reaching for, when the runtime knows that better than the hand's place tells.</summary>
    public Interactable? Intent { get; set; }

    public void Pulse(float amplitude, float seconds) => Pulsed?.Invoke(new HapticPulse(amplitude, seconds));
}
