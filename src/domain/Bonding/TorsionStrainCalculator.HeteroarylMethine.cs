using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A CH that carries two tetrahedral carbons, as an isopropyl's, a cyclohexyl's or a piperidin-4-yl's, against a
/// five-membered heteroaryl ring's carbon beside a ring heteroatom, as a 2-isopropylpyrrole's, a 2-isopropylthiophene's,
/// atorvastatin's or a 3-(piperidin-4-yl)-1,2-benzisoxazole's. MMFF94 gives such a bond no torsion terms; where it rests
/// is decided by the two carbons meeting the ring's atoms beside the bond: the CH's hydrogen eclipses the more crowded
/// of the two, a ring atom that carries a heavy substituent of its own or a ring oxygen or sulfur, and the carbons
/// straddle the other. Each carbon meets each of the two ring atoms as ((1 + cos θ) / 2)³, steep only near syn, a
/// crowded atom at full weight and any other at <see cref="HeteroarylMethineOpenWeight" />; their sum is read from its
/// least over a turn to its most.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// The weight of a ring atom beside the bond that carries only a hydrogen or a lone pair, against a crowded one's 1.
    /// Shaped on the relaxed scans about the CH–C bonds of 2-isopropyl-1-methylpyrrole and 2-isopropylthiophene.
    /// </summary>
    private const double HeteroarylMethineOpenWeight = 0.5;

    /// <summary>The bond's CH, the ring's carbon, the CH's two carbons, the two ring atoms beside it and their weights.</summary>
    private sealed record HeteroarylMethine(int Carbon, int RingCarbon, int[] OnCarbon, int[] Ring, double[] Weights);

    /// <summary>
    /// A tetrahedral carbon with two heavy substituents, both tetrahedral carbons, against an aryl carbon of a
    /// five-membered ring whose two ring atoms beside it are planar and one of them is not a carbon; else null.
    /// </summary>
    private static HeteroarylMethine? HeteroarylMethineBond(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, _, kinds, _) = molecule;
        foreach (var (carbon, ringCarbon, onCarbon, ring) in bond.BothWays)
        {
            if (
                kinds[carbon] != EndKind.Alkyl
                || onCarbon is not [var first, var second]
                || first == second
                || kinds[first] != EndKind.Alkyl
                || kinds[second] != EndKind.Alkyl
                || kinds[ringCarbon] != EndKind.Aryl
                || ring is not [var left, var right]
                || Array.TrueForAll(ring, atom => elements[atom] == AtomicNumber.Carbon)
                || !InFiveRing(molecule, ringCarbon, left, right)
            )
                continue;
            return new(
                carbon,
                ringCarbon,
                onCarbon,
                ring,
                [.. ring.Select(atom => IsCrowdingRingAtom(molecule, atom) ? 1 : HeteroarylMethineOpenWeight)]
            );
        }

        return null;
    }

    /// <summary>
    /// Adds the term of such a bond, read from 0 at its least over a whole turn to 1 at its most: a quarter to each of
    /// the bond's atoms, a quarter shared between the CH's carbons and one between the ring's atoms.
    /// </summary>
    private static void AddHeteroarylMethineTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        HeteroarylMethine bond
    )
    {
        var (carbon, ringCarbon, onCarbon, ring, weights) = bond;
        Span<double> angles = stackalloc double[onCarbon.Length * ring.Length];
        for (var a = 0; a < onCarbon.Length; a++)
        for (var b = 0; b < ring.Length; b++)
            angles[a * ring.Length + b] =
                ComputeDihedralAngle(
                    coordinates[onCarbon[a]].Value,
                    coordinates[carbon].Value,
                    coordinates[ringCarbon].Value,
                    coordinates[ring[b]].Value
                ) * RadiansPerDegree;

        static double Sum(ReadOnlySpan<double> angles, double[] weights, double turn)
        {
            var sum = 0.0;
            for (var pair = 0; pair < angles.Length; pair++)
                sum += weights[pair % weights.Length] * Math.Pow((1 + Math.Cos(angles[pair] + turn)) / 2, 3);
            return sum;
        }

        var (least, most) = (double.PositiveInfinity, double.NegativeInfinity);
        for (var step = 0; step < TurnSteps; step++)
        {
            var value = Sum(angles, weights, 2 * Math.PI * step / TurnSteps);
            (least, most) = (Math.Min(least, value), Math.Max(most, value));
        }

        var share =
            (float)Math.Clamp((Sum(angles, weights, 0) - least) / Math.Max(most - least, 1e-9), 0, 1) * ShareOfTerm;
        strains[carbon] += share;
        strains[ringCarbon] += share;
        foreach (var ends in (ReadOnlySpan<int[]>)[onCarbon, ring])
            AddToPresent(strains, ends, share / ends.Length);
    }
}
