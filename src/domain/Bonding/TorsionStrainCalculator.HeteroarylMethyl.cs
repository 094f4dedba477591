using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A CH2's bond to a heteroaryl ring's carbon where the CH2's other substituent is a carbon, the ring is five-membered
/// and the carbon lies beside a ring heteroatom, as a 2-ethylthiophene's, a 2-benzylthiazole's, a 2-ethylbenzoxazole's
/// or a 3-ethylisoxazole's, or the ring is six-membered and the carbon lies between two ring nitrogens, as a
/// 2-benzylpyrimidine's, or a 2-(methoxymethyl)pyrimidine's, whose ether oxygen stands perpendicular as a carbon does
/// there (nothing was shaped anew for it: its whole field is 2.4 kcal/mol higher in the plane, where it meets a
/// nitrogen's lone pair either way, and MMFF94's terms about the bond are flat). MMFF94 gives such a bond no torsion terms, or nearly none, so where it rests is decided by
/// what meets across it, as at an azole's nitrogen: the carbon stands perpendicular to the ring, and in the ring's
/// plane it meets a ring oxygen or sulfur, or a ring atom's own heavy substituent, harder than a hydrogen or a ring
/// nitrogen's lone pair. The same perpendicular and syn terms, with those atoms crowded. The choice of the crowded
/// atoms was shaped on the whole field's rigid turns of 2-ethylthiophene's, 2-ethylthiazole's and
/// 2-ethyl-1-methylimidazole's CH2–C bonds. A carbonyl carbon on the CH2, as a heteroarylacetic acid's, its ester's or
/// its amide's (indomethacin's, zolpidem's, tolmetin's), stands perpendicular to the ring as well: a rigid turn of such
/// a bond drives the carbonyl's oxygen into the ring's substituents beside it, which a molecule takes away by turning
/// the CH2–C(=O) bond, and the scans relaxed so are lowest with the carbonyl carbon perpendicular to the ring and
/// highest in its plane towards a crowded ring atom. It takes the same terms, with nothing shaped anew; beside a ring
/// nitrogen's lone pair, or a fused ring atom whose neighbour carries a peri hydrogen, the carbonyl's oxygen meets
/// them, and the bond takes a term of its own (<see cref="HeteroarylAcetylBond" />). A nitrile's carbon on the CH2,
/// as a thiophen-2-yl-, a thiazol-2-yl- or a pyrimidin-2-ylacetonitrile's, stands perpendicular too, and in the
/// ring's plane meets a ring nitrogen's lone pair nearly as hard as a ring oxygen or sulfur, so for it a ring
/// nitrogen with two neighbours crowds as well; the whole field's rigid turns of thiazol-2-ylacetonitrile and
/// oxazol-2-ylacetonitrile showed it. An alkene's carbon on the CH2, as an allyl, a cinnamyl or eprosartan's
/// acrylic acid's, stands perpendicular as a tetrahedral carbon does, with nothing shaped anew.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// A tetrahedral carbon whose one heavy substituent is a tetrahedral, an aryl, a carbonyl, a nitrile's or an alkene's carbon, or against a
    /// six-membered ring's carbon between two ring nitrogens an ether's oxygen, against such a ring's carbon; else
    /// null.
    /// </summary>
    private static AromaticRingBond? HeteroarylMethyl(PerceivedMolecule molecule, BondEnds bond)
    {
        if (HeteroarylCH2(molecule, bond) is not { } heteroarylCH2)
            return null;
        var (carbon, ringCarbon, _, ring, substituent, first, second) = heteroarylCH2;
        var (elements, _, _, kinds, _) = molecule;
        var ether = IsCarbonEther(molecule, substituent, carbon);
        if (
            !(
                kinds[substituent] is EndKind.Alkyl or EndKind.Aryl or EndKind.Carbonyl
                || ether
                || IsNitrileCarbon(molecule, substituent)
                || IsAlkeneCarbonOf(molecule, substituent)
            )
        )
            return null;
        var fiveRing = InFiveRing(molecule, ringCarbon, first, second);
        // An ether's oxygen only between two ring nitrogens of a ring of six: a ring of five's is read above.
        if (fiveRing && ether)
            return null;
        if (
            fiveRing
                ? Array.TrueForAll(ring, atom => elements[atom] == AtomicNumber.Carbon)
                    && !IsHeteroarylBetaCarbon(molecule, ringCarbon, first, second)
                    && !IsFusedHeteroarylBetaCarbon(molecule, ringCarbon, first, second)
                : !Array.TrueForAll(ring, atom => IsRingNitrogen(molecule, atom))
        )
            return null;
        return heteroarylCH2.Term(
            [
                .. ring.Where(atom =>
                        IsCrowdingRingAtom(molecule, atom)
                        || (IsNitrileCarbon(molecule, substituent) && IsRingNitrogen(molecule, atom))
                    )
                    .Select(atom => (substituent, atom)),
            ],
            fiveRing && IsFusedHeteroarylBetaCarbon(molecule, ringCarbon, first, second)
                ? FusedHeteroarylBetaSynWeight
                : AzoleSynWeight
        );
    }

    /// <summary>
    /// A CH2 on a heteroaryl ring: the bond's tetrahedral carbon with its one heavy substituent, against an aryl ring's
    /// carbon with its two ring neighbours.
    /// </summary>
    private readonly record struct HeteroarylCH2Bond(
        int Carbon,
        int RingCarbon,
        int[] OnCarbon,
        int[] Ring,
        int Substituent,
        int First,
        int Second
    )
    {
        /// <summary>The bond's aromatic ring term, with the atom pairs that meet in the ring's plane.</summary>
        public AromaticRingBond Term((int, int)[] crowded, double synWeight) =>
            new(Carbon, RingCarbon, OnCarbon, Ring, crowded, synWeight);
    }

    /// <summary>
    /// Of the bond read either way, a tetrahedral carbon with one heavy substituent against an aryl ring's carbon with
    /// two ring neighbours; else null. Only one way can hold, the carbon's kind being one of the two.
    /// </summary>
    private static HeteroarylCH2Bond? HeteroarylCH2(PerceivedMolecule molecule, BondEnds bond)
    {
        foreach (var (carbon, ringCarbon, onCarbon, ring) in bond.BothWays)
            if (
                molecule.Kinds[carbon] == EndKind.Alkyl
                && onCarbon is [var substituent]
                && molecule.Kinds[ringCarbon] == EndKind.Aryl
                && ring is [var first, var second]
            )
                return new(carbon, ringCarbon, onCarbon, ring, substituent, first, second);

        return null;
    }

    /// <summary>
    /// An ether's oxygen, seen from one of its neighbours, whose other substituent is a tetrahedral or an aryl carbon,
    /// as a methyl or a phenyl ether's.
    /// </summary>
    private static bool IsCarbonEther(PerceivedMolecule molecule, int atom, int from) =>
        molecule.Elements[atom] == AtomicNumber.Oxygen
        && molecule.Adjacency[atom].Distinct().Count() == 2
        && HeavyBeyond(molecule.Adjacency, molecule.Elements, atom, from) is [var beyond]
        && molecule.Kinds[beyond] is EndKind.Alkyl or EndKind.Aryl;

    /// <summary>A nitrogen with two neighbours, as a pyridine's.</summary>
    private static bool IsRingNitrogen(PerceivedMolecule molecule, int atom) =>
        molecule.Elements[atom] == AtomicNumber.Nitrogen && molecule.Adjacency[atom].Distinct().Count() == 2;

    /// <summary>
    /// An oxygen or a sulfur with two neighbours, or an atom with three neighbours and no hydrogen, as a fused ring's
    /// carbon or an N-alkyl imidazole's nitrogen.
    /// </summary>
    private static bool IsCrowdingRingAtom(PerceivedMolecule molecule, int atom)
    {
        var (elements, _, _, _, adjacency) = molecule;
        var around = adjacency[atom].Distinct().ToArray();
        return (elements[atom] == AtomicNumber.Oxygen || elements[atom] == AtomicNumber.Sulfur) && around.Length == 2
            || around.Length == 3 && Array.TrueForAll(around, other => elements[other] != AtomicNumber.Hydrogen);
    }

    /// <summary>A planar carbon that a plain double bond joins to another carbon, as an alkene's.</summary>
    private static bool IsAlkeneCarbonOf(PerceivedMolecule molecule, int atom) =>
        molecule.Elements[atom] == AtomicNumber.Carbon
        && molecule.Shapes[atom] == TorsionShape.Planar
        && molecule.Partners[atom] >= 0
        && molecule.Elements[molecule.Partners[atom]] == AtomicNumber.Carbon;
}
