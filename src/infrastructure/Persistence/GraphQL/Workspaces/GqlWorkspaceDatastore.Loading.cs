using Tavrel.Application.IO;
using Tavrel.Application.Logs;
using Tavrel.GraphQLClient;
using Operations = Tavrel.GraphQLClient.GqlOperationCatalogue;

namespace Tavrel.Infrastructure.Persistence.GraphQL;

// The server parses every file, in a job. A load fails as a result and throws only when its caller cancels it.
public sealed partial class GqlWorkspaceDatastore : IAsyncDisposable, IDisposable
{
    private readonly JobSubscriptions _jobs = new(client, subscriptionFactory);

    public Task<Result<int[]>> LoadMolecules(
        Stream stream,
        string fileName,
        Guid workspaceId,
        Action<ILoadPresenter.Step, Percentage>? onProgress,
        Action<LoadingReport>? onReport,
        CancellationToken cancellationToken,
        Action<int>? onQueued = null
    ) =>
        Load(
            async () =>
                await client.Run(
                    string.IsNullOrWhiteSpace(fileName)
                        ? Operations.LoadSmiles(await ReadText(stream), workspaceId)
                        : Operations.LoadMolecules(new GqlUpload(fileName, stream), workspaceId)
                ),
            Operations.GetLoadMoleculesResult,
            outcome =>
                outcome is LoadMoleculesResult { Entries: { } entries }
                    ? SerialsOf(entries)
                    : throw RepositoryHelper.NoData(),
            progress => Forward(progress, onProgress, onReport, onQueued),
            cancellationToken
        );

    public Task<Result<(Guid WorkspaceId, int[] Entries)>> LoadWorkspace(
        Stream stream,
        string fileName,
        Action<ILoadPresenter.Step, Percentage>? onProgress,
        Action<LoadingReport>? onReport,
        CancellationToken cancellationToken
    ) =>
        Load(
            () => client.Run(Operations.LoadWorkspace(new GqlUpload(fileName, stream))),
            Operations.GetLoadWorkspaceResult,
            outcome =>
                outcome is LoadWorkspaceResult { Workspace: { } workspace }
                    ? (workspace.Id, SerialsOf(workspace.Entries))
                    : throw RepositoryHelper.NoData(),
            progress => Forward(progress, onProgress, onReport, null),
            cancellationToken
        );

    public Task<Result<bool>> ResolveLoadingReport(Guid reportId) =>
        Attempt(() => client.Run(Operations.ResolveLoadingReport(reportId)));

    public Task<Result<bool>> DismissLoadingReport(Guid reportId) =>
        Attempt(() => client.Run(Operations.DismissLoadingReport(reportId)));

    /// <summary>
    /// Follows a job to its outcome and reads it, as a load follows its own: a load that the server refused, or a job
    /// that it does not know, which it says at once is done and then that there is no such job. It starts, stores and
    /// shows nothing, and logs nothing; the code and types of a load's following and fetching, which a process runs for
    /// the first time at its first load, are then ready for it.
    /// </summary>
    /// <returns>Whether the server answered as it answers for a refused load, or for a job that it does not know.</returns>
    public async Task<bool> RehearseLoad(Guid job, CancellationToken cancellation)
    {
        try
        {
            var outcome = await _jobs.Follow(
                Operations.OnLoadingStatus(job),
                progress => Forward(progress, null, null, null),
                () => client.Fetch(Operations.GetLoadMoleculesResult(job)),
                cancellation
            );
            return outcome is LoadMoleculesResult { Success: false };
        }
        catch (ServerErrorException)
        {
            return true;
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            Logging.Debug("The rehearsal of a load's end did not get its answer: {0}", error.Message);
            return false;
        }
    }

    /// <summary>Fails the loads that are still waiting for their jobs.</summary>
    public ValueTask DisposeAsync() => _jobs.DisposeAsync();

    /// <summary>Does not wait for the subscriptions to close.</summary>
    public void Dispose() => Task.Run(async () => await DisposeAsync());

    private async Task<Result<T>> Load<T>(
        Func<Task<Result<JobModel>>> start,
        Func<Guid, GqlOperation<IJobResult>> outcomeOf,
        Func<IJobResult, T> read,
        Action<IJobProgress> onProgress,
        CancellationToken cancellation
    )
    {
        if (!(await Attempt(start)).TryGetValue(out var job, out var refusal))
            return Result<T>.Fail(refusal);

        try
        {
            var outcome = await _jobs.Follow(
                Operations.OnLoadingStatus(job.Id),
                onProgress,
                () => client.Fetch(outcomeOf(job.Id)),
                cancellation
            );
            return outcome.Success ? read(outcome) : Result<T>.Fail(new Exception(outcome.Error));
        }
        catch (OperationCanceledException) when (cancellation.IsCancellationRequested)
        {
            _ = CancelLoadOnServer(job.Id);
            throw;
        }
        catch (Exception error)
        {
            Logging.Exception(error);
            return Result<T>.Fail(error);
        }
    }

    private async Task CancelLoadOnServer(Guid jobId)
    {
        try
        {
            await client.Client.Execute(Operations.CancelLoad(jobId), CancellationToken.None);
        }
        catch (Exception error)
        {
            // Usual at quit, where the connection closes under the request. The load then simply runs to its end.
            Logging.Warning("The server was not told that load {0} is cancelled: {1}", jobId, error.Message);
        }
    }

    private static void Forward(
        IJobProgress progress,
        Action<ILoadPresenter.Step, Percentage>? onProgress,
        Action<LoadingReport>? onReport,
        Action<int>? onQueued
    )
    {
        if (progress is LoadingReportProgress { Report: var report })
            onReport?.Invoke(ParseLoadingReport(report));
        else if (progress is LoadingQueueProgress { Place: var place })
            onQueued?.Invoke(place);
        else if (progress is LoadingProgress { Step: var step })
            onProgress?.Invoke(ToStep(step), new Percentage((float)progress.Percentage));
    }

    private static ILoadPresenter.Step ToStep(LoadStep step) =>
        step switch
        {
            LoadStep.Downloading => ILoadPresenter.Step.Downloading,
            LoadStep.Parsing => ILoadPresenter.Step.Parsing,
            LoadStep.Loading => ILoadPresenter.Step.Loading,
            _ => throw new ArgumentOutOfRangeException(nameof(step), step, null),
        };

    private static LoadingReport ParseLoadingReport(LoadingReportModel report) =>
        new(
            report.ReportId,
            report.Issues(issue => new LoadingIssue(
                issue.Id,
                issue.Severity == LoadingIssueSeverityModel.Error
                    ? LoadingIssueSeverity.Error
                    : LoadingIssueSeverity.Warning,
                issue.Fixable,
                issue.Message,
                issue.LineNumber
            ))
        );

    private static int[] SerialsOf(EntryModel[] entries) => Array.ConvertAll(entries, entry => entry.Serial);

    private static async Task<string> ReadText(Stream stream)
    {
        using var reader = new StreamReader(stream, leaveOpen: true);
        return await reader.ReadToEndAsync();
    }

    private static async Task<Result<T>> Attempt<T>(Func<Task<Result<T>>> request)
    {
        try
        {
            return await request();
        }
        catch (Exception error)
        {
            return Result<T>.Fail(error);
        }
    }
}
