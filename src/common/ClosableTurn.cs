using System.Diagnostics.CodeAnalysis;

namespace Tavrel.Common;

/// <summary>
/// An awaited lock for one holder at a time that closes with its owner. Once closed, a wait in progress or begun later
/// ends as an abort (an <see cref="OperationCanceledException"/>), and the holder of the turn still lets go of it
/// without error, so work that its owner outlived ends quietly.
/// </summary>
public sealed class ClosableTurn : IDisposable
{
    [SuppressMessage(
        "Usage",
        "CA2213",
        Justification = "It holds no handle unless one is asked of it, and the holder still releases it after the close."
    )]
    private readonly SemaphoreSlim _turn = new(1, 1);

    [SuppressMessage(
        "Usage",
        "CA2213",
        Justification = "Cancelled without a timer it holds nothing, and waits that come after the close read its token."
    )]
    private readonly CancellationTokenSource _closed = new();

    public async Task WaitAsync()
    {
        await _turn.WaitAsync(_closed.Token).ConfigureAwait(false);
        // A wait learns of the close on the thread pool, and a holder that lets go meanwhile hands it the turn.
        if (_closed.IsCancellationRequested)
        {
            _turn.Release();
            throw new OperationCanceledException(_closed.Token);
        }
    }

    /// <summary>For a caller that is not a use case, as a presenter is: it skips its work once the turn has closed.</summary>
    /// <returns>False, without the turn, when the turn closed before or during the wait.</returns>
    public bool TryWait()
    {
        try
        {
            _turn.Wait(_closed.Token);
        }
        catch (OperationCanceledException)
        {
            return false;
        }
        if (!_closed.IsCancellationRequested)
            return true;
        _turn.Release();
        return false;
    }

    public void Release() => _turn.Release();

    public void Dispose() => _closed.Cancel();
}
