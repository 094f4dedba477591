using Microsoft.Extensions.Time.Testing;

namespace Tavrel.Server.Tests.Hosting;

/// <summary>
/// A fake clock whose timers may be changed on one thread while another disposes them, as a real timer may. A server
/// thread resets a deadline while the test's <see cref="FakeTimeProvider.Advance"/> fires it, and the deadline's
/// callback disposes its timer on the advancing thread. The base timer's change and disposal are not atomic, so a change
/// that reads the timer's callback after the disposal has cleared it schedules a null callback, which the next thread to
/// fire the clock's timers then invokes: a <see cref="NullReferenceException"/> in that advance or reset, after which the
/// clock fires no timer again.
/// </summary>
public sealed class FakeClock : FakeTimeProvider
{
    public FakeClock() { }

    public FakeClock(DateTimeOffset start)
        : base(start) { }

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period) =>
        new Timer(base.CreateTimer(callback, state, dueTime, period));

    /// <summary>
    /// Changes and disposes its timer one caller at a time. A change fires the callbacks that are due on its own thread
    /// unless another thread is firing them already, and such a callback may dispose this timer there, so the lock is
    /// reentrant. A thread that fires callbacks may wait here for a change on another thread, and that change never
    /// waits for it: it fires nothing while another thread fires.
    /// </summary>
    private sealed class Timer(ITimer inner) : ITimer
    {
        private readonly Lock _lock = new();
        private bool _disposed;

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            lock (_lock)
                return !_disposed && inner.Change(dueTime, period);
        }

        public void Dispose()
        {
            lock (_lock)
            {
                _disposed = true;
                inner.Dispose();
            }
        }

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
