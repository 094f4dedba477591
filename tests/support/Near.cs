using System.Numerics;

namespace Tavrel.Testing;

/// <summary>Compares places and turns within a tolerance.</summary>
public static class Near
{
    public static void Equal(Vector3 expected, Vector3? actual, float tolerance = 1e-4f) =>
        Check(actual is { } value && Vector3.Distance(expected, value) <= tolerance, expected, actual);

    public static void Equal(Quaternion expected, Quaternion actual, float degrees = 0.05f)
    {
        // A quaternion and its negative are the same turn, and for small angles the chord is half the angle.
        var chord = MathF.Min((expected - actual).Length(), (expected + actual).Length());
        Check(2 * chord <= float.DegreesToRadians(degrees), expected, actual);
    }

    private static void Check(bool isNear, object expected, object? actual)
    {
        if (!isNear)
            throw new InvalidOperationException($"Expected {expected}, found {actual}.");
    }
}
