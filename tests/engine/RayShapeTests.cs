/*
 * Checks ray hits whose distance counts in lengths of the ray's direction, not in world units. A
 * ray starts at z = -1000 with a direction 50 long, so it meets the plane z = 0 at 20.
 */
using System.Numerics;

namespace Tavrel.Engine.Tests;

public sealed class RayShapeTests
{
    // From far away and not of unit length, as a cursor's ray is in a molecule's frame.
    private static Ray Through(float x, float y) => new(new Vector3(x, y, -1000), new Vector3(0, 0, 50));

    /// <summary>
    /// At y = 0.08 the side of radius 0.1 lies at z = -√(0.01 - 0.0064) = -0.06.
    /// </summary>
    [Theory]
    [InlineData(1, 0, -0.1)]
    [InlineData(1.9, 0.08, -0.06)]
    [InlineData(1, 0.11, null)]
    [InlineData(2.05, 0, null)]
    [InlineData(-0.05, 0, null)]
    public void A_thin_cylinder_is_met_on_its_side_only(float x, float y, double? z)
    {
        var ray = Through(x, y);

        var distance = ray.IntersectCylinder(Vector3.Zero, new(2, 0, 0), 0.1f);

        Assert.Equal(z, distance is { } met ? Math.Round(ray.At(met).Z, 2) : null);
    }

    [Theory]
    [InlineData(0.4, 0.4, true)]
    [InlineData(0.6, 0.6, false)]
    [InlineData(-0.1, 0.4, false)]
    public void A_triangle_is_met_from_either_side(float x, float y, bool isMet)
    {
        float? expected = isMet ? 20 : null;

        Assert.Equal(expected, Through(x, y).IntersectTriangle(Vector3.Zero, Vector3.UnitX, Vector3.UnitY));
        // Swapping two corners reverses the winding.
        Assert.Equal(expected, Through(x, y).IntersectTriangle(Vector3.Zero, Vector3.UnitY, Vector3.UnitX));
    }
}
