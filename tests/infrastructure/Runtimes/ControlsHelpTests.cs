/*
 * Reads the controls table and the hint line from the simulated headset's screen document while a
 * RigBench runs the world. The first test taps F1 and F2 and compares the visible rows as the
 * headset comes off and goes back on; the second raises the camera's lens and measures where the
 * hint's lower edge lands. Input and layout take effect over frames, so the tests step the world
 * before they read.
 */
using System.Numerics;
using Tavrel.Desktop.Simulation;
using Tavrel.Engine.Documents;
using Tavrel.Engine.Input;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.Tests.Runtimes;

/// <summary>The table that F1 shows, as against what the mouse does at that moment.</summary>
public sealed class ControlsHelpTests
{
    [Fact]
    public void With_the_tethered_headset_taken_off_the_table_gives_the_trackball_that_has_the_mouse()
    {
        using var bench = new RigBench(Rig.Hybrid);
        var help = bench.World.FindObject("SimulatedHeadset")!.GetInChildren<ScreenDocument>()!.Root;
        bench.Tap(Key.F1);
        bench.Step();
        Assert.Contains("Right drag: Turn the molecule about its centre", Shown());
        // F2's row names what the next press would do, so its text flips once the headset is off.
        Assert.Equal(["F1: Show or hide this table", "F2: Take the headset off", "Ctrl + Q: Quit"], Shown()[^3..]);

        bench.Tap(Key.F2);
        bench.Step();
        Assert.Equal(
            [
                "Left drag: Turn the molecule",
                "Right drag: Move the molecule",
                "Wheel: Scale the scene, or scroll the panel under the cursor",
                "Shift + wheel: Scroll the panel under the cursor sideways",
                "Gamepad: Fly: the left stick and the triggers move, the right stick turns",
                "Keyboard: Type into the focused field",
                "F1: Show or hide this table",
                "F2: Put the headset on",
                "Ctrl + Q: Quit",
            ],
            Shown()
        );

        bench.Tap(Key.F2);
        bench.Step();
        Assert.Contains("W A S D: Walk", Shown());

        // Reads the labels anew at each call and skips a group of rows that is hidden.
        string[] Shown() =>
            [
                .. ((string[])["headset-rows", "screen-rows"])
                    .Select(help.Get)
                    .Where(rows => rows.IsVisible())
                    .SelectMany(rows => rows.Children)
                    .Select(row => $"{row.Get<Label>("input").Text}: {row.Get<Label>("effect").Text}"),
            ];
    }

    [Fact]
    public void The_hint_stands_above_a_panel_that_the_view_keeps_at_the_window_foot()
    {
        using var bench = new RigBench(showsHint: true);
        var document = bench.World.FindObject("SimulatedHeadset")!.GetInChildren<ScreenDocument>()!;
        var hint = document.Root.Get("hint");
        bench.Step(2);
        var window = bench.World.ScreenSize.Y;
        Assert.True(hint.IsVisible());
        Assert.InRange(Foot(), window * 0.9f, window);

        // What the tour's player keeps while it plays: the line would lie over its buttons.
        bench.Camera.LensRise = 0.2f;
        bench.Step(2);
        // A LensRise of 0.2 lifts the hint by a fifth of the window: in a window 1000 high, its
        // foot goes from 900-1000 to 700-800.
        Assert.InRange(Foot(), window * 0.7f, window * 0.8f);

        bench.Camera.LensRise = 0;
        bench.Step(2);
        Assert.InRange(Foot(), window * 0.9f, window);

        // The result is in screen units with Y growing downwards, so a larger value is nearer the
        // window's foot.
        float Foot() => document.PanelToScreen(new Vector2(0, hint.WorldBounds.Bottom)).Y;
    }
}
