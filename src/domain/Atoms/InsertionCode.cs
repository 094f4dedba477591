namespace Tavrel.Domain.Atoms;

/// <summary>The letter that tells apart residues with the same serial, as in 52 and 52A.</summary>
public readonly record struct InsertionCode(char Value) : IComparable<InsertionCode>
{
    public static InsertionCode Empty => new(' ');

    public int CompareTo(InsertionCode other) => Value.CompareTo(other.Value);

    public override string ToString() => $"InsertCode({Value})";

    public static int operator -(InsertionCode l, InsertionCode r) => l.Value - r.Value;
}
