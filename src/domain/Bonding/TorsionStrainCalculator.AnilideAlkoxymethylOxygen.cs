using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// An ether oxygen's bond to the CH2 of an alkoxymethyl group on the flat nitrogen of an open-chain N-aryl amide, as
/// alachlor's methoxymethyl, acetochlor's ethoxymethyl or butachlor's butoxymethyl. The nitrogen's aryl ring, turned
/// across the amide's plane, and its acyl carbon leave the ether's carbon no room syn to the nitrogen, where a formal's
/// anomeric gauche forms would put it beside: it rests a quarter turn from the nitrogen, over a floor that runs on
/// to anti, and rises steeply only towards syn. Read on the dihedral from the ether's carbon to the nitrogen.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the ether's carbon to the nitrogen: 2.828 cos θ + 2.377 cos 2θ + 1.372 cos 3θ, lowest near ±84°, highest
    /// syn. Shaped on the relaxed scans of the MMFF94 force field about the O–CH2 bonds of
    /// N-(methoxymethyl)-N-phenylacetamide and N-(2,6-dimethylphenyl)-N-(methoxymethyl)acetamide.
    /// </summary>
    private static readonly DihedralForm AnilideAlkoxymethylOxygen = new(2.828, 2.377, 1.372, -2.4535002, 6.5762069);

    /// <summary>
    /// An oxygen with single bonds to two tetrahedral carbons, against one of them whose one other heavy neighbour is
    /// a flat nitrogen whose other two ends are a carbon with a double bond to an oxygen or a sulfur and an aromatic
    /// carbon, not on one ring: the dihedral from the oxygen's other carbon to the nitrogen; else null.
    /// </summary>
    private static (int, int, int, int)? AnilideAlkoxymethylOxygenBond(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, shapes, partners, kinds, adjacency) = molecule;
        foreach (var (oxygen, methylene, onOxygen, onMethylene) in bond.BothWays)
        {
            if (
                elements[oxygen] != AtomicNumber.Oxygen
                || partners[oxygen] >= 0
                || onOxygen is not [var carbon]
                || kinds[carbon] != EndKind.Alkyl
                || kinds[methylene] != EndKind.Alkyl
                || onMethylene is not [var nitrogen]
                || elements[nitrogen] != AtomicNumber.Nitrogen
                || shapes[nitrogen] != TorsionShape.Conjugated
            )
                continue;
            var (one, other) = (-1, -1);
            foreach (var neighbour in adjacency[nitrogen])
                if (neighbour != methylene && elements[neighbour] != AtomicNumber.Hydrogen)
                    (one, other) = one < 0 ? (neighbour, -1) : (one, neighbour);
            if (
                other >= 0
                && AcylOrThioacylAndOther(molecule, one, other) is var (acyl, aryl)
                && kinds[aryl] == EndKind.Aryl
                && !ClosesRingWithout(adjacency, aryl, acyl, nitrogen, ArylLactamRingBonds)
            )
                return (carbon, oxygen, methylene, nitrogen);
        }

        return null;
    }
}
