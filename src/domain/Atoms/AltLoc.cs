namespace Tavrel.Domain.Atoms;

/// <summary>An atom's alternate-location indicator.</summary>
public readonly record struct AltLoc(char Value)
{
    private const float OccupancyTie = 0.01f;

    public static AltLoc Empty => new(' ');

    /// <summary>Structure files write "no alternate location" as a blank or as a full stop.</summary>
    public bool IsEmpty() => Value is ' ' or '.';

    /// <summary>The higher occupancy wins; in a near tie, so does the earlier letter.</summary>
    public static bool IsPreferred(
        AltLoc candidate,
        Occupancy candidateOccupancy,
        AltLoc current,
        Occupancy currentOccupancy
    ) =>
        candidateOccupancy.Value > currentOccupancy.Value
        || (
            MathF.Abs(candidateOccupancy.Value - currentOccupancy.Value) < OccupancyTie
            && candidate.Value < current.Value
        );

    public override string ToString() => $"AltLoc({Value})";
}
