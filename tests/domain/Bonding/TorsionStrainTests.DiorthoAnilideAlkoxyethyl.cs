using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose one heavy neighbour besides the nitrogen is
    /// a carbon with single bonds only that carries an oxygen with two such carbons, against a nitrogen with three
    /// neighbours and no double bond whose other two are a carbon with a double bond to an oxygen and a carbon whose
    /// two heavy neighbours besides the nitrogen each have a third heavy neighbour and are joined by an aromatic path of
    /// four bonds, the acyl and ring carbons joined by no path of six bonds or fewer that leaves the nitrogen
    /// out: from the substituent to the acyl carbon, −0.386 cos θ + 1.333 cos 2θ + 1.383 cos 3θ, from its least to its
    /// most. Null for any other bond.
    /// </summary>
    internal static double? DiorthoAnilideAlkoxyethylStraight(StraightBond read)
    {
        var graph = read.Graph;
        var (_, elements, bonds) = graph;
        List<int> Heavy(int atom) => [.. graph.Around(atom).Where(other => elements[other] != AtomicNumber.Hydrogen)];
        bool EtherOxygen(int atom) =>
            elements[atom] == AtomicNumber.Oxygen
            && graph.Around(atom) is [var a, var b]
            && graph.Alkyl(a)
            && graph.Alkyl(b);
        foreach (var (carbon, nitrogen, onCarbon, across) in read.BothWays)
        {
            if (
                !graph.Alkyl(carbon)
                || onCarbon is not [var substituent]
                || !graph.Alkyl(substituent)
                || !graph.Around(substituent).Any(EtherOxygen)
                || elements[nitrogen] != AtomicNumber.Nitrogen
                || !graph.SingleBondedNitrogen(nitrogen)
                || across is not [var one, var two]
            )
                continue;
            var (acyl, ring) = graph.DoubleOxygenOrSulfur(one) >= 0 ? (one, two) : (two, one);
            if (
                elements[acyl] != AtomicNumber.Carbon
                || graph.DoubleOxygenOrSulfur(acyl) is not (>= 0 and var partner)
                || elements[partner] != AtomicNumber.Oxygen
                || elements[ring] != AtomicNumber.Carbon
                || Heavy(ring).Where(atom => atom != nitrogen).ToList() is not [var first, var second]
                || AromaticPath(bonds, first, second, ring) != 4
                || Heavy(first).Count < 3
                || Heavy(second).Count < 3
                || StraightOnOneRing(graph, ring, acyl, nitrogen)
            )
                continue;

            var theta = StraightDihedral(graph, substituent, carbon, nitrogen, acyl);
            return FoldedFormShare([-0.386, 1.333, 1.383, 0, 0, -2.3681364, 2.3297051], theta);
        }

        return null;
    }

    /// <summary>
    /// The bonds that the form of a 2-alkoxyethyl's CH2 on an anilide's nitrogen between two ortho groups was shaped
    /// on: the N–CH2 bonds of N-(2,6-diethylphenyl)-N-(2-methoxyethyl)acetamide and its propanamide, against relaxed
    /// scans made as the held-out ones below (the acetamide's remade as theirs are).
    /// </summary>
    public static TheoryData<string, int[], double[]> DiorthoAnilideAlkoxyethylFittedScans =>
        new()
        {
            {
                "N-(2,6-diethylphenyl)-N-(2-methoxyethyl)acetamide",
                [2, 3, 4, 5],
                [4.43, 2.97, 0.00, 0.19, 2.64, 2.70, 2.62, 2.70, 2.64, 0.19, 0.00, 2.97]
            },
            {
                "N-(2,6-diethylphenyl)-N-(2-methoxyethyl)propanamide",
                [2, 3, 4, 5],
                [4.62, 2.79, 0.00, 1.29, 3.18, 2.86, 3.48, 2.86, 3.18, 1.29, 0.00, 2.79]
            },
        };

    /// <summary>
    /// The held-out N–CH2 bonds of 2-alkoxyethyl groups on the nitrogens of anilides whose ring carries a group on
    /// both carbons beside the nitrogen: pretilachlor's 2-propoxyethyl, dimethachlor's 2-methoxyethyl, and the
    /// 2-ethoxyethyl of a 2,6-diethylphenyl and the 2-methoxyethyl of a 2-ethyl-6-methylphenyl chloroacetanilide, each
    /// dihedral from the CH2's substituent to the acyl carbon. The torsion terms, which span 1.4 to 1.9 kcal/mol, follow
    /// the relaxed scans at r 0.32 to 0.50 only, and a rigid turn drives the chain's carbon or its oxygen into the
    /// ring's ortho groups (the whole field tops at 32 to 5,227 kcal/mol). So these are held against relaxed scans made
    /// as the N–aryl bonds' above; these molecules are their own mirror images, and the lower of each angle and its
    /// mirror is kept. The columns are the rigid turn's torsion terms and whole field, then the relaxed scan. The relaxed
    /// scans rest the chain 60° from the acyl carbon and rise highest syn to it (5.1 to 5.8 kcal/mol), and 2.1 to 3.9
    /// from 120° to anti, over the ring's carbon, where a plain N-propyl's lies within 1.7. Before the form, the
    /// reading, an anilide CH2's, followed them at r 0.59 to 0.76. On a ring with a hydrogen beside the nitrogen, as
    /// N-(2-methoxyethyl)-N-phenylacetamide's, and on a 2,4-dimethylthiophen-3-yl, the chain rests otherwise, and these
    /// are not among these rows. Where a scan stood more than 1 kcal/mol off one remade from the record and sixteen
    /// more starts, the amide's rotamer kept, swept until nothing changes, the row is the lower of the two at each
    /// point: the 2,6-diethylphenyl 2-ethoxyethyl chloroacetanilide's stood 0.8 to 1.9 kcal/mol too high from 90° to
    /// anti.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> DiorthoAnilideAlkoxyethylScans =>
        new()
        {
            {
                "pretilachlor",
                "diortho anilide alkoxyethyl N–CH2",
                [4, 5, 6, 7],
                [1.86, 1.02, 0.68, 0.88, 0.59, 0.00, 0.17, 0.74, 0.58, 0.15, 0.70, 1.79],
                [18.05, 8.46, 0.00, 6.87, 93.93, 29.38, 27.44, 82.08, 186.35, 244.17, 28.59, 17.23],
                [5.75, 3.66, 0.00, 2.22, 3.94, 3.68, 3.69, 3.68, 3.94, 2.22, 0.00, 3.66]
            },
            {
                "dimethachlor",
                "diortho anilide alkoxyethyl N–CH2",
                [2, 3, 4, 5],
                [1.92, 1.84, 0.69, 0.15, 0.65, 0.79, 0.15, 0.00, 0.65, 0.93, 0.66, 1.02],
                [16.87, 19.37, 8.57, 12.03, 18.09, 7.32, 11.37, 15.15, 32.06, 4.55, 0.00, 7.73],
                [5.32, 3.61, 0.00, 0.79, 3.16, 2.68, 2.96, 2.68, 3.16, 0.79, 0.00, 3.61]
            },
            {
                "2-chloro-N-(2,6-diethylphenyl)-N-(2-ethoxyethyl)acetamide",
                "diortho anilide alkoxyethyl N–CH2",
                [3, 4, 5, 6],
                [1.78, 1.73, 0.67, 0.09, 0.49, 0.69, 0.19, 0.00, 0.50, 0.76, 0.60, 0.96],
                [28.23, 29.16, 29.83, 412.65, 1677.22, 5227.11, 39.26, 4.07, 4.70, 0.72, 0.00, 22.81],
                [5.07, 3.18, 0.00, 0.41, 3.17, 2.22, 2.10, 2.22, 3.17, 0.41, 0.00, 3.18]
            },
            {
                "2-chloro-N-(2-ethyl-6-methylphenyl)-N-(2-methoxyethyl)acetamide",
                "diortho anilide alkoxyethyl N–CH2",
                [2, 3, 4, 5],
                [1.41, 1.07, 0.65, 0.37, 0.13, 0.00, 0.12, 0.25, 0.13, 0.09, 0.54, 1.20],
                [24.94, 26.13, 17.06, 178.17, 66.82, 113.36, 19.34, 5.80, 4.90, 0.33, 0.00, 19.70],
                [5.26, 3.47, 0.00, 0.94, 3.22, 2.69, 2.83, 2.69, 3.22, 0.94, 0.00, 3.47]
            },
        };
}
