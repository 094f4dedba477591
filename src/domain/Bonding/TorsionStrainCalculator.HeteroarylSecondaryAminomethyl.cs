using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A CH2's bond to a five-membered aromatic ring's carbon, where the CH2 carries a secondary amine's NH whose other
/// substituent is a tetrahedral carbon, as an N-methylfurfurylamine's, a 2- or 3-thienylmethylamine's or an
/// N-methyl-1-(1-methylpyrazol-4-yl)methanamine's, and neither ring atom beside the bond is a nitrogen without a
/// substituent. MMFF94 gives such a bond no torsion terms. The amine's nitrogen rests near perpendicular to the ring's
/// plane and reads highest in it, higher eclipsing a furan's oxygen or a thiophene's sulfur, a ring CH beside a ring
/// nitrogen with two neighbours, a ring nitrogen with a substituent or a ring carbon with one, than eclipsing a plain
/// ring CH. Measured from the amine's nitrogen to the first ring atom beside the bond, the form is cos 2θ + 0.35 cos 4θ
/// + (a₁ − a₂) cos θ + (b₁ − b₂) cos 3θ, a and b being what each ring atom adds.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// What a ring atom beside the bond adds, as parts of cos θ and cos 3θ from the amine's nitrogen to it, against
    /// cos 2θ's unit part: an oxygen, a sulfur, a CH beside a ring nitrogen with two neighbours, and a carbon with three
    /// heavy neighbours; any other ring CH adds nothing. Shaped on the relaxed scans about the CH2–C bonds of
    /// N-methylfurfurylamine, N-methyl-2-thienylmethylamine, N-methyl-3-thienylmethylamine,
    /// N-methyl-1-(1-methylpyrazol-4-yl)methanamine and N-methyl-1-(1,5-dimethylpyrazol-4-yl)methanamine, each point
    /// minimised with the bond held.
    /// </summary>
    private static readonly (double Onefold, double Threefold) SecondaryAminomethylOxygenSide = (0.63, -0.09);

    private static readonly (double Onefold, double Threefold) SecondaryAminomethylSulfurSide = (0.92, -0.04);

    private static readonly (double Onefold, double Threefold) SecondaryAminomethylAzoleCarbonSide = (0.64, 0.19);

    private static readonly (double Onefold, double Threefold) SecondaryAminomethylCrowdedSide = (0.55, 0.41);

    /// <summary>
    /// What a ring nitrogen with a substituent beside the bond adds, as a 1-methylpyrrol-2-ylmethyl's: shaped on the
    /// relaxed scans about the CH2–C bonds of N-methyl-1-(1-methylpyrrol-2-yl)methanamine and
    /// N-methyl-1-(1-methylindol-2-yl)methanamine.
    /// </summary>
    private static readonly (double Onefold, double Threefold) SecondaryAminomethylSubstitutedNitrogenSide = (
        -0.03,
        0.75
    );

    /// <summary>The part of cos 4θ against cos 2θ's, from the same scans.</summary>
    private const double SecondaryAminomethylFourfold = 0.35;

    /// <summary>The steps of a turn over which the form's least and most are sought: tenths of a degree.</summary>
    private const int SecondaryAminomethylSteps = 10 * TurnSteps;

    /// <summary>
    /// From a CH2's secondary amine nitrogen, across the bond, to the first of the ring's atoms beside it, with its
    /// form, where the bond is such a CH2's; else null.
    /// </summary>
    private static ((int, int, int, int) Dihedral, DihedralForm Form)? HeteroarylSecondaryAminomethylBond(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, shapes, _, kinds, adjacency) = molecule;
        foreach (var (methylene, ring, _, _) in bond.BothWays)
        {
            if (
                MethyleneGroup(molecule, methylene, ring) is not { } nitrogen
                || elements[nitrogen] != AtomicNumber.Nitrogen
                || shapes[nitrogen] != TorsionShape.Tetrahedral
                || adjacency[nitrogen].Distinct().Count() != 3
                || HeavyBeyond(adjacency, elements, nitrogen, methylene) is not [var alkyl]
                || kinds[alkyl] != EndKind.Alkyl
                || ArylCarbonSides(molecule, ring, methylene) is not var (first, second)
                || !IsSecondaryAminomethylSide(first)
                || !IsSecondaryAminomethylSide(second)
                || !InFiveRing(molecule, ring, first, second)
            )
                continue;
            var (near, far) = (Side(first), Side(second));
            var (onefold, threefold) = (near.Onefold - far.Onefold, near.Threefold - far.Threefold);
            // A ring nitrogen's large threefold part puts the form's least between whole degrees, where a degree's
            // steps would miss it by a part in six thousand: the extremes are sought in tenths of a degree, once for
            // the bond.
            return (
                (nitrogen, methylene, ring, first),
                SeriesForm(onefold, 1, threefold, SecondaryAminomethylFourfold, SecondaryAminomethylSteps)
            );

            // A ring nitrogen beside the bond is read only where it carries a substituent: a lone pair or an NH there
            // meets the amine's NH, which this form does not tell.
            bool IsSecondaryAminomethylSide(int atom) =>
                elements[atom] != AtomicNumber.Nitrogen || HeavyBeyond(adjacency, elements, atom, ring).Length == 2;

            (double Onefold, double Threefold) Side(int atom)
            {
                if (elements[atom] == AtomicNumber.Oxygen)
                    return SecondaryAminomethylOxygenSide;
                if (elements[atom] == AtomicNumber.Sulfur)
                    return SecondaryAminomethylSulfurSide;
                if (elements[atom] == AtomicNumber.Nitrogen)
                    return SecondaryAminomethylSubstitutedNitrogenSide;
                var beyond = HeavyBeyond(adjacency, elements, atom, ring);
                if (beyond.Length == 2)
                    return SecondaryAminomethylCrowdedSide;
                return beyond is [var next] && IsPlanarRingNitrogen(molecule, next)
                    ? SecondaryAminomethylAzoleCarbonSide
                    : (0, 0);
            }
        }

        return null;
    }
}
