using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A tetrahedral carbon that carries an oxygen and one carbon, against a CH2 whose one heavy substituent is a
/// carbonyl's carbon, as a 3-hydroxy or 3-alkoxy acid's, ester's or ketone's CH(O)–CH2 bond, a statin's beside its
/// acid among them: the carbonyl's carbon rests gauche to the carbon and anti to the oxygen, and the oxygen's dihedral
/// to the carbonyl's carbon weighs more than the carbon's.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>The gauche term as a form: the carbon's dihedral to the carbonyl's carbon, from 0 to 1.</summary>
    private static readonly DihedralForm BetaOxyCarbonylCarbon = new(0.125, 0.1625, 0.2125, -0.2657739, 0.5);

    /// <summary>
    /// The oxygen's dihedral to the carbonyl's carbon, in parts of the gauche term's height: 0.30 cos θ + 0.88 cos 2θ
    /// + 0.43 cos 3θ, lowest near anti. Shaped on the MMFF94 torsion terms about 3-hydroxybutanoic acid's CH–CH2 bond
    /// (r 0.989 against them with the carbon's gauche term).
    /// </summary>
    private static readonly DihedralForm BetaOxyCarbonylOxygen = new(0.30, 0.88, 0.43, 0, 1);

    /// <summary>The sum's least and most, with the two substituents a third of a turn apart.</summary>
    private const double BetaOxyCarbonylLeast = -0.8134284;

    private const double BetaOxyCarbonylMost = 2.0494844;

    /// <summary>
    /// The carbon that carries the oxygen, the CH2, the oxygen, the other carbon and the carbonyl's carbon, in the
    /// order an α carbon's pair of forms takes them; else null.
    /// </summary>
    private static (int Alpha, int Carbonyl, int Nitrogen, int Carbon, int Oxygen)? BetaOxyCarbonylBond(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, _, _, kinds, _) = molecule;
        foreach (var (bearer, methylene, onBearer, onMethylene) in bond.BothWays)
        {
            if (
                kinds[bearer] != EndKind.Alkyl
                || kinds[methylene] != EndKind.Alkyl
                || onBearer is not [var first, var second]
                || onMethylene is not [var carbonyl]
                || kinds[carbonyl] != EndKind.Carbonyl
            )
                continue;
            var (oxygen, carbon) = elements[first] == AtomicNumber.Oxygen ? (first, second) : (second, first);
            if (elements[oxygen] == AtomicNumber.Oxygen && kinds[carbon] == EndKind.Alkyl)
                return (bearer, methylene, oxygen, carbon, carbonyl);
        }

        return null;
    }
}
