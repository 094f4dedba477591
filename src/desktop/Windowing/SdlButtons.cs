/*
 * Translates SDL's mouse button, keycode and gamepad button values into the engine's own enums by
 * three independent switches, which keep no state and call nothing of one another. A value without
 * an engine counterpart comes back as null, not as an exception, so a caller has to check for null
 * before it passes an input on.
 */
using SDL;
using Tavrel.Engine.Input;
using static SDL.SDL_GamepadButton;
using static SDL.SDL_Keycode;

namespace Tavrel.Desktop.Windowing;

internal static class SdlButtons
{
    /// <summary>
    /// Only these three buttons map; SDL's side buttons, X1 and X2, give null.
    /// </summary>
    public static MouseButton? ToMouse(SDLButton button) =>
        button switch
        {
            SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
            SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
            SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
            _ => null,
        };

    /// <summary>
    /// Letters map by their distance from A: SDLK_C is 2 past SDLK_A and gives Key.A + 2, so Key
    /// must keep A to Z consecutive and in order. Left and right modifiers merge into one key, and
    /// the result no longer tells which side was pressed. On macOS the Command keys count as
    /// Control beside the real Control keys; on other systems the guard fails and they give null.
    /// </summary>
    public static Key? ToKey(SDL_Keycode key) =>
        key switch
        {
            >= SDLK_A and <= SDLK_Z => Key.A + (int)(key - SDLK_A),
            SDLK_F1 => Key.F1,
            SDLK_F2 => Key.F2,
            SDLK_SPACE => Key.Space,
            SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
            SDLK_ESCAPE => Key.Escape,
            SDLK_TAB => Key.Tab,
            SDLK_BACKSPACE => Key.Backspace,
            SDLK_DELETE => Key.Delete,
            SDLK_LEFT => Key.Left,
            SDLK_RIGHT => Key.Right,
            SDLK_UP => Key.Up,
            SDLK_DOWN => Key.Down,
            SDLK_HOME => Key.Home,
            SDLK_END => Key.End,
            SDLK_PAGEUP => Key.PageUp,
            SDLK_PAGEDOWN => Key.PageDown,
            SDLK_LSHIFT or SDLK_RSHIFT => Key.Shift,
            SDLK_LCTRL or SDLK_RCTRL => Key.Control,
            SDLK_LGUI or SDLK_RGUI when OperatingSystem.IsMacOS() => Key.Control,
            SDLK_LALT or SDLK_RALT => Key.Alt,
            _ => null,
        };

    /// <summary>
    /// SDL's Back becomes Select. Buttons not listed, such as Guide, give null; SDL reports the
    /// analogue triggers as axes, so they don't come through here.
    /// </summary>
    public static GamepadButton? ToGamepad(SDL_GamepadButton button) =>
        button switch
        {
            SDL_GAMEPAD_BUTTON_SOUTH => GamepadButton.South,
            SDL_GAMEPAD_BUTTON_EAST => GamepadButton.East,
            SDL_GAMEPAD_BUTTON_WEST => GamepadButton.West,
            SDL_GAMEPAD_BUTTON_NORTH => GamepadButton.North,
            SDL_GAMEPAD_BUTTON_BACK => GamepadButton.Select,
            SDL_GAMEPAD_BUTTON_START => GamepadButton.Start,
            SDL_GAMEPAD_BUTTON_LEFT_STICK => GamepadButton.LeftStick,
            SDL_GAMEPAD_BUTTON_RIGHT_STICK => GamepadButton.RightStick,
            SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => GamepadButton.LeftShoulder,
            SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => GamepadButton.RightShoulder,
            SDL_GAMEPAD_BUTTON_DPAD_UP => GamepadButton.Up,
            SDL_GAMEPAD_BUTTON_DPAD_DOWN => GamepadButton.Down,
            SDL_GAMEPAD_BUTTON_DPAD_LEFT => GamepadButton.Left,
            SDL_GAMEPAD_BUTTON_DPAD_RIGHT => GamepadButton.Right,
            _ => null,
        };
}
