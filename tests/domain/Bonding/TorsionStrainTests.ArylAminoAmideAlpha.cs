using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// Every bond of the molecule whose MMFF94 torsion parameters the aryl amino amide α form was taken from,
    /// 2-amino-N-methyl-2-phenylacetamide, against the torsion terms about it, computed once with RDKit (2022.09) on
    /// the record, with every other term switched off and the bond turned rigidly as here.
    /// </summary>
    public static TheoryData<string, int[], double[]> ArylAminoAmideAlphaFittedScans =>
        new()
        {
            {
                "2-amino-N-methyl-2-phenylacetamide",
                [0, 1, 2, 3],
                [0.00, 3.36, 13.65, 21.79, 20.49, 10.61, 2.07, 4.57, 15.93, 23.57, 19.02, 7.25]
            },
            {
                "2-amino-N-methyl-2-phenylacetamide",
                [1, 2, 4, 5],
                [0.33, 1.50, 2.35, 1.85, 0.61, 0.00, 0.29, 0.73, 0.88, 0.77, 0.40, 0.01]
            },
            {
                "2-amino-N-methyl-2-phenylacetamide",
                [2, 4, 6, 7],
                [0.22, 0.60, 0.87, 0.73, 0.28, 0.00, 0.21, 0.67, 0.88, 0.66, 0.27, 0.07]
            },
        };

    /// <summary>
    /// The held-out CH–C(=O) bonds of phenylglycinamides and their siblings: a primary, a tertiary and an N-aryl amide,
    /// an N-ethyl one with a 4-fluorophenyl, a 4-hydroxyphenyl (amoxicillin's side chain), a 2-chlorophenyl and a
    /// 3-pyridyl ring, and a secondary and tertiary amine on the α carbon, against the torsion terms about them (2.3
    /// to 2.5 kcal/mol, more than RT), as the alkyl α carbons' amides are held. Before this form they read r 0.80
    /// to 0.84 beside them. Relaxed scans of these
    /// bonds rest where the amine's or the amide's hydrogen bonds across the bond in vacuum, or, with no hydrogen on
    /// either as in 2-(dimethylamino)-N,N-dimethyl-2-phenylacetamide, where the tertiary amide's methyl meets the α
    /// carbon's substituents (r −0.34 of the reading against its scan), and are not held. A 2-thienyl ring's
    /// sibling is not among them: its ring bond, which a CH that carries a nitrogen beside the ring's sulfur reads
    /// as a heteroarylmethyl group's, reads below the figure.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> ArylAminoAmideAlphaScans =>
        new()
        {
            {
                "2-amino-2-phenylacetamide",
                "aryl amino amide α",
                [0, 1, 3, 4],
                [0.37, 1.56, 2.36, 1.80, 0.58, 0.02, 0.32, 0.73, 0.88, 0.77, 0.39, 0.00],
                [0.00, 3.44, 11.85, 82.58, 47.81, 11.97, 6.71, 5.72, 6.18, 7.10, 5.18, 1.72]
            },
            {
                "2-amino-2-(4-hydroxyphenyl)-N-methylacetamide",
                "aryl amino amide α",
                [1, 2, 4, 5],
                [0.40, 1.61, 2.38, 1.78, 0.57, 0.04, 0.34, 0.74, 0.89, 0.79, 0.39, 0.00],
                [0.00, 4.61, 14.20, 141.82, 64.36, 13.94, 7.18, 5.93, 6.50, 7.45, 4.97, 1.13]
            },
            {
                "2-amino-N,N-dimethyl-2-phenylacetamide",
                "aryl amino amide α",
                [1, 3, 5, 6],
                [0.32, 1.44, 2.30, 1.85, 0.62, 0.00, 0.28, 0.71, 0.84, 0.73, 0.40, 0.03],
                [128.69, 170.20, 63.86, 58937.99, 1817.73, 71.41, 2.51, 0.00, 5.62, 8.25, 12.82, 386.35]
            },
            {
                "N-methyl-2-(methylamino)-2-phenylacetamide",
                "aryl amino amide α",
                [1, 2, 4, 5],
                [0.42, 1.61, 2.33, 1.70, 0.49, 0.00, 0.32, 0.71, 0.84, 0.74, 0.36, 0.01],
                [13.89, 9.09, 12.98, 101.04, 39.53, 7.06, 0.43, 0.00, 2.49, 6.37, 16.02, 87.85]
            },
            {
                "2-amino-N,2-diphenylacetamide",
                "aryl amino amide α",
                [0, 1, 9, 10],
                [0.36, 0.75, 0.90, 0.83, 0.42, 0.00, 0.39, 1.61, 2.39, 1.81, 0.61, 0.08],
                [7.44, 6.76, 7.55, 7.62, 4.23, 0.00, 0.19, 6.31, 18.73, 195.48, 51.33, 12.83]
            },
            {
                "2-amino-N-ethyl-2-(4-fluorophenyl)acetamide",
                "aryl amino amide α",
                [2, 3, 5, 6],
                [0.45, 1.69, 2.40, 1.74, 0.56, 0.09, 0.39, 0.77, 0.91, 0.82, 0.39, 0.00],
                [1.74, 7.06, 23.01, 149.85, 33.52, 11.50, 7.73, 6.53, 6.43, 5.96, 3.00, 0.00]
            },
            {
                "2-amino-N-methyl-2-(pyridin-3-yl)acetamide",
                "aryl amino amide α",
                [1, 2, 4, 5],
                [0.38, 1.58, 2.38, 1.81, 0.58, 0.03, 0.33, 0.74, 0.89, 0.79, 0.40, 0.00],
                [0.00, 4.33, 12.45, 129.21, 112.75, 17.74, 7.92, 6.38, 6.70, 8.00, 5.65, 1.30]
            },
            {
                "2-(dimethylamino)-N-methyl-2-phenylacetamide",
                "aryl amino amide α",
                [1, 2, 4, 5],
                [0.37, 1.54, 2.40, 1.91, 0.64, 0.00, 0.30, 0.77, 0.93, 0.82, 0.45, 0.05],
                [42.43, 0.00, 2.29, 12.83, 14.79, 12.64, 8.20, 6.33, 6.81, 8.77, 25.26, 387.56]
            },
            {
                "2-amino-2-(2-chlorophenyl)-N-methylacetamide",
                "aryl amino amide α",
                [1, 2, 4, 5],
                [0.46, 1.73, 2.48, 1.82, 0.61, 0.12, 0.42, 0.81, 0.98, 0.89, 0.43, 0.00],
                [1.84, 8.77, 28.48, 35.85, 21.48, 11.99, 9.78, 10.45, 12.89, 10.51, 4.13, 0.00]
            },
            {
                "2-(dimethylamino)-N,N-dimethyl-2-phenylacetamide",
                "aryl amino amide α",
                [1, 3, 5, 6],
                [0.30, 1.50, 2.45, 2.01, 0.71, 0.00, 0.26, 0.78, 1.00, 0.89, 0.47, 0.02],
                [1103.54, 71024.62, 303.20, 424.14, 29487.21, 461.05, 17.56, 0.00, 3.41, 8.43, 164.18, 8864.22]
            },
        };

    /// <summary>These molecules' other bonds, each by its class's reference as the held-out test gives it.</summary>
    public static TheoryData<string, string, int[], double[], double[]> ArylAminoAmideAlphaOtherScans =>
        new()
        {
            {
                "2-amino-2-phenylacetamide",
                "aryl–C",
                [1, 3, 5, 6],
                [0.25, 0.73, 0.90, 0.64, 0.28, 0.12, 0.26, 0.61, 0.89, 0.76, 0.29, 0.00],
                [4.44, 0.75, 0.57, 4.64, 6.85, 8.37, 3.40, 0.00, 0.34, 3.65, 5.13, 7.74]
            },
            {
                "2-amino-2-(4-hydroxyphenyl)-N-methylacetamide",
                "amide C–N",
                [0, 1, 2, 3],
                [0.00, 2.80, 12.49, 20.54, 20.06, 11.14, 2.40, 3.73, 14.49, 22.78, 19.13, 7.60],
                [0.00, 3.28, 15.27, 25.03, 31.11, 48.63, 78.15, 147.50, 53.49, 28.07, 22.42, 9.25]
            },
            {
                "2-amino-2-(4-hydroxyphenyl)-N-methylacetamide",
                "aryl–C",
                [2, 4, 6, 7],
                [0.23, 0.57, 0.88, 0.80, 0.33, 0.00, 0.20, 0.69, 0.90, 0.67, 0.31, 0.12],
                [4.25, 0.00, 0.30, 3.75, 5.74, 8.76, 6.33, 1.34, 0.62, 4.29, 6.96, 8.69]
            },
            {
                "2-amino-N,N-dimethyl-2-phenylacetamide",
                "amide C–N",
                [0, 1, 3, 4],
                [0.00, 2.38, 13.31, 22.00, 20.24, 9.68, 0.41, 1.73, 12.71, 22.22, 20.27, 8.92],
                [0.00, 2.44, 10.92, 18.76, 19.56, 13.92, 5.95, 6.58, 11.64, 18.29, 16.96, 7.62]
            },
            {
                "2-amino-N,N-dimethyl-2-phenylacetamide",
                "aryl–C",
                [3, 5, 7, 8],
                [0.27, 0.73, 0.88, 0.61, 0.23, 0.08, 0.27, 0.65, 0.88, 0.69, 0.23, 0.00],
                [5.29, 0.80, 1.73, 17.21, 70.56, 38.48, 3.36, 0.00, 1.53, 17.59, 76.99, 55.62]
            },
            {
                "N-methyl-2-(methylamino)-2-phenylacetamide",
                "amide C–N",
                [0, 1, 2, 3],
                [0.00, 2.14, 11.31, 19.33, 19.61, 11.61, 2.77, 2.95, 12.97, 21.83, 19.24, 8.04],
                [0.00, 2.89, 11.82, 20.02, 22.87, 19.49, 13.54, 10.18, 14.97, 20.49, 17.60, 6.91]
            },
            {
                "N-methyl-2-(methylamino)-2-phenylacetamide",
                "C–N",
                [2, 4, 5, 6],
                [3.04, 1.57, 0.46, 2.15, 3.34, 1.60, 0.25, 1.81, 2.99, 1.28, 0.00, 1.67],
                [30.62, 21.18, 0.52, 0.00, 2.24, 2.65, 5.53, 14.23, 22.14, 18.54, 16.80, 31.62]
            },
            {
                "N-methyl-2-(methylamino)-2-phenylacetamide",
                "aryl–C",
                [2, 4, 7, 8],
                [0.21, 0.65, 0.86, 0.65, 0.26, 0.05, 0.21, 0.60, 0.86, 0.71, 0.26, 0.00],
                [4.62, 0.91, 0.18, 2.99, 10.99, 10.30, 3.25, 0.18, 0.00, 2.57, 11.29, 12.57]
            },
            {
                "2-amino-N,2-diphenylacetamide",
                "amide C–N",
                [0, 1, 2, 3],
                [0.06, 5.27, 16.16, 22.87, 18.05, 6.01, 0.00, 6.92, 18.79, 22.69, 15.38, 4.66],
                [0.00, 6.34, 19.43, 28.10, 29.75, 94.26, 16992.31, 191293.48, 61.76, 29.59, 17.61, 5.08]
            },
            {
                "2-amino-N,2-diphenylacetamide",
                "anilide N–aryl",
                [1, 2, 3, 4],
                [0.00, 5.91, 17.91, 24.00, 18.09, 6.09, 0.00, 5.91, 17.91, 24.00, 18.09, 6.09],
                [4.23, 6.40, 16.13, 21.74, 15.93, 4.76, 0.00, 4.65, 15.77, 21.76, 16.32, 6.43]
            },
            {
                "2-amino-N,2-diphenylacetamide",
                "aryl–C",
                [1, 9, 11, 12],
                [0.26, 0.74, 0.91, 0.64, 0.28, 0.13, 0.26, 0.62, 0.90, 0.77, 0.29, 0.00],
                [6.89, 0.88, 0.68, 5.57, 7.96, 10.11, 5.08, 0.00, 0.42, 4.40, 5.99, 9.98]
            },
            {
                "2-amino-N-ethyl-2-(4-fluorophenyl)acetamide",
                "amide N",
                [0, 1, 2, 3],
                [1.16, 0.54, 0.15, 0.24, 0.32, 0.43, 0.89, 1.18, 0.66, 0.00, 0.26, 1.05],
                [13.43, 11.48, 2.15, 0.48, 1.09, 0.78, 0.77, 1.37, 1.17, 0.00, 1.35, 9.90]
            },
            {
                "2-amino-N-ethyl-2-(4-fluorophenyl)acetamide",
                "amide C–N",
                [1, 2, 3, 4],
                [0.00, 7.01, 18.83, 23.91, 16.75, 5.14, 1.89, 10.18, 20.61, 22.49, 14.34, 3.70],
                [0.00, 8.94, 22.55, 28.04, 23.44, 48.73, 113.25, 148.09, 553.60, 85.72, 17.16, 4.16]
            },
            {
                "2-amino-N-ethyl-2-(4-fluorophenyl)acetamide",
                "aryl–C",
                [3, 5, 7, 8],
                [0.23, 0.57, 0.88, 0.79, 0.33, 0.00, 0.21, 0.69, 0.90, 0.67, 0.30, 0.12],
                [6.60, 0.10, 0.00, 3.31, 5.17, 9.21, 8.83, 1.09, 0.27, 4.23, 7.03, 9.74]
            },
            {
                "2-amino-N-methyl-2-(pyridin-3-yl)acetamide",
                "amide C–N",
                [0, 1, 2, 3],
                [0.00, 2.80, 12.52, 20.60, 20.11, 11.14, 2.39, 3.74, 14.53, 22.81, 19.16, 7.62],
                [0.00, 3.43, 15.43, 25.09, 30.95, 47.89, 78.24, 148.49, 53.94, 27.76, 22.16, 9.09]
            },
            {
                "2-amino-N-methyl-2-(pyridin-3-yl)acetamide",
                "aryl–C",
                [2, 4, 6, 7],
                [0.25, 0.73, 0.90, 0.65, 0.29, 0.12, 0.26, 0.61, 0.90, 0.77, 0.29, 0.00],
                [5.86, 1.47, 0.88, 3.99, 5.63, 7.00, 2.75, 0.00, 1.13, 4.59, 6.25, 9.16]
            },
            {
                "2-(dimethylamino)-N-methyl-2-phenylacetamide",
                "amide C–N",
                [0, 1, 2, 3],
                [0.00, 2.40, 11.92, 20.10, 20.04, 11.48, 2.58, 3.30, 13.76, 22.43, 19.36, 7.94],
                [0.00, 3.52, 17.77, 35.48, 63.39, 65.03, 89.09, 57.44, 241.02, 40.18, 21.75, 8.95]
            },
            {
                "2-(dimethylamino)-N-methyl-2-phenylacetamide",
                "C–N",
                [2, 4, 5, 6],
                [2.96, 1.23, 0.06, 1.95, 3.30, 1.55, 0.29, 2.07, 3.30, 1.41, 0.00, 1.70],
                [2179.11, 90.62, 1324.15, 272.25, 1289.84, 32.64, 0.00, 8.37, 36.97, 49.11, 592.68, 246.57]
            },
            {
                "2-(dimethylamino)-N-methyl-2-phenylacetamide",
                "aryl–C",
                [2, 4, 8, 9],
                [0.18, 0.55, 0.85, 0.74, 0.31, 0.00, 0.16, 0.61, 0.86, 0.69, 0.30, 0.06],
                [23.64, 5.22, 0.35, 1.07, 35.22, 366.38, 24.39, 4.14, 0.00, 0.26, 25.83, 245.71]
            },
            {
                "2-amino-2-(2-chlorophenyl)-N-methylacetamide",
                "amide C–N",
                [0, 1, 2, 3],
                [0.00, 7.88, 19.45, 22.89, 14.41, 3.62, 2.41, 11.36, 20.41, 20.77, 12.41, 2.59],
                [0.00, 9.64, 22.43, 26.25, 21.02, 50.59, 101.09, 53.45, 39.63, 25.57, 13.87, 2.40]
            },
            {
                "2-amino-2-(2-chlorophenyl)-N-methylacetamide",
                "aryl–C",
                [2, 4, 6, 7],
                [0.17, 0.58, 0.84, 0.68, 0.26, 0.00, 0.17, 0.59, 0.84, 0.67, 0.26, 0.01],
                [13.65, 2.51, 1.50, 4.35, 13.55, 102.38, 111.74, 12.10, 0.00, 5.11, 15.25, 19.46]
            },
            {
                "2-(dimethylamino)-N,N-dimethyl-2-phenylacetamide",
                "amide C–N",
                [0, 1, 3, 4],
                [0.00, 8.98, 19.91, 21.29, 11.65, 1.18, 0.52, 9.86, 19.85, 21.06, 12.38, 1.93],
                [8.18, 9.78, 15.31, 16.70, 8.42, 0.00, 1.34, 7.90, 16.26, 19.07, 14.28, 6.75]
            },
            {
                "2-(dimethylamino)-N,N-dimethyl-2-phenylacetamide",
                "C–N",
                [3, 5, 6, 7],
                [2.90, 1.28, 0.01, 1.73, 3.16, 1.59, 0.27, 1.88, 3.15, 1.42, 0.00, 1.58],
                [19.33, 7.55, 0.00, 6.69, 12.38, 14.95, 12.90, 15.25, 13.11, 6.49, 9.49, 24.73]
            },
            {
                "2-(dimethylamino)-N,N-dimethyl-2-phenylacetamide",
                "aryl–C",
                [3, 5, 9, 10],
                [0.18, 0.63, 0.86, 0.67, 0.28, 0.05, 0.19, 0.57, 0.85, 0.73, 0.29, 0.00],
                [4.59, 0.86, 7.08, 136.31, 122.50, 32.67, 2.69, 0.00, 6.62, 102.15, 101.46, 46.43]
            },
        };

    /// <summary>
    /// A phenylglycinamide's CH–C(=O) bond, turned: the calculator's reading is the formula read straight at every
    /// turn.
    /// </summary>
    [Theory]
    [InlineData("2-amino-2-phenylacetamide", new[] { 0, 1, 3, 4 })]
    [InlineData("2-(dimethylamino)-N,N-dimethyl-2-phenylacetamide", new[] { 1, 3, 5, 6 })]
    public void An_aryl_amino_amide_alpha_reads_as_the_formula_read_straight(string name, int[] dihedral) =>
        AssertReadsAsIndependentWhenTurned(HeldOut.Single(scan => scan.Name == name).Molecule, dihedral);

    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose two heavy neighbours beyond the bond are a
    /// nitrogen with three neighbours, single bonds only and none of them beside a double or aromatic bond, and an
    /// aromatic carbon, against a carbon with a double bond to an oxygen whose other neighbour is a nitrogen:
    /// −0.5355 cos θ − 0.757 cos 2θ + 0.2105 cos 3θ from the nitrogen to the oxygen plus −0.5355 cos θ − 0.757 cos 2θ
    /// from the ring's carbon, read from the sum's least to its most with the two a third of a turn apart. Null for
    /// any other bond.
    /// </summary>
    internal static double? ArylAminoAmideAlphaStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (c, end, onC, across) in read.BothWays)
        {
            var oxygen = graph.DoubleOxygen(end);
            if (
                !graph.Alkyl(c)
                || onC.Count != 2
                || elements[end] != AtomicNumber.Carbon
                || oxygen < 0
                || across.Count != 2
            )
                continue;
            var nitrogen = onC.FirstOrDefault(
                atom =>
                    elements[atom] == AtomicNumber.Nitrogen
                    && !graph.Unsaturated(atom)
                    && graph.Around(atom).Count == 3
                    && !graph
                        .Around(atom)
                        .Any(next => graph.BondsOf(next).Any(bond => bond.Aromatic || StraightGraph.PlainDouble(bond))),
                -1
            );
            var ring = onC.FirstOrDefault(graph.ArylCarbon, -1);
            var beyond = across.FirstOrDefault(atom => atom != oxygen, -1);
            if (nitrogen < 0 || ring < 0 || elements[beyond] != AtomicNumber.Nitrogen)
                continue;
            return AlphaPairStraight(
                graph,
                (c, end, oxygen),
                nitrogen,
                ring,
                (-0.5355, -0.757, 0.2105, -0.5355, -0.757),
                (-0.7584956, 1.503)
            );
        }

        return null;
    }
}
