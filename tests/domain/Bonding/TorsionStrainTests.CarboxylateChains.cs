using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a bond between two carbons with single bonds only whose heavy neighbours beyond
    /// the bond are carbons with single bonds only, oxygens whose other neighbour, if any, is a hydrogen or a carbon
    /// with single bonds only, and carboxylates' carbons, one end carrying a carboxylate beside a second neighbour, or
    /// with a carboxylate or an oxygen on the other end, and carbons double-bonded to an oxygen, read as carboxylates,
    /// where the other end carries a carboxylate: the sum over every pair across the bond of 0.15 cos θ + 0.61
    /// cos 2θ + 0.25 cos 3θ from carboxylate to carboxylate, 0.48 cos θ + 1.18 cos 2θ + 0.67 cos 3θ from an oxygen to
    /// a carboxylate, −0.18 cos θ + 0.26 cos 2θ + 0.89 cos 3θ from a carbon to a carboxylate, 0.96 cos θ + 1.20 cos 2θ
    /// + 1.82 cos 3θ from oxygen to oxygen, −0.19 cos θ + 0.03 cos 2θ from an oxygen to a carbon and −0.47 cos θ − 0.28
    /// cos 2θ from carbon to carbon, read from its least to its most as the bond turns. Null for any other bond.
    /// </summary>
    internal static double? CarboxylateChainStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        // 'A' a carboxylate's carbon, 'K' another carbonyl's, 'O' an oxygen, 'C' a carbon; null where a neighbour is
        // none of these.
        string? KindsOn(int carbon, List<int> beyond)
        {
            if (!graph.Alkyl(carbon) || beyond.Count > 3)
                return null;
            var kinds = "";
            foreach (var atom in beyond)
            {
                if (graph.Carboxylate(atom))
                    kinds += 'A';
                else if (elements[atom] == AtomicNumber.Carbon && graph.DoubleOxygen(atom) >= 0)
                    kinds += 'K';
                else if (graph.Alkyl(atom))
                    kinds += 'C';
                else if (
                    elements[atom] == AtomicNumber.Oxygen
                    && graph.Around(atom).Count <= 2
                    && graph
                        .Around(atom)
                        .All(next => next == carbon || elements[next] == AtomicNumber.Hydrogen || graph.Alkyl(next))
                )
                    kinds += 'O';
                else
                    return null;
            }

            return kinds;
        }

        if (KindsOn(read.J, read.AtJ) is not { } near || KindsOn(read.K, read.AtK) is not { } far)
            return null;
        if ((near.Contains('K') && !far.Contains('A')) || (far.Contains('K') && !near.Contains('A')))
            return null;
        (near, far) = (near.Replace('K', 'A'), far.Replace('K', 'A'));
        var taken =
            (near.Contains('A') && (near.Length > 1 || far.Contains('A') || far.Contains('O')))
            || (far.Contains('A') && (far.Length > 1 || near.Contains('O')));
        if (!taken)
            return null;

        double[] Parts(char a, char b) =>
            string.Concat(new[] { a, b }.Order()) switch
            {
                "AA" => [0.15, 0.61, 0.25],
                "AO" => [0.48, 1.18, 0.67],
                "AC" => [-0.18, 0.26, 0.89],
                "OO" => [0.96, 1.20, 1.82],
                "CO" => [-0.19, 0.03, 0],
                _ => [-0.47, -0.28, 0],
            };
        var pairs = new List<(double Angle, double[] Parts)>();
        for (var a = 0; a < near.Length; a++)
        for (var b = 0; b < far.Length; b++)
            pairs.Add((AngleAcross(graph, read.AtJ[a], read.J, read.K, read.AtK[b]), Parts(near[a], far[b])));
        return ReadPairsOverTurn(pairs);
    }

    /// <summary>
    /// Every rotatable bond of the molecules that the forms of two carboxylates and of an oxygen and a carboxylate
    /// were shaped on, succinate, 3-hydroxypropanoate and malate, each drawn as its anion, against the MMFF94 torsion
    /// terms about the bond, computed as the other fitted scans' are, the other pairs' forms held as a vicinal diol's
    /// and beside a carboxylate. The central bonds' terms span 1.9 to 4.0 kcal/mol, lowest with the carboxylate
    /// gauche to the other carboxylate or the oxygen (succinate's anti form 0.55 kcal/mol above its gauche ones, its
    /// syn form highest). These anions are held beside their torsion terms, for a charge
    /// rules a relaxed scan in a vacuum.
    /// </summary>
    public static TheoryData<string, int[], double[]> CarboxylateChainFittedScans =>
        new()
        {
            { "succinate", [0, 1, 3, 4], [0.00, 0.63, 1.89, 2.53, 1.89, 0.63, 0.00, 0.63, 1.89, 2.53, 1.89, 0.63] },
            { "succinate", [1, 3, 4, 5], [1.85, 1.08, 0.00, 0.15, 0.82, 0.80, 0.55, 0.80, 0.82, 0.15, 0.00, 1.08] },
            { "succinate", [3, 4, 5, 6], [0.00, 0.63, 1.89, 2.53, 1.89, 0.63, 0.00, 0.63, 1.89, 2.53, 1.89, 0.63] },
            {
                "3-hydroxypropanoate",
                [0, 1, 2, 3],
                [3.95, 2.36, 0.02, 0.06, 1.36, 1.54, 1.18, 1.54, 1.38, 0.08, 0.00, 2.33]
            },
            {
                "3-hydroxypropanoate",
                [1, 2, 3, 4],
                [0.00, 0.62, 1.88, 2.52, 1.90, 0.64, 0.00, 0.62, 1.88, 2.53, 1.90, 0.64]
            },
            {
                "malate-dianion",
                [0, 1, 3, 4],
                [0.00, 0.60, 1.86, 2.51, 1.93, 0.68, 0.00, 0.58, 1.86, 2.53, 1.93, 0.66]
            },
            {
                "malate-dianion",
                [1, 3, 4, 5],
                [3.17, 2.48, 0.79, 0.33, 0.74, 0.77, 0.98, 1.86, 1.94, 0.60, 0.00, 1.58]
            },
            {
                "malate-dianion",
                [3, 4, 6, 7],
                [0.00, 0.01, 0.97, 1.91, 1.91, 0.96, 0.00, 0.00, 0.97, 1.92, 1.91, 0.95]
            },
        };

    /// <summary>
    /// Every rotatable bond, held beside its torsion terms, of carboxylates whose CH2–CH bond has a carboxylate beside
    /// a second substituent on one end: 2-methylbutanoate, 2-methylsuccinate, 3-hydroxy- and
    /// 3-methoxy-2-methylpropanoate, 2-ethylbutanoate, 2-methylpentanoate, 2-methylglutarate and valproate, each drawn
    /// as its anion; a charge rules their relaxed scans in a vacuum. Before these forms each such bond read below the
    /// figure (r 0.72 to 0.84), 2-methylsuccinate's on the form of a neutral succinyl's carbonyls. Nothing was shaped on these molecules. Left out: 3-methoxy-2-methylpropanoate's CH3O–CH2 bond (dihedral
    /// 0, 1, 2, 3), an ether's C–O, which reads r 0.98 beside the whole field, as such bonds are held.
    /// </summary>
    public static TheoryData<string, string, int[], double[]> CarboxylateChainScans =>
        new()
        {
            {
                "2-methylbutanoate",
                "carboxylate chain",
                [0, 1, 2, 3],
                [1.29, 0.40, 0.00, 1.47, 2.60, 1.51, 0.26, 1.11, 2.40, 1.85, 0.74, 0.95]
            },
            {
                "2-methylbutanoate",
                "carboxylate",
                [1, 2, 4, 5],
                [0.63, 1.95, 2.65, 2.03, 0.70, 0.00, 0.63, 1.95, 2.65, 2.03, 0.70, 0.00]
            },
            {
                "2-methylsuccinate",
                "carboxylate",
                [0, 1, 3, 4],
                [0.00, 0.64, 1.91, 2.53, 1.88, 0.62, 0.00, 0.65, 1.91, 2.52, 1.88, 0.62]
            },
            {
                "2-methylsuccinate",
                "carboxylate chain",
                [1, 3, 4, 5],
                [1.52, 1.30, 0.65, 0.94, 1.35, 0.87, 0.72, 1.83, 2.47, 1.29, 0.00, 0.49]
            },
            {
                "2-methylsuccinate",
                "carboxylate",
                [3, 4, 6, 7],
                [0.65, 0.01, 0.72, 2.08, 2.74, 2.02, 0.65, 0.00, 0.72, 2.09, 2.74, 2.01]
            },
            {
                "3-hydroxy-2-methylpropanoate",
                "carboxylate chain",
                [0, 1, 2, 3],
                [1.46, 0.11, 0.00, 2.44, 4.24, 2.73, 0.37, 0.41, 1.67, 1.69, 1.20, 1.56]
            },
            {
                "3-hydroxy-2-methylpropanoate",
                "carboxylate",
                [1, 2, 4, 5],
                [0.62, 1.96, 2.69, 2.07, 0.73, 0.00, 0.62, 1.96, 2.69, 2.07, 0.73, 0.00]
            },
            {
                "3-methoxy-2-methylpropanoate",
                "carboxylate chain",
                [1, 2, 3, 4],
                [1.41, 0.06, 0.00, 2.47, 4.22, 2.65, 0.33, 0.41, 1.65, 1.63, 1.16, 1.53]
            },
            {
                "3-methoxy-2-methylpropanoate",
                "carboxylate",
                [2, 3, 5, 6],
                [0.63, 1.99, 2.72, 2.09, 0.73, 0.00, 0.63, 1.99, 2.72, 2.09, 0.73, 0.00]
            },
            {
                "2-ethylbutanoate",
                "carboxylate chain",
                [0, 1, 2, 3],
                [1.29, 0.94, 0.74, 1.85, 2.40, 1.11, 0.26, 1.51, 2.60, 1.46, 0.00, 0.41]
            },
            {
                "2-ethylbutanoate",
                "carboxylate chain",
                [1, 2, 3, 4],
                [1.29, 0.41, 0.00, 1.46, 2.60, 1.51, 0.26, 1.11, 2.40, 1.85, 0.74, 0.94]
            },
            {
                "2-ethylbutanoate",
                "carboxylate",
                [1, 2, 5, 6],
                [0.63, 0.00, 0.68, 2.00, 2.63, 1.94, 0.63, 0.00, 0.68, 2.00, 2.63, 1.94]
            },
            {
                "2-methylpentanoate",
                "C–C",
                [0, 1, 2, 3],
                [1.89, 0.88, 0.02, 1.66, 3.08, 1.66, 0.19, 1.56, 3.11, 1.79, 0.00, 0.74]
            },
            {
                "2-methylpentanoate",
                "carboxylate chain",
                [1, 2, 3, 4],
                [1.27, 0.93, 0.72, 1.84, 2.40, 1.11, 0.25, 1.49, 2.59, 1.46, 0.00, 0.39]
            },
            {
                "2-methylpentanoate",
                "carboxylate",
                [2, 3, 5, 6],
                [0.63, 0.00, 0.70, 2.03, 2.65, 1.95, 0.63, 0.00, 0.70, 2.03, 2.65, 1.95]
            },
            {
                "2-methylglutarate",
                "carboxylate",
                [0, 1, 3, 4],
                [0.00, 0.58, 1.82, 2.50, 1.95, 0.72, 0.00, 0.54, 1.82, 2.54, 1.96, 0.68]
            },
            {
                "2-methylglutarate",
                "C–C",
                [1, 3, 4, 5],
                [2.11, 1.07, 0.00, 0.89, 1.99, 1.40, 0.67, 1.42, 1.97, 0.85, 0.03, 1.15]
            },
            {
                "2-methylglutarate",
                "carboxylate chain",
                [3, 4, 5, 6],
                [1.20, 0.92, 0.69, 1.78, 2.38, 1.12, 0.18, 1.38, 2.57, 1.52, 0.00, 0.30]
            },
            {
                "2-methylglutarate",
                "carboxylate",
                [4, 5, 7, 8],
                [0.66, 0.01, 0.76, 2.17, 2.82, 2.07, 0.66, 0.00, 0.76, 2.17, 2.83, 2.07]
            },
            {
                "valproate",
                "C–C",
                [0, 1, 2, 3],
                [1.89, 0.88, 0.02, 1.66, 3.08, 1.65, 0.19, 1.56, 3.11, 1.79, 0.00, 0.74]
            },
            {
                "valproate",
                "carboxylate chain",
                [1, 2, 3, 4],
                [1.27, 0.93, 0.72, 1.84, 2.40, 1.11, 0.25, 1.49, 2.59, 1.45, 0.00, 0.40]
            },
            {
                "valproate",
                "carboxylate chain",
                [2, 3, 4, 5],
                [1.27, 0.40, 0.00, 1.45, 2.59, 1.50, 0.25, 1.11, 2.40, 1.84, 0.72, 0.93]
            },
            {
                "valproate",
                "C–C",
                [3, 4, 5, 6],
                [1.89, 0.74, 0.00, 1.79, 3.11, 1.56, 0.19, 1.65, 3.08, 1.66, 0.02, 0.88]
            },
            {
                "valproate",
                "carboxylate",
                [2, 3, 7, 8],
                [0.63, 0.00, 0.68, 1.99, 2.62, 1.94, 0.63, 0.00, 0.68, 1.99, 2.62, 1.94]
            },
        };

    /// <summary>
    /// The held-out CH2–CH2 and CH–CH2 bonds between a carboxylate and a neutral acid's, ester's, amide's or ketone's
    /// carbonyl, held beside their torsion terms as the other carboxylate chains are, for a charge rules their relaxed
    /// scans in a vacuum: hydrogen succinate, 2-methyl-, 2-ethyl- and 2,2-dimethylsuccinate and malate with either
    /// carboxyl neutral, monoethyl succinate's and succinamate's anions and levulinate. Their terms span 1.4 to 3.4
    /// kcal/mol, lowest with the two carbonyls gauche, as the two carboxylates of the fitted succinate rest. Before the
    /// neutral carbonyl read as a carboxylate each such bond read the neutral succinyl's form, or a diol's pairs,
    /// below the figure (r 0.66 to 0.78). Nothing was shaped on these molecules.
    /// </summary>
    public static TheoryData<string, string, int[], double[]> CarboxylateCarbonylChainScans =>
        new()
        {
            {
                "2-methylsuccinate-4-acid",
                "carboxylate chain",
                [0, 1, 2, 3],
                [1.80, 1.39, 0.60, 0.79, 1.09, 0.69, 0.83, 2.05, 2.47, 1.10, 0.00, 0.77]
            },
            {
                "2-methylsuccinate-1-acid",
                "carboxylate chain",
                [0, 1, 2, 3],
                [1.85, 1.37, 0.59, 1.06, 1.53, 0.94, 0.91, 2.31, 2.93, 1.39, 0.00, 0.74]
            },
            {
                "hydrogen-succinate",
                "carboxylate chain",
                [1, 3, 4, 5],
                [2.42, 1.26, 0.00, 0.34, 1.11, 0.91, 0.60, 0.99, 0.99, 0.16, 0.16, 1.61]
            },
            {
                "malate-4-acid",
                "carboxylate chain",
                [1, 3, 4, 5],
                [2.86, 1.49, 0.00, 0.55, 2.01, 2.21, 1.41, 0.94, 0.64, 0.14, 0.51, 2.10]
            },
            {
                "malate-1-acid",
                "carboxylate chain",
                [1, 3, 4, 5],
                [3.40, 1.79, 0.00, 0.66, 2.24, 2.15, 1.10, 0.87, 0.88, 0.26, 0.52, 2.39]
            },
            {
                "monoethyl-succinate-anion",
                "carboxylate chain",
                [3, 5, 6, 7],
                [2.41, 1.31, 0.00, 0.28, 1.07, 0.91, 0.58, 0.96, 0.99, 0.16, 0.10, 1.53]
            },
            {
                "succinamate",
                "carboxylate chain",
                [1, 3, 4, 5],
                [2.37, 1.53, 0.11, 0.17, 0.99, 0.93, 0.54, 0.87, 1.07, 0.30, 0.00, 1.27]
            },
            {
                "levulinate",
                "carboxylate chain",
                [1, 3, 4, 5],
                [2.40, 1.68, 0.21, 0.15, 0.98, 1.00, 0.60, 0.89, 1.13, 0.39, 0.00, 1.20]
            },
            {
                "2-ethylsuccinate-4-acid",
                "carboxylate chain",
                [1, 2, 3, 4],
                [1.56, 1.31, 0.50, 0.63, 1.01, 0.65, 0.59, 1.72, 2.40, 1.27, 0.00, 0.49]
            },
            {
                "2,2-dimethylsuccinate-4-acid",
                "carboxylate chain",
                [0, 1, 3, 4],
                [1.20, 0.57, 0.12, 1.09, 1.95, 1.17, 0.17, 0.56, 1.19, 0.62, 0.00, 0.60]
            },
        };

    /// <summary>
    /// The other rotatable bonds of the molecules added for these bonds, held beside their torsion terms as the other
    /// held-out bonds of their classes are. Left out: 2,2-dimethylsuccinate-4-acid's C–COO⁻ bond (0, 1, 7, 8), a
    /// quaternary carbon's bond to its carboxylate, whose terms span 0.24 kcal/mol, less than RT, and which reads
    /// nothing.
    /// </summary>
    public static TheoryData<string, string, int[], double[]> CarboxylateCarbonylChainOtherScans =>
        new()
        {
            {
                "2-methylsuccinate-4-acid",
                "carbonyl",
                [1, 2, 3, 4],
                [0.29, 0.57, 1.13, 1.47, 1.23, 0.51, 0.00, 0.30, 1.14, 1.62, 1.30, 0.61]
            },
            {
                "2-methylsuccinate-4-acid",
                "carbonyl",
                [0, 1, 6, 7],
                [0.61, 1.98, 2.73, 2.12, 0.76, 0.00, 0.61, 1.97, 2.73, 2.13, 0.76, 0.00]
            },
            {
                "2-methylsuccinate-1-acid",
                "carbonyl",
                [1, 2, 3, 4],
                [0.00, 0.62, 1.88, 2.52, 1.90, 0.64, 0.00, 0.62, 1.88, 2.53, 1.90, 0.64]
            },
            {
                "2-methylsuccinate-1-acid",
                "carbonyl",
                [0, 1, 6, 7],
                [0.55, 1.44, 1.86, 1.56, 0.77, 0.07, 0.17, 1.08, 1.82, 1.48, 0.46, 0.00]
            },
            {
                "hydrogen-succinate",
                "carbonyl",
                [0, 1, 3, 4],
                [0.00, 0.20, 1.06, 1.66, 1.40, 0.68, 0.28, 0.51, 1.09, 1.49, 1.31, 0.60]
            },
            {
                "hydrogen-succinate",
                "carbonyl",
                [3, 4, 5, 6],
                [0.00, 0.64, 1.91, 2.53, 1.88, 0.62, 0.00, 0.65, 1.91, 2.52, 1.88, 0.62]
            },
            {
                "malate-4-acid",
                "carbonyl",
                [0, 1, 3, 4],
                [0.00, 0.60, 1.36, 1.61, 1.27, 0.66, 0.30, 0.62, 1.41, 1.79, 1.20, 0.26]
            },
            {
                "malate-4-acid",
                "carbonyl",
                [3, 4, 6, 7],
                [0.00, 0.93, 1.89, 1.92, 0.98, 0.02, 0.00, 0.93, 1.89, 1.91, 0.98, 0.03]
            },
            {
                "malate-1-acid",
                "carbonyl",
                [0, 1, 3, 4],
                [0.00, 0.65, 1.92, 2.53, 1.87, 0.60, 0.00, 0.67, 1.92, 2.52, 1.87, 0.61]
            },
            {
                "malate-1-acid",
                "carbonyl",
                [3, 4, 6, 7],
                [2.81, 3.88, 3.58, 1.68, 0.00, 0.31, 2.19, 3.73, 3.81, 2.87, 1.94, 1.85]
            },
            {
                "monoethyl-succinate-anion",
                "ester C–O",
                [1, 2, 3, 4],
                [0.64, 3.82, 10.47, 13.00, 9.12, 3.05, 0.00, 2.20, 8.12, 12.78, 11.26, 4.76]
            },
            {
                "monoethyl-succinate-anion",
                "carbonyl",
                [2, 3, 5, 6],
                [0.00, 0.16, 1.14, 1.83, 1.48, 0.64, 0.28, 0.64, 1.23, 1.57, 1.40, 0.69]
            },
            {
                "monoethyl-succinate-anion",
                "carbonyl",
                [5, 6, 7, 8],
                [0.00, 0.64, 1.91, 2.53, 1.88, 0.61, 0.00, 0.65, 1.91, 2.52, 1.88, 0.62]
            },
            {
                "succinamate",
                "carbonyl",
                [0, 1, 3, 4],
                [0.02, 0.29, 0.96, 1.81, 1.82, 0.74, 0.00, 0.74, 1.92, 1.93, 0.92, 0.14]
            },
            {
                "succinamate",
                "carbonyl",
                [3, 4, 5, 6],
                [0.00, 0.64, 1.91, 2.53, 1.88, 0.62, 0.00, 0.65, 1.91, 2.52, 1.88, 0.62]
            },
            {
                "levulinate",
                "carbonyl",
                [0, 1, 3, 4],
                [0.73, 0.80, 1.16, 1.75, 1.62, 0.58, 0.00, 0.79, 1.82, 1.77, 1.04, 0.69]
            },
            {
                "levulinate",
                "carbonyl",
                [3, 4, 5, 6],
                [0.00, 0.64, 1.90, 2.53, 1.89, 0.62, 0.00, 0.64, 1.90, 2.52, 1.89, 0.63]
            },
            {
                "2-ethylsuccinate-4-acid",
                "C–C",
                [0, 1, 2, 3],
                [1.29, 0.40, 0.00, 1.47, 2.61, 1.52, 0.25, 1.10, 2.40, 1.86, 0.75, 0.96]
            },
            {
                "2-ethylsuccinate-4-acid",
                "carbonyl",
                [2, 3, 4, 5],
                [0.29, 0.61, 1.29, 1.60, 1.11, 0.28, 0.00, 0.51, 1.21, 1.44, 1.10, 0.56]
            },
            {
                "2-ethylsuccinate-4-acid",
                "carbonyl",
                [1, 2, 7, 8],
                [0.59, 2.04, 2.88, 2.29, 0.85, 0.01, 0.59, 2.03, 2.88, 2.30, 0.85, 0.00]
            },
            {
                "2,2-dimethylsuccinate-4-acid",
                "carbonyl",
                [1, 3, 4, 5],
                [0.29, 0.56, 1.22, 1.56, 1.10, 0.29, 0.00, 0.49, 1.17, 1.40, 1.10, 0.57]
            },
        };

    /// <summary>
    /// Monoethyl succinate's anion's ester O–CH2 bond, held beside the whole field as the other esters' oxygens are;
    /// the columns are the rigid turn's torsion terms, then its whole field.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> CarboxylateCarbonylChainWholeFieldScans =>
        new()
        {
            {
                "monoethyl-succinate-anion",
                "ester O",
                [0, 1, 2, 3],
                [0.00, 0.22, 0.57, 0.70, 0.83, 1.18, 1.40, 1.18, 0.83, 0.70, 0.57, 0.22],
                [60.84, 49.27, 5.49, 1.27, 2.20, 0.75, 0.00, 1.39, 2.47, 1.26, 11.56, 65.01]
            },
        };
}
