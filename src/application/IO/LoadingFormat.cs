namespace Tavrel.Application.IO;

/// <summary>The kind of a file, by its lower-case names. Two formats are equal when they share a name.</summary>
public readonly record struct LoadingFormat
{
    private readonly string[]? _names;

    public LoadingFormat(params string[] names) => _names = Array.ConvertAll(names, name => name.ToLowerInvariant());

    public IReadOnlyList<string> Value => _names ?? [];

    public static explicit operator LoadingFormat(string name) => new(name);

    public bool Equals(LoadingFormat other) => Value.Intersect(other.Value).Any();

    // Any two formats may be linked by a third, so only a constant agrees with the equality.
    public override int GetHashCode() => 0;

    public override string ToString() => $"LoadingFormat({string.Join(',', Value)})";
}
