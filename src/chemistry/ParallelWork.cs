using System.Runtime.ExceptionServices;

namespace Tavrel.Chemistry;

internal static class ParallelWork
{
    /// <summary>Runs the two at once, and throws what either threw as it was thrown.</summary>
    public static void Both(Action first, Action second)
    {
        try
        {
            Parallel.Invoke(first, second);
        }
        catch (AggregateException failure)
        {
            ExceptionDispatchInfo.Throw(failure.InnerExceptions[0]);
        }
    }
}
