/*
 * Compares a distance filter that selects whole residues with a brute-force answer over two placed
 * structures. Atoms of both models go through one builder, and the visitor evaluates the filter
 * using the grid search and a placement per entry. The expected set is computed from the same
 * placements, so stored coordinates have to be transformed before distances mean anything across
 * entries. Swapping the entry serials repeats the check with the ligand in the first and in the
 * second entry.
 */
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Scenes.Filtering;
using Tavrel.Domain.Scenes.Filters;
using Tavrel.Domain.SpatialSearch;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Domain.Tests.SpatialSearch;

public sealed class PocketFilterTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_whole_residues_around_a_ligand_equal_brute_force_across_placed_entries(int ligandEntry)
    {
        var (protease, ubiquitin) = (Samples.Model("1hpv.pdb.gz"), Samples.Model("1ubi.pdb.gz"));
        // 3 - ligandEntry yields the other serial: 1 pairs with 2, and 2 with 1.
        var (host, guest) = (new EntrySerial(ligandEntry), new EntrySerial(3 - ligandEntry));
        var ligand = Assert.Single(protease.GetLigands()).AtomSerialRange;

        // The two are turned differently, and the guest is moved into the pocket.
        var hostPlacement = new MoleculeTransform(new(40, -7, 12), Rotation.FromEulerDegrees(20, 50, -80));
        var guestRotation = Rotation.FromEulerDegrees(-100, 10, 35);
        var pocket = hostPlacement.Transform(protease.GetData(ligand, 0).Coordinates[0]);
        // A placement rotates and then translates, so subtracting the rotated coordinate 100 from
        // the pocket puts that guest atom exactly on the ligand's first atom.
        var guestPlacement = new MoleculeTransform(
            new(pocket.Value - (guestRotation * ubiquitin.Trajectory.Frames[0].Coordinates[100]).Value),
            guestRotation
        );
        var placements = new Dictionary<EntrySerial, MoleculeTransform>
        {
            [host] = hostPlacement,
            [guest] = guestPlacement,
        };

        var builder = new AtomFilteringBuilder();
        // Adds the models by ascending entry serial, whichever of them is the host.
        foreach (var (model, entry) in new[] { (protease, host), (ubiquitin, guest) }.OrderBy(pair => pair.Item2.Value))
            model.AddTo(builder, entry, "entry");
        var atoms = builder.Build();
        // Atom serials may repeat across entries, so the entry filter keeps guest atoms with the
        // same serials out of the query.
        var query = Filter.Chain([new EntrySerialFilter(host), new EnumeratedAtomsFilter(ligand.GetAtomSerials())])!;

        var selected = new AtomFilteringVisitor(
            atoms,
            placements,
            new Dictionary<EntrySerial, ModelSerial>(),
            new GridSpatialSearchFactory()
        ).Evaluate(new DistanceFilter(query, new Angstrom(5), wholeResidue: true, ignoreSelf: false));

        var centres = atoms
            .Where(atom => atom.EntrySerial == host && ligand.IsInRange(atom.AtomSerial))
            .Select(Placed)
            .ToArray();
        // The insertion code belongs to the key, since residues can share a chain and a serial.
        // One atom within 5 of a ligand atom brings in the whole group.
        var expected = atoms
            .GroupBy(atom => (atom.EntrySerial, atom.Atom.ChainName, atom.Atom.ResidueSerial, atom.Atom.InsertionCode))
            .Where(residue =>
                residue.Any(atom => centres.Any(centre => Coordinate.Distance(Placed(atom), centre).Value <= 5))
            )
            .SelectMany(residue => residue);
        Assert.Equal(Sorted(expected), Sorted(selected));
        // Guards against a hollow match: both entries must contribute, but not with everything
        // they have.
        Assert.All([host, guest], entry => Assert.InRange(selected.Count(atom => atom.EntrySerial == entry), 50, 600));

        Coordinate Placed(AtomReference atom) => placements[atom.EntrySerial].Transform(atom.Coordinate);
        // Sorting makes the comparison independent of selection order, while an atom selected
        // twice would still fail it.
        static IEnumerable<(int, int)> Sorted(IEnumerable<AtomReference> some) =>
            some.Select(atom => (atom.EntrySerial.Value, atom.Index)).Order();
    }
}
