namespace Tavrel.Testing;

/// <summary>Runs work on a thread of its own, as work of another part of the program would, and waits for it.</summary>
public static class OtherThread
{
    /// <returns>What the work threw; null if nothing.</returns>
    public static Exception? Run(Action work)
    {
        Exception? thrown = null;
        var thread = new Thread(() =>
        {
            try
            {
                work();
            }
            catch (Exception error)
            {
                thrown = error;
            }
        });
        thread.Start();
        thread.Join();
        return thrown;
    }

    /// <returns>What the work threw, or what its task ended with by the time it returned; null if nothing.</returns>
    public static Exception? Run(Func<Task> work)
    {
        Task? task = null;
        return Run((Action)(() => task = work())) ?? task?.Exception?.InnerException;
    }
}
