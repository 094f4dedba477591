using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A fluoromethyl group's bond to the carbon or the nitrogen of an aromatic ring of five, where MMFF94 gives the bond
/// no torsion terms: 2-furyl-, 2-thienyl-, oxazolyl-, thiazolyl-, isoxazolyl-, pyrazol-1-yl-, triazolyl- and
/// imidazolylmethyl fluorides. So is its bond to a six-ring's carbon beside a ring nitrogen, as a 2-pyridyl-, 2-pyrazinyl-,
/// pyrimidinyl- or 2-quinolylmethyl fluoride's, where MMFF94's terms (0.7 kcal/mol) tell little beside the fluorine's
/// meeting the nitrogen's lone pair (4.7 kcal/mol), read with the same constants. The fluorine turns away from a ring atom beside the bond that points lone pairs towards
/// it (a nitrogen with two neighbours most, then an oxygen, then a sulfur) and leans towards a ring nitrogen that
/// carries a substituent, so that it rests in the ring's plane on the other side; between two ring CH it rests in the
/// plane either way, a little higher perpendicular, and each ring atom with lone pairs beside the bond makes the
/// perpendicular lower. A fused carbon beside the bond, as an indole's, a benzofuran's or a benzothiophene's C3a,
/// holds a peri hydrogen over the fluorine's path: the fluorine rests in the plane on the far side, highest where it
/// eclipses the fused carbon, with a threefold part that staggers it against the peri hydrogen.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// What a ring atom beside the bond adds, as a part of cos θ from the fluorine to it, and the cos 2θ part with none
    /// and with each ring atom that has lone pairs in the ring's plane. Shaped on the whole MMFF94 field of the rigid
    /// turns of 2-(fluoromethyl)furan, -thiophene and -oxazole, 3-(fluoromethyl)thiophene, 1-(fluoromethyl)pyrazole
    /// and 2-(fluoromethyl)-1-methylimidazole.
    /// </summary>
    private const double FluoromethylOxygenSide = 1.7;

    private const double FluoromethylSulfurSide = 1.1;

    private const double FluoromethylNitrogenSide = 2.4;

    private const double FluoromethylSubstitutedNitrogenSide = -0.9;

    private const double FluoromethylTwofold = -0.17;

    private const double FluoromethylTwofoldPerLonePairSide = 0.26;

    /// <summary>
    /// A fused carbon's part of cos θ from the fluorine to it, and its part of cos 3θ. Shaped on the whole MMFF94 field
    /// of the rigid turns of 3-(fluoromethyl)-1-methylindole, -benzofuran and -benzothiophene.
    /// </summary>
    private const double FluoromethylFusedCarbonSide = 0.8;

    private const double FluoromethylFusedCarbonThreefold = 0.65;

    /// <summary>
    /// From a CH2's fluorine, across the bond, to the first of the ring's atoms beside it, with the form
    /// (w₁ − w₂) cos θ + t cos 2θ + (v₁ − v₂) cos 3θ; else none.
    /// </summary>
    private static ((int, int, int, int) Dihedral, DihedralForm Form)? FluoromethylHeteroarene(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, _, _, _, adjacency) = molecule;
        foreach (var read in bond.BothWays)
        {
            if (
                HalomethylRingEnds(molecule, read, AtomicNumber.Fluorine, AtomicNumber.Fluorine)
                is not
                (var fluorine, var methylene, var ring, var first, var second)
            )
                continue;
            var farSide = FarSideOfFiveRing(molecule, ring, first, second);
            if (farSide is null && !AzineCarbon(ring, first, second))
                continue;
            int[] five = farSide is var (x, y) ? [ring, first, second, x, y] : [];
            var onefold = Side(first) - Side(second);
            var twofold =
                FluoromethylTwofold + FluoromethylTwofoldPerLonePairSide * (LonePairs(first) + LonePairs(second));
            var threefold = FluoromethylFusedCarbonThreefold * (Fused(first) - Fused(second));
            if (threefold != 0)
                return ((fluorine, methylene, ring, first), SeriesForm(onefold, twofold, threefold, 0));
            // c cos θ + t cos 2θ is 2tu² + cu − t in u = cos θ: its extremes lie at u = ±1 or where u is −c/4t.
            var (least, most) = (Math.Min(onefold, -onefold) + twofold, Math.Max(onefold, -onefold) + twofold);
            if (twofold != 0 && Math.Abs(onefold / (4 * twofold)) < 1)
            {
                var turning = -onefold * onefold / (8 * twofold) - twofold;
                (least, most) = (Math.Min(least, turning), Math.Max(most, turning));
            }
            return ((fluorine, methylene, ring, first), new DihedralForm(onefold, twofold, 0, least, most));

            double Side(int atom) =>
                elements[atom] == AtomicNumber.Oxygen ? FluoromethylOxygenSide
                : elements[atom] == AtomicNumber.Sulfur ? FluoromethylSulfurSide
                : RingNitrogen(atom) ? FluoromethylNitrogenSide
                : SubstitutedNitrogen(atom) ? FluoromethylSubstitutedNitrogenSide
                : FluoromethylFusedCarbonSide * Fused(atom);

            // A five-ring's carbon that also lies in a ring fused on, as an indole's C3a.
            int Fused(int atom) =>
                five.Length > 0 && elements[atom] == AtomicNumber.Carbon && IsFusedRingAtom(molecule, five, atom)
                    ? 1
                    : 0;

            int LonePairs(int atom) =>
                elements[atom] == AtomicNumber.Oxygen || elements[atom] == AtomicNumber.Sulfur || RingNitrogen(atom)
                    ? 1
                    : 0;

            bool SubstitutedNitrogen(int atom) =>
                elements[atom] == AtomicNumber.Nitrogen && HeavyBeyond(adjacency, elements, atom, ring).Length == 2;
        }

        return null;

        bool RingNitrogen(int atom) => IsPlanarRingNitrogen(molecule, atom);

        // A six-ring's carbon beside a ring nitrogen whose other ring neighbour is a nitrogen or a CH, as a
        // 2-pyridyl's, a 2-pyrimidinyl's or a 2-quinolyl's: a fused atom's peri hydrogen or a substituent there
        // crowds the fluorine out of the plane.
        bool AzineCarbon(int ring, int first, int second) =>
            molecule.Elements[ring] == AtomicNumber.Carbon
            && (RingNitrogen(first) || RingNitrogen(second))
            && Bare(first)
            && Bare(second);

        bool Bare(int atom) =>
            RingNitrogen(atom) || HeavyBeyond(molecule.Adjacency, molecule.Elements, atom, atom).Length == 2;
    }
}
