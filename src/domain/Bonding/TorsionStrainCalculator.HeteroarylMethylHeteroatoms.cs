using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A CH2's bond to a five-membered heteroaryl ring's carbon beside the ring's oxygen or sulfur, where the CH2 carries an
/// ether's oxygen, a thioether's sulfur or a tertiary amine's nitrogen whose other substituents are tetrahedral
/// carbons, as a furfuryl or a 2-thienylmethyl alkyl ether's, sulfide's or dialkylamine's. MMFF94 gives such a bond no
/// torsion terms; what decides it is the group meeting the ring's heteroatom. An ether's oxygen rests anti to it, syn
/// to the ring's other carbon, and reads highest eclipsing it; unlike a furfuryl alcohol's, the ether has no hydrogen
/// to reach the furan's oxygen, so nothing draws it there. A sulfur or an amine's nitrogen, whose substituents meet the
/// ring's hydrogen beside the bond where it stands syn to the ring's carbon, rests gauche to that carbon instead, and
/// reads highest eclipsing the ring's heteroatom.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// Measured from the ether's oxygen to a furan's oxygen: 2.29 cos θ + 0.63 cos 2θ + 0.23 cos 3θ, lowest anti,
    /// highest syn. Shaped on furfuryl methyl ether's whole field about its CH2–C bond.
    /// </summary>
    private static readonly DihedralForm FurylMethylEther = new(2.29, 0.63, 0.23, -1.89, 3.15);

    /// <summary>
    /// Measured from the ether's oxygen to a thiophene's sulfur: 2.12 cos θ + 1.0 cos 2θ + 0.42 cos 3θ, lowest anti,
    /// highest syn, flatter than the furan's about the anti form. Shaped on 2-methoxymethylthiophene's whole field about
    /// its CH2–C bond.
    /// </summary>
    private static readonly DihedralForm ThienylMethylEther = new(2.12, 1.0, 0.42, -1.54, 3.54);

    /// <summary>
    /// Measured from the CH2's sulfur or nitrogen to a furan's oxygen: 1.64 cos θ + 1.24 cos 2θ − 0.23 cos 3θ, lowest near 113°, gauche to the
    /// ring's other carbon, highest syn. Shaped on the relaxed scans of
    /// N,N-dimethylfurfurylamine's and furfuryl methyl sulfide's CH2–C bonds.
    /// </summary>
    private static readonly DihedralForm FurylMethylSulfide = new(1.64, 1.24, -0.23, -1.7169597, 2.65);

    /// <summary>
    /// Measured from the CH2's sulfur or nitrogen to a thiophene's sulfur: 1.83 cos θ + 1.38 cos 2θ + 0.07 cos 3θ, lowest near 108°, gauche to
    /// the ring's other carbon, highest syn. Shaped on the relaxed scans of
    /// N,N-dimethyl-2-thienylmethylamine's and 2-thienylmethyl methyl sulfide's CH2–C bonds.
    /// </summary>
    private static readonly DihedralForm ThienylMethylSulfide = new(1.83, 1.38, 0.07, -1.6253164, 3.28);

    /// <summary>
    /// The dihedral from the CH2's oxygen, sulfur or nitrogen, across the bond, to the ring's oxygen or sulfur, and the
    /// form that the group and the ring's heteroatom give it, where the bond is such a CH2's; else null.
    /// </summary>
    private static ((int, int, int, int) Dihedral, DihedralForm Form)? HeteroarylMethylHeteroatomBond(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, _, _, kinds, _) = molecule;
        foreach (var (carbon, ringCarbon, onCarbon, ring) in bond.BothWays)
        {
            if (
                kinds[carbon] != EndKind.Alkyl
                || onCarbon is not [var group]
                || HeteroarylMethylGroup(molecule, group, carbon) is not { } isEther
                || FiveRingHeteroatom(molecule, ringCarbon, ring) is not { } hetero
            )
                continue;
            if (elements[hetero] == AtomicNumber.Oxygen)
                return ((group, carbon, ringCarbon, hetero), isEther ? FurylMethylEther : FurylMethylSulfide);
            return ((group, carbon, ringCarbon, hetero), isEther ? ThienylMethylEther : ThienylMethylSulfide);
        }

        return null;
    }

    /// <summary>
    /// True where the CH2's group is an ether's oxygen, false where it is a thioether's sulfur or a tertiary amine's
    /// nitrogen, each with only tetrahedral carbons beyond it; else null.
    /// </summary>
    private static bool? HeteroarylMethylGroup(PerceivedMolecule molecule, int group, int carbon)
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        var beyond = HeavyBeyond(adjacency, elements, group, carbon);
        var around = adjacency[group].Distinct().Count();
        if (!Array.TrueForAll(beyond, atom => kinds[atom] == EndKind.Alkyl))
            return null;
        if (elements[group] == AtomicNumber.Oxygen && around == 2 && beyond.Length == 1)
            return true;
        if (
            elements[group] == AtomicNumber.Sulfur && around == 2 && beyond.Length == 1
            || elements[group] == AtomicNumber.Nitrogen && around == 3 && beyond.Length == 2
        )
            return false;
        return null;
    }

    /// <summary>
    /// The ring's oxygen or sulfur with two neighbours beside an aromatic carbon of a ring of five whose other ring
    /// neighbour is a carbon, as a furan's or a thiophene's carbon beside its heteroatom has; else null.
    /// </summary>
    private static int? FiveRingHeteroatom(PerceivedMolecule molecule, int ringCarbon, int[] ring)
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        if (
            kinds[ringCarbon] != EndKind.Aryl
            || ring is not [var first, var second]
            || !InFiveRing(molecule, ringCarbon, first, second)
        )
            return null;
        var (hetero, other) = elements[first] == AtomicNumber.Carbon ? (second, first) : (first, second);
        return
            elements[other] == AtomicNumber.Carbon
            && adjacency[hetero].Distinct().Count() == 2
            && (elements[hetero] == AtomicNumber.Oxygen || elements[hetero] == AtomicNumber.Sulfur)
            ? hetero
            : null;
    }
}
