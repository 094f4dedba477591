using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;

namespace Tavrel.Server.Hosting;

/// <summary>Long lists worked on in stretches, side by side on the pool's threads, the caller's among them.</summary>
internal static class Concurrently
{
    /// <param name="work">Given the start and the end of one stretch; stretches never overlap.</param>
    /// <exception cref="Exception">The first that a stretch threw, as it was thrown.</exception>
    public static void ForEachRange(int count, int stretch, Action<int, int> work)
    {
        if (count <= stretch)
        {
            work(0, count);
            return;
        }

        try
        {
            Parallel.ForEach(Partitioner.Create(0, count, stretch), range => work(range.Item1, range.Item2));
        }
        catch (AggregateException error)
        {
            ExceptionDispatchInfo.Throw(error.InnerExceptions[0]);
        }
    }
}
