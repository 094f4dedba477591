using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A 2-fluoropropan-2-yl group's bond to an aromatic ring's carbon, on a benzene, a pyridine, a pyrazine or a
/// quinoline, or on a ring of five, a thiophene, a furan, an oxazole, a thiazole, a pyrazole or an azole of three or
/// four nitrogens. Its fluorine rests in the ring's plane and its two methyls straddle it: a methyl in the plane
/// against a ring CH is what the turn pays for, so the group is highest with the fluorine perpendicular, the more so on
/// a ring of six. Of the two in-plane places, the fluorine takes the one away from a ring atom beside the bond that
/// points lone pairs towards it: a nitrogen most, then an oxygen, then a sulfur.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// What a ring atom beside the bond adds, as a part of cos θ from the fluorine to it, and as a part of cos 2θ. Shaped
    /// on the whole MMFF94 field of the rigid turns of the group on a pyrimidine's C2, a quinoline's C2, a thiophene's
    /// C2, an isoxazole's C5, a 1-methylimidazole's C4, a 1-methylpyrazole's C3 and a 1-methyl-1,2,4-triazole's C3.
    /// </summary>
    private const double FluoroTertiaryFiveRingNitrogenSide = 2.5;

    private const double FluoroTertiaryFiveRingOxygenSide = 1.4;

    private const double FluoroTertiaryFiveRingSulfurSide = 0.4;

    private const double FluoroTertiarySixRingNitrogenSide = 4.4;

    private const double FluoroTertiaryFiveRingCarbonTwofold = -0.7;

    private const double FluoroTertiaryFiveRingNitrogenTwofold = -0.2;

    private const double FluoroTertiaryFiveRingOxygenTwofold = -0.3;

    private const double FluoroTertiaryFiveRingSulfurTwofold = -1.6;

    private const double FluoroTertiarySixRingCarbonTwofold = -2.1;

    private const double FluoroTertiarySixRingNitrogenTwofold = -0.5;

    /// <summary>
    /// From the fluorine of a tetrahedral carbon that carries it and two tetrahedral carbons, across the bond, to the
    /// first of the aromatic ring's atoms beside it, with the form (w₁ − w₂) cos θ + (t₁ + t₂) cos 2θ, where each of
    /// the two is a ring CH, a ring nitrogen with two neighbours, or on a ring of five an oxygen or a sulfur; else none
    /// (a substituted or fused ring atom beside the bond, whose own group decides).
    /// </summary>
    private static ((int, int, int, int) Dihedral, DihedralForm Form)? FluoroTertiaryArene(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, shapes, _, kinds, adjacency) = molecule;
        foreach (var (tertiary, ring, _, _) in bond.BothWays)
        {
            if (
                elements[tertiary] != AtomicNumber.Carbon
                || shapes[tertiary] != TorsionShape.Tetrahedral
                || kinds[ring] != EndKind.Aryl
                || elements[ring] != AtomicNumber.Carbon
                || shapes[ring] != TorsionShape.Planar
                || HeavyBeyond(adjacency, elements, tertiary, ring) is not [var a, var b, var c]
            )
                continue;
            var fluorine =
                elements[a] == AtomicNumber.Fluorine ? a
                : elements[b] == AtomicNumber.Fluorine ? b
                : elements[c] == AtomicNumber.Fluorine ? c
                : -1;
            if (fluorine < 0 || !Methyl(a) || !Methyl(b) || !Methyl(c))
                continue;
            var beside = adjacency[ring].Where(atom => atom != tertiary).Distinct().ToArray();
            if (beside is not [var first, var second])
                continue;
            var fiveRing = FarSideOfFiveRing(molecule, ring, first, second) is not null;
            if (!fiveRing && !IsPlainSixRingCarbon(elements, adjacency, ring, beside))
                continue;
            var (firstSide, firstTwofold) = Side(first);
            var (secondSide, secondTwofold) = Side(second);
            if (double.IsNaN(firstSide) || double.IsNaN(secondSide))
                continue;
            var onefold = firstSide - secondSide;
            var twofold = firstTwofold + secondTwofold;
            // c cos θ + t cos 2θ is 2tu² + cu − t in u = cos θ: its extremes lie at u = ±1 or where u is −c/4t.
            var (least, most) = (Math.Min(onefold, -onefold) + twofold, Math.Max(onefold, -onefold) + twofold);
            if (Math.Abs(onefold / (4 * twofold)) < 1)
            {
                var turning = -onefold * onefold / (8 * twofold) - twofold;
                (least, most) = (Math.Min(least, turning), Math.Max(most, turning));
            }
            return ((fluorine, tertiary, ring, first), new DihedralForm(onefold, twofold, 0, least, most));

            bool Methyl(int atom) =>
                atom == fluorine || elements[atom] == AtomicNumber.Carbon && shapes[atom] == TorsionShape.Tetrahedral;

            (double Onefold, double Twofold) Side(int atom)
            {
                var ringNeighbours = HeavyBeyond(adjacency, elements, atom, ring).Length;
                var bare = adjacency[atom].Distinct().Count();
                var element = elements[atom];
                if (element == AtomicNumber.Carbon && ringNeighbours == 1 && bare == 3)
                    return (0, fiveRing ? FluoroTertiaryFiveRingCarbonTwofold : FluoroTertiarySixRingCarbonTwofold);
                if (element == AtomicNumber.Nitrogen && bare == 2)
                    return fiveRing
                        ? (FluoroTertiaryFiveRingNitrogenSide, FluoroTertiaryFiveRingNitrogenTwofold)
                        : (FluoroTertiarySixRingNitrogenSide, FluoroTertiarySixRingNitrogenTwofold);
                if (element == AtomicNumber.Oxygen && fiveRing)
                    return (FluoroTertiaryFiveRingOxygenSide, FluoroTertiaryFiveRingOxygenTwofold);
                if (element == AtomicNumber.Sulfur && fiveRing)
                    return (FluoroTertiaryFiveRingSulfurSide, FluoroTertiaryFiveRingSulfurTwofold);
                return (double.NaN, double.NaN);
            }
        }

        return null;
    }
}
