using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose one heavy neighbour besides the nitrogen is
    /// a carbon with single bonds only that carries an oxygen bonded to two carbons with single bonds only, against a
    /// nitrogen with three neighbours and no double bond whose other two are a carbon with a double bond to an oxygen
    /// and no hydrogen or second nitrogen, and a carbon with aromatic bonds whose two heavy ring neighbours have no third
    /// heavy neighbour and are joined by an aromatic path of four bonds, the acyl and aromatic carbons joined by no path
    /// of six bonds or fewer that leaves the nitrogen out: from the substituent to the acyl carbon,
    /// −0.384 cos θ + 2.879 cos 2θ + 0.924 cos 3θ, from its least to its most. Null for any other bond.
    /// </summary>
    internal static double? AnilideAlkoxyethylStraight(StraightBond read)
    {
        var graph = read.Graph;
        var (_, elements, bonds) = graph;
        List<int> Heavy(int atom, int excluded) =>
            [.. graph.Around(atom).Where(other => other != excluded && elements[other] != AtomicNumber.Hydrogen)];
        bool EtherOn(int atom, int excluded) =>
            graph
                .Around(atom)
                .Any(oxygen =>
                    oxygen != excluded
                    && elements[oxygen] == AtomicNumber.Oxygen
                    && graph.Around(oxygen) is [var a, var b]
                    && graph.Alkyl(a)
                    && graph.Alkyl(b)
                );
        foreach (var (carbon, nitrogen, _, _) in read.BothWays)
        {
            if (
                !graph.Alkyl(carbon)
                || Heavy(carbon, nitrogen) is not [var substituent]
                || !graph.Alkyl(substituent)
                || !EtherOn(substituent, carbon)
                || !graph.SingleBondedNitrogen(nitrogen)
                || Heavy(nitrogen, carbon) is not [var one, var two]
            )
                continue;
            var (acyl, aryl) = graph.DoubleOxygenOrSulfur(one) >= 0 ? (one, two) : (two, one);
            if (
                elements[acyl] != AtomicNumber.Carbon
                || graph.DoubleOxygenOrSulfur(acyl) is not (>= 0 and var partner)
                || elements[partner] != AtomicNumber.Oxygen
                || graph
                    .Around(acyl)
                    .Any(atom =>
                        atom != nitrogen
                        && (elements[atom] == AtomicNumber.Hydrogen || elements[atom] == AtomicNumber.Nitrogen)
                    )
                || elements[aryl] != AtomicNumber.Carbon
                || Heavy(aryl, nitrogen) is not [var first, var second]
                || AromaticPath(bonds, first, second, aryl) != 4
                || Heavy(first, aryl).Count != 1
                || Heavy(second, aryl).Count != 1
                || StraightOnOneRing(graph, aryl, acyl, nitrogen)
            )
                continue;

            var theta = StraightDihedral(graph, substituent, carbon, nitrogen, acyl);
            return FoldedFormShare([-0.384, 2.879, 0.924, 0, 0, -3.2555019, 3.419], theta);
        }

        return null;
    }

    /// <summary>
    /// The bonds that the form of an N-phenyl amide's N–CH2 beside an alkoxyethyl's ether was shaped on: the N–CH2
    /// bonds of N-(2-methoxyethyl)-N-phenylacetamide and 2-chloro-N-(2-methoxyethyl)-N-phenylacetamide, from the ether's
    /// CH2 to the acyl carbon, against relaxed scans made as the held-out ones below.
    /// </summary>
    public static TheoryData<string, int[], double[]> AnilideAlkoxyethylFittedScans =>
        new()
        {
            {
                "N-(2-methoxyethyl)-N-phenylacetamide",
                [2, 3, 4, 5],
                [5.90, 4.57, 0.00, 0.85, 2.50, 4.71, 6.44, 4.71, 2.50, 0.85, 0.00, 4.57]
            },
            {
                "2-chloro-N-(2-methoxyethyl)-N-phenylacetamide",
                [2, 3, 4, 5],
                [6.41, 5.35, 0.00, 1.08, 3.00, 4.75, 5.78, 4.75, 3.00, 1.08, 0.00, 5.35]
            },
        };

    /// <summary>
    /// The held-out N–CH2 bonds of 2-methoxyethyl anilides and a carbamate whose ring has a hydrogen on both carbons
    /// beside the nitrogen: N-(2-methoxyethyl)-N-(3-methylphenyl)acetamide's, N-(2-methoxyethyl)-N-phenylpropanamide's
    /// and methyl N-(2-methoxyethyl)-N-phenylcarbamate's, each dihedral from the ether's CH2 to the acyl carbon. The
    /// torsion terms span 1.4 to 1.8 kcal/mol, but the relaxed scans all but ignore them (r of the terms against them
    /// 0.07 to 0.27), while a rigid turn drives the ether's chain through the ring or the carbonyl (the whole field tops
    /// at 60 to 420 kcal/mol). So these are held against relaxed scans: each 30° point minimised in the MMFF94 force
    /// field (RDKit, the dihedral held by a torsion constraint of 5,000 kcal/mol/rad²) from the record and twelve and
    /// twenty embedded starts of two seeds, then swept from the neighbouring points' minima both ways until nothing
    /// changes, the lowest kept, and the lower of each angle and its mirror. The columns are the rigid turn's torsion
    /// terms and whole field, then the relaxed scan. The relaxed scans rest the ether's CH2 60° to 90° from the acyl
    /// carbon and rise 6 to 6.4 kcal/mol syn to it and 6.1 to 9.3 kcal/mol anti. Before the form, the reading followed
    /// these scans at r 0.83 to 0.84. N-(2-ethoxyethyl)-N-phenylacetamide's and
    /// N-(4-chlorophenyl)-N-(2-methoxyethyl)acetamide's, which the anilide's CH2 read at r 0.92 and 0.86, are read by
    /// the form at 0.96 and 0.98 and are not among these.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> AnilideAlkoxyethylScans =>
        new()
        {
            {
                "N-(2-methoxyethyl)-N-(3-methylphenyl)acetamide",
                "anilide alkoxyethyl N–CH2",
                [2, 3, 4, 5],
                [1.77, 1.12, 0.80, 0.85, 0.50, 0.00, 0.20, 0.69, 0.50, 0.11, 0.63, 1.63],
                [32.28, 33.40, 13.48, 4.50, 30.91, 60.32, 58.33, 28.91, 5.55, 0.00, 2.89, 33.39],
                [5.96, 4.61, 0.00, 0.85, 2.50, 4.63, 6.30, 4.63, 2.50, 0.85, 0.00, 4.61]
            },
            {
                "N-(2-methoxyethyl)-N-phenylpropanamide",
                "anilide alkoxyethyl N–CH2",
                [2, 3, 4, 5],
                [1.41, 1.33, 0.70, 0.18, 0.14, 0.20, 0.08, 0.00, 0.14, 0.33, 0.53, 0.95],
                [30.47, 36.53, 20.96, 6.30, 4.59, 15.47, 82.73, 61.79, 80.54, 8.40, 0.00, 19.74],
                [6.26, 4.74, 0.00, 1.08, 2.67, 4.37, 6.08, 4.37, 2.67, 1.08, 0.00, 4.74]
            },
            {
                "methyl N-(2-methoxyethyl)-N-phenylcarbamate",
                "anilide alkoxyethyl N–CH2",
                [2, 3, 4, 5],
                [1.49, 1.31, 0.69, 0.25, 0.25, 0.26, 0.07, 0.00, 0.25, 0.58, 0.84, 1.19],
                [40.68, 31.67, 3.93, 0.00, 91.34, 419.89, 225.99, 54.19, 2.59, 2.28, 8.82, 51.25],
                [6.41, 4.84, 0.95, 0.00, 2.01, 5.22, 9.29, 5.22, 2.01, 0.00, 0.95, 4.84]
            },
        };
}
