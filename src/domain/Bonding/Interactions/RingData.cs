using Tavrel.Domain.Workspaces;

namespace Tavrel.Domain.Bonding.Interactions;

/// <summary>An aromatic ring of at least three atoms, whose indices and positions are those of a detector's input.</summary>
public sealed record RingData(EntrySerial EntrySerial, Ring Ring)
{
    public Coordinate RingCenter => Ring.AveragePosition();

    /// <summary>Of unit length; its sign depends on the direction in which the ring is listed.</summary>
    public AngstromVector RingNormal => Ring.PlaneVector();

    /// <summary>How far a point lies from the ring's axis.</summary>
    internal Angstrom LateralOffset(Coordinate point)
    {
        var center = RingCenter;
        return Coordinate.Distance(Coordinate.ProjectOnPlane(RingNormal, center, point), center);
    }

    /// <summary>The angle between a direction and the ring's axis, folded to 0° to 90°.</summary>
    internal float AngleToAxis(AngstromVector direction)
    {
        var angle = AngstromVector.AngleAsDegrees(direction, RingNormal);
        return MathF.Min(angle, MathF.Abs(180 - angle));
    }

    internal int[] AtomIndices() => [.. Ring.GetAtomIndices()];
}
