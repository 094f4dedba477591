using System.Diagnostics.CodeAnalysis;

namespace Tavrel.Application.Common;

/// <summary>
/// Lets one piece of an owner's work run at a time, and outlives the owner: once the owner has ended it, a wait ends as
/// an abort (<see cref="UseCase.IsAbort"/>) and a release is harmless, so that work still under way when its owner goes
/// ends quietly. Any thread.
/// </summary>
[SuppressMessage(
    "Usage",
    "CA2213",
    Justification = "Neither is disposed: work that its owner started may still wait or release after the owner's end."
)]
public sealed class Turn : IDisposable
{
    private readonly SemaphoreSlim _free = new(1, 1);
    private readonly CancellationTokenSource _ended = new();

    /// <summary>Cancelled when the owner ends.</summary>
    public CancellationToken Ended => _ended.Token;

    /// <exception cref="OperationCanceledException">When the owner has ended, before or during the wait.</exception>
    public Task WaitAsync() => _free.WaitAsync(_ended.Token);

    /// <summary>For a caller that is not a use case, as a presenter is: it skips its work once the owner has ended.</summary>
    /// <returns>False, without the turn, when the owner has ended before or during the wait.</returns>
    public bool TryWait()
    {
        try
        {
            _free.Wait(_ended.Token);
            return true;
        }
        catch (OperationCanceledException)
        {
            return false;
        }
    }

    public void Release() => _free.Release();

    /// <summary>Ends the turns that are waited for and those asked for later; the one held may still be released.</summary>
    public void Dispose() => _ended.Cancel();
}
