using System.Numerics;
using Tavrel.Engine.Input;

namespace Tavrel.Desktop.Simulation;

/// <summary>One press of a mouse button with its drag. It outlives the release, so that it can wait for its turn.</summary>
internal sealed class MousePress(MouseButton button, InputState input)
{
    public MouseButton Button => button;

    public bool WithShift { get; } = input.Keys.IsDown(Key.Shift);

    public bool WithAlt { get; } = input.Keys.IsDown(Key.Alt);

    /// <summary>In pixels.</summary>
    public Vector2 Start { get; } = input.MousePosition;

    /// <summary>Where the cursor is, or was at the release.</summary>
    public Vector2 Position { get; private set; } = input.MousePosition;

    public bool IsReleased { get; private set; }

    public void Follow()
    {
        if (IsReleased)
            return;
        Position = input.MousePosition;
        IsReleased = !input.Mouse.IsDown(button);
    }
}
