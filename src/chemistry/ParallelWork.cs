using System.Runtime.ExceptionServices;

namespace Tavrel.Chemistry;

internal static class ParallelWork
{
    /// <summary>Runs the two at once, and throws what either threw as it was thrown.</summary>
    public static void Both(Action first, Action second) => All(first, second);

    /// <summary>Runs them all at once, and throws what the first to fail threw as it was thrown.</summary>
    public static void All(params Action[] actions)
    {
        try
        {
            Parallel.Invoke(actions);
        }
        catch (AggregateException failure)
        {
            ExceptionDispatchInfo.Throw(failure.InnerExceptions[0]);
        }
    }
}
