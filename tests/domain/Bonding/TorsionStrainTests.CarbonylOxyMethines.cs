using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a bond between two carbons with single bonds only that each carry, beyond the
    /// bond, an oxygen whose other neighbour, if any, is a hydrogen or a carbon with single bonds only or in an
    /// aromatic ring, and a carbon that is, on one end, a carbonyl's (a carbon with a double bond to an oxygen, no
    /// carboxylate's) and, on the other, a carbon with single bonds only or a carbonyl's too: the sum of 1.02 cos θ +
    /// 0.96 cos 2θ + 0.42 cos 3θ from oxygen to oxygen, 0.26 cos θ + 1.20 cos 2θ + 0.28 cos 3θ from an oxygen to a
    /// carbonyl's carbon across the bond, −0.17 cos θ − 0.12 cos 2θ + 0.69 cos 3θ from a carbon with single bonds only
    /// to the oxygen across the bond, −0.03 cos θ + 0.47 cos 2θ − 0.04 cos 3θ from it to the carbonyl's carbon, and
    /// 0.62 cos θ + 0.65 cos 2θ − 0.63 cos 3θ from one carbonyl's carbon to the other's, read from its least to its
    /// most as the bond turns. Null for any other bond.
    /// </summary>
    internal static double? CarbonylOxyMethineStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        // A carboxylate's second oxygen carries nothing else and no hydrogen.
        bool Carbonyl(int atom) =>
            elements[atom] == AtomicNumber.Carbon
            && graph.DoubleOxygen(atom) >= 0
            && graph
                .Around(atom)
                .Count(other => elements[other] == AtomicNumber.Oxygen && graph.Around(other).Count == 1) <= 1;
        (int Oxygen, int Carbon)? Substituents(int carbon, List<int> beyond)
        {
            if (!graph.Alkyl(carbon) || beyond.Count != 2)
                return null;
            var oxygen = beyond.FirstOrDefault(atom => elements[atom] == AtomicNumber.Oxygen, -1);
            if (oxygen < 0)
                return null;
            var other = beyond.Single(atom => atom != oxygen);
            var onOxygen = graph.Around(oxygen).Where(atom => atom != carbon).ToList();
            return
                (graph.Alkyl(other) || Carbonyl(other))
                && onOxygen.Count <= 1
                && onOxygen.All(atom =>
                    elements[atom] == AtomicNumber.Hydrogen || graph.Alkyl(atom) || graph.ArylCarbon(atom)
                )
                ? (oxygen, other)
                : null;
        }

        if (Substituents(read.J, read.AtJ) is not var (jOxygen, jCarbon))
            return null;
        if (Substituents(read.K, read.AtK) is not var (kOxygen, kCarbon))
            return null;
        var (jCarbonyl, kCarbonyl) = (Carbonyl(jCarbon), Carbonyl(kCarbon));
        if (!jCarbonyl && !kCarbonyl)
            return null;
        var (j, k) = (read.J, read.K);
        double[] toOxygen = [-0.17, -0.12, 0.69];
        double[] toCarbonyl = [0.26, 1.20, 0.28];
        var pairs = new (double Angle, double[] Parts)[]
        {
            (AngleAcross(graph, jOxygen, j, k, kOxygen), [1.02, 0.96, 0.42]),
            (AngleAcross(graph, jOxygen, j, k, kCarbon), kCarbonyl ? toCarbonyl : toOxygen),
            (AngleAcross(graph, jCarbon, j, k, kOxygen), jCarbonyl ? toCarbonyl : toOxygen),
            (
                AngleAcross(graph, jCarbon, j, k, kCarbon),
                jCarbonyl && kCarbonyl ? [0.62, 0.65, -0.63] : [-0.03, 0.47, -0.04]
            ),
        };
        return ReadPairsOverTurn(pairs);
    }

    /// <summary>
    /// Every rotatable bond of the molecules that the forms were shaped on, (2R,3R)- and (2R,3S)-2,3-dihydroxybutanal
    /// for a bond with one carbonyl and dimethyl L- and meso-tartrate for the form between two, against the MMFF94
    /// torsion terms about the bond, computed as the other fitted scans' are. Their C2–C3 terms span 3.4 to 5.2
    /// kcal/mol, well above RT; a relaxed scan of such a bond is ruled by the hydrogen bonds between its hydroxyls in
    /// a vacuum, as a glycol's inner bond's is, so the terms are the reference.
    /// </summary>
    public static TheoryData<string, int[], double[]> CarbonylOxyMethineFittedScans =>
        new()
        {
            {
                "2,3-dihydroxybutanal-2R3R",
                [0, 1, 2, 3],
                [0.00, 1.94, 3.43, 2.46, 1.43, 2.36, 3.42, 3.06, 2.82, 3.46, 2.92, 0.74]
            },
            {
                "2,3-dihydroxybutanal-2R3R",
                [1, 2, 4, 5],
                [3.83, 1.65, 0.00, 2.32, 5.22, 4.30, 1.47, 0.68, 1.12, 0.55, 0.62, 2.76]
            },
            {
                "2,3-dihydroxybutanal-2R3S",
                [0, 1, 2, 3],
                [0.00, 1.87, 3.51, 2.62, 1.45, 2.28, 3.49, 3.25, 2.89, 3.44, 2.99, 0.87]
            },
            {
                "2,3-dihydroxybutanal-2R3S",
                [1, 2, 4, 5],
                [3.61, 2.22, 0.73, 2.45, 4.68, 3.81, 1.84, 1.92, 2.37, 0.93, 0.00, 1.90]
            },
            {
                "dimethyl-L-tartrate",
                [0, 1, 2, 3],
                [0.63, 4.26, 10.89, 12.99, 8.74, 2.70, 0.00, 2.59, 8.62, 12.96, 10.99, 4.37]
            },
            {
                "dimethyl-L-tartrate",
                [1, 2, 4, 5],
                [1.99, 2.93, 3.80, 3.67, 2.15, 0.32, 0.00, 1.64, 3.51, 3.83, 2.77, 1.85]
            },
            {
                "dimethyl-L-tartrate",
                [2, 4, 6, 7],
                [3.40, 2.49, 0.56, 0.28, 1.93, 3.41, 3.38, 2.33, 1.00, 0.00, 0.31, 2.09]
            },
            {
                "dimethyl-L-tartrate",
                [4, 6, 8, 9],
                [2.57, 1.73, 1.97, 2.95, 3.76, 3.49, 1.88, 0.12, 0.00, 1.76, 3.54, 3.69]
            },
            {
                "dimethyl-L-tartrate",
                [6, 8, 10, 11],
                [0.00, 2.70, 8.75, 13.00, 10.88, 4.23, 0.63, 4.40, 11.01, 12.96, 8.61, 2.59]
            },
            {
                "dimethyl-meso-tartrate",
                [0, 1, 2, 3],
                [0.63, 4.19, 10.83, 13.00, 8.81, 2.76, 0.00, 2.53, 8.54, 12.94, 11.04, 4.44]
            },
            {
                "dimethyl-meso-tartrate",
                [1, 2, 4, 5],
                [2.01, 2.93, 3.81, 3.68, 2.16, 0.31, 0.00, 1.64, 3.50, 3.81, 2.77, 1.87]
            },
            {
                "dimethyl-meso-tartrate",
                [2, 4, 6, 7],
                [0.39, 0.36, 0.79, 2.20, 3.36, 2.87, 1.33, 0.39, 0.30, 0.20, 0.00, 0.15]
            },
            {
                "dimethyl-meso-tartrate",
                [4, 6, 8, 9],
                [2.53, 3.63, 3.65, 2.00, 0.10, 0.00, 1.78, 3.54, 3.86, 3.00, 2.05, 1.80]
            },
            {
                "dimethyl-meso-tartrate",
                [6, 8, 10, 11],
                [0.00, 2.32, 8.23, 12.82, 11.28, 4.79, 0.64, 3.83, 10.52, 13.04, 9.07, 2.96]
            },
        };

    /// <summary>
    /// Every rotatable bond of held-out molecules with a bond between two carbons that each carry an oxygen, one of
    /// them beside a carbonyl's carbon: the open chains of D-erythrose, D-threose, D-ribose, D-arabinose, D-xylose,
    /// D-lyxose, D-glucose and D-fructose and fructose 6-phosphate's acid, 2,3-dihydroxybutanoic acid, its methyl
    /// ester, amide and N-methyl amide, 3,4-dihydroxypentan-2-one, D-threonic acid and methyl D-erythronate, and
    /// L-tartaric acid and L-tartramide between two carbonyls, against the torsion terms, as the fitted ones. Before
    /// these forms each such bond read below the figure (r 0.73 to 0.83 with one carbonyl, 0.41 and 0.42 with two). Nothing was shaped on these molecules. Held with the ketone's
    /// α-oxymethines instead: the C(=O)–CH bonds of D-fructose (dihedral 1, 2, 4, 5), fructose 6-phosphate (1, 2, 4, 5)
    /// and 3,4-dihydroxypentan-2-one (0, 1, 3, 4), which are no such bond. Left out: fructose 6-phosphate's CH2–O bond
    /// (8, 10, 11, 12), a phosphoryl ester's, whose torsion terms span 0.32 kcal/mol, less than RT, and which is held
    /// beside relaxed scans elsewhere.
    /// </summary>
    public static TheoryData<string, string, int[], double[]> CarbonylOxyMethineScans =>
        new()
        {
            {
                "D-erythrose",
                "α-oxy carbonyl",
                [0, 1, 2, 3],
                [0.00, 1.88, 3.48, 2.57, 1.43, 2.29, 3.48, 3.20, 2.86, 3.42, 2.95, 0.83]
            },
            {
                "D-erythrose",
                "carbonyl vicinal oxymethine",
                [1, 2, 4, 5],
                [3.84, 1.72, 0.00, 2.24, 5.18, 4.33, 1.51, 0.68, 1.10, 0.53, 0.54, 2.67]
            },
            {
                "D-erythrose",
                "oxymethylene C–C",
                [2, 4, 6, 7],
                [2.23, 0.39, 0.00, 3.48, 5.90, 3.37, 0.14, 0.84, 2.61, 1.67, 0.39, 1.54]
            },
            {
                "D-threose",
                "α-oxy carbonyl",
                [0, 1, 2, 3],
                [0.00, 0.88, 2.95, 3.35, 2.79, 3.15, 3.41, 2.21, 1.39, 2.57, 3.44, 1.83]
            },
            {
                "D-threose",
                "carbonyl vicinal oxymethine",
                [1, 2, 4, 5],
                [3.20, 1.92, 0.00, 0.60, 1.85, 1.39, 1.33, 3.45, 4.56, 2.30, 0.20, 1.48]
            },
            {
                "D-threose",
                "oxymethylene C–C",
                [2, 4, 6, 7],
                [2.25, 0.36, 0.00, 3.50, 5.88, 3.32, 0.15, 0.89, 2.61, 1.60, 0.37, 1.57]
            },
            {
                "D-ribose-open",
                "α-oxy carbonyl",
                [0, 1, 2, 3],
                [0.00, 1.86, 3.49, 2.60, 1.43, 2.27, 3.47, 3.21, 2.86, 3.41, 2.97, 0.87]
            },
            {
                "D-ribose-open",
                "carbonyl vicinal oxymethine",
                [1, 2, 4, 5],
                [3.88, 1.63, 0.00, 2.37, 5.27, 4.32, 1.50, 0.72, 1.11, 0.53, 0.65, 2.84]
            },
            {
                "D-ribose-open",
                "vicinal oxymethine",
                [2, 4, 6, 7],
                [2.98, 1.26, 0.00, 2.70, 5.24, 3.18, 0.11, 0.91, 2.91, 1.89, 0.27, 1.59]
            },
            {
                "D-ribose-open",
                "oxymethylene C–C",
                [4, 6, 8, 9],
                [2.51, 0.98, 0.00, 2.92, 5.76, 3.93, 0.62, 0.89, 2.69, 1.84, 0.26, 1.28]
            },
            {
                "D-arabinose-open",
                "α-oxy carbonyl",
                [0, 1, 2, 3],
                [0.00, 0.93, 3.02, 3.43, 2.92, 3.31, 3.50, 2.24, 1.46, 2.68, 3.53, 1.83]
            },
            {
                "D-arabinose-open",
                "carbonyl vicinal oxymethine",
                [1, 2, 4, 5],
                [3.57, 1.88, 0.00, 0.94, 2.44, 1.99, 1.82, 3.73, 4.67, 2.56, 0.85, 2.24]
            },
            {
                "D-arabinose-open",
                "vicinal oxymethine",
                [2, 4, 6, 7],
                [3.07, 1.51, 0.00, 2.44, 5.23, 3.54, 0.39, 0.89, 2.92, 2.06, 0.33, 1.49]
            },
            {
                "D-arabinose-open",
                "oxymethylene C–C",
                [4, 6, 8, 9],
                [2.16, 0.18, 0.00, 3.67, 5.96, 3.22, 0.03, 0.82, 2.56, 1.63, 0.52, 1.70]
            },
            {
                "D-xylose-open",
                "α-oxy carbonyl",
                [0, 1, 2, 3],
                [0.00, 1.92, 3.44, 2.48, 1.42, 2.34, 3.45, 3.11, 2.82, 3.43, 2.91, 0.76]
            },
            {
                "D-xylose-open",
                "carbonyl vicinal oxymethine",
                [1, 2, 4, 5],
                [3.45, 1.84, 0.37, 2.28, 4.61, 3.71, 1.64, 1.64, 2.06, 0.72, 0.00, 1.95]
            },
            {
                "D-xylose-open",
                "vicinal oxymethine",
                [2, 4, 6, 7],
                [2.60, 1.98, 0.39, 1.21, 2.06, 0.50, 0.20, 3.90, 6.66, 3.93, 0.00, 0.40]
            },
            {
                "D-xylose-open",
                "oxymethylene C–C",
                [4, 6, 8, 9],
                [2.24, 0.33, 0.00, 3.54, 5.89, 3.30, 0.14, 0.89, 2.60, 1.59, 0.40, 1.62]
            },
            {
                "D-lyxose-open",
                "α-oxy carbonyl",
                [0, 1, 2, 3],
                [0.00, 1.32, 2.89, 2.92, 2.90, 3.60, 3.21, 1.58, 1.36, 3.00, 3.33, 1.28]
            },
            {
                "D-lyxose-open",
                "carbonyl vicinal oxymethine",
                [1, 2, 4, 5],
                [3.84, 2.58, 0.61, 0.70, 1.12, 0.60, 1.60, 4.52, 5.16, 2.08, 0.00, 1.85]
            },
            {
                "D-lyxose-open",
                "vicinal oxymethine",
                [2, 4, 6, 7],
                [2.60, 1.83, 0.15, 1.04, 2.06, 0.58, 0.19, 3.77, 6.50, 3.85, 0.00, 0.44]
            },
            {
                "D-lyxose-open",
                "oxymethylene C–C",
                [4, 6, 8, 9],
                [2.20, 0.35, 0.00, 3.52, 5.92, 3.35, 0.11, 0.81, 2.61, 1.69, 0.43, 1.56]
            },
            {
                "D-glucose-open",
                "α-oxy carbonyl",
                [0, 1, 2, 3],
                [0.00, 1.85, 3.41, 2.51, 1.41, 2.25, 3.36, 3.05, 2.76, 3.40, 2.96, 0.84]
            },
            {
                "D-glucose-open",
                "carbonyl vicinal oxymethine",
                [1, 2, 4, 5],
                [3.02, 1.22, 0.36, 2.67, 4.46, 2.96, 1.11, 1.51, 1.84, 0.40, 0.00, 2.03]
            },
            {
                "D-glucose-open",
                "vicinal oxymethine",
                [2, 4, 6, 7],
                [2.36, 1.53, 0.00, 1.04, 2.04, 0.43, 0.00, 3.60, 6.36, 3.78, 0.02, 0.40]
            },
            {
                "D-glucose-open",
                "vicinal oxymethine",
                [4, 6, 8, 9],
                [3.07, 1.61, 0.00, 2.30, 5.12, 3.54, 0.40, 0.85, 2.87, 2.00, 0.21, 1.37]
            },
            {
                "D-glucose-open",
                "oxymethylene C–C",
                [6, 8, 10, 11],
                [2.22, 0.46, 0.00, 3.41, 5.94, 3.51, 0.18, 0.76, 2.63, 1.81, 0.47, 1.49]
            },
            {
                "D-fructose-open",
                "α-oxy carbonyl",
                [0, 1, 2, 3],
                [0.00, 1.30, 2.94, 3.05, 2.43, 2.29, 2.22, 1.94, 2.39, 3.37, 2.98, 1.01]
            },
            {
                "D-fructose-open",
                "carbonyl vicinal oxymethine",
                [2, 4, 6, 7],
                [3.39, 1.91, 0.00, 0.79, 2.22, 1.76, 1.57, 3.53, 4.62, 2.53, 0.62, 1.89]
            },
            {
                "D-fructose-open",
                "vicinal oxymethine",
                [4, 6, 8, 9],
                [3.08, 1.64, 0.00, 2.27, 5.11, 3.57, 0.43, 0.84, 2.87, 2.02, 0.21, 1.36]
            },
            {
                "D-fructose-open",
                "oxymethylene C–C",
                [6, 8, 10, 11],
                [2.22, 0.44, 0.00, 3.44, 5.95, 3.49, 0.16, 0.76, 2.62, 1.80, 0.48, 1.51]
            },
            {
                "fructose-6-phosphate-open",
                "α-oxy carbonyl",
                [0, 1, 2, 3],
                [0.00, 1.26, 2.95, 3.09, 2.41, 2.24, 2.24, 2.01, 2.39, 3.30, 2.97, 1.05]
            },
            {
                "fructose-6-phosphate-open",
                "carbonyl vicinal oxymethine",
                [2, 4, 6, 7],
                [3.50, 2.07, 0.00, 0.66, 2.20, 1.86, 1.61, 3.49, 4.64, 2.60, 0.61, 1.87]
            },
            {
                "fructose-6-phosphate-open",
                "vicinal oxymethine",
                [4, 6, 8, 9],
                [2.97, 1.21, 0.00, 2.75, 5.22, 3.08, 0.09, 1.00, 2.93, 1.75, 0.14, 1.56]
            },
            {
                "fructose-6-phosphate-open",
                "oxymethylene C–C",
                [6, 8, 10, 11],
                [2.48, 0.78, 0.00, 3.14, 5.80, 3.69, 0.48, 0.96, 2.67, 1.69, 0.25, 1.42]
            },
            {
                "fructose-6-phosphate-open",
                "phosphoryl ester O–P",
                [10, 11, 12, 13],
                [3.26, 2.35, 1.59, 2.57, 3.04, 1.30, 0.00, 1.36, 3.04, 2.51, 1.59, 2.41]
            },
            {
                "methyl-2,3-dihydroxybutanoate",
                "ester C–O",
                [0, 1, 2, 3],
                [0.63, 4.26, 10.90, 12.99, 8.74, 2.70, 0.00, 2.60, 8.62, 12.96, 10.99, 4.37]
            },
            {
                "methyl-2,3-dihydroxybutanoate",
                "α-oxy carbonyl",
                [1, 2, 4, 5],
                [1.94, 2.90, 3.76, 3.60, 2.10, 0.30, 0.00, 1.64, 3.53, 3.83, 2.73, 1.78]
            },
            {
                "methyl-2,3-dihydroxybutanoate",
                "carbonyl vicinal oxymethine",
                [2, 4, 6, 7],
                [3.07, 1.25, 0.18, 2.45, 4.51, 3.18, 1.16, 1.37, 1.77, 0.45, 0.00, 2.00]
            },
            {
                "2,3-dihydroxybutanamide",
                "α-oxy carbonyl",
                [0, 1, 3, 4],
                [3.08, 1.91, 1.56, 2.81, 3.43, 1.85, 0.00, 0.15, 1.46, 2.18, 2.58, 3.21]
            },
            {
                "2,3-dihydroxybutanamide",
                "carbonyl vicinal oxymethine",
                [1, 3, 5, 6],
                [3.56, 1.98, 0.00, 0.77, 2.16, 1.76, 1.75, 3.78, 4.64, 2.32, 0.49, 2.01]
            },
            {
                "3,4-dihydroxypentan-2-one",
                "carbonyl vicinal oxymethine",
                [1, 3, 5, 6],
                [3.75, 1.66, 0.00, 2.27, 5.23, 4.34, 1.43, 0.59, 1.15, 0.71, 0.68, 2.67]
            },
            {
                "2,3-dihydroxybutanoic-acid",
                "α-oxy carbonyl",
                [0, 1, 3, 4],
                [2.00, 2.99, 3.74, 3.43, 1.91, 0.21, 0.00, 1.65, 3.47, 3.71, 2.59, 1.72]
            },
            {
                "2,3-dihydroxybutanoic-acid",
                "carbonyl vicinal oxymethine",
                [1, 3, 5, 6],
                [3.77, 1.77, 0.00, 2.13, 5.16, 4.44, 1.51, 0.56, 1.13, 0.72, 0.63, 2.56]
            },
            {
                "D-threonic-acid",
                "α-oxy carbonyl",
                [0, 1, 3, 4],
                [1.95, 1.65, 2.55, 3.72, 3.49, 1.65, 0.00, 0.20, 1.87, 3.37, 3.69, 2.96]
            },
            {
                "D-threonic-acid",
                "carbonyl vicinal oxymethine",
                [1, 3, 5, 6],
                [3.16, 1.94, 0.00, 0.55, 1.81, 1.36, 1.28, 3.39, 4.54, 2.32, 0.16, 1.40]
            },
            {
                "D-threonic-acid",
                "oxymethylene C–C",
                [3, 5, 7, 8],
                [2.11, 0.21, 0.00, 3.61, 5.89, 3.19, 0.00, 0.81, 2.57, 1.61, 0.43, 1.57]
            },
            {
                "methyl-D-erythronate",
                "ester C–O",
                [0, 1, 2, 3],
                [0.63, 4.47, 11.07, 12.93, 8.50, 2.50, 0.00, 2.79, 8.85, 13.01, 10.80, 4.15]
            },
            {
                "methyl-D-erythronate",
                "α-oxy carbonyl",
                [1, 2, 4, 5],
                [2.00, 2.99, 3.72, 3.40, 1.88, 0.19, 0.00, 1.65, 3.46, 3.68, 2.57, 1.71]
            },
            {
                "methyl-D-erythronate",
                "carbonyl vicinal oxymethine",
                [2, 4, 6, 7],
                [3.78, 1.84, 0.00, 2.06, 5.15, 4.54, 1.58, 0.54, 1.12, 0.78, 0.66, 2.54]
            },
            {
                "methyl-D-erythronate",
                "oxymethylene C–C",
                [4, 6, 8, 9],
                [2.14, 0.24, 0.00, 3.60, 5.90, 3.22, 0.04, 0.83, 2.58, 1.61, 0.42, 1.59]
            },
            {
                "N-methyl-2,3-dihydroxybutanamide",
                "amide C–N",
                [0, 1, 2, 3],
                [0.00, 5.07, 16.24, 23.47, 19.72, 8.44, 1.59, 6.97, 18.81, 24.12, 17.41, 5.69]
            },
            {
                "N-methyl-2,3-dihydroxybutanamide",
                "α-oxy carbonyl",
                [1, 2, 4, 5],
                [3.08, 3.30, 2.56, 2.01, 1.29, 0.10, 0.00, 1.84, 3.43, 2.79, 1.45, 1.78]
            },
            {
                "N-methyl-2,3-dihydroxybutanamide",
                "carbonyl vicinal oxymethine",
                [2, 4, 6, 7],
                [3.55, 2.18, 0.48, 2.10, 4.61, 4.00, 1.87, 1.67, 2.17, 0.93, 0.00, 1.80]
            },
            {
                "L-tartaric-acid",
                "α-oxy carbonyl",
                [0, 1, 3, 4],
                [1.99, 2.92, 3.81, 3.68, 2.17, 0.32, 0.00, 1.64, 3.52, 3.84, 2.78, 1.86]
            },
            {
                "L-tartaric-acid",
                "carbonyl vicinal oxymethine",
                [1, 3, 5, 6],
                [3.43, 2.50, 0.58, 0.31, 1.95, 3.41, 3.41, 2.37, 1.02, 0.00, 0.34, 2.14]
            },
            {
                "L-tartaric-acid",
                "α-oxy carbonyl",
                [3, 5, 7, 8],
                [2.57, 1.74, 1.97, 2.94, 3.76, 3.50, 1.88, 0.11, 0.00, 1.76, 3.54, 3.68]
            },
            {
                "L-tartramide",
                "α-oxy carbonyl",
                [0, 1, 3, 4],
                [3.05, 3.20, 2.47, 1.96, 1.25, 0.06, 0.00, 1.86, 3.39, 2.69, 1.39, 1.78]
            },
            {
                "L-tartramide",
                "carbonyl vicinal oxymethine",
                [1, 3, 5, 6],
                [3.54, 2.25, 0.58, 0.67, 2.21, 3.41, 3.44, 2.50, 1.02, 0.00, 0.70, 2.65]
            },
            {
                "L-tartramide",
                "α-oxy carbonyl",
                [3, 5, 7, 8],
                [1.55, 2.04, 2.99, 2.90, 2.42, 2.26, 1.49, 0.06, 0.00, 1.92, 3.33, 2.60]
            },
        };
}
