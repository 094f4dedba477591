using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a CH2 with one alkyl, aryl or nitrile carbon on an aromatic ring of six's carbon
    /// beside a fused carbon, all three of whose neighbours are aromatic, whose neighbour outside that ring is an
    /// aromatic CH, where a ring nitrogen with two neighbours lies on the ring within two bonds of the ring carbon's
    /// other neighbour: the mean of ½(1 + cos 2θ) over the CH2's substituent and both ring neighbours, 8(½(1 + cos θ))⁸
    /// towards the fused carbon and, for a nitrile or an aryl beside the ring nitrogen, 4(½(1 + cos θ))² towards it,
    /// read from its least to its most as the bond turns. Null for any other bond.
    /// </summary>
    internal static double? PeriCrowdedAzinylMethylStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        bool Aromatic(int atom) => graph.BondsOf(atom).Any(bond => bond.Aromatic);
        bool AromaticCarbon(int atom) => elements[atom] == AtomicNumber.Carbon && Aromatic(atom);
        bool RingNitrogen(int atom) => elements[atom] == AtomicNumber.Nitrogen && graph.Around(atom).Count == 2;
        int Heavy(int atom) => graph.Around(atom).Count(other => elements[other] != AtomicNumber.Hydrogen);
        foreach (var (c, n, atC, ring) in read.BothWays)
        {
            if (
                !graph.Alkyl(c)
                || atC is not [var end]
                || !(graph.Alkyl(end) || AromaticCarbon(end) || graph.NitrileCarbon(end))
                || !AromaticCarbon(n)
                || ring is not [var one, var two]
                || BondsApart(graph, one, two, n) != 4
            )
                continue;
            foreach (var (fused, other) in new[] { (one, two), (two, one) })
            {
                var peri =
                    AromaticCarbon(fused)
                    && Heavy(fused) == 3
                    && graph.Around(fused).All(atom => Aromatic(atom))
                    && graph
                        .Around(fused)
                        .Any(atom =>
                            atom != n
                            && AromaticCarbon(atom)
                            && Heavy(atom) == 2
                            && BondsApart(graph, atom, other, fused) is -1 or > 3
                        );
                var azine = Enumerable
                    .Range(0, elements.Count)
                    .Any(atom => RingNitrogen(atom) && BondsApart(graph, other, atom, n) is >= 0 and <= 2);
                if (!peri || !azine)
                    continue;
                var lonePair = RingNitrogen(other) && (AromaticCarbon(end) || graph.NitrileCarbon(end));
                var (toOne, toTwo) = (AngleAcross(graph, end, c, n, one), AngleAcross(graph, end, c, n, two));
                var (toFused, toOther) = fused == one ? (toOne, toTwo) : (toTwo, toOne);
                return ReadOverTurn(turn =>
                    ((1 + Math.Cos(2 * (toOne + turn))) / 2 + (1 + Math.Cos(2 * (toTwo + turn))) / 2) / 2
                    + (lonePair ? 4 * Math.Pow((1 + Math.Cos(toOther + turn)) / 2, 2) : 0)
                    + 8 * Math.Pow((1 + Math.Cos(toFused + turn)) / 2, 8)
                );
            }
        }

        return null;
    }

    /// <summary>
    /// The CH2–C bonds that the broad peri wall and the syn weight towards the ring nitrogen's lone pair were read off,
    /// against relaxed scans (RDKit 2022.09's MMFF94, the dihedral held, the rest minimised from the record and several
    /// embedded starts, swept both ways, the lowest energy per angle, the molecule its own mirror image), the dihedral
    /// running from the CH2's substituent to the ring nitrogen beside. MMFF94's torsion terms about these bonds span
    /// 0.65 and 0.94 kcal/mol, but their rigid turns drive the substituent into the peri hydrogen (the whole field 48
    /// and 121 kcal/mol), and the relaxed scans rise to 7.5 and 9.2 kcal/mol there, which the torsion terms do not
    /// show: before the wall the nitrile read r −0.17 and the ethyl −0.55 beside them.
    /// </summary>
    public static TheoryData<string, int[], double[]> PeriCrowdedAzinylMethylFittedScans =>
        new()
        {
            {
                "isoquinolin-1-ylacetonitrile",
                [1, 2, 3, 4],
                [2.80, 3.12, 2.66, 0.08, 0.00, 4.00, 7.53, 4.00, 0.00, 0.08, 2.66, 3.12]
            },
            {
                "1-ethylisoquinoline",
                [0, 1, 2, 3],
                [0.34, 1.04, 1.47, 0.00, 1.93, 7.40, 9.15, 7.40, 1.93, 0.00, 1.47, 1.04]
            },
        };

    /// <summary>
    /// The held-out CH2–C bonds of a nitrile or a benzyl's CH2 on an isoquinoline's 1-carbon and of a nitrile's CH2 on a
    /// quinoline's 4-carbon, each beside the fused carbon whose neighbour carries the peri hydrogen, against relaxed
    /// scans made as the fitted ones above, the dihedral running from the CH2's substituent to the ring atom beside
    /// that is not fused (the isoquinolines' nitrogen, the quinoline's 3-carbon). MMFF94's torsion terms span 0.64 to
    /// 0.72 kcal/mol, while the rigid turns meet the peri hydrogen (47 to 24,000 kcal/mol) and the relaxed scans rise
    /// to 7.4 to 7.7 kcal/mol there. Before the wall they read r −0.70 to −0.17 beside the relaxed scans, and r 0.96 to 0.97 with it.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> PeriCrowdedAzinylMethylScans =>
        new()
        {
            {
                "3-methylisoquinolin-1-ylacetonitrile",
                "peri-crowded azinyl CH2–C",
                [1, 2, 3, 4],
                [0.00, 0.29, 0.65, 0.54, 0.26, 0.28, 0.38, 0.28, 0.27, 0.55, 0.64, 0.26],
                [3.62, 3.68, 2.99, 0.00, 0.11, 15.03, 48.11, 14.88, 0.33, 0.33, 3.24, 3.64],
                [2.74, 3.06, 2.62, 0.07, 0.00, 3.99, 7.52, 3.99, 0.00, 0.07, 2.62, 3.06]
            },
            {
                "1-benzylisoquinoline",
                "peri-crowded azinyl CH2–C",
                [5, 6, 7, 8],
                [0.00, 0.31, 0.64, 0.51, 0.25, 0.29, 0.37, 0.26, 0.27, 0.55, 0.62, 0.24],
                [6.60, 9.55, 5.82, 0.00, 0.08, 15.14, 194.92, 24252.91, 165.23, 2.85, 3.64, 4.30],
                [3.15, 3.44, 2.69, 0.04, 0.00, 4.04, 7.65, 4.04, 0.00, 0.04, 2.69, 3.44]
            },
            {
                "quinolin-4-ylacetonitrile",
                "peri-crowded azinyl CH2–C",
                [1, 2, 3, 4],
                [0.00, 0.14, 0.50, 0.72, 0.54, 0.17, 0.00, 0.18, 0.51, 0.67, 0.54, 0.21],
                [3.49, 2.47, 2.11, 0.32, 0.89, 14.21, 47.39, 16.72, 1.15, 0.00, 2.02, 2.86],
                [1.27, 1.57, 1.47, 0.00, 0.61, 4.31, 7.37, 4.31, 0.61, 0.00, 1.47, 1.57]
            },
        };
}
