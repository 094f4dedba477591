using System.Numerics;

namespace Tavrel.Domain.Scenes;

/// <summary>A rotation quaternion. Nothing here normalises it.</summary>
public readonly record struct Rotation(float X, float Y, float Z, float W)
{
    public Rotation(Quaternion value)
        : this(value.X, value.Y, value.Z, value.W) { }

    public static Rotation Identity => new(0, 0, 0, 1);

    public Quaternion Value => new(X, Y, Z, W);

    public Quaternion AsQuaternion() => Value;

    public static Rotation FromAxisAngle(AngstromVector axis, float degrees) =>
        new(Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis.Value), Radians(degrees)));

    /// <summary>Turns about Z first, then about X, then about Y.</summary>
    public static Rotation FromEulerDegrees(float x, float y, float z) =>
        new(Quaternion.CreateFromYawPitchRoll(Radians(y), Radians(x), Radians(z)));

    /// <summary>Goes the short way round; <paramref name="t"/> outside 0..1 extrapolates.</summary>
    public static Rotation Slerp(Rotation a, Rotation b, float t) => new(Quaternion.Slerp(a.Value, b.Value, t));

    public Rotation Inverse()
    {
        var scale = 1 / (X * X + Y * Y + Z * Z + W * W);
        return new(-X * scale, -Y * scale, -Z * scale, W * scale);
    }

    /// <summary>Turns by <paramref name="b"/> first and by <paramref name="a"/> second.</summary>
    public static Rotation operator *(Rotation a, Rotation b) => new(a.Value * b.Value);

    public static AngstromVector operator *(Rotation rotation, AngstromVector vector) =>
        new(rotation.Apply(vector.Value));

    public static Coordinate operator *(Rotation rotation, Coordinate point) => new(rotation.Apply(point.Value));

    public override string ToString() => $"Rotation({X}, {Y}, {Z}, {W})";

    // The matrix form: the sandwich product of Vector3.Transform would scale by a stored quaternion's length.
    private Vector3 Apply(Vector3 v)
    {
        var (x2, y2, z2) = (X + X, Y + Y, Z + Z);
        return new(
            v.X * (1 - Y * y2 - Z * z2) + v.Y * (X * y2 - W * z2) + v.Z * (X * z2 + W * y2),
            v.X * (X * y2 + W * z2) + v.Y * (1 - X * x2 - Z * z2) + v.Z * (Y * z2 - W * x2),
            v.X * (X * z2 - W * y2) + v.Y * (Y * z2 + W * x2) + v.Z * (1 - X * x2 - Y * y2)
        );
    }

    private static float Radians(float degrees) => degrees * MathF.PI / 180;
}
