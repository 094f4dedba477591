namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for the serine side chain's bond whose nitrogen is an ammonium's, with four
    /// neighbours and single bonds only whose other heavy neighbours are carbons with single bonds only: 0.099 cos θ +
    /// 1.105 cos 2θ + 0.865 cos 3θ from the oxygen to the nitrogen plus 0.269 cos φ + 1.161 cos 2φ from the oxygen to
    /// the carbonyl carbon, read from −2.1677693 to 1.9535311. Null for any other bond.
    /// </summary>
    internal static double? OxymethylAmmonioStraight(StraightBond read) =>
        SerineSideChainStraight(
            read,
            count => count == 4,
            (0.099, 1.105, 0.865, 0.269, 1.161),
            (-2.1677693, 1.9535311)
        );

    /// <summary>
    /// The bonds of the molecule that the form was shaped on, serinamide's cation, against the MMFF94 torsion terms
    /// about them: its CH2–CH bond's span 3.5 kcal/mol, lowest with the oxygen gauche to the ammonium's nitrogen and
    /// to the carbonyl, nearly as low anti to the nitrogen, and highest with the oxygen eclipsing the carbonyl.
    /// </summary>
    public static TheoryData<string, int[], double[]> OxymethylAmmonioFittedScans =>
        new()
        {
            {
                "serinamide-cation",
                [0, 1, 2, 3],
                [3.16, 1.42, 0.00, 1.39, 3.50, 3.22, 1.50, 0.98, 1.36, 1.19, 1.33, 2.66]
            },
            {
                "serinamide-cation",
                [0, 1, 4, 5],
                [2.37, 1.52, 1.22, 2.10, 2.74, 1.81, 0.32, 0.00, 0.80, 1.60, 2.14, 2.56]
            },
        };

    /// <summary>
    /// The held-out bonds of serine's and O-methylserine's amides and esters drawn as their cations, with their other
    /// bonds, against their torsion terms (a cation's relaxed scan in vacuum is its charge's): their CH2–CH bonds'
    /// terms span 3.4 to 3.7 kcal/mol, and each read r 0.72 to 0.76 against them before this form, the neutral
    /// amine's form not yet taking an ammonium. Nothing was shaped on these molecules. The O-methyl ones' CH3O–CH2
    /// bonds (1, 2, 3, 4) are not among them: they read r −0.47 against their terms, 2.5 kcal/mol, and their rigid
    /// whole field, held beside which an ether's bond is, is ruled by the methyl meeting the ammonium's hydrogens
    /// (90,000 to 128,000 kcal/mol).
    /// </summary>
    public static TheoryData<string, string, int[], double[]> OxymethylAmmonioScans =>
        new()
        {
            {
                "O-methylserinamide-cation",
                "ammonium serine CH2–CH",
                [0, 1, 2, 3],
                [3.13, 1.40, 0.00, 1.39, 3.49, 3.19, 1.48, 0.98, 1.36, 1.18, 1.31, 2.63]
            },
            {
                "O-methylserinamide-cation",
                "ammonium amide α",
                [0, 1, 5, 6],
                [2.36, 1.50, 1.23, 2.12, 2.74, 1.79, 0.30, 0.00, 0.81, 1.61, 2.15, 2.57]
            },
            {
                "serine-methyl-ester-cation",
                "ammonium serine CH2–CH",
                [0, 1, 2, 3],
                [3.06, 1.15, 0.00, 1.68, 3.66, 3.06, 1.31, 0.94, 1.35, 1.20, 1.50, 2.84]
            },
            {
                "serine-methyl-ester-cation",
                "ammonium amide α",
                [0, 1, 4, 5],
                [0.32, 0.00, 1.10, 2.62, 3.02, 1.98, 0.85, 0.87, 1.88, 2.75, 2.66, 1.58]
            },
            {
                "serine-methyl-ester-cation",
                "ester C–O",
                [1, 4, 6, 7],
                [0.00, 2.36, 8.30, 12.84, 11.24, 4.72, 0.64, 3.89, 10.58, 13.04, 9.02, 2.92]
            },
            {
                "2-amino-3-methoxy-N-methylpropanamide-cation",
                "ammonium serine CH2–CH",
                [0, 1, 2, 3],
                [3.13, 1.40, 0.00, 1.39, 3.49, 3.19, 1.48, 0.98, 1.36, 1.18, 1.31, 2.63]
            },
            {
                "2-amino-3-methoxy-N-methylpropanamide-cation",
                "ammonium amide α",
                [0, 1, 5, 6],
                [0.27, 0.00, 0.82, 1.62, 2.15, 2.56, 2.34, 1.48, 1.23, 2.13, 2.73, 1.76]
            },
            {
                "2-amino-3-methoxy-N-methylpropanamide-cation",
                "amide C–N",
                [1, 5, 7, 8],
                [2.19, 4.35, 15.55, 23.36, 19.02, 7.30, 0.00, 3.27, 13.37, 21.41, 20.32, 10.75]
            },
            {
                "serine-N-methylamide-cation",
                "ammonium serine CH2–CH",
                [0, 1, 2, 3],
                [3.16, 1.42, 0.00, 1.39, 3.50, 3.22, 1.50, 0.98, 1.36, 1.19, 1.33, 2.66]
            },
            {
                "serine-N-methylamide-cation",
                "ammonium amide α",
                [0, 1, 4, 5],
                [0.29, 0.00, 0.82, 1.61, 2.14, 2.54, 2.34, 1.50, 1.23, 2.12, 2.73, 1.77]
            },
            {
                "serine-N-methylamide-cation",
                "amide C–N",
                [1, 4, 6, 7],
                [2.22, 4.28, 15.42, 23.29, 19.03, 7.33, 0.00, 3.22, 13.27, 21.31, 20.29, 10.80]
            },
            {
                "O-methylserine-methyl-ester-cation",
                "ammonium serine CH2–CH",
                [0, 1, 2, 3],
                [3.14, 1.44, 0.00, 1.33, 3.44, 3.20, 1.51, 0.98, 1.34, 1.15, 1.27, 2.59]
            },
            {
                "O-methylserine-methyl-ester-cation",
                "ammonium amide α",
                [0, 1, 5, 6],
                [0.19, 0.00, 1.07, 2.51, 2.89, 1.89, 0.74, 0.76, 1.85, 2.74, 2.52, 1.37]
            },
            {
                "O-methylserine-methyl-ester-cation",
                "ester C–O",
                [1, 5, 7, 8],
                [0.00, 2.62, 8.65, 12.97, 10.98, 4.35, 0.63, 4.27, 10.91, 12.99, 8.72, 2.67]
            },
        };
}
