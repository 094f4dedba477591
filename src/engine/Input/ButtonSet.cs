using System.Runtime.CompilerServices;

namespace Tavrel.Engine.Input;

/// <summary>The state of a device's buttons. A press and a release within one frame both count.</summary>
public sealed class ButtonSet<TButton>
    where TButton : struct, Enum
{
    private static readonly int Count = Enum.GetValues<TButton>().Length;

    private readonly bool[] _down = new bool[Count];
    private readonly bool[] _pressed = new bool[Count];
    private readonly bool[] _released = new bool[Count];

    public bool IsDown(TButton button) => _down[Index(button)];

    /// <summary>In this frame.</summary>
    public bool WasPressed(TButton button) => _pressed[Index(button)];

    /// <summary>In this frame.</summary>
    public bool WasReleased(TButton button) => _released[Index(button)];

    internal void Set(TButton button, bool isDown)
    {
        var index = Index(button);
        if (_down[index] != isDown)
            (isDown ? _pressed : _released)[index] = true;
        _down[index] = isDown;
    }

    internal void BeginFrame()
    {
        Array.Clear(_pressed);
        Array.Clear(_released);
    }

    private static int Index(TButton button) => Unsafe.BitCast<TButton, int>(button);
}
