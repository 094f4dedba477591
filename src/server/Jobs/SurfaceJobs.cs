using Tavrel.Chemistry.Surfaces;
using Tavrel.Domain.Models;
using Tavrel.GraphQLClient;
using Tavrel.Protocol.Models;
using Tavrel.Server.Api;
using Tavrel.Server.Entries;
using Tavrel.Server.Hosting;
using Tavrel.Server.Workspaces;

namespace Tavrel.Server.Jobs;

/// <summary>
/// Molecular surfaces, and the potential at their vertices. The same request always gives the same mesh, which is how
/// the values of the one job come to fit the vertices of the other.
/// </summary>
internal sealed class SurfaceJobs(JobBoard jobs, Access access, ModelStore models, MemoryReturn memory) : IResolvers
{
    /// <summary>Fixed-point steps in one Ångström, in the length of a normal and in full light.</summary>
    private const int Precision = 500;

    /// <summary>Of a potential in kT/e. More would only lengthen the answer.</summary>
    private const int PotentialDecimals = 3;

    /// <summary>
    /// Each computation spreads over all cores by itself. The places go by account and by address, so that one caller's
    /// many surfaces leave the other place to the others.
    /// </summary>
    private readonly Lane _lane = new(width: 2);

    public void Map(Resolvers api)
    {
        api.Mutation(
            "computeMolecularSurface",
            call =>
                Start(
                    call,
                    call.Float("density"),
                    (_, mesh, _) => new MolecularSurfaceJobResult { Success = true, Surface = ToModel(mesh) },
                    error => new MolecularSurfaceJobResult { Error = error }
                )
        );
        // The potential is computed at the vertices and not on a grid, so there is nothing to interpolate.
        api.Mutation(
            "surfaceElectrostaticDensities",
            call =>
                Start(
                    call,
                    call.Float("surfaceDensity"),
                    Potentials,
                    error => new ElectrostaticDensitiesJobResult { Error = error }
                )
        );
    }

    private JobModel Start<TResult>(
        ApiCall call,
        float density,
        Func<ModelContent, SurfaceMesh, CancellationToken, TResult> success,
        Func<string, TResult> failure
    )
        where TResult : IJobResult
    {
        var (workspaceId, atoms, probeRadius) = (
            call.Id("workspaceId"),
            call.Ints("atomIndices"),
            call.Float("probeRadius")
        );
        var model = access.Read(
            call.User,
            workspaceId,
            transaction => models.Read(transaction, ModelStore.Get(transaction, call), call.Int("frameIndex"))
        );
        if (call.OptionalId("mapId") is { } mapId && model.GetElectrostaticMapIds().All(map => map.Value != mapId))
            throw ApiError.NotFound("The model has no such electrostatic map.");

        var (job, claimant) = (new Job(call.User, workspaceId), new LaneClaimant(call.User.Id, call.Peer));
        return jobs.Start(
            job,
            () => _lane.Run<IJobResult>(() => Compute(), job.Cancellation, claimant),
            message => failure(message)
        );

        // A large surface leaves hundreds of megabytes in the collector's oldest generation, to be given back.
        TResult Compute()
        {
            memory.Begin();
            try
            {
                var content = model.GetData(range: null, frameIndex: 0);
                var mesh = SolventExcludedSurface.Compute(content, atoms, probeRadius, density, job.Cancellation);
                return success(content, mesh, job.Cancellation);
            }
            finally
            {
                memory.End();
            }
        }
    }

    private static ElectrostaticDensitiesJobResult Potentials(
        ModelContent model,
        SurfaceMesh mesh,
        CancellationToken cancellation
    )
    {
        var potentials = Electrostatics.PotentialsAt(model, mesh.Vertices, cancellation);
        return new()
        {
            Success = true,
            Densities = new()
            {
                Densities = Array.ConvertAll(potentials, value => Math.Round(value, PotentialDecimals)),
            },
        };
    }

    private static MolecularSurfaceMeshModel ToModel(SurfaceMesh mesh) =>
        new()
        {
            Precision = Precision,
            VerticesX = Column(mesh.Vertices, vertex => vertex.X),
            VerticesY = Column(mesh.Vertices, vertex => vertex.Y),
            VerticesZ = Column(mesh.Vertices, vertex => vertex.Z),
            NormalsX = Column(mesh.Normals, normal => normal.X),
            NormalsY = Column(mesh.Normals, normal => normal.Y),
            NormalsZ = Column(mesh.Normals, normal => normal.Z),
            PerVertexAO = Column(mesh.AmbientOcclusion, light => light),
            VertexToAtom = mesh.VertexToAtom,
            Triangles = mesh.Triangles,
        };

    private static int[] Column<T>(T[] values, Func<T, float> component) =>
        Array.ConvertAll(values, value => FixedPoint.Encode(component(value), Precision));
}
