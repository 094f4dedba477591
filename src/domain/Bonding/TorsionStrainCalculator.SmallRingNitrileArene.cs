using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// An aryl ring on a cyclopropane's, a cyclobutane's or a cyclopentane's carbon that also carries a nitrile, as
/// 1-phenylcyclopropanecarbonitrile's or 1-phenylcyclopentanecarbonitrile's. With a hydrogen on that carbon the small
/// ring would lie bisected, its hydrogen in the aryl ring's plane; the nitrile in the hydrogen's place, flanked by the
/// two ring carbons pinned back by the small ring, meets the ortho hydrogens in the plane, so the aryl ring turns
/// perpendicular to the nitrile, its plane between the two ring carbons, and rises to the nitrile in its plane. The
/// bond reads ½(1 + cos 2φ), φ the nitrile's dihedral to a ring carbon beside the bond. Shaped on the rigid MMFF94
/// turn of 1-phenylcyclopropanecarbonitrile's aryl bond, which has no torsion terms and rises 7 kcal/mol with the
/// nitrile in the ring's plane. A six-membered ring's carbon, as a 4-aryl-4-cyanopiperidine's, is not among them: its
/// ring turns the aryl between axial and equatorial forms, and it rests otherwise.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>From the nitrile's carbon to a ring carbon beside the bond: lowest perpendicular to the ring.</summary>
    private static readonly DihedralForm SmallRingNitrileAryl = new(0, 1, 0, -1, 1);

    /// <summary>The most bonds between the carbon's two ring substituents, a five-membered ring's.</summary>
    private const int SmallRingNitrileBonds = 3;

    /// <summary>
    /// The dihedral from the nitrile's carbon, across the bond, to the first ring neighbour of a carbon of a
    /// six-membered aromatic ring, where the bond's other end is a tetrahedral carbon whose two other substituents are
    /// carbons closing a ring of three to five with it; else null.
    /// </summary>
    private static (int, int, int, int)? SmallRingNitrileArene(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, shapes, _, kinds, adjacency) = molecule;
        foreach (var (rotor, end, onRotor, across) in bond.BothWays)
        {
            if (
                elements[rotor] != AtomicNumber.Carbon
                || shapes[rotor] != TorsionShape.Tetrahedral
                || kinds[end] != EndKind.Aryl
                || elements[end] != AtomicNumber.Carbon
                || across is not [var first, var second]
                || !InSixRing(molecule, end, first, second)
                || onRotor is not [var a, var b, var c]
                || elements[a] != AtomicNumber.Carbon
                || elements[b] != AtomicNumber.Carbon
                || elements[c] != AtomicNumber.Carbon
            )
                continue;
            var (nitrile, left, right) =
                IsNitrileCarbon(molecule, a) ? (a, b, c)
                : IsNitrileCarbon(molecule, b) ? (b, a, c)
                : IsNitrileCarbon(molecule, c) ? (c, a, b)
                : (-1, -1, -1);
            if (
                nitrile < 0
                || shapes[left] != TorsionShape.Tetrahedral
                || shapes[right] != TorsionShape.Tetrahedral
                || !ClosesRingWithout(adjacency, left, right, rotor, SmallRingNitrileBonds)
            )
                continue;
            return (nitrile, rotor, end, first);
        }

        return null;
    }
}
