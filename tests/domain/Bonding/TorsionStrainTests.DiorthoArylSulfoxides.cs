using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for an aromatic ring's carbon in a ring of six whose two ring neighbours are carbons
    /// with three neighbours that both carry a carbon with single bonds only, or both a fluorine, a chlorine, a bromine
    /// or an alkoxy group's oxygen, against a sulfur with three neighbours: that carbon, an oxygen bonded to nothing else and a carbon with
    /// single bonds only: the sum, each from its atom to one of the substituted ring carbons, of 0.26 cos 2θ for the
    /// oxygen and cos 2θ for the carbon, read from its least to its most over a whole turn in steps of a degree. Null for
    /// any other bond.
    /// </summary>
    internal static double? DiorthoArylSulfoxideStraight(StraightBond read) =>
        StraightArylSulfoxide(read) is var (ring, sulfur, first, _, oxygen, carbon, one, other)
        && one is not null
        && one == other
            ? ReadOxygenAndCarbonOverTurn(
                AngleAcross(read.Graph, oxygen, sulfur, ring, first),
                AngleAcross(read.Graph, carbon, sulfur, ring, first),
                [0, 0.26, 0, 0, 1, 0]
            )
            : null;

    /// <summary>
    /// An aromatic ring's carbon in a ring of six against a sulfur with three neighbours: that carbon, an oxygen bonded
    /// to nothing else and a carbon with single bonds only: the ring's carbon, the sulfur, the ring carbon's two ring
    /// neighbours, the oxygen and the carbon, and what each ring neighbour carries, "alkyl" or "heteroatom", a bromine
    /// among the heteroatoms; else null.
    /// </summary>
    private static (
        int Ring,
        int Sulfur,
        int First,
        int Second,
        int Oxygen,
        int Carbon,
        string? One,
        string? Other
    )? StraightArylSulfoxide(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (ring, sulfur, onRing, onSulfur) in read.BothWays)
            if (
                graph.ArylCarbon(ring)
                && elements[sulfur] == AtomicNumber.Sulfur
                && graph.Around(sulfur).Count == 3
                && onRing is [var first, var second]
                && StraightSixRing(graph, ring, first, second)
                && onSulfur.FindAll(atom => elements[atom] == AtomicNumber.Oxygen && graph.Around(atom).Count == 1)
                    is [var oxygen]
                && onSulfur.FindAll(graph.Alkyl) is [var carbon]
            )
                return (ring, sulfur, first, second, oxygen, carbon, Group(first), Group(second));

        return null;

        string? Group(int atom) =>
            StraightDiorthoGroup(graph, atom) switch
            {
                "bromine" => "heteroatom",
                var group => group,
            };
    }

    /// <summary>
    /// The bonds of the molecules that the diortho-substituted aryl sulfoxides' forms were shaped on, the aryl–S bonds
    /// of 2,6-dimethylphenyl methyl sulfoxide and 2,6-dichlorophenyl methyl sulfoxide, against their relaxed scans, made
    /// as the diortho-substituted aryl sulfoximines' are, keeping the record's arrangement about the stereocentre. The
    /// dimethylphenyl's scan is made from the record and sixteen embedded starts, each point swept again from the best
    /// conformer found until nothing changes: a scan from fewer starts stood 2.6 kcal/mol too high at 90°, where the
    /// ring's symmetry asks the same energy as at 270°.
    /// </summary>
    public static TheoryData<string, int[], double[]> DiorthoArylSulfoxideFittedScans =>
        new()
        {
            {
                "2,6-dimethylphenyl-methyl-sulfoxide",
                [0, 1, 3, 4],
                [11.96, 7.46, 2.46, 0.01, 3.31, 7.76, 11.98, 7.30, 2.43, 0.00, 3.62, 8.35]
            },
            {
                "2,6-dichlorophenyl-methyl-sulfoxide",
                [0, 1, 3, 4],
                [9.24, 5.53, 0.52, 0.00, 3.70, 7.46, 9.26, 5.20, 0.37, 0.03, 4.12, 7.81]
            },
        };

    /// <summary>
    /// The held-out aryl–S bonds of methyl sulfoxides on a ring carbon between two substituted ones: on mesityl,
    /// 2,6-diethylphenyl, 4-fluoro-2,6-dimethylphenyl and 2,4-dimethylpyridin-3-yl between two alkyl groups, and on
    /// 2,6-difluorophenyl, 2,6-difluoro-4-methylphenyl, 2,4,6-trifluorophenyl, 2,6-dichloro-4-methylphenyl,
    /// 2,4,6-trichlorophenyl, 3,5-dichloropyridin-4-yl and 2,6-dibromophenyl between two halogens, and on 2,6-dimethoxyphenyl, 2-fluoro-6-methoxyphenyl and
    /// 2-chloro-6-methoxyphenyl between two heteroatoms, drawn with either
    /// arrangement about the sulfur, and the ethyl sulfoxides on 2,6-dimethylphenyl and 2,6-dichlorophenyl. The MMFF94 torsion terms about the bond span 2.0 to 2.2 kcal/mol but put the
    /// sulfoxide's carbon near the ring's plane, as a lone aryl sulfoxide's, where the relaxed scan, made with RDKit's
    /// MMFF94 from the record and embedded starts that keep its arrangement about the stereocentre, swept both ways with
    /// the dihedral held, the lowest energy at each point, has it perpendicular, 2.6 to 12.5 kcal/mol below the plane; the
    /// rigid turn drives the sulfoxide into the substituents (the whole field 19 to 444 kcal/mol). So these are held
    /// against the relaxed scan. Before the class they read, as the torsion terms, r −0.42 to −0.79 against it; the
    /// methoxy-substituted rings' scans, from eight starts, rest at either perpendicular within 0.06 kcal/mol. A
    /// 2-chloro-6-methylphenyl's and a 2-fluoro-6-methylphenyl's, whose two sides differ, are alkyl-and-heteroatom aryl
    /// sulfoxides. The diethylphenyl's, 4-fluoro-2,6-dimethylphenyl's, 2,4,6-trichlorophenyl's and 2,6-dibromophenyl's
    /// scans are made as the fitted dimethylphenyl's, from the record and sixteen embedded starts, each point swept
    /// again from the best conformer found until nothing changes: scans from fewer starts stood 1.5 to 2.9 kcal/mol
    /// too high at one of the two perpendiculars.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> DiorthoArylSulfoxideScans =>
        new()
        {
            {
                "2,6-difluorophenyl-methyl-sulfoxide",
                "diortho-substituted aryl sulfoxide",
                [0, 1, 3, 4],
                [0.63, 1.63, 1.99, 1.35, 0.36, 0.00, 0.63, 1.63, 1.99, 1.35, 0.36, 0.00],
                [9.89, 8.09, 0.00, 0.01, 1.33, 16.32, 19.79, 16.29, 1.14, 1.41, 2.07, 7.74],
                [2.62, 1.79, 0.03, 0.09, 0.63, 1.76, 2.62, 1.71, 0.00, 0.09, 0.71, 1.89]
            },
            {
                "mesityl-methyl-sulfoxide",
                "diortho-substituted aryl sulfoxide",
                [0, 1, 3, 4],
                [0.65, 1.68, 2.06, 1.41, 0.38, 0.00, 0.65, 1.68, 2.06, 1.41, 0.38, 0.00],
                [393.24, 200.25, 40.44, 4.34, 13.50, 46.46, 118.87, 128.28, 14.75, 0.00, 29.73, 144.82],
                [12.00, 7.43, 2.46, 0.00, 3.28, 7.70, 12.02, 7.25, 2.41, 0.00, 3.60, 8.32]
            },
            {
                "2,6-diethylphenyl-methyl-sulfoxide",
                "diortho-substituted aryl sulfoxide",
                [0, 1, 3, 4],
                [0.65, 0.00, 0.41, 1.46, 2.11, 1.70, 0.65, 0.00, 0.41, 1.46, 2.11, 1.70],
                [976.92, 898.22, 38.12, 0.00, 12.50, 392.54, 169.77, 91.78, 31.24, 21.86, 456.63, 310.43],
                [14.39, 11.20, 5.11, 0.00, 2.16, 8.78, 14.63, 10.30, 4.71, 0.03, 2.09, 8.89]
            },
            {
                "4-fluoro-2,6-dimethylphenyl-methyl-sulfoxide",
                "diortho-substituted aryl sulfoxide",
                [0, 1, 3, 4],
                [0.65, 1.68, 2.06, 1.41, 0.38, 0.00, 0.65, 1.68, 2.06, 1.41, 0.38, 0.00],
                [115.94, 125.05, 14.61, 0.00, 29.84, 138.90, 380.36, 199.84, 37.92, 4.29, 13.19, 45.22],
                [11.79, 7.41, 2.44, 0.00, 3.30, 7.68, 11.81, 7.18, 2.38, 0.00, 3.61, 8.24]
            },
            {
                "2,4-dimethylpyridin-3-yl-methyl-sulfoxide",
                "diortho-substituted aryl sulfoxide",
                [0, 1, 3, 4],
                [0.65, 1.67, 2.04, 1.39, 0.37, 0.00, 0.65, 1.67, 2.04, 1.39, 0.37, 0.00],
                [104.04, 108.79, 13.58, 0.00, 27.70, 130.08, 340.02, 176.40, 35.54, 4.52, 12.71, 42.06],
                [11.74, 7.47, 2.51, 0.00, 3.33, 7.49, 11.60, 7.40, 2.86, 0.43, 3.88, 8.63]
            },
            {
                "2,6-dichloro-4-methylphenyl-methyl-sulfoxide",
                "diortho-substituted aryl sulfoxide",
                [0, 1, 3, 4],
                [0.66, 0.00, 0.42, 1.49, 2.15, 1.73, 0.66, 0.00, 0.42, 1.49, 2.15, 1.73],
                [48.22, 39.44, 11.50, 5.55, 7.39, 108.07, 122.79, 117.35, 10.78, 0.00, 2.27, 40.36],
                [9.26, 7.75, 4.08, 0.01, 0.35, 5.17, 9.28, 7.39, 3.66, 0.00, 0.52, 5.52]
            },
            {
                "methyl-2,4,6-trichlorophenyl-sulfoxide",
                "diortho-substituted aryl sulfoxide",
                [0, 1, 3, 4],
                [0.65, 1.73, 2.15, 1.50, 0.43, 0.00, 0.65, 1.73, 2.15, 1.50, 0.43, 0.00],
                [47.63, 39.80, 2.17, 0.00, 10.29, 113.46, 121.10, 108.48, 7.59, 5.52, 11.67, 39.04],
                [9.12, 5.47, 0.49, 0.00, 3.73, 7.40, 9.13, 5.07, 0.30, 0.04, 4.15, 7.72]
            },
            {
                "2,6-dibromophenyl-methyl-sulfoxide",
                "diortho-substituted aryl sulfoxide",
                [0, 1, 3, 4],
                [0.67, 0.00, 0.42, 1.51, 2.18, 1.76, 0.67, 0.00, 0.42, 1.51, 2.18, 1.76],
                [172.73, 168.51, 14.57, 0.00, 3.03, 52.78, 62.80, 52.87, 15.37, 6.87, 10.52, 161.69],
                [11.53, 9.60, 5.07, 0.03, 0.68, 6.50, 11.56, 9.26, 4.63, 0.00, 0.82, 6.76]
            },
            {
                "3,5-dichloropyridin-4-yl-methyl-sulfoxide",
                "diortho-substituted aryl sulfoxide",
                [0, 1, 3, 4],
                [0.67, 0.00, 0.39, 1.46, 2.13, 1.74, 0.67, 0.00, 0.39, 1.46, 2.13, 1.74],
                [113.94, 107.47, 10.25, 0.00, 1.75, 36.74, 45.30, 37.83, 11.08, 5.25, 6.72, 98.29],
                [8.89, 7.51, 3.96, 0.04, 0.35, 5.04, 8.90, 7.17, 3.54, 0.00, 0.55, 5.44]
            },
            {
                "2,6-difluoro-4-methylphenyl-methyl-sulfoxide",
                "diortho-substituted aryl sulfoxide",
                [0, 1, 3, 4],
                [0.64, 0.00, 0.36, 1.35, 1.99, 1.63, 0.64, 0.00, 0.36, 1.35, 1.99, 1.63],
                [9.91, 7.70, 2.05, 1.42, 1.11, 16.11, 19.86, 16.57, 1.38, 0.00, 0.00, 8.14],
                [2.63, 1.87, 0.70, 0.09, 0.00, 1.70, 2.63, 1.74, 0.62, 0.09, 0.75, 1.80]
            },
            {
                "methyl-2,4,6-trifluorophenyl-sulfoxide",
                "diortho-substituted aryl sulfoxide",
                [0, 1, 3, 4],
                [0.63, 1.62, 1.99, 1.36, 0.37, 0.00, 0.63, 1.62, 1.99, 1.36, 0.37, 0.00],
                [9.78, 8.00, 0.00, 0.06, 1.34, 15.96, 19.48, 16.11, 1.15, 1.45, 2.14, 7.67],
                [2.58, 1.77, 0.04, 0.14, 0.68, 1.76, 2.58, 1.67, 0.00, 0.14, 0.76, 1.88]
            },
            {
                "2,6-dimethylphenyl-ethyl-sulfoxide",
                "diortho-substituted aryl sulfoxide",
                [1, 2, 4, 5],
                [0.65, 1.68, 2.06, 1.42, 0.39, 0.00, 0.65, 1.68, 2.06, 1.42, 0.39, 0.00],
                [444.25, 195.98, 41.84, 4.35, 14.69, 53.66, 143.54, 121.41, 15.79, 0.00, 33.62, 181.95],
                [12.47, 7.70, 2.52, 0.01, 3.67, 8.55, 12.51, 7.54, 2.49, 0.00, 4.07, 9.12]
            },
            {
                "2,6-dichlorophenyl-ethyl-sulfoxide",
                "diortho-substituted aryl sulfoxide",
                [1, 2, 4, 5],
                [0.67, 0.00, 0.41, 1.48, 2.15, 1.74, 0.67, 0.00, 0.41, 1.48, 2.15, 1.74],
                [132.00, 141.31, 11.73, 0.00, 2.12, 40.39, 52.04, 46.65, 12.09, 5.60, 7.50, 110.73],
                [9.70, 8.70, 4.60, 0.03, 0.44, 5.46, 9.73, 8.39, 4.02, 0.00, 0.60, 5.80]
            },
            {
                "2,6-dimethoxyphenyl-methyl-sulfoxide",
                "diortho-substituted aryl sulfoxide",
                [0, 1, 3, 4],
                [0.65, 0.00, 0.38, 1.41, 2.07, 1.69, 0.65, 0.00, 0.38, 1.41, 2.07, 1.69],
                [53.34, 49.06, 5.53, 0.18, 0.00, 16.07, 35.55, 38.13, 23.41, 7.98, 6.43, 41.49],
                [5.71, 5.06, 3.09, 0.35, 0.00, 2.43, 5.75, 4.84, 2.79, 0.36, 0.06, 2.58]
            },
            {
                "2-fluoro-6-methoxyphenyl-methyl-sulfoxide",
                "diortho-substituted aryl sulfoxide",
                [0, 1, 3, 4],
                [0.64, 1.67, 2.06, 1.41, 0.39, 0.00, 0.64, 1.67, 2.06, 1.41, 0.39, 0.00],
                [28.13, 12.47, 0.00, 0.49, 3.44, 23.04, 25.48, 19.99, 3.72, 4.70, 17.02, 29.71],
                [5.73, 2.75, 0.00, 0.50, 2.43, 2.81, 2.98, 2.09, 0.48, 0.38, 1.80, 4.31]
            },
            {
                "2-chloro-6-methoxyphenyl-methyl-sulfoxide",
                "diortho-substituted aryl sulfoxide",
                [0, 1, 3, 4],
                [0.65, 0.00, 0.40, 1.44, 2.09, 1.69, 0.65, 0.00, 0.40, 1.44, 2.09, 1.69],
                [33.74, 36.86, 24.31, 8.78, 9.95, 88.43, 109.18, 106.27, 10.41, 0.63, 0.00, 15.23],
                [6.65, 6.10, 4.21, 1.76, 2.45, 6.56, 10.14, 8.35, 4.45, 0.65, 0.00, 3.07]
            },
        };

    /// <summary>
    /// The other bonds of the held-out diortho-substituted aryl sulfoxides, a ring's bonds to its ethyl groups' CH2 and
    /// the ethyl sulfoxides' S–CH2 bonds, against their torsion terms, as the other alkyl arenes and alkyl sulfoxides
    /// are; a ring's bonds to its methoxy groups' oxygen are held with the other ortho sulfur aryl ethers'.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> DiorthoArylSulfoxideOtherScans =>
        new()
        {
            {
                "2,6-diethylphenyl-methyl-sulfoxide",
                "benzylic CH2–aryl",
                [3, 4, 5, 6],
                [0.00, 0.45, 1.21, 1.57, 1.20, 0.44, 0.00, 0.37, 1.21, 1.65, 1.20, 0.36],
                [55.43, 46.23, 5.59, 0.00, 2.29, 6.29, 6.28, 5.48, 2.14, 1.99, 14.10, 58.20]
            },
            {
                "2,6-diethylphenyl-methyl-sulfoxide",
                "benzylic CH2–aryl",
                [9, 10, 11, 12],
                [0.01, 0.47, 1.23, 1.56, 1.16, 0.39, 0.00, 0.42, 1.24, 1.62, 1.15, 0.33],
                [7.19, 8.19, 2.59, 0.00, 81.71, 560.91, 389.45, 163.83, 34.61, 9.81, 4.15, 6.31]
            },
            {
                "2,6-dimethylphenyl-ethyl-sulfoxide",
                "sulfoxide or sulfone C–S",
                [0, 1, 2, 3],
                [1.71, 0.61, 0.00, 1.10, 1.71, 0.61, 0.00, 1.10, 1.71, 0.61, 0.00, 1.10],
                [6.80, 19.85, 22.66, 22.93, 17.03, 13.61, 6.27, 5.80, 2.15, 0.51, 0.00, 2.04]
            },
            {
                "2,6-dichlorophenyl-ethyl-sulfoxide",
                "sulfoxide or sulfone C–S",
                [0, 1, 2, 3],
                [1.71, 1.10, 0.00, 0.61, 1.71, 1.10, 0.00, 0.61, 1.71, 1.10, 0.00, 0.61],
                [5.27, 1.90, 0.00, 0.33, 1.78, 1.48, 1.52, 6.97, 17.51, 33.16, 26.44, 21.69]
            },
        };
}
