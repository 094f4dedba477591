using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with aromatic bonds whose two heavy neighbours besides the nitrogen are
    /// carbons with no third heavy neighbour, joined by an aromatic path of four bonds, against a nitrogen with three
    /// neighbours and no double bond whose other two are a carbon with a double bond to an oxygen and a CH2 that
    /// carries a chlorine, or a methyl or a chain's CH2 whose next carbon has single bonds only, and a carbon with
    /// single bonds only and at most one heavy neighbour besides the nitrogen, a carbon with single bonds only (with
    /// carbons alone on it beside a methyl or a chain on the acyl carbon), the two joined by no path of six bonds or
    /// fewer that leaves the nitrogen out, the ring across the amide from the oxygen: from the acyl carbon to the first
    /// of the ring neighbours, −0.332 cos 2θ + 1.582 cos 4θ + 0.192 cos 6θ, from its least to its most. Null for any
    /// other bond.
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
                StraightBareAnilide(graph, ring, nitrogen, onRing, across)
                    is not
                    (var first, var acyl, var partner, var alkyl)
                || Heavy(acyl, nitrogen).Where(atom => atom != partner).ToList() is not [var methylene]
                || elements[methylene] != AtomicNumber.Carbon
                || Heavy(alkyl, nitrogen) is not ([] or [_])
                || Heavy(alkyl, nitrogen) is [var beyond] && !graph.Alkyl(beyond)
            )
                continue;
            var chloromethyl = Heavy(methylene, acyl) is [var chlorine] && elements[chlorine] == AtomicNumber.Chlorine;
            var chain =
                graph.Alkyl(methylene)
                && Heavy(methylene, acyl) is [] or [_]
                && (Heavy(methylene, acyl) is not [var next] || graph.Alkyl(next))
                && (
                    Heavy(alkyl, nitrogen) is not [var chainCarbon]
                    || Heavy(chainCarbon, alkyl).All(atom => elements[atom] == AtomicNumber.Carbon)
                );
            // The ring on the oxygen's side of the amide is read as any other aryl amide's.
            if (
                !chloromethyl && !chain
                || Math.Abs(StraightDihedral(graph, partner, acyl, nitrogen, ring)) < Math.PI / 2
            )
                continue;

            var theta = StraightDihedral(graph, acyl, nitrogen, ring, first);
            return FoldedFormShare([0, -0.332, 0, 1.582, 0.192, -1.645, 1.722], theta);
        }

        return null;
    }

    /// <summary>
    /// N-methylacetanilide's record with its amide turned half a turn, so that the ring lies on the oxygen's side, and
    /// its N–aryl bond then turned: the reading follows the torsion terms, lowest with the ring in the amide's plane, as
    /// the relaxed scans of that rotamer have it, where the record's own rotamer reads lowest out of the plane; both
    /// read as the formula read straight.
    /// </summary>
    [Fact]
    public void An_acetanilide_ring_beside_the_oxygen_reads_lowest_in_the_plane()
    {
        var molecule = HeldOut.Single(scan => scan.Name == "N-methylacetanilide").Molecule;
        int[] aryl = [1, 3, 5, 6];
        var byOxygen = Turned(molecule, [0, 1, 3, 4], 0);
        double[] terms = [0.00, 6.60, 18.56, 23.92, 17.32, 5.36, 0.00, 6.60, 18.56, 23.92, 17.32, 5.36];
        var beside = Enumerable
            .Range(0, 12)
            .Select(step => (double)Strain(Turned(byOxygen, aryl, step * 30)).Total)
            .ToArray();
        var across = Enumerable
            .Range(0, 12)
            .Select(step => (double)Strain(Turned(molecule, aryl, step * 30)).Total)
            .ToArray();
        Assert.True(Correlation(beside, terms) > 0.99);
        Assert.Equal(beside.Min(), beside[0], 1e-3);
        Assert.True(across[1] < across[0] - 0.1);
        AssertReadsAsIndependentWhenTurned(byOxygen, aryl);
        AssertReadsAsIndependentWhenTurned(molecule, aryl);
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

    /// <summary>
    /// The held-out N–aryl bonds of acetanilides, propanamides and a butanamide whose nitrogen carries a methyl or a
    /// straight chain and whose six-ring has a hydrogen on both carbons beside the nitrogen, read with the
    /// chloroacetanilides' form, which was shaped on none of them: N-methylacetanilide, its N-ethyl, N-propyl and
    /// N-butyl kin, its para-chloro, para-fluoro, para-methoxy and meta-methyl rings, and the N-methyl and N-ethyl
    /// propanamides and the N-methyl butanamide, each dihedral from the acyl carbon to a ring neighbour. Each rests with
    /// its ring across the amide from the oxygen, beside the acyl carbon's methyl or CH2, as the force field has these
    /// anilides lowest (N-methylacetanilide's other rotamer stands 0.9 kcal/mol higher). The torsion terms, which span
    /// 23.6 to 23.9 kcal/mol, rest the ring in the amide's plane, where the relaxed scans, with the amide's rotamer
    /// kept, rest it 30° out of the plane and stand 2.3 to 3.5 kcal/mol higher in the plane, about as high as
    /// perpendicular, 2.5 to 4.1 (r of the terms against them −0.01 to 0.42), while a rigid turn drives the ring's ortho
    /// hydrogen into the N-alkyl carbon and the acyl carbon's (the whole field tops at 70 to 99 kcal/mol). So these are
    /// held against relaxed scans, made as the chloroacetanilides' are, from 7 to 18 embedded starts and the record,
    /// swept both ways and again from each point's minimum until nothing changes; N-methylacetanilide's two seeds,
    /// 12 and 16 starts, give its scan alike to the hundredth. The columns are the rigid turn's torsion terms and whole
    /// field, then the relaxed scan. Before the form read them, the reading followed the torsion terms and read these
    /// scans at r −0.01 to 0.42. With the ring on the oxygen's side, the terms hold (r 0.86 to 0.88 against such
    /// scans), and the bond is read by them, as a formanilide's is, whose ring lies beside the formyl hydrogen.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> AcetanilideArylScans =>
        new()
        {
            {
                "N-methylacetanilide",
                "anilide N–aryl",
                [1, 3, 5, 6],
                [0.00, 6.70, 18.63, 23.85, 17.15, 5.23, 0.00, 6.70, 18.63, 23.85, 17.15, 5.23],
                [88.44, 65.08, 0.11, 0.00, 0.23, 50.42, 84.28, 62.26, 0.16, 0.02, 0.38, 53.30],
                [2.37, 0.00, 0.97, 3.66, 0.97, 0.00, 2.37, 0.00, 0.97, 3.66, 0.97, 0.00]
            },
            {
                "N-ethyl-N-phenylacetamide",
                "anilide N–aryl",
                [1, 3, 6, 7],
                [0.00, 5.36, 17.25, 23.80, 18.44, 6.54, 0.00, 5.36, 17.25, 23.80, 18.44, 6.54],
                [23.98, 84.78, 12.45, 8.03, 3.63, 0.88, 28.60, 88.87, 10.96, 7.95, 3.64, 0.00],
                [2.97, 0.00, 1.53, 4.07, 1.53, 0.00, 2.97, 0.00, 1.53, 4.07, 1.53, 0.00]
            },
            {
                "N-phenyl-N-propylacetamide",
                "anilide N–aryl",
                [1, 3, 7, 8],
                [0.00, 4.31, 16.09, 23.56, 19.25, 7.47, 0.00, 4.31, 16.09, 23.56, 19.25, 7.47],
                [23.83, 94.83, 13.04, 8.44, 4.67, 0.00, 20.05, 86.38, 15.01, 8.56, 4.64, 0.71],
                [2.97, 0.00, 1.56, 3.88, 1.56, 0.00, 2.97, 0.00, 1.56, 3.88, 1.56, 0.00]
            },
            {
                "N-butyl-N-phenylacetamide",
                "anilide N–aryl",
                [1, 3, 8, 9],
                [0.00, 4.32, 16.10, 23.56, 19.25, 7.47, 0.00, 4.32, 16.10, 23.56, 19.25, 7.47],
                [23.81, 94.63, 13.04, 8.46, 4.68, 0.00, 20.04, 86.32, 15.02, 8.58, 4.65, 0.71],
                [2.96, 0.00, 1.55, 4.11, 1.55, 0.00, 2.96, 0.00, 1.55, 4.11, 1.55, 0.00]
            },
            {
                "N-methyl-N-phenylpropanamide",
                "anilide N–aryl",
                [2, 4, 6, 7],
                [0.00, 7.26, 19.11, 23.70, 16.45, 4.59, 0.00, 7.26, 19.11, 23.70, 16.45, 4.59],
                [31.24, 70.09, 7.67, 5.23, 0.10, 3.48, 41.21, 70.25, 6.63, 5.20, 0.00, 0.78],
                [2.82, 0.00, 0.27, 2.50, 0.27, 0.00, 2.82, 0.00, 0.27, 2.50, 0.27, 0.00]
            },
            {
                "N-methyl-N-phenylbutanamide",
                "anilide N–aryl",
                [3, 5, 7, 8],
                [0.00, 5.85, 17.79, 23.90, 18.05, 6.10, 0.00, 5.85, 17.79, 23.90, 18.05, 6.10],
                [34.92, 2.19, 1.31, 6.01, 9.75, 82.28, 26.83, 0.00, 1.27, 5.95, 8.32, 88.63],
                [2.65, 0.00, 0.47, 2.68, 0.47, 0.00, 2.65, 0.00, 0.47, 2.68, 0.47, 0.00]
            },
            {
                "N-ethyl-N-phenylpropanamide",
                "anilide N–aryl",
                [2, 4, 7, 8],
                [0.00, 5.72, 17.66, 23.89, 18.17, 6.23, 0.00, 5.72, 17.66, 23.89, 18.17, 6.23],
                [26.42, 70.30, 10.40, 6.18, 1.77, 1.59, 30.72, 74.16, 8.78, 6.10, 1.76, 0.00],
                [3.46, 0.00, 0.81, 2.90, 0.81, 0.00, 3.46, 0.00, 0.81, 2.90, 0.81, 0.00]
            },
            {
                "N-(4-chlorophenyl)-N-methylacetamide",
                "anilide N–aryl",
                [1, 3, 5, 6],
                [0.00, 5.43, 17.39, 23.93, 18.50, 6.53, 0.00, 5.43, 17.39, 23.93, 18.50, 6.53],
                [25.28, 0.00, 3.04, 8.21, 10.17, 83.22, 33.85, 1.45, 3.07, 8.26, 11.28, 79.30],
                [2.34, 0.00, 0.98, 3.69, 0.98, 0.00, 2.34, 0.00, 0.98, 3.69, 0.98, 0.00]
            },
            {
                "N-(4-fluorophenyl)-N-methylacetamide",
                "anilide N–aryl",
                [1, 3, 5, 6],
                [0.00, 5.36, 17.32, 23.92, 18.56, 6.60, 0.00, 5.36, 17.32, 23.92, 18.56, 6.60],
                [27.44, 97.44, 12.05, 8.85, 4.29, 0.00, 20.62, 86.93, 13.53, 8.94, 4.30, 1.13],
                [2.35, 0.00, 0.98, 3.69, 0.98, 0.00, 2.35, 0.00, 0.98, 3.69, 0.98, 0.00]
            },
            {
                "N-(4-methoxyphenyl)-N-methylacetamide",
                "anilide N–aryl",
                [1, 3, 5, 6],
                [0.00, 6.60, 18.56, 23.92, 17.32, 5.36, 0.00, 6.60, 18.56, 23.92, 17.32, 5.36],
                [26.65, 1.13, 4.42, 9.07, 13.75, 86.05, 20.21, 0.00, 4.35, 8.92, 12.08, 94.24],
                [2.34, 0.00, 0.98, 3.70, 0.98, 0.00, 2.34, 0.00, 0.98, 3.70, 0.98, 0.00]
            },
            {
                "N-methyl-N-(3-methylphenyl)acetamide",
                "anilide N–aryl",
                [1, 3, 5, 6],
                [0.00, 6.58, 18.54, 23.92, 17.34, 5.38, 0.00, 6.58, 18.54, 23.92, 17.34, 5.38],
                [28.20, 1.22, 4.21, 8.84, 13.88, 93.86, 21.54, 0.00, 4.18, 8.76, 12.02, 98.76],
                [2.44, 0.00, 1.01, 3.66, 1.01, 0.00, 2.44, 0.00, 1.01, 3.66, 1.01, 0.00]
            },
        };
}
