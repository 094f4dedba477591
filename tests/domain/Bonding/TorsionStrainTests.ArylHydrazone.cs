using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a nitrogen with no double bond whose one heavy neighbour besides the bond is a
    /// carbon in an aromatic ring with no double bond out of it, against a nitrogen with two neighbours, that one and a
    /// carbon joined to it by a plain double bond: on the dihedral from the ring's carbon to the imine's carbon,
    /// 0.40 cos θ + 0.18 cos 2θ + 0.09 cos 3θ, from its least (−0.31, anti) to its most (0.67, syn). Null for any other
    /// bond.
    /// </summary>
    internal static double? ArylHydrazoneStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (amine, imine, atAmine, atImine) in read.BothWays)
        {
            if (
                elements[amine] != AtomicNumber.Nitrogen
                || elements[imine] != AtomicNumber.Nitrogen
                || graph.BondsOf(amine).Any(StraightGraph.PlainDouble)
                || graph.Around(imine).Count != 2
                || atImine is not [var carbon]
                || elements[carbon] != AtomicNumber.Carbon
                || !graph.BondsOf(imine).Any(bond => bond.Contains(carbon) && StraightGraph.PlainDouble(bond))
                || atAmine is not [var ring]
                || !graph.ArylCarbon(ring)
            )
                continue;
            return DihedralFormStraight(graph, ring, amine, imine, carbon, (0.40, 0.18, 0.09, -0.31, 0.67));
        }

        return null;
    }

    /// <summary>
    /// The bonds that the aryl hydrazone's form was shaped on, the N–N bonds of acetaldehyde's E phenylhydrazone and
    /// acetone's phenylhydrazone, beside their relaxed MMFF94 scans (RDKit's, the dihedral held by a torsion constraint
    /// of 10⁴ kcal/mol/rad² and the rest minimised, from the record and sixteen embedded starts, swept both ways and
    /// again from each point's best until nothing changed, the lowest per angle and its mirror, in kcal/mol above the
    /// lowest point), the dihedral running from the ring's carbon to the imine's carbon. MMFF94's terms about the bond
    /// are twofold, 5.1 to 5.2 kcal/mol, lowest syn and anti alike, and are contradicted (r −0.32 and −0.30), and a
    /// rigid turn drives the ring into the imine carbon's substituent on the nitrogen's side (the whole field tops at
    /// 1,211 and 22,980 kcal/mol).
    /// </summary>
    public static TheoryData<string, int[], double[]> ArylHydrazoneFittedScans =>
        new()
        {
            {
                "(E)-acetaldehyde-N-phenylhydrazone",
                [4, 3, 2, 1],
                [10.42, 7.96, 3.71, 1.69, 1.31, 0.78, 0.00, 0.78, 1.31, 1.69, 3.71, 7.96]
            },
            {
                "acetone-N-phenylhydrazone",
                [5, 4, 3, 1],
                [17.71, 12.38, 5.15, 1.78, 1.15, 0.64, 0.00, 0.64, 1.15, 1.78, 5.15, 12.38]
            },
        };

    /// <summary>
    /// The held-out N–N bonds of aryl hydrazones: benzaldehyde's E phenylhydrazone and 3-chlorophenylhydrazone,
    /// 4-chlorobenzaldehyde's 4-methylphenylhydrazone, thiophene-2-carbaldehyde's and propanal's E phenylhydrazones,
    /// acetophenone's E and cyclohexanone's phenylhydrazones, and acetone's 4-nitrophenylhydrazone and
    /// pyridin-2-ylhydrazone, beside relaxed scans made as the fitted ones': MMFF94's terms about these bonds are the
    /// fitted ones' (4.9 to 5.2 kcal/mol) and are contradicted (r −0.33 to −0.21), and a rigid turn drives the ring
    /// into the imine carbon's substituent (the whole field tops at 1,016 to 37,976 kcal/mol). The scans rest the ring
    /// anti to the imine's carbon, change little over the half-turn about anti, and rise steeply into the syn form, to
    /// 10 to 11 kcal/mol in an aldehyde's E hydrazone and 19 to 21 in a ketone's. Before the form the bond read as low syn as
    /// anti, at r −0.33 to −0.21. Nothing was shaped on these molecules.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> ArylHydrazoneScans =>
        new()
        {
            {
                "(E)-benzaldehyde-N-phenylhydrazone",
                "aryl hydrazone N–N",
                [3, 4, 5, 6],
                [0.45, 3.06, 5.21, 4.76, 2.15, 0.00, 0.45, 3.06, 5.21, 4.76, 2.15, 0.00],
                [1044.53, 36.32, 8.46, 4.64, 2.72, 0.79, 0.00, 1.06, 2.27, 3.17, 16.85, 605.29],
                [10.69, 8.16, 3.82, 1.70, 1.30, 0.75, 0.00, 0.75, 1.30, 1.70, 3.82, 8.16]
            },
            {
                "(E)-benzaldehyde-N-(3-chlorophenyl)hydrazone",
                "aryl hydrazone N–N",
                [5, 6, 7, 8],
                [0.43, 0.00, 2.19, 4.81, 5.23, 3.04, 0.43, 0.00, 2.19, 4.81, 5.23, 3.04],
                [1145.78, 617.91, 17.43, 3.47, 2.43, 1.10, 0.00, 0.81, 2.84, 4.95, 9.03, 37.88],
                [11.33, 8.82, 4.36, 2.00, 1.45, 0.77, 0.00, 0.77, 1.45, 2.00, 4.36, 8.82]
            },
            {
                "(E)-4-chlorobenzaldehyde-N-(4-methylphenyl)hydrazone",
                "aryl hydrazone N–N",
                [4, 5, 6, 7],
                [0.46, 3.06, 5.21, 4.75, 2.15, 0.00, 0.46, 3.06, 5.21, 4.75, 2.15, 0.00],
                [1015.60, 35.99, 8.39, 4.62, 2.71, 0.79, 0.00, 1.03, 2.22, 3.11, 16.78, 608.84],
                [10.53, 7.99, 3.69, 1.63, 1.25, 0.77, 0.00, 0.77, 1.25, 1.63, 3.69, 7.99]
            },
            {
                "(E)-thiophene-2-carbaldehyde-N-phenylhydrazone",
                "aryl hydrazone N–N",
                [3, 4, 5, 6],
                [0.47, 3.06, 5.20, 4.73, 2.13, 0.00, 0.47, 3.06, 5.20, 4.73, 2.13, 0.00],
                [1030.08, 35.62, 8.20, 4.56, 2.74, 0.83, 0.00, 0.94, 2.02, 2.81, 16.28, 590.74],
                [9.92, 7.45, 3.23, 1.29, 1.02, 0.66, 0.00, 0.66, 1.02, 1.29, 3.23, 7.45]
            },
            {
                "(E)-propanal-N-phenylhydrazone",
                "aryl hydrazone N–N",
                [5, 4, 3, 2],
                [0.43, 3.05, 5.23, 4.80, 2.18, 0.00, 0.43, 3.05, 5.23, 4.80, 2.18, 0.00],
                [1177.35, 36.99, 8.81, 4.88, 2.81, 0.79, 0.00, 1.06, 2.26, 3.10, 16.23, 538.76],
                [10.35, 7.80, 3.51, 1.52, 1.20, 0.77, 0.00, 0.77, 1.20, 1.52, 3.51, 7.80]
            },
            {
                "(E)-acetophenone-N-phenylhydrazone",
                "aryl hydrazone N–N",
                [4, 3, 2, 1],
                [0.56, 0.00, 1.97, 4.51, 5.08, 3.10, 0.56, 0.00, 1.97, 4.51, 5.08, 3.10],
                [11619.07, 37975.81, 106.06, 4.34, 2.00, 0.93, 0.00, 1.49, 3.95, 4.90, 13.60, 275.36],
                [18.60, 12.77, 5.31, 1.83, 1.23, 0.70, 0.00, 0.70, 1.23, 1.83, 5.31, 12.77]
            },
            {
                "cyclohexanone-N-phenylhydrazone",
                "aryl hydrazone N–N",
                [6, 5, 4, 3],
                [0.68, 0.00, 1.76, 4.21, 4.88, 3.12, 0.68, 0.00, 1.76, 4.21, 4.88, 3.12],
                [32590.72, 8385.82, 59.84, 2.77, 1.37, 0.47, 0.00, 2.91, 4.91, 4.49, 14.14, 199.11],
                [20.77, 12.74, 5.06, 1.21, 0.77, 0.40, 0.00, 0.40, 0.77, 1.21, 5.06, 12.74]
            },
            {
                "acetone-N-(4-nitrophenyl)hydrazone",
                "aryl hydrazone N–N",
                [5, 4, 3, 1],
                [0.51, 0.00, 2.06, 4.63, 5.14, 3.09, 0.51, 0.00, 2.06, 4.63, 5.14, 3.09],
                [11697.67, 23548.39, 101.99, 4.85, 2.32, 0.96, 0.00, 1.41, 3.77, 5.44, 15.57, 335.92],
                [18.71, 13.44, 6.12, 2.42, 1.47, 0.73, 0.00, 0.73, 1.47, 2.42, 6.12, 13.44]
            },
            {
                "acetone-N-(pyridin-2-yl)hydrazone",
                "aryl hydrazone N–N",
                [5, 4, 3, 1],
                [0.58, 0.00, 1.95, 4.48, 5.06, 3.11, 0.58, 0.00, 1.95, 4.48, 5.06, 3.11],
                [30920.98, 34485.22, 417.39, 8.02, 3.24, 1.48, 0.00, 0.74, 2.83, 4.62, 11.32, 126.25],
                [18.89, 13.03, 7.26, 4.52, 2.27, 0.74, 0.00, 0.74, 2.27, 4.52, 7.26, 13.03]
            },
        };
}
