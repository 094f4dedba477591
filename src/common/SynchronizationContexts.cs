namespace Tavrel.Common;

public static class SynchronizationContexts
{
    /// <summary>Posts the action to the context, and ends when it has run there, with its failure if it throws.</summary>
    public static Task Run(this SynchronizationContext context, Action action)
    {
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        context.Post(Completing(action, done), null);
        return done.Task;
    }

    /// <summary>A callback that runs the action and ends the task with its outcome, its failure if it throws.</summary>
    public static SendOrPostCallback Completing(Action action, TaskCompletionSource done) =>
        _ =>
        {
            try
            {
                action();
                done.SetResult();
            }
            catch (Exception error)
            {
                done.SetException(error);
            }
        };
}
