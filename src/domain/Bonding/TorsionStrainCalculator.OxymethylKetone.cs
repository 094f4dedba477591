using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A CH2 that carries an oxygen, against a ketone's carbonyl carbon whose other substituent is a tetrahedral carbon, as
/// hydroxyacetone's, methoxyacetone's or a corticosteroid's 21-hydroxy-20-ketone side chain: the oxygen rests syn to
/// the carbonyl's oxygen, anti lies a little above, and the bond reads highest with the oxygen some 80° from the
/// carbonyl's oxygen, on either side.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the CH2's oxygen to the carbonyl's oxygen: −0.57 cos θ − 0.99 cos 2θ − 0.56 cos 3θ, lowest syn, highest
    /// near ±78°. Shaped on the MMFF94 torsion terms about the CH2–C(=O) bonds of hydroxyacetone, methoxyacetone and
    /// 1-hydroxy-3,3-dimethylbutan-2-one.
    /// </summary>
    private static readonly DihedralForm OxymethylKetone = new(-0.57, -0.99, -0.56, -2.12, 1.1150612);

    /// <summary>
    /// A tetrahedral carbon whose one heavy substituent is an oxygen with two neighbours, against a carbon whose double
    /// bond is to an oxygen and whose other end is a tetrahedral carbon: the dihedral from the CH2's oxygen to the
    /// carbonyl's oxygen; else null.
    /// </summary>
    private static (int, int, int, int)? OxymethylKetoneBond(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, partners, kinds, adjacency) = molecule;
        foreach (var (methylene, carbonyl, onMethylene, across) in bond.BothWays)
            if (
                kinds[methylene] == EndKind.Alkyl
                && onMethylene is [var oxygen]
                && elements[oxygen] == AtomicNumber.Oxygen
                && adjacency[oxygen].Distinct().Count() == 2
                && IsCarbonylBeside(molecule, carbonyl, across, AtomicNumber.Carbon)
                && (across[0] == partners[carbonyl] ? across[1] : across[0]) is var carbon
                && kinds[carbon] == EndKind.Alkyl
            )
                return (oxygen, methylene, carbonyl, partners[carbonyl]);

        return null;
    }
}
