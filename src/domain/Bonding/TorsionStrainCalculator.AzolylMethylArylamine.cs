using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A CH2's bond to a five-membered aromatic ring's carbon beside a ring nitrogen that carries a substituent, where the
/// CH2 carries an aniline's NH, as the 1-methylbenzimidazol-2-ylmethyl aniline at the heart of the thrombin
/// inhibitors, or a 1-methylimidazol-2-yl's, a 1-methylpyrazol-5-yl's or a 1-methylindol-2-yl's; the ring atom on the
/// bond's other side is a ring nitrogen with two neighbours or a ring CH, and the ring's two far atoms are not both
/// nitrogens (a tetrazole's lone pairs there push the aniline's nitrogen towards the substituent, a turn this form does
/// not tell). MMFF94 gives such a bond no torsion terms.
/// In the ring's plane the aniline's nitrogen meets the ring nitrogen's substituent on the one side and the lone pair or
/// the hydrogen on the other, so it stands out of the plane; but not perpendicular: it rests a sixth of a turn from the
/// substituted nitrogen, where one of the CH2's hydrogens eclipses the ring's double bond on the far side and the
/// aryl turns away over the substituent. It reads highest eclipsing the substituted nitrogen, and lower eclipsing
/// the far side. Measured from the aniline's nitrogen to the substituted ring nitrogen, the form is
/// −0.18 cos θ + cos 2θ + 0.67 cos 3θ + 0.29 cos 4θ.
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
                || HeavyBeyond(adjacency, elements, nitrogen, methylene) is not [var aryl]
                || elements[aryl] != AtomicNumber.Carbon
                || kinds[aryl] != EndKind.Aryl
                || ArylCarbonSides(molecule, ring, methylene) is not var (first, second)
                || FarSideOfFiveRing(molecule, ring, first, second) is not var (farFirst, farSecond)
                || (elements[farFirst] == AtomicNumber.Nitrogen && elements[farSecond] == AtomicNumber.Nitrogen)
            )
                continue;
            int substituted;
            if (IsSubstitutedRingNitrogen(first) && IsFarSide(second))
                substituted = first;
            else if (IsSubstitutedRingNitrogen(second) && IsFarSide(first))
                substituted = second;
            else
                continue;
            return (
                (nitrogen, methylene, ring, substituted),
                SeriesForm(
                    AzolylMethylArylamineOnefold,
                    1,
                    AzolylMethylArylamineThreefold,
                    AzolylMethylArylamineFourfold
                )
            );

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
