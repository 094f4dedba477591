using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The aryl bond that the small ring's nitrile form was chosen on, against the whole field of a rigid turn of its
    /// MMFF94 minimum in RDKit (its torsion terms are 0.00 kcal/mol at every angle, and the turn meets nothing beyond
    /// the nitrile and the ortho hydrogens: it tops at 7.0 kcal/mol): 1-phenylcyclopropanecarbonitrile's, lowest with
    /// the nitrile perpendicular to the ring. The dihedral runs from the nitrile's carbon to an ortho carbon.
    /// </summary>
    public static TheoryData<string, int[], double[]> SmallRingNitrileAreneFittedScans =>
        new()
        {
            {
                "1-phenylcyclopropanecarbonitrile",
                [1, 2, 3, 4],
                [5.78, 6.97, 2.25, 0.00, 2.48, 7.01, 5.77, 6.90, 2.39, 0.08, 2.63, 6.93]
            },
        };

    /// <summary>
    /// The held-out aryl bonds of a cyclopropane's, a cyclobutane's or a cyclopentane's carbon that carries a nitrile:
    /// on a 4-chlorophenyl, a pyridin-3-yl and a 4-methoxyphenyl ring, 1-phenylcyclobutanecarbonitrile's, and
    /// 1-phenyl- and 1-(4-fluorophenyl)cyclopentanecarbonitrile's. MMFF94 gives the three- and four-ring bonds no
    /// torsion terms (0.00 kcal/mol), and a rigid turn of each minimum clashes with nothing, topping at 4.4 to 7.2
    /// kcal/mol with the nitrile near the ring's plane, so they are held against that whole field; the five-ring
    /// bonds' torsion terms span 0.73 kcal/mol, lowest with the nitrile perpendicular as the whole field is, and they
    /// are held against those. Relaxed scans agree, lowest with the nitrile perpendicular and 2.4 to 4.6 kcal/mol with
    /// it in the plane. Before this form they read a sixfold rotor, r −0.21 to 0.07 beside the whole field. Methyl
    /// 1-phenylcyclopropanecarboxylate, ethyl 1-(4-chlorophenyl)cyclopropanecarboxylate and methyl
    /// 1-phenylcyclobutanecarboxylate rest the same way and already follow their whole fields, so they are not among
    /// them. The dihedral runs from the nitrile's carbon to an ortho carbon; the columns are the rigid turn's torsion
    /// terms and whole field.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> SmallRingNitrileAreneScans =>
        new()
        {
            {
                "1-(4-chlorophenyl)cyclopropanecarbonitrile",
                "small-ring nitrile arene",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [5.77, 6.94, 2.24, 0.00, 2.47, 6.99, 5.76, 6.88, 2.38, 0.08, 2.61, 6.90]
            },
            {
                "1-(pyridin-3-yl)cyclopropanecarbonitrile",
                "small-ring nitrile arene",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [5.62, 6.46, 2.56, 0.10, 2.01, 5.90, 5.02, 5.96, 2.06, 0.00, 2.19, 6.53]
            },
            {
                "1-(4-methoxyphenyl)cyclopropanecarbonitrile",
                "small-ring nitrile arene",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [5.57, 6.72, 2.54, 0.08, 2.42, 6.95, 5.87, 7.16, 2.58, 0.00, 2.10, 6.66]
            },
            {
                "1-phenylcyclobutanecarbonitrile",
                "small-ring nitrile arene",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [4.35, 4.29, 1.65, 0.00, 1.71, 4.30, 4.35, 4.18, 1.69, 0.04, 1.76, 4.19]
            },
            {
                "1-phenylcyclopentanecarbonitrile",
                "cyclopentyl nitrile arene",
                [1, 2, 3, 4],
                [0.73, 0.55, 0.18, 0.00, 0.21, 0.58, 0.73, 0.52, 0.18, 0.03, 0.21, 0.55],
                [4.60, 5.65, 2.07, 0.00, 2.51, 5.64, 4.54, 5.04, 2.31, 0.37, 2.72, 4.98]
            },
            {
                "1-(4-fluorophenyl)cyclopentanecarbonitrile",
                "cyclopentyl nitrile arene",
                [1, 2, 3, 4],
                [0.73, 0.55, 0.18, 0.00, 0.21, 0.58, 0.73, 0.52, 0.18, 0.03, 0.21, 0.55],
                [4.63, 5.67, 2.07, 0.00, 2.51, 5.66, 4.57, 5.06, 2.31, 0.38, 2.72, 4.99]
            },
        };

    /// <summary>
    /// Read straight, each way round the bond that an aryl carbon of a six-membered unsaturated ring turns against a
    /// carbon with single bonds only whose three heavy neighbours beyond are carbons, one of them a nitrile's and the
    /// other two closing a ring of three to five with it: ½(1 + cos 2φ), φ the nitrile's dihedral to the aryl carbon's
    /// first neighbour; else null.
    /// </summary>
    internal static double? SmallRingNitrileAreneStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (carbon, aryl, onCarbon, onAryl) in read.BothWays)
        {
            if (
                !graph.Alkyl(carbon)
                || !graph.ArylCarbon(aryl)
                || onAryl is not [var ring, var otherRing]
                || !UnsaturatedSixRing(graph, aryl, ring, otherRing)
                || onCarbon.Count != 3
                || onCarbon.Any(atom => elements[atom] != AtomicNumber.Carbon)
                || onCarbon.Where(graph.NitrileCarbon).ToList() is not [var nitrile]
                || onCarbon.Where(atom => atom != nitrile).ToList() is not [var one, var other]
                || !graph.Alkyl(one)
                || !graph.Alkyl(other)
                || !(
                    graph.Around(one).Contains(other)
                    || graph
                        .Around(one)
                        .Where(atom => atom != carbon)
                        .Any(atom =>
                            graph.Around(other).Contains(atom)
                            || graph
                                .Around(atom)
                                .Any(next => next != carbon && next != one && graph.Around(other).Contains(next))
                        )
                )
            )
                continue;
            var cos = NormalsCosine(graph, nitrile, carbon, aryl, ring);
            return cos * cos;
        }

        return null;
    }
}
