/*
 * Times two interactions of the running program: switching sticks on for a protein, and scrolling
 * a list of fifty entries. Both share one journey, so the sticks come first, while 1tii is the
 * only entry loaded. Results are read from what the world would draw, and not from the state of
 * the menu.
 */
using Tavrel.Testing;

namespace Tavrel.Benchmarks;

internal sealed class MenuBenchmarks : IBenchmarkGroup
{
    public string Name => "menus";

    public Task Run()
    {
        using var journey = Journey.Start();
        journey.UntilWorkspaceIsOpen();
        journey.CreateWorkspace();
        journey.Load(Samples.PathOf("1tii.pdb.gz"));
        TimeSticks(journey);
        journey.DismissPopups();
        TimeLongList(journey);
        return Task.CompletedTask;
    }

    /// <summary>From the press to the first frame that draws the new atoms, through the local server.</summary>
    private static void TimeSticks(Journey journey)
    {
        journey.ClickInRow("Protein", "representations-button");
        journey.Find("sticks-toggle");
        journey.Step(5);
        // Found once beforehand, so that looking up the toggle is not part of the measured time.
        var toggle = journey.CenterOf(journey.Find("sticks-toggle"));
        var without = DrawnInstances();

        // Element 20 of 41 sorted times is the median.
        Figure.Print(
            "click-to-drawn.1tii",
            Enumerable.Range(0, 41).Select(_ => SwitchOnAndOff()).Order().ElementAt(20),
            "ms"
        );

        double SwitchOnAndOff()
        {
            var start = TimeProvider.System.GetTimestamp();
            journey.Click(toggle);
            // More than 5000 instances above the starting count means the sticks are there;
            // falling below that mark again means they are gone. The switching off is not timed.
            journey.Until(() => DrawnInstances() > without + 5000);
            var elapsed = TimeProvider.System.GetElapsedTime(start);
            journey.Step(2);
            journey.Click(toggle);
            journey.Until(() => DrawnInstances() < without + 5000);
            journey.Step(2);
            return elapsed.TotalMilliseconds;
        }

        int DrawnInstances() =>
            journey
                .World.CollectDraws(journey.World.MainCamera!.View, journey.World.ScreenSize)
                .Draws.ToArray()
                .Sum(draw => draw.Instances?.Count ?? 0);
    }

    private static void TimeLongList(Journey journey)
    {
        const string Water = "3\n\nO 0 0 0\nH 0.96 0 0\nH -0.24 0.93 0\n";
        // The entry count gives each file a name of its own, and the loop relies on every load
        // raising it.
        while (journey.Listed.Entries.Length < 50)
            journey.Load(journey.WriteFile($"water{journey.Listed.Entries.Length}.xyz", Water));

        var list = journey.Find("representation-scroll-view");
        var notch = 0;
        journey.MoveMouse(journey.CenterOf(list));
        // Twenty notches one way, then twenty back: notches 0 to 19 give -1, 20 to 39 give 1.
        Figure.Time("scroll.50-entries", () => journey.Wheel(notch++ / 20 % 2 == 0 ? -1 : 1));
    }
}
