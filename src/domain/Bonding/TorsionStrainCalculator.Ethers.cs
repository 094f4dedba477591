using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// The part of the term of an ether's bond to a branched carbon both of whose substituents carry chains, as a
    /// pentan-3-yl or a cyclohexyl group's, that the chains' ends take where they meet the carbon across the oxygen;
    /// the rest is the branched carbon's term as it stands. Its chains' own turns set one side of such a bond apart
    /// from the other, which the ether term about the bond, the same on either side, does not see. Shaped on the relaxed
    /// scan of the MMFF94 force field about 3-methoxypentane's CH–O bond, each point minimised with the bond held.
    /// </summary>
    private const float ChainEndPart = 0.3f;

    /// <summary>
    /// As parts of the sum of two hydrogens' van der Waals radii: a chain's end meets the carbon across the bond as
    /// their closest hydrogens do, from this distance in (2.4 Å), and fully from half of it. Shaped with
    /// <see cref="ChainEndPart" />.
    /// </summary>
    private const float ChainEndFar = 1.1f;

    /// <summary>Each atom's strain before a bond's term is added, so that the term can be scaled as a whole.</summary>
    private static Dictionary<int, float> SharesBefore(Dictionary<int, float> strains) => new(strains);

    /// <summary>
    /// Across an ether oxygen's bond to a branched carbon both of whose substituents carry heavy atoms beyond them,
    /// those atoms, each with the tetrahedral carbon across the oxygen; else none, and none for a benzhydryl carbon.
    /// </summary>
    private static (int, int)[] ChainEndsAcross(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, _, _, adjacency) = molecule;
        var (j, k, ends1, ends2) = bond;
        var (carbon, oxygen, branch, across) = ends1.Length == 2 ? (j, k, ends1, ends2) : (k, j, ends2, ends1);
        if (
            branch.Length != 2
            || across.Length != 1
            || elements[oxygen] != AtomicNumber.Oxygen
            || IsBenzhydrylAcross(molecule, carbon, oxygen)
        )
            return [];
        var beyond = new List<(int, int)>();
        foreach (var substituent in branch)
        {
            var far = HeavyBeyond(adjacency, elements, substituent, carbon);
            if (far.Length == 0)
                return [];
            foreach (var atom in far)
                beyond.Add((atom, across[0]));
        }

        return [.. beyond.Distinct()];
    }

    /// <summary>
    /// Scales what bond j–k's term added since <paramref name="before" /> by 1 − <paramref name="part" />, and adds
    /// the closest chain end's touch as the rest, as an ether's contact is added.
    /// </summary>
    private static void AddChainEndContact(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        PerceivedMolecule molecule,
        int j,
        int k,
        (int, int)[] pairs,
        Dictionary<int, float>? before,
        float part = ChainEndPart
    )
    {
        if (before is not null)
            foreach (var (atom, earlier) in before)
                strains[atom] = earlier + (strains[atom] - earlier) * (1 - part);
        AddContact(strains, coordinates, molecule, j, k, pairs, part, ChainEndFar, ChainEndFar / 2);
    }
}
