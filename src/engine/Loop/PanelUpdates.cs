namespace Tavrel.Engine.Loop;

/// <summary>
/// Runs what views post to show a change on their panels: on the main thread, after the rest of a frame's posted work.
/// While new meshes of the scene are being prepared on another thread, it waits until they are drawn, for up to
/// <see cref="LongestHold"/>: a change that reaches the scene and the menus at once is drawn in the scene first, in a
/// frame that paints none of the panels it touched, and the panels show it in the frame after.
/// </summary>
internal sealed class PanelUpdates(World world, MainThreadContext mainThread, Action<Exception> report)
    : SynchronizationContext
{
    /// <summary>Panels never lag behind their values by more than this and a frame.</summary>
    public static readonly TimeSpan LongestHold = TimeSpan.FromMilliseconds(50);

    private readonly Lock _lock = new();
    private int _holds;
    private long _heldSince;
    private int _generation;

    public WorkQueue Queue { get; } = new(report);

    /// <summary>Whether the work waits now. Any thread.</summary>
    public bool IsHeld =>
        Volatile.Read(ref _holds) > 0 && world.Time.GetElapsedTime(Volatile.Read(ref _heldSince)) < LongestHold;

    /// <summary>
    /// Holds the work until the scope ends, or for <see cref="LongestHold"/> at most. Holds that have run out of time
    /// count no more, even while their scopes last: a hold taken after them holds for as long again, and only until
    /// it ends. Any thread.
    /// </summary>
    public IDisposable Hold()
    {
        lock (_lock)
        {
            if (!IsHeld)
            {
                _generation++;
                Volatile.Write(ref _holds, 0);
                Volatile.Write(ref _heldSince, world.Time.GetTimestamp());
            }

            Volatile.Write(ref _holds, _holds + 1);
            return new Scope(this, _generation);
        }
    }

    /// <inheritdoc cref="WorkQueue.Drain"/>
    public void Drain(TimeProvider clock, TimeSpan lateness)
    {
        if (!IsHeld)
            Queue.Drain(clock, lateness);
    }

    public override void Post(SendOrPostCallback callback, object? state)
    {
        var isFromElsewhere = !world.IsMainThread;
        Queue.Add(callback, state, isFromElsewhere);
        if (isFromElsewhere)
            mainThread.WakeForWork();
    }

    /// <summary>Runs at once on the main thread, held or not, as a caller that waits for it must.</summary>
    public override void Send(SendOrPostCallback callback, object? state) => mainThread.Send(callback, state);

    public override SynchronizationContext CreateCopy() => this;

    private void Release(int generation)
    {
        lock (_lock)
        {
            if (generation != _generation || _holds == 0)
                return;
            Volatile.Write(ref _holds, _holds - 1);
            if (_holds > 0)
                return;
        }

        // The loop may be waiting out a frame: the work that waited runs at once.
        if (Queue.HasWork)
            mainThread.WakeForWork();
    }

    private sealed class Scope(PanelUpdates owner, int generation) : IDisposable
    {
        private int _isDisposed;

        public void Dispose()
        {
            if (Interlocked.Exchange(ref _isDisposed, 1) == 0)
                owner.Release(generation);
        }
    }
}
