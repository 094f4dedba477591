namespace Tavrel.Infrastructure.Display;

/// <summary>Hands out tokens for work of which only the newest counts. Any thread.</summary>
public sealed class CancellationSlot
{
    private CancellationTokenSource? _current;

    /// <summary>Cancels the token handed out last. The new one also follows <paramref name="outer"/>.</summary>
    public CancellationToken Renew(CancellationToken outer = default)
    {
        var next = CancellationTokenSource.CreateLinkedTokenSource(outer);
        var token = next.Token;
        Replace(next);
        return token;
    }

    public void Cancel() => Replace(null);

    private void Replace(CancellationTokenSource? next)
    {
        using var previous = Interlocked.Exchange(ref _current, next);
        previous?.Cancel();
    }
}
