/*
 * Aligns one structure to another through the menus, then checks the reported figures, the drawn
 * positions, the stored transform and the scene after a restart. Entries are numbered in the order
 * of loading: 1ni7 is 1 and stays the reference, 5eep is 2 and moves, 1hpv is 3. The local
 * functions measure success by combining coordinates read from the sample files with the
 * transforms the scene draws with.
 */
using System.Numerics;
using Tavrel.Adapter.Display;
using Tavrel.Adapter.Numerics;
using Tavrel.Application.Scenes;
using Tavrel.Domain.Scenes;
using Tavrel.Infrastructure.Display;

namespace Tavrel.App.Tests;

public sealed class AlignmentJourneys
{
    [Fact]
    public void A_crystal_structure_is_laid_over_the_solution_structure_and_stays_there()
    {
        using var journey = Journey.StartWithWindow();
        journey.UntilWorkspaceIsOpen();
        var workspace = journey.CreateWorkspace();
        journey.Load(Samples.PathOf("1ni7.pdb.gz"));
        journey.ClickInRow("1ni7", "structure-actions-button");
        // With a single structure loaded there is nothing to align, so the item is disabled.
        Assert.False(journey.FindText("Align proteins to this").IsEnabledInHierarchy);
        journey.DismissPopups();
        journey.Load(Samples.PathOf("5eep.pdb.gz"));
        journey.Load(Samples.PathOf("1hpv.pdb.gz"));
        var menu = journey.Get<ComponentsMenuViewModel>();
        journey.Do(menu.ToggleGrab);
        journey.Until(() => menu.GrabEnabled.CurrentValue);
        // Shows that the two start well apart, so that a small gap later proves a move.
        Assert.InRange(MedianGapAngstrom(), 5, 500);

        journey.ChooseInRow("1ni7", "structure-actions-button", "Align proteins to this");
        journey.Click("align-checkbox");
        // The last box is clicked before and after the picture, so it ends as it began.
        journey.Click(journey.FindAll("align-checkbox").Last());
        journey.Screenshot("align-choice").Dispose();
        journey.Click(journey.FindAll("align-checkbox").Last());
        journey.Click("validate-button");

        journey.FindText("RMSD: 1.58 <size=75%>Å</size>");
        journey.FindText("Length: 136");
        // Aligning must also switch grabbing off, which was switched on above.
        journey.Until(() => MedianGapAngstrom() < 1.5f && !menu.GrabEnabled.CurrentValue);
        var scene = journey.Listed.SceneId;
        // Waits until the stored transform of entry 2 has changed, since the restart has to bring
        // it back.
        journey.Until(() =>
            journey.Await(journey.Get<GetEntryTransforms>().Execute(new(workspace, scene)).FirstAsync())[new(2)]
            != MoleculeTransform.Identity
        );
        journey.Step(20);
        journey.Screenshot("align-result").Dispose();

        journey.Restart();
        journey.UntilWorkspaceIsOpen();
        // The count is tested first, because measuring looks up entries that may not be there yet.
        journey.Until(() =>
            SceneManager.Instance(journey.World)!.EntryRenderers.Count == 3 && MedianGapAngstrom() < 1.5f
        );

        // From each alpha carbon of the one, as it is drawn, to the nearest of the other.
        float MedianGapAngstrom()
        {
            var (reference, mobile) = (Drawn(1, Reference), Drawn(2, Mobile));
            // The middle of the sorted gaps, so a few stray atoms hardly count: of 5 gaps it takes
            // the third smallest.
            return mobile
                .Select(atom => reference.Min(other => Vector3.Distance(atom, other)))
                .Order()
                .ElementAt(mobile.Length / 2);
        }

        // Rotates before it translates.
        Vector3[] Drawn(int entry, Vector3[] atoms)
        {
            var (position, rotation) = SceneManager.Instance(journey.World)!.GetEntryTransform(new(entry));
            return [.. atoms.Select(atom => position + Vector3.Transform(atom, rotation))];
        }
    }

    private static Vector3[] Reference { get; } = AlphaCarbons("1ni7.pdb.gz");
    private static Vector3[] Mobile { get; } = AlphaCarbons("5eep.pdb.gz");

    private static Vector3[] AlphaCarbons(string file) =>
        [.. Samples.AlphaCarbons(file).Select(atom => atom.ToSceneVector3())];
}
