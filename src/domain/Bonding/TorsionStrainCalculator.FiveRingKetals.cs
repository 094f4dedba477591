using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// The parts of a ketone's acetal whose other oxygen and one carbon substituent close a five-membered ring with the
    /// acetal carbon, as a 2-alkoxy-2-alkyltetrahydrofuran's exocyclic C–O bond: the carbon on the oxygen turned
    /// towards the ring's carbon costs the force field most, about 9 kcal/mol against 6 towards the other substituent,
    /// for the five-ring holds that carbon's own substituents close behind it, so the ring's carbon's touch takes the
    /// larger part; the five-ring holds the atoms one bond further round farther from the carbon on the oxygen than a
    /// six-ring does (3.6 to 4.6 Å against 2.5 to 4.2), and their touch takes a small part, from farther in. Shaped on
    /// the relaxed scans of the MMFF94 force field about the exocyclic C–O bonds of 2-methoxy-2-methyltetrahydrofuran,
    /// 2-ethyl-2-methoxytetrahydrofuran and 2-methoxy-2,3,3-trimethyltetrahydrofuran, each 30° point minimised with the
    /// bond held from embedded conformers and the neighbouring points' minima, the lowest kept.
    /// </summary>
    private static readonly AcetalParts FiveRingKetalParts = new(0.25f, 0.35f, 3.1f, 2.2f, 0.1f, 3.6f, 2.44f, 0.6f);

    /// <summary>
    /// The substituent of a ketone's acetal carbon, with one other oxygen and two carbon substituents, that closes a
    /// five-membered ring with that oxygen, joined to it in three bonds and not in two without passing the acetal
    /// carbon, where the other substituent is a methyl or a CH2 with one heavy atom beyond; else -1. A branched
    /// substituent outside the ring keeps the ketal's parts.
    /// </summary>
    private static int FiveRingKetalSubstituent(
        IReadOnlyList<List<int>> adjacency,
        IReadOnlyList<AtomicNumber> elements,
        int acetal,
        int[] otherOxygens,
        int[] substituents
    )
    {
        if (otherOxygens is not [var other] || substituents is not [var first, var second])
            return -1;
        bool InRing(int substituent) =>
            ClosesRingWithout(adjacency, other, substituent, acetal, 3)
            && !ClosesRingWithout(adjacency, other, substituent, acetal, 2);
        var (ring, outside) =
            InRing(first) ? (first, second)
            : InRing(second) ? (second, first)
            : (-1, -1);
        return ring >= 0 && HeavyBeyond(adjacency, elements, outside, acetal).Length <= 1 ? ring : -1;
    }
}
