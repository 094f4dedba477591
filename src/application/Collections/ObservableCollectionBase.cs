namespace Tavrel.Application.Collections;

/// <summary>
/// A collection that any thread may change. Each operation holds <see cref="SyncRoot"/> and raises its events before it
/// lets go, so observers see changes in order; enumeration works on a copy.
/// </summary>
public abstract class ObservableCollectionBase : IDisposable
{
    private readonly Subject<Unit> _reset = new();
    private readonly Subject<Unit> _changed = new();

    /// <summary>Hold it to make several operations one, such as reading the items and subscribing.</summary>
    public Lock SyncRoot { get; } = new();

    public abstract int Count { get; }

    /// <summary>Raised when the collection is cleared, in place of a removal for each item.</summary>
    public Observable<Unit> ObserveReset() => _reset;

    /// <summary>Raised after the specific event of every change.</summary>
    public Observable<Unit> ObserveChanged() => _changed;

    public Observable<int> ObserveCountChanged(bool notifyCurrentCount = false) =>
        Observable.Create<int>(observer =>
        {
            lock (SyncRoot)
            {
                var counts = _changed.Select(_ => Count).Prepend(Count).DistinctUntilChanged();
                return counts.Skip(notifyCurrentCount ? 0 : 1).Subscribe(observer.OnNext);
            }
        });

    private protected void Raise<TEvent>(Subject<TEvent> subject, TEvent change)
    {
        subject.OnNext(change);
        _changed.OnNext(Unit.Default);
    }

    private protected void RaiseReset() => Raise(_reset, Unit.Default);

    /// <summary>Completes the observers of every event.</summary>
    public void Dispose()
    {
        DisposeEvents();
        _reset.Dispose();
        _changed.Dispose();
    }

    /// <summary>Disposes the subjects of the collection's own events.</summary>
    private protected abstract void DisposeEvents();
}
