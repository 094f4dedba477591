using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A CH that carries a thiophen-2-yl ring and a tetrahedral carbon, on an aryl ether's oxygen, as duloxetine's or a
/// 1-aryloxy-1-(thiophen-2-yl)alkane's O–CH. The CH rests with its hydrogen near syn to the ipso carbon, the ring and
/// the carbon gauche to it either side, and reads highest where the thiophene eclipses the ipso carbon, above the
/// carbon's eclipsed form, and high still with the hydrogen anti, both flanking the aryl ring: the thiophene's sulfur,
/// beside the bond, crowds the ether's ring more than a phenyl's CH does, where the benzylic aryl ether's term weighs
/// the ring below a chain and puts a second well with the hydrogen anti. Read as the sum of the thiophene's form at the
/// dihedral θ from the ipso carbon to the ring's carbon, 4.95 cos θ + cos 2θ, and the carbon's at its dihedral, 4.42
/// cos θ + 0.47 cos 2θ + 1.21 cos 3θ, from 0 at the least to 1 at the most that a whole turn of the bond would reach.
/// Shaped on relaxed MMFF94 scans about the O–CH bonds of (S)-2-(1-phenoxypropyl)thiophene and
/// (S)-1-[1-(thiophen-2-yl)propoxy]naphthalene, each point minimised with the dihedral to the CH's hydrogen held.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>The thiophene's form, in kcal/mol: highest eclipsing the ipso carbon.</summary>
    private static readonly FourCosineForm ThienylArylEtherRing = new(4.95, 1, 0, 0);

    /// <summary>The tetrahedral carbon's form, in kcal/mol: highest eclipsing the ipso carbon.</summary>
    private static readonly FourCosineForm ThienylArylEtherCarbon = new(4.42, 0.47, 1.21, 0);

    /// <summary>
    /// The dihedrals from the ipso carbon to the thiophene's carbon and to the tetrahedral carbon on the CH, where the
    /// bond is an aryl ether oxygen's to such a CH; else null.
    /// </summary>
    private static ((int, int, int, int) First, (int, int, int, int) Second)? ThienylArylEtherMethineBond(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        if (EtherMethine(molecule, bond) is not var (methine, oxygen, ipso, one, other) || kinds[ipso] != EndKind.Aryl)
            return null;
        var (ring, carbon) = kinds[one] == EndKind.Aryl ? (one, other) : (other, one);
        if (
            kinds[ring] != EndKind.Aryl
            || elements[carbon] != AtomicNumber.Carbon
            || kinds[carbon] != EndKind.Alkyl
            || adjacency[carbon].Contains(ring)
            || !IsThiopheneTwoCarbon(molecule, ring)
        )
            return null;
        return ((ipso, oxygen, methine, ring), (ipso, oxygen, methine, carbon));
    }

    /// <summary>
    /// An aryl carbon bonded to a sulfur with two neighbours whose other one is an aryl carbon, the two joined by a
    /// path of three bonds that leaves the sulfur out and by none shorter: a thiophene's 2-carbon.
    /// </summary>
    private static bool IsThiopheneTwoCarbon(PerceivedMolecule molecule, int ring)
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        foreach (var sulfur in adjacency[ring])
            if (
                elements[sulfur] == AtomicNumber.Sulfur
                && adjacency[sulfur].Distinct().ToArray() is [var first, var second]
                && (first == ring ? second : first) is var across
                && kinds[across] == EndKind.Aryl
                && ClosesRingWithout(adjacency, across, ring, sulfur, 3)
                && !ClosesRingWithout(adjacency, across, ring, sulfur, 2)
            )
                return true;
        return false;
    }
}
