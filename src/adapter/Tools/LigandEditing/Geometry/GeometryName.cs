/*
 * Wraps a geometry's name in a value type, so that it is passed and compared as a geometry and not
 * as a loose string. Equality, the operators and the hash rest on the exact text, so names that
 * differ in case are different geometries.
 */
namespace Tavrel.Adapter.Tools.LigandEditing.Geometry;

/// <summary>The name of a guide geometry, compared ordinally.</summary>
public readonly struct GeometryName(string value) : IEquatable<GeometryName>
{
    public static GeometryName Linear => new("Linear");
    public static GeometryName Trigonal => new("Trigonal");
    public static GeometryName Tetrahedral => new("Tetrahedral");
    public static GeometryName TrigonalBipyramidal => new("TrigonalBipyramidal");
    public static GeometryName Octahedral => new("Octahedral");

    public string Value { get; } = value;

    public bool Equals(GeometryName other) => string.Equals(Value, other.Value, StringComparison.Ordinal);

    public override bool Equals(object? obj) => obj is GeometryName other && Equals(other);

    /// <summary>
    /// default(GeometryName) skips the constructor and holds null, so the hash falls back to 0.
    /// </summary>
    public override int GetHashCode() => Value?.GetHashCode(StringComparison.Ordinal) ?? 0;

    public override string ToString() => $"GeometryName({Value})";

    public static bool operator ==(GeometryName left, GeometryName right) => left.Equals(right);

    public static bool operator !=(GeometryName left, GeometryName right) => !left.Equals(right);
}
