using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose one heavy neighbour beyond is an oxygen
    /// between it and another such carbon, on an aryl ring's carbon in a ring of six whose neighbours there are a
    /// nitrogen with two neighbours and a carbon with a hydrogen: cos 2θ + 0.1 cos 4θ + 2.4 cos θ − 0.1 cos 3θ from the
    /// oxygen to the nitrogen, read from its least to its most as the bond turns. Null for any other bond.
    /// </summary>
    internal static double? OneNitrogenAzinylMethylEtherStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        bool RingNitrogen(int atom) => elements[atom] == AtomicNumber.Nitrogen && graph.Around(atom).Count == 2;
        bool RingCarbonHydrogen(int atom) =>
            elements[atom] == AtomicNumber.Carbon
            && graph.Around(atom).Count(other => elements[other] == AtomicNumber.Hydrogen) == 1;
        foreach (var (c, ring, atC, beside) in read.BothWays)
        {
            if (
                !graph.Alkyl(c)
                || atC is not [var oxygen]
                || elements[oxygen] != AtomicNumber.Oxygen
                || graph.Around(oxygen) is not { Count: 2 } onOxygen
                || !onOxygen.All(graph.Alkyl)
                || !graph.ArylCarbon(ring)
                || beside is not [var one, var two]
                || AromaticPath(graph.Bonds, one, two, ring) != 4
            )
                continue;
            if (!(RingNitrogen(one) && RingCarbonHydrogen(two) || RingNitrogen(two) && RingCarbonHydrogen(one)))
                continue;
            (double A, double B) Side(int atom) => elements[atom] == AtomicNumber.Nitrogen ? (2.4, -0.1) : (0, 0);
            return FiveRingMethylGroupStraight(graph, oxygen, c, ring, beside, Side(one), Side(two), 0.1);
        }

        return null;
    }

    /// <summary>
    /// The held-out CH2–C bonds of alkyl ethers' CH2s on a pyridine's, a quinoline's or a pyrazine's carbon beside its
    /// ring nitrogen: 2-pyridylmethyl methyl and ethyl ethers, 2-(methoxymethyl)- and 2-(ethoxymethyl)quinoline,
    /// 2-(methoxymethyl)-6-methylpyridine, 2-(propoxymethyl)- and 2-(isopropoxymethyl)pyridine and
    /// 2-(methoxymethyl)pyrazine, the dihedral from the oxygen to the ring atom beside. Held against relaxed scans made
    /// as the tertiary alkyl ethers' are, each its own mirror image. The columns are the rigid turn's torsion terms and
    /// whole field, then that scan: the torsion terms span 0.63 to 0.64 kcal/mol and put their least where the oxygen
    /// eclipses the nitrogen, where the whole field (6.1 to 6.4 kcal/mol, 34 on the pyrazine, whose rigid turn meets
    /// the ring) and the relaxed scans (4.4 to 4.8) put their most, so the terms are no honest reference here. The two
    /// 2-pyridylmethyl ethers' bonds were held against those terms, which the readings followed. Before the form each
    /// read an aryl CH2's term, r −0.12 to −0.06 beside the scans, and r 0.976 to 0.985 with it. Nothing was shaped on
    /// these molecules. Left out: an isoquinolin-1-yl's or a quinazolin-4-yl's ether CH2, whose other ring neighbour is
    /// the fused carbon, and a pyrimidin-2-yl's, between two ring nitrogens, which are held with their own classes.
    /// </summary>
    public static HeldOutScanTable OneNitrogenAzinylMethylEtherScans =>
        new()
        {
            {
                "2-pyridylmethyl-methyl-ether",
                "azinylmethyl ether CH2–C",
                [1, 2, 3, 4],
                [0.33, 0.25, 0.30, 0.60, 0.64, 0.24, 0.00, 0.29, 0.64, 0.55, 0.30, 0.29],
                [0.65, 0.00, 0.22, 1.89, 3.91, 5.37, 6.11, 5.60, 4.10, 2.02, 0.40, 0.16],
                [1.08, 0.68, 0.00, 1.06, 3.33, 4.55, 4.82, 4.55, 3.33, 1.06, 0.00, 0.68]
            },
            {
                "2-pyridylmethyl-ethyl-ether",
                "azinylmethyl ether CH2–C",
                [2, 3, 4, 5],
                [0.33, 0.25, 0.31, 0.60, 0.64, 0.25, 0.00, 0.29, 0.64, 0.55, 0.30, 0.29],
                [0.67, 0.00, 0.20, 1.88, 3.90, 5.39, 6.13, 5.61, 4.10, 2.02, 0.39, 0.16],
                [1.09, 0.64, 0.00, 1.12, 3.41, 4.55, 4.82, 4.55, 3.41, 1.12, 0.00, 0.64]
            },
            {
                "2-(methoxymethyl)quinoline",
                "azinylmethyl ether CH2–C",
                [1, 2, 3, 12],
                [0.00, 0.30, 0.63, 0.53, 0.27, 0.27, 0.33, 0.25, 0.30, 0.57, 0.60, 0.22],
                [5.85, 5.19, 4.91, 5.19, 19.74, 45.70, 7.27, 1.08, 0.00, 1.20, 5.03, 7.58],
                [4.80, 4.62, 3.54, 0.99, 0.00, 0.61, 1.09, 0.61, 0.00, 0.99, 3.54, 4.62]
            },
            {
                "2-(ethoxymethyl)quinoline",
                "azinylmethyl ether CH2–C",
                [2, 3, 4, 13],
                [0.00, 0.17, 0.60, 0.63, 0.32, 0.21, 0.32, 0.31, 0.28, 0.49, 0.64, 0.35],
                [6.31, 5.52, 4.16, 2.29, 0.54, 0.00, 0.59, 0.48, 0.84, 2.37, 4.41, 5.90],
                [4.78, 4.60, 3.58, 1.04, 0.00, 0.58, 1.11, 0.58, 0.00, 1.04, 3.58, 4.60]
            },
            {
                "2-(methoxymethyl)-6-methylpyridine",
                "azinylmethyl ether CH2–C",
                [1, 2, 3, 9],
                [0.00, 0.35, 0.64, 0.49, 0.28, 0.31, 0.32, 0.21, 0.32, 0.63, 0.60, 0.17],
                [6.36, 5.88, 4.33, 2.26, 0.72, 0.34, 0.46, 0.00, 0.64, 2.42, 4.28, 5.62],
                [4.81, 4.60, 3.49, 0.98, 0.00, 0.60, 1.13, 0.60, 0.00, 0.98, 3.49, 4.60]
            },
            {
                "2-(propoxymethyl)pyridine",
                "azinylmethyl ether CH2–C",
                [3, 4, 5, 10],
                [0.00, 0.17, 0.60, 0.63, 0.32, 0.21, 0.32, 0.31, 0.28, 0.49, 0.64, 0.35],
                [6.39, 5.67, 4.35, 2.47, 0.66, 0.00, 0.47, 0.36, 0.75, 2.29, 4.35, 5.89],
                [4.83, 4.62, 3.58, 1.06, 0.00, 0.54, 1.12, 0.54, 0.00, 1.06, 3.58, 4.62]
            },
            {
                "2-(isopropoxymethyl)pyridine",
                "azinylmethyl ether CH2–C",
                [3, 4, 5, 10],
                [0.00, 0.17, 0.60, 0.63, 0.32, 0.21, 0.32, 0.31, 0.28, 0.49, 0.64, 0.35],
                [6.37, 5.55, 4.15, 2.28, 0.53, 0.00, 0.59, 0.48, 0.85, 2.40, 4.46, 5.97],
                [4.55, 4.22, 3.29, 1.24, 0.00, 0.45, 1.14, 0.45, 0.00, 1.24, 3.29, 4.22]
            },
            {
                "2-(methoxymethyl)pyrazine",
                "azinylmethyl ether CH2–C",
                [1, 2, 3, 8],
                [0.00, 0.31, 0.63, 0.51, 0.27, 0.27, 0.33, 0.24, 0.31, 0.58, 0.59, 0.21],
                [5.29, 4.96, 4.73, 5.04, 18.34, 34.43, 6.05, 0.89, 0.00, 1.16, 4.41, 6.43],
                [4.44, 4.20, 3.23, 0.97, 0.00, 0.43, 0.63, 0.43, 0.00, 0.97, 3.23, 4.20]
            },
        };

    /// <summary>
    /// The other rotatable bonds of the held-out ethers added above whose rigid turn meets the ring or the chain beyond
    /// (430 to 22,000 kcal/mol), against relaxed scans made as those of the CH2–C bonds: the oxygen's bond to the
    /// ring's CH2 where its other carbon carries a chain, held so as a benzyl ether's is, and the propyl ether's
    /// O–CH2.
    /// </summary>
    public static HeldOutScanTable OneNitrogenAzinylMethylEtherOtherScans =>
        new()
        {
            {
                "2-(ethoxymethyl)quinoline",
                "arylmethyl ether CH2–O",
                [1, 2, 3, 4],
                [1.44, 0.71, 0.00, 0.75, 1.63, 1.21, 0.67, 1.23, 1.62, 0.72, 0.00, 0.74],
                [549.67, 330.56, 19749.85, 238.41, 6.44, 1.43, 0.00, 0.30, 0.87, 0.27, 2.69, 36.11],
                [6.97, 4.02, 0.45, 0.00, 1.53, 1.30, 0.64, 1.30, 1.53, 0.00, 0.45, 4.02]
            },
            {
                "2-(propoxymethyl)pyridine",
                "arylmethyl ether CH2–O",
                [2, 3, 4, 5],
                [1.43, 0.71, 0.00, 0.75, 1.63, 1.21, 0.67, 1.23, 1.62, 0.72, 0.00, 0.73],
                [602.73, 181.53, 599.57, 13.11, 2.57, 1.27, 0.00, 0.83, 1.39, 0.20, 3.47, 45.63],
                [6.94, 4.00, 0.44, 0.00, 1.54, 1.31, 0.65, 1.31, 1.54, 0.00, 0.44, 4.00]
            },
            {
                "2-(isopropoxymethyl)pyridine",
                "arylmethyl ether CH2–O",
                [1, 3, 4, 5],
                [1.44, 0.71, 0.00, 0.75, 1.63, 1.21, 0.67, 1.23, 1.62, 0.72, 0.00, 0.74],
                [546.05, 372.21, 22446.87, 246.14, 6.89, 1.54, 0.00, 0.17, 0.74, 0.25, 2.52, 35.92],
                [8.39, 4.34, 0.55, 0.00, 1.11, 0.91, 0.74, 0.91, 1.11, 0.00, 0.55, 4.34]
            },
            {
                "2-(propoxymethyl)pyridine",
                "ether C–O",
                [1, 2, 3, 4],
                [1.25, 0.47, 0.00, 1.40, 2.53, 1.57, 0.61, 1.60, 2.52, 1.35, 0.00, 0.52],
                [426.87, 26.31, 8.06, 2.26, 3.05, 1.62, 0.00, 1.36, 2.95, 15.11, 339.16, 116.35],
                [8.06, 5.45, 2.39, 1.67, 2.38, 1.20, 0.00, 1.20, 2.38, 1.67, 2.39, 5.45]
            },
        };

    /// <summary>
    /// The ethyl ether's O–CH2 and the isopropyl ether's O–CH bonds of the held-out ethers added above, against the
    /// whole field of the rigid turn, as other ethers' C–O bonds are (it tops at 14 and 25 kcal/mol, meeting nothing
    /// beyond the bond).
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> OneNitrogenAzinylMethylEtherChainScans =>
        new()
        {
            {
                "2-(ethoxymethyl)quinoline",
                "ether C–O",
                [0, 1, 2, 3],
                [1.20, 0.38, 0.00, 1.48, 2.54, 1.51, 0.61, 1.64, 2.49, 1.28, 0.00, 0.56],
                [13.85, 13.00, 6.04, 2.00, 3.24, 1.79, 0.00, 1.21, 2.45, 1.13, 1.39, 6.99]
            },
            {
                "2-(isopropoxymethyl)pyridine",
                "ether C–O",
                [0, 1, 3, 4],
                [2.07, 1.18, 0.60, 2.13, 3.32, 2.05, 0.60, 1.25, 2.03, 0.95, 0.00, 1.07],
                [24.72, 19.22, 8.22, 0.57, 1.32, 0.00, 0.04, 5.85, 13.14, 12.92, 8.87, 12.35]
            },
        };

    /// <summary>
    /// The other rotatable bonds of the held-out ethers added above held beside their torsion terms: the methyl
    /// ethers' bond from the methyl's oxygen to the ring's CH2, as a benzyl methyl ether's is (1.63 to 1.65 kcal/mol),
    /// and the propyl chain's C–C bond.
    /// </summary>
    public static TheoryData<string, string, int[], double[]> OneNitrogenAzinylMethylEtherOtherTermScans =>
        new()
        {
            {
                "2-(methoxymethyl)quinoline",
                "C–O",
                [0, 1, 2, 3],
                [1.38, 0.78, 0.00, 0.64, 1.60, 1.28, 0.66, 1.15, 1.65, 0.84, 0.00, 0.60]
            },
            {
                "2-(methoxymethyl)-6-methylpyridine",
                "C–O",
                [0, 1, 2, 3],
                [1.43, 0.73, 0.00, 0.73, 1.63, 1.23, 0.67, 1.21, 1.63, 0.75, 0.00, 0.71]
            },
            {
                "2-(methoxymethyl)pyrazine",
                "C–O",
                [0, 1, 2, 3],
                [1.38, 0.78, 0.00, 0.64, 1.60, 1.28, 0.66, 1.15, 1.65, 0.84, 0.00, 0.60]
            },
            {
                "2-(propoxymethyl)pyridine",
                "C–C",
                [0, 1, 2, 3],
                [2.67, 1.30, 0.00, 1.52, 3.01, 1.64, 0.21, 1.61, 3.01, 1.55, 0.03, 1.31]
            },
        };
}
