/*
 * Wraps a chain's name, with exact equality but an order that ignores case. A CompareTo of 0
 * therefore doesn't mean equal; IgnoreCaseComparer serves dictionaries and sets that should treat
 * "A" and "a" as one.
 */
namespace Tavrel.Domain.Atoms;

/// <summary>A chain's name. "A" and "a" are different chains that sort as equal.</summary>
public readonly record struct ChainName(string Value) : IComparable<ChainName>
{
    public int CompareTo(ChainName other) => StringComparer.OrdinalIgnoreCase.Compare(Value, other.Value);

    public override string ToString() => $"ChainName({Value})";

    public static implicit operator string(ChainName name) => name.Value;

    public static explicit operator ChainName(string name) => new(name);

    public sealed class IgnoreCaseComparer : IEqualityComparer<ChainName>
    {
        public bool Equals(ChainName x, ChainName y) => x.CompareTo(y) == 0;

        /// <summary>
        /// A default ChainName holds null and hashes to 0.
        /// </summary>
        public int GetHashCode(ChainName name) => name.Value?.GetHashCode(StringComparison.OrdinalIgnoreCase) ?? 0;
    }
}
