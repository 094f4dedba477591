using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for an aromatic carbon of a ring of six against an oxygen whose other neighbour is a
    /// carbon with single bonds only, with a ring carbon beside it that carries a sulfur off any ring with it, with no
    /// hydrogen and a heavy atom beyond it, and on its other side a ring carbon with no heavy substituent or a ring
    /// nitrogen with two neighbours: from the sulfur-bearing ring carbon to the ether's carbon, the flat well below;
    /// with such a sulfur, a carbon with single bonds only, a chlorine, a bromine or an iodine on the other ring carbon
    /// instead, cos² θ. Null for any other bond.
    /// </summary>
    internal static double? OrthoSulfurArylEtherStraight(StraightBond read)
    {
        var graph = read.Graph;
        foreach (var (aryl, oxygen, ether, near, far) in StraightSixRingEtherSides(read))
        {
            if (!StraightOrthoEtherSulfur(graph, near, aryl))
                continue;
            var theta = StraightDihedral(graph, near, aryl, oxygen, ether);
            if (StraightOrthoEtherAlkyl(graph, far, aryl) == false)
                return StraightFlatWell(theta);
            if (StraightOrthoEtherAlkyl(graph, far, aryl) == true || StraightOrthoEtherSulfur(graph, far, aryl))
                return Math.Cos(theta) * Math.Cos(theta);
        }

        return null;
    }

    /// <summary>
    /// cos² θ over the half turn about θ = 0 and 0 over the other half, taken to its threefold part, 1/4 + (4/3π) cos θ
    /// + cos 2θ / 4 + (4/15π) cos 3θ, read from 0 at its least (−0.01676) to 1 at its most (θ = 0).
    /// </summary>
    private static double StraightFlatWell(double theta)
    {
        var value =
            0.25
            + 4 / (3 * Math.PI) * Math.Cos(theta)
            + 0.25 * Math.Cos(2 * theta)
            + 4 / (15 * Math.PI) * Math.Cos(3 * theta);
        const double least = -0.0167644715;
        return Math.Clamp((value - least) / (0.25 + 4 / (3 * Math.PI) + 0.25 + 4 / (15 * Math.PI) - least), 0, 1);
    }

    /// <summary>
    /// An aromatic ring carbon carrying a sulfur that has no hydrogen, a heavy atom beyond it, and no way back to the
    /// ring carbon but its own bond.
    /// </summary>
    private static bool StraightOrthoEtherSulfur(StraightGraph graph, int atom, int aryl)
    {
        var elements = graph.Elements;
        if (!graph.ArylCarbon(atom))
            return false;
        var sulfur = graph
            .Around(atom)
            .Where(other => other != aryl && elements[other] == AtomicNumber.Sulfur)
            .ToList();
        if (sulfur is not [var s] || graph.Around(s).Any(other => elements[other] == AtomicNumber.Hydrogen))
            return false;
        if (!graph.Around(s).Any(other => other != atom))
            return false;
        var seen = new HashSet<int> { s, atom };
        var front = graph.Around(s).Where(other => other != atom).ToList();
        seen.UnionWith(front);
        for (var step = 0; step < 6 && front.Count > 0; step++)
        {
            var next = new List<int>();
            foreach (var a in front)
            foreach (var b in graph.Around(a))
            {
                if (b == atom)
                    return false;
                if (seen.Add(b))
                    next.Add(b);
            }
            front = next;
        }
        return true;
    }

    /// <summary>
    /// The bonds that the form of an aryl ether's ring–O bond beside an ortho sulfur group was shaped on:
    /// 2-methoxythioanisole's, isopropyl 2-methoxyphenyl sulfide's, 2-methoxy-6-methylphenyl methyl sulfone's and
    /// S-(2-methoxyphenyl)-S-methylsulfoximine's, records that the sulfur's own forms were shaped on and whose ring–O
    /// bonds were held beside their torsion terms, now beside relaxed scans with RDKit's MMFF94, each 30° point
    /// minimised with the dihedral held, from the record and sixteen embedded conformers, swept both ways and again
    /// from each angle's best until nothing changes, the lowest kept, the sulfoximine's sulfur kept in the record's
    /// hand. MMFF94's terms about the bond are anisole's twofold term (8.7 kcal/mol), lowest in the ring's plane on
    /// either side, but a rigid turn drives the ether's carbon into the sulfur group (the whole field 2,856 to 14,809
    /// kcal/mol), and the scans contradict the terms (r −0.44 to −0.55): they rest the ether's carbon anywhere from
    /// anti in the plane to a quarter of a turn out of it (within 0.4 kcal/mol), and rise to 5.3 (the sulfides), 14.2
    /// (the sulfoximine) and 18.3 (the sulfone) syn. Before the form each read the twofold term (r −0.44 to −0.55
    /// beside the scans).
    /// </summary>
    public static TheoryData<string, int[], double[]> OrthoSulfurArylEtherFittedScans =>
        new()
        {
            {
                "S-(2-methoxyphenyl)-S-methylsulfoximine",
                [4, 9, 10, 11],
                [14.24, 9.88, 4.06, 0.84, 0.00, 0.21, 0.38, 1.21, 1.20, 2.10, 5.44, 10.80]
            },
            {
                "2-methoxythioanisole",
                [0, 1, 2, 3],
                [0.18, 0.23, 0.26, 0.00, 1.09, 3.46, 5.26, 3.46, 1.09, 0.00, 0.26, 0.23]
            },
            {
                "isopropyl-2-methoxyphenyl-sulfide",
                [8, 9, 10, 11],
                [0.16, 0.23, 0.26, 0.00, 0.99, 3.30, 5.36, 3.30, 0.99, 0.00, 0.26, 0.23]
            },
            {
                "2-methoxy-6-methylphenyl-methyl-sulfone",
                [9, 10, 11, 12],
                [0.31, 0.29, 0.00, 0.20, 3.40, 10.23, 18.34, 10.23, 3.40, 0.20, 0.00, 0.29]
            },
        };

    /// <summary>
    /// The held-out ring–O bonds of aryl ethers beside an ortho sulfur group, the ring bare on the other side, against
    /// relaxed scans made as the fitted ones above, the record's hand kept at a sulfoxide's or a sulfoximine's sulfur:
    /// 2-methoxyphenyl methyl sulfone, sulfoxide and phenyl sulfide, 2-ethoxyphenyl methyl sulfone,
    /// 2-methoxy-4-methylphenyl methyl sulfone, ethyl 2-methoxyphenyl sulfoxide, 2-methoxybenzenesulfonyl fluoride,
    /// 2-methoxy-N,N-dimethylbenzenesulfonamide, 2-isopropoxythioanisole, 2-(trifluoromethylthio)anisole, and the
    /// pyridines 2-methoxy-3- and 4-methoxy-3-(methylthio)pyridine, with a carbon with fluorines on the oxygen,
    /// 1-(difluoromethoxy)-2-(methylsulfonyl)benzene (each point the lower of it and its mirror turn, for the molecule
    /// is its own mirror image) and 1-(methylthio)-2-(trifluoromethoxy)benzene; and the rows that were held beside the
    /// torsion terms, now beside their scans: the 2-alkoxythioanisoles and 2-methoxyphenyl alkyl sulfides, the 2-alkoxy
    /// aryl methyl sulfones, sulfoxides and S-methylsulfoximines, one or two alkoxy groups beside the sulfur, a methyl,
    /// a fluorine or a chlorine across it. The columns are the rigid turn's torsion terms and whole field, then that
    /// scan. The terms are anisole's twofold term (7.6 to 8.8 kcal/mol), which the scans contradict (r −0.20 to −0.63),
    /// while a rigid turn drives the ether's carbon into the sulfur group (the whole field 150 to 16,516 kcal/mol). The
    /// scans rest the ether's carbon from anti in the plane to a quarter of a turn out of it and rise to 4.6 to 18.8
    /// kcal/mol syn to the sulfur, a sulfoxide's and a sulfoximine's hand leaning the well to one side, and a sulfoxide
    /// with a bare ring carbon on its other side keeping it nearer the plane, as beside an alkyl; with the ring's
    /// nitrogen across, the ether's carbon keeps to the plane beside the nitrogen. Before the form each read the
    /// twofold term (r −0.20 to −0.63 beside the scans). Last, with a methyl, a chlorine or another methylthio group
    /// across the oxygen from the sulfur: 2-methoxy-3-methylthioanisole, 2-chloro-6-(methylthio)anisole,
    /// 2,6-bis(methylthio)anisole and 2-methoxy-3-methylphenyl methyl sulfone, whose scans rest the ether's carbon
    /// perpendicular to the ring, 5.5 to 15.2 kcal/mol in the plane, as between two alkyls (r −0.87 to −1.00 beside the
    /// terms and before the form; the whole field 3,340 to 4,595 kcal/mol).
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> OrthoSulfurArylEtherScans =>
        new()
        {
            {
                "2-methoxyphenyl-methyl-sulfone",
                "ortho sulfur aryl ether",
                [0, 1, 2, 3],
                [0.00, 1.94, 6.30, 8.73, 6.79, 2.43, 0.00, 1.94, 6.30, 8.73, 6.79, 2.43],
                [11.50, 3.75, 0.00, 1.43, 117.09, 416.88, 814.62, 850.50, 7980.89, 141.42, 6.44, 14.46],
                [0.50, 0.23, 0.00, 0.48, 3.53, 9.45, 14.32, 9.45, 3.53, 0.48, 0.00, 0.23]
            },
            {
                "2-methoxyphenyl-methyl-sulfoxide",
                "ortho sulfur aryl ether",
                [0, 1, 2, 3],
                [0.00, 2.22, 6.60, 8.76, 6.55, 2.16, 0.00, 2.22, 6.60, 8.76, 6.55, 2.16],
                [0.00, 1.56, 5.18, 130.21, 297.36, 627.17, 219.64, 117.66, 20.06, 4.80, 2.50, 0.60],
                [0.00, 0.54, 1.63, 4.10, 6.25, 8.63, 8.54, 6.15, 3.14, 1.04, 0.59, 0.17]
            },
            {
                "2-methoxy-3-(methylthio)pyridine",
                "ortho sulfur aryl ether",
                [0, 1, 2, 3],
                [0.00, 1.92, 5.71, 7.58, 5.66, 1.87, 0.00, 1.92, 5.71, 7.58, 5.66, 1.87],
                [0.00, 0.95, 3.36, 5.84, 19.27, 104.39, 1982.60, 602.46, 6850.23, 75.02, 5.37, 1.44],
                [0.00, 0.57, 2.24, 4.10, 7.13, 11.05, 13.54, 11.05, 7.13, 4.10, 2.24, 0.57]
            },
            {
                "2-methoxy-N,N-dimethylbenzenesulfonamide",
                "ortho sulfur aryl ether",
                [0, 1, 2, 3],
                [0.00, 1.85, 6.20, 8.70, 6.85, 2.50, 0.00, 1.85, 6.20, 8.70, 6.85, 2.50],
                [14.09, 4.69, 0.00, 0.89, 137.51, 1828.74, 537.91, 1196.85, 933.23, 675.98, 35.76, 17.37],
                [0.98, 0.52, 0.00, 0.27, 4.26, 8.01, 11.61, 8.01, 4.26, 0.27, 0.00, 0.52]
            },
            {
                "2-methoxyphenyl-phenyl-sulfide",
                "ortho sulfur aryl ether",
                [0, 1, 2, 3],
                [0.00, 2.44, 6.80, 8.72, 6.29, 1.93, 0.00, 2.44, 6.80, 8.72, 6.29, 1.93],
                [8.46, 10.15, 2.60, 2.22, 13.62, 82.59, 292.37, 319.09, 181.27, 10.53, 0.00, 1.69],
                [0.09, 0.15, 0.00, 0.25, 1.48, 3.38, 4.63, 3.38, 1.48, 0.25, 0.00, 0.15]
            },
            {
                "2-isopropoxythioanisole",
                "ortho sulfur aryl ether",
                [1, 3, 4, 5],
                [0.00, 1.96, 6.33, 8.73, 6.77, 2.41, 0.00, 1.96, 6.33, 8.73, 6.77, 2.41],
                [34.60, 9.20, 0.00, 2.97, 44.21, 4008.36, 1581.57, 1039.96, 361.50, 3439.69, 94.23, 7.92],
                [0.89, 0.62, 0.00, 0.01, 0.93, 5.64, 7.72, 5.64, 0.93, 0.01, 0.00, 0.62]
            },
            {
                "2-(trifluoromethylthio)anisole",
                "ortho sulfur aryl ether",
                [0, 1, 2, 3],
                [0.00, 2.13, 6.51, 8.76, 6.63, 2.25, 0.00, 2.13, 6.51, 8.76, 6.63, 2.25],
                [0.00, 0.83, 4.20, 61.69, 1259.97, 665.52, 1680.25, 128.08, 18.78, 4.90, 2.89, 1.21],
                [0.00, 0.21, 0.74, 0.94, 2.65, 5.19, 7.00, 5.19, 2.65, 0.94, 0.74, 0.21]
            },
            {
                "2-ethoxyphenyl-methyl-sulfone",
                "ortho sulfur aryl ether",
                [1, 2, 3, 4],
                [0.00, 1.94, 6.30, 8.73, 6.79, 2.43, 0.00, 1.94, 6.30, 8.73, 6.79, 2.43],
                [12.05, 4.13, 0.00, 1.21, 109.90, 396.53, 853.35, 847.69, 8682.36, 127.14, 6.41, 15.13],
                [0.60, 0.30, 0.00, 0.43, 3.81, 9.83, 14.73, 9.83, 3.81, 0.43, 0.00, 0.30]
            },
            {
                "4-methoxy-3-(methylthio)pyridine",
                "ortho sulfur aryl ether",
                [0, 1, 2, 3],
                [0.00, 2.18, 6.57, 8.76, 6.58, 2.20, 0.00, 2.18, 6.57, 8.76, 6.58, 2.20],
                [0.00, 0.45, 2.01, 3.52, 14.56, 86.81, 702.48, 782.49, 2121.41, 135.94, 4.74, 1.49],
                [0.01, 0.11, 0.22, 0.00, 1.00, 3.15, 4.71, 3.15, 1.00, 0.00, 0.22, 0.11]
            },
            {
                "S-(2-methoxy-5-methylphenyl)-S-methylsulfoximine",
                "ortho sulfur aryl ether",
                [4, 10, 11, 12],
                [0.00, 2.41, 6.78, 8.73, 6.32, 1.96, 0.00, 2.41, 6.78, 8.73, 6.32, 1.96],
                [1802.50, 1008.00, 3795.96, 41.49, 5.56, 16.18, 10.40, 3.10, 0.00, 3.07, 99.65, 266.59],
                [14.28, 10.81, 5.46, 2.12, 1.22, 1.21, 0.41, 0.22, 0.00, 0.83, 4.04, 9.84]
            },
            {
                "S-(5-chloro-2-methoxyphenyl)-S-methylsulfoximine",
                "ortho sulfur aryl ether",
                [4, 10, 11, 12],
                [0.00, 1.96, 6.33, 8.73, 6.77, 2.40, 0.00, 1.96, 6.33, 8.73, 6.77, 2.40],
                [1872.60, 266.11, 96.94, 3.09, 0.00, 3.01, 10.26, 15.80, 5.45, 39.95, 3164.22, 1042.49],
                [14.03, 9.84, 4.04, 0.83, 0.00, 0.19, 0.35, 1.19, 1.12, 2.04, 5.31, 10.67]
            },
            {
                "S-(2-methoxy-4-methylphenyl)-S-methylsulfoximine",
                "ortho sulfur aryl ether",
                [4, 10, 11, 12],
                [0.00, 1.96, 6.33, 8.73, 6.77, 2.41, 0.00, 1.96, 6.33, 8.73, 6.77, 2.41],
                [1793.95, 268.64, 100.95, 3.12, 0.00, 3.23, 10.91, 17.02, 5.60, 40.70, 3752.63, 1006.02],
                [14.26, 9.88, 4.08, 0.84, 0.00, 0.26, 0.47, 1.25, 1.19, 2.10, 5.45, 10.82]
            },
            {
                "S-(2-ethoxyphenyl)-S-methylsulfoximine",
                "ortho sulfur aryl ether",
                [4, 9, 10, 11],
                [0.00, 1.97, 6.34, 8.74, 6.77, 2.40, 0.00, 1.97, 6.34, 8.74, 6.77, 2.40],
                [1759.05, 288.76, 107.40, 3.46, 0.00, 3.41, 10.70, 16.46, 5.55, 41.36, 3204.00, 1006.78],
                [14.67, 10.26, 4.37, 1.01, 0.00, 0.28, 0.48, 1.45, 1.24, 2.21, 5.75, 11.19]
            },
            {
                "2-methoxy-4-methylthioanisole",
                "ortho sulfur aryl ether",
                [7, 8, 9, 10],
                [0.00, 2.37, 6.74, 8.74, 6.37, 2.00, 0.00, 2.37, 6.74, 8.74, 6.37, 2.00],
                [13.43, 15.27, 4.79, 108.31, 3811.26, 756.99, 703.26, 99.76, 9.59, 0.00, 1.41, 8.86],
                [0.26, 0.30, 0.27, 0.00, 1.11, 3.49, 5.30, 3.49, 1.11, 0.00, 0.27, 0.30]
            },
            {
                "4-chloro-2-methoxythioanisole",
                "ortho sulfur aryl ether",
                [7, 8, 9, 10],
                [0.00, 2.37, 6.74, 8.74, 6.37, 2.00, 0.00, 2.37, 6.74, 8.74, 6.37, 2.00],
                [12.60, 14.26, 4.59, 105.18, 4022.06, 737.58, 728.92, 100.57, 9.66, 0.00, 1.29, 8.16],
                [0.06, 0.13, 0.21, 0.00, 1.10, 3.47, 5.26, 3.47, 1.10, 0.00, 0.21, 0.13]
            },
            {
                "ethyl-2-methoxyphenyl-sulfide",
                "ortho sulfur aryl ether",
                [7, 8, 9, 10],
                [0.00, 2.21, 6.59, 8.76, 6.56, 2.17, 0.00, 2.21, 6.59, 8.76, 6.56, 2.17],
                [0.00, 1.55, 4.94, 172.81, 1389.00, 1048.77, 523.72, 94.20, 15.05, 3.38, 1.87, 0.35],
                [0.19, 0.24, 0.27, 0.00, 1.05, 3.37, 5.17, 3.37, 1.05, 0.00, 0.27, 0.24]
            },
            {
                "2-ethoxythioanisole",
                "ortho sulfur aryl ether",
                [1, 2, 3, 4],
                [0.00, 2.36, 6.73, 8.75, 6.39, 2.01, 0.00, 2.36, 6.73, 8.75, 6.39, 2.01],
                [14.27, 16.94, 4.96, 103.46, 4456.21, 721.22, 699.31, 110.90, 9.80, 0.00, 1.41, 8.29],
                [0.30, 0.36, 0.32, 0.00, 1.32, 3.77, 5.57, 3.77, 1.32, 0.00, 0.32, 0.36]
            },
            {
                "cyclopentyl-2-methoxyphenyl-sulfide",
                "ortho sulfur aryl ether",
                [0, 1, 2, 3],
                [0.00, 2.00, 6.37, 8.74, 6.74, 2.37, 0.00, 2.00, 6.37, 8.74, 6.74, 2.37],
                [12.83, 8.51, 1.41, 0.00, 9.46, 97.02, 418.51, 1863.52, 1645.34, 226.24, 5.15, 14.31],
                [0.16, 0.24, 0.27, 0.00, 1.00, 3.29, 5.42, 3.29, 1.00, 0.00, 0.27, 0.24]
            },
            {
                "isopropyl-4-chloro-2-methoxyphenyl-sulfide",
                "ortho sulfur aryl ether",
                [9, 10, 11, 12],
                [0.00, 2.20, 6.58, 8.76, 6.56, 2.18, 0.00, 2.20, 6.58, 8.76, 6.56, 2.18],
                [0.00, 1.52, 5.63, 207.31, 389.54, 1221.64, 261.88, 93.43, 15.55, 3.56, 2.01, 0.44],
                [0.04, 0.13, 0.22, 0.00, 1.00, 3.31, 5.36, 3.31, 1.00, 0.00, 0.22, 0.13]
            },
            {
                "2-methoxy-4,6-dimethylphenyl-methyl-sulfone",
                "ortho sulfur aryl ether",
                [10, 11, 12, 13],
                [0.00, 2.03, 6.41, 8.75, 6.72, 2.34, 0.00, 2.03, 6.41, 8.75, 6.72, 2.34],
                [14.97, 5.18, 0.00, 0.66, 91.40, 375.85, 1308.86, 1300.16, 14001.14, 122.78, 7.16, 19.03],
                [0.39, 0.34, 0.00, 0.16, 3.35, 10.16, 18.40, 10.16, 3.35, 0.16, 0.00, 0.34]
            },
            {
                "3-methoxy-5-methylpyridin-4-yl-methyl-sulfone",
                "ortho sulfur aryl ether",
                [9, 10, 11, 12],
                [0.00, 1.98, 6.35, 8.74, 6.76, 2.39, 0.00, 1.98, 6.35, 8.74, 6.76, 2.39],
                [9.89, 3.16, 0.00, 1.88, 127.08, 426.84, 1127.29, 1137.84, 16516.36, 152.86, 7.06, 12.85],
                [0.00, 0.15, 0.20, 0.71, 3.81, 10.37, 17.89, 10.37, 3.81, 0.71, 0.20, 0.15]
            },
            {
                "2-ethoxy-6-methylphenyl-methyl-sulfone",
                "ortho sulfur aryl ether",
                [9, 10, 11, 12],
                [0.00, 2.02, 6.39, 8.75, 6.73, 2.36, 0.00, 2.02, 6.39, 8.75, 6.73, 2.36],
                [14.83, 5.31, 0.00, 0.70, 94.82, 396.08, 1304.23, 1324.42, 10986.53, 120.26, 7.29, 18.98],
                [0.41, 0.40, 0.00, 0.23, 3.71, 10.64, 18.80, 10.64, 3.71, 0.23, 0.00, 0.40]
            },
            {
                "S-(2,6-dimethoxyphenyl)-S-methylsulfoximine",
                "ortho sulfur aryl ether",
                [4, 5, 6, 7],
                [0.00, 2.06, 6.44, 8.75, 6.69, 2.31, 0.00, 2.06, 6.44, 8.75, 6.69, 2.31],
                [3449.80, 825.90, 44.16, 1.24, 0.00, 4.33, 11.46, 16.87, 4.70, 83.63, 4040.04, 4449.03],
                [12.08, 8.09, 3.23, 0.71, 0.12, 0.15, 0.00, 0.25, 0.54, 1.00, 4.14, 8.50]
            },
            {
                "S-(2,6-dimethoxyphenyl)-S-methylsulfoximine",
                "ortho sulfur aryl ether",
                [10, 11, 12, 13],
                [0.00, 2.54, 6.88, 8.68, 6.14, 1.80, 0.00, 2.54, 6.88, 8.68, 6.14, 1.80],
                [13.92, 15.62, 4.71, 35.13, 187.85, 522.47, 529.14, 829.25, 265.79, 3.35, 0.00, 3.81],
                [0.00, 0.23, 0.53, 0.96, 4.31, 8.78, 12.31, 8.53, 2.96, 0.49, 0.21, 0.13]
            },
            {
                "S-(2-fluoro-6-methoxyphenyl)-S-methylsulfoximine",
                "ortho sulfur aryl ether",
                [9, 10, 11, 12],
                [0.00, 2.21, 6.60, 8.76, 6.55, 2.17, 0.00, 2.21, 6.60, 8.76, 6.55, 2.17],
                [0.00, 1.01, 3.23, 13.12, 549.12, 4959.95, 12143.58, 7380.45, 6798.53, 30.93, 3.74, 1.19],
                [0.25, 0.83, 1.75, 1.97, 5.15, 9.29, 11.70, 7.69, 2.70, 0.41, 0.00, 0.16]
            },
            {
                "2-methoxy-6-methylphenyl-methyl-sulfoxide",
                "ortho sulfur aryl ether",
                [8, 9, 10, 11],
                [0.00, 2.12, 6.50, 8.76, 6.64, 2.26, 0.00, 2.12, 6.50, 8.76, 6.64, 2.26],
                [0.00, 0.28, 2.03, 4.48, 24.49, 178.92, 162.47, 230.12, 78.19, 38.50, 4.07, 1.67],
                [0.00, 0.05, 0.24, 0.60, 3.14, 7.03, 9.85, 9.82, 4.94, 2.42, 1.29, 0.50]
            },
            {
                "2-methoxy-4,6-dimethylphenyl-methyl-sulfoxide",
                "ortho sulfur aryl ether",
                [9, 10, 11, 12],
                [0.00, 2.28, 6.66, 8.76, 6.48, 2.10, 0.00, 2.28, 6.66, 8.76, 6.48, 2.10],
                [0.00, 1.77, 4.02, 39.33, 76.71, 243.20, 168.05, 188.16, 23.91, 4.23, 1.78, 0.06],
                [0.00, 0.45, 1.19, 2.32, 4.86, 9.76, 9.80, 6.97, 3.06, 0.50, 0.15, 0.01]
            },
            {
                "2,6-dimethoxyphenyl-methyl-sulfoxide",
                "ortho sulfur aryl ether",
                [3, 4, 5, 6],
                [0.00, 2.11, 6.49, 8.76, 6.65, 2.27, 0.00, 2.11, 6.49, 8.76, 6.65, 2.27],
                [109.39, 150.47, 23.44, 4.38, 2.18, 0.44, 0.00, 1.59, 3.25, 6.46, 25.06, 102.19],
                [7.89, 5.81, 2.71, 0.57, 0.26, 0.10, 0.00, 0.56, 0.40, 0.45, 3.17, 7.26]
            },
            {
                "2,6-dimethoxyphenyl-methyl-sulfoxide",
                "ortho sulfur aryl ether",
                [9, 10, 11, 12],
                [0.00, 1.86, 6.21, 8.70, 6.84, 2.49, 0.00, 1.86, 6.21, 8.70, 6.84, 2.49],
                [18.89, 6.50, 0.60, 0.00, 108.61, 1086.07, 456.20, 2594.30, 397.81, 218.46, 7.65, 21.19],
                [0.00, 0.50, 0.60, 0.19, 2.75, 7.13, 7.90, 5.70, 2.46, 0.43, 0.26, 0.07]
            },
            {
                "2-fluoro-6-methoxyphenyl-methyl-sulfoxide",
                "ortho sulfur aryl ether",
                [3, 4, 5, 6],
                [0.00, 1.87, 6.22, 8.71, 6.84, 2.49, 0.00, 1.87, 6.22, 8.71, 6.84, 2.49],
                [595.38, 534.17, 187.09, 1.16, 0.00, 4.96, 14.56, 22.52, 7.08, 91.98, 926.87, 1019.60],
                [7.48, 6.50, 2.57, 0.04, 0.00, 0.73, 0.07, 0.17, 0.41, 0.76, 2.81, 5.66]
            },
            {
                "2-chloro-6-methoxyphenyl-methyl-sulfoxide",
                "ortho sulfur aryl ether",
                [3, 4, 5, 6],
                [0.00, 2.49, 6.84, 8.70, 6.22, 1.86, 0.00, 2.49, 6.84, 8.70, 6.22, 1.86],
                [663.21, 1315.79, 1046.47, 117.71, 7.61, 24.19, 15.60, 5.12, 0.00, 1.73, 234.57, 672.69],
                [10.39, 8.05, 4.47, 1.95, 1.49, 1.37, 1.33, 0.97, 0.00, 0.16, 3.21, 7.75]
            },
            {
                "1-(difluoromethoxy)-2-(methylsulfonyl)benzene",
                "ortho sulfur aryl ether",
                [1, 3, 4, 5],
                [0.00, 1.86, 6.21, 8.70, 6.85, 2.50, 0.00, 1.86, 6.21, 8.70, 6.85, 2.50],
                [12.31, 5.53, 0.00, 0.34, 156.53, 699.26, 864.18, 1521.37, 3172.40, 1324.64, 8.68, 13.88],
                [1.54, 0.85, 0.00, 0.06, 4.66, 10.37, 13.25, 10.37, 4.66, 0.06, 0.00, 0.85]
            },
            {
                "1-(methylthio)-2-(trifluoromethoxy)benzene",
                "ortho sulfur aryl ether",
                [1, 4, 5, 6],
                [0.00, 2.41, 6.78, 8.73, 6.32, 1.96, 0.00, 2.41, 6.78, 8.73, 6.32, 1.96],
                [16.57, 31.45, 8.94, 1523.45, 897.52, 3562.29, 924.74, 504.35, 29.87, 0.00, 0.60, 6.45],
                [0.10, 0.23, 0.02, 0.00, 1.83, 4.55, 6.11, 4.55, 1.83, 0.00, 0.02, 0.23]
            },
            {
                "2-methoxybenzenesulfonyl-fluoride",
                "ortho sulfur aryl ether",
                [0, 1, 2, 3],
                [0.00, 2.18, 6.56, 8.76, 6.58, 2.20, 0.00, 2.18, 6.56, 8.76, 6.58, 2.20],
                [0.00, 1.42, 3.61, 12.84, 838.28, 745.13, 3641.98, 259.53, 36.40, 5.59, 2.67, 0.79],
                [0.00, 0.24, 0.70, 1.38, 3.65, 8.06, 10.27, 8.06, 3.65, 1.38, 0.70, 0.24]
            },
            {
                "ethyl-2-methoxyphenyl-sulfoxide",
                "ortho sulfur aryl ether",
                [0, 1, 2, 3],
                [0.00, 2.16, 6.54, 8.76, 6.60, 2.22, 0.00, 2.16, 6.54, 8.76, 6.60, 2.22],
                [0.00, 0.60, 2.49, 4.77, 20.02, 117.66, 193.26, 578.37, 227.24, 124.86, 5.24, 1.55],
                [0.00, 0.17, 0.58, 1.02, 3.09, 6.05, 8.41, 8.51, 6.14, 4.04, 1.63, 0.54]
            },
            {
                "2-methoxy-4-methylphenyl-methyl-sulfone",
                "ortho sulfur aryl ether",
                [0, 1, 2, 3],
                [0.00, 1.93, 6.29, 8.72, 6.80, 2.43, 0.00, 1.93, 6.29, 8.72, 6.80, 2.43],
                [12.06, 3.97, 0.00, 1.37, 115.70, 419.11, 809.98, 854.75, 7921.90, 143.16, 6.54, 15.30],
                [0.57, 0.28, 0.00, 0.47, 3.54, 9.46, 14.38, 9.46, 3.54, 0.47, 0.02, 0.28]
            },
            {
                "2-methoxy-3-methylthioanisole",
                "diortho sulfur aryl ether",
                [0, 1, 2, 3],
                [0.00, 1.99, 6.36, 8.74, 6.75, 2.38, 0.00, 1.99, 6.36, 8.74, 6.75, 2.38],
                [352.51, 150.30, 18.52, 0.00, 7.51, 80.50, 718.34, 885.45, 3339.58, 114.42, 85.79, 404.54],
                [7.50, 5.53, 2.20, 0.00, 0.93, 3.88, 6.05, 3.88, 0.93, 0.00, 2.20, 5.53]
            },
            {
                "2-chloro-6-(methylthio)anisole",
                "diortho sulfur aryl ether",
                [0, 1, 2, 3],
                [0.00, 2.39, 6.76, 8.74, 6.34, 1.98, 0.00, 2.39, 6.76, 8.74, 6.34, 1.98],
                [86.05, 103.38, 15.97, 103.64, 3752.88, 817.20, 808.82, 90.26, 9.22, 0.00, 12.90, 95.94],
                [5.47, 4.15, 1.68, 0.00, 1.51, 4.78, 7.03, 4.78, 1.51, 0.00, 1.68, 4.15]
            },
            {
                "2,6-bis(methylthio)anisole",
                "diortho sulfur aryl ether",
                [0, 1, 2, 3],
                [0.00, 2.33, 6.71, 8.75, 6.42, 2.04, 0.00, 2.33, 6.71, 8.75, 6.42, 2.04],
                [1105.22, 693.56, 4595.07, 185.59, 3525.40, 884.61, 768.90, 96.29, 10.18, 0.00, 12.69, 105.75],
                [7.68, 5.44, 1.89, 0.00, 1.72, 5.39, 7.67, 5.39, 1.72, 0.00, 1.89, 5.44]
            },
            {
                "2-methoxy-3-methylphenyl-methyl-sulfone",
                "diortho sulfur aryl ether",
                [0, 1, 2, 3],
                [0.00, 1.95, 6.32, 8.73, 6.78, 2.41, 0.00, 1.95, 6.32, 8.73, 6.78, 2.41],
                [206.07, 58.95, 5.31, 0.00, 50.43, 678.83, 568.42, 1090.14, 3235.28, 266.78, 32.45, 3740.43],
                [7.41, 5.13, 1.53, 0.00, 3.05, 9.70, 15.15, 9.70, 3.05, 0.00, 1.53, 5.13]
            },
        };
}
