/*
 * Checks the shells and ribbon highlights that selected, marked, hovered and shared atoms get.
 * Tests call the pipeline's highlight methods on a drawn rig and read back Shells and
 * RibbonHighlights. The state builds up from call to call: SelectAtoms adds its first set to the
 * selection and takes its second set out, and Atoms(1) without serials is an empty set.
 */
using System.Numerics;
using Tavrel.Adapter.Display;
using Tavrel.Adapter.Display.Rendering.Highlights;
using Tavrel.Adapter.Tools;
using Tavrel.Domain.Bonding;
using Tavrel.Domain.Scenes.Colors;
using Tavrel.Domain.Scenes.Visualizations;
using static Tavrel.Adapter.Tests.Display.Rendering.Sketches;
using static Tavrel.Application.Display.RenderingModel;
using static Tavrel.Testing.Displays;

namespace Tavrel.Adapter.Tests.Display.Rendering;

public sealed class HighlightTests
{
    private static readonly Vector3 Hover = new HexColor(0x463DFF).ToFloat3Color();

    [Fact]
    public void Random_deltas_give_the_same_highlights_as_a_full_rebuild()
    {
        var model = Sample("3mht.pdb.gz");
        // Both rigs receive the same calls, so the random choices are made once per step, before
        // the loop over the rigs. Whatever differs afterwards comes from patching.
        var (patched, rebuilt) = (new RenderRig(model, model), new RenderRig(model, model));
        var component = Component(1, BothEntries(), Atomistic.BallAndSticks, Ribbon.Cartoon);
        patched.Show(component);
        rebuilt.Show(component);
        var random = new Random(8);
        var (bondShells, residues) = (0, 0);

        for (var step = 0; step < 60; step++)
        {
            // Runs of atoms across the end of the DNA and the start of the protein, so that layers overlap and bonds have both ends.
            var (some, others) = (RandomRun(), RandomRun());
            var (action, target) = (random.Next(4), (EHighlightTarget)random.Next(3));
            foreach (var rig in new[] { patched, rebuilt })
            {
                _ = action switch
                {
                    0 => rig.Pipeline.SelectAtoms(some, others),
                    1 => rig.Pipeline.MarkAtoms(some),
                    2 => rig.Pipeline.HighlightAtoms(some, others, warningColor: false, target),
                    _ => rig.Pipeline.HighlightSharedSelections(
                        some.ToDictionary(atom => atom, atom => new HexColor(atom.AtomSerial.Value / 20))
                    ),
                };
            }

            // Hiding the component drops its shells, so showing it again has to make them from the
            // whole highlight state and not from the last delta.
            rebuilt.Show(component with { Hidden = true });
            rebuilt.Show(component);
            foreach (var entry in new[] { 1, 2 })
            {
                Assert.Equal(rebuilt.Shells(entry: entry), patched.Shells(entry: entry));
                Assert.Equal(rebuilt.RibbonHighlights(entry: entry), patched.RibbonHighlights(entry: entry));
                bondShells += patched.Shells(entry: entry).Bonds.Count;
                residues += patched.RibbonHighlights(entry: entry).InnerResidues.Count;
            }
        }

        // Two rigs without highlights would also be equal, so the totals over the 60 steps prove
        // that there was something to compare.
        Assert.True(bondShells > 1000 && residues > 100);

        // The upper bounds are exclusive: the entry is 1 or 2, the first serial 440 to 539 and the
        // length 10 to 59, so the highest serial possible is 597.
        HashSet<Application.Workspaces.UniqueAtom> RandomRun() =>
            Atoms(random.Next(1, 3), [.. Enumerable.Range(random.Next(440, 540), random.Next(10, 60))]);
    }

