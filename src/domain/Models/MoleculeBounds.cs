namespace Tavrel.Domain.Models;

/// <summary>An axis-aligned box with a centre of its producer's choice: the box's own, or the atoms' mean.</summary>
public readonly record struct MoleculeBounds(Coordinate Average, Coordinate Minimum, Coordinate Maximum)
{
    /// <summary>Scales the box about <see cref="Average"/>.</summary>
    public MoleculeBounds Enlarge(float scale) =>
        new(Average, Coordinate.Lerp(Average, Minimum, scale), Coordinate.Lerp(Average, Maximum, scale));
}
