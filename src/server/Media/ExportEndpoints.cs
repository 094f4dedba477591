using Tavrel.Chemistry;
using Tavrel.Chemistry.Writing;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Scenes.Filtering;
using Tavrel.Domain.Scenes.Filters;
using Tavrel.Domain.SpatialSearch;
using Tavrel.GraphQLClient.Media;
using Tavrel.Server.Accounts;
using Tavrel.Server.Api;
using Tavrel.Server.Entries;
using Tavrel.Server.Hosting;
using Tavrel.Server.Jobs;
using Tavrel.Server.Scenes;
using Tavrel.Server.Storage;
using Tavrel.Server.Workspaces;

namespace Tavrel.Server.Media;

/// <summary>Writes atoms of a scene as a file, each in the frame that the scene shows.</summary>
internal sealed class ExportEndpoints(
    SessionStore sessions,
    Access access,
    ModelStore models,
    OpenBabel openBabel,
    MemoryReturn memory,
    UploadFolder files
) : IEndpoints
{
    /// <summary>Room to list every atom of a ribosome.</summary>
    private const int MaxSelectionBytes = 32 << 20;

    /// <summary>
    /// An export holds its models whole, and a SMILES keeps a converter busy for up to a minute and a half: 48 exports
    /// of one caller at once held 4 GB, and 32 kept 32 converters busy. Its file is written to a file of the uploads
    /// folder as it is made, and sent from there once its place is let go of, so a slow client holds no place.
    /// </summary>
    private const int ExportPlaces = 3;

    /// <summary>A file this large leaves its export's garbage in the collector's oldest generation, to be given back.</summary>
    private const int LargeFileBytes = 1 << 20;

    /// <summary>Exports take turns by account and by address, on threads of the lane: a converter's pipes hold a thread
    /// each way, which must not come from the pool.</summary>
    private readonly Lane _exporting = new(ExportPlaces);

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapGet(
            MediaHttp.ScenePath + "/entries/{entry:int}/export",
            context =>
            {
                var entry = context.RouteSerial("entry");
                return Export(
                    context,
                    (transaction, scene) => [new(scene.ShownModel(transaction, scene.Entry(entry)), Atoms: null)]
                );
            }
        );
        routes.MapGet(
            MediaHttp.ScenePath + "/components/{component:int}/export",
            context =>
            {
                var component = context.RouteSerial("component");
                return Export(
                    context,
                    (transaction, scene) => Parts(transaction, scene, SelectedBy(transaction, scene, component))
                );
            }
        );
        routes.MapPost(MediaHttp.ScenePath + "/export-selection", ExportSelection);
    }

    private async Task ExportSelection(HttpContext context)
    {
        access.Require(sessions.Require(context).User, context.WorkspaceId(), PermissionLevel.Viewer);
        context.LimitBody(MaxSelectionBytes);
        var selection = await context.ReadJson<SelectionExportRequest>(MediaJson.Default.Options);
        await Export(context, (transaction, scene) => Parts(transaction, scene, selection.Atoms ?? []));
    }

    private async Task Export(HttpContext context, Func<Transaction, Scene, IEnumerable<Part>> select)
    {
        // A download only reads, so a public workspace gives it to anybody; the selection's body is a request to work.
        var user = HttpMethods.IsGet(context.Request.Method)
            ? sessions.Reader(context)
            : sessions.Require(context).User;
        var format = FormatNamed(context.Request.Query["format"]);
        var isPlaced = context.Request.Query["useSceneCoordinates"] == "true";
        var source = context.Connection.RemoteIpAddress;
        // Callers without an account are told apart by their address, so that one address's downloads wait for its own.
        var claimant = new LaneClaimant(user.IsAnonymous ? $"anonymous {source}" : user.Id, source);
        var (workspaceId, sceneSerial) = (context.WorkspaceId(), new SceneSerial(context.RouteSerial("scene")));
        var aborted = context.RequestAborted;

        using var file = files.Open("");
        await _exporting.Run(
            () => Write(user, workspaceId, sceneSerial, format, isPlaced, select, new Appending(file), aborted),
            aborted,
            claimant
        );
        if (file.Length >= LargeFileBytes)
            memory.Due();
        context.Response.ContentType = "application/octet-stream";
        context.Response.ContentLength = file.Length;
        await file.CopyTo(context.Response.Body, aborted);
    }

    /// <returns>Always true: the lane's work gives a value.</returns>
    private bool Write(
        User user,
        Guid workspaceId,
        SceneSerial sceneSerial,
        OutputFormat format,
        bool isPlaced,
        Func<Transaction, Scene, IEnumerable<Part>> select,
        Stream output,
        CancellationToken aborted
    )
    {
        var contents = access.Read(
            user,
            workspaceId,
            transaction =>
            {
                var (workspace, scene) = (
                    WorkspaceStore.Get(transaction, workspaceId),
                    SceneStore.Get(transaction, workspaceId, sceneSerial)
                );
                return select(transaction, scene)
                    .Select(part =>
                        (
                            EntryStore.Find(workspace, part.Model.EntrySerial).Name,
                            ContentOf(transaction, scene, part, isPlaced)
                        )
                    )
                    .ToList();
            }
        );

        try
        {
            new StructureWriter(openBabel).Write(format, contents, output, aborted);
            return true;
        }
        catch (ChemistryException failure)
        {
            throw ApiError.BadRequest(failure.Message);
        }
    }

    private static OutputFormat FormatNamed(string? extension) =>
        Enum.GetNames<OutputFormat>().Contains(extension, StringComparer.OrdinalIgnoreCase)
            ? Enum.Parse<OutputFormat>(extension!, ignoreCase: true)
            : throw ApiError.BadRequest("The format must be pdb, sdf, smi or fasta.");

    private static IEnumerable<Part> Parts(Transaction transaction, Scene scene, IEnumerable<AtomIdentifier> atoms) =>
        atoms
            .GroupBy(atom => (atom.EntrySerial, atom.ModelSerial), atom => new AtomSerial(atom.AtomSerial))
            .Select(ofModel => new Part(
                ModelStore.Get(transaction, scene.WorkspaceId, ofModel.Key.EntrySerial, ofModel.Key.ModelSerial),
                AtomSerialRange.Of(ofModel)
            ));

    /// <summary>As on a client, a filter sees the models that the scene shows, unless it asks for others by serial.</summary>
    private IEnumerable<AtomIdentifier> SelectedBy(Transaction transaction, Scene scene, int componentSerial)
    {
        if (!scene.GetComponent(componentSerial).TryGetValue(out var component, out _))
            throw ApiError.NotFound("There is no such component.");

        var needsAll = component.Filter.Nodes.Any(node =>
            node is ModelSerialsFilter { OnlyWhenSceneModelMatches: false }
        );
        var builder = new AtomFilteringBuilder();
        foreach (
            var model in ModelStore
                .List(transaction, scene.WorkspaceId)
                .Where(model => needsAll || IsShown(scene, model))
        )
            AsShown(transaction, scene, model).AddTo(builder, new(model.EntrySerial), entryName: null);

        return new AtomFilteringVisitor(
            builder.Build(),
            scene.GetTransforms(),
            scene.GetModelSerials(),
            new GridSpatialSearchFactory()
        )
            .Evaluate(component.Filter)
            .Select(atom => new AtomIdentifier(atom.EntrySerial.Value, atom.ModelSerial.Value, atom.AtomSerial.Value));
    }

    private ModelContent ContentOf(Transaction transaction, Scene scene, Part part, bool isPlaced)
    {
        var content = AsShown(transaction, scene, part.Model).GetData(part.Atoms, frameIndex: 0);
        var placement = scene.GetTransforms()[new(part.Model.EntrySerial)];
        return isPlaced
            ? content with
            {
                Coordinates = Array.ConvertAll(content.Coordinates, placement.Transform),
            }
            : content;
    }

    private Model AsShown(Transaction transaction, Scene scene, StoredModel model) =>
        models.Read(transaction, model, IsShown(scene, model) ? scene.GetFrameIndices()[new(model.EntrySerial)] : 0);

    private static bool IsShown(Scene scene, StoredModel model) =>
        scene.GetModelSerials()[new(model.EntrySerial)].Value == model.Serial;

    /// <param name="Atoms">Null for the whole model.</param>
    private sealed record Part(StoredModel Model, AtomSerialRange? Atoms);

    /// <summary>Writes to the end of a file of the uploads folder, on the caller's thread.</summary>
    private sealed class Appending(UploadedFile file) : Stream
    {
        public override bool CanRead => false;
        public override bool CanSeek => false;
        public override bool CanWrite => true;
        public override long Length => file.Length;

        public override long Position
        {
            get => file.Length;
            set => throw new NotSupportedException();
        }

        public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

        public override void Write(ReadOnlySpan<byte> buffer) => file.Append(buffer);

        public override void Flush() { }

        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();
    }
}
