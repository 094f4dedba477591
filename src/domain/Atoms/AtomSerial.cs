namespace Tavrel.Domain.Atoms;

/// <summary>An atom's identity within its model. Unlike its index, it stays the same from version to version.</summary>
public readonly record struct AtomSerial(int Value) : IComparable<AtomSerial>
{
    public static AtomSerial First => new(1);

    public int CompareTo(AtomSerial other) => Value.CompareTo(other.Value);

    public override string ToString() => $"AtomSerial({Value})";

    public static AtomSerial operator +(AtomSerial serial, int offset) => new(serial.Value + offset);
}

public static class AtomSerialExtensions
{
    /// <summary>A serial that occurs more than once keeps its first position.</summary>
    public static Dictionary<AtomSerial, int> ToIndexBySerial(this IReadOnlyList<AtomSerial> serials)
    {
        var indices = new Dictionary<AtomSerial, int>(serials.Count);
        for (var i = 0; i < serials.Count; i++)
            indices.TryAdd(serials[i], i);
        return indices;
    }
}
