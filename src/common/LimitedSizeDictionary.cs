using System.Diagnostics.CodeAnalysis;

namespace Tavrel.Common;

public interface ISize
{
    /// <summary>In bytes. It must not change while the value is stored.</summary>
    uint Size { get; }
}

/// <summary>A map that drops its oldest entries to stay within a byte cap. Reading renews nothing. Not thread-safe.</summary>
/// <remarks>
/// Every operation takes the same time however many entries it holds: a cache of tens of thousands of small values
/// that drops one for each that it takes would otherwise spend its time closing up its order.
/// </remarks>
public sealed class LimitedSizeDictionary<TKey, TValue>(uint sizeInBytes)
    where TKey : notnull
    where TValue : ISize
{
    /// <summary>Oldest first.</summary>
    private readonly LinkedList<KeyValuePair<TKey, TValue>> _order = [];
    private readonly Dictionary<TKey, LinkedListNode<KeyValuePair<TKey, TValue>>> _entries = [];
    private long _currentSize;

    /// <summary>Oldest first.</summary>
    public IEnumerable<TKey> Keys => _order.Select(entry => entry.Key);

    /// <summary>Oldest first.</summary>
    public IEnumerable<TValue> Values => _order.Select(entry => entry.Value);

    public TValue this[TKey key]
    {
        get => _entries[key].Value.Value;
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

        var node = new LinkedListNode<KeyValuePair<TKey, TValue>>(new(key, value));
        _entries.Add(key, node);
        _order.AddLast(node);
        _currentSize += value.Size;
        while (_currentSize > sizeInBytes)
            Remove(_order.First!.Value.Key);
    }

    /// <exception cref="KeyNotFoundException">The key is absent.</exception>
    public bool Remove(TKey key)
    {
        var node = _entries[key];
        _currentSize -= node.Value.Value.Size;
        _order.Remove(node);
        return _entries.Remove(key);
    }

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        var isThere = _entries.TryGetValue(key, out var node);
        value = isThere ? node!.Value.Value : default;
        return isThere;
    }

    public bool ContainsKey(TKey key) => _entries.ContainsKey(key);

    public int Count() => _entries.Count;

    public void Clear()
    {
        _entries.Clear();
        _order.Clear();
        _currentSize = 0;
    }
}
