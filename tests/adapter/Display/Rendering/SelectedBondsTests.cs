/*
 * Compares SelectedBonds, which answers in positions of the joined selections, with a plain filter
 * over the model's bond list. Offsets joins two selections of one model, the expected bonds are
 * renumbered with the same offsets, and the full list, each atom's bonds and neighbours, and the
 * connection test are then checked against them.
 */
using Tavrel.Adapter.Display.Rendering;
using Tavrel.Adapter.Display.Rendering.Interactions;
using Tavrel.Domain.Bonding;
using Tavrel.Domain.Scenes.Filtering;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Tests.Display.Rendering;

public sealed class SelectedBondsTests
{
    /// <remarks>
    /// The detectors read the bonds atom by atom, and some take the first neighbour that fits: the order counts as much
    /// as the bonds. The selections are out of order, hold an atom twice and share atoms, as a component's may.
    /// </remarks>
    [Fact]
    public void The_bonds_between_selected_atoms_are_those_of_the_models_list_in_its_order()
    {
        var sample = Samples.Model("1hpv.pdb.gz");
        var builder = new AtomFilteringBuilder();
        builder.AddModel(
            sample.Id,
            new EntrySerial(1),
            "1hpv",
            sample.Serial,
            sample.Data,
            sample.Bonding.Bonds,
            sample.Trajectory.Frames[0],
            sample.Substructure.Substructures,
            sample.SecondaryStructure.SecondaryStructures
        );
        var model = builder.Build()[0].ModelAtoms;
        // The first selection has 300 + 1 + 151 + 1 = 453 atoms, with 1500 and 850 in it twice;
        // the second keeps 103 of the atoms 0 to 119. Joined positions thus run from 0 to 555.
        int[] pocket = [.. Enumerable.Range(700, 300).Reverse(), 1500, .. Enumerable.Range(1480, 151), 850];
        int[] other = [.. Enumerable.Range(0, 120).Where(atom => atom % 7 != 3)];
        var parts = new[] { pocket, other }
            .Select(atoms => new ModelSelection(model, atoms, new(model.Frame)))
            .ToArray();

        var bonds = new SelectedBonds(Offsets(parts), pocket.Length + other.Length);

        List<CovalentBond> expected = [];
        foreach (var (part, offset) in Offsets(parts))
        {
            // Both ends must lie in the same part, so a bond across parts is not expected. Going
            // through the parts outside and the bond list inside sets the expected order.
            foreach (var bond in model.Bonds)
            {
                if (part.Contains(bond.Atom1) && part.Contains(bond.Atom2))
                    expected.Add(
                        bond with
                        {
                            Atom1 = offset + part.RankOf(bond.Atom1),
                            Atom2 = offset + part.RankOf(bond.Atom2),
                        }
                    );
            }
        }

        // Keeps the comparisons below from passing on lists that are empty or nearly so.
        Assert.True(expected.Count > 300);
        Assert.Equal(Described(expected), Described(bonds.GetBonds()));
        // Runs from one below the valid positions to one above them, where the answer has to be
        // empty and not an exception.
        for (var atom = -1; atom <= pocket.Length + other.Length; atom++)
        {
            var at = atom;
            var mine = expected.Where(bond => bond.Contains(at)).ToList();
            Assert.Equal(Described(mine), Described(bonds.GetBonded(atom)));
            Assert.Equal(mine.Select(bond => (bond.GetOtherAtom(at), bond.Type)), bonds.GetBondedAtoms(atom));
            foreach (var bond in mine)
                Assert.True(bonds.AreConnected(atom, bond.GetOtherAtom(atom)));
        }

        Assert.False(bonds.AreConnected(0, pocket.Length + 5));
    }

    /// <summary>
    /// A part's offset is the summed length of the parts before it, here 0 and 453.
    /// </summary>
    private static IEnumerable<(ModelSelection Atoms, int Offset)> Offsets(ModelSelection[] parts) =>
        parts.Select((part, index) => (part, parts.Take(index).Sum(each => each.Atoms.Length)));

    private static List<string> Described(IEnumerable<CovalentBond> bonds) =>
        [.. bonds.Select(bond => $"{bond.Atom1}-{bond.Atom2} {bond.Type} {bond.Aromatic}")];
}
