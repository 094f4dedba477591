using System.Numerics;
using Tavrel.Adapter.Display.Rendering.Annotations;

namespace Tavrel.Adapter.Tools.Picking;

/// <summary>How far the pointer is from a shape, in Ångström; <see cref="Unreachable"/> where it cannot pick it.</summary>
public static class PickGeometry
{
    /// <summary>The reach of the pointer for atoms, bonds, annotations, interactions and fragment contacts.</summary>
    public const float MaxDistForSelection = 1;
    public const float MaxDistForRibbonSelection = 2;
    public const float Unreachable = float.MaxValue;

    public const float ArcRadius = MeasurementGeometry.ArcRadius;

    /// <summary>Beyond an end, the distance to that end counts.</summary>
    public static float GetDistanceToLine(Vector3 startPos, Vector3 endPos, Vector3 pointPos)
    {
        if (DistanceBeside(startPos, endPos, pointPos) is { } beside)
            return beside;
        var toEnd = MathF.Min(Vector3.Distance(startPos, pointPos), Vector3.Distance(endPos, pointPos));
        return toEnd <= MaxDistForSelection ? toEnd : Unreachable;
    }

    /// <summary>The arc turns about the vertex, from the direction of the start to that of the end.</summary>
    public static float GetDistanceToArc(Vector3 startPos, Vector3 vertexPos, Vector3 endPos, Vector3 pointPos)
    {
        var (from, to, offset) = (startPos - vertexPos, endPos - vertexPos, pointPos - vertexPos);
        var normal = Vector3.Normalize(Vector3.Cross(from, to));
        var height = Vector3.Dot(offset, normal);
        var inPlane = offset - height * normal;

        // Arms in one line span no plane; the comparisons are then false.
        return
            Vector3.Dot(normal, Vector3.Cross(from, inPlane)) >= 0
            && Vector3.Dot(normal, Vector3.Cross(to, inPlane)) <= 0
            ? MathF.Max(MathF.Abs(height), MathF.Abs(inPlane.Length() - ArcRadius))
            : Unreachable;
    }

    /// <returns>The distance square to a segment; null beyond its ends, and for one without length.</returns>
    internal static float? DistanceBeside(Vector3 start, Vector3 end, Vector3 point)
    {
        var along = end - start;
        return Vector3.Dot(point - start, along) / along.LengthSquared() is >= 0 and <= 1
            ? Vector3.Cross(start - point, along).Length() / along.Length()
            : null;
    }

    /// <summary>The nearest candidate that is strictly within reach; of equals, the first.</summary>
    internal static (T Item, float Distance)? Closest<T>(this IEnumerable<T> candidates, Func<T, float> distanceOf)
    {
        (T, float Distance)? best = null;
        foreach (var candidate in candidates)
        {
            if (distanceOf(candidate) is var distance && distance < (best?.Distance ?? MaxDistForSelection))
                best = (candidate, distance);
        }

        return best;
    }
}
