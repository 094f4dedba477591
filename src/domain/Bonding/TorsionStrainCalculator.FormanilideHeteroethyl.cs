using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A CH2's bond to the flat nitrogen of an open-chain N-aryl formamide, where the CH2's one heavy substituent is a
/// tetrahedral carbon that carries a two-bonded oxygen or sulfur, an amine's nitrogen or a halogen, as
/// N-(2-methoxyethyl)-N-phenylformamide's or N-(2-chloroethyl)-N-phenylformamide's. The formyl is small, so the
/// substituent rests perpendicular to the amide's plane, and eclipsing the formyl's carbon costs it only half of what
/// eclipsing the aryl ring's carbon does, where it meets the ring's ortho hydrogen. The heteroatom two bonds on, which
/// the chain keeps gauche to the nitrogen, bends the well towards the formyl and steepens it towards the ring, where a
/// plain alkyl chain, read by the anilide's CH2, rests broader and lower there.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the CH2's substituent to the acyl carbon: −1.647 cos θ + 3.419 cos 2θ − 0.618 cos 3θ, lowest near ±91°,
    /// highest anti, half as high syn. Shaped on the relaxed scans of the MMFF94 force field about the N–CH2 bonds of
    /// N-(2-methoxyethyl)-N-phenylformamide and N-(2-chloroethyl)-N-phenylformamide.
    /// </summary>
    private static readonly DihedralForm FormanilideHeteroethyl = new(-1.647, 3.419, -0.618, -3.4207016, 5.683706);

    /// <summary>
    /// A tetrahedral carbon whose one heavy substituent is a tetrahedral carbon that carries an oxygen or a sulfur with
    /// two heavy neighbours and no double bond, a tertiary amine's nitrogen, a fluorine, a chlorine or a bromine,
    /// against a flat nitrogen whose other two ends are a carbon with a double bond to an oxygen and no other heavy
    /// neighbour, a formyl, and an aromatic carbon of one ring of six whose two heavy ring neighbours carry no third
    /// heavy atom: the dihedral from the substituent to the formyl carbon; else null.
    /// </summary>
    private static (int, int, int, int)? FormanilideHeteroethylBond(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, shapes, partners, kinds, adjacency) = molecule;
        foreach (var (carbon, nitrogen, substituents, across) in bond.BothWays)
        {
            if (
                !IsAlkylChainOnFlatNitrogen(molecule, carbon, nitrogen, substituents, out var substituent)
                || !CarriesHeteroatom(substituent, carbon)
                || across is not [var one, var other]
                || AcylOrThioacylAndOther(molecule, one, other) is not var (acyl, aryl)
                || elements[partners[acyl]] != AtomicNumber.Oxygen
                || HeavyNeighbourCount(molecule, acyl) != 2
                || kinds[aryl] != EndKind.Aryl
                || !BareSixRing(aryl, nitrogen)
            )
                continue;
            return (substituent, carbon, nitrogen, acyl);
        }

        return null;

        // An ether's or an ester's oxygen, a sulfide's sulfur, a tertiary amine's nitrogen, a fluorine, a chlorine or a
        // bromine.
        bool CarriesHeteroatom(int atom, int excluded)
        {
            foreach (var neighbour in adjacency[atom])
            {
                if (neighbour == excluded)
                    continue;
                var element = elements[neighbour];
                var heavy = HeavyNeighbourCount(molecule, neighbour);
                if (
                    (element == AtomicNumber.Oxygen || element == AtomicNumber.Sulfur)
                        && heavy == 2
                        && partners[neighbour] < 0
                    || element == AtomicNumber.Nitrogen && heavy == 3 && shapes[neighbour] != TorsionShape.Conjugated
                    || element == AtomicNumber.Fluorine
                    || element == AtomicNumber.Chlorine
                    || element == AtomicNumber.Bromine
                )
                    return true;
            }
            return false;
        }

        // The aromatic carbon's two heavy ring neighbours close a ring of six with it and carry no third heavy atom.
        bool BareSixRing(int ring, int excluded)
        {
            var (first, second, count) = (-1, -1, 0);
            foreach (var neighbour in adjacency[ring])
                if (neighbour != excluded && elements[neighbour] != AtomicNumber.Hydrogen)
                    (first, second, count) = count == 0 ? (neighbour, -1, 1) : (first, neighbour, count + 1);
            return count == 2
                && ClosesRingWithout(adjacency, first, second, ring, 4)
                && !ClosesRingWithout(adjacency, first, second, ring, 3)
                && HeavyNeighbourCount(molecule, first) == 2
                && HeavyNeighbourCount(molecule, second) == 2;
        }
    }
}
