using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// An aromatic six-ring's bond to a CH that carries a tetrahedral carbon and a hydroxyl, where one ring carbon beside
/// the bond is a CH and the other crowds the group: it carries a chlorine or a bromine, or a tetrahedral carbon, or is
/// fused to another ring, as a 1-(2-methylphenyl)ethanol's, a 1-(2-chlorophenyl)ethanol's or a
/// 1-(1-naphthyl)ethanol's. MMFF94's terms about the bond (1.3 to 1.4 kcal/mol) are a 1-arylethanol's, lowest with the
/// carbon in the ring's plane either way; relaxed, the CH's hydrogen turns towards the crowding group, in the plane,
/// and its carbon and hydroxyl straddle the plane on the ring's CH side, so that the bond rests a sixth of a turn
/// from there and reads highest where the carbon or the hydroxyl eclipses the crowding group (5 to 8 kcal/mol). Each
/// of the two substituents meets each of the two ring atoms as a 1-(heteroaryl)ethanol's do, w ((1 + cos θ) / 2)³,
/// with w by the substituent and the ring atom. A fluorine beside the bond, small, and a ring nitrogen, which the
/// hydroxyl's hydrogen reaches for, are left to the 1-arylethanol's term.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// The weight w of each pair beside a ring carbon's chlorine or bromine, the carbon's against the ring's CH and
    /// against the crowded carbon, then the hydroxyl's. Shaped on the relaxed scans about the aryl–CH bonds of
    /// 1-(2-chlorophenyl)ethanol and 1-(2-bromophenyl)ethanol.
    /// </summary>
    private static readonly double[,] CrowdedArylEthanolHalogenWeights =
    {
        { 0.45, 1 },
        { 0.25, 0.8 },
    };

    /// <summary>
    /// The weights beside a ring carbon's tetrahedral carbon or a fused carbon, in the same order. Shaped on the
    /// relaxed scans about the aryl–CH bonds of 1-(2-methylphenyl)ethanol and 1-(1-naphthyl)ethanol.
    /// </summary>
    private static readonly double[,] CrowdedArylEthanolAlkylWeights =
    {
        { 0.5, 1 },
        { 0.6, 0.85 },
    };

    /// <summary>
    /// Such a bond as a 1-(heteroaryl)ethyl group's, its ring atoms the ring's CH and the crowded carbon, with its
    /// pairs' forms; else null.
    /// </summary>
    private static SecondaryHeteroarylMethine? CrowdedArylEthanolBond(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, shapes, _, kinds, adjacency) = molecule;
        foreach (var (carbon, ringCarbon, onCarbon, ring) in bond.BothWays)
        {
            if (
                kinds[carbon] != EndKind.Alkyl
                || elements[ringCarbon] != AtomicNumber.Carbon
                || kinds[ringCarbon] != EndKind.Aryl
                || onCarbon is not [var first, var second]
                || first == second
                || ring is not [var left, var right]
                || !InSixRing(molecule, ringCarbon, left, right)
                || HydrogensOn(molecule, carbon) != 1
            )
                continue;
            var (alkyl, hydroxyl) = kinds[first] == EndKind.Alkyl ? (first, second) : (second, first);
            if (
                kinds[alkyl] != EndKind.Alkyl
                || elements[alkyl] != AtomicNumber.Carbon
                || elements[hydroxyl] != AtomicNumber.Oxygen
                || HeavyBeyond(adjacency, elements, hydroxyl, carbon).Length != 0
            )
                continue;
            var (open, crowded, weights) =
                OpenRingCarbon(left) && Crowding(right, ringCarbon) is { } besideRight ? (left, right, besideRight)
                : OpenRingCarbon(right) && Crowding(left, ringCarbon) is { } besideLeft ? (right, left, besideLeft)
                : (-1, -1, null);
            if (weights is null)
                continue;
            var forms = new SideChainForm[4];
            for (var substituent = 0; substituent < 2; substituent++)
            for (var side = 0; side < 2; side++)
            {
                // ((1 + cos θ) / 2)³ = (2.5 + 3.75 cos θ + 1.5 cos 2θ + 0.25 cos 3θ) / 8
                var w = weights[substituent, side] / 8;
                forms[substituent * 2 + side] = new(3.75 * w, 1.5 * w, 0.25 * w);
            }

            return new(carbon, ringCarbon, [alkyl, hydroxyl], [open, crowded], forms, -1);
        }

        return null;

        bool OpenRingCarbon(int atom) =>
            elements[atom] == AtomicNumber.Carbon && kinds[atom] == EndKind.Aryl && HydrogensOn(molecule, atom) == 1;

        // The weights beside a ring carbon whose heavy atom off the ring is a chlorine or a bromine, a tetrahedral
        // carbon or, across a fused bond, an aromatic carbon; else null.
        double[,]? Crowding(int atom, int ringCarbon)
        {
            if (
                elements[atom] != AtomicNumber.Carbon
                || shapes[atom] != TorsionShape.Planar
                || HeavyBeyond(adjacency, elements, atom, ringCarbon) is not [var x, var y]
            )
                return null;
            var fused = kinds[x] == EndKind.Aryl && kinds[y] == EndKind.Aryl;
            if (fused)
                return InSixRing(molecule, atom, x, y) ? CrowdedArylEthanolAlkylWeights : null;
            var substituent =
                kinds[x] == EndKind.Aryl || IsPlanarRingNitrogen(molecule, x) ? y
                : kinds[y] == EndKind.Aryl || IsPlanarRingNitrogen(molecule, y) ? x
                : -1;
            if (substituent < 0)
                return null;
            if (elements[substituent] == AtomicNumber.Chlorine || elements[substituent] == AtomicNumber.Bromine)
                return HeavyBeyond(adjacency, elements, substituent, atom).Length == 0
                    ? CrowdedArylEthanolHalogenWeights
                    : null;
            return elements[substituent] == AtomicNumber.Carbon && kinds[substituent] == EndKind.Alkyl
                ? CrowdedArylEthanolAlkylWeights
                : null;
        }
    }
}
