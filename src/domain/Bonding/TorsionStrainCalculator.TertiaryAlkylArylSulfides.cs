using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// The aryl–S bond of a tert-butyl aryl sulfide whose ring carries no substituent beside the sulfur, as tert-butyl
/// phenyl sulfide's: in the ring's plane the tert-butyl's methyls meet the ring's hydrogen beside the sulfur, so the
/// tert-butyl carbon rests perpendicular to the ring, unlike a methyl's or an ethyl's, which lie in its plane.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the tert-butyl carbon, about the aryl–S axis, to a ring atom beside the bond, in kcal/mol: even between the
    /// ring's two sides, so of two, four and six folds, lowest perpendicular and 5.2 higher in the plane. Shaped on the
    /// scan of the whole MMFF94 force field, each point minimised with the bond held, about tert-butyl phenyl
    /// sulfide's aryl–S bond.
    /// </summary>
    private static readonly DihedralForm TertiaryAlkylArylSulfideRing = new(0, 2.562, 0, -2.78, 2.430, -0.175, 0.043);

    /// <summary>
    /// From a thioether's sulfur, bonded to an aromatic carbon of a ring of six whose ring atoms beside it are both
    /// carbons with no heavy substituent, and to a tetrahedral carbon that carries three carbons: from that carbon to
    /// the first ring atom beside the bond; else none.
    /// </summary>
    private static (int, int, int, int)? TertiaryAlkylArylSulfide(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, _, _, adjacency) = molecule;
        foreach (var (carbon, sulfur, ring, beside, _) in ArylSulfideOrthos(molecule, bond))
        {
            var branches = HeavyBeyond(adjacency, elements, carbon, sulfur);
            if (
                branches.Length == 3
                && Array.TrueForAll(branches, atom => elements[atom] == AtomicNumber.Carbon)
                && Array.TrueForAll(
                    beside,
                    ortho =>
                        elements[ortho] == AtomicNumber.Carbon
                        && HeavyBeyond(adjacency, elements, ortho, ring).Length == 1
                )
            )
                return (carbon, sulfur, ring, beside[0]);
        }

        return null;
    }
}
