/*
 * Names the buttons and keys that input events carry and ButtonSet tracks. ButtonSet sizes its
 * arrays by the number of values and uses the value itself as the index, so each enum must stay
 * int-sized and count up from 0 without gaps.
 */
namespace Tavrel.Engine.Input;

public enum MouseButton
{
    Left,
    Right,
    Middle,
}

public enum GamepadButton
{
    South,
    East,
    West,
    North,
    Select,
    Start,
    LeftStick,
    RightStick,
    LeftShoulder,
    RightShoulder,
    Up,
    Down,
    Left,
    Right,
}

// csharpier-ignore
/// <summary>Keys by what they are labelled with. Typed characters arrive as <see cref="InputEvent.Text"/>.</summary>
public enum Key
{
    A,
    B,
    C,
    D,
    E,
    F,
    G,
    H,
    I,
    J,
    K,
    L,
    M,
    N,
    O,
    P,
    Q,
    R,
    S,
    T,
    U,
    V,
    W,
    X,
    Y,
    Z,
    F1,
    F2,
    Space,
    Enter,
    Escape,
    Tab,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    PageUp,
    PageDown,
    Shift,
    Control,
    Alt,
}
