using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// The CH–CH2 bond between two carbonyls where the CH carries an acylamino nitrogen besides its carbonyl, as
/// N-acetylaspartic acid's, N-acylasparagines' and an N-acylated aspartyl residue's Cα–Cβ: unlike an amine's, the
/// acylamino nitrogen does not draw the far carbonyl gauche to it, and the bond rests lowest with the two carbonyls
/// some 150° apart and the nitrogen a quarter of a turn from the far carbonyl, a little higher with both gauche, and
/// highest with the two carbonyls eclipsed.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the acylamino nitrogen to the CH2's carbonyl carbon: 0.277 cos φ + 0.695 cos 2φ + 0.172 cos 3φ, added to the
    /// branched succinyl chain's form of the carbonyls' own dihedral.
    /// </summary>
    private static readonly DihedralForm AcylaminoSuccinylNitrogen = new(0.277, 0.695, 0.172, 0, 1);

    /// <summary>
    /// The sum's least and most over a turn, with φ 110° to 130° from θ either way, as the molecules' own bond angles
    /// hold it. Shaped on the MMFF94 torsion terms about the CH–CH2 bonds of N-acetylasparagine and dimethyl N-acetylaspartate.
    /// </summary>
    private static readonly (double Least, double Most) AcylaminoSuccinylRange = (-1.0190525, 1.4315199);

    /// <summary>
    /// A tetrahedral carbon with two heavy substituents beyond the bond, a carbon with a double bond to an oxygen and a
    /// nitrogen whose one other heavy neighbour is such a carbon, against a tetrahedral carbon whose one heavy
    /// substituent beyond the bond is such a carbonyl carbon: the dihedrals from the first carbonyl's carbon and from
    /// the nitrogen to the second carbonyl's carbon; else null.
    /// </summary>
    private static ((int, int, int, int) Carbonyls, (int, int, int, int) Nitrogen)? AcylaminoSuccinylBond(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        foreach (var way in bond.BothWays)
        {
            if (
                SuccinylEnds(molecule, way) is not var (first, nitrogen, last)
                || elements[nitrogen] != AtomicNumber.Nitrogen
                || HeavyBeyond(adjacency, elements, nitrogen, way.J) is not [var acyl]
                || kinds[acyl] != EndKind.Carbonyl
            )
                continue;
            return ((first, way.J, way.K, last), (nitrogen, way.J, way.K, last));
        }

        return null;
    }

    /// <summary>Adds the bond's reading, a quarter to each atom of the carbonyls' dihedral.</summary>
    private static void AddAcylaminoSuccinyl(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        ((int, int, int, int) Carbonyls, (int, int, int, int) Nitrogen) bond
    )
    {
        var (least, most) = AcylaminoSuccinylRange;
        var sum =
            BranchedSuccinylCarbonyls.Scaled(DihedralRadians(coordinates, bond.Carbonyls))
            + AcylaminoSuccinylNitrogen.Scaled(DihedralRadians(coordinates, bond.Nitrogen));
        AddDihedralShare(strains, bond.Carbonyls, Math.Clamp((sum - least) / (most - least), 0, 1));
    }
}
