using System.Runtime.ExceptionServices;

namespace Tavrel.Chemistry.Perception;

/// <summary>
/// Open Babel's answers, asked for on a thread of the pool and had once they are needed; given up, and their converters
/// ended, where they are not.
/// </summary>
internal sealed class AnswersBeside : IDisposable
{
    private readonly Func<CancellationToken, Dictionary<int, Molecule>> _ask;
    private readonly CancellationTokenSource _giveUp;
    private readonly object _gate = new();
    private bool _isDone;
    private Dictionary<int, Molecule>? _answers;
    private ExceptionDispatchInfo? _failure;

    /// <param name="ask">
    /// Runs on the pool's thread, which it holds until the converters that it starts have answered: the kernel ends
    /// a converter with the thread that started it.
    /// </param>
    public AnswersBeside(Func<CancellationToken, Dictionary<int, Molecule>> ask, CancellationToken cancellation)
    {
        (_ask, _giveUp) = (ask, CancellationTokenSource.CreateLinkedTokenSource(cancellation));
        // Queued rather than given a thread of its own, whose start took a few tenths of a millisecond off the orders.
        ThreadPool.UnsafeQueueUserWorkItem(static beside => beside.Ask(), this, preferLocal: false);
    }

    /// <summary>Waits for the answers, and throws what asking for them threw, as it was thrown.</summary>
    public Dictionary<int, Molecule> Join()
    {
        lock (_gate)
        {
            while (!_isDone)
                Monitor.Wait(_gate);
        }

        _failure?.Throw();
        return _answers!;
    }

    /// <summary>Gives up the answers where they have not come: their converters are ended.</summary>
    public void Dispose()
    {
        lock (_gate)
        {
            if (!_isDone)
                _giveUp.Cancel();
        }
    }

    private void Ask()
    {
        try
        {
            _answers = _ask(_giveUp.Token);
        }
        catch (Exception exception)
        {
            _failure = ExceptionDispatchInfo.Capture(exception);
        }
        finally
        {
            lock (_gate)
            {
                _isDone = true;
                _giveUp.Dispose();
                Monitor.PulseAll(_gate);
            }
        }
    }
}
