using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;
using Tavrel.Chemistry;
using Tavrel.GraphQLClient;
using Tavrel.Server.Api;
using Tavrel.Server.Hosting;
using Tavrel.Server.Workspaces;

namespace Tavrel.Server.Jobs;

/// <summary>Runs jobs and keeps their results for a while. A job is known only to the user who started it.</summary>
internal sealed class JobBoard(Access access, TimeProvider time, ILogger<JobBoard> log) : IResolvers, IAsyncDisposable
{
    /// <summary>The surface of a ribosome is a job for each of its chains, all started at once.</summary>
    private const int MaxRunningPerUser = 512;

    /// <summary>A client fetches a result as soon as it hears of it, and a mesh is too large to keep for long.</summary>
    private static readonly TimeSpan ResultLifetime = TimeSpan.FromMinutes(2);

    private readonly ConcurrentDictionary<Guid, Job> _jobs = new();

    [SuppressMessage(
        "Usage",
        "CA2213",
        Justification = "Cancelled at shutdown; a job that starts while the server stops still reads its token."
    )]
    private readonly CancellationTokenSource _stopping = new();
    private readonly List<Task> _runs = [];

    /// <summary>
    /// How many jobs each user has whose work has not ended, by the user's id, so that a start counts none of the jobs
    /// on the board. Under the lock of the runs.
    /// </summary>
    private readonly Dictionary<string, int> _runningByOwner = [];

    public void Map(Resolvers api)
    {
        api.Query("jobResult", ResultOf);
        api.Subscription("jobExecution", Follow);
        api.Subscription("surfaceJobExecution", Follow);
        api.Mutation("cancelLoad", call => Get(call).Cancel());
        api.Mutation("cancelSurfaceJob", call => Get(call).Cancel());
    }

    /// <param name="failure">The result that tells why the work failed.</param>
    /// <remarks>
    /// The result is typed by its interface, so that the run that awaits the work is one method for every kind of job:
    /// precompiled code, where a run over each result type would be compiled at run time when the first job ends.
    /// <para>
    /// The work's first steps, up to its first wait, run on the caller's thread: each kind hands its blocking work to a
    /// lane of its own at once, and a hop to the pool before that only made the request's thread wake another.
    /// </para>
    /// </remarks>
    public JobModel Start(Job job, Func<Task<IJobResult>> work, Func<string, IJobResult> failure)
    {
        lock (_runs)
        {
            // One begun once the stop has taken the runs that it waits for would run on past the database.
            if (_stopping.IsCancellationRequested)
                throw new ApiError(
                    StatusCodes.Status503ServiceUnavailable,
                    "STOPPING",
                    "The server is stopping. Try again once it has started again."
                );
            var running = _runningByOwner.GetValueOrDefault(job.Owner.Id);
            if (running >= MaxRunningPerUser)
                throw new ApiError(
                    StatusCodes.Status429TooManyRequests,
                    "TOO_MANY_JOBS",
                    "Too many of your jobs are running."
                );

            _runningByOwner[job.Owner.Id] = running + 1;
            _jobs[job.Id] = job;
            _runs.RemoveAll(run => run.IsCompleted);
            _runs.Add(Run(job, work, failure));
        }

        return new JobModel { Id = job.Id };
    }

    /// <summary>Waits for the jobs to stop: none may outlive the database or leave a child process behind.</summary>
    public async ValueTask DisposeAsync()
    {
        // Stopped first, so that every run begun is among those waited for, and none begins after.
        await _stopping.CancelAsync();
        Task[] runs;
        lock (_runs)
            runs = [.. _runs];
        await Task.WhenAll(runs);
    }

    /// <summary>
    /// The result is kept for a while after the work, and what the work held (an uploaded file, a model) is not: the
    /// work runs in a call of its own, which has let go of it by the time the result is kept.
    /// </summary>
    private Task Run(Job job, Func<Task<IJobResult>> work, Func<string, IJobResult> failure) =>
        Keep(job, Finish(job, work, failure));

    private async Task Finish(Job job, Func<Task<IJobResult>> work, Func<string, IJobResult> failure)
    {
        try
        {
            using var stopping = _stopping.Token.Register(() => job.Cancel());
            job.Finish(await work());
        }
        catch (Exception exception)
        {
            job.Finish(
                failure(
                    exception switch
                    {
                        OperationCanceledException => "The job was cancelled.",
                        ChemistryException => exception.Message,
                        _ => log.Explain(exception).Message,
                    }
                )
            );
        }
        finally
        {
            lock (_runs)
            {
                if (--CollectionsMarshal.GetValueRefOrNullRef(_runningByOwner, job.Owner.Id) == 0)
                    _runningByOwner.Remove(job.Owner.Id);
            }
        }
    }

    private async Task Keep(Job job, Task finished)
    {
        await finished;
        await Task.Delay(ResultLifetime, time, _stopping.Token).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        _jobs.TryRemove(job.Id, out _);
        job.Dispose();
    }

    private IJobResult ResultOf(ApiCall call)
    {
        var job = Get(call);
        if (job.WorkspaceId is { } workspaceId)
            access.Require(call.User, workspaceId, PermissionLevel.Viewer);
        return job.Result ?? throw ApiError.BadRequest("The job is still running.");
    }

    private IDisposable Follow(ApiCall call, ISubscriber subscriber) =>
        Find(call)?.Subscribe(subscriber) ?? Job.SubscribeToUnknown(call.Id("jobId"), subscriber);

    private Job Get(ApiCall call) =>
        Find(call) ?? throw ApiError.NotFound("There is no such job. The server may have been restarted.");

    private Job? Find(ApiCall call) =>
        _jobs.TryGetValue(call.Id("jobId"), out var job) && job.Owner.Id == call.User.Id ? job : null;
}
