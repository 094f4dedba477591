/*
 * Checks B-spline curves against known geometry: a circle, end points, slopes and refused
 * arguments. Sample evaluates a curve at evenly spread places, and the tests compare the resulting
 * points.
 */
using System.Numerics;
using Tavrel.Infrastructure.Graphics.Splines;

namespace Tavrel.Infrastructure.Tests.Graphics.Splines;

public sealed class BSplineTests
{
    private static readonly Vector3[] Points = [new(0, 0, 0), new(1, 2, 0), new(3, 2, 1), new(4, 0, 1), new(6, 1, 3)];

    /// <summary>
    /// With a middle weight of √½, a rational quadratic over a right-angled corner is an exact arc,
    /// so each sample lies at distance 1 from the origin.
    /// </summary>
    [Fact]
    public void A_weighted_quadratic_is_a_quarter_circle() =>
        Assert.All(
            Sample(
                BSpline.CreateOpenUniform([Vector3.UnitX, new(1, 1, 0), Vector3.UnitY], 2, [1, MathF.Sqrt(0.5f), 1]),
                20
            ),
            point => Assert.Equal(1, point.Length(), 1e-5)
        );

    [Fact]
    public void An_open_curve_joins_its_end_points_and_a_closed_one_starts_inside()
    {
        Assert.Equal([Points[0], Points[^1]], Sample(BSpline.CreateOpenUniform(Points, 3), 2));
        // A uniform cubic starts at the 1-4-1 average of its first three points, here about (1.17,
        // 1.67, 0.17).
        Assert.InRange(
            Vector3.Distance(
                (Points[0] + 4 * Points[1] + Points[2]) / 6,
                Sample(BSpline.CreateClosedUniform(Points, 3), 2)[0]
            ),
            0,
            1e-5
        );
    }

    [Fact]
    public void The_derivative_is_the_slope()
    {
        var curve = BSpline.CreateOpenUniform(Points, 3);
        // Five points of degree 3 give two unit spans. Cut into 200 steps of 0.01, samples i - 1
        // and i + 1 lie 0.02 apart, which is the divisor below.
        var (points, slopes) = (Sample(curve, 201), Sample(curve.Derivative, 201));
        Assert.All(
            [30, 120, 170],
            i => Assert.InRange(Vector3.Distance((points[i + 1] - points[i - 1]) / 0.02f, slopes[i]), 0, 0.01)
        );
    }

    [Fact]
    public void Refuses_what_is_no_curve()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => BSpline.CreateOpenUniform(Points, 0));
        // Degree 5 would need six control points, one more than there are.
        Assert.Throws<ArgumentOutOfRangeException>(() => BSpline.CreateOpenUniform(Points, 5));
        Assert.Throws<ArgumentException>(() => BSpline.CreateOpenUniform(Points, 3, [1]));
        Assert.Throws<ArgumentException>(() => new BSpline(1, [0, 1], [Vector4.One, Vector4.One]));
    }

    private static Vector3[] Sample(BSpline curve, int count)
    {
        var points = new Vector3[count];
        curve.Interpolate(points);
        return points;
    }
}
