using System.Numerics;
using Tavrel.Domain.Models;

namespace Tavrel.Adapter.Numerics;

/// <param name="Extents">Half the size along each axis.</param>
public readonly record struct AxisAlignedBox(Vector3 Center, Vector3 Extents)
{
    public Vector3 Min => Center - Extents;
    public Vector3 Max => Center + Extents;

    public static AxisAlignedBox FromMinMax(Vector3 min, Vector3 max) => new((min + max) / 2, (max - min) / 2);

    /// <summary>The smallest box that holds the points. Without any, it has no size and lies at the origin.</summary>
    public static AxisAlignedBox Around(IEnumerable<Vector3> points)
    {
        var (min, max) = (Vector3.PositiveInfinity, Vector3.NegativeInfinity);
        foreach (var point in points)
            (min, max) = (Vector3.MinNumber(min, point), Vector3.MaxNumber(max, point));
        return Vector3.LessThanOrEqualAll(min, max) ? FromMinMax(min, max) : default;
    }

    /// <summary>From the scene's axes to the domain's, with the centre as the average.</summary>
    public MoleculeBounds ToMoleculeBounds() =>
        new(Center.ToDomainCoordinate(), Min.ToDomainCoordinate(), Max.ToDomainCoordinate());
}
