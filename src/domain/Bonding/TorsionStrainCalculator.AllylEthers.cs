using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// A carbon across an ether's oxygen from the bond being read, whose one heavy neighbour that is not tetrahedral is
    /// a carbon of a C=C double bond or of a triple bond, as an allyl, a crotyl, a prenyl or a propargyl ether's CH2:
    /// an ethyl or a longer chain's bond to the oxygen of such an ether turns as diethyl ether's does, its carbons
    /// lowest anti and clashing syn (the whole MMFF94 force field of a rigid turn 24 to 25 kcal/mol at syn, as an
    /// ethyl ether's), for the unsaturated carbon lies beyond the carbon across, a bond further than the clash. Shaped
    /// on the whole field's rigid turns of allyl ethyl ether's and propargyl ethyl ether's CH2–O bonds.
    /// </summary>
    private static bool IsUnsaturatedAcross(PerceivedMolecule molecule, int carbon, int oxygen)
    {
        var (elements, shapes, partners, kinds, _) = molecule;
        return elements[oxygen] == AtomicNumber.Oxygen
            && HasOneBeside(
                molecule,
                carbon,
                oxygen,
                neighbour =>
                    kinds[neighbour] != EndKind.Aryl && IsAlkeneOrAlkyneCarbon(elements, shapes, partners, neighbour)
            );
    }

    /// <summary>A carbon of a C=C double bond or a straight carbon of a triple bond.</summary>
    private static bool IsAlkeneOrAlkyneCarbon(
        IReadOnlyList<AtomicNumber> elements,
        TorsionShape[] shapes,
        int[] partners,
        int atom
    ) =>
        elements[atom] == AtomicNumber.Carbon
        && (
            shapes[atom] == TorsionShape.Linear
            || (
                shapes[atom] == TorsionShape.Planar
                && partners[atom] >= 0
                && elements[partners[atom]] == AtomicNumber.Carbon
            )
        );
}
