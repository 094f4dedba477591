namespace Tavrel.Infrastructure.Display;

/// <summary>
/// Runs work on the thread pool. Unlike with <see cref="Task.Run(Action, CancellationToken)"/>, a cancellation that comes
/// while the work runs still cancels the task, so a caller on the main thread never resumes with a stale result.
/// </summary>
public static class AsyncTaskExtensions
{
    public static Task RunOnSafeThreadPool(Action work, CancellationToken cancellation = default) =>
        RunOnSafeThreadPool(
            () =>
            {
                work();
                return Unit.Default;
            },
            cancellation
        );

    public static Task<T> RunOnSafeThreadPool<T>(Func<T> work, CancellationToken cancellation = default) =>
        RunOnSafeThreadPool(() => Task.FromResult(work()), cancellation);

    public static async Task<T> RunOnSafeThreadPool<T>(Func<Task<T>> work, CancellationToken cancellation = default)
    {
        // The check runs back in the caller's context, and the caller goes on straight after it.
        var result = await Task.Run(work, cancellation);
        cancellation.ThrowIfCancellationRequested();
        return result;
    }
}
