using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for the bond between two thiophenes' or furans' aromatic C2 atoms, each beside its
    /// ring's sulfur or oxygen and a ring carbon, where the carbon beside the bond on one ring carries a methyl, a
    /// chlorine or a bromine, or on a furan an ethyl, and the one on the other ring a hydrogen or such a group: from the
    /// substituted ring carbon to the ring carbon across, the sum of parts of cos θ, cos 2θ, cos 3θ, cos 4θ and cos 6θ,
    /// read from 0 at its least to 1 at its most: between two thiophenes the 2-arylthiophene's methyl or halogen form;
    /// across a furan the bifuran's form for a CH or, from a furan where both carry a group, for a group; from a furan
    /// across a thiophene's substituted carbon the furyl-thiophene's. Null for any other bond.
    /// </summary>
    internal static double? OrthoBithiopheneStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        bool Heavy(int atom) => elements[atom] != AtomicNumber.Hydrogen;
        bool Ether(int atom) => StraightRingEther(graph, atom);
        // The ring carbon beside a thiophene's or a furan's C2 whose other ring atom beside it is the ring's sulfur or
        // oxygen, with that heteroatom.
        (int Carbon, int Heteroatom)? Carbon(int end, IReadOnlyList<int> ring) =>
            ring.Count == 2
            && StraightFiveRing(graph, end, ring[0], ring[1])
            && ring.Count(Ether) == 1
            && ring.Count(atom => elements[atom] == AtomicNumber.Carbon) == 1
                ? (ring.Single(atom => elements[atom] == AtomicNumber.Carbon), ring.Single(Ether))
                : null;
        foreach (var (near, far, atNear, atFar) in read.BothWays)
        {
            if (
                !graph.ArylCarbon(near)
                || !graph.ArylCarbon(far)
                || Carbon(near, atNear) is not var (ortho, heteroatom)
                || Carbon(far, atFar) is not var (across, heteroatomAcross)
            )
                continue;
            var furan = elements[heteroatom] == AtomicNumber.Oxygen;
            var furanAcross = elements[heteroatomAcross] == AtomicNumber.Oxygen;
            if (StraightFiveRingGroup(graph, ortho, near, furan) is not { } group)
                continue;
            var acrossHeavy = graph.Around(across).Count(atom => atom != far && Heavy(atom));
            var grouped = acrossHeavy != 1;
            if (grouped && StraightFiveRingGroup(graph, across, far, furanAcross) is null)
                continue;
            double[]? form =
                !furan && !furanAcross
                    ? elements[group] == AtomicNumber.Carbon
                        ? [0.76, 3.475, -0.035, 1.162, 0.223, -2.65002, 5.58373]
                        : [1.56, 3.522, -0.15, 0.928, 0.113, -3.1465, 5.97292]
                    : furanAcross && !grouped
                        ? [1.9, -2.558, 0.128, 0.208, -0.054, -4.432, 2.89502]
                        : furanAcross && furan
                            ? [3.457, -1.068, 0.868, 0.732, 0.151, -4.52375, 4.14]
                            : !furanAcross && grouped
                                ? [2.302, 0.91, 0.907, 1.107, 0.28, -2.43149, 5.506]
                                : null;
            if (form is not null)
                return FoldedFormShare(form, StraightDihedral(graph, ortho, near, far, across));
        }

        return null;
    }

    /// <summary>A sulfur or an oxygen with two neighbours, as a thiophene's or a furan's.</summary>
    private static bool StraightRingEther(StraightGraph graph, int atom) =>
        (graph.Elements[atom] == AtomicNumber.Sulfur || graph.Elements[atom] == AtomicNumber.Oxygen)
        && graph.Around(atom).Count == 2;

    /// <summary>
    /// The lone group off a ring carbon beside the bond's end, not on round the ring: a methyl, a chlorine or a bromine,
    /// or on a furan an ethyl; else none.
    /// </summary>
    private static int? StraightFiveRingGroup(StraightGraph graph, int carbon, int end, bool furan)
    {
        var elements = graph.Elements;
        bool Heavy(int atom) => elements[atom] != AtomicNumber.Hydrogen;
        var off = graph.Around(carbon).Where(atom => atom != end && Heavy(atom)).ToList();
        bool Ethyl(int atom) =>
            furan
            && graph.Alkyl(atom)
            && graph.Around(atom).Where(Heavy).ToList() is [_, _] beyond
            && beyond.Single(next => next != carbon) is var methyl
            && elements[methyl] == AtomicNumber.Carbon
            && graph.Around(methyl).Count(Heavy) == 1;
        var lone = off.Where(atom => graph.Around(atom).Count(Heavy) == 1 || Ethyl(atom)).ToList();
        return
            off.Count == 2
            && lone is [var group]
            && (
                graph.Alkyl(group)
                || elements[group] == AtomicNumber.Chlorine
                || elements[group] == AtomicNumber.Bromine
            )
            ? group
            : null;
    }

    /// <summary>
    /// The held-out bonds between two thiophenes' C2 atoms with a methyl or a chlorine on a C3 beside the bond:
    /// 3,3′-dimethyl-, 3,3′-dichloro- and 3-methyl-2,2′-bithiophene. Their torsion terms put the rings coplanar and a
    /// rigid turn meets the groups (up to 599 kcal/mol), so each is held beside its relaxed scan (RDKit's MMFF94, each
    /// 30° point minimised with the dihedral held by a torsion constraint, from the build and eight embedded
    /// conformers, then swept both ways from each point's minimum to its neighbours until nothing falls, each point the
    /// lower of the angle and its mirror): the rings rest near perpendicular and are highest with the group syn to the
    /// ring carbon across (2.9 kcal/mol against its CH, 12.2 to 13.7 against a methyl or a chlorine), a half of that
    /// syn to the sulfur. Read as rings across, lowest coplanar, they read −0.85 to −0.72. Nothing was shaped on these.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> OrthoBithiopheneScans =>
        new()
        {
            {
                "3,3'-dimethyl-2,2'-bithiophene",
                "ortho bithiophene",
                [1, 5, 6, 10],
                [0.00, 1.84, 5.44, 7.20, 5.35, 1.75, 0.00, 1.84, 5.44, 7.20, 5.35, 1.75],
                [248.46, 599.39, 11.52, 0.00, 0.65, 8.16, 18.96, 12.93, 1.95, 0.08, 4.99, 52.11],
                [13.74, 4.79, 0.64, 0.00, 0.18, 2.77, 7.00, 2.77, 0.18, 0.00, 0.64, 4.79]
            },
            {
                "3,3'-dichloro-2,2'-bithiophene",
                "ortho bithiophene",
                [1, 5, 6, 10],
                [0.00, 1.69, 5.28, 7.19, 5.51, 1.91, 0.00, 1.69, 5.28, 7.19, 5.51, 1.91],
                [95.54, 27.89, 0.66, 0.02, 0.45, 6.82, 15.91, 8.14, 0.75, 0.00, 0.28, 22.56],
                [12.21, 4.22, 0.28, 0.00, 0.45, 2.87, 6.92, 2.87, 0.45, 0.00, 0.28, 4.22]
            },
            {
                "3-methyl-2,2'-bithiophene",
                "ortho bithiophene",
                [1, 5, 6, 10],
                [0.00, 1.70, 5.30, 7.19, 5.49, 1.90, 0.00, 1.70, 5.30, 7.19, 5.49, 1.90],
                [6.62, 1.67, 0.00, 0.74, 0.83, 4.82, 7.35, 1.87, 0.43, 0.77, 0.98, 4.89],
                [1.95, 0.71, 0.00, 0.74, 0.43, 1.11, 2.86, 1.11, 0.43, 0.74, 0.00, 0.71]
            },
        };

    /// <summary>
    /// The bonds of the molecules that the forms across a furan's C2 and from a furan across a thiophene's substituted
    /// C2 were shaped on, one each: the ring–ring bonds of 3-methyl-2,2′-bifuran (a CH across),
    /// 3,3′-dimethyl-2,2′-bifuran (a methyl across) and 2-(3-methylfuran-2-yl)-3-methylthiophene, against their relaxed
    /// scans, made as the held-out ones below from 33 starts. A form shaped on any one of them reads the other two at
    /// 0.25 to 0.79.
    /// </summary>
    public static TheoryData<string, int[], double[]> OrthoBifuranFittedScans =>
        new()
        {
            {
                "3-methyl-2,2'-bifuran",
                [4, 5, 6, 10],
                [3.93, 4.74, 6.28, 7.19, 4.70, 1.34, 0.00, 1.34, 4.70, 7.19, 6.28, 4.74]
            },
            {
                "3,3'-dimethyl-2,2'-bifuran",
                [4, 5, 6, 7],
                [9.33, 6.50, 6.20, 6.50, 4.14, 1.10, 0.00, 1.10, 4.14, 6.50, 6.20, 6.50]
            },
            {
                "2-(3-methylfuran-2-yl)-3-methylthiophene",
                [4, 5, 6, 7],
                [7.95, 3.05, 1.69, 1.82, 0.66, 0.00, 0.45, 0.00, 0.66, 1.82, 1.69, 3.05]
            },
        };

    /// <summary>
    /// The held-out bonds across a furan's C2 from a thiophene's or a furan's C2 beside a methyl, an ethyl or a
    /// chlorine, and from a furan's across a thiophene's C2 beside a methyl: 3,5′-dimethyl- and 3-ethyl-2,2′-bifuran,
    /// 2-(furan-2-yl)-3-methylthiophene and its 5′-methyl, and 2-(3-methylbenzofuran-2-yl)furan, across a CH;
    /// 3,3′,5,5′-tetramethyl-, 3-ethyl-3′-methyl-, 3,3′-dichloro- and 3-chloro-3′-methyl-2,2′-bifuran, across a group;
    /// 3,5-dimethyl-2-(3-methylfuran-2-yl)thiophene and
    /// 2-(3-ethylfuran-2-yl)-3-methylthiophene. Their torsion terms put the rings coplanar either way, so each is held
    /// beside its relaxed scan, made as the bithiophenes' from the build and twelve embedded conformers: the
    /// substituent rests syn to the furan's oxygen across, coplanar, and the rings are highest perpendicular (6.8 to
    /// 7.2 kcal/mol, 4.3 from a thiophene) across a CH, syn to the group across (5.6 to 11.2), or, across a thiophene,
    /// syn to its group (8.0), lowest some 35° short of syn to its sulfur. Read with the rings' own twofold term,
    /// lowest coplanar either way, they read −0.48 to 0.80. Nothing was shaped on these.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> OrthoBifuranScans =>
        new()
        {
            {
                "3,5'-dimethyl-2,2'-bifuran",
                "ortho bifuran",
                [0, 5, 6, 11],
                [0.00, 1.80, 5.40, 7.20, 5.40, 1.80, 0.00, 1.80, 5.40, 7.20, 5.40, 1.80],
                [3.40, 4.21, 6.38, 7.37, 5.16, 1.62, 0.00, 1.62, 5.16, 7.37, 6.38, 4.21],
                [3.98, 4.78, 6.31, 7.22, 4.71, 1.34, 0.00, 1.34, 4.71, 7.22, 6.31, 4.78]
            },
            {
                "3-ethyl-2,2'-bifuran",
                "ortho bifuran",
                [0, 6, 7, 11],
                [0.00, 1.75, 5.35, 7.20, 5.45, 1.85, 0.00, 1.75, 5.35, 7.20, 5.45, 1.85],
                [3.67, 4.46, 6.23, 7.20, 5.05, 1.54, 0.00, 1.58, 4.98, 7.17, 6.32, 4.43],
                [4.36, 4.66, 6.12, 6.80, 4.48, 1.22, 0.00, 1.22, 4.48, 6.80, 6.12, 4.66]
            },
            {
                "2-(furan-2-yl)-3-methylthiophene",
                "ortho bifuran",
                [0, 5, 6, 10],
                [0.00, 1.80, 5.40, 7.20, 5.40, 1.80, 0.00, 1.80, 5.40, 7.20, 5.40, 1.80],
                [3.81, 3.32, 3.91, 4.76, 3.11, 0.78, 0.00, 0.78, 3.11, 4.76, 3.91, 3.32],
                [2.71, 2.55, 3.51, 4.32, 2.66, 0.61, 0.00, 0.61, 2.66, 4.32, 3.51, 2.55]
            },
            {
                "3-methyl-2-(5-methylfuran-2-yl)thiophene",
                "ortho bifuran",
                [0, 5, 6, 11],
                [0.00, 1.74, 5.34, 7.20, 5.46, 1.86, 0.00, 1.74, 5.34, 7.20, 5.46, 1.86],
                [2.98, 3.45, 3.68, 4.51, 2.93, 0.60, 0.00, 0.81, 2.89, 4.46, 3.52, 2.07],
                [2.73, 2.57, 3.53, 4.33, 2.67, 0.62, 0.00, 0.62, 2.67, 4.33, 3.53, 2.57]
            },
            {
                "3,3',5,5'-tetramethyl-2,2'-bifuran",
                "ortho bifuran",
                [0, 6, 7, 8],
                [0.00, 1.80, 5.40, 7.20, 5.40, 1.80, 0.00, 1.80, 5.40, 7.20, 5.40, 1.80],
                [78.05, 42.80, 9.41, 6.73, 4.56, 1.33, 0.00, 1.33, 4.56, 6.73, 9.41, 42.80],
                [9.47, 6.61, 6.28, 6.55, 4.18, 1.11, 0.00, 1.11, 4.18, 6.55, 6.28, 6.61]
            },
            {
                "3-ethyl-3'-methyl-2,2'-bifuran",
                "ortho bifuran",
                [0, 6, 7, 8],
                [0.00, 1.82, 5.42, 7.20, 5.38, 1.78, 0.00, 1.82, 5.42, 7.20, 5.38, 1.78],
                [150.31, 100.43, 9.24, 6.43, 4.40, 1.34, 0.00, 1.28, 4.28, 7.23, 230.00, 183.30],
                [11.18, 7.58, 6.29, 6.15, 3.97, 0.96, 0.00, 0.96, 3.97, 6.15, 6.29, 7.58]
            },
            {
                "3,3'-dichloro-2,2'-bifuran",
                "ortho bifuran",
                [0, 5, 6, 7],
                [0.00, 1.80, 5.40, 7.20, 5.40, 1.80, 0.00, 1.80, 5.40, 7.20, 5.40, 1.80],
                [29.63, 9.16, 3.37, 4.61, 3.21, 0.82, 0.00, 0.82, 3.21, 4.61, 3.37, 9.16],
                [5.60, 3.39, 3.35, 4.43, 2.84, 0.69, 0.00, 0.69, 2.84, 4.43, 3.35, 3.39]
            },
            {
                "3,5-dimethyl-2-(3-methylfuran-2-yl)thiophene",
                "ortho bifuran",
                [0, 5, 6, 7],
                [0.00, 1.87, 5.47, 7.19, 5.32, 1.72, 0.00, 1.87, 5.47, 7.19, 5.32, 1.72],
                [85.14, 186.35, 7.43, 2.59, 1.03, 0.00, 1.83, 1.95, 1.68, 2.59, 3.18, 19.17],
                [7.97, 3.07, 1.69, 1.82, 0.67, 0.00, 0.45, 0.00, 0.67, 1.82, 1.69, 3.07]
            },
            {
                "2-(3-ethylfuran-2-yl)-3-methylthiophene",
                "ortho bifuran",
                [0, 6, 7, 8],
                [0.00, 1.72, 5.31, 7.19, 5.47, 1.87, 0.00, 1.72, 5.31, 7.19, 5.47, 1.87],
                [144.67, 50.26, 11.09, 1.55, 0.88, 2.85, 3.88, 0.00, 0.08, 1.50, 4.37, 575.97],
                [9.46, 3.57, 1.21, 0.99, 0.11, 0.00, 0.79, 0.00, 0.11, 0.99, 1.21, 3.57]
            },
            {
                "3-chloro-3'-methyl-2,2'-bifuran",
                "ortho bifuran",
                [0, 5, 6, 7],
                [0.00, 1.80, 5.40, 7.20, 5.40, 1.80, 0.00, 1.80, 5.40, 7.20, 5.40, 1.80],
                [34.75, 20.59, 5.24, 5.68, 3.92, 1.09, 0.00, 1.09, 3.92, 5.68, 5.24, 20.59],
                [6.72, 4.67, 4.62, 5.45, 3.53, 0.91, 0.00, 0.91, 3.53, 5.45, 4.62, 4.67]
            },
            {
                "2-(3-methylbenzofuran-2-yl)furan",
                "ortho bifuran",
                [0, 9, 10, 14],
                [0.00, 1.80, 5.40, 7.20, 5.40, 1.80, 0.00, 1.80, 5.40, 7.20, 5.40, 1.80],
                [5.60, 5.39, 6.37, 7.15, 4.94, 1.52, 0.00, 1.52, 4.94, 7.15, 6.37, 5.39],
                [4.07, 4.84, 6.17, 7.15, 4.63, 1.30, 0.00, 1.30, 4.63, 7.15, 6.17, 4.84]
            },
        };
}
