using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only and one hydrogen whose two heavy neighbours beyond
    /// the bond are a nitrogen with single bonds only and two hydrogens and a carbon with a double bond to an oxygen whose
    /// other heavy neighbour is a nitrogen that carries a hydrogen, against an aromatic carbon of a ring of five whose ring
    /// neighbours, three aromatic bonds apart away from it, are a sulfur with two neighbours and a carbon: to that carbon,
    /// −0.9 cos θ + cos 2θ − 0.3 cos 3θ from the carbonyl's carbon and −0.1 cos θ + 0.9 cos 2θ from the nitrogen, summed,
    /// read from the least to the most of the sum over a whole turn in steps of a degree. Null for any other bond.
    /// </summary>
    internal static double? ThienylAminoAmideAlphaStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        bool Heavy(int atom) => elements[atom] != AtomicNumber.Hydrogen;
        int Hydrogens(int atom) => graph.Around(atom).Count(other => !Heavy(other));
        bool Amine(int atom) =>
            elements[atom] == AtomicNumber.Nitrogen
            && !graph.Unsaturated(atom)
            && graph.Around(atom).Count == 3
            && Hydrogens(atom) == 2;
        bool SecondaryOrPrimaryAmideCarbonyl(int atom, int alpha)
        {
            var oxygen = graph.DoubleOxygen(atom);
            return elements[atom] == AtomicNumber.Carbon
                && oxygen >= 0
                && graph.Around(atom).Where(other => other != alpha && other != oxygen && Heavy(other)).ToList()
                    is [var nitrogen]
                && elements[nitrogen] == AtomicNumber.Nitrogen
                && Hydrogens(nitrogen) > 0;
        }

        foreach (var (alpha, ring, onAlpha, beside) in read.BothWays)
        {
            if (
                !graph.Alkyl(alpha)
                || Hydrogens(alpha) != 1
                || onAlpha is not [var first, var second]
                || !graph.ArylCarbon(ring)
                || beside is not [var one, var other]
                || AromaticPath(graph.Bonds, one, other, ring) != 3
            )
                continue;
            var (sulfur, third) = elements[one] == AtomicNumber.Sulfur ? (one, other) : (other, one);
            var (nitrogen, carbonyl) = Amine(first) ? (first, second) : (second, first);
            if (
                elements[sulfur] != AtomicNumber.Sulfur
                || graph.Around(sulfur).Count != 2
                || elements[third] != AtomicNumber.Carbon
                || !Amine(nitrogen)
                || !SecondaryOrPrimaryAmideCarbonyl(carbonyl, alpha)
            )
                continue;
            var (theta, phi) = (
                StraightDihedral(graph, carbonyl, alpha, ring, third),
                StraightDihedral(graph, nitrogen, alpha, ring, third)
            );
            return ReadOverTurn(turn =>
                -0.9 * Math.Cos(theta + turn)
                + Math.Cos(2 * (theta + turn))
                - 0.3 * Math.Cos(3 * (theta + turn))
                - 0.1 * Math.Cos(phi + turn)
                + 0.9 * Math.Cos(2 * (phi + turn))
            );
        }

        return null;
    }

    /// <summary>
    /// The bonds of the molecules that the thienylglycinamide's forms were shaped on: 2-amino-N-methyl-2-(thiophen-2-yl)-
    /// and 2-amino-2-(thiophen-2-yl)acetamide's CH–C bonds to the ring, from the carbonyl's carbon to the ring's C3,
    /// against the whole field of their rigid turns, and their other bonds, the amide's C–N and the CH–C(=O), against
    /// their torsion terms.
    /// </summary>
    public static TheoryData<string, int[], double[]> ThienylAminoAmideAlphaFittedScans =>
        new()
        {
            {
                "2-amino-N-methyl-2-(thiophen-2-yl)acetamide",
                [2, 4, 6, 7],
                [1.74, 0.00, 0.24, 2.15, 5.18, 10.15, 9.60, 3.75, 0.81, 1.89, 3.85, 3.86]
            },
            {
                "2-amino-N-methyl-2-(thiophen-2-yl)acetamide",
                [0, 1, 2, 3],
                [0.00, 2.79, 12.47, 20.51, 20.04, 11.14, 2.41, 3.72, 14.47, 22.76, 19.13, 7.60]
            },
            {
                "2-amino-N-methyl-2-(thiophen-2-yl)acetamide",
                [1, 2, 4, 5],
                [0.43, 1.63, 2.33, 1.69, 0.51, 0.05, 0.36, 0.72, 0.84, 0.74, 0.36, 0.00]
            },
            {
                "2-amino-2-(thiophen-2-yl)acetamide",
                [1, 3, 5, 6],
                [2.23, 0.73, 0.00, 0.40, 3.42, 8.15, 8.02, 4.11, 1.82, 2.89, 4.49, 3.99]
            },
            {
                "2-amino-2-(thiophen-2-yl)acetamide",
                [0, 1, 3, 4],
                [0.40, 1.57, 2.29, 1.68, 0.50, 0.02, 0.33, 0.69, 0.80, 0.71, 0.35, 0.00]
            },
        };

    /// <summary>
    /// The held-out CH–C bonds from a thienylglycinamide's α carbon to the ring, as 2-amino-2-(1-benzothiophen-2-yl)-,
    /// 2-amino-2-(5-methylthiophen-2-yl)- and 2-amino-2-(5-chlorothiophen-2-yl)-N-methylacetamide's and
    /// 2-amino-N-ethyl-2-(thiophen-2-yl)acetamide's, from the carbonyl's carbon to the ring's C3. MMFF94 gives these
    /// bonds no torsion terms, so each is held against the whole field of its rigid turn, computed once with RDKit
    /// (2022.09) from its record, in kcal/mol above the lowest (10.0 to 10.6 kcal/mol), which meets no clash far from
    /// the bond: a relaxed scan of the N-methyl amide's bond, the rest minimised, rests it alike, lowest with the
    /// carbonyl's carbon near C3 and highest with it beside the sulfur, 4.6 kcal/mol up. The columns are the torsion
    /// terms and the whole field. Before these forms each read as a
    /// heteroarylmethyl's twofold (r −0.72 to −0.71). The furan's, 2-amino-2-(furan-2-yl)-N-methylacetamide's (r −0.32
    /// before, 0.73 with these forms), an N-methylamine's (−0.74 before, 0.70 with them) and a tertiary amide's, whose
    /// rigid turn drives its methyls into the ring (26 kcal/mol), are not read so and are not among them.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> ThienylAminoAmideAlphaScans =>
        new()
        {
            {
                "2-amino-2-(1-benzothiophen-2-yl)-N-methylacetamide",
                "heteroarylmethyl",
                [2, 4, 6, 7],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [1.75, 0.00, 0.27, 2.21, 5.20, 10.12, 9.58, 3.77, 0.87, 1.95, 3.88, 3.88]
            },
            {
                "2-amino-N-methyl-2-(5-methylthiophen-2-yl)acetamide",
                "heteroarylmethyl",
                [2, 4, 6, 7],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [1.71, 0.00, 0.25, 2.17, 5.16, 10.03, 9.48, 3.71, 0.81, 1.89, 3.86, 3.84]
            },
            {
                "2-amino-2-(5-chlorothiophen-2-yl)-N-methylacetamide",
                "heteroarylmethyl",
                [2, 4, 6, 7],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [1.79, 0.00, 0.24, 2.11, 5.25, 10.58, 10.06, 3.88, 0.80, 1.84, 3.78, 3.86]
            },
            {
                "2-amino-N-ethyl-2-(thiophen-2-yl)acetamide",
                "heteroarylmethyl",
                [3, 5, 7, 8],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [1.88, 0.00, 0.25, 2.17, 5.25, 10.59, 10.20, 3.92, 0.82, 1.91, 3.90, 4.00]
            },
        };
}
