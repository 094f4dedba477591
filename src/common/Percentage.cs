/*
 * Holds a fraction that is clamped once, on construction, and cannot change afterwards. Ordering
 * and the operators go through CompareTo, while ToInt and FromInt convert to and from whole
 * percents.
 */
namespace Tavrel.Common;

/// <summary>A fraction clamped to 0..1. The operators compare exactly; <see cref="Equals(Percentage)"/> tolerates rounding.</summary>
public readonly struct Percentage(float value) : IEquatable<Percentage>, IComparable<Percentage>
{
    /// <summary>
    /// The default struct skips this initializer and holds 0, the same as Empty.
    /// </summary>
    public float Value { get; } = Math.Clamp(value, 0, 1);

    public static Percentage Full => new(1);
    public static Percentage Half => new(0.5f);
    public static Percentage Empty => new(0);

    /// <summary>
    /// Out-of-range input is clamped by the constructor: 250 becomes 1 and -5 becomes 0.
    /// </summary>
    public static Percentage FromInt(int value) => new(value / 100f);

    /// <summary>
    /// MathF.Round takes halves to the even neighbour, so 0.125 gives 12, not 13.
    /// </summary>
    public int ToInt() => (int)MathF.Round(Value * 100);

    public int CompareTo(Percentage other) => Value.CompareTo(other.Value);

    public bool Equals(Percentage other) => Maths.Approximately(Value, other.Value);

    public override bool Equals(object? obj) => obj is Percentage other && Equals(other);

    public override int GetHashCode() => Value.GetHashCode();

    public override string ToString() => $"Percentage({ToInt()}%)";

    /// <summary>
    /// Built on CompareTo, it agrees with the ordering operators: exactly one of &lt;, == and &gt;
    /// holds for two values.
    /// </summary>
    public static bool operator ==(Percentage a, Percentage b) => a.CompareTo(b) == 0;

    public static bool operator !=(Percentage a, Percentage b) => a.CompareTo(b) != 0;

    public static bool operator <(Percentage a, Percentage b) => a.CompareTo(b) < 0;

    public static bool operator >(Percentage a, Percentage b) => a.CompareTo(b) > 0;

    public static bool operator <=(Percentage a, Percentage b) => a.CompareTo(b) <= 0;

    public static bool operator >=(Percentage a, Percentage b) => a.CompareTo(b) >= 0;
}
