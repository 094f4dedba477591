using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// The CH2–CH bond of an O-alkyl or O-H serine residue whose nitrogen is acylated, as lacosamide's CH2–CH and an
/// N-acetylserine amide's or ester's Cβ–Cα: the oxygen rests gauche to both the acylamino nitrogen and the carbonyl,
/// anti to the CH's hydrogen, and reads highest eclipsing the nitrogen.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>From the oxygen to the acylamino nitrogen: 0.49 cos θ + 1.134 cos 2θ + 1.025 cos 3θ.</summary>
    private static readonly DihedralForm OxymethylAcylaminoNitrogen = new(0.49, 1.134, 1.025, 0, 1);

    /// <summary>From the oxygen to the CH's carbonyl carbon: 0.286 cos φ + 1.132 cos 2φ.</summary>
    private static readonly DihedralForm OxymethylAcylaminoCarbonyl = new(0.286, 1.132, 0, 0, 1);

    /// <summary>
    /// The sum's least and most over a turn, with φ 110° to 130° from θ either way, as the molecules' own bond angles
    /// hold it. Shaped on the MMFF94 torsion terms about 2-acetamido-3-methoxy-N-methylpropanamide's CH2–CH bond.
    /// </summary>
    private static readonly (double Least, double Most) OxymethylAcylaminoRange = (-2.1314304, 2.417972);

    /// <summary>
    /// A tetrahedral carbon whose one heavy substituent beyond the bond is an oxygen with single bonds only and no
    /// carbonyl beside it, against a tetrahedral carbon whose two are a carbon with a double bond to an oxygen and a
    /// nitrogen whose one other heavy neighbour is such a carbon: the dihedrals from the oxygen to the nitrogen and to
    /// the carbonyl's carbon; else null.
    /// </summary>
    private static ((int, int, int, int) Nitrogen, (int, int, int, int) Carbonyl)? OxymethylAcylaminoBond(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        return SerineSideChainBond(
            molecule,
            bond,
            (nitrogen, alpha) =>
                elements[nitrogen] == AtomicNumber.Nitrogen
                && HeavyBeyond(adjacency, elements, nitrogen, alpha) is [var acyl]
                && kinds[acyl] == EndKind.Carbonyl
        );
    }

    /// <summary>
    /// A tetrahedral carbon whose one heavy substituent beyond the bond is an oxygen with single bonds only and no
    /// carbonyl beside it, against a tetrahedral carbon whose two are a carbon with a double bond to an oxygen and a
    /// nitrogen that <paramref name="nitrogenTakes" /> takes with that carbon: the dihedrals from the oxygen to the
    /// nitrogen and to the carbonyl's carbon; else null.
    /// </summary>
    private static ((int, int, int, int) Nitrogen, (int, int, int, int) Carbonyl)? SerineSideChainBond(
        PerceivedMolecule molecule,
        BondEnds bond,
        Func<int, int, bool> nitrogenTakes
    )
    {
        var (elements, _, partners, kinds, adjacency) = molecule;
        foreach (var way in bond.BothWays)
        {
            if (
                kinds[way.J] != EndKind.Alkyl
                || kinds[way.K] != EndKind.Alkyl
                || HeavyBeyond(adjacency, elements, way.J, way.K) is not [var oxygen]
                || elements[oxygen] != AtomicNumber.Oxygen
                || partners[oxygen] >= 0
                || Array.Exists(
                    HeavyBeyond(adjacency, elements, oxygen, way.J),
                    atom => kinds[atom] == EndKind.Carbonyl
                )
                || HeavyBeyond(adjacency, elements, way.K, way.J) is not [var a, var b]
            )
                continue;
            var (carbonyl, nitrogen) = kinds[a] == EndKind.Carbonyl ? (a, b) : (b, a);
            if (kinds[carbonyl] != EndKind.Carbonyl || !nitrogenTakes(nitrogen, way.K))
                continue;
            return ((oxygen, way.J, way.K, nitrogen), (oxygen, way.J, way.K, carbonyl));
        }

        return null;
    }

    /// <summary>Adds the bond's reading, a quarter to each atom of the dihedral to the nitrogen.</summary>
    private static void AddOxymethylAcylamino(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        ((int, int, int, int) Nitrogen, (int, int, int, int) Carbonyl) bond
    ) =>
        AddSerineSideChain(
            strains,
            coordinates,
            bond,
            OxymethylAcylaminoNitrogen,
            OxymethylAcylaminoCarbonyl,
            OxymethylAcylaminoRange
        );

    /// <summary>
    /// Adds a serine side chain's reading, the sum of a form of the dihedral to the nitrogen and one of the dihedral to
    /// the carbonyl's carbon scaled by the sum's range, a quarter to each atom of the dihedral to the nitrogen; or any
    /// other bond's read as the sum of two dihedrals' forms, a quarter to each atom of the first.
    /// </summary>
    private static void AddSerineSideChain(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        ((int, int, int, int) Nitrogen, (int, int, int, int) Carbonyl) bond,
        DihedralForm toNitrogen,
        DihedralForm toCarbonyl,
        (double Least, double Most) range
    )
    {
        var sum =
            toNitrogen.Scaled(DihedralRadians(coordinates, bond.Nitrogen))
            + toCarbonyl.Scaled(DihedralRadians(coordinates, bond.Carbonyl));
        AddDihedralShare(strains, bond.Nitrogen, Math.Clamp((sum - range.Least) / (range.Most - range.Least), 0, 1));
    }
}
