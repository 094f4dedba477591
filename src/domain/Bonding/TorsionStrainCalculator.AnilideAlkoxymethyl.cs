using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// An alkoxymethyl's CH2 on the nitrogen of an open-chain N-aryl amide, as alachlor's methoxymethyl, acetochlor's
/// ethoxymethyl or butachlor's butoxymethyl on a chloroacetanilide. The nitrogen is flat and its aryl ring stands across
/// the amide's plane; the ether's oxygen reads highest eclipsing the acyl carbon and rests anywhere from perpendicular
/// to the plane round to anti, against the aryl carbon, where the ring across the plane does not meet it. Unlike an
/// alkyl CH2's carbon, which climbs again eclipsing the aryl carbon, the oxygen with its lone pairs barely does.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// In kcal/mol, from the ether's oxygen to the acyl carbon: 1.061 cos θ + 0.666 cos 2θ + 0.079 cos 3θ, highest syn,
    /// lowest near ±111° and nearly as low anti. Fitted to the MMFF94 force field's torsion terms about the N–CH2 bonds
    /// of N-(methoxymethyl)-N-phenylacetamide and N-(2,6-dimethylphenyl)-N-(methoxymethyl)acetamide.
    /// </summary>
    private static readonly SideChainForm AnilideAlkoxymethylForm = new(1.061, 0.666, 0.079);

    /// <summary>
    /// A tetrahedral carbon whose one heavy substituent is an oxygen with a tetrahedral carbon on its other side,
    /// against a flat nitrogen whose other two neighbours are an aromatic carbon and a carbon with a double bond to an
    /// oxygen, the two on no ring with the nitrogen: the dihedral from the oxygen through the carbon and the nitrogen
    /// to the acyl carbon; else null.
    /// </summary>
    private static (int, int, int, int)? AnilideAlkoxymethylBond(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, shapes, _, kinds, adjacency) = molecule;
        foreach (var (carbon, nitrogen, substituents, across) in bond.BothWays)
        {
            if (
                kinds[carbon] != EndKind.Alkyl
                || substituents is not [var oxygen]
                || elements[oxygen] != AtomicNumber.Oxygen
                || adjacency[oxygen] is not [var first, var second]
                || kinds[first == carbon ? second : first] != EndKind.Alkyl
                || elements[nitrogen] != AtomicNumber.Nitrogen
                || shapes[nitrogen] != TorsionShape.Conjugated
                || across is not [var one, var other]
            )
                continue;
            if (
                AcylAndOther(molecule, one, other) is var (acyl, aryl)
                && kinds[aryl] == EndKind.Aryl
                && !ClosesRingWithout(adjacency, acyl, aryl, nitrogen, LactamRingBonds)
            )
                return (oxygen, carbon, nitrogen, acyl);
        }

        return null;
    }
}
