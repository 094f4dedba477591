using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose two heavy neighbours beyond the bond are such
    /// carbons, one of them bonded to a nitrogen that has four carbons and nothing else, against an oxygen or a sulfur
    /// whose other neighbour is a carbon with a double bond to an oxygen: from that CH2 to the acyl carbon 0.928 cos θ +
    /// 1.887 cos 2θ + 1.038 cos 3θ across the oxygen, 0.22 cos θ + 2.43 cos 2θ + 1.38 cos 3θ across the sulfur, and from
    /// the other carbon 2.75 cos θ + 2.48 cos 2θ + 1.21 cos 3θ, summed, read from the least to the most of the sum over
    /// a whole turn in steps of a degree. Null for any other bond.
    /// </summary>
    internal static double? MethylcholineEsterStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (carbon, oxygen, onCarbon, onOxygen) in read.BothWays)
        {
            var sulfur = graph.Elements[oxygen] == AtomicNumber.Sulfur;
            if (
                !graph.Alkyl(carbon)
                || EsterAcyl(graph, oxygen, onOxygen, sulfur ? AtomicNumber.Sulfur : AtomicNumber.Oxygen)
                    is not (>= 0 and var acyl)
                || onCarbon is not [var first, var second]
                || !graph.Alkyl(first)
                || !graph.Alkyl(second)
            )
                continue;
            var (methylene, methyl) =
                CarriesQuaternaryAmmonium(graph, first, carbon) ? (first, second)
                : CarriesQuaternaryAmmonium(graph, second, carbon) ? (second, first)
                : (-1, -1);
            if (methylene < 0)
                continue;
            return ReadPairsOverTurn([
                (
                    AngleAcross(graph, methylene, carbon, oxygen, acyl),
                    sulfur ? [0.22, 2.43, 1.38] : [0.928, 1.887, 1.038]
                ),
                (AngleAcross(graph, methyl, carbon, oxygen, acyl), [2.75, 2.48, 1.21]),
            ]);
        }

        return null;
    }

    /// <summary>
    /// The bonds of the molecule that the methyl's form was shaped on, methacholine: its O–CH bond against a relaxed
    /// scan made as the held-out ones below, its other bonds against their torsion terms.
    /// </summary>
    public static TheoryData<string, int[], double[]> MethylcholineEsterFittedScans =>
        new()
        {
            { "methacholine", [4, 5, 7, 8], [6.51, 5.08, 0.20, 0.00, 0.93, 0.87, 3.07, 8.57, 9.47, 4.04, 0.23, 3.25] },
            { "methacholine", [0, 1, 4, 5], [2.20, 1.10, 0.00, 1.11, 2.20, 1.10, 0.00, 1.11, 2.20, 1.10, 0.00, 1.11] },
            { "methacholine", [1, 4, 5, 6], [1.98, 1.69, 1.15, 2.62, 3.58, 1.91, 0.93, 3.26, 5.14, 2.99, 0.00, 0.32] },
            {
                "methacholine",
                [5, 7, 8, 9],
                [0.00, 2.53, 8.52, 12.93, 11.08, 4.49, 0.63, 4.13, 10.80, 13.01, 8.83, 2.76]
            },
        };

    /// <summary>
    /// The held-out bonds from a β-methylcholine ester's alkoxy oxygen to its CH, as bethanechol's and
    /// β-methylcholine's propionate, benzoate and butyrate's. Their torsion terms span 1.45 kcal/mol and put the CH2 syn
    /// to the acyl carbon, while a rigid turn drives the trimethylammonium group or the methyl into the acyl group (the
    /// whole field tops at 103 to 114 kcal/mol on the four here). So these are held against relaxed scans: each 30°
    /// point minimised in the MMFF94 force field (RDKit, the dihedral held by a torsion constraint of 10⁴
    /// kcal/mol/rad²) from the record and 16 embedded starts, then swept from the neighbouring points' minima both ways
    /// until nothing is lower, the lowest kept. The molecules have a stereocentre at the CH and are not their own mirror
    /// images, so no point takes its mirror's value. The columns are the rigid turn's torsion terms and whole field,
    /// then the relaxed scan, which is highest with the CH2 or the methyl syn to the acyl carbon; the reading before,
    /// the uncharged ester's anti term, read 0.757 to 0.788 against them. The thioester acetyl-β-methylthiocholine's
    /// S–CH bond is held with them, its scan made so too (the whole field 32,502 kcal/mol); the thioether's term read it
    /// 0.498, and nothing was shaped on it.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> MethylcholineEsterScans =>
        new()
        {
            {
                "acetyl-beta-methylthiocholine",
                "methylcholine thioester S–CH",
                [4, 5, 7, 8],
                [1.19, 0.54, 0.00, 0.65, 1.19, 0.54, 0.00, 0.65, 1.19, 0.54, 0.00, 0.65],
                [83.86, 18.13, 19.63, 47.62, 57.62, 25.49, 3.61, 1.10, 0.00, 258.33, 32502.33, 3490.93],
                [9.75, 5.62, 1.39, 5.07, 10.12, 10.83, 4.71, 2.99, 2.06, 0.00, 0.63, 6.45]
            },
            {
                "bethanechol",
                "methylcholine ester O–CH",
                [4, 5, 7, 8],
                [0.60, 0.67, 0.82, 1.24, 1.45, 1.18, 0.85, 0.78, 0.63, 0.22, 0.00, 0.27],
                [114.34, 56.96, 0.93, 0.00, 4.81, 6.30, 13.74, 66.96, 67.62, 63.21, 10.54, 13.49],
                [6.69, 5.49, 0.57, 0.53, 0.96, 1.30, 4.15, 10.05, 10.56, 4.50, 0.00, 3.00]
            },
            {
                "propionyl-beta-methylcholine",
                "methylcholine ester O–CH",
                [2, 4, 5, 6],
                [0.64, 0.23, 0.00, 0.26, 0.60, 0.67, 0.81, 1.22, 1.45, 1.19, 0.85, 0.78],
                [68.95, 67.02, 11.80, 12.02, 103.35, 66.10, 1.79, 0.00, 4.66, 6.03, 12.29, 64.64],
                [9.93, 5.42, 0.48, 2.51, 6.45, 5.39, 0.36, 0.00, 0.96, 0.98, 3.46, 8.75]
            },
            {
                "benzoyl-beta-methylcholine",
                "methylcholine ester O–CH",
                [4, 5, 7, 8],
                [0.60, 0.27, 0.00, 0.22, 0.63, 0.78, 0.85, 1.18, 1.45, 1.24, 0.82, 0.67],
                [108.62, 12.62, 10.79, 64.43, 68.02, 66.24, 13.34, 6.28, 4.78, 0.00, 1.14, 59.36],
                [6.55, 3.05, 0.00, 4.22, 10.32, 10.04, 3.79, 1.09, 0.87, 0.37, 0.49, 5.31]
            },
            {
                "butyryl-beta-methylcholine",
                "methylcholine ester O–CH",
                [3, 5, 6, 7],
                [0.64, 0.23, 0.00, 0.26, 0.60, 0.67, 0.81, 1.22, 1.45, 1.19, 0.85, 0.78],
                [69.10, 66.79, 11.43, 12.32, 107.17, 64.39, 1.61, 0.00, 4.70, 6.04, 12.54, 65.92],
                [9.95, 5.35, 0.39, 2.35, 6.33, 5.35, 0.32, 0.00, 0.86, 0.95, 3.40, 8.74]
            },
        };

    /// <summary>The other bonds of the held-out β-methylcholine esters above, against their torsion terms.</summary>
    public static TheoryData<string, string, int[], double[], double[]> MethylcholineEsterOtherScans =>
        new()
        {
            {
                "acetyl-beta-methylthiocholine",
                "C–N",
                [0, 1, 4, 5],
                [2.19, 0.99, 0.00, 1.20, 2.19, 0.99, 0.00, 1.20, 2.19, 0.99, 0.00, 1.20],
                [18.86, 12.33, 5.81, 15.98, 10.52, 4.79, 0.00, 8.95, 13.87, 9.60, 6.97, 21.12]
            },
            {
                "acetyl-beta-methylthiocholine",
                "heteroatom C–C",
                [1, 4, 5, 6],
                [3.20, 1.59, 0.00, 1.60, 3.52, 2.43, 1.09, 2.78, 4.68, 3.29, 1.27, 2.06],
                [137.35, 30.62, 31.32, 49.59, 35.09, 19.06, 2.50, 0.00, 3.16, 4.79, 50.23, 70.56]
            },
            {
                "acetyl-beta-methylthiocholine",
                "thioester C–S",
                [5, 7, 8, 9],
                [0.00, 0.76, 2.18, 2.84, 2.09, 0.66, 0.00, 0.76, 2.18, 2.84, 2.09, 0.66],
                [40.50, 43.06, 45.68, 25.69, 14.12, 5.41, 2.34, 0.00, 1.17, 4.42, 9.79, 30.30]
            },
            {
                "bethanechol",
                "C–N",
                [0, 1, 4, 5],
                [2.20, 1.10, 0.00, 1.10, 2.20, 1.10, 0.00, 1.10, 2.20, 1.10, 0.00, 1.10],
                [14.99, 14.21, 2.95, 8.80, 11.28, 7.12, 0.00, 4.98, 9.54, 9.48, 2.25, 10.42]
            },
            {
                "bethanechol",
                "heteroatom C–C",
                [1, 4, 5, 6],
                [1.99, 1.69, 1.15, 2.62, 3.58, 1.91, 0.94, 3.26, 5.14, 2.99, 0.00, 0.33],
                [144.54, 61.15, 52.97, 0.00, 7.94, 1187.65, 254.52, 8062.97, 328.24, 37.78, 40.41, 35.39]
            },
            {
                "bethanechol",
                "carbamate C–O",
                [5, 7, 8, 9],
                [0.25, 2.93, 8.90, 12.78, 10.36, 3.70, 0.00, 3.48, 10.19, 12.83, 9.10, 3.08],
                [73.53, 52.50, 26.91, 19.96, 12.79, 3.79, 0.00, 5.67, 16.41, 28.74, 100.10, 91.25]
            },
            {
                "propionyl-beta-methylcholine",
                "ester carbonyl",
                [0, 1, 2, 3],
                [0.35, 0.70, 1.50, 1.94, 1.46, 0.48, 0.00, 0.51, 1.45, 1.89, 1.51, 0.75],
                [0.00, 0.35, 1.02, 1.09, 0.99, 1.89, 2.60, 2.05, 1.03, 0.98, 0.99, 0.43]
            },
            {
                "propionyl-beta-methylcholine",
                "ester C–O",
                [1, 2, 4, 5],
                [0.00, 2.55, 8.56, 12.94, 11.05, 4.45, 0.63, 4.18, 10.83, 13.01, 8.80, 2.74],
                [87.94, 58.78, 27.02, 18.37, 11.94, 3.36, 0.00, 6.37, 18.12, 46.79, 73.63, 114.81]
            },
            {
                "propionyl-beta-methylcholine",
                "heteroatom C–C",
                [4, 5, 7, 8],
                [5.23, 2.81, 0.00, 0.59, 2.16, 1.72, 1.31, 2.89, 3.64, 1.85, 1.13, 3.63],
                [263.04, 34.11, 43.41, 40.24, 135.91, 67.48, 42.36, 0.00, 13.70, 1580.20, 232.40, 7938.34]
            },
            {
                "propionyl-beta-methylcholine",
                "C–N",
                [5, 7, 8, 9],
                [2.20, 1.06, 0.00, 1.14, 2.20, 1.06, 0.00, 1.14, 2.20, 1.06, 0.00, 1.14],
                [9.58, 9.38, 2.25, 10.70, 14.93, 14.05, 2.86, 9.01, 11.20, 7.00, 0.00, 5.21]
            },
            {
                "benzoyl-beta-methylcholine",
                "C–N",
                [0, 1, 4, 5],
                [2.19, 0.95, 0.00, 1.23, 2.19, 0.95, 0.00, 1.23, 2.19, 0.95, 0.00, 1.23],
                [11.36, 7.54, 3.24, 14.15, 14.87, 8.94, 2.22, 9.43, 9.16, 3.97, 0.00, 7.28]
            },
            {
                "benzoyl-beta-methylcholine",
                "heteroatom C–C",
                [1, 4, 5, 6],
                [1.98, 0.32, 0.00, 2.99, 5.14, 3.26, 0.93, 1.91, 3.58, 2.62, 1.15, 1.69],
                [144.50, 35.50, 40.60, 38.13, 317.69, 8469.53, 254.28, 1217.51, 7.93, 0.00, 53.05, 61.26]
            },
            {
                "benzoyl-beta-methylcholine",
                "ester C–O",
                [5, 7, 8, 9],
                [0.00, 3.49, 10.17, 12.81, 9.10, 3.11, 0.25, 2.90, 8.89, 12.81, 10.38, 3.70],
                [0.00, 3.03, 11.51, 19.25, 53.40, 8172.02, 19418.33, 38611.33, 13318.55, 63.28, 17.41, 6.26]
            },
            {
                "benzoyl-beta-methylcholine",
                "aryl ester",
                [7, 8, 10, 11],
                [0.00, 1.91, 5.91, 7.99, 6.08, 2.08, 0.00, 1.91, 5.91, 7.99, 6.08, 2.08],
                [1.22, 1.61, 3.98, 5.67, 4.06, 1.15, 0.00, 0.91, 3.81, 5.70, 4.30, 1.90]
            },
            {
                "butyryl-beta-methylcholine",
                "C–C",
                [0, 1, 2, 3],
                [2.56, 1.26, 0.00, 0.89, 1.99, 1.35, 0.66, 1.48, 1.92, 0.69, 0.08, 1.54],
                [19.11, 18.24, 2.99, 1.10, 3.33, 1.79, 0.00, 1.58, 2.98, 0.75, 0.45, 12.19]
            },
            {
                "butyryl-beta-methylcholine",
                "ester carbonyl",
                [1, 2, 3, 4],
                [0.34, 0.68, 1.41, 1.82, 1.41, 0.50, 0.00, 0.44, 1.37, 1.85, 1.47, 0.72],
                [0.06, 1.14, 1.41, 0.82, 0.65, 1.77, 3.93, 7.40, 3.70, 0.77, 0.44, 0.00]
            },
            {
                "butyryl-beta-methylcholine",
                "ester C–O",
                [2, 3, 5, 6],
                [0.00, 2.68, 8.72, 12.99, 10.91, 4.27, 0.63, 4.36, 10.98, 12.97, 8.64, 2.61],
                [91.10, 52.67, 24.49, 18.14, 11.78, 3.21, 0.00, 6.39, 18.69, 74.90, 124.52, 105.89]
            },
            {
                "butyryl-beta-methylcholine",
                "heteroatom C–C",
                [5, 6, 8, 9],
                [5.23, 2.81, 0.00, 0.59, 2.16, 1.72, 1.31, 2.89, 3.64, 1.85, 1.13, 3.63],
                [285.72, 35.43, 43.28, 40.21, 136.03, 67.44, 42.44, 0.00, 13.64, 1561.16, 247.24, 7724.31]
            },
            {
                "butyryl-beta-methylcholine",
                "C–N",
                [6, 8, 9, 10],
                [2.20, 1.10, 0.00, 1.11, 2.20, 1.10, 0.00, 1.11, 2.20, 1.10, 0.00, 1.11],
                [14.92, 14.10, 2.93, 8.72, 11.23, 7.08, 0.00, 4.96, 9.51, 9.43, 2.24, 10.35]
            },
        };
}
