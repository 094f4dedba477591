using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// An alkyl CH2 on a fused arene's six-ring carbon beside the fusion, whose peri neighbour across the fusion is the
/// other six-ring's CH, as 1-ethylnaphthalene's, 9-ethylphenanthrene's or 5-ethylquinoline's CH2–C bond. The peri
/// hydrogen leaves the alkyl no room in the ring's plane on its side: the relaxed molecule stands the alkyl off the
/// plane, nearly square to it, rises to 8 to 9 kcal/mol with the alkyl over the peri hydrogen and only 1.3 to 2.7 with
/// it over the ring CH beside the CH2's carbon. MMFF94's torsion terms about the bond rise 1.6 kcal/mol the other
/// way, least in the plane, and a rigid turn drives the alkyl into the peri hydrogen (60 to 150 kcal/mol). Across a
/// benzo ring's fusion to a five-ring, as on an indole's, a benzofuran's or a benzimidazole's C4, the peri CH or ring
/// nitrogen lies farther off, its angle wider: the alkyl still stands square to the plane, but the molecule rises only
/// 2 to 7 kcal/mol in it, nearly alike on either side. So it does on the benzo ring's other carbon beside the fusion,
/// whose peri atom is the five-ring's oxygen, sulfur or NH, as on a benzofuran's, a 2,3-dihydrobenzofuran's, a
/// benzothiophene's, a benzoxazole's or an indole's C7: in the plane the alkyl meets the heteroatom on one side and
/// the ring's CH on the other, the relaxed molecule rising 2 to 6 kcal/mol, where the torsion terms would rest it.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the alkyl carbon to the fused carbon: 2.8 cos θ + 2.6 cos 2θ + 1.2 cos 3θ, least near ±86° (−2.6289) and
    /// most at 0° (6.6). Shaped on the relaxed MMFF94 scans about 1-ethylnaphthalene's and 9-ethylphenanthrene's
    /// CH2–C bonds.
    /// </summary>
    private static readonly DihedralForm PeriHydrogenAlkylMethylForm = new(2.8, 2.6, 1.2, -2.6289, 6.6);

    /// <summary>
    /// From the alkyl carbon to the fused carbon, beside a five-ring's CH or nitrogen: 0.4 cos θ + 1.4 cos 2θ +
    /// 0.1 cos 3θ, least near ±91° (−1.4009) and most at 0° (1.9). Shaped on the relaxed MMFF94 scan about
    /// 4-ethyl-1-methylindole's CH2–C4 bond and the rigid turn about 4-ethyl-1-methylbenzimidazole's.
    /// </summary>
    private static readonly DihedralForm PeriFiveRingAlkylMethylForm = new(0.4, 1.4, 0.1, -1.4009, 1.9);

    /// <summary>
    /// A CH2 whose one heavy substituent is a tetrahedral carbon, against an aromatic carbon of a six-membered ring
    /// whose two ring neighbours are an aromatic CH and a fused carbon whose peri neighbour is an aromatic CH of the
    /// other ring, a six-membered one, or an aromatic CH, a planar ring nitrogen with two neighbours, an oxygen, a
    /// sulfur or a planar NH of a five-ring:
    /// the dihedral from that substituent to the fused carbon and its form; else null.
    /// </summary>
    private static ((int, int, int, int) Dihedral, DihedralForm Form)? PeriHydrogenAlkylMethyl(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var kinds = molecule.Kinds;
        foreach (var (carbon, ringCarbon, onCarbon, ring) in bond.BothWays)
        {
            if (
                kinds[carbon] != EndKind.Alkyl
                || HydrogensOn(molecule, carbon) != 2
                || onCarbon is not [var substituent]
                || kinds[substituent] != EndKind.Alkyl
                || kinds[ringCarbon] != EndKind.Aryl
                || ring is not [var first, var second]
                || InFiveRing(molecule, ringCarbon, first, second)
            )
                continue;
            for (var side = 0; side < 2; side++)
            {
                var (beside, fused) = side == 0 ? (first, second) : (second, first);
                if (!IsAromaticCh(molecule, beside))
                    continue;
                var peri = PeriRing(molecule, fused, ringCarbon, nitrogen: false);
                if (peri == 0)
                    peri = PeriRing(molecule, fused, ringCarbon, nitrogen: true) == 5 ? 5 : 0;
                if (peri == 0 && HasPeriFiveRingHeteroatom(molecule, fused, ringCarbon))
                    peri = 5;
                if (peri != 0)
                    return (
                        (substituent, carbon, ringCarbon, fused),
                        peri == 6 ? PeriHydrogenAlkylMethylForm : PeriFiveRingAlkylMethylForm
                    );
            }
        }

        return null;
    }

    /// <summary>
    /// Whether an aromatic carbon with three heavy neighbours holds, besides the ring carbon, an oxygen or a sulfur
    /// with two neighbours or a planar NH of a five-membered ring fused there, as a benzofuran's, a
    /// 2,3-dihydrobenzofuran's, a benzothiophene's, a benzoxazole's or an indole's C7a beside the CH2's C7: no path of
    /// four bonds joins it to the ring carbon away from the fused carbon.
    /// </summary>
    private static bool HasPeriFiveRingHeteroatom(PerceivedMolecule molecule, int fused, int ringCarbon)
    {
        var (elements, shapes, _, kinds, adjacency) = molecule;
        if (
            elements[fused] != AtomicNumber.Carbon
            || kinds[fused] != EndKind.Aryl
            || HeavyNeighbours(molecule, fused) != 3
        )
            return false;
        foreach (var peri in adjacency[fused])
        {
            var chalcogen =
                (elements[peri] == AtomicNumber.Oxygen || elements[peri] == AtomicNumber.Sulfur)
                && adjacency[peri].Distinct().Count() == 2;
            var imino =
                elements[peri] == AtomicNumber.Nitrogen
                && shapes[peri] == TorsionShape.Planar
                && HeavyNeighbours(molecule, peri) == 2
                && HydrogensOn(molecule, peri) == 1;
            if (
                peri == ringCarbon
                || !(chalcogen || imino)
                || ClosesRingWithout(adjacency, peri, ringCarbon, fused, PeriNitrogenRingBonds)
            )
                continue;
            foreach (var other in adjacency[peri])
                if (other != fused && elements[other] != AtomicNumber.Hydrogen)
                    return ClosesRingWithout(adjacency, other, fused, peri, FiveRingBonds);
        }

        return false;
    }
}
