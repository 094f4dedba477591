using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// A thioether's carbon across its sulfur that carries one carbonyl's or alkene's carbon, its other heavy
    /// neighbours tetrahedral, as a (alkylthio)acetamide's CH2 or an allyl sulfide's: the turning carbon's branches
    /// pass the sulfur's other carbon as an ether's do, and the planar group beyond it turns away.
    /// </summary>
    private static bool IsPlanarBesideSulfur(PerceivedMolecule molecule, int carbon, int sulfur)
    {
        var (elements, shapes, partners, kinds, _) = molecule;
        return elements[sulfur] == AtomicNumber.Sulfur
            && HasOneBeside(
                molecule,
                carbon,
                sulfur,
                neighbour =>
                    kinds[neighbour] == EndKind.Carbonyl
                    || kinds[neighbour] != EndKind.Aryl && IsAlkeneOrAlkyneCarbon(elements, shapes, partners, neighbour)
            );
    }
}
