/*
 * Wraps a residue's number so that it sorts numerically; subtracting two gives a plain, signed
 * int.
 */
namespace Tavrel.Domain.Atoms;

public readonly record struct ResidueSerial(int Value) : IComparable<ResidueSerial>
{
    public int CompareTo(ResidueSerial other) => Value.CompareTo(other.Value);

    public override string ToString() => $"ResidueSerial({Value})";

    public static int operator -(ResidueSerial l, ResidueSerial r) => l.Value - r.Value;
}
