/*
 * Exercises EditableModel, the mutable working copy of a molecule, through edits to atoms, bonds,
 * coordinates and alternate locations. Each test builds a small molecule with ModelSketch, opens
 * it with Edit, applies edits and reads the outcome from ToEditedModel or from the diff against
 * the starting model. Atoms are addressed by serial, while bonds in the finished model refer to
 * atoms by index. Refused edits are part of the contract: the tests fix the exception type and
 * often the exact message.
 */
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Bonding;
using Tavrel.Domain.Models;
using Tavrel.Domain.Substructures;

namespace Tavrel.Domain.Tests.Models;

public sealed class EditableModelTests
{
    private static readonly AtomSerial One = new(1),
        Two = new(2),
        Three = new(3);

    [Fact]
    public void New_atoms_are_numbered_by_element_and_never_reuse_a_serial()
    {
        var empty = new EditableModel();
        Assert.Equal(("LIG", "X", 1), (empty.ResidueName.Value, empty.ChainName.Value, empty.ResidueSerial.Value));
        // The elements of the array are evaluated from left to right, so the atoms are added as C,
        // O, C. Serials count all atoms together, while names count per element, which makes the
        // second carbon C2 and not C3.
        Assert.Equal(
            [One, Two, Three],
            [Add(empty, AtomicNumber.Carbon), Add(empty, AtomicNumber.Oxygen), Add(empty, AtomicNumber.Carbon)]
        );
        Assert.Equal("C1 O1 C2", Names(empty));

        // The next serial is one above the highest, not one above the last: with 5, 9, 7 it must
        // be 10, since 8 could later run into 9.
        var unordered = new ModelSketch().Atom("C", serial: 5).Atom("C", serial: 9).Atom("C", serial: 7).Edit();
        Assert.Equal(new AtomSerial(10), Add(unordered, AtomicNumber.Carbon));
    }

    [Fact]
    public void A_change_of_element_renames_the_atoms_from_there_on()
    {
        // Turning C2 into nitrogen makes it N1, and the atoms after it are then renumbered: C3
        // becomes C2 and N9 becomes N2. CA and O1 stand before the changed atom and keep their
        // names, even though no atom is called C1.
        var model = new ModelSketch().Atom("CA").Atom("O1").Atom("C2").Atom("C3").Atom("N9").Edit();
        model.ChangeAtom(Three, new(AtomicNumbers: AtomicNumber.Nitrogen));
        Assert.Equal("CA O1 N1 C2 N2", Names(model));
        Assert.Throws<KeyNotFoundException>(() => model.ChangeAtom(new(9), default));
    }

    [Fact]
    public void A_bond_is_found_and_removed_from_either_end()
    {
        var model = new ModelSketch().Atom("C1").Atom("C2").Bond(type: BondType.Double).Edit();
        Assert.True(model.ContainsBond(Two, One));
        Assert.False(model.ContainsBond(One, One));
        Assert.Equal((BondType.Double, false), model.GetBond(Two, One));

        model.RemoveBond(Two, One);

        Assert.Null(model.GetBond(One, Two));
        // The message names the atoms in the order of the arguments, not in the order in which the
        // bond was made.
        Assert.Equal("No bond to remove between C2 and C1", Refusal(() => model.RemoveBond(Two, One)));
    }

    [Fact]
    public void Bonds_must_fit_the_valences()
    {
        var model = new ModelSketch().Atom("C1").Atom("O", charge: -1).Bond().Atom("C2").Edit();

        Assert.Equal(
            "Bond already exists between O and C1",
            Refusal(() => model.AddBond(Two, One, BondType.Triple, false))
        );
        // The charged oxygen already has one single bond, so a double bond would bring its total
        // order to three.
        Assert.Equal(
            "Bond cannot be added to O due to atom valence",
            Refusal(() => model.AddBond(Three, Two, BondType.Double, false))
        );
        Assert.Equal(
            "Bond order cannot be changed at O due to atom valence",
            Refusal(() => model.ChangeBond(One, Two, BondType.Double))
        );
        Assert.Equal("Bond not found between C1 and C2", Refusal(() => model.ChangeBond(One, Three)));
        Assert.Throws<ArgumentException>(() => model.AddBond(One, One, BondType.Single, false));
        Assert.Throws<ArgumentException>(() => model.AddBond(One, new(7), BondType.Single, false));
        // The refused edits above must leave nothing half done, so the bond part of the diff is
        // still empty.
        Assert.Equal(new BondingDiff(null, null, null), model.GenerateDiffWithOriginal().BondingDiff);

        // A single bond does fit, and it brings the oxygen to two bonds. Its charge goes from -1
        // to zero as part of the same edit.
        model.AddBond(Three, Two, BondType.Single, false);
        Assert.Equal([default, FormalCharge.Zero, default], model.ToEditedModel().Data.FormalCharges);
    }

