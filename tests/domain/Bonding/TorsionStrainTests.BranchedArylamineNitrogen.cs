namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose two heavy neighbours besides the nitrogen
    /// are carbons with single bonds only, or one such carbon and an aromatic carbon, that are not bonded to each other,
    /// against a nitrogen with three neighbours and no double bond whose one other heavy neighbour is an aromatic carbon
    /// with two neighbours besides it: from the direction opposite the carbon's two heavy neighbours to the aromatic
    /// carbon, −3.121 cos θ − 0.48 cos 2θ + 1.782 cos 3θ where the two share no neighbour besides the carbon, and
    /// −3.378 cos θ + 0.962 cos 2θ + 1.14 cos 3θ where they share one and both are carbons with single bonds only, each
    /// from its least to its most. Null for any other bond.
    /// </summary>
    internal static double? BranchedArylamineNitrogenStraight(StraightBond read)
    {
        var graph = read.Graph;
        foreach (var (carbon, nitrogen, onCarbon, across) in read.BothWays)
        {
            if (
                !graph.Alkyl(carbon)
                || onCarbon is not [var left, var right]
                || !graph.Alkyl(left) && !graph.ArylCarbon(left)
                || !graph.Alkyl(right) && !graph.ArylCarbon(right)
                || graph.ArylCarbon(left) && graph.ArylCarbon(right)
                || graph.Around(left).Contains(right)
                || !graph.SingleBondedNitrogen(nitrogen)
                || across is not [var aryl]
                || !graph.ArylCarbon(aryl)
                || graph.Around(aryl).Count(atom => atom != nitrogen) != 2
            )
                continue;

            var (sin, cos) = (0.0, 0.0);
            foreach (var atom in onCarbon)
            {
                var theta = StraightDihedral(graph, atom, carbon, nitrogen, aryl);
                (sin, cos) = (sin + Math.Sin(theta), cos + Math.Cos(theta));
            }
            var c = Math.Cos(Math.Atan2(-sin, -cos));
            var (cos2, cos3) = (2 * c * c - 1, 4 * c * c * c - 3 * c);
            if (!graph.Around(left).Any(atom => atom != carbon && graph.Around(right).Contains(atom)))
                return Math.Clamp((-3.121 * c - 0.48 * cos2 + 1.782 * cos3 + 3.4804382) / (3.677634 + 3.4804382), 0, 1);
            if (!graph.Alkyl(left) || !graph.Alkyl(right))
                continue;
            return Math.Clamp((-3.378 * c + 0.962 * cos2 + 1.14 * cos3 + 3.3682042) / (3.4072605 + 3.3682042), 0, 1);
        }

        return null;
    }

    /// <summary>
    /// The bonds that the forms of a secondary carbon on an aryl amine's NH were shaped on: the N–CH bonds of
    /// N-isopropylpyridin-2-amine, N-isopropylpyrimidin-2-amine and N-cyclopentylpyridin-2-amine for an open carbon's,
    /// and of N-cyclobutylaniline and N-cyclobutylpyrimidin-2-amine for a four-membered ring's, against relaxed scans
    /// made as the held-out ones below.
    /// </summary>
    public static TheoryData<string, int[], double[]> BranchedArylamineNitrogenFittedScans =>
        new()
        {
            {
                "N-isopropylpyridin-2-amine",
                [13, 1, 3, 4],
                [0.92, 0.34, 0.00, 3.21, 6.71, 4.44, 4.44, 4.44, 6.71, 3.21, 0.00, 0.34]
            },
            {
                "N-isopropylpyrimidin-2-amine",
                [13, 1, 3, 4],
                [1.16, 0.21, 0.00, 4.14, 7.65, 4.36, 3.33, 4.36, 7.65, 4.14, 0.00, 0.21]
            },
            {
                "N-cyclopentylpyridin-2-amine",
                [18, 3, 5, 6],
                [1.03, 0.64, 0.00, 2.85, 7.35, 5.83, 6.68, 5.83, 7.35, 2.85, 0.00, 0.64]
            },
            {
                "N-cyclobutylaniline",
                [15, 2, 4, 5],
                [2.27, 0.75, 0.00, 2.37, 5.84, 8.06, 7.02, 8.06, 5.84, 2.37, 0.00, 0.75]
            },
            {
                "N-cyclobutylpyrimidin-2-amine",
                [15, 2, 4, 5],
                [1.74, 0.54, 0.00, 2.05, 4.86, 6.00, 4.71, 6.00, 4.86, 2.05, 0.00, 0.54]
            },
        };

    /// <summary>
    /// The held-out bonds from a secondary carbon to the NH of an aryl, azinyl or azolyl amine: an isopropyl, a
    /// sec-butyl, a pentan-3-yl, a 3-methylbutan-2-yl, a 1-cyclopropylethyl, a 1-phenylethyl, a cyclopentyl, a
    /// cyclohexyl, an oxan-4-yl or a 1-methylpiperidin-4-yl on an aniline (with a methyl, a chlorine, a fluorine or a
    /// methoxy beside the nitrogen's carbon, two methyls, or a nitro across the ring), a pyridin-2-, 3- or 4-amine, a
    /// pyrimidin-2- or 4-amine, a pyrazin-2-amine, a pyridazin-3-amine, a 1,3,5-triazin-2-amine, a quinolin-2-amine,
    /// an isoquinolin-1-amine, a quinazolin-2- or 4-amine, a thiazol-2-, benzothiazol-2-, oxazol-2-, benzoxazol-2-,
    /// 1,3,4-thiadiazol-2-, 1-methylimidazol-2-, 1-methylbenzimidazol-2- or 1-methylpyrazol-5-amine, with no, one or
    /// two ring nitrogens beside the amine's carbon, among them N-isopropylaniline (held before against its torsion
    /// terms). Each is turned by the secondary carbon's hydrogen's dihedral to the aryl carbon, the one atom on the
    /// carbon that has no twin. A rigid turn drives one of the carbon's carbons into the ring's atom beside the
    /// nitrogen (the whole field tops at 22 to 21,655 kcal/mol, where the relaxed scans top at 5.9 to 11.3), and the
    /// torsion terms, which span 0.7 to 1.6 kcal/mol, are threefold and run against the relaxed scans (r 0.22 to
    /// 0.59): they put a low point with the hydrogen anti to the aryl carbon, where the scans stand 2.6 to 6.7
    /// kcal/mol above their least, and their highest with the hydrogen syn to it, where the scans rise 0.6 to 2.4.
    /// So these are held against relaxed scans: each 30° point minimised in the MMFF94 force field (RDKit, the
    /// hydrogen's dihedral held by a torsion constraint of 10⁴ kcal/mol/rad²) from the record and 24 embedded starts,
    /// swept both ways, then from each point's best swept again until nothing changes, the lowest energy kept, in
    /// kcal/mol above the lowest point, and the lower of each angle and its mirror but for the 1-phenylethyls, the
    /// sec-butyls, the 3-methylbutan-2-yl and the 1-cyclopropylethyl, which are not their own (the scan of each of
    /// these, of N-cyclopentylquinazolin-4-amine and of N-isopropylpyridin-2-amine was made again from a second seed's
    /// record and starts, the record's hand kept, each angle the lower of the two; they moved by 0.32 kcal/mol at
    /// most). The columns are the rigid turn's torsion terms and whole field, then the relaxed scan. The hydrogen
    /// rests 30° to 60° from the aryl carbon and stands highest 120° to 150° from it, where one of the carbon's
    /// carbons eclipses the aryl carbon. Before the form, the reading followed these scans at r 0.23 to 0.58. The last
    /// rows are a cyclobutyl, a 3,3-difluorocyclobutyl, an oxetan-3-yl and a 1-methylazetidin-3-yl, whose carbons close
    /// a ring of four, on an aniline, a pyridin-2-amine, a pyrimidin-2- or 4-amine, a quinazolin-4-amine and a
    /// thiazol-2-amine, turned and held as the rest (the whole field tops at 30 to 591 kcal/mol, the torsion terms
    /// span 0.75 to 1.48 and follow the scans at r 0.09 to 0.54): the hydrogen rests some 55° from the aryl carbon and
    /// stands highest from 150° to anti, 5.1 to 7.3 kcal/mol up, most often with a lesser dip anti. Before their form they read r 0.09
    /// to 0.55.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> BranchedArylamineNitrogenScans =>
        new()
        {
            {
                "N-(1-phenylethyl)pyrimidin-2-amine",
                "branched arylamine NH–CH",
                [18, 1, 2, 3],
                [1.53, 0.80, 0.00, 0.75, 1.60, 0.88, 0.01, 0.68, 1.52, 0.87, 0.08, 0.75],
                [1.57, 0.00, 10.40, 29.91, 42.51, 36.99, 415.04, 214.38, 59.10, 16.60, 3.05, 1.78],
                [1.04, 0.00, 1.17, 4.59, 7.73, 6.60, 4.78, 6.56, 11.33, 5.67, 1.13, 0.76]
            },
            {
                "5-chloro-N-isopropylpyridin-2-amine",
                "branched arylamine NH–CH",
                [14, 1, 3, 4],
                [1.53, 0.85, 0.07, 0.78, 1.53, 0.77, 0.00, 0.79, 1.60, 0.84, 0.00, 0.71],
                [1.10, 0.41, 0.00, 5.75, 21.64, 29.30, 29.60, 14.18, 31.09, 43.71, 37.96, 8.56],
                [0.94, 0.34, 0.00, 3.22, 6.69, 4.44, 4.45, 4.44, 6.69, 3.22, 0.00, 0.34]
            },
            {
                "4,6-dimethyl-N-isopropylpyrimidin-2-amine",
                "branched arylamine NH–CH",
                [15, 1, 3, 4],
                [1.52, 0.74, 0.08, 0.87, 1.50, 0.66, 0.02, 0.89, 1.58, 0.72, 0.00, 0.81],
                [1.27, 0.23, 0.00, 11.55, 28.70, 31.37, 14.84, 17.53, 42.89, 41.35, 18.15, 1.04],
                [1.18, 0.25, 0.00, 4.12, 7.62, 4.31, 3.28, 4.31, 7.62, 4.12, 0.00, 0.25]
            },
            {
                "N-isopropyl-6-methylpyridin-2-amine",
                "branched arylamine NH–CH",
                [14, 1, 3, 4],
                [1.53, 0.68, 0.00, 0.87, 1.60, 0.75, 0.00, 0.80, 1.53, 0.75, 0.07, 0.87],
                [1.10, 8.71, 36.27, 43.21, 30.50, 14.40, 28.20, 28.66, 20.96, 5.72, 0.00, 0.42],
                [0.93, 0.35, 0.00, 3.21, 6.71, 4.43, 4.42, 4.43, 6.71, 3.21, 0.00, 0.35]
            },
            {
                "N-(pentan-3-yl)pyrimidin-4-amine",
                "branched arylamine NH–CH",
                [17, 2, 5, 6],
                [1.53, 0.81, 0.08, 0.82, 1.53, 0.73, 0.01, 0.83, 1.60, 0.80, 0.00, 0.75],
                [4.72, 0.00, 0.28, 8.48, 33.56, 41.07, 26.44, 15.59, 47.78, 179.84, 3246.91, 560.20],
                [0.75, 0.54, 0.00, 3.89, 7.53, 4.79, 4.88, 4.79, 7.53, 3.89, 0.00, 0.54]
            },
            {
                "N-isopropylisoquinolin-1-amine",
                "branched arylamine NH–CH",
                [17, 1, 3, 4],
                [1.52, 0.78, 0.00, 0.76, 1.59, 0.86, 0.02, 0.70, 1.51, 0.84, 0.08, 0.78],
                [2.11, 0.62, 10.94, 75.15, 69.01, 57.16, 13.94, 52.03, 48.00, 35.16, 2.58, 0.00],
                [2.40, 0.00, 0.13, 2.78, 6.61, 6.04, 5.01, 6.04, 6.61, 2.78, 0.13, 0.00]
            },
            {
                "N-cyclopentylpyrimidin-2-amine",
                "branched arylamine NH–CH",
                [18, 3, 5, 6],
                [1.51, 0.75, 0.08, 0.85, 1.49, 0.67, 0.02, 0.87, 1.57, 0.73, 0.00, 0.79],
                [2.26, 0.94, 0.00, 8.88, 68.08, 98.63, 25.72, 97.32, 59.64, 121.73, 15.52, 0.99],
                [1.58, 0.30, 0.00, 3.81, 8.26, 5.62, 4.42, 5.62, 8.26, 3.81, 0.00, 0.30]
            },
            {
                "N-(1-cyclopropylethyl)pyridin-3-amine",
                "branched arylamine NH–CH",
                [15, 1, 5, 6],
                [1.37, 0.54, 0.08, 0.91, 1.32, 0.46, 0.05, 0.95, 1.41, 0.50, 0.00, 0.87],
                [0.63, 0.00, 2.47, 44.79, 82.19, 78.56, 79.93, 21.73, 165.02, 83.31, 87.14, 1.51],
                [0.83, 0.36, 0.83, 5.36, 8.70, 5.65, 4.52, 5.99, 8.34, 4.61, 0.31, 0.00]
            },
            {
                "N-(pentan-3-yl)pyridin-2-amine",
                "branched arylamine NH–CH",
                [17, 2, 5, 6],
                [1.53, 0.81, 0.08, 0.82, 1.52, 0.73, 0.01, 0.83, 1.60, 0.80, 0.00, 0.75],
                [5.54, 0.56, 0.00, 7.43, 33.67, 139.99, 5020.87, 151.54, 43.09, 118.54, 1139.91, 1440.94],
                [0.73, 0.54, 0.00, 3.85, 7.51, 4.34, 4.94, 4.34, 7.51, 3.85, 0.00, 0.54]
            },
            {
                "N-cyclohexylpyrimidin-2-amine",
                "branched arylamine NH–CH",
                [19, 3, 6, 7],
                [1.51, 0.74, 0.08, 0.87, 1.49, 0.65, 0.02, 0.89, 1.57, 0.71, 0.00, 0.81],
                [1.31, 0.24, 0.00, 11.61, 28.61, 35.83, 16.22, 19.67, 51.62, 38.96, 17.05, 1.04],
                [1.19, 0.29, 0.00, 4.49, 8.53, 5.16, 4.25, 5.16, 8.53, 4.49, 0.00, 0.29]
            },
            {
                "N-(3-methylbutan-2-yl)-6-chloropyridazin-3-amine",
                "branched arylamine NH–CH",
                [20, 3, 5, 6],
                [1.53, 0.80, 0.08, 0.82, 1.53, 0.73, 0.01, 0.83, 1.60, 0.80, 0.00, 0.75],
                [5.75, 0.00, 0.27, 7.28, 22.87, 31.54, 45.15, 104.75, 1510.23, 1661.28, 1690.69, 792.85],
                [1.09, 0.00, 0.14, 3.88, 6.96, 5.02, 4.71, 5.66, 9.96, 4.71, 0.87, 1.18]
            },
            {
                "N-cyclohexylpyrazin-2-amine",
                "branched arylamine NH–CH",
                [19, 3, 6, 7],
                [1.50, 0.66, 0.08, 0.94, 1.49, 0.58, 0.01, 0.95, 1.56, 0.64, 0.00, 0.88],
                [2.20, 0.57, 8.27, 72.69, 146.14, 6613.94, 208.77, 4594.78, 101.71, 45.33, 3.09, 0.00],
                [0.88, 0.52, 0.00, 3.65, 7.55, 5.15, 5.31, 5.15, 7.55, 3.65, 0.00, 0.52]
            },
            {
                "N-isopropylaniline",
                "branched arylamine NH–CH",
                [13, 1, 3, 4],
                [1.30, 0.94, 0.00, 0.36, 1.34, 1.02, 0.04, 0.32, 1.25, 0.98, 0.08, 0.40],
                [0.75, 0.00, 30.20, 64.25, 220.82, 31.55, 55.58, 120.07, 185.97, 34.09, 0.93, 0.01],
                [1.17, 0.26, 0.00, 4.43, 7.86, 5.46, 4.60, 5.46, 7.86, 4.43, 0.00, 0.26]
            },
            {
                "N-(1-phenylethyl)pyridin-2-amine",
                "branched arylamine NH–CH",
                [18, 1, 2, 3],
                [1.52, 0.85, 0.00, 0.69, 1.58, 0.92, 0.01, 0.62, 1.51, 0.91, 0.08, 0.70],
                [2.92, 0.00, 4.11, 36.12, 50.54, 55.63, 220.65, 752.28, 169.70, 37.86, 8.63, 3.03],
                [0.63, 0.86, 0.76, 3.29, 6.41, 4.21, 4.00, 5.53, 7.52, 3.34, 0.97, 0.00]
            },
            {
                "N-isopropyl-1,3,5-triazin-2-amine",
                "branched arylamine NH–CH",
                [13, 1, 3, 4],
                [1.50, 0.84, 0.00, 0.67, 1.55, 0.92, 0.03, 0.62, 1.47, 0.89, 0.08, 0.70],
                [1.19, 0.96, 16.70, 39.22, 40.57, 17.11, 13.93, 30.13, 27.85, 11.55, 0.00, 0.10],
                [1.15, 0.16, 0.00, 4.15, 7.57, 4.34, 3.24, 4.34, 7.57, 4.15, 0.00, 0.16]
            },
            {
                "N-(oxan-4-yl)pyrimidin-2-amine",
                "branched arylamine NH–CH",
                [21, 5, 6, 7],
                [1.52, 0.83, 0.00, 0.72, 1.59, 0.90, 0.01, 0.65, 1.52, 0.90, 0.08, 0.72],
                [1.95, 0.00, 9.90, 39.24, 171.68, 597.83, 508.47, 267.21, 60.20, 24.91, 2.52, 1.51],
                [1.58, 0.44, 0.00, 4.21, 8.53, 5.66, 4.73, 5.66, 8.53, 4.21, 0.00, 0.44]
            },
            {
                "N-cyclohexylpyridin-2-amine",
                "branched arylamine NH–CH",
                [19, 3, 6, 7],
                [1.53, 0.73, 0.00, 0.83, 1.61, 0.80, 0.00, 0.75, 1.53, 0.81, 0.07, 0.82],
                [0.48, 5.71, 30.61, 49.17, 39.24, 16.87, 45.58, 39.45, 30.48, 8.49, 0.24, 0.00],
                [0.84, 0.55, 0.00, 3.54, 7.43, 5.20, 5.30, 5.20, 7.43, 3.54, 0.00, 0.55]
            },
            {
                "N-isopropylquinazolin-2-amine",
                "branched arylamine NH–CH",
                [17, 1, 3, 4],
                [1.51, 0.82, 0.00, 0.71, 1.57, 0.90, 0.02, 0.65, 1.49, 0.87, 0.08, 0.73],
                [1.27, 1.03, 17.97, 41.18, 42.64, 17.48, 14.69, 31.33, 28.68, 11.61, 0.00, 0.21],
                [1.19, 0.34, 0.00, 4.12, 7.59, 4.29, 3.25, 4.29, 7.59, 4.12, 0.00, 0.34]
            },
            {
                "N-(1-methylpiperidin-4-yl)pyridin-2-amine",
                "branched arylamine NH–CH",
                [21, 4, 7, 8],
                [1.52, 0.80, 0.00, 0.72, 1.57, 0.89, 0.02, 0.66, 1.49, 0.86, 0.08, 0.75],
                [2.30, 1.04, 11.33, 58.09, 70.85, 57.61, 16.22, 58.65, 44.00, 26.90, 1.43, 0.00],
                [1.30, 0.57, 0.00, 3.31, 6.88, 4.70, 5.09, 4.70, 6.88, 3.31, 0.00, 0.57]
            },
            {
                "N-sec-butylpyridin-2-amine",
                "branched arylamine NH–CH",
                [16, 2, 4, 5],
                [1.53, 0.72, 0.00, 0.83, 1.60, 0.80, 0.00, 0.76, 1.53, 0.79, 0.07, 0.83],
                [4.53, 852.59, 1633.46, 140.22, 45.17, 16.33, 29.86, 31.51, 23.61, 6.42, 0.00, 0.08],
                [0.81, 0.88, 0.82, 4.41, 7.94, 4.98, 4.77, 4.46, 6.80, 3.46, 0.00, 0.10]
            },
            {
                "N-isopropylpyridin-4-amine",
                "branched arylamine NH–CH",
                [13, 1, 3, 4],
                [1.29, 0.88, 0.00, 0.41, 1.32, 0.96, 0.05, 0.38, 1.24, 0.91, 0.08, 0.46],
                [1.29, 0.94, 60.42, 156.86, 204.14, 37.86, 44.78, 130.40, 118.71, 29.75, 0.01, 0.00],
                [1.15, 0.15, 0.00, 4.51, 7.94, 5.40, 4.44, 5.40, 7.94, 4.51, 0.00, 0.15]
            },
            {
                "2-chloro-N-isopropylpyrimidin-4-amine",
                "branched arylamine NH–CH",
                [14, 1, 3, 4],
                [1.53, 0.82, 0.08, 0.81, 1.53, 0.75, 0.01, 0.82, 1.60, 0.82, 0.00, 0.74],
                [1.11, 0.40, 0.00, 5.85, 22.14, 29.32, 29.82, 13.83, 31.38, 42.97, 37.98, 8.05],
                [0.97, 0.40, 0.00, 3.26, 6.71, 4.43, 4.43, 4.43, 6.71, 3.26, 0.00, 0.40]
            },
            {
                "N-isopropylquinolin-2-amine",
                "branched arylamine NH–CH",
                [17, 1, 3, 4],
                [1.53, 0.86, 0.07, 0.76, 1.53, 0.79, 0.00, 0.76, 1.60, 0.86, 0.00, 0.69],
                [1.12, 0.43, 0.00, 5.70, 20.91, 28.66, 28.18, 14.39, 30.35, 43.15, 36.19, 8.78],
                [0.94, 0.35, 0.00, 3.20, 6.70, 4.43, 4.41, 4.43, 6.70, 3.20, 0.00, 0.35]
            },
            {
                "N-isopropylpyridin-3-amine",
                "branched arylamine NH–CH",
                [13, 1, 3, 4],
                [1.30, 0.88, 0.00, 0.42, 1.33, 0.96, 0.05, 0.39, 1.25, 0.91, 0.08, 0.47],
                [1.34, 1.06, 65.01, 154.08, 212.03, 36.57, 47.70, 128.12, 121.54, 28.60, 0.00, 0.09],
                [1.16, 0.11, 0.00, 4.66, 8.28, 5.38, 4.33, 5.38, 8.28, 4.66, 0.00, 0.11]
            },
            {
                "N-cyclopentylpyrazin-2-amine",
                "branched arylamine NH–CH",
                [18, 3, 5, 6],
                [1.51, 0.84, 0.08, 0.78, 1.51, 0.76, 0.01, 0.78, 1.58, 0.83, 0.00, 0.71],
                [1.28, 0.74, 0.00, 5.25, 25.92, 65.41, 175.49, 343.11, 1159.41, 68.11, 69.59, 3.42],
                [1.10, 0.57, 0.00, 2.97, 7.44, 5.76, 6.35, 5.76, 7.44, 2.97, 0.00, 0.57]
            },
            {
                "N-isopropylpyrazin-2-amine",
                "branched arylamine NH–CH",
                [13, 1, 3, 4],
                [1.53, 0.84, 0.08, 0.79, 1.53, 0.76, 0.01, 0.80, 1.60, 0.83, 0.00, 0.73],
                [1.08, 0.39, 0.00, 6.06, 23.12, 29.31, 30.47, 13.62, 33.20, 42.91, 39.17, 7.15],
                [0.94, 0.33, 0.00, 3.32, 6.81, 4.39, 4.39, 4.39, 6.81, 3.32, 0.00, 0.33]
            },
            {
                "N-cyclopentylpyrimidin-4-amine",
                "branched arylamine NH–CH",
                [18, 3, 5, 6],
                [1.51, 0.84, 0.07, 0.77, 1.51, 0.77, 0.00, 0.77, 1.58, 0.84, 0.00, 0.70],
                [1.26, 0.74, 0.00, 5.07, 24.52, 63.03, 148.29, 358.20, 806.08, 70.00, 69.40, 4.03],
                [1.07, 0.64, 0.00, 2.89, 7.36, 5.81, 6.46, 5.81, 7.36, 2.89, 0.00, 0.64]
            },
            {
                "N-(1-phenylethyl)pyrimidin-4-amine",
                "branched arylamine NH–CH",
                [18, 1, 2, 3],
                [1.51, 0.86, 0.00, 0.67, 1.58, 0.94, 0.01, 0.61, 1.50, 0.92, 0.08, 0.68],
                [2.78, 0.00, 3.99, 34.46, 48.56, 52.90, 204.81, 641.29, 154.92, 35.31, 7.86, 2.72],
                [0.87, 1.10, 1.08, 3.64, 6.74, 4.21, 3.72, 5.35, 7.28, 3.29, 0.99, 0.00]
            },
            {
                "N-isopropylpyrimidin-4-amine",
                "branched arylamine NH–CH",
                [13, 1, 3, 4],
                [1.53, 0.79, 0.07, 0.84, 1.53, 0.72, 0.00, 0.84, 1.60, 0.79, 0.00, 0.77],
                [0.52, 0.00, 0.35, 8.90, 32.64, 38.24, 36.16, 15.12, 35.71, 42.52, 35.01, 5.48],
                [0.95, 0.40, 0.00, 3.26, 6.73, 4.42, 4.42, 4.42, 6.73, 3.26, 0.00, 0.40]
            },
            {
                "N-cyclohexylaniline",
                "branched arylamine NH–CH",
                [19, 3, 6, 7],
                [1.21, 0.92, 0.00, 0.29, 1.25, 1.01, 0.05, 0.25, 1.16, 0.95, 0.08, 0.34],
                [1.84, 0.00, 28.51, 304.99, 552.03, 4645.87, 783.55, 2765.76, 249.11, 85.10, 2.52, 0.51],
                [1.20, 0.27, 0.00, 4.71, 8.46, 6.25, 5.28, 6.25, 8.46, 4.71, 0.00, 0.27]
            },
            {
                "N-cyclohexylquinazolin-4-amine",
                "branched arylamine NH–CH",
                [23, 3, 6, 7],
                [1.51, 0.86, 0.00, 0.67, 1.58, 0.94, 0.01, 0.60, 1.50, 0.93, 0.08, 0.68],
                [2.01, 0.00, 2.37, 35.60, 53.01, 68.64, 14.90, 66.79, 72.68, 61.12, 9.29, 0.11],
                [2.40, 0.30, 0.00, 2.73, 6.63, 6.26, 5.03, 6.26, 6.63, 2.73, 0.00, 0.30]
            },
            {
                "N-cyclopentylquinazolin-4-amine",
                "branched arylamine NH–CH",
                [22, 3, 5, 6],
                [1.49, 0.67, 0.08, 0.91, 1.48, 0.60, 0.01, 0.92, 1.56, 0.66, 0.00, 0.84],
                [2.31, 0.18, 5.14, 87.11, 110.77, 747.07, 244.20, 388.06, 89.96, 39.87, 0.31, 0.00],
                [1.93, 0.00, 0.19, 2.58, 6.45, 7.39, 5.66, 7.39, 6.45, 2.58, 0.19, 0.00]
            },
            {
                "4-chloro-N-isopropylaniline",
                "branched arylamine NH–CH",
                [14, 1, 3, 4],
                [1.29, 0.88, 0.00, 0.41, 1.32, 0.96, 0.05, 0.38, 1.24, 0.91, 0.08, 0.46],
                [1.37, 1.02, 64.85, 165.14, 219.87, 38.61, 47.69, 136.90, 125.78, 30.25, 0.00, 0.09],
                [1.16, 0.20, 0.00, 4.45, 7.85, 5.44, 4.53, 5.44, 7.85, 4.45, 0.00, 0.20]
            },
            {
                "5-fluoro-N-isopropylpyrimidin-2-amine",
                "branched arylamine NH–CH",
                [14, 1, 3, 4],
                [1.50, 0.71, 0.08, 0.89, 1.47, 0.62, 0.03, 0.91, 1.56, 0.68, 0.00, 0.83],
                [1.20, 0.12, 0.00, 11.66, 28.26, 30.68, 14.21, 17.34, 41.41, 40.01, 17.10, 0.97],
                [1.15, 0.17, 0.00, 4.15, 7.59, 4.35, 3.27, 4.35, 7.59, 4.15, 0.00, 0.17]
            },
            {
                "N-isopropylpyridazin-3-amine",
                "branched arylamine NH–CH",
                [13, 1, 3, 4],
                [1.53, 0.85, 0.07, 0.78, 1.53, 0.77, 0.00, 0.79, 1.60, 0.84, 0.00, 0.71],
                [1.08, 0.38, 0.00, 5.85, 21.58, 29.50, 29.28, 14.59, 31.11, 44.13, 37.44, 8.85],
                [0.92, 0.32, 0.00, 3.27, 6.75, 4.50, 4.46, 4.50, 6.75, 3.27, 0.00, 0.32]
            },
            {
                "N-sec-butylpyridin-4-amine",
                "branched arylamine NH–CH",
                [16, 2, 4, 5],
                [1.25, 0.42, 0.08, 0.89, 1.19, 0.34, 0.06, 0.95, 1.27, 0.37, 0.00, 0.87],
                [1.78, 0.26, 0.00, 32.60, 124.25, 2169.08, 1064.56, 41.96, 266.39, 108.92, 65.08, 1.39],
                [1.13, 0.67, 0.81, 5.72, 9.21, 5.86, 4.41, 5.41, 8.08, 4.89, 0.09, 0.00]
            },
            {
                "N-cyclopentyl-1,3,5-triazin-2-amine",
                "branched arylamine NH–CH",
                [18, 3, 5, 6],
                [1.49, 0.81, 0.00, 0.68, 1.54, 0.90, 0.03, 0.63, 1.46, 0.87, 0.08, 0.71],
                [1.85, 0.72, 13.34, 71.06, 83.81, 184.34, 203.95, 70.95, 45.06, 10.27, 0.00, 0.77],
                [1.57, 0.34, 0.00, 3.82, 8.18, 5.59, 4.34, 5.59, 8.18, 3.82, 0.00, 0.34]
            },
            {
                "N-isopropyl-2-methylaniline",
                "branched arylamine NH–CH",
                [14, 1, 3, 4],
                [1.32, 0.49, 0.08, 0.91, 1.27, 0.41, 0.05, 0.96, 1.36, 0.44, 0.00, 0.87],
                [1.63, 0.24, 0.00, 35.11, 148.40, 170.01, 53.33, 45.97, 272.57, 210.45, 72.80, 1.08],
                [1.18, 0.29, 0.00, 4.25, 7.18, 5.72, 4.82, 5.72, 7.18, 4.25, 0.00, 0.29]
            },
            {
                "2-chloro-N-isopropylaniline",
                "branched arylamine NH–CH",
                [14, 1, 3, 4],
                [1.43, 0.87, 0.00, 0.57, 1.48, 0.95, 0.04, 0.52, 1.39, 0.91, 0.08, 0.60],
                [1.29, 4.67, 124.19, 76.77, 129.80, 17.79, 88.24, 60.42, 79.34, 11.14, 0.00, 0.69],
                [0.99, 0.43, 0.00, 3.73, 7.12, 5.19, 5.06, 5.19, 7.12, 3.73, 0.00, 0.43]
            },
            {
                "N-isopropyl-4-nitroaniline",
                "branched arylamine NH–CH",
                [16, 1, 3, 4],
                [1.27, 0.87, 0.00, 0.39, 1.30, 0.96, 0.06, 0.36, 1.22, 0.90, 0.08, 0.44],
                [1.34, 0.93, 61.69, 170.04, 215.32, 39.87, 45.68, 141.01, 124.73, 31.47, 0.00, 0.02],
                [1.15, 0.17, 0.00, 4.46, 7.85, 5.43, 4.49, 5.43, 7.85, 4.46, 0.00, 0.17]
            },
            {
                "N-isopropyl-3-methylpyridin-2-amine",
                "branched arylamine NH–CH",
                [14, 1, 3, 4],
                [1.52, 0.80, 0.00, 0.73, 1.57, 0.88, 0.02, 0.67, 1.49, 0.86, 0.08, 0.75],
                [2.05, 0.64, 11.33, 72.21, 66.34, 52.54, 13.68, 50.71, 46.33, 32.89, 2.28, 0.00],
                [1.65, 0.00, 0.09, 2.47, 6.51, 6.17, 4.69, 6.17, 6.51, 2.47, 0.09, 0.00]
            },
            {
                "2-fluoro-N-cyclopentylaniline",
                "branched arylamine NH–CH",
                [18, 8, 7, 6],
                [1.38, 0.56, 0.08, 0.90, 1.34, 0.48, 0.04, 0.95, 1.42, 0.52, 0.00, 0.86],
                [1.99, 1.36, 0.00, 10.02, 146.96, 130.26, 21654.71, 372.08, 842.46, 348.60, 63.00, 1.27],
                [1.39, 0.60, 0.00, 3.45, 8.11, 6.45, 5.74, 6.45, 8.11, 3.45, 0.00, 0.60]
            },
            {
                "2,6-dimethyl-N-isopropylaniline",
                "branched arylamine NH–CH",
                [15, 1, 3, 4],
                [1.53, 0.79, 0.00, 0.76, 1.60, 0.86, 0.00, 0.69, 1.53, 0.86, 0.07, 0.76],
                [3.66, 0.00, 0.52, 4.46, 14.47, 59.84, 49.61, 58.58, 23.43, 104.54, 52.66, 61.54],
                [2.13, 0.00, 0.59, 2.88, 5.34, 7.06, 6.50, 7.06, 5.34, 2.88, 0.59, 0.00]
            },
            {
                "N-isopropyl-2-methoxyaniline",
                "branched arylamine NH–CH",
                [15, 1, 3, 4],
                [1.52, 0.81, 0.00, 0.72, 1.58, 0.89, 0.02, 0.66, 1.50, 0.87, 0.08, 0.74],
                [1.16, 7.91, 87.44, 64.15, 62.20, 16.06, 65.55, 45.09, 41.60, 7.57, 0.00, 0.59],
                [0.97, 0.40, 0.00, 3.54, 7.01, 4.99, 4.70, 4.99, 7.01, 3.54, 0.00, 0.40]
            },
            {
                "N-isopropylthiazol-2-amine",
                "branched arylamine NH–CH",
                [12, 1, 3, 4],
                [0.89, 0.76, 0.00, 0.10, 0.89, 0.83, 0.07, 0.10, 0.81, 0.76, 0.07, 0.17],
                [1.13, 1.01, 7.03, 26.20, 27.24, 17.14, 7.63, 22.01, 22.34, 14.20, 1.45, 0.00],
                [0.64, 0.00, 0.83, 5.17, 6.58, 4.79, 2.81, 4.79, 6.58, 5.17, 0.83, 0.00]
            },
            {
                "N-isopropylbenzothiazol-2-amine",
                "branched arylamine NH–CH",
                [16, 1, 3, 4],
                [0.88, 0.76, 0.00, 0.10, 0.88, 0.83, 0.07, 0.10, 0.81, 0.76, 0.07, 0.17],
                [1.14, 1.00, 7.04, 26.37, 27.34, 17.16, 7.58, 22.13, 22.41, 14.24, 1.43, 0.00],
                [0.64, 0.00, 0.81, 5.15, 6.55, 4.74, 2.76, 4.74, 6.55, 5.15, 0.81, 0.00]
            },
            {
                "N-isopropyl-1,3,4-thiadiazol-2-amine",
                "branched arylamine NH–CH",
                [12, 1, 3, 4],
                [0.87, 0.17, 0.07, 0.75, 0.80, 0.09, 0.07, 0.83, 0.87, 0.09, 0.00, 0.75],
                [1.11, 0.00, 1.49, 13.74, 21.22, 20.66, 7.19, 16.44, 25.67, 24.50, 6.48, 1.02],
                [0.96, 0.00, 0.87, 5.03, 6.41, 4.73, 2.76, 4.73, 6.41, 5.03, 0.87, 0.00]
            },
            {
                "N-isopropyloxazol-2-amine",
                "branched arylamine NH–CH",
                [12, 1, 3, 4],
                [0.95, 0.79, 0.00, 0.14, 0.96, 0.86, 0.07, 0.13, 0.88, 0.79, 0.08, 0.21],
                [1.09, 1.00, 5.61, 20.53, 22.19, 14.18, 6.36, 17.18, 18.25, 11.75, 1.34, 0.00],
                [0.65, 0.00, 0.82, 4.59, 5.92, 4.40, 2.56, 4.40, 5.92, 4.59, 0.82, 0.00]
            },
            {
                "N-isopropyl-1-methylbenzimidazol-2-amine",
                "branched arylamine NH–CH",
                [17, 1, 3, 4],
                [0.80, 0.72, 0.00, 0.06, 0.80, 0.79, 0.08, 0.06, 0.73, 0.72, 0.07, 0.13],
                [1.18, 1.08, 6.11, 26.93, 28.19, 19.89, 7.40, 22.63, 23.54, 16.60, 2.01, 0.00],
                [1.02, 0.00, 1.12, 4.54, 6.74, 4.85, 2.86, 4.85, 6.74, 4.54, 1.12, 0.00]
            },
            {
                "N-isopropyl-1-methylimidazol-2-amine",
                "branched arylamine NH–CH",
                [13, 1, 3, 4],
                [0.79, 0.12, 0.07, 0.71, 0.72, 0.05, 0.08, 0.78, 0.78, 0.05, 0.00, 0.72],
                [1.14, 0.00, 2.01, 16.28, 23.15, 22.19, 7.38, 19.47, 27.65, 26.32, 6.07, 1.07],
                [0.99, 0.00, 1.13, 4.76, 6.70, 4.85, 2.89, 4.85, 6.70, 4.76, 1.13, 0.00]
            },
            {
                "N-cyclopentylthiazol-2-amine",
                "branched arylamine NH–CH",
                [17, 3, 5, 6],
                [0.90, 0.19, 0.07, 0.76, 0.82, 0.11, 0.07, 0.83, 0.90, 0.12, 0.00, 0.76],
                [1.22, 0.00, 0.52, 13.31, 35.28, 90.55, 113.15, 113.78, 42.57, 38.11, 4.43, 0.65],
                [0.75, 0.00, 0.32, 4.36, 6.94, 5.54, 3.54, 5.54, 6.94, 4.36, 0.32, 0.00]
            },
            {
                "N-isopropyl-4-methylthiazol-2-amine",
                "branched arylamine NH–CH",
                [13, 1, 3, 4],
                [0.90, 0.76, 0.00, 0.11, 0.90, 0.84, 0.07, 0.11, 0.83, 0.77, 0.07, 0.18],
                [1.14, 1.00, 7.05, 26.37, 27.36, 17.15, 7.59, 22.09, 22.35, 14.16, 1.41, 0.00],
                [0.65, 0.00, 0.81, 5.14, 6.54, 4.75, 2.76, 4.75, 6.54, 5.14, 0.81, 0.00]
            },
            {
                "N-cyclohexylbenzoxazol-2-amine",
                "branched arylamine NH–CH",
                [22, 3, 6, 7],
                [0.85, 0.78, 0.00, 0.05, 0.86, 0.86, 0.07, 0.05, 0.78, 0.79, 0.08, 0.12],
                [1.06, 0.56, 3.30, 19.08, 69.93, 513.41, 97.53, 483.47, 39.21, 18.74, 2.30, 0.00],
                [0.68, 0.00, 0.81, 4.98, 6.53, 5.37, 3.23, 5.37, 6.53, 4.98, 0.81, 0.00]
            },
            {
                "N-isopropyl-1-methylpyrazol-5-amine",
                "branched arylamine NH–CH",
                [13, 1, 3, 4],
                [0.63, 0.08, 0.10, 0.62, 0.55, 0.02, 0.12, 0.70, 0.61, 0.00, 0.04, 0.64],
                [1.00, 0.00, 2.24, 31.57, 43.74, 63.82, 12.08, 34.66, 53.30, 71.32, 12.02, 0.99],
                [0.85, 0.00, 1.10, 5.65, 8.20, 5.38, 3.49, 5.38, 8.20, 5.65, 1.10, 0.00]
            },
            {
                "N-(1-phenylethyl)thiazol-2-amine",
                "branched arylamine NH–CH",
                [17, 1, 2, 3],
                [1.00, 0.83, 0.00, 0.16, 1.02, 0.91, 0.06, 0.14, 0.94, 0.85, 0.08, 0.22],
                [1.20, 0.00, 3.48, 17.02, 25.58, 21.08, 76.31, 101.68, 46.59, 18.19, 4.40, 1.05],
                [0.68, 0.00, 0.94, 4.26, 5.85, 4.73, 4.24, 7.73, 11.29, 6.74, 2.05, 0.37]
            },
            {
                "N-cyclobutylpyridin-2-amine",
                "four-ring arylamine NH–CH",
                [15, 2, 4, 5],
                [1.32, 0.93, 0.00, 0.40, 1.32, 0.93, 0.00, 0.40, 1.32, 0.93, 0.00, 0.40],
                [1.95, 0.77, 2.51, 31.57, 165.84, 20.60, 103.82, 56.68, 11.00, 2.24, 0.00, 1.09],
                [1.61, 0.71, 0.00, 1.72, 4.77, 6.57, 7.16, 6.57, 4.77, 1.72, 0.00, 0.71]
            },
            {
                "N-(oxetan-3-yl)pyrimidin-2-amine",
                "four-ring arylamine NH–CH",
                [15, 3, 4, 5],
                [1.36, 0.89, 0.00, 0.47, 1.36, 0.89, 0.00, 0.47, 1.36, 0.89, 0.00, 0.47],
                [3.45, 2.59, 2.15, 17.80, 48.02, 18.15, 13.19, 36.34, 23.33, 3.50, 0.00, 1.41],
                [2.09, 0.92, 0.00, 2.05, 4.79, 5.74, 4.44, 5.74, 4.79, 2.05, 0.00, 0.92]
            },
            {
                "N-cyclobutylpyrimidin-4-amine",
                "four-ring arylamine NH–CH",
                [15, 2, 4, 5],
                [1.26, 0.34, 0.00, 0.92, 1.26, 0.34, 0.00, 0.92, 1.26, 0.34, 0.00, 0.92],
                [1.92, 1.01, 0.00, 2.32, 11.52, 62.83, 92.47, 21.38, 175.21, 27.79, 2.22, 0.78],
                [1.48, 0.70, 0.00, 1.75, 4.78, 6.56, 6.20, 6.56, 4.78, 1.75, 0.00, 0.70]
            },
            {
                "N-(3,3-difluorocyclobutyl)pyridin-2-amine",
                "four-ring arylamine NH–CH",
                [15, 4, 6, 7],
                [1.29, 0.93, 0.00, 0.36, 1.29, 0.93, 0.00, 0.36, 1.29, 0.93, 0.00, 0.36],
                [1.80, 0.55, 2.14, 29.56, 160.51, 19.68, 92.47, 58.81, 11.16, 2.25, 0.00, 1.03],
                [1.55, 0.45, 0.00, 1.72, 4.66, 5.94, 5.69, 5.94, 4.66, 1.72, 0.00, 0.45]
            },
            {
                "N-(oxetan-3-yl)aniline",
                "four-ring arylamine NH–CH",
                [15, 3, 4, 5],
                [1.20, 0.32, 0.00, 0.88, 1.20, 0.32, 0.00, 0.88, 1.20, 0.32, 0.00, 0.88],
                [3.48, 1.22, 0.00, 5.91, 75.32, 433.65, 27.37, 33.52, 531.51, 67.08, 3.70, 2.62],
                [1.79, 0.65, 0.00, 2.80, 6.60, 7.32, 5.96, 7.32, 6.60, 2.80, 0.00, 0.65]
            },
            {
                "N-cyclobutylthiazol-2-amine",
                "four-ring arylamine NH–CH",
                [14, 2, 4, 5],
                [0.74, 0.00, 0.02, 0.75, 0.74, 0.00, 0.02, 0.75, 0.74, 0.00, 0.02, 0.75],
                [1.25, 0.06, 0.00, 2.86, 13.06, 30.42, 10.64, 23.04, 23.98, 4.18, 0.01, 0.78],
                [0.64, 0.09, 0.00, 1.38, 4.20, 5.67, 4.21, 5.67, 4.20, 1.38, 0.00, 0.09]
            },
            {
                "N-(1-methylazetidin-3-yl)pyrimidin-2-amine",
                "four-ring arylamine NH–CH",
                [17, 3, 5, 6],
                [1.42, 0.55, 0.00, 0.87, 1.42, 0.55, 0.00, 0.87, 1.42, 0.55, 0.00, 0.87],
                [4.53, 1.72, 0.00, 4.32, 24.36, 31.38, 29.73, 32.12, 40.29, 25.01, 5.42, 4.51],
                [3.33, 1.72, 0.00, 2.09, 4.82, 5.35, 4.16, 5.35, 4.82, 2.09, 0.00, 1.72]
            },
            {
                "4-chloro-N-cyclobutylaniline",
                "four-ring arylamine NH–CH",
                [15, 6, 5, 4],
                [1.07, 0.88, 0.00, 0.19, 1.07, 0.88, 0.00, 0.19, 1.07, 0.88, 0.00, 0.19],
                [2.85, 1.08, 1.10, 17.90, 347.95, 103.22, 41.54, 591.32, 32.39, 4.90, 0.00, 1.18],
                [1.79, 0.70, 0.00, 2.34, 5.77, 8.01, 6.96, 8.01, 5.77, 2.34, 0.00, 0.70]
            },
            {
                "N-cyclobutylquinazolin-4-amine",
                "four-ring arylamine NH–CH",
                [19, 2, 4, 5],
                [1.48, 0.94, 0.00, 0.54, 1.48, 0.94, 0.00, 0.54, 1.48, 0.94, 0.00, 0.54],
                [3.35, 1.65, 0.00, 4.47, 28.77, 60.05, 16.67, 62.07, 42.89, 8.16, 0.81, 1.53],
                [1.03, 0.59, 0.00, 1.06, 3.30, 5.01, 6.01, 5.01, 3.30, 1.06, 0.00, 0.59]
            },
            {
                "N-(oxetan-3-yl)pyridin-2-amine",
                "four-ring arylamine NH–CH",
                [15, 3, 4, 5],
                [1.42, 0.54, 0.00, 0.89, 1.42, 0.54, 0.00, 0.89, 1.42, 0.54, 0.00, 0.89],
                [2.54, 1.28, 0.00, 2.47, 11.13, 58.40, 71.29, 12.59, 66.27, 75.04, 4.12, 1.73],
                [1.85, 0.89, 0.00, 1.82, 5.09, 4.93, 4.66, 4.93, 5.09, 1.82, 0.00, 0.89]
            },
        };
}
