using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A tetrahedral carbon that carries an oxygen or an amine's nitrogen and one carbon, against a CH2 whose one heavy
/// substituent is a carbonyl's carbon, as a 3-hydroxy, 3-alkoxy or 3-amino acid's, ester's, amide's or ketone's
/// CH(X)–CH2 bond, a statin's beside its acid and sitagliptin's beside its amide among them: the carbonyl's carbon
/// rests gauche to the carbon and anti to the heteroatom, whose dihedral to the carbonyl's carbon takes a form of its
/// own beside the carbon's gauche term. An oxirane's or an aziridine's ring carbon is not among them.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>The gauche term as a form: the carbon's dihedral to the carbonyl's carbon, from 0 to 1.</summary>
    private static readonly DihedralForm BetaCarbonylCarbon = new(0.125, 0.1625, 0.2125, -0.2657739, 0.5);

    /// <summary>
    /// An oxygen's dihedral to the carbonyl's carbon, in parts of the gauche term's height: 0.30 cos θ + 0.88 cos 2θ +
    /// 0.43 cos 3θ, lowest near anti. Shaped on the MMFF94 torsion terms about 3-hydroxybutanoic acid's CH–CH2 bond
    /// (r 0.989 against them with the carbon's gauche term).
    /// </summary>
    private static readonly DihedralForm BetaCarbonylOxygen = new(0.30, 0.88, 0.43, 0, 1);

    /// <summary>The sum's least and most, with the oxygen and the carbon a third of a turn apart.</summary>
    private const double BetaCarbonylOxygenLeast = -0.8134284;

    private const double BetaCarbonylOxygenMost = 2.0494844;

    /// <summary>
    /// An amine's nitrogen's dihedral to the carbonyl's carbon, in parts of the gauche term's height: 0.57 cos θ +
    /// 0.03 cos 2θ + 0.57 cos 3θ, lowest near anti. Shaped on the MMFF94 torsion terms about 3-aminobutanoic acid's
    /// CH–CH2 bond (r 0.984 against them with the carbon's gauche term).
    /// </summary>
    private static readonly DihedralForm BetaCarbonylNitrogen = new(0.57, 0.03, 0.57, 0, 1);

    /// <summary>The sum's least and most, with the nitrogen and the carbon a third of a turn apart.</summary>
    private const double BetaCarbonylNitrogenLeast = -1.0802752;

    private const double BetaCarbonylNitrogenMost = 1.6101154;

    /// <summary>
    /// The carbon that carries the heteroatom, the CH2, the heteroatom, the other carbon and the carbonyl's carbon, in
    /// the order an α carbon's pair of forms takes them, and the heteroatom's forms; else null. An ammonium's nitrogen,
    /// four times bonded, is not among them.
    /// </summary>
    private static (
        (int Alpha, int Carbonyl, int Nitrogen, int Carbon, int Oxygen) Bond,
        (DihedralForm, DihedralForm, double, double) Forms
    )? BetaHeteroatomCarbonylBond(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, _, kinds, adjacency) = molecule;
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
            var (heteroatom, carbon) = kinds[first] == EndKind.Alkyl ? (second, first) : (first, second);
            // An epoxide's or an aziridine's ring closes the two to some 70° apart seen along the bond, which is a
            // three-ring's staggered bond and no gauche pair.
            if (kinds[carbon] != EndKind.Alkyl || adjacency[heteroatom].Contains(carbon))
                continue;
            if (elements[heteroatom] == AtomicNumber.Oxygen)
                return (
                    (bearer, methylene, heteroatom, carbon, carbonyl),
                    (BetaCarbonylOxygen, BetaCarbonylCarbon, BetaCarbonylOxygenLeast, BetaCarbonylOxygenMost)
                );
            if (kinds[heteroatom] == EndKind.Amine && adjacency[heteroatom].Distinct().Count() < 4)
                return (
                    (bearer, methylene, heteroatom, carbon, carbonyl),
                    (BetaCarbonylNitrogen, BetaCarbonylCarbon, BetaCarbonylNitrogenLeast, BetaCarbonylNitrogenMost)
                );
        }

        return null;
    }
}
