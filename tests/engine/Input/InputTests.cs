/*
 * Posts input events to a world, steps it, and checks the mouse and key state that each frame then
 * shows.
 */
using System.Numerics;
using Tavrel.Engine.Input;

namespace Tavrel.Engine.Tests.Input;

public sealed class InputTests
{
    [Fact]
    public void A_whole_drag_between_two_frames_is_seen_step_by_step()
    {
        using var world = new World();
        var input = world.Input;
        input.Post(new InputEvent.MouseMove(new(10, 10)));
        input.Post(new InputEvent.MousePress(MouseButton.Left, true));
        input.Post(new InputEvent.MouseMove(new(15, 10)));
        input.Post(new InputEvent.MouseMove(new(30, 20)));
        input.Post(new InputEvent.MousePress(MouseButton.Left, false));
        var frames = new List<(Vector2, bool)>();

        while (input.HasPending)
        {
            world.Step();
            frames.Add((input.MouseDelta, input.Mouse.IsDown(MouseButton.Left)));
        }

        // Five events take four frames: the first move has no earlier position, so its delta is
        // zero, and the two moves made while held merge into (30, 20) - (10, 10) = (20, 10).
        Assert.Equal([(default, false), (default, true), (new(20, 10), true), (default, false)], frames);
    }

    [Fact]
    public void A_key_tapped_within_a_frame_counts_once_and_its_repeats_do_not()
    {
        using var world = new World();
        var keys = world.Input.Keys;
        world.Input.Post(new InputEvent.KeyPress(Key.M, true));
        world.Input.Post(new InputEvent.KeyPress(Key.M, false));
        world.Input.Post(new InputEvent.KeyPress(Key.W, true));
        world.Step();
        // One step took both of M's events, so only WasPressed still shows the tap.
        Assert.True(keys.WasPressed(Key.M) && !keys.IsDown(Key.M));

        world.Input.Post(new InputEvent.KeyPress(Key.W, true));
        world.Step();
        // W's second press came without a release, so it is a repeat; M's WasPressed lasted one
        // frame.
        Assert.True(keys.IsDown(Key.W) && !keys.WasPressed(Key.W) && !keys.WasPressed(Key.M));
    }
}
