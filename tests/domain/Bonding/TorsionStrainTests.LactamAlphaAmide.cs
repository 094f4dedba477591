using System.Numerics;
using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose two heavy neighbours beyond the bond are a
    /// nitrogen and a carbon with single bonds only, the nitrogen with three neighbours and no double bond, its other
    /// two a carbon with single bonds only and a carbon with a double bond to an oxygen joined by a path of at most four
    /// bonds that keeps off it, against a carbon with a double bond to an oxygen whose other heavy neighbour is a
    /// nitrogen: from the nitrogen to the oxygen −0.69 cos θ − 1.72 cos 2θ − 0.16 cos 3θ, and from the carbon 0.27 cos θ
    /// − 0.93 cos 2θ, their sum read from its least to its most over a whole turn in steps of a degree. Null for any
    /// other bond.
    /// </summary>
    internal static double? LactamAlphaAmideStraight(StraightBond read)
    {
        var graph = read.Graph;
        var (_, elements, bonds) = graph;

        foreach (var (c, amide, onC, across) in read.BothWays)
        {
            var oxygen = graph.DoubleOxygen(amide);
            if (
                !graph.Alkyl(c)
                || elements[amide] != AtomicNumber.Carbon
                || oxygen < 0
                || across.Where(atom => atom != oxygen).ToList() is not [var amideNitrogen]
                || elements[amideNitrogen] != AtomicNumber.Nitrogen
                || onC is not [var first, var second]
            )
                continue;
            var (nitrogen, alkyl) = elements[first] == AtomicNumber.Nitrogen ? (first, second) : (second, first);
            if (
                elements[nitrogen] != AtomicNumber.Nitrogen
                || graph.Unsaturated(nitrogen)
                || !graph.Alkyl(alkyl)
                || graph.Around(nitrogen).Where(atom => atom != c).ToList() is not [var one, var other]
            )
                continue;
            bool Carbonyl(int atom) => elements[atom] == AtomicNumber.Carbon && graph.DoubleOxygen(atom) >= 0;
            var (acyl, ring) = Carbonyl(one) ? (one, other) : (other, one);
            if (!Carbonyl(acyl) || !graph.Alkyl(ring) || RingPath(bonds, ring, acyl, nitrogen) is < 1 or > 4)
                continue;

            var axis = Vector3.Normalize(graph.P(amide) - graph.P(c));
            Vector3 Across(Vector3 v) => Vector3.Normalize(v - Vector3.Dot(v, axis) * axis);
            var to = Across(graph.P(oxygen) - graph.P(amide));
            double Theta(int atom)
            {
                var from = Across(graph.P(atom) - graph.P(c));
                return Math.Atan2(Vector3.Dot(Vector3.Cross(from, to), axis), Vector3.Dot(from, to));
            }
            var (ofNitrogen, ofAlkyl) = (Theta(nitrogen), Theta(alkyl));
            double Sum(double turn) =>
                -0.69 * Math.Cos(ofNitrogen + turn)
                - 1.72 * Math.Cos(2 * (ofNitrogen + turn))
                - 0.16 * Math.Cos(3 * (ofNitrogen + turn))
                + 0.27 * Math.Cos(ofAlkyl + turn)
                - 0.93 * Math.Cos(2 * (ofAlkyl + turn));
            var turns = Enumerable.Range(0, 360).Select(step => Sum(step * Math.PI / 180)).ToArray();
            var (least, most) = (turns.Min(), turns.Max());
            return Math.Clamp((Sum(0) - least) / (most - least), 0, 1);
        }

        return null;
    }

    /// <summary>
    /// The bonds of the molecules that the lactam's α amide form was shaped on: their CH–C(=O) bonds against their
    /// torsion terms, and N-methyl-2-(2-oxopyrrolidin-1-yl)butanamide's other bonds against their classes' references,
    /// its N–CH bond against a relaxed scan made as the lactam N–CH's held-out ones.
    /// </summary>
    public static TheoryData<string, int[], double[]> LactamAlphaAmideFittedScans =>
        new()
        {
            {
                "2-(2-oxopyrrolidin-1-yl)propanamide",
                [0, 1, 8, 9],
                [1.14, 2.41, 3.67, 3.96, 2.48, 0.91, 1.72, 3.95, 4.26, 2.02, 0.00, 0.00]
            },
            {
                "N-methyl-2-(2-oxopyrrolidin-1-yl)butanamide",
                [1, 2, 9, 10],
                [2.82, 3.89, 4.13, 2.55, 0.37, 0.00, 1.82, 3.70, 3.96, 3.10, 2.34, 2.20]
            },
            {
                "N-methyl-2-(2-oxopyrrolidin-1-yl)butanamide",
                [7, 3, 2, 9],
                [13.28, 10.52, 4.72, 3.75, 6.55, 7.93, 6.28, 2.50, 2.13, 0.00, 3.28, 11.83]
            },
            {
                "N-methyl-2-(2-oxopyrrolidin-1-yl)butanamide",
                [0, 1, 2, 3],
                [2.63, 1.25, 0.00, 1.34, 2.97, 2.17, 0.80, 1.42, 2.37, 1.51, 0.64, 1.74]
            },
            {
                "N-methyl-2-(2-oxopyrrolidin-1-yl)butanamide",
                [2, 9, 11, 12],
                [2.51, 2.98, 13.39, 22.26, 19.49, 8.18, 0.00, 2.04, 11.45, 19.89, 20.15, 11.64]
            },
        };

    /// <summary>
    /// The held-out bonds from a CH that carries a lactam's nitrogen and an alkyl carbon to an amide's carbonyl
    /// carbon, as levetiracetam's and brivaracetam's, against their torsion terms: they span 4.0 to 4.3 kcal/mol, more
    /// than RT, while a rigid turn drives the amide's oxygen or nitrogen into the lactam's carbonyl oxygen (the whole
    /// field tops at 13 to 54,053 kcal/mol on the four here).
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> LactamAlphaAmideScans =>
        new()
        {
            {
                "levetiracetam",
                "lactam α amide CH–C(=O)",
                [1, 2, 3, 4],
                [1.11, 2.36, 3.67, 4.06, 2.56, 0.88, 1.64, 3.94, 4.33, 2.08, 0.02, 0.00],
                [4.84, 0.31, 0.00, 11.91, 9.61, 5.51, 6.36, 10.44, 13.48, 12.29, 9.01, 8.16]
            },
            {
                "N,N-dimethyl-2-(2-oxopyrrolidin-1-yl)butanamide",
                "lactam α amide CH–C(=O)",
                [1, 2, 9, 10],
                [2.30, 4.24, 4.10, 1.80, 0.00, 0.22, 1.56, 2.93, 3.92, 3.75, 2.23, 1.16],
                [301.44, 20.89, 2.81, 0.00, 10.10, 767.35, 145.03, 186.42, 46.25, 54052.69, 412.93, 283.46]
            },
            {
                "2-(2-oxopiperidin-1-yl)butanamide",
                "lactam α amide CH–C(=O)",
                [1, 2, 10, 11],
                [1.96, 3.77, 3.89, 2.97, 2.25, 2.19, 2.88, 3.92, 4.01, 2.28, 0.15, 0.00],
                [23.38, 17.82, 14.38, 56.06, 45.88, 11.78, 4.71, 0.00, 3.06, 5.63, 12.60, 70.58]
            },
            {
                "brivaracetam",
                "lactam α amide CH–C(=O)",
                [5, 6, 9, 10],
                [2.18, 2.14, 3.00, 4.09, 3.88, 1.90, 0.00, 0.28, 2.29, 3.82, 3.79, 2.91],
                [9.95, 8.48, 0.75, 0.00, 2.71, 4.05, 14.75, 72.60, 18.87, 13.89, 11.67, 16.81]
            },
        };
}
