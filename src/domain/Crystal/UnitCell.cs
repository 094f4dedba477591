/*
 * Turns edge lengths and angles into a pair of matrices, FromFractional from fractional to
 * Cartesian coordinates and ToFractional back. The constructor checks its input, then writes both
 * in closed form from the same intermediate terms, so a change to one matrix needs the matching
 * change to the other. FromDegrees and FromBasis convert their input and end in that constructor.
 */
using System.Globalization;
using System.Numerics;

namespace Tavrel.Domain.Crystal;

/// <summary>A crystal's unit cell. Its matrices act on row vectors; the first edge lies along x, the second in xy.</summary>
public readonly record struct UnitCell
{
    /// <param name="angles">α, β and γ in radians.</param>
    public UnitCell(Vector3 size, Vector3 angles)
    {
        (Size, Angles) = (size, angles);
        var (a, b, c) = (size.X, size.Y, size.Z);
        // The edges, and the sines tested below, are divisors in ToFractional, where a zero would
        // produce infinities or NaN.
        if (a == 0 || b == 0 || c == 0)
            throw new ArgumentException("Unit cell cannot have zero length edge(s).");

        var (sinAlpha, cosAlpha) = MathF.SinCos(angles.X);
        var (sinBeta, cosBeta) = MathF.SinCos(angles.Y);
        var (sinGamma, cosGamma) = MathF.SinCos(angles.Z);
        if (sinAlpha == 0 || sinBeta == 0 || sinGamma == 0)
            throw new ArgumentException("Unit cell cannot have zero angle(s).");

        var g = (cosBeta * cosGamma - cosAlpha) / sinGamma;
        var q = g / sinBeta;
        // NaN when the three angles cannot meet in one corner: 30°, 30° and 90° give q ≈ -1.73,
        // and the root of about -2. With 90° throughout, q is about 0 and h about 1.
        var h = MathF.Sqrt(1 - q * q);
        if (float.IsNaN(h))
            throw new ArgumentException($"Cannot create unit cell from parameters size:{size} angle:{DegreeAngles}.");

        FromFractional = ByRows(
            new(a, 0, 0),
            new(b * cosGamma, b * sinGamma, 0),
            new(c * cosBeta, -(c * g), h * (sinBeta * c))
        );
        ToFractional = ByRows(
            new(1 / a, 0, 0),
            new(-cosGamma / (sinGamma * a), 1 / (sinGamma * b), 0),
            new(
                -(sinGamma * cosBeta + cosGamma * g) / (sinBeta * h * sinGamma * a),
                q / (sinGamma * h * b),
                1 / (h * sinBeta * c)
            )
        );
    }

    public static UnitCell Orthonormal { get; } = FromDegrees(Vector3.One, new Vector3(90));

    /// <summary>The edge lengths a, b and c.</summary>
    public Vector3 Size { get; }

    /// <summary>α, β and γ in radians.</summary>
    public Vector3 Angles { get; }

    public Vector3 DegreeAngles => Map(Angles, double.RadiansToDegrees);

    public Matrix4x4 FromFractional { get; }
    public Matrix4x4 ToFractional { get; }

    public static UnitCell FromDegrees(Vector3 size, Vector3 degrees) =>
        new(size, Map(degrees, double.DegreesToRadians));

    /// <summary>
    /// Keeps the lengths and angles of the basis but not its orientation: a rotated basis gives the
    /// same cell within rounding, with its first edge along x.
    /// </summary>
    public static UnitCell FromBasis(Vector3 x, Vector3 y, Vector3 z)
    {
        return new(
            new Vector3(x.Length(), y.Length(), z.Length()),
            new Vector3(Between(y, z), Between(x, z), Between(x, y))
        );

        static float Between(Vector3 u, Vector3 v) => MathF.Acos(Vector3.Dot(u, v) / (u.Length() * v.Length()));
    }

    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"UnitCell {Size:F2} {DegreeAngles:F2}");

    private static Vector3 Map(Vector3 v, Func<double, double> convert) =>
        new((float)convert(v.X), (float)convert(v.Y), (float)convert(v.Z));

    /// <summary>
    /// The zero fourth column and the UnitW row leave out any translation, so the origin maps to
    /// itself.
    /// </summary>
    private static Matrix4x4 ByRows(Vector3 x, Vector3 y, Vector3 z) =>
        Matrix4x4.Create(new Vector4(x, 0), new Vector4(y, 0), new Vector4(z, 0), Vector4.UnitW);
}
