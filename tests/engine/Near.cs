/*
 * Asserts that a vector lies within a distance, or a rotation within an angle, of the expected
 * one, as float results seldom match exactly; a null vector fails.
 */
using System.Numerics;

namespace Tavrel.Engine.Tests;

internal static class Near
{
    public static void Equal(Vector3 expected, Vector3? actual, float tolerance = 1e-4f) =>
        Assert.True(
            actual is { } value && Vector3.Distance(expected, value) <= tolerance,
            $"Expected {expected}, found {actual}."
        );

    public static void Equal(Quaternion expected, Quaternion actual, float degrees = 0.05f) =>
        Assert.True(Rotations.Angle(expected, actual) <= degrees, $"Expected {expected}, found {actual}.");
}
