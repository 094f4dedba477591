using Tavrel.Chemistry;

namespace Tavrel.Server.Jobs;

/// <summary>
/// A piece of work that holds a place of one lane and, at its first run of the converter, gives it up for a place of the
/// converter's lane, which it keeps to its end: a converter that stalls holds up the others' converters, never work that
/// runs none. Its threads may ask at once; the first waits for the place, the others wait for the first.
/// </summary>
internal sealed class ConverterTurn(LanePlace first, Lane converters, LaneClaimant claimant)
    : IConverterPlace,
        IDisposable
{
    /// <summary>Waited on, and pulsed when a wait for the converter's place ends or a waiter's token is cancelled.</summary>
    private readonly object _gate = new();
    private LanePlace? _held = first;
    private bool _isMoving;
    private bool _isConverting;
    private bool _isEnded;

    public void Take(CancellationToken cancellation)
    {
        // Disposed of outside the lock, as its disposal waits for a callback that may be waiting for the lock.
        using (cancellation.Register(WakeAll))
        {
            lock (_gate)
            {
                while (!_isConverting && !_isEnded && _isMoving)
                {
                    cancellation.ThrowIfCancellationRequested();
                    Monitor.Wait(_gate);
                }

                if (_isConverting || _isEnded)
                    return;
                _isMoving = true;
                _held?.Dispose();
                _held = null;
            }
        }

        Move(cancellation);
    }

    /// <summary>Lets go of the place that it holds, once the work has ended.</summary>
    public void Dispose()
    {
        lock (_gate)
        {
            _isEnded = true;
            _held?.Dispose();
            _held = null;
        }
    }

    /// <summary>Waits for the converter's place; one that is not had leaves the next thread to wait for it.</summary>
    private void Move(CancellationToken cancellation)
    {
        LanePlace? place = null;
        try
        {
            place = converters.TakeBlocking(claimant, cancellation);
        }
        finally
        {
            lock (_gate)
            {
                if (place is not null && !_isEnded)
                    (_held, _isConverting, place) = (place, true, null);
                _isMoving = false;
                Monitor.PulseAll(_gate);
            }

            place?.Dispose();
        }
    }

    private void WakeAll()
    {
        lock (_gate)
            Monitor.PulseAll(_gate);
    }
}
