using System.Numerics;

namespace Tavrel.Adapter.Display.Rendering;

internal static class Directions
{
    private const float SmallestNormalFloat = 1.17549435e-38f;

    /// <summary>The unit vector, or zero for a vector without length.</summary>
    public static Vector3 Direction(this Vector3 v) =>
        v.LengthSquared() > SmallestNormalFloat ? Vector3.Normalize(v) : Vector3.Zero;

    /// <summary>The unsigned angle in radians; 0 when either vector has no length.</summary>
    public static float AngleTo(this Vector3 from, Vector3 to) =>
        from == Vector3.Zero || to == Vector3.Zero
            ? 0
            : MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to));

    public static Vector3 RotatedAbout(this Vector3 v, Vector3 unitAxis, float radians) =>
        Vector3.Transform(v, Quaternion.CreateFromAxisAngle(unitAxis, radians));
}
