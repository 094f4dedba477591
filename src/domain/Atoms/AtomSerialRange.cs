namespace Tavrel.Domain.Atoms;

/// <summary>
/// A set of atom serials as inclusive pairs sorted by their start. Pairs are never merged, so the same serials cut
/// differently make a different value.
/// </summary>
public readonly record struct AtomSerialRange
{
    private readonly (AtomSerial From, AtomSerial To)[]? _ranges;
    private readonly int _hashcode;

    public AtomSerialRange(IEnumerable<(AtomSerial From, AtomSerial To)> ranges, IEnumerable<AtomSerial> sets)
    {
        _ranges = [.. ranges.Concat(sets.Select(serial => (From: serial, To: serial))).OrderBy(pair => pair.From)];
        foreach (var pair in _ranges)
            _hashcode = HashCode.Combine(_hashcode, pair);
    }

    public IReadOnlyList<(AtomSerial From, AtomSerial To)> Ranges => _ranges ?? [];

    /// <summary>Compresses loose serials, in any order, into runs.</summary>
    public static AtomSerialRange Of(params IEnumerable<AtomSerial> serials)
    {
        var builder = new AtomSerialRangeBuilder();
        builder.Add(serials);
        return builder.Build();
    }

    public bool IsInRange(AtomSerial serial)
    {
        foreach (var (from, to) in _ranges.AsSpan())
        {
            if (serial.Value < from.Value)
                return false;
            if (serial.Value <= to.Value)
                return true;
        }

        return false;
    }

    public IEnumerable<AtomSerial> GetAtomSerials()
    {
        foreach (var (from, to) in Ranges)
        {
            // A wider counter, so that a pair that ends at the largest serial ends at all.
            for (long value = from.Value; value <= to.Value; value++)
                yield return new AtomSerial((int)value);
        }
    }

    public bool Equals(AtomSerialRange other) => _ranges.AsSpan().SequenceEqual(other._ranges);

    public override int GetHashCode() => _hashcode;

    public override string ToString() =>
        $"AtomSerialRange({string.Join(", ", Ranges.Select(pair => $"{pair.From.Value}..{pair.To.Value}"))})";
}
