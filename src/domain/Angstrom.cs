/*
 * Wraps a float so that lengths have a type of their own, with arithmetic that works on the raw
 * value. The comparison operators go through CompareTo, so unlike with plain floats NaN < 1 and
 * NaN <= NaN are true.
 */
namespace Tavrel.Domain;

/// <summary>A length in Ångström. Its order is total: NaN equals NaN and lies below every number.</summary>
public readonly record struct Angstrom(float Value) : IComparable<Angstrom>, IComparable
{
    public int CompareTo(Angstrom other) => Value.CompareTo(other.Value);

    /// <summary>
    /// Null throws too, as does a bare float.
    /// </summary>
    public int CompareTo(object? obj) =>
        obj is Angstrom other
            ? CompareTo(other)
            : throw new InvalidOperationException($"Can't compare Angstrom to {obj?.GetType()}");

    /// <summary>
    /// Follows the current culture, group separators included, so the text is for display and not
    /// for parsing.
    /// </summary>
    public override string ToString() => $"{Value:N4}A";

    public static Angstrom operator +(Angstrom l, Angstrom r) => new(l.Value + r.Value);

    public static Angstrom operator -(Angstrom l, Angstrom r) => new(l.Value - r.Value);

    public static Angstrom operator -(Angstrom a) => new(-a.Value);

    public static Angstrom operator *(Angstrom l, float scalar) => new(l.Value * scalar);

    /// <summary>
    /// The product is really an area, though its type still says length.
    /// </summary>
    public static Angstrom operator *(Angstrom l, Angstrom r) => new(l.Value * r.Value);

    public static Angstrom operator /(Angstrom l, float scalar) => new(l.Value / scalar);

    public static bool operator <(Angstrom l, Angstrom r) => l.CompareTo(r) < 0;

    public static bool operator >(Angstrom l, Angstrom r) => l.CompareTo(r) > 0;

    public static bool operator <=(Angstrom l, Angstrom r) => l.CompareTo(r) <= 0;

    public static bool operator >=(Angstrom l, Angstrom r) => l.CompareTo(r) >= 0;
}
