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

    /// <summary>
    /// The syn term's weight of an acyl nitrogen in the ring's plane against a crowding ring atom, against the
    /// perpendicular term's unit: lighter than a carbon's, since the flat nitrogen's substituents turn away in the
    /// plane. Chosen on the relaxed scans of 1-[(1-methylimidazol-2-yl)methyl]pyrrolidin-2-one's and
    /// N-methyl-N-[(1-methylpyrazol-5-yl)methyl]acetamide's CH2–C bonds, which read alike from 0.25 to 0.5.
    /// </summary>
    private const double AcylNitrogenAzoleSynWeight = 0.4;

    /// <summary>
    /// A CH2 that carries an acyl or imidoyl nitrogen with two heavy substituents, as a tertiary amide's, a lactam's, a
    /// carbamate's or a urea's, against an aromatic carbon of a ring of five beside a ring nitrogen, as a
    /// 1-methylimidazol-2-yl's, a 1-methylbenzimidazol-2-yl's, a thiazol-2-yl's or a 1-methylpyrazol-5-yl's: the
    /// nitrogen stands perpendicular to the ring, as a carbon does there, and in the ring's plane meets the ring atoms
    /// that crowd a carbon, a substituted ring nitrogen, a sulfur or an oxygen, harder than a ring nitrogen's lone
    /// pair; else null. An aniline's nitrogen, which leans from the perpendicular, is not one of these.
    /// </summary>
    private static AromaticRingBond? AzolylMethylAcylNitrogen(PerceivedMolecule molecule, BondEnds bond)
    {
        if (HeteroarylCH2(molecule, bond) is not { } heteroarylCH2)
            return null;
        var (carbon, ringCarbon, _, ring, nitrogen, first, second) = heteroarylCH2;
        var (elements, shapes, partners, _, adjacency) = molecule;
        if (
            elements[nitrogen] != AtomicNumber.Nitrogen
            || shapes[nitrogen] != TorsionShape.Conjugated
            || adjacency[nitrogen].Distinct().Count() != 3
            || HeavyBeyond(adjacency, elements, nitrogen, carbon) is not [var one, var other]
            || !(IsAcylCarbon(one) || IsAcylCarbon(other))
            || !InFiveRing(molecule, ringCarbon, first, second)
            || !(elements[first] == AtomicNumber.Nitrogen || elements[second] == AtomicNumber.Nitrogen)
        )
            return null;
        return heteroarylCH2.Term(
            [.. ring.Where(atom => IsCrowdingRingAtom(molecule, atom)).Select(atom => (nitrogen, atom))],
            AcylNitrogenAzoleSynWeight
        );

        bool IsAcylCarbon(int atom) =>
            elements[atom] == AtomicNumber.Carbon && shapes[atom] == TorsionShape.Planar && partners[atom] >= 0;
    }
}
