using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with aromatic bonds whose two heavy neighbours besides the nitrogen are
    /// carbons with no third heavy neighbour, joined by an aromatic path of four bonds, against a nitrogen with three
    /// neighbours and no double bond whose other two are a carbon with a double bond to an oxygen and a CH2 that
    /// carries a chlorine, and a carbon with single bonds only and at most one heavy neighbour besides the nitrogen, a
    /// carbon with single bonds only, the two joined by no path of six bonds or fewer that leaves the nitrogen out: from
    /// the acyl carbon to the first of the ring neighbours, −0.332 cos 2θ + 1.582 cos 4θ + 0.192 cos 6θ, from its least
    /// to its most. Null for any other bond.
    /// </summary>
    internal static double? ChloroacetanilideArylStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        List<int> Heavy(int atom, int excluded) =>
            [.. graph.Around(atom).Where(other => other != excluded && elements[other] != AtomicNumber.Hydrogen)];
        foreach (var (ring, nitrogen, onRing, across) in read.BothWays)
        {
            if (
                elements[ring] != AtomicNumber.Carbon
                || onRing is not [var first, var second]
                || !StraightBareSixRingCarbons(graph, ring, first, second)
                || StraightArylAmideNitrogen(graph, nitrogen, across) is not (var acyl, var partner, var alkyl)
                || Heavy(acyl, nitrogen).Where(atom => atom != partner).ToList() is not [var methylene]
                || elements[methylene] != AtomicNumber.Carbon
                || Heavy(methylene, acyl) is not [var chlorine]
                || elements[chlorine] != AtomicNumber.Chlorine
                || Heavy(alkyl, nitrogen) is not ([] or [_])
                || Heavy(alkyl, nitrogen) is [var beyond] && !graph.Alkyl(beyond)
            )
                continue;

            var theta = StraightDihedral(graph, acyl, nitrogen, ring, first);
            return FoldedFormShare([0, -0.332, 0, 1.582, 0.192, -1.645, 1.722], theta);
        }

        return null;
    }

    /// <summary>
    /// The bonds that the form of a chloroacetanilide's N–aryl bond beside a methyl or a straight chain on the nitrogen
    /// was shaped on: the N–aryl bonds of 2-chloro-N-methyl-N-phenylacetamide and 2-chloro-N-ethyl-N-phenylacetamide,
    /// against relaxed scans made as the held-out ones below.
    /// </summary>
    public static TheoryData<string, int[], double[]> ChloroacetanilideArylFittedScans =>
        new()
        {
            {
                "2-chloro-N-methyl-N-phenylacetamide",
                [2, 4, 6, 7],
                [2.22, 0.00, 0.52, 2.66, 0.52, 0.00, 2.22, 0.00, 0.52, 2.66, 0.52, 0.00]
            },
            {
                "2-chloro-N-ethyl-N-phenylacetamide",
                [2, 4, 7, 8],
                [2.96, 0.00, 0.91, 3.08, 0.91, 0.00, 2.96, 0.00, 0.91, 3.08, 0.91, 0.00]
            },
        };

    /// <summary>
    /// The held-out N–aryl bonds of chloroacetanilides whose nitrogen carries a methyl or a propyl and whose six-ring
    /// has a hydrogen on both carbons beside the nitrogen: para-chloro, para-methyl, para-methoxy and meta-methyl rings
    /// and a propyl, each dihedral from the acyl carbon to a ring neighbour. The torsion terms, which span 23.6 to 23.9
    /// kcal/mol, rest the ring in the amide's plane and rise highest perpendicular, where the relaxed scans, with the
    /// amide's rotamer kept, rest the ring 30° to 40° out of the plane and stand about as high in the plane, 2.2 to 3.0
    /// kcal/mol, as perpendicular, 2.5 to 3.1 (r of the terms against them 0.17 to 0.22), while a rigid turn drives the
    /// ring's ortho hydrogen into the N-alkyl carbon and the CH2Cl (the whole field tops at 113 to 156 kcal/mol). So
    /// these are held against relaxed scans, made as the branched anilides' are, from 43 to 59 embedded starts;
    /// 2-chloro-N-methyl-N-phenylacetamide's two seeds, 52 and 84 starts, give its scan alike to the hundredth. The
    /// columns are the rigid turn's torsion terms and whole field, then the relaxed scan. Before the form, the reading
    /// followed the torsion terms and read these scans at r 0.17 to 0.22.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> ChloroacetanilideArylScans =>
        new()
        {
            {
                "2-chloro-N-(4-chlorophenyl)-N-methylacetamide",
                "chloroacetanilide N–aryl",
                [2, 4, 6, 7],
                [0.00, 5.31, 17.26, 23.91, 18.60, 6.64, 0.00, 5.31, 17.26, 23.91, 18.60, 6.64],
                [58.50, 0.00, 0.32, 5.71, 7.41, 98.39, 91.24, 2.37, 0.41, 5.74, 8.52, 113.23],
                [2.18, 0.00, 0.42, 2.55, 0.42, 0.00, 2.18, 0.00, 0.42, 2.55, 0.42, 0.00]
            },
            {
                "2-chloro-N-methyl-N-(4-methylphenyl)acetamide",
                "chloroacetanilide N–aryl",
                [2, 4, 6, 7],
                [0.00, 6.23, 18.20, 23.94, 17.71, 5.74, 0.00, 6.23, 18.20, 23.94, 17.71, 5.74],
                [27.64, 119.17, 14.27, 8.13, 3.05, 1.49, 37.47, 120.60, 12.10, 8.01, 2.99, 0.00],
                [2.22, 0.00, 0.53, 2.68, 0.53, 0.00, 2.22, 0.00, 0.53, 2.68, 0.53, 0.00]
            },
            {
                "2-chloro-N-(4-methoxyphenyl)-N-methylacetamide",
                "chloroacetanilide N–aryl",
                [2, 4, 6, 7],
                [0.00, 6.66, 18.61, 23.90, 17.24, 5.29, 0.00, 6.66, 18.61, 23.90, 17.24, 5.29],
                [58.93, 117.62, 8.95, 6.03, 0.65, 2.49, 90.07, 98.70, 7.52, 5.69, 0.28, 0.00],
                [2.19, 0.00, 0.41, 2.53, 0.41, 0.00, 2.19, 0.00, 0.41, 2.53, 0.41, 0.00]
            },
            {
                "2-chloro-N-methyl-N-(3-methylphenyl)acetamide",
                "chloroacetanilide N–aryl",
                [2, 4, 6, 7],
                [0.00, 6.23, 18.20, 23.94, 17.71, 5.74, 0.00, 6.23, 18.20, 23.94, 17.71, 5.74],
                [28.93, 122.23, 13.94, 7.85, 2.77, 1.44, 39.56, 128.61, 11.88, 7.71, 2.75, 0.00],
                [2.62, 0.17, 0.60, 2.69, 0.64, 0.00, 2.29, 0.00, 0.64, 2.69, 0.60, 0.17]
            },
            {
                "2-chloro-N-phenyl-N-propylacetamide",
                "chloroacetanilide N–aryl",
                [2, 4, 8, 9],
                [0.00, 6.80, 18.63, 23.65, 16.85, 5.02, 0.00, 6.80, 18.63, 23.65, 16.85, 5.02],
                [40.99, 0.00, 2.25, 6.74, 10.05, 146.39, 56.03, 1.38, 2.25, 6.83, 11.70, 155.86],
                [2.97, 0.00, 0.94, 2.92, 0.94, 0.00, 2.97, 0.00, 0.94, 2.92, 0.94, 0.00]
            },
        };
}
