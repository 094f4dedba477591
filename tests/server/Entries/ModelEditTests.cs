/*
 * Checks what the server makes of edits to a stored model: ligands, ratings, properties, bonds,
 * maps and later frames must follow, and a diff that is out of date or does not fit must be
 * refused. Most tests add the small Covalent model, whose atoms have the serials 1 to 4, change it
 * through Edit or Commit of the base class, and read it back. Each accepted commit raises the
 * model's version, and a diff counts only against the version it was made from.
 */
using Tavrel.Domain;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Bonding;
using Tavrel.Domain.Models;
using Tavrel.Domain.Substructures;
using Tavrel.Server.Entries;

namespace Tavrel.Server.Tests.Entries;

public sealed class ModelEditTests : ModelTests
{
    /// <summary>A ligand of three carbons whose first is bonded to a residue's sulphur.</summary>
    internal static Model Covalent =>
        new ModelSketch()
            .Residue("CYS", SubstructureType.Protein)
            .Atom("SG")
            .Residue("INH")
            .Atom("C1", new(1.8f, 0, 0))
            .Bond()
            .Atom("C2", new(2.5f, 1.3f, 0))
            .Bond()
            .Atom("C3", new(4, 1.3f, 0))
            .Bond()
            .ToModel();

    [Fact]
    public async Task A_ligand_follows_its_edit_and_a_removed_atom_takes_its_bond_to_the_protein_along()
    {
        var entry = await Add(Covalent);
        await Rate((await Ligands())[0], 4);

        // Carbon 2, which holds the bond to the sulphur, is removed, and an oxygen is added to
        // carbon 4. It gets serial 5, one above the model's highest, and the freed 2 is not used
        // again.
        await Edit(
            entry,
            Serials(2, 3, 4),
            ligand =>
            {
                ligand.RemoveAtom(new(2));
                Attach(ligand, AtomicNumber.Oxygen, new(4.6f, 2.5f, 0), to: 4);
            }
        );

        var after = Assert.Single(await Ligands());
        Assert.Equal(
            (Serials(3, 4, 5), "A:INH_3", 4, "CCO"),
            (after.Atoms(), after.Name, after.Rating, Property(after, "SMILES"))
        );
        // Bonds name atoms by their place, counted from 0. Serials 1, 3, 4 and 5 are now at 0 to
        // 3, so these are the bonds 3 to 4 and 4 to 5, and the sulphur at 0 has none left.
        Assert.Equal([(1, 2), (2, 3)], (await Read(entry)).Bonding.Bonds.Select(bond => (bond.Atom1, bond.Atom2)));
    }

    [Fact]
    public async Task Properties_follow_a_changed_bond_and_a_rating_outlives_every_atom_of_its_ligand()
    {
        var entry = await Add(Covalent);
        await Rate((await Ligands())[0], 2);

        await Edit(entry, Serials(2, 3, 4), ligand => ligand.ChangeBond(new(3), new(4), BondType.Double));
        // The bond to the sulphur is not part of the ligand, so hydrogen fills its place: three on
        // carbon 2, one on carbon 3 and two on carbon 4 make six.
        Assert.Equal("C3H6", Property((await Ligands())[0], "Formula"));

        await Edit(
            entry,
            Serials(2, 3, 4),
            ligand =>
            {
                // The nitrogen must come first: Attach takes the residue from the last atom and
                // needs atom 4 for the bond. It alone remains, as serial 5, and the rating passes
                // to it.
                Attach(ligand, AtomicNumber.Nitrogen, new(9, 0, 0), to: 4);
                foreach (var serial in Serials(2, 3, 4).GetAtomSerials())
                    ligand.RemoveAtom(serial);
            }
        );
        var rebuilt = Assert.Single(await Ligands());
        Assert.Equal((Serials(5), 2), (rebuilt.Atoms(), rebuilt.Rating));
    }

    [Fact]
    public async Task Atoms_that_change_their_kind_make_and_unmake_ligands_and_maps()
    {
        var entry = await Add(Covalent);
        Assert.Single((await Read(entry)).GetElectrostaticMapIds());

        // The former protein atom becomes the one ligand and the three carbons stop being one.
        // With no protein left, the model has no electrostatic map either.
        await Retype(Serials(1), SubstructureType.Ligand);
        await Retype(Serials(2, 3, 4), SubstructureType.Solvent);

        Assert.Equal(["A:CYS_2"], (await Ligands()).Select(ligand => ligand.Name));
        Assert.Empty((await Read(entry)).GetElectrostaticMapIds());

        // Reads the version afresh for each commit, since the commit before has raised it.
        async Task Retype(AtomSerialRange atoms, SubstructureType type)
        {
            AtomSerial[] serials = [.. atoms.GetAtomSerials()];
            var types = Array.ConvertAll(serials, _ => type);
            Assert.Null(
                await Commit(entry, new((await Read(entry)).Version, SubstructureDiff: new(serials, types, types)))
            );
        }
    }

