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
    /// Offers the work to one thread of the pool. <see cref="Offered.Finish"/> runs it on the caller's thread when no
    /// thread of the pool has begun it by then, and otherwise waits for it to end: so it never waits for a thread to wake.
    /// </summary>
    public static Offered Offer(Action work)
    {
        var offered = new Offered(work);
        ThreadPool.UnsafeQueueUserWorkItem(static offered => offered.TryRun(), offered, preferLocal: false);
        return offered;
    }

    /// <summary>Work offered to the pool, to be finished by whoever needs its result.</summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage(
        "Design",
        "CA1001",
        Justification = "Its event is let go of with it: the pool's thread may set it after the caller has seen it set."
    )]
    public sealed class Offered
    {
        private readonly Action _work;

        private readonly ManualResetEventSlim _ended = new();
        private int _taken;
        private ExceptionDispatchInfo? _failure;

        internal Offered(Action work) => _work = work;

        /// <summary>Returns once the work has run, on whichever thread; throws what it threw.</summary>
        public void Finish()
        {
            if (!TryRun())
                _ended.Wait();
            _failure?.Throw();
        }

        internal bool TryRun()
        {
            if (Interlocked.Exchange(ref _taken, 1) != 0)
                return false;
            try
            {
                _work();
            }
            catch (Exception error)
            {
                _failure = ExceptionDispatchInfo.Capture(error);
            }
            finally
            {
                _ended.Set();
            }
            return true;
        }
    }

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
