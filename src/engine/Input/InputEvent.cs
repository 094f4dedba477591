using System.Numerics;

namespace Tavrel.Engine.Input;

/// <summary>One thing that a device reported.</summary>
public abstract record InputEvent
{
    /// <param name="Position">Pixels from the window's top left corner.</param>
    public sealed record MouseMove(Vector2 Position) : InputEvent;

    public sealed record MouseLeave : InputEvent;

    public sealed record MousePress(MouseButton Button, bool IsDown) : InputEvent;

    /// <param name="Notches">Positive away from the user and to the right.</param>
    public sealed record Wheel(Vector2 Notches) : InputEvent;

    /// <summary>A held key repeats its press.</summary>
    public sealed record KeyPress(Key Key, bool IsDown) : InputEvent;

    public sealed record Text(string Typed) : InputEvent;

    public sealed record FileDrop(string Path) : InputEvent;

    public sealed record GamepadPress(GamepadButton Button, bool IsDown) : InputEvent;

    /// <param name="Axes">Null once the gamepad is gone.</param>
    public sealed record GamepadMove(GamepadAxes? Axes) : InputEvent;
}

/// <summary>Sticks run from -1 to 1, up and right being positive; triggers from 0 to 1.</summary>
public readonly record struct GamepadAxes(
    Vector2 LeftStick = default,
    Vector2 RightStick = default,
    float LeftTrigger = 0,
    float RightTrigger = 0
);
