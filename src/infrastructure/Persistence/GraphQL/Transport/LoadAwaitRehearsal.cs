using Tavrel.Domain.Scenes;

namespace Tavrel.Infrastructure.Persistence.GraphQL;

/// <summary>
/// An await that suspends runs a step of the base library that is compiled at run time, fully optimised, once for each
/// pair of the awaiting method's result and the awaiter: the precompiled image never holds it. A file's first load
/// suspends on several such pairs for the first time in a process, one after another on its road (the upload's answer,
/// the job's end, the default components and their answer). Suspending on each pair once, on the pool, beforehand,
/// compiles them there instead.
/// </summary>
internal static class LoadAwaitRehearsal
{
    private static readonly Lazy<Task> Rehearsal = new(() => Task.Run(Rehearse));

    /// <summary>Once a process, on the pool.</summary>
    public static Task Run() => Rehearsal.Value;

    private static async Task Rehearse()
    {
        await Suspended<Result<object>>(Plain<Result<object>, Result<object>>);
        await Suspended(Configured<object>);
        await Suspended<Result<object>>(Configured<Result<SceneId>, Result<object>>);
        await Suspended<Result<SceneId>>(Configured<Result<SceneId>, Result<SceneId>>);
        await Suspended<Result<SceneId>>(Plain);
        await Suspended<SceneId>(Plain);
    }

    private static async Task Suspended<T>(Func<Task<T>, Task> awaiting)
    {
        var gate = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        var waiter = awaiting(gate.Task);
        gate.SetResult(default!);
        await waiter;
    }

    private static async Task Suspended(Func<Task, Task> awaiting)
    {
        var gate = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var waiter = awaiting(gate.Task);
        gate.SetResult();
        await waiter;
    }

    private static async Task Plain<T>(Task<T> task) => await task;

    private static async Task<TResult?> Plain<TResult, T>(Task<T> task)
    {
        await task;
        return default;
    }

    private static async Task<TResult?> Configured<TResult, T>(Task<T> task)
    {
        await task.ConfigureAwait(false);
        return default;
    }

    private static async Task<TResult?> Configured<TResult>(Task task)
    {
        await task.ConfigureAwait(false);
        return default;
    }
}
