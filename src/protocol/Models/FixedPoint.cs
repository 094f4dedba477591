using System.Numerics;
using System.Runtime.InteropServices;
using Tavrel.Domain;
using Tavrel.Domain.Models;

namespace Tavrel.Protocol.Models;

/// <summary>
/// Frames and meshes travel as integers with a precision, the number of steps in one unit. A value is the integer times
/// the reciprocal of the precision, both in 32-bit floats, which may differ from their quotient in the last bit.
/// </summary>
public static class FixedPoint
{
    public static Frame DecodeFrame(int precision, int[] x, int[] y, int[] z)
    {
        var coordinates = GC.AllocateUninitializedArray<Coordinate>(x.Length);
        Decode(precision, x, y, z, MemoryMarshal.Cast<Coordinate, Vector3>(coordinates.AsSpan()));
        return new Frame(coordinates);
    }

    public static Vector3[] DecodeVectors(int precision, int[] x, int[] y, int[] z)
    {
        var vectors = GC.AllocateUninitializedArray<Vector3>(x.Length);
        Decode(precision, x, y, z, vectors);
        return vectors;
    }

    public static float[] DecodeValues(int precision, int[] values)
    {
        var step = Step(precision, values.Length);
        return Array.ConvertAll(values, value => step * value);
    }

    public static int Encode(float value, int precision) => (int)Math.Round((double)value * precision);

    public static CoordinatesDto Encode(Frame frame, int precision)
    {
        var points = frame.Coordinates;
        var (x, y, z) = (new int[points.Count], new int[points.Count], new int[points.Count]);
        ReadOnlySpan<Coordinate> column = points as Coordinate[] ?? [.. points];
        for (var i = 0; i < column.Length; i++)
        {
            var point = column[i].Value;
            (x[i], y[i], z[i]) = (Encode(point.X, precision), Encode(point.Y, precision), Encode(point.Z, precision));
        }

        return new()
        {
            Precision = precision,
            X = x,
            Y = y,
            Z = z,
        };
    }

    private static void Decode(int precision, int[] x, int[] y, int[] z, Span<Vector3> vectors)
    {
        var step = Step(precision, x.Length);
        for (var i = 0; i < x.Length; i++)
            vectors[i] = step * new Vector3(x[i], y[i], z[i]);
    }

    /// <summary>What one integer step of <paramref name="count"/> values is worth.</summary>
    internal static float Step(int precision, int count) =>
        precision != 0 || count == 0
            ? 1f / precision
            : throw new InvalidDataException("Fixed-point values cannot have a precision of 0.");
}
