using System.Numerics;
using Tavrel.Adapter.Display;
using Tavrel.Adapter.LoadManagement;
using Tavrel.Adapter.Tools;
using Tavrel.Application.Display;
using Tavrel.Application.IO;
using Tavrel.Application.Models;
using Tavrel.Application.Scenes.Annotations;
using Tavrel.Domain;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Bonding;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Scenes.Colors;
using Tavrel.Domain.Scenes.Filters;
using Tavrel.Domain.Scenes.Visualizations;
using Tavrel.Domain.Sequences;
using Tavrel.Domain.SpatialSearch;
using Tavrel.Domain.Substructures;
using Tavrel.Domain.Workspaces;
using Tavrel.Infrastructure.Display.EntryRendering.Ribbons;
using Tavrel.Protocol;
using Tavrel.Protocol.Models;
using static Tavrel.Adapter.Display.RenderingViewModel;

namespace Tavrel.App;

/// <summary>
/// The display of a new entry (its workspace's and its scene's diffs, its render data and its cartoon's mesh) runs code
/// for the first time on a process's first load: most of all the framing of the scene's first view, whose loops are
/// compiled at their first call, and then the first calls of the diffs' and the menu's code. This runs that road once,
/// on a small protein of its own making, through a diff generator, a render-data engine, a components menu and a ribbon
/// builder of its own: nothing that the window draws, no menu and no shared state of the display sees any of it, and
/// what it made is let go of at the end. Any thread; it checks for the caller's cancellation between its steps.
/// </summary>
internal sealed class DisplayRehearsal(
    ISpatialSearchFactory spatialSearchFactory,
    AtomicRadius atomicRadius,
    ElementColors elementColors,
    SecondaryStructureColors secondaryStructureColors,
    ResidueColors residueColors,
    HydrogenBondingColors hydrogenBondingColors
)
{
    private static readonly EntrySerial Entry = new(1);
    private static readonly SceneId SceneId = new(Guid.NewGuid());

    /// <summary>
    /// Where a scene's first content is shown. The view that a new scene has framed holds none of the protein, so the
    /// diff frames it anew, and the framing's loops are compiled then, as a first load would otherwise compile them.
    /// </summary>
    private static readonly (Coordinate, Rotation) InFrontOfTheViewer = (
        new(new Vector3(0, 1.6f, 0)),
        Rotation.Identity
    );

    /// <summary>Residues of the protein: a short helix and a short strand, with coil around them.</summary>
    private const int ResidueCount = 20;

    /// <summary>The rise and turn of an α-helix: 1.5 Å and 100° a residue, its Cα atoms 2.3 Å off its axis.</summary>
    private const float HelixRise = 1.5f,
        HelixTurn = 100 * MathF.PI / 180,
        HelixRadius = 2.3f;

    /// <summary>A strand's Cα atoms, 3.3 Å apart along it, zigzag by 0.9 Å.</summary>
    private const float StrandStep = 3.3f,
        StrandZigzag = 0.9f;

    /// <summary>Whether it ran to the end and made a cartoon; false until it has, or when it was cancelled.</summary>
    public bool HasRehearsed { get; private set; }

    /// <exception cref="OperationCanceledException">The caller gave up; what was made so far is let go of.</exception>
    public async Task Rehearse(CancellationToken cancellation)
    {
        cancellation.ThrowIfCancellationRequested();
        var (empty, workspace) = WorkspacesOf(await AsAnswered(Protein(), cancellation));
        var (bare, scene) = (SceneOf(empty, []), SceneOf(workspace, Components()));
        cancellation.ThrowIfCancellationRequested();
        using var engine = new RenderingViewModel(
            atomicRadius,
            elementColors,
            secondaryStructureColors,
            residueColors,
            hydrogenBondingColors,
            spatialSearchFactory,
            new LoadManager(new RenderingQualityConfig()),
            NoPictures.Instance,
            new ToolsViewModel(),
            new AnnotationsToolViewModel(),
            new LigandBuilderViewModel(),
            new RotamerToolViewModel(),
            new TorsionToolViewModel(),
            new LoadWorkProgressContext(),
            TimeProvider.System
        );
        // Its frames never come, so it publishes nothing.
        using var menu = new ComponentsMenuViewModel(
            spatialSearchFactory,
            new TrajectoryBufferService(NoFrames.Instance),
            new FakeFrameProvider()
        );
        var pipeline = new RenderingPipeline(new WorkspaceSceneDiffViewModel(spatialSearchFactory), [engine, menu]);
        try
        {
            // As a load into an empty workspace is shown: the workspace's event brings the new entry, the scene's its
            // components, and the displays that follow read both again.
            pipeline.UpdateWorkspace(empty);
            pipeline.UpdateScene(bare);
            cancellation.ThrowIfCancellationRequested();
            pipeline.UpdateWorkspace(workspace);
            cancellation.ThrowIfCancellationRequested();
            pipeline.UpdateScene(scene, InFrontOfTheViewer);
            cancellation.ThrowIfCancellationRequested();
            pipeline.UpdateWorkspace(workspace with { });
            pipeline.UpdateScene(SceneOf(workspace, Components()));
            cancellation.ThrowIfCancellationRequested();

            List<RibbonRenderData> ribbons = [];
            if (engine.Entries.TryGetValue(Entry, out var entry))
                entry.RibbonRenderingChanged.Subscribe(change => ribbons.Add(change.Data)).Dispose();
            var (mesh, _) = new RibbonBuilder().CreateMesh(ribbons, RenderingQuality.High, cancellation);
            HasRehearsed = mesh.VertexCount > 0;
        }
        finally
        {
            pipeline.Clear();
        }
    }

    /// <summary>The model as the binary answer of the models query brings it, read as a display reads it.</summary>
    private static async Task<Model> AsAnswered(Model model, CancellationToken cancellation)
    {
        var answer = BinaryRecords.Encode(
            new GqlResponse<ModelsResponse> { Data = new() { Models = [ModelCodec.Encode(model)] } }
        );
        using var stream = new MemoryStream(answer, writable: false);
        return await ModelsAnswerReader.Read(stream, answer.Length, cancellation) is { Data: [var read] }
            ? read
            : throw new InvalidDataException("The rehearsal's answer did not read back as its one model.");
    }

    /// <summary>A workspace without entries, and the same with the protein as its one entry.</summary>
    private static (WorkspaceDisplayModel Empty, WorkspaceDisplayModel Loaded) WorkspacesOf(Model protein)
    {
        var empty = new WorkspaceDisplayModel { Id = WorkspaceId.NewId(), Name = "" };
        var entry = new EntryDisplayModel
        {
            Serial = Entry,
            Name = "",
            Models = [DisplayModelTranslator.ModelToModelDisplay(0, ModelModel.From(protein))],
        };
        return (empty, empty with { Entries = [entry] });
    }

    /// <summary>As a new entry's scene is: its protein a cartoon, and its water, hidden, balls and sticks.</summary>
    private static ComponentDisplayModel[] Components()
    {
        var smallMolecule = Atomistic.BallAndSticks.Clone(
            Coloring.ElementType(null),
            Atomistic.EHydrogenRenderMode.All
        );
        return
        [
            new(1, "Protein", Shown(SubstructureFilterType.Protein), [Ribbon.Cartoon], Hidden: false),
            new(2, "Water", Shown(SubstructureFilterType.Solvent), [smallMolecule], Hidden: true),
        ];

        // A filter is a chain that each step extends, so every component has one of its own.
        static Filter Shown(SubstructureFilterType kind) =>
            Filter.EntrySerial(Entry).CurrentModelFilter().HighestAltLoc().Substructure(kind);
    }

    /// <summary>The workspace's one scene, with a place for each of its entries.</summary>
    private static SceneDisplayModel SceneOf(WorkspaceDisplayModel workspace, ComponentDisplayModel[] components) =>
        new(
            SceneId,
            SceneSerial.First,
            "",
            components,
            [],
            workspace.Entries.ToDictionary(entry => entry.Serial, _ => MoleculeTransform.Identity),
            workspace.Entries.ToDictionary(entry => entry.Serial, _ => ModelSerial.First),
            SceneTransform.InitialTransform
        );

    /// <summary>A chain of alanines' backbones, a helix and then a strand, and one water.</summary>
    private static Model Protein()
    {
        var data = new EditableModelData(new ModelData());
        List<Coordinate> positions = [];
        List<SubstructureType> kinds = [];
        List<SecondaryStructureType> structure = [];
        List<CovalentBond> bonds = [];
        for (var residue = 0; residue < ResidueCount; residue++)
        {
            var (type, ca, along, outward) = Backbone(residue);
            var first = positions.Count;
            Atom("N", AtomicNumber.Nitrogen, ca - 1.2f * along + 0.6f * outward);
            Atom("CA", AtomicNumber.Carbon, ca);
            Atom("C", AtomicNumber.Carbon, ca + 1.2f * along + 0.6f * outward);
            Atom("O", AtomicNumber.Oxygen, ca + 1.4f * along + 1.8f * outward);
            Atom("CB", AtomicNumber.Carbon, ca - 1.4f * outward);
            bonds.AddRange([
                Bond(first, first + 1),
                Bond(first + 1, first + 2),
                Bond(first + 2, first + 3),
                Bond(first + 1, first + 4),
            ]);
            if (residue > 0)
                bonds.Add(Bond(first - 3, first));

            void Atom(string name, AtomicNumber element, Vector3 position)
            {
                data.AddAtom(
                    new(name),
                    new(positions.Count + 1),
                    AltLoc.Empty,
                    new("ALA"),
                    new(residue + 1),
                    InsertionCode.Empty,
                    element,
                    Occupancy.Empty,
                    BFactor.Empty,
                    GroupPdb.Atom,
                    new("A"),
                    Option<FormalCharge>.None()
                );
                positions.Add(new(position));
                kinds.Add(SubstructureType.Protein);
                structure.Add(type);
            }
        }

        data.AddAtom(
            new("O"),
            new(positions.Count + 1),
            AltLoc.Empty,
            new("HOH"),
            new(ResidueCount + 1),
            InsertionCode.Empty,
            AtomicNumber.Oxygen,
            Occupancy.Empty,
            BFactor.Empty,
            GroupPdb.Het,
            new("A"),
            Option<FormalCharge>.None()
        );
        positions.Add(new(new Vector3(8, 0, 0)));
        kinds.Add(SubstructureType.Solvent);
        structure.Add(SecondaryStructureType.NotAssigned);

        return new Model(
            ModelId.NewId(),
            ModelSerial.First,
            data.ToModelData(),
            new Substructure(kinds),
            new Bonding(bonds),
            new SecondaryStructure(structure),
            new MissingSequence(Residues.Empty()),
            new Trajectory([new Frame(positions.ToArray())]),
            [],
            new Dictionary<string, string[]>(),
            0
        );

        static CovalentBond Bond(int from, int to) => new(from, to, BondType.Single, false);
    }

    /// <summary>Where a residue's Cα lies, the way its chain runs there and the way outward, in Ångström.</summary>
    private static (SecondaryStructureType Type, Vector3 Ca, Vector3 Along, Vector3 Outward) Backbone(int residue)
    {
        const int HelixEnd = 11;
        if (residue < HelixEnd)
        {
            var angle = residue * HelixTurn;
            var (cos, sin) = (MathF.Cos(angle), MathF.Sin(angle));
            var type = residue is > 0 and < HelixEnd - 1
                ? SecondaryStructureType.AlphaHelix
                : SecondaryStructureType.Loop;
            return (
                type,
                new(HelixRadius * cos, HelixRadius * sin, HelixRise * residue),
                new(-sin, cos, 0),
                new(cos, sin, 0)
            );
        }

        // On from the helix's last Cα, one step at a time.
        var (last, step) = (Backbone(HelixEnd - 1).Ca, residue - HelixEnd + 1);
        var zigzag = step % 2 == 0 ? StrandZigzag : -StrandZigzag;
        var strand = residue is > HelixEnd and < ResidueCount - 1
            ? SecondaryStructureType.Strand
            : SecondaryStructureType.Loop;
        return (strand, last + new Vector3(StrandStep * step, zigzag, 0), Vector3.UnitX, new(0, MathF.Sign(zigzag), 0));
    }

    /// <summary>The rehearsal's protein has one frame, so none is ever fetched.</summary>
    private sealed class NoFrames : IFrameWindowQuery
    {
        public static readonly NoFrames Instance = new();

        public Task<Frame[]> GetFrames(ModelId modelId, int skip, int take) =>
            Task.FromException<Frame[]>(new InvalidOperationException("The rehearsal fetches no frames."));
    }

    /// <summary>The rehearsal's scene has no annotations, so no picture is ever asked for.</summary>
    private sealed class NoPictures : IImageAnnotationQuery
    {
        public static readonly NoPictures Instance = new();

        public Task<IImageData> GetImage(
            WorkspaceId workspaceId,
            SceneSerial sceneSerial,
            int annotationSerial,
            CancellationToken cancellationToken
        ) => Task.FromException<IImageData>(new InvalidOperationException("The rehearsal shows no pictures."));
    }
}