    [Fact]
    public void Shells_stack_outer_first_and_a_bond_needs_both_ends_in_one_stack()
    {
        var rig = SmallModel().Drawn(Atomistic.Sticks, Ribbon.Cartoon);

        rig.Pipeline.SelectAtoms(Atoms(1, 1), Atoms(1));
        rig.Pipeline.HighlightSharedSelections(Atoms(1, 1, 3).ToDictionary(atom => atom, _ => HexColor.Green));
        rig.Pipeline.HighlightAtoms(Atoms(1, 2, 4), displayLabel: true, warningColor: false, EHighlightTarget.Any);

        // Atom 1 is both shared and selected and gives two shells, green at 0.4 before white at
        // 0.3. Atom 2 is hovered, and atom 3 is shared and keeps the outer radius though nothing
        // lies beneath it. Take leaves out what follows, such as the shell of atom 4.
        Assert.Equal(
            [
                (Vector3.UnitY, 0.4f, null),
                (Vector3.One, 0.3f, null),
                (Hover, 0.3f, "<b>Entry 1</b>\n<b>A</b>|GLY'1\nCA"),
                (Vector3.UnitY, 0.4f, null),
            ],
            rig.Shells().Atoms.Take(4).Select(shell => (shell.Color, MathF.Round(shell.Radius, 4), shell.Label))
        );
        // Both ends carry the hover colour, which was given to atoms 2 and 4, so a bond between
        // atoms highlighted in different ways gets no shell.
        var bond = Assert.Single(rig.Shells().Bonds);
        Assert.Equal((Hover, Hover, 0.3f), (bond.StartColor, bond.EndColor, MathF.Round(bond.Radius, 4)));

        // The hovered CA of residue 1 does not stand for it; its selected N does.
        var ribbon = rig.RibbonHighlights();
        Assert.Equal(
            [(1, Vector4.One), (2, new Vector4(Hover, 1))],
            ribbon.InnerResidues.Select(inner => (inner.Residue.ResidueSerial.Value, inner.Color))
        );
        Assert.Equal(1, ribbon.OuterResidues.Single().Residue.ResidueSerial.Value);
        Assert.Equal("<b>Entry 1</b>\n<b>A</b>|GLY'2", ribbon.Labels.Single().Text);
    }

    [Fact]
    public void A_lone_selected_atom_s_shell_stands_clear_of_it_where_a_bonded_pair_or_a_hover_keeps_close()
    {
        var rig = new ModelSketch().At("C1", 0).At("C2", 1.5f).Bond().At("O", 9).Drawn(Atomistic.Sticks);
        float[] Radii() => [.. rig.Shells().Atoms.Select(shell => MathF.Round(shell.Radius, 4))];

        rig.Pipeline.SelectAtoms(Atoms(1, 1, 2), Atoms(1));
        var close = Radii();
        Assert.Equal(2, close.Length);
        Assert.Single(rig.Shells().Bonds);

        // This adds atom 2, which is already selected, and removes atom 1. The one that stays has
        // lost its bonded partner, so its radius must grow by the stand-off.
        rig.Pipeline.SelectAtoms(Atoms(1, 2), Atoms(1, 1));
        Assert.Equal([MathF.Round(close[0] + AtomisticHighlightCache.LoneAtomStandOff, 4)], Radii());
        Assert.Empty(rig.Shells().Bonds);

        // The oxygen has no bond either, but it is hovered and not selected, so it gets the close
        // radius.
        rig.Pipeline.SelectAtoms(Atoms(1), Atoms(1, 2));
        rig.Pipeline.HighlightAtoms(Atoms(1, 3), displayLabel: false, warningColor: false, EHighlightTarget.Any);
        Assert.Equal([close[0]], Radii());
    }

    [Fact]
    public void In_delete_mode_bond_shells_turn_red_and_follow_the_bond_s_order()
    {
        var rig = new ModelSketch()
            .At("C1", 0)
            .At("C2", 1.3f)
            .Bond(type: BondType.Double)
            .At("O", 9)
            .Drawn(Atomistic.Sticks);
        rig.Pipeline.SelectAtoms(Atoms(1, 1, 2), Atoms(1));

        rig.Tools.CurrentMode.Value = ToolsViewModel.Mode.Delete;
        rig.Pipeline.MarkAtoms(Atoms(1, 3));

        // The double bond gives two shells, 0.1 to either side of its axis. The carbons were
        // selected before the mode changed, so their bond must turn red without being selected
        // again, while the atom shells stay white.
        Assert.Equal(
            [(Vector3.UnitX, 0.185f, -0.1f), (Vector3.UnitX, 0.185f, 0.1f)],
            rig.Shells().Bonds.Select(bond => (bond.StartColor, MathF.Round(bond.Radius, 4), bond.StartPosition.Y))
        );
        Assert.All(rig.Shells().Atoms, shell => Assert.Equal(Vector3.One, shell.Color));
    }

    [Fact]
    public void Shells_go_with_the_atoms_that_a_component_loses_or_hides()
    {
        var rig = SmallModel().Drawn(Atomistic.Sticks);
        rig.Pipeline.SelectAtoms(Atoms(1, 19), Atoms(1));

        rig.Show(Component(1, Only(1, 2)));
        // Atom 19 is still selected but no longer drawn. Its shell comes back below without a new
        // selection, and a hidden component has null for shells, not an empty set.
        Assert.Empty(rig.Shells().Atoms);

        rig.Show(Component(1, Only(19)));
        Assert.Single(rig.Shells().Atoms);

        rig.Show(Component(1, Only(19)) with { Hidden = true });
        Assert.Null(rig.Shells());
    }
}
