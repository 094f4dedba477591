namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// Five-ring ketals turned about their exocyclic C–O bonds: the calculator's reading is the formula read straight at
    /// every turn.
    /// </summary>
    [Theory]
    [InlineData("2-methoxy-2-methyltetrahydrofuran", false, new[] { 0, 1, 2, 7 })]
    [InlineData("2-methoxy-2,3,3-trimethyltetrahydrofuran", false, new[] { 0, 1, 2, 4 })]
    [InlineData("2-ethoxy-2-methyltetrahydrofuran", true, new[] { 1, 2, 3, 8 })]
    [InlineData("2-methoxy-2,5,5-trimethyltetrahydrofuran", true, new[] { 0, 1, 2, 9 })]
    public void A_five_ring_ketal_reads_as_the_formula_read_straight(string name, bool heldOut, int[] dihedral)
    {
        AssertReadsAsIndependentWhenTurned(
            (heldOut ? HeldOut : Fitted).Single(scan => scan.Name == name).Molecule,
            dihedral
        );
    }

    /// <summary>
    /// Every rotatable bond of the molecules that a five-ring ketal's parts were shaped on,
    /// 2-methoxy-2-methyltetrahydrofuran, 2-ethyl-2-methoxytetrahydrofuran and 2-methoxy-2,3,3-trimethyltetrahydrofuran,
    /// against relaxed scans of the MMFF94 force field: each 30° point minimised with RDKit's MMFF94 (2022.09, Debian's
    /// python3-rdkit), the bond alone held by a stiff torsion constraint, from ten embedded
    /// conformers and the record, then twice swept from the neighbouring points' minima both ways, the lowest kept. As
    /// at the other ketals, the torsion terms about the exocyclic C–O bond span 3.6 kcal/mol, more than RT, and a rigid
    /// turn drives the carbon on the oxygen into the ring or the other substituent (the whole field to 20 kcal/mol on
    /// 2-methoxy-2-methyltetrahydrofuran's, far more with a larger group). The ethyl group's C–C bond is held against a
    /// scan made the same way.
    /// </summary>
    public static TheoryData<string, int[], double[]> FiveRingKetalFittedScans =>
        new()
        {
            {
                "2-methoxy-2-methyltetrahydrofuran",
                [0, 1, 2, 7],
                [3.78, 3.06, 3.25, 6.55, 9.30, 6.19, 4.43, 5.16, 6.16, 2.56, 0.00, 1.22]
            },
            {
                "2-ethyl-2-methoxytetrahydrofuran",
                [4, 3, 2, 8],
                [3.81, 1.26, 0.00, 3.83, 7.61, 6.38, 4.48, 6.20, 9.33, 6.98, 3.50, 3.05]
            },
            {
                "2-methoxy-2,3,3-trimethyltetrahydrofuran",
                [0, 1, 2, 4],
                [3.99, 1.08, 0.00, 2.60, 5.84, 5.69, 7.88, 13.15, 16.26, 13.97, 7.45, 5.28]
            },
            {
                "2-ethyl-2-methoxytetrahydrofuran",
                [0, 1, 2, 8],
                [4.99, 2.80, 1.27, 3.51, 6.31, 3.42, 0.00, 3.45, 7.80, 5.25, 2.96, 3.75]
            },
        };

    /// <summary>
    /// The held-out exocyclic C–O bonds of five-ring ketals, 2-ethoxy-2-methyltetrahydrofuran's and
    /// 2-methoxy-2,5,5-trimethyltetrahydrofuran's, and the ethoxy group's O–CH2 bond, against relaxed scans made as the
    /// fitted ones are; the columns are the rigid turn's torsion terms and whole field, then that scan. The carbon on
    /// the oxygen rests gauche to the ring's oxygen and anti to the ring's carbon, and turned towards the ring's
    /// carbon costs the force field most. Nothing was shaped on these molecules. 2-isopropyl-2-methoxytetrahydrofuran's
    /// C–O bond, whose branch keeps the open ketals' parts, follows such a scan at r 0.865.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> FiveRingKetalScans =>
        new()
        {
            {
                "2-ethoxy-2-methyltetrahydrofuran",
                "five-ring ketal C–O",
                [1, 2, 3, 8],
                [3.61, 2.35, 0.17, 0.42, 1.79, 1.47, 0.55, 1.18, 1.86, 0.74, 0.00, 1.83],
                [8.08, 2.72, 0.00, 3.79, 10.43, 10.55, 10.67, 17.60, 45.29, 61.10, 89.07, 35.17],
                [3.76, 1.20, 0.00, 2.57, 6.19, 5.16, 4.45, 6.20, 9.37, 6.61, 3.29, 3.06]
            },
            {
                "2-methoxy-2,5,5-trimethyltetrahydrofuran",
                "five-ring ketal C–O",
                [0, 1, 2, 9],
                [3.61, 1.84, 0.00, 0.73, 1.86, 1.18, 0.54, 1.46, 1.79, 0.42, 0.16, 2.34],
                [57.40, 49.90, 113.60, 58.42, 44.63, 17.24, 10.42, 10.42, 10.36, 3.84, 0.00, 5.32],
                [4.25, 3.46, 3.61, 6.74, 9.45, 6.29, 4.55, 5.27, 6.27, 2.64, 0.00, 1.52]
            },
            {
                "2-ethoxy-2-methyltetrahydrofuran",
                "ketal O–CH2",
                [0, 1, 2, 3],
                [1.27, 0.50, 0.00, 1.37, 2.52, 1.58, 0.61, 1.59, 2.51, 1.35, 0.00, 0.52],
                [226.31, 93.59, 203.17, 9.46, 2.75, 2.13, 0.00, 0.84, 2.35, 4.85, 21.58, 35.00],
                [10.79, 8.40, 4.68, 3.79, 2.15, 1.17, 0.00, 0.69, 1.95, 2.50, 3.09, 6.86]
            },
        };
}
