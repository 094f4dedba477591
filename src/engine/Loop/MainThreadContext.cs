using System.Runtime.ExceptionServices;

namespace Tavrel.Engine.Loop;

internal sealed class MainThreadContext(Action<Exception> report) : SynchronizationContext
{
    public WorkQueue Queue { get; } = new(report);

    /// <summary>Set when another thread posts work, so that the frame loop runs it without waiting out its frame.</summary>
    /// <remarks>Never disposed: a post can come after the world has gone, and waits use no kernel handle.</remarks>
    public ManualResetEventSlim Posted { get; } = new();

    private int _isInputWake;
    private int _isWaiting;

    /// <summary>
    /// Whether the loop is between frames: what the window reads while a frame runs, such as the answers to its
    /// drawing, is looked for before the next wait, and wakes nothing. Main thread.
    /// </summary>
    public bool IsWaiting
    {
        set => Interlocked.Exchange(ref _isWaiting, value ? 1 : 0);
    }

    /// <summary>Cuts the loop's wait short for the window to say whether input has come. Any thread.</summary>
    public void WakeForInput()
    {
        if (Volatile.Read(ref _isWaiting) == 0)
            return;
        Interlocked.Exchange(ref _isInputWake, 1);
        Posted.Set();
    }

    /// <summary>Whether the window has woken the loop since the last call. Main thread.</summary>
    public bool TakeInputWake() => Interlocked.Exchange(ref _isInputWake, 0) == 1;

    /// <inheritdoc cref="TakeInputWake"/>
    public bool IsInputWakePending => Volatile.Read(ref _isInputWake) == 1;

    /// <inheritdoc cref="WorkQueue.Drain"/>
    public void Drain(TimeProvider clock, TimeSpan lateness) => Queue.Drain(clock, lateness);

    public override void Post(SendOrPostCallback callback, object? state)
    {
        // The main thread's own posts wait for the next frame, so work that posts itself cannot keep the loop awake.
        var isFromElsewhere = Current != this;
        Queue.Add(callback, state, isFromElsewhere);
        if (isFromElsewhere)
            Posted.Set();
    }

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
