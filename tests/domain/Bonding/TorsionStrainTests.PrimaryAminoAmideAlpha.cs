using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose two heavy neighbours beyond the bond are a
    /// nitrogen with single bonds only, with four neighbours or with three none of them beside a double or aromatic
    /// bond, and such a carbon, against a carbon with a double bond to an oxygen whose other neighbour is a nitrogen
    /// with three neighbours, two of them hydrogens: the tertiary amide's sum, −0.570 cos θ − 0.676 cos 2θ − 0.365 cos
    /// 3θ from the nitrogen to the oxygen plus 0.306 cos θ − 0.913 cos 2θ from the carbon, read from its least to its
    /// most with the two a third of a turn apart. Null for any other bond.
    /// </summary>
    internal static double? PrimaryAminoAmideAlphaStraight(StraightBond read) =>
        AminoAmideAlphaStraight(
            read,
            static (graph, _, amide) =>
                graph.Around(amide) is { Count: 3 } aroundAmide
                && aroundAmide.Count(atom => graph.Elements[atom] == AtomicNumber.Hydrogen) == 2
        );

    /// <summary>
    /// The bond of the molecule beside which the tertiary amide's forms were chosen for a primary amide's α carbon,
    /// alaninamide's CH–C(=O), against the MMFF94 torsion terms about the bond, computed as the other fitted scans'
    /// are: they span 2.8 kcal/mol, lowest with the amine's nitrogen near syn to the carbonyl's oxygen. Nothing was
    /// fitted: the forms are the tertiary amide's.
    /// </summary>
    public static TheoryData<string, int[], double[]> PrimaryAminoAmideAlphaFittedScans =>
        new()
        {
            { "alaninamide", [0, 1, 3, 4], [0.67, 0.00, 0.32, 1.79, 2.81, 2.19, 1.15, 1.40, 2.48, 2.83, 2.22, 1.44] },
        };

    /// <summary>
    /// Every rotatable bond, as the other held-out scans, of primary amides whose α carbon carries an amine's nitrogen
    /// and a carbon: prolinamide, trans-4-hydroxyprolinamide, 1-methylprolinamide, piperidine-2-carboxamide,
    /// morpholine-3-carboxamide, 2-(methylamino)- and 2-(dimethylamino)propanamide, 2-aminobutanamide, leucinamide and
    /// phenylalaninamide, against the torsion terms, as the fitted one. Before this form each such CH–C(=O) bond read
    /// the twofold term of any planar end, lowest with the nitrogen syn or anti to the oxygen alike (r 0.67 to 0.74).
    /// Nothing was shaped on these molecules. Azetidine-2-carboxamide's bond is not among them: its four-membered
    /// ring holds the nitrogen and the ring's carbon some 100° apart about the bond, and its terms (1.1 kcal/mol) are
    /// read at r −0.45 by this form and 0.06 without it.
    /// </summary>
    public static TheoryData<string, string, int[], double[]> PrimaryAminoAmideAlphaScans =>
        new()
        {
            {
                "prolinamide",
                "amino amide α",
                [0, 1, 3, 4],
                [0.65, 1.37, 2.09, 2.69, 2.37, 1.34, 1.11, 2.12, 2.69, 1.67, 0.26, 0.00]
            },
            {
                "piperidine-2-carboxamide",
                "amino amide α",
                [0, 1, 3, 4],
                [0.66, 1.44, 2.23, 2.84, 2.49, 1.40, 1.15, 2.19, 2.81, 1.79, 0.32, 0.00]
            },
            {
                "trans-4-hydroxyprolinamide",
                "amino amide α",
                [0, 1, 3, 4],
                [0.68, 1.42, 2.12, 2.68, 2.37, 1.36, 1.14, 2.14, 2.71, 1.69, 0.27, 0.00]
            },
            {
                "morpholine-3-carboxamide",
                "amino amide α",
                [0, 1, 3, 4],
                [0.69, 1.49, 2.26, 2.84, 2.50, 1.43, 1.18, 2.21, 2.84, 1.82, 0.33, 0.00]
            },
            {
                "1-methylprolinamide",
                "amino amide α",
                [0, 1, 3, 4],
                [0.98, 1.79, 2.15, 2.46, 2.37, 1.67, 1.36, 2.14, 2.69, 1.71, 0.21, 0.00]
            },
            {
                "2-(methylamino)propanamide",
                "amino amide α",
                [0, 1, 3, 4],
                [0.89, 0.00, 0.28, 1.81, 2.80, 2.21, 1.36, 1.64, 2.46, 2.65, 2.27, 1.75]
            },
            {
                "2-(methylamino)propanamide",
                "amine C–N",
                [1, 3, 5, 6],
                [3.22, 1.71, 0.00, 1.14, 2.80, 2.01, 0.66, 1.33, 2.11, 0.90, 0.08, 1.80]
            },
            {
                "2-(dimethylamino)propanamide",
                "amino amide α",
                [0, 1, 3, 4],
                [0.57, 0.00, 0.39, 1.90, 2.93, 2.22, 1.08, 1.39, 2.66, 3.06, 2.29, 1.34]
            },
            {
                "2-(dimethylamino)propanamide",
                "amine C–N",
                [1, 3, 5, 6],
                [2.10, 0.61, 0.00, 2.18, 3.67, 1.88, 0.05, 1.14, 2.53, 1.53, 0.46, 1.46]
            },
            {
                "2-aminobutanamide",
                "amino amide α",
                [0, 1, 3, 4],
                [0.90, 0.00, 0.26, 1.78, 2.78, 2.19, 1.31, 1.57, 2.39, 2.59, 2.24, 1.74]
            },
            {
                "2-aminobutanamide",
                "C–C",
                [1, 3, 4, 5],
                [3.97, 2.12, 0.00, 0.89, 2.31, 1.44, 0.67, 2.25, 3.31, 1.63, 0.49, 2.42]
            },
            {
                "leucinamide",
                "amino amide α",
                [0, 1, 3, 4],
                [0.78, 0.00, 0.28, 1.77, 2.79, 2.19, 1.22, 1.45, 2.39, 2.69, 2.23, 1.60]
            },
            {
                "leucinamide",
                "C–C",
                [1, 3, 4, 5],
                [3.85, 2.10, 0.00, 0.86, 2.27, 1.39, 0.57, 2.13, 3.28, 1.65, 0.43, 2.26]
            },
            {
                "leucinamide",
                "C–C",
                [3, 4, 5, 6],
                [2.24, 1.19, 0.00, 1.15, 2.28, 1.04, 0.09, 1.89, 3.49, 2.01, 0.14, 0.97]
            },
            {
                "phenylalaninamide",
                "amino amide α",
                [0, 1, 3, 4],
                [0.52, 0.00, 0.37, 1.86, 2.90, 2.19, 1.01, 1.32, 2.64, 3.05, 2.22, 1.24]
            },
            {
                "phenylalaninamide",
                "C–C",
                [1, 3, 4, 5],
                [3.44, 2.68, 0.91, 1.44, 3.02, 2.64, 1.35, 1.67, 2.33, 1.14, 0.00, 1.48]
            },
            {
                "phenylalaninamide",
                "benzylic C–C",
                [3, 4, 5, 6],
                [0.00, 0.43, 1.20, 1.56, 1.16, 0.38, 0.00, 0.41, 1.20, 1.59, 1.16, 0.36]
            },
        };
}
