using System.Runtime.ExceptionServices;

namespace Tavrel.Adapter.Display;

/// <summary>
/// Whether the work of a display over so many atoms is worth handing to the thread pool. A mid-sized protein's filters
/// and render data take a fraction of a millisecond each, and a loop that hands them out waits for threads that the
/// server, the rasteriser and the frame share: on a busy machine, for milliseconds.
/// </summary>
public static class PoolWork
{
    /// <summary>In atoms: a mid-sized protein has a few thousand, a ribosome some 165,000. Tests run either way by it.</summary>
    internal static int MinAtoms { get; set; } = 20_000;

    public static bool IsWorthIt(long atoms) => atoms >= MinAtoms;

    /// <summary>
    /// Runs the first tasks on the caller's thread and offers the others to one thread of the pool meanwhile: what that
    /// thread has not begun by the time the first are done, the caller runs after them. So the others run beside the first
    /// only where a thread of the pool is free, and never wait for one. Returns once all have run.
    /// </summary>
    /// <exception cref="Exception">The first failure, once every task has ended.</exception>
    public static void RunBeside(IReadOnlyList<Action> first, IReadOnlyList<Action> others)
    {
        if (others.Count == 0)
        {
            foreach (var task in first)
                task();
            return;
        }

        var taken = -1;
        var ended = 0;
        ExceptionDispatchInfo? failure = null;
        // Not disposed: the pool's thread may still be setting it when the caller has seen it set.
        var allEnded = new ManualResetEventSlim();
        ThreadPool.UnsafeQueueUserWorkItem(_ => TakeOthers(), null);
        try
        {
            foreach (var task in first)
                task();
        }
        catch (Exception error)
        {
            Interlocked.CompareExchange(ref failure, ExceptionDispatchInfo.Capture(error), null);
        }
        TakeOthers();
        allEnded.Wait();
        failure?.Throw();

        void TakeOthers()
        {
            for (int index; (index = Interlocked.Increment(ref taken)) < others.Count; )
            {
                try
                {
                    others[index]();
                }
                catch (Exception error)
                {
                    Interlocked.CompareExchange(ref failure, ExceptionDispatchInfo.Capture(error), null);
                }
                if (Interlocked.Increment(ref ended) == others.Count)
                    allEnded.Set();
            }
        }
    }
}
