namespace Tavrel.Domain.Scenes;

/// <summary>The rigid placement of an entry: it maps model coordinates to scene coordinates.</summary>
public readonly record struct MoleculeTransform(Coordinate Position, Rotation Rotation)
{
    public static MoleculeTransform Identity => new(Coordinate.Zero, Rotation.Identity);

    private AngstromVector Translation => new(Position.Value);

    public Coordinate Transform(Coordinate point) => Rotation * point + Translation;

    public AngstromVector TransformDirection(AngstromVector direction) => Rotation * direction;

    /// <summary>The transform that applies <paramref name="other"/> first and this one second.</summary>
    public MoleculeTransform Compose(MoleculeTransform other) =>
        new(Transform(other.Position), Rotation * other.Rotation);

    public MoleculeTransform Inverse()
    {
        var inverse = Rotation.Inverse();
        return new(Coordinate.Zero - inverse * Translation, inverse);
    }
}
