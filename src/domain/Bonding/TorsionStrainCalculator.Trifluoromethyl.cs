using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A trifluoromethyl group on an aromatic ring's carbon, as celecoxib's and sitagliptin's. MMFF94 gives the bond no
/// torsion terms, and its whole field has a small threefold barrier (0.2 to 3.6 kcal/mol) wherever the ring's two
/// atoms beside the carbon differ: one fluorine lies in the ring's plane on the side of the less crowded of the two,
/// and the other two straddle the more crowded. A heavy substituent, or the fused ring beyond a bridgehead atom,
/// crowds most; in a ring of five, whose outer angles open the fluorines towards the ring's atoms, a lone pair (a
/// pyridine-like nitrogen's, a furan's oxygen's, a thiophene's sulfur's) crowds more than a hydrogen; in a ring of
/// six the two read alike, and a ring whose two atoms beside the carbon read alike, as a plain phenyl's, leaves the
/// rotor free.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// The three fluorines, the group's carbon, the ring's carbon and the ring's atom beside it that a fluorine
    /// eclipses, for the tertiary alkyl term's eclipsed form; else null. Shaped on 2-methylbenzotrifluoride's,
    /// 2-(trifluoromethyl)pyridine's and 3-(trifluoromethyl)-1,2,4-triazolo[4,3-a]pyridine's whole fields.
    /// </summary>
    private static (int[] Carbons, int Rotor, int End, int Decider, bool Eclipsed, int Fold)? TrifluoromethylBond(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, shapes, _, _, adjacency) = molecule;
        foreach (var (rotor, end, fluorines, ring) in bond.BothWays)
        {
            if (
                elements[rotor] != AtomicNumber.Carbon
                || shapes[rotor] != TorsionShape.Tetrahedral
                || fluorines.Length != 3
                || !Array.TrueForAll(fluorines, atom => elements[atom] == AtomicNumber.Fluorine)
                || shapes[end] != TorsionShape.Planar
                || ring is not [var first, var second]
                || !ClosesRingWithout(adjacency, first, second, end, 4)
            )
                continue;
            var fiveRing = ClosesRingWithout(adjacency, first, second, end, 3);
            var (crowdFirst, crowdSecond) = (
                RingNeighbourCrowding(molecule, first, fiveRing),
                RingNeighbourCrowding(molecule, second, fiveRing)
            );
            if (crowdFirst == crowdSecond)
                return null;
            return (fluorines, rotor, end, crowdFirst < crowdSecond ? first : second, true, 3);
        }

        return null;
    }

    /// <summary>
    /// How much a ring's atom beside the group's carbon crowds an in-plane fluorine: 0 where it carries a hydrogen
    /// (a carbon with two neighbours carries one whether the file draws it or not), 2 where it carries a third heavy
    /// atom, else, for a lone pair, 1 in a ring of five and 0 in a ring of six.
    /// </summary>
    private static int RingNeighbourCrowding(PerceivedMolecule molecule, int atom, bool fiveRing)
    {
        var (elements, _, _, _, adjacency) = molecule;
        var around = adjacency[atom].Distinct().ToArray();
        if (
            Array.Exists(around, other => elements[other] == AtomicNumber.Hydrogen)
            || (elements[atom] == AtomicNumber.Carbon && around.Length == 2)
        )
            return 0;
        if (around.Length >= 3)
            return 2;
        return fiveRing ? 1 : 0;
    }
}
