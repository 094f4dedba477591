using System.Numerics;
using Tavrel.Domain;

namespace Tavrel.Infrastructure.Tools.LigandEditing.Geometry;

/// <summary>The vector helpers of the guide geometries, in a right-handed frame.</summary>
internal static class GuideMath
{
    /// <summary>Below this length a direction counts as none.</summary>
    private const float ShortestDirection = 1e-5f;

    public static Vector3 Norm(Vector3 v) =>
        v.Length() is > ShortestDirection and var length ? v / length : Vector3.Zero;

    /// <summary>In degrees; 0 for a vector without length.</summary>
    public static float Angle(Vector3 u, Vector3 v)
    {
        var lengths = u.Length() * v.Length();
        if (lengths < 1e-15f)
            return 0;
        return float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(u, v) / lengths, -1, 1)));
    }

    /// <summary>Positive when turning <paramref name="u"/> onto <paramref name="v"/> turns right-handed about the axis.</summary>
    public static float SignedAngle(Vector3 u, Vector3 v, Vector3 axis) =>
        Vector3.Dot(axis, Vector3.Cross(u, v)) < 0 ? -Angle(u, v) : Angle(u, v);

    /// <summary>The shortest rotation that turns the direction of <paramref name="u"/> onto that of <paramref name="v"/>.</summary>
    public static Quaternion FromTo(Vector3 u, Vector3 v)
    {
        var (from, to) = (Norm(u), Norm(v));
        if (from == Vector3.Zero || to == Vector3.Zero)
            return Quaternion.Identity;
        var dot = Vector3.Dot(from, to);
        if (dot < -0.999999f)
        {
            var side = Vector3.Cross(Vector3.UnitX, from);
            if (side.LengthSquared() < 1e-6f)
                side = Vector3.Cross(Vector3.UnitY, from);
            return Quaternion.CreateFromAxisAngle(Vector3.Normalize(side), MathF.PI);
        }

        var axis = Vector3.Cross(from, to);
        return Quaternion.Normalize(new Quaternion(axis, 1 + dot));
    }

    /// <summary>The rotation that turns z onto <paramref name="forward"/> and y onto the part of <paramref name="up"/> across it.</summary>
    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        var z = Norm(forward);
        var y = Norm(up - Vector3.Dot(up, z) * z);
        if (z == Vector3.Zero || y == Vector3.Zero)
            return FromTo(Vector3.UnitZ, forward);
        var x = Vector3.Cross(y, z);
        var matrix = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(matrix));
    }

    public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
        Norm(axis) is var unit && unit == Vector3.Zero
            ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(unit, float.DegreesToRadians(degrees));

    public static Vector3 Rotate(Quaternion rotation, Vector3 v) => Vector3.Transform(v, rotation);

    /// <summary>The foot of a point on the plane through <paramref name="through"/> with the unit normal.</summary>
    public static Vector3 Foot(Vector3 point, Vector3 normal, Vector3 through) =>
        point - normal * (Vector3.Dot(normal, point) - Vector3.Dot(normal, through));

    /// <summary>
    /// Turns the template's first vector onto the first neighbour and the plane of its first two onto the plane of the
    /// first two neighbours.
    /// </summary>
    public static Quaternion Fit(Vector3 v0, Vector3 v1, Vector3 centre, Vector3 b1, Vector3 b2)
    {
        var template = Look(v0, Norm(Vector3.Cross(v0, v1 - v0)));
        var (e1, e2) = (Norm(b1 - centre), Norm(b2 - centre));
        var neighbours = Look(e1, Norm(Vector3.Cross(e1, e2 - e1)));
        return neighbours * Quaternion.Inverse(template);
    }

    /// <summary>Adds every place of the template, turned so that the first points at the pointer.</summary>
    public static void AddFacing(
        ReadOnlySpan<Vector3> template,
        Vector3 centre,
        Vector3 pointer,
        float length,
        List<Coordinate> result
    )
    {
        var toPointer = FromTo(template[0], Norm(pointer - centre));
        foreach (var vector in template)
            result.Add(new(centre + length * Rotate(toPointer, vector)));
    }

    /// <summary>
    /// Adds the places of the template but its first, which lies along the bond to the neighbour, turned about the bond
    /// so that the first place added faces the pointer.
    /// </summary>
    public static void AddAboutBond(
        ReadOnlySpan<Vector3> template,
        Vector3 centre,
        Vector3 neighbour,
        Vector3 pointer,
        float length,
        List<Coordinate> result
    )
    {
        var alongBond = FromTo(template[0], neighbour - centre);
        var normal = Norm(neighbour - centre);
        var first = centre + length * Rotate(alongBond, template[1]);
        var foot = Foot(centre, normal, first);
        var axis = Norm(centre - foot);
        var turn = AngleAxis(SignedAngle(first - foot, Foot(pointer, normal, first) - foot, axis), axis);
        foreach (var vector in template[1..])
            result.Add(new(foot + Rotate(turn, centre + length * Rotate(alongBond, vector) - foot)));
    }

    /// <summary>The lowest template index within the tolerance of the neighbour's direction, or -1.</summary>
    public static int Match(
        ReadOnlySpan<Vector3> template,
        Quaternion fit,
        Vector3 centre,
        Vector3 neighbour,
        float tolerance
    )
    {
        for (var k = 0; k < template.Length; k++)
        {
            if (Angle(Rotate(fit, template[k]), neighbour - centre) < tolerance)
                return k;
        }

        return -1;
    }
}
