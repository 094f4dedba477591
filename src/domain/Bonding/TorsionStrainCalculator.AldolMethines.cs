using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A bond between a tetrahedral carbon that carries an oxygen and a tetrahedral carbon, and one that carries a
/// tetrahedral carbon and a carbonyl's carbon, each besides a hydrogen, as an aldol's C2–C3 bond, a
/// 3-hydroxy-2-methylbutanoic acid's or a polyketide's: the oxygen rests gauche to the carbonyl's carbon and the two
/// carbons' eclipsed forms are not alike, so which staggered form lies lowest depends on how the two ends are arranged,
/// and the bond is read from all four pairs of heavy substituents across it.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>From the oxygen to the far end's tetrahedral carbon: −0.17 cos θ − 0.10 cos 2θ + 0.12 cos 3θ.</summary>
    private static readonly SideChainForm AldolOxygenCarbon = new(-0.17, -0.10, 0.12);

    /// <summary>From the oxygen to the carbonyl's carbon: 0.25 cos θ + 1.22 cos 2θ + 0.07 cos 3θ.</summary>
    private static readonly SideChainForm AldolOxygenCarbonyl = new(0.25, 1.22, 0.07);

    /// <summary>From the near end's carbon to the far end's: −0.47 cos θ − 0.35 cos 2θ + 0.78 cos 3θ.</summary>
    private static readonly SideChainForm AldolCarbons = new(-0.47, -0.35, 0.78);

    /// <summary>From the near end's carbon to the carbonyl's carbon: −0.04 cos θ + 0.46 cos 2θ + 0.05 cos 3θ.</summary>
    private static readonly SideChainForm AldolCarbonCarbonyl = new(-0.04, 0.46, 0.05);

    /// <summary>
    /// The bond's carbon that carries the oxygen and its tetrahedral carbon, and the carbon that carries the carbonyl's
    /// carbon and its tetrahedral carbon. The four forms were shaped together on the MMFF94 torsion terms about the
    /// C2–C3 bonds of (2R,3S)- and (2S,3S)-3-hydroxy-2-methylbutanal, whose arrangements put the oxygen anti and gauche
    /// to the far end's methyl where the carbons are anti; the hydrogens' own terms, which follow the heavy atoms as the
    /// bond turns, are folded into them. The sum is read from 0 at its least to 1 at its most over a whole turn, for
    /// those differ with the arrangement.
    /// </summary>
    private readonly record struct AldolMethine(
        int Carbinol,
        int Branch,
        int Oxygen,
        int Carbon,
        int BranchCarbon,
        int Carbonyl
    );

    /// <summary>
    /// A tetrahedral carbon whose two heavy substituents beyond the bond are an oxygen with no more than a hydrogen, a
    /// tetrahedral carbon or an aromatic one besides, as a hydroxyl's or an ether's, and a tetrahedral carbon, against a
    /// tetrahedral carbon whose two are a tetrahedral carbon and a carbonyl's carbon that is no carboxylate's; else
    /// null.
    /// </summary>
    private static AldolMethine? AldolMethineBond(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        foreach (var (carbinol, branch, onCarbinol, onBranch) in bond.BothWays)
        {
            if (
                kinds[carbinol] != EndKind.Alkyl
                || kinds[branch] != EndKind.Alkyl
                || onCarbinol is not [var first, var second]
                || onBranch is not [var firstOnBranch, var secondOnBranch]
            )
                continue;
            var (oxygen, carbon) = elements[first] == AtomicNumber.Oxygen ? (first, second) : (second, first);
            var (carbonyl, branchCarbon) =
                kinds[firstOnBranch] == EndKind.Carbonyl
                    ? (firstOnBranch, secondOnBranch)
                    : (secondOnBranch, firstOnBranch);
            if (
                elements[oxygen] != AtomicNumber.Oxygen
                || kinds[carbon] != EndKind.Alkyl
                || kinds[carbonyl] != EndKind.Carbonyl
                || IsCarboxylate(molecule, carbonyl)
                || kinds[branchCarbon] != EndKind.Alkyl
            )
                continue;
            var plain = adjacency[oxygen].Distinct().Count() <= 2;
            foreach (var next in adjacency[oxygen])
                plain &=
                    next == carbinol
                    || elements[next] == AtomicNumber.Hydrogen
                    || kinds[next] is EndKind.Alkyl or EndKind.Aryl;
            if (plain)
                return new AldolMethine(carbinol, branch, oxygen, carbon, branchCarbon, carbonyl);
        }

        return null;
    }

    /// <summary>
    /// Adds the bond's term: a quarter to each of its carbons, and the other half to the four substituents in equal
    /// parts.
    /// </summary>
    private static void AddAldolMethineTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        AldolMethine bond
    )
    {
        var (carbinol, branch, oxygen, carbon, branchCarbon, carbonyl) = bond;
        ReadOnlySpan<double> angles =
        [
            DihedralRadians(coordinates, (oxygen, carbinol, branch, branchCarbon)),
            DihedralRadians(coordinates, (oxygen, carbinol, branch, carbonyl)),
            DihedralRadians(coordinates, (carbon, carbinol, branch, branchCarbon)),
            DihedralRadians(coordinates, (carbon, carbinol, branch, carbonyl)),
        ];
        ReadOnlySpan<SideChainForm> forms = [AldolOxygenCarbon, AldolOxygenCarbonyl, AldolCarbons, AldolCarbonCarbonyl];
        AddFormsTerm(strains, angles, forms, (carbinol, branch), [oxygen, carbon, branchCarbon, carbonyl]);
    }
}
