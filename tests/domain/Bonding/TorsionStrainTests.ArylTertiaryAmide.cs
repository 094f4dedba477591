namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// A carbon with aryl rings and tetrahedral carbons, of both sorts, against an amide's carbonyl carbon, turned: the
    /// calculator's reading is the formula read straight at every turn, with a ring alone and with a carbon alone.
    /// </summary>
    [Theory]
    [InlineData("N-methyl-2-methyl-2-phenylpropanamide", new[] { 5, 4, 2, 3 })]
    [InlineData("loperamide", new[] { 6, 5, 3, 4 })]
    public void A_tertiary_carbon_with_aryl_rings_against_an_amide_reads_as_the_formula_read_straight(
        string name,
        int[] dihedral
    )
    {
        AssertReadsAsIndependentWhenTurned(HeldOut.Single(scan => scan.Name == name).Molecule, dihedral);
    }

    /// <summary>
    /// The bonds of the molecule that the amide's form of an aryl ring alone among tetrahedral carbons was shaped on,
    /// N,N-dimethyl-2-methyl-2-phenylpropanamide, against the MMFF94 torsion terms about each. Its bond from the
    /// quaternary carbon to the ring (3–5–8–9), which reads the same at every angle, is not among them, as no
    /// quaternary carbon's bond to an aryl ring is: its torsion terms span 0.8 kcal/mol, and the whole field of a rigid
    /// turn 434.
    /// </summary>
    public static TheoryData<string, int[], double[]> ArylTertiaryAmideFittedScans =>
        new()
        {
            {
                "N,N-dimethyl-2-methyl-2-phenylpropanamide",
                [4, 3, 1, 0],
                [0.00, 1.46, 11.75, 20.70, 19.92, 10.15, 0.59, 0.77, 10.97, 20.89, 20.03, 9.30]
            },
            {
                "N,N-dimethyl-2-methyl-2-phenylpropanamide",
                [6, 5, 3, 4],
                [1.25, 2.96, 3.80, 2.37, 1.22, 1.88, 2.08, 0.63, 0.00, 1.40, 2.29, 1.41]
            },
        };

    /// <summary>
    /// The held-out bonds from a carbon with aryl rings and tetrahedral carbons, of both sorts, to an amide's carbonyl
    /// carbon: 2-methyl-2-phenylpropanamide's and its N-methyl amide's, a ring alone among two methyls; the primary and
    /// N,N-dimethyl amides of 2,2-diphenylpropanoic acid, N,N-dimethyl-2,2-diphenylbutanamide's and loperamide's, a
    /// carbon alone among two phenyl rings, whose form no scan shaped: it is the ring's with its onefold and twofold
    /// parts turned about, as the ester's and the ketone's are. Held against the torsion terms, as the tertiary
    /// carbons' bonds are: they span 1.8 to 3.9 kcal/mol about each such bond here, more than RT, while the whole field
    /// of a rigid turn spans 64 to 50,943 kcal/mol. Before, no form took an amide,
    /// and the bonds read r 0.73 with a ring alone and 0.41 to 0.44 with a carbon alone against them. Nothing was shaped
    /// on these. Their bonds from the quaternary carbon to each ring (one or two in each molecule, as 0–1–6–7,
    /// 2–4–7–8, 3–5–7–8, 3–5–13–14, 0–1–5–6, 0–1–11–12, 1–2–8–9, 1–2–14–15, 3–5–22–23 and 3–5–28–29) are not among
    /// them, as no quaternary carbon's bond to an aryl ring is.
    /// </summary>
    public static TheoryData<string, string, int[], double[]> ArylTertiaryAmideScans =>
        new()
        {
            {
                "2-methyl-2-phenylpropanamide",
                "aryl tertiary amide",
                [0, 1, 3, 5],
                [1.19, 1.47, 2.27, 1.26, 0.00, 0.81, 2.17, 1.77, 1.14, 2.45, 3.83, 2.85]
            },
            {
                "N-methyl-2-methyl-2-phenylpropanamide",
                "aryl tertiary amide",
                [5, 4, 2, 3],
                [1.23, 2.74, 3.87, 2.60, 1.12, 1.65, 2.27, 1.05, 0.00, 1.07, 2.25, 1.64]
            },
            {
                "N,N-dimethyl-2,2-diphenylpropanamide",
                "aryl tertiary amide",
                [6, 5, 3, 4],
                [1.19, 1.60, 1.78, 0.91, 0.00, 0.05, 0.31, 0.04, 0.04, 0.97, 1.75, 1.52]
            },
            {
                "2,2-diphenylpropanamide",
                "aryl tertiary amide",
                [0, 1, 2, 4],
                [1.23, 1.39, 1.83, 1.29, 0.23, 0.00, 0.33, 0.19, 0.06, 0.89, 1.92, 1.84]
            },
            {
                "N,N-dimethyl-2,2-diphenylbutanamide",
                "aryl tertiary amide",
                [1, 2, 3, 4],
                [1.17, 1.46, 1.76, 1.04, 0.08, 0.01, 0.29, 0.06, 0.00, 0.90, 1.81, 1.64]
            },
            {
                "loperamide",
                "aryl tertiary amide",
                [6, 5, 3, 4],
                [1.17, 1.61, 1.80, 0.92, 0.00, 0.03, 0.28, 0.02, 0.06, 1.01, 1.75, 1.48]
            },
        };

    /// <summary>The other bonds of the held-out molecules above, each against the reference its class takes.</summary>
    public static TheoryData<string, string, int[], double[], double[]> ArylTertiaryAmideOtherScans =>
        new()
        {
            {
                "N-methyl-2-methyl-2-phenylpropanamide",
                "amide C–N",
                [3, 2, 1, 0],
                [0.00, 8.17, 19.36, 21.83, 12.88, 2.88, 2.80, 11.71, 19.71, 19.36, 11.23, 2.04],
                [0.00, 7.21, 18.28, 26.62, 97.91, 40.13, 46.08, 34.18, 30.75, 23.14, 12.80, 2.97]
            },
            {
                "N,N-dimethyl-2,2-diphenylpropanamide",
                "amide C–N",
                [4, 3, 1, 0],
                [0.00, 3.72, 15.39, 23.51, 20.27, 8.76, 0.19, 3.21, 15.05, 23.71, 20.22, 8.21],
                [0.00, 5.50, 33.98, 35.18, 25.03, 24.41, 13.37, 13.23, 66.51, 132.89, 22.52, 10.01]
            },
            {
                "N,N-dimethyl-2,2-diphenylbutanamide",
                "C–C",
                [3, 2, 1, 0],
                [2.59, 1.57, 0.10, 0.91, 2.18, 1.27, 0.00, 0.92, 2.18, 1.27, 0.10, 1.21],
                [27.54, 29.44, 0.00, 1.33, 14.51, 19.59, 16.22, 5.80, 17.02, 27.17, 32.90, 23.31]
            },
            {
                "N,N-dimethyl-2,2-diphenylbutanamide",
                "amide C–N",
                [6, 5, 3, 4],
                [0.00, 8.78, 20.30, 22.60, 13.27, 2.06, 0.35, 9.50, 20.29, 22.38, 13.80, 2.69],
                [11.50, 54.00, 227.19, 42.97, 10.90, 0.93, 0.00, 27.61, 55.34, 28.03, 21.19, 16.53]
            },
            {
                "loperamide",
                "amide C–N",
                [4, 3, 1, 0],
                [0.00, 2.87, 14.07, 22.56, 20.28, 9.38, 0.32, 2.24, 13.56, 22.79, 20.28, 8.67],
                [11.01, 17.55, 22.26, 28.96, 57.86, 26.83, 0.00, 1.69, 11.75, 46.59, 235.93, 51.41]
            },
            {
                "loperamide",
                "C–C",
                [3, 5, 6, 7],
                [2.58, 1.18, 0.10, 1.29, 2.17, 0.88, 0.00, 1.30, 2.17, 0.88, 0.10, 1.59],
                [35.87, 28.55, 45.93, 33.97, 21.38, 8.23, 25.38, 26.16, 18.13, 1.82, 0.00, 42.10]
            },
            {
                "loperamide",
                "C–C",
                [5, 6, 7, 8],
                [2.92, 1.52, 0.02, 1.96, 3.95, 2.30, 0.37, 2.05, 4.02, 2.28, 0.00, 1.19],
                [1749.98, 1511.18, 123.79, 1067.20, 92.22, 1.51, 0.00, 2.99, 5.04, 5.26, 49.79, 1149.62]
            },
            {
                "loperamide",
                "C–N",
                [6, 7, 8, 9],
                [2.34, 1.23, 0.27, 1.57, 2.34, 0.72, 0.03, 2.31, 3.85, 1.94, 0.00, 1.05],
                [14.90, 7.40, 5.29, 11.29, 17.98, 9.99, 2.68, 1.68, 2.94, 0.00, 1.19, 8.54]
            },
            {
                "loperamide",
                "benzylic",
                [12, 11, 15, 16],
                [1.05, 0.77, 0.24, 0.00, 0.29, 0.82, 1.05, 0.75, 0.24, 0.02, 0.29, 0.81],
                [6.29, 5.28, 0.00, 4.41, 7.04, 36.14, 10.77, 12.61, 2.29, 3.29, 3.45, 17.37]
            },
        };
}
