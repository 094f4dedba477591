using System.Runtime.ExceptionServices;

namespace Tavrel.Engine.Loop;

internal sealed class MainThreadContext(Action<Exception> report) : SynchronizationContext
{
    public WorkQueue Queue { get; } = new(report);

    /// <summary>
    /// Set when another thread posts work or the window has input, so that the frame loop does not wait out its frame;
    /// what set it is told apart by <see cref="IsWorkWake"/> and <see cref="TakeInputWake"/>.
    /// </summary>
    /// <remarks>Never disposed: a post can come after the world has gone, and waits use no kernel handle.</remarks>
    private ManualResetEventSlim Woken { get; } = new();

    private int _isWorkWake;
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

    /// <summary>Cuts the loop's wait short for the work that has just been queued. Any thread.</summary>
    public void WakeForWork()
    {
        Interlocked.Exchange(ref _isWorkWake, 1);
        Woken.Set();
    }

    /// <summary>Cuts the loop's wait short for the window to say whether input has come. Any thread.</summary>
    public void WakeForInput()
    {
        if (Volatile.Read(ref _isWaiting) == 0)
            return;
        Interlocked.Exchange(ref _isInputWake, 1);
        Woken.Set();
    }

    /// <summary>
    /// Forgets the wakes at a frame's start: the frame runs what was queued before it, and reads what the window has.
    /// Main thread.
    /// </summary>
    public void BeginFrame()
    {
        Woken.Reset();
        Interlocked.Exchange(ref _isWorkWake, 0);
        Interlocked.Exchange(ref _isInputWake, 0);
    }

    /// <summary>Waits for a wake, for <paramref name="timeout"/> at most; returns whether one came. Main thread.</summary>
    public bool Wait(TimeSpan timeout) => Woken.Wait(timeout);

    /// <summary>
    /// After a wake that brought nothing worth a frame: waits again, unless another wake has come meanwhile. Main
    /// thread.
    /// </summary>
    public void Rearm()
    {
        Woken.Reset();
        // A wake that came just before the reset set the event for nothing: its flag still says so.
        if (Volatile.Read(ref _isWorkWake) == 1 || Volatile.Read(ref _isInputWake) == 1)
            Woken.Set();
    }

    /// <summary>Whether work has woken the loop since the frame began. Main thread.</summary>
    public bool IsWorkWake => Volatile.Read(ref _isWorkWake) == 1;

    /// <summary>Whether the window has woken the loop since the last call. Main thread.</summary>
    public bool TakeInputWake() => Interlocked.Exchange(ref _isInputWake, 0) == 1;

    /// <inheritdoc cref="WorkQueue.Drain"/>
    public void Drain(TimeProvider clock, TimeSpan lateness) => Queue.Drain(clock, lateness);

    public override void Post(SendOrPostCallback callback, object? state)
    {
        // The main thread's own posts wait for the next frame, so work that posts itself cannot keep the loop awake.
        var isFromElsewhere = Current != this;
        Queue.Add(callback, state, isFromElsewhere);
        if (isFromElsewhere)
            WakeForWork();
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
