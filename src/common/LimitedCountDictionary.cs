/*
 * Relies on the index order of an OrderedDictionary as the age order: Add appends at the end and
 * trims from index 0. The indexer's setter goes through Remove and Add, so overwriting a key makes
 * it the newest.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tavrel.Common;

/// <summary>A map that drops its oldest entries to stay within a count. Reading renews nothing. Not thread-safe.</summary>
public sealed class LimitedCountDictionary<TKey, TValue>(int count)
    where TKey : notnull
{
    private readonly OrderedDictionary<TKey, TValue> _entries = [];

    /// <summary>Newest first.</summary>
    public IEnumerable<TKey> Keys => _entries.Keys.Reverse();

    /// <summary>
    /// Oldest first, the opposite direction to Keys.
    /// </summary>
    public IEnumerable<TValue> Values => _entries.Values;

    public TValue this[TKey key]
    {
        get => _entries[key];
        set
        {
            // Add throws on a key that is present, so the old entry has to go first.
            Remove(key);
            Add(key, value);
        }
    }

    public void Add(TKey key, TValue value)
    {
        // With a count of 2 holding a and b, adding c drops a.
        _entries.Add(key, value);
        while (_entries.Count > count)
            _entries.RemoveAt(0);
    }

    public bool Remove(TKey key) => _entries.Remove(key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => _entries.TryGetValue(key, out value);

    public bool ContainsKey(TKey key) => _entries.ContainsKey(key);

    public int Count() => _entries.Count;

    public void Clear() => _entries.Clear();
}
