/*
 * Keeps a last-in, first-out stack that announces each push and pop with its item. Changes are
 * made and raised while the inherited SyncRoot is held, and TryPop goes through Pop, so both raise
 * the same event. Clearing raises one reset in place of the pops.
 */
using System.Collections;

namespace Tavrel.Application.Collections;

/// <inheritdoc cref="ObservableCollectionBase" />
/// <remarks>Enumerates from the top.</remarks>
public sealed class ObservableStack<T> : ObservableCollectionBase, IReadOnlyCollection<T>
{
    private readonly Stack<T> _items = [];
    private readonly Subject<T> _pushed = new();
    private readonly Subject<T> _popped = new();

    public override int Count
    {
        get
        {
            lock (SyncRoot)
                return _items.Count;
        }
    }

    public Observable<T> ObservePush() => _pushed;

    public Observable<T> ObservePop() => _popped;

    public void Push(T item)
    {
        lock (SyncRoot)
        {
            _items.Push(item);
            Raise(_pushed, item);
        }
    }

    /// <exception cref="InvalidOperationException">The stack is empty.</exception>
    public T Pop()
    {
        lock (SyncRoot)
        {
            // Throws on an empty stack before the event is reached, so nothing is announced.
            var item = _items.Pop();
            Raise(_popped, item);
            return item;
        }
    }

    public bool TryPop(out T item)
    {
        lock (SyncRoot)
        {
            // The check and the pop share one lock, so no other thread can empty the stack in
            // between and make Pop throw.
            if (_items.Count == 0)
            {
                item = default!;
                return false;
            }

            item = Pop();
            return true;
        }
    }

    public void Clear()
    {
        lock (SyncRoot)
        {
            // An already empty stack raises no reset.
            if (_items.Count == 0)
                return;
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
        _pushed.Dispose();
        _popped.Dispose();
    }
}
