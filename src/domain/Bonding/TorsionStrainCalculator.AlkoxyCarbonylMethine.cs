using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// An ether's bond from its oxygen to a tetrahedral carbon that carries a tetrahedral carbon and a carbonyl's carbon
/// besides a hydrogen, as a 2-methoxypropanoate's, a 2-alkoxy aldehyde's or a 3-alkoxybutan-2-one's: the oxygen's
/// carbon rests anti to the tetrahedral carbon's own branch, and eclipsing that branch is the highest point of the
/// turn, so the three staggered forms are not alike; the bond is read from the oxygen's carbon to each of the
/// two.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>From the oxygen's carbon to the tetrahedral carbon: 1.71 cos θ + 1.10 cos 2θ.</summary>
    private static readonly SideChainForm AlkoxyMethineCarbon = new(1.71, 1.10, 0);

    /// <summary>From the oxygen's carbon to the carbonyl's carbon: 0.59 cos θ + 1.26 cos 2θ + 1.31 cos 3θ.</summary>
    private static readonly SideChainForm AlkoxyMethineCarbonyl = new(0.59, 1.26, 1.31);

    /// <summary>
    /// The oxygen and its other carbon, the tetrahedral carbon and its carbon and carbonyl's carbon. The two forms were
    /// shaped together on relaxed MMFF94 scans of the CH–O bonds of 2-methoxypropanal and ethyl 2-ethoxypropanoate,
    /// each point minimised with the bond held; the threefold part, which reads the same from either substituent a third
    /// of a turn apart, is given to the carbonyl's. The sum is read from 0 at its least to 1 at its most over a turn.
    /// </summary>
    private readonly record struct AlkoxyCarbonylMethine(int Oxygen, int Alkoxy, int Methine, int Carbon, int Carbonyl);

    /// <summary>
    /// An oxygen whose two neighbours are tetrahedral carbons, against one of them whose two heavy substituents beyond
    /// the bond are a tetrahedral carbon and a carbonyl's carbon that is no carboxylate's; else null.
    /// </summary>
    private static AlkoxyCarbonylMethine? AlkoxyCarbonylMethineBond(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, _, kinds, _) = molecule;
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
                return new AlkoxyCarbonylMethine(oxygen, alkoxy, methine, carbon, carbonyl);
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
        var (oxygen, alkoxy, methine, carbon, carbonyl) = bond;
        ReadOnlySpan<double> angles =
        [
            DihedralRadians(coordinates, (alkoxy, oxygen, methine, carbon)),
            DihedralRadians(coordinates, (alkoxy, oxygen, methine, carbonyl)),
        ];
        ReadOnlySpan<SideChainForm> forms = [AlkoxyMethineCarbon, AlkoxyMethineCarbonyl];
        AddFormsTerm(strains, angles, forms, (oxygen, methine), [alkoxy, carbon, carbonyl]);
    }
}
