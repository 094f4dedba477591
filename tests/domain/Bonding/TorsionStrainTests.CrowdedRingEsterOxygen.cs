using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only and one hydrogen whose two heavy neighbours beyond
    /// the bond are carbons that a path of at most five bonds away from it joins, one with single bonds only and four
    /// carbons, two of whose other neighbours reach the other within three bonds away from it, and the other with
    /// single bonds only and two hydrogens, against an oxygen whose other neighbour is a carbon that a double bond
    /// joins to an oxygen: from that carbon to the four-carbon one, cos θ + 0.1 cos 3θ − 0.7 s sin θ + 0.15 s sin 3θ, s
    /// being the sign of the sine of the CH2's dihedral less θ, read from its least to its most over a whole turn in
    /// steps of a degree. Null for any other bond.
    /// </summary>
    internal static double? CrowdedRingEsterOxygenStraight(StraightBond read)
    {
        var graph = read.Graph;
        foreach (var (carbon, oxygen, acyl, first, second) in StraightRingEsterMethines(read))
        {
            var (crowded, other) = StraightQuaternary(graph, first) ? (first, second) : (second, first);
            if (
                !StraightQuaternary(graph, crowded)
                || !StraightBridgehead(graph, crowded, carbon, other)
                || !graph.Alkyl(other)
                || StraightHydrogens(graph, other) != 2
            )
                continue;
            return StraightHandedRingEster(
                graph,
                (acyl, oxygen, carbon, crowded, other),
                (angle, s) =>
                    Math.Cos(angle)
                    + 0.1 * Math.Cos(3 * angle)
                    + s * (-0.7 * Math.Sin(angle) + 0.15 * Math.Sin(3 * angle))
            );
        }

        return null;
    }

    /// <summary>
    /// The bond read from a carbon with single bonds only and one hydrogen whose two heavy neighbours beyond it are
    /// carbons that a path of at most five bonds away from it joins, to an oxygen whose other neighbour is a carbon
    /// that a double bond joins to an oxygen: the carbon, the oxygen, that acyl carbon and the two ring carbons, each
    /// way the bond reads so.
    /// </summary>
    private static IEnumerable<(int Carbon, int Oxygen, int Acyl, int First, int Second)> StraightRingEsterMethines(
        StraightBond read
    )
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (carbon, oxygen, onCarbon, onOxygen) in read.BothWays)
            if (
                elements[oxygen] == AtomicNumber.Oxygen
                && graph.Alkyl(carbon)
                && StraightHydrogens(graph, carbon) == 1
                && onCarbon is [var first, var second]
                && onOxygen is [var acyl]
                && elements[acyl] == AtomicNumber.Carbon
                && graph.DoubleOxygen(acyl) >= 0
                && BondsApart(graph, first, second, carbon) is >= 1 and <= 5
            )
                yield return (carbon, oxygen, acyl, first, second);
    }

    /// <summary>
    /// A handed form of the dihedral θ from the ester's acyl carbon to the crowded ring carbon and of s, the sign of the
    /// sine of the other ring carbon's dihedral less θ, read from its least to its most over a whole turn in steps of a
    /// degree.
    /// </summary>
    private static double StraightHandedRingEster(
        StraightGraph graph,
        (int Acyl, int Oxygen, int Carbon, int Crowded, int Other) ester,
        Func<double, int, double> form
    )
    {
        var (acyl, oxygen, carbon, crowded, other) = ester;
        var theta = AngleAcross(graph, acyl, oxygen, carbon, crowded);
        var side = Math.Sin(AngleAcross(graph, acyl, oxygen, carbon, other) - theta) >= 0 ? 1 : -1;
        return ReadOverTurn(turn => form(theta + turn, side));
    }

    /// <summary>
    /// The bonds of the molecule that the bornane ester's form was shaped on: isobornyl acetate's O–CH bond, from the
    /// carbonyl's carbon to the ring's CH2, against a relaxed MMFF94 scan made with RDKit (2022.09), each 30° point
    /// minimised with the dihedral held by a torsion constraint from the sixteen lowest of thirty embedded conformers,
    /// the record among them, swept both ways, the lowest kept (the forty lowest of eighty give the same scan), and its
    /// ester's C(=O)–O bond against its torsion terms.
    /// </summary>
    public static TheoryData<string, int[], double[]> CrowdedRingEsterOxygenFittedScans =>
        new()
        {
            {
                "isobornyl acetate",
                [1, 3, 4, 5],
                [11.69, 15.61, 17.94, 17.75, 17.82, 14.19, 4.83, 0.69, 1.13, 0.00, 0.50, 5.80]
            },
            {
                "isobornyl acetate",
                [0, 1, 3, 4],
                [0.00, 2.66, 8.70, 12.98, 10.93, 4.29, 0.63, 4.33, 10.96, 12.97, 8.66, 2.63]
            },
        };

    /// <summary>
    /// The held-out O–CH bonds of esters on a bornane's C2 beside its quaternary bridgehead, endo as bornyl's and exo
    /// as isobornyl's: bornyl acetate, isobornyl propanoate, bornyl benzoate, isobornyl pivalate, bornyl formate and
    /// endo-1-methylnorbornan-2-yl acetate, from the carbonyl's carbon to the ring's CH2, against relaxed scans made as
    /// the fitted one's, from sixteen or twenty starts. The torsion terms about these bonds span 1.5 kcal/mol but put
    /// the ester's carbon gauche to the CH2, where the relaxed scans rest it anti to the bridgehead, and a rigid turn
    /// drives it into the bridgehead's methyls or the cage (the whole field 17,700 to 186,000 kcal/mol), so these are
    /// held against the relaxed scans, which top at 15.6 to 18.7 kcal/mol with the ester's carbon syn to the
    /// bridgehead. Before the form each read as a secondary ester's anti term, r 0.78 to 0.82 against them.
    /// Exo-1-methylnorbornan-2-yl acetate's read 0.85 before and 0.87 with it, and is not among them; nor are
    /// 2,2-dimethylcyclohexyl and 2,2-dimethylcyclopentyl acetate, whose quaternary carbon is no bridgehead: the
    /// geminal ring esters' form reads them.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> CrowdedRingEsterOxygenScans =>
        new()
        {
            {
                "bornyl acetate",
                "crowded ring ester O–CH",
                [1, 3, 4, 5],
                [0.59, 0.73, 0.84, 1.22, 1.49, 1.29, 0.90, 0.76, 0.65, 0.28, 0.00, 0.21],
                [131.50, 24.18, 0.76, 0.00, 1.64, 1.24, 34.79, 651.56, 173.92, 185748.88, 386.53, 60.41],
                [9.71, 5.31, 0.40, 0.00, 1.11, 0.47, 3.60, 10.72, 15.15, 18.58, 11.39, 8.83]
            },
            {
                "isobornyl propanoate",
                "crowded ring ester O–CH",
                [2, 4, 5, 6],
                [0.59, 0.20, 0.00, 0.28, 0.65, 0.77, 0.91, 1.29, 1.49, 1.22, 0.84, 0.73],
                [165.86, 1830.79, 21087.14, 487.76, 15195.43, 622.13, 33.59, 1.45, 1.67, 0.00, 0.89, 26.21],
                [11.73, 15.64, 17.98, 17.81, 17.88, 14.17, 4.76, 0.67, 1.15, 0.00, 0.48, 5.80]
            },
            {
                "bornyl benzoate",
                "crowded ring ester O–CH",
                [1, 2, 3, 4],
                [0.59, 0.73, 0.84, 1.22, 1.49, 1.29, 0.90, 0.76, 0.65, 0.28, 0.00, 0.21],
                [128.82, 23.98, 0.75, 0.00, 1.62, 1.25, 34.80, 645.10, 174.14, 179261.90, 387.50, 60.10],
                [9.68, 5.24, 0.39, 0.00, 1.09, 0.45, 3.52, 10.70, 15.21, 18.67, 11.45, 8.89]
            },
            {
                "isobornyl pivalate",
                "crowded ring ester O–CH",
                [4, 6, 7, 8],
                [0.59, 0.21, 0.00, 0.28, 0.65, 0.77, 0.91, 1.29, 1.49, 1.22, 0.84, 0.73],
                [170.11, 2139.02, 15945.22, 474.16, 17739.80, 606.42, 33.86, 1.58, 1.71, 0.00, 0.98, 27.60],
                [12.00, 15.91, 18.27, 18.22, 18.23, 14.95, 5.06, 0.64, 1.08, 0.00, 0.54, 5.93]
            },
            {
                "bornyl formate",
                "crowded ring ester O–CH",
                [1, 2, 3, 4],
                [0.59, 0.73, 0.84, 1.22, 1.49, 1.28, 0.90, 0.76, 0.65, 0.28, 0.00, 0.21],
                [123.33, 23.35, 0.77, 0.00, 1.59, 1.26, 33.58, 609.52, 168.58, 155362.55, 377.27, 58.22],
                [9.53, 5.30, 0.42, 0.00, 1.09, 0.49, 3.69, 10.61, 14.93, 18.37, 11.32, 10.95]
            },
            {
                "endo-1-methylnorbornan-2-yl acetate",
                "crowded ring ester O–CH",
                [1, 3, 4, 5],
                [0.59, 0.73, 0.84, 1.22, 1.49, 1.28, 0.90, 0.76, 0.65, 0.28, 0.00, 0.21],
                [127.57, 24.11, 0.84, 0.00, 1.52, 1.10, 31.16, 474.56, 156.43, 88727.41, 299.44, 50.41],
                [9.53, 5.28, 0.46, 0.00, 1.04, 0.39, 3.19, 9.59, 13.45, 15.63, 9.55, 8.00]
            },
        };

    /// <summary>How many hydrogens the atom carries.</summary>
    private static int StraightHydrogens(StraightGraph graph, int atom) =>
        graph.Around(atom).Count(other => graph.Elements[other] == AtomicNumber.Hydrogen);

    /// <summary>A carbon with single bonds only and four carbons.</summary>
    private static bool StraightQuaternary(StraightGraph graph, int atom) =>
        graph.Alkyl(atom) && graph.Around(atom).Count(other => graph.Elements[other] == AtomicNumber.Carbon) == 4;

    /// <summary>
    /// Whether two or more of the atom's neighbours besides the carbon reach the other ring carbon within three bonds
    /// away from it, so that it bridges two rings.
    /// </summary>
    private static bool StraightBridgehead(StraightGraph graph, int atom, int carbon, int other) =>
        graph.Around(atom).Count(next => next != carbon && BondsApart(graph, next, other, atom) is >= 1 and <= 3) >= 2;
}
