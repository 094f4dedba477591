namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose one heavy neighbour besides the nitrogen is
    /// a carbon with single bonds only, against a nitrogen with three neighbours and no double bond whose other two are
    /// aromatic carbons of two fused rings joined by a path of five bonds that leaves the nitrogen out: for the
    /// dihedrals θ from that carbon to each aromatic carbon, half each, −0.046 cos θ + 1.174 cos 2θ + 0.909 cos 3θ +
    /// 0.539 cos 4θ, from its least to its most over a turn. Null for any other bond.
    /// </summary>
    internal static double? SevenRingDiarylamineMethyleneStraight(StraightBond read) =>
        StraightDiarylamineMethylene(
            read,
            5,
            int.MaxValue,
            angle =>
                -0.046 * Math.Cos(angle)
                + 1.174 * Math.Cos(2 * angle)
                + 0.909 * Math.Cos(3 * angle)
                + 0.539 * Math.Cos(4 * angle)
        );

    /// <summary>
    /// The bond that the form of a chain's CH2 on a dibenzazepine's nitrogen was shaped on:
    /// 5-propyl-10,11-dihydrodibenz[b,f]azepine's N–CH2, against a relaxed scan made as the held-out ones below.
    /// </summary>
    public static TheoryData<string, int[], double[]> SevenRingDiarylamineMethyleneFittedScans =>
        new()
        {
            {
                "5-propyl-10,11-dihydrodibenzazepine",
                [4, 3, 2, 1],
                [4.97, 2.97, 0.17, 0.00, 1.64, 4.21, 5.47, 0.85, 1.03, 1.71, 0.51, 3.45]
            },
        };

    /// <summary>
    /// The held-out N–CH2 bonds from a chain to the nitrogen of a 10,11-dihydro-5H-dibenz[b,f]azepine or a
    /// 5H-dibenz[b,f]azepine: imipramine's, desipramine's, 3-chloroimipramine's (clomipramine's), trimipramine's, whose
    /// chain branches beyond the CH2, depramine's, whose ring bridge is a double bond, and an ethyl's. Each is turned
    /// by the dihedral from the chain's next carbon to a ring carbon on the nitrogen. The torsion terms about these
    /// bonds span 0.5 to 0.7 kcal/mol and follow the relaxed scans at r 0.22 to 0.47, and a rigid turn drives the
    /// chain's next carbon into a ring (the whole field tops at 70 to 278,788 kcal/mol here). So these are held against
    /// relaxed scans: each 30° point minimised in the MMFF94 force field (RDKit), the dihedrals from the chain's next
    /// carbon to both ring carbons held by torsion constraints of 10⁵ kcal/mol/rad² at the record's difference between
    /// them, so that the nitrogen keeps the record's fold, as a rigid turn keeps it, from the record and those of
    /// thirty embedded conformers that share that fold, then twice swept from the neighbouring points' minima both
    /// ways, the lowest kept. The ring's bridge may turn over between points; a scan that holds one dihedral alone also
    /// lets the nitrogen invert and the ring fold the other way, and takes the lower of conformations that one turn of
    /// the record does not join. The columns are the rigid turn's torsion terms and whole field, then the relaxed scan.
    /// Before the form, the reading followed these scans at r 0.23 to 0.47. The other bonds of these molecules are not
    /// among these rows.
    /// </summary>
    public static HeldOutScanTable SevenRingDiarylamineMethyleneScans =>
        new()
        {
            {
                "imipramine",
                "dibenzazepine N–CH2",
                [7, 6, 5, 4],
                [0.42, 0.00, 0.22, 0.64, 0.42, 0.00, 0.22, 0.64, 0.42, 0.00, 0.22, 0.64],
                [87.94, 81.80, 142.62, 9.60, 19.07, 30.73, 35.46, 15.26, 3.93, 0.85, 0.00, 10.59],
                [5.40, 3.02, 0.44, 2.30, 0.83, 0.87, 6.43, 4.66, 1.21, 0.00, 0.01, 2.78]
            },
            {
                "desipramine",
                "dibenzazepine N–CH2",
                [6, 5, 4, 3],
                [0.43, 0.58, 0.15, 0.00, 0.43, 0.58, 0.15, 0.00, 0.43, 0.58, 0.15, 0.00],
                [26.30, 8.02, 2.01, 0.00, 2.06, 29.70, 127.36, 101.34, 57.66, 7.84, 25.63, 38.35],
                [5.20, 2.57, 0.39, 0.00, 1.45, 3.78, 6.02, 0.78, 1.18, 2.09, 0.51, 3.31]
            },
            {
                "3-chloroimipramine",
                "dibenzazepine N–CH2",
                [7, 6, 5, 4],
                [0.32, 0.46, 0.14, 0.00, 0.32, 0.46, 0.14, 0.00, 0.32, 0.46, 0.14, 0.00],
                [29.06, 8.11, 2.04, 0.00, 0.89, 27.30, 162.17, 106.90, 78.34, 8.51, 30.27, 43.30],
                [5.77, 3.31, 0.14, 0.19, 0.60, 3.53, 6.44, 1.39, 0.00, 1.97, 0.56, 2.77]
            },
            {
                "trimipramine",
                "dibenzazepine N–CH2",
                [8, 7, 6, 4],
                [0.68, 0.00, 0.05, 0.73, 0.68, 0.00, 0.05, 0.73, 0.68, 0.00, 0.05, 0.73],
                [362.58, 37.65, 0.00, 4.30, 9.71, 46.10, 1348.56, 278787.72, 117.00, 126.20, 2752.22, 2536.75],
                [6.94, 5.39, 0.00, 3.55, 1.28, 0.23, 6.15, 8.11, 5.03, 2.29, 1.64, 5.02]
            },
            {
                "depramine",
                "dibenzazepine N–CH2",
                [7, 6, 5, 4],
                [0.66, 0.00, 0.06, 0.71, 0.66, 0.00, 0.06, 0.71, 0.66, 0.00, 0.06, 0.71],
                [115.00, 13.94, 0.00, 3.76, 4.49, 4.19, 47.10, 416.24, 110.42, 71.53, 169.80, 98.77],
                [5.63, 4.68, 0.00, 2.35, 1.94, 0.99, 6.31, 5.75, 2.82, 0.20, 0.38, 3.21]
            },
            {
                "5-ethyl-10,11-dihydrodibenzazepine",
                "dibenzazepine N–CH2",
                [3, 2, 1, 0],
                [0.52, 0.00, 0.21, 0.73, 0.52, 0.00, 0.21, 0.73, 0.52, 0.00, 0.21, 0.73],
                [53.25, 61.26, 69.78, 8.01, 11.83, 21.92, 24.83, 12.61, 3.36, 0.40, 0.00, 7.91],
                [4.73, 3.22, 0.42, 1.66, 1.01, 0.76, 5.23, 3.98, 1.52, 0.00, 0.15, 2.77]
            },
        };
}
