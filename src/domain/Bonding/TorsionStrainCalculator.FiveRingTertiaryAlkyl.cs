using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A tetrahedral carbon that carries three carbons, as a tert-butyl group's, against an aromatic carbon of a
/// five-membered ring, as 2-tert-butylthiophene's or 3-tert-butylthiophene's. The ring's two atoms beside the bond lie
/// in its plane on either side. Where one of them is the ring's oxygen or sulfur, the carbons stagger it, one of them
/// anti to it, and eclipse the other side: the bond turns as a threefold rotor. Where neither is, as beside a CH and a
/// CH or a ring nitrogen, the two sides are near alike, and the barrier is a fraction of RT (0.1 to 0.3 kcal/mol on
/// 3-tert-butylthiophene's, 4-tert-butylthiazole's and 3-tert-butylisoxazole's relaxed scans), so the bond reads
/// nothing.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// Against an aromatic carbon of a five-membered ring one of whose two ring atoms beside the bond is the ring's
    /// oxygen or sulfur and the other a carbon that carries a hydrogen and no heavy substituent or a ring nitrogen with
    /// no third neighbour: that oxygen or sulfur, which the carbons stagger, and the fold, three; else null, as beside
    /// a substituted ring atom, an NH's or an N-alkyl's nitrogen, which meet the methyls across the plane. Shaped on
    /// the relaxed scans of 2-tert-butylthiophene's and 2-tert-butylfuran's bonds, lowest with a methyl anti to the
    /// ring's sulfur or oxygen and 0.53 and 0.43 kcal/mol higher with one syn to it.
    /// </summary>
    private static (int Decider, bool Eclipsed, int Fold)? FiveRingTertiaryAlkylEnd(
        PerceivedMolecule molecule,
        int end,
        int[] across
    )
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        if (
            kinds[end] != EndKind.Aryl
            || across is not [var first, var second]
            || !ClosesRingOfFive(molecule, end, first, second)
        )
            return null;
        var chalcogen = Array.FindAll(
            across,
            atom =>
                (elements[atom] == AtomicNumber.Oxygen || elements[atom] == AtomicNumber.Sulfur)
                && adjacency[atom].Distinct().Count() == 2
        );
        if (chalcogen is not [var decider])
            return null;
        var other = first == decider ? second : first;
        var neighbours = adjacency[other].Distinct().ToArray();
        var plain =
            elements[other] == AtomicNumber.Nitrogen
                ? neighbours.Length == 2
                : elements[other] == AtomicNumber.Carbon
                    && Array.FindAll(neighbours, atom => elements[atom] != AtomicNumber.Hydrogen).Length == 2
                    && neighbours.Length <= 3;
        return plain ? (decider, false, 3) : null;
    }
}
