using System.Numerics;

namespace Tavrel.Engine;

/// <summary>Distances along a ray are multiples of its direction, which is normally of unit length.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>The direction is not normalised again, so a distance names the same point in both frames.</summary>
    public Ray Transform(in Matrix4x4 matrix) =>
        new(Vector3.Transform(Origin, matrix), Vector3.TransformNormal(Direction, matrix));

    /// <summary>Where the ray enters the sphere; 0 when it starts inside.</summary>
    public float? IntersectSphere(Vector3 center, float radius)
    {
        var lengthSquared = Direction.LengthSquared();
        var nearest = Vector3.Dot(center - Origin, Direction) / lengthSquared;
        var halfChord = MathF.Sqrt((radius * radius - Vector3.DistanceSquared(At(nearest), center)) / lengthSquared);
        return nearest + halfChord >= 0 ? MathF.Max(nearest - halfChord, 0) : null;
    }

    /// <summary>Where the ray enters the side of a cylinder; the ends are open.</summary>
    public float? IntersectCylinder(Vector3 start, Vector3 end, float radius)
    {
        // Measured from where the ray passes the start, so that a thin cylinder far away does not drown in rounding.
        var lengthSquared = Direction.LengthSquared();
        var passing = Vector3.Dot(start - Origin, Direction) / lengthSquared;
        var (axis, offset) = (end - start, At(passing) - start);
        var axisSquared = axis.LengthSquared();
        if (offset.LengthSquared() > axisSquared + radius * radius)
            return null;

        var (climb, height) = (Vector3.Dot(axis, Direction), Vector3.Dot(axis, offset));
        var a = axisSquared * lengthSquared - climb * climb;
        var halfB = -height * climb;
        var c = axisSquared * (offset.LengthSquared() - radius * radius) - height * height;
        var step = (-halfB - MathF.Sqrt(halfB * halfB - a * c)) / a;
        var along = height + step * climb;
        return along >= 0 && along <= axisSquared && passing + step >= 0 ? passing + step : null;
    }

    /// <summary>Either side of the triangle counts.</summary>
    public float? IntersectTriangle(Vector3 a, Vector3 b, Vector3 c)
    {
        var (toB, toC, fromA) = (b - a, c - a, Origin - a);
        var (p, q) = (Vector3.Cross(Direction, toC), Vector3.Cross(fromA, toB));
        var scale = 1 / Vector3.Dot(toB, p);
        var (u, v, distance) = (
            Vector3.Dot(fromA, p) * scale,
            Vector3.Dot(Direction, q) * scale,
            Vector3.Dot(toC, q) * scale
        );
        return u >= 0 && v >= 0 && u + v <= 1 && distance >= 0 ? distance : null;
    }

    public float? IntersectPlane(Vector3 point, Vector3 normal)
    {
        var distance = Vector3.Dot(point - Origin, normal) / Vector3.Dot(Direction, normal);
        return float.IsFinite(distance) && distance >= 0 ? distance : null;
    }
}
