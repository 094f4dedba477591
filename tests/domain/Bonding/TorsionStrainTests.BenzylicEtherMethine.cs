using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose other two heavy neighbours are an aryl
    /// ring's carbon and a carbon, not joined within six bonds away from it, against an oxygen with two neighbours whose
    /// other one is a carbon with single bonds only and at most one heavy neighbour beyond, such a carbon: for the
    /// dihedrals θ from the oxygen's carbon, half of 4.6 cos θ + 3.1 cos 2θ + 1.0 cos 3θ − 0.2 cos 4θ at the ring's
    /// carbon and half of 4.9 cos θ + 1.5 cos 2θ + 2.0 cos 3θ at the other where it is a carbon with single bonds only
    /// and at most one heavy neighbour beyond, such a carbon, or of 3.1 cos θ + 1.9 cos 2θ + 1.6 cos 3θ − 0.1 cos 4θ
    /// where it is a nitrile's carbon, the sum read from its least to its most as the bond turns. Null for any other
    /// bond.
    /// </summary>
    internal static double? BenzylicEtherMethineStraight(StraightBond read)
    {
        var graph = read.Graph;
        foreach (var (methine, oxygen, onMethine, onOxygen) in read.BothWays)
        {
            if (
                StraightEtherMethine(graph, methine, oxygen, onMethine, onOxygen) is not var (carbon, _, _)
                || !StraightChainBeyond(graph, carbon, oxygen)
                || StraightBenzylicMethine(graph, methine, oxygen) is not var (ring, substituent, form)
            )
                continue;
            return ReadEtherMethineOverTurn(
                graph,
                (carbon, oxygen, methine),
                (
                    ring,
                    angle =>
                        0.5
                        * (
                            4.6 * Math.Cos(angle)
                            + 3.1 * Math.Cos(2 * angle)
                            + 1.0 * Math.Cos(3 * angle)
                            - 0.2 * Math.Cos(4 * angle)
                        )
                ),
                (substituent, angle => 0.5 * form(angle))
            );
        }

        return null;
    }

    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose one heavy neighbour beyond is such a carbon,
    /// against an oxygen with two neighbours whose other one is a CH as above, with an aryl ring's carbon and a chain's
    /// or a nitrile's carbon: the ether term of the dihedral from the chain's carbon to the CH, 0.7·¼(1 + cos θ)²
    /// + 0.3·½(1 + cos 3θ), lowest anti. Null for any other bond.
    /// </summary>
    internal static double? BenzylicEtherChainStraight(StraightBond read)
    {
        var graph = read.Graph;
        foreach (var (carbon, oxygen, onCarbon, onOxygen) in read.BothWays)
        {
            if (
                !graph.Alkyl(carbon)
                || onCarbon is not [var chain]
                || !graph.Alkyl(chain)
                || graph.Elements[oxygen] != AtomicNumber.Oxygen
                || graph.Around(oxygen).Count != 2
                || onOxygen is not [var methine]
                || !graph.Alkyl(methine)
                || graph.Around(methine).Count(atom => graph.Elements[atom] != AtomicNumber.Hydrogen) != 3
                || StraightBenzylicMethine(graph, methine, oxygen) is null
            )
                continue;
            var c = Math.Clamp(NormalsCosine(graph, chain, carbon, oxygen, methine), -1, 1);
            return 0.7 * (1 + c) * (1 + c) / 4 + 0.3 * (1 + 4 * c * c * c - 3 * c) / 2;
        }

        return null;
    }

    /// <summary>
    /// A carbon with single bonds only and at most one heavy neighbour but <paramref name="from" />, itself such a
    /// carbon.
    /// </summary>
    private static bool StraightChainBeyond(StraightGraph graph, int atom, int from) =>
        graph.Alkyl(atom)
        && graph.Around(atom).Where(other => other != from && graph.Elements[other] != AtomicNumber.Hydrogen).ToList()
            is var beyond
        && beyond.Count <= 1
        && beyond.TrueForAll(graph.Alkyl);

    /// <summary>
    /// The aryl ring's carbon and the other heavy neighbour of a CH on an ether's oxygen, not joined within six bonds
    /// away from it, with the other's form: a chain's carbon's or a nitrile's; else null.
    /// </summary>
    private static (int Ring, int Substituent, Func<double, double> Form)? StraightBenzylicMethine(
        StraightGraph graph,
        int methine,
        int oxygen
    )
    {
        if (
            graph
                .Around(methine)
                .Where(atom => atom != oxygen && graph.Elements[atom] != AtomicNumber.Hydrogen)
                .ToList()
            is not [var one, var other]
        )
            return null;
        var (ring, substituent) =
            graph.ArylCarbon(one) ? (one, other)
            : graph.ArylCarbon(other) ? (other, one)
            : (-1, -1);
        if (
            ring < 0
            || graph.Elements[substituent] != AtomicNumber.Carbon
            || RingPath(graph.Bonds, ring, substituent, methine) is >= 0 and <= 6
        )
            return null;
        return StraightChainBeyond(graph, substituent, methine)
                ? (
                    ring,
                    substituent,
                    angle => 4.9 * Math.Cos(angle) + 1.5 * Math.Cos(2 * angle) + 2.0 * Math.Cos(3 * angle)
                )
            : graph.NitrileCarbon(substituent)
                ? (
                    ring,
                    substituent,
                    angle =>
                        3.1 * Math.Cos(angle)
                        + 1.9 * Math.Cos(2 * angle)
                        + 1.6 * Math.Cos(3 * angle)
                        - 0.1 * Math.Cos(4 * angle)
                )
            : null;
    }

    [Theory]
    [InlineData("1-methoxy-1-phenylethane", new[] { 0, 1, 2, 4 })]
    [InlineData("2-methoxy-2-(thiophen-2-yl)acetonitrile", new[] { 9, 8, 5, 3 })]
    public void A_benzylic_ether_methine_reads_as_the_formula_read_straight(string name, int[] dihedral) =>
        AssertReadsAsIndependentWhenTurned(HeldOut.Single(scan => scan.Name == name).Molecule, dihedral);

    /// <summary>
    /// The bonds that the forms were shaped on: the O–CH bonds of 1-ethoxyethylbenzene and of the cyanohydrin ether
    /// 2-methoxy-2-phenylacetonitrile, the dihedral from the oxygen's carbon to the ring's carbon, beside relaxed scans
    /// with RDKit's MMFF94, each 30° point minimised with the dihedral held by a torsion constraint, from the record and
    /// sixteen embedded conformers of its hand, swept both ways and again from each point's best until nothing
    /// changes, the lowest kept; the CH is a stereocentre, so no mirror is taken. The torsion terms span 1.5 and 2.4
    /// kcal/mol, lowest staggered between the ring and the other substituent, and the relaxed scans contradict them
    /// (r 0.07 and 0.19), while a rigid turn drives the oxygen's carbon into the ring (the whole field to 203 and 213
    /// kcal/mol). Before the forms each read the branched ether's term, r 0.46 and 0.59 beside these scans.
    /// </summary>
    public static TheoryData<string, int[], double[]> BenzylicEtherMethineFittedScans =>
        new()
        {
            {
                "2-methoxy-2-phenylacetonitrile",
                [0, 1, 2, 5],
                [6.23, 4.31, 1.77, 2.54, 4.19, 3.12, 0.66, 0.02, 0.55, 0.00, 0.94, 4.27]
            },
            {
                "(1-ethoxyethyl)benzene",
                [7, 6, 4, 3],
                [6.98, 5.26, 2.98, 3.73, 6.22, 4.83, 2.14, 1.28, 1.39, 0.00, 0.55, 4.31]
            },
        };

    /// <summary>
    /// The held-out O–CH bonds of alkyl ethers of 1-arylalkanols and of cyanohydrins: 1-methoxy-1-phenylethane, its
    /// 4-chlorophenyl, 3-pyridyl and 2-naphthyl kin, 1-methoxypropylbenzene, and the methyl, ethyl and propyl ethers of
    /// mandelonitrile, 4-chloro-, 4-fluoro- and 4-methoxymandelonitrile and 2-thienylglycolonitrile, against relaxed
    /// scans made as the fitted ones above. MMFF94's terms about these bonds span 1.5 to 2.4 kcal/mol and the relaxed
    /// scans contradict them (r 0.07 to 0.20), while a rigid turn drives the oxygen's carbon into the ring (the whole
    /// field 84 to 614 kcal/mol); the relaxed scans rest the oxygen's carbon near the CH's hydrogen and rise to 6.4 to
    /// 8.0 kcal/mol where it eclipses the ring. Before the forms the reading, a branched ether's term, followed them at
    /// r 0.34 to 0.49. Nothing was shaped on these molecules.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> BenzylicEtherMethineScans =>
        new()
        {
            {
                "2-ethoxy-2-(4-chlorophenyl)acetonitrile",
                "benzylic ether O–CH",
                [1, 2, 3, 6],
                [1.37, 1.03, 0.66, 1.15, 1.53, 1.03, 0.67, 1.13, 1.31, 0.51, 0.00, 0.69],
                [477.26, 41.11, 3.96, 0.44, 0.71, 0.00, 1.18, 5.98, 8.13, 20.94, 592.96, 170.22],
                [6.82, 4.82, 1.31, 0.13, 0.58, 0.00, 0.66, 3.14, 4.24, 2.70, 2.12, 4.83]
            },
            {
                "2-ethoxy-2-phenylacetonitrile",
                "benzylic ether O–CH",
                [1, 2, 3, 6],
                [1.35, 0.62, 0.00, 0.58, 1.35, 1.10, 0.67, 1.08, 1.54, 1.11, 0.67, 1.07],
                [249.56, 118.91, 225.89, 20.71, 10.32, 7.42, 1.94, 0.39, 0.72, 0.00, 2.36, 28.54],
                [6.36, 4.42, 1.84, 2.59, 4.24, 3.22, 0.75, 0.06, 0.57, 0.00, 1.01, 4.40]
            },
            {
                "2-methoxy-2-(4-methoxyphenyl)acetonitrile",
                "benzylic ether O–CH",
                [0, 1, 2, 5],
                [1.37, 0.69, 0.00, 0.51, 1.31, 1.13, 0.67, 1.03, 1.53, 1.15, 0.66, 1.03],
                [379.40, 153.47, 466.10, 20.78, 8.13, 5.93, 1.18, 0.00, 0.67, 0.32, 3.54, 37.07],
                [6.38, 4.49, 1.96, 2.71, 4.30, 3.15, 0.66, 0.00, 0.53, 0.02, 1.01, 4.38]
            },
            {
                "1-chloro-4-(1-methoxyethyl)benzene",
                "benzylic ether O–CH",
                [8, 7, 5, 4],
                [2.20, 1.20, 0.00, 0.40, 1.17, 0.83, 0.63, 1.72, 2.42, 1.45, 0.60, 1.43],
                [181.60, 101.57, 207.49, 25.54, 21.38, 14.28, 6.44, 1.50, 1.41, 0.00, 1.58, 24.32],
                [7.18, 5.44, 3.04, 3.66, 6.00, 4.49, 1.79, 1.03, 1.24, 0.00, 0.64, 4.47]
            },
            {
                "3-(1-methoxyethyl)pyridine",
                "benzylic ether O–CH",
                [8, 7, 5, 4],
                [2.20, 1.20, 0.00, 0.41, 1.17, 0.83, 0.64, 1.72, 2.42, 1.44, 0.60, 1.44],
                [200.05, 99.45, 200.72, 23.79, 21.59, 14.35, 6.43, 1.44, 1.36, 0.00, 1.79, 26.20],
                [7.28, 5.62, 3.12, 3.66, 5.97, 4.48, 1.75, 0.96, 1.18, 0.00, 0.73, 4.59]
            },
            {
                "(1-methoxypropyl)benzene",
                "benzylic ether O–CH",
                [8, 7, 4, 3],
                [2.18, 1.23, 0.00, 0.36, 1.14, 0.83, 0.59, 1.65, 2.41, 1.47, 0.58, 1.37],
                [92.34, 80.07, 124.38, 26.39, 24.61, 18.55, 10.11, 1.87, 1.46, 0.00, 1.04, 17.84],
                [7.12, 5.52, 3.14, 4.15, 6.39, 5.28, 2.53, 1.31, 1.29, 0.00, 0.42, 4.19]
            },
            {
                "2-methoxy-2-(thiophen-2-yl)acetonitrile",
                "benzylic ether O–CH",
                [9, 8, 5, 3],
                [1.37, 1.07, 0.67, 1.12, 1.54, 1.07, 0.67, 1.11, 1.33, 0.56, 0.00, 0.64],
                [198.37, 37.94, 4.56, 0.41, 0.64, 0.00, 0.94, 5.74, 8.26, 12.43, 165.30, 103.56],
                [8.04, 5.78, 1.66, 0.12, 0.51, 0.00, 0.54, 3.05, 4.34, 3.68, 3.38, 5.95]
            },
            {
                "2-(4-fluorophenyl)-2-propoxyacetonitrile",
                "benzylic ether O–CH",
                [9, 8, 5, 4],
                [1.37, 0.69, 0.00, 0.51, 1.31, 1.13, 0.67, 1.03, 1.53, 1.15, 0.66, 1.03],
                [485.98, 171.86, 613.99, 20.97, 8.13, 6.03, 1.20, 0.00, 0.70, 0.42, 3.91, 41.36],
                [6.76, 4.77, 2.07, 2.62, 4.22, 3.14, 0.66, 0.00, 0.57, 0.08, 1.27, 4.77]
            },
            {
                "2-(1-methoxyethyl)naphthalene",
                "benzylic ether O–CH",
                [9, 8, 6, 5],
                [2.20, 1.20, 0.00, 0.40, 1.17, 0.83, 0.63, 1.71, 2.42, 1.45, 0.60, 1.43],
                [176.16, 101.11, 212.79, 25.70, 21.58, 14.67, 6.82, 1.70, 1.54, 0.00, 1.30, 23.23],
                [6.94, 5.23, 2.93, 3.71, 6.18, 4.72, 2.03, 1.24, 1.37, 0.00, 0.48, 4.23]
            },
            {
                "1-methoxy-1-phenylethane",
                "benzylic ether O–CH",
                [0, 1, 2, 4],
                [2.22, 1.31, 0.00, 0.28, 1.11, 0.86, 0.61, 1.62, 2.41, 1.51, 0.58, 1.34],
                [64.80, 83.81, 33.66, 20.40, 11.06, 5.45, 0.77, 0.61, 1.23, 0.00, 2.16, 17.93],
                [6.85, 5.16, 2.90, 3.69, 6.14, 4.72, 2.03, 1.23, 1.37, 0.00, 0.47, 4.18]
            },
        };

    [Theory]
    [InlineData("2-ethoxy-2-phenylacetonitrile", new[] { 0, 1, 2, 3 })]
    public void A_benzylic_ether_chain_reads_as_the_formula_read_straight(string name, int[] dihedral) =>
        AssertReadsAsIndependentWhenTurned(HeldOut.Single(scan => scan.Name == name).Molecule, dihedral);

    /// <summary>
    /// The ethyl's CH2–O bond of 1-ethoxyethylbenzene, a molecule the methine's forms were shaped on, beside its rigid
    /// turn's whole field: the ether term was not shaped on it. Its torsion terms span 2.5 kcal/mol with gauche lowest,
    /// which the whole field (39 kcal/mol syn, lowest anti) and a relaxed scan made as the methine's (7.8 syn, 2.4 to
    /// 2.7 gauche and eclipsed, lowest anti; r 0.94 beside the whole field) contradict (r −0.16); the reading follows
    /// the relaxed scan at r 0.99. Before the chain was read so it read a benzyl ether's ring-touched ether term, r 0.78.
    /// </summary>
    public static TheoryData<string, int[], double[]> BenzylicEtherChainFittedScans =>
        new()
        {
            {
                "(1-ethoxyethyl)benzene",
                [8, 7, 6, 4],
                [39.42, 30.43, 20.01, 7.65, 3.32, 1.26, 0.00, 1.55, 2.93, 2.27, 10.26, 23.91]
            },
        };

    /// <summary>
    /// The held-out CH2–O bonds of cyanohydrins' ethyl and propyl ethers, 2-ethoxy-2-phenylacetonitrile, its 4-chloro
    /// kin and 2-(4-fluorophenyl)-2-propoxyacetonitrile, the dihedral from the chain's carbon to the CH, beside the
    /// rigid turn's whole field (36.6 to 41.1 kcal/mol syn, lowest anti, no clash). Their torsion terms span 2.5
    /// kcal/mol with gauche lowest, and relaxed scans made as the methine's contradict them (r −0.16 to −0.14) and
    /// follow the whole field (lowest anti, 2.3 to 2.6 gauche and eclipsed, 7.9 to 8.1 syn); the reading follows those
    /// at r 0.98. Before, the nitrile on the CH kept the bond from any ether's class and it read a staggered rotor,
    /// r 0.18 to 0.20 beside the whole field. Nothing was shaped on these molecules.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> BenzylicEtherChainScans =>
        new()
        {
            {
                "2-(4-fluorophenyl)-2-propoxyacetonitrile",
                "ether C–O",
                [10, 9, 8, 5],
                [1.25, 0.49, 0.00, 1.38, 2.52, 1.58, 0.61, 1.59, 2.52, 1.36, 0.00, 0.50],
                [39.25, 26.95, 11.67, 2.14, 2.98, 1.65, 0.00, 1.34, 2.96, 5.41, 14.86, 26.71]
            },
            {
                "2-ethoxy-2-(4-chlorophenyl)acetonitrile",
                "ether C–O",
                [0, 1, 2, 3],
                [1.26, 0.51, 0.00, 1.36, 2.52, 1.59, 0.61, 1.58, 2.52, 1.37, 0.00, 0.50],
                [36.56, 25.26, 14.03, 5.25, 2.99, 1.35, 0.00, 1.64, 2.99, 2.17, 10.81, 25.19]
            },
            {
                "2-ethoxy-2-phenylacetonitrile",
                "ether C–O",
                [0, 1, 2, 3],
                [1.26, 0.51, 0.00, 1.36, 2.52, 1.59, 0.61, 1.58, 2.52, 1.38, 0.00, 0.50],
                [41.13, 27.20, 14.62, 5.90, 3.34, 1.24, 0.00, 1.86, 3.24, 2.19, 11.42, 29.47]
            },
        };
}
