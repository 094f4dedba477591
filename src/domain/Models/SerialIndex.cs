using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Models;

/// <summary>
/// The first row of each serial of a column. A model's serials nearly always run with few gaps, so the index is a plain
/// table, several times faster to build and to read than the dictionary that scattered serials get.
/// </summary>
public sealed class SerialIndex
{
    private const int MaxSlotsPerSerial = 4;

    private readonly int _first;
    private readonly int[] _table = [];
    private readonly Dictionary<AtomSerial, int>? _scattered;

    public SerialIndex(IReadOnlyList<AtomSerial> column)
    {
        var serials = column.AsArray();
        var (min, max) = (int.MaxValue, int.MinValue);
        foreach (var serial in serials)
            (min, max) = (Math.Min(min, serial.Value), Math.Max(max, serial.Value));

        var slots = Math.Max(0, (long)max - min + 1);
        if (slots > (long)MaxSlotsPerSerial * serials.Length)
        {
            _scattered = serials.ToIndexBySerial();
            return;
        }

        (_first, _table) = (min, new int[slots]);
        Array.Fill(_table, -1);
        for (var row = serials.Length - 1; row >= 0; row--)
            _table[serials[row].Value - min] = row;
    }

    /// <summary>The row of a serial that must be there.</summary>
    public int this[AtomSerial serial] =>
        Find(serial) is >= 0 and var row ? row : throw new KeyNotFoundException($"No atom has {serial}.");

    /// <summary>The row of a serial, or -1.</summary>
    public int Find(AtomSerial serial)
    {
        if (_scattered is not null)
            return _scattered.TryGetValue(serial, out var row) ? row : -1;

        var slot = (uint)(serial.Value - _first);
        return slot < _table.Length ? _table[slot] : -1;
    }

    public bool Contains(AtomSerial serial) => Find(serial) >= 0;

    public bool Lacks(AtomSerial serial) => Find(serial) < 0;

    public int RowToAlter(AtomSerial serial) =>
        Find(serial) is >= 0 and var row
            ? row
            : throw new InvalidOperationException("Diff is trying to alter an unknown serial");
}
