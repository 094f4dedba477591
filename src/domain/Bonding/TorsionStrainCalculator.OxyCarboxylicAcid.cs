using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A tetrahedral carbon that carries a hydroxyl's, an ether's or an aryl ether's oxygen, against a carboxylic acid's or
/// an alkyl ester's carbon, as glycolic, lactic, malic, citric and isocitric acids', 2-methoxypropanoic acid's and the
/// aryloxyisobutyric acids' C–COOH bond, and their esters', a lactate's, a citrate ester's or clofibrate's: the oxygen rests eclipsing the carbonyl's oxygen and reads highest
/// turned a third of a turn from it, and each carbon on the tetrahedral carbon leans, more weakly, to the acid's plane.
/// The acid's two oxygens are not alike, so the bond reads once over a whole turn, not twice as against a carboxylate,
/// and where two carbons and the oxygen stand about the carbon their pulls do not cancel.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// In kcal/mol, from each of the carbon's oxygens to the carbonyl's oxygen: −0.74 cos θ − 1.74 cos 2θ − 0.25 cos 3θ,
    /// summed over a ketal's two or an orthoester's three; and
    /// from each of the carbon's other heavy substituents to the carbonyl's oxygen: 0.14 cos φ − 0.90 cos 2φ + 0.07
    /// cos 3φ. A hydrogen's part is left in these, for the three places about the carbon lie a third of a turn apart.
    /// Fitted to the MMFF94 torsion terms about the C–COOH bonds of glycolic, lactic and 2-hydroxyisobutyric acid.
    /// </summary>
    private static readonly SideChainForm OxyAcidOxygen = new(-0.74, -1.74, -0.25);

    private static readonly SideChainForm OxyAcidCarbon = new(0.14, -0.90, 0.07);

    /// <summary>
    /// A tetrahedral carbon whose heavy substituents are one, two or three oxygens, each with no double bond and nothing
    /// but hydrogens, tetrahedral carbons and an aryl ring's carbon besides, and tetrahedral or aryl carbons, against a carbon with a double bond to
    /// an oxygen whose third neighbour is an oxygen that carries one hydrogen or one tetrahedral carbon: the carbon,
    /// the acid's carbon, the oxygens, the other substituents and the carbonyl's oxygen; else null.
    /// </summary>
    private static (int Carbon, int Acid, int[] Oxygens, int[] Carbons, int CarbonylOxygen)? OxyCarboxylicAcidBond(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, _, partners, kinds, adjacency) = molecule;
        foreach (var (carbon, acid, substituents, across) in bond.BothWays)
        {
            if (kinds[carbon] != EndKind.Alkyl || kinds[acid] != EndKind.Carbonyl || across.Length != 2)
                continue;
            var carbonylOxygen = partners[acid];
            if (carbonylOxygen < 0 || elements[carbonylOxygen] != AtomicNumber.Oxygen)
                continue;
            var single = across[0] == carbonylOxygen ? across[1] : across[0];
            if (
                elements[single] != AtomicNumber.Oxygen
                || partners[single] >= 0
                || adjacency[single].Distinct().Count() != 2
                || !adjacency[single]
                    .TrueForAll(atom =>
                        atom == acid || elements[atom] == AtomicNumber.Hydrogen || kinds[atom] == EndKind.Alkyl
                    )
            )
                continue;
            // One oxygen, or two or three as a ketal's or an orthoester's, each taking the oxygen's form.
            var oxygens = Array.FindAll(substituents, atom => elements[atom] == AtomicNumber.Oxygen);
            if (oxygens.Length == 0)
                continue;
            var carbons = Array.FindAll(substituents, atom => elements[atom] != AtomicNumber.Oxygen);
            if (
                Array.TrueForAll(carbons, atom => kinds[atom] is EndKind.Alkyl or EndKind.Aryl)
                && Array.TrueForAll(
                    oxygens,
                    oxygen =>
                        partners[oxygen] < 0
                        && adjacency[oxygen]
                            .TrueForAll(atom =>
                                atom == carbon
                                || elements[atom] == AtomicNumber.Hydrogen
                                || kinds[atom] is EndKind.Alkyl or EndKind.Aryl
                            )
                )
            )
                return (carbon, acid, oxygens, carbons, carbonylOxygen);
        }

        return null;
    }

    /// <summary>
    /// Adds the term: the forms' sum, read from 0 at the least to 1 at the most that a whole turn of the bond would
    /// reach. A quarter goes to each of the bond's atoms and to the carbonyl's oxygen, and a quarter to the carbon's
    /// heavy substituents in equal parts.
    /// </summary>
    private static void AddOxyCarboxylicAcidTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        (int Carbon, int Acid, int[] Oxygens, int[] Carbons, int CarbonylOxygen) bond
    )
    {
        var (carbon, acid, oxygens, carbons, carbonylOxygen) = bond;
        Span<(int, SideChainForm)> substituents = stackalloc (int, SideChainForm)[oxygens.Length + carbons.Length];
        for (var index = 0; index < oxygens.Length; index++)
            substituents[index] = (oxygens[index], OxyAcidOxygen);
        for (var index = 0; index < carbons.Length; index++)
            substituents[oxygens.Length + index] = (carbons[index], OxyAcidCarbon);
        AddSubstituentFormsTerm(strains, coordinates, (carbon, acid, carbonylOxygen), substituents);
    }
}
