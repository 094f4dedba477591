namespace Tavrel.Adapter.Runtime;

/// <summary>Work posted to a thread that runs it in order, such as the main thread, as a task of its outcome.</summary>
public static class MainThreadTasks
{
    /// <summary>Runs after the work posted before it; a failure faults the task.</summary>
    public static Task<T> RunAsync<T>(this SynchronizationContext thread, Func<T> work)
    {
        var done = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        thread.Post(
            _ =>
            {
                try
                {
                    done.SetResult(work());
                }
                catch (Exception error)
                {
                    done.SetException(error);
                }
            },
            null
        );
        return done.Task;
    }

    public static Task RunAsync(this SynchronizationContext thread, Action work) =>
        thread.RunAsync(() =>
        {
            work();
            return true;
        });
}
