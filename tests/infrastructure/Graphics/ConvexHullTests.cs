/*
 * Checks the hull calculator on random lattices, a cube, a large sphere cloud and flat points. The
 * tests call its different entry points, and most pass the mesh to AssertClosed, which proves from
 * the indices alone that the surface has no gap. Positions, normals and bounds are then checked
 * separately.
 */
using System.Numerics;
using CsCheck;
using Tavrel.Engine;
using Tavrel.Engine.Drawing;
using Tavrel.Infrastructure.Graphics;

namespace Tavrel.Infrastructure.Tests.Graphics;

public sealed class ConvexHullTests
{
    // A coarse lattice gives many points in one plane, on one line and in one place.
    [Theory]
    [InlineData(3)]
    [InlineData(1000)]
    public void A_hull_is_closed_and_no_point_lies_outside_it(int steps)
    {
        // With 3 steps a coordinate is 100, 110, 120 or 130, so there are only 64 places for up to
        // 200 points; with 1000 steps, coincidences are rare.
        var coordinate = Gen.Int[0, steps].Select(step => 100 + 30f * step / steps);
        Gen.Select(coordinate, coordinate, coordinate, (x, y, z) => new Vector3(x, y, z))
            .Array[30, 200]
            .Sample(points =>
            {
                // A null result means no hull was made of this sample, which then passes
                // unchecked.
                if (ConvexHullCalculator.TryGenerateHull(points) is not { } hull)
                    return;
                AssertClosed(hull);
                foreach (var face in hull.Indices.ToArray().Chunk(3))
                {
                    var (a, b, c) = (hull.Positions[face[0]], hull.Positions[face[1]], hull.Positions[face[2]]);
                    // The winding of the face decides which way is outward. The farthest point may
                    // pass the face's plane by 0.01 at most, for rounding, and must at least reach
                    // it.
                    var outward = Vector3.Normalize(Vector3.Cross(b - a, c - a));
                    Assert.InRange(points.Max(point => Vector3.Dot(point - a, outward)), 0, 0.01f);
                }
            });
    }

    [Fact]
    public void The_hull_of_a_cube_leaves_out_its_centre_and_its_normals_point_outwards()
    {
        // Rounding and Distinct reduce the box's vertices to its eight corners at ±1, with the
        // centre added as an inner point.
        Vector3[] points =
        [
            Vector3.Zero,
            .. Shapes.Box(new Vector3(2)).Positions.ToArray().Select(Vector3.Round).Distinct(),
        ];

        var hull = ConvexHullCalculator.GenerateHull(points, splitVerts: false);

        Assert.Equal((8, 36), (hull.VertexCount, hull.ElementCount));
        // A corner lies √3 ≈ 1.73 from the centre. The normal of a single face would give only 1
        // here, so the shared normal has to point along the diagonal.
        Assert.All(Enumerable.Range(0, 8), i => Assert.True(Vector3.Dot(hull.Normals[i], hull.Positions[i]) > 1.5f));
        Assert.Equal(36, ConvexHullCalculator.GenerateHull(points, splitVerts: true).VertexCount);
    }

    [Fact]
    public async Task A_large_cloud_gives_a_small_hull_with_the_same_box()
    {
        var random = new Random(1);
        var points = new Vector3[12_000];
        foreach (ref var point in points.AsSpan())
            point =
                20
                * Vector3.Normalize(
                    new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) - new Vector3(0.5f)
                );

        var hull = await ConvexHullCalculator.GenerateHullMesh(points, default);

        AssertClosed(hull);
        Assert.InRange(hull.VertexCount, 100, ConvexHullCalculator.MaxConvexHullVertices);
        Assert.Equal(Bounds.Around(points), hull.Bounds);
        await Assert.ThrowsAnyAsync<OperationCanceledException>(() =>
            ConvexHullCalculator.GenerateHullMesh(points, new(canceled: true))
        );
    }

    /// <summary>
    /// Points run along x from 0 to count - 1, so 50 points give a half length of 49 / 2 = 24.5.
    /// With no points, 0.01 remains on both axes.
    /// </summary>
    [Theory]
    [InlineData(0, 0.01f)]
    [InlineData(3, 1)]
    [InlineData(50, 24.5f)]
    public void Points_in_a_plane_give_a_thin_box(int count, float halfLength)
    {
        Vector3[] points = [.. Enumerable.Range(0, count).Select(i => new Vector3(i, 0, i % 3))];

        var hull = ConvexHullCalculator.GenerateSmallHull(points);

        AssertClosed(hull);
        Assert.Equal(new Vector2(halfLength, 0.01f), hull.Bounds.Extents.AsVector2());
        Assert.Throws<ArgumentException>(() => ConvexHullCalculator.GenerateHull(points, splitVerts: false));
    }

    /// <summary>
    /// The set drops repeated directed edges, so equal counts mean that no edge is used twice in
    /// one direction, and each must have its reverse in a neighbouring face. Euler's formula for a
    /// closed triangle surface then gives 2V - 4 faces: 8 vertices make 12.
    /// </summary>
    private static void AssertClosed(Mesh hull)
    {
        var edges = hull
            .Indices.ToArray()
            .Chunk(3)
            .SelectMany(f => new[] { (f[0], f[1]), (f[1], f[2]), (f[2], f[0]) })
            .ToHashSet();
        Assert.Equal(hull.ElementCount, edges.Count);
        Assert.All(edges, edge => Assert.Contains((edge.Item2, edge.Item1), edges));
        Assert.Equal(2 * hull.VertexCount - 4, hull.ElementCount / 3);
    }
}
