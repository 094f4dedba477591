/*
 * Keeps an ordered list whose changes can be watched as streams, each event carrying the index it
 * happened at. A write takes the inherited SyncRoot, changes the inner list and raises its event
 * before letting go. Add and AddRange end in Insert, and Remove ends in RemoveAt, so additions and
 * removals are each raised from one place. These calls nest the lock, which its holder may enter
 * again.
 */
using System.Collections;

namespace Tavrel.Application.Collections;

public interface IReadOnlyObservableList<T> : IReadOnlyList<T>
{
    Observable<ListItemEvent<T>> ObserveAdd();
    Observable<ListItemEvent<T>> ObserveRemove();
    Observable<ListReplaceEvent<T>> ObserveReplace();
    Observable<Unit> ObserveReset();
    Observable<Unit> ObserveChanged();
    Observable<int> ObserveCountChanged(bool notifyCurrentCount = false);
}

/// <inheritdoc cref="ObservableCollectionBase" />
public sealed class ObservableList<T> : ObservableCollectionBase, IReadOnlyObservableList<T>
{
    private readonly List<T> _items = [];
    private readonly Subject<ListItemEvent<T>> _added = new();
    private readonly Subject<ListItemEvent<T>> _removed = new();
    private readonly Subject<ListReplaceEvent<T>> _replaced = new();

    public override int Count => _items.Count;

    public T this[int index]
    {
        get
        {
            lock (SyncRoot)
                return _items[index];
        }
        set
        {
            lock (SyncRoot)
            {
                // Read first because the event carries both values; a bad index also throws here,
                // before anything is changed or raised.
                var old = _items[index];
                _items[index] = value;
                Raise(_replaced, new(index, old, value));
            }
        }
    }

    public Observable<ListItemEvent<T>> ObserveAdd() => _added;

    public Observable<ListItemEvent<T>> ObserveRemove() => _removed;

    public Observable<ListReplaceEvent<T>> ObserveReplace() => _replaced;

    public void Add(T item)
    {
        // The count has to be read under the lock that Insert runs in, or another thread's change
        // could make it stale. With three items, the new one is announced at index 3.
        lock (SyncRoot)
            Insert(_items.Count, item);
    }

    public void AddRange(IEnumerable<T> items)
    {
        // Held over the whole loop, so no other thread's change lands between the items. Each item
        // raises its own add event, and if the source throws midway, the earlier items stay.
        lock (SyncRoot)
        {
            foreach (var item in items)
                Add(item);
        }
    }

    public void Insert(int index, T item)
    {
        lock (SyncRoot)
        {
            _items.Insert(index, item);
            Raise(_added, new(index, item));
        }
    }

    public int IndexOf(T item)
    {
        lock (SyncRoot)
            return _items.IndexOf(item);
    }

    public bool Remove(T item)
    {
        lock (SyncRoot)
        {
            // Finds the first equal item only; -1 means there is none, and then nothing is raised.
            var index = _items.IndexOf(item);
            if (index >= 0)
                RemoveAt(index);
            return index >= 0;
        }
    }

    public void RemoveAt(int index)
    {
        lock (SyncRoot)
        {
            var item = _items[index];
            _items.RemoveAt(index);
            Raise(_removed, new(index, item));
        }
    }

    public void Clear()
    {
        lock (SyncRoot)
        {
            _items.Clear();
            RaiseReset();
        }
    }

    public IEnumerator<T> GetEnumerator()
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
