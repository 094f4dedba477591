/*
 * Builds convex meshes from points while bounding both the work and the size of the result.
 * GenerateSmallHull thins out large inputs, has Quickhull find the triangles, thins and repeats if
 * the hull is still too large, and falls back on a box. GenerateHull is the strict way in: it
 * throws where the other would give a box. Both pass their triangles to Export, which builds the
 * vertices and normals.
 */
using System.Numerics;
using Tavrel.Engine;
using Tavrel.Engine.Drawing;
using Tavrel.Infrastructure.Display;

namespace Tavrel.Infrastructure.Graphics;

/// <summary>Turns a cloud of points into a small convex mesh to grab it by.</summary>
public static class ConvexHullCalculator
{
    public const int MaxConvexHullVertices = 129;
    public const int MaxInputVertices = 5000;
    /// <summary>
    /// Half an edge, so a flat cloud still gets a box 0.02 thick.
    /// </summary>
    public const float MinBoundsHullExtent = 0.01f;

    // csharpier-ignore
    private static readonly Vector3[] BoxCorners =
    [
        new(-1, -1, -1), new(1, -1, -1), new(1, 1, -1), new(-1, 1, -1),
        new(-1, -1, 1), new(1, -1, 1), new(1, 1, 1), new(-1, 1, 1),
    ];

    // csharpier-ignore
    private static readonly int[] BoxTriangles =
    [
        0, 3, 2,  0, 2, 1,  4, 5, 6,  4, 6, 7,  0, 4, 7,  0, 7, 3,
        1, 2, 6,  1, 6, 5,  0, 1, 5,  0, 5, 4,  3, 7, 6,  3, 6, 2,
    ];

    /// <summary>Computes <see cref="GenerateSmallHull"/> on the thread pool. The points must not change meanwhile.</summary>
    public static Task<Mesh> GenerateHullMesh(ReadOnlyMemory<Vector3> points, CancellationToken cancellation) =>
        AsyncTaskExtensions.RunOnSafeThreadPool(() => GenerateSmallHull(points.Span), cancellation);

    /// <summary>A hull of at most <see cref="MaxConvexHullVertices"/> vertices; a box for points that span no volume.</summary>
    public static Mesh GenerateSmallHull(ReadOnlySpan<Vector3> points)
    {
        // Runs before the hull is computed, to bound the work of Quickhull.
        if (points.Length > MaxInputVertices)
            points = DownsampleVertices(points, MaxInputVertices);

        var hull = TryGenerateHull(points);
        // False for a null hull too, which then goes straight to the box.
        if (hull?.VertexCount > MaxConvexHullVertices)
        {
            points = DownsampleVertices(hull.Positions, MaxConvexHullVertices);
            // One repeat is enough, since a hull has no more vertices than the points it is given.
            // If the sample spans no volume, the box below is built around the sample, which still
            // has the extent of the first hull.
            hull = TryGenerateHull(points);
        }

        return hull ?? GenerateBoundsHull(points);
    }

    /// <summary>Null for points that span no volume.</summary>
    public static Mesh? TryGenerateHull(ReadOnlySpan<Vector3> points) =>
        Quickhull.Triangulate(points) is { } triangles ? Export(points, triangles, splitVerts: false) : null;

    /// <param name="splitVerts">Gives each face vertices of its own, which carry its normal.</param>
    /// <exception cref="ArgumentException">The points span no volume.</exception>
    public static Mesh GenerateHull(ReadOnlySpan<Vector3> points, bool splitVerts)
    {
        if (points.Length < 4)
            throw new ArgumentException("Need at least 4 points to generate a convex hull");
        var triangles =
            Quickhull.Triangulate(points) ?? throw new ArgumentException("Can't generate hull, points are coplanar");
        return Export(points, triangles, splitVerts);
    }

    public static Mesh GenerateBoundsHull(ReadOnlySpan<Vector3> points)
    {
        var (center, extents) = Bounds.Around(points);
        // Keeps each extent above zero, so the box has volume and its corner normals can be
        // normalized.
        extents = Vector3.Max(extents, new Vector3(MinBoundsHullExtent));
        return new Mesh
        {
            Positions = [.. BoxCorners.Select(corner => center + corner * extents)],
            Normals = [.. BoxCorners.Select(corner => Vector3.Normalize(corner * extents))],
            Indices = BoxTriangles,
        };
    }

    /// <summary>An even sample that keeps the six extreme points, and with them the box of the input.</summary>
    public static Vector3[] DownsampleVertices(ReadOnlySpan<Vector3> vertices, int targetCount)
    {
        if (vertices.IsEmpty)
            return [];

        // Indices of the lowest and highest point on each axis, in pairs: 0 and 1 for X, 2 and 3
        // for Y, 4 and 5 for Z. They start at point 0, so the loop starts at 1.
        var extremes = new int[6];
        for (var i = 1; i < vertices.Length; i++)
        {
            for (var axis = 0; axis < 3; axis++)
            {
                if (vertices[i][axis] < vertices[extremes[2 * axis]][axis])
                    extremes[2 * axis] = i;
                if (vertices[i][axis] > vertices[extremes[2 * axis + 1]][axis])
                    extremes[2 * axis + 1] = i;
            }
        }

        var sample = new List<Vector3>(targetCount);
        // One point can be extreme on several axes, and must be added once. The extremes go in
        // whatever the target, so a target below 6 can still give six points.
        foreach (var index in extremes.Distinct())
            sample.Add(vertices[index]);
        // With 20000 points, a target of 5000 and 6 extremes, the stride is 20000 / 4994 = 4. The
        // inner Max prevents a division by zero when the extremes fill the target, and the outer
        // one a stride of 0, which would never advance.
        var stride = Math.Max(1, vertices.Length / Math.Max(1, targetCount - sample.Count));
        for (var i = 0; i < vertices.Length && sample.Count < targetCount; i += stride)
        {
            if (!extremes.Contains(i))
                sample.Add(vertices[i]);
        }

        return [.. sample];
    }

    private static Mesh Export(ReadOnlySpan<Vector3> points, List<int[]> triangles, bool splitVerts)
    {
        var (positions, normals, indices) = (new List<Vector3>(), new List<Vector3>(), new List<int>());
        // Maps a point's index to its vertex, so faces share vertices and points inside the hull
        // are left out. With splitVerts each corner gets a new vertex: a tetrahedron has 12
        // instead of 4.
        Dictionary<int, int> vertexOfPoint = [];
        foreach (var triangle in triangles)
        {
            var (a, b, c) = (points[triangle[0]], points[triangle[1]], points[triangle[2]]);
            // Of unit length, so each face weighs the same in a shared vertex's normal, whatever
            // its area.
            var normal = Vector3.Cross(b - a, c - a).DirectionOrZero();
            foreach (var point in triangle)
            {
                if (splitVerts || !vertexOfPoint.TryGetValue(point, out var vertex))
                {
                    vertexOfPoint[point] = vertex = positions.Count;
                    positions.Add(points[point]);
                    normals.Add(Vector3.Zero);
                }

                // Sums the faces around a shared vertex; the export below scales the sum back to
                // unit length. A split vertex receives just its own face's normal.
                normals[vertex] += normal;
                indices.Add(vertex);
            }
        }

        return new Mesh
        {
            Positions = [.. positions],
            Normals = [.. normals.Select(normal => normal.DirectionOrZero())],
            Indices = [.. indices],
        };
    }
}
