/*
 * Keeps a keyed map whose changes can be watched as streams. A write takes the inherited SyncRoot,
 * changes the inner dictionary and then raises the matching event before letting go of the lock,
 * so events are raised in the order of the changes. Add and the indexer's setter both go through
 * TryAdd, so a new key is announced as an addition whichever way it comes in. Enumeration walks a
 * copy taken under the lock.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Tavrel.Application.Collections;

public interface IReadOnlyObservableDictionary<TKey, TValue> : IReadOnlyDictionary<TKey, TValue>
{
    Observable<DictionaryItemEvent<TKey, TValue>> ObserveAdd();
    Observable<DictionaryItemEvent<TKey, TValue>> ObserveRemove();
    Observable<DictionaryReplaceEvent<TKey, TValue>> ObserveReplace();
    Observable<Unit> ObserveReset();
    Observable<Unit> ObserveChanged();
    Observable<int> ObserveCountChanged(bool notifyCurrentCount = false);
}

/// <inheritdoc cref="ObservableCollectionBase" />
public sealed class ObservableDictionary<TKey, TValue>
    : ObservableCollectionBase,
        IReadOnlyObservableDictionary<TKey, TValue>
    where TKey : notnull
{
    private readonly Dictionary<TKey, TValue> _items = [];
    private readonly Subject<DictionaryItemEvent<TKey, TValue>> _added = new();
    private readonly Subject<DictionaryItemEvent<TKey, TValue>> _removed = new();
    private readonly Subject<DictionaryReplaceEvent<TKey, TValue>> _replaced = new();

    public override int Count => _items.Count;

    /// <summary>
    /// Enumerates this object and not the inner dictionary, so each pass copies the entries under
    /// the lock first, and a later pass sees later changes.
    /// </summary>
    public IEnumerable<TKey> Keys => this.Select(pair => pair.Key);

    public IEnumerable<TValue> Values => this.Select(pair => pair.Value);

    /// <summary>
    /// Reading an absent key throws KeyNotFoundException; writing one adds it.
    /// </summary>
    public TValue this[TKey key]
    {
        get
        {
            lock (SyncRoot)
                return _items[key];
        }
        set
        {
            lock (SyncRoot)
            {
                // TryAdd enters SyncRoot again, which the thread that holds it may do. A new key
                // ends here with an add event; with "a" held as 1, setting "a" to 2 goes on and
                // raises a replacement of 1 by 2. Setting an equal value raises one as well.
                if (TryAdd(key, value))
                    return;
                var old = _items[key];
                _items[key] = value;
                Raise(_replaced, new(key, old, value));
            }
        }
    }

    public Observable<DictionaryItemEvent<TKey, TValue>> ObserveAdd() => _added;

    public Observable<DictionaryItemEvent<TKey, TValue>> ObserveRemove() => _removed;

    public Observable<DictionaryReplaceEvent<TKey, TValue>> ObserveReplace() => _replaced;

    public void Add(TKey key, TValue value)
    {
        if (!TryAdd(key, value))
            throw new ArgumentException($"The key {key} is already present.", nameof(key));
    }

    public bool TryAdd(TKey key, TValue value)
    {
        lock (SyncRoot)
        {
            if (!_items.TryAdd(key, value))
                return false;
            Raise(_added, new(key, value));
            return true;
        }
    }

    public bool Remove(TKey key)
    {
        lock (SyncRoot)
        {
            // Takes the value out in the same step, because the event has to carry what is gone.
            // An absent key raises nothing.
            if (!_items.Remove(key, out var value))
                return false;
            Raise(_removed, new(key, value));
            return true;
        }
    }

    public void Clear()
    {
        lock (SyncRoot)
        {
            // No removal is raised per entry, so a subscriber that tracks the entries must handle
            // the reset too. It is raised even if the dictionary was already empty.
            _items.Clear();
            RaiseReset();
        }
    }

    /// <summary>Replaces the list's contents with the values, as one consistent view, without allocating.</summary>
    public void CopyValuesTo(List<TValue> values)
    {
        values.Clear();
        lock (SyncRoot)
        {
            foreach (var value in _items.Values)
                values.Add(value);
        }
    }

    /// <summary>Whether any value matches, without allocating.</summary>
    public bool AnyValue(Func<TValue, bool> match)
    {
        lock (SyncRoot)
        {
            // The match runs while the lock is held, so it should be quick, and it must not add
            // entries here: that would make this loop throw.
            foreach (var value in _items.Values)
            {
                if (match(value))
                    return true;
            }

            return false;
        }
    }

    public bool ContainsKey(TKey key) => TryGetValue(key, out _);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        lock (SyncRoot)
            return _items.TryGetValue(key, out value);
    }

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator()
    {
        lock (SyncRoot)
            return _items.ToList().GetEnumerator();
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private protected override void DisposeEvents()
    {
        _added.Dispose();
        _removed.Dispose();
        _replaced.Dispose();
    }
}
