using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A CH2's bond to an amide's carbonyl carbon where the CH2's one heavy substituent is an oxygen, as a
/// 2-phenoxyacetamide's, a 2-methoxyacetamide's or glycolamide's: the oxygen rests syn to the carbonyl's oxygen, and
/// reads higher anti to it, syn to the nitrogen, and highest near perpendicular.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// Measured from the CH2's oxygen to the carbonyl's oxygen: −0.2 cos θ − 0.3 cos 2θ, lowest syn, highest where
    /// cos θ is −1/6. Shaped on the MMFF94 torsion terms about the CH2–C(=O) bonds of 2-phenoxyacetamide and
    /// N-methyl-2-phenoxyacetamide.
    /// </summary>
    private static readonly DihedralForm AlkoxyAcetamideForm = new(-0.2, -0.3, 0, -0.5, 0.3166667);

    /// <summary>
    /// The dihedral from the CH2's oxygen, across the bond, to the carbonyl's oxygen, where the bond is such a CH2's;
    /// else null.
    /// </summary>
    private static DecidingDihedral? AlkoxyAcetamideBond(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, shapes, partners, kinds, _) = molecule;
        foreach (var (carbon, carbonyl, onCarbon, across) in bond.BothWays)
            if (
                kinds[carbon] == EndKind.Alkyl
                && onCarbon is [var oxygen]
                && elements[oxygen] == AtomicNumber.Oxygen
                && partners[oxygen] < 0
                && elements[carbonyl] == AtomicNumber.Carbon
                && shapes[carbonyl] == TorsionShape.Planar
                && partners[carbonyl] >= 0
                && elements[partners[carbonyl]] == AtomicNumber.Oxygen
                && across is [var one, var other]
                && elements[one == partners[carbonyl] ? other : one] == AtomicNumber.Nitrogen
            )
                return new(oxygen, carbon, carbonyl, partners[carbonyl], TorsionTerm.AlkoxyAcetamide);

        return null;
    }
}
