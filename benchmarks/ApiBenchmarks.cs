/*
 * Times how long two ready-made answers take to become application objects: a binary one with the
 * 6zu5 model and a JSON one with the surface of 1tii. Run builds each payload once, outside the
 * timed delegates, so encoding and surface computation do not count. SurfaceAnswer computes a real
 * mesh and writes it in the shape the query's reader expects.
 */
using Tavrel.Chemistry.Surfaces;
using Tavrel.GraphQLClient;
using Tavrel.Infrastructure.Persistence.GraphQL;
using Tavrel.Protocol;
using Tavrel.Protocol.Models;
using Tavrel.Testing;
using Vector3 = System.Numerics.Vector3;

namespace Tavrel.Benchmarks;

/// <summary>From the decompressed body of an answer to what the application gets.</summary>
internal sealed class ApiBenchmarks : IBenchmarkGroup
{
    /// <summary>
    /// The one scale for positions, normals and occlusion. It is also sent in the answer's
    /// Precision field, so the encoded integers and the scale declared for them must change
    /// together.
    /// </summary>
    private const int Precision = 1000;

    public string Name => "api";

    public Task Run()
    {
        var models = BinaryRecords.Encode(
            new GqlResponse<ModelsResponse>
            {
                Data = new() { Models = [ModelCodec.Encode(Samples.Model("6zu5.cif.gz"))] },
            }
        );
        // Each pass gets its own MemoryStream, because reading moves the position and a shared
        // stream would be at its end on the second pass.
        Figure.Time(
            "decode.models.6zu5",
            () =>
                Array.ConvertAll(
                    ModelsAnswerReader.Read(new MemoryStream(models), models.Length).GetAwaiter().GetResult()!.Data!,
                    Application.Models.ModelModel.From
                )
        );

        var surface = SurfaceAnswer("1tii.pdb.gz");
        // No request is sent: the query serves only for its ReadAnswer, so the empty job id has no
        // effect on the figure.
        var query = GqlOperationCatalogue.GetMolecularSurfaceResult(Guid.Empty);
        Figure.Print("answer.surface.1tii", surface.Length / 1e6, "MB");
        Figure.Time(
            "decode.surface.1tii",
            () => GqlMolecularSurfaceRepository.ToMesh(query.ReadAnswer(surface.Span)!.Data!).OrThrow()
        );
        return Task.CompletedTask;
    }

    private static ReadOnlyMemory<byte> SurfaceAnswer(string sample)
    {
        var atoms = Samples.Model(sample).GetData(null, 0);
        var mesh = SolventExcludedSurface.Compute(atoms, [.. Enumerable.Range(0, atoms.Data.Count)], 1.4f, 3);
        var surface = new MolecularSurfaceMeshModel
        {
            Precision = Precision,
            VerticesX = Column(mesh.Vertices, 0),
            VerticesY = Column(mesh.Vertices, 1),
            VerticesZ = Column(mesh.Vertices, 2),
            NormalsX = Column(mesh.Normals, 0),
            NormalsY = Column(mesh.Normals, 1),
            NormalsZ = Column(mesh.Normals, 2),
            PerVertexAO = [.. mesh.AmbientOcclusion.Select(value => FixedPoint.Encode(value, Precision))],
            Triangles = [.. mesh.Triangles.Select(index => (int)index)],
            VertexToAtom = mesh.VertexToAtom,
        };

        // The type name comes last, as the document selects it, so the reader must look past the whole mesh for it.
        var result = Object(("success", true), ("surface", surface), ("__typename", nameof(MolecularSurfaceJobResult)));
        return SchemaJson.ToUtf8(Object(("data", Object(("jobResult", result)))));

        static (string, object?)[] Object(params (string, object?)[] members) => members;

        // Turns vectors into one array per axis: (1, 2, 3) and (4, 5, 6) with axis 1 give the
        // encoded 2 and 5.
        static int[] Column(Vector3[] vectors, int axis) =>
            Array.ConvertAll(vectors, v => FixedPoint.Encode(v[axis], Precision));
    }
}
