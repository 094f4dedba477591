namespace Tavrel.Domain.Bonding;

public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// The part of an ether's term that a benzyl ring's touch across the oxygen takes (see <see cref="RingAcross" />);
    /// the rest is the ether term as it stands. Kept on the whole field's rigid turns of 4-methylbenzyl ethyl ether's
    /// CH2–O bond. A branched carbon both of whose substituents carry chains, as a pentan-3-yl group's, takes no such
    /// part: its chains turn their ends away from the carbon across the oxygen as the bond turns, and relaxed scans
    /// that keep the two branches each in its place (3-methoxypentane's CH–O bond, among the fitted ones) are even
    /// between a turn and its mirror, as the ether term is.
    /// </summary>
    private const float RingAcrossPart = 0.3f;

    /// <summary>
    /// The atoms to which an ether bond's own term adds: the bond's two atoms, its end atoms and the pairs of its
    /// contacts.
    /// </summary>
    private static int[] TouchedByEtherTerm(BondEnds bond, (int, int)[] contacts)
    {
        List<int> atoms = [bond.J, bond.K, .. bond.Ends1, .. bond.Ends2];
        foreach (var (a, b) in contacts)
            atoms.AddRange([a, b]);
        return [.. atoms.Distinct()];
    }

    /// <summary>The strains of <paramref name="atoms" /> before a bond's term is added, so that the term can be scaled as a whole.</summary>
    private static void SharesBefore(Dictionary<int, float> strains, int[] atoms, Span<float> before)
    {
        for (var index = 0; index < atoms.Length; index++)
            before[index] = strains.GetValueOrDefault(atoms[index]);
    }

    /// <summary>
    /// Scales what bond j–k's term added to <paramref name="touched" /> since <paramref name="before" /> by
    /// 1 − <see cref="RingAcrossPart" />, and adds the closest pair's touch as the rest, as an ether's contact is added.
    /// </summary>
    private static void AddRingAcrossContact(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        PerceivedMolecule molecule,
        int j,
        int k,
        (int, int)[] pairs,
        int[] touched,
        ReadOnlySpan<float> before
    )
    {
        for (var index = 0; index < touched.Length; index++)
            if (strains.TryGetValue(touched[index], out var now))
                strains[touched[index]] = before[index] + (now - before[index]) * (1 - RingAcrossPart);
        AddContact(strains, coordinates, molecule, j, k, pairs, RingAcrossPart);
    }
}
