using Tavrel.Domain.Atoms;
using Tavrel.Domain.Bonding;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose three heavy neighbours beyond are two
    /// methyls and an aromatic ring's carbon, against a sulfur with two neighbours and single bonds only whose other
    /// neighbour is a carbon with single bonds only: from each methyl to that carbon 0.683 cos θ − 0.187 cos 2θ +
    /// 0.900 cos 3θ, the two summed and read from their least to their most over a whole turn in steps of a degree.
    /// Null for any other bond.
    /// </summary>
    internal static double? CumylSulfideStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (carbon, sulfur, onCarbon, onSulfur) in read.BothWays)
        {
            if (
                !graph.Alkyl(carbon)
                || elements[sulfur] != AtomicNumber.Sulfur
                || graph.Around(sulfur).Count != 2
                || graph.BondsOf(sulfur).Any(bond => bond.Type != BondType.Single || bond.Aromatic)
                || onSulfur is not [var beyond]
                || !graph.Alkyl(beyond)
                || onCarbon.Count != 3
                || onCarbon.Count(graph.ArylCarbon) != 1
            )
                continue;
            var methyls = onCarbon.Where(atom => !graph.ArylCarbon(atom)).ToArray();
            if (
                !methyls.All(atom =>
                    graph.Alkyl(atom)
                    && graph.Around(atom).All(next => next == carbon || elements[next] == AtomicNumber.Hydrogen)
                )
            )
                return null;

            var (ofFirst, ofSecond) = (
                AngleAcross(graph, methyls[0], carbon, sulfur, beyond),
                AngleAcross(graph, methyls[1], carbon, sulfur, beyond)
            );
            static double Form(double t) => 0.683 * Math.Cos(t) - 0.187 * Math.Cos(2 * t) + 0.9 * Math.Cos(3 * t);
            return ReadOverTurn(turn => Form(ofFirst + turn) + Form(ofSecond + turn));
        }

        return null;
    }

    /// <summary>
    /// The bonds of the molecules that the cumyl sulfide's form was shaped on, cumyl methyl sulfide and cumyl ethyl
    /// sulfide: their C–S bonds from the cumyl carbon, against relaxed scans made as the held-out ones below (their
    /// bonds from the ring to the cumyl carbon are held with the tertiary benzylic ones). The ethyl's CH2–S bond beside
    /// the cumyl carbon is left out: it reads −0.775 beside its torsion terms and 0.835 beside its whole field, which
    /// tops at 118 kcal/mol.
    /// </summary>
    public static TheoryData<string, int[], double[]> CumylSulfideFittedScans =>
        new()
        {
            {
                "cumyl-methyl-sulfide",
                [0, 1, 2, 3],
                [4.17, 2.91, 0.16, 1.01, 4.28, 1.82, 0.00, 2.31, 4.18, 2.69, 1.89, 2.49]
            },
            {
                "cumyl-ethyl-sulfide",
                [1, 2, 3, 4],
                [4.25, 2.54, 1.99, 2.74, 4.26, 2.33, 0.00, 1.83, 4.35, 1.00, 0.15, 2.95]
            },
        };

    /// <summary>
    /// The held-out bonds from a cumyl carbon, a quaternary carbon with two methyls and an aryl ring, to a thioether's
    /// sulfur: cumyl propyl sulfide's and those of the 4-chloro- and 4-methylphenyl siblings. The torsion terms about
    /// these bonds (2.3 kcal/mol) take the ring for a methyl and are threefold, while the whole field of a rigid turn
    /// tops at 43 to 49 kcal/mol where the ring meets the sulfur's carbon, which the molecule takes away by opening
    /// its angles. So these are held against relaxed scans made as the nitrosamines' branched carbons' are: each point
    /// minimised only from starts of the record's hand, the two methyls being alike, the mirror image of every point's
    /// minimum with the two methyls renumbered among them, and no angle paired with another: δ, the dihedral from the
    /// measured methyl to the other about the bond, is 112° to 118° in these minima, no third of a turn, and the lower
    /// of each angle θ and −θ − 120° put points up to 0.85 kcal/mol below any conformation of the record's hand there
    /// (r of such a paired scan against this one 0.98). The reading before,
    /// a tertiary carbon's threefold term, read 0.488 to 0.616 against them. Their bonds from the ring to the cumyl
    /// carbon are held with the tertiary benzylic ones. The CH2–S bonds of the ethyl and the propyl beside the cumyl
    /// carbon are left out, which read 0.804 and 0.841 beside their whole fields and −0.78 beside their torsion terms.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> CumylSulfideScans =>
        new()
        {
            {
                "cumyl-propyl-sulfide",
                "cumyl sulfide C–S",
                [2, 3, 4, 5],
                [1.34, 0.57, 0.00, 0.69, 1.38, 1.00, 0.78, 1.68, 2.31, 1.54, 0.72, 1.04],
                [11.82, 7.07, 5.52, 8.09, 10.00, 3.96, 0.00, 3.63, 23.64, 42.95, 39.14, 12.40],
                [4.28, 2.58, 2.04, 2.77, 4.29, 2.35, 0.00, 1.80, 4.32, 0.98, 0.14, 2.98]
            },
            {
                "2-(4-chlorophenyl)propan-2-yl-ethyl-sulfide",
                "cumyl sulfide C–S",
                [1, 2, 3, 4],
                [1.34, 0.58, 0.00, 0.68, 1.37, 1.00, 0.78, 1.68, 2.31, 1.55, 0.72, 1.03],
                [11.45, 6.45, 5.18, 7.85, 9.28, 3.46, 0.00, 4.25, 26.54, 48.67, 37.47, 12.64],
                [3.98, 2.22, 1.63, 2.41, 4.00, 2.18, 0.00, 1.98, 4.56, 1.13, 0.12, 2.77]
            },
            {
                "2-(4-methylphenyl)propan-2-yl-methyl-sulfide",
                "cumyl sulfide C–S",
                [0, 1, 2, 3],
                [1.32, 1.10, 0.72, 1.45, 2.29, 1.75, 0.78, 0.91, 1.35, 0.75, 0.00, 0.48],
                [9.52, 4.45, 0.00, 1.48, 16.21, 40.02, 34.65, 14.35, 10.58, 7.24, 4.50, 6.51],
                [4.19, 2.92, 0.17, 0.99, 4.25, 1.80, 0.00, 2.32, 4.20, 2.71, 1.90, 2.52]
            },
        };

    /// <summary>The other bonds of the held-out cumyl sulfides above, against their torsion terms.</summary>
    public static TheoryData<string, string, int[], double[], double[]> CumylSulfideOtherScans =>
        new()
        {
            {
                "cumyl-propyl-sulfide",
                "C–C",
                [0, 1, 2, 3],
                [1.49, 0.53, 0.00, 1.98, 3.63, 2.47, 1.20, 2.47, 3.63, 1.97, 0.00, 0.54],
                [15.91, 10.62, 2.04, 2.07, 4.38, 2.25, 0.00, 2.22, 4.32, 1.98, 1.96, 10.58]
            },
        };
}
