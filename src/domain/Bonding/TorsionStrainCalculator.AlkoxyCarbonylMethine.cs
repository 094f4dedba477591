using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// An ether's bond from its oxygen to a tetrahedral carbon that carries a tetrahedral carbon and a carbonyl's carbon
/// besides a hydrogen, as a 2-methoxypropanoate's, a 2-alkoxy aldehyde's or a 3-alkoxybutan-2-one's: the oxygen's
/// carbon rests anti to the tetrahedral carbon's own branch, and eclipsing that branch is the highest point of the
/// turn, so the three staggered forms are not alike; the bond is read from the oxygen's carbon to each of the
/// two. Beside a tertiary amide's carbonyl, whose nitrogen's substituents crowd the oxygen's carbon, that carbon rests
/// gauche to the branch, anti to the carbonyl's carbon, and the bond takes forms of its own.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>From the oxygen's carbon to the tetrahedral carbon: 1.71 cos θ + 1.10 cos 2θ.</summary>
    private static readonly SideChainForm AlkoxyMethineCarbon = new(1.71, 1.10, 0);

    /// <summary>From the oxygen's carbon to the carbonyl's carbon: 0.59 cos θ + 1.26 cos 2θ + 1.31 cos 3θ.</summary>
    private static readonly SideChainForm AlkoxyMethineCarbonyl = new(0.59, 1.26, 1.31);

    /// <summary>From the oxygen's carbon to the tetrahedral carbon beside a tertiary amide: 0.43 cos θ + 1.43 cos 2θ.</summary>
    private static readonly SideChainForm AlkoxyAmideMethineCarbon = new(0.43, 1.43, 0);

    /// <summary>
    /// From the oxygen's carbon to a tertiary amide's carbonyl carbon: 0.04 cos θ + 1.44 cos 2θ + 1.72 cos 3θ. The two
    /// amide forms were shaped together on a relaxed MMFF94 scan of 2-methoxy-N,N-dimethylpropanamide's CH–O bond, made
    /// as the others': the methyl rests anti to the carbonyl's carbon, the form anti to the branch 1.0 kcal/mol above
    /// it, and the one anti to the hydrogen, where the methyl meets the amide's N-methyl, 2.0 above. An amide's N–H
    /// holds the ether's oxygen beside it in a vacuum, so secondary and primary amides keep the ester's forms.
    /// </summary>
    private static readonly SideChainForm AlkoxyAmideMethineCarbonyl = new(0.04, 1.44, 1.72);

    /// <summary>
    /// The oxygen and its other carbon, the tetrahedral carbon and its carbon and carbonyl's carbon, and whether that
    /// carbonyl is a tertiary amide's. The two forms were
    /// shaped together on relaxed MMFF94 scans of the CH–O bonds of 2-methoxypropanal and ethyl 2-ethoxypropanoate,
    /// each point minimised with the bond held; the threefold part, which reads the same from either substituent a third
    /// of a turn apart, is given to the carbonyl's. The sum is read from 0 at its least to 1 at its most over a turn.
    /// </summary>
    private readonly record struct AlkoxyCarbonylMethine(
        int Oxygen,
        int Alkoxy,
        int Methine,
        int Carbon,
        int Carbonyl,
        bool TertiaryAmide
    );

    /// <summary>
    /// An oxygen whose two neighbours are tetrahedral carbons, against one of them whose two heavy substituents beyond
    /// the bond are a tetrahedral carbon and a carbonyl's carbon that is no carboxylate's; else null. The carbonyl is a
    /// tertiary amide's where it carries a nitrogen with three heavy neighbours and no hydrogen.
    /// </summary>
    private static AlkoxyCarbonylMethine? AlkoxyCarbonylMethineBond(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        foreach (var (oxygen, methine, onOxygen, onMethine) in bond.BothWays)
        {
            if (
                elements[oxygen] != AtomicNumber.Oxygen
                || kinds[methine] != EndKind.Alkyl
                || onOxygen is not [var alkoxy]
                || kinds[alkoxy] != EndKind.Alkyl
                || onMethine is not [var first, var second]
            )
                continue;
            var (carbonyl, carbon) = kinds[first] == EndKind.Carbonyl ? (first, second) : (second, first);
            if (
                kinds[carbonyl] == EndKind.Carbonyl
                && !IsCarboxylate(molecule, carbonyl)
                && kinds[carbon] == EndKind.Alkyl
            )
            {
                var tertiaryAmide = adjacency[carbonyl]
                    .Exists(atom =>
                        elements[atom] == AtomicNumber.Nitrogen
                        && adjacency[atom].Distinct().Count() == 3
                        && HeavyNeighbours(molecule, atom) == 3
                    );
                return new AlkoxyCarbonylMethine(oxygen, alkoxy, methine, carbon, carbonyl, tertiaryAmide);
            }
        }

        return null;
    }

    /// <summary>
    /// Adds the bond's term: a quarter to the oxygen and to the carbon, and the other half to the oxygen's carbon, the
    /// carbon's carbon and the carbonyl's carbon in equal parts.
    /// </summary>
    private static void AddAlkoxyCarbonylMethineTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        AlkoxyCarbonylMethine bond
    )
    {
        var (oxygen, alkoxy, methine, carbon, carbonyl, tertiaryAmide) = bond;
        ReadOnlySpan<double> angles =
        [
            DihedralRadians(coordinates, (alkoxy, oxygen, methine, carbon)),
            DihedralRadians(coordinates, (alkoxy, oxygen, methine, carbonyl)),
        ];
        ReadOnlySpan<SideChainForm> forms = tertiaryAmide
            ? [AlkoxyAmideMethineCarbon, AlkoxyAmideMethineCarbonyl]
            : [AlkoxyMethineCarbon, AlkoxyMethineCarbonyl];
        AddFormsTerm(strains, angles, forms, (oxygen, methine), [alkoxy, carbon, carbonyl]);
    }
}
