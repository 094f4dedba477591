/*
 * Checks that a residue name which looks like a markup tag is shown literally in its label, by
 * passing a small model through the atom filtering builder and computing the labels of a selection
 * of its atoms.
 */
using System.Numerics;
using Tavrel.Adapter.Display.Rendering;
using Tavrel.Domain.Scenes.Filtering;
using Tavrel.Domain.Substructures;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Tests.Display.Rendering;

public sealed class ResidueLabelsTests
{
    [Fact]
    public void A_file_s_residue_name_is_printed_as_it_stands_beside_a_plain_one()
    {
        var sample = new ModelSketch()
            .Residue("<b>", SubstructureType.Protein, 7)
            .Atom("N")
            .Atom("CA")
            .Residue("GLY", SubstructureType.Protein, 8)
            .Atom("N")
            .ToModel();
        var builder = new AtomFilteringBuilder();
        builder.AddModel(
            sample.Id,
            new EntrySerial(1),
            "sketch",
            sample.Serial,
            sample.Data,
            sample.Bonding.Bonds,
            sample.Trajectory.Frames[0],
            sample.Substructure.Substructures,
            sample.SecondaryStructure.SecondaryStructures
        );
        var model = builder.Build()[0].ModelAtoms;

        // The indices count from zero: 0 and 1 belong to residue 7, and 2 to residue 8.
        var labels = ResidueLabels.Compute(
            [new ModelSelection(model, [0, 1, 2], new(model.Frame))],
            _ => (_, _) => Vector3.One
        );

        // Wrapping the opening bracket alone is enough to keep the name from being read as a tag;
        // a name without one stays unwrapped.
        Assert.Equal(["<noparse><</noparse>b> 7", "GLY 8"], labels.Residues.Select(residue => residue.Name));
    }
}
