using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for an aromatic carbon of a ring of six against an oxygen whose other neighbour is a
    /// carbon with single bonds only, with a ring carbon beside it that carries such a carbon, a chlorine, a bromine or
    /// an iodine and, on its other side, a ring carbon with no heavy substituent or a ring nitrogen with two
    /// neighbours: ((1 + cos θ) / 2)² from the substituted ring carbon to the ether's carbon, or the flat well where
    /// the ether's carbon carries a fluorine; with such a substituent on both sides, cos² θ. Null for any other bond.
    /// </summary>
    internal static double? OrthoAlkylArylEtherStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (aryl, oxygen, ether, near, far) in StraightSixRingEtherSides(read))
        {
            if (
                StraightOrthoEtherAlkyl(graph, near, aryl) != true
                || StraightOrthoEtherAlkyl(graph, far, aryl) is not { } alkylFar
            )
                continue;
            var theta = StraightDihedral(graph, near, aryl, oxygen, ether);
            if (alkylFar)
                return Math.Cos(theta) * Math.Cos(theta);
            return graph.Around(ether).Any(atom => elements[atom] == AtomicNumber.Fluorine)
                ? StraightFlatWell(theta)
                : Math.Pow((1 + Math.Cos(theta)) / 2, 2);
        }

        return null;
    }

    /// <summary>
    /// Each way of reading the bond as an aromatic carbon of a ring of six against an oxygen whose other neighbour is a
    /// carbon with single bonds only: the ring carbon, the oxygen, that carbon, and each of the ring carbon's two heavy
    /// neighbours with the other, the first before the second.
    /// </summary>
    private static IEnumerable<(int Aryl, int Oxygen, int Ether, int Near, int Far)> StraightSixRingEtherSides(
        StraightBond read
    )
    {
        var graph = read.Graph;
        foreach (var (aryl, oxygen, _, _) in read.BothWays)
        {
            if (
                StraightAlkylEtherRingCarbon(graph, aryl, oxygen) is not (var ether, var first, var second)
                || !InSixRing(graph, aryl, first, second)
            )
                continue;
            yield return (aryl, oxygen, ether, first, second);
            yield return (aryl, oxygen, ether, second, first);
        }
    }

    /// <summary>
    /// The heavy substituent of the aromatic ring carbon <paramref name="ortho" />, beside <paramref name="aryl" />,
    /// from which no path leads back to the ether's ring, where the ring carbon has two heavy neighbours besides
    /// <paramref name="aryl" />; else −1.
    /// </summary>
    private static int StraightOrthoGroup(StraightGraph graph, int ortho, int aryl)
    {
        var elements = graph.Elements;
        if (!graph.ArylCarbon(ortho))
            return -1;
        var heavy = graph.Around(ortho).Where(atom => atom != aryl && elements[atom] != AtomicNumber.Hydrogen).ToList();
        return heavy.Count == 2
            ? heavy.FirstOrDefault(group => !Reaches(graph, group, aryl, ortho, graph.Elements.Count), -1)
            : -1;
    }

    /// <summary>
    /// Whether <paramref name="ring" /> is an aromatic carbon on <paramref name="oxygen" />, an oxygen whose other
    /// neighbour is a carbon with single bonds only: that carbon and the ring carbon's two heavy neighbours; else null.
    /// </summary>
    private static (int Ether, int First, int Second)? StraightAlkylEtherRingCarbon(
        StraightGraph graph,
        int ring,
        int oxygen
    ) => StraightArylOxygenEnds(graph, ring, oxygen) is { } ends && graph.Alkyl(ends.Other) ? ends : null;

    /// <summary>
    /// Whether <paramref name="ring" /> is an aromatic carbon on <paramref name="oxygen" />, an oxygen with one heavy
    /// neighbour besides: that neighbour and the ring carbon's two heavy neighbours; else null.
    /// </summary>
    private static (int Other, int First, int Second)? StraightArylOxygenEnds(StraightGraph graph, int ring, int oxygen)
    {
        var elements = graph.Elements;
        if (elements[oxygen] != AtomicNumber.Oxygen || !graph.ArylCarbon(ring))
            return null;
        var onOxygen = graph.Around(oxygen).Where(atom => atom != ring && elements[atom] != AtomicNumber.Hydrogen);
        var beside = graph.Around(ring).Where(atom => atom != oxygen && elements[atom] != AtomicNumber.Hydrogen);
        return onOxygen.ToList() is [var other] && beside.ToList() is [var first, var second]
            ? (other, first, second)
            : null;
    }

    /// <summary>
    /// True for an aromatic ring carbon carrying a carbon with single bonds only, a chlorine, a bromine or an iodine,
    /// false for one with no heavy substituent or a ring nitrogen with two neighbours, else null.
    /// </summary>
    private static bool? StraightOrthoEtherAlkyl(StraightGraph graph, int atom, int aryl)
    {
        var around = graph.Around(atom);
        var heavy = around.Where(other => other != aryl && graph.Elements[other] != AtomicNumber.Hydrogen).ToList();
        if (graph.Elements[atom] == AtomicNumber.Nitrogen)
            return around.Count == 2 ? false : null;
        if (!graph.ArylCarbon(atom))
            return null;
        return heavy.Count switch
        {
            1 => false,
            2 when heavy.Count(graph.Alkyl) == 1 => true,
            2
                when heavy.Any(other =>
                    graph.Elements[other] == AtomicNumber.Chlorine
                    || graph.Elements[other] == AtomicNumber.Bromine
                    || graph.Elements[other] == AtomicNumber.Iodine
                ) => true,
            _ => null,
        };
    }

    /// <summary>
    /// The bonds that the forms of an aryl ether's ring–O bond beside one or two ortho alkyls were shaped on:
    /// 2-methylanisole's and 2,6-dimethylanisole's, against relaxed scans with RDKit's MMFF94, each 30° point minimised
    /// with the dihedral held, from the record and sixteen embedded conformers, swept both ways and again from each
    /// angle's best until nothing changes, the lowest kept (each molecule its own mirror image, the scans come out
    /// mirrored). MMFF94's terms about the bond are anisole's twofold term (8.8 kcal/mol), lowest with the methyl in the
    /// ring's plane on either side, but a rigid turn drives the methyl into the ortho alkyl (the whole field 162 and
    /// 430 kcal/mol), and the relaxed scans contradict the terms (r −0.28 and −1.00): 2-methylanisole's rests its methyl
    /// in the plane anti to the ring's methyl, 1.5 kcal/mol a quarter of a turn out of it and 6.2 syn; 2,6-dimethylanisole's
    /// rests it perpendicular, 5.6 in the plane. Before the forms each read the twofold term (r −0.28 and −1.00). Then the
    /// ring–O bond of 2-methoxy-3-(dimethylaminomethyl)pyridine, a record that the aminomethyl's form was shaped on and
    /// whose ring–O bond was held beside the torsion terms, now beside its scan made as these (r −0.19 before).
    /// </summary>
    public static TheoryData<string, int[], double[]> OrthoAlkylArylEtherFittedScans =>
        new()
        {
            {
                "2-methylanisole",
                [0, 1, 2, 3],
                [0.00, 0.37, 0.98, 1.47, 2.82, 4.89, 6.22, 4.89, 2.82, 1.47, 0.98, 0.37]
            },
            {
                "2,6-dimethylanisole",
                [0, 1, 2, 3],
                [5.58, 4.06, 1.43, 0.00, 1.21, 3.90, 5.58, 3.90, 1.21, 0.00, 1.43, 4.06]
            },
            {
                "2-methoxy-3-(dimethylaminomethyl)pyridine",
                [8, 9, 10, 11],
                [0.00, 0.75, 2.83, 5.45, 9.78, 14.64, 17.71, 14.64, 9.78, 5.45, 2.83, 0.75]
            },
        };

    /// <summary>
    /// The held-out ring–O bonds of aryl ethers beside one or two ortho alkyls, against relaxed scans made as the fitted
    /// ones above, the record's hand kept where a molecule has a stereocentre: 2-ethyl- and 2-isopropylanisole,
    /// 5-methoxytetralin and 4-methoxyindane, whose ring's CH2 is the alkyl, 3-methoxy-2-methylpyridine and
    /// 5-chloro-2-methoxy-1,3-dimethylbenzene; and the rows that were held beside the torsion terms, now beside their
    /// scans: 2-ethoxytoluene, 4-(3-methoxypropoxy)-3-methylpyridine, 2,3-dimethyl-4-(2,2,2-trifluoroethoxy)pyridine,
    /// gemfibrozil, mecoprop, 1-(difluoromethoxy)-2-methylbenzene, the 2-methoxypyridines and the 2-methoxyquinoline with
    /// an aminomethyl beside the methoxy (the ring's nitrogen on the other side), and, between two alkyls, mexiletine,
    /// its cation and omeprazole's 4-methoxy-3,5-dimethylpyridine. The columns are the rigid turn's torsion terms and
    /// whole field, then that scan. The terms are anisole's twofold term (7.6 to 8.8 kcal/mol), which the scans
    /// contradict (r −0.19 to −1.00; 0.07 for the indane, whose ring holds its CH2 back from the oxygen), while a rigid
    /// turn drives the ether's carbon into the ortho alkyl (the whole field 82 to 2,785 kcal/mol). The scans rest the
    /// ether's carbon anti to a single alkyl, 0.7 to 5.5 kcal/mol a quarter of a turn out of the plane and 3.4 to 17.7
    /// syn, or perpendicular between two, 5.5 to 6.1 in the plane. Before the forms each read the twofold term (r 0.07
    /// to −1.00 beside the scans). Last, a chlorine, a bromine or an iodine in the alkyl's place: 2-chloro-, 2-bromo-
    /// and 2-iodoanisole, 2-bromo-4-methylanisole, 2-chloro-1-ethoxybenzene, 3-chloro-2- and
    /// 2-chloro-3-methoxypyridine, 1-chloro-2-(trifluoromethoxy)benzene, and between two, 2,6-dichloro- and
    /// 2,6-dibromoanisole and 2-chloro-6-methylanisole: the terms are the same twofold term (r −0.09 to −1.00 beside
    /// the scans), a rigid turn drives the ether's carbon into the halogen (the whole field 58 to 463 kcal/mol), and
    /// the scans rest it as beside an alkyl, anti to one halogen (2.4 to 11.6 kcal/mol syn) or perpendicular between
    /// two substituents (4.5 to 6.5 in the plane). And a carbon with fluorines on the oxygen beside a halogen:
    /// 1-chloro- and 1-bromo-2-(difluoromethoxy)benzene, whose scans rest the ether's carbon anywhere from anti to a
    /// quarter of a turn out of the plane (within 1.3 kcal/mol) and put it 3.7 and 5.9 kcal/mol syn (r −0.73 and −0.56
    /// beside the terms and before the form; the whole field 109 and 163 kcal/mol); the trifluoromethoxy group's scan
    /// above rests it so too.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> OrthoAlkylArylEtherScans =>
        new()
        {
            {
                "2-ethylanisole",
                "ortho alkyl aryl ether",
                [0, 1, 2, 3],
                [0.00, 2.19, 6.57, 8.76, 6.57, 2.19, 0.00, 2.19, 6.57, 8.76, 6.57, 2.19],
                [0.00, 0.99, 3.12, 28.22, 159.17, 206.37, 328.91, 255.58, 79.39, 6.06, 3.01, 1.12],
                [0.00, 0.31, 0.85, 1.53, 3.53, 6.35, 8.31, 6.35, 3.53, 1.53, 0.85, 0.31]
            },
            {
                "2-isopropylanisole",
                "ortho alkyl aryl ether",
                [0, 1, 2, 3],
                [0.00, 2.19, 6.57, 8.76, 6.57, 2.19, 0.00, 2.19, 6.57, 8.76, 6.57, 2.19],
                [0.00, 1.04, 2.81, 5.03, 32.74, 1974.70, 260.03, 1974.78, 32.74, 5.03, 2.81, 1.04],
                [0.00, 0.27, 0.65, 0.91, 3.32, 7.50, 9.76, 7.50, 3.32, 0.91, 0.65, 0.27]
            },
            {
                "5-methoxytetralin",
                "ortho alkyl aryl ether",
                [0, 1, 2, 3],
                [0.00, 2.18, 6.56, 8.76, 6.59, 2.20, 0.00, 2.18, 6.56, 8.76, 6.59, 2.20],
                [0.00, 1.07, 2.94, 6.24, 90.36, 237.83, 281.79, 127.92, 28.86, 5.37, 2.92, 1.05],
                [0.00, 0.32, 0.83, 1.27, 2.91, 5.66, 7.80, 5.66, 2.91, 1.27, 0.83, 0.32]
            },
            {
                "4-methoxyindane",
                "ortho alkyl aryl ether",
                [0, 1, 2, 3],
                [0.00, 2.20, 6.58, 8.76, 6.57, 2.18, 0.00, 2.20, 6.58, 8.76, 6.57, 2.18],
                [0.00, 1.14, 3.22, 5.07, 12.67, 54.44, 79.01, 81.80, 27.67, 5.26, 3.19, 1.13],
                [0.00, 0.48, 1.36, 1.84, 2.28, 2.82, 3.45, 2.82, 2.28, 1.84, 1.36, 0.48]
            },
            {
                "3-methoxy-2-methylpyridine",
                "ortho alkyl aryl ether",
                [0, 1, 2, 3],
                [0.00, 2.19, 6.57, 8.76, 6.57, 2.19, 0.00, 2.19, 6.57, 8.76, 6.57, 2.19],
                [0.00, 1.09, 3.06, 5.61, 37.36, 81.95, 133.36, 81.94, 37.35, 5.61, 3.06, 1.09],
                [0.00, 0.41, 1.13, 1.67, 2.84, 4.36, 5.45, 4.36, 2.84, 1.67, 1.13, 0.41]
            },
            {
                "2-methoxy-1,3-dimethyl-5-chlorobenzene",
                "diortho alkyl aryl ether",
                [0, 1, 2, 3],
                [0.00, 2.44, 6.80, 8.72, 6.29, 1.93, 0.00, 2.44, 6.80, 8.72, 6.29, 1.93],
                [305.59, 406.92, 68.26, 2.78, 118.20, 293.14, 426.97, 106.41, 9.64, 0.00, 14.01, 154.73],
                [5.48, 3.99, 1.40, 0.00, 1.18, 3.83, 5.48, 3.83, 1.18, 0.00, 1.40, 3.99]
            },
            {
                "2-ethoxytoluene",
                "ortho alkyl aryl ether",
                [1, 2, 3, 4],
                [0.00, 2.19, 6.57, 8.76, 6.57, 2.19, 0.00, 2.19, 6.57, 8.76, 6.57, 2.19],
                [0.00, 1.10, 2.99, 5.76, 46.24, 101.01, 172.09, 100.99, 46.26, 5.77, 2.99, 1.10],
                [0.00, 0.36, 0.92, 1.37, 2.85, 5.00, 6.34, 5.00, 2.85, 1.37, 0.92, 0.36]
            },
            {
                "4-(3-methoxypropoxy)-3-methylpyridine",
                "ortho alkyl aryl ether",
                [4, 5, 6, 7],
                [0.00, 2.18, 6.56, 8.76, 6.58, 2.20, 0.00, 2.18, 6.56, 8.76, 6.58, 2.20],
                [0.00, 0.96, 2.98, 5.76, 42.29, 96.06, 155.30, 91.13, 41.90, 5.72, 3.23, 1.32],
                [0.00, 0.36, 1.05, 1.55, 3.04, 4.83, 5.90, 4.69, 2.88, 1.06, 1.04, 0.48]
            },
            {
                "2,3-dimethyl-4-(2,2,2-trifluoroethoxy)pyridine",
                "ortho alkyl aryl ether",
                [4, 5, 6, 7],
                [0.00, 2.18, 6.56, 8.76, 6.59, 2.21, 0.00, 2.18, 6.56, 8.76, 6.59, 2.21],
                [0.00, 1.04, 2.79, 5.74, 83.18, 705.84, 334.64, 281.79, 18.34, 4.71, 2.77, 1.02],
                [0.00, 0.25, 0.54, 0.74, 2.38, 5.41, 7.34, 5.41, 2.38, 0.74, 0.54, 0.25]
            },
            {
                "gemfibrozil",
                "ortho alkyl aryl ether",
                [4, 6, 7, 8],
                [0.00, 2.21, 6.59, 8.76, 6.56, 2.18, 0.00, 2.21, 6.59, 8.76, 6.56, 2.18],
                [174.35, 97.90, 44.31, 5.73, 3.01, 1.19, 0.00, 1.05, 2.95, 5.79, 49.72, 107.00],
                [6.41, 5.09, 2.89, 1.20, 0.73, 0.26, 0.00, 0.26, 0.73, 1.20, 2.89, 5.09]
            },
            {
                "mecoprop",
                "ortho alkyl aryl ether",
                [9, 8, 7, 1],
                [0.00, 2.42, 6.78, 8.73, 6.31, 1.95, 0.00, 2.42, 6.78, 8.73, 6.31, 1.95],
                [1771.09, 118.63, 103.80, 51.35, 3.76, 25.82, 28.10, 6.47, 1.69, 0.00, 12.08, 149.18],
                [7.53, 6.19, 2.68, 0.80, 0.28, 0.59, 0.29, 0.33, 0.20, 0.00, 2.32, 6.15]
            },
            {
                "1-(difluoromethoxy)-2-methylbenzene",
                "ortho alkyl aryl ether",
                [5, 6, 7, 8],
                [0.00, 2.04, 6.41, 8.75, 6.71, 2.34, 0.00, 2.04, 6.41, 8.75, 6.71, 2.34],
                [2.29, 0.00, 1.07, 3.43, 33.27, 276.03, 370.39, 105.43, 72.24, 7.68, 2.78, 3.98],
                [0.33, 0.00, 0.11, 0.73, 1.97, 4.86, 6.79, 4.86, 1.97, 0.73, 0.11, 0.00]
            },
            {
                "4-[(2-methoxypyridin-3-yl)methyl]morpholine",
                "ortho alkyl aryl ether",
                [11, 12, 13, 14],
                [0.00, 1.88, 5.67, 7.58, 5.70, 1.91, 0.00, 1.88, 5.67, 7.58, 5.70, 1.91],
                [0.00, 1.27, 4.20, 8.06, 60.35, 2420.70, 329.45, 986.73, 26.13, 7.57, 4.26, 1.30],
                [0.00, 0.77, 2.86, 5.52, 9.92, 15.02, 17.66, 14.72, 9.92, 5.52, 2.86, 0.77]
            },
            {
                "1-[(2-methoxypyridin-3-yl)methyl]piperidine",
                "ortho alkyl aryl ether",
                [11, 12, 13, 14],
                [0.00, 1.86, 5.65, 7.58, 5.72, 1.93, 0.00, 1.86, 5.65, 7.58, 5.72, 1.93],
                [0.00, 1.18, 4.00, 7.68, 63.90, 2118.63, 331.19, 771.49, 25.58, 7.52, 4.28, 1.35],
                [0.00, 0.75, 2.82, 5.42, 9.76, 14.82, 17.88, 14.82, 9.76, 5.42, 2.82, 0.75]
            },
            {
                "2-methoxy-3-(dimethylaminomethyl)quinoline",
                "ortho alkyl aryl ether",
                [12, 13, 14, 15],
                [0.00, 1.92, 5.71, 7.58, 5.66, 1.87, 0.00, 1.92, 5.71, 7.58, 5.66, 1.87],
                [0.00, 1.33, 4.26, 7.53, 27.25, 1252.24, 306.23, 2770.56, 52.84, 7.64, 4.02, 1.19],
                [0.00, 0.75, 2.82, 5.45, 9.81, 14.78, 17.86, 14.78, 9.81, 5.45, 2.82, 0.75]
            },
            {
                "mexiletine",
                "diortho alkyl aryl ether",
                [3, 4, 5, 6],
                [0.00, 1.94, 6.31, 8.73, 6.79, 2.42, 0.00, 1.94, 6.31, 8.73, 6.79, 2.42],
                [21.52, 1.40, 0.00, 7.14, 25.92, 426.89, 518.12, 120.51, 21.41, 3.40, 6.25, 67.21],
                [6.14, 4.51, 1.94, 0.00, 1.44, 4.40, 6.14, 4.36, 1.72, 0.02, 1.67, 4.56]
            },
            {
                "mexiletine-cation",
                "diortho alkyl aryl ether",
                [3, 4, 5, 6],
                [0.00, 2.03, 6.41, 8.75, 6.72, 2.34, 0.00, 2.03, 6.41, 8.75, 6.72, 2.34],
                [11.17, 0.00, 2.83, 10.62, 27.58, 431.82, 408.04, 93.16, 21.80, 5.17, 6.67, 40.39],
                [5.80, 4.29, 2.01, 0.03, 1.14, 4.04, 5.80, 4.19, 1.75, 0.00, 1.35, 4.19]
            },
            {
                "3,5-dimethyl-4-methoxy-2-methylsulfinylmethylpyridine",
                "diortho alkyl aryl ether",
                [7, 9, 10, 11],
                [0.00, 2.21, 6.59, 8.76, 6.55, 2.17, 0.00, 2.21, 6.59, 8.76, 6.55, 2.17],
                [0.00, 1.43, 2.73, 4.92, 38.18, 1198.93, 247.30, 2305.86, 32.82, 4.65, 2.16, 0.29],
                [5.64, 4.15, 1.63, 0.04, 1.56, 4.98, 7.26, 5.00, 1.56, 0.00, 1.57, 4.14]
            },
            {
                "2-chloroanisole",
                "ortho halo aryl ether",
                [0, 1, 2, 3],
                [0.00, 2.19, 6.57, 8.76, 6.57, 2.19, 0.00, 2.19, 6.57, 8.76, 6.57, 2.19],
                [0.00, 1.01, 2.68, 4.25, 15.20, 73.83, 65.92, 73.83, 15.20, 4.25, 2.68, 1.01],
                [0.00, 0.29, 0.66, 0.61, 1.45, 2.71, 3.40, 2.71, 1.45, 0.61, 0.66, 0.29]
            },
            {
                "2-bromoanisole",
                "ortho halo aryl ether",
                [0, 1, 2, 3],
                [0.00, 2.19, 6.57, 8.76, 6.57, 2.19, 0.00, 2.19, 6.57, 8.76, 6.57, 2.19],
                [0.00, 1.02, 2.73, 4.71, 20.71, 105.40, 91.25, 105.40, 20.71, 4.71, 2.73, 1.02],
                [0.00, 0.29, 0.68, 0.85, 2.39, 4.53, 5.61, 4.53, 2.39, 0.85, 0.68, 0.29]
            },
            {
                "2-chloro-1-ethoxybenzene",
                "ortho halo aryl ether",
                [1, 2, 3, 4],
                [0.00, 2.19, 6.57, 8.76, 6.57, 2.19, 0.00, 2.19, 6.57, 8.76, 6.57, 2.19],
                [0.00, 1.03, 2.66, 4.20, 15.51, 77.59, 68.10, 77.59, 15.51, 4.20, 2.66, 1.03],
                [0.00, 0.28, 0.60, 0.51, 1.50, 2.82, 3.51, 2.82, 1.50, 0.51, 0.60, 0.28]
            },
            {
                "3-chloro-2-methoxypyridine",
                "ortho halo aryl ether",
                [0, 1, 2, 3],
                [0.00, 1.90, 5.69, 7.58, 5.69, 1.90, 0.00, 1.90, 5.69, 7.58, 5.69, 1.90],
                [0.00, 1.20, 3.83, 6.39, 19.52, 89.76, 80.29, 89.76, 19.52, 6.39, 3.83, 1.20],
                [0.00, 0.75, 2.68, 4.71, 7.49, 10.28, 11.56, 10.28, 7.49, 4.71, 2.68, 0.75]
            },
            {
                "2-chloro-3-methoxypyridine",
                "ortho halo aryl ether",
                [0, 1, 2, 3],
                [0.00, 2.19, 6.57, 8.76, 6.57, 2.19, 0.00, 2.19, 6.57, 8.76, 6.57, 2.19],
                [0.00, 1.03, 2.76, 4.18, 12.87, 58.11, 53.60, 58.11, 12.87, 4.18, 2.76, 1.03],
                [0.00, 0.36, 0.87, 0.82, 1.28, 1.95, 2.40, 1.95, 1.28, 0.82, 0.87, 0.36]
            },
            {
                "1-chloro-2-(trifluoromethoxy)benzene",
                "ortho halo aryl ether",
                [1, 4, 5, 6],
                [0.00, 1.92, 6.28, 8.72, 6.80, 2.44, 0.00, 1.92, 6.28, 8.72, 6.80, 2.44],
                [15.55, 7.71, 1.21, 0.00, 27.16, 462.95, 195.55, 137.56, 40.67, 1.78, 4.14, 29.15],
                [0.00, 0.29, 0.27, 0.07, 1.83, 3.69, 4.63, 3.69, 1.83, 0.07, 0.27, 0.29]
            },
            {
                "2,6-dichloroanisole",
                "diortho halo aryl ether",
                [0, 1, 2, 3],
                [0.00, 2.45, 6.81, 8.72, 6.27, 1.91, 0.00, 2.45, 6.81, 8.72, 6.27, 1.91],
                [78.54, 88.05, 11.63, 0.65, 17.12, 95.84, 79.42, 80.26, 8.39, 0.00, 12.81, 90.79],
                [4.47, 3.53, 1.47, 0.00, 1.25, 3.40, 4.47, 3.40, 1.25, 0.00, 1.47, 3.53]
            },
            {
                "2-chloro-6-methylanisole",
                "diortho halo aryl ether",
                [0, 1, 2, 3],
                [0.00, 2.44, 6.80, 8.72, 6.28, 1.92, 0.00, 2.44, 6.80, 8.72, 6.28, 1.92],
                [311.78, 340.52, 69.43, 1.26, 16.15, 89.30, 73.08, 70.87, 6.73, 0.00, 18.44, 146.08],
                [6.47, 4.90, 1.99, 0.00, 0.68, 2.53, 3.52, 2.53, 0.68, 0.00, 1.99, 4.90]
            },
            {
                "2-iodoanisole",
                "ortho halo aryl ether",
                [0, 1, 2, 3],
                [0.00, 2.19, 6.57, 8.76, 6.57, 2.19, 0.00, 2.19, 6.57, 8.76, 6.57, 2.19],
                [0.00, 1.02, 2.76, 5.40, 27.70, 139.29, 120.21, 139.29, 27.70, 5.40, 2.76, 1.02],
                [0.00, 0.27, 0.63, 1.07, 3.45, 6.65, 8.15, 6.65, 3.45, 1.07, 0.63, 0.27]
            },
            {
                "2-bromo-4-methylanisole",
                "ortho halo aryl ether",
                [0, 1, 2, 3],
                [0.00, 2.21, 6.59, 8.76, 6.56, 2.18, 0.00, 2.21, 6.59, 8.76, 6.56, 2.18],
                [0.00, 1.07, 2.76, 4.76, 21.19, 104.46, 91.52, 106.71, 20.28, 4.66, 2.70, 0.97],
                [0.00, 0.27, 0.65, 0.82, 2.35, 4.50, 5.63, 4.50, 2.35, 0.82, 0.65, 0.27]
            },
            {
                "2,6-dibromoanisole",
                "diortho halo aryl ether",
                [0, 1, 2, 3],
                [0.00, 2.46, 6.81, 8.72, 6.26, 1.90, 0.00, 2.46, 6.81, 8.72, 6.26, 1.90],
                [104.10, 121.39, 16.52, 1.04, 24.30, 131.23, 106.03, 106.17, 10.68, 0.00, 16.37, 121.70],
                [6.24, 4.90, 1.96, 0.00, 1.64, 4.74, 6.24, 4.74, 1.64, 0.00, 1.96, 4.90]
            },
            {
                "1-chloro-2-(difluoromethoxy)benzene",
                "ortho halo fluoroalkyl aryl ether",
                [1, 3, 4, 5],
                [0.00, 1.94, 6.30, 8.73, 6.79, 2.43, 0.00, 1.94, 6.30, 8.73, 6.79, 2.43],
                [16.37, 11.15, 2.86, 0.00, 6.72, 97.79, 94.86, 108.70, 38.44, 3.39, 4.17, 17.39],
                [1.26, 0.92, 0.61, 0.00, 1.26, 2.62, 3.70, 2.62, 1.26, 0.00, 0.61, 0.92]
            },
            {
                "1-bromo-2-(difluoromethoxy)benzene",
                "ortho halo fluoroalkyl aryl ether",
                [1, 3, 4, 5],
                [0.00, 1.95, 6.32, 8.73, 6.78, 2.42, 0.00, 1.95, 6.32, 8.73, 6.78, 2.42],
                [16.31, 7.48, 1.43, 0.00, 10.91, 162.97, 161.00, 131.86, 48.37, 3.70, 3.63, 17.72],
                [0.83, 0.48, 0.24, 0.00, 2.06, 4.60, 5.87, 4.60, 2.06, 0.00, 0.24, 0.48]
            },
        };
}
