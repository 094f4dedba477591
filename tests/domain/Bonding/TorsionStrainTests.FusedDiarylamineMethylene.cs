using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The bonds of the molecules that the form of a chain's CH2 on a tricyclic diarylamine's nitrogen was shaped on:
    /// the N–CH2 bonds of chlorpromazine and 10-propylphenothiazine against relaxed scans, each 30° point minimised in
    /// the MMFF94 force field with RDKit (2022.09), the dihedral held by a torsion constraint, from the record and five
    /// other embedded conformers, swept from point to point both ways, the lowest energy at each point in kcal/mol
    /// above the lowest; their other bonds against the force field's torsion terms, as the held-out test holds a
    /// chain's bonds.
    /// </summary>
    public static TheoryData<string, int[], double[]> FusedDiarylamineMethyleneFittedScans =>
        new()
        {
            {
                "chlorpromazine",
                [0, 1, 3, 4],
                [2.36, 0.74, 0.08, 2.37, 3.89, 1.94, 0.00, 1.08, 2.39, 1.28, 0.30, 1.60]
            },
            {
                "chlorpromazine",
                [1, 3, 4, 5],
                [2.91, 1.35, 0.00, 2.10, 3.97, 2.17, 0.36, 2.19, 4.03, 2.16, 0.01, 1.32]
            },
            {
                "chlorpromazine",
                [3, 4, 5, 6],
                [2.89, 1.64, 0.07, 1.22, 2.82, 1.90, 0.64, 1.73, 2.87, 1.44, 0.00, 1.35]
            },
            {
                "chlorpromazine",
                [4, 5, 6, 7],
                [7.98, 4.48, 0.59, 0.23, 1.50, 4.33, 6.12, 4.33, 1.54, 0.00, 0.59, 4.31]
            },
            {
                "10-propylphenothiazine",
                [0, 1, 2, 3],
                [2.90, 1.49, 0.00, 1.30, 2.83, 1.82, 0.65, 1.82, 2.83, 1.30, 0.00, 1.49]
            },
            {
                "10-propylphenothiazine",
                [1, 2, 3, 4],
                [7.75, 4.58, 0.78, 0.00, 2.16, 3.94, 5.65, 3.94, 2.16, 0.00, 0.78, 4.58]
            },
        };

    /// <summary>
    /// The held-out N–CH2 bonds from an ethyl's, a propyl's or a butyl's CH2, or from a 3-aminopropyl's as promazine's,
    /// prochlorperazine's and triflupromazine's, to the nitrogen of a phenothiazine, a phenoxazine, a
    /// 9,10-dihydroacridine, a 9,9-dimethyl one or a 5-methyl-5,10-dihydrophenazine, against relaxed scans made as the
    /// fitted ones above. The force field's torsion terms about these bonds are flat (0.02 to 0.28 kcal/mol), and a
    /// rigid turn drives the chain's carbon through a ring's peri hydrogen (the whole field 438 to 1,667 kcal/mol),
    /// while the relaxed scans rise to 7 to 11 kcal/mol with that carbon eclipsing a ring carbon and stay low across
    /// the plane. Before this form they read r −0.22 to 0.03 beside them, nearly flat. The branched chains of
    /// promethazine, trimeprazine and ethopropazine, whose scans lean to one side (r 0.73 to 0.86 of the plain form
    /// beside them), and imipramine's seven-membered ring (0.85) are not among these.
    /// </summary>
    public static HeldOutScanTable FusedDiarylamineMethyleneScans =>
        new()
        {
            {
                "promazine",
                "fused diarylamine N–CH2",
                [4, 5, 6, 7],
                [0.10, 0.00, 0.09, 0.19, 0.10, 0.00, 0.09, 0.19, 0.10, 0.00, 0.09, 0.19],
                [298.54, 1667.94, 63.35, 0.00, 37.52, 578.12, 528.61, 282.30, 10.18, 2.67, 7.40, 130.36],
                [7.65, 4.16, 0.24, 0.00, 2.18, 4.18, 5.91, 4.18, 1.55, 0.08, 0.24, 4.16]
            },
            {
                "prochlorperazine",
                "fused diarylamine N–CH2",
                [6, 7, 8, 9],
                [0.09, 0.00, 0.08, 0.17, 0.09, 0.00, 0.08, 0.17, 0.09, 0.00, 0.08, 0.17],
                [441.02, 931.32, 64.62, 0.00, 38.16, 1127.82, 352.79, 306.44, 10.69, 2.93, 8.41, 148.06],
                [8.07, 7.61, 0.69, 0.00, 1.51, 4.30, 6.03, 3.67, 2.27, 1.69, 0.53, 4.56]
            },
            {
                "triflupromazine",
                "fused diarylamine N–CH2",
                [4, 5, 6, 7],
                [0.09, 0.00, 0.08, 0.17, 0.09, 0.00, 0.08, 0.17, 0.09, 0.00, 0.08, 0.17],
                [450.89, 916.75, 66.13, 0.00, 38.79, 1154.95, 360.84, 307.69, 10.98, 3.30, 8.50, 145.17],
                [8.00, 4.52, 0.63, 0.00, 1.51, 4.31, 6.09, 4.31, 1.51, 0.24, 0.63, 4.52]
            },
            {
                "10-propylphenoxazine",
                "fused diarylamine N–CH2",
                [1, 2, 3, 4],
                [0.01, 0.00, 0.01, 0.02, 0.01, 0.00, 0.01, 0.02, 0.01, 0.00, 0.01, 0.02],
                [139.28, 438.04, 18.62, 0.00, 17.74, 434.21, 136.76, 235.55, 8.71, 0.92, 8.38, 225.27],
                [11.35, 7.78, 2.58, 0.00, 2.98, 7.95, 9.88, 7.95, 2.67, 0.00, 2.34, 7.44]
            },
            {
                "9,9-dimethyl-10-propylacridan",
                "fused diarylamine N–CH2",
                [1, 2, 3, 4],
                [0.16, 0.00, 0.12, 0.28, 0.16, 0.00, 0.12, 0.28, 0.16, 0.00, 0.12, 0.28],
                [367.29, 667.63, 55.03, 0.00, 24.54, 835.73, 213.11, 324.00, 11.45, 2.04, 7.20, 143.35],
                [9.99, 6.34, 1.96, 0.00, 3.63, 6.84, 8.84, 6.84, 3.63, 0.00, 1.96, 6.34]
            },
            {
                "10-ethylphenothiazine",
                "fused diarylamine N–CH2",
                [0, 1, 2, 3],
                [0.15, 0.00, 0.11, 0.26, 0.15, 0.00, 0.11, 0.26, 0.15, 0.00, 0.11, 0.26],
                [422.36, 441.48, 74.19, 0.00, 34.60, 643.93, 251.49, 183.89, 8.64, 2.93, 6.12, 90.65],
                [7.34, 4.25, 0.68, 0.00, 1.94, 3.67, 5.35, 3.67, 1.94, 0.00, 0.68, 4.25]
            },
            {
                "10-butyl-9,10-dihydroacridine",
                "fused diarylamine N–CH2",
                [2, 3, 4, 5],
                [0.05, 0.09, 0.04, 0.00, 0.05, 0.09, 0.04, 0.00, 0.05, 0.09, 0.04, 0.00],
                [243.25, 183.38, 7.76, 1.98, 8.97, 234.64, 208.42, 687.16, 28.17, 0.00, 35.79, 653.29],
                [10.43, 6.92, 2.50, 0.00, 3.54, 7.39, 9.24, 7.39, 3.56, 0.00, 2.50, 6.92]
            },
            {
                "5-propyl-10-methyl-5,10-dihydrophenazine",
                "fused diarylamine N–CH2",
                [1, 2, 3, 4],
                [0.03, 0.00, 0.03, 0.06, 0.03, 0.00, 0.03, 0.06, 0.03, 0.00, 0.03, 0.06],
                [229.73, 580.09, 34.69, 0.00, 29.12, 604.66, 205.34, 199.48, 8.16, 2.07, 7.36, 166.99],
                [9.57, 6.14, 1.81, 0.00, 3.21, 4.91, 7.09, 5.36, 3.19, 0.00, 1.81, 5.85]
            },
        };

    /// <summary>
    /// These molecules' other bonds, held against the force field's torsion terms as a chain's bonds are.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> FusedDiarylamineMethyleneOtherScans =>
        new()
        {
            {
                "promazine",
                "C–N",
                [0, 1, 3, 4],
                [2.36, 0.74, 0.08, 2.38, 3.89, 1.94, 0.00, 1.08, 2.39, 1.28, 0.31, 1.60],
                [213.76, 86.84, 149.09, 7.51, 2.83, 0.00, 0.58, 22.48, 149.66, 80.53, 106.71, 29.91]
            },
            {
                "promazine",
                "C–C",
                [1, 3, 4, 5],
                [2.91, 1.35, 0.00, 2.10, 3.97, 2.16, 0.36, 2.19, 4.03, 2.16, 0.01, 1.32],
                [30.42, 36.59, 79.55, 14.50, 10.63, 4.75, 1.63, 3.07, 5.50, 3.19, 0.00, 4.41]
            },
            {
                "promazine",
                "C–C",
                [3, 4, 5, 6],
                [2.89, 1.64, 0.07, 1.23, 2.82, 1.90, 0.64, 1.73, 2.87, 1.44, 0.00, 1.35],
                [48.25, 35.38, 64.80, 103.97, 57.31, 8.58, 0.00, 0.86, 9.25, 23.23, 114.57, 104.70]
            },
            {
                "prochlorperazine",
                "C–N",
                [3, 4, 5, 6],
                [2.36, 0.72, 0.09, 2.42, 3.90, 1.93, 0.00, 1.10, 2.40, 1.28, 0.34, 1.64],
                [275.29, 104.08, 172.56, 9.91, 3.13, 0.00, 2.25, 34.50, 157.23, 105.97, 182.45, 48.39]
            },
            {
                "prochlorperazine",
                "C–C",
                [4, 5, 6, 7],
                [2.91, 1.35, 0.00, 2.11, 3.98, 2.16, 0.36, 2.20, 4.04, 2.15, 0.01, 1.33],
                [33.49, 36.20, 58.22, 10.23, 8.27, 5.03, 2.11, 3.70, 5.96, 3.25, 0.00, 5.32]
            },
            {
                "prochlorperazine",
                "C–C",
                [5, 6, 7, 8],
                [2.89, 1.63, 0.07, 1.23, 2.82, 1.90, 0.64, 1.74, 2.87, 1.43, 0.00, 1.36],
                [84.29, 34.33, 80.99, 525.81, 317.03, 39.84, 0.00, 1.54, 9.78, 23.49, 117.93, 218.94]
            },
            {
                "triflupromazine",
                "C–N",
                [0, 1, 3, 4],
                [2.36, 0.75, 0.07, 2.37, 3.89, 1.95, 0.00, 1.08, 2.39, 1.28, 0.30, 1.60],
                [218.52, 99.13, 194.96, 9.64, 3.05, 0.00, 2.02, 35.90, 172.58, 86.20, 143.85, 47.32]
            },
            {
                "triflupromazine",
                "C–C",
                [1, 3, 4, 5],
                [2.91, 1.34, 0.00, 2.11, 3.98, 2.16, 0.36, 2.20, 4.04, 2.15, 0.01, 1.34],
                [30.07, 35.50, 55.35, 10.60, 8.44, 5.13, 2.26, 3.83, 6.02, 3.23, 0.00, 5.19]
            },
            {
                "triflupromazine",
                "C–C",
                [3, 4, 5, 6],
                [2.89, 1.63, 0.07, 1.23, 2.82, 1.90, 0.64, 1.74, 2.87, 1.43, 0.00, 1.35],
                [41.97, 35.28, 78.09, 487.67, 107.79, 16.05, 0.00, 1.56, 9.88, 23.65, 103.91, 93.30]
            },
            {
                "10-propylphenoxazine",
                "C–C",
                [0, 1, 2, 3],
                [2.93, 1.50, 0.00, 1.29, 2.84, 1.83, 0.66, 1.83, 2.84, 1.29, 0.00, 1.50],
                [10.94, 10.53, 9.00, 7.76, 4.91, 1.54, 0.00, 1.55, 4.91, 7.76, 9.00, 10.53]
            },
            {
                "9,9-dimethyl-10-propylacridan",
                "C–C",
                [0, 1, 2, 3],
                [2.90, 1.49, 0.00, 1.30, 2.83, 1.82, 0.65, 1.82, 2.83, 1.30, 0.00, 1.49],
                [10.05, 12.42, 15.48, 13.83, 7.34, 1.47, 0.00, 1.47, 7.34, 13.83, 15.48, 12.42]
            },
            {
                "10-butyl-9,10-dihydroacridine",
                "C–C",
                [0, 1, 2, 3],
                [1.88, 0.80, 0.00, 1.72, 3.09, 1.60, 0.18, 1.60, 3.09, 1.72, 0.00, 0.80],
                [12.04, 7.23, 2.24, 2.16, 4.11, 2.09, 0.00, 2.09, 4.11, 2.16, 2.24, 7.23]
            },
            {
                "10-butyl-9,10-dihydroacridine",
                "C–C",
                [1, 2, 3, 4],
                [2.90, 1.49, 0.00, 1.30, 2.83, 1.82, 0.64, 1.82, 2.83, 1.30, 0.00, 1.49],
                [11.15, 13.43, 15.76, 13.77, 7.12, 1.48, 0.00, 1.48, 7.12, 13.77, 15.75, 13.43]
            },
            {
                "5-propyl-10-methyl-5,10-dihydrophenazine",
                "C–C",
                [0, 1, 2, 3],
                [2.92, 1.50, 0.00, 1.29, 2.84, 1.83, 0.66, 1.83, 2.84, 1.30, 0.00, 1.50],
                [10.71, 12.88, 14.74, 13.04, 6.68, 1.46, 0.00, 1.46, 6.68, 13.04, 14.76, 12.89]
            },
        };

    /// <summary>
    /// A tricyclic diarylamine's N–CH2 bond, turned: the calculator's reading is the formula read straight at every
    /// turn.
    /// </summary>
    [Theory]
    [InlineData("promazine", new[] { 4, 5, 6, 7 })]
    [InlineData("5-propyl-10-methyl-5,10-dihydrophenazine", new[] { 1, 2, 3, 4 })]
    public void A_fused_diarylamine_methylene_reads_as_the_formula_read_straight(string name, int[] dihedral) =>
        AssertReadsAsIndependentWhenTurned(HeldOut.Single(scan => scan.Name == name).Molecule, dihedral);

    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose one heavy neighbour beyond the bond is
    /// such a carbon with at most two heavy neighbours of its own beyond, against a nitrogen with three neighbours and
    /// no double bond whose other two are aromatic ring fusion carbons joined by four bonds away from the nitrogen: for
    /// the dihedrals θ from that neighbour to each of the two, half of cos 2θ + ¼ cos 4θ each, read from its least to
    /// its most over a turn, a tenth of a degree at a time. Null for any other bond.
    /// </summary>
    internal static double? FusedDiarylamineMethyleneStraight(StraightBond read) =>
        StraightDiarylamineMethylene(read, 4, 3, angle => Math.Cos(2 * angle) + 0.25 * Math.Cos(4 * angle));

    /// <summary>
    /// The form read straight for a carbon with single bonds only whose one heavy neighbour beyond the bond is such a
    /// carbon with at most so many heavy neighbours, against a nitrogen with three neighbours and no double bond whose
    /// other two are aromatic ring fusion carbons joined by so many bonds away from the nitrogen: for the dihedrals
    /// from that neighbour to each of the two, half each. Null for any other bond.
    /// </summary>
    private static double? StraightDiarylamineMethylene(
        StraightBond read,
        int ringBonds,
        int heavyAroundNext,
        Func<double, double> form
    )
    {
        var graph = read.Graph;
        if (
            StraightFusedDiarylamine(read, ringBonds) is not var (c, nitrogen, onC, one, other)
            || onC is not [var next]
            || !graph.Alkyl(next)
            || graph.Around(next).Count(atom => graph.Elements[atom] != AtomicNumber.Hydrogen) > heavyAroundNext
        )
            return null;
        return StraightHalfEach(
            form,
            StraightDihedral(graph, next, c, nitrogen, one),
            StraightDihedral(graph, next, c, nitrogen, other)
        );
    }

    /// <summary>
    /// The bond's ends read straight as a carbon with single bonds only against a nitrogen with three neighbours and
    /// no double bond whose other two are aromatic ring fusion carbons joined by a path of so many bonds that leaves
    /// the nitrogen out: the carbon, its neighbours beyond the bond, the nitrogen and the two aromatic carbons. Null
    /// for any other bond.
    /// </summary>
    internal static (int C, int Nitrogen, List<int> OnC, int One, int Other)? StraightFusedDiarylamine(
        StraightBond read,
        int ringBonds
    )
    {
        var graph = read.Graph;
        foreach (var (c, nitrogen, onC, across) in read.BothWays)
            if (
                graph.Alkyl(c)
                && graph.SingleBondedNitrogen(nitrogen)
                && across is [var one, var other]
                && graph.ArylCarbon(one)
                && graph.ArylCarbon(other)
                && StraightFusionCarbon(graph, one)
                && StraightFusionCarbon(graph, other)
                && RingPath(graph.Bonds, one, other, nitrogen) == ringBonds
            )
                return (c, nitrogen, onC, one, other);
        return null;
    }

    /// <summary>
    /// The form read from its least to its most over a turn, a tenth of a degree at a time, from each of two dihedrals,
    /// half each.
    /// </summary>
    internal static double StraightHalfEach(Func<double, double> form, double first, double second) =>
        0.5 * ReadOverTurn(turn => form(first + turn), 3600) + 0.5 * ReadOverTurn(turn => form(second + turn), 3600);

    /// <summary>
    /// The held-out N–CH2 bonds from a chain whose next carbon is branched to the nitrogen of a phenothiazine:
    /// promethazine's, trimeprazine's and ethopropazine's, whose next carbon carries a methyl, and an isobutyl's. The
    /// torsion terms about these bonds span 0.1 to 0.7 kcal/mol and a rigid turn drives the branch into a ring (the
    /// whole field tops at 13,928 to 274,242 kcal/mol here). So these are held against relaxed scans: each 30° point
    /// minimised in the MMFF94 force field (RDKit), the dihedrals from the chain's next carbon to both ring carbons
    /// held by torsion constraints of 10⁵ kcal/mol/rad² at the record's difference between them, so that the nitrogen
    /// keeps the record's fold, as a rigid turn keeps it, from the record and those of thirty embedded conformers that
    /// share that fold, then twice swept from the neighbouring points' minima both ways, the lowest kept. A scan that
    /// holds one dihedral alone lets the nitrogen invert and the rings fold the other way, so that it leans to one side
    /// of the ring carbons, as such scans did here before. The columns are the rigid turn's torsion terms and whole
    /// field, then the relaxed scan. Before the branch was read, these bonds read r −0.01 to 0.03 beside them,
    /// following the torsion terms. The other bonds of these molecules are not among these rows.
    /// </summary>
    public static HeldOutScanTable FusedDiarylamineBranchedMethyleneScans =>
        new()
        {
            {
                "promethazine",
                "fused diarylamine N–CH2",
                [4, 3, 2, 1],
                [0.53, 0.70, 0.18, 0.00, 0.53, 0.70, 0.18, 0.00, 0.53, 0.70, 0.18, 0.00],
                [258206.48, 264.17, 13.56, 0.00, 2.65, 49.66, 209.15, 2184.85, 1272.68, 14.59, 105.99, 122.89],
                [12.11, 5.66, 2.91, 0.00, 1.20, 7.11, 12.59, 5.17, 5.25, 1.58, 1.57, 8.79]
            },
            {
                "trimeprazine",
                "fused diarylamine N–CH2",
                [4, 3, 2, 1],
                [0.49, 0.65, 0.16, 0.00, 0.49, 0.65, 0.16, 0.00, 0.49, 0.65, 0.16, 0.00],
                [274242.20, 309.12, 15.57, 0.00, 2.41, 44.43, 200.65, 2854.84, 1283.56, 17.33, 88.97, 130.96],
                [9.66, 3.61, 0.00, 0.42, 1.43, 7.42, 13.46, 3.91, 2.31, 2.51, 1.80, 8.60]
            },
            {
                "ethopropazine",
                "fused diarylamine N–CH2",
                [4, 3, 2, 1],
                [0.04, 0.09, 0.04, 0.00, 0.04, 0.09, 0.04, 0.00, 0.04, 0.09, 0.04, 0.00],
                [367.96, 15584.79, 223.96, 0.54, 10.78, 817.65, 296.15, 24569.81, 207.94, 0.00, 13.97, 2142.26],
                [14.08, 7.39, 1.52, 1.44, 0.00, 4.93, 13.57, 6.89, 2.44, 1.98, 0.15, 5.22]
            },
            {
                "10-isobutylphenothiazine",
                "fused diarylamine N–CH2",
                [5, 4, 3, 1],
                [0.09, 0.15, 0.07, 0.00, 0.09, 0.15, 0.07, 0.00, 0.09, 0.15, 0.07, 0.00],
                [285.18, 418.28, 4.04, 0.00, 278.37, 13928.44, 310.40, 1238.71, 6.97, 0.12, 315.91, 10774.16],
                [12.23, 4.43, 0.00, 1.50, 0.16, 5.20, 13.07, 4.51, 0.29, 2.00, 0.38, 5.33]
            },
        };
}
