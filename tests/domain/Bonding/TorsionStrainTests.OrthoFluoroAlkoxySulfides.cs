using System.Numerics;
using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for an aromatic carbon's bond to a sulfur whose other neighbour is a carbon with single
    /// bonds only and at most one heavy atom beyond the sulfur, where the aromatic carbon lies in a ring of six and one
    /// ring atom beside it carries a fluorine or an oxygen whose other neighbour is such a carbon off any ring with it,
    /// the other being a carbon with no heavy substituent: from the sulfur's carbon to the substituted ring atom,
    /// −1.107 cos θ + 0.077 cos 2θ − 0.050 cos 3θ + 0.130 cos 4θ for a fluorine, read from 0 at its least (−0.98942)
    /// to 1 at its most (1.364), and −0.716 cos θ + 0.940 cos 2θ + 0.327 cos 3θ + 0.350 cos 4θ for an oxygen, from
    /// −1.33258 to 1.679. Null for any other bond.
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
            if (graph.Around(carbon).Count(atom => atom != sulfur && Heavy(atom)) > 1)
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
            double[] form =
                StraightLeaning(graph, near, ring) == AtomicNumber.Fluorine
                    ? [-1.107, 0.077, -0.050, 0.130, -0.98942, 1.364]
                    : [-0.716, 0.940, 0.327, 0.350, -1.33258, 1.679];
            var value = Enumerable.Range(0, 4).Sum(n => form[n] * Math.Cos((n + 1) * theta));
            return Math.Clamp((value - form[4]) / (form[5] - form[4]), 0, 1);
        }

        return null;
    }

    /// <summary>
    /// What a ring atom beside a bond carries off its ring: a fluorine with no other neighbour, or an oxygen whose other
    /// neighbour is a carbon with single bonds only that does not lead back to the ring atom within six bonds.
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

    /// <summary>Whether the two ring atoms beside a carbon lead round, not through it, to one atom across from it.</summary>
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
    /// The bonds of the molecules that the forms of a fluorine and an alkoxy group beside an aryl sulfide's sulfur were
    /// shaped on: the aryl–S bonds of 2-fluorothioanisole and 2-methoxythioanisole against their relaxed scans, made as
    /// the held-out ones below, and the methoxy group's aryl–O bond against its torsion terms.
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
                "2-methoxythioanisole",
                [0, 1, 2, 3],
                [0.00, 2.36, 6.74, 8.74, 6.38, 2.01, 0.00, 2.36, 6.74, 8.74, 6.38, 2.01]
            },
        };

    [Theory]
    [MemberData(nameof(OrthoFluoroAlkoxySulfideFittedScans))]
    public void A_fitted_ortho_fluoro_or_alkoxy_aryl_sulfide_follows_its_reference(
        string name,
        int[] dihedral,
        double[] reference
    ) => AssertFollows(Fitted, name, dihedral, reference);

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
    /// here. Nothing was shaped on these. The ethyl sulfides' CH2–S bonds and the alkoxy groups' aryl–O and O–CH2
    /// bonds are held against their torsion terms below. A branched carbon on the sulfur, as isopropyl 2-fluorophenyl
    /// sulfide's, is not among them.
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
                "2-methoxy-4-methylthioanisole",
                "aryl ether",
                [7, 8, 9, 10],
                [0.00, 2.37, 6.74, 8.74, 6.37, 2.00, 0.00, 2.37, 6.74, 8.74, 6.37, 2.00],
                [13.43, 15.27, 4.79, 108.31, 3811.26, 756.99, 703.26, 99.76, 9.59, 0.00, 1.41, 8.86]
            },
            {
                "4-chloro-2-methoxythioanisole",
                "aryl ether",
                [7, 8, 9, 10],
                [0.00, 2.37, 6.74, 8.74, 6.37, 2.00, 0.00, 2.37, 6.74, 8.74, 6.37, 2.00],
                [12.60, 14.26, 4.59, 105.18, 4022.06, 737.58, 728.92, 100.57, 9.66, 0.00, 1.29, 8.16]
            },
            {
                "ethyl-2-methoxyphenyl-sulfide",
                "aryl thioether C–S",
                [0, 1, 2, 3],
                [1.32, 0.66, 0.00, 0.66, 1.32, 0.66, 0.00, 0.66, 1.32, 0.66, 0.00, 0.66],
                [27.27, 8.90, 1.71, 1.18, 1.63, 0.53, 0.00, 1.01, 1.68, 13.31, 32.98, 44.20]
            },
            {
                "ethyl-2-methoxyphenyl-sulfide",
                "aryl ether",
                [7, 8, 9, 10],
                [0.00, 2.21, 6.59, 8.76, 6.56, 2.17, 0.00, 2.21, 6.59, 8.76, 6.56, 2.17],
                [0.00, 1.55, 4.94, 172.81, 1389.00, 1048.77, 523.72, 94.20, 15.05, 3.38, 1.87, 0.35]
            },
            {
                "2-ethoxythioanisole",
                "aryl ether O",
                [0, 1, 2, 3],
                [0.41, 0.20, 0.00, 0.21, 0.41, 0.20, 0.00, 0.21, 0.41, 0.20, 0.00, 0.21],
                [29.26, 25.80, 15.40, 5.52, 1.86, 0.94, 0.00, 0.37, 3.23, 9.97, 16.29, 24.16]
            },
            {
                "2-ethoxythioanisole",
                "aryl ether",
                [1, 2, 3, 4],
                [0.00, 2.36, 6.73, 8.75, 6.39, 2.01, 0.00, 2.36, 6.73, 8.75, 6.39, 2.01],
                [14.27, 16.94, 4.96, 103.46, 4456.21, 721.22, 699.31, 110.90, 9.80, 0.00, 1.41, 8.29]
            },
            {
                "5-chloro-2-(2-methoxyphenyl)pyridine",
                "aryl ether",
                [0, 1, 2, 3],
                [0.00, 2.31, 6.69, 8.75, 6.44, 2.07, 0.00, 2.31, 6.69, 8.75, 6.44, 2.07],
                [13.98, 15.09, 4.67, 65.96, 2954.20, 726.97, 1319.69, 127.01, 7.23, 0.00, 1.70, 10.51]
            },
        };
}
