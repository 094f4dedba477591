using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only and no hydrogen whose three other neighbours are
    /// an aryl ring's carbon and two carbons with single bonds only that the shortest path leaving the carbon out joins
    /// in four bonds, at most one of the two with a methyl of its own, against an oxygen whose only other neighbour is
    /// a carbonyl carbon: for the dihedral θ from the carbonyl carbon to the aryl ring's carbon,
    /// 0.55 cos θ + 2.89 cos 2θ + 3.10 cos 3θ from −4.7130866 to 6.54, and where a ring carbon has a methyl, for its
    /// dihedral φ, that plus 1.51 cos φ + 0.12 cos 2φ from −6.0899892 to 5.7405087, held within 0 and 1. Null for any
    /// other bond.
    /// </summary>
    internal static double? ArylRingEsterOxygenStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        bool Heavy(int atom) => elements[atom] != AtomicNumber.Hydrogen;

        // The fewest bonds from one atom to another that leave the excluded atom out.
        int Distance(int from, int to, int excluded)
        {
            var distance = new Dictionary<int, int> { [from] = 0, [excluded] = -1 };
            var queue = new Queue<int>([from]);
            while (queue.TryDequeue(out var atom))
                foreach (var next in graph.Around(atom))
                    if (distance.TryAdd(next, distance[atom] + 1))
                        queue.Enqueue(next);
            return to == excluded ? -1 : distance.GetValueOrDefault(to, -1);
        }

        bool HasMethyl(int atom, int quaternary) =>
            graph.Around(atom).Count(Heavy) == 3
            && graph
                .Around(atom)
                .Any(other => other != quaternary && graph.Alkyl(other) && graph.Around(other).Count(Heavy) == 1);

        foreach (var (carbon, oxygen, atCarbon, atOxygen) in read.BothWays)
        {
            if (
                !graph.Alkyl(carbon)
                || graph.Around(carbon).Count(Heavy) != 4
                || atCarbon.Count != 3
                || elements[oxygen] != AtomicNumber.Oxygen
                || atOxygen is not [var acyl]
                || graph.Around(oxygen).Count != 2
                || !graph.Carbonyl(acyl)
            )
                continue;
            var aryls = atCarbon.Where(graph.ArylCarbon).ToList();
            var ring = atCarbon.Where(graph.Alkyl).ToList();
            if (aryls.Count < 1 || ring is not [var first, var second] || Distance(first, second, carbon) != 4)
                continue;
            var branched = ring.Where(atom => HasMethyl(atom, carbon)).ToList();
            if (branched.Count > 1)
                continue;

            var theta = StraightDihedral(graph, acyl, oxygen, carbon, aryls[0]);
            var sum = 0.55 * Math.Cos(theta) + 2.89 * Math.Cos(2 * theta) + 3.10 * Math.Cos(3 * theta);
            var (least, most) = (-4.7130866, 6.54);
            if (branched is [var methylated])
            {
                var phi = StraightDihedral(graph, acyl, oxygen, carbon, methylated);
                sum += 1.51 * Math.Cos(phi) + 0.12 * Math.Cos(2 * phi);
                (least, most) = (-6.0899892, 5.7405087);
            }
            return Math.Clamp((sum - least) / (most - least), 0, 1);
        }

        return null;
    }

    /// <summary>
    /// The bonds that the aryl ring ester's form was shaped on: the O–C bonds of alphaprodine, its 3-epimer and
    /// 1-phenylcyclohexyl propanoate, against relaxed scans made as the held-out ones below, the dihedral running
    /// from the carbonyl carbon to the aryl ring's carbon. The aryl ring's form was read off all three, the methyl's
    /// part off the first two.
    /// </summary>
    public static TheoryData<string, int[], double[]> ArylRingEsterOxygenFittedScans =>
        new()
        {
            {
                "alphaprodine",
                [2, 4, 5, 6],
                [11.17, 5.99, 0.00, 1.33, 4.62, 5.48, 5.51, 8.39, 10.82, 2.58, 0.02, 6.03]
            },
            {
                "(3S,4S)-1,3-dimethyl-4-phenylpiperidin-4-yl propanoate",
                [2, 4, 5, 6],
                [11.46, 8.88, 2.91, 2.65, 6.50, 9.82, 5.85, 8.86, 6.79, 2.00, 0.00, 5.61]
            },
            {
                "1-phenylcyclohexyl propanoate",
                [2, 4, 5, 6],
                [10.52, 5.46, 0.00, 2.10, 4.80, 3.95, 1.45, 3.95, 4.80, 2.10, 0.00, 5.46]
            },
        };

    /// <summary>
    /// The held-out O–C bonds of esters on a six-membered ring's carbon that carries a phenyl ring: prodine without its
    /// 3-methyl, a 4-phenyloxan-4-yl acetate and both 2-methyl-1-phenylcyclohexyl propanoates. The force field's
    /// torsion terms about these bonds span 1.4 kcal/mol, but a rigid turn clashes (the whole field 150 to 9,816
    /// kcal/mol), and the relaxed scans, 10.6 to 11.3 kcal/mol high, follow the terms only at r 0.45 to 0.73; these are
    /// held against relaxed scans: each 30° point minimised in the MMFF94 force field (RDKit's) with the dihedral held
    /// by a torsion constraint of 10⁴ kcal/mol/rad², the hand of each stereocentre kept as the record has it, from the
    /// record and 32 embedded conformers of two seeds swept both ways, then from each point's best swept again until
    /// nothing changes, the lowest kept, in kcal/mol above the lowest point; those of the molecules with no
    /// stereocentre are even between mirrored angles. Before this form they fell to the ester oxygen's general term,
    /// which follows the torsion terms, and read r 0.66 to 0.72 beside them; beside the torsion terms they now read
    /// 0.53 to 0.65, where they read 0.81 to 0.82 before. Nothing was shaped on these molecules.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> ArylRingEsterOxygenScans =>
        new()
        {
            {
                "1-methyl-4-phenylpiperidin-4-yl propanoate",
                "aryl ring ester O–C",
                [2, 4, 5, 6],
                [1.40, 1.07, 0.48, 0.64, 0.98, 0.55, 0.00, 0.33, 0.92, 0.76, 0.42, 0.85],
                [51.23, 12.89, 0.00, 3.16, 15.80, 29.62, 9.62, 42.85, 39.86, 24.87, 83.43, 150.04],
                [10.55, 5.89, 0.00, 1.34, 4.39, 4.37, 2.17, 4.37, 4.39, 1.34, 0.00, 5.89]
            },
            {
                "4-phenyloxan-4-yl acetate",
                "aryl ring ester O–C",
                [1, 3, 4, 5],
                [1.38, 1.07, 0.47, 0.62, 0.97, 0.56, 0.00, 0.32, 0.92, 0.76, 0.41, 0.82],
                [69.35, 12.85, 0.00, 4.95, 36.87, 1558.57, 195.88, 4420.78, 101.79, 35.19, 128.11, 383.49],
                [10.64, 5.80, 0.00, 1.28, 4.23, 4.08, 1.87, 4.08, 4.23, 1.28, 0.00, 5.80]
            },
            {
                "(1R,2S)-2-methyl-1-phenylcyclohexyl propanoate",
                "aryl ring ester O–C",
                [2, 4, 5, 6],
                [1.41, 1.03, 0.46, 0.66, 0.99, 0.52, 0.00, 0.38, 0.95, 0.75, 0.42, 0.88],
                [1068.00, 33.13, 0.00, 4.52, 64.42, 3187.98, 153.56, 5487.64, 202.62, 5637.23, 132.54, 2280.53],
                [11.34, 6.34, 0.00, 1.27, 4.61, 4.80, 6.00, 8.74, 11.01, 3.34, 0.59, 5.27]
            },
            {
                "(1S,2S)-2-methyl-1-phenylcyclohexyl propanoate",
                "aryl ring ester O–C",
                [2, 4, 5, 6],
                [1.39, 0.85, 0.41, 0.76, 0.93, 0.35, 0.00, 0.54, 0.98, 0.64, 0.46, 1.05],
                [71.63, 406.14, 122.51, 40.86, 166.86, 9815.50, 163.81, 3137.56, 69.02, 6.67, 0.00, 12.71],
                [11.19, 8.83, 3.14, 3.27, 7.63, 7.06, 3.53, 5.22, 7.07, 2.42, 0.00, 5.43]
            },
        };
}
