namespace Tavrel.Domain.Models;

/// <summary>One position for each atom of a model, in the model's atom order.</summary>
public sealed class Frame(IReadOnlyList<Coordinate> coordinates) : IEquatable<Frame>
{
    public interface ITranslator<T>
    {
        T ToModel(IReadOnlyList<Coordinate> coordinates);

        Frame ToEntity(T model);
    }

    /// <summary>Copies the sequence; the other constructor keeps its list.</summary>
    public Frame(IEnumerable<Coordinate> coordinates)
        : this(coordinates.ToArray()) { }

    public IReadOnlyList<Coordinate> Coordinates { get; set; } = coordinates;

    public Frame Duplicate() => new(Coordinates.ToArray());

    public T ToModel<T>(ITranslator<T> translator) => translator.ToModel(Coordinates);

    public bool Equals(Frame? other) => other is not null && Coordinates.SequenceEqual(other.Coordinates);

    public override bool Equals(object? obj) => Equals(obj as Frame);

    public override int GetHashCode() =>
        Coordinates.Count == 0 ? 0 : HashCode.Combine(Coordinates.Count, Coordinates[0]);
}
