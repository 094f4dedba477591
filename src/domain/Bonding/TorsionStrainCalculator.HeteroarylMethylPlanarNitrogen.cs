using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A CH2's bond to a five-membered heteroaryl ring's carbon beside the ring's oxygen or sulfur, where the CH2 carries a
/// flat nitrogen with two heavy substituents, one lending it a π bond, as a tertiary amide's, a lactam's, an imide's, a
/// carbamate's, a urea's, an N-alkyl aniline's or a nitroimino or cyanoimino amidine's: an N-furfuryl or an
/// N-(2-thienylmethyl) amide, 1-furfurylpyrrolidin-2-one, or thiamethoxam's 2-chlorothiazol-5-ylmethyl. MMFF94 gives
/// such a bond no torsion terms. The nitrogen's substituents, held in its plane, meet the ring's hydrogen beside the
/// bond when the nitrogen stands syn to the ring's carbon, and the nitrogen itself meets the ring's heteroatom syn to
/// it, higher still; so it rests out of the ring's plane, as a tertiary amine's nitrogen on such a CH2 does. Against a
/// thiophene's sulfur it takes that amine's form, gauche to the ring's carbon, with nothing shaped anew; against a
/// furan's smaller oxygen it rests nearer perpendicular, and takes a form of its own. An NH, whose hydrogen can reach
/// the ring's heteroatom, is not one of these.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// Measured from the CH2's flat nitrogen to a furan's oxygen: 0.89 cos θ + 1.66 cos 2θ − 0.12 cos 3θ, lowest near
    /// 100°, a little past perpendicular towards the ring's carbon, highest syn. Shaped on the relaxed scans of
    /// 1-furfurylpyrrolidin-2-one's and methyl N-furfuryl-N-methylcarbamate's CH2–C bonds.
    /// </summary>
    private static readonly DihedralForm FurylMethylFlatNitrogen = new(0.89, 1.66, -0.12, -1.7746373, 2.43);

    /// <summary>
    /// The dihedral from the CH2's flat nitrogen, across the bond, to the ring's oxygen or sulfur, and the form it
    /// takes, where the bond is such a CH2's; else null.
    /// </summary>
    private static ((int, int, int, int) Dihedral, DihedralForm Form)? HeteroarylMethylPlanarNitrogenBond(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, shapes, _, kinds, adjacency) = molecule;
        foreach (var (carbon, ringCarbon, onCarbon, ring) in bond.BothWays)
        {
            if (
                kinds[carbon] != EndKind.Alkyl
                || onCarbon is not [var nitrogen]
                || elements[nitrogen] != AtomicNumber.Nitrogen
                || shapes[nitrogen] != TorsionShape.Conjugated
                || adjacency[nitrogen].Distinct().Count() != 3
                || HeavyBeyond(adjacency, elements, nitrogen, carbon).Length != 2
                || FiveRingHeteroatom(molecule, ringCarbon, ring) is not { } hetero
            )
                continue;
            return (
                (nitrogen, carbon, ringCarbon, hetero),
                elements[hetero] == AtomicNumber.Oxygen ? FurylMethylFlatNitrogen : ThienylMethylSulfide
            );
        }

        return null;
    }
}
