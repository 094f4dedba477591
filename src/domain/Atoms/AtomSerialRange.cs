namespace Tavrel.Domain.Atoms;

/// <summary>
/// A set of atom serials as inclusive pairs sorted by their start. Pairs are never merged, so the same serials cut
/// differently make a different value.
/// </summary>
public readonly record struct AtomSerialRange
{
    private readonly (AtomSerial From, AtomSerial To)[]? _ranges;
    private readonly int _hashcode;

    /// <summary>The highest end among the pairs up to each, which lets a binary search cope with overlapping pairs.</summary>
    private readonly int[]? _reach;

    public AtomSerialRange(IEnumerable<(AtomSerial From, AtomSerial To)> ranges, IEnumerable<AtomSerial> sets)
    {
        _ranges = [.. ranges.Concat(sets.Select(serial => (From: serial, To: serial))).OrderBy(pair => pair.From)];
        _reach = new int[_ranges.Length];
        for (var i = 0; i < _ranges.Length; i++)
        {
            _reach[i] = Math.Max(_ranges[i].To.Value, i > 0 ? _reach[i - 1] : int.MinValue);
            _hashcode = HashCode.Combine(_hashcode, _ranges[i]);
        }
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
        var (started, end) = (0, _ranges?.Length ?? 0);
        while (started < end)
        {
            var middle = (started + end) / 2;
            (started, end) = _ranges![middle].From.Value <= serial.Value ? (middle + 1, end) : (started, middle);
        }

        return started > 0 && _reach![started - 1] >= serial.Value;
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
