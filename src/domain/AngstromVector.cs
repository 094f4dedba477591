using System.Numerics;

namespace Tavrel.Domain;

/// <summary>A displacement or direction in Ångström.</summary>
public readonly record struct AngstromVector(Vector3 Value)
{
    /// <summary>Arms whose lengths multiply to less than this have no direction to measure an angle by.</summary>
    private const float DegenerateMagnitude = 1e-6f;

    public AngstromVector(Angstrom x, Angstrom y, Angstrom z)
        : this(x.Value, y.Value, z.Value) { }

    public AngstromVector(float x, float y, float z)
        : this(new Vector3(x, y, z)) { }

    public static AngstromVector Zero => default;

    public Angstrom X => new(Value.X);
    public Angstrom Y => new(Value.Y);
    public Angstrom Z => new(Value.Z);

    public Angstrom Length => new(MathF.Sqrt(Dot(this, this)));
    public Angstrom LengthSqr => new(Dot(this, this));

    /// <summary>The zero vector gives NaN components.</summary>
    public AngstromVector Normalized => this / Length.Value;

    // Dot and Cross are spelled out because Vector3 may fuse their operations, and thresholds must fall the same way
    // on every participant's processor.
    public static float Dot(AngstromVector a, AngstromVector b) =>
        a.Value.X * b.Value.X + a.Value.Y * b.Value.Y + a.Value.Z * b.Value.Z;

    public static AngstromVector Cross(AngstromVector a, AngstromVector b) =>
        new(
            a.Value.Y * b.Value.Z - a.Value.Z * b.Value.Y,
            a.Value.Z * b.Value.X - a.Value.X * b.Value.Z,
            a.Value.X * b.Value.Y - a.Value.Y * b.Value.X
        );

    /// <summary>The angle in radians; 0 when either vector has no length.</summary>
    public static float Angle(AngstromVector a, AngstromVector b) =>
        ArcCosine(Dot(a, b), a.Length.Value * b.Length.Value);

    public static float AngleAsDegrees(AngstromVector a, AngstromVector b) => Angle(a, b) * 180 / MathF.PI;

    internal static float ArcCosine(float dot, float magnitude) =>
        magnitude < DegenerateMagnitude ? 0 : MathF.Acos(Math.Clamp(dot / magnitude, -1, 1));

    /// <summary>Exact float equality: a vector with a NaN component equals nothing.</summary>
    public bool Equals(AngstromVector other) => Value == other.Value;

    public override int GetHashCode() => Value.GetHashCode();

    public override string ToString() => $"AngstromVector({Value})";

    public static AngstromVector operator +(AngstromVector a, AngstromVector b) => new(a.Value + b.Value);

    public static AngstromVector operator -(AngstromVector a, AngstromVector b) => new(a.Value - b.Value);

    public static AngstromVector operator -(AngstromVector a) => new(-a.Value);

    public static AngstromVector operator *(AngstromVector a, float scalar) => new(a.Value * scalar);

    public static AngstromVector operator *(float scalar, AngstromVector a) => a * scalar;

    public static AngstromVector operator /(AngstromVector a, float scalar) => new(a.Value / scalar);
}
