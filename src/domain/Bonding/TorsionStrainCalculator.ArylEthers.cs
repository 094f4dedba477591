using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// A branched carbon's bond to an aryl ether's oxygen, with the carbon's two substituents, the ring's ipso carbon,
    /// and the substituent that is an aryl ring's carbon where the carbon is benzylic, else −1.
    /// </summary>
    private sealed record ArylEtherBond(int Carbon, int Oxygen, int[] Branches, int Ipso)
    {
        public int Ring { get; init; } = -1;
    }

    /// <summary>
    /// A branched carbon, as an isopropyl or a sec-butyl group's, bonded to an oxygen that lends its lone pair to an
    /// aryl ring alone, as in isopropyl phenyl ether; else none. The staggered term that such a lone pair leaves a
    /// bond puts the carbon's hydrogen, syn to the ring, at its highest point, where the molecule rests; a tert-butyl
    /// group, a threefold rotor, stays staggered.
    /// </summary>
    private static ArylEtherBond? BranchedArylEther(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, shapes, _, kinds, adjacency) = molecule;
        foreach (var (carbon, oxygen, ends, _) in bond.BothWays)
            if (
                (IsBranchedCarbon(molecule, carbon, oxygen, ends) || IsBenzylicBranch(molecule, carbon, oxygen, ends))
                && elements[oxygen] == AtomicNumber.Oxygen
                && shapes[oxygen] == TorsionShape.Conjugated
                && adjacency[oxygen].Distinct().ToArray() is [var first, var second]
                && (first == carbon ? second : first) is var ipso
                && kinds[ipso] == EndKind.Aryl
            )
                return new(carbon, oxygen, ends, ipso) { Ring = BenzylicRing(molecule, ends) };

        return null;
    }

    /// <summary>
    /// A tetrahedral carbon whose two end atoms across its bond to <paramref name="other" /> are heavy, with only
    /// tetrahedral heavy atoms beside it, as an isopropyl, a sec-butyl or a cyclohexyl group's.
    /// </summary>
    private static bool IsBranchedCarbon(PerceivedMolecule molecule, int carbon, int other, int[] ends)
    {
        var (elements, shapes, _, _, _) = molecule;
        return elements[carbon] == AtomicNumber.Carbon
            && shapes[carbon] == TorsionShape.Tetrahedral
            && ends.Length == 2
            && Array.TrueForAll(ends, end => elements[end] != AtomicNumber.Hydrogen)
            && HasOnlyTetrahedralHeavyNeighbours(molecule, carbon, other);
    }

    /// <summary>
    /// Adds the anti term of the dihedral from each of the carbon's substituents to the ring's ipso carbon, as at an
    /// ester's lone-pair end: lowest where a substituent stands anti to the ring, highest where it meets the ring's
    /// carbon syn, and the substituent nearest that clash decides, a chain beyond it weighing
    /// <see cref="ChainWeight" /> times a methyl. Read from 0 at the least to 1 at the most of a whole turn of the
    /// bond, so that the carbon's hydrogen syn to the ring, both substituents gauche to it, reads lowest, and both
    /// substituents gauche to the ipso carbon, crowding its ring, reads high. Chosen on isopropyl phenyl ether's relaxed
    /// scan of the MMFF94 force field, each point minimised with the bond held, and sec-butyl phenyl ether's; the
    /// chain's weight is the sec-butyl ether's. A quarter goes to each of the bond's atoms, the ipso carbon and the
    /// deciding substituent, shared between substituents that tie.
    /// </summary>
    private static void AddArylEtherTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        IReadOnlyList<AtomicNumber> elements,
        IReadOnlyList<List<int>> adjacency,
        ArylEtherBond bond
    )
    {
        var (carbon, oxygen, branches, ipso) = bond;
        Span<float> angles = stackalloc float[2];
        Span<float> weights = stackalloc float[2];
        for (var side = 0; side < 2; side++)
        {
            angles[side] = ComputeDihedralAngle(
                coordinates[branches[side]].Value,
                coordinates[carbon].Value,
                coordinates[oxygen].Value,
                coordinates[ipso].Value
            );
            weights[side] =
                branches[side] == bond.Ring ? BenzylicArylEtherRingWeight
                : HasHeavyBeyond(adjacency, elements, branches[side], carbon) ? ChainWeight
                : 1;
        }

        float Largest(ReadOnlySpan<float> angles, ReadOnlySpan<float> weights, float turn) =>
            MathF.Max(
                weights[0] * ComputeStrainEnergy(angles[0] + turn, TorsionTerm.Anti),
                weights[1] * ComputeStrainEnergy(angles[1] + turn, TorsionTerm.Anti)
            );

        var (least, most) = (float.PositiveInfinity, float.NegativeInfinity);
        for (var step = 0; step < TurnSteps; step++)
        {
            var largest = Largest(angles, weights, 360f * step / TurnSteps);
            (least, most) = (MathF.Min(least, largest), MathF.Max(most, largest));
        }

        var deciding = Largest(angles, weights, 0);
        var share = Math.Clamp((deciding - least) / (most - least), 0, 1) * ShareOfTerm;
        strains[carbon] += share;
        strains[oxygen] += share;
        AddToPresent(strains, [ipso], share);
        Span<bool> decides = stackalloc bool[2];
        for (var side = 0; side < 2; side++)
            decides[side] = weights[side] * ComputeStrainEnergy(angles[side], TorsionTerm.Anti) >= deciding - TiedTerms;
        var tied = (decides[0] ? 1 : 0) + (decides[1] ? 1 : 0);
        for (var side = 0; side < 2; side++)
            if (decides[side] && strains.ContainsKey(branches[side]))
                strains[branches[side]] += share / tied;
    }
}
