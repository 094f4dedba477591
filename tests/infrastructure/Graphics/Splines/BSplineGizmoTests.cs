/*
 * Checks the line mesh that a spline gizmo builds from four control points, read as pairs of end
 * points.
 */
using System.Numerics;
using Tavrel.Infrastructure.Graphics.Splines;

namespace Tavrel.Infrastructure.Tests.Graphics.Splines;

public sealed class BSplineGizmoTests
{
    [Fact]
    public void The_curve_runs_from_green_to_red_with_a_unit_tangent_at_each_sample()
    {
        const int Samples = 40;
        var lines = new BSplineGizmo([new(0, 0, 0), new(5, 0, 0), new(5, 5, 0), new(5, 5, 5)]).Lines;

        var ends = lines.Indices.ToArray().Select(index => lines.Positions[index]).Chunk(2).ToArray();
        // The 39 segments between samples come first, then 40 tangents. Index 38 is thus the
        // curve's last segment and 39 the first tangent.
        Assert.Equal(Samples - 1 + Samples, ends.Length);
        Near.Equal(Vector3.Zero, ends[0][0]);
        Near.Equal(new Vector3(5), ends[Samples - 2][1]);
        Near.Equal(Vector3.UnitX, ends[Samples - 1][1]);
        Near.Equal(new Vector3(5, 5, 6), ends[^1][1]);
        Assert.Equal([new(0, 255, 0, 204), new(249, 6, 0, 204)], new[] { lines.Colors[0], lines.Colors[^1] });
    }
}
