using Tavrel.Testing;

namespace Tavrel.App.Tests;

public sealed class EnduranceJourneys
{
    /// <summary>What is rightly said to an edit of something that the monkey has just removed, or to its typing.</summary>
    private static readonly string[] Refusals =
    [
        "ResultException(ResultException(",
        "AuthException",
        "TOKEN_INVALID",
        "NOT_FOUND",
        "not found",
        "Can't create component without selection",
        "Selection no longer matches any atom",
    ];

    [Theory]
    [Trait("Category", "Monkey")]
    [InlineData("--rig=headset", 1)]
    [InlineData("--rig=screen", 2)]
    [InlineData("--rig=hybrid", 3)]
    public void A_monkey_breaks_nothing(string rig, int seed)
    {
        using var journey = Journey.Start(rig);
        Array.ForEach(Refusals, journey.Expect);
        journey.UntilWorkspaceIsOpen();
        var monkey = new Monkey(journey, seed, rig);

        while (monkey.Deeds.Count < 600)
            monkey.Act();

        Assert.True(monkey.ControlsUsed > 20, string.Join('\n', monkey.Deeds));
        journey.Restart(rig);
        Assert.NotNull(journey.LoggedInUser());
    }

    [Fact]
    public void Opening_and_closing_a_workspace_leaves_nothing_behind()
    {
        using var journey = Journey.Start();
        var sample = journey.UntilWorkspaceIsOpen();
        var empty = journey.CreateWorkspace();
        List<WeakReference> shown = [];

        Visit();
        var before = Census();
        for (var visit = 0; visit < 10; visit++)
            Visit();

        journey.Until(() => Census() == before, "as many objects and panels are left as before");
        GC.Collect();

        // Caches may hold on to the last visit.
        Assert.DoesNotContain(shown[..^2], reference => reference.IsAlive);

        void Visit()
        {
            journey.Open(sample);
            journey.Until(() => journey.Scene.GetContentBounds() is not null);
            shown.AddRange(new(journey.Scene.EntryRenderers.Values.First()), new(journey.Pointer.Workspace));
            journey.Open(empty);
            journey.Until(() => journey.Scene.EntryRenderers.Count == 0);
        }

        (int Objects, int Documents) Census() =>
            (journey.World.Roots.Sum(root => root.SelfAndDescendants().Count()), journey.World.Documents.All.Count);
    }
}
