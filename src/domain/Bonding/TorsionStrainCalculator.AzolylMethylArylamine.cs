using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A CH2's bond to a five-membered aromatic ring's carbon beside a ring nitrogen that carries a substituent, where the
/// CH2 carries an aniline's NH, as the 1-methylbenzimidazol-2-ylmethyl aniline at the heart of the thrombin
/// inhibitors, or a 1-methylimidazol-2-yl's, a 1-methylpyrazol-5-yl's or a 1-methylindol-2-yl's; the ring atom on the
/// bond's other side is a ring nitrogen with two neighbours or a ring CH. MMFF94 gives such a bond no torsion terms.
/// In the ring's plane the aniline's nitrogen meets the ring nitrogen's substituent on the one side and the lone pair or
/// the hydrogen on the other, so it stands out of the plane; but not perpendicular: it rests a sixth of a turn from the
/// substituted nitrogen, where one of the CH2's hydrogens eclipses the ring's double bond on the far side and the
/// aryl turns away over the substituent. It reads highest eclipsing the substituted nitrogen, and lower eclipsing
/// the far side. Measured from the aniline's nitrogen to the substituted ring nitrogen, the form is
/// −0.18 cos θ + cos 2θ + 0.67 cos 3θ + 0.29 cos 4θ.
/// <para>
/// An N-alkyl aniline's nitrogen on the same CH2 rests at the same place, but its alkyl, turned over the ring when the
/// aryl is not, meets the far side: it reads highest eclipsing a far ring nitrogen's lone pair, near twice as high as
/// over the N-methyl, and beside a far ring CH as high a third of a turn from the N-methyl as over it. Its form is
/// a cos θ + cos 2θ + b cos 3θ + 0.16 cos 4θ, a and b being −1.03 and 0.22 beside a far ring nitrogen, −1.10 and 1.49
/// beside a far ring CH.
/// </para>
/// <para>
/// On a 1-substituted tetrazol-5-yl, whose two far ring atoms are nitrogens too, either aniline's nitrogen rests so and
/// reads highest eclipsing the ring nitrogen beside the bond, whose lone pair and those of the far nitrogens push it
/// towards the substituent: about twice as high there as over the substituted nitrogen, where a plain azole reads it
/// highest. It takes the N-alkyl aniline's form beside a far ring nitrogen, NH or N-alkyl alike, where the
/// substituent is an alkyl; a 1-aryl, turned out of the ring's plane, crowds the aniline otherwise.
/// </para>
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// The form's parts against cos 2θ's unit part, shaped on the relaxed scans about the CH2–C bonds of
    /// N-[(1-methylbenzimidazol-2-yl)methyl]aniline, N-[(1-methylimidazol-2-yl)methyl]aniline and
    /// N-[(1-methylpyrazol-5-yl)methyl]aniline, each point minimised with the bond held.
    /// </summary>
    private const double AzolylMethylArylamineOnefold = -0.18;

    private const double AzolylMethylArylamineThreefold = 0.67;

    private const double AzolylMethylArylamineFourfold = 0.29;

    /// <summary>
    /// The N-alkyl aniline's parts of cos θ and cos 3θ against cos 2θ's, beside a far ring nitrogen and beside a far
    /// ring CH, and its part of cos 4θ: shaped on the relaxed scans about the CH2–C bonds of
    /// N-methyl-N-[(1-methylbenzimidazol-2-yl)methyl]aniline and N-methyl-N-[(1-methylpyrrol-2-yl)methyl]aniline.
    /// </summary>
    private static readonly (double Onefold, double Threefold) AlkylArylamineLonePairFarSide = (-1.03, 0.22);

    private static readonly (double Onefold, double Threefold) AlkylArylamineRingCarbonFarSide = (-1.10, 1.49);

    private const double AlkylArylamineFourfold = 0.16;

    /// <summary>
    /// From a CH2's aniline nitrogen, across the bond, to the ring nitrogen with a substituent beside it, with its form,
    /// where the bond is such a CH2's; else null.
    /// </summary>
    private static ((int, int, int, int) Dihedral, DihedralForm Form)? AzolylMethylArylamineBond(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        foreach (var (methylene, ring, _, _) in bond.BothWays)
        {
            if (
                MethyleneGroup(molecule, methylene, ring) is not { } nitrogen
                || elements[nitrogen] != AtomicNumber.Nitrogen
                || adjacency[nitrogen].Distinct().Count() != 3
                || AnilineAryl(nitrogen, methylene) is not var (_, alkylated)
                || ArylCarbonSides(molecule, ring, methylene) is not var (first, second)
                || FarSideOfFiveRing(molecule, ring, first, second) is not var (farFirst, farSecond)
            )
                continue;
            int substituted;
            if (IsSubstitutedRingNitrogen(first) && IsFarSide(second))
                substituted = first;
            else if (IsSubstitutedRingNitrogen(second) && IsFarSide(first))
                substituted = second;
            else
                continue;
            var other = substituted == first ? second : first;
            if (elements[farFirst] == AtomicNumber.Nitrogen && elements[farSecond] == AtomicNumber.Nitrogen)
            {
                // A tetrazole's: its lone pairs push either aniline's nitrogen towards the substituent, as the far
                // lone pair does an N-alkyl aniline's. An aryl there, turned out of the ring's plane, crowds it
                // otherwise.
                if (
                    elements[other] != AtomicNumber.Nitrogen
                    || !Array.Exists(
                        HeavyBeyond(adjacency, elements, substituted, ring),
                        atom => kinds[atom] == EndKind.Alkyl
                    )
                )
                    continue;
                return (
                    (nitrogen, methylene, ring, substituted),
                    SeriesForm(
                        AlkylArylamineLonePairFarSide.Onefold,
                        1,
                        AlkylArylamineLonePairFarSide.Threefold,
                        AlkylArylamineFourfold
                    )
                );
            }
            if (!alkylated)
                return (
                    (nitrogen, methylene, ring, substituted),
                    SeriesForm(
                        AzolylMethylArylamineOnefold,
                        1,
                        AzolylMethylArylamineThreefold,
                        AzolylMethylArylamineFourfold
                    )
                );
            var (onefold, threefold) =
                elements[other] == AtomicNumber.Nitrogen
                    ? AlkylArylamineLonePairFarSide
                    : AlkylArylamineRingCarbonFarSide;
            return (
                (nitrogen, methylene, ring, substituted),
                SeriesForm(onefold, 1, threefold, AlkylArylamineFourfold)
            );

            // The aniline's aryl carbon and whether the nitrogen carries an alkyl besides, where it carries a
            // hydrogen or a tetrahedral carbon there; else null.
            (int Aryl, bool Alkylated)? AnilineAryl(int atom, int from)
            {
                var heavy = HeavyBeyond(adjacency, elements, atom, from);
                if (heavy is [var one] && IsArylCarbon(one))
                    return (one, false);
                if (heavy is [var a, var b] && IsArylCarbon(a) != IsArylCarbon(b))
                {
                    var (aryl, alkyl) = IsArylCarbon(a) ? (a, b) : (b, a);
                    return kinds[alkyl] == EndKind.Alkyl ? (aryl, true) : null;
                }
                return null;
            }

            bool IsArylCarbon(int atom) => elements[atom] == AtomicNumber.Carbon && kinds[atom] == EndKind.Aryl;

            bool IsSubstitutedRingNitrogen(int atom) =>
                elements[atom] == AtomicNumber.Nitrogen && HeavyBeyond(adjacency, elements, atom, ring).Length == 2;

            // The far side is a lone pair's nitrogen or a ring CH: a carbon there that carries a substituent or
            // closes a fused ring crowds the aniline's nitrogen in a way this form does not tell.
            bool IsFarSide(int atom) =>
                IsPlanarRingNitrogen(molecule, atom)
                || (elements[atom] == AtomicNumber.Carbon && HeavyBeyond(adjacency, elements, atom, ring).Length == 1);
        }

        return null;
    }
}
