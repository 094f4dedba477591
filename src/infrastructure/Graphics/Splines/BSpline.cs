using System.Numerics;

namespace Tavrel.Infrastructure.Graphics.Splines;

/// <summary>A rational B-spline of any degree. Cartoons need only the uniform cubic, and evaluate that themselves.</summary>
public sealed class BSpline
{
    private readonly float[] _knots;
    private readonly Vector4[] _weightedPoints;

    /// <param name="weightedPoints">In homogeneous form: (x·w, y·w, z·w, w).</param>
    public BSpline(int degree, IEnumerable<float> knots, IEnumerable<Vector4> weightedPoints)
    {
        (Degree, _knots, _weightedPoints) = (degree, [.. knots], [.. weightedPoints]);
        if (degree < 1)
            throw new ArgumentOutOfRangeException(nameof(degree), "Degree must be at least 1.");
        if (degree > PointCount - 1)
            throw new ArgumentOutOfRangeException(
                nameof(degree),
                "Degree must be at least 1 less than number of control points."
            );
        if (KnotVectorLength != PointCount + degree + 1)
            throw new ArgumentException(
                $"Knot vector length must equal (number of control points = {PointCount} + degree = {degree} + 1).",
                nameof(knots)
            );
    }

    public int Degree { get; }

    public int PointCount => _weightedPoints.Length;

    public int KnotVectorLength => _knots.Length;

    /// <summary>Exact when all weights are equal.</summary>
    public BSpline Derivative =>
        new(
            Degree - 1,
            _knots[1..^1],
            Enumerable
                .Range(0, PointCount - 1)
                .Select(i => new Vector4(
                    Degree
                        / (_knots[i + Degree + 1] - _knots[i + 1])
                        * (Project(_weightedPoints[i + 1]) - Project(_weightedPoints[i])),
                    1
                ))
        );

    /// <summary>A curve that begins at its first point and ends at its last.</summary>
    public static BSpline CreateOpenUniform(Vector3[] points, int degree, float[]? weights = null) =>
        new(
            degree,
            KnotIndices(points, degree).Select(i => (float)Math.Max(1, Math.Min(i, points.Length) - degree + 1)),
            Weigh(points, weights)
        );

    /// <summary>A curve over evenly spaced knots. It closes when its first points are repeated at its end.</summary>
    public static BSpline CreateClosedUniform(Vector3[] points, int degree, float[]? weights = null) =>
        new(degree, KnotIndices(points, degree).Select(i => i + 1f), Weigh(points, weights));

    /// <summary>Fills at least two points, evenly spaced in the parameter from one end of the curve to the other.</summary>
    public void Interpolate(Span<Vector3> result)
    {
        var blend = new Vector4[Degree + 1];
        for (var i = 0; i < result.Length; i++)
            result[i] = Evaluate(float.Lerp(_knots[Degree], _knots[PointCount], (float)i / (result.Length - 1)), blend);
    }

    /// <summary>De Boor's algorithm.</summary>
    private Vector3 Evaluate(float t, Vector4[] blend)
    {
        var span = Degree;
        while (span < PointCount - 1 && t > _knots[span + 1])
            span++;

        var first = span - Degree;
        _weightedPoints.AsSpan(first, Degree + 1).CopyTo(blend);
        for (var round = 1; round <= Degree; round++)
        {
            for (var i = Degree; i >= round; i--)
            {
                var (from, to) = (_knots[first + i], _knots[span + i - round + 1]);
                blend[i] = Vector4.Lerp(blend[i - 1], blend[i], (t - from) / (to - from));
            }
        }

        return Project(blend[Degree]);
    }

    private static IEnumerable<int> KnotIndices(Vector3[] points, int degree) =>
        Enumerable.Range(0, Math.Max(0, points.Length + degree + 1));

    private static IEnumerable<Vector4> Weigh(Vector3[] points, float[]? weights) =>
        weights is null || weights.Length == points.Length
            ? points.Select((point, i) => new Vector4(point, 1) * (weights?[i] ?? 1))
            : throw new ArgumentException(
                "Number of weights must be the same as number of control points.",
                nameof(weights)
            );

    private static Vector3 Project(Vector4 point) => point.AsVector3() / point.W;
}
