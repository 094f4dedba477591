using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for the bond between an aromatic carbon of a ring of six whose ring atoms beside the
    /// bond are both carbons with no heavy atom off the ring, and a sulfur whose other neighbour is a tetrahedral carbon
    /// with three carbons beyond: from that carbon to the first ring atom beside the bond, 2.562 cos 2θ − 0.175 cos 4θ
    /// + 0.043 cos 6θ, read from 0 at its least (−2.78) to 1 at its most (2.430). Null for any other bond.
    /// </summary>
    internal static double? TertiaryAlkylArylSulfideStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        bool Heavy(int atom) => elements[atom] != AtomicNumber.Hydrogen;
        // A ring carbon with no heavy atom off the ring, its hydrogen drawn or not.
        bool Plain(int atom, int from) =>
            elements[atom] == AtomicNumber.Carbon
            && graph.Around(atom).Count(other => other != from && Heavy(other)) == 1;

        foreach (var (ring, sulfur, atRing, atSulfur) in read.BothWays)
        {
            if (
                elements[sulfur] != AtomicNumber.Sulfur
                || atSulfur is not [var carbon]
                || graph.Around(sulfur).Count != 2
                || !graph.Alkyl(carbon)
                || graph.Around(carbon).Count(atom => atom != sulfur && elements[atom] == AtomicNumber.Carbon) != 3
                || !graph.ArylCarbon(ring)
                || atRing.Count != 2
                || !atRing.All(atom => Plain(atom, ring))
                || !StraightSixRing(graph, ring, atRing[0], atRing[1])
            )
                continue;
            var theta = StraightDihedral(graph, carbon, sulfur, ring, atRing[0]);
            var value = 2.562 * Math.Cos(2 * theta) - 0.175 * Math.Cos(4 * theta) + 0.043 * Math.Cos(6 * theta);
            return Math.Clamp((value - -2.78) / (2.430 - -2.78), 0, 1);
        }

        return null;
    }

    /// <summary>
    /// The bonds of the molecule that the form of a tert-butyl aryl sulfide's aryl–S bond was shaped on: tert-butyl
    /// phenyl sulfide's aryl–S bond against its relaxed scan, made as the held-out ones below, and its S–C bond against
    /// its torsion terms.
    /// </summary>
    public static TheoryData<string, int[], double[]> TertiaryAlkylArylSulfideFittedScans =>
        new()
        {
            {
                "tert-butyl phenyl sulfide",
                [1, 4, 5, 6],
                [5.21, 4.21, 1.80, 0.00, 1.46, 4.00, 5.21, 4.00, 1.46, 0.00, 1.80, 4.21]
            },
            {
                "tert-butyl phenyl sulfide",
                [0, 1, 4, 5],
                [1.19, 0.65, 0.00, 0.54, 1.19, 0.65, 0.00, 0.54, 1.19, 0.65, 0.00, 0.54]
            },
        };

    /// <summary>
    /// The held-out aryl–S bonds of tert-butyl aryl sulfides with no substituent beside the sulfur, as tert-butyl
    /// 4-methylphenyl sulfide's and tert-butyl 3,5-dimethylphenyl sulfide's: their torsion terms put the tert-butyl
    /// carbon in the ring's plane, as a thioanisole's methyl, but a rigid turn drives its methyls into the ring's
    /// hydrogens beside the sulfur (the whole field tops at 147 to 155 kcal/mol). Relaxed as the ortho fluorine
    /// thioanisoles' (RDKit's MMFF94, each 30° point minimised with the dihedral held by a torsion constraint, from the
    /// build and eight embedded conformers, then swept both ways from each point's minimum to its neighbours until
    /// nothing falls, each point the lower of the angle and its mirror, which is no twin atom's here: the dihedral ends
    /// on the tert-butyl carbon), the carbon rests perpendicular to the ring and is 5.2 to 5.4 kcal/mol higher in its
    /// plane. The reading that took them for thioanisoles, lowest in the plane, scores −0.99 here. Nothing was shaped
    /// on these. Their S–C bonds are held against their torsion terms below.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> TertiaryAlkylArylSulfideScans =>
        new()
        {
            {
                "tert-butyl 4-methylphenyl sulfide",
                "tert-butyl aryl sulfide aryl–S",
                [1, 4, 5, 6],
                [0.00, 0.97, 3.14, 4.34, 3.37, 1.20, 0.00, 0.97, 3.14, 4.34, 3.37, 1.20],
                [36.30, 140.84, 8.49, 0.00, 5.67, 120.52, 38.08, 147.23, 11.64, 0.40, 7.95, 136.37],
                [5.23, 4.22, 1.80, 0.00, 1.44, 3.99, 5.23, 3.99, 1.44, 0.00, 1.80, 4.22]
            },
            {
                "tert-butyl 4-chlorophenyl sulfide",
                "tert-butyl aryl sulfide aryl–S",
                [1, 4, 5, 6],
                [0.00, 0.97, 3.14, 4.34, 3.37, 1.20, 0.00, 0.97, 3.14, 4.34, 3.37, 1.20],
                [36.19, 140.79, 8.53, 0.00, 5.76, 121.54, 37.68, 146.57, 11.31, 0.38, 7.81, 135.30],
                [5.17, 4.18, 1.80, 0.00, 1.45, 3.97, 5.17, 3.97, 1.45, 0.00, 1.80, 4.18]
            },
            {
                "tert-butyl 4-fluorophenyl sulfide",
                "tert-butyl aryl sulfide aryl–S",
                [1, 4, 5, 6],
                [0.00, 1.20, 3.37, 4.34, 3.14, 0.97, 0.00, 1.20, 3.37, 4.34, 3.14, 0.97],
                [36.25, 135.94, 7.82, 0.38, 11.34, 147.29, 37.76, 122.10, 5.76, 0.00, 8.54, 141.49],
                [5.18, 4.19, 1.80, 0.00, 1.45, 3.98, 5.18, 3.98, 1.45, 0.00, 1.80, 4.19]
            },
            {
                "tert-butyl 3,5-dimethylphenyl sulfide",
                "tert-butyl aryl sulfide aryl–S",
                [1, 4, 5, 6],
                [0.00, 0.97, 3.14, 4.34, 3.37, 1.20, 0.00, 0.97, 3.14, 4.34, 3.37, 1.20],
                [37.38, 147.86, 8.68, 0.00, 5.82, 126.40, 39.26, 154.89, 11.96, 0.40, 8.19, 143.62],
                [5.40, 4.34, 1.85, 0.00, 1.47, 4.10, 5.40, 4.10, 1.47, 0.00, 1.85, 4.34]
            },
        };

    /// <summary>The S–C bonds of the held-out tert-butyl aryl sulfides above, against their torsion terms.</summary>
    public static TheoryData<string, string, int[], double[], double[]> TertiaryAlkylArylSulfideOtherScans =>
        new()
        {
            {
                "tert-butyl 4-methylphenyl sulfide",
                "tert-butyl thioether S–C",
                [0, 1, 4, 5],
                [1.20, 0.60, 0.00, 0.60, 1.20, 0.60, 0.00, 0.60, 1.20, 0.60, 0.00, 0.60],
                [10.11, 6.63, 3.13, 3.79, 5.01, 2.04, 0.00, 2.04, 5.01, 3.79, 3.13, 6.63]
            },
            {
                "tert-butyl 4-chlorophenyl sulfide",
                "tert-butyl thioether S–C",
                [0, 1, 4, 5],
                [1.20, 0.60, 0.00, 0.60, 1.20, 0.60, 0.00, 0.60, 1.20, 0.60, 0.00, 0.60],
                [9.94, 6.52, 3.08, 3.73, 4.95, 2.02, 0.00, 2.02, 4.95, 3.73, 3.08, 6.52]
            },
            {
                "tert-butyl 4-fluorophenyl sulfide",
                "tert-butyl thioether S–C",
                [0, 1, 4, 5],
                [1.19, 0.54, 0.00, 0.65, 1.19, 0.54, 0.00, 0.65, 1.19, 0.54, 0.00, 0.65],
                [5.00, 3.60, 3.17, 6.82, 9.93, 6.22, 3.00, 3.86, 4.88, 1.80, 0.00, 2.24]
            },
            {
                "tert-butyl 3,5-dimethylphenyl sulfide",
                "tert-butyl thioether S–C",
                [0, 1, 4, 5],
                [1.19, 0.65, 0.00, 0.54, 1.19, 0.65, 0.00, 0.54, 1.19, 0.65, 0.00, 0.54],
                [5.07, 2.27, 0.00, 1.82, 4.96, 3.93, 3.06, 6.34, 10.12, 6.96, 3.23, 3.67]
            },
        };
}
