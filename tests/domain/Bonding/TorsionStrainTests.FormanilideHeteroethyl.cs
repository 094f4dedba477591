using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The N–CH2 bond of an open-chain N-aryl formamide whose CH2's one heavy substituent is a carbon with single bonds
    /// only that carries an oxygen or a sulfur with two heavy neighbours and no double bond, a nitrogen with three
    /// heavy neighbours, no double bond and none beside it, a fluorine, a chlorine or a bromine, the aryl carbon's two
    /// heavy ring neighbours closing a ring of six and carrying no third heavy atom, straight from its definition: from
    /// the substituent to the formyl carbon, −1.647 cos θ + 3.419 cos 2θ − 0.618 cos 3θ, from its least to its most;
    /// null for any other bond.
    /// </summary>
    internal static double? FormanilideHeteroethylStraight(StraightBond read)
    {
        var graph = read.Graph;
        var (_, elements, bonds) = graph;
        List<int> Heavy(int atom, int excluded) =>
            [.. graph.Around(atom).Where(other => other != excluded && elements[other] != AtomicNumber.Hydrogen)];
        bool Hetero(int atom)
        {
            var element = elements[atom];
            var around = Heavy(atom, -1);
            if (element == AtomicNumber.Oxygen || element == AtomicNumber.Sulfur)
                return around.Count == 2 && !graph.Unsaturated(atom);
            if (element == AtomicNumber.Nitrogen)
                return around.Count == 3 && !graph.Unsaturated(atom) && !around.Any(graph.Unsaturated);
            return element == AtomicNumber.Fluorine
                || element == AtomicNumber.Chlorine
                || element == AtomicNumber.Bromine;
        }
        foreach (var (carbon, nitrogen, _, _) in read.BothWays)
        {
            if (
                !graph.Alkyl(carbon)
                || Heavy(carbon, nitrogen) is not [var substituent]
                || !graph.Alkyl(substituent)
                || !Heavy(substituent, carbon).Any(Hetero)
                || !graph.SingleBondedNitrogen(nitrogen)
                || Heavy(nitrogen, carbon) is not [var one, var two]
            )
                continue;
            var (formyl, aryl) = graph.DoubleOxygenOrSulfur(one) >= 0 ? (one, two) : (two, one);
            if (
                elements[formyl] != AtomicNumber.Carbon
                || graph.DoubleOxygenOrSulfur(formyl) is not (>= 0 and var partner)
                || elements[partner] != AtomicNumber.Oxygen
                || Heavy(formyl, nitrogen).Count != 1
                || elements[aryl] != AtomicNumber.Carbon
                || Heavy(aryl, nitrogen) is not [var first, var second]
                || AromaticPath(bonds, first, second, aryl) != 4
                || Heavy(first, aryl).Count != 1
                || Heavy(second, aryl).Count != 1
            )
                continue;

            var theta = StraightDihedral(graph, substituent, carbon, nitrogen, formyl);
            return FoldedFormShare([-1.647, 3.419, -0.618, 0, 0, -3.4207016, 5.683706], theta);
        }

        return null;
    }

    /// <summary>
    /// The bonds that the heteroatom-bearing ethyl on a formanilide's nitrogen was shaped on: the N–CH2 bonds of
    /// N-(2-methoxyethyl)-N-phenylformamide and N-(2-chloroethyl)-N-phenylformamide, their CH2 on the oxygen's side of
    /// the amide's C–N bond, against relaxed scans made as the held-out ones below.
    /// </summary>
    public static TheoryData<string, int[], double[]> FormanilideHeteroethylFittedScans =>
        new()
        {
            {
                "N-(2-methoxyethyl)-N-phenylformamide",
                [1, 2, 3, 4],
                [4.72, 3.64, 0.73, 0.00, 2.22, 5.59, 10.13, 5.59, 2.22, 0.00, 0.73, 3.64]
            },
            {
                "N-(2-chloroethyl)-N-phenylformamide",
                [1, 2, 3, 4],
                [4.37, 3.33, 1.05, 0.00, 1.82, 5.17, 10.23, 5.17, 1.82, 0.00, 1.05, 3.33]
            },
        };

    /// <summary>
    /// The held-out N–CH2 bonds of N-aryl formamides whose nitrogen carries a 2-methoxyethyl, a 2-phenoxyethyl or a
    /// 2-chloroethyl, on a phenyl ring bare or with a methyl, an ethyl or a chlorine away from the nitrogen, the CH2 on
    /// the oxygen's side of the amide's C–N bond, as each rests lowest. MMFF94's terms about these bonds (1.4 to 1.5
    /// kcal/mol) put both eclipsed forms alike, and a rigid turn drives the chain into the ring or the formyl (the
    /// whole field 371 to 608 kcal/mol), while the relaxed scans rest the chain perpendicular to the amide's plane and
    /// rise twice as high eclipsing the ring's carbon as eclipsing the formyl's (9.9 to 10.3 against 4.3 to 4.7
    /// kcal/mol): the terms run apart from them (r −0.17 to −0.11), and before this class the bonds read r 0.82 to 0.85
    /// beside them. Against relaxed scans: each 30° point minimised in the MMFF94 force field (RDKit's) with the
    /// dihedral held by a torsion constraint of 10⁴ kcal/mol/rad², the side of the amide's C–N bond kept as the record
    /// has it, from the record and 72 embedded conformers of three seeds, or 32 of two and again 72 of three more,
    /// swept both ways, then from each point's best swept again until nothing changes, the lowest at each point kept
    /// and the mirror taken, each molecule its own mirror image, in kcal/mol above the lowest point. The other
    /// heteroatom-bearing chains scanned read 0.85 to 0.91 before this form and 0.95 to 0.98 with it, and are not among
    /// them; plain propyl and butyl chains keep the anilide's CH2 (0.91).
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> FormanilideHeteroethylScans =>
        new()
        {
            {
                "N-(2-methoxyethyl)-N-(4-methylphenyl)formamide",
                "formanilide 2-heteroethyl N–CH2",
                [1, 2, 3, 4],
                [1.42, 1.14, 0.53, 0.15, 0.16, 0.21, 0.07, 0.00, 0.16, 0.45, 0.80, 1.20],
                [27.41, 23.77, 0.00, 0.62, 141.31, 118.84, 607.64, 41.27, 2.48, 4.97, 15.16, 27.33],
                [4.69, 3.61, 0.74, 0.00, 2.17, 5.56, 10.09, 5.56, 2.17, 0.00, 0.74, 3.61]
            },
            {
                "N-(4-ethylphenyl)-N-(2-methoxyethyl)formamide",
                "formanilide 2-heteroethyl N–CH2",
                [1, 2, 3, 4],
                [1.41, 1.20, 0.80, 0.45, 0.16, 0.00, 0.07, 0.20, 0.16, 0.15, 0.53, 1.13],
                [27.40, 27.37, 15.17, 4.97, 2.47, 41.10, 605.83, 118.68, 141.69, 0.64, 0.00, 23.76],
                [4.70, 3.62, 0.74, 0.00, 2.17, 5.55, 10.09, 5.55, 2.17, 0.00, 0.74, 3.62]
            },
            {
                "N-(2-phenoxyethyl)-N-phenylformamide",
                "formanilide 2-heteroethyl N–CH2",
                [1, 2, 3, 4],
                [1.42, 1.15, 0.54, 0.16, 0.17, 0.21, 0.08, 0.00, 0.17, 0.46, 0.80, 1.20],
                [28.24, 24.12, 0.00, 0.75, 179.87, 147.33, 514.58, 49.25, 1.88, 3.50, 15.30, 32.63],
                [4.51, 3.47, 0.84, 0.00, 2.09, 5.42, 9.91, 5.42, 2.09, 0.00, 0.84, 3.47]
            },
            {
                "N-(2-chloroethyl)-N-(4-methylphenyl)formamide",
                "formanilide 2-heteroethyl N–CH2",
                [1, 2, 3, 4],
                [1.47, 1.18, 0.81, 0.53, 0.22, 0.00, 0.09, 0.26, 0.22, 0.20, 0.62, 1.25],
                [18.99, 19.64, 5.36, 2.73, 2.81, 56.91, 163.30, 375.68, 54.63, 0.00, 2.95, 15.88],
                [4.38, 3.34, 1.08, 0.00, 1.82, 5.17, 10.20, 5.17, 1.82, 0.00, 1.08, 3.34]
            },
            {
                "N-(2-chloroethyl)-N-(3-methylphenyl)formamide",
                "formanilide 2-heteroethyl N–CH2",
                [1, 2, 3, 4],
                [1.46, 1.24, 0.61, 0.19, 0.21, 0.25, 0.08, 0.00, 0.21, 0.52, 0.81, 1.18],
                [19.06, 15.87, 2.91, 0.00, 59.18, 370.53, 167.66, 53.95, 2.69, 2.82, 5.36, 19.71],
                [4.42, 3.33, 1.69, 0.00, 1.77, 5.06, 10.07, 5.06, 1.77, 0.00, 1.69, 3.33]
            },
            {
                "N-(2-chloroethyl)-N-(4-chlorophenyl)formamide",
                "formanilide 2-heteroethyl N–CH2",
                [1, 2, 3, 4],
                [1.46, 1.24, 0.61, 0.20, 0.21, 0.25, 0.08, 0.00, 0.21, 0.52, 0.81, 1.18],
                [19.16, 15.67, 2.83, 0.00, 55.28, 375.05, 158.29, 54.89, 2.90, 2.71, 5.28, 20.03],
                [4.29, 3.25, 0.70, 0.00, 1.90, 5.32, 10.33, 5.32, 1.90, 0.00, 0.70, 3.25]
            },
        };
}
