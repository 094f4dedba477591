using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose one heavy neighbour beyond is such a carbon
    /// bonded to a nitrogen that has four carbons and nothing else, against a sulfur whose other neighbour is a carbon
    /// with a double bond to an oxygen: from that CH2's substituent to the acyl carbon 0.22 cos θ + 2.43 cos 2θ + 1.38
    /// cos 3θ, read from −3.0256644 to 4.03, from the polynomials of the cosine. Null for any other bond.
    /// </summary>
    internal static double? CholineThioesterStraight(StraightBond read) =>
        CholineAcylStraight(read, AtomicNumber.Sulfur, (0.22, 2.43, 1.38, -3.0256644, 4.03));

    /// <summary>
    /// The bonds of the molecule that the choline thioester's form was shaped on, acetylthiocholine: its S–CH2 bond
    /// against a relaxed scan made as the held-out ones below, its other bonds against their torsion terms.
    /// </summary>
    public static TheoryData<string, int[], double[]> CholineThioesterFittedScans =>
        new()
        {
            {
                "acetylthiocholine",
                [1, 3, 4, 5],
                [6.27, 4.64, 0.57, 0.00, 3.09, 4.27, 3.05, 4.27, 3.09, 0.00, 0.57, 4.64]
            },
            {
                "acetylthiocholine",
                [0, 1, 3, 4],
                [0.00, 0.69, 2.12, 2.85, 2.15, 0.73, 0.00, 0.69, 2.12, 2.85, 2.15, 0.73]
            },
            {
                "acetylthiocholine",
                [3, 4, 5, 6],
                [2.59, 1.06, 0.00, 1.94, 3.67, 2.48, 1.32, 2.69, 3.58, 1.62, 0.05, 1.41]
            },
            {
                "acetylthiocholine",
                [4, 5, 6, 7],
                [2.18, 1.27, 0.00, 0.90, 2.18, 1.27, 0.00, 0.90, 2.18, 1.27, 0.00, 0.90]
            },
        };

    /// <summary>
    /// The held-out bonds from a choline thioester's sulfur to its CH2, as propionylthiocholine's, butyrylthiocholine's
    /// and benzoylthiocholine's. Their torsion terms span 1.18 kcal/mol and rest the chain anti or gauche to the acyl
    /// carbon alike, while a rigid turn drives the trimethylammonium group into the acyl group beyond the bond (the whole
    /// field tops at 123 to 130 kcal/mol on the three here). So these are held against relaxed scans, made as the choline
    /// esters' are: each 30° point minimised in the MMFF94 force field (RDKit, the dihedral held by a torsion constraint
    /// of 10⁴ kcal/mol/rad²) from the record and 16 embedded starts, then swept from the neighbouring points' minima
    /// both ways until nothing is lower, the lowest kept, and, as the molecules are their own mirror images, the lower of
    /// each angle and its mirror. The columns are the rigid turn's torsion terms and whole field, then the relaxed scan,
    /// lowest some 90° from the acyl carbon either side and highest syn; the reading before, the thioether's threefold
    /// term, read 0.449 to 0.479 against them.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> CholineThioesterScans =>
        new()
        {
            {
                "propionylthiocholine",
                "choline thioester S–CH2",
                [2, 4, 5, 6],
                [1.18, 0.53, 0.00, 0.65, 1.18, 0.53, 0.00, 0.65, 1.18, 0.53, 0.00, 0.65],
                [62.21, 17.16, 2.78, 5.01, 8.03, 5.65, 4.10, 5.78, 5.27, 0.00, 3.91, 123.44],
                [6.39, 4.73, 0.58, 0.00, 3.11, 4.30, 3.11, 4.30, 3.11, 0.00, 0.58, 4.73]
            },
            {
                "butyrylthiocholine",
                "choline thioester S–CH2",
                [3, 5, 6, 7],
                [1.18, 0.53, 0.00, 0.65, 1.18, 0.53, 0.00, 0.65, 1.18, 0.53, 0.00, 0.65],
                [61.39, 16.83, 2.78, 5.14, 8.13, 5.73, 4.19, 5.87, 5.29, 0.00, 4.17, 126.31],
                [6.44, 4.79, 0.54, 0.00, 3.11, 4.30, 3.18, 4.30, 3.11, 0.00, 0.54, 4.79]
            },
            {
                "benzoylthiocholine",
                "choline thioester S–CH2",
                [4, 5, 6, 7],
                [1.18, 0.65, 0.00, 0.53, 1.18, 0.65, 0.00, 0.53, 1.18, 0.65, 0.00, 0.53],
                [65.62, 130.26, 3.96, 0.00, 5.49, 6.09, 4.40, 5.98, 8.35, 5.07, 2.65, 17.60],
                [6.56, 4.85, 0.52, 0.00, 2.99, 4.33, 3.46, 4.33, 2.99, 0.00, 0.52, 4.85]
            },
        };

    /// <summary>The other bonds of the held-out choline thioesters above, against their torsion terms.</summary>
    public static TheoryData<string, string, int[], double[], double[]> CholineThioesterOtherScans =>
        new()
        {
            {
                "propionylthiocholine",
                "thioester carbonyl",
                [0, 1, 2, 3],
                [0.19, 0.55, 1.24, 1.58, 1.20, 0.42, 0.00, 0.39, 1.20, 1.61, 1.24, 0.52],
                [0.00, 0.55, 1.21, 1.19, 2.52, 6.76, 8.92, 6.52, 2.37, 1.23, 1.21, 0.48]
            },
            {
                "propionylthiocholine",
                "thioester C–S",
                [1, 2, 4, 5],
                [0.00, 0.73, 2.15, 2.85, 2.12, 0.70, 0.00, 0.73, 2.15, 2.85, 2.12, 0.70],
                [48.06, 54.85, 42.85, 21.81, 9.59, 3.82, 0.00, 0.56, 4.44, 9.43, 17.58, 30.94]
            },
            {
                "propionylthiocholine",
                "heteroatom C–C",
                [4, 5, 6, 7],
                [2.59, 1.41, 0.05, 1.62, 3.58, 2.69, 1.32, 2.48, 3.67, 1.94, 0.00, 1.06],
                [304.83, 13581.00, 568.02, 7744.66, 77.18, 0.00, 0.49, 4.42, 5.28, 3.52, 23.31, 123.94]
            },
            {
                "propionylthiocholine",
                "C–N",
                [5, 6, 7, 8],
                [2.18, 0.90, 0.00, 1.27, 2.18, 0.90, 0.00, 1.27, 2.18, 0.90, 0.00, 1.27],
                [11.46, 4.51, 3.14, 11.03, 13.39, 5.10, 2.02, 7.96, 8.55, 2.15, 0.00, 6.52]
            },
            {
                "butyrylthiocholine",
                "C–C",
                [0, 1, 2, 3],
                [2.54, 1.22, 0.00, 0.92, 1.99, 1.32, 0.66, 1.49, 1.91, 0.67, 0.08, 1.56],
                [20.02, 19.25, 3.11, 1.16, 3.41, 1.80, 0.00, 1.63, 3.03, 0.74, 0.54, 12.95]
            },
            {
                "butyrylthiocholine",
                "thioester carbonyl",
                [1, 2, 3, 4],
                [0.18, 0.55, 1.18, 1.49, 1.18, 0.46, 0.00, 0.33, 1.16, 1.61, 1.22, 0.48],
                [0.04, 1.39, 1.65, 0.93, 2.36, 7.84, 17.35, 32.11, 14.60, 2.22, 0.65, 0.00]
            },
            {
                "butyrylthiocholine",
                "thioester C–S",
                [2, 3, 5, 6],
                [0.00, 0.76, 2.18, 2.84, 2.09, 0.66, 0.00, 0.76, 2.18, 2.84, 2.09, 0.66],
                [50.58, 72.16, 34.38, 19.63, 9.50, 3.74, 0.00, 0.63, 4.43, 9.28, 20.11, 44.41]
            },
            {
                "butyrylthiocholine",
                "heteroatom C–C",
                [5, 6, 7, 8],
                [2.59, 1.41, 0.05, 1.62, 3.58, 2.69, 1.32, 2.48, 3.68, 1.94, 0.00, 1.06],
                [301.46, 14118.16, 564.10, 7997.41, 77.32, 0.00, 0.51, 4.45, 5.30, 3.54, 23.33, 124.00]
            },
            {
                "butyrylthiocholine",
                "C–N",
                [6, 7, 8, 9],
                [2.18, 0.90, 0.00, 1.28, 2.18, 0.90, 0.00, 1.28, 2.18, 0.90, 0.00, 1.28],
                [11.48, 4.52, 3.15, 11.08, 13.43, 5.11, 2.02, 7.99, 8.56, 2.15, 0.00, 6.55]
            },
            {
                "benzoylthiocholine",
                "C–N",
                [0, 1, 4, 5],
                [2.21, 1.15, 0.00, 1.05, 2.21, 1.15, 0.00, 1.05, 2.21, 1.15, 0.00, 1.05],
                [13.74, 11.05, 2.83, 5.72, 11.69, 6.38, 0.00, 3.13, 9.05, 8.03, 1.95, 6.33]
            },
            {
                "benzoylthiocholine",
                "heteroatom C–C",
                [1, 4, 5, 6],
                [2.59, 1.06, 0.00, 1.95, 3.68, 2.48, 1.32, 2.69, 3.58, 1.61, 0.05, 1.42],
                [311.21, 124.80, 23.31, 3.55, 5.33, 4.46, 0.51, 0.00, 79.08, 7986.50, 583.70, 14205.79]
            },
            {
                "benzoylthiocholine",
                "thioester C–S",
                [5, 6, 7, 8],
                [0.00, 0.73, 2.15, 2.85, 2.12, 0.70, 0.00, 0.73, 2.15, 2.85, 2.12, 0.70],
                [0.00, 3.63, 8.83, 19.06, 1018.68, 7517.39, 2290.94, 1187.99, 20.42, 8.56, 4.09, 0.48]
            },
            {
                "benzoylthiocholine",
                "aryl thioester",
                [6, 7, 9, 10],
                [0.00, 2.42, 7.18, 9.51, 7.09, 2.33, 0.00, 2.42, 7.18, 9.51, 7.09, 2.33],
                [3.12, 2.70, 4.23, 5.63, 3.65, 0.76, 0.00, 0.83, 3.71, 5.60, 4.12, 2.62]
            },
        };
}
