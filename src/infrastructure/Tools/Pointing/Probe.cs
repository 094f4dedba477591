using System.Numerics;
using Tavrel.Engine;

namespace Tavrel.Infrastructure.Tools.Pointing;

/// <param name="Distance">From the eye to the drawn surface, in metres.</param>
/// <param name="Tip">Where in the world the pointer must be to pick the thing.</param>
internal readonly record struct Hit(float Distance, Vector3 Tip)
{
    public static Hit? Front(Hit? first, Hit? second) =>
        second is null || first?.Distance <= second.Value.Distance ? first : second;
}

/// <summary>The cursor's ray in the frame of one object, for testing the shapes that the object draws.</summary>
/// <param name="slack">Nothing counts as thinner than this radius, in radians as seen from the eye.</param>
internal readonly struct Probe(Ray worldRay, SceneObject frame, float slack)
{
    public SceneObject Frame => frame;
    public Ray Ray { get; } = worldRay.Transform(frame.WorldToLocal);

    public Hit At(float distance, Vector3 localTip) => new(distance, frame.TransformPoint(localTip));

    /// <summary>The front-most sphere, with the tip at its centre.</summary>
    public Hit? Spheres(ReadOnlySpan<Vector3> centers, ReadOnlySpan<float> radii) =>
        FrontSphere(centers, radii) is var (front, distance) ? At(distance, centers[front]) : null;

    public (int Index, float Distance)? FrontSphere(ReadOnlySpan<Vector3> centers, ReadOnlySpan<float> radii)
    {
        var (front, least) = (-1, float.MaxValue);
        for (var i = 0; i < centers.Length; i++)
        {
            // What the eye is inside of is not drawn.
            if (
                Ray.IntersectSphere(centers[i], Widened(radii[i], centers[i])) is > 0 and var distance
                && distance < least
            )
                (front, least) = (i, distance);
        }

        return front < 0 ? null : (front, least);
    }

    public (int Index, float Distance)? Cylinders(
        ReadOnlySpan<Vector3> starts,
        ReadOnlySpan<Vector3> ends,
        ReadOnlySpan<float> radii
    )
    {
        var (front, least) = (-1, float.MaxValue);
        for (var i = 0; i < starts.Length; i++)
        {
            if (
                Ray.IntersectCylinder(starts[i], ends[i], Widened(radii[i], starts[i])) is { } distance
                && distance < least
            )
                (front, least) = (i, distance);
        }

        return front < 0 ? null : (front, least);
    }

    /// <summary>A thin line with round ends, picked from <paramref name="localTip"/>.</summary>
    public Hit? Line(Vector3 start, Vector3 end, Vector3 localTip) =>
        (Cylinders([start], [end], [0])?.Distance ?? Spheres([start, end], [0, 0])?.Distance) is { } distance
            ? At(distance, localTip)
            : null;

    private float Widened(float radius, Vector3 place) =>
        float.MaxNative(radius, slack * Vector3.Distance(Ray.Origin, place));
}
