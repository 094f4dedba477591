using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for an aromatic ring's carbon in a ring of six whose two ring neighbours are a carbon
    /// with three neighbours that carries a carbon with single bonds only and a carbon with three neighbours that
    /// carries a chlorine or a bromine, against a sulfur with four neighbours: that carbon, two oxygens bonded to
    /// nothing else and a carbon with single bonds only: from that carbon to the alkyl group's ring carbon
    /// cos θ + 0.8 cos 2θ − 0.39 cos 3θ, or, with an oxygen with two neighbours, one of them a tetrahedral carbon, in
    /// the halogen's place, cos θ + 0.34 cos 2θ − 0.06 cos 3θ; or, where the two ring neighbours carry a bromine and a
    /// chlorine, to the bromine's cos θ + 0.95 cos 2θ + 0.18 cos 3θ; read from its least to its most over a whole turn in
    /// steps of a degree. Null for any other bond.
    /// </summary>
    internal static double? AlkylHaloArylSulfoneStraight(StraightBond read)
    {
        var graph = read.Graph;
        return StraightArylSulfoneFromSide(
                read,
                (alkylated, other) =>
                    StraightDiorthoGroup(graph, alkylated) == "alkyl"
                    && graph.Around(other).Count == 3
                    && graph
                        .Around(other)
                        .Exists(atom =>
                            graph.Elements[atom] == AtomicNumber.Chlorine
                            || graph.Elements[atom] == AtomicNumber.Bromine
                        ),
                angle => Math.Cos(angle) + 0.8 * Math.Cos(2 * angle) - 0.39 * Math.Cos(3 * angle)
            )
            ?? StraightArylSulfoneFromSide(
                read,
                (alkylated, other) =>
                    StraightDiorthoGroup(graph, alkylated) == "alkyl"
                    && StraightDiorthoGroup(graph, other) == "heteroatom"
                    && !graph.Around(other).Exists(atom => graph.Elements[atom] == AtomicNumber.Fluorine)
                    && !Carries(other, AtomicNumber.Chlorine),
                angle => Math.Cos(angle) + 0.34 * Math.Cos(2 * angle) - 0.06 * Math.Cos(3 * angle)
            )
            ?? StraightArylSulfoneFromSide(
                read,
                (brominated, other) =>
                    Carries(brominated, AtomicNumber.Bromine) && Carries(other, AtomicNumber.Chlorine),
                angle => Math.Cos(angle) + 0.95 * Math.Cos(2 * angle) + 0.18 * Math.Cos(3 * angle)
            );

        bool Carries(int atom, AtomicNumber halogen) =>
            graph.Elements[atom] == AtomicNumber.Carbon
            && graph.Around(atom).Count == 3
            && graph.Around(atom).Exists(outside => graph.Elements[outside] == halogen);
    }

    /// <summary>
    /// An aryl sulfone's bond read from the first of the ring carbons beside it that <paramref name="side" /> takes,
    /// given the other: <paramref name="form" /> of the dihedral from the sulfone's carbon to it, read from its least
    /// to its most over a whole turn in steps of a degree; else null.
    /// </summary>
    private static double? StraightArylSulfoneFromSide(
        StraightBond read,
        Func<int, int, bool> side,
        Func<double, double> form
    )
    {
        if (StraightArylSulfone(read) is not var (ring, sulfur, first, second, carbon))
            return null;
        foreach (var (near, other) in new[] { (first, second), (second, first) })
        {
            if (!side(near, other))
                continue;
            var angle = AngleAcross(read.Graph, carbon, sulfur, ring, near);
            return ReadOverTurn(turn => form(angle + turn));
        }

        return null;
    }

    /// <summary>
    /// An aromatic ring's carbon in a ring of six against a sulfur with four neighbours: that carbon, two oxygens
    /// bonded to nothing else and a carbon with single bonds only: the ring's carbon, the sulfur, the ring carbon's two
    /// ring neighbours and the sulfur's carbon; else null.
    /// </summary>
    private static (int Ring, int Sulfur, int First, int Second, int Carbon)? StraightArylSulfone(StraightBond read)
    {
        foreach (var (ring, sulfur, onRing, onSulfur) in read.BothWays)
            if (
                StraightRingSulfur(read.Graph, ring, sulfur, onRing, onSulfur) is var (first, second)
                && StraightSixRing(read.Graph, ring, first, second)
                && StraightSulfonylSubstituent(read.Graph, onSulfur) is { } carbon
                && read.Graph.Alkyl(carbon)
            )
                return (ring, sulfur, first, second, carbon);

        return null;
    }

    /// <summary>
    /// The bonds of the molecules that the alkyl-and-halogen aryl sulfone's forms were shaped on, the aryl–S bonds of
    /// 2-chloro-6-methylphenyl methyl sulfone and 2-bromo-6-methylphenyl methyl sulfone, of 2-bromo-6-chlorophenyl
    /// methyl sulfone for the bromine's and of 2-methoxy-6-methylphenyl methyl sulfone for the alkoxy group's, against
    /// their relaxed scans, made as the fluorine-crowded aryl sulfones' are; the last one's aryl ether bond is held with
    /// the other ortho sulfur aryl ethers'.
    /// </summary>
    public static TheoryData<string, int[], double[]> AlkylHaloArylSulfoneFittedScans =>
        new()
        {
            {
                "2-chloro-6-methylphenyl-methyl-sulfone",
                [0, 1, 4, 5],
                [7.35, 6.05, 4.99, 0.84, 0.00, 1.39, 2.41, 1.39, 0.00, 0.84, 4.99, 6.05]
            },
            {
                "2-bromo-6-methylphenyl-methyl-sulfone",
                [0, 1, 4, 5],
                [6.14, 4.92, 4.26, 0.21, 0.00, 2.31, 3.92, 2.31, 0.00, 0.21, 4.26, 4.92]
            },
            {
                "2-bromo-6-chlorophenyl-methyl-sulfone",
                [0, 1, 4, 5],
                [0.90, 1.08, 0.69, 0.00, 1.41, 3.14, 3.62, 3.14, 1.41, 0.00, 0.69, 1.08]
            },
            {
                "2-methoxy-6-methylphenyl-methyl-sulfone",
                [0, 1, 4, 5],
                [11.10, 9.10, 6.18, 1.92, 0.00, 0.22, 0.57, 0.22, 0.00, 1.92, 6.18, 9.10]
            },
        };

    /// <summary>
    /// The held-out aryl–S bonds of alkyl sulfones on a ring carbon between an alkyl group's and a chlorine's or a
    /// bromine's: the methyl sulfones on 2-chloro-4,6-dimethylphenyl, 2-chloro-6-ethylphenyl,
    /// 3-chloro-5-methylpyridin-4-yl, 2-chloro-4-methylpyridin-3-yl, 2-bromo-6-ethylphenyl and
    /// 2-bromo-4-fluoro-6-methylphenyl, and the ethyl sulfone on 2-chloro-6-methylphenyl; beside a bromine and a
    /// chlorine, the methyl sulfones on 2-bromo-6-chloro-4-methylphenyl and 3-bromo-5-chloropyridin-4-yl and the ethyl
    /// sulfone on 2-bromo-6-chlorophenyl; and beside an alkyl group and an alkoxy group, the methyl sulfones on
    /// 2-methoxy-4,6-dimethylphenyl, 3-methoxy-5-methylpyridin-4-yl and 2-ethoxy-6-methylphenyl. The MMFF94 torsion
    /// terms about the bond span only 0.22 to 0.28 kcal/mol, and a rigid turn drives the sulfone's carbon into the
    /// substituents (the whole field 38 to 73 kcal/mol), while the relaxed scan, made with RDKit's MMFF94 from the
    /// record and embedded starts swept both ways with the dihedral held, the lowest energy at each point, rests the
    /// carbon a sixth of a turn out of the plane on the halogen's side and rises 6.0 to 8.5 kcal/mol, most with the
    /// carbon in the plane against the alkyl group, or rests it perpendicular and rises 3.4 to 4.3 kcal/mol against the
    /// bromine, or 10.9 to 11.2 against the alkyl group beside an alkoxy group: these are held against the relaxed
    /// scan. Before the class they read the diortho sulfone's twofold rotor, r 0.28 to 0.76 against it; with it, 0.95
    /// to 1.00.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> AlkylHaloArylSulfoneScans =>
        new()
        {
            {
                "2-chloro-4,6-dimethylphenyl-methyl-sulfone",
                "alkyl-and-halogen aryl sulfone",
                [0, 1, 4, 5],
                [0.08, 0.22, 0.23, 0.15, 0.11, 0.09, 0.08, 0.13, 0.24, 0.25, 0.11, 0.00],
                [39.36, 30.92, 12.25, 2.08, 0.00, 25.12, 40.70, 41.08, 2.38, 2.32, 8.37, 19.10],
                [7.40, 6.01, 4.99, 0.90, 0.00, 1.37, 2.47, 1.50, 0.08, 0.83, 5.05, 6.17]
            },
            {
                "2-chloro-6-ethylphenyl-methyl-sulfone",
                "alkyl-and-halogen aryl sulfone",
                [0, 1, 4, 5],
                [0.07, 0.00, 0.09, 0.23, 0.23, 0.14, 0.07, 0.06, 0.10, 0.16, 0.23, 0.20],
                [68.01, 27.47, 10.63, 3.55, 3.18, 45.94, 43.34, 26.15, 0.00, 5.31, 72.81, 49.04],
                [8.46, 6.72, 4.30, 0.67, 0.00, 1.14, 1.93, 1.14, 0.00, 0.67, 4.30, 6.72]
            },
            {
                "3-chloro-5-methylpyridin-4-yl-methyl-sulfone",
                "alkyl-and-halogen aryl sulfone",
                [0, 1, 4, 5],
                [0.09, 0.00, 0.11, 0.26, 0.23, 0.12, 0.09, 0.11, 0.11, 0.14, 0.23, 0.23],
                [35.89, 17.75, 7.82, 2.25, 2.09, 36.98, 37.62, 23.54, 0.00, 1.88, 11.71, 28.72],
                [7.18, 6.07, 4.88, 0.86, 0.00, 1.40, 2.32, 1.40, 0.00, 0.86, 4.88, 6.07]
            },
            {
                "2-chloro-4-methylpyridin-3-yl-methyl-sulfone",
                "alkyl-and-halogen aryl sulfone",
                [0, 1, 4, 5],
                [0.07, 0.00, 0.09, 0.22, 0.22, 0.13, 0.07, 0.07, 0.09, 0.15, 0.22, 0.20],
                [32.50, 16.29, 8.44, 2.74, 2.25, 37.78, 37.55, 22.07, 0.00, 2.38, 11.38, 26.21],
                [7.28, 6.31, 5.19, 1.00, 0.00, 1.45, 2.54, 1.45, 0.00, 1.00, 5.19, 6.31]
            },
            {
                "2-bromo-6-ethylphenyl-methyl-sulfone",
                "alkyl-and-halogen aryl sulfone",
                [0, 1, 4, 5],
                [0.07, 0.19, 0.20, 0.13, 0.10, 0.09, 0.06, 0.10, 0.20, 0.23, 0.10, 0.00],
                [71.27, 63.35, 15.00, 0.00, 1.77, 44.95, 56.09, 47.94, 1.67, 3.14, 31.98, 38.86],
                [7.25, 5.92, 3.50, 0.04, 0.15, 2.82, 3.45, 2.06, 0.00, 0.96, 3.94, 5.85]
            },
            {
                "2-bromo-4-fluoro-6-methylphenyl-methyl-sulfone",
                "alkyl-and-halogen aryl sulfone",
                [0, 1, 4, 5],
                [0.08, 0.00, 0.11, 0.24, 0.22, 0.11, 0.08, 0.10, 0.11, 0.13, 0.21, 0.21],
                [42.31, 19.23, 6.55, 1.22, 1.55, 45.46, 51.17, 38.11, 0.53, 0.00, 12.59, 33.69],
                [5.97, 4.89, 4.30, 0.25, 0.00, 2.25, 3.79, 2.25, 0.00, 0.25, 4.30, 4.89]
            },
            {
                "2-chloro-6-methylphenyl-ethyl-sulfone",
                "alkyl-and-halogen aryl sulfone",
                [1, 2, 5, 6],
                [0.07, 0.00, 0.09, 0.22, 0.20, 0.11, 0.07, 0.09, 0.09, 0.13, 0.20, 0.20],
                [46.56, 23.67, 7.92, 1.42, 1.06, 39.13, 44.86, 35.94, 0.00, 0.50, 12.70, 33.11],
                [7.73, 6.54, 5.06, 0.51, 0.00, 1.91, 2.72, 1.91, 0.00, 0.51, 5.06, 6.54]
            },
            {
                "2-bromo-6-chloro-4-methylphenyl-methyl-sulfone",
                "alkyl-and-halogen aryl sulfone",
                [0, 1, 4, 5],
                [0.06, 0.15, 0.12, 0.07, 0.13, 0.16, 0.07, 0.00, 0.11, 0.22, 0.14, 0.02],
                [40.36, 39.57, 5.96, 0.00, 7.38, 39.61, 40.09, 26.93, 3.67, 3.59, 2.69, 25.19],
                [0.98, 1.06, 0.71, 0.00, 1.44, 3.12, 3.70, 3.12, 1.44, 0.00, 0.71, 1.06]
            },
            {
                "3-bromo-5-chloropyridin-4-yl-methyl-sulfone",
                "alkyl-and-halogen aryl sulfone",
                [0, 1, 4, 5],
                [0.07, 0.17, 0.13, 0.07, 0.14, 0.20, 0.08, 0.00, 0.12, 0.25, 0.16, 0.02],
                [38.81, 37.04, 5.00, 0.00, 6.57, 34.34, 35.50, 24.72, 3.57, 3.07, 2.52, 25.15],
                [0.82, 1.08, 0.65, 0.00, 1.32, 3.08, 3.44, 3.08, 1.32, 0.00, 0.65, 1.08]
            },
            {
                "2-bromo-6-chlorophenyl-ethyl-sulfone",
                "alkyl-and-halogen aryl sulfone",
                [1, 2, 5, 6],
                [0.06, 0.15, 0.11, 0.05, 0.12, 0.17, 0.07, 0.00, 0.11, 0.22, 0.13, 0.01],
                [44.57, 45.50, 6.81, 0.00, 7.82, 45.03, 45.78, 32.07, 4.10, 3.62, 3.02, 28.40],
                [1.57, 2.03, 1.12, 0.00, 1.74, 4.16, 4.33, 4.16, 1.74, 0.00, 1.12, 2.03]
            },
            {
                "2-methoxy-4,6-dimethylphenyl-methyl-sulfone",
                "alkyl-and-halogen aryl sulfone",
                [0, 1, 4, 5],
                [0.07, 0.21, 0.24, 0.17, 0.10, 0.07, 0.07, 0.14, 0.24, 0.24, 0.10, 0.00],
                [60.34, 28.52, 10.45, 5.38, 0.00, 2.29, 16.21, 27.71, 14.21, 6.94, 11.38, 21.32],
                [11.15, 9.06, 6.18, 1.98, 0.00, 0.19, 0.69, 0.24, 0.00, 1.88, 6.17, 9.06]
            },
            {
                "3-methoxy-5-methylpyridin-4-yl-methyl-sulfone",
                "alkyl-and-halogen aryl sulfone",
                [0, 1, 4, 5],
                [0.09, 0.24, 0.24, 0.15, 0.12, 0.12, 0.09, 0.12, 0.25, 0.28, 0.12, 0.00],
                [45.60, 27.07, 11.03, 4.77, 0.00, 4.06, 16.81, 25.04, 10.88, 6.69, 10.97, 19.51],
                [10.86, 9.06, 6.26, 1.97, 0.10, 0.00, 0.01, 0.00, 0.10, 1.97, 6.26, 9.05]
            },
            {
                "2-ethoxy-6-methylphenyl-methyl-sulfone",
                "alkyl-and-halogen aryl sulfone",
                [0, 1, 4, 5],
                [0.07, 0.20, 0.23, 0.17, 0.09, 0.06, 0.06, 0.14, 0.24, 0.23, 0.09, 0.00],
                [58.88, 28.51, 10.84, 5.93, 0.00, 3.86, 28.50, 40.33, 16.89, 6.91, 11.77, 21.38],
                [11.14, 9.11, 6.31, 2.14, 0.00, 0.44, 0.65, 0.44, 0.00, 2.14, 6.31, 9.11]
            },
        };

    /// <summary>
    /// The other bonds of the held-out alkyl-and-halogen aryl sulfones, a ring's bond to its ethyl group's CH2, the
    /// ethyl sulfones' S–CH2 bonds, against their torsion terms, as the other alkyl arenes and alkyl sulfones are; the
    /// aryl ethers' aryl–O bonds are held with the other ortho sulfur aryl ethers' and the ethoxy group's O–CH2 bond with
    /// the other aryl alkyl ethers', against relaxed scans.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> AlkylHaloArylSulfoneOtherScans =>
        new()
        {
            {
                "2-chloro-6-ethylphenyl-methyl-sulfone",
                "benzylic CH2–aryl",
                [4, 5, 6, 7],
                [0.00, 0.38, 1.14, 1.54, 1.20, 0.44, 0.01, 0.35, 1.14, 1.57, 1.20, 0.41],
                [319.34, 1296.20, 19.54, 0.00, 6.87, 9.88, 7.37, 8.63, 8.31, 1.97, 20.93, 1101.03]
            },
            {
                "2-bromo-6-ethylphenyl-methyl-sulfone",
                "benzylic CH2–aryl",
                [4, 5, 6, 7],
                [0.00, 0.36, 1.13, 1.55, 1.20, 0.43, 0.00, 0.35, 1.13, 1.56, 1.20, 0.42],
                [374.80, 1899.48, 48.01, 0.00, 6.26, 11.51, 8.33, 8.26, 8.49, 3.77, 10.38, 561.02]
            },
            {
                "2-chloro-6-methylphenyl-ethyl-sulfone",
                "sulfoxide or sulfone C–S",
                [0, 1, 2, 3],
                [2.49, 1.39, 0.46, 1.34, 1.92, 0.93, 0.57, 1.91, 2.39, 0.82, 0.00, 1.45],
                [6.10, 28.91, 30.76, 36.54, 12.47, 3.52, 1.39, 3.24, 3.69, 1.14, 0.00, 2.00]
            },
            {
                "2-bromo-6-chlorophenyl-ethyl-sulfone",
                "sulfoxide or sulfone C–S",
                [0, 1, 2, 3],
                [2.50, 1.42, 0.00, 0.87, 2.41, 1.88, 0.55, 0.96, 1.95, 1.33, 0.46, 1.42],
                [4.40, 2.31, 0.00, 1.42, 4.06, 7.23, 8.17, 11.76, 10.21, 7.93, 4.38, 4.75]
            },
        };
}
