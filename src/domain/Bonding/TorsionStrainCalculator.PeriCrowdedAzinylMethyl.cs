using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A CH2 on a fused azine's carbon whose one ring neighbour is the fused carbon, where the other ring of the fusion
/// holds a CH beside that fused carbon, as isoquinolin-1-yl's (its C8–H) or quinolin-4-yl's (its C5–H), and the CH2's
/// other substituent is an alkyl, an aryl ring or a nitrile's carbon: turned into the ring's plane towards the fused
/// carbon, that substituent meets the peri hydrogen head on, and a relaxed molecule pays 7 to 9 kcal/mol to hold it
/// there, far above the twofold rise of any aryl CH2, where MMFF94's torsion terms about the bond rise less than
/// 1 kcal/mol and put no peak there. Relaxed scans rest the substituent off the ring's plane. The bond is read as any
/// heteroaryl CH2 with a broad wall, 8·(½(1 + cos θ))⁸, θ the substituent's dihedral to the fused carbon, and, where
/// the ring's other neighbour is its nitrogen, a nitrile's carbon or an aryl ring repels that nitrogen's lone pair
/// with a syn term of weight 4, as at an N-substituted azole; an alkyl does not, and rests as near the nitrogen as off
/// the plane. Shaped on relaxed MMFF94 scans of isoquinolin-1-ylacetonitrile's and 1-ethylisoquinoline's CH2–C bonds.
/// An alkyl ether's oxygen on the CH2, as a 4-(ethoxymethyl)quinoline's or a 1-(methoxymethyl)naphthalene's, meets the
/// peri hydrogen as the carbons do, whether or not the ring holds a nitrogen, and rests in the plane away from it.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>The weight of the syn term of a nitrile's carbon or an aryl ring towards the ring nitrogen's lone pair beside.</summary>
    private const double PeriCrowdedAzinylMethylSynWeight = 4;

    /// <summary>
    /// A CH2's bond to an aromatic six-ring carbon whose one ring neighbour is a fused carbon whose neighbour outside
    /// the CH2's ring is an aromatic CH, where the CH2's ring holds a nitrogen with two neighbours beside the ring carbon
    /// or across from it, and the CH2's one other heavy substituent is an alkyl, an aryl ring or a nitrile's carbon;
    /// or such a CH2 with an alkyl ether's oxygen, on any such ring whose other neighbour of the ring carbon is not a
    /// ring nitrogen; else null.
    /// </summary>
    private static PeriCrowdedAzoleBond? PeriCrowdedAzinylMethyl(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        foreach (var (carbon, ringCarbon, onCarbon, ring) in bond.BothWays)
        {
            if (
                kinds[carbon] != EndKind.Alkyl
                || onCarbon is not [var substituent]
                || !(
                    kinds[substituent] is EndKind.Alkyl or EndKind.Aryl
                    || IsNitrileCarbon(molecule, substituent)
                    || IsAlkylEtherOxygen(substituent, carbon)
                )
                || kinds[ringCarbon] != EndKind.Aryl
                || ring is not [var first, var second]
                || InFiveRing(molecule, ringCarbon, first, second)
            )
                continue;
            var fused =
                IsPeriCrowdedFusion(first, ringCarbon, second) ? first
                : IsPeriCrowdedFusion(second, ringCarbon, first) ? second
                : -1;
            if (fused < 0)
                continue;
            var other = fused == first ? second : first;
            // An ether's oxygen meets the peri hydrogen whether or not the ring holds a nitrogen; beside a ring
            // nitrogen it meets that nitrogen's lone pair too, broadly and harder than a nitrile does, which this
            // term does not read.
            if (
                kinds[substituent] == EndKind.Oxygen
                    ? IsRingNitrogen(molecule, other)
                    : !HasAzineNitrogen(ringCarbon, other)
            )
                continue;
            (int, int)[] crowded =
                IsRingNitrogen(molecule, other)
                && (IsNitrileCarbon(molecule, substituent) || kinds[substituent] == EndKind.Aryl)
                    ? [(substituent, other)]
                    : [];
            return new(
                new(carbon, ringCarbon, onCarbon, ring, crowded, PeriCrowdedAzinylMethylSynWeight),
                [(substituent, fused)],
                Broad: true
            );
        }

        return null;

        // An ether's oxygen whose other heavy neighbour is a tetrahedral carbon.
        bool IsAlkylEtherOxygen(int atom, int from)
        {
            if (kinds[atom] != EndKind.Oxygen || HeavyNeighbours(molecule, atom) != 2)
                return false;
            foreach (var neighbour in adjacency[atom])
                if (neighbour != from && elements[neighbour] != AtomicNumber.Hydrogen)
                    return kinds[neighbour] == EndKind.Alkyl;
            return false;
        }

        // A fused carbon, all of whose three neighbours are aromatic, with a neighbour outside the CH2's ring that is
        // an aromatic carbon carrying a hydrogen (the CH2's ring's other fused carbon carries three heavy neighbours,
        // and a CH of the CH2's own ring closes the ring of six to the ring carbon's other neighbour).
        bool IsPeriCrowdedFusion(int atom, int from, int other)
        {
            if (elements[atom] != AtomicNumber.Carbon || HeavyNeighbours(molecule, atom) != 3)
                return false;
            foreach (var neighbour in adjacency[atom])
                if (
                    elements[neighbour] != AtomicNumber.Hydrogen
                    && kinds[neighbour] != EndKind.Aryl
                    && !IsRingNitrogen(molecule, neighbour)
                )
                    return false;
            foreach (var peri in adjacency[atom])
                if (
                    peri != from
                    && elements[peri] == AtomicNumber.Carbon
                    && kinds[peri] == EndKind.Aryl
                    && HeavyNeighbours(molecule, peri) == 2
                    && !ClosesSixRing(peri, atom, other)
                )
                    return true;
            return false;
        }

        // Whether two bonds lead from the peri carbon, away from the fused carbon, to a neighbour of the ring carbon's
        // other ring neighbour.
        bool ClosesSixRing(int peri, int fused, int other)
        {
            foreach (var next in adjacency[peri])
            {
                if (next == fused)
                    continue;
                foreach (var beyond in adjacency[next])
                    if (beyond != peri && adjacency[beyond].Contains(other))
                        return true;
            }
            return false;
        }

        // A ring nitrogen with two neighbours on the CH2's ring, reached from the ring carbon's other neighbour in up to
        // two bonds away from the fused carbon: beside the ring carbon, or across the ring from it.
        bool HasAzineNitrogen(int at, int other)
        {
            if (IsRingNitrogen(molecule, other))
                return true;
            foreach (var next in adjacency[other])
            {
                if (next == at || kinds[next] != EndKind.Aryl && !IsRingNitrogen(molecule, next))
                    continue;
                if (IsRingNitrogen(molecule, next))
                    return true;
                foreach (var beyond in adjacency[next])
                    if (beyond != other && IsRingNitrogen(molecule, beyond))
                        return true;
            }
            return false;
        }
    }
}
