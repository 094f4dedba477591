using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A tetrahedral carbon's bond to the nitrogen of a five-membered aromatic ring, as an N-alkyl or N-benzyl imidazole's,
/// pyrazole's, triazole's, pyrrole's, indole's or benzimidazole's. MMFF94's torsion terms about such a bond are nearly
/// flat (0.07 to 0.34 kcal/mol over a whole turn, less than RT), so where it rests is decided by what meets across it:
/// the carbon's substituents stand perpendicular to the ring, away from the hydrogens on the ring's atoms beside the
/// nitrogen, and highest in its plane, higher again towards a fused ring's carbon, whose neighbour's hydrogen a peri
/// contact meets, or a ring carbon that carries a heavy substituent of its own, as atorvastatin's 2-isopropyl and
/// 5-aryl carbons, and, for an aryl ring, an alkyne's carbon or an ether's oxygen on the carbon, towards a ring
/// nitrogen's lone pair. An alkyne's carbon on the carbon, as a propargyl's or linagliptin's but-2-ynyl's, is read as
/// an aryl ring is: shaped on the whole MMFF94 force field's rigid turns of the CH2–N bonds of 1-propargylpyrazole
/// and 1-but-2-ynylimidazole.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// What a substituent syn to a crowded neighbour of the nitrogen adds, ¼(1 + cos θ)² at this weight, to the mean of
    /// ½(1 + cos 2θ) over the dihedrals to both of the nitrogen's ring neighbours. Shaped on the whole MMFF94 force
    /// field's rigid turns of 1-ethylindole's CH2–N bond, for a fused ring's carbon, and of 1-benzylpyrazole's, for a
    /// ring nitrogen's lone pair against the benzyl's ring.
    /// </summary>
    private const double AzoleSynWeight = 1;

    /// <summary>
    /// The weight of the syn term where the carbon's one heavy substituent is an ether's oxygen, as an
    /// N-alkoxymethyl azole's or acyclovir's: the oxygen's lone pairs meet a ring nitrogen's lone pair or a fused ring's
    /// edge harder than a carbon does. Shaped on the whole MMFF94 force field's rigid turns of the CH2–N bonds of
    /// 1-methoxymethylpyrazole and 9-methoxymethyladenine.
    /// </summary>
    private const double AzolylmethylEtherSynWeight = 3;

    /// <summary>
    /// The dihedrals that decide a tetrahedral carbon's bond to an atom of an aromatic ring, which of them meet a
    /// crowded atom, and the weight of the syn term towards one.
    /// </summary>
    private sealed record AromaticRingBond(
        int Carbon,
        int RingAtom,
        int[] OnCarbon,
        int[] Ring,
        (int, int)[] Crowded,
        double SynWeight = AzoleSynWeight
    )
    {
        /// <summary>Where given, the weight of the syn term towards each crowded pair in turn, in place of one for all.</summary>
        public double[]? CrowdedWeights { get; init; }
    }

    /// <summary>
    /// A tetrahedral carbon with one or two heavy substituents, all of them carbons (an alkyne's or an alkene's among them), or with an ether's oxygen alone,
    /// against a nitrogen with three neighbours and no double bond of its own whose other two neighbours are planar
    /// atoms of one five-membered ring with it; else null. A methyl turns as a threefold rotor and reads nothing, as
    /// against any planar end, and a sugar's anomeric carbon, whose substituents are its ring's oxygen and a carbon,
    /// keeps the reading of a bond to a planar end.
    /// </summary>
    private static AromaticRingBond? AzoleNitrogen(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, shapes, partners, kinds, adjacency) = molecule;
        foreach (var (carbon, nitrogen, onCarbon, ring) in bond.BothWays)
        {
            var ether =
                onCarbon is [var oxygen]
                && elements[oxygen] == AtomicNumber.Oxygen
                && HeavyBeyond(adjacency, elements, oxygen, carbon).Length == 1;
            if (
                kinds[carbon] != EndKind.Alkyl
                || onCarbon.Length is not (1 or 2)
                || !(
                    ether
                    || Array.TrueForAll(
                        onCarbon,
                        atom =>
                            kinds[atom] is EndKind.Alkyl or EndKind.Aryl
                            || (elements[atom] == AtomicNumber.Carbon && shapes[atom] == TorsionShape.Linear)
                            || IsAlkenylCarbon(molecule, atom)
                    )
                )
                || elements[nitrogen] != AtomicNumber.Nitrogen
                || shapes[nitrogen] != TorsionShape.Planar
                || partners[nitrogen] >= 0
                || ring is not [var first, var second]
                || adjacency[nitrogen].Distinct().Count() != 3
                || !InFiveRing(molecule, nitrogen, first, second)
            )
                continue;

            var crowded = new List<(int, int)>();
            foreach (var atom in ring)
            {
                var fused = adjacency[atom]
                    .Distinct()
                    .Count(other => other != nitrogen && shapes[other] == TorsionShape.Planar);
                var lonePair = elements[atom] == AtomicNumber.Nitrogen && adjacency[atom].Distinct().Count() == 2;
                var substituted =
                    elements[atom] == AtomicNumber.Carbon
                    && adjacency[atom].Distinct().Count(other => elements[other] != AtomicNumber.Hydrogen) == 3;
                foreach (var substituent in onCarbon)
                    if (
                        (elements[atom] == AtomicNumber.Carbon && (fused == 2 || substituted))
                        || (
                            lonePair
                            && (
                                ether
                                || kinds[substituent] == EndKind.Aryl
                                || shapes[substituent] == TorsionShape.Linear
                            )
                        )
                    )
                        crowded.Add((substituent, atom));
            }

            return new(
                carbon,
                nitrogen,
                onCarbon,
                ring,
                [.. crowded],
                ether ? AzolylmethylEtherSynWeight : AzoleSynWeight
            );
        }

        return null;
    }

    /// <summary>Whether the nitrogen's two ring neighbours are joined through two more planar atoms, one bond apart.</summary>
    private static bool InFiveRing(PerceivedMolecule molecule, int nitrogen, int first, int second) =>
        FarSideOfFiveRing(molecule, nitrogen, first, second) is not null;

    /// <summary>
    /// Adds the term of a bond to an aromatic ring's atom: the mean perpendicular term over every dihedral to the ring's two atoms, and the
    /// largest syn term towards a crowded atom, and the walls against a peri-crowded fused carbon where
    /// <paramref name="walls" /> names them, read from 0 at the least of their sum over a whole turn to 1 at its
    /// most. A quarter goes to each of the bond's atoms, a quarter shared among the carbon's substituents and one among
    /// the ring's atoms.
    /// </summary>
    private static void AddAromaticRingTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        AromaticRingBond bond,
        (int, int)[]? walls = null,
        bool broadWall = false
    )
    {
        var (carbon, nitrogen, onCarbon, ring, crowded, synWeight) = bond;
        ReadOnlySpan<double> weights = bond.CrowdedWeights;
        walls ??= [];
        Span<double> wall = stackalloc double[walls.Length];
        for (var pair = 0; pair < walls.Length; pair++)
            wall[pair] = Dihedral(walls[pair].Item1, walls[pair].Item2);
        Span<double> perpendicular = stackalloc double[onCarbon.Length * ring.Length];
        for (var a = 0; a < onCarbon.Length; a++)
        for (var b = 0; b < ring.Length; b++)
            perpendicular[a * ring.Length + b] = Dihedral(onCarbon[a], ring[b]);
        Span<double> syn = stackalloc double[crowded.Length];
        for (var pair = 0; pair < crowded.Length; pair++)
            syn[pair] = Dihedral(crowded[pair].Item1, crowded[pair].Item2);

        var (least, most) = (double.PositiveInfinity, double.NegativeInfinity);
        for (var step = 0; step < TurnSteps; step++)
        {
            var turn = 2 * Math.PI * step / TurnSteps;
            var value = AzoleSum(perpendicular, syn, synWeight, weights, turn) + PeriWall(wall, turn, broadWall);
            (least, most) = (Math.Min(least, value), Math.Max(most, value));
        }

        var share =
            (float)
                Math.Clamp(
                    (AzoleSum(perpendicular, syn, synWeight, weights, 0) + PeriWall(wall, 0, broadWall) - least)
                        / Math.Max(most - least, 1e-9),
                    0,
                    1
                ) * ShareOfTerm;
        strains[carbon] += share;
        strains[nitrogen] += share;
        foreach (var (ends, count) in (ReadOnlySpan<(int[], int)>)[(onCarbon, onCarbon.Length), (ring, ring.Length)])
            AddToPresent(strains, ends, share / count);

        double Dihedral(int i, int l) =>
            ComputeDihedralAngle(
                coordinates[i].Value,
                coordinates[carbon].Value,
                coordinates[nitrogen].Value,
                coordinates[l].Value
            ) * RadiansPerDegree;
    }

    /// <summary>
    /// The mean of ½(1 + cos 2θ) over the ring's dihedrals and the largest syn term, each at its own weight where
    /// <paramref name="weights" /> holds one per syn dihedral, else at <paramref name="synWeight" />, the bond turned by
    /// <paramref name="turn" /> radians.
    /// </summary>
    private static double AzoleSum(
        ReadOnlySpan<double> perpendicular,
        ReadOnlySpan<double> syn,
        double synWeight,
        ReadOnlySpan<double> weights,
        double turn
    )
    {
        var mean = 0.0;
        foreach (var theta in perpendicular)
            mean += (1 + Math.Cos(2 * (theta + turn))) * 0.5 / perpendicular.Length;
        var largest = 0.0;
        for (var pair = 0; pair < syn.Length; pair++)
        {
            var weight = weights.Length == syn.Length ? weights[pair] : synWeight;
            largest = Math.Max(largest, weight * Math.Pow((1 + Math.Cos(syn[pair] + turn)) * 0.5, 2));
        }
        return mean + largest;
    }
}
