using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A CH2's bond to the flat nitrogen of an open-chain N-aryl amide, where the CH2's one heavy substituent is a
/// tetrahedral carbon that carries an ether's oxygen, as N-(2-methoxyethyl)-N-phenylacetamide's or pretilachlor's
/// 2-propoxyethyl. How far the six-membered ring turns out of the amide's plane decides where the substituent rests,
/// and the ring's two carbons beside the nitrogen decide how far it turns.
/// </summary>
/// <remarks>
/// With a hydrogen on both of those carbons, as on an N-phenyl amide or carbamate, the ring turns only part way out of
/// the amide's plane, so that its ortho hydrogen still stands near the plane on the CH2's side: the substituent rests a
/// little short of perpendicular, and reads highest both eclipsing the acyl carbon and eclipsing the ring's carbon,
/// where a plain alkyl chain is read by the anilide's CH2 and where the ether's oxygen two bonds on meets the ring's
/// face or the carbonyl's oxygen. A formamide's, whose acyl carbon carries only a hydrogen, is left to the anilide's
/// CH2.
/// <para>
/// With a third heavy atom on both, as dimethachlor's 2,6-dialkyl ring, the ring stands perpendicular to the amide's
/// plane, its face towards the CH2 across the plane, and the ether's oxygen two bonds on, whose chain turns freely,
/// cannot keep its lone pairs off both that face and the carbonyl's oxygen: the substituent rests a little short of
/// perpendicular towards the acyl carbon, and reads highest eclipsing it and nearly as high from a third of a turn past
/// perpendicular to eclipsing the ring's carbon, where a plain alkyl chain lies low. A ring with one ortho group is read
/// as an anilide's CH2 is, and so is a five-membered ring's, as a 2,4-dimethylthiophen-3-yl's, whose wider angles keep
/// its face further off.
/// </para>
/// </remarks>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the CH2's substituent to the acyl carbon: −0.384 cos θ + 2.879 cos 2θ + 0.924 cos 3θ, lowest near ±77°,
    /// highest syn and two thirds as high anti. Shaped on the relaxed scans of the MMFF94 force field about the N–CH2
    /// bonds of N-(2-methoxyethyl)-N-phenylacetamide and 2-chloro-N-(2-methoxyethyl)-N-phenylacetamide.
    /// </summary>
    private static readonly DihedralForm AnilideAlkoxyethyl = new(-0.384, 2.879, 0.924, -3.2555019, 3.419);

    /// <summary>
    /// From the CH2's substituent to the acyl carbon: −0.386 cos θ + 1.333 cos 2θ + 1.383 cos 3θ, lowest near ±67°,
    /// highest syn. Shaped on the relaxed scans of the MMFF94 force field about the N–CH2 bonds of
    /// N-(2,6-diethylphenyl)-N-(2-methoxyethyl)acetamide and N-(2,6-diethylphenyl)-N-(2-methoxyethyl)propanamide.
    /// </summary>
    private static readonly DihedralForm DiorthoAnilideAlkoxyethyl = new(-0.386, 1.333, 1.383, -2.3681364, 2.3297051);

    /// <summary>
    /// A tetrahedral carbon whose one heavy substituent is a tetrahedral carbon that carries an oxygen with single
    /// bonds to two carbons, against a flat nitrogen whose other two ends are a carbon with a double bond to an oxygen
    /// and an aromatic carbon of one ring of six, the acyl and aromatic carbons on no ring with the nitrogen: where the
    /// aromatic carbon's two heavy ring neighbours carry no third heavy atom and the acyl carbon no hydrogen and no
    /// nitrogen besides, the dihedral from the substituent to the acyl carbon with the open ring's form; where both
    /// carry a third heavy atom, the same dihedral with the crowded ring's form; else null.
    /// </summary>
    private static ((int, int, int, int) Dihedral, DihedralForm Form)? AnilideAlkoxyethylBond(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, _, partners, kinds, adjacency) = molecule;
        foreach (var (carbon, nitrogen, substituents, across) in bond.BothWays)
        {
            if (
                !IsAlkylChainOnFlatNitrogen(molecule, carbon, nitrogen, substituents, out var substituent)
                || !CarriesEtherOxygen(substituent, carbon)
                || across is not [var one, var other]
            )
                continue;
            if (
                AcylOrThioacylAndOther(molecule, one, other) is not var (acyl, aryl)
                || elements[partners[acyl]] != AtomicNumber.Oxygen
                || kinds[aryl] != EndKind.Aryl
                || RingNeighbours(aryl, nitrogen) is not var (first, second)
                || ClosesRingWithout(adjacency, aryl, acyl, nitrogen, ArylLactamRingBonds)
            )
                continue;
            var dihedral = (substituent, carbon, nitrogen, acyl);
            if (HeavyCount(first) >= 3 && HeavyCount(second) >= 3)
                return (dihedral, DiorthoAnilideAlkoxyethyl);
            if (HeavyCount(first) == 2 && HeavyCount(second) == 2 && !CarriesHydrogenOrNitrogen(acyl, nitrogen))
                return (dihedral, AnilideAlkoxyethyl);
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

        // The aromatic carbon's two heavy ring neighbours besides the nitrogen, where they close a ring of six with it.
        (int, int)? RingNeighbours(int ring, int excluded)
        {
            var (first, second, count) = (-1, -1, 0);
            foreach (var neighbour in adjacency[ring])
                if (neighbour != excluded && elements[neighbour] != AtomicNumber.Hydrogen)
                    (first, second, count) = count == 0 ? (neighbour, -1, 1) : (first, neighbour, count + 1);
            return
                count == 2
                && ClosesRingWithout(adjacency, first, second, ring, 4)
                && !ClosesRingWithout(adjacency, first, second, ring, 3)
                ? (first, second)
                : null;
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
