using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for the bond between an aromatic carbon of a ring of five whose ring atoms beside the
    /// bond are a carbon with no heavy atom off the ring and a nitrogen with three neighbours, one a carbon with single
    /// bonds only and the other on round the ring a carbon, and an aromatic carbon of a ring of five whose ring atoms
    /// beside the bond are a sulfur or an oxygen with two neighbours and a carbon with no heavy atom off the ring, each
    /// bonded on round the ring to a carbon: from the nitrogen to the sulfur or the oxygen, the sum of parts of cos θ,
    /// cos 2θ, cos 3θ, cos 4θ and cos 6θ, −1.898, −1.615, −0.168, 0.372 and 0.012 to an oxygen, read from 0 at its least
    /// (−3.297) to 1 at its most (2.05768), and −0.122, 0.787, −0.015, 0.66 and 0.081 to a sulfur, from −0.78247 to
    /// 1.665, and where the carbon beside the oxygen carries a methyl, a chlorine, a bromine or an ethyl instead, −3.548,
    /// 0.627, −1.003, 1.15 and 0.308, from −3.644 to 6.636, or the one beside the sulfur a methyl, a chlorine or a
    /// bromine, −1.578, 3.927, −0.738, 1.95 and 0.531, from −2.62401 to 8.724; or to such a ring of five as the first, from nitrogen to nitrogen, 2.745, 3.907, 0.723, 2.023 and 0.588,
    /// from −3.46427 to 9.986; or to one whose ring atoms beside the bond are a nitrogen and a sulfur with two
    /// neighbours, each bonded on round the ring to a carbon, from nitrogen to nitrogen, −2.605, −1.165, −0.22, 0.372 and
    /// 0.02, from −3.598 to 2.052. Null for any other bond.
    /// </summary>
    internal static double? NAlkylPyrrolylFiveRingStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        bool Heavy(int atom) => elements[atom] != AtomicNumber.Hydrogen;
        List<int> Onward(int atom, int end) => [.. graph.Around(atom).Where(next => next != end && Heavy(next))];
        bool OnToCarbon(int atom, int end) => Onward(atom, end) is [var next] && elements[next] == AtomicNumber.Carbon;
        bool AlkylNitrogen(int atom, int end) =>
            elements[atom] == AtomicNumber.Nitrogen
            && graph.Around(atom).Count == 3
            && Onward(atom, end) is [var a, var b]
            && elements[a] == AtomicNumber.Carbon
            && elements[b] == AtomicNumber.Carbon
            && graph.Alkyl(a) != graph.Alkyl(b);
        // The N-alkyl nitrogen beside an N-alkylpyrrole's C2, beside a carbon with no heavy atom off the ring.
        int? Pyrrole(int end, List<int> ring)
        {
            if (ring is not [var first, var second] || !StraightFiveRing(graph, end, first, second))
                return null;
            var (nitrogen, facing) = AlkylNitrogen(first, end) ? (first, second) : (second, first);
            return AlkylNitrogen(nitrogen, end) && StraightPlainFacing(graph, facing, end) ? nitrogen : null;
        }

        foreach (var (pyrrole, other, atPyrrole, atOther) in read.BothWays)
        {
            if (
                !graph.ArylCarbon(pyrrole)
                || !graph.ArylCarbon(other)
                || Pyrrole(pyrrole, atPyrrole) is not { } nitrogen
                || atOther is not [var one, var two]
                || !StraightFiveRing(graph, other, one, two)
            )
                continue;
            var (heteroatom, carbon) = StraightRingEther(graph, one) ? (one, two) : (two, one);
            if (StraightRingEther(graph, heteroatom) && elements[carbon] == AtomicNumber.Carbon)
            {
                if (!OnToCarbon(heteroatom, other))
                    continue;
                var furan = elements[heteroatom] == AtomicNumber.Oxygen;
                if (
                    StraightFiveRingGroup(graph, carbon, other, furan) is { } group
                    && Onward(carbon, other).Single(atom => atom != group) is var next
                    && elements[next] == AtomicNumber.Carbon
                )
                    return FoldedFormShare(
                        furan
                            ? [-3.548, 0.627, -1.003, 1.15, 0.308, -3.644, 6.636]
                            : [-1.578, 3.927, -0.738, 1.95, 0.531, -2.62401, 8.724],
                        StraightDihedral(graph, nitrogen, pyrrole, other, heteroatom)
                    );
                if (!StraightPlainFacing(graph, carbon, other) || !OnToCarbon(carbon, other))
                    continue;
                double[] form =
                    elements[heteroatom] == AtomicNumber.Oxygen
                        ? [-1.898, -1.615, -0.168, 0.372, 0.012, -3.297, 2.05768]
                        : [-0.122, 0.787, -0.015, 0.66, 0.081, -0.78247, 1.665];
                return FoldedFormShare(form, StraightDihedral(graph, nitrogen, pyrrole, other, heteroatom));
            }

            if (Pyrrole(other, atOther) is { } nitrogenAcross)
                return FoldedFormShare(
                    [2.745, 3.907, 0.723, 2.023, 0.588, -3.46427, 9.986],
                    StraightDihedral(graph, nitrogen, pyrrole, other, nitrogenAcross)
                );
            var (azine, sulfur) = elements[one] == AtomicNumber.Nitrogen ? (one, two) : (two, one);
            if (
                elements[azine] == AtomicNumber.Nitrogen
                && elements[sulfur] == AtomicNumber.Sulfur
                && graph.Around(azine).Count == 2
                && graph.Around(sulfur).Count == 2
                && OnToCarbon(azine, other)
                && OnToCarbon(sulfur, other)
            )
                return FoldedFormShare(
                    [-2.605, -1.165, -0.22, 0.372, 0.02, -3.598, 2.052],
                    StraightDihedral(graph, nitrogen, pyrrole, other, azine)
                );
        }

        return null;
    }

    /// <summary>
    /// The bonds of the molecules that the forms of an N-alkylpyrrole's C2 across a furan's, a thiophene's, another
    /// N-alkylpyrrole's and a thiazole's C2 were shaped on: the ring–ring bonds of 2-(furan-2-yl)-1-methylpyrrole,
    /// 1-methyl-2-(thiophen-2-yl)pyrrole, 1,1′-dimethyl-2,2′-bipyrrole, 2-(1-methylpyrrol-2-yl)thiazole and, across a
    /// furan or a thiophene whose C3 carries a group, 1-methyl-2-(3-methylfuran-2-yl)pyrrole and
    /// 1-methyl-2-(3-methylthiophen-2-yl)pyrrole, against
    /// their relaxed scans, made as the held-out ones below. The furan's and the thiophene's forms read each other's
    /// molecule at −0.30, the bipyrrole's and the thiazole's each other's at −0.72.
    /// </summary>
    public static TheoryData<string, int[], double[]> NAlkylPyrrolylFiveRingFittedScans =>
        new()
        {
            {
                "2-(furan-2-yl)-1-methylpyrrole",
                [1, 5, 6, 10],
                [0.00, 0.72, 3.17, 5.31, 4.77, 3.94, 4.21, 3.94, 4.77, 5.31, 3.17, 0.72]
            },
            {
                "1-methyl-2-(thiophen-2-yl)pyrrole",
                [1, 5, 6, 10],
                [2.03, 0.70, 0.00, 0.53, 0.19, 0.74, 2.50, 0.74, 0.19, 0.53, 0.00, 0.70]
            },
            {
                "1,1'-dimethyl-2,2'-bipyrrole",
                [1, 5, 6, 10],
                [13.57, 5.62, 1.67, 0.74, 0.00, 1.51, 5.89, 1.51, 0.00, 0.74, 1.67, 5.62]
            },
            {
                "2-(1-methylpyrrol-2-yl)thiazole",
                [1, 5, 6, 7],
                [0.00, 0.62, 2.95, 5.15, 5.15, 5.07, 5.72, 5.07, 5.15, 5.15, 2.95, 0.62]
            },
            {
                "1-methyl-2-(3-methylfuran-2-yl)pyrrole",
                [0, 5, 6, 10],
                [0.19, 0.00, 1.57, 3.40, 3.64, 5.23, 10.35, 5.23, 3.64, 3.40, 1.57, 0.00]
            },
            {
                "1-methyl-2-(3-methylthiophen-2-yl)pyrrole",
                [1, 5, 6, 7],
                [6.26, 2.34, 0.00, 0.24, 0.68, 4.07, 12.05, 4.07, 0.68, 0.24, 0.00, 2.34]
            },
        };

    /// <summary>
    /// The held-out ring–ring bonds from an N-methyl- or N-ethylpyrrole's C2 to a furan's, a benzofuran's, a
    /// thiophene's, a benzothiophene's, another N-alkylpyrrole's, a thiazole's or a benzothiazole's C2: 2-(5-methylfuran-2-yl)-1-methylpyrrole,
    /// 2-(benzofuran-2-yl)-1-methylpyrrole, 1-ethyl-2-(furan-2-yl)pyrrole, 1-methyl-2-(5-methylthiophen-2-yl)pyrrole,
    /// 2-(benzothiophen-2-yl)-1-methylpyrrole and 1-ethyl-2-(thiophen-2-yl)pyrrole. Their torsion terms put the rings
    /// coplanar either way, where a rigid turn meets the alkyl group's hydrogens with the ring atom across, so each is
    /// held beside its relaxed scan (RDKit's MMFF94, each 30° point minimised with the dihedral held by a torsion
    /// constraint, from the build and twelve embedded conformers, then swept both ways from each point's minimum to its
    /// neighbours until nothing falls, each point the lower of the angle and its mirror): across a furan the rings rest
    /// coplanar with the alkyl group syn to its oxygen, highest perpendicular (4.6 to 5.3 kcal/mol); across a thiophene
    /// some 60° from coplanar, highest with the alkyl group syn to the CH (2.5 to 3.3). Read as rings across, lowest
    /// coplanar either way, they read −0.89 to 0.63. So, below them, are 1-ethyl-1′-methyl-, 1,1′,5,5′-tetramethyl- and
    /// 1,1′-diethyl-2,2′-bipyrrole, which rest some 45° to 60° from anti, highest with the alkyl groups syn (13.7 to 18.0
    /// kcal/mol), 7.2 to 8.6 anti, read before at −0.81 to −0.77, and 4-methyl-2-(1-methylpyrrol-2-yl)thiazole,
    /// 2-(1-methylpyrrol-2-yl)benzothiazole and 2-(1-ethylpyrrol-2-yl)thiazole, which rest coplanar with the alkyl group
    /// syn to the ring nitrogen, highest against the sulfur (5.8 to 6.4), read before at 0.21 to 0.40; and
    /// 2-(3-ethylfuran-2-yl)-, 2-(3,5-dimethylfuran-2-yl)- and 2-(3-chlorofuran-2-yl)-1-methylpyrrole, which rest some
    /// 30° from the alkyl group syn to the oxygen, highest with the groups syn (8.0 to 12.1), read before at −0.28 to
    /// −0.01; and 2-(3-chlorothiophen-2-yl)-, 2-(3,5-dimethylthiophen-2-yl)-1-methylpyrrole and
    /// 1-ethyl-2-(3-methylthiophen-2-yl)pyrrole, which rest some 60° to 120° from syn, highest with the groups syn (10.1 to
    /// 14.2), read before at −0.86 to −0.82. Nothing was shaped on these. N-ethyl groups' own N–CH2 bonds are not among them.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> NAlkylPyrrolylFiveRingScans =>
        new()
        {
            {
                "2-(5-methylfuran-2-yl)-1-methylpyrrole",
                "N-alkylpyrrolyl five-ring",
                [1, 5, 6, 11],
                [0.00, 1.76, 5.36, 7.19, 5.43, 1.83, 0.00, 1.76, 5.36, 7.19, 5.43, 1.83],
                [0.00, 1.20, 3.55, 5.41, 4.53, 3.09, 4.70, 5.97, 5.15, 5.61, 3.54, 0.62],
                [0.00, 0.72, 3.18, 5.32, 4.80, 3.98, 4.26, 3.98, 4.80, 5.32, 3.18, 0.72]
            },
            {
                "2-(benzofuran-2-yl)-1-methylpyrrole",
                "N-alkylpyrrolyl five-ring",
                [1, 5, 6, 14],
                [0.00, 1.80, 5.40, 7.20, 5.40, 1.80, 0.00, 1.80, 5.40, 7.20, 5.40, 1.80],
                [0.00, 0.93, 3.60, 5.59, 5.14, 6.20, 7.79, 6.20, 5.14, 5.59, 3.60, 0.93],
                [0.00, 0.69, 3.10, 5.23, 4.73, 3.98, 4.30, 3.98, 4.73, 5.23, 3.10, 0.69]
            },
            {
                "1-ethyl-2-(furan-2-yl)pyrrole",
                "N-alkylpyrrolyl five-ring",
                [2, 6, 7, 11],
                [0.00, 1.79, 5.39, 7.20, 5.41, 1.81, 0.00, 1.79, 5.39, 7.20, 5.41, 1.81],
                [0.00, 0.85, 3.40, 5.20, 4.91, 8.30, 10.14, 11.23, 6.70, 5.22, 3.27, 0.98],
                [0.00, 0.44, 2.61, 4.64, 4.44, 4.00, 4.61, 4.00, 4.44, 4.64, 2.61, 0.44]
            },
            {
                "1-methyl-2-(5-methylthiophen-2-yl)pyrrole",
                "N-alkylpyrrolyl five-ring",
                [1, 5, 6, 11],
                [0.00, 1.81, 5.41, 7.20, 5.39, 1.79, 0.00, 1.81, 5.41, 7.20, 5.39, 1.79],
                [10.85, 3.11, 0.01, 0.60, 0.94, 8.26, 8.20, 1.38, 0.00, 0.63, 1.84, 9.06],
                [2.03, 0.71, 0.00, 0.52, 0.19, 0.75, 2.51, 0.75, 0.19, 0.52, 0.00, 0.71]
            },
            {
                "2-(benzothiophen-2-yl)-1-methylpyrrole",
                "N-alkylpyrrolyl five-ring",
                [1, 5, 6, 14],
                [0.00, 2.04, 5.62, 7.17, 5.13, 1.55, 0.00, 2.04, 5.62, 7.17, 5.13, 1.55],
                [8.81, 7.48, 1.90, 1.01, 0.38, 2.33, 11.73, 8.17, 1.19, 0.93, 0.00, 2.11],
                [2.11, 0.75, 0.00, 0.49, 0.18, 0.80, 2.63, 0.80, 0.18, 0.49, 0.00, 0.75]
            },
            {
                "1-ethyl-2-(thiophen-2-yl)pyrrole",
                "N-alkylpyrrolyl five-ring",
                [2, 6, 7, 11],
                [0.00, 1.54, 5.12, 7.16, 5.62, 2.04, 0.00, 1.54, 5.12, 7.16, 5.62, 2.04],
                [17.59, 4.94, 0.00, 0.39, 0.81, 10.15, 28.87, 4.05, 0.20, 0.49, 1.84, 11.76],
                [3.15, 1.33, 0.04, 0.03, 0.00, 1.04, 3.31, 1.04, 0.00, 0.03, 0.04, 1.33]
            },
            {
                "1-ethyl-1'-methyl-2,2'-bipyrrole",
                "N-alkylpyrrolyl five-ring",
                [2, 6, 7, 11],
                [0.00, 1.77, 5.37, 7.20, 5.42, 1.83, 0.00, 1.77, 5.37, 7.20, 5.42, 1.83],
                [7050.65, 1229.07, 11854.68, 4.81, 0.00, 8.88, 19.62, 22.01, 5.33, 0.51, 16.59, 700.95],
                [15.77, 7.03, 1.91, 0.41, 0.00, 2.07, 7.21, 2.07, 0.00, 0.41, 1.91, 7.03]
            },
            {
                "1,1',5,5'-tetramethyl-2,2'-bipyrrole",
                "N-alkylpyrrolyl five-ring",
                [1, 6, 7, 12],
                [0.00, 1.87, 5.47, 7.20, 5.33, 1.73, 0.00, 1.87, 5.47, 7.20, 5.33, 1.73],
                [722.14, 72.00, 5.43, 0.71, 2.22, 23.10, 25.09, 4.34, 0.00, 0.82, 35.29, 87704.11],
                [13.67, 5.26, 1.09, 0.71, 0.00, 1.73, 7.40, 1.73, 0.00, 0.71, 1.09, 5.26]
            },
            {
                "1,1'-diethyl-2,2'-bipyrrole",
                "N-alkylpyrrolyl five-ring",
                [2, 6, 7, 11],
                [0.00, 1.84, 5.44, 7.20, 5.36, 1.76, 0.00, 1.84, 5.44, 7.20, 5.36, 1.76],
                [146061.75, 364.06, 314.71, 0.60, 4.07, 24.78, 32.53, 11.80, 0.00, 0.88, 739.10, 898.34],
                [17.95, 8.18, 1.89, 0.02, 0.00, 2.76, 8.58, 2.76, 0.00, 0.02, 1.89, 8.18]
            },
            {
                "4-methyl-2-(1-methylpyrrol-2-yl)thiazole",
                "N-alkylpyrrolyl five-ring",
                [1, 5, 6, 7],
                [0.00, 1.90, 5.48, 7.17, 5.28, 1.69, 0.00, 1.90, 5.48, 7.17, 5.28, 1.69],
                [0.00, 0.27, 2.99, 5.19, 6.25, 9.50, 8.18, 4.10, 4.21, 4.83, 2.97, 1.01],
                [0.00, 0.62, 2.96, 5.17, 5.17, 5.10, 5.75, 5.10, 5.17, 5.17, 2.96, 0.62]
            },
            {
                "2-(1-methylpyrrol-2-yl)benzothiazole",
                "N-alkylpyrrolyl five-ring",
                [1, 5, 6, 7],
                [0.00, 1.70, 5.29, 7.18, 5.48, 1.89, 0.00, 1.70, 5.29, 7.18, 5.48, 1.89],
                [0.00, 0.95, 2.78, 4.59, 4.03, 4.17, 8.70, 9.95, 6.20, 4.96, 2.76, 0.15],
                [0.00, 0.58, 2.83, 5.01, 5.07, 5.08, 5.78, 5.08, 5.07, 5.01, 2.83, 0.58]
            },
            {
                "2-(1-ethylpyrrol-2-yl)thiazole",
                "N-alkylpyrrolyl five-ring",
                [2, 6, 7, 8],
                [0.00, 1.80, 5.40, 7.20, 5.40, 1.80, 0.00, 1.80, 5.40, 7.20, 5.40, 1.80],
                [0.00, 0.66, 3.13, 5.05, 5.97, 11.32, 14.79, 12.90, 8.33, 5.27, 2.95, 0.86],
                [0.00, 0.31, 2.25, 4.33, 4.77, 5.24, 6.35, 5.24, 4.77, 4.33, 2.25, 0.31]
            },
            {
                "2-(3-ethylfuran-2-yl)-1-methylpyrrole",
                "N-alkylpyrrolyl five-ring",
                [1, 5, 6, 7],
                [0.00, 1.85, 5.45, 7.20, 5.35, 1.75, 0.00, 1.85, 5.45, 7.20, 5.35, 1.75],
                [2.61, 0.00, 1.83, 3.73, 16.14, 1291.51, 243.24, 36.72, 5.28, 3.68, 2.23, 2.88],
                [1.95, 0.00, 1.67, 3.67, 3.59, 6.10, 12.06, 6.10, 3.59, 3.67, 1.67, 0.00]
            },
            {
                "2-(3,5-dimethylfuran-2-yl)-1-methylpyrrole",
                "N-alkylpyrrolyl five-ring",
                [1, 5, 6, 7],
                [0.00, 1.84, 5.44, 7.20, 5.36, 1.76, 0.00, 1.84, 5.44, 7.20, 5.36, 1.76],
                [0.89, 0.00, 2.10, 4.05, 15.41, 303.50, 154.70, 34.04, 6.08, 3.97, 2.30, 1.49],
                [0.19, 0.00, 1.77, 3.42, 3.67, 5.29, 10.42, 5.29, 3.67, 3.42, 1.77, 0.00]
            },
            {
                "2-(3-chlorofuran-2-yl)-1-methylpyrrole",
                "N-alkylpyrrolyl five-ring",
                [1, 5, 6, 7],
                [0.00, 1.83, 5.43, 7.20, 5.37, 1.77, 0.00, 1.83, 5.43, 7.20, 5.37, 1.77],
                [0.32, 0.00, 2.31, 4.08, 5.49, 51.17, 60.51, 25.58, 3.93, 4.05, 2.40, 0.57],
                [0.09, 0.00, 1.79, 3.54, 3.06, 4.14, 7.96, 4.14, 3.06, 3.54, 1.79, 0.00]
            },
            {
                "2-(3-chlorothiophen-2-yl)-1-methylpyrrole",
                "N-alkylpyrrolyl five-ring",
                [1, 5, 6, 7],
                [0.00, 1.62, 5.21, 7.18, 5.56, 1.97, 0.00, 1.62, 5.21, 7.18, 5.56, 1.97],
                [16.84, 5.26, 0.00, 0.18, 3.19, 116.89, 158.52, 37.18, 0.82, 0.28, 2.08, 11.55],
                [5.90, 2.17, 0.11, 0.11, 0.00, 2.92, 10.13, 2.92, 0.00, 0.11, 0.11, 2.17]
            },
            {
                "2-(3,5-dimethylthiophen-2-yl)-1-methylpyrrole",
                "N-alkylpyrrolyl five-ring",
                [1, 5, 6, 7],
                [0.00, 1.94, 5.54, 7.19, 5.24, 1.65, 0.00, 1.94, 5.54, 7.19, 5.24, 1.65],
                [18.87, 13.97, 2.12, 0.25, 6.28, 65.18, 422.21, 1804.75, 15.45, 0.15, 0.00, 6.24],
                [6.26, 2.34, 0.00, 0.24, 0.68, 4.09, 12.08, 4.09, 0.68, 0.24, 0.00, 2.34]
            },
            {
                "1-ethyl-2-(3-methylthiophen-2-yl)pyrrole",
                "N-alkylpyrrolyl five-ring",
                [2, 6, 7, 8],
                [0.00, 1.89, 5.48, 7.20, 5.31, 1.71, 0.00, 1.89, 5.48, 7.20, 5.31, 1.71],
                [29.69, 18.60, 2.20, 1.82, 241.13, 287.43, 959.84, 1793.80, 8.03, 0.00, 1.89, 12.68],
                [8.20, 3.45, 0.40, 0.00, 0.96, 5.50, 14.22, 5.50, 0.96, 0.00, 0.40, 3.45]
            },
        };
}
