using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A CH2's bond to a five-membered heteroaryl ring's carbon beside the ring's oxygen or sulfur, where the CH2 carries a
/// hydroxyl or an uncharged amino group, as a furfuryl alcohol's, a furfurylamine's, a 2-thiophenemethanol's or a
/// 2-thienylmethylamine's. MMFF94 gives such a bond no torsion terms; where it rests is decided by the group's
/// hydrogen, which turns freely about its own bond and reaches for the ring's heteroatom where it can take it. A
/// furan's oxygen takes it: the group rests gauche to the oxygen, reads highest eclipsing the ring's other carbon, and
/// syn to the oxygen stays below that. A thiophene's sulfur, a poor acceptor, does not: the group rests near
/// perpendicular, towards the ring's carbon, and reads highest syn to the sulfur. An ammonium, whose hydrogens reach
/// further, keeps the reading of a bond to an aromatic ring.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// Measured from the CH2's oxygen or nitrogen to a furan's oxygen: −0.42 cos θ + 0.6 cos 2θ + 0.03 cos 3θ, lowest
    /// near 78°, highest anti. Shaped on furfuryl alcohol's relaxed scan about its CH2–C bond.
    /// </summary>
    private static readonly DihedralForm FurylMethanol = new(-0.42, 0.6, 0.03, -0.6530878, 0.99);

    /// <summary>
    /// Measured from the CH2's oxygen or nitrogen to a thiophene's sulfur: 0.91 cos θ + 1.05 cos 2θ + 0.08 cos 3θ,
    /// lowest near 100°, highest syn. Shaped on 2-thiophenemethanol's relaxed scan about its CH2–C bond.
    /// </summary>
    private static readonly DihedralForm ThienylMethanol = new(0.91, 1.05, 0.08, -1.1048162, 2.04);

    /// <summary>
    /// The dihedral from the CH2's oxygen or nitrogen, across the bond, to the ring's oxygen or sulfur, and the form
    /// that the heteroatom gives it, where the bond is such a CH2's; else null.
    /// </summary>
    private static ((int, int, int, int) Dihedral, DihedralForm Form)? HeteroarylMethanolBond(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        foreach (var (carbon, ringCarbon, onCarbon, ring) in bond.BothWays)
        {
            if (
                kinds[carbon] != EndKind.Alkyl
                || onCarbon is not [var group]
                || adjacency[group].Distinct().Count()
                    != (
                        elements[group] == AtomicNumber.Oxygen ? 2
                        : elements[group] == AtomicNumber.Nitrogen ? 3
                        : 0
                    )
                || HeavyBeyond(adjacency, elements, group, carbon).Length > 0
                || !adjacency[group].Any(atom => elements[atom] == AtomicNumber.Hydrogen)
                || FiveRingHeteroatom(molecule, ringCarbon, ring) is not { } hetero
            )
                continue;
            return (
                (group, carbon, ringCarbon, hetero),
                elements[hetero] == AtomicNumber.Oxygen ? FurylMethanol : ThienylMethanol
            );
        }

        return null;
    }

    /// <summary>Adds a dihedral's form, read from its least to its most, a quarter to each of its four atoms.</summary>
    private static void AddDihedralForm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        (int, int, int, int) dihedral,
        DihedralForm form
    )
    {
        var theta = DihedralRadians(coordinates, dihedral);
        AddDihedralShare(strains, dihedral, Math.Clamp(form.Scaled(theta), 0, 1));
    }
}
