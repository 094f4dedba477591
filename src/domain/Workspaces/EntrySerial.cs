namespace Tavrel.Domain.Workspaces;

/// <summary>The number of an entry within its workspace. Only the uninitialised default is 0.</summary>
public readonly record struct EntrySerial : IComparable<EntrySerial>
{
    public EntrySerial(int value) =>
        Value = value != 0 ? value : throw new ArgumentException("Value cannot be 0.", nameof(value));

    public int Value { get; }

    public static EntrySerial First => new(1);

    /// <summary>Reserved for ligands that belong to no entry yet; no workspace hands it out.</summary>
    public static EntrySerial LigandsFromScratch => new(-1);

    public static EntrySerial operator +(EntrySerial serial, int offset) => new(serial.Value + offset);

    public static implicit operator int(EntrySerial serial) => serial.Value;

    public int CompareTo(EntrySerial other) => Value.CompareTo(other.Value);

    public override string ToString() => $"EntrySerial({Value})";
}
