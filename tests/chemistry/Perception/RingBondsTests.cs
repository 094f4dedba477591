using Tavrel.Chemistry.Perception;

namespace Tavrel.Chemistry.Tests.Perception;

public sealed class RingBondsTests
{
    /// <summary>
    /// A bond lies on a ring exactly when its atoms stay joined without it, metals left out: fused and bridged ring
    /// systems, linkers between rings, chains, waters and the metal sites of the samples all hold to that.
    /// </summary>
    [Theory]
    [InlineData("1hpv.pdb.gz")]
    [InlineData("3mht.pdb.gz")]
    [InlineData("1lcd.cif.gz")]
    [InlineData("4cup.cif.gz")]
    public void A_bond_is_on_a_ring_when_its_atoms_stay_joined_without_it(string sample)
    {
        var molecule = Samples.Model(sample).Content().ToMolecule();
        var neighbours = NeighboursOf(molecule);

        var onRing = RingBonds.Find(molecule.Bonds.Count, neighbours);

        var joined = Enumerable
            .Range(0, molecule.Bonds.Count)
            .Select(bond => !IsMetal(molecule, bond) && AreJoinedWithout(molecule, neighbours, bond))
            .ToArray();
        Assert.Contains(true, joined);
        Assert.Contains(false, joined);
        Assert.Equal(joined, onRing);
    }

    /// <summary>Two bonds between the same atoms make a ring of two, whichever is walked first.</summary>
    [Fact]
    public void Two_bonds_between_the_same_atoms_are_a_ring_and_a_tail_is_not()
    {
        (int, int)[][] neighbours =
        [
            [(0, 1), (1, 1)],
            [(0, 0), (1, 0), (2, 2)],
            [(2, 1)],
        ];

        Assert.Equal([true, true, false], RingBonds.Find(3, neighbours));
    }

    private static (int Bond, int Atom)[][] NeighboursOf(Molecule molecule)
    {
        var lists = Enumerable.Range(0, molecule.Atoms.Length).Select(_ => new List<(int, int)>()).ToArray();
        for (var bond = 0; bond < molecule.Bonds.Count; bond++)
        {
            if (IsMetal(molecule, bond))
                continue;
            lists[molecule.Bonds[bond].Atom1].Add((bond, molecule.Bonds[bond].Atom2));
            lists[molecule.Bonds[bond].Atom2].Add((bond, molecule.Bonds[bond].Atom1));
        }

        return Array.ConvertAll(lists, list => list.ToArray());
    }

    private static bool IsMetal(Molecule molecule, int bond) =>
        molecule.Atoms[molecule.Bonds[bond].Atom1].Element.IsMetal()
        || molecule.Atoms[molecule.Bonds[bond].Atom2].Element.IsMetal();

    private static bool AreJoinedWithout(Molecule molecule, (int Bond, int Atom)[][] neighbours, int without)
    {
        var (start, goal) = (molecule.Bonds[without].Atom1, molecule.Bonds[without].Atom2);
        var seen = new HashSet<int> { start };
        var queue = new Queue<int>([start]);
        while (queue.TryDequeue(out var atom))
        {
            foreach (var (bond, other) in neighbours[atom])
            {
                if (bond != without && seen.Add(other))
                    queue.Enqueue(other);
            }
        }

        return seen.Contains(goal);
    }
}
