using System.Numerics;

namespace Tavrel.Engine;

/// <summary>Angles are in degrees. The product <c>a * b</c> turns by b first.</summary>
public static class Rotations
{
    private const float ShortestDirection = 1e-5f;

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <summary>The zero vector for one too short to have a direction.</summary>
    public static Vector3 DirectionOrZero(this Vector3 vector) =>
        vector.Length() is var length and > ShortestDirection ? vector / length : Vector3.Zero;

    /// <summary>Leaves a unit rotation untouched, so that what was stored reads back bit for bit.</summary>
    public static Quaternion NormalizedOrIdentity(this Quaternion rotation) =>
        rotation.LengthSquared() switch
        {
            > 0.99999f and < 1.00001f => rotation,
            > 1e-12f and < float.PositiveInfinity => Quaternion.Normalize(rotation),
            _ => Quaternion.Identity,
        };

    /// <summary>Some unit vector at right angles.</summary>
    public static Vector3 Perpendicular(this Vector3 direction) =>
        Vector3.Normalize(
            MathF.Abs(direction.X) > MathF.Abs(direction.Z)
                ? new Vector3(-direction.Y, direction.X, 0)
                : new Vector3(0, direction.Z, -direction.Y)
        );

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.DirectionOrZero(), float.DegreesToRadians(degrees)).NormalizedOrIdentity();

    /// <summary>Turns +z onto <paramref name="forward"/>, with +y as near to <paramref name="up"/> as it gets.</summary>
    /// <param name="up">The world's by default.</param>
    public static Quaternion LookAlong(Vector3 forward, Vector3? up = null)
    {
        var z = forward.DirectionOrZero();
        var x = Vector3.Cross(up ?? Vector3.UnitY, z).DirectionOrZero();
        if (x == Vector3.Zero)
            return Between(Vector3.UnitZ, z);
        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(
            new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1)
        );
    }

    /// <summary>The shortest turn from one direction to another; none if either is zero.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        (from, to) = (from.DirectionOrZero(), to.DirectionOrZero());
        var cosine = Vector3.Dot(from, to);
        return cosine < -0.999999f
            ? new Quaternion(from.Perpendicular(), 0)
            : Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1 + cosine));
    }

    public static float Angle(Quaternion a, Quaternion b)
    {
        var difference = Quaternion.Conjugate(a) * b;
        var sine = new Vector3(difference.X, difference.Y, difference.Z).Length();
        return float.RadiansToDegrees(2 * MathF.Atan2(sine, MathF.Abs(difference.W)));
    }

    /// <summary>About z, then x, then y.</summary>
    public static Quaternion FromEuler(float x, float y, float z) => FromEuler(new Vector3(x, y, z));

    /// <inheritdoc cref="FromEuler(float, float, float)" />
    public static Quaternion FromEuler(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <summary>The angles for <see cref="FromEuler(Vector3)"/>, each in [0, 360).</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        var pitch = MathF.Atan2(-m.M32, level);

        // Looking straight up or down, yaw and roll turn about the same axis, and yaw takes it all.
        var (yaw, roll) =
            level > 1e-3f ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22)) : (MathF.Atan2(-m.M13, m.M11), 0);
        return new Vector3(Wrap(pitch), Wrap(yaw), Wrap(roll));

        static float Wrap(float radians) => (float.RadiansToDegrees(radians) + 360) % 360;
    }
}
