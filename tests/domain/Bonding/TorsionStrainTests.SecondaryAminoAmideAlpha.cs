using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose two heavy neighbours beyond the bond are a
    /// nitrogen with single bonds only, with four neighbours or with three none of them beside a double or aromatic
    /// bond, and such a carbon, against a carbon with a double bond to an oxygen whose other neighbour is a nitrogen
    /// with three neighbours, one a hydrogen and one a carbon with single bonds only or an aromatic ring's carbon: the
    /// tertiary amide's sum, −0.570 cos θ − 0.676 cos 2θ − 0.365 cos 3θ from the nitrogen to the oxygen plus 0.306 cos
    /// θ − 0.913 cos 2θ from the carbon, read from its least to its most with the two a third of a turn apart, each
    /// dihedral a unit complex number from its normals and its multiples that number's powers. Null for any other bond.
    /// </summary>
    internal static double? SecondaryAminoAmideAlphaStraight(StraightBond read) =>
        AminoAmideAlphaStraight(
            read,
            static (graph, end, amide) =>
                graph.Around(amide) is { Count: 3 } aroundAmide
                && aroundAmide.Count(atom => graph.Elements[atom] == AtomicNumber.Hydrogen) == 1
                && aroundAmide.Count(atom => atom != end && (graph.Alkyl(atom) || graph.ArylCarbon(atom))) == 1
        );

    /// <summary>
    /// Every rotatable bond of the molecules beside which the tertiary amide's forms were chosen for a secondary
    /// amide's α carbon, 2-amino-N-methylpropanamide, N-methyl-2-(methylamino)propanamide and
    /// 2-(methylamino)-N-phenylpropanamide, against the MMFF94 torsion terms about the bond, computed as the other
    /// fitted scans' are: the CH–C(=O) bond's terms span 2.8 kcal/mol, lowest with the amine's nitrogen near syn to
    /// the carbonyl's oxygen; the whole field's rigid turn is ruled by the amine's hydrogens or carbons meeting the
    /// amide's (18 to 24 kcal/mol). Nothing was fitted: the forms are the tertiary amide's.
    /// </summary>
    public static TheoryData<string, int[], double[]> SecondaryAminoAmideAlphaFittedScans =>
        new()
        {
            {
                "2-amino-N-methylpropanamide",
                [0, 1, 3, 4],
                [1.17, 2.25, 2.77, 1.65, 0.22, 0.00, 0.70, 1.47, 2.25, 2.82, 2.39, 1.31]
            },
            {
                "2-amino-N-methylpropanamide",
                [1, 3, 5, 6],
                [2.72, 3.35, 13.57, 22.13, 19.07, 7.74, 0.00, 2.54, 11.87, 19.71, 19.59, 11.36]
            },
            {
                "N-methyl-2-(methylamino)propanamide",
                [0, 1, 2, 3],
                [2.09, 1.39, 0.67, 1.96, 2.84, 1.23, 0.00, 1.61, 3.22, 1.90, 0.11, 0.83]
            },
            {
                "N-methyl-2-(methylamino)propanamide",
                [1, 2, 4, 5],
                [0.06, 0.00, 0.71, 1.47, 2.32, 2.83, 2.23, 1.13, 1.19, 2.35, 2.66, 1.38]
            },
            {
                "N-methyl-2-(methylamino)propanamide",
                [2, 4, 6, 7],
                [2.82, 3.18, 13.18, 21.83, 19.03, 7.81, 0.00, 2.41, 11.59, 19.35, 19.39, 11.43]
            },
            {
                "2-(methylamino)-N-phenylpropanamide",
                [0, 1, 2, 3],
                [2.09, 0.85, 0.11, 1.87, 3.21, 1.63, 0.00, 1.21, 2.83, 1.97, 0.66, 1.36]
            },
            {
                "2-(methylamino)-N-phenylpropanamide",
                [1, 2, 4, 5],
                [0.04, 1.33, 2.64, 2.36, 1.18, 1.08, 2.19, 2.84, 2.33, 1.45, 0.69, 0.00]
            },
            {
                "2-(methylamino)-N-phenylpropanamide",
                [2, 4, 6, 7],
                [0.00, 6.98, 18.62, 22.39, 15.27, 4.73, 0.01, 5.10, 16.09, 22.90, 17.95, 5.85]
            },
            {
                "2-(methylamino)-N-phenylpropanamide",
                [4, 6, 7, 8],
                [0.00, 4.89, 16.77, 23.76, 18.88, 7.00, 0.00, 4.89, 16.77, 23.76, 18.88, 7.00]
            },
        };

    /// <summary>
    /// Every rotatable bond, as the other held-out scans, of anilides and N-methyl amides whose α carbon carries an
    /// amine's nitrogen and a carbon: the local anaesthetics prilocaine, mepivacaine and bupivacaine (drawn neutral),
    /// prilocaine's and bupivacaine's fragments with an ethyl on the amine, 2-(dimethylamino)-N-methylpropanamide,
    /// N,1-dimethylpiperidine-2-carboxamide, 2-amino-N-phenylpropanamide and N-methylpyrrolidine-2-carboxamide,
    /// against the torsion terms, as the fitted ones. Before this form each such CH–C(=O) bond read the twofold term
    /// of any planar end, lowest with the nitrogen syn or anti to the oxygen alike (r 0.70 to 0.74). Nothing was shaped
    /// on these molecules.
    /// </summary>
    public static TheoryData<string, string, int[], double[]> SecondaryAminoAmideAlphaScans =>
        new()
        {
            {
                "prilocaine",
                "C–C",
                [0, 1, 2, 3],
                [2.95, 1.50, 0.03, 2.04, 4.04, 2.34, 0.41, 2.12, 4.05, 2.26, 0.00, 1.24]
            },
            {
                "prilocaine",
                "amine C–N",
                [1, 2, 3, 4],
                [1.78, 0.55, 0.00, 1.93, 3.29, 1.72, 0.10, 1.17, 2.52, 1.55, 0.34, 1.11]
            },
            {
                "prilocaine",
                "amine C–N",
                [2, 3, 4, 5],
                [2.09, 1.39, 0.67, 1.97, 2.84, 1.23, 0.00, 1.62, 3.22, 1.90, 0.11, 0.83]
            },
            {
                "prilocaine",
                "amino amide α",
                [3, 4, 6, 7],
                [0.05, 0.00, 0.69, 1.46, 2.32, 2.84, 2.21, 1.10, 1.19, 2.36, 2.65, 1.35]
            },
            {
                "prilocaine",
                "amide C–N",
                [4, 6, 8, 9],
                [0.00, 5.80, 17.90, 22.90, 16.14, 5.14, 0.01, 4.69, 15.22, 22.37, 18.66, 7.02]
            },
            {
                "prilocaine",
                "anilide N–aryl",
                [6, 8, 9, 10],
                [0.00, 7.03, 18.90, 23.75, 16.72, 4.85, 0.00, 7.03, 18.90, 23.75, 16.72, 4.85]
            },
            {
                "mepivacaine",
                "amino amide α",
                [1, 6, 7, 8],
                [0.00, 0.00, 0.85, 1.70, 2.49, 2.87, 2.21, 1.18, 1.31, 2.47, 2.72, 1.36]
            },
            {
                "mepivacaine",
                "amide C–N",
                [6, 7, 9, 10],
                [1.14, 1.54, 11.84, 20.55, 18.05, 7.60, 0.00, 1.56, 9.99, 18.05, 18.59, 10.31]
            },
            {
                "mepivacaine",
                "anilide N–aryl",
                [7, 9, 10, 11],
                [0.00, 8.66, 18.43, 19.54, 10.89, 1.12, 0.00, 8.66, 18.43, 19.54, 10.89, 1.12]
            },
            {
                "bupivacaine",
                "C–C",
                [0, 1, 2, 3],
                [1.89, 0.91, 0.02, 1.63, 3.07, 1.68, 0.19, 1.54, 3.12, 1.82, 0.00, 0.71]
            },
            {
                "bupivacaine",
                "C–C",
                [1, 2, 3, 4],
                [2.89, 1.38, 0.00, 2.06, 3.97, 2.19, 0.36, 2.17, 4.05, 2.20, 0.00, 1.27]
            },
            {
                "bupivacaine",
                "amine C–N",
                [2, 3, 4, 5],
                [2.38, 1.55, 0.44, 1.54, 2.44, 0.93, 0.00, 2.14, 3.97, 2.30, 0.09, 0.87]
            },
            {
                "bupivacaine",
                "amino amide α",
                [4, 9, 10, 11],
                [0.00, 0.13, 0.65, 1.46, 2.65, 3.09, 1.96, 0.79, 1.35, 2.67, 2.51, 0.99]
            },
            {
                "bupivacaine",
                "amide C–N",
                [9, 10, 12, 13],
                [0.22, 9.24, 19.77, 20.79, 12.20, 2.51, 0.00, 6.99, 17.90, 22.30, 14.88, 3.14]
            },
            {
                "bupivacaine",
                "anilide N–aryl",
                [10, 12, 13, 14],
                [0.00, 3.44, 14.91, 22.95, 19.51, 8.03, 0.00, 3.44, 14.91, 22.95, 19.51, 8.03]
            },
            {
                "2-(ethylamino)-N-(2-methylphenyl)propanamide",
                "amine C–N",
                [0, 1, 2, 3],
                [1.80, 0.59, 0.00, 1.90, 3.31, 1.77, 0.10, 1.13, 2.53, 1.60, 0.37, 1.11]
            },
            {
                "2-(ethylamino)-N-(2-methylphenyl)propanamide",
                "amine C–N",
                [1, 2, 3, 4],
                [2.09, 1.39, 0.68, 1.97, 2.84, 1.23, 0.00, 1.62, 3.22, 1.90, 0.12, 0.83]
            },
            {
                "2-(ethylamino)-N-(2-methylphenyl)propanamide",
                "amino amide α",
                [2, 3, 5, 6],
                [2.35, 1.21, 1.15, 2.30, 2.73, 1.54, 0.16, 0.00, 0.66, 1.42, 2.28, 2.87]
            },
            {
                "2-(ethylamino)-N-(2-methylphenyl)propanamide",
                "amide C–N",
                [3, 5, 6, 7],
                [0.00, 5.81, 17.91, 22.90, 16.12, 5.13, 0.01, 4.70, 15.23, 22.37, 18.64, 7.01]
            },
            {
                "2-(ethylamino)-N-(2-methylphenyl)propanamide",
                "anilide N–aryl",
                [5, 6, 7, 8],
                [0.00, 7.03, 18.91, 23.75, 16.71, 4.84, 0.00, 7.03, 18.91, 23.75, 16.71, 4.84]
            },
            {
                "N-(2,6-dimethylphenyl)-1-ethylpiperidine-2-carboxamide",
                "amine C–N",
                [0, 1, 2, 3],
                [2.37, 0.96, 0.02, 2.10, 3.91, 2.23, 0.00, 0.81, 2.39, 1.55, 0.33, 1.38]
            },
            {
                "N-(2,6-dimethylphenyl)-1-ethylpiperidine-2-carboxamide",
                "amino amide α",
                [2, 7, 8, 9],
                [2.16, 0.82, 1.09, 2.46, 2.63, 1.21, 0.01, 0.00, 0.50, 1.25, 2.43, 3.08]
            },
            {
                "N-(2,6-dimethylphenyl)-1-ethylpiperidine-2-carboxamide",
                "amide C–N",
                [7, 8, 9, 10],
                [0.18, 9.06, 19.76, 21.02, 12.49, 2.68, 0.00, 6.86, 17.79, 22.41, 15.20, 3.38]
            },
            {
                "N-(2,6-dimethylphenyl)-1-ethylpiperidine-2-carboxamide",
                "anilide N–aryl",
                [8, 9, 10, 11],
                [0.00, 4.50, 16.22, 23.43, 18.93, 7.21, 0.00, 4.50, 16.22, 23.43, 18.93, 7.21]
            },
            {
                "2-(dimethylamino)-N-methylpropanamide",
                "amine C–N",
                [0, 1, 3, 4],
                [2.24, 1.52, 0.46, 1.57, 2.62, 1.25, 0.19, 2.04, 3.76, 2.17, 0.00, 0.71]
            },
            {
                "2-(dimethylamino)-N-methylpropanamide",
                "amino amide α",
                [1, 3, 5, 6],
                [0.26, 0.00, 0.86, 1.73, 2.37, 2.79, 2.48, 1.55, 1.34, 2.30, 2.85, 1.78]
            },
            {
                "2-(dimethylamino)-N-methylpropanamide",
                "amide C–N",
                [3, 5, 7, 8],
                [2.89, 11.51, 19.30, 19.11, 11.34, 2.26, 0.00, 7.91, 19.04, 21.63, 12.87, 3.03]
            },
            {
                "N,1-dimethylpiperidine-2-carboxamide",
                "amide C–N",
                [0, 1, 2, 3],
                [0.00, 8.38, 19.40, 21.40, 12.23, 2.57, 2.95, 11.89, 19.52, 18.87, 10.73, 1.73]
            },
            {
                "N,1-dimethylpiperidine-2-carboxamide",
                "amino amide α",
                [1, 2, 4, 5],
                [0.86, 1.73, 2.31, 2.73, 2.49, 1.62, 1.34, 2.24, 2.84, 1.84, 0.31, 0.00]
            },
            {
                "2-amino-N-phenylpropanamide",
                "amino amide α",
                [0, 1, 3, 4],
                [1.15, 1.28, 2.38, 2.84, 2.26, 1.44, 0.68, 0.00, 0.21, 1.63, 2.76, 2.26]
            },
            {
                "2-amino-N-phenylpropanamide",
                "amide C–N",
                [1, 3, 5, 6],
                [0.00, 6.93, 18.62, 22.45, 15.33, 4.77, 0.03, 5.10, 16.07, 22.90, 18.02, 5.92]
            },
            {
                "2-amino-N-phenylpropanamide",
                "anilide N–aryl",
                [3, 5, 6, 7],
                [0.00, 5.01, 16.92, 23.81, 18.80, 6.89, 0.00, 5.01, 16.92, 23.81, 18.80, 6.89]
            },
            {
                "N-methylpyrrolidine-2-carboxamide",
                "amide C–N",
                [0, 1, 2, 3],
                [0.00, 2.84, 12.61, 20.69, 20.14, 11.11, 2.37, 3.80, 14.63, 22.88, 19.16, 7.59]
            },
            {
                "N-methylpyrrolidine-2-carboxamide",
                "amino amide α",
                [1, 2, 4, 5],
                [0.85, 1.65, 2.17, 2.57, 2.37, 1.54, 1.28, 2.15, 2.72, 1.72, 0.25, 0.00]
            },
        };
}
