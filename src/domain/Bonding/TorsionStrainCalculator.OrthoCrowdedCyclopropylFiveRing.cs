using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A cyclopropyl's bond to a carbon of a five-membered aromatic ring one of whose ring neighbours carries a substituent
/// of its own, as 2-cyclopropyl-3-methylthiophene's, a 4-cyclopropyl-3,5-dimethylisoxazole's or a
/// 5-cyclopropyl-1-methylpyrazole's, or is the fused carbon of a benzo ring, as 3-cyclopropylbenzothiophene's. As on a
/// six-membered ring, the cyclopropyl turns its hydrogen perpendicular to the ring and is highest with its two ring
/// carbons towards that substituent; but a five-membered ring's substituents stand at a wider angle from the bond, so
/// the carbons meet them about half as hard, as they meet those beside an azole's nitrogen, and the carbon takes the
/// form and the heights of a cyclopropyl on a fused azole's nitrogen: (½(1 + cos θ))³ for each neighbour, the fused or
/// substituted atom highest, a ring CH lower, a ring nitrogen's lone pair least. A ring sulfur, a large atom at a long
/// bond, meets the carbons as a ring CH does, and a ring oxygen with its lone pairs as a ring nitrogen does; relaxed
/// MMFF94 scans of 2-cyclopropyl-3-methylthiophene (2.5 kcal/mol towards the sulfur, 4.9 towards the methyl) and
/// 2-cyclopropyl-3-methylfuran (0.7 towards the oxygen, 3.7 towards the methyl) put them there. A cyclopropyl with a
/// ring CH or a ring heteroatom on both sides keeps the aryl ring's term, lowest bisected, as on a six-membered ring.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// Of the bond read either way, a tetrahedral carbon whose two heavy substituents are tetrahedral carbons bonded to
    /// each other, against a planar carbon whose two other neighbours are planar atoms joined with it in a ring of five
    /// planar atoms, at least one of them with three heavy neighbours: the two ring carbons, the carbon, the aryl carbon
    /// and one ring neighbour, with the heights where the hydrogen eclipses that neighbour and the other; else null.
    /// </summary>
    private static RingNitrogenTerm? OrthoCrowdedCyclopropylFiveRing(PerceivedMolecule molecule, BondEnds bond)
    {
        if (
            CyclopropylOnPlanarCarbon(molecule, bond) is not { } ends
            || !InFiveRing(molecule, ends.Nitrogen, ends.One, ends.Other)
            || FiveRingNeighbourHeight(molecule, ends.One) is not { } atOne
            || FiveRingNeighbourHeight(molecule, ends.Other) is not { } atOther
            || Math.Max(atOne, atOther) < CyclopropylAzoleBesideCrowdedCarbon
        )
            return null;

        // With the hydrogen towards one neighbour, the carbons meet the other.
        return new(ends, ends.One, atOther, atOne);
    }

    /// <summary>
    /// The height where the cyclopropyl's carbons meet a ring neighbour of a five-membered ring's carbon, of the azole
    /// nitrogen's heights: a ring nitrogen with two neighbours or a ring oxygen its lone pair's; a ring carbon with a
    /// hydrogen or two neighbours only, a nitrogen with a hydrogen, or a ring sulfur a ring CH's; a carbon or a nitrogen
    /// with three heavy neighbours the crowded one's; null for any other atom.
    /// </summary>
    private static double? FiveRingNeighbourHeight(PerceivedMolecule molecule, int atom)
    {
        var (count, hydrogens) = (0, 0);
        foreach (var neighbour in molecule.Adjacency[atom].Distinct())
        {
            count++;
            if (molecule.Elements[neighbour] == AtomicNumber.Hydrogen)
                hydrogens++;
        }

        var element = molecule.Elements[atom];
        var lonePair = element == AtomicNumber.Nitrogen || element == AtomicNumber.Oxygen;
        var carbonOrNitrogen = element == AtomicNumber.Carbon || element == AtomicNumber.Nitrogen;
        return (count, hydrogens) switch
        {
            (2, 0) when lonePair => CyclopropylAzoleBesideLonePair,
            (2, 0) when element == AtomicNumber.Sulfur || element == AtomicNumber.Carbon =>
                CyclopropylAzoleBesideRingHydrogen,
            (3, 1) when carbonOrNitrogen => CyclopropylAzoleBesideRingHydrogen,
            (3, 0) when carbonOrNitrogen => CyclopropylAzoleBesideCrowdedCarbon,
            _ => null,
        };
    }
}
