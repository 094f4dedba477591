using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// An alkyl ether's CH2 on a fused azine's carbocyclic carbon beside the fusion, whose peri neighbour across the
/// fusion is the other ring's nitrogen, as 8-(methoxymethyl)quinoline's, 5-(methoxymethyl)quinoxaline's or
/// 8-(methoxymethyl)quinazoline's CH2–C bond: turned into the plane towards the fused carbon, the ether's oxygen
/// meets the nitrogen's lone pair head on; turned the other way it lies in the plane beside the ring's CH, with the
/// CH2's two hydrogens flanking the nitrogen, and rests there. MMFF94's torsion terms about the bond rise less than
/// 0.9 kcal/mol and put their lows in the plane either way, over the nitrogen too, where the relaxed molecule rises
/// steadily to 11 to 13 kcal/mol. Where the nitrogen's ring is a five-ring, as a benzimidazol-4-yl's, the oxygen rests
/// off the plane instead, a third of a turn from the ring CH.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the ether's oxygen to the fused carbon: 5.6 cos θ + 1.5 cos 2θ + 0.7 cos 3θ, least at 180° (−4.8) and most
    /// at 0° (7.8). Shaped on the relaxed MMFF94 scan about 8-(methoxymethyl)quinoline's CH2–C8 bond.
    /// </summary>
    private static readonly DihedralForm PeriNitrogenMethylEtherForm = new(5.6, 1.5, 0.7, -4.8, 7.8);

    /// <summary>
    /// The same where the nitrogen lies in a fused five-membered ring, as at a benzimidazol-4-yl, a benzoxazol-4-yl or a
    /// 2H-indazol-7-yl: the five-ring opens the bay, so the oxygen leaves the plane beside the ring CH and rests a third
    /// of a turn from it, and rises only to about 8 kcal/mol over the nitrogen. From the oxygen to the fused carbon:
    /// 4.1 cos θ + 1.3 cos 2θ − 0.5 cos 3θ, least near ±129° (−3.2961) and most at 0° (4.9). Shaped on the relaxed
    /// MMFF94 scan about 4-(methoxymethyl)-1-methylbenzimidazole's CH2–C4 bond.
    /// </summary>
    private static readonly DihedralForm PeriFiveRingNitrogenMethylEtherForm = new(4.1, 1.3, -0.5, -3.2961, 4.9);

    /// <summary>
    /// A CH2 whose one heavy substituent is an oxygen with a tetrahedral carbon on its other side, against an aromatic
    /// carbon of a six-membered ring whose two ring neighbours are an aromatic CH and a carbon with three aromatic
    /// neighbours, one of which, across the fusion, is a ring nitrogen with two neighbours: the dihedral from the
    /// oxygen to the fused carbon and the form for the size of the nitrogen's ring; else null.
    /// </summary>
    private static ((int, int, int, int) Dihedral, DihedralForm Form)? PeriNitrogenMethylEther(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        if (SixRingArylMethylEther(molecule, bond) is not var (carbon, ringCarbon, oxygen, first, second))
            return null;
        var (beside, fused) = IsAromaticCh(molecule, first) ? (first, second) : (second, first);
        return
            IsAromaticCh(molecule, beside) && PeriRing(molecule, fused, ringCarbon, nitrogen: true) is var size and > 0
            ? (
                (oxygen, carbon, ringCarbon, fused),
                size == 6 ? PeriNitrogenMethylEtherForm : PeriFiveRingNitrogenMethylEtherForm
            )
            : null;
    }

    /// <summary>
    /// Whether a CH2 stands on an aromatic carbon of a six-membered ring, between its two ring neighbours.
    /// </summary>
    private static bool IsSixRingArylMethylene(
        PerceivedMolecule molecule,
        int carbon,
        int ringCarbon,
        int first,
        int second
    ) =>
        molecule.Kinds[carbon] == EndKind.Alkyl
        && HydrogensOn(molecule, carbon) == 2
        && molecule.Kinds[ringCarbon] == EndKind.Aryl
        && !InFiveRing(molecule, ringCarbon, first, second);

    /// <summary>
    /// A CH2 on an aromatic carbon of a six-membered ring, between its two ring neighbours, with one heavy substituent:
    /// the CH2, the ring carbon, the substituent and the ring carbon's two ring neighbours; else null.
    /// </summary>
    private static (int Carbon, int RingCarbon, int Substituent, int First, int Second)? SixRingArylMethylene(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        foreach (var (carbon, ringCarbon, onCarbon, ring) in bond.BothWays)
            if (
                ring is [var first, var second]
                && IsSixRingArylMethylene(molecule, carbon, ringCarbon, first, second)
                && onCarbon is [var substituent]
            )
                return (carbon, ringCarbon, substituent, first, second);

        return null;
    }

    /// <summary>
    /// A CH2 on an aromatic carbon of a six-membered ring whose one heavy substituent is an oxygen with a tetrahedral
    /// carbon on its other side, as an alkyl ether's: the CH2, the ring carbon, the oxygen and the ring carbon's two
    /// ring neighbours; else null.
    /// </summary>
    private static (int Carbon, int RingCarbon, int Oxygen, int First, int Second)? SixRingArylMethylEther(
        PerceivedMolecule molecule,
        BondEnds bond
    ) =>
        SixRingArylMethylene(molecule, bond) is var (carbon, ringCarbon, oxygen, first, second)
        && molecule.Kinds[oxygen] == EndKind.Oxygen
        && HeavyNeighbours(molecule, oxygen) == 2
        && IsAlkylBeyond(molecule, oxygen, carbon)
            ? (carbon, ringCarbon, oxygen, first, second)
            : null;

    /// <summary>Whether the heavy neighbour of a two-coordinate atom other than the carbon is tetrahedral.</summary>
    private static bool IsAlkylBeyond(PerceivedMolecule molecule, int atom, int carbon)
    {
        var alkyl = false;
        foreach (var neighbour in molecule.Adjacency[atom])
            if (neighbour != carbon && molecule.Elements[neighbour] != AtomicNumber.Hydrogen)
                alkyl = molecule.Kinds[neighbour] == EndKind.Alkyl;
        return alkyl;
    }

    /// <summary>An aromatic carbon with two heavy neighbours.</summary>
    private static bool IsAromaticCh(PerceivedMolecule molecule, int atom) =>
        molecule.Elements[atom] == AtomicNumber.Carbon
        && molecule.Kinds[atom] == EndKind.Aryl
        && HeavyNeighbours(molecule, atom) == 2;

    /// <summary>
    /// Whether an aromatic carbon with three heavy neighbours holds besides the ring carbon a planar ring nitrogen with
    /// two neighbours that lies in the other ring of the fusion, a six-membered one.
    /// </summary>
    private static bool HasPeriNitrogen(PerceivedMolecule molecule, int fused, int ringCarbon) =>
        PeriRing(molecule, fused, ringCarbon, nitrogen: true) == 6;

    /// <summary>
    /// The size of the ring, five or six, of an aromatic CH, or where <paramref name="nitrogen" />, of a planar ring
    /// nitrogen with two neighbours, that an aromatic carbon with three heavy neighbours holds besides the ring carbon,
    /// in the other ring of the fusion: no path of four bonds joins it to the ring carbon away from the fused carbon.
    /// Else 0.
    /// </summary>
    private static int PeriRing(PerceivedMolecule molecule, int fused, int ringCarbon, bool nitrogen)
    {
        var (elements, shapes, _, kinds, adjacency) = molecule;
        if (
            elements[fused] != AtomicNumber.Carbon
            || kinds[fused] != EndKind.Aryl
            || HeavyNeighbours(molecule, fused) != 3
        )
            return 0;
        foreach (var peri in adjacency[fused])
        {
            if (
                peri == ringCarbon
                || !(
                    nitrogen
                        ? IsRingNitrogen(molecule, peri) && shapes[peri] == TorsionShape.Planar
                        : IsAromaticCh(molecule, peri)
                )
                || ClosesRingWithout(adjacency, peri, ringCarbon, fused, PeriNitrogenRingBonds)
            )
                continue;
            // The ring atom beyond: the CH's other heavy neighbour, the nitrogen's one other neighbour.
            foreach (var other in adjacency[peri])
                if (other != fused && (nitrogen || elements[other] != AtomicNumber.Hydrogen))
                    return ClosesRingWithout(adjacency, other, fused, peri, FiveRingBonds) ? 5 : 6;
        }

        return 0;
    }

    /// <summary>
    /// The bonds from a ring nitrogen round to the CH2's ring carbon, away from the fused carbon, at most, were the
    /// nitrogen in the CH2's own ring.
    /// </summary>
    private const int PeriNitrogenRingBonds = 4;
}
