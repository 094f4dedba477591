/*
 * Checks Molecule as the owner of its atoms: what is added or set can be read back through Get,
 * Column, Positions and the handles from Atoms. A handle writes through to the molecule, while
 * ToAtom gives a separate value. The other tests cover how the columns grow and shrink, with Add,
 * Extend and Reserve on one side and Move followed by Truncate on the other.
 */
namespace Tavrel.Chemistry.Tests;

/// <summary>A molecule holds its atoms in columns and gives them out as handles on them.</summary>
public sealed class MoleculeTests
{
    [Fact]
    public void A_handle_sets_the_molecules_atom_and_a_copy_of_it_changes_apart()
    {
        var molecule = Of("N", "CA", "C");
        var handle = molecule.Atoms[1];
        // Taken before the changes, so the name XX set on it later must not reach the molecule.
        var copy = handle.ToAtom();

        handle.Name = "CB";
        handle.Charge = -1;
        handle.Residue = new("B", 7, 'A');
        handle.ResidueName = "GLY";
        handle.Position = Vector3.UnitY;
        copy.Name = "XX";
        // The loop writes through each handle: index 1 gets 10 * (1 + 1) = 20, which is the serial
        // expected below.
        foreach (ref var atom in molecule.Atoms)
            atom.Serial = 10 * (atom.Index + 1);

        var changed = molecule.Get(1);
        Assert.Equal(
            ("CB", -1, new ResidueId("B", 7, 'A'), "GLY", Vector3.UnitY, 20),
            (changed.Name, changed.Charge, changed.Residue, changed.ResidueName, changed.Position, changed.Serial)
        );
        // The neighbour keeps its values, so the writes through the handle touched one slot only.
        Assert.Equal(
            (null, "ALA", "A"),
            (molecule.Atoms[0].Charge, molecule.Atoms[0].ResidueName, molecule.Atoms[0].Residue.Chain)
        );
        Assert.Equal([10, 20, 30], molecule.Column(atom => atom.Serial));
        Assert.Equal("XX", copy.Name);
    }

    [Fact]
    public void Every_field_of_an_atom_is_kept_as_it_was_added()
    {
        var atom = new Atom(AtomicNumber.Selenium, new Vector3(1, -2, 3))
        {
            Name = "SE",
            ResidueName = "MSE",
            Residue = new("C", -4, 'B'),
            AltLoc = 'A',
            Occupancy = 0.5f,
            BFactor = 31.25f,
            Serial = 99_999,
            IsHet = false,
            Charge = 2,
            Substructure = SubstructureType.Protein,
            SecondaryStructure = SecondaryStructureType.Strand,
        };
        var molecule = new Molecule();

        // A plain carbon goes in first, so the atom under test sits at index 1 and a column read
        // from the wrong slot would show.
        molecule.Add(new Atom(AtomicNumber.Carbon, Vector3.Zero));
        molecule.Add(atom);

        // Compares the atom as a whole; the handle is then checked field by field, since it has
        // its own way to the columns.
        Assert.Equal(atom, molecule.Get(1));
        var handle = molecule.Atoms[1];
        Assert.Equal(
            (atom.Element, atom.Position, atom.AltLoc, atom.Occupancy, atom.BFactor, atom.IsHet, atom.Substructure),
            (
                handle.Element,
                handle.Position,
                handle.AltLoc,
                handle.Occupancy,
                handle.BFactor,
                handle.IsHet,
                handle.Substructure
            )
        );
        Assert.Equal(SecondaryStructureType.Strand, handle.SecondaryStructure);
        Assert.Equal(new Vector3(1, -2, 3), molecule.Positions[1]);
    }

    /// <summary>A reader writes its atoms into slots and closes up those of the lines that held none.</summary>
    [Theory]
    [InlineData(new[] { 0 }, "B C D E F")]
    [InlineData(new[] { 2, 3 }, "A B E F")]
    [InlineData(new[] { 5 }, "A B C D E")]
    [InlineData(new[] { 0, 2, 4 }, "B D F")]
    [InlineData(new[] { 0, 1, 2, 3, 4, 5 }, "")]
    public void Atoms_moved_up_over_dropped_ones_keep_their_order(int[] dropped, string kept)
    {
        var molecule = new Molecule();
        var first = molecule.Extend(6);
        foreach (var (index, name) in new[] { "A", "B", "C", "D", "E", "F" }.Index())
            molecule.Set(first + index, new Atom(AtomicNumber.Carbon, new Vector3(index)) { Name = name });

        // count is the number of atoms kept so far, run the start of the stretch not yet moved.
        // The appended 6 closes the last stretch, and the drops must ascend. For 2 and 3: Move(0,
        // 2, 0) gives count 2 and run 3, Move(3, 0, 2) moves nothing and sets run to 4, and
        // Move(4, 2, 2) brings E and F up, so count ends at 4.
        var (count, run) = (0, 0);
        foreach (var drop in dropped.Append(6))
        {
            molecule.Move(run, drop - run, count);
            (count, run) = (count + drop - run, drop + 1);
        }

        // Moving leaves old atoms behind the kept ones; only this cuts them off.
        molecule.Truncate(count);

        Assert.Equal(kept, string.Join(' ', molecule.Column(atom => atom.Name)));
        // Each atom was placed at its letter's number, E at 4 for instance, so a name moved
        // without its position is caught.
        Assert.All(molecule.Column(atom => atom), atom => Assert.Equal(atom.Name[0] - 'A', atom.Position.X));
    }

    [Fact]
    public void No_atom_is_read_or_written_beyond_the_count_though_the_columns_have_room()
    {
        var molecule = Of("N", "CA", "C", "O", "CB");
        molecule.Truncate(2);
        // Reserve makes room but must leave the count at 2, so index 2 stays out of bounds
        // although there is space for it.
        molecule.Reserve(100);

        Assert.Throws<IndexOutOfRangeException>(() => molecule.Atoms[2]);
        Assert.Throws<ArgumentOutOfRangeException>(() => molecule.Get(2));
        Assert.Throws<ArgumentOutOfRangeException>(() => molecule.Set(-1, default));
        // Two atoms from index 1 would end at 3, past the count of 2, even though the start and
        // the target are valid.
        Assert.Throws<ArgumentOutOfRangeException>(() => molecule.Move(1, 2, 0));
        Assert.Equal(2, molecule.Positions.Length);
        Assert.Equal(["N", "CA"], molecule.Column(atom => atom.Name));
    }

    [Fact]
    public void A_molecule_grows_one_atom_at_a_time_and_keeps_them_all()
    {
        var molecule = new Molecule();
        // Starts empty and reserves nothing, so Add has to enlarge the columns itself and carry
        // the earlier atoms over.
        for (var i = 0; i < 1000; i++)
            molecule.Add(new Atom(AtomicNumber.Oxygen, new Vector3(i)) { Serial = i });

        Assert.Equal(Enumerable.Range(0, 1000), molecule.Column(atom => atom.Serial));
        Assert.Equal(999, molecule.Positions[^1].Z);
    }

    /// <summary>
    /// The atoms differ only in name and index; the residue stays at its default, chain A.
    /// </summary>
    private static Molecule Of(params string[] names)
    {
        var molecule = new Molecule();
        foreach (var name in names)
            molecule.Add(new Atom(AtomicNumber.Carbon, Vector3.Zero) { Name = name, ResidueName = "ALA" });
        return molecule;
    }
}
