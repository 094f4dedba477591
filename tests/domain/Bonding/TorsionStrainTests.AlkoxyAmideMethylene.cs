using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose one heavy neighbour beyond is such a carbon
    /// or an aryl ring's carbon, against a nitrogen with three neighbours, one an oxygen whose other neighbour is a carbon
    /// with single bonds only, the other a carbonyl carbon whose other neighbours are carbons or a hydrogen: the sum of
    /// 0.10 cos θ + 0.47 cos 2θ + 0.68 cos 3θ from the chain's carbon to the oxygen and 0.94 cos θ + 0.47 cos 2θ +
    /// 0.51 cos 3θ from it to the carbonyl carbon, read from its least to its most over a whole turn in steps of a
    /// degree. Null for any other bond.
    /// </summary>
    internal static double? AlkoxyAmideMethyleneStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (n, c, atN, atC) in read.BothWays)
        {
            if (
                elements[n] != AtomicNumber.Nitrogen
                || graph.Around(n).Count != 3
                || !graph.Alkyl(c)
                || atC.Count != 1
                || !(graph.Alkyl(atC[0]) || graph.ArylCarbon(atC[0]))
                || atN.Count != 2
            )
                continue;
            var oxygen = atN.FirstOrDefault(atom => elements[atom] == AtomicNumber.Oxygen, -1);
            var acyl = atN.FirstOrDefault(atom => atom != oxygen, -1);
            if (
                oxygen < 0
                || acyl < 0
                || graph.Around(oxygen) is not { Count: 2 } aroundOxygen
                || !graph.Alkyl(aroundOxygen.First(atom => atom != n))
                || !graph.Carbonyl(acyl)
                || !graph
                    .Around(acyl)
                    .All(atom =>
                        atom == n
                        || atom == graph.DoubleOxygen(acyl)
                        || elements[atom] == AtomicNumber.Carbon
                        || elements[atom] == AtomicNumber.Hydrogen
                    )
            )
                continue;

            var chain = atC[0];
            return ReadOxygenAndCarbonOverTurn(
                AngleAcross(graph, oxygen, n, c, chain),
                AngleAcross(graph, acyl, n, c, chain),
                [0.10, 0.47, 0.68, 0.94, 0.47, 0.51]
            );
        }

        return null;
    }

    /// <summary>
    /// The bonds that the N-alkoxy amide's two forms were shaped on together, the N–CH2 bonds of
    /// 2-benzylisoxazolidin-3-one, 2-benzyl-1,2-oxazinan-3-one and 2-propylisoxazolidin-3-one, against MMFF94's torsion
    /// terms about each (RDKit's), turned rigidly in 30° steps from the built minimum, from the ring's oxygen to the
    /// chain's carbon beyond the CH2. The terms span 3.1 to 4.2 kcal/mol, lowest with the chain a third of a turn from
    /// the oxygen and highest near the acyl carbon; before the forms each read r 0.55.
    /// </summary>
    public static TheoryData<string, int[], double[]> AlkoxyAmideMethyleneFittedScans =>
        new()
        {
            {
                "2-benzylisoxazolidin-3-one",
                [4, 5, 6, 7],
                [2.38, 1.58, 0.23, 1.51, 3.96, 3.92, 1.96, 1.28, 1.70, 0.97, 0.00, 0.97]
            },
            {
                "2-benzyl-1,2-oxazinan-3-one",
                [5, 6, 7, 8],
                [2.49, 1.12, 0.00, 0.96, 1.80, 1.27, 1.70, 3.78, 4.24, 1.91, 0.36, 1.56]
            },
            {
                "2-propylisoxazolidin-3-one",
                [4, 3, 2, 1],
                [3.07, 2.08, 0.35, 1.16, 3.09, 2.92, 1.48, 1.44, 1.92, 0.90, 0.00, 1.42]
            },
        };

    /// <summary>
    /// The held-out N–CH2 bonds of cyclic hydroxamates: clomazone, the 2-benzyl, 2,4-dichlorobenzyl, 4-methylbenzyl and
    /// 2-ethyl forms of 4,4-dimethylisoxazolidin-3-one beside it, the 2-chlorobenzyl, pyridin-2-ylmethyl,
    /// thiophen-2-ylmethyl and cyclohexylmethyl forms of isoxazolidin-3-one, 2-benzyl-5-methylisoxazolidin-3-one, and
    /// 2-(4-fluorobenzyl)-, 2-butyl- and 2-benzyl-4,4-dimethyl-1,2-oxazinan-3-one; then of open-chain N-alkoxy amides:
    /// N-benzyl-N-methoxyacetamide and -benzamide, N-benzyl-N-ethoxyformamide, N-methoxy-N-propylacetamide,
    /// N-(4-chlorobenzyl)-N-methoxypropanamide, N-butyl-N-methoxybenzamide and
    /// N-methoxy-N-(pyridin-3-ylmethyl)acetamide. Against the torsion terms made as the fitted ones (span 2.9 to 4.5
    /// kcal/mol). A rigid turn's whole field follows them where it does not clash (r 0.63 to 0.96 with the terms, 0.34
    /// for the cyclohexylmethyl). A relaxed scan is no honest reference here: held on one dihedral, the pyramidal
    /// nitrogen inverts, and scans held from the oxygen and from the acyl carbon disagree (the first r 0.18 to 0.70
    /// beside the terms, the second 0.83 to 0.87 on the isoxazolidinones and the oxazinanone it was made for). Before
    /// the forms each read r 0.53 to 0.66 beside the terms. Nothing was shaped on these molecules. Their other bonds are
    /// held nowhere (the benzyl CH2–C bonds read their terms at r 0.97 to 0.99).
    /// </summary>
    public static TheoryData<string, string, int[], double[]> AlkoxyAmideMethyleneScans =>
        new()
        {
            {
                "clomazone",
                "N-alkoxy amide N–CH2",
                [4, 5, 6, 7],
                [2.40, 1.70, 0.32, 1.50, 3.96, 4.00, 2.07, 1.38, 1.82, 1.08, 0.00, 0.90]
            },
            {
                "2-(2-chlorobenzyl)isoxazolidin-3-one",
                "N-alkoxy amide N–CH2",
                [4, 5, 6, 7],
                [2.53, 1.21, 0.00, 0.94, 1.89, 1.33, 1.56, 3.64, 4.41, 2.27, 0.55, 1.56]
            },
            {
                "2-benzyl-4,4-dimethylisoxazolidin-3-one",
                "N-alkoxy amide N–CH2",
                [4, 5, 6, 7],
                [2.43, 1.02, 0.00, 0.99, 1.75, 1.28, 1.88, 3.89, 4.07, 1.64, 0.28, 1.59]
            },
            {
                "2-(4-methylbenzyl)-4,4-dimethylisoxazolidin-3-one",
                "N-alkoxy amide N–CH2",
                [4, 5, 6, 7],
                [2.43, 1.59, 0.28, 1.65, 4.07, 3.89, 1.88, 1.28, 1.75, 0.99, 0.00, 1.02]
            },
            {
                "2-(pyridin-2-ylmethyl)isoxazolidin-3-one",
                "N-alkoxy amide N–CH2",
                [4, 5, 6, 7],
                [2.56, 1.57, 0.43, 2.09, 4.36, 3.71, 1.60, 1.28, 1.87, 0.96, 0.00, 1.20]
            },
            {
                "2-benzyl-5-methylisoxazolidin-3-one",
                "N-alkoxy amide N–CH2",
                [13, 5, 6, 7],
                [2.38, 1.58, 0.23, 1.51, 3.96, 3.91, 1.95, 1.28, 1.70, 0.97, 0.00, 0.97]
            },
            {
                "2-(4-fluorobenzyl)-1,2-oxazinan-3-one",
                "N-alkoxy amide N–CH2",
                [5, 6, 7, 8],
                [2.50, 1.13, 0.00, 0.96, 1.81, 1.27, 1.69, 3.77, 4.25, 1.93, 0.36, 1.55]
            },
            {
                "2-butyl-1,2-oxazinan-3-one",
                "N-alkoxy amide N–CH2",
                [5, 4, 3, 2],
                [2.53, 1.92, 0.16, 0.42, 2.37, 2.90, 1.72, 1.18, 1.42, 0.79, 0.00, 0.99]
            },
            {
                "2-ethyl-4,4-dimethylisoxazolidin-3-one",
                "N-alkoxy amide N–CH2",
                [3, 2, 1, 0],
                [3.09, 2.00, 0.34, 1.26, 3.14, 2.82, 1.38, 1.42, 1.90, 0.84, 0.00, 1.50]
            },
            {
                "2-(2,4-dichlorobenzyl)-4,4-dimethylisoxazolidin-3-one",
                "N-alkoxy amide N–CH2",
                [4, 5, 6, 7],
                [2.38, 1.70, 0.31, 1.47, 3.94, 4.00, 2.08, 1.38, 1.81, 1.08, 0.00, 0.89]
            },
            {
                "2-(thiophen-2-ylmethyl)isoxazolidin-3-one",
                "N-alkoxy amide N–CH2",
                [4, 5, 6, 7],
                [2.34, 0.90, 0.00, 0.98, 1.64, 1.29, 2.10, 3.98, 3.77, 1.26, 0.15, 1.61]
            },
            {
                "2-cyclohexylmethylisoxazolidin-3-one",
                "N-alkoxy amide N–CH2",
                [4, 5, 6, 7],
                [2.49, 0.88, 0.00, 0.88, 1.49, 1.25, 1.84, 2.94, 2.26, 0.32, 0.21, 2.02]
            },
            {
                "2-benzyl-4,4-dimethyl-1,2-oxazinan-3-one",
                "N-alkoxy amide N–CH2",
                [5, 6, 7, 8],
                [1.43, 1.05, 0.00, 0.19, 1.87, 3.14, 2.92, 2.01, 1.18, 0.40, 0.01, 0.61]
            },
            {
                "N-benzyl-N-methoxyacetamide",
                "N-alkoxy amide N–CH2",
                [1, 2, 3, 4],
                [2.56, 1.22, 0.00, 0.94, 1.87, 1.29, 1.56, 3.67, 4.38, 2.16, 0.46, 1.55]
            },
            {
                "N-methoxy-N-propylacetamide",
                "N-alkoxy amide N–CH2",
                [4, 3, 2, 1],
                [2.81, 2.02, 0.23, 0.76, 2.75, 2.96, 1.60, 1.28, 1.68, 0.88, 0.00, 1.19]
            },
            {
                "N-benzyl-N-methoxybenzamide",
                "N-alkoxy amide N–CH2",
                [1, 2, 3, 4],
                [2.44, 1.07, 0.00, 0.96, 1.76, 1.27, 1.78, 3.82, 4.16, 1.80, 0.33, 1.55]
            },
            {
                "N-benzyl-N-ethoxyformamide",
                "N-alkoxy amide N–CH2",
                [2, 3, 4, 5],
                [2.60, 1.57, 0.52, 2.28, 4.45, 3.63, 1.51, 1.32, 1.92, 0.95, 0.00, 1.26]
            },
            {
                "N-(4-chlorobenzyl)-N-methoxypropanamide",
                "N-alkoxy amide N–CH2",
                [13, 4, 5, 6],
                [2.25, 1.54, 0.20, 1.35, 3.78, 3.91, 2.07, 1.29, 1.61, 0.94, 0.00, 0.88]
            },
            {
                "N-butyl-N-methoxybenzamide",
                "N-alkoxy amide N–CH2",
                [5, 4, 3, 2],
                [2.56, 1.93, 0.16, 0.45, 2.40, 2.90, 1.71, 1.18, 1.45, 0.80, 0.00, 1.01]
            },
            {
                "N-methoxy-N-(pyridin-3-ylmethyl)acetamide",
                "N-alkoxy amide N–CH2",
                [1, 2, 3, 4],
                [2.28, 1.56, 0.23, 1.40, 3.83, 3.92, 2.04, 1.30, 1.65, 0.96, 0.00, 0.90]
            },
        };
}
