namespace Tavrel.Server.Jobs;

/// <summary>
/// Runs blocking work, so many pieces at a time, on threads of its own: the thread pool answers the requests, and often
/// belongs to a client in the same process as well. Work of an owner waits behind that owner's own: no owner takes
/// every place, and a free place goes to whoever holds the fewest.
/// </summary>
internal sealed class Lane(int width)
{
    private readonly Lock _lock = new();
    private readonly List<Waiter> _waiting = [];
    private readonly Dictionary<string, int> _runningByOwner = [];
    private int _running;

    /// <summary>One place stays free for the others, unless there is only one.</summary>
    private int MaxPerOwner => Math.Max(1, width - 1);

    /// <param name="owner">Whose work it is, or null for work that counts against nobody.</param>
    public async Task<T> Run<T>(Func<T> work, CancellationToken cancellation, string? owner = null)
    {
        await Enter(owner, cancellation);
        try
        {
            return await Task.Factory.StartNew(
                work,
                cancellation,
                TaskCreationOptions.LongRunning,
                TaskScheduler.Default
            );
        }
        finally
        {
            Leave(owner);
        }
    }

    private async Task Enter(string? owner, CancellationToken cancellation)
    {
        var waiter = new Waiter(owner);
        lock (_lock)
        {
            _waiting.Add(waiter);
            Dispatch();
        }

        using var leaving = cancellation.Register(() =>
        {
            lock (_lock)
            {
                if (_waiting.Remove(waiter))
                    waiter.Entered.TrySetCanceled(cancellation);
            }
        });
        await waiter.Entered.Task;
    }

    private void Leave(string? owner)
    {
        lock (_lock)
        {
            _running--;
            if (owner is not null && --_runningByOwner[owner] == 0)
                _runningByOwner.Remove(owner);
            Dispatch();
        }
    }

    /// <summary>Fills the free places. Called under the lock.</summary>
    private void Dispatch()
    {
        while (_running < width)
        {
            var next = _waiting
                .Where(waiter => RunningOf(waiter.Owner) < MaxPerOwner)
                .MinBy(waiter => RunningOf(waiter.Owner));
            if (next is null)
                return;

            _waiting.Remove(next);
            _running++;
            if (next.Owner is { } owner)
                _runningByOwner[owner] = RunningOf(owner) + 1;
            next.Entered.TrySetResult();
        }
    }

    private int RunningOf(string? owner) => owner is null ? 0 : _runningByOwner.GetValueOrDefault(owner);

    private sealed record Waiter(string? Owner)
    {
        public TaskCompletionSource Entered { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
    }
}
