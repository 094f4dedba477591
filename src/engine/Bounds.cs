/*
 * Stores a box as centre and half size; building from points and merging go through the corners
 * and back, and the ray test narrows one interval over the three axes.
 */
using System.Numerics;

namespace Tavrel.Engine;

/// <summary>An axis-aligned box.</summary>
/// <param name="Extents">Half the size.</param>
public readonly record struct Bounds(Vector3 Center, Vector3 Extents)
{
    public Vector3 Min => Center - Extents;

    public Vector3 Max => Center + Extents;

    public Vector3 Size => Extents * 2;

    public static Bounds FromMinMax(Vector3 min, Vector3 max) => new((min + max) / 2, (max - min) / 2);

    /// <summary>The zero box for no points.</summary>
    public static Bounds Around(ReadOnlySpan<Vector3> points)
    {
        // A later Union with this zero box stretches the result to take in the origin.
        if (points.IsEmpty)
            return default;
        var (min, max) = (points[0], points[0]);
        foreach (var point in points)
            (min, max) = (Vector3.MinNative(min, point), Vector3.MaxNative(max, point));
        return FromMinMax(min, max);
    }

    public Bounds Union(Bounds other) => FromMinMax(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Grow(float margin) => this with { Extents = Extents + new Vector3(margin) };

    public Vector3 ClosestPoint(Vector3 point) => Vector3.Clamp(point, Min, Max);

    /// <summary>
    /// Clamping leaves a point unchanged only within the box, so the faces count as inside.
    /// </summary>
    public bool Contains(Vector3 point) => ClosestPoint(point) == point;

    /// <summary>The axis-aligned box around this one after the transform.</summary>
    public Bounds Transform(in Matrix4x4 matrix) =>
        new(
            Vector3.Transform(Center, matrix),
            Vector3.Abs(matrix.X.AsVector3()) * Extents.X
                + Vector3.Abs(matrix.Y.AsVector3()) * Extents.Y
                + Vector3.Abs(matrix.Z.AsVector3()) * Extents.Z
        );

    /// <summary>Where the ray enters the box; 0 when it starts inside.</summary>
    public float? Intersect(Ray ray)
    {
        var (enter, leave) = (0f, float.PositiveInfinity);
        var (toMin, toMax) = (Min - ray.Origin, Max - ray.Origin);
        for (var axis = 0; axis < 3; axis++)
        {
            var step = ray.Direction[axis];
            // Parallel to these two faces, the ray misses unless it starts between them; dividing
            // could give 0 / 0.
            if (step == 0)
            {
                if (toMin[axis] > 0 || toMax[axis] < 0)
                    return null;
                continue;
            }

            var (a, b) = (toMin[axis] / step, toMax[axis] / step);
            // A negative step swaps near and far, hence Min and Max. From x = 5 with step -1, a
            // box from 2 to 4 gives a = 3 and b = 1, so enter is 3.
            enter = MathF.Max(enter, MathF.Min(a, b));
            leave = MathF.Min(leave, MathF.Max(a, b));
        }

        // A box behind the origin makes leave negative, below enter; a zero direction keeps leave
        // infinite and hits nothing.
        return enter <= leave && float.IsFinite(leave) ? enter : null;
    }
}
