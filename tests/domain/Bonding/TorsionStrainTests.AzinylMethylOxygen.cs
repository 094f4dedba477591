using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for an ether oxygen's bond to a carbon with single bonds only whose one heavy
    /// neighbour besides the oxygen is an aromatic carbon between two ring nitrogens with two neighbours each, in a ring
    /// of six, where the oxygen's other neighbour is a carbon with single bonds only: from that carbon to the ring's
    /// carbon, s (½(1 + cos θ))⁴ + g · ½(1 + cos 3θ) + a (½(1 − cos θ))⁴, where s, g and a are 0.5, 0.25 and 0.25 for a
    /// methyl on the oxygen, 0.325, 0.375 and 0.3 for a carbon with a heavy atom beyond it. Null for any other bond.
    /// </summary>
    internal static double? AzinylMethylOxygenStraight(StraightBond read)
    {
        var graph = read.Graph;
        var (_, elements, bonds) = graph;
        foreach (var (oxygen, c, onOxygen, onC) in read.BothWays)
        {
            if (
                elements[oxygen] != AtomicNumber.Oxygen
                || graph.Around(oxygen).Count != 2
                || onOxygen is not [var carbon]
                || !graph.Alkyl(carbon)
                || !graph.Alkyl(c)
                || onC is not [var ring]
                || !graph.ArylCarbon(ring)
            )
                continue;
            var beside = graph.Around(ring).Where(atom => atom != c).ToList();
            if (
                beside is not [var first, var second]
                || !beside.TrueForAll(atom => elements[atom] == AtomicNumber.Nitrogen && graph.Around(atom).Count == 2)
                || AromaticPath(bonds, first, second, ring) == 3
            )
                continue;
            var chain = graph.Around(carbon).Any(atom => atom != oxygen && elements[atom] != AtomicNumber.Hydrogen);
            var (syn, staggered, anti) = chain ? (0.325, 0.375, 0.3) : (0.5, 0.25, 0.25);
            var cos = NormalsCosine(graph, carbon, oxygen, c, ring);
            return syn * Math.Pow((1 + cos) / 2, 4)
                + staggered * (1 + 4 * cos * cos * cos - 3 * cos) / 2
                + anti * Math.Pow((1 - cos) / 2, 4);
        }

        return null;
    }

    /// <summary>
    /// The bonds of the molecules that the form was shaped on: the O–CH2 bonds of 2-(ethoxymethyl)-4,6-dimethylpyrimidine
    /// and 2-(ethoxymethyl)quinazoline against their relaxed scans, made as the held-out ones are, and
    /// 2-(methoxymethyl)quinazoline's against the whole field of its rigid turn, as a methyl ether's C–O is held.
    /// </summary>
    public static TheoryData<string, int[], double[]> AzinylMethylOxygenFittedScans =>
        new()
        {
            {
                "2-(ethoxymethyl)-4,6-dimethylpyrimidine",
                [1, 2, 3, 4],
                [3.91, 2.28, 0.00, 0.23, 1.83, 1.77, 1.07, 1.77, 1.83, 0.23, 0.00, 2.28]
            },
            {
                "2-(ethoxymethyl)quinazoline",
                [1, 2, 3, 4],
                [3.85, 2.19, 0.00, 0.04, 1.60, 1.51, 0.81, 1.51, 1.60, 0.04, 0.00, 2.19]
            },
            {
                "2-(methoxymethyl)quinazoline",
                [0, 1, 2, 3],
                [7.40, 3.78, 0.00, 0.34, 2.22, 2.06, 1.37, 2.38, 2.71, 0.98, 1.81, 5.47]
            },
        };

    /// <summary>
    /// The held-out O–CH2 bonds of ethers of a CH2 on a pyrimidine's 2-carbon whose oxygen's carbon carries a chain:
    /// 2-(ethoxy-, isopropoxy- and propoxymethyl)pyrimidine, 5-chloro-2-(ethoxymethyl)pyrimidine and
    /// 2-(ethoxymethyl)-1,3,5-triazine. A rigid turn drives the chain's end into the ring (the
    /// whole field up to 43 kcal/mol), so each is held against its relaxed scan, 48 embedded starts beside the record's
    /// own, the neighbouring points' minima swept both ways, the lower of each angle and its mirror taken: lowest
    /// gauche, 0.4 to 0.95 kcal/mol higher anti, 3.9 to 5.1 syn. Before, each read as a benzyl ether's, lowest anti
    /// (r 0.649, 0.845, 0.707, 0.756 and 0.845).
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> AzinylMethylOxygenScans =>
        new()
        {
            {
                "2-ethoxymethylpyrimidine",
                "azinylmethyl ether O",
                [1, 2, 3, 4],
                [1.43, 0.72, 0.00, 0.73, 1.63, 1.22, 0.67, 1.22, 1.63, 0.74, 0.00, 0.72],
                [34.54, 31.52, 28.42, 9.02, 1.03, 0.97, 0.13, 0.65, 0.94, 0.00, 2.32, 10.19],
                [3.97, 2.32, 0.00, 0.18, 1.72, 1.63, 0.92, 1.63, 1.72, 0.18, 0.00, 2.32]
            },
            {
                "2-isopropoxymethylpyrimidine",
                "azinylmethyl ether O",
                [1, 3, 4, 5],
                [1.43, 0.72, 0.00, 0.73, 1.63, 1.22, 0.67, 1.22, 1.63, 0.74, 0.00, 0.72],
                [42.71, 37.71, 34.91, 10.34, 1.03, 1.09, 0.14, 0.49, 0.79, 0.00, 2.31, 10.87],
                [5.08, 2.47, 0.00, 0.01, 1.23, 1.06, 0.84, 1.06, 1.23, 0.01, 0.00, 2.47]
            },
            {
                "2-(propoxymethyl)pyrimidine",
                "azinylmethyl ether O",
                [2, 3, 4, 5],
                [1.43, 0.72, 0.00, 0.74, 1.63, 1.22, 0.67, 1.22, 1.63, 0.74, 0.00, 0.72],
                [12.32, 7.82, 1.71, 0.00, 1.45, 1.17, 0.30, 1.17, 1.45, 0.00, 1.71, 7.82],
                [3.96, 2.31, 0.00, 0.19, 1.74, 1.66, 0.95, 1.66, 1.74, 0.19, 0.00, 2.31]
            },
            {
                "2-(ethoxymethyl)-1,3,5-triazine",
                "azinylmethyl ether O",
                [1, 2, 3, 4],
                [1.43, 0.72, 0.00, 0.74, 1.63, 1.22, 0.67, 1.22, 1.63, 0.74, 0.00, 0.72],
                [13.59, 8.82, 2.25, 0.09, 1.30, 0.90, 0.00, 0.90, 1.30, 0.09, 2.25, 8.82],
                [4.56, 2.47, 0.02, 0.00, 1.36, 1.15, 0.40, 1.15, 1.36, 0.00, 0.02, 2.47]
            },
            {
                "5-chloro-2-(ethoxymethyl)pyrimidine",
                "azinylmethyl ether O",
                [1, 2, 3, 4],
                [1.43, 0.72, 0.00, 0.74, 1.63, 1.22, 0.67, 1.22, 1.63, 0.73, 0.00, 0.72],
                [36.38, 11.05, 2.77, 0.10, 0.91, 0.55, 0.00, 0.85, 0.99, 9.50, 30.07, 33.19],
                [4.14, 2.45, 0.00, 0.01, 1.42, 1.26, 0.52, 1.26, 1.42, 0.01, 0.00, 2.45]
            },
        };

    /// <summary>
    /// The held-out O–CH2 bonds of 2-(methoxymethyl)pyrimidine, its 4-methyl, 4,6-dimethyl and 5-chloro forms and
    /// 2-(methoxymethyl)-1,3,5-triazine, whose methyl meets nothing as it turns, against the whole
    /// field of its rigid turn as an ether's C–O is held: lowest gauche, about 0.3 kcal/mol higher anti, 12 syn. Before,
    /// each read as a plain ether's, lowest anti and as high gauche as syn (r 0.33 to 0.38).
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> AzinylMethylOxygenWholeFieldScans =>
        new()
        {
            {
                "2-methoxymethylpyrimidine",
                "ether C–O",
                [0, 1, 2, 3],
                [1.43, 0.72, 0.00, 0.74, 1.63, 1.22, 0.67, 1.22, 1.63, 0.74, 0.00, 0.72],
                [11.94, 7.55, 1.58, 0.00, 1.45, 1.14, 0.27, 1.14, 1.45, 0.00, 1.58, 7.55]
            },
            {
                "2-methoxymethyl-4,6-dimethylpyrimidine",
                "ether C–O",
                [0, 1, 2, 3],
                [1.43, 0.72, 0.00, 0.74, 1.63, 1.22, 0.67, 1.22, 1.63, 0.74, 0.00, 0.72],
                [11.67, 7.35, 1.48, 0.00, 1.51, 1.23, 0.37, 1.23, 1.51, 0.00, 1.48, 7.35]
            },
            {
                "2-methoxymethyl-1,3,5-triazine",
                "ether C–O",
                [0, 1, 2, 3],
                [1.43, 0.72, 0.00, 0.74, 1.63, 1.22, 0.67, 1.22, 1.63, 0.74, 0.00, 0.72],
                [13.19, 8.54, 2.12, 0.10, 1.31, 0.90, 0.00, 0.90, 1.32, 0.10, 2.12, 8.54]
            },
            {
                "2-methoxymethyl-4-methylpyrimidine",
                "ether C–O",
                [0, 1, 2, 3],
                [1.43, 0.72, 0.00, 0.74, 1.63, 1.22, 0.67, 1.22, 1.63, 0.74, 0.00, 0.72],
                [11.83, 7.43, 1.50, 0.00, 1.49, 1.20, 0.34, 1.21, 1.51, 0.05, 1.61, 7.53]
            },
            {
                "5-chloro-2-methoxymethylpyrimidine",
                "ether C–O",
                [0, 1, 2, 3],
                [1.43, 0.72, 0.00, 0.74, 1.63, 1.22, 0.67, 1.22, 1.63, 0.74, 0.00, 0.72],
                [12.84, 8.23, 1.90, 0.00, 1.30, 0.92, 0.03, 0.92, 1.30, 0.00, 1.90, 8.24]
            },
        };
}
