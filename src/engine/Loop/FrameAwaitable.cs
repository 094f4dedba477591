using System.Runtime.CompilerServices;

namespace Tavrel.Engine.Loop;

/// <summary>A point of the frame to resume at. Unlike a task, it lands on the main thread whoever awaits it.</summary>
public readonly struct FrameAwaitable : INotifyCompletion
{
    private readonly WorkQueue _queue;
    private readonly CancellationToken _cancellation;
    private readonly MainThreadContext? _wake;

    /// <param name="wake">Woken once the continuation is queued, so that a waiting frame loop runs it at once.</param>
    internal FrameAwaitable(
        WorkQueue queue,
        bool isCompleted,
        CancellationToken cancellation,
        MainThreadContext? wake = null
    )
    {
        _queue = queue;
        _cancellation = cancellation;
        _wake = wake;
        IsCompleted = isCompleted;
    }

    public bool IsCompleted { get; }

    public FrameAwaitable GetAwaiter() => this;

    public void GetResult() => _cancellation.ThrowIfCancellationRequested();

    public void OnCompleted(Action continuation)
    {
        // Only a switch to the main thread wakes the loop, and it queues its continuation only from another thread.
        _queue.Add(static state => ((Action)state!)(), continuation, _wake is not null);
        _wake?.WakeForWork();
    }
}
