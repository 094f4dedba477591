namespace Tavrel.Domain.Bonding;

/// <summary>
/// A CH2's bond to a tertiary amine's nitrogen whose two other neighbours are tetrahedral carbons, as a
/// diisopropylaminoalkyl's, a diethylaminoalkyl's or an N-alkylpiperidine's CH2–N: the chain's three staggered forms do
/// not read alike, as the nitrogen's two carbons stand some 120° to 155° apart about the bond and its lone pair takes
/// the third place: it rests anti to either carbon, or near anti to the lone pair, a little higher, and reads highest
/// eclipsing a carbon. Each of the two carbons takes −0.421 cos θ − 0.573 cos 2θ + 0.688 cos 3θ of the dihedral θ from
/// the chain's carbon to it, shaped on the MMFF94 torsion terms about N,N-diisopropylethylamine's CH2–N bond; the same
/// form follows those terms as closely whether the nitrogen's carbons are branched, unbranched or closed in a ring.
/// </summary>
public static partial class TorsionStrainCalculator
{
    private static readonly DihedralForm TertiaryAmineMethyleneCarbon = new(-0.421, -0.573, 0.688, 0, 1);

    /// <summary>The sum's least and most over a turn, with the two carbons 100° to 160° apart about the bond.</summary>
    private static readonly (double Least, double Most) TertiaryAmineMethyleneRange = (-1.6241814, 2.4216725);

    /// <summary>
    /// A tetrahedral carbon whose one heavy substituent beyond the bond is a tetrahedral carbon, against an amine's
    /// nitrogen with three neighbours, the other two tetrahedral carbons: the dihedrals from the chain's carbon to each
    /// of the two; else null.
    /// </summary>
    private static ((int, int, int, int) First, (int, int, int, int) Second)? TertiaryAmineMethyleneBond(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        foreach (var (methylene, nitrogen, _, _) in bond.BothWays)
        {
            if (
                kinds[methylene] != EndKind.Alkyl
                || kinds[nitrogen] != EndKind.Amine
                || adjacency[nitrogen].Distinct().Count() != 3
                || HeavyBeyond(adjacency, elements, methylene, nitrogen) is not [var chain]
                || kinds[chain] != EndKind.Alkyl
                || HeavyBeyond(adjacency, elements, nitrogen, methylene) is not [var first, var second]
                || kinds[first] != EndKind.Alkyl
                || kinds[second] != EndKind.Alkyl
            )
                continue;
            return ((chain, methylene, nitrogen, first), (chain, methylene, nitrogen, second));
        }

        return null;
    }

    /// <summary>Adds the bond's reading, half to each dihedral's atoms in quarters.</summary>
    private static void AddTertiaryAmineMethylene(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        ((int, int, int, int) First, (int, int, int, int) Second) bond
    )
    {
        var (least, most) = TertiaryAmineMethyleneRange;
        var sum =
            TertiaryAmineMethyleneCarbon.Scaled(DihedralRadians(coordinates, bond.First))
            + TertiaryAmineMethyleneCarbon.Scaled(DihedralRadians(coordinates, bond.Second));
        var term = Math.Clamp((sum - least) / (most - least), 0, 1);
        AddDihedralShare(strains, bond.First, term / 2);
        AddDihedralShare(strains, bond.Second, term / 2);
    }
}
