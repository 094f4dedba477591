using System.Numerics;

namespace Tavrel.Adapter.Display.Rendering;

/// <summary>
/// Cuts lines and arcs into dashes so that both ends look alike: an odd number of whole dashes about the middle, and at
/// each end a gap and then, if there is room, a shortened dash. A run shorter than one dash is drawn whole.
/// </summary>
public static class Dashes
{
    // In Ångström.
    public const float LineDashLength = 0.3f;
    public const float LineGapLength = 0.2f;
    public const float LineDashRadius = 0.04f;

    private const float OppositeTolerance = 1e-10f;

    public static List<(Vector3 Start, Vector3 End)> CalculateSymmetricDashedLineSegments(
        Vector3 startPos,
        Vector3 endPos,
        float dashLength,
        float gapLength
    )
    {
        var length = Vector3.Distance(startPos, endPos);
        var direction = (endPos - startPos).Direction();
        return Lay(length, dashLength, gapLength, startPos, endPos, distance => startPos + direction * distance);
    }

    /// <summary>Chords of the shorter arc between two directions. There are none when a direction has no length.</summary>
    public static List<(Vector3 Start, Vector3 End)> CalculateSymmetricDashedArcSegments(
        Vector3 center,
        Vector3 startDir,
        Vector3 endDir,
        float radius,
        float dashLength,
        float gapLength
    )
    {
        var (from, to) = (startDir.Direction(), endDir.Direction());
        if (from == Vector3.Zero || to == Vector3.Zero)
            return [];

        // Between opposite directions any half circle will do.
        var normal = Vector3.Cross(from, to);
        if (normal.LengthSquared() < OppositeTolerance)
            normal = Vector3.Cross(from, MathF.Abs(from.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX);

        var axis = normal.Direction();
        return Lay(
            from.AngleTo(to) * radius,
            dashLength,
            gapLength,
            center + from * radius,
            center + to * radius,
            distance => center + from.RotatedAbout(axis, distance / radius) * radius
        );
    }

    private static List<(Vector3 Start, Vector3 End)> Lay(
        float length,
        float dash,
        float gap,
        Vector3 start,
        Vector3 end,
        Func<float, Vector3> pointAt
    )
    {
        if (length < dash)
            return [(start, end)];

        var period = dash + gap;
        var periods = (length + gap) / period;
        if (period <= 0 || !float.IsFinite(periods))
            return [];

        var fitting = (int)periods;
        var count = int.IsOddInteger(fitting) ? fitting : fitting - 1;
        var margin = period * (periods - count) / 2;
        var cap = count > 0 ? margin - gap : 0;

        List<(Vector3, Vector3)> dashes = [];
        if (cap > 0)
            dashes.Add((start, pointAt(cap)));
        for (var i = 0; i < count; i++)
            dashes.Add((pointAt(margin + i * period), pointAt(margin + i * period + dash)));
        if (cap > 0)
            dashes.Add((pointAt(length - cap), end));
        return dashes;
    }
}
