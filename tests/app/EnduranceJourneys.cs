using System.Diagnostics;

namespace Tavrel.App.Tests;

public sealed class EnduranceJourneys
{
    /// <summary>The refusals that a user meets who clicks and types without looking.</summary>
    private static readonly string[] Refusals =
    [
        // A code that it makes up in the field for joining.
        "No workspace has this code.",
        // An edit of a style, a component, an entry, a scene or a workspace, or a zoom on an entry, that its click before
        // has just removed, before the list that it clicks in has heard of that.
        "The visualization could not be found in this component",
        "The SceneComponent with that identifier could not be found in this Scene",
        "FindScene failed: Scene not found",
        "There is no such scene.",
        "There is no such entry.",
        "There is no such model.",
        "There is no such workspace.",
        // A component made of a selection that a click meanwhile has cleared.
        "Can't create component without selection",
        "Selection no longer matches any atom",
        // A save of the residues' edits that a click on another workspace overtakes: the window says that they were not
        // saved, and why.
        "Another workspace was opened before they were written.",
        // The account service stops a run of wrong passwords.
        "TOO_MANY_ATTEMPTS",
        // A tool run's output that is fetched after a click on "Log out": the login it needs has ended. One for each
        // file that the tools' service writes and the program loads.
        .. new[] { "conformers.sdf", "similar.sdf", "protonated.pdb" }.Select(file =>
            $"Failed to import ZUND output '{file}': System.Net.Http.HttpRequestException: "
            + "The login token is missing, unknown or expired."
        ),
        // SMILES asked for of a component that selects nothing, as the nucleic backbone where there is no nucleic acid:
        // the server has nothing to write, and the tools show the status of its refusal. One for each argument of the
        // tools' service that takes SMILES.
        .. new[] { "smiles", "ligands_smiles_list", "query_smiles" }.Select(argument =>
            $"Failed to export SMILES for '{argument}': System.Net.Http.HttpRequestException: "
            + "Response status code does not indicate success: 400 (Bad Request)."
        ),
        // A tool asked for before a workspace is shown: the tools' service refuses, and the tools show its words.
        "Open a workspace first: the tools work on its structures.",
    ];

    /// <summary>A few seconds for each rig here; <c>TAVREL_MONKEY_MINUTES</c> lets it run that long for each.</summary>
    private const int Deeds = 600;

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
        seed = MonkeyRuns.Seed(seed);
        var monkey = new Monkey(journey, seed, rig);

        var minutes = MonkeyRuns.Minutes;
        var clock = Stopwatch.StartNew();
        while (minutes > 0 ? clock.Elapsed.TotalMinutes < minutes : monkey.Deeds.Count < Deeds)
        {
            monkey.Act();
            try
            {
                journey.ThrowOnUnexpectedErrors();
            }
            catch (InvalidOperationException error)
            {
                // Told here with the deeds that led to it, and not once more when the program quits.
                journey.Expect("");
                throw new InvalidOperationException(
                    $"{error.Message}\nAfter {monkey.Deeds.Count} deeds of seed {seed}, the last of them:\n"
                        + string.Join('\n', monkey.Deeds.TakeLast(12)),
                    error
                );
            }
        }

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
