using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A CH2 that carries an oxygen against a carbon that carries a tetrahedral carbon and a carbonyl's carbon, as
/// 3-methoxy-2-methylpropanal's, a 3-hydroxy-2-methyl ester's or amide's or 4-hydroxy-3-methylbutan-2-one's CH2–CH
/// bond: the oxygen rests anti to the carbon, gauche to the carbonyl's carbon, and eclipsing the carbonyl's carbon
/// is lower than eclipsing the other carbon, where the staggered term and the gauche term together read the oxygen's
/// two gauche forms about the carbonyl alike.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>From the oxygen to the tetrahedral carbon: −0.17 cos θ − 0.10 cos 2θ + 1.05 cos 3θ.</summary>
    private static readonly SideChainForm OxymethylBranchCarbon = new(-0.17, -0.10, 1.05);

    /// <summary>From the oxygen to the carbonyl's carbon: 0.25 cos θ + 1.27 cos 2θ − 0.10 cos 3θ.</summary>
    private static readonly SideChainForm OxymethylBranchCarbonyl = new(0.25, 1.27, -0.10);

    /// <summary>
    /// The CH2, the branched carbon, the oxygen, the branch's tetrahedral carbon, the carbonyl's carbon and the branched
    /// carbon's second tetrahedral carbon or −1. The forms
    /// were shaped together on the MMFF94 torsion terms about the CH2–CH bonds of 3-methoxy-2-methylpropanal and
    /// 3-hydroxy-2-methylpropanal; their sum is read from 0 at its least to 1 at its most over a whole turn.
    /// </summary>
    private readonly record struct OxymethylBranchedCarbonyl(
        int Methylene,
        int Branched,
        int Oxygen,
        int Carbon,
        int Carbonyl,
        int SecondCarbon
    );

    /// <summary>
    /// A tetrahedral carbon whose one heavy substituent beyond the bond is an oxygen with no more than a hydrogen or a
    /// tetrahedral carbon besides, against a tetrahedral carbon whose two are a tetrahedral carbon and a carbon with a
    /// double bond to an oxygen that is no carboxylate's, or whose three are two tetrahedral carbons and such a carbon,
    /// as a 3-hydroxy-2,2-dimethylpropanal's, which takes the form from the oxygen to the carbon for each; else null.
    /// </summary>
    private static OxymethylBranchedCarbonyl? OxymethylBranchedCarbonylBond(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        foreach (var (methylene, branched, onMethylene, onBranched) in bond.BothWays)
        {
            if (
                kinds[methylene] != EndKind.Alkyl
                || kinds[branched] != EndKind.Alkyl
                || onMethylene is not [var oxygen]
                || elements[oxygen] != AtomicNumber.Oxygen
                || onBranched.Length is not (2 or 3)
            )
                continue;
            var (carbon, carbonyl, secondCarbon) = (-1, -1, -1);
            foreach (var atom in onBranched)
                if (kinds[atom] == EndKind.Carbonyl && carbonyl < 0)
                    carbonyl = atom;
                else if (kinds[atom] == EndKind.Alkyl && carbon < 0)
                    carbon = atom;
                else if (kinds[atom] == EndKind.Alkyl && onBranched.Length == 3)
                    secondCarbon = atom;
            if (
                carbon < 0
                || carbonyl < 0
                || (onBranched.Length == 3 && secondCarbon < 0)
                || IsCarboxylate(molecule, carbonyl)
            )
                continue;
            var plain = adjacency[oxygen].Distinct().Count() <= 2;
            foreach (var next in adjacency[oxygen])
                plain &= next == methylene || elements[next] == AtomicNumber.Hydrogen || kinds[next] == EndKind.Alkyl;
            if (plain)
                return new OxymethylBranchedCarbonyl(methylene, branched, oxygen, carbon, carbonyl, secondCarbon);
        }

        return null;
    }

    /// <summary>
    /// Adds the bond's term: a quarter to each of its carbons, and the other half to the oxygen and the two carbons in
    /// equal parts.
    /// </summary>
    private static void AddOxymethylBranchedCarbonylTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        OxymethylBranchedCarbonyl bond
    )
    {
        var (methylene, branched, oxygen, carbon, carbonyl, secondCarbon) = bond;
        ReadOnlySpan<double> angles =
        [
            DihedralRadians(coordinates, (oxygen, methylene, branched, carbon)),
            DihedralRadians(coordinates, (oxygen, methylene, branched, carbonyl)),
            secondCarbon >= 0 ? DihedralRadians(coordinates, (oxygen, methylene, branched, secondCarbon)) : 0,
        ];
        ReadOnlySpan<SideChainForm> forms = [OxymethylBranchCarbon, OxymethylBranchCarbonyl, OxymethylBranchCarbon];
        var pairs = secondCarbon >= 0 ? 3 : 2;
        if (secondCarbon >= 0)
            AddFormsTerm(
                strains,
                angles[..pairs],
                forms[..pairs],
                (methylene, branched),
                [oxygen, carbon, carbonyl, secondCarbon]
            );
        else
            AddFormsTerm(strains, angles[..pairs], forms[..pairs], (methylene, branched), [oxygen, carbon, carbonyl]);
    }
}
