using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A secondary carbon's bond to the flat nitrogen of an open-chain urea whose other carbon is a secondary carbon too,
/// as 1,1-diisopropyl-3,3-dimethylurea's or an N,N-diisopropyl morpholine- or pyrrolidine-carboxamide's. The two
/// branches take the parts they take on an amide, told by the side of the urea's C–N bond each stands on, but the
/// second nitrogen and its carbons, where an amide has a smaller end, crowd the acyl carbon's side harder: the carbon
/// beside the oxygen rests with its hydrogen in the plane towards the other branch and rises well above it with its
/// hydrogen towards the acyl carbon, and the carbon beside the second nitrogen rests with its hydrogen a little off the
/// acyl carbon, its two carbons straddling the plane towards the other branch, and rises about as high with its
/// hydrogen towards that branch, which must then turn over. Either reads highest with its hydrogen near perpendicular,
/// where one of its carbons eclipses the acyl carbon or the other branch. Read from the direction opposite the carbon's
/// two carbons, where its hydrogen stands, to the acyl carbon, with the side taken from the urea as it stands. A carbon
/// whose substituents close a three- or four-membered ring is left out.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the direction opposite the carbon's two carbons to the acyl carbon, for the carbon on the oxygen's side:
    /// 0.163 cos θ − 2.188 cos 2θ + 1.772 cos 3θ − 0.313 cos 4θ, lowest at 180°, the hydrogen towards the other branch,
    /// highest near 113°. Shaped on the relaxed scans of the MMFF94 force field about that N–CH bond of
    /// 1,1-diisopropyl-3,3-dimethylurea and 1,1-dicyclohexyl-3,3-dimethylurea.
    /// </summary>
    private static readonly DihedralForm DibranchedUreaBesideOxygen = new(
        0.163,
        -2.188,
        1.772,
        -4.436,
        3.1219279,
        Fourfold: -0.313
    );

    /// <summary>
    /// As <see cref="DibranchedUreaBesideOxygen" />, for the carbon on the second nitrogen's side: −2.239 cos θ − 2.07
    /// cos 2θ + 0.538 cos 3θ + 1.299 cos 4θ, lowest near 34°, highest near 98°, and 180°, the hydrogen towards the
    /// other branch, between. Shaped on the relaxed scans about that N–CH bond of 1,1-diisopropyl-3,3-dimethylurea and
    /// 1,1-dicyclohexyl-3,3-dimethylurea.
    /// </summary>
    private static readonly DihedralForm DibranchedUreaBesideNitrogen = new(
        -2.239,
        -2.07,
        0.538,
        -3.6781565,
        3.6225959,
        Fourfold: 1.299
    );

    /// <summary>
    /// A tetrahedral carbon whose two heavy substituents are tetrahedral carbons that close no ring of three or four
    /// with it, against a flat nitrogen whose other two ends are a carbon with a double bond to an oxygen and a single
    /// bond to a second nitrogen, and another such tetrahedral carbon, the two on no ring with the nitrogen: the
    /// carbon, the nitrogen, the carbon's two substituents, the acyl carbon and its oxygen; else null.
    /// </summary>
    private static (int Carbon, int Nitrogen, int[] Substituents, int Acyl, int Oxygen)? DibranchedUreaNitrogenBond(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, shapes, partners, _, adjacency) = molecule;
        foreach (var (carbon, nitrogen, substituents, across) in bond.BothWays)
        {
            if (
                !IsSecondaryBranch(molecule, carbon, substituents)
                || elements[nitrogen] != AtomicNumber.Nitrogen
                || shapes[nitrogen] != TorsionShape.Conjugated
                || !IsAcylAcross(molecule, across, out var acyl, out var other)
                || elements[partners[acyl]] != AtomicNumber.Oxygen
                || !IsSecondaryBranch(molecule, other, HeavyBeyond(adjacency, elements, other, nitrogen))
                || ClosesRingWithout(adjacency, other, acyl, nitrogen, LactamRingBonds)
            )
                continue;

            foreach (var neighbour in adjacency[acyl])
                if (neighbour != nitrogen && elements[neighbour] == AtomicNumber.Nitrogen)
                    return (carbon, nitrogen, substituents, acyl, partners[acyl]);
        }

        return null;
    }

    /// <summary>
    /// The dibranched urea's term: the form of the carbon beside the oxygen where the dihedral from the carbon to the
    /// oxygen across the urea's C–N bond lies within a quarter turn, else that of the carbon beside the second
    /// nitrogen.
    /// </summary>
    private static void AddDibranchedUreaTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        (int Carbon, int Nitrogen, int[] Substituents, int Acyl, int Oxygen) bond
    )
    {
        var (carbon, nitrogen, substituents, acyl, oxygen) = bond;
        var side = ComputeDihedralAngle(
            coordinates[carbon].Value,
            coordinates[nitrogen].Value,
            coordinates[acyl].Value,
            coordinates[oxygen].Value
        );
        AddOppositeToOxygenTerm(
            strains,
            coordinates,
            (carbon, nitrogen, substituents, acyl),
            Math.Cos(side * RadiansPerDegree) > 0 ? DibranchedUreaBesideOxygen : DibranchedUreaBesideNitrogen
        );
    }
}
