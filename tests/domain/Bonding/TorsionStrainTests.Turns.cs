using System.Numerics;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The sum, given the bond's turn in radians, read from 0 at its least to 1 at its most as the bond turns a degree
    /// at a time, or a whole turn's <paramref name="steps" />th part at a time.
    /// </summary>
    private static double ReadOverTurn(Func<double, double> sum, int steps = 360)
    {
        var turns = Enumerable.Range(0, steps).Select(step => sum(2 * Math.PI * step / steps)).ToArray();
        var (least, most) = (turns.Min(), turns.Max());
        return Math.Clamp((sum(0) - least) / (most - least), 0, 1);
    }

    /// <summary>
    /// <see cref="ReadOverTurn" /> of the sum over pairs across a bond, each its dihedral's angle in radians and its
    /// onefold, twofold and threefold weights in kcal/mol, a cosine each.
    /// </summary>
    private static double ReadPairsOverTurn(IReadOnlyList<(double Angle, double[] Parts)> pairs) =>
        ReadOverTurn(turn =>
            pairs.Sum(pair =>
                pair.Parts[0] * Math.Cos(pair.Angle + turn)
                + pair.Parts[1] * Math.Cos(2 * (pair.Angle + turn))
                + pair.Parts[2] * Math.Cos(3 * (pair.Angle + turn))
            )
        );

    /// <summary>
    /// The dihedral in radians from <paramref name="from" /> on <paramref name="near" /> across the bond to
    /// <paramref name="to" /> on <paramref name="far" />, by IUPAC's sign, from the two bonds' parts across its axis.
    /// </summary>
    private static double AngleAcross(StraightGraph graph, int from, int near, int far, int to)
    {
        var (axis, start, end) = PartsAcross(graph, from, near, far, to);
        return Math.Atan2(Vector3.Dot(Vector3.Cross(start, end), axis), Vector3.Dot(start, end));
    }

    /// <summary>The cosine of that dihedral, from the same parts and no angle.</summary>
    private static double CosineAcross(StraightGraph graph, int from, int near, int far, int to)
    {
        var (_, start, end) = PartsAcross(graph, from, near, far, to);
        return Math.Clamp(Vector3.Dot(start, end), -1, 1);
    }

    private static (Vector3 Axis, Vector3 Start, Vector3 End) PartsAcross(
        StraightGraph graph,
        int from,
        int near,
        int far,
        int to
    )
    {
        var axis = Vector3.Normalize(graph.P(far) - graph.P(near));
        Vector3 Across(Vector3 v) => Vector3.Normalize(v - Vector3.Dot(v, axis) * axis);
        return (axis, Across(graph.P(from) - graph.P(near)), Across(graph.P(to) - graph.P(far)));
    }

    /// <summary>The cosine of the dihedral i–j–k–l, from the normals of its two planes and no angle.</summary>
    private static float NormalsCosine(Vector3 i, Vector3 j, Vector3 k, Vector3 l)
    {
        var n1 = Vector3.Normalize(Vector3.Cross(j - i, k - j));
        var n2 = Vector3.Normalize(Vector3.Cross(k - j, l - k));
        return Math.Clamp(Vector3.Dot(n1, n2), -1, 1);
    }

    private static float NormalsCosine(StraightGraph graph, int i, int j, int k, int l) =>
        NormalsCosine(graph.P(i), graph.P(j), graph.P(k), graph.P(l));
}
