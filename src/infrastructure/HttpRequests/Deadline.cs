/*
 * Cancels Token when the limit runs out or the outer token is cancelled, whichever comes first.
 * HasExpired is true only while the outer token is not cancelled, so a caller can tell a timeout
 * from a wider cancellation.
 */
namespace Tavrel.Infrastructure.HttpRequests;

/// <summary>A time limit inside a wider cancellation, which can tell which of the two ended the work.</summary>
internal sealed class Deadline : IDisposable
{
    private readonly TimeSpan _limit;
    private readonly CancellationToken _outer;
    private readonly CancellationTokenSource _source;
    private readonly CancellationTokenRegistration _link;

    public Deadline(TimeSpan limit, TimeProvider time, CancellationToken outer = default)
    {
        (_limit, _outer) = (limit, outer);
        _source = new CancellationTokenSource(limit, time);
        _link = outer.Register(_source.Cancel);
    }

    public CancellationToken Token => _source.Token;

    public bool HasExpired => _source.IsCancellationRequested && !_outer.IsCancellationRequested;

    /// <summary>
    /// Counts the full limit again from now, as after a sign of progress. It cannot revive a source
    /// that is already cancelled.
    /// </summary>
    public void Restart() => _source.CancelAfter(_limit);

    public void Dispose()
    {
        // The link goes first, so that the outer token can no longer call Cancel on a disposed
        // source.
        _link.Dispose();
        _source.Dispose();
    }
}
