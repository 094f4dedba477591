namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The N–CH bonds that the oxolan-3-yl's weight on a 1,2,3,4-tetrahydro-1,8-naphthyridine's nitrogen was read off,
    /// the dihedral running from the ring's CH2 on the nitrogen to the oxolane's hydrogen, against relaxed scans made as
    /// the oxolan-3-yl 1,8-naphthyridinones' are, each of the hand its record has; the two records stand in opposite
    /// hands.
    /// </summary>
    public static TheoryData<string, int[], double[]> OxolanylAzaTetrahydroquinolineNitrogenFittedScans =>
        new()
        {
            {
                "6-methyl-1-oxolan-3-yl-1,2,3,4-tetrahydro-1,8-naphthyridine",
                [6, 0, 1, 16],
                [4.09, 3.41, 2.20, 0.94, 2.37, 1.06, 0.00, 0.25, 0.46, 1.90, 4.44, 3.13]
            },
            {
                "7-methyl-1-oxolan-3-yl-1,2,3,4-tetrahydro-1,8-naphthyridine",
                [6, 0, 1, 16],
                [3.98, 3.03, 4.39, 1.87, 0.45, 0.24, 0.00, 1.03, 2.33, 0.84, 2.10, 3.21]
            },
        };

    /// <summary>
    /// The held-out bonds from an oxolan-3-yl to the nitrogen of a 1,2,3,4-tetrahydro-1,8-naphthyridine, bare or beside
    /// a 6-fluoro or 6-chloro group, and of a 5,6,7,8-tetrahydropyrido[2,3-d]pyrimidine. The force field's torsion terms
    /// about these bonds span 0.9 to 1.0 kcal/mol, but the relaxed scans do not bear them out (r −0.09 to 0.29 beside
    /// them), and a rigid turn drives the oxolane's carbons into the atoms beside the nitrogen (the whole field 113 to
    /// 116 kcal/mol), so these are held against relaxed scans made as the fitted ones above; the columns before them are
    /// the rigid turn's torsion terms and whole field, made with the same MMFF94. The bare ring's scan needed more
    /// starts: from 30, 40 and 40 it stayed 3.3 kcal/mol at 240°, where two more seeds of 80 starts each found the
    /// 0.5 that its substituted kin have. Before this form they fell to the cyclopentyl's form on the same ring, the
    /// same either way, and read r 0.71 to 0.73 beside them.
    /// </summary>
    public static HeldOutScanTable OxolanylAzaTetrahydroquinolineNitrogenScans =>
        new()
        {
            {
                "1-oxolan-3-yl-1,2,3,4-tetrahydro-1,8-naphthyridine",
                "oxolan-3-yl tetrahydro-1,8-naphthyridine N–CH",
                [6, 0, 1, 15],
                [0.80, 0.89, 0.09, 0.00, 0.80, 0.89, 0.09, 0.00, 0.80, 0.89, 0.09, 0.00],
                [31.25, 67.44, 71.25, 8.05, 4.26, 5.79, 0.00, 0.97, 34.32, 114.47, 67.40, 81.38],
                [4.11, 3.43, 2.23, 0.95, 2.37, 1.05, 0.00, 0.24, 0.46, 1.91, 4.47, 3.14]
            },
            {
                "6-fluoro-1-oxolan-3-yl-1,2,3,4-tetrahydro-1,8-naphthyridine",
                "oxolan-3-yl tetrahydro-1,8-naphthyridine N–CH",
                [6, 0, 1, 16],
                [0.79, 0.89, 0.10, 0.00, 0.79, 0.89, 0.10, 0.00, 0.79, 0.89, 0.10, 0.00],
                [30.61, 63.83, 71.14, 8.38, 4.27, 5.76, 0.00, 0.82, 32.90, 114.27, 65.38, 80.92],
                [4.12, 3.50, 2.38, 1.05, 2.38, 1.05, 0.00, 0.17, 0.41, 1.96, 4.53, 3.21]
            },
            {
                "6-chloro-1-oxolan-3-yl-1,2,3,4-tetrahydro-1,8-naphthyridine",
                "oxolan-3-yl tetrahydro-1,8-naphthyridine N–CH",
                [6, 0, 1, 16],
                [0.79, 0.89, 0.10, 0.00, 0.79, 0.89, 0.10, 0.00, 0.79, 0.89, 0.10, 0.00],
                [30.36, 63.21, 70.61, 8.37, 4.27, 5.75, 0.00, 0.81, 32.70, 113.50, 64.95, 80.38],
                [4.10, 3.48, 2.38, 1.05, 2.38, 1.04, 0.00, 0.17, 0.41, 1.96, 4.52, 3.19]
            },
            {
                "8-oxolan-3-yl-5,6,7,8-tetrahydropyrido[2,3-d]pyrimidine",
                "oxolan-3-yl tetrahydro-1,8-naphthyridine N–CH",
                [6, 0, 1, 15],
                [1.01, 0.92, 0.00, 0.09, 1.01, 0.92, 0.00, 0.09, 1.01, 0.92, 0.00, 0.09],
                [52.97, 113.86, 64.31, 8.11, 5.06, 4.00, 0.00, 4.72, 54.57, 116.31, 37.05, 35.33],
                [4.22, 3.29, 4.48, 1.91, 0.41, 0.18, 0.00, 1.14, 2.48, 1.11, 2.43, 3.54]
            },
        };

    /// <summary>
    /// The formula read straight for a bond that the cyclopentyl's formula on a 1,2,3,4-tetrahydro-1,8-naphthyridine's
    /// nitrogen reads, where the carbon is an oxolan-3-yl's: for the hydrogen's dihedral θ to the ring's CH2 on the
    /// nitrogen, the hydrogen taken opposite the mean of the two ring carbons and θ counted positive towards the side
    /// where the ring carbon beside the oxygen stands a third of a turn on, cos θ − 0.40 sin 2θ, read from its least to
    /// its most over a turn, a tenth of a degree at a time. Null for any other bond.
    /// </summary>
    internal static double? OxolanylAzaTetrahydroquinolineNitrogenStraight(StraightBond read) =>
        CyclopentylAzaTetrahydroquinolineNitrogenStraight(read) is null
            ? null
            : StraightOxolanylHydrogenForm(read, static angle => Math.Cos(angle) - 0.40 * Math.Sin(2 * angle));
}
