using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for two carbons with single bonds only, each with one heavy neighbour beyond the bond, a
    /// carbon with a double bond to an oxygen, neither a carboxylate's: from one such carbon to the other 0.62 cos θ + 0.74 cos 2θ + 0.05 cos 3θ,
    /// read from −0.7781562 to 1.41, from the polynomials of the dihedral's cosine. Null for any other bond.
    /// </summary>
    internal static double? SuccinylStraight(StraightBond read)
    {
        var graph = read.Graph;
        if (!graph.Alkyl(read.J) || !graph.Alkyl(read.K) || read.AtJ is not [var first] || read.AtK is not [var last])
            return null;
        bool Carbonyl(int atom) => graph.Elements[atom] == AtomicNumber.Carbon && graph.DoubleOxygen(atom) >= 0;
        if (!Carbonyl(first) || !Carbonyl(last) || graph.Carboxylate(first) || graph.Carboxylate(last))
            return null;

        var cos = NormalsCosine(graph, first, read.J, read.K, last);
        var (cos2, cos3) = (2 * cos * cos - 1, 4 * cos * cos * cos - 3 * cos);
        return Math.Clamp((0.62 * cos + 0.74 * cos2 + 0.05 * cos3 + 0.7781562) / (1.41 + 0.7781562), 0, 1);
    }

    /// <summary>
    /// Every rotatable bond of the molecules that the form was shaped on, succinic acid, dimethyl and monomethyl
    /// succinate, levulinic acid and hexane-2,5-dione, against the MMFF94 torsion terms about the bond, computed as the
    /// other fitted scans' are. The CH2–CH2 bond's terms span 2.2 kcal/mol, lowest with the carbonyl carbons gauche,
    /// a little more than a quarter of a turn apart, 0.8 kcal/mol higher anti; the whole field's rigid turn is ruled
    /// by the two carbonyls' oxygens meeting near syn (170 to 220 kcal/mol).
    /// </summary>
    public static TheoryData<string, int[], double[]> SuccinylFittedScans =>
        new()
        {
            { "succinic-acid", [0, 1, 3, 4], [0.00, 0.37, 1.34, 1.91, 1.55, 0.74, 0.33, 0.67, 1.39, 1.82, 1.48, 0.59] },
            { "succinic-acid", [1, 3, 4, 5], [2.23, 1.59, 0.63, 0.13, 0.22, 0.61, 0.88, 0.68, 0.14, 0.00, 0.75, 1.85] },
            { "succinic-acid", [3, 4, 5, 6], [0.34, 0.72, 1.44, 1.83, 1.44, 0.54, 0.00, 0.42, 1.40, 1.92, 1.51, 0.70] },
            {
                "dimethyl-succinate",
                [0, 1, 2, 3],
                [0.63, 4.48, 11.07, 12.93, 8.50, 2.49, 0.00, 2.79, 8.85, 13.01, 10.79, 4.14]
            },
            {
                "dimethyl-succinate",
                [1, 2, 4, 5],
                [0.00, 0.59, 1.47, 1.81, 1.39, 0.68, 0.33, 0.73, 1.54, 1.91, 1.34, 0.36]
            },
            {
                "dimethyl-succinate",
                [2, 4, 5, 6],
                [2.21, 1.83, 0.75, 0.00, 0.14, 0.66, 0.86, 0.60, 0.21, 0.13, 0.63, 1.58]
            },
            {
                "dimethyl-succinate",
                [4, 5, 6, 7],
                [0.34, 0.69, 1.50, 1.92, 1.41, 0.42, 0.00, 0.54, 1.44, 1.82, 1.44, 0.73]
            },
            {
                "dimethyl-succinate",
                [5, 6, 8, 9],
                [0.00, 2.48, 8.46, 12.91, 11.13, 4.56, 0.63, 4.06, 10.73, 13.02, 8.89, 2.81]
            },
            {
                "levulinic-acid",
                [0, 1, 3, 4],
                [0.72, 0.64, 1.10, 1.91, 1.88, 0.74, 0.00, 0.70, 1.74, 1.81, 1.23, 0.87]
            },
            {
                "levulinic-acid",
                [1, 3, 4, 5],
                [2.21, 1.57, 0.63, 0.13, 0.22, 0.60, 0.86, 0.66, 0.13, 0.00, 0.75, 1.84]
            },
            {
                "levulinic-acid",
                [3, 4, 5, 6],
                [0.34, 0.72, 1.44, 1.82, 1.45, 0.55, 0.00, 0.41, 1.40, 1.93, 1.51, 0.70]
            },
            {
                "monomethyl-succinate",
                [0, 1, 2, 3],
                [0.63, 4.15, 10.80, 13.01, 8.84, 2.79, 0.00, 2.50, 8.51, 12.93, 11.07, 4.47]
            },
            {
                "monomethyl-succinate",
                [1, 2, 4, 5],
                [0.00, 0.37, 1.34, 1.91, 1.54, 0.73, 0.33, 0.68, 1.40, 1.82, 1.47, 0.59]
            },
            {
                "monomethyl-succinate",
                [2, 4, 5, 6],
                [2.22, 1.58, 0.63, 0.13, 0.22, 0.61, 0.87, 0.67, 0.14, 0.00, 0.75, 1.84]
            },
            {
                "monomethyl-succinate",
                [4, 5, 6, 7],
                [0.34, 0.72, 1.44, 1.82, 1.44, 0.55, 0.00, 0.42, 1.40, 1.92, 1.51, 0.70]
            },
            {
                "hexane-2,5-dione",
                [0, 1, 3, 4],
                [0.72, 0.63, 1.09, 1.92, 1.89, 0.74, 0.00, 0.70, 1.74, 1.81, 1.23, 0.88]
            },
            {
                "hexane-2,5-dione",
                [1, 3, 4, 5],
                [2.19, 1.56, 0.63, 0.12, 0.20, 0.58, 0.83, 0.64, 0.13, 0.00, 0.74, 1.81]
            },
            {
                "hexane-2,5-dione",
                [3, 4, 5, 6],
                [0.72, 0.63, 1.09, 1.92, 1.89, 0.74, 0.00, 0.70, 1.74, 1.81, 1.23, 0.88]
            },
        };

    /// <summary>
    /// Every rotatable bond, as the other held-out scans, of molecules with a CH2–CH2 bond between two carbonyls:
    /// sacubitril (drawn neutral) and its N-methylsuccinamic acid, N,N′-dimethylsuccinamide, N-phenylsuccinamic acid,
    /// 4-oxo-4-phenylbutanoic acid, ethyl 4-oxobutanoate and 4-oxopentanal, against the torsion terms, as the fitted
    /// ones. Before this form each such bond read the plain staggered term, lowest anti and at both gauche forms alike
    /// (r 0.05 to 0.06). Nothing was shaped on these molecules. Ethyl 4-oxobutanoate's and sacubitril's ethyl ester
    /// CH2–O, whose class is held beside the whole field (r −0.89 against its torsion terms), and sacubitril's CH–NH
    /// bond to its amide's nitrogen, whose class is held beside the whole field too (r 0.44 there, a rigid turn driving
    /// its biphenylmethyl into the chain; 0.51 against its torsion terms), are not among them.
    /// </summary>
    public static TheoryData<string, string, int[], double[]> SuccinylScans =>
        new()
        {
            {
                "sacubitril",
                "ester C–O",
                [1, 2, 3, 4],
                [0.63, 4.47, 11.07, 12.93, 8.51, 2.50, 0.00, 2.79, 8.84, 13.01, 10.80, 4.15]
            },
            {
                "sacubitril",
                "carbonyl C–C",
                [2, 3, 5, 6],
                [0.29, 1.28, 1.83, 1.28, 0.32, 0.02, 0.58, 1.37, 1.77, 1.48, 0.65, 0.00]
            },
            {
                "sacubitril",
                "C–C",
                [3, 5, 7, 8],
                [2.75, 2.09, 0.20, 0.00, 0.98, 0.89, 0.42, 1.34, 2.33, 1.38, 0.15, 1.13]
            },
            {
                "sacubitril",
                "C–C",
                [5, 7, 8, 9],
                [2.35, 1.29, 0.67, 2.50, 3.50, 1.54, 0.25, 2.14, 3.64, 1.84, 0.00, 1.09]
            },
            {
                "sacubitril",
                "C–C",
                [7, 8, 9, 10],
                [3.16, 1.36, 0.00, 2.06, 4.12, 2.70, 0.72, 1.64, 2.99, 1.82, 0.64, 2.07]
            },
            {
                "sacubitril",
                "benzylic C–C",
                [8, 9, 10, 11],
                [0.00, 0.40, 1.18, 1.57, 1.19, 0.40, 0.00, 0.39, 1.18, 1.58, 1.19, 0.39]
            },
            {
                "sacubitril",
                "biaryl",
                [12, 13, 14, 15],
                [0.00, 2.01, 6.01, 8.00, 5.99, 1.99, 0.00, 2.01, 6.01, 8.00, 5.99, 1.99]
            },
            {
                "sacubitril",
                "amide C–N",
                [8, 22, 23, 24],
                [0.00, 6.53, 18.35, 24.13, 17.75, 5.95, 1.71, 9.47, 20.44, 23.14, 15.23, 4.25]
            },
            {
                "sacubitril",
                "carbonyl C–C",
                [22, 23, 25, 26],
                [0.00, 0.29, 0.97, 1.82, 1.83, 0.74, 0.00, 0.74, 1.95, 1.96, 0.91, 0.11]
            },
            {
                "sacubitril",
                "succinyl",
                [23, 25, 26, 27],
                [2.13, 1.76, 0.71, 0.00, 0.11, 0.58, 0.76, 0.52, 0.17, 0.11, 0.62, 1.53]
            },
            {
                "sacubitril",
                "carbonyl C–C",
                [25, 26, 27, 28],
                [0.35, 0.82, 1.42, 1.68, 1.35, 0.54, 0.00, 0.40, 1.41, 1.89, 1.37, 0.56]
            },
            {
                "N-methylsuccinamic-acid",
                "amide C–N",
                [0, 1, 2, 3],
                [0.00, 8.04, 19.46, 22.45, 13.71, 3.26, 2.59, 11.56, 20.15, 20.15, 11.87, 2.32]
            },
            {
                "N-methylsuccinamic-acid",
                "carbonyl C–C",
                [1, 2, 4, 5],
                [0.00, 0.32, 0.99, 1.81, 1.82, 0.75, 0.00, 0.75, 1.97, 1.97, 0.89, 0.08]
            },
            {
                "N-methylsuccinamic-acid",
                "succinyl",
                [2, 4, 5, 6],
                [2.21, 1.89, 0.79, 0.00, 0.13, 0.68, 0.86, 0.59, 0.24, 0.18, 0.63, 1.53]
            },
            {
                "N-methylsuccinamic-acid",
                "carbonyl C–C",
                [4, 5, 6, 7],
                [0.34, 0.68, 1.50, 1.94, 1.40, 0.40, 0.00, 0.56, 1.44, 1.80, 1.44, 0.74]
            },
            {
                "N,N'-dimethylsuccinamide",
                "amide C–N",
                [0, 1, 2, 3],
                [0.00, 7.59, 19.07, 22.60, 14.28, 3.63, 2.45, 11.16, 19.91, 20.30, 12.33, 2.75]
            },
            {
                "N,N'-dimethylsuccinamide",
                "carbonyl C–C",
                [1, 2, 4, 5],
                [0.01, 0.18, 0.92, 1.86, 1.86, 0.73, 0.00, 0.75, 1.89, 1.90, 0.97, 0.24]
            },
            {
                "N,N'-dimethylsuccinamide",
                "succinyl",
                [2, 4, 5, 6],
                [2.17, 1.91, 0.82, 0.00, 0.12, 0.67, 0.83, 0.55, 0.25, 0.22, 0.63, 1.48]
            },
            {
                "N,N'-dimethylsuccinamide",
                "carbonyl C–C",
                [4, 5, 6, 7],
                [0.01, 0.79, 1.93, 1.91, 0.95, 0.20, 0.00, 0.22, 0.97, 1.89, 1.87, 0.72]
            },
            {
                "N,N'-dimethylsuccinamide",
                "amide C–N",
                [5, 6, 8, 9],
                [2.11, 10.72, 20.46, 21.59, 13.41, 3.23, 0.00, 7.34, 19.07, 23.45, 15.67, 4.39]
            },
            {
                "4-oxo-4-phenylbutanoic-acid",
                "carbonyl C–C",
                [0, 1, 3, 4],
                [0.00, 0.49, 1.43, 1.89, 1.48, 0.71, 0.34, 0.71, 1.48, 1.89, 1.43, 0.49]
            },
            {
                "4-oxo-4-phenylbutanoic-acid",
                "succinyl",
                [1, 3, 4, 5],
                [2.15, 1.64, 0.62, 0.00, 0.11, 0.57, 0.79, 0.57, 0.11, 0.00, 0.62, 1.64]
            },
            {
                "4-oxo-4-phenylbutanoic-acid",
                "carbonyl C–C",
                [3, 4, 5, 6],
                [0.63, 0.88, 1.60, 2.30, 2.00, 0.74, 0.00, 0.74, 2.00, 2.30, 1.60, 0.88]
            },
            {
                "4-oxo-4-phenylbutanoic-acid",
                "aryl ketone",
                [4, 5, 7, 8],
                [0.00, 2.34, 7.03, 9.37, 7.03, 2.34, 0.00, 2.34, 7.03, 9.37, 7.03, 2.34]
            },
            {
                "N-phenylsuccinamic-acid",
                "carbonyl C–C",
                [0, 1, 3, 4],
                [0.00, 0.49, 1.43, 1.89, 1.49, 0.71, 0.34, 0.71, 1.49, 1.89, 1.43, 0.49]
            },
            {
                "N-phenylsuccinamic-acid",
                "succinyl",
                [1, 3, 4, 5],
                [2.13, 1.63, 0.62, 0.00, 0.11, 0.55, 0.77, 0.55, 0.11, 0.00, 0.62, 1.63]
            },
            {
                "N-phenylsuccinamic-acid",
                "carbonyl C–C",
                [3, 4, 5, 6],
                [0.01, 0.75, 1.90, 1.90, 0.96, 0.21, 0.00, 0.21, 0.96, 1.90, 1.90, 0.75]
            },
            {
                "N-phenylsuccinamic-acid",
                "amide C–N",
                [4, 5, 7, 8],
                [0.00, 6.48, 18.45, 22.81, 15.79, 4.98, 0.07, 4.98, 15.79, 22.81, 18.45, 6.48]
            },
            {
                "N-phenylsuccinamic-acid",
                "aryl–N",
                [5, 7, 8, 9],
                [0.00, 6.00, 18.00, 24.00, 18.00, 6.00, 0.00, 6.00, 18.00, 24.00, 18.00, 6.00]
            },
            {
                "ethyl-4-oxobutanoate",
                "ester C–O",
                [1, 2, 3, 4],
                [0.63, 4.51, 11.10, 12.91, 8.46, 2.46, 0.00, 2.82, 8.88, 13.01, 10.76, 4.11]
            },
            {
                "ethyl-4-oxobutanoate",
                "carbonyl C–C",
                [2, 3, 5, 6],
                [0.00, 0.61, 1.48, 1.79, 1.37, 0.67, 0.33, 0.73, 1.55, 1.91, 1.32, 0.34]
            },
            {
                "ethyl-4-oxobutanoate",
                "succinyl",
                [3, 5, 6, 7],
                [2.22, 1.84, 0.75, 0.00, 0.14, 0.67, 0.87, 0.60, 0.22, 0.13, 0.63, 1.58]
            },
            {
                "ethyl-4-oxobutanoate",
                "carbonyl C–C",
                [5, 6, 7, 8],
                [0.00, 1.10, 2.85, 2.59, 1.42, 1.65, 2.40, 1.96, 1.46, 2.32, 2.82, 1.34]
            },
            {
                "4-oxopentanal",
                "carbonyl C–C",
                [0, 1, 3, 4],
                [0.70, 0.80, 1.18, 1.84, 1.83, 0.78, 0.00, 0.65, 1.80, 1.91, 1.17, 0.70]
            },
            {
                "4-oxopentanal",
                "succinyl",
                [1, 3, 4, 5],
                [2.23, 1.56, 0.64, 0.16, 0.24, 0.61, 0.88, 0.69, 0.14, 0.00, 0.78, 1.89]
            },
            {
                "4-oxopentanal",
                "carbonyl C–C",
                [3, 4, 5, 6],
                [0.00, 0.93, 2.74, 2.62, 1.42, 1.54, 2.35, 2.01, 1.46, 2.25, 2.86, 1.48]
            },
        };
}
