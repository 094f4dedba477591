namespace Tavrel.Server.Hosting;

/// <summary>
/// Work that the server does on the pool's threads ahead of a request that is likely to come. A few guesses run at once,
/// and one that would pass them is not made: what asks for its result works it out itself, so a guess left out costs
/// only the time that it would have saved, and a loaded server serves requests before guesses. Any thread.
/// </summary>
public sealed class Guesses(int maxAtOnce)
{
    private int _running;

    /// <summary>A load makes three at once; beyond a few loads' worth, the pool's threads are left to requests.</summary>
    public Guesses()
        : this(Math.Max(3, Environment.ProcessorCount / 2)) { }

    /// <summary>
    /// A guess that throws is let be: what asks for its result meets the failure and says so, as it would have without
    /// the guess.
    /// </summary>
    /// <returns>Whether the guess is made.</returns>
    public bool Make<T>(Action<T> guess, T state)
    {
        if (Interlocked.Increment(ref _running) > maxAtOnce)
        {
            Interlocked.Decrement(ref _running);
            return false;
        }

        ThreadPool.QueueUserWorkItem(static made => made.Run(), new Made<T>(this, guess, state), preferLocal: false);
        return true;
    }

    private sealed record Made<T>(Guesses Guesses, Action<T> Guess, T State)
    {
        public void Run()
        {
            try
            {
                Guess(State);
            }
            catch (Exception)
            {
                // Met again by what asks for the result.
            }
            finally
            {
                Interlocked.Decrement(ref Guesses._running);
            }
        }
    }
}
