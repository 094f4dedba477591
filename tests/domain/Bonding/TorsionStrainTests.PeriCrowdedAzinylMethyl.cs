using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a CH2 with one alkyl, aryl or nitrile carbon on an aromatic ring of six's carbon
    /// beside a fused carbon, all three of whose neighbours are aromatic, whose neighbour outside that ring is an
    /// aromatic CH, where a ring nitrogen with two neighbours lies on the ring within two bonds of the ring carbon's
    /// other neighbour, or for such a CH2 with an alkyl ether's oxygen, whatever the ring holds, where that other
    /// neighbour is not a ring nitrogen: the mean of ½(1 + cos 2θ) over the CH2's substituent and both ring neighbours, 8(½(1 + cos θ))⁸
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
        bool AlkylEther(int atom, int c) =>
            elements[atom] == AtomicNumber.Oxygen
            && graph.Around(atom).Where(other => other != c && elements[other] != AtomicNumber.Hydrogen).ToList()
                is [var beyond]
            && graph.Alkyl(beyond);
        foreach (var (c, n, atC, ring) in read.BothWays)
        {
            if (
                !graph.Alkyl(c)
                || atC is not [var end]
                || !(graph.Alkyl(end) || AromaticCarbon(end) || graph.NitrileCarbon(end) || AlkylEther(end, c))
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
                var ether = elements[end] == AtomicNumber.Oxygen;
                if (!peri || (ether ? RingNitrogen(other) : !azine))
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
    /// Then the CH2–C bonds of alkyl ethers' CH2s on a quinoline's 4-carbon and a naphthalene's 1-carbon:
    /// 4-(ethoxymethyl)-, 4-(methoxymethyl)-, 4-(propoxymethyl)- and 4-(ethoxymethyl)-2-methylquinoline and
    /// 1-(methoxymethyl)naphthalene, the dihedral from the oxygen to the ring's CH beside. Their torsion terms span 0.75
    /// to 0.87 kcal/mol, lowest with the oxygen in the ring's plane either way, where the relaxed scans rest it towards
    /// the CH and rise to 5.6 to 5.7 kcal/mol towards the fused carbon (the rigid turns 21 to 1,900 kcal/mol there).
    /// Before the wall they read the twofold term of an aryl CH2, r −0.46 to −0.39 beside the relaxed scans, and r 0.94
    /// to 0.98 with it. Nothing was shaped on these molecules. Beside a ring nitrogen, as 1-(methoxymethyl)- and
    /// 1-(ethoxymethyl)isoquinoline's and 4-(ethoxymethyl)quinazoline's, the oxygen also meets that nitrogen's lone pair,
    /// near 4.4 kcal/mol in the plane and as high a sixth of a turn from it, which the wall with a syn term no steeper
    /// than a nitrile's does not follow (r 0.07 to 0.09 beside the relaxed scans as before, 0.59 to 0.65 with the wall
    /// and the nitrile's syn term), so those bonds are not among them.
    /// </summary>
    public static HeldOutScanTable PeriCrowdedAzinylMethylScans =>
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
            {
                "4-(ethoxymethyl)quinoline",
                "peri-crowded arylmethyl ether CH2–C",
                [2, 3, 4, 5],
                [0.00, 0.22, 0.61, 0.79, 0.59, 0.20, 0.00, 0.20, 0.61, 0.80, 0.59, 0.18],
                [0.00, 0.49, 1.52, 0.10, 0.10, 8.44, 21.36, 6.90, 0.18, 0.56, 1.51, 0.08],
                [0.00, 0.59, 1.04, 0.97, 0.64, 2.61, 5.60, 2.61, 0.64, 0.97, 1.04, 0.59]
            },
            {
                "4-(methoxymethyl)quinoline",
                "peri-crowded arylmethyl ether CH2–C",
                [1, 2, 3, 4],
                [0.00, 0.21, 0.63, 0.84, 0.63, 0.21, 0.00, 0.21, 0.63, 0.84, 0.63, 0.21],
                [0.00, 1.34, 3.98, 2.37, 1.54, 8.47, 21.16, 8.47, 1.54, 2.37, 3.98, 1.34],
                [0.00, 0.59, 1.07, 0.98, 1.01, 3.48, 5.69, 3.48, 1.01, 0.98, 1.07, 0.59]
            },
            {
                "4-(propoxymethyl)quinoline",
                "peri-crowded arylmethyl ether CH2–C",
                [3, 4, 5, 6],
                [0.00, 0.26, 0.59, 0.73, 0.62, 0.29, 0.01, 0.12, 0.58, 0.87, 0.62, 0.15],
                [1.33, 9.95, 14.01, 2.70, 0.48, 6.91, 37.18, 403.20, 727.95, 5.89, 1.41, 0.00],
                [0.00, 0.59, 0.99, 0.97, 0.92, 3.37, 5.58, 3.37, 0.92, 0.97, 0.99, 0.59]
            },
            {
                "4-(ethoxymethyl)-2-methylquinoline",
                "peri-crowded arylmethyl ether CH2–C",
                [2, 3, 4, 5],
                [0.00, 0.14, 0.52, 0.75, 0.59, 0.21, 0.00, 0.16, 0.52, 0.72, 0.59, 0.24],
                [4.52, 35.79, 29.71, 3.18, 0.00, 5.64, 48.39, 1939.06, 752.52, 6.73, 0.92, 0.49],
                [0.00, 0.58, 1.57, 0.96, 0.95, 3.38, 5.57, 3.38, 0.95, 0.96, 1.57, 0.58]
            },
            {
                "1-(methoxymethyl)naphthalene",
                "peri-crowded arylmethyl ether CH2–C",
                [1, 2, 3, 4],
                [0.00, 0.21, 0.63, 0.83, 0.63, 0.21, 0.00, 0.21, 0.63, 0.83, 0.63, 0.21],
                [0.00, 1.43, 4.20, 2.34, 1.44, 8.72, 22.05, 8.72, 1.44, 2.34, 4.20, 1.43],
                [0.00, 0.46, 0.67, 0.83, 0.85, 3.42, 5.68, 3.42, 0.85, 0.83, 0.67, 0.46]
            },
        };

    /// <summary>
    /// The other rotatable bonds of the held-out ethers added above whose oxygen's other carbon carries a chain, against
    /// relaxed scans made as those of the CH2–C bonds: the oxygen's bond to the ring's CH2, held so as a benzyl ether's
    /// is, and to the chain's CH2, whose rigid turn meets the ring's CH2 or the chain beyond (25 to 59,900 kcal/mol).
    /// </summary>
    public static HeldOutScanTable PeriCrowdedArylmethylEtherOtherScans =>
        new()
        {
            {
                "4-(ethoxymethyl)quinoline",
                "arylmethyl ether CH2–O",
                [1, 2, 3, 4],
                [1.42, 0.72, 0.00, 0.73, 1.63, 1.23, 0.67, 1.22, 1.63, 0.75, 0.00, 0.70],
                [32.67, 76.60, 73.79, 77.76, 15.61, 1.20, 0.00, 1.06, 1.82, 1.02, 3.22, 12.92],
                [6.64, 4.21, 1.10, 0.72, 1.59, 0.92, 0.00, 0.92, 1.59, 0.72, 1.10, 4.21]
            },
            {
                "4-(propoxymethyl)quinoline",
                "arylmethyl ether CH2–O",
                [2, 3, 4, 5],
                [1.38, 0.59, 0.00, 0.85, 1.65, 1.14, 0.66, 1.29, 1.59, 0.62, 0.00, 0.80],
                [9213.39, 338.49, 59903.43, 121.18, 28.33, 1.58, 0.03, 1.01, 1.23, 0.00, 4.62, 85.47],
                [6.58, 4.15, 1.04, 0.69, 1.57, 0.92, 0.00, 0.92, 1.57, 0.69, 1.04, 4.15]
            },
            {
                "4-(ethoxymethyl)-2-methylquinoline",
                "arylmethyl ether CH2–O",
                [1, 2, 3, 4],
                [1.36, 0.58, 0.00, 0.85, 1.65, 1.14, 0.66, 1.28, 1.60, 0.64, 0.00, 0.78],
                [47.29, 310.98, 448.28, 6065.52, 1023.50, 7.12, 0.36, 1.04, 1.27, 0.00, 0.54, 9.36],
                [6.54, 4.13, 1.03, 0.66, 1.57, 0.91, 0.00, 0.91, 1.57, 0.66, 1.03, 4.13]
            },
            {
                "4-(ethoxymethyl)quinoline",
                "ether C–O",
                [0, 1, 2, 3],
                [1.26, 0.50, 0.00, 1.37, 2.52, 1.59, 0.61, 1.58, 2.52, 1.37, 0.00, 0.50],
                [25.37, 16.32, 7.31, 2.27, 2.96, 1.52, 0.00, 1.44, 2.82, 2.09, 7.24, 16.40],
                [6.88, 4.80, 1.95, 1.66, 2.61, 1.34, 0.00, 1.34, 2.61, 1.66, 1.95, 4.80]
            },
            {
                "4-(propoxymethyl)quinoline",
                "ether C–O",
                [1, 2, 3, 4],
                [1.21, 0.40, 0.00, 1.46, 2.54, 1.53, 0.61, 1.63, 2.50, 1.30, 0.00, 0.54],
                [588.91, 164.58, 299.81, 259.36, 91.82, 5.54, 0.00, 1.65, 2.52, 1.10, 4.69, 21.73],
                [7.03, 4.90, 2.01, 1.66, 2.59, 1.34, 0.00, 1.34, 2.59, 1.66, 2.01, 4.90]
            },
            {
                "4-(ethoxymethyl)-2-methylquinoline",
                "ether C–O",
                [0, 1, 2, 3],
                [1.20, 0.37, 0.00, 1.49, 2.54, 1.50, 0.61, 1.65, 2.49, 1.26, 0.00, 0.57],
                [28.92, 29.45, 20.56, 4.49, 2.87, 1.59, 0.00, 1.04, 2.16, 1.07, 2.67, 12.09],
                [6.89, 4.81, 1.95, 1.67, 2.61, 1.34, 0.00, 1.34, 2.61, 1.67, 1.95, 4.81]
            },
        };

    /// <summary>
    /// The other rotatable bonds of the held-out ethers added above held beside their torsion terms: the methyl
    /// ethers' bond from the methyl's oxygen to the ring's CH2, as a benzyl methyl ether's is (1.63 kcal/mol), and the
    /// propyl chain's C–C bond.
    /// </summary>
    public static TheoryData<string, string, int[], double[]> PeriCrowdedArylmethylEtherOtherTermScans =>
        new()
        {
            {
                "4-(methoxymethyl)quinoline",
                "C–O",
                [0, 1, 2, 3],
                [1.43, 0.72, 0.00, 0.74, 1.63, 1.22, 0.67, 1.22, 1.63, 0.74, 0.00, 0.72]
            },
            {
                "1-(methoxymethyl)naphthalene",
                "C–O",
                [0, 1, 2, 3],
                [1.43, 0.72, 0.00, 0.74, 1.63, 1.22, 0.67, 1.22, 1.63, 0.74, 0.00, 0.72]
            },
            {
                "4-(propoxymethyl)quinoline",
                "C–C",
                [0, 1, 2, 3],
                [2.60, 1.45, 0.05, 1.39, 2.96, 1.70, 0.18, 1.48, 3.04, 1.71, 0.00, 1.10]
            },
        };
}
