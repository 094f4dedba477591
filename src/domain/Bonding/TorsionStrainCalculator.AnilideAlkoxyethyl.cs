using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A CH2's bond to the flat nitrogen of an open-chain N-phenyl amide or carbamate whose ring has a hydrogen on both
/// carbons beside the nitrogen, where the CH2's one heavy substituent is a tetrahedral carbon that carries an ether's
/// oxygen, as N-(2-methoxyethyl)-N-phenylacetamide's. The ring turns only part way out of the amide's plane, so that
/// its ortho hydrogen still stands near the plane on the CH2's side: the substituent rests a little short of
/// perpendicular, and reads highest both eclipsing the acyl carbon and eclipsing the ring's carbon, where a plain alkyl
/// chain is read by the anilide's CH2 and where the ether's oxygen two bonds on meets the ring's face or the carbonyl's
/// oxygen. A formamide's, whose acyl carbon carries only a hydrogen, is left to the anilide's CH2.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the CH2's substituent to the acyl carbon: −0.384 cos θ + 2.879 cos 2θ + 0.924 cos 3θ, lowest near ±77°,
    /// highest syn and two thirds as high anti. Shaped on the relaxed scans of the MMFF94 force field about the N–CH2
    /// bonds of N-(2-methoxyethyl)-N-phenylacetamide and 2-chloro-N-(2-methoxyethyl)-N-phenylacetamide.
    /// </summary>
    private static readonly DihedralForm AnilideAlkoxyethyl = new(-0.384, 2.879, 0.924, -3.2555019, 3.419);

    /// <summary>
    /// A tetrahedral carbon whose one heavy substituent is a tetrahedral carbon that carries an oxygen with single
    /// bonds to two carbons, against a flat nitrogen whose other two ends are a carbon with a double bond to an oxygen,
    /// no hydrogen and no nitrogen besides, and an aromatic carbon of one ring of six whose two heavy ring neighbours
    /// carry no third heavy atom, the acyl and aromatic carbons on no ring with the nitrogen: the dihedral from the
    /// substituent to the acyl carbon; else null.
    /// </summary>
    private static (int, int, int, int)? AnilideAlkoxyethylBond(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, shapes, partners, kinds, adjacency) = molecule;
        foreach (var (carbon, nitrogen, substituents, across) in bond.BothWays)
        {
            if (
                kinds[carbon] != EndKind.Alkyl
                || substituents is not [var substituent]
                || kinds[substituent] != EndKind.Alkyl
                || !CarriesEtherOxygen(substituent, carbon)
                || elements[nitrogen] != AtomicNumber.Nitrogen
                || shapes[nitrogen] != TorsionShape.Conjugated
                || across is not [var one, var other]
            )
                continue;
            if (
                AcylOrThioacylAndOther(molecule, one, other) is var (acyl, aryl)
                && elements[partners[acyl]] == AtomicNumber.Oxygen
                && !CarriesHydrogenOrNitrogen(acyl, nitrogen)
                && kinds[aryl] == EndKind.Aryl
                && BetweenTwoBareCarbons(aryl, nitrogen)
                && !ClosesRingWithout(adjacency, aryl, acyl, nitrogen, ArylLactamRingBonds)
            )
                return (substituent, carbon, nitrogen, acyl);
        }

        return null;

        bool CarriesEtherOxygen(int atom, int excluded)
        {
            foreach (var neighbour in adjacency[atom])
            {
                if (neighbour == excluded || elements[neighbour] != AtomicNumber.Oxygen)
                    continue;
                var carbons = 0;
                foreach (var next in adjacency[neighbour])
                    if (kinds[next] == EndKind.Alkyl)
                        carbons++;
                if (carbons == 2 && partners[neighbour] < 0)
                    return true;
            }
            return false;
        }

        bool CarriesHydrogenOrNitrogen(int atom, int excluded)
        {
            foreach (var neighbour in adjacency[atom])
                if (
                    neighbour != excluded
                    && (elements[neighbour] == AtomicNumber.Hydrogen || elements[neighbour] == AtomicNumber.Nitrogen)
                )
                    return true;
            return false;
        }

        bool BetweenTwoBareCarbons(int ring, int excluded)
        {
            var (first, second, count) = (-1, -1, 0);
            foreach (var neighbour in adjacency[ring])
                if (neighbour != excluded && elements[neighbour] != AtomicNumber.Hydrogen)
                    (first, second, count) = count == 0 ? (neighbour, -1, 1) : (first, neighbour, count + 1);
            return count == 2
                && HeavyCount(first) == 2
                && HeavyCount(second) == 2
                && ClosesRingWithout(adjacency, first, second, ring, 4)
                && !ClosesRingWithout(adjacency, first, second, ring, 3);
        }

        int HeavyCount(int atom)
        {
            var count = 0;
            foreach (var neighbour in adjacency[atom])
                if (elements[neighbour] != AtomicNumber.Hydrogen)
                    count++;
            return count;
        }
    }
}
