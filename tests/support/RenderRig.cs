/*
 * Wires a rendering pipeline to one rendering engine and lets a test read back what the engine
 * publishes. A workspace goes in at construction, and each Show sends a scene through the
 * pipeline. The readers such as Atoms and Ribbon then pick an entry's stream, subscribe for a
 * moment and keep the last record of the component asked for. The tool view models and the load
 * manager are the very objects the engine holds, so a test can drive it through them.
 */
using R3;
using Tavrel.Adapter.Display;
using Tavrel.Adapter.LoadManagement;
using Tavrel.Adapter.Tools;
using Tavrel.Application.Display;
using Tavrel.Application.IO;
using Tavrel.Application.Models;
using Tavrel.Application.Scenes.Annotations;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.SpatialSearch;
using static Tavrel.Adapter.Display.RenderingViewModel;

namespace Tavrel.Testing;

/// <summary>The real diff generator feeding the real render-data engine, over a workspace in memory.</summary>
public sealed class RenderRig
{
    /// <summary>Entry N holds model N.</summary>
    public RenderRig(params ModelModel[] models)
        : this(Displays.Workspace([.. models.Select((model, index) => Displays.Entry(index + 1, model))])) { }

    /// <summary>
    /// A test that passes its own time provider controls the clock the engine is given; otherwise
    /// it is the system's.
    /// </summary>
    public RenderRig(WorkspaceDisplayModel workspace, TimeProvider? time = null)
    {
        // One factory serves both the engine and the diff generator.
        var searches = new GridSpatialSearchFactory();
        Engine = new(
            AtomicRadius.VanderWaals,
            ElementColors.Cpk,
            SecondaryStructureColors.Default,
            ResidueColors.Default,
            HydrogenBondingColors.Default,
            searches,
            Loads,
            FakePorts.Of<IImageAnnotationQuery>((_, arguments) => Task.FromResult(Pictures((int)arguments[2]!))),
            Tools,
            AnnotationsTool,
            Builder,
            new RotamerToolViewModel(),
            Torsion,
            Progress,
            time ?? TimeProvider.System
        );
        // The pipeline gets the workspace here, before a scene can be shown.
        Pipeline = new(new(searches), [Engine]);
        Pipeline.UpdateWorkspace(workspace);
    }

    public RenderingViewModel Engine { get; }
    public RenderingPipeline Pipeline { get; }
    public LoadManager Loads { get; } = new(new RenderingQualityConfig());
    public LoadWorkProgressContext Progress { get; } = new();
    public ToolsViewModel Tools { get; } = new();
    public AnnotationsToolViewModel AnnotationsTool { get; } = new();
    public LigandBuilderViewModel Builder { get; } = new();
    public TorsionToolViewModel Torsion { get; } = new();
    /// <summary>
    /// Holds the scene shown last, so the next change can start from it.
    /// </summary>
    public SceneSketch Scene { get; set; } = new();

    /// <summary>Stands for the server: gives an image annotation's picture by its serial, on the thread pool.</summary>
    public Func<int, IImageData> Pictures { get; set; } = _ => FakePorts.Of<IImageData>();

    /// <summary>The last value that a stream gives at once.</summary>
    public static T? Now<T>(Observable<T> stream)
    {
        // Only values delivered during the Subscribe call count, since the subscription is
        // disposed right after: a stream that replays 1 and 2 gives 2, and one that delivers
        // nothing at once gives the default.
        T? last = default;
        stream.Subscribe(value => last = value).Dispose();
        return last;
    }

    /// <summary>Shows <see cref="Scene"/> with these components.</summary>
    public RenderingModel Show(params ComponentDisplayModel[] components) =>
        Show(Scene with { Components = components });

    /// <summary>
    /// Stores the sketch before the update, so a later Show with components alone keeps its other
    /// settings, such as its transforms and frames.
    /// </summary>
    public RenderingModel Show(SceneSketch scene) => Pipeline.UpdateScene(Scene = scene);

    public EntryViewModel Entry(int serial = 1) => Engine.Entries[new(serial)];

    // Each of these gives null when the entry holds no such record.
    public AtomisticRenderData Atoms(int component = 1, int entry = 1) =>
        Held(Entry(entry).AtomisticRenderingChanged, component);

    public AtomisticRenderData Shells(int component = 1, int entry = 1) =>
        Held(Entry(entry).AtomisticHighlightRenderingChanged, component);

    public RibbonRenderData Ribbon(int component = 1, int entry = 1) =>
        Held(Entry(entry).RibbonRenderingChanged, component);

    public RibbonHighlightData RibbonHighlights(int component = 1, int entry = 1) =>
        Held(Entry(entry).RibbonHighlightRenderingChanged, component);

    public SurfaceRenderData Surface(int component = 1, int entry = 1) =>
        Held(Entry(entry).SurfaceRenderingChanged, component);

    public ResidueLabelRenderData Labels(int component = 1, int entry = 1) =>
        Held(Entry(entry).ResidueLabelRenderingChanged, component);

    public InteractionRenderData Lines(int component = 1, int entry = 1) =>
        Held(Entry(entry).InteractionRenderingChanged, component);

    /// <summary>
    /// Filters before taking the last value, because one stream carries the records of all
    /// components: from records for 1, 2 and 1, component 1 gets the third. With no match the tuple
    /// is the default one, hence the null data.
    /// </summary>
    private static T Held<T>(Observable<(int Id, T Data)> records, int component) =>
        Now(records.Where(record => record.Id == component)).Data;
}
