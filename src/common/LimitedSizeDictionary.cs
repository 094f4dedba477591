using System.Diagnostics.CodeAnalysis;

namespace Tavrel.Common;

public interface ISize
{
    /// <summary>In bytes. It must not change while the value is stored.</summary>
    uint Size { get; }
}

/// <summary>A map that drops its oldest entries to stay within a byte cap. Reading renews nothing. Not thread-safe.</summary>
public sealed class LimitedSizeDictionary<TKey, TValue>(uint sizeInBytes)
    where TKey : notnull
    where TValue : ISize
{
    private readonly OrderedDictionary<TKey, TValue> _entries = [];
    private long _currentSize;

    /// <summary>Oldest first.</summary>
    public IEnumerable<TKey> Keys => _entries.Keys;

    public IEnumerable<TValue> Values => _entries.Values;

    public TValue this[TKey key]
    {
        get => _entries[key];
        set
        {
            if (ContainsKey(key))
                Remove(key);
            Add(key, value);
        }
    }

    public void Add(TKey key, TValue value)
    {
        if (value.Size > sizeInBytes)
            throw new ArgumentException("Value too big for the dictionary capacity");

        _entries.Add(key, value);
        _currentSize += value.Size;
        while (_currentSize > sizeInBytes)
            Remove(_entries.GetAt(0).Key);
    }

    /// <exception cref="KeyNotFoundException">The key is absent.</exception>
    public bool Remove(TKey key)
    {
        _currentSize -= _entries[key].Size;
        return _entries.Remove(key);
    }

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => _entries.TryGetValue(key, out value);

    public bool ContainsKey(TKey key) => _entries.ContainsKey(key);

    public int Count() => _entries.Count;

    public void Clear()
    {
        _entries.Clear();
        _currentSize = 0;
    }
}
