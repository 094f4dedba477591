using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A CH2's bond to an amide's carbonyl carbon where the CH2's one heavy substituent is an alkene's, a carbonyl's or a
/// nitrile's carbon, a fluorine, a chlorine or a bromine, or a carbon of a three-membered ring, as but-3-enamide's, malonamide's,
/// acetoacetamide's, cyanoacetamide's, chloroacetamide's and 2-cyclopropylacetamide's: as a phenylacetamide's, the
/// substituent rests eclipsing the carbonyl's oxygen, a shallower minimum with it eclipsing the nitrogen, and the bond
/// reads highest with the substituent a little past perpendicular on the nitrogen's side, in the substituted
/// acetamide's form, which follows the MMFF94 torsion terms about 2-cyclopropylacetamide's, malonamide's,
/// 2-chloroacetamide's and but-3-enamide's CH2–C(=O) bonds (r 0.95 to 1.00) where the in-plane term, whose two eclipsed
/// forms are equal, does not (0.50 to 0.78).
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// A tetrahedral carbon whose one heavy substituent is such an atom, against a carbon whose double bond is to an
    /// oxygen and whose other end is a nitrogen: the substituent, the carbon, the carbonyl's carbon and the oxygen;
    /// else null.
    /// </summary>
    private static (int Substituent, int Carbon, int Carbonyl, int Oxygen)? AcetamideSubstituentBond(
        PerceivedMolecule molecule,
        BondEnds bond
    ) =>
        AcetamideBond(
            molecule,
            bond,
            static (molecule, substituent) =>
            {
                var (elements, shapes, partners, _, adjacency) = molecule;
                return elements[substituent] == AtomicNumber.Fluorine
                    || elements[substituent] == AtomicNumber.Chlorine
                    || elements[substituent] == AtomicNumber.Bromine
                    || (
                        elements[substituent] == AtomicNumber.Carbon
                        && (
                            (
                                shapes[substituent] == TorsionShape.Planar
                                && partners[substituent] >= 0
                                && (
                                    elements[partners[substituent]] == AtomicNumber.Carbon
                                    || elements[partners[substituent]] == AtomicNumber.Oxygen
                                )
                            )
                            || shapes[substituent] == TorsionShape.Linear
                            || InThreeRing(adjacency, substituent)
                        )
                    );
            }
        );
}
