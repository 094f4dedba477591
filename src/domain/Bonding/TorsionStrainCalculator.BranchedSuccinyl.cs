namespace Tavrel.Domain.Bonding;

/// <summary>
/// The CH–CH2 bond between two carbonyls where the CH carries a carbon or an amine's nitrogen besides its carbonyl, as
/// an aspartic acid's and asparagine's Cα–Cβ, a methylsuccinic acid's or a benzylsuccinic acid's: the two carbonyls
/// rest gauche as in a succinyl chain, on the side that puts the third substituent's own preference in reach, so the
/// molecule's hand decides which gauche is lowest.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From one carbonyl's carbon to the other: 0.63 cos θ + 0.73 cos 2θ + 0.15 cos 3θ, the succinyl chain's form with
    /// a little more of its threefold part.
    /// </summary>
    private static readonly DihedralForm BranchedSuccinylCarbonyls = new(0.63, 0.73, 0.15, 0, 1);

    /// <summary>From the CH's carbon substituent to the CH2's carbonyl carbon: −0.01 cos φ + 0.47 cos 2φ.</summary>
    private static readonly DihedralForm BranchedSuccinylCarbon = new(-0.01, 0.47, 0, 0, 1);

    /// <summary>From the CH's amine nitrogen to the CH2's carbonyl carbon: 0.64 cos φ + 0.12 cos 2φ.</summary>
    private static readonly DihedralForm BranchedSuccinylAmine = new(0.64, 0.12, 0, 0, 1);

    /// <summary>
    /// The sum's least and most over a turn, with φ a third of a turn from θ either way (a staggered CH's two heavy
    /// substituents), for a carbon and for an amine's nitrogen as the third substituent. The whole was shaped on the
    /// MMFF94 torsion terms about the CH–CH2 bonds of methylsuccinic acid and asparagine.
    /// </summary>
    private static readonly (double Least, double Most) BranchedSuccinylCarbonRange = (-0.7640647, 1.3623007);

    private static readonly (double Least, double Most) BranchedSuccinylAmineRange = (-1.2249725, 1.1438884);

    /// <summary>
    /// A tetrahedral carbon with two heavy substituents beyond the bond, one a carbon with a double bond to an oxygen
    /// and the other a tetrahedral carbon or nitrogen, against a tetrahedral carbon whose one heavy substituent beyond
    /// the bond is such a carbonyl carbon: the dihedrals from the first carbonyl's carbon and from the other substituent
    /// to the second carbonyl's carbon, and whether that substituent is a nitrogen; else null.
    /// </summary>
    private static ((int, int, int, int) Carbonyls, (int, int, int, int) Third, bool Amine)? BranchedSuccinylBond(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var kinds = molecule.Kinds;
        foreach (var way in bond.BothWays)
        {
            if (
                SuccinylEnds(molecule, way) is not var (first, third, last)
                || kinds[third] is not (EndKind.Alkyl or EndKind.Amine)
            )
                continue;
            // A carboxylate beside a carbon, across from it a carboxylate or a neutral carbonyl, is read as a
            // carboxylate chain.
            if (kinds[third] == EndKind.Alkyl && (IsCarboxylate(molecule, first) || IsCarboxylate(molecule, last)))
                continue;
            return ((first, way.J, way.K, last), (third, way.J, way.K, last), kinds[third] == EndKind.Amine);
        }

        return null;
    }

    /// <summary>Adds the branched succinyl bond's reading, a quarter to each atom of the carbonyls' dihedral.</summary>
    private static void AddBranchedSuccinyl(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        ((int, int, int, int) Carbonyls, (int, int, int, int) Third, bool Amine) bond
    )
    {
        var (third, (least, most)) = bond.Amine
            ? (BranchedSuccinylAmine, BranchedSuccinylAmineRange)
            : (BranchedSuccinylCarbon, BranchedSuccinylCarbonRange);
        var sum =
            BranchedSuccinylCarbonyls.Scaled(DihedralRadians(coordinates, bond.Carbonyls))
            + third.Scaled(DihedralRadians(coordinates, bond.Third));
        AddDihedralShare(strains, bond.Carbonyls, Math.Clamp((sum - least) / (most - least), 0, 1));
    }

    /// <summary>
    /// Two tetrahedral carbons, the first with two heavy ends, one of them a carbonyl's carbon, the second with one, a
    /// carbonyl's carbon: the first's carbonyl, its other end and the second's carbonyl; else null.
    /// </summary>
    private static (int First, int Other, int Last)? SuccinylEnds(PerceivedMolecule molecule, BondEnds way)
    {
        var kinds = molecule.Kinds;
        if (
            kinds[way.J] != EndKind.Alkyl
            || kinds[way.K] != EndKind.Alkyl
            || way.Ends1 is not [var a, var b]
            || way.Ends2 is not [var last]
            || kinds[last] != EndKind.Carbonyl
        )
            return null;
        var (first, other) = kinds[a] == EndKind.Carbonyl ? (a, b) : (b, a);
        return kinds[first] == EndKind.Carbonyl ? (first, other, last) : null;
    }
}