    [Fact]
    public void A_snapshot_restores_the_same_state_every_time()
    {
        var model = new ModelSketch().Atom("C1").Atom("C2", Coordinate.One).Bond().Edit(version: 6);
        var snapshot = model.CreateSnapshot();
        // The second round shows that edits made after a restore do not leak into the snapshot.
        // The added oxygen gets serial 3 again because the restore also brings back the numbering.
        for (var round = 0; round < 2; round++)
        {
            Assert.Equal(Three, Add(model, AtomicNumber.Oxygen));
            model.RemoveAtom(One);
            // One atom was added and one removed, so two remain and two coordinates are needed. A
            // list of another length, such as the empty one below, is refused.
            model.MoveAtoms([Coordinate.Zero, Coordinate.Zero]);
            Assert.Throws<ArgumentException>(() => model.MoveAtoms([]));

            model.RestoreSnapshot(snapshot);

            var diff = model.GenerateDiffWithOriginal();
            // The trajectory part is present even when nothing moved, so it is taken from the
            // result itself here and checked for emptiness on its own.
            Assert.Equal(
                new ModelDiff(6, new(null, null, null), new(null, null, null), diff.TrajectoryDiff, new(null, null)),
                diff
            );
            Assert.True(diff.TrajectoryDiff!.Diffs[0].Alterations!.IsEmpty());
        }
    }

    [Fact]
    public void Each_residue_keeps_its_own_preferred_location()
    {
        var model = new ModelSketch()
            .Residue("SER", serial: 52)
            .Atom("CA")
            .Atom("O1", altLoc: 'A', occupancy: 0.4f)
            .Bond()
            .Atom("O2", altLoc: 'B', occupancy: 0.6f)
            .Bond(2)
            .Residue("SER", serial: 52, insertion: 'A')
            .Atom("O3", altLoc: 'A', occupancy: 0.5f)
            .Atom("O4", altLoc: 'B', occupancy: 0.5f)
            .Edit();

        // Within a residue the location with the higher occupancy wins, so O2 at 0.6 beats O1 at
        // 0.4. O3 and O4 tie at 0.5 and the first one stays. Residues 52 and 52A differ only in
        // their insertion code and are decided separately.
        model.ResolveAltLocs();
        // Only the residue without an insertion code is normalized: O2 gets a blank location and
        // full occupancy, while O3 in 52A keeps A and 0.5.
        model.NormalizeResidueAltLoc(new("A"), new(52), InsertionCode.Empty);

        var edited = model.ToEditedModel();
        Assert.Equal("CA O2 O3", Names(model));
        Assert.Equal(
            [(' ', 1), (' ', 1), ('A', 0.5f)],
            edited.Data.AltLocs.Zip(edited.Data.Occupancies, (altLoc, occupancy) => (altLoc.Value, occupancy.Value))
        );
        // The bond from CA to O1 went away with O1. The one from CA to O2 survives, and its index
        // for O2 has moved from 2 to 1.
        Assert.True(Assert.Single(edited.Bonding.Bonds).Contains(0, 1));
    }

    private static AtomSerial Add(EditableModel model, AtomicNumber element) =>
        model.AddAtom(
            AltLoc.Empty,
            model.ResidueName,
            model.ResidueSerial,
            InsertionCode.Empty,
            element,
            Occupancy.Empty,
            BFactor.Empty,
            GroupPdb.Het,
            model.ChainName,
            default,
            SubstructureType.Ligand,
            SecondaryStructureType.NotAssigned,
            Coordinate.Zero
        );

    private static string Names(EditableModel model) =>
        string.Join(' ', model.ToEditedModel().Data.AtomNames.Select(name => name.Value));

    /// <summary>
    /// Assert.Throws accepts the exact exception type only, so an ArgumentException does not pass
    /// as a refusal.
    /// </summary>
    private static string Refusal(Action edit) => Assert.Throws<InvalidOperationException>(edit).Message;
}
