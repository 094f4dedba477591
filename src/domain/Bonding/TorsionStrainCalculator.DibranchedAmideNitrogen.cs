using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A secondary carbon's bond to the flat nitrogen of an open-chain tertiary amide, thioamide, formamide or carbamate
/// whose other carbon is a secondary carbon too, as N,N-diisopropylacetamide's or N,N-dicyclohexylacetamide's. Each
/// carbon's hydrogen rests in the amide's plane, and the two cannot both turn their carbons towards the other branch,
/// as a single branch does: one carbon's hydrogen points at the acyl carbon, its two carbons straddling the plane
/// towards the other branch, and the other's points at that branch, its two carbons straddling the acyl carbon's side.
/// The carbon that turns its hydrogen to the other branch is the one on the side of the carbonyl's oxygen or the
/// thiocarbonyl's sulfur, an end that carries nothing in the plane, but in a formamide the one beside the formyl
/// hydrogen, smaller still. Either carbon reads highest with its hydrogen perpendicular to the plane, one of its
/// carbons eclipsing the acyl carbon or the other branch, and less high with its hydrogen in the other well of the
/// plane, where the other branch must turn over. Read from the direction opposite the carbon's two carbons, where its
/// hydrogen stands, to the acyl carbon, with the side each carbon stands on taken from the amide as it stands, so that
/// turning the amide's C–N bond swaps their parts. A carbon whose substituents close a three- or four-membered ring is
/// left out, and so is a urea's, whose second nitrogen crowds the acyl carbon's side so that it rests otherwise.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the direction opposite the carbon's two carbons to the acyl carbon, where the hydrogen points at the acyl
    /// carbon: −1.848 cos θ − 4.797 cos 2θ + 0.774 cos 3θ + 1.357 cos 4θ, lowest near 23°, highest near 96°, and 180°,
    /// the hydrogen towards the other branch, between. Shaped on the relaxed scans of the MMFF94 force field about the
    /// N–CH bonds of N,N-diisopropylacetamide and N,N-diisopropylformamide.
    /// </summary>
    private static readonly DihedralForm DibranchedAmideTowardsAcyl = new(
        -1.848,
        -4.797,
        0.774,
        -4.8033872,
        6.3645008,
        Fourfold: 1.357
    );

    /// <summary>
    /// As <see cref="DibranchedAmideTowardsAcyl" />, where the hydrogen points at the other branch: 0.11 cos θ − 4.204
    /// cos 2θ + 0.963 cos 3θ + 0.436 cos 4θ, lowest at 180°, highest near 96°, and 0°, the hydrogen towards the acyl
    /// carbon, between.
    /// </summary>
    private static readonly DihedralForm DibranchedAmideTowardsBranch = new(
        0.11,
        -4.204,
        0.963,
        -4.841,
        4.7971639,
        Fourfold: 0.436
    );

    /// <summary>
    /// A tetrahedral carbon whose two heavy substituents are tetrahedral carbons that close no ring of three or four
    /// with it, against a flat nitrogen whose other two ends are a carbon with a double bond to an oxygen or a sulfur
    /// whose third end is a hydrogen, a carbon or an oxygen, and another such tetrahedral carbon, the two on no ring
    /// with the nitrogen: the carbon, the nitrogen, the carbon's two substituents, the acyl carbon, its oxygen or
    /// sulfur, and whether its third end is a hydrogen; else null.
    /// </summary>
    private static (
        int Carbon,
        int Nitrogen,
        int[] Substituents,
        int Acyl,
        int Chalcogen,
        bool Formyl
    )? DibranchedAmideNitrogenBond(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, partners, _, adjacency) = molecule;
        foreach (var (carbon, nitrogen, substituents, across) in bond.BothWays)
        {
            if (DibranchedAcyl(molecule, carbon, nitrogen, substituents, across) is not { } acyl)
                continue;

            var third = -1;
            foreach (var atom in adjacency[acyl])
                if (atom != nitrogen && atom != partners[acyl])
                    third = atom;
            if (
                third >= 0
                && elements[third] != AtomicNumber.Hydrogen
                && elements[third] != AtomicNumber.Carbon
                && elements[third] != AtomicNumber.Oxygen
            )
                continue;
            var formyl = third < 0 || elements[third] == AtomicNumber.Hydrogen;
            return (carbon, nitrogen, substituents, acyl, partners[acyl], formyl);
        }

        return null;
    }

    /// <summary>
    /// One way of a bond from a tetrahedral carbon whose two heavy substituents are tetrahedral carbons that close no
    /// ring of three or four with it to a flat nitrogen whose other two ends are a carbon with a double bond to an
    /// oxygen or a sulfur and another such tetrahedral carbon, the two on no ring with the nitrogen: the acyl carbon;
    /// else null.
    /// </summary>
    private static int? DibranchedAcyl(
        PerceivedMolecule molecule,
        int carbon,
        int nitrogen,
        int[] substituents,
        int[] across
    )
    {
        var (elements, shapes, _, _, adjacency) = molecule;
        return
            IsSecondaryBranch(molecule, carbon, substituents)
            && elements[nitrogen] == AtomicNumber.Nitrogen
            && shapes[nitrogen] == TorsionShape.Conjugated
            && IsAcylAcross(molecule, across, out var acyl, out var other)
            && IsSecondaryBranch(molecule, other, HeavyBeyond(adjacency, elements, other, nitrogen))
            && !ClosesRingWithout(adjacency, other, acyl, nitrogen, LactamRingBonds)
            ? acyl
            : null;
    }

    /// <summary>
    /// A tetrahedral carbon whose two heavy substituents are tetrahedral carbons that close no ring of three or four
    /// with it.
    /// </summary>
    private static bool IsSecondaryBranch(PerceivedMolecule molecule, int atom, int[] onAtom)
    {
        var (_, _, _, kinds, adjacency) = molecule;
        return kinds[atom] == EndKind.Alkyl
            && onAtom is [var left, var right]
            && kinds[left] == EndKind.Alkyl
            && kinds[right] == EndKind.Alkyl
            && !adjacency[left].Contains(right)
            && !CloseFourRing(adjacency, atom, left, right);
    }

    /// <summary>
    /// The dibranched amide's term: the form of the hydrogen towards the other branch where the carbon stands on the
    /// oxygen's or sulfur's side of an acyl carbon that carries no hydrogen, or on the other side of one that does,
    /// else the form of the hydrogen towards the acyl carbon.
    /// </summary>
    private static void AddDibranchedAmideTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        (int Carbon, int Nitrogen, int[] Substituents, int Acyl, int Chalcogen, bool Formyl) bond
    )
    {
        var (carbon, nitrogen, substituents, acyl, chalcogen, formyl) = bond;
        var side = ComputeDihedralAngle(
            coordinates[carbon].Value,
            coordinates[nitrogen].Value,
            coordinates[acyl].Value,
            coordinates[chalcogen].Value
        );
        var besideChalcogen = Math.Cos(side * RadiansPerDegree) > 0;
        AddOppositeToOxygenTerm(
            strains,
            coordinates,
            (carbon, nitrogen, substituents, acyl),
            besideChalcogen != formyl ? DibranchedAmideTowardsBranch : DibranchedAmideTowardsAcyl
        );
    }
}
