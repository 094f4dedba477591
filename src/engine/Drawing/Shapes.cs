/*
 * Builds triangle meshes from a few measures. Box turns and shifts six copies of Quad; Sphere is a
 * Capsule of no length, and Capsule only works out an outline that Revolve sweeps into rings and
 * joins. With positive sizes, both routes wind their triangles alike: for corners a, b, c the
 * cross product of b - a and c - a points outwards.
 */
using System.Numerics;

namespace Tavrel.Engine.Drawing;

/// <summary>Plain meshes for props and cards. Each call makes a new one, centred on the origin.</summary>
public static class Shapes
{
    /// <summary>One unit square in the xy plane, facing -z: a viewer who looks along +z sees its front.</summary>
    public static Mesh Quad() =>
        new()
        {
            Positions = [new(-0.5f, -0.5f, 0), new(0.5f, -0.5f, 0), new(0.5f, 0.5f, 0), new(-0.5f, 0.5f, 0)],
            Normals = [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ],
            Uvs = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)],
            Indices = [0, 2, 1, 0, 3, 2],
        };

    public static Mesh Box(Vector3 size)
    {
        var face = Quad();
        var (positions, normals, indices) = (new List<Vector3>(), new List<Vector3>(), new List<int>());
        Vector3[] axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        foreach (var normal in axes.Concat(axes.Select(axis => -axis)))
        {
            var turn = Rotations.LookAlong(-normal);
            // Runs before this face's corners are added, so the count is the index of its first
            // vertex: 4 for the second face.
            foreach (var index in face.Indices)
                indices.Add(positions.Count + index);
            foreach (var corner in face.Positions)
            {
                // Half the normal moves the turned quad onto a unit cube, and only then is it
                // stretched: for size (2, 4, 6) the +x face lies at x = 1.
                positions.Add((turn.Rotate(corner) + normal / 2) * size);
                normals.Add(normal);
            }
        }

        return new Mesh
        {
            Positions = [.. positions],
            Normals = [.. normals],
            Indices = [.. indices],
        };
    }

    public static Mesh Sphere(float radius, int slices = 16) => Capsule(radius, 0, slices);

    /// <summary>Along y; <paramref name="length"/> is the distance between the centres of its two caps.</summary>
    public static Mesh Capsule(float radius, float length, int slices = 16)
    {
        // 16 slices give 4 steps, so 5 rings a cap. The floor of 1 keeps the division below from
        // dividing by zero.
        var steps = Math.Max(slices / 4, 1);
        var profile = new List<(Vector2, Vector2)>();
        for (var half = 0; half < 2; half++)
        {
            for (var step = 0; step <= steps; step++)
            {
                // Half 0 swings from straight down to straight out, half 1 from there to straight
                // up, which gives Revolve its bottom-first order. Both include the widest ring;
                // the band between those two is the capsule's side.
                var (sin, cos) = MathF.SinCos((half + (float)step / steps) * MathF.PI / 2);
                var normal = new Vector2(sin, -cos);
                profile.Add((normal * radius + new Vector2(0, (half - 0.5f) * length), normal));
            }
        }

        return Revolve([.. profile], slices);
    }

    /// <summary>Spins a profile about y. Its points and normals are (distance from the axis, height), bottom first.</summary>
    public static Mesh Revolve(ReadOnlySpan<(Vector2 Point, Vector2 Normal)> profile, int slices)
    {
        var (positions, normals, indices) = (new List<Vector3>(), new List<Vector3>(), new List<int>());
        for (var ring = 0; ring < profile.Length; ring++)
        {
            var (point, normal) = profile[ring];
            for (var slice = 0; slice < slices; slice++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * slice / slices);
                positions.Add(new Vector3(point.X * cos, point.Y, point.X * sin));
                normals.Add(new Vector3(normal.X * cos, normal.Y, normal.X * sin));
                // The first ring has none below it to join. A repeated point adds vertices but no
                // band, as it would have no area: a sphere's two middle rings coincide like this.
                if (ring == 0 || point == profile[ring - 1].Point)
                    continue;
                // The remainder closes the circle: of 16 slices, 15 joins to 0.
                var (here, next) = (ring * slices + slice, ring * slices + (slice + 1) % slices);
                indices.AddRange(here - slices, here, next, here - slices, next, next - slices);
            }
        }

        return new Mesh
        {
            Positions = [.. positions],
            Normals = [.. normals],
            Indices = [.. indices],
        };
    }
}
