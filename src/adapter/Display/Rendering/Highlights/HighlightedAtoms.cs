using System.Collections;
using System.Numerics;

namespace Tavrel.Adapter.Display.Rendering.Highlights;

/// <summary>
/// Values by atom index, gone through in ascending order of index. Looking up, setting and removing one atom costs the
/// same however many are held, and going through them all costs one bit for each atom of the model besides.
/// </summary>
internal sealed class HighlightedAtoms<T> : IEnumerable<KeyValuePair<int, T>>
{
    private readonly Dictionary<int, T> _values = [];
    private ulong[] _present = [];

    public int Count => _values.Count;

    public T this[int atom]
    {
        set
        {
            _values[atom] = value;
            var word = atom >> 6;
            if (word >= _present.Length)
                Array.Resize(ref _present, Math.Max(word + 1, _present.Length * 2));
            _present[word] |= 1UL << atom;
        }
    }

    public bool TryGetValue(int atom, out T value) => _values.TryGetValue(atom, out value!);

    public T? GetValueOrDefault(int atom) => _values.GetValueOrDefault(atom);

    public bool Remove(int atom)
    {
        if (!_values.Remove(atom))
            return false;
        _present[atom >> 6] &= ~(1UL << atom);
        return true;
    }

    public IEnumerator<KeyValuePair<int, T>> GetEnumerator()
    {
        for (var word = 0; word < _present.Length; word++)
        {
            for (var bits = _present[word]; bits != 0; bits &= bits - 1)
            {
                var atom = (word << 6) + BitOperations.TrailingZeroCount(bits);
                yield return new(atom, _values[atom]);
            }
        }
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
