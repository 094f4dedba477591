using Tavrel.Domain.Atoms;
using Tavrel.Domain.Scenes.Filtering;
using Tavrel.Domain.Scenes.Filters;
using Tavrel.Domain.SpatialSearch;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Application.Display;

/// <summary>Evaluates filter chains over the atoms of the displayed scene. It belongs to one thread.</summary>
public sealed class FilterableWorkspaceModel(
    ISpatialSearchFactory spatialSearchFactory,
    WorkspaceDisplayModel workspaceDisplayModel,
    SceneDisplayModel sceneDisplayModel,
    AtomReference[] initialSelected
) : IFilterVisitor
{
    private readonly AtomReference[] _initialSelected = initialSelected;
    private ChainHeads? _heads;

    /// <summary>Starts from the atoms of the entries that the scene lists.</summary>
    /// <param name="entryAtomSerials">When given, only these atoms, in whichever model of their entry.</param>
    /// <param name="sceneModelsOnly">Only the model that the scene shows of each entry.</param>
    public FilterableWorkspaceModel(
        ISpatialSearchFactory spatialSearchFactory,
        WorkspaceDisplayModel workspaceDisplayModel,
        SceneDisplayModel sceneDisplayModel,
        IReadOnlySet<(EntrySerial, AtomSerial)>? entryAtomSerials,
        bool sceneModelsOnly
    )
        : this(
            spatialSearchFactory,
            workspaceDisplayModel,
            sceneDisplayModel,
            AtomsOf(workspaceDisplayModel, sceneDisplayModel, entryAtomSerials, sceneModelsOnly)
        ) { }

    /// <summary>Of the initial atoms.</summary>
    public int Count => _initialSelected.Length;

    /// <summary>The result of the last <see cref="Visit"/>; the initial atoms before the first.</summary>
    public AtomReference[] Selected { get; private set; } = initialSelected;

    /// <summary>Evaluates the whole chain that starts at <paramref name="filter"/>, from the initial atoms.</summary>
    public void Visit(Filter filter)
    {
        var visitor = new AtomFilteringVisitor(
            _initialSelected,
            sceneDisplayModel.EntryTransforms,
            sceneDisplayModel.ModelSerials,
            spatialSearchFactory
        );
        Selected = AsArray(_heads is { } heads ? visitor.Evaluate(filter, heads) : visitor.Evaluate(filter));
    }

    public FilterableWorkspaceModel Clone() =>
        new(spatialSearchFactory, workspaceDisplayModel, sceneDisplayModel, _initialSelected) { _heads = _heads };

    /// <summary>A copy whose evaluations, and those of its clones, select the heads that the chains share only once.</summary>
    /// <param name="chains">Every chain that it and its clones are to evaluate.</param>
    public FilterableWorkspaceModel SharingHeadsOf(IEnumerable<Filter> chains) =>
        new(spatialSearchFactory, workspaceDisplayModel, sceneDisplayModel, _initialSelected)
        {
            _heads = new ChainHeads(chains),
        };

    private static AtomReference[] AtomsOf(
        WorkspaceDisplayModel workspace,
        SceneDisplayModel scene,
        IReadOnlySet<(EntrySerial, AtomSerial)>? only,
        bool sceneModelsOnly
    )
    {
        var builder = new AtomFilteringBuilder();
        foreach (var entry in workspace.Entries)
        {
            if (!scene.ModelSerials.TryGetValue(entry.Serial, out var shown))
                continue;
            foreach (var model in entry.Models.Where(model => !sceneModelsOnly || model.ModelSerial == shown))
                model.AddTo(builder, entry.Serial, entry.Name);
        }

        var atoms = builder.Build();
        if (only is null)
            return AsArray(atoms);
        var kept = new List<AtomReference>(atoms.Count);
        foreach (var atom in atoms)
        {
            if (only.Contains((atom.EntrySerial, atom.AtomSerial)))
                kept.Add(atom);
        }

        return [.. kept];
    }

    private static AtomReference[] AsArray(IEnumerable<AtomReference> atoms) => atoms as AtomReference[] ?? [.. atoms];
}
