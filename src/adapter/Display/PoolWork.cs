using System.Runtime.ExceptionServices;

namespace Tavrel.Adapter.Display;

/// <summary>
/// Whether the work of a display over so many atoms is worth handing to the thread pool. A mid-sized protein's filters
/// and render data take a fraction of a millisecond each, and a loop that hands them out waits for threads that the
/// server, the rasteriser and the frame share: on a busy machine, for milliseconds.
/// </summary>
public static class PoolWork
{
    /// <summary>In atoms: a mid-sized protein has a few thousand, a ribosome some 165,000.</summary>
    public const int MinAtoms = 20_000;

    /// <summary>The threshold of a flow that a test of both roads runs; every other flow has <see cref="MinAtoms"/>.</summary>
    private static readonly AsyncLocal<int?> MinAtomsOfFlow = new();

    public static bool IsWorthIt(long atoms) => atoms >= (MinAtomsOfFlow.Value ?? MinAtoms);

    /// <summary>Weighs the work that the caller's flow begins, until the result is disposed, by another threshold.</summary>
    internal static IDisposable WithMinAtoms(int minAtoms)
    {
        var held = MinAtomsOfFlow.Value;
        MinAtomsOfFlow.Value = minAtoms;
        return new Restore(held);
    }

    private sealed class Restore(int? held) : IDisposable
    {
        public void Dispose() => MinAtomsOfFlow.Value = held;
    }

    /// <summary>
    /// Offers the work to one thread of the pool. <see cref="SharedParts.Finish"/> runs it on the caller's thread when no
    /// thread of the pool has begun it by then, and otherwise waits for it to end: so it never waits for a thread to wake.
    /// </summary>
    public static SharedParts Offer(Action work) => SharedParts.Offer(1, 1, _ => work());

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

        var shared = SharedParts.Offer(others.Count, 1, index => others[index]());
        ExceptionDispatchInfo? failure = null;
        try
        {
            foreach (var task in first)
                task();
        }
        catch (Exception error)
        {
            failure = ExceptionDispatchInfo.Capture(error);
        }

        try
        {
            shared.Finish();
        }
        catch (Exception error)
        {
            failure ??= ExceptionDispatchInfo.Capture(error);
        }
        failure?.Throw();
    }
}
