using System.Runtime.ExceptionServices;

namespace Tavrel.Engine.Loop;

internal sealed class MainThreadContext(Action<Exception> report) : SynchronizationContext
{
    public WorkQueue Queue { get; } = new(report);

    public void Drain() => Queue.Drain();

    public override void Post(SendOrPostCallback callback, object? state) => Queue.Add(callback, state);

    public override void Send(SendOrPostCallback callback, object? state)
    {
        if (Current == this)
        {
            callback(state);
            return;
        }

        // Send is synchronous by contract: the caller's thread waits on an event, not on a task that may need the pool.
        using var done = new ManualResetEventSlim();
        ExceptionDispatchInfo? failure = null;
        Post(
            _ =>
            {
                try
                {
                    callback(state);
                }
                catch (Exception exception)
                {
                    failure = ExceptionDispatchInfo.Capture(exception);
                }
                finally
                {
                    done.Set();
                }
            },
            null
        );
        done.Wait();
        failure?.Throw();
    }

    public override SynchronizationContext CreateCopy() => this;
}

/// <summary>See <see cref="World.Enter"/>.</summary>
public readonly ref struct MainThreadScope
{
    private readonly SynchronizationContext? _previous;

    internal MainThreadScope(SynchronizationContext mainThread)
    {
        _previous = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(mainThread);
    }

    public void Dispose() => SynchronizationContext.SetSynchronizationContext(_previous);
}
