/*
 * Drains SDL's event queue on the window's thread and passes on what the program needs. Pump
 * empties the queue once a call: quitting and pausing act on the world directly, and the rest goes
 * through Translate to be posted as input. HasInput only looks at the queue, so whatever it finds
 * is still there for the next Pump. The open gamepad is shared state: ChooseGamepad replaces it
 * when one comes or goes, and ReadGamepad reports its sticks and triggers.
 */
using System.Numerics;
using SDL;
using Tavrel.Engine;
using Tavrel.Engine.Input;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Tavrel.Desktop.Windowing;

/// <summary>Translates SDL's events for the one shown window.</summary>
internal sealed unsafe class EventPump : IDisposable
{
    /// <summary>
    /// A share of the stick's full travel, measured on the length of both axes together rather than
    /// on each axis.
    /// </summary>
    private const float StickDeadZone = 0.15f;

    /// <summary>
    /// The kinds of event that a frame should take up at once, in ranges of SDL's numbering: what <see cref="Pump"/>
    /// acts on or hands on but pointer and stick moves, which come many a frame and follow its pace.
    /// </summary>
    private static readonly (SDL_EventType First, SDL_EventType Last)[] Prompt =
    [
        (SDL_EVENT_QUIT, SDL_EVENT_QUIT),
        (SDL_EVENT_WINDOW_EXPOSED, SDL_EVENT_WINDOW_EXPOSED),
        (SDL_EVENT_WINDOW_MINIMIZED, SDL_EVENT_WINDOW_RESTORED),
        (SDL_EVENT_WINDOW_CLOSE_REQUESTED, SDL_EVENT_WINDOW_CLOSE_REQUESTED),
        (SDL_EVENT_KEY_DOWN, SDL_EVENT_KEY_UP),
        (SDL_EVENT_TEXT_INPUT, SDL_EVENT_TEXT_INPUT),
        (SDL_EVENT_MOUSE_BUTTON_DOWN, SDL_EVENT_MOUSE_WHEEL),
        (SDL_EVENT_GAMEPAD_BUTTON_DOWN, SDL_EVENT_GAMEPAD_REMOVED),
        (SDL_EVENT_DROP_FILE, SDL_EVENT_DROP_FILE),
    ];

    private readonly SDL_Window* _window;
    private readonly WindowThread _thread;
    private readonly InputWatch? _watch;
    /// <summary>
    /// Opened and closed here; null while no gamepad is open, which ReadGamepad reports as null
    /// axes.
    /// </summary>
    private SDL_Gamepad* _gamepad;

    /// <param name="thread">The shown window's, which alone reads its events.</param>
    public EventPump(SDL_Window* window, WindowThread thread)
    {
        _window = window;
        _thread = thread;
        Sdl.Start(SDL_InitFlags.SDL_INIT_GAMEPAD);
        // SDL sends text events for a window only once text input is started on it; key presses
        // come regardless.
        SDL_StartTextInput(window);
        _watch = InputWatch.Of(window);
    }

    /// <inheritdoc cref="IWindow.WakeOnInput"/>
    public void WakeOnInput(Action wake) => _watch?.WakeOnInput(wake);

    /// <inheritdoc cref="IWindow.HasInput"/>
    public bool HasInput()
    {
        _thread.Check(nameof(EventPump));
        // SDL_HasEvents looks only at what is already queued, so the system's new events must be
        // gathered first.
        SDL_PumpEvents();
        _watch?.Pumped();
        foreach (var (first, last) in Prompt)
        {
            if (SDL_HasEvents((uint)first, (uint)last))
                return true;
        }
        return false;
    }

    /// <summary>Returns whether the window's picture was lost and must be drawn again.</summary>
    public bool Pump(World world)
    {
        _thread.Check(nameof(EventPump));
        var isExposed = false;
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            switch (next.Type)
            {
                case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    world.Quit();
                    break;
                case SDL_EVENT_WINDOW_EXPOSED:
                    isExposed = true;
                    break;
                case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                    // Only minimizing pauses; restoring or maximizing sets this back to false. In
                    // each case the picture is reported as lost.
                    world.Paused.Value = next.Type == SDL_EVENT_WINDOW_MINIMIZED;
                    isExposed = true;
                    break;
                default:
                    // Events that translate to null, such as a key without a mapping, are dropped
                    // here.
                    if (Translate(next) is { } input)
                        world.Input.Post(input);
                    break;
            }
        }

