using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A secondary carbon's bond to an ester's oxygen on a phosphoryl group, as isopropyl, sec-butyl, cyclohexyl or
/// 1-phenylethyl dimethyl phosphate's CH–O: the carbon's hydrogen rests syn to the phosphorus, its two heavy
/// substituents either side of it; the forms with one substituent anti and the other gauche lie a little above, and
/// those with a substituent syn to the phosphorus highest. The torsion terms about the bond alone are a threefold
/// rotor's (0.46 kcal/mol), which puts the three staggered forms alike.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From each of the carbon's two heavy substituents to the phosphorus: 0.65 cos θ + 0.25 cos 2θ + 0.10 cos 3θ, the
    /// two summed, lowest anti and highest syn. Fitted to the relaxed scan of the MMFF94 force field about isopropyl
    /// dimethyl phosphate's CH–O bond.
    /// </summary>
    private static readonly SideChainForm SecondaryPhosphorylEsterBranch = new(0.65, 0.25, 0.10);

    /// <summary>
    /// A tetrahedral carbon whose two heavy substituents are carbons, tetrahedral or an aryl ring's, against an
    /// oxygen with two neighbours whose other is a phosphorus with four substituents, one or more of them terminal
    /// oxygens: the carbon, the oxygen, the phosphorus and the two substituents; else null.
    /// </summary>
    private static (int Carbon, int Oxygen, int Phosphorus, int First, int Second)? SecondaryPhosphorylEsterBond(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        foreach (var (carbon, oxygen, substituents, across) in bond.BothWays)
            if (
                kinds[carbon] == EndKind.Alkyl
                && substituents is [var first, var second]
                && kinds[first] is EndKind.Alkyl or EndKind.Aryl
                && kinds[second] is EndKind.Alkyl or EndKind.Aryl
                && elements[oxygen] == AtomicNumber.Oxygen
                && adjacency[oxygen].Distinct().Count() == 2
                && across is [var phosphorus]
                && IsPhosphoryl(elements, adjacency, phosphorus)
            )
                return (carbon, oxygen, phosphorus, first, second);

        return null;
    }

    /// <summary>Adds the bond's term, from each of the two substituents to the phosphorus.</summary>
    private static void AddSecondaryPhosphorylEsterTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        (int Carbon, int Oxygen, int Phosphorus, int First, int Second) bond
    ) =>
        AddSubstituentPairTerm(
            strains,
            coordinates,
            (bond.Carbon, bond.Oxygen, bond.Phosphorus),
            (bond.First, SecondaryPhosphorylEsterBranch),
            (bond.Second, SecondaryPhosphorylEsterBranch)
        );
}
