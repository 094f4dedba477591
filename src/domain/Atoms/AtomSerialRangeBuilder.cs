/*
 * Gathers serials in any order; Build sorts them and cuts them into runs and singles. It doesn't
 * empty the list, so a later Build covers the earlier serials too.
 */
namespace Tavrel.Domain.Atoms;

/// <summary>Collects loose serials and compresses them into an <see cref="AtomSerialRange"/>.</summary>
public sealed class AtomSerialRangeBuilder
{
    private readonly List<AtomSerial> _serials = [];

    public void Add(AtomSerial serial) => _serials.Add(serial);

    public void Add(IEnumerable<AtomSerial> serials) => _serials.AddRange(serials);

    public AtomSerialRange Build()
    {
        _serials.Sort();
        List<(AtomSerial, AtomSerial)> pairs = [];
        List<AtomSerial> singles = [];
        for (var start = 0; start < _serials.Count; )
        {
            var last = start;
            // A duplicate ends a run: 5, 5, 6 gives the single 5 and the pair 5..6.
            while (last + 1 < _serials.Count && _serials[last + 1] == _serials[last] + 1)
                last++;

            if (last == start)
                singles.Add(_serials[start]);
            else
                pairs.Add((_serials[start], _serials[last]));
            start = last + 1;
        }

        return new AtomSerialRange(pairs, singles);
    }
}
