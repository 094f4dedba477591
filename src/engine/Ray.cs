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

    public float? IntersectPlane(Vector3 point, Vector3 normal)
    {
        var distance = Vector3.Dot(point - Origin, normal) / Vector3.Dot(Direction, normal);
        return float.IsFinite(distance) && distance >= 0 ? distance : null;
    }
}
