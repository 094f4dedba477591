using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// An aryl or heteroaryl ring's bond to the CH2 of a benzyl or a heteroarylmethyl on the flat nitrogen of a
/// 2-nitroethene-1,1-diamine, as nitenpyram's 6-chloropyridin-3-ylmethyl. The nitrogen's lone pair is drawn into the
/// nitroethene, so the CH2 stands in the nitrogen's plane between the enamine's carbon and the nitrogen's other
/// carbon, and the ring, which in the CH2's own plane meets one or the other, turns its face to the nitrogen and rests
/// perpendicular, highest in that plane. Read on the dihedral from the nitrogen to either ring neighbour, the two
/// alike half a turn apart.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the nitrogen to a ring neighbour of the ring's carbon: 1.008 cos 2θ + 0.525 cos 4θ + 0.238 cos 6θ, lowest
    /// at 90°, perpendicular, highest in the plane. Shaped on the relaxed scans of the MMFF94 force field about the
    /// CH2–aryl bonds of nitenpyram and N-benzyl-N-ethyl-N'-methyl-2-nitroethene-1,1-diamine.
    /// </summary>
    private static readonly DihedralForm NitroethenylArylmethyl = new(
        0,
        1.008,
        0,
        -0.7212,
        1.7712,
        Fourfold: 0.525,
        Sixfold: 0.238
    );

    /// <summary>
    /// An aromatic carbon with two heavy ring neighbours against a tetrahedral carbon whose one other heavy neighbour is
    /// a flat nitrogen whose other two ends are a tetrahedral carbon and a carbon doubly bonded to a carbon that carries
    /// a nitro group, that first carbon carrying a second nitrogen: the dihedral from the nitrogen across the CH2 and the
    /// aromatic carbon to its first ring neighbour; else null.
    /// </summary>
    private static (int, int, int, int)? NitroethenylArylmethylBond(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, shapes, _, kinds, _) = molecule;
        foreach (var (ring, methylene, onRing, beyond) in bond.BothWays)
        {
            if (
                kinds[ring] != EndKind.Aryl
                || onRing is not [var first, _]
                || kinds[methylene] != EndKind.Alkyl
                || beyond is not [var nitrogen]
                || elements[nitrogen] != AtomicNumber.Nitrogen
                || shapes[nitrogen] != TorsionShape.Conjugated
                || NitroethenylCentre(molecule, nitrogen, methylene) < 0
            )
                continue;
            return (nitrogen, methylene, ring, first);
        }

        return null;
    }

    /// <summary>
    /// Where the nitrogen's two neighbours besides <paramref name="excluded" /> are a tetrahedral carbon and a carbon
    /// doubly bonded to a carbon that carries a nitro group, that first carbon carrying a second nitrogen, as a
    /// 2-nitroethene-1,1-diamine's: that first carbon, the enamine's; else −1.
    /// </summary>
    private static int NitroethenylCentre(PerceivedMolecule molecule, int nitrogen, int excluded)
    {
        var (elements, _, partners, kinds, adjacency) = molecule;
        var (alkyl, centre) = (-1, -1);
        foreach (var neighbour in adjacency[nitrogen].Distinct())
        {
            if (neighbour == excluded)
                continue;
            if (kinds[neighbour] == EndKind.Alkyl && alkyl < 0)
                alkyl = neighbour;
            else if (elements[neighbour] == AtomicNumber.Carbon && centre < 0)
                centre = neighbour;
            else
                return -1;
        }
        if (
            alkyl < 0
            || centre < 0
            || partners[centre] is not (>= 0 and var ethene)
            || elements[ethene] != AtomicNumber.Carbon
        )
            return -1;
        var (nitro, amine) = (false, false);
        foreach (var neighbour in adjacency[ethene])
            nitro |= neighbour != centre && IsNitroNitrogen(molecule, neighbour, ethene);
        foreach (var neighbour in adjacency[centre])
            amine |= neighbour != nitrogen && neighbour != ethene && elements[neighbour] == AtomicNumber.Nitrogen;
        return nitro && amine ? centre : -1;
    }
}