        _watch?.Pumped();
        return isExposed;
    }

    /// <summary>
    /// Leaves the window alone: its owner destroys it after this call.
    /// </summary>
    public void Dispose()
    {
        _watch?.Dispose();
        CloseGamepad();
    }

    private void CloseGamepad()
    {
        if (_gamepad is not null)
            SDL_CloseGamepad(_gamepad);
        // Cleared so that a second close does nothing and no read reaches a closed gamepad.
        _gamepad = null;
    }

    /// <summary>
    /// Gives null for events that carry no input. A guard covers both the press and the release
    /// named before it, and an unmapped button falls through to the last arm. Mouse positions are
    /// scaled to pixels, the unit of the window's size: (100, 50) at a density of 2 becomes (200,
    /// 100). A gamepad coming or going also changes which one is open.
    /// </summary>
    private InputEvent? Translate(SDL_Event e) =>
        e.Type switch
        {
            SDL_EVENT_MOUSE_MOTION => new InputEvent.MouseMove(
                new Vector2(e.motion.x, e.motion.y) * SDL_GetWindowPixelDensity(_window)
            ),
            SDL_EVENT_WINDOW_MOUSE_LEAVE => new InputEvent.MouseLeave(),
            SDL_EVENT_MOUSE_BUTTON_DOWN
            or SDL_EVENT_MOUSE_BUTTON_UP when SdlButtons.ToMouse(e.button.Button) is { } button =>
                new InputEvent.MousePress(button, e.button.down),
            SDL_EVENT_MOUSE_WHEEL => new InputEvent.Wheel(new Vector2(e.wheel.x, e.wheel.y)),
            SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when SdlButtons.ToKey(e.key.key) is { } key =>
                new InputEvent.KeyPress(key, e.key.down),
            SDL_EVENT_TEXT_INPUT when e.text.GetText() is { } text => new InputEvent.Text(text),
            SDL_EVENT_DROP_FILE when e.drop.GetData() is { } path => new InputEvent.FileDrop(path),
            SDL_EVENT_GAMEPAD_BUTTON_DOWN
            or SDL_EVENT_GAMEPAD_BUTTON_UP when SdlButtons.ToGamepad(e.gbutton.Button) is { } button =>
                new InputEvent.GamepadPress(button, e.gbutton.down),
            SDL_EVENT_GAMEPAD_AXIS_MOTION => ReadGamepad(),
            SDL_EVENT_GAMEPAD_ADDED or SDL_EVENT_GAMEPAD_REMOVED => ChooseGamepad(),
            _ => null,
        };

    /// <summary>
    /// Runs on each arrival and removal, and takes the last gamepad listed, whichever was open
    /// before. With none left, or if opening fails, the move it returns has null axes, so the world
    /// learns that the gamepad is gone.
    /// </summary>
    private InputEvent.GamepadMove ChooseGamepad()
    {
        CloseGamepad();
        using var gamepads = SDL_GetGamepads();
        if (gamepads is { Count: > 0 })
            _gamepad = SDL_OpenGamepad(gamepads[gamepads.Count - 1]);
        return ReadGamepad();
    }

    /// <summary>
    /// Reads the sticks and triggers as they are now, not the one axis that the event names, so
    /// each move is a complete state.
    /// </summary>
    private InputEvent.GamepadMove ReadGamepad() =>
        new(
            _gamepad is null
                ? null
                : new GamepadAxes(
                    Stick(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX, SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY),
                    Stick(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTX, SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTY),
                    Axis(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFT_TRIGGER),
                    Axis(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER)
                )
        );

    private Vector2 Stick(SDL_GamepadAxis x, SDL_GamepadAxis y)
    {
        // SDL's vertical axis grows downwards; negated, pushing the stick up is positive.
        var stick = new Vector2(Axis(x), -Axis(y));
        var length = stick.Length();
        // The travel beyond the dead zone is stretched to run from 0 to 1, so there is no jump at
        // its edge: a length of 0.575 gives 0.425 / 0.85 = 0.5. The cap matters for diagonals,
        // whose length can exceed 1. Returning early for short lengths also keeps a centred stick
        // from dividing by zero.
        return length < StickDeadZone
            ? default
            : stick / length * MathF.Min((length - StickDeadZone) / (1 - StickDeadZone), 1);
    }

    /// <summary>
    /// Sticks run from about -1 to 1, the lowest value, -32768, landing a hair below -1; triggers
    /// run from 0 to 1. Needs an open gamepad, which ReadGamepad checks first.
    /// </summary>
    private float Axis(SDL_GamepadAxis axis) => SDL_GetGamepadAxis(_gamepad, axis) / (float)short.MaxValue;
}
