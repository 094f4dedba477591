using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A carbon that carries a tetrahedral carbon and a carbonyl's carbon, against a CH2 whose other end is a thiol's or a
/// thioether's sulfur, as captopril's 2-methyl-3-sulfanylpropanoyl chain: the sulfur rests gauche to the carbon and
/// anti to the carbonyl rather than the other way about, and the bond reads highest with the sulfur eclipsing either
/// heavy substituent, so that the reading tells the branched carbon's two hands apart.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the tetrahedral carbon to the sulfur: −1.12 cos θ − 0.31 cos 2θ + 0.90 cos 3θ; with, from the carbonyl's
    /// carbon to the sulfur, −0.30 cos θ + 0.37 cos 2θ. Their sum, with the two substituents a third of a turn apart, is
    /// lowest with the sulfur gauche to the carbon and anti to the carbonyl. Shaped on the MMFF94 torsion terms about
    /// the CH–CH2 bonds of 2-methyl-3-sulfanylpropanoic acid and its N,N-dimethyl amide.
    /// </summary>
    private static readonly DihedralForm SulfanylmethylCarbonylCarbon = new(-1.12, -0.31, 0.9, 0, 1);

    private static readonly DihedralForm SulfanylmethylCarbonylAcyl = new(-0.3, 0.37, 0, 0, 1);

    /// <summary>The sum's least and most, with the two substituents a third of a turn apart.</summary>
    private const double SulfanylmethylCarbonylLeast = -1.837187;

    private const double SulfanylmethylCarbonylMost = 1.6939868;

    /// <summary>
    /// A tetrahedral carbon whose two heavy substituents are a tetrahedral carbon and a carbonyl's carbon, against a
    /// tetrahedral carbon whose one heavy substituent is a sulfur with two neighbours and no double bond: the branched
    /// carbon, the CH2, the carbon, the carbonyl's carbon and the sulfur; else null.
    /// </summary>
    private static (int Branch, int Methylene, int Carbon, int Acyl, int Sulfur)? SulfanylmethylCarbonylBond(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, _, _, kinds, _) = molecule;
        foreach (var (branch, methylene, substituents, across) in bond.BothWays)
            if (
                kinds[branch] == EndKind.Alkyl
                && kinds[methylene] == EndKind.Alkyl
                && substituents is [var first, var second]
                && (kinds[first] == EndKind.Carbonyl ? (second, first) : (first, second)) is var (carbon, acyl)
                && kinds[acyl] == EndKind.Carbonyl
                && kinds[carbon] == EndKind.Alkyl
                && elements[carbon] == AtomicNumber.Carbon
                && across is [var sulfur]
                && kinds[sulfur] == EndKind.Sulfur
            )
                return (branch, methylene, carbon, acyl, sulfur);

        return null;
    }

    /// <summary>
    /// Adds the branched carbon's term, read from 0 at its least to 1 at its most: a quarter to each of the bond's
    /// atoms and the sulfur, an eighth to the carbon and to the carbonyl's carbon.
    /// </summary>
    private static void AddSulfanylmethylCarbonylTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        (int Branch, int Methylene, int Carbon, int Acyl, int Sulfur) bond
    ) =>
        AddAlphaPairTerm(
            strains,
            coordinates,
            bond,
            (
                SulfanylmethylCarbonylCarbon,
                SulfanylmethylCarbonylAcyl,
                SulfanylmethylCarbonylLeast,
                SulfanylmethylCarbonylMost
            )
        );
}
