/*
 * Runs an energy minimisation as a server job and presents it as a stream of reports.
 * RunMinimization sends the request at once; each subscriber then awaits that same request and
 * follows the job through Follow, which turns progress into interim reports and returns the final
 * energy. The stream ends with a report marked Done or with an error, and is completed in both
 * cases. Disposal closes the subscriptions held by the shared JobSubscriptions.
 */
using Tavrel.Adapter.LigandEditing;
using Tavrel.Application.LigandEditing;
using Tavrel.Application.Web.GraphQL;
using Tavrel.Domain.Bonding;
using Tavrel.Domain.Models;
using Tavrel.GraphQLClient;
using Tavrel.GraphQLClient.Translation;
using Tavrel.Protocol.Models;
using Report = (bool Done, float Energy, System.Numerics.Vector3[]? Coordinates);
using Operations = Tavrel.GraphQLClient.GqlOperationCatalogue;

namespace Tavrel.Infrastructure.Persistence.GraphQL;

/// <summary>A minimisation cannot be cancelled on the server: a listener that leaves only closes its subscription.</summary>
public sealed class MinimizationConnector(GraphQlClient client, ISubscriptionFactory subscriptionFactory)
    : IMinimizationConnector,
        IAsyncDisposable,
        IDisposable
{
    private readonly JobSubscriptions _jobs = new(client, subscriptionFactory);

    public Observable<Report> RunMinimization(
        ModelDataModel modelData,
        CovalentBond[] bonds,
        System.Numerics.Vector3[] coordinates,
        MinimizationAlgorithm algorithm,
        ForceField forceField,
        int maxIterations
    )
    {
        // The request goes out when the method is called, not on subscription, so several
        // subscribers share one job. An unsupported algorithm or force field throws here, straight
        // to the caller, before anything is sent.
        var started = client.Run(
            Operations.Minimize(
                modelData.ToModelData().ToInput(),
                ModelCodec.EncodeBonds(bonds).ToInput(),
                new Frame(coordinates.Select(point => new Domain.Coordinate(point))).ToInput(),
                ToWire(algorithm),
                ToWire(forceField),
                maxIterations
            )
        );

        return Observable.Create<Report>(
            async (observer, unsubscribed) =>
            {
                try
                {
                    var job = (await started.ConfigureAwait(false)).OrThrow();
                    var energy = await Follow(job.Id, observer, unsubscribed).ConfigureAwait(false);
                    // The last report has the energy but null coordinates, so a listener that
                    // wants the final shape must keep the coordinates of an earlier report.
                    observer.OnNext((true, energy, null));
                }
                catch (Exception error)
                {
                    // Takes every exception, including a refused start and a cancellation.
                    // Completion follows regardless, so it does not by itself mean success.
                    observer.OnErrorResume(error);
                }

                observer.OnCompleted();
            },
            rawObserver: true
        );
    }

    /// <summary>Closes the subscriptions of the running jobs. The connector stays usable.</summary>
    public ValueTask DisposeAsync() => _jobs.DisposeAsync();

    /// <summary>
    /// Starts the asynchronous disposal on the thread pool and returns without waiting, so
    /// subscriptions may still be closing afterwards.
    /// </summary>
    public void Dispose() => Task.Run(() => DisposeAsync().AsTask());

    /// <returns>The final energy.</returns>
    private async Task<float> Follow(Guid jobId, Observer<Report> observer, CancellationToken cancellation)
    {
        var outcome = await _jobs
            .Follow(
                Operations.OnMinimizationStatus(jobId),
                OnProgress,
                () => client.Run(Operations.GetMinimizationResult(jobId)),
                cancellation
            )
            .ConfigureAwait(false);

        // Failure is tested first, so a failed job is never read as a result, whatever else it
        // carries. A successful job of another type, or one without an energy, counts as no data.
        return outcome.OrThrow() switch
        {
            { Success: false } failed => throw new ResultException(new MinimizationException(failed.Error)),
            MinimizationResult { Energy: { } energy } => (float)energy,
            _ => throw new ResultException(RepositoryHelper.NoData()),
        };

        void OnProgress(IJobProgress progress)
        {
            // Progress of any other type is ignored.
            if (progress is MinimizationProgress step)
                observer.OnNext((false, (float)step.Energy, step.Coordinates(point => point.ToDomain().Value)));
        }
    }

    /// <summary>
    /// Only steepest descent has a wire form here; another algorithm throws.
    /// </summary>
    private static EMinimizationAlgorithm ToWire(MinimizationAlgorithm algorithm) =>
        algorithm == MinimizationAlgorithm.SteepestDescent
            ? EMinimizationAlgorithm.SteepestDescent
            : throw new ArgumentOutOfRangeException(null, $"Unknown minimization algorithm: {algorithm}");

    /// <summary>
    /// Maps by name rather than by a numeric cast, so the two enums need not share their numbers. A
    /// new force field throws until it gets a case here.
    /// </summary>
    private static EForceField ToWire(ForceField forceField) =>
        forceField switch
        {
            ForceField.Mmff94 => EForceField.Mmff94,
            ForceField.Mmff94s => EForceField.Mmff94s,
            ForceField.Uff => EForceField.Uff,
            _ => throw new ArgumentOutOfRangeException(null, $"Unknown minimization forcefield: {forceField}"),
        };
}
