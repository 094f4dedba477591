using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only and two hydrogens whose one heavy neighbour beyond
    /// the bond is an oxygen with a second neighbour that has single bonds only, against an aromatic carbon whose ring
    /// neighbours, four aromatic bonds apart away from it, are a nitrogen with two neighbours and a carbon with three
    /// aromatic carbons, one of which carries a hydrogen and lies more than three bonds from that nitrogen away from
    /// it: from the oxygen to the nitrogen, 1.3 cos θ + 1.7 cos 2θ − 1.9 cos 3θ, read from its least to its most over a
    /// whole turn in steps of a degree. Null for any other bond.
    /// </summary>
    internal static double? PeriAzinylMethylEtherStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        bool RingNitrogen(int atom) => elements[atom] == AtomicNumber.Nitrogen && graph.Around(atom).Count == 2;
        bool PeriCrowded(int fused, int ring, int nitrogen) =>
            graph.ArylCarbon(fused)
            && graph.Around(fused) is { Count: 3 } around
            && around.All(graph.ArylCarbon)
            && around.Any(peri =>
                peri != ring
                && graph.Around(peri).Count - PeriHydrogens(graph, peri) == 2
                && PeriHydrogens(graph, peri) == 1
                && BondsApart(graph, peri, nitrogen, fused) is < 0 or > 3
            );
        foreach (var (carbon, ring, onCarbon, beside) in read.BothWays)
        {
            if (
                PeriMethyleneEnds(graph, carbon, ring, onCarbon, beside) is not (var oxygen, var one, var other)
                || !AlkylEtherBeyond(graph, oxygen, carbon)
            )
                continue;
            var (nitrogen, fused) = RingNitrogen(one) ? (one, other) : (other, one);
            if (!RingNitrogen(nitrogen) || !PeriCrowded(fused, ring, nitrogen))
                continue;
            var theta = AngleAcross(graph, oxygen, carbon, ring, nitrogen);
            return ReadOverTurn(turn =>
                1.3 * Math.Cos(theta + turn) + 1.7 * Math.Cos(2 * (theta + turn)) - 1.9 * Math.Cos(3 * (theta + turn))
            );
        }

        return null;
    }

    /// <summary>
    /// The bonds of the molecule that the peri azinyl ether's form was shaped on: 1-(methoxymethyl)isoquinoline's
    /// CH2–C1 bond, from the oxygen to the ring nitrogen, against a relaxed MMFF94 scan made with RDKit (2022.09), each
    /// 30° point minimised with the dihedral held by a torsion constraint from the record, sixteen embedded conformers
    /// and the record with each of its other rotatable bonds set to each staggered form, swept both ways, the lowest
    /// kept; the molecule is its own mirror image, so each point is the lower of the angle and its mirror. Its other
    /// bond, the methyl's O–CH2, against its torsion terms.
    /// </summary>
    public static TheoryData<string, int[], double[]> PeriAzinylMethylEtherFittedScans =>
        new()
        {
            {
                "1-(methoxymethyl)isoquinoline",
                [1, 2, 3, 4],
                [4.44, 4.99, 5.07, 1.36, 0.00, 2.67, 5.94, 2.67, 0.00, 1.36, 5.07, 4.99]
            },
            {
                "1-(methoxymethyl)isoquinoline",
                [0, 1, 2, 3],
                [1.38, 0.63, 0.00, 0.82, 1.65, 1.17, 0.66, 1.26, 1.62, 0.68, 0.00, 0.75]
            },
        };

    /// <summary>
    /// The held-out CH2–C bonds of alkyl ethers' CH2s on a fused azine's carbon between its ring nitrogen and the fused
    /// carbon: 1-(ethoxymethyl)- and 1-(isopropoxymethyl)isoquinoline, 4-(methoxymethyl)- and
    /// 4-(methoxymethyl)-2-methylquinazoline, 1-(methoxymethyl)phthalazine, 6-methoxy-1-(methoxymethyl)isoquinoline and
    /// 1-(methoxymethyl)-2,7-naphthyridine, from the oxygen to the ring nitrogen, against relaxed scans made as the
    /// fitted one's, each point the lower of the angle and its mirror. MMFF94's torsion terms about these bonds span
    /// 0.6 kcal/mol and put their lows in the ring's plane, and a rigid turn drives the oxygen's carbon into the peri
    /// hydrogen (the whole field 1,200 to 160,000 kcal/mol), while the relaxed scans rest the oxygen a third of a turn
    /// from the nitrogen and rise to 5.1 to 6.0 kcal/mol in the plane either way. Before the form they read the twofold
    /// term of an aryl CH2, r 0.06 to 0.12 against the relaxed scans. A quinoxalin-2-yl's and a cinnolin-4-yl's CH2,
    /// beside one ring nitrogen and a ring CH, read 0.99 and 0.93 before as after, and are not among them.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> PeriAzinylMethylEtherScans =>
        new()
        {
            {
                "1-(ethoxymethyl)isoquinoline",
                "peri azinyl ether CH2–C",
                [2, 3, 4, 5],
                [0.00, 0.23, 0.60, 0.55, 0.29, 0.25, 0.33, 0.26, 0.27, 0.52, 0.62, 0.29],
                [6.21, 10.46, 8.33, 1.95, 0.00, 6.82, 69.09, 95632.02, 187.20, 7.97, 6.31, 5.68],
                [4.50, 5.05, 5.16, 1.47, 0.00, 2.57, 5.92, 2.57, 0.00, 1.47, 5.16, 5.05]
            },
            {
                "1-(isopropoxymethyl)isoquinoline",
                "peri azinyl ether CH2–C",
                [3, 4, 5, 6],
                [0.00, 0.30, 0.62, 0.51, 0.26, 0.27, 0.33, 0.24, 0.29, 0.56, 0.59, 0.22],
                [5.19, 5.64, 6.26, 11.19, 1168.29, 1148.07, 130.40, 7.87, 0.00, 2.39, 8.40, 8.17],
                [4.22, 4.63, 4.83, 1.75, 0.00, 2.60, 6.00, 2.60, 0.00, 1.75, 4.83, 4.63]
            },
            {
                "4-(methoxymethyl)quinazoline",
                "peri azinyl ether CH2–C",
                [1, 2, 3, 4],
                [0.00, 0.29, 0.62, 0.52, 0.27, 0.26, 0.33, 0.25, 0.29, 0.56, 0.60, 0.23],
                [5.80, 5.41, 6.01, 7.62, 178.49, 69237.66, 57.00, 6.46, 0.00, 1.86, 7.65, 9.41],
                [4.33, 4.85, 4.90, 1.42, 0.00, 2.52, 5.40, 2.52, 0.00, 1.42, 4.90, 4.85]
            },
            {
                "4-(methoxymethyl)-2-methylquinazoline",
                "peri azinyl ether CH2–C",
                [1, 2, 3, 4],
                [0.00, 0.28, 0.62, 0.52, 0.27, 0.26, 0.33, 0.25, 0.29, 0.55, 0.60, 0.23],
                [5.80, 5.38, 6.00, 7.61, 174.60, 79023.74, 57.99, 6.47, 0.00, 1.82, 7.63, 9.48],
                [4.31, 4.82, 4.87, 1.39, 0.00, 2.52, 5.42, 2.52, 0.00, 1.39, 4.87, 4.82]
            },
            {
                "1-(methoxymethyl)phthalazine",
                "peri azinyl ether CH2–C",
                [1, 2, 3, 4],
                [0.00, 0.29, 0.62, 0.51, 0.27, 0.27, 0.33, 0.25, 0.29, 0.56, 0.59, 0.22],
                [6.10, 5.66, 6.10, 7.51, 175.83, 55914.67, 52.77, 5.88, 0.00, 1.95, 7.79, 9.68],
                [4.62, 5.10, 5.06, 1.50, 0.00, 2.34, 5.10, 2.34, 0.00, 1.50, 5.06, 5.10]
            },
            {
                "6-methoxy-1-(methoxymethyl)isoquinoline",
                "peri azinyl ether CH2–C",
                [1, 2, 3, 4],
                [0.00, 0.29, 0.62, 0.52, 0.27, 0.26, 0.33, 0.25, 0.29, 0.55, 0.60, 0.23],
                [6.41, 5.92, 6.55, 8.05, 168.53, 157333.69, 64.73, 6.84, 0.00, 1.91, 8.12, 10.36],
                [4.73, 5.24, 5.24, 1.44, 0.00, 2.63, 5.82, 2.63, 0.00, 1.44, 5.24, 5.24]
            },
            {
                "1-(methoxymethyl)-2,7-naphthyridine",
                "peri azinyl ether CH2–C",
                [1, 2, 3, 4],
                [0.00, 0.22, 0.60, 0.56, 0.30, 0.25, 0.33, 0.27, 0.27, 0.52, 0.62, 0.29],
                [6.61, 9.81, 8.00, 2.16, 0.00, 5.69, 51.51, 39549.54, 190.51, 8.18, 6.74, 6.37],
                [5.22, 5.60, 5.40, 1.67, 0.00, 2.21, 4.73, 2.21, 0.00, 1.67, 5.40, 5.60]
            },
        };
}
