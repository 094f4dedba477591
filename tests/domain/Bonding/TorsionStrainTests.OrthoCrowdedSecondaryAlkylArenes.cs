using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only and one hydrogen whose two heavy neighbours beyond
    /// the bond are carbons with single bonds only that reach each other in no fewer than four bonds without it, against
    /// an aromatic carbon of a ring of six (its two ring neighbours four aromatic bonds apart, away from it) whose ring
    /// neighbours are an aromatic carbon with one hydrogen and a carbon whose heavy neighbours besides it are an atom
    /// with an aromatic bond and either a carbon with single bonds only and at most one heavy neighbour besides, or a
    /// chlorine or a bromine bonded to nothing else: 0.5 cos θ + cos 2θ + 0.1 cos 3θ from each of the two carbons to
    /// that substituted ring carbon, summed, read from the least to the most of the sum over a whole turn in steps of a
    /// degree. Null for any other bond.
    /// </summary>
    internal static double? OrthoCrowdedSecondaryAlkylStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        bool Heavy(int atom) => elements[atom] != AtomicNumber.Hydrogen;
        List<int> HeavyAround(int atom, int from) =>
            [.. graph.Around(atom).Where(other => other != from && Heavy(other))];
        bool Substituted(int atom, int ring)
        {
            if (elements[atom] != AtomicNumber.Carbon || HeavyAround(atom, ring) is not [var x, var y])
                return false;
            var aromatic = graph.BondsOf(x).Any(bond => bond.Aromatic) ? x : y;
            var group = aromatic == x ? y : x;
            var beyond = HeavyAround(group, atom);
            return graph.BondsOf(aromatic).Any(bond => bond.Aromatic)
                && (
                    graph.Alkyl(group) && beyond.Count <= 1
                    || (elements[group] == AtomicNumber.Chlorine || elements[group] == AtomicNumber.Bromine)
                        && beyond.Count == 0
                );
        }

        foreach (var (methine, ring, onMethine, beside) in read.BothWays)
        {
            if (
                SecondaryAlkylCarbons(graph, methine, onMethine) is not var (first, second)
                || !graph.ArylCarbon(ring)
                || beside is not [var one, var other]
                || AromaticPath(graph.Bonds, one, other, ring) != 4
            )
                continue;
            var reference =
                graph.RingCarbonWithHydrogen(other) && Substituted(one, ring) ? one
                : graph.RingCarbonWithHydrogen(one) && Substituted(other, ring) ? other
                : -1;
            if (reference < 0)
                continue;
            var (theta, phi) = (
                StraightDihedral(graph, first, methine, ring, reference),
                StraightDihedral(graph, second, methine, ring, reference)
            );
            static double Form(double angle) => 0.5 * Math.Cos(angle) + Math.Cos(2 * angle) + 0.1 * Math.Cos(3 * angle);
            return ReadOverTurn(turn => Form(theta + turn) + Form(phi + turn));
        }

        return null;
    }

    /// <summary>
    /// The bonds that the ortho-crowded secondary alkyl's form was shaped on: 2-isopropyltoluene's and
    /// 1-chloro-2-isopropylbenzene's aryl–CH bonds, from one of the CH's methyls to the substituted ring carbon, against
    /// their relaxed scans, made as the held-out ones below.
    /// </summary>
    public static TheoryData<string, int[], double[]> OrthoCrowdedSecondaryAlkylFittedScans =>
        new()
        {
            {
                "1-isopropyl-2-methylbenzene",
                [8, 7, 6, 1],
                [7.48, 8.51, 3.44, 0.34, 0.00, 0.59, 4.04, 8.80, 6.68, 3.15, 2.89, 3.89]
            },
            {
                "1-chloro-2-isopropylbenzene",
                [8, 7, 6, 1],
                [7.13, 3.99, 1.73, 3.19, 6.42, 8.95, 3.73, 0.17, 0.00, 0.08, 3.06, 8.73]
            },
        };

    /// <summary>
    /// The held-out aryl–CH bonds of isopropyl and cyclohexyl groups on a ring carbon beside a ring carbon's methyl,
    /// ethyl, fluoromethyl, chlorine or bromine: 2-cyclohexyltoluene's, 1-ethyl-2-isopropylbenzene's,
    /// 1-bromo-2-isopropylbenzene's, 1-chloro-2-cyclohexylbenzene's, 2,4-dimethylcumene's and 2-isopropyl- and
    /// 2-cyclohexylbenzyl fluoride's, from one of the CH's carbons to the substituted ring carbon. MMFF94's terms about
    /// these bonds (1.9 kcal/mol) put the CH's hydrogen perpendicular to the ring, which both the whole field of a
    /// rigid turn (38 to 117 kcal/mol here, a carbon driven into the substituent; r −0.74 to −0.61 beside the terms)
    /// and the relaxed scan (r −0.86 to −0.83 beside them) contradict, so each is held against its relaxed scan, made
    /// as the crowded fluoromethyls' are but from the record and
    /// sixteen embedded starts whose two carbons on the CH stand as the record's do, and with no mirror taken: the
    /// mirror of a turn swaps the two carbons, which no turn of the bond does, so that the scans are not symmetric
    /// about 0° (8.8 to 10.6 kcal/mol); the columns are the rigid turn's torsion terms and whole field, then that scan.
    /// The hydrogen rests in the ring's plane towards the substituent. Before this form each read its torsion terms
    /// (r −0.86 to −0.83). 1-Ethyl-2-isopropylbenzene's ethyl CH2–C bond is not among them.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> OrthoCrowdedSecondaryAlkylScans =>
        new()
        {
            {
                "1-cyclohexyl-2-methylbenzene",
                "ortho-crowded secondary alkyl arene",
                [8, 7, 6, 1],
                [0.39, 1.33, 1.87, 1.47, 0.54, 0.00, 0.39, 1.33, 1.87, 1.47, 0.54, 0.00],
                [55.12, 31.91, 14.25, 30.43, 52.72, 39.75, 19.30, 2.50, 0.00, 1.78, 13.49, 38.11],
                [8.00, 4.57, 3.07, 3.75, 6.99, 10.32, 4.38, 0.76, 0.00, 0.46, 3.53, 9.87]
            },
            {
                "1-ethyl-2-isopropylbenzene",
                "ortho-crowded secondary alkyl arene",
                [9, 8, 7, 2],
                [0.41, 0.00, 0.53, 1.47, 1.86, 1.33, 0.41, 0.02, 0.53, 1.45, 1.87, 1.35],
                [104.27, 65.92, 77.63, 7.22, 0.00, 1.72, 32.15, 82.32, 116.57, 54.01, 61.31, 45.59],
                [9.27, 10.22, 4.20, 0.22, 0.00, 0.42, 4.87, 10.49, 8.13, 4.33, 3.11, 5.69]
            },
            {
                "1-bromo-2-isopropylbenzene",
                "ortho-crowded secondary alkyl arene",
                [8, 7, 6, 1],
                [0.40, 1.33, 1.85, 1.45, 0.53, 0.00, 0.40, 1.33, 1.85, 1.45, 0.53, 0.00],
                [42.88, 31.10, 6.52, 26.64, 40.75, 53.25, 12.40, 1.76, 0.00, 1.31, 8.96, 48.64],
                [8.40, 4.88, 2.43, 3.91, 7.57, 10.33, 4.17, 0.18, 0.00, 0.07, 3.48, 10.03]
            },
            {
                "1-chloro-2-cyclohexylbenzene",
                "ortho-crowded secondary alkyl arene",
                [8, 7, 6, 1],
                [0.39, 0.00, 0.54, 1.47, 1.86, 1.33, 0.39, 0.00, 0.54, 1.47, 1.86, 1.33],
                [33.73, 34.65, 7.14, 1.51, 0.00, 2.03, 9.92, 37.89, 33.58, 23.78, 4.77, 28.79],
                [7.59, 10.25, 3.09, 0.20, 0.00, 0.30, 4.02, 10.45, 6.76, 3.90, 1.88, 4.86]
            },
            {
                "1-isopropyl-2,4-dimethylbenzene",
                "ortho-crowded secondary alkyl arene",
                [6, 5, 4, 8],
                [0.40, 1.32, 1.86, 1.47, 0.54, 0.00, 0.40, 1.33, 1.86, 1.46, 0.54, 0.01],
                [55.52, 26.70, 12.65, 24.49, 51.11, 43.81, 19.73, 2.20, 0.00, 1.35, 14.68, 44.83],
                [7.47, 3.88, 2.88, 3.14, 6.68, 8.76, 4.02, 0.58, 0.00, 0.33, 3.43, 8.48]
            },
            {
                "1-(fluoromethyl)-2-isopropylbenzene",
                "ortho-crowded secondary alkyl arene",
                [9, 8, 7, 2],
                [0.40, 1.33, 1.86, 1.46, 0.53, 0.00, 0.40, 1.33, 1.86, 1.46, 0.53, 0.00],
                [55.16, 26.34, 12.64, 24.52, 51.52, 44.50, 20.44, 2.10, 0.00, 1.52, 14.37, 43.87],
                [7.52, 3.93, 2.97, 3.22, 6.72, 8.87, 4.38, 0.60, 0.00, 0.36, 3.76, 8.60]
            },
            {
                "1-cyclohexyl-2-(fluoromethyl)benzene",
                "ortho-crowded secondary alkyl arene",
                [9, 8, 7, 2],
                [0.39, 1.33, 1.87, 1.48, 0.54, 0.00, 0.39, 1.33, 1.87, 1.48, 0.54, 0.00],
                [55.16, 31.81, 14.23, 30.36, 52.71, 39.73, 19.41, 2.52, 0.00, 1.79, 13.54, 38.12],
                [8.04, 4.61, 3.22, 3.84, 7.02, 10.57, 4.79, 0.77, 0.00, 0.47, 3.90, 10.27]
            },
        };
}
