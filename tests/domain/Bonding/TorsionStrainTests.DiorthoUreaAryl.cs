using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with aromatic bonds whose two heavy neighbours besides the nitrogen both
    /// have a third heavy neighbour and are joined by an aromatic path of four bonds, against a nitrogen with three
    /// neighbours and no double bond whose other two are a carbon with a double bond to an oxygen and a second
    /// nitrogen whose other two neighbours are carbons with single bonds only, and a carbon with single bonds only, the
    /// two joined by no path of six bonds or fewer that leaves the nitrogen out: from the carbonyl carbon to the first
    /// of the ring neighbours, 1.328 cos 2θ + 4.705 cos 4θ + 0.599 cos 6θ, from its least to its most. Null for any
    /// other bond.
    /// </summary>
    internal static double? DiorthoUreaArylStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (ring, nitrogen, onRing, across) in read.BothWays)
        {
            if (
                StraightRingNeighbours(graph, ring, onRing) is not (var first, 4, 2)
                || StraightArylAmideNitrogen(graph, nitrogen, across) is not (var acyl, _, var alkyl)
                || graph
                    .Around(acyl)
                    .Where(atom => atom != nitrogen && elements[atom] == AtomicNumber.Nitrogen)
                    .ToList()
                    is not [var amine]
                || graph.Around(amine).Count(atom => atom != acyl && graph.Alkyl(atom)) != 2
            )
                continue;

            var theta = StraightDihedral(graph, acyl, nitrogen, ring, first);
            return FoldedFormShare([0, 1.328, 0, 4.705, 0.599, -4.711, 6.632], theta);
        }

        return null;
    }

    /// <summary>
    /// The bonds that the form of an N-alkyl-N-aryl urea's N–aryl bond between two ortho groups was shaped on: the
    /// N–aryl bonds of 1-(2,6-dimethylphenyl)-1,3,3-trimethylurea and 1-(2,6-dichlorophenyl)-1,3,3-trimethylurea,
    /// against relaxed scans made as the held-out ones below.
    /// </summary>
    public static TheoryData<string, int[], double[]> DiorthoUreaArylFittedScans =>
        new()
        {
            {
                "1-(2,6-dimethylphenyl)-1,3,3-trimethylurea",
                [3, 5, 7, 8],
                [9.59, 0.27, 0.00, 4.93, 0.00, 0.27, 9.59, 0.27, 0.00, 4.93, 0.00, 0.27]
            },
            {
                "1-(2,6-dichlorophenyl)-1,3,3-trimethylurea",
                [3, 5, 7, 8],
                [8.52, 0.00, 0.01, 5.47, 0.01, 0.00, 8.52, 0.00, 0.01, 5.47, 0.01, 0.00]
            },
        };

    /// <summary>
    /// The held-out N–aryl bonds of N-alkyl-N-aryl ureas whose second nitrogen carries two alkyl carbons and whose
    /// ring carries a third heavy atom on both carbons beside the nitrogen: a morpholine's and a diethylamine's
    /// carbonyl and a 2,6-diethylphenyl and a 2-chloro-6-methylphenyl ring, each dihedral from the carbonyl carbon to a ring neighbour. The torsion
    /// terms, which span 17.3 to 18.1 kcal/mol, rest the ring in the urea's plane and rise highest perpendicular, where
    /// the relaxed scans put the plane highest, 9.0 to 12.5 kcal/mol, rest the ring 30° to 60° out of it and stand
    /// 3.9 to 6.1 perpendicular (r of the terms against them −0.49 to −0.14), while a rigid turn drives the ortho groups
    /// into the carbonyl and the N-alkyl carbon (the whole field tops at 33,056 to 2,950,448 kcal/mol). So these are
    /// held against relaxed scans, made as the branched anilides' are, the rotamers of both of the urea's C–N bonds
    /// kept as the record has them: 18 to 28 starts, where a second seed's 26 to 32 gives each of the symmetric rings'
    /// scans again to the hundredth, and three seeds give 1-(2,6-dimethylphenyl)-1,3,3-trimethylurea's. The columns
    /// are the rigid turn's torsion terms and whole field, then the relaxed scan. Before the form, the reading followed
    /// the torsion terms and read these scans at r −0.49 to −0.14. A urea's ring with one ortho group, as 1,1,3-trimethyl-3-(2-methylphenyl)urea's,
    /// rests 30° out of the plane and stands highest perpendicular, and is read with a form of its own.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> DiorthoUreaArylScans =>
        new()
        {
            {
                "N-(2,6-dimethylphenyl)-N-methylmorpholine-4-carboxamide",
                "diortho urea N–aryl",
                [2, 1, 10, 11],
                [0.26, 0.00, 8.57, 17.40, 17.66, 9.09, 0.26, 0.00, 8.57, 17.40, 17.66, 9.09],
                [202.05, 3291.08, 18005.24, 6012.52, 3.04, 11.39, 288.97, 4838.29, 33056.15, 1267.54, 0.00, 3.51],
                [9.23, 0.11, 0.00, 5.14, 0.00, 0.11, 9.23, 0.11, 0.00, 5.14, 0.00, 0.11]
            },
            {
                "1-(2,6-diethylphenyl)-1,3,3-trimethylurea",
                "diortho urea N–aryl",
                [3, 5, 7, 8],
                [0.36, 9.43, 18.14, 17.78, 8.71, 0.00, 0.36, 9.43, 18.14, 17.78, 8.71, 0.00],
                [3600.23, 59.88, 84.57, 3208.50, 2950448.40, 59948.31, 720.68, 14.19, 0.00, 245.46, 15582.49, 27893.62],
                [12.45, 1.87, 0.00, 3.91, 0.00, 1.87, 12.45, 1.87, 0.00, 3.91, 0.00, 1.87]
            },
            {
                "1,1-diethyl-3-(2,6-dimethylphenyl)-3-methylurea",
                "diortho urea N–aryl",
                [5, 7, 9, 10],
                [0.74, 0.00, 7.93, 16.59, 17.32, 9.40, 0.74, 0.00, 7.93, 16.59, 17.32, 9.40],
                [273.61, 9230.76, 14516.97, 12994.21, 7.87, 7.63, 363.69, 7494.69, 54280.47, 6963.40, 1.37, 0.00],
                [8.98, 0.00, 0.25, 6.06, 0.25, 0.00, 8.98, 0.00, 0.25, 6.06, 0.25, 0.00]
            },
            {
                "1-(2-chloro-6-methylphenyl)-1,3,3-trimethylurea",
                "diortho urea N–aryl",
                [3, 5, 7, 8],
                [0.38, 0.00, 8.44, 17.26, 17.64, 9.21, 0.38, 0.00, 8.44, 17.26, 17.64, 9.21],
                [221.90, 12353.36, 68679.13, 13088.71, 5.60, 6.62, 203.51, 18258.32, 4215.56, 254.18, 0.00, 2.25],
                [9.07, 0.15, 0.00, 5.37, 0.65, 0.45, 9.97, 0.45, 0.65, 5.37, 0.00, 0.15]
            },
        };
}
