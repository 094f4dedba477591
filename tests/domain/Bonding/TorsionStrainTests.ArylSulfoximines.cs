using Tavrel.Domain.Atoms;
using Tavrel.Domain.Bonding;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for an aromatic ring's carbon whose two ring neighbours are carbons that carry a
    /// hydrogen, against a sulfur with four neighbours: that carbon, an
    /// oxygen bonded to nothing else, a nitrogen that a double bond joins to the sulfur, and a carbon with single bonds
    /// only: from the oxygen to a ring atom beside the carbon −cos 2θ, read from its least to its most over a whole turn
    /// in steps of a degree. Null for any other bond.
    /// </summary>
    internal static double? ArylSulfoximineStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (ring, sulfur, onRing, onSulfur) in read.BothWays)
        {
            if (
                StraightRingSulfur(graph, ring, sulfur, onRing, onSulfur) is not var (first, second)
                || !StraightRingCarbonWithHydrogen(graph, first)
                || !StraightRingCarbonWithHydrogen(graph, second)
                || StraightSulfoximineGroup(graph, sulfur, onSulfur) is not var (oxygen, _, _)
            )
                continue;
            var angle = AngleAcross(graph, oxygen, sulfur, ring, first);
            return ReadOverTurn(turn => -Math.Cos(2 * (angle + turn)));
        }

        return null;
    }

    /// <summary>
    /// Of a sulfur's three substituents besides the ring, the oxygen bonded to nothing else, the nitrogen that a double
    /// bond joins to the sulfur and the carbon with single bonds only, or, with <paramref name="aryl" />, an aromatic
    /// ring's carbon, as a sulfoximine's; else null.
    /// </summary>
    private static (int Oxygen, int Nitrogen, int Carbon)? StraightSulfoximineGroup(
        StraightGraph graph,
        int sulfur,
        List<int> onSulfur,
        bool aryl = false
    )
    {
        var elements = graph.Elements;
        return
            onSulfur.FindAll(atom => elements[atom] == AtomicNumber.Oxygen && graph.Around(atom).Count == 1)
                is [var oxygen]
            && onSulfur.FindAll(atom =>
                elements[atom] == AtomicNumber.Nitrogen
                && graph.BondsOf(atom).Any(bond => bond.Contains(sulfur) && bond.Type == BondType.Double)
            )
                is [var nitrogen]
            && onSulfur.FindAll(aryl ? graph.ArylCarbon : graph.Alkyl) is [var carbon]
            ? (oxygen, nitrogen, carbon)
            : null;
    }

    private static bool StraightRingCarbonWithHydrogen(StraightGraph graph, int atom) =>
        graph.Elements[atom] == AtomicNumber.Carbon
        && graph.Around(atom).Exists(other => graph.Elements[other] == AtomicNumber.Hydrogen);

    /// <summary>
    /// The bond of the molecule that the aryl sulfoximine's form was shaped on, S-methyl-S-phenylsulfoximine's aryl–S
    /// bond, against the whole field of its rigid turn.
    /// </summary>
    public static TheoryData<string, int[], double[]> ArylSulfoximineFittedScans =>
        new()
        {
            {
                "S-methyl-S-phenylsulfoximine",
                [2, 1, 4, 5],
                [2.18, 0.11, 0.05, 3.15, 5.70, 5.25, 2.25, 0.11, 0.00, 3.30, 5.98, 5.46]
            },
        };

    /// <summary>
    /// The held-out aryl–S bonds of sulfoximines whose sulfur carries a tetrahedral carbon, on a ring carbon with a CH
    /// on both sides: S-methyl sulfoximines on 4-methyl-, 4-chloro-, 4-fluoro-, 4-methoxy- and 3-chlorophenyl,
    /// naphthalen-2-yl, pyridin-3-yl and pyridin-4-yl; S-ethyl, S-isopropyl and S-cyclopropyl on phenyl; and the
    /// N-methyl, N-acetyl and N,S-dimethyl p-tolyl forms. The MMFF94 torsion terms about the bond span only 0.6 to 0.7
    /// kcal/mol and put the sulfur's carbon perpendicular to the ring, as a sulfone's; the whole field of the rigid
    /// turn, 4 to 10 kcal/mol on all but the isopropyl (a clash of 169 kcal/mol), rests with the oxygen in the ring's
    /// plane, and the relaxed scan, made as the held-out relaxed scans of a dihedral that ends on one of two atoms the
    /// molecule's mirror swaps, agrees with it, 2.1 to 5.9 kcal/mol: these are held against the relaxed scan, the
    /// reading following the whole field at r 0.92 to 0.99 too. Before the class, the bond read one value at every
    /// angle. The N-acetyl form's C(=O)–N bond (atoms 2–1–3–4, its terms spanning 0.11 kcal/mol) is not among the
    /// others. A ring carbon beside a substituent or a ring heteroatom (2-methylphenyl, pyridin-2-yl, thiophen-2-yl) and
    /// a diaryl sulfoximine are not of the class.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> ArylSulfoximineScans =>
        new()
        {
            {
                "N-methyl-S-methyl-S-phenylsulfoximine",
                "aryl sulfoximine",
                [1, 2, 5, 6],
                [0.69, 0.47, 0.12, 0.00, 0.25, 0.61, 0.71, 0.45, 0.11, 0.03, 0.26, 0.58],
                [2.43, 9.85, 9.13, 4.05, 0.38, 0.02, 2.27, 9.59, 9.50, 4.32, 0.31, 0.00],
                [1.20, 3.02, 3.74, 2.26, 0.19, 0.02, 1.26, 3.07, 3.74, 2.19, 0.21, 0.00]
            },
            {
                "N,S-dimethyl-S-(4-methylphenyl)sulfoximine",
                "aryl sulfoximine",
                [1, 2, 5, 6],
                [0.71, 0.44, 0.11, 0.04, 0.28, 0.59, 0.69, 0.47, 0.12, 0.00, 0.26, 0.63],
                [2.36, 9.90, 9.43, 4.21, 0.24, 0.00, 2.52, 10.17, 8.99, 3.97, 0.34, 0.04],
                [1.20, 3.04, 3.79, 2.27, 0.19, 0.02, 1.28, 3.10, 3.79, 2.21, 0.21, 0.00]
            },
            {
                "N-acetyl-S-methyl-S-phenylsulfoximine",
                "aryl sulfoximine",
                [3, 4, 7, 8],
                [0.69, 0.47, 0.12, 0.00, 0.23, 0.58, 0.70, 0.47, 0.12, 0.00, 0.23, 0.58],
                [1.34, 4.05, 5.56, 3.14, 0.18, 0.04, 1.33, 4.38, 5.87, 3.27, 0.08, 0.00],
                [0.87, 2.41, 2.75, 1.53, 0.05, 0.01, 0.92, 2.45, 2.75, 1.50, 0.04, 0.00]
            },
            {
                "S-methyl-S-(4-methylphenyl)sulfoximine",
                "aryl sulfoximine",
                [3, 4, 7, 9],
                [0.71, 0.62, 0.25, 0.00, 0.12, 0.48, 0.70, 0.59, 0.27, 0.03, 0.11, 0.45],
                [2.22, 0.14, 0.09, 3.17, 5.72, 5.25, 2.27, 0.12, 0.00, 3.30, 6.00, 5.53],
                [1.44, 0.08, 0.02, 1.60, 3.37, 3.49, 1.51, 0.11, 0.00, 1.61, 3.41, 3.44]
            },
            {
                "S-(4-chlorophenyl)-S-methylsulfoximine",
                "aryl sulfoximine",
                [2, 1, 4, 5],
                [0.71, 0.62, 0.25, 0.00, 0.12, 0.47, 0.69, 0.59, 0.27, 0.03, 0.11, 0.44],
                [2.16, 0.12, 0.05, 3.11, 5.63, 5.15, 2.22, 0.12, 0.00, 3.25, 5.90, 5.37],
                [1.41, 0.08, 0.01, 1.56, 3.31, 3.42, 1.48, 0.10, 0.00, 1.58, 3.34, 3.37]
            },
            {
                "S-(4-fluorophenyl)-S-methylsulfoximine",
                "aryl sulfoximine",
                [2, 1, 4, 5],
                [0.70, 0.58, 0.26, 0.03, 0.11, 0.45, 0.71, 0.61, 0.25, 0.00, 0.13, 0.48],
                [2.15, 0.07, 0.00, 3.29, 5.91, 5.28, 2.08, 0.07, 0.05, 3.14, 5.64, 5.07],
                [1.41, 0.08, 0.01, 1.56, 3.31, 3.42, 1.48, 0.11, 0.00, 1.58, 3.34, 3.37]
            },
            {
                "S-(4-methoxyphenyl)-S-methylsulfoximine",
                "aryl sulfoximine",
                [4, 5, 8, 10],
                [0.70, 0.47, 0.12, 0.00, 0.25, 0.61, 0.71, 0.45, 0.11, 0.02, 0.26, 0.59],
                [2.35, 5.40, 5.94, 3.39, 0.27, 0.24, 2.23, 5.38, 5.85, 3.19, 0.00, 0.15],
                [1.51, 3.42, 3.34, 1.55, 0.00, 0.16, 1.57, 3.46, 3.31, 1.52, 0.01, 0.14]
            },
            {
                "S-(3-chlorophenyl)-S-methylsulfoximine",
                "aryl sulfoximine",
                [2, 1, 4, 5],
                [0.71, 0.62, 0.25, 0.00, 0.12, 0.47, 0.69, 0.59, 0.26, 0.03, 0.11, 0.45],
                [2.22, 0.25, 0.16, 3.09, 5.57, 5.17, 2.33, 0.21, 0.00, 3.20, 5.88, 5.39],
                [1.44, 0.20, 0.13, 1.59, 3.25, 3.40, 1.54, 0.17, 0.00, 1.52, 3.27, 3.33]
            },
            {
                "S-methyl-S-(naphthalen-2-yl)sulfoximine",
                "aryl sulfoximine",
                [2, 1, 4, 5],
                [0.70, 0.45, 0.11, 0.02, 0.26, 0.59, 0.69, 0.46, 0.11, 0.00, 0.25, 0.61],
                [2.18, 5.67, 6.35, 3.56, 0.00, 0.07, 2.33, 5.40, 5.81, 3.19, 0.05, 0.09],
                [1.45, 3.55, 3.59, 1.73, 0.00, 0.07, 1.55, 3.61, 3.47, 1.62, 0.02, 0.08]
            },
            {
                "S-methyl-S-(pyridin-3-yl)sulfoximine",
                "aryl sulfoximine",
                [2, 1, 4, 5],
                [0.69, 0.45, 0.11, 0.00, 0.25, 0.60, 0.70, 0.44, 0.10, 0.01, 0.26, 0.59],
                [1.72, 4.77, 5.90, 3.67, 0.42, 0.53, 2.83, 5.90, 6.37, 3.72, 0.31, 0.00],
                [1.12, 3.12, 3.38, 1.76, 0.21, 0.47, 2.12, 4.17, 4.03, 2.00, 0.21, 0.00]
            },
            {
                "S-methyl-S-(pyridin-4-yl)sulfoximine",
                "aryl sulfoximine",
                [2, 1, 4, 5],
                [0.71, 0.62, 0.25, 0.00, 0.12, 0.48, 0.69, 0.59, 0.27, 0.04, 0.11, 0.44],
                [2.18, 0.04, 0.07, 3.31, 5.90, 5.29, 2.20, 0.01, 0.00, 3.40, 6.11, 5.50],
                [1.43, 0.00, 0.02, 1.75, 3.64, 3.63, 1.52, 0.03, 0.00, 1.78, 3.67, 3.58]
            },
            {
                "S-ethyl-S-phenylsulfoximine",
                "aryl sulfoximine",
                [3, 2, 5, 6],
                [0.68, 0.47, 0.12, 0.00, 0.24, 0.59, 0.69, 0.45, 0.11, 0.02, 0.25, 0.57],
                [2.19, 5.52, 6.17, 3.63, 0.09, 0.01, 2.13, 5.76, 6.46, 3.80, 0.03, 0.00],
                [1.44, 3.68, 3.55, 1.72, 0.00, 0.04, 1.51, 3.74, 3.52, 1.70, 0.01, 0.02]
            },
            {
                "S-isopropyl-S-phenylsulfoximine",
                "aryl sulfoximine",
                [4, 3, 6, 7],
                [0.62, 0.55, 0.23, 0.00, 0.10, 0.41, 0.61, 0.52, 0.24, 0.03, 0.09, 0.38],
                [9.77, 0.54, 0.07, 5.17, 46.71, 149.15, 9.13, 0.51, 0.00, 5.20, 44.15, 169.36],
                [2.12, 0.34, 0.02, 2.47, 5.88, 4.75, 2.18, 0.43, 0.00, 2.39, 5.88, 4.60]
            },
            {
                "S-cyclopropyl-S-phenylsulfoximine",
                "aryl sulfoximine",
                [0, 1, 6, 7],
                [0.64, 0.62, 0.31, 0.01, 0.02, 0.34, 0.65, 0.63, 0.31, 0.00, 0.02, 0.34],
                [2.07, 0.10, 0.00, 2.76, 4.22, 4.26, 2.00, 0.10, 0.03, 2.60, 3.99, 4.17],
                [0.85, 0.08, 0.00, 1.22, 2.07, 1.34, 0.85, 0.10, 0.00, 1.25, 2.07, 1.33]
            },
        };

    /// <summary>The other bonds of those molecules, each against the reference its kind is held beside.</summary>
    public static TheoryData<string, string, int[], double[], double[]> ArylSulfoximineOtherScans =>
        new()
        {
            {
                "S-(4-methoxyphenyl)-S-methylsulfoximine",
                "aryl ether",
                [0, 1, 2, 3],
                [0.00, 2.20, 6.58, 8.76, 6.57, 2.19, 0.00, 2.20, 6.58, 8.76, 6.57, 2.19],
                [11.75, 11.42, 6.17, 5.10, 3.28, 1.11, 0.00, 1.25, 3.48, 5.32, 6.29, 11.21]
            },
            {
                "S-ethyl-S-phenylsulfoximine",
                "sulfoximine C–S",
                [0, 1, 2, 3],
                [1.59, 0.75, 0.47, 1.29, 1.34, 0.29, 0.25, 1.54, 1.81, 0.50, 0.00, 1.08],
                [4.20, 5.10, 10.13, 14.98, 11.76, 3.17, 0.71, 3.04, 3.40, 0.60, 0.00, 2.99]
            },
            {
                "S-isopropyl-S-phenylsulfoximine",
                "sulfoximine C–S",
                [0, 1, 3, 4],
                [1.63, 1.03, 0.00, 0.36, 1.41, 1.31, 0.51, 0.58, 1.13, 0.81, 0.28, 0.87],
                [4.97, 3.42, 0.00, 2.52, 11.13, 13.96, 9.74, 6.54, 13.04, 16.78, 11.98, 6.17]
            },
            {
                "S-cyclopropyl-S-phenylsulfoximine",
                "sulfoximine C–S",
                [0, 1, 3, 4],
                [0.18, 0.43, 0.25, 0.00, 0.18, 0.43, 0.25, 0.00, 0.18, 0.43, 0.25, 0.00],
                [2.57, 1.58, 0.70, 0.00, 0.77, 3.59, 11.55, 26.35, 19.90, 28.15, 22.75, 2.93]
            },
        };
}
