using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose heavy neighbours beyond the bond are two
    /// fluorines and no more than one carbon with single bonds only, against such a carbon whose heavy neighbours beyond
    /// are an oxygen, whose other neighbour, if any, is a hydrogen, a carbon with single bonds only, a carbon in an
    /// aromatic ring or a carbon with a double bond to an oxygen, as an ester's, and no more than one carbon with single
    /// bonds only: the sum of 0.56 cos θ + 1.62 cos 2θ + 0.68 cos 3θ from the oxygen to each
    /// fluorine and 0.51 cos θ + 0.67 cos 2θ + 0.45 cos 3θ from that carbon to each fluorine, read from its least to
    /// its most as the bond turns. Null for any other bond.
    /// </summary>
    internal static double? DifluoroCarbinolStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (carbinol, difluoro, onCarbinol, onDifluoro) in read.BothWays)
        {
            if (!graph.Alkyl(carbinol) || !graph.Alkyl(difluoro))
                continue;
            var fluorines = onDifluoro.Where(atom => elements[atom] == AtomicNumber.Fluorine).ToList();
            var rest = onDifluoro.Except(fluorines).ToList();
            if (fluorines.Count != 2 || rest.Count > 1 || !rest.All(graph.Alkyl))
                continue;
            var oxygens = onCarbinol.Where(atom => elements[atom] == AtomicNumber.Oxygen).ToList();
            var carbons = onCarbinol.Except(oxygens).ToList();
            if (oxygens is not [var oxygen] || carbons.Count > 1 || !carbons.All(graph.Alkyl))
                continue;
            var onOxygen = graph.Around(oxygen).Where(atom => atom != carbinol).ToList();
            if (
                onOxygen.Count > 1
                || !onOxygen.All(atom =>
                    elements[atom] == AtomicNumber.Hydrogen
                    || graph.Alkyl(atom)
                    || graph.ArylCarbon(atom)
                    || (elements[atom] == AtomicNumber.Carbon && graph.DoubleOxygen(atom) >= 0)
                )
            )
                continue;

            var pairs = fluorines
                .Select(fluorine =>
                    (AngleAcross(graph, oxygen, carbinol, difluoro, fluorine), new[] { 0.56, 1.62, 0.68 })
                )
                .Concat(
                    carbons.SelectMany(carbon =>
                        fluorines.Select(fluorine =>
                            (AngleAcross(graph, carbon, carbinol, difluoro, fluorine), new[] { 0.51, 0.67, 0.45 })
                        )
                    )
                )
                .ToList();
            return ReadPairsOverTurn(pairs);
        }

        return null;
    }

    /// <summary>
    /// Every rotatable bond of the molecules that the forms were shaped on, 2,2-difluoroethanol, 2,2-difluoropropan-1-ol
    /// and 3,3-difluorobutan-2-ol, against the MMFF94 torsion terms about the bond, computed as the other fitted scans'
    /// are: they span 4.6 to 6.9 kcal/mol, lowest with the oxygen gauche to both fluorines.
    /// </summary>
    public static TheoryData<string, int[], double[]> DifluoroCarbinolFittedScans =>
        new()
        {
            {
                "2,2-difluoroethanol",
                [0, 1, 2, 3],
                [4.57, 1.81, 0.00, 2.19, 4.69, 3.67, 1.43, 1.24, 1.72, 1.14, 1.59, 3.94]
            },
            {
                "2,2-difluoropropan-1-ol",
                [0, 1, 4, 5],
                [1.44, 0.84, 1.17, 3.62, 4.57, 1.96, 0.00, 2.05, 4.58, 3.55, 1.15, 0.89]
            },
            {
                "3,3-difluorobutan-2-ol",
                [0, 1, 3, 4],
                [5.07, 2.03, 0.00, 3.47, 6.88, 4.61, 1.07, 1.86, 3.73, 2.35, 1.19, 3.62]
            },
        };

    /// <summary>
    /// Every rotatable bond, held beside its torsion terms as the other held-out scans, of CF2 and CHF2 groups beside a
    /// carbon that carries an oxygen: 2,2-difluorobutan-1-ol, 2,2-difluoropentan-1-ol, 2,2-difluoro-3-methylbutan-1-ol,
    /// 2-cyclohexyl-2,2-difluoroethanol, the methyl ethers of 2,2-difluoropropan-1-ol and 2,2-difluoroethanol,
    /// 3,3-difluoropentan-2-ol and 1,1-difluoropropan-2-ol. The CF2's bond's terms span 4.4 to 7.1 kcal/mol, well above
    /// RT. Before these forms each such bond read below the figure (r 0.66 to 0.85), the oxygen's three staggered forms
    /// alike; nothing was shaped on these molecules. The ethers' O–CH2 bonds are held below, beside the whole field. So are the
    /// 2,2-difluoroalkyl esters 2,2-difluoroethyl acetate, propanoate and benzoate and 2,2-difluoropropyl acetate, and
    /// the aryl ether (2,2-difluoroethoxy)benzene, whose CF2's bond read below the figure before the forms took an
    /// ester's or an aryl ring's oxygen (r 0.66 to 0.67), with their other bonds beside the torsion terms but their
    /// O–CH2 bonds, held below; the aryl ether's CH2–O bond is left out (dihedral 1, 3, 4, 5), its torsion terms
    /// spanning 0.41 kcal/mol, less than RT, and its rigid turn's whole field ruled by a clash (1,093 kcal/mol). A
    /// CF2 on an aryl ring, as 2,2-difluoro-2-phenylethanol's, is not among them: the forms read it no better than the
    /// threefold term (r 0.78, where it reads 0.95).
    /// </summary>
    public static TheoryData<string, string, int[], double[]> DifluoroCarbinolScans =>
        new()
        {
            {
                "2,2-difluorobutan-1-ol",
                "C–C",
                [0, 1, 2, 3],
                [4.84, 2.91, 0.05, 1.21, 3.11, 1.51, 0.00, 2.54, 4.85, 2.56, 0.05, 2.19]
            },
            {
                "2,2-difluorobutan-1-ol",
                "difluoro carbinol",
                [1, 2, 5, 6],
                [1.41, 0.80, 1.07, 3.50, 4.50, 1.96, 0.00, 2.00, 4.50, 3.47, 1.08, 0.84]
            },
            {
                "2,2-difluoropropyl-methyl-ether",
                "difluoro carbinol",
                [1, 2, 3, 4],
                [1.37, 0.71, 1.06, 3.52, 4.39, 1.81, 0.00, 2.09, 4.44, 3.26, 0.95, 0.83]
            },
            {
                "2,2-difluoroethyl-methyl-ether",
                "difluoro carbinol",
                [1, 2, 3, 4],
                [4.31, 1.54, 0.00, 2.31, 4.55, 3.31, 1.20, 1.21, 1.65, 1.00, 1.51, 3.86]
            },
            {
                "2,2-difluoropentan-1-ol",
                "C–C",
                [0, 1, 2, 3],
                [1.92, 0.83, 0.00, 1.71, 3.10, 1.62, 0.20, 1.62, 3.10, 1.71, 0.00, 0.82]
            },
            {
                "2,2-difluoropentan-1-ol",
                "C–C",
                [1, 2, 3, 4],
                [4.85, 2.89, 0.05, 1.22, 3.13, 1.51, 0.00, 2.54, 4.85, 2.56, 0.07, 2.22]
            },
            {
                "2,2-difluoropentan-1-ol",
                "difluoro carbinol",
                [2, 3, 6, 7],
                [1.44, 0.84, 1.17, 3.62, 4.57, 1.96, 0.00, 2.05, 4.58, 3.54, 1.15, 0.89]
            },
            {
                "3,3-difluoropentan-2-ol",
                "C–C",
                [0, 1, 2, 3],
                [4.85, 2.99, 0.12, 1.23, 3.14, 1.55, 0.00, 2.52, 4.90, 2.65, 0.09, 2.16]
            },
            {
                "3,3-difluoropentan-2-ol",
                "difluoro carbinol",
                [1, 2, 5, 6],
                [5.06, 2.02, 0.00, 3.47, 6.88, 4.60, 1.07, 1.86, 3.73, 2.35, 1.18, 3.61]
            },
            {
                "2,2-difluoro-3-methylbutan-1-ol",
                "C–C",
                [0, 1, 3, 4],
                [5.38, 2.92, 0.06, 2.70, 5.41, 2.54, 0.00, 3.65, 7.15, 3.96, 0.06, 2.29]
            },
            {
                "2,2-difluoro-3-methylbutan-1-ol",
                "difluoro carbinol",
                [1, 3, 6, 7],
                [1.43, 0.92, 1.15, 3.51, 4.58, 2.08, 0.00, 1.92, 4.55, 3.65, 1.18, 0.81]
            },
            {
                "1,1-difluoropropan-2-ol",
                "difluoro carbinol",
                [0, 1, 3, 4],
                [3.46, 2.38, 1.52, 4.13, 5.78, 2.68, 0.00, 2.81, 6.36, 4.73, 1.35, 1.75]
            },
            {
                "2-cyclohexyl-2,2-difluoroethanol",
                "difluoro carbinol",
                [0, 1, 2, 3],
                [4.22, 3.71, 1.21, 0.62, 1.32, 0.87, 0.80, 2.98, 4.46, 2.36, 0.00, 1.46]
            },
            {
                "2-cyclohexyl-2,2-difluoroethanol",
                "C–C",
                [1, 2, 5, 6],
                [5.26, 3.27, 0.15, 2.35, 5.33, 2.86, 0.00, 3.20, 7.05, 4.37, 0.18, 1.91]
            },
            {
                "2,2-difluoroethyl-acetate",
                "ester C–O",
                [0, 1, 3, 4],
                [0.00, 2.60, 8.62, 12.96, 11.00, 4.39, 0.63, 4.24, 10.88, 12.99, 8.74, 2.69]
            },
            {
                "2,2-difluoroethyl-acetate",
                "difluorocarbinol",
                [3, 4, 5, 6],
                [4.24, 1.46, 0.00, 2.36, 4.55, 3.23, 1.13, 1.18, 1.64, 1.00, 1.54, 3.86]
            },
            {
                "2,2-difluoroethyl-benzoate",
                "ester C–O",
                [0, 1, 2, 3],
                [0.00, 3.62, 10.31, 12.81, 8.97, 2.97, 0.25, 3.03, 9.03, 12.81, 10.25, 3.56]
            },
            {
                "2,2-difluoroethyl-benzoate",
                "difluorocarbinol",
                [2, 3, 4, 5],
                [4.49, 3.61, 1.35, 1.12, 1.70, 1.13, 1.36, 3.60, 4.47, 1.94, 0.00, 1.96]
            },
            {
                "2,2-difluoroethyl-benzoate",
                "aryl ketone",
                [0, 1, 7, 8],
                [0.00, 1.97, 5.97, 8.00, 6.02, 2.03, 0.00, 1.97, 5.97, 8.00, 6.02, 2.03]
            },
            {
                "2,2-difluoropropyl-acetate",
                "ester C–O",
                [0, 1, 3, 4],
                [0.00, 2.57, 8.58, 12.95, 11.03, 4.43, 0.63, 4.20, 10.85, 13.00, 8.78, 2.72]
            },
            {
                "2,2-difluoropropyl-acetate",
                "difluorocarbinol",
                [3, 4, 5, 6],
                [1.39, 0.93, 1.02, 3.29, 4.54, 2.21, 0.00, 1.74, 4.45, 3.70, 1.18, 0.70]
            },
            {
                "2,2-difluoroethyl-propanoate",
                "acyl C–C",
                [0, 1, 2, 3],
                [0.35, 0.74, 1.51, 1.90, 1.45, 0.50, 0.00, 0.48, 1.45, 1.92, 1.50, 0.71]
            },
            {
                "2,2-difluoroethyl-propanoate",
                "ester C–O",
                [1, 2, 4, 5],
                [0.00, 2.68, 8.73, 12.99, 10.90, 4.26, 0.63, 4.37, 10.99, 12.97, 8.63, 2.61]
            },
            {
                "2,2-difluoroethyl-propanoate",
                "difluorocarbinol",
                [4, 5, 6, 7],
                [4.24, 3.86, 1.54, 1.00, 1.64, 1.18, 1.13, 3.23, 4.55, 2.36, 0.00, 1.46]
            },
            {
                "(2,2-difluoroethoxy)benzene",
                "difluorocarbinol",
                [0, 1, 3, 4],
                [4.52, 1.77, 0.00, 2.21, 4.67, 3.61, 1.38, 1.23, 1.71, 1.13, 1.57, 3.92]
            },
            {
                "(2,2-difluoroethoxy)benzene",
                "aryl ether O–aryl",
                [3, 4, 5, 6],
                [0.00, 2.19, 6.57, 8.76, 6.58, 2.19, 0.00, 2.19, 6.57, 8.76, 6.58, 2.19]
            },
        };

    /// <summary>
    /// The held-out ethers' and esters' O–CH2 bonds, held beside the whole field as every ether's C–O bond and an
    /// ester's bond from its oxygen are (the held-out test says why): the columns are the rigid turn's torsion terms
    /// and whole field.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> DifluoroCarbinolOtherScans =>
        new()
        {
            {
                "2,2-difluoroethyl-acetate",
                "ester O",
                [1, 3, 4, 5],
                [0.00, 0.17, 0.56, 0.74, 0.86, 1.18, 1.44, 1.26, 0.88, 0.69, 0.58, 0.26],
                [26.51, 21.90, 0.42, 0.00, 2.89, 2.95, 2.23, 3.34, 4.60, 3.34, 10.92, 37.44]
            },
            {
                "2,2-difluoroethyl-benzoate",
                "ester O",
                [1, 2, 3, 4],
                [0.00, 0.17, 0.56, 0.74, 0.86, 1.18, 1.44, 1.26, 0.88, 0.69, 0.58, 0.26],
                [27.16, 23.10, 0.52, 0.00, 2.90, 3.05, 2.49, 3.75, 5.06, 3.73, 11.12, 36.38]
            },
            {
                "2,2-difluoropropyl-acetate",
                "ester O",
                [1, 3, 4, 5],
                [0.00, 0.27, 0.58, 0.69, 0.88, 1.26, 1.43, 1.17, 0.85, 0.74, 0.55, 0.17],
                [55.71, 67.39, 15.85, 1.85, 3.18, 2.32, 1.12, 1.44, 1.44, 0.00, 10.46, 89.23]
            },
            {
                "2,2-difluoroethyl-propanoate",
                "ester O",
                [2, 4, 5, 6],
                [0.00, 0.26, 0.58, 0.69, 0.88, 1.27, 1.44, 1.18, 0.86, 0.74, 0.56, 0.17],
                [26.97, 38.14, 11.09, 3.37, 4.66, 3.38, 2.24, 2.99, 2.93, 0.00, 0.42, 22.34]
            },
        };
}