    [Fact]
    public async Task An_edit_of_the_first_frame_moves_with_its_molecule_through_the_others()
    {
        var entry = await Owner.Load(Workspace, "ethanol.xyz", TwoFrames);

        await Edit(entry, null, ligand => Attach(ligand, AtomicNumber.Carbon, new(3.4f, 1.3f, 0.5f), to: 3));

        // The second frame is the first turned by 90° and raised by 10, which takes (x, y, z) to
        // (-y, x, z + 10). The carbon added at (3.4, 1.3, 0.5) must therefore appear at (-1.3,
        // 3.4, 10.5), while the oxygen at index 2 stays where it was.
        var second = (await Read(entry)).Trajectory.Frames[1].Coordinates;
        Assert.InRange(Coordinate.Distance(second[2], new(-1.3f, 2, 10)).Value, 0, 0.002);
        Assert.InRange(Coordinate.Distance(second[3], new(-1.3f, 3.4f, 10.5f)).Value, 0, 0.005);
    }

    [Fact]
    public async Task Of_edits_from_the_same_version_exactly_one_is_taken()
    {
        var entry = await Add(Covalent);
        var model = await Read(entry);

        var refusals = await Task.WhenAll(
            Enumerable
                .Range(0, 6)
                .Select(height =>
                {
                    // Each edit puts its atom at a height equal to its own number, so the stored
                    // model tells which one was taken.
                    var edit = new EditableModel(model, null);
                    Attach(edit, AtomicNumber.Carbon, new(5, 2, height), to: 4);
                    return Commit(entry, edit.GenerateDiffWithOriginal());
                })
        );

        var after = await Read(entry);
        Assert.Equal(5, refusals.Count(refusal => refusal?.Contains("has changed") == true));
        Assert.Equal(model.Version + 1, after.Version);
        // The accepted edit is the one with a null refusal. Its index must be the height of the
        // fifth atom, at index 4.
        Assert.Equal(Array.IndexOf(refusals, null), after.Trajectory.Frames[0].Coordinates[4].Value.Z, 3f / 1000);
    }

    [Fact]
    public async Task A_diff_that_does_not_fit_changes_nothing()
    {
        var entry = await Add(Covalent);
        var model = await Read(entry);
        var removal = Diff(edit => edit.RemoveAtom(new(4)));
        BondingDiff Bond(int first, int second) =>
            new(null, new([new(new(first), new(second), BondType.Single, false)]), null);

        // In order: a removal without its coordinates, the return of an atom that is still there,
        // the removal of every atom, a position far out of range, a bond to an atom that does not
        // exist, a bond that is there already, and kinds without atoms to go with them.
        ModelDiff[] diffs =
        [
            removal with
            {
                TrajectoryDiff = null,
            },
            removal.Invert(model.Version),
            Diff(edit => Array.ForEach(model.Data.AtomSerials, edit.RemoveAtom)),
            Diff(edit => edit.MoveAtoms([new(1e9f, 0, 0), default, default, default])),
            new(model.Version, BondingDiff: Bond(1, 9)),
            new(model.Version, BondingDiff: Bond(1, 2)),
            new(model.Version, SubstructureDiff: new([], [], [SubstructureType.Ion])),
        ];

        foreach (var diff in diffs)
            Assert.NotNull(await Commit(entry, diff));
        Assert.Equal(model.Version, (await Read(entry)).Version);

        // Starts from a new editable copy each time, so the changes of one diff do not run into
        // the next.
        ModelDiff Diff(Action<EditableModel> change)
        {
            var edit = new EditableModel(model, null);
            change(edit);
            return edit.GenerateDiffWithOriginal();
        }
    }

    /// <summary>
    /// Adds an atom to the residue of the last atom and bonds it to the atom with serial "to". The
    /// ligand must have at least one atom left, or there is no residue to take.
    /// </summary>
    private static void Attach(EditableModel ligand, AtomicNumber element, Coordinate position, int to)
    {
        var atom = ligand.AddAtom(
            new(' '),
            ligand.Data.ResidueNames[^1],
            ligand.Data.ResidueSerials[^1],
            new(' '),
            element,
            new(1),
            BFactor.Empty,
            GroupPdb.Het,
            ligand.ChainName,
            default,
            SubstructureType.Ligand,
            SecondaryStructureType.NotAssigned,
            position
        );
        ligand.AddBond(new(to), atom, BondType.Single, aromatic: false);
    }
}
