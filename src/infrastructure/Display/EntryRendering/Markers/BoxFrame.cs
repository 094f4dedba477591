using System.Numerics;
using Tavrel.Engine;
using Tavrel.Engine.Drawing;

namespace Tavrel.Infrastructure.Display.EntryRendering;

/// <summary>
/// The edges of a box as three-sided bars. Each corner is the apex of a small tetrahedron, and the bars join the bases
/// of these; or, for corners only, short arms run from each base to a point.
/// </summary>
internal static class BoxFrame
{
    // csharpier-ignore
    private static readonly Vector3[] Corners =
    [
        new(-1, 1, 1), new(-1, 1, -1), new(1, 1, -1), new(1, 1, 1),
        new(-1, -1, 1), new(-1, -1, -1), new(1, -1, -1), new(1, -1, 1),
    ];

    private static readonly Vector3[] Axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];

    /// <summary>The triangles are wound either way: draw both sides.</summary>
    public static Mesh Build(Bounds box, float thickness, bool onlyCorners)
    {
        var (vertices, indices) = (new List<Vector3>(), new List<int>());
        var armLength = MathF.Min(box.Size.X, MathF.Min(box.Size.Y, box.Size.Z)) / 3;
        var perCorner = onlyCorners ? 7 : 4;
        foreach (var signs in Corners)
        {
            var first = vertices.Count;
            var corner = box.Center + signs * box.Extents;
            vertices.Add(corner);
            vertices.AddRange(Axes.Select(axis => corner + signs * (Vector3.One - axis) * (thickness / MathF.Sqrt(2))));
            indices.AddRange(first + 1, first + 2, first + 3);

            var baseMiddle = corner + signs * (thickness * MathF.Sqrt(2) / 3);
            foreach (var axis in Axes)
            {
                if (onlyCorners)
                {
                    AddArm(first, tip: vertices.Count);
                    vertices.Add(baseMiddle - signs * axis * armLength);
                }
                else if (Vector3.Dot(signs, axis) < 0)
                {
                    AddBar(first, perCorner * Array.IndexOf(Corners, signs + 2 * axis));
                }
            }
        }

        return new Mesh { Positions = [.. vertices], Indices = [.. indices] };

        void AddArm(int first, int tip)
        {
            for (var side = 0; side < 3; side++)
                indices.AddRange(first + 1 + side, first + 1 + (side + 1) % 3, tip);
        }

        void AddBar(int from, int to)
        {
            for (var side = 0; side < 3; side++)
            {
                var (here, next) = (1 + side, 1 + (side + 1) % 3);
                indices.AddRange(from + here, from + next, to + next, from + here, to + next, to + here);
            }
        }
    }
}
