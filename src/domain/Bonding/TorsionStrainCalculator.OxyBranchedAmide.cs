using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A branched carbon's bond to an amide's carbonyl carbon where the carbon carries an oxygen and a tetrahedral carbon,
/// as a lactamide's, a 2-alkoxypropanamide's or pantothenate's: the oxygen rests eclipsing the carbonyl's oxygen, and
/// the bond reads highest with the oxygen a little past perpendicular on the nitrogen's side and the carbon
/// eclipsing the carbonyl's oxygen.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// In kcal/mol, from the carbon's oxygen to the carbonyl's oxygen: −0.76 cos θ − 0.92 cos 2θ − 0.63 cos 3θ; and
    /// from the carbon's other heavy substituent to the carbonyl's oxygen: 0.30 cos θ − 0.95 cos 2θ. The threefold part
    /// is the oxygen's alone, as the two lie a third of a turn apart. Fitted to the MMFF94 torsion terms about the
    /// CH–C(=O) bonds of lactamide and N-methyllactamide.
    /// </summary>
    private static readonly SideChainForm OxyBranchedAmideOxygen = new(-0.76, -0.92, -0.63);

    private static readonly SideChainForm OxyBranchedAmideCarbon = new(0.30, -0.95, 0);

    /// <summary>
    /// A tetrahedral carbon whose two heavy substituents are an oxygen, bonded besides only to hydrogens or tetrahedral
    /// carbons, and a tetrahedral carbon, against a carbon whose double bond is to an oxygen and whose other end is a
    /// nitrogen: the carbon, the carbonyl's carbon, the oxygen, the other substituent and the carbonyl's oxygen; else
    /// null.
    /// </summary>
    private static (int Carbon, int Carbonyl, int Oxygen, int Substituent, int CarbonylOxygen)? OxyBranchedAmideBond(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, _, partners, kinds, adjacency) = molecule;
        foreach (var (carbon, carbonyl, substituents, across) in bond.BothWays)
        {
            if (
                kinds[carbon] != EndKind.Alkyl
                || substituents is not [var first, var second]
                || !IsCarbonylBeside(molecule, carbonyl, across, AtomicNumber.Nitrogen)
            )
                continue;
            var (oxygen, other) = elements[first] == AtomicNumber.Oxygen ? (first, second) : (second, first);
            if (
                elements[oxygen] == AtomicNumber.Oxygen
                && partners[oxygen] < 0
                && kinds[other] == EndKind.Alkyl
                && adjacency[oxygen]
                    .TrueForAll(atom =>
                        atom == carbon || elements[atom] == AtomicNumber.Hydrogen || kinds[atom] == EndKind.Alkyl
                    )
            )
                return (carbon, carbonyl, oxygen, other, partners[carbonyl]);
        }

        return null;
    }

    /// <summary>
    /// Adds the term: the two forms' sum, read from 0 at the least to 1 at the most that a whole turn of the bond would
    /// reach. A quarter goes to each of the bond's atoms and to the carbonyl's oxygen, and a quarter to the carbon's two
    /// substituents in equal parts.
    /// </summary>
    private static void AddOxyBranchedAmideTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        (int Carbon, int Carbonyl, int Oxygen, int Substituent, int CarbonylOxygen) bond
    ) =>
        AddSubstituentPairTerm(
            strains,
            coordinates,
            (bond.Carbon, bond.Carbonyl, bond.CarbonylOxygen),
            (bond.Oxygen, OxyBranchedAmideOxygen),
            (bond.Substituent, OxyBranchedAmideCarbon)
        );
}
