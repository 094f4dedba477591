using Tavrel.Server.Hosting;

namespace Tavrel.Server.Jobs;

/// <summary>
/// The memory that loads share. A load that needs little goes at once; a larger one waits, in the order of asking, until
/// what the loads before it hold leaves room for it, and is told its place as it moves up; one goes whatever it needs
/// when it would be alone. What the large loads took goes back to the system once the last of them is over. Open to any
/// thread.
/// </summary>
/// <param name="capacity">In bytes.</param>
internal sealed class LoadBudget(long capacity, MemoryReturn memory)
{
    /// <summary>A structure of some hundred thousand atoms, which goes at once, past any wait.</summary>
    public const long SmallBytes = 64 << 20;

    /// <summary>In bytes: a load that needs more than all of it is refused before it is read.</summary>
    public long Capacity => capacity;

    private readonly Lock _lock = new();
    private readonly LinkedList<Hold> _waiting = [];
    private long _held;
    private int _large;

    /// <summary>A hold on nothing yet: <see cref="Hold.Reserve" /> fills it, and its disposal gives back what it holds.</summary>
    public Hold Open() => new(this);

    private void Dispatch()
    {
        // Under the lock.
        while (_waiting.First is { Value: var next } && HasRoomFor(next.Bytes))
        {
            _waiting.RemoveFirst();
            Admit(next);
            next.Entered.TrySetResult();
        }

        var place = 0;
        foreach (var waiting in _waiting)
            waiting.Tell(++place);
    }

    private void Admit(Hold hold)
    {
        hold.IsHeld = true;
        _held += hold.Bytes;
        if (hold.Bytes <= SmallBytes)
            return;
        _large++;
        memory.Begin();
    }

    /// <summary>What one load holds of the budget, or waits for.</summary>
    internal sealed class Hold(LoadBudget budget) : IDisposable
    {
        private Action<int>? _tell;
        private int _place;
        private bool _isDisposed;

        public long Bytes { get; private set; }

        public bool IsHeld { get; set; }

        public TaskCompletionSource Entered { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        /// <summary>Waits for room for this many bytes, while it is told its place, from 1, each time that it moves.</summary>
        /// <param name="tell">Called under the budget's lock: it must not wait.</param>
        public async Task Reserve(long bytes, Action<int> tell, CancellationToken cancellation)
        {
            lock (budget._lock)
            {
                ObjectDisposedException.ThrowIf(_isDisposed, this);
                (Bytes, _tell) = (Math.Max(bytes, 0), tell);
                if (Bytes <= SmallBytes || budget._waiting.Count == 0 && budget.HasRoomFor(Bytes))
                {
                    budget.Admit(this);
                    return;
                }

                budget._waiting.AddLast(this);
                Tell(budget._waiting.Count);
            }

            await using var leaving = cancellation.Register(() =>
            {
                lock (budget._lock)
                {
                    if (budget._waiting.Remove(this))
                    {
                        Entered.TrySetCanceled(cancellation);
                        budget.Dispatch();
                    }
                }
            });
            await Entered.Task;
        }

        public void Tell(int place)
        {
            if (place == _place)
                return;
            _place = place;
            _tell?.Invoke(place);
        }

        public void Dispose()
        {
            lock (budget._lock)
            {
                if (_isDisposed)
                    return;
                _isDisposed = true;
                if (budget._waiting.Remove(this))
                    Entered.TrySetCanceled();
                if (IsHeld)
                    budget.Release(Bytes);
                budget.Dispatch();
            }
        }
    }

    private void Release(long bytes)
    {
        _held -= bytes;
        if (bytes <= SmallBytes)
            return;
        _large--;
        memory.End();
    }

    private bool HasRoomFor(long bytes) => _large == 0 || _held + bytes <= capacity;
}
