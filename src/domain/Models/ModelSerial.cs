/*
 * Wraps an integer so that model numbers, of which the first is 1, sort by their value.
 */
namespace Tavrel.Domain.Models;

/// <summary>A model's number within its entry.</summary>
public readonly record struct ModelSerial(int Value) : IComparable<ModelSerial>
{
    public static ModelSerial First => new(1);

    public int CompareTo(ModelSerial other) => Value.CompareTo(other.Value);

    public override string ToString() => $"ModelSerial({Value})";
}
