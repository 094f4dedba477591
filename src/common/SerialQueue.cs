using System.Diagnostics.CodeAnalysis;

namespace Tavrel.Common;

/// <summary>
/// Runs asynchronous items one at a time, in the order in which they were handed in, each on the thread pool once
/// every item before it has ended, whatever its outcome. The state that only its items touch needs no lock: an item
/// that awaits holds back the items behind it, and no thread. An item must not wait for one handed in after it.
/// Once closed, an item that has not begun ends as an abort (an <see cref="OperationCanceledException"/>), and the
/// running one ends as it will.
/// </summary>
public sealed class SerialQueue : IDisposable
{
    private readonly Lock _lock = new();

    [SuppressMessage(
        "Usage",
        "CA2213",
        Justification = "Cancelled without a timer it holds nothing, and items that begin after the close read its token."
    )]
    private readonly CancellationTokenSource _closed = new();

    /// <summary>Ends once the last item handed in has ended.</summary>
    private Task _last = Task.CompletedTask;

    public Task Run(Func<Task> item) =>
        Run(async () =>
        {
            await item().ConfigureAwait(false);
            return true;
        });

    /// <returns>The item's own outcome.</returns>
    public async Task<T> Run<T>(Func<Task<T>> item)
    {
        var ended = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        Task previous;
        lock (_lock)
            (previous, _last) = (_last, ended.Task);
        try
        {
            // Always onto the thread pool, so that the caller goes on at once and no item runs inside another.
            await previous
                .WaitAsync(_closed.Token)
                .ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ForceYielding);
            _closed.Token.ThrowIfCancellationRequested();
            return await item().ConfigureAwait(false);
        }
        finally
        {
            ended.SetResult();
        }
    }

    public void Dispose() => _closed.Cancel();
}
