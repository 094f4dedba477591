/*
 * Covers what can be read or copied from a finished Model: cuts by serial range, coordinates,
 * ligand names, duplicates and transformed frames. Models come from ModelSketch, which numbers
 * atoms from 1 unless told otherwise. Two further tests fix how FrameWithIndex compares and how
 * SubstructureData owns its list.
 */
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Bonding;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Substructures;

namespace Tavrel.Domain.Tests.Models;

public sealed class ModelTests
{
    [Fact]
    public void A_cut_keeps_the_models_order_and_the_bonds_inside_it()
    {
        var model = new ModelSketch()
            .Atom("C1")
            .Atom("C2", Coordinate.One)
            .Bond()
            .Atom("N")
            .Bond()
            .Atom("O")
            .Bond(2, BondType.Double)
            .ToModel();
        // The serials are out of order and 99 does not exist. The cut still follows the model's
        // order, C2 before O, and passes over the unknown serial.
        var range = AtomSerialRange.Of(new(4), new(2), new(99));

        var cut = model.GetData(range, 0);

        Assert.Equal(["C2", "O"], cut.Data.AtomNames.Select(name => name.Value));
        // Bonds are re-indexed to the cut: C2 and O had indexes 1 and 3 and now have 0 and 1. The
        // bonds to C1 and N are dropped because one end lies outside.
        Assert.Equal("CovalentBond(0-1 Type:Double Aromatic:False)", Assert.Single(cut.Bonds).ToString());
        Assert.Equal([Coordinate.One, Coordinate.Zero], cut.Coordinates);
        Assert.Equal(cut.Coordinates, model.GetCoordinates(0, range).Match(found => found, _ => []));
        Assert.Equal(model.Data, model.GetData(null, 0).Data);
        // A bad frame index comes back as an error in the result and is not thrown.
        Assert.Equal(
            "GetCoordinates: Frame index 1 must be between 0 and frame count (1)",
            model.GetCoordinates(1).Match(_ => "", error => error.Message)
        );
    }

    [Fact]
    public void Ligands_are_named_after_their_residue_or_the_files_first_name()
    {
        var sketch = new ModelSketch()
            .Residue("HEM", serial: 401)
            .Atom("C1")
            .Residue("NAG", serial: 402, chain: "")
            .Atom("C1")
            .Residue("HOH", SubstructureType.Solvent)
            .Atom("O")
            .Residue("HEM", serial: 401)
            .Atom("C2");

        var ligands = sketch.ToModel().GetLigands();
        // The two HEM blocks share chain, name and number, so atoms 1 and 4 form one ligand. NAG
        // has no chain and gets no prefix, and the solvent is not a ligand.
        Assert.Equal(["A:HEM_401", "NAG_402"], ligands.Select(ligand => ligand.Name));
        Assert.Equal(AtomSerialRange.Of(new(1), new(4)), ligands.First().AtomSerialRange);

        (sketch.Metadata["NAME"], sketch.Metadata["Name"]) = (["Aspirin", "ASA"], ["Other"]);
        // A name in the metadata replaces chain and residue name, with its values joined by a
        // comma, while the residue number stays. Both spellings of the key match, and the entry
        // set first is used.
        Assert.Equal("Aspirin, ASA_401", sketch.ToModel().GetLigands().First().Name);
    }

    [Fact]
    public void Copies_are_independent_and_keep_the_version()
    {
        var sketch = new ModelSketch { Metadata = { ["Name"] = ["Water"] } };
        var model = sketch.Atom("O", Coordinate.One).ToModel(version: 3);

        var copy = model.Duplicate();
        // Writing into the value array, not just replacing the entry, shows that the copy goes
        // deeper than the dictionary.
        copy.Metadata["Name"][0] = "Changed";
        var moved = model.CreateFrameWithTransformation(
            new MoleculeTransform(new(1, 2, 3), Rotation.Identity),
            0,
            insertFrameIndex: 0
        );

        Assert.Equal((ModelId.Empty, 3u, "Water"), (copy.Id, copy.Version, model.Metadata["Name"][0]));
        Assert.Equal((model.Id, 3u), (moved.Id, moved.Version));
        // The moved frame, (1, 1, 1) shifted by (1, 2, 3), is inserted at index 0 and pushes the
        // untouched one to index 1.
        Assert.Equal([new(2, 3, 4), Coordinate.One], moved.Trajectory.Frames.Select(frame => frame.Coordinates[0]));
        Assert.Throws<ArgumentOutOfRangeException>(() =>
            model.CreateFrameWithTransformation(MoleculeTransform.Identity, 1, 0)
        );
    }

    [Fact]
    public void A_frame_with_its_index_equals_one_with_an_equal_frame_at_the_same_index()
    {
        // Each call builds a new Frame, so the equality below has to come from the coordinates and
        // not from a shared reference.
        FrameWithIndex At(int index) => new(index, new Frame([Coordinate.One, Coordinate.Zero]));

        Assert.Equal(At(2), At(2));
        Assert.Equal(At(2).GetHashCode(), At(2).GetHashCode());
        Assert.NotEqual(At(2), At(3));
        Assert.NotEqual(At(2), At(2) with { Frame = new Frame([Coordinate.One]) });
    }

    [Fact]
    public void Substructure_data_keeps_its_own_copy_of_the_kinds_that_it_was_given()
    {
        List<SubstructureType> kinds = [SubstructureType.Protein, SubstructureType.Ligand];

        var data = new SubstructureData(kinds);
        // One change goes to the source list and one to the copy, so sharing in either direction
        // would show.
        kinds[0] = SubstructureType.Ion;
        data.Substructures.Add(SubstructureType.Solvent);

        Assert.Equal([SubstructureType.Protein, SubstructureType.Ligand, SubstructureType.Solvent], data.Substructures);
        Assert.Equal([SubstructureType.Ion, SubstructureType.Ligand], kinds);
    }
}
