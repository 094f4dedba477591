using System.Diagnostics;
using Xunit.Abstractions;
using static Tavrel.Domain.Workspaces.Permissions.Permission;

namespace Tavrel.App.Tests;

public sealed class EnduranceJourneys(ITestOutputHelper output)
{
    /// <summary>The refusals that a user meets who clicks and types without looking.</summary>
    private static readonly string[] Refusals =
    [
        // A code that it makes up in the field for joining.
        "No workspace has this code.",
        // A save of the residues' edits that a click on another workspace overtakes: the window says that they were not
        // saved, and why.
        "Another workspace was opened before they were written.",
        // The account service stops a run of wrong passwords; the login page says so in these words.
        "Too many wrong attempts.",
        // A tool run's output that is fetched after a click on "Log out": the login it needs has ended. One for each
        // file that the tools' service writes and the program loads; a protonated copy is named after its structure.
        .. new[] { "ZUND output 'conformers.sdf", "ZUND output 'similar.sdf", "protonated.pdb" }.Select(file =>
            $"{file}': System.Net.Http.HttpRequestException: The login token is missing, unknown or expired."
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

        output.WriteLine($"{monkey.Deeds.Count} deeds of seed {seed} on {rig}");
        Assert.True(monkey.ControlsUsed > 20, string.Join('\n', monkey.Deeds));
        journey.Restart(rig);
        Assert.NotNull(journey.LoggedInUser());
    }

    /// <summary>
    /// A host and an editor in one shared workspace, each with a monkey of its own, taking turns: what one does reaches
    /// the other while it clicks, follows, writes notes, records and edits too.
    /// </summary>
    [Theory]
    [Trait("Category", "Monkey")]
    [InlineData("--rig=screen", "--rig=headset", 4)]
    [InlineData("--rig=hybrid", "--rig=screen", 5)]
    public void Two_monkeys_in_one_workspace_break_nothing(string hostsRig, string guestsRig, int seed)
    {
        using var host = Journey.Start(hostsRig);
        Array.ForEach(Refusals, host.Expect);
        var workspace = host.UntilWorkspaceIsOpen();
        using var guest = host.InviteGuest(workspace, PermissionLevel.Editor, "Ada", guestsRig);
        // The host's monkey can make the guest a viewer, whose clicks on an editor's controls the server refuses.
        host.Expect("This needs the rights of an editor.");
        // The host's restart stops the server under the guest, whose calls meanwhile find nobody; the guest then starts
        // again on the new one. A call that is under way as the server stops is cut off midway.
        host.Expect("Connection refused");
        host.Expect("The response ended prematurely");
        // The host's monkey can lower the level that the link grants to none, or delete the workspace, and the guest's
        // join by the link's code, or a load from a list that has not heard of it yet, is then refused: the window says
        // that the workspace is gone or not shared with them.
        host.Expect("Tavrel.Application.Workspaces.UnknownWorkspaceException");
        seed = MonkeyRuns.Seed(seed);
        Monkey[] monkeys =
        [
            new(host, seed, hostsRig) { Name = "Host's monkey" },
            new(guest, seed + 1)
            {
                Name = "Guest's monkey",
                Options = () => [$"--routes-url={host.App.Server!.Url}", guestsRig],
            },
        ];

        var minutes = MonkeyRuns.Minutes;
        var clock = Stopwatch.StartNew();
        for (var turn = 0; minutes > 0 ? clock.Elapsed.TotalMinutes < minutes : turn < Deeds; turn++)
        {
            var server = host.App.Server!.Url;
            var monkey = monkeys[turn % 2];
            monkey.Act();
            if (host.App.Server!.Url != server)
                guest.Restart(monkeys[1].Options());
            try
            {
                host.ThrowOnUnexpectedErrors();
            }
            catch (InvalidOperationException error)
            {
                host.Expect("");
                throw new InvalidOperationException(
                    $"{error.Message}\nAfter {turn + 1} turns of seed {seed}, the last of them, the host's then the guest's:\n"
                        + string.Join('\n', monkeys.SelectMany(each => each.Deeds.TakeLast(8))),
                    error
                );
            }
        }

        output.WriteLine($"{monkeys[0].Deeds.Count} and {monkeys[1].Deeds.Count} deeds of seed {seed}");
        Assert.All(monkeys, monkey => Assert.True(monkey.ControlsUsed > 10, string.Join('\n', monkey.Deeds)));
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
