namespace Tavrel.Domain.Scenes;

/// <summary>
/// The placement of the whole scene in the room. Equality means "the same point of view": it is tolerant and ignores
/// the scale, so the type makes no dictionary key.
/// </summary>
public readonly record struct SceneTransform(Coordinate Position, Rotation Rotation, float Scale)
{
    private const float PositionTolerance = 0.01f;
    private const float AngleToleranceDegrees = 5;

    public static SceneTransform InitialTransform => new(Coordinate.Zero, Rotation.Identity, 0.02f);

    /// <summary>
    /// Whether this is the view that the scene's first content was framed with, which nobody chose. Equality ignores it.
    /// </summary>
    public bool IsDefault { get; init; }

    /// <summary>Whether somebody chose this point of view: it is neither a new scene's nor a default one.</summary>
    public bool IsChosen => !IsDefault && !(this == InitialTransform && Scale == InitialTransform.Scale);

    /// <summary>Subtracted from the position when a point of view is stored, and added back when it is applied.</summary>
    public static AngstromVector CameraOffset => new(0, 0, 0.5f);

    /// <summary>This placement in the room, as it is stored: relative to the viewer's reference pose, or to the origin.</summary>
    public SceneTransform ToPointOfView((Coordinate Position, Rotation Rotation)? viewReference)
    {
        var (eye, gaze) = viewReference ?? (Coordinate.Zero, Rotation.Identity);
        var back = gaze.Inverse();
        var seen = back * new Coordinate(Position.Value - eye.Value);
        return new(new Coordinate(seen.Value - CameraOffset.Value), back * Rotation, Scale);
    }

    public bool Equals(SceneTransform other)
    {
        if (Coordinate.Distance(Position, other.Position).Value > PositionTolerance)
            return false;
        if (Rotation == other.Rotation)
            return true;

        var (x, y, z, w) = Rotation.Inverse() * other.Rotation;
        var angle = 2 * MathF.Atan2(MathF.Sqrt(x * x + y * y + z * z), MathF.Abs(w));
        return float.RadiansToDegrees(angle) < AngleToleranceDegrees;
    }

    public override int GetHashCode() => HashCode.Combine(Position, Rotation);
}
