using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A CH2's bond to a five-membered heteroaryl ring's carbon beside the ring's oxygen or sulfur, where the CH2 carries an
/// ether's oxygen, as a furfuryl or a 2-thienylmethyl alkyl ether's. MMFF94 gives such a bond no torsion terms; what
/// decides it is the ether oxygen meeting the ring's heteroatom: the oxygen rests anti to it, syn to the ring's other
/// carbon, and reads highest eclipsing it. Unlike a furfuryl alcohol's, the ether has no hydrogen to reach the furan's
/// oxygen, so nothing draws it there.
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
    /// The dihedral from the CH2's ether oxygen, across the bond, to the ring's oxygen or sulfur, and the form that the
    /// heteroatom gives it, where the bond is such a CH2's; else null.
    /// </summary>
    private static ((int, int, int, int) Dihedral, DihedralForm Form)? HeteroarylMethylEtherBond(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        foreach (var (carbon, ringCarbon, onCarbon, ring) in bond.BothWays)
        {
            if (
                kinds[carbon] != EndKind.Alkyl
                || onCarbon is not [var oxygen]
                || elements[oxygen] != AtomicNumber.Oxygen
                || adjacency[oxygen].Distinct().Count() != 2
                || HeavyBeyond(adjacency, elements, oxygen, carbon) is not [var beyond]
                || kinds[beyond] != EndKind.Alkyl
                || kinds[ringCarbon] != EndKind.Aryl
                || ring is not [var first, var second]
                || !InFiveRing(molecule, ringCarbon, first, second)
            )
                continue;
            var (hetero, other) = elements[first] == AtomicNumber.Carbon ? (second, first) : (first, second);
            if (elements[other] != AtomicNumber.Carbon || adjacency[hetero].Distinct().Count() != 2)
                continue;
            if (elements[hetero] == AtomicNumber.Oxygen)
                return ((oxygen, carbon, ringCarbon, hetero), FurylMethylEther);
            if (elements[hetero] == AtomicNumber.Sulfur)
                return ((oxygen, carbon, ringCarbon, hetero), ThienylMethylEther);
        }

        return null;
    }
}
