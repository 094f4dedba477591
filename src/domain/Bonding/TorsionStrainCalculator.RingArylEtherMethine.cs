using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A four-, five- or six-membered ring's CH on an aryl ether's oxygen, as cyclopentyl phenyl ether's, empagliflozin's
/// oxolan-3-yl ether's, a 1-methylpyrrolidin-3-yl or thiolan-3-yl aryl ether's, cyclobutyl phenyl ether's, a
/// 3-aryloxyoxetane's or azetidine's, or a 4-aryloxyoxane's or piperidine's O–CH. The ring's angle at the CH keeps the
/// aryl ring from lying between its two ring carbons as it lies between an isopropyl's methyls, so the CH reads high
/// over a broad plateau from where a ring carbon eclipses the ipso carbon to where the hydrogen stands anti, both ring
/// carbons flanking the aryl ring: flat on a ring of four or five, where a branched ether's term would put a second
/// well, and with a shallow dip on a ring of six, where that term's well is too deep. A five- or six-ring's CH rests
/// with its hydrogen near syn to the ipso carbon; a four-ring's a twelfth of a turn further, with its hydrogen gauche
/// and one ring carbon anti. Read for the dihedrals θ from the ipso carbon to each ring carbon on the CH, half each:
/// 1.1 cos θ − 2.3 cos 2θ + 0.3 cos 3θ on a ring of four, 3.9 cos θ − 0.5 cos 2θ + 0.55 cos 3θ on a ring of five,
/// 7.6 cos θ + 0.9 cos 2θ + 1.1 cos 3θ on a ring of six, from 0 at the least to 1 at the most that a whole turn of
/// the bond would reach. Shaped on relaxed MMFF94 scans about the O–CH bonds of cyclobutyl phenyl ether,
/// 3-phenoxyoxetane, cyclopentyl phenyl ether, 3-phenoxyoxolane, 4-phenoxyoxane and 1-methyl-4-phenoxypiperidine,
/// each point minimised with the dihedral to the CH's hydrogen held.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// The form of each ring carbon's dihedral on a ring of five, in kcal/mol: highest eclipsing the ipso carbon.
    /// </summary>
    private static readonly FourCosineForm FiveRingArylEtherRing = new(3.9, -0.5, 0.55, 0);

    /// <summary>The form of each ring carbon's dihedral on a ring of four, in kcal/mol.</summary>
    private static readonly FourCosineForm FourRingArylEtherRing = new(1.1, -2.3, 0.3, 0);

    /// <summary>The form of each ring carbon's dihedral on a ring of six, in kcal/mol.</summary>
    private static readonly FourCosineForm SixRingArylEtherRing = new(7.6, 0.9, 1.1, 0);

    /// <summary>Bonds between the CH's two ring carbons, away from it, in a ring of four.</summary>
    private const int FourRingMethineRingBonds = 2;

    /// <summary>
    /// The dihedrals from the ipso carbon to each ring carbon on the CH, with the ring's form, where the bond is an
    /// aryl ether oxygen's to a four-, five- or six-membered ring's CH whose two ring neighbours are tetrahedral
    /// carbons; else null.
    /// </summary>
    private static (
        ((int, int, int, int) First, (int, int, int, int) Second) Dihedrals,
        FourCosineForm Form
    )? RingArylEtherMethineBond(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        if (
            EtherMethine(molecule, bond) is not var (methine, oxygen, ipso, one, other)
            || kinds[ipso] != EndKind.Aryl
            || elements[one] != AtomicNumber.Carbon
            || elements[other] != AtomicNumber.Carbon
            || kinds[one] != EndKind.Alkyl
            || kinds[other] != EndKind.Alkyl
            || ClosesRingWithout(adjacency, one, other, methine, FourRingMethineRingBonds - 1)
        )
            return null;
        var dihedrals = ((ipso, oxygen, methine, one), (ipso, oxygen, methine, other));
        if (ClosesRingWithout(adjacency, one, other, methine, FourRingMethineRingBonds))
            return (dihedrals, FourRingArylEtherRing);
        if (ClosesRingWithout(adjacency, one, other, methine, FourRingMethineRingBonds + 1))
            return (dihedrals, FiveRingArylEtherRing);
        if (ClosesRingWithout(adjacency, one, other, methine, FourRingMethineRingBonds + 2))
            return (dihedrals, SixRingArylEtherRing);
        return null;
    }
}
