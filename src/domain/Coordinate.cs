/*
 * Keeps points and displacements apart on top of Vector3: subtracting two coordinates yields an
 * AngstromVector, and adding or subtracting such a vector yields a coordinate again. Distances,
 * interpolation, angles and plane projection are built from these operators, so they work on
 * differences between points. No operator adds two coordinates, which is why Centroid sums the raw
 * vectors.
 */
using System.Numerics;

namespace Tavrel.Domain;

/// <summary>A position in Ångström.</summary>
public readonly record struct Coordinate(Vector3 Value)
{
    public Coordinate(Angstrom x, Angstrom y, Angstrom z)
        : this(x.Value, y.Value, z.Value) { }

    public Coordinate(float x, float y, float z)
        : this(new Vector3(x, y, z)) { }

    public static Coordinate Zero => default;
    public static Coordinate One => new(Vector3.One);

    public Angstrom X => new(Value.X);
    public Angstrom Y => new(Value.Y);
    public Angstrom Z => new(Value.Z);

    public static Angstrom Distance(Coordinate l, Coordinate r) => (l - r).Length;

    /// <summary>
    /// Skips the square root, so the result is a squared length despite its type: (0, 0, 0) and (3,
    /// 4, 0) give 25 where Distance gives 5. Compare it with a squared cutoff.
    /// </summary>
    public static Angstrom DistanceSqr(Coordinate l, Coordinate r) => (l - r).LengthSqr;

    /// <summary>Extrapolates when <paramref name="t"/> lies outside 0 to 1.</summary>
    public static Coordinate Lerp(Coordinate a, Coordinate b, float t) => a + (b - a) * t;

    /// <summary>The angle at <paramref name="b"/> in degrees; 0 when either arm has no length.</summary>
    public static float Angle(Coordinate a, Coordinate b, Coordinate c)
    {
        var (u, v) = (a - b, c - b);
        // The root of the product equals the product of the two lengths, at the cost of one root
        // instead of two.
        var magnitude = MathF.Sqrt(u.LengthSqr.Value * v.LengthSqr.Value);
        return AngstromVector.ArcCosine(AngstromVector.Dot(u, v), magnitude) * 180 / MathF.PI;
    }

    public static Coordinate Centroid(IEnumerable<Coordinate> points)
    {
        var sum = Vector3.Zero;
        var count = 0;
        foreach (var point in points)
        {
            sum += point.Value;
            count++;
        }

        // An empty sequence has no mean; dividing by its count would return NaN components instead
        // of failing here.
        return count > 0
            ? new(sum / count)
            : throw new ArgumentException("Cannot compute centroid of an empty collection.", nameof(points));
    }

    /// <summary><paramref name="normal"/> must have unit length.</summary>
    public static Coordinate ProjectOnPlane(AngstromVector normal, Coordinate pointOnPlane, Coordinate toProject) =>
        toProject - normal * AngstromVector.Dot(normal, toProject - pointOnPlane);

    /// <summary>Exact float equality: a coordinate with a NaN component equals nothing.</summary>
    public bool Equals(Coordinate other) => Value == other.Value;

    public override int GetHashCode() => Value.GetHashCode();

    public override string ToString() => $"Coordinate({Value})";

    public static AngstromVector operator -(Coordinate a, Coordinate b) => new(a.Value - b.Value);

    public static Coordinate operator +(Coordinate a, AngstromVector v) => new(a.Value + v.Value);

    public static Coordinate operator -(Coordinate a, AngstromVector v) => new(a.Value - v.Value);
}
