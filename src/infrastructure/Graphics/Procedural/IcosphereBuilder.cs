/*
 * Starts from 12 unit corners and 20 faces and splits each face into four, Level times, pushing
 * each new vertex out to the unit sphere. The normals list is the working store: it doubles as the
 * positions before scaling, and the faces and the midpoint table hold indices into it. Radius
 * comes in only at the end, so the normals keep unit length.
 */
using System.Numerics;
using Tavrel.Engine.Drawing;

namespace Tavrel.Infrastructure.Graphics.Procedural;

/// <summary>A sphere about the origin: an icosahedron whose triangles are quartered once for each level.</summary>
public sealed record IcosphereBuilder(int Level = 1, float Radius = 3) : IMeshBuilder
{
    private const int FinestLevel = 3;
    private const float A = 0.5257311f;
    private const float B = 0.8506508f;

    // csharpier-ignore
    private static readonly Vector3[] Corners =
    [
        new(-A, B, 0), new(A, B, 0), new(-A, -B, 0), new(A, -B, 0),
        new(0, -A, B), new(0, A, B), new(0, -A, -B), new(0, A, -B),
        new(B, 0, -A), new(B, 0, A), new(-B, 0, -A), new(-B, 0, A),
    ];

    // csharpier-ignore
    private static readonly int[] Faces =
    [
        0, 11, 5,  0, 5, 1,   0, 1, 7,    0, 7, 10,  0, 10, 11,
        1, 5, 9,   5, 11, 4,  11, 10, 2,  10, 7, 6,  7, 1, 8,
        3, 9, 4,   3, 4, 2,   3, 2, 6,    3, 6, 8,   3, 8, 9,
        4, 9, 5,   2, 4, 11,  6, 2, 10,   8, 6, 7,   9, 8, 1,
    ];

    public int Level { get; } =
        Level is >= 0 and <= FinestLevel ? Level : throw new ArgumentOutOfRangeException("level");

    /// <summary>
    /// Goes through the constructor so that the range check runs; Level has no setter for a with
    /// expression to use.
    /// </summary>
    public IcosphereBuilder SetLevel(int level) => new(level, Radius);

    public IcosphereBuilder SetRadius(float radius) => this with { Radius = radius };

    public Mesh Build() => ToTriangleMeshBuilder().Build();

    public TriangleMeshBuilder ToTriangleMeshBuilder()
    {
        List<Vector3> normals = [.. Corners];
        Dictionary<(int, int), int> midpoints = [];
        var indices = Faces;
        for (var level = 0; level < Level; level++)
            indices = [.. indices.Chunk(3).SelectMany(face => Quarter(face[0], face[1], face[2]))];
        return new TriangleMeshBuilder([.. normals.Select(normal => normal * Radius)], indices).SetNormals([
            .. normals,
        ]);

        int[] Quarter(int a, int b, int c)
        {
            var (ab, bc, ca) = (Midpoint(a, b), Midpoint(b, c), Midpoint(c, a));
            return [a, ab, ca, b, bc, ab, c, ca, bc, ab, bc, ca];
        }

        int Midpoint(int from, int to)
        {
            var edge = (Math.Min(from, to), Math.Max(from, to));
            // The key is ordered, so both faces at an edge find the same vertex. normals.Count is
            // read before the Add, which makes it the index of the new normal: 12 for the first
            // midpoint.
            if (midpoints.TryAdd(edge, normals.Count))
                normals.Add(Vector3.Normalize(normals[from] + normals[to]));
            return midpoints[edge];
        }
    }
}
