using System.Numerics;
using Tavrel.Domain.Models;

namespace Tavrel.Adapter.Numerics;

/// <param name="Extents">Half the size along each axis.</param>
public readonly record struct AxisAlignedBox(Vector3 Center, Vector3 Extents)
{
    public Vector3 Min => Center - Extents;
    public Vector3 Max => Center + Extents;

    public static AxisAlignedBox FromMinMax(Vector3 min, Vector3 max) => new((min + max) / 2, (max - min) / 2);

    /// <summary>From the scene's axes to the domain's, with the centre as the average.</summary>
    public MoleculeBounds ToMoleculeBounds() =>
        new(Center.ToDomainCoordinate(), Min.ToDomainCoordinate(), Max.ToDomainCoordinate());
}
