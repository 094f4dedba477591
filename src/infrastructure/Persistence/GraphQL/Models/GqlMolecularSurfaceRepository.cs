/*
 * Computes a molecular surface, or the electrostatic densities on one, through a server job, and
 * turns the job's outcome into domain types. Each query builds a start operation and hands it,
 * with the operation that reads the result, to RunJob, which starts the job, follows its status
 * through the shared JobSubscriptions and fetches the outcome. Errors from starting or following
 * pass through as they are. A finished job is then judged by ToMesh or by the density query
 * itself, and both use Failure to choose the error text.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;
using Tavrel.Application.Display;
using Tavrel.Application.Web.GraphQL;
using Tavrel.Domain.ElectrostaticMaps;
using Tavrel.Domain.Models;
using Tavrel.Domain.Workspaces;
using Tavrel.GraphQLClient;
using Tavrel.Protocol.Models;
using Operations = Tavrel.GraphQLClient.GqlOperationCatalogue;

namespace Tavrel.Infrastructure.Persistence.GraphQL;

/// <summary>Surfaces and the potential on them, each computed by one server job. A caller that gives up cancels its job.</summary>
[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "A single instance that the container makes once; it lives as long as the program."
)]
public sealed class GqlMolecularSurfaceRepository(GraphQlClient client, ISubscriptionFactory subscriptionFactory)
    : IMolecularSurfaceQuery,
        IElectrostaticMolecularSurfaceQuery
{
    /// <summary>
    /// Fallback for Failure when the job has no error text to give, as when it succeeds but holds
    /// no vertices.
    /// </summary>
    private const string SurfaceFailed = "Molecular surface failed to compute";
    private const string DensitiesFailed = "Could not compute per atom electrostatic densities";

    private readonly JobSubscriptions _jobs = new(client, subscriptionFactory);

    public async Task<Result<MolecularSurfaceMesh>> GetMolecularSurface(
        WorkspaceId workspaceId,
        EntrySerial entrySerial,
        ModelSerial modelSerial,
        int[] atomIndices,
        int frameIndex,
        float probeRadius,
        float density,
        CancellationToken cancellationToken
    )
    {
        var start = Operations.ComputeMolecularSurface(
            workspaceId,
            entrySerial,
            modelSerial.Value,
            atomIndices,
            frameIndex,
            probeRadius,
            density
        );
        // Bind calls ToMesh only on a successful outcome, so an error from RunJob reaches the
        // caller unchanged.
        return (
            await RunJob(start, Operations.GetMolecularSurfaceResult, cancellationToken).ConfigureAwait(false)
        ).Bind(ToMesh);
    }

    public async Task<Result<ElectrostaticMapDensities>> GetElectrostaticDensityForSurface(
        WorkspaceId workspaceId,
        EntrySerial entrySerial,
        ModelSerial modelSerial,
        ElectrostaticMapId mapId,
        int[] atomIndices,
        int frameIndex,
        float probeRadius,
        float density,
        bool interpolateDensities,
        CancellationToken cancellationToken
    )
    {
        // The argument order differs from that of ComputeMolecularSurface. The probe radius and
        // the density are both floats, so the compiler would not notice if they were swapped.
        var start = Operations.SurfaceElectrostaticDensities(
            workspaceId,
            entrySerial,
            modelSerial.Value,
            frameIndex,
            mapId,
            atomIndices,
            probeRadius,
            density,
            interpolateDensities
        );
        var outcome = await RunJob(start, Operations.GetElectrostaticDensitiesResult, cancellationToken)
            .ConfigureAwait(false);
        // The list pattern needs at least one value: a successful job with null or empty densities
        // becomes a failure with DensitiesFailed.
        return outcome.Bind(job =>
            job is ElectrostaticDensitiesJobResult { Success: true, Densities.Densities: [_, ..] values }
                ? new ElectrostaticMapDensities(
                    Array.ConvertAll(values, value => (float)value),
                    entrySerial,
                    modelSerial
                )
                : Failure<ElectrostaticMapDensities>(job, DensitiesFailed)
        );
    }

    /// <summary>
    /// Only a successful job with at least one x coordinate makes a mesh. Other coordinates,
    /// normals and per-vertex AO values that are null are decoded as empty arrays. The triangle
    /// indices are reinterpreted bit by bit as unsigned, without a range check, so -1 would become
    /// 4294967295; ToArray then copies them out of the span.
    /// </summary>
    public static Result<MolecularSurfaceMesh> ToMesh(IJobResult job) =>
        job is MolecularSurfaceJobResult { Success: true, Surface: { VerticesX: [_, ..] } mesh }
            ? new MolecularSurfaceMesh(
                FixedPoint.DecodeVectors(mesh.Precision, mesh.VerticesX, mesh.VerticesY ?? [], mesh.VerticesZ ?? []),
                FixedPoint.DecodeVectors(mesh.Precision, mesh.NormalsX ?? [], mesh.NormalsY ?? [], mesh.NormalsZ ?? []),
                MemoryMarshal.Cast<int, uint>(mesh.Triangles).ToArray(),
                mesh.VertexToAtom,
                FixedPoint.DecodeValues(mesh.Precision, mesh.PerVertexAO ?? [])
            )
            : Failure<MolecularSurfaceMesh>(job, SurfaceFailed);

    /// <summary>
    /// The job's own message is used only if the job failed and the message is not null. A job that
    /// claims success but lacks its data gets the default message.
    /// </summary>
    private static Result<T> Failure<T>(IJobResult job, string defaultMessage) =>
        Result<T>.Fail(new Exception(job is { Success: false, Error: { } message } ? message : defaultMessage));

    private async Task<Result<IJobResult>> RunJob(
        GqlOperation<JobModel> start,
        Func<Guid, GqlOperation<IJobResult>> outcome,
        CancellationToken cancellation
    )
    {
        // This request does not get the caller's token. Were it abandoned midway, the job could be
        // running with no id known here to cancel it by.
        if (!(await client.Run(start).ConfigureAwait(false)).TryGetValue(out var job, out var error))
            return Result<IJobResult>.Fail(error);

        // The try begins only once the job exists, because the handler needs its id. The handler's
        // filter lets through a cancellation that the caller did not ask for, without cancelling
        // the job.
        try
        {
            return await _jobs
                .Follow(
                    Operations.OnSurfaceJobStatus(job.Id),
                    onProgress: null,
                    () => client.Run(outcome(job.Id)),
                    cancellation
                )
                .ConfigureAwait(false);
        }
        catch (OperationCanceledException) when (cancellation.IsCancellationRequested)
        {
            // A job that cannot be cancelled only runs to its end, so the answer does not matter.
            Task cancel = client.Client.Execute(Operations.CancelSurfaceJob(job.Id), CancellationToken.None);
            // The cancel request uses CancellationToken.None because the caller's token has
            // already fired. Its failure is suppressed so that it cannot replace the cancellation
            // rethrown below. The variable is typed as plain Task because SuppressThrowing is not
            // supported on a Task with a result.
            await cancel.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            throw;
        }
    }
}
