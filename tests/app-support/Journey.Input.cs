/*
 * Turns gestures into input events that all go through Post, so a gesture returns only after two
 * frames have run for each event it sent.
 */
using System.Numerics;
using Tavrel.Engine.Input;

namespace Tavrel.Testing;

// The mouse and the keyboard. Positions are pixels from the window's top left corner.
public sealed partial class Journey
{
    public void Post(InputEvent input)
    {
        World.Input.Post(input);
        // Frames run only when stepped, so the event would otherwise wait for a later call;
        // companions step along.
        Step(2);
    }

    public void MoveMouse(Vector2 position) => Post(new InputEvent.MouseMove(position));

    public void Click(Vector2 position, MouseButton button = MouseButton.Left)
    {
        MoveMouse(position);
        Post(new InputEvent.MousePress(button, IsDown: true));
        Post(new InputEvent.MousePress(button, IsDown: false));
    }

    public void Drag(Vector2 from, Vector2 to, MouseButton button = MouseButton.Left)
    {
        const int Moves = 8;
        MoveMouse(from);
        Post(new InputEvent.MousePress(button, IsDown: true));
        // Starts at 1 because the pointer is already at the start: from x 0 to 80 it stops at 10,
        // 20 and so on to 80, with the button still down.
        for (var move = 1; move <= Moves; move++)
            MoveMouse(Vector2.Lerp(from, to, (float)move / Moves));
        Post(new InputEvent.MousePress(button, IsDown: false));
    }

    /// <param name="notches">Positive away from the user.</param>
    public void Wheel(float notches) => Post(new InputEvent.Wheel(new Vector2(0, notches)));

    /// <summary>Presses the keys together, modifiers first, and lets them go.</summary>
    public void Press(params Key[] keys)
    {
        foreach (var key in keys)
            Post(new InputEvent.KeyPress(key, IsDown: true));
        // Reversed so that modifiers go up last: Control, A is released as A, Control.
        foreach (var key in keys.Reverse())
            Post(new InputEvent.KeyPress(key, IsDown: false));
    }

    /// <summary>
    /// The whole string is one event without key presses, so Fill clicks the field first.
    /// </summary>
    public void Type(string text) => Post(new InputEvent.Text(text));

    public void Drop(string path) => Post(new InputEvent.FileDrop(path));
}
