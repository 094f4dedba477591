using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only and one heavy neighbour besides the ring, a carbon,
    /// on a carbon with aromatic bonds whose two heavy ring neighbours are joined by an aromatic path of four bonds, one
    /// of them with a third heavy neighbour, a nitrogen with three neighbours and no double bond whose other two are a
    /// carbon with a double bond to an oxygen and no second nitrogen, and a carbon with single bonds only, the two joined
    /// by no path of six bonds or fewer that leaves the nitrogen out, and the other with none: from that other ring
    /// neighbour to the CH2's carbon, −2.090 cos θ + 1.822 cos 2θ − 0.444 cos 3θ, from its least to its most. Null for
    /// any other bond.
    /// </summary>
    internal static double? OrthoAnilideRingMethyleneStraight(StraightBond read)
    {
        var graph = read.Graph;
        var (_, elements, bonds) = graph;
        List<int> Heavy(int atom, int excluded) =>
            [.. graph.Around(atom).Where(other => other != excluded && elements[other] != AtomicNumber.Hydrogen)];
        bool AnilideNitrogenOn(int carbon, int ring)
        {
            if (Heavy(carbon, ring) is not [_, _] onCarbon)
                return false;
            var nitrogen = onCarbon.FirstOrDefault(graph.SingleBondedNitrogen, -1);
            if (nitrogen < 0 || Heavy(nitrogen, carbon) is not [var one, var two])
                return false;
            var (acyl, alkyl) = graph.DoubleOxygenOrSulfur(one) >= 0 ? (one, two) : (two, one);
            return elements[acyl] == AtomicNumber.Carbon
                && graph.DoubleOxygenOrSulfur(acyl) is >= 0 and var partner
                && elements[partner] == AtomicNumber.Oxygen
                && !graph.Around(acyl).Any(atom => atom != nitrogen && elements[atom] == AtomicNumber.Nitrogen)
                && graph.Alkyl(alkyl)
                && !StraightOnOneRing(graph, alkyl, acyl, nitrogen);
        }

        foreach (var (methylene, ring, _, _) in read.BothWays)
        {
            if (
                !graph.Alkyl(methylene)
                || Heavy(methylene, ring) is not [var beyond]
                || elements[beyond] != AtomicNumber.Carbon
                || elements[ring] != AtomicNumber.Carbon
                || Heavy(ring, methylene) is not [var first, var second]
                || AromaticPath(bonds, first, second, ring) != 4
            )
                continue;
            var bare =
                AnilideNitrogenOn(first, ring) && Heavy(second, ring).Count == 1 ? second
                : AnilideNitrogenOn(second, ring) && Heavy(first, ring).Count == 1 ? first
                : -1;
            if (bare < 0)
                continue;

            var theta = StraightDihedral(graph, bare, ring, methylene, beyond);
            return FoldedFormShare([-2.090, 1.822, -0.444, 0, 0, -1.8636869, 4.356], theta);
        }

        return null;
    }

    /// <summary>
    /// The bonds that the form of a ring CH2 beside an N-alkyl anilide's nitrogen was shaped on: the ring ethyls of
    /// 2-chloro-N-(2,6-diethylphenyl)-N-methylacetamide and N-(2,6-diethylphenyl)-N-(2-methoxyethyl)acetamide, from the
    /// ring's CH neighbour to the methyl, against relaxed scans made as the held-out ones below.
    /// </summary>
    public static TheoryData<string, int[], double[]> OrthoAnilideRingMethyleneFittedScans =>
        new()
        {
            {
                "2-chloro-N-(2,6-diethylphenyl)-N-methylacetamide",
                [9, 8, 7, 10],
                [1.24, 1.25, 0.65, 0.00, 1.75, 4.21, 5.58, 4.21, 1.75, 0.00, 0.65, 1.25]
            },
            {
                "N-(2,6-diethylphenyl)-N-(2-methoxyethyl)acetamide",
                [11, 10, 9, 12],
                [1.43, 0.72, 0.00, 0.48, 1.49, 4.68, 7.60, 4.68, 1.49, 0.48, 0.00, 0.72]
            },
        };

    /// <summary>
    /// The held-out ring ethyls beside the nitrogen of N-alkyl anilides, a formanilide and a carbamate:
    /// N-(2-ethylphenyl)-N-methylacetamide's, N-(2-ethylphenyl)-N-methylformamide's, methyl
    /// N-(2,6-diethylphenyl)-N-methylcarbamate's, the chloroacetanilide herbicides' (acetochlor's, alachlor's,
    /// butachlor's, metolachlor's, pretilachlor's) and 2-chloro-N-(2-ethyl-6-methylphenyl)-N-(2-methoxyethyl)acetamide's,
    /// each dihedral from the ring's CH neighbour across the ring's carbon and the CH2 to the methyl. The torsion terms,
    /// which span 1.6 to 1.7 kcal/mol, rest the methyl in the ring's plane on either side, and the relaxed scans
    /// contradict them (r of the terms against them −0.76 to −0.62), while a rigid turn drives the methyl through the
    /// perpendicular amide's carbonyl or N-alkyl carbon (the whole field tops at 46 to 197 kcal/mol). So these are held
    /// against relaxed scans: each 30° point minimised in the MMFF94 force field (RDKit, the dihedral held by a torsion
    /// constraint of 5,000 kcal/mol/rad²) from the record and twelve and twenty embedded starts of two seeds, of the
    /// record's hand where the molecule has a stereocentre, then swept from the neighbouring points' minima both ways
    /// until nothing changes, the lowest kept, and, where the molecule is its own mirror image, the lower of each angle
    /// and its mirror. The columns are the rigid turn's torsion terms and whole field, then the relaxed scan. The
    /// relaxed scans rest the methyl 60° to 90° from the CH neighbour, rise 1.1 to 1.8 kcal/mol in the plane on its side
    /// and 4.6 to 8.8 kcal/mol in the plane against the nitrogen. Before the form, the reading followed the torsion terms
    /// and these scans at r −0.76 to −0.62.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> OrthoAnilideRingMethyleneScans =>
        new()
        {
            {
                "N-(2-ethylphenyl)-N-methylacetamide",
                "ortho anilide ring CH2",
                [12, 11, 10, 9],
                [0.03, 0.56, 1.27, 1.55, 1.18, 0.44, 0.00, 0.39, 1.30, 1.71, 1.15, 0.27],
                [5.69, 4.73, 1.00, 0.00, 2.31, 17.02, 43.74, 47.43, 36.39, 5.10, 1.11, 4.70],
                [1.51, 1.16, 0.62, 0.00, 0.84, 3.11, 5.21, 3.11, 0.84, 0.00, 0.62, 1.16]
            },
            {
                "N-(2-ethylphenyl)-N-methylformamide",
                "ortho anilide ring CH2",
                [11, 10, 9, 8],
                [0.02, 0.22, 1.13, 1.72, 1.26, 0.33, 0.00, 0.47, 1.15, 1.46, 1.24, 0.59],
                [5.41, 4.87, 0.00, 8.07, 167.59, 125.28, 114.70, 25.01, 0.95, 1.30, 1.05, 3.61],
                [1.51, 0.27, 0.08, 0.00, 0.26, 3.50, 7.04, 3.50, 0.26, 0.00, 0.08, 0.27]
            },
            {
                "methyl N-(2,6-diethylphenyl)-N-methylcarbamate",
                "ortho anilide ring CH2",
                [9, 8, 7, 10],
                [0.01, 0.51, 1.26, 1.57, 1.18, 0.42, 0.00, 0.40, 1.27, 1.68, 1.17, 0.31],
                [5.63, 4.97, 1.25, 0.00, 4.96, 23.18, 45.74, 39.29, 19.74, 1.70, 1.42, 4.77],
                [1.20, 0.98, 0.32, 0.00, 1.29, 3.97, 5.82, 3.97, 1.29, 0.00, 0.32, 0.98]
            },
            {
                "acetochlor",
                "ortho anilide ring CH2",
                [13, 12, 11, 10],
                [0.01, 0.49, 1.25, 1.58, 1.19, 0.42, 0.00, 0.40, 1.26, 1.67, 1.18, 0.33],
                [5.36, 4.26, 0.49, 0.00, 10.06, 28.58, 51.76, 49.76, 25.73, 13.41, 1.39, 4.51],
                [1.43, 0.74, 0.00, 0.29, 1.62, 3.68, 4.97, 3.68, 1.62, 0.29, 0.00, 0.74]
            },
            {
                "alachlor",
                "ortho anilide ring CH2",
                [0, 1, 2, 3],
                [0.00, 0.38, 1.21, 1.65, 1.24, 0.41, 0.00, 0.41, 1.21, 1.62, 1.24, 0.44],
                [5.69, 4.31, 9.16, 81.57, 68.43, 91.85, 57.98, 38.73, 19.25, 0.68, 0.00, 4.19],
                [1.24, 0.82, 0.00, 0.07, 1.76, 3.42, 4.80, 3.42, 1.76, 0.07, 0.00, 0.82]
            },
            {
                "butachlor",
                "ortho anilide ring CH2",
                [10, 9, 8, 11],
                [0.01, 0.31, 1.17, 1.68, 1.27, 0.40, 0.00, 0.42, 1.18, 1.57, 1.26, 0.51],
                [5.77, 4.79, 1.22, 3.42, 33.48, 45.31, 47.18, 21.72, 4.82, 0.00, 0.88, 4.93],
                [1.29, 1.17, 0.52, 0.00, 1.39, 3.28, 4.59, 3.28, 1.39, 0.00, 0.52, 1.17]
            },
            {
                "metolachlor",
                "ortho anilide ring CH2",
                [0, 1, 2, 3],
                [0.00, 0.36, 1.20, 1.66, 1.23, 0.38, 0.00, 0.43, 1.20, 1.59, 1.23, 0.45],
                [4.48, 3.49, 0.00, 1.61, 18.63, 39.84, 62.00, 47.19, 27.28, 16.61, 1.82, 3.59],
                [1.77, 1.22, 0.00, 1.01, 2.14, 6.02, 8.82, 6.05, 1.17, 0.67, 0.25, 1.05]
            },
            {
                "pretilachlor",
                "ortho anilide ring CH2",
                [14, 13, 12, 15],
                [0.00, 0.45, 1.24, 1.61, 1.20, 0.41, 0.00, 0.41, 1.24, 1.65, 1.20, 0.37],
                [5.47, 4.52, 0.00, 0.19, 83.33, 100.10, 197.03, 83.13, 43.27, 46.12, 3.45, 4.21],
                [1.25, 0.83, 0.00, 0.15, 1.70, 3.93, 7.34, 3.93, 1.70, 0.15, 0.00, 0.83]
            },
            {
                "2-chloro-N-(2-ethyl-6-methylphenyl)-N-(2-methoxyethyl)acetamide",
                "ortho anilide ring CH2",
                [17, 16, 15, 14],
                [0.02, 0.30, 1.16, 1.69, 1.28, 0.40, 0.00, 0.43, 1.18, 1.56, 1.26, 0.53],
                [6.00, 4.98, 1.22, 4.02, 41.03, 65.19, 64.03, 24.51, 4.05, 0.00, 0.94, 5.08],
                [1.13, 0.89, 0.00, 0.17, 0.94, 4.22, 6.99, 4.22, 0.94, 0.17, 0.00, 0.89]
            },
        };
}
