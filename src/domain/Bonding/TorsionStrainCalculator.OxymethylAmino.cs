namespace Tavrel.Domain.Bonding;

/// <summary>
/// The CH2–CH bond of an O-alkyl or O-H serine residue whose nitrogen is a neutral amine's, as an O-methylserine
/// amide's or ester's Cβ–Cα and serinamide's: the oxygen rests anti to the nitrogen and gauche to the carbonyl, a
/// little higher gauche to both, and reads highest eclipsing the nitrogen or the carbonyl. The form sums a term of
/// the dihedral θ from the oxygen to the nitrogen and one of the dihedral φ from the oxygen to the carbonyl's carbon,
/// and was shaped on the MMFF94 torsion terms about the CH2–CH bond of 2-amino-3-methoxy-N-methylpropanamide.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>From the oxygen to the amine's nitrogen: 0.859 cos θ + 0.519 cos 2θ + 0.94 cos 3θ.</summary>
    private static readonly DihedralForm OxymethylAmineNitrogen = new(0.859, 0.519, 0.94, 0, 1);

    /// <summary>From the oxygen to the carbonyl's carbon: 0.276 cos φ + 1.18 cos 2φ.</summary>
    private static readonly DihedralForm OxymethylAmineCarbonyl = new(0.276, 1.18, 0, 0, 1);

    /// <summary>The sum's least and most over a turn, with φ 110° to 130° from θ either way.</summary>
    private static readonly (double Least, double Most) OxymethylAmineRange = (-2.2337858, 2.14362);

    /// <summary>
    /// A tetrahedral carbon whose one heavy substituent beyond the bond is an oxygen with single bonds only and no
    /// carbonyl beside it, against a tetrahedral carbon whose two are a carbon with a double bond to an oxygen and an
    /// amine's nitrogen with at most three neighbours, every heavy one beyond a tetrahedral carbon: the dihedrals from
    /// the oxygen to the nitrogen and to the carbonyl's carbon; else null.
    /// </summary>
    private static ((int, int, int, int) Nitrogen, (int, int, int, int) Carbonyl)? OxymethylAminoBond(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        return SerineSideChainBond(
            molecule,
            bond,
            (nitrogen, alpha) => AlkylAmineNeighbours(molecule, nitrogen, alpha) is > 0 and <= 3
        );
    }

    /// <summary>
    /// The number of neighbours of an amine's nitrogen, or its ammonium's, every heavy one beyond
    /// <paramref name="alpha"/> a tetrahedral carbon; else 0.
    /// </summary>
    private static int AlkylAmineNeighbours(PerceivedMolecule molecule, int nitrogen, int alpha)
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        return
            kinds[nitrogen] == EndKind.Amine
            && Array.TrueForAll(HeavyBeyond(adjacency, elements, nitrogen, alpha), atom => kinds[atom] == EndKind.Alkyl)
            ? adjacency[nitrogen].Distinct().Count()
            : 0;
    }

    /// <summary>Adds the bond's reading, a quarter to each atom of the dihedral to the nitrogen.</summary>
    private static void AddOxymethylAmino(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        ((int, int, int, int) Nitrogen, (int, int, int, int) Carbonyl) bond
    ) =>
        AddSerineSideChain(
            strains,
            coordinates,
            bond,
            OxymethylAmineNitrogen,
            OxymethylAmineCarbonyl,
            OxymethylAmineRange
        );
}
