using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A CH2's bond to the flat nitrogen of an open-chain N-aryl amide whose six-membered ring carries a third heavy atom
/// on both carbons beside the nitrogen, where the CH2's one heavy substituent is a tetrahedral carbon that carries an ether's
/// oxygen, as pretilachlor's 2-propoxyethyl or dimethachlor's 2-methoxyethyl. The ring stands perpendicular to the
/// amide's plane, its face towards the CH2 across the plane, and the ether's oxygen two bonds on, whose chain turns
/// freely, cannot keep its lone pairs off both that face and the carbonyl's oxygen: the substituent rests a little
/// short of perpendicular towards the acyl carbon, and reads highest eclipsing it and nearly as high from a third of a
/// turn past perpendicular to eclipsing the ring's carbon, where a plain alkyl chain lies low. A ring with a hydrogen
/// beside the nitrogen, which turns only part way out of the plane, is read as an anilide's CH2 is, and so is a
/// five-membered ring's, as a 2,4-dimethylthiophen-3-yl's, whose wider angles keep its face further off.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the CH2's substituent to the acyl carbon: −0.386 cos θ + 1.333 cos 2θ + 1.383 cos 3θ, lowest near ±67°,
    /// highest syn. Shaped on the relaxed scans of the MMFF94 force field about the N–CH2 bonds of
    /// N-(2,6-diethylphenyl)-N-(2-methoxyethyl)acetamide and N-(2,6-diethylphenyl)-N-(2-methoxyethyl)propanamide.
    /// </summary>
    private static readonly DihedralForm DiorthoAnilideAlkoxyethyl = new(-0.386, 1.333, 1.383, -2.3681364, 2.3297051);

    /// <summary>
    /// A tetrahedral carbon whose one heavy substituent is a tetrahedral carbon that carries an oxygen with single
    /// bonds to two carbons, against a flat nitrogen whose other two ends are a carbon with a double bond to an oxygen
    /// and an aromatic carbon whose two heavy ring neighbours each carry a third heavy atom, on one ring of six, the
    /// acyl and aromatic carbons on no ring with the nitrogen: the dihedral from the substituent to the acyl
    /// carbon; else null.
    /// </summary>
    private static (int, int, int, int)? DiorthoAnilideAlkoxyethylBond(PerceivedMolecule molecule, BondEnds bond)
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
                && kinds[aryl] == EndKind.Aryl
                && BetweenTwoOrthoGroups(aryl, nitrogen)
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

        bool BetweenTwoOrthoGroups(int ring, int excluded)
        {
            var (first, second, count) = (-1, -1, 0);
            foreach (var neighbour in adjacency[ring])
                if (neighbour != excluded && elements[neighbour] != AtomicNumber.Hydrogen)
                    (first, second, count) = count == 0 ? (neighbour, -1, 1) : (first, neighbour, count + 1);
            return count == 2
                && HeavyCount(first) >= 3
                && HeavyCount(second) >= 3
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
