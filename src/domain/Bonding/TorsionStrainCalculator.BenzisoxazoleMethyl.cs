using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A CH2's bond to the C3 of a 1,2-benzisoxazole, a 1,2-benzisothiazole or an indazole, the ring carbon of a fused
/// five-membered ring between its fused carbon and a ring nitrogen with two neighbours that is bonded to the ring's
/// oxygen, sulfur or other nitrogen, where the CH2's other substituent is a sulfonyl's sulfur, as zonisamide's
/// methanesulfonamide, an ether's oxygen, as a 3-(methoxymethyl)-1,2-benzisoxazole's, or an aryl ring's carbon, as a
/// 3-benzyl-1,2-benzisoxazole's; and the same bond of a sulfonyl's or an aryl ring's CH2 on such a ring with a CH
/// beside the carbon, as an isoxazole's, a 1-alkylpyrazole's or an isothiazole's C3. Such a substituent keeps off the
/// ring nitrogen's lone pair: it rests about a third of a turn from the nitrogen and is highest in the ring's plane
/// towards it, lower in the plane on the other side, where only the peri hydrogen or the ring's own hydrogen meets it.
/// A tetrahedral carbon there, as a 3-ethyl's, stands perpendicular and meets the peri hydrogen harder than the lone
/// pair, and keeps the heteroaryl CH2's reading; so does an ether's oxygen beside a ring CH, whose bond the heteroaryl
/// methoxymethyl's reading holds. MMFF94 gives these bonds no torsion terms. The bond takes the form of a CH2 against a
/// heteroaryl ring's carbon, its perpendicular term and a syn term towards the ring nitrogen, at the weight an ether's
/// oxygen or another substituent takes on an azole's nitrogen, with nothing shaped anew.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// A tetrahedral carbon whose one heavy substituent is a sulfonyl's sulfur, an ether's oxygen or an aryl ring's
    /// carbon, against such a fused ring's C3, or, but for the ether's oxygen, against such a ring's C3 beside a ring CH;
    /// else null.
    /// </summary>
    private static AromaticRingBond? BenzisoxazoleMethyl(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, shapes, _, kinds, adjacency) = molecule;
        if (HeteroarylCH2(molecule, bond) is not { } heteroarylCH2)
            return null;
        var (carbon, ringCarbon, _, _, substituent, first, second) = heteroarylCH2;
        var (nitrogen, other) = IsRingNitrogen(molecule, first) ? (first, second) : (second, first);
        if (
            !IsRingNitrogen(molecule, nitrogen)
            || elements[other] != AtomicNumber.Carbon
            || !ClosesWithHeteroatom(nitrogen, other, ringCarbon)
        )
            return null;
        var ether = IsCarbonEther(molecule, substituent, carbon);
        // A fused or substituted carbon takes any of the three; a ring CH a sulfonyl or an aryl ring, an ether
        // there keeping the heteroaryl methoxymethyl's reading.
        var fused = IsCrowdingRingAtom(molecule, other);
        if (
            !(
                (fused && ether)
                || (
                    (fused || IsRingMethine(other))
                    && (
                        kinds[substituent] == EndKind.Aryl
                        || IsSulfonylOrNitro(molecule, substituent, AtomicNumber.Sulfur)
                    )
                )
            )
        )
            return null;
        return heteroarylCH2.Term([(substituent, nitrogen)], ether ? AzolylmethylEtherSynWeight : AzoleSynWeight);

        // A ring carbon with one hydrogen, as an isoxazole's C4.
        bool IsRingMethine(int atom)
        {
            var (around, hydrogens) = (0, 0);
            foreach (var neighbour in adjacency[atom].Distinct())
            {
                around++;
                if (elements[neighbour] == AtomicNumber.Hydrogen)
                    hydrogens++;
            }

            return around == 3 && hydrogens == 1;
        }

        // The nitrogen's other neighbour, a planar oxygen, sulfur or nitrogen, bonded to a planar neighbour of the
        // other ring carbon: the ring of five closed through the N–O, N–S or N–N bond.
        bool ClosesWithHeteroatom(int nitrogen, int fused, int ringCarbon)
        {
            foreach (var x in adjacency[nitrogen])
            {
                if (
                    x == ringCarbon
                    || x == fused
                    || shapes[x] != TorsionShape.Planar
                    || !(
                        elements[x] == AtomicNumber.Oxygen
                        || elements[x] == AtomicNumber.Sulfur
                        || elements[x] == AtomicNumber.Nitrogen
                    )
                )
                    continue;
                foreach (var y in adjacency[fused])
                    if (
                        y != ringCarbon
                        && y != nitrogen
                        && y != x
                        && shapes[y] == TorsionShape.Planar
                        && adjacency[x].Contains(y)
                    )
                        return true;
            }

            return false;
        }
    }
}
