using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only and one heavy neighbour beyond the bond, on a
    /// carbon of a ring of six with an aromatic or double bond whose two ring neighbours each carry three heavy atoms:
    /// (1 + cos 2θ) / 2 from either ring neighbour to the heavy neighbour, or, where the heavy neighbour is a carbon and
    /// one ring neighbour carries a fluorine and the other no fluorine, oxygen or nitrogen,
    /// (0.3 cos θ + ½ cos 2θ + 0.5225) / 1.3225 from the other, or, where the heavy neighbour is a fluorine and one
    /// ring neighbour's atom off the ring (the one not three aromatic bonds from the other ring neighbour) is a
    /// fluorine, chlorine or bromine bonded to nothing else or an oxygen bonded to a methyl, and the other's a carbon
    /// with single bonds only or an aromatic carbon, (cos θ + 0.1 cos 2θ + 0.9) / 2 from the first; on a ring of five whose two neighbours are
    /// unsaturated too, where the heavy neighbour is no carbon or fluorine, (cos 2θ + ½ cos 4θ + ¾) / 2¼, or, where just one ring
    /// neighbour is bonded to a ring nitrogen with two neighbours, (0.35 cos ψ + cos 2ψ + ½ cos 4ψ + 0.9320822) /
    /// 2.7820822 from that neighbour. Null for any other bond.
    /// </summary>
    internal static double? DiorthoMethyleneStraight(StraightBond read)
    {
        var graph = read.Graph;
        var (_, elements, bonds) = graph;
        List<int> Heavy(int atom) => [.. graph.Around(atom).Where(other => elements[other] != AtomicNumber.Hydrogen)];

        foreach (var (methylene, ring, _, _) in read.BothWays)
        {
            var beyond = Heavy(methylene).Where(atom => atom != ring).ToList();
            var neighbours = Heavy(ring).Where(atom => atom != methylene).ToList();
            if (
                !graph.Alkyl(methylene)
                || beyond.Count != 1
                || elements[ring] != AtomicNumber.Carbon
                || !graph.Unsaturated(ring)
                || neighbours is not [var first, var second]
                || Heavy(first).Count < 3
                || Heavy(second).Count < 3
            )
                continue;
            var path = RingPath(bonds, first, second, ring);
            var theta = Iupac(graph.P(first), graph.P(ring), graph.P(methylene), graph.P(beyond[0]));
            bool Fluorinated(int atom) => graph.Around(atom).Any(other => elements[other] == AtomicNumber.Fluorine);
            bool Plain(int atom) =>
                !Fluorinated(atom)
                && !graph
                    .Around(atom)
                    .Any(other => elements[other] == AtomicNumber.Oxygen || elements[other] == AtomicNumber.Nitrogen);
            if (
                path == 4
                && elements[beyond[0]] == AtomicNumber.Carbon
                && (Fluorinated(first) && Plain(second) || Fluorinated(second) && Plain(first))
            )
            {
                var other = Fluorinated(first) ? second : first;
                var phi = Iupac(graph.P(other), graph.P(ring), graph.P(methylene), graph.P(beyond[0]));
                return (0.3 * Math.Cos(phi) + Math.Cos(2 * phi) / 2 + 0.5225) / 1.3225;
            }
            // Of a ring neighbour's heavy atoms off the ring, the one that is not three aromatic bonds from the other
            // ring neighbour.
            int? Substituent(int atom, int other)
            {
                var off = Heavy(atom).Where(next => next != ring).ToList();
                var inRing = off.Where(next => AromaticPath(bonds, next, other, ring) == 3).ToList();
                return off.Count != 2 || inRing.Count == 0 ? null
                    : inRing.Count == 2 ? inRing[0]
                    : off.Single(next => next != inRing[0]);
            }
            bool LonePairs(int atom, int other) =>
                Substituent(atom, other) is { } substituent
                && (
                    (
                        elements[substituent] == AtomicNumber.Fluorine
                        || elements[substituent] == AtomicNumber.Chlorine
                        || elements[substituent] == AtomicNumber.Bromine
                    )
                        && graph.Around(substituent).Count == 1
                    || elements[substituent] == AtomicNumber.Oxygen
                        && graph.Around(substituent).Count == 2
                        && graph
                            .Around(substituent)
                            .Any(next =>
                                next != atom
                                && graph.Alkyl(next)
                                && graph.Around(next).Count(h => elements[h] == AtomicNumber.Hydrogen) == 3
                            )
                );
            bool Crowding(int atom, int other) =>
                Substituent(atom, other) is { } substituent
                && (graph.Alkyl(substituent) || graph.ArylCarbon(substituent));
            if (path == 4 && elements[beyond[0]] == AtomicNumber.Fluorine)
            {
                var lonePairSide =
                    LonePairs(first, second) && Crowding(second, first) ? first
                    : LonePairs(second, first) && Crowding(first, second) ? second
                    : -1;
                if (lonePairSide >= 0)
                {
                    var phi = Iupac(graph.P(lonePairSide), graph.P(ring), graph.P(methylene), graph.P(beyond[0]));
                    return (Math.Cos(phi) + 0.1 * Math.Cos(2 * phi) + 0.9) / 2;
                }
            }
            if (path == 4)
                return (1 + Math.Cos(2 * theta)) / 2;
            if (
                path == 3
                && graph.Unsaturated(first)
                && graph.Unsaturated(second)
                && elements[beyond[0]] != AtomicNumber.Carbon
                && elements[beyond[0]] != AtomicNumber.Fluorine
            )
            {
                // Measured from the neighbour beside a two-coordinate ring nitrogen, where just one is.
                bool BesideBareNitrogen(int atom) =>
                    graph
                        .Around(atom)
                        .Any(other =>
                            other != ring && elements[other] == AtomicNumber.Nitrogen && graph.Around(other).Count == 2
                        );
                if (BesideBareNitrogen(first) != BesideBareNitrogen(second))
                {
                    var near = BesideBareNitrogen(first) ? first : second;
                    var psi = Iupac(graph.P(near), graph.P(ring), graph.P(methylene), graph.P(beyond[0]));
                    return (0.35 * Math.Cos(psi) + Math.Cos(2 * psi) + Math.Cos(4 * psi) / 2 + 0.9320822) / 2.7820822;
                }
                return (Math.Cos(2 * theta) + Math.Cos(4 * theta) / 2 + 0.75) / 2.25;
            }
        }

        return null;
    }

    /// <summary>
    /// A CH2 on a ring's carbon between two substituted ring atoms, against relaxed scans: each 30° point minimised in
    /// the MMFF94 force field (RDKit) with the dihedral held by a torsion constraint, from ten embedded conformers and
    /// from the neighbouring points' minima swept both ways twice, the lowest taken, and at each point the lower of the
    /// angle and its mirror (each molecule is its own mirror image). A rigid turn drives the CH2's substituent into
    /// the ring's methyls, chlorines or carbonyl oxygen (the whole field tops at 17 to 114 kcal/mol), and the bond's own
    /// torsion terms are highest where the relaxed field is lowest, with the substituent perpendicular to the ring.
    /// The form, a plain twofold term with no weight of its own, was chosen beside the first three; the five-membered
    /// ring's form, with its broad floor, beside the hydroxymethyl isoxazole, thiophene and pyrazole; its lean from
    /// the side of a ring nitrogen with no third atom beside the isoxazole, the pyrazole, the pyrazole's amine and the
    /// imidazole's alcohol (which read 0.78 to 0.95 before it), and its limit beside the CH2F, which rests in the plane
    /// 0.6 kcal/mol below the floor and is left to the other terms (r 0.94 there, −0.81 by this form); the fluorine's lean
    /// beside the two ethylbenzenes with a fluorine against a chlorine or a methyl, and its limit beside
    /// 2-ethyl-3-fluoroanisole, whose sides differ too little for it (r 0.845 leaning, 0.909 not); and the CH2F's
    /// lean from a ring carbon's halogen towards a methyl beside 1-fluoro- and 1-chloro-2-(fluoromethyl)-3-methylbenzene.
    /// </summary>
    public static TheoryData<string, int[], double[]> DiorthoMethyleneFittedScans =>
        new()
        {
            {
                "2,6-dimethylbenzyl-alcohol",
                [1, 7, 8, 9],
                [5.43, 3.58, 0.94, 0.00, 0.92, 3.20, 5.43, 3.20, 0.92, 0.00, 0.94, 3.58]
            },
            {
                "2,6-dichlorobenzyl-chloride",
                [1, 7, 8, 9],
                [10.21, 7.87, 2.33, 0.00, 2.12, 7.19, 10.21, 7.19, 2.12, 0.00, 2.33, 7.87]
            },
            {
                "3-ethyl-2-methylpyrido[1,2-a]pyrimidin-4-one",
                [3, 2, 1, 0],
                [4.98, 4.70, 2.32, 0.00, 1.24, 4.70, 6.01, 4.70, 1.24, 0.00, 2.32, 4.70]
            },
            {
                "3,5-dimethylisoxazol-4-ylmethanol",
                [3, 2, 1, 0],
                [2.06, 0.70, 0.00, 0.44, 0.09, 0.45, 1.59, 0.45, 0.09, 0.44, 0.00, 0.70]
            },
            {
                "2,4-dimethylthiophen-3-ylmethanol",
                [3, 2, 1, 0],
                [3.38, 1.25, 0.00, 0.19, 0.11, 1.17, 3.19, 1.17, 0.11, 0.19, 0.00, 1.25]
            },
            {
                "1,3,5-trimethylpyrazol-4-ylmethanol",
                [3, 2, 1, 0],
                [4.27, 1.36, 0.39, 0.15, 0.00, 0.67, 2.12, 0.67, 0.00, 0.15, 0.39, 1.36]
            },
            {
                "1-chloro-2-ethyl-3-fluorobenzene",
                [3, 2, 1, 0],
                [2.26, 2.58, 1.46, 0.00, 1.90, 5.18, 6.14, 5.18, 1.90, 0.00, 1.46, 2.58]
            },
            {
                "1-ethyl-2-fluoro-6-methylbenzene",
                [3, 2, 1, 0],
                [6.09, 4.95, 1.92, 0.00, 1.06, 2.42, 2.39, 2.42, 1.06, 0.00, 1.92, 4.95]
            },
            {
                "2-ethyl-3-fluoroanisole",
                [3, 2, 1, 0],
                [2.34, 3.27, 1.72, 0.00, 1.16, 3.44, 4.06, 3.44, 1.16, 0.00, 1.72, 3.27]
            },
            {
                "1,4-dimethylimidazol-5-ylmethanol",
                [3, 2, 1, 0],
                [5.81, 3.24, 2.64, 0.76, 0.00, 1.62, 3.89, 1.62, 0.00, 0.76, 2.64, 3.24]
            },
            {
                "1,3,5-trimethylpyrazol-4-ylmethylamine",
                [3, 2, 1, 0],
                [5.94, 4.82, 2.19, 0.00, 0.47, 2.77, 3.92, 2.77, 0.47, 0.00, 2.19, 4.82]
            },
            {
                "4-fluoromethyl-3,5-dimethylisoxazole",
                [3, 2, 1, 0],
                [0.01, 0.00, 0.33, 0.56, 0.46, 0.14, 0.09, 0.14, 0.46, 0.56, 0.33, 0.00]
            },
            {
                "1-fluoro-2-(fluoromethyl)-3-methylbenzene",
                [0, 1, 2, 3],
                [3.12, 2.90, 2.55, 1.45, 0.46, 0.00, 0.29, 0.00, 0.46, 1.45, 2.55, 2.90]
            },
            {
                "1-chloro-2-(fluoromethyl)-3-methylbenzene",
                [0, 1, 2, 3],
                [4.17, 3.27, 1.93, 1.30, 0.84, 0.13, 0.00, 0.13, 0.84, 1.30, 1.93, 3.27]
            },
        };

    /// <summary>
    /// The held-out bonds of the same kind, against relaxed scans made as those above: a 2,6-dichlorobenzyl alcohol's,
    /// a 2,6-dimethylbenzylamine's, a mesityl's CH2 and the CH2 on a 2-methylquinolin-4-one's C3. Each read its least
    /// where the scan peaks before the term (r −0.98 to −0.997). And the same on a five-membered ring's carbon, a
    /// CH2 that carries a chlorine, an amine's nitrogen or a hydroxyl between two methylated ring atoms of an
    /// isoxazole, a furan, an isothiazole or a thiophene, which read their least in the ring's plane (r −0.77 to
    /// −0.96), and a 2-fluoro-6-methyl ring's propyl and the ethyls beside a fluorine and a bromine or a CF3, whose
    /// CH2 the plain form read as if the fluorine were as large as the other group (r 0.74 to 0.83); and, scanned after
    /// the lean was shaped, a CH2 that carries a hydroxyl, an amine's nitrogen or a chlorine on a pyrazole's, an
    /// imidazole's or an isothiazole's carbon between two methylated ring atoms (r −0.84 to −0.96); and a CH2F between
    /// a ring carbon's halogen or methoxy and a ring carbon's methyl, trifluoromethyl or ring CH2, or a fused carbon, on
    /// a 2-bromo-6-methylbenzene's, a 2-methoxy-6-methylbenzene's, a 2-chloro-6-(trifluoromethyl)benzene's, a
    /// 3-fluoro- and a 3-chloro-5-methylpyridine's C4, a 4-chloro-6-methylpyrimidine's C5, a 5-chloroindane's C4 and a
    /// 2-chloro- and a 2-fluoronaphthalene's C1, which the plain form read lowest perpendicular (r 0.04 to 0.36), where
    /// the fluorine rests in the plane over the crowded side, away from the lone pairs (the 2-methoxy ring's own O–C
    /// bond is left out).
    /// </summary>
    public static TheoryData<string, int[], double[]> DiorthoMethyleneScans =>
        new()
        {
            {
                "2,6-dichlorobenzyl-alcohol",
                [1, 7, 8, 9],
                [3.94, 2.92, 0.93, 0.00, 0.88, 2.67, 3.94, 2.67, 0.88, 0.00, 0.93, 2.92]
            },
            {
                "2,6-dimethylbenzylamine",
                [1, 7, 8, 9],
                [7.89, 5.28, 2.40, 0.00, 2.34, 4.90, 7.88, 4.90, 2.34, 0.00, 2.40, 5.28]
            },
            {
                "mesitylmethanol",
                [3, 5, 6, 7],
                [5.50, 3.57, 0.95, 0.00, 0.93, 3.18, 5.50, 3.18, 0.93, 0.00, 0.95, 3.57]
            },
            {
                "3-ethyl-2-methylquinolin-4-one",
                [3, 2, 1, 0],
                [5.21, 4.82, 2.29, 0.00, 1.31, 4.62, 5.80, 4.62, 1.31, 0.00, 2.29, 4.82]
            },
            {
                "4-chloromethyl-3,5-dimethylisoxazole",
                [3, 2, 1, 0],
                [5.51, 2.71, 1.05, 0.00, 0.68, 2.08, 3.28, 2.08, 0.68, 0.00, 1.05, 2.71]
            },
            {
                "3,5-dimethylisoxazol-4-ylmethylamine",
                [3, 2, 1, 0],
                [3.64, 2.53, 0.46, 0.00, 0.48, 1.37, 2.81, 1.37, 0.48, 0.00, 0.46, 2.53]
            },
            {
                "2,4-dimethylfuran-3-ylmethanol",
                [3, 2, 1, 0],
                [2.29, 0.72, 0.00, 0.32, 0.25, 0.93, 2.35, 0.93, 0.25, 0.32, 0.00, 0.72]
            },
            {
                "3,5-dimethylisothiazol-4-ylmethanol",
                [3, 2, 1, 0],
                [3.61, 1.34, 0.16, 0.44, 0.00, 0.62, 2.19, 0.62, 0.00, 0.44, 0.16, 1.34]
            },
            {
                "2,4-dimethylthiophen-3-ylmethyl-chloride",
                [3, 2, 1, 0],
                [6.46, 5.75, 2.02, 0.00, 0.95, 3.92, 6.05, 3.92, 0.95, 0.00, 2.02, 5.75]
            },
            {
                "1-fluoro-3-methyl-2-propylbenzene",
                [4, 3, 2, 1],
                [6.50, 5.32, 1.68, 0.00, 1.06, 2.64, 2.64, 2.64, 1.06, 0.00, 1.68, 5.32]
            },
            {
                "1-bromo-2-ethyl-3-fluorobenzene",
                [3, 2, 1, 0],
                [7.33, 6.39, 2.50, 0.00, 1.46, 2.72, 2.28, 2.72, 1.46, 0.00, 2.50, 6.39]
            },
            {
                "2-ethyl-1-fluoro-3-trifluoromethylbenzene",
                [3, 2, 1, 0],
                [7.68, 5.77, 2.22, 0.00, 0.86, 2.23, 2.28, 2.23, 0.86, 0.00, 2.22, 5.77]
            },
            {
                "1-ethyl-3,5-dimethylpyrazol-4-ylmethanol",
                [3, 2, 1, 0],
                [3.08, 1.37, 0.41, 0.15, 0.00, 0.66, 2.31, 0.66, 0.00, 0.15, 0.41, 1.37]
            },
            {
                "4-chloromethyl-1,3,5-trimethylpyrazole",
                [3, 2, 1, 0],
                [6.34, 3.26, 1.40, 0.00, 0.50, 2.61, 4.35, 2.61, 0.50, 0.00, 1.40, 3.26]
            },
            {
                "1,4-dimethylimidazol-5-ylmethylamine",
                [3, 2, 1, 0],
                [4.88, 3.57, 1.88, 0.73, 0.00, 1.75, 4.84, 1.75, 0.00, 0.73, 1.88, 3.57]
            },
            {
                "5-chloromethyl-1,4-dimethylimidazole",
                [3, 2, 1, 0],
                [3.83, 2.93, 1.51, 0.00, 0.69, 2.63, 5.00, 2.63, 0.69, 0.00, 1.51, 2.93]
            },
            {
                "3,5-dimethylisothiazol-4-ylmethylamine",
                [3, 2, 1, 0],
                [5.66, 3.28, 1.41, 0.00, 0.76, 2.17, 4.14, 2.17, 0.76, 0.00, 1.41, 3.28]
            },
            {
                "3,5-dimethylisothiazol-4-ylmethyl-chloride",
                [3, 2, 1, 0],
                [6.05, 5.27, 1.81, 0.00, 0.68, 3.12, 4.87, 3.12, 0.68, 0.00, 1.81, 5.27]
            },
            {
                "1-bromo-2-(fluoromethyl)-3-methylbenzene",
                [0, 1, 2, 3],
                [3.93, 2.93, 1.53, 1.14, 0.91, 0.19, 0.00, 0.19, 0.91, 1.14, 1.53, 2.93]
            },
            {
                "3-fluoro-4-(fluoromethyl)-5-methylpyridine",
                [0, 1, 2, 3],
                [3.38, 2.81, 2.51, 1.49, 0.50, 0.00, 0.25, 0.00, 0.50, 1.49, 2.51, 2.81]
            },
            {
                "3-chloro-4-(fluoromethyl)-5-methylpyridine",
                [0, 1, 2, 3],
                [4.08, 3.22, 1.98, 1.39, 0.89, 0.14, 0.00, 0.14, 0.89, 1.39, 1.98, 3.22]
            },
            {
                "4-chloro-5-(fluoromethyl)-6-methylpyrimidine",
                [0, 1, 2, 3],
                [4.05, 3.30, 2.18, 1.61, 1.05, 0.26, 0.00, 0.26, 1.05, 1.61, 2.18, 3.30]
            },
            {
                "1-chloro-2-(fluoromethyl)-3-(trifluoromethyl)benzene",
                [0, 1, 2, 3],
                [4.49, 3.44, 2.19, 1.65, 0.89, 0.00, 0.32, 0.00, 0.89, 1.65, 2.19, 3.44]
            },
            {
                "5-chloro-4-(fluoromethyl)indane",
                [0, 1, 2, 3],
                [4.34, 3.36, 2.12, 1.67, 1.23, 0.20, 0.00, 0.20, 1.23, 1.67, 2.12, 3.36]
            },
            {
                "2-(fluoromethyl)-1-methoxy-3-methylbenzene",
                [0, 1, 2, 3],
                [4.94, 4.15, 2.85, 1.63, 0.71, 0.00, 0.02, 0.00, 0.71, 1.63, 2.85, 4.15]
            },
            {
                "2-chloro-1-(fluoromethyl)naphthalene",
                [0, 1, 2, 3],
                [3.13, 2.70, 1.83, 0.79, 0.00, 0.17, 0.79, 0.17, 0.00, 0.79, 1.83, 2.70]
            },
            {
                "2-fluoro-1-(fluoromethyl)naphthalene",
                [0, 1, 2, 3],
                [2.42, 2.61, 2.70, 1.26, 0.00, 0.24, 1.19, 0.24, 0.00, 1.26, 2.70, 2.61]
            },
        };

    [Theory]
    [MemberData(nameof(DiorthoMethyleneScans))]
    public void A_held_out_diortho_methylene_follows_its_relaxed_scan(string name, int[] dihedral, double[] relaxed) =>
        AssertFollows(HeldOut, name, dihedral, relaxed);
}
