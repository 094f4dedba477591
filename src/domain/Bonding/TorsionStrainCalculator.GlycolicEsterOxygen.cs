using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the ester's carbonyl carbon across the oxygen to the CH2's carbonyl carbon, in kcal/mol: 1.58 cos θ
    /// + 2.29 cos 2θ + 1.59 cos 3θ, least near 77° (−2.7042) and most syn (5.46). Shaped on a relaxed MMFF94 scan of
    /// methyl acetoxyacetate's O–CH2 bond, each point minimised with the bond held: the CH2's carbonyl leaves the
    /// ester's plane and rests gauche, near perpendicular to it, where the two carbonyls' dipoles turn apart; anti, in
    /// the plane, it lies some 1.4 kcal/mol higher, and syn, against the ester's carbonyl, some 7.5.
    /// </summary>
    private static readonly DihedralForm GlycolicEsterOxygen = new(1.58, 2.29, 1.59, -2.7042, 5.46);

    /// <summary>
    /// An ester's alkoxy oxygen bond to a CH2 whose one heavy neighbour beyond is a carbonyl carbon, as aceclofenac's
    /// ArCH2C(=O)O–CH2–COOH or an acyloxyacetate's: the dihedral from the ester's carbonyl carbon to the CH2's; else
    /// none.
    /// </summary>
    private static (int, int, int, int)? GlycolicEsterOxygenBond(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, _, kinds, _) = molecule;
        foreach (var (carbon, oxygen, onCarbon, onOxygen) in bond.BothWays)
            if (
                elements[oxygen] == AtomicNumber.Oxygen
                && kinds[carbon] == EndKind.Alkyl
                && onCarbon is [var beyond]
                && kinds[beyond] == EndKind.Carbonyl
                && onOxygen is [var acyl]
                && kinds[acyl] == EndKind.Carbonyl
            )
                return (acyl, oxygen, carbon, beyond);

        return null;
    }
}
