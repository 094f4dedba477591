using System.Collections.Concurrent;
using System.Numerics;

namespace Tavrel.Engine.Input;

/// <summary>The mouse, the keyboard and the gamepad, as of the start of this frame.</summary>
public sealed class InputState
{
    private readonly ConcurrentQueue<InputEvent> _pending = new();
    private readonly World _world;
    private string _ownClipboard = "";

    internal InputState(World world) => _world = world;

    /// <summary>Every event, in order, just after it has changed the state.</summary>
    public event Action<InputEvent>? Received;

    public ButtonSet<MouseButton> Mouse { get; } = new();

    public ButtonSet<Key> Keys { get; } = new();

    public ButtonSet<GamepadButton> GamepadButtons { get; } = new();

    /// <summary>Null without a gamepad.</summary>
    public GamepadAxes? Gamepad { get; private set; }

    /// <summary>Pixels from the window's top left corner.</summary>
    public Vector2 MousePosition { get; private set; }

    /// <summary>This frame's movement in pixels; y grows downwards.</summary>
    public Vector2 MouseDelta { get; private set; }

    public bool IsMouseInWindow { get; private set; }

    /// <summary>This frame's notches, positive away from the user and to the right.</summary>
    public Vector2 Wheel { get; private set; }

    /// <summary>Whether a text field has the keyboard. Shortcuts must not fire meanwhile.</summary>
    public bool IsTyping => _world.Documents.IsTyping;

    public string Clipboard
    {
        get => _world.Window?.Clipboard ?? _ownClipboard;
        set
        {
            _ownClipboard = value;
            _world.Window?.Clipboard = value;
        }
    }

    /// <summary>Whether posted events are still waiting for a frame.</summary>
    public bool HasPending => !_pending.IsEmpty;

    /// <summary>Queues an event for the next frame, from the window or from a test. Any thread.</summary>
    public void Post(InputEvent input) => _pending.Enqueue(input);

    /// <summary>The events of one kind, such as <see cref="InputEvent.FileDrop"/>.</summary>
    public Observable<TEvent> On<TEvent>()
        where TEvent : InputEvent =>
        Observable
            .FromEvent<InputEvent>(handler => Received += handler, handler => Received -= handler)
            .OfType<InputEvent, TEvent>();

    internal void BeginFrame()
    {
        Mouse.BeginFrame();
        Keys.BeginFrame();
        GamepadButtons.BeginFrame();
        (MouseDelta, Wheel) = (default, default);

        // A mouse button gets a frame to itself. However slow the frames, whoever polls then sees every press and
        // release where it happened, with the movement before it and after it kept apart.
        var isFirst = true;
        while (_pending.TryPeek(out var next) && (isFirst || next is not InputEvent.MousePress))
        {
            _pending.TryDequeue(out _);
            Apply(next);
            foreach (var listener in Delegate.EnumerateInvocationList(Received))
                _world.Guard(listener, next);
            if (next is InputEvent.MousePress)
                break;
            isFirst = false;
        }
    }

    private void Apply(InputEvent input)
    {
        switch (input)
        {
            case InputEvent.MouseMove(var position):
                MouseDelta += IsMouseInWindow ? position - MousePosition : default;
                (MousePosition, IsMouseInWindow) = (position, true);
                break;
            case InputEvent.MouseLeave:
                IsMouseInWindow = false;
                break;
            case InputEvent.MousePress(var button, var isDown):
                Mouse.Set(button, isDown);
                break;
            case InputEvent.Wheel(var notches):
                Wheel += notches;
                break;
            case InputEvent.KeyPress(var key, var isDown):
                Keys.Set(key, isDown);
                break;
            case InputEvent.GamepadPress(var button, var isDown):
                Gamepad ??= new GamepadAxes();
                GamepadButtons.Set(button, isDown);
                break;
            case InputEvent.GamepadMove(var axes):
                Gamepad = axes;
                break;
        }
    }
}
