using System.Numerics;
using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only that carries one hydrogen, one such carbon and
    /// one oxygen with no other heavy neighbour, against an aromatic carbon whose two ring neighbours are four aromatic
    /// bonds apart away from it, one of them an aromatic carbon with one hydrogen and the other a carbon whose heavy
    /// neighbour off the ring (the one not three aromatic bonds from the first, away from the bond) is a chlorine or a
    /// bromine bonded to nothing else, a carbon with single bonds only, or an aromatic carbon four aromatic bonds from
    /// the ring's next atom away from it: w ((1 + cos θ) / 2)³ from each of the two substituents to each ring
    /// neighbour, with w, for the carbon against the carbon with a hydrogen and against the other, then the oxygen's,
    /// 0.45, 1, 0.25 and 0.8 beside the halogen and 0.5, 1, 0.6 and 0.85 otherwise; the sum read from its least to its
    /// most over a turn of the ring's side a degree at a time. Null for any other bond.
    /// </summary>
    internal static double? CrowdedArylEthanolStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        bool Heavy(int atom) => elements[atom] != AtomicNumber.Hydrogen;
        bool OpenCarbon(int atom) => graph.ArylCarbon(atom) && graph.Around(atom).Count(other => !Heavy(other)) == 1;

        foreach (var (c, n, atC, ring) in read.BothWays)
        {
            if (
                !graph.Alkyl(c)
                || graph.Around(c).Count(other => !Heavy(other)) != 1
                || atC.Count != 2
                || !graph.ArylCarbon(n)
                || ring.Count != 2
                || AromaticPath(graph.Bonds, ring[0], ring[1], n) != 4
            )
                continue;
            var carbon = atC.FirstOrDefault(graph.Alkyl, -1);
            var oxygen = atC.FirstOrDefault(atom => atom != carbon, -1);
            if (
                carbon < 0
                || oxygen < 0
                || elements[carbon] != AtomicNumber.Carbon
                || elements[oxygen] != AtomicNumber.Oxygen
                || graph.Around(oxygen).Any(other => other != c && Heavy(other))
            )
                continue;
            // The weights beside the crowded ring neighbour, or none.
            double[][]? Weights(int atom, int open)
            {
                if (elements[atom] != AtomicNumber.Carbon)
                    return null;
                var off = graph.Around(atom).Where(other => other != n && Heavy(other)).ToList();
                var next = off.Where(other => AromaticPath(graph.Bonds, other, open, n) == 3).ToList();
                if (off.Count != 2 || next.Count != 1)
                    return null;
                var substituent = off.Single(other => other != next[0]);
                var halogen =
                    (elements[substituent] == AtomicNumber.Chlorine || elements[substituent] == AtomicNumber.Bromine)
                    && graph.Around(substituent).Count == 1;
                if (halogen)
                    return
                    [
                        [0.45, 1],
                        [0.25, 0.8],
                    ];
                var fused = graph.ArylCarbon(substituent) && AromaticPath(graph.Bonds, substituent, next[0], atom) == 4;
                return graph.Alkyl(substituent) || fused
                    ?
                    [
                        [0.5, 1],
                        [0.6, 0.85],
                    ]
                    : null;
            }
            (int[] Sides, double[][]? Weights) chosen =
                OpenCarbon(ring[0]) && Weights(ring[1], ring[0]) is { } besideSecond
                    ? ([ring[0], ring[1]], besideSecond)
                : OpenCarbon(ring[1]) && Weights(ring[0], ring[1]) is { } besideFirst
                    ? ([ring[1], ring[0]], besideFirst)
                : ([], null);
            var (sides, weights) = chosen;
            if (weights is null)
                continue;

            var axis = Vector3.Normalize(graph.P(n) - graph.P(c));
            double Sum(int degrees)
            {
                var turn = Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees));
                Vector3 Turned(int atom) => graph.P(n) + Vector3.Transform(graph.P(atom) - graph.P(n), turn);
                double Cos(int i, int l) => NormalsCosine(graph.P(i), graph.P(c), graph.P(n), Turned(l));
                int[] substituents = [carbon, oxygen];
                return Enumerable
                    .Range(0, 2)
                    .SelectMany(s =>
                        Enumerable
                            .Range(0, 2)
                            .Select(r => weights[s][r] * Math.Pow((1 + Cos(substituents[s], sides[r])) / 2, 3))
                    )
                    .Sum();
            }
            var turns = Enumerable.Range(0, 360).Select(Sum).ToList();
            return Math.Clamp((Sum(0) - turns.Min()) / (turns.Max() - turns.Min()), 0, 1);
        }

        return null;
    }

    /// <summary>
    /// The bonds of the molecules that the crowded 1-arylethanol's weights were shaped on, against their relaxed scans,
    /// made as the held-out ones are: the aryl–CH bonds of 1-(2-chlorophenyl)- and 1-(2-bromophenyl)ethanol, beside a
    /// ring carbon's halogen, and of 1-(2-methylphenyl)- and 1-(1-naphthyl)ethanol, beside a ring carbon's methyl and a
    /// fused carbon.
    /// </summary>
    public static TheoryData<string, int[], double[]> CrowdedArylEthanolFittedScans =>
        new()
        {
            {
                "1-(2-methylphenyl)ethanol",
                [0, 1, 3, 4],
                [3.30, 6.02, 5.76, 3.11, 1.30, 1.82, 5.33, 3.90, 1.22, 0.47, 0.00, 0.35]
            },
            {
                "1-(2-chlorophenyl)ethanol",
                [0, 1, 3, 4],
                [2.06, 6.33, 6.49, 5.25, 2.77, 3.54, 6.43, 5.54, 2.58, 1.93, 0.89, 0.00]
            },
            {
                "1-(2-bromophenyl)ethanol",
                [0, 1, 3, 4],
                [2.45, 7.39, 7.31, 5.52, 2.97, 3.65, 6.87, 5.97, 2.44, 1.55, 0.62, 0.00]
            },
            {
                "1-(1-naphthyl)ethanol",
                [0, 1, 3, 4],
                [2.81, 8.26, 7.68, 4.82, 0.71, 2.08, 7.60, 4.72, 0.95, 0.71, 0.52, 0.00]
            },
        };

    /// <summary>
    /// The held-out bonds of 1-hydroxyethyl groups on an aromatic six-ring's carbon between a ring CH and a crowding
    /// ring carbon: beside a ring carbon's methyl, on a 2-methylpyridine's C3, a 4-methylpyridine's C3, a
    /// 2,4-dimethylbenzene's and a 5-fluoro-2-methylbenzene's C1, beside its trifluoromethyl, on a
    /// 2-(trifluoromethyl)benzene's C1, beside a fused carbon, on a quinoline's C4, and beside its chlorine, on a
    /// 3-chloropyridine's C4 and a 2-chloropyridine's C3. MMFF94's terms about these bonds are a 1-arylethanol's
    /// (1.3 to 1.4 kcal/mol), which the reading followed before (r −0.71 to −0.54 beside the relaxed scans); a rigid
    /// turn drives the CH's carbon or hydroxyl into the crowding group (the whole field up to 38 to 149 kcal/mol), so
    /// each is held against its relaxed scan: each 30° point minimised in the MMFF94 force field with RDKit (2022.09)
    /// with the dihedral held by a stiff restraint, from the record's own conformation and twelve embedded ones of the
    /// same handedness, then from the neighbouring points' minima swept both ways, the lowest kept, in kcal/mol above
    /// the lowest (5.3 to 8.2 kcal/mol); the columns are the rigid turn's torsion terms and whole field, then that
    /// scan. A 1-(2-fluorophenyl)ethanol's bond, whose small fluorine the hydroxyl lies over, is left to the
    /// 1-arylethanol's term (r −0.59 beside its relaxed scan).
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> CrowdedArylEthanolScans =>
        new()
        {
            {
                "1-(2-methylpyridin-3-yl)ethanol",
                "crowded aryl ethanol",
                [0, 1, 3, 4],
                [0.63, 0.05, 0.08, 0.73, 1.36, 1.32, 0.63, 0.00, 0.09, 0.78, 1.35, 1.27],
                [20.00, 44.50, 51.94, 25.31, 6.06, 9.48, 49.55, 36.34, 9.70, 3.17, 0.00, 0.05],
                [2.31, 5.43, 5.64, 3.40, 1.86, 2.20, 4.41, 4.05, 1.53, 0.78, 0.00, 0.02]
            },
            {
                "1-(4-methylpyridin-3-yl)ethanol",
                "crowded aryl ethanol",
                [0, 1, 3, 4],
                [0.63, 0.04, 0.07, 0.72, 1.35, 1.31, 0.62, 0.00, 0.08, 0.76, 1.35, 1.27],
                [19.47, 42.62, 46.07, 21.36, 4.24, 6.79, 41.04, 29.47, 8.24, 2.63, 0.00, 0.60],
                [1.91, 5.17, 5.30, 2.77, 0.69, 0.87, 3.38, 2.81, 0.69, 0.29, 0.00, 0.07]
            },
            {
                "1-(2,4-dimethylphenyl)ethanol",
                "crowded aryl ethanol",
                [0, 1, 3, 4],
                [0.63, 0.04, 0.08, 0.73, 1.36, 1.31, 0.62, 0.00, 0.08, 0.77, 1.35, 1.27],
                [24.23, 49.04, 52.70, 23.93, 5.15, 11.27, 64.17, 39.06, 8.79, 3.03, 0.00, 0.65],
                [3.32, 5.98, 5.76, 3.08, 1.30, 1.80, 5.38, 3.86, 1.20, 0.45, 0.00, 0.35]
            },
            {
                "1-(5-fluoro-2-methylphenyl)ethanol",
                "crowded aryl ethanol",
                [0, 1, 3, 4],
                [0.63, 0.04, 0.08, 0.72, 1.35, 1.31, 0.62, 0.00, 0.08, 0.76, 1.35, 1.27],
                [22.54, 48.87, 53.88, 24.57, 5.24, 9.72, 58.19, 36.27, 8.91, 2.98, 0.00, 0.38],
                [2.58, 6.03, 5.76, 3.13, 1.23, 1.62, 4.58, 3.63, 1.09, 0.46, 0.00, 0.22]
            },
            {
                "1-[2-(trifluoromethyl)phenyl]ethanol",
                "crowded aryl ethanol",
                [0, 1, 3, 4],
                [0.63, 0.04, 0.07, 0.71, 1.34, 1.30, 0.62, 0.00, 0.08, 0.75, 1.34, 1.27],
                [56.49, 82.75, 126.84, 38.20, 15.52, 12.06, 31.43, 29.39, 6.34, 3.22, 0.00, 0.78],
                [2.59, 6.67, 7.79, 4.22, 2.40, 0.67, 3.44, 2.18, 0.61, 0.69, 0.00, 0.17]
            },
            {
                "1-(quinolin-4-yl)ethanol",
                "crowded aryl ethanol",
                [0, 1, 3, 4],
                [0.62, 0.04, 0.08, 0.72, 1.34, 1.30, 0.62, 0.00, 0.09, 0.76, 1.34, 1.26],
                [7.08, 149.40, 68.48, 113.94, 6.13, 7.21, 18.00, 10.30, 5.69, 5.13, 2.53, 0.00],
                [1.96, 7.87, 7.51, 5.02, 0.96, 2.20, 6.80, 4.61, 1.13, 0.92, 0.65, 0.00]
            },
            {
                "1-(3-chloropyridin-4-yl)ethanol",
                "crowded aryl ethanol",
                [0, 1, 3, 4],
                [0.63, 0.05, 0.07, 0.71, 1.34, 1.30, 0.62, 0.00, 0.08, 0.76, 1.33, 1.26],
                [5.71, 36.80, 38.17, 33.32, 7.37, 9.37, 16.19, 11.66, 6.68, 4.96, 1.94, 0.00],
                [1.90, 5.96, 6.80, 5.87, 3.61, 4.48, 7.30, 6.33, 3.45, 2.76, 1.45, 0.00]
            },
            {
                "1-(2-chloropyridin-3-yl)ethanol",
                "crowded aryl ethanol",
                [0, 1, 3, 4],
                [0.63, 0.05, 0.08, 0.71, 1.34, 1.31, 0.62, 0.00, 0.09, 0.76, 1.33, 1.26],
                [5.66, 36.38, 37.93, 33.08, 7.68, 9.84, 16.46, 11.62, 6.57, 4.84, 1.96, 0.00],
                [1.78, 5.83, 6.85, 6.12, 4.34, 5.31, 8.17, 7.01, 4.10, 2.96, 1.50, 0.00]
            },
        };
}
