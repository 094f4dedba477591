using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A threonine's CA–CB bond with the amine and the acid uncharged, as an ester's, an amide's, a peptide's or an
/// O-alkyl threonine's: a carbon that carries a nitrogen and a carbonyl's carbon against a carbon that carries an
/// oxygen and a methyl. The oxygen rests anti to the nitrogen and gauche to the carbonyl's carbon; the side chain's
/// three staggered forms are not alike, as the staggered term of a plain branched bond reads them.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>From the oxygen to the nitrogen: 1.08 cos θ + 0.67 cos 2θ + 1.18 cos 3θ.</summary>
    private static readonly SideChainForm ThreonylOxygenNitrogen = new(1.08, 0.67, 1.18);

    /// <summary>From the oxygen to the carbonyl's carbon: 0.28 cos θ + 0.99 cos 2θ + 0.18 cos 3θ.</summary>
    private static readonly SideChainForm ThreonylOxygenCarbonyl = new(0.28, 0.99, 0.18);

    /// <summary>
    /// The alpha carbon, the beta carbon, the beta carbon's oxygen and methyl, and the alpha carbon's nitrogen and
    /// carbonyl's carbon. The forms were shaped together on the MMFF94 torsion terms about the CA–CB bonds of
    /// threonine and allothreonine, uncharged; their sum is read from 0 at its least to 1 at its most over a turn.
    /// </summary>
    private readonly record struct ThreonylSideChain(
        int Alpha,
        int Beta,
        int Oxygen,
        int Methyl,
        int Nitrogen,
        int Carbonyl
    );

    /// <summary>
    /// A tetrahedral carbon whose two heavy substituents beyond the bond are an oxygen with no more than a hydrogen or
    /// a tetrahedral carbon besides and a tetrahedral carbon, against a tetrahedral carbon whose two are a nitrogen
    /// that is no ammonium's and a carbon with a double bond to an oxygen that is no carboxylate's; else null.
    /// </summary>
    private static ThreonylSideChain? ThreonylSideChainBond(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        foreach (var (beta, alpha, onBeta, onAlpha) in bond.BothWays)
        {
            if (
                kinds[beta] != EndKind.Alkyl
                || kinds[alpha] != EndKind.Alkyl
                || onBeta is not [var firstOnBeta, var secondOnBeta]
                || onAlpha is not [var firstOnAlpha, var secondOnAlpha]
            )
                continue;
            var (oxygen, methyl) =
                elements[firstOnBeta] == AtomicNumber.Oxygen
                    ? (firstOnBeta, secondOnBeta)
                    : (secondOnBeta, firstOnBeta);
            var (nitrogen, carbonyl) =
                elements[firstOnAlpha] == AtomicNumber.Nitrogen
                    ? (firstOnAlpha, secondOnAlpha)
                    : (secondOnAlpha, firstOnAlpha);
            if (
                elements[oxygen] != AtomicNumber.Oxygen
                || kinds[methyl] != EndKind.Alkyl
                || elements[nitrogen] != AtomicNumber.Nitrogen
                || IsAmmonium(molecule, nitrogen)
                || kinds[carbonyl] != EndKind.Carbonyl
                || IsCarboxylate(molecule, carbonyl)
            )
                continue;
            var plain = adjacency[oxygen].Distinct().Count() <= 2;
            foreach (var next in adjacency[oxygen])
                plain &= next == beta || elements[next] == AtomicNumber.Hydrogen || kinds[next] == EndKind.Alkyl;
            if (plain)
                return new ThreonylSideChain(alpha, beta, oxygen, methyl, nitrogen, carbonyl);
        }

        return null;
    }

    /// <summary>
    /// Adds the bond's term: a quarter to each of its carbons, and the other half to the oxygen, the nitrogen and the
    /// carbonyl's carbon in equal parts.
    /// </summary>
    private static void AddThreonylSideChainTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        ThreonylSideChain bond
    )
    {
        var (alpha, beta, oxygen, _, nitrogen, carbonyl) = bond;
        ReadOnlySpan<double> angles =
        [
            DihedralRadians(coordinates, (oxygen, beta, alpha, nitrogen)),
            DihedralRadians(coordinates, (oxygen, beta, alpha, carbonyl)),
        ];
        ReadOnlySpan<SideChainForm> forms = [ThreonylOxygenNitrogen, ThreonylOxygenCarbonyl];
        AddFormsTerm(strains, angles, forms, (alpha, beta), [oxygen, nitrogen, carbonyl]);
    }
}
