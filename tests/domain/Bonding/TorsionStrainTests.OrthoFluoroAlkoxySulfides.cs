using System.Numerics;
using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for an aromatic carbon's bond to a sulfur whose other neighbour is a carbon with
    /// single bonds only and at most one heavy atom beyond the sulfur, or two carbons, where the aromatic carbon lies
    /// in a ring of six and one ring atom beside it carries a fluorine or an oxygen whose other neighbour is such a
    /// carbon off any ring with it, the other being a carbon with no heavy substituent: from the sulfur's carbon to the
    /// substituted ring atom, a cos θ + b cos 2θ + c cos 3θ + d cos 4θ read from 0 at its least to 1 at its most, with
    /// (a, b, c, d; least, most) (−1.107, 0.077, −0.050, 0.130; −0.98942, 1.364) for a fluorine and (−0.716, 0.940,
    /// 0.327, 0.350; −1.33258, 1.679) for an oxygen, and from a carbon with two carbons (−0.971, 0.737, 0.118, 0.473;
    /// −1.30189, 2.063) and (−0.462, 1.708, 0.455, 0.628; −1.85985, 2.343). Null for any other bond.
    /// </summary>
    internal static double? OrthoFluoroAlkoxySulfideStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        bool Heavy(int atom) => elements[atom] != AtomicNumber.Hydrogen;

        foreach (var (ring, sulfur, _, _) in read.BothWays)
        {
            if (elements[sulfur] != AtomicNumber.Sulfur || !graph.ArylCarbon(ring))
                continue;
            if (graph.Around(sulfur).Where(atom => atom != ring).ToList() is not [var carbon] || !graph.Alkyl(carbon))
                continue;
            var branches = graph.Around(carbon).Where(atom => atom != sulfur && Heavy(atom)).ToList();
            var branched = branches.Count == 2;
            if (branches.Count > 2 || branched && branches.Any(atom => elements[atom] != AtomicNumber.Carbon))
                continue;
            var beside = graph.Around(ring).Where(atom => atom != sulfur).ToList();
            if (beside.Count != 2 || !StraightSixRing(graph, ring, beside[0], beside[1]))
                continue;
            var offRing = beside.Select(ortho =>
                graph.Around(ortho).Where(atom => atom != ring && Heavy(atom)).ToList()
            );
            if (offRing.Any(heavy => heavy.Count > 2))
                continue;
            var plain = beside.Where(ortho =>
                elements[ortho] == AtomicNumber.Carbon
                && graph.Around(ortho).Count(atom => atom != ring && Heavy(atom)) == 1
            );
            var leaning = beside.Where(ortho => StraightLeaning(graph, ortho, ring) is not null).ToList();
            if (leaning is not [var near] || plain.Count() != 1)
                continue;
            var theta = StraightDihedral(graph, carbon, sulfur, ring, near);
            double[] form = (StraightLeaning(graph, near, ring) == AtomicNumber.Fluorine, branched) switch
            {
                (true, false) => [-1.107, 0.077, -0.050, 0.130, -0.98942, 1.364],
                (false, false) => [-0.716, 0.940, 0.327, 0.350, -1.33258, 1.679],
                (true, true) => [-0.971, 0.737, 0.118, 0.473, -1.30189, 2.063],
                (false, true) => [-0.462, 1.708, 0.455, 0.628, -1.85985, 2.343],
            };
            var value = Enumerable.Range(0, 4).Sum(n => form[n] * Math.Cos((n + 1) * theta));
            return Math.Clamp((value - form[4]) / (form[5] - form[4]), 0, 1);
        }

        return null;
    }

    /// <summary>
    /// What a ring atom beside a bond carries off its ring: a fluorine with no other neighbour, or an oxygen whose
    /// other neighbour is a carbon with single bonds only that does not lead back to the ring atom within six bonds.
    /// </summary>
    private static AtomicNumber? StraightLeaning(StraightGraph graph, int ortho, int ring)
    {
        var elements = graph.Elements;
        foreach (var atom in graph.Around(ortho).Where(atom => atom != ring))
        {
            var around = graph.Around(atom);
            if (elements[atom] == AtomicNumber.Fluorine && around.Count == 1)
                return AtomicNumber.Fluorine;
            if (
                elements[atom] == AtomicNumber.Oxygen
                && around.Where(other => other != ortho).ToList() is [var carbon]
                && graph.Alkyl(carbon)
            )
            {
                // A fused ring's oxygen comes back round to the ring atom.
                var reached = new HashSet<int> { atom, carbon };
                var front = new List<int> { carbon };
                for (var step = 0; step < 6; step++)
                    front = [.. front.SelectMany(graph.Around).Where(reached.Add)];
                if (!reached.Contains(ortho))
                    return AtomicNumber.Oxygen;
            }
        }

        return null;
    }

    /// <summary>
    /// Whether an aromatic carbon stands in a ring of six with its two heavy neighbours beside the bond, both of them
    /// unsaturated.
    /// </summary>
    private static bool StraightArylSixRing(StraightGraph graph, int carbon, List<int> beside) =>
        graph.ArylCarbon(carbon)
        && beside.Count == 2
        && beside.All(graph.Unsaturated)
        && StraightSixRing(graph, carbon, beside[0], beside[1]);

    /// <summary>
    /// Whether the two ring atoms beside a carbon close a ring of five with it: a heavy neighbour of each, not the
    /// carbon, bonded to the other's.
    /// </summary>
    private static bool StraightFiveRing(StraightGraph graph, int carbon, int first, int second)
    {
        var elements = graph.Elements;
        bool Heavy(int atom) => elements[atom] != AtomicNumber.Hydrogen;
        return graph
            .Around(first)
            .Where(atom => atom != carbon && Heavy(atom))
            .Any(a => graph.Around(second).Any(b => b != carbon && b != a && Heavy(b) && graph.Around(a).Contains(b)));
    }

    /// <summary>
    /// Whether the two ring atoms beside a carbon lead round, not through it, to one atom across from it.
    /// </summary>
    private static bool StraightSixRing(StraightGraph graph, int carbon, int first, int second)
    {
        var beyondSecond = graph.Around(second).Where(atom => atom != carbon).ToList();
        return graph
            .Around(first)
            .Where(atom => atom != carbon)
            .Any(a =>
                graph
                    .Around(a)
                    .Any(across => across != first && beyondSecond.Any(b => b != a && graph.Around(b).Contains(across)))
            );
    }

    private static double StraightDihedral(StraightGraph graph, int i, int j, int k, int l)
    {
        var (b1, b2, b3) = (graph.P(j) - graph.P(i), graph.P(k) - graph.P(j), graph.P(l) - graph.P(k));
        var (n1, n2) = (Vector3.Cross(b1, b2), Vector3.Cross(b2, b3));
        return Math.Atan2(b2.Length() * Vector3.Dot(b1, n2), Vector3.Dot(n1, n2));
    }

    /// <summary>
    /// A form of one-, two-, three-, four- and sixfold cosines at <paramref name="theta" />, read from 0 at its least
    /// to 1 at its most: <paramref name="form" /> holds the five terms, then the least and the most.
    /// </summary>
    private static double FoldedFormShare(double[] form, double theta)
    {
        int[] folds = [1, 2, 3, 4, 6];
        var value = folds.Select((fold, index) => form[index] * Math.Cos(fold * theta)).Sum();
        return Math.Clamp((value - form[5]) / (form[6] - form[5]), 0, 1);
    }

    /// <summary>
    /// The bonds of the molecules that the forms of a fluorine and an alkoxy group beside an aryl sulfide's sulfur were
    /// shaped on: the aryl–S bonds of 2-fluorothioanisole and 2-methoxythioanisole, and from a branched carbon of
    /// isopropyl 2-fluorophenyl and 2-methoxyphenyl sulfide, against their relaxed scans, made as the held-out ones
    /// below, and the isopropyl groups' CH–S bonds against their torsion terms; the methoxy groups' aryl–O bonds are
    /// held with the other ortho sulfur aryl ethers'.
    /// </summary>
    public static TheoryData<string, int[], double[]> OrthoFluoroAlkoxySulfideFittedScans =>
        new()
        {
            {
                "2-fluorothioanisole",
                [0, 1, 2, 7],
                [0.17, 0.00, 0.49, 1.08, 1.45, 2.00, 2.39, 2.00, 1.45, 1.08, 0.49, 0.00]
            },
            {
                "2-methoxythioanisole",
                [9, 8, 7, 2],
                [2.25, 0.94, 0.00, 0.71, 1.33, 2.25, 2.95, 2.25, 1.33, 0.71, 0.00, 0.94]
            },
            {
                "isopropyl-2-fluorophenyl-sulfide",
                [1, 3, 4, 9],
                [1.54, 0.82, 0.00, 1.22, 1.26, 2.41, 3.35, 2.41, 1.26, 1.22, 0.00, 0.82]
            },
            {
                "isopropyl-2-methoxyphenyl-sulfide",
                [1, 3, 4, 9],
                [4.23, 2.04, 0.00, 0.90, 1.28, 3.00, 4.06, 3.00, 1.28, 0.90, 0.00, 2.04]
            },
            {
                "isopropyl-2-fluorophenyl-sulfide",
                [0, 1, 3, 4],
                [1.26, 0.63, 0.00, 0.63, 1.26, 0.63, 0.00, 0.63, 1.26, 0.63, 0.00, 0.63]
            },
            {
                "isopropyl-2-methoxyphenyl-sulfide",
                [0, 1, 3, 4],
                [1.26, 0.63, 0.00, 0.63, 1.26, 0.63, 0.00, 0.63, 1.26, 0.63, 0.00, 0.63]
            },
        };

    /// <summary>
    /// The held-out aryl–S bonds of alkyl aryl sulfides whose ring carries a fluorine or an alkoxy group beside the
    /// sulfur on one side and a hydrogen on the other, the sulfur's carbon a methyl or a CH2, as 2-fluoro- and
    /// 2-methoxy-4-methylthioanisole's, 2,4-difluorothioanisole's, ethyl 2-methoxyphenyl sulfide's and
    /// 2-ethoxythioanisole's: their torsion terms span 4.35 kcal/mol, more than RT, and put the sulfur's carbon in the
    /// ring's plane on either side, but a rigid turn drives the carbon into the substituent or the hydrogen across,
    /// beyond the dihedral's end (the whole field tops at 10.3 to 52.7 kcal/mol here), which a molecule takes away by
    /// its bond angles. Relaxed as the ortho methyl and halogen sulfides' (RDKit's MMFF94, each 30° point minimised
    /// with the dihedral held by a torsion constraint, from the build and eight embedded conformers, then swept from
    /// each point's minimum to its neighbours both ways until nothing falls, each point the lower of the angle and its
    /// mirror), the carbon rests out of the plane on the substituent's side, some 30° from syn to a fluorine (0.2
    /// kcal/mol syn) and 60° from syn to an alkoxy group (2.1 to 2.4 syn), and is highest anti in the plane (2.4 and
    /// 2.9 to 3.0). The readings that took them for plain aryl thioethers, lowest in the plane, score −0.76 to −0.04
    /// here. Held here too are the bonds of those whose sulfur carries a branched carbon, as isopropyl
    /// 2-fluoro-4-methylphenyl, cyclohexyl 2-fluorophenyl, cyclopentyl 2-methoxyphenyl and isopropyl
    /// 4-chloro-2-methoxyphenyl sulfide's, where a rigid turn drives a branch into the substituent (the whole field
    /// tops at 264 to 15,975 kcal/mol): relaxed the same way, the carbon rests some 60° from syn to the substituent,
    /// and a branch syn to it lifts the syn form to 1.6 kcal/mol for a fluorine, 3.4 to 4.1 for an alkoxy group,
    /// against 3.4 and 3.7 to 4.0 anti; the plain aryl thioether's reading scores −0.90 to −0.56 on them. Nothing was
    /// shaped on these. The ethyl sulfides' CH2–S bonds and the branched carbons' CH–S bonds are held against their
    /// torsion terms below, the alkoxy groups' aryl–O bonds with the other ortho sulfur aryl ethers' and the ethoxy
    /// group's O–CH2 bond with the other aryl alkyl ethers', against relaxed scans. A tert-butyl's carbon on the sulfur is not among
    /// them.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> OrthoFluoroAlkoxySulfideScans =>
        new()
        {
            {
                "2-fluoro-4-methylthioanisole",
                "ortho fluorine or alkoxy aryl sulfide aryl–S",
                [0, 1, 2, 8],
                [0.00, 1.15, 3.33, 4.35, 3.20, 1.02, 0.00, 1.15, 3.33, 4.35, 3.20, 1.02],
                [3.74, 4.58, 0.94, 1.99, 2.29, 4.60, 10.35, 8.54, 2.61, 1.95, 0.46, 0.00],
                [0.18, 0.00, 0.48, 1.07, 1.45, 2.00, 2.40, 2.00, 1.45, 1.07, 0.48, 0.00]
            },
            {
                "4-chloro-2-fluorothioanisole",
                "ortho fluorine or alkoxy aryl sulfide aryl–S",
                [0, 1, 2, 8],
                [0.00, 1.15, 3.32, 4.35, 3.20, 1.03, 0.00, 1.15, 3.32, 4.35, 3.20, 1.03],
                [3.61, 4.38, 1.01, 2.09, 2.38, 4.62, 10.33, 8.66, 2.72, 2.06, 0.55, 0.00],
                [0.16, 0.00, 0.50, 1.10, 1.47, 2.00, 2.37, 2.00, 1.47, 1.10, 0.50, 0.00]
            },
            {
                "ethyl-2-fluorophenyl-sulfide",
                "ortho fluorine or alkoxy aryl sulfide aryl–S",
                [1, 2, 3, 8],
                [0.00, 1.15, 3.32, 4.35, 3.20, 1.03, 0.00, 1.15, 3.32, 4.35, 3.20, 1.03],
                [4.57, 5.28, 0.79, 1.81, 2.11, 4.53, 11.08, 9.21, 2.50, 1.78, 0.30, 0.00],
                [0.20, 0.00, 0.53, 1.17, 1.40, 1.99, 2.40, 1.99, 1.40, 1.17, 0.53, 0.00]
            },
            {
                "2-methoxy-4-methylthioanisole",
                "ortho fluorine or alkoxy aryl sulfide aryl–S",
                [0, 1, 2, 8],
                [0.00, 1.05, 3.23, 4.35, 3.30, 1.13, 0.00, 1.05, 3.23, 4.35, 3.30, 1.13],
                [27.19, 6.20, 0.00, 0.93, 2.04, 9.11, 10.82, 5.91, 2.40, 4.96, 50.00, 43.37],
                [2.36, 0.94, 0.00, 0.79, 1.32, 2.26, 2.97, 2.26, 1.32, 0.79, 0.00, 0.94]
            },
            {
                "4-chloro-2-methoxythioanisole",
                "ortho fluorine or alkoxy aryl sulfide aryl–S",
                [0, 1, 2, 8],
                [0.00, 1.04, 3.21, 4.35, 3.31, 1.14, 0.00, 1.04, 3.21, 4.35, 3.31, 1.14],
                [26.79, 6.12, 0.00, 0.95, 2.03, 8.96, 10.88, 5.96, 2.46, 4.79, 47.68, 42.37],
                [2.10, 0.92, 0.00, 0.60, 1.31, 2.23, 2.91, 2.23, 1.31, 0.60, 0.00, 0.92]
            },
            {
                "ethyl-2-methoxyphenyl-sulfide",
                "ortho fluorine or alkoxy aryl sulfide aryl–S",
                [1, 2, 3, 8],
                [0.00, 1.04, 3.21, 4.35, 3.31, 1.14, 0.00, 1.04, 3.21, 4.35, 3.31, 1.14],
                [20.32, 9.95, 0.00, 0.48, 1.69, 9.72, 11.78, 6.64, 1.59, 0.63, 0.85, 19.97],
                [2.39, 0.99, 0.00, 0.69, 1.32, 2.30, 3.02, 2.30, 1.32, 0.69, 0.00, 0.99]
            },
            {
                "2-ethoxythioanisole",
                "ortho fluorine or alkoxy aryl sulfide aryl–S",
                [10, 9, 8, 3],
                [0.00, 1.04, 3.22, 4.35, 3.31, 1.14, 0.00, 1.04, 3.22, 4.35, 3.31, 1.14],
                [33.95, 7.81, 0.00, 1.09, 2.20, 9.33, 11.20, 5.93, 2.56, 5.15, 49.77, 52.73],
                [2.28, 1.05, 0.00, 0.89, 1.42, 2.35, 3.04, 2.35, 1.42, 0.89, 0.00, 1.05]
            },
            {
                "2,4-difluorothioanisole",
                "ortho fluorine or alkoxy aryl sulfide aryl–S",
                [0, 1, 2, 8],
                [0.00, 1.15, 3.32, 4.35, 3.20, 1.03, 0.00, 1.15, 3.32, 4.35, 3.20, 1.03],
                [3.65, 4.43, 0.99, 2.07, 2.36, 4.61, 10.34, 8.67, 2.71, 2.04, 0.53, 0.00],
                [0.16, 0.00, 0.14, 1.09, 1.46, 1.99, 2.37, 1.99, 1.46, 1.09, 0.14, 0.00]
            },
            {
                "2-fluoro-5-methylthioanisole",
                "ortho fluorine or alkoxy aryl sulfide aryl–S",
                [0, 1, 2, 3],
                [0.00, 1.15, 3.32, 4.35, 3.20, 1.02, 0.00, 1.15, 3.32, 4.35, 3.20, 1.02],
                [3.88, 4.64, 0.87, 1.90, 2.20, 4.61, 10.60, 8.71, 2.52, 1.86, 0.38, 0.00],
                [0.18, 0.00, 0.57, 1.19, 1.41, 1.99, 2.42, 1.99, 1.41, 1.19, 0.57, 0.00]
            },
            {
                "isopropyl-2-fluoro-4-methylphenyl-sulfide",
                "ortho fluorine or alkoxy aryl sulfide aryl–S",
                [1, 3, 4, 10],
                [0.00, 1.02, 3.19, 4.35, 3.33, 1.16, 0.00, 1.02, 3.19, 4.35, 3.33, 1.16],
                [15.15, 5.60, 0.00, 1.70, 14.72, 116.77, 16.93, 7.93, 1.83, 1.69, 24.67, 264.16],
                [1.56, 0.82, 0.00, 1.22, 1.26, 2.40, 3.36, 2.40, 1.26, 1.22, 0.00, 0.82]
            },
            {
                "cyclohexyl-2-fluorophenyl-sulfide",
                "ortho fluorine or alkoxy aryl sulfide aryl–S",
                [8, 7, 6, 1],
                [0.00, 1.03, 3.20, 4.35, 3.32, 1.15, 0.00, 1.03, 3.20, 4.35, 3.32, 1.15],
                [16.97, 5.60, 0.00, 1.72, 15.24, 138.30, 18.14, 7.86, 1.79, 1.66, 24.13, 328.82],
                [1.58, 0.82, 0.00, 1.22, 1.26, 2.42, 3.40, 2.42, 1.26, 1.22, 0.00, 0.82]
            },
            {
                "cyclopentyl-2-methoxyphenyl-sulfide",
                "ortho fluorine or alkoxy aryl sulfide aryl–S",
                [9, 8, 7, 2],
                [0.00, 1.13, 3.30, 4.35, 3.22, 1.05, 0.00, 1.13, 3.30, 4.35, 3.22, 1.05],
                [75.20, 680.28, 15974.81, 101.22, 3.05, 8.26, 25.47, 101.97, 8.78, 1.00, 0.00, 11.34],
                [3.42, 1.67, 0.00, 0.77, 1.18, 2.60, 3.67, 2.60, 1.18, 0.77, 0.00, 1.67]
            },
            {
                "isopropyl-4-chloro-2-methoxyphenyl-sulfide",
                "ortho fluorine or alkoxy aryl sulfide aryl–S",
                [1, 3, 4, 10],
                [0.00, 1.02, 3.20, 4.35, 3.33, 1.15, 0.00, 1.02, 3.20, 4.35, 3.33, 1.15],
                [35.79, 21.65, 0.00, 0.74, 15.36, 90.55, 17.49, 11.21, 1.48, 1.07, 53.65, 366.91],
                [4.08, 2.03, 0.00, 0.79, 1.16, 2.74, 4.02, 2.74, 1.16, 0.79, 0.00, 2.03]
            },
        };

    /// <summary>The other bonds of the held-out sulfides above, against their torsion terms.</summary>
    public static TheoryData<string, string, int[], double[], double[]> OrthoFluoroAlkoxySulfideOtherScans =>
        new()
        {
            {
                "ethyl-2-fluorophenyl-sulfide",
                "aryl thioether C–S",
                [0, 1, 2, 3],
                [1.32, 0.65, 0.00, 0.66, 1.32, 0.65, 0.00, 0.66, 1.32, 0.65, 0.00, 0.66],
                [263.11, 151.40, 410.71, 13.92, 2.10, 2.88, 0.22, 0.00, 2.08, 2.84, 1.82, 18.85]
            },
            {
                "ethyl-2-methoxyphenyl-sulfide",
                "aryl thioether C–S",
                [0, 1, 2, 3],
                [1.32, 0.66, 0.00, 0.66, 1.32, 0.66, 0.00, 0.66, 1.32, 0.66, 0.00, 0.66],
                [27.27, 8.90, 1.71, 1.18, 1.63, 0.53, 0.00, 1.01, 1.68, 13.31, 32.98, 44.20]
            },
            {
                "isopropyl-2-fluoro-4-methylphenyl-sulfide",
                "aryl thioether C–S",
                [0, 1, 3, 4],
                [1.26, 0.63, 0.00, 0.63, 1.26, 0.63, 0.00, 0.63, 1.26, 0.63, 0.00, 0.63],
                [27.11, 6.53, 0.00, 0.12, 0.68, 11.82, 49.51, 55.46, 34.51, 16.84, 41.40, 39.81]
            },
            {
                "cyclohexyl-2-fluorophenyl-sulfide",
                "aryl thioether C–S",
                [6, 7, 8, 9],
                [1.26, 0.62, 0.00, 0.64, 1.26, 0.62, 0.00, 0.64, 1.26, 0.62, 0.00, 0.64],
                [26.57, 6.32, 0.00, 0.22, 0.78, 12.40, 43.95, 64.93, 37.30, 17.75, 47.78, 39.98]
            },
            {
                "cyclopentyl-2-methoxyphenyl-sulfide",
                "aryl thioether C–S",
                [7, 8, 9, 10],
                [1.23, 0.51, 0.00, 0.72, 1.23, 0.51, 0.00, 0.72, 1.23, 0.51, 0.00, 0.72],
                [14.20, 27.91, 49.49, 20.47, 36.81, 49.25, 15.86, 3.96, 1.16, 0.52, 0.00, 3.71]
            },
            {
                "isopropyl-4-chloro-2-methoxyphenyl-sulfide",
                "aryl thioether C–S",
                [0, 1, 3, 4],
                [1.26, 0.63, 0.00, 0.63, 1.26, 0.63, 0.00, 0.63, 1.26, 0.63, 0.00, 0.63],
                [18.27, 5.53, 0.24, 0.00, 0.75, 12.73, 29.63, 39.05, 22.87, 16.66, 25.95, 29.36]
            },
        };
}
