using System.Collections.Frozen;
using System.Runtime.ExceptionServices;
using Tavrel.Adapter.Display.Diffing;
using Tavrel.Application.Display;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Scenes.Filters;
using Tavrel.Domain.SpatialSearch;
using Tavrel.Domain.Workspaces;
using static Tavrel.Application.Display.RenderingModel;

namespace Tavrel.Adapter.Display;

/// <summary>
/// Holds what is displayed and turns every change of it into one diff. Only the <see cref="RenderingPipeline"/> calls
/// it, which presents the diffs.
/// </summary>
public sealed partial class WorkspaceSceneDiffViewModel(ISpatialSearchFactory spatialSearchFactory)
    : IWorkspaceSceneDiffGenerator
{
    private static readonly IReadOnlySet<EntrySerial> NoEntries = FrozenSet<EntrySerial>.Empty;

    private readonly Lock _lock = new();
    private WorkspaceDisplayModel? _workspace;
    private SceneDisplayModel? _scene;

    // These outlive their scene until the next one is shown, whose diff then removes them.
    private IReadOnlyList<EvaluatedComponent> _components = [];
    private AnnotationDisplayModel[] _annotations = [];

    // Replaced and never changed, because diffs carry it.
    private Dictionary<int, (string Name, IReadOnlySet<UniqueAtom> Atoms)> _componentAtoms = [];

    public RenderingModel Clear()
    {
        lock (_lock)
        {
            (_workspace, _scene, _annotations) = (null, null, []);
            (_editedAtoms, _editedLigandFilter) = (null, null);
            HoldComponents([]);
            _highlights.Clear();
            _highlightedAnnotation = NoAnnotation;
            return RenderingModel.Clear(null, null);
        }
    }

    private RenderingModel NoDiff() =>
        RenderingModel.NoDiff(_workspace, _scene, _highlightedAnnotation, _componentAtoms);

    private RenderingModel DiffOf(ComponentChanges changes) =>
        NoDiff() with
        {
            ComponentsDiff = changes.Diffs,
            Highlights = changes.Diffs.Exists(diff => diff.Diff == ComponentDiff.EDiff.HighlightChanged)
                ? HighlightState.RentSnapshot(_highlights)
                : null,
        };

    /// <summary>Evaluates the scene's components again, holds the result and tells how it differs from the last.</summary>
    /// <param name="changedEntries">When there are any, components that cannot depend on them keep their atoms.</param>
    private ComponentChanges UpdateComponents(
        WorkspaceDisplayModel workspace,
        SceneDisplayModel scene,
        IReadOnlySet<EntrySerial> changedEntries,
        bool sceneChanged = false
    )
    {
        var current = Evaluate(workspace, scene, changedEntries, sceneChanged);
        var changes = ComponentChanges.Between(_components, current, sceneChanged);
        HoldComponents(current);
        return changes;
    }

    private List<AnnotationDiff> UpdateAnnotations(SceneDisplayModel scene, AnnotationChanges changes)
    {
        var diffs = changes.Between(_annotations, scene.Annotations);
        _annotations = scene.Annotations;
        return diffs;
    }

    private EvaluatedComponent[] Evaluate(
        WorkspaceDisplayModel workspace,
        SceneDisplayModel scene,
        IReadOnlySet<EntrySerial> changedEntries,
        bool sceneChanged
    )
    {
        if (_localModel is var (pickedEntry, pickedModel))
            scene.SetModelSerial(pickedEntry, pickedModel);

        // The atoms to filter are gathered once for each reach, and every component then filters its own copy of them:
        // the filters depend on none of the others, and of a large structure each is a pass over all of its atoms.
        var components = scene.Components;
        var evaluated = new EvaluatedComponent?[components.Length];
        var reaches = new EntryComponentVisitor?[components.Length];
        var filters = new Filter?[components.Length];
        FilterableWorkspaceModel? shownModels = null;
        FilterableWorkspaceModel? allModels = null;
        for (var index = 0; index < components.Length; index++)
        {
            var component = components[index];
            var previous = Previous(component);
            if (
                changedEntries.Count > 0
                && previous?.MayDependOn(changedEntries) == false
                && previous.Display.Filter.Equals(component.Filter)
            )
            {
                evaluated[index] = previous with { Display = component };
                continue;
            }

            var reach = reaches[index] = EntryComponentVisitor.Of(component.Filter);
            filters[index] = WithoutEditedAtoms(component.Filter);
            if (reach.SceneModelOnly)
                shownModels ??= new(spatialSearchFactory, workspace, scene, null, sceneModelsOnly: true);
            else
                allModels ??= new(spatialSearchFactory, workspace, scene, null, sceneModelsOnly: false);
        }

        var pending = Enumerable.Range(0, components.Length).Where(index => evaluated[index] is null).ToArray();

        // Components of one entry mostly begin with the same nodes, its shown atoms, which are then selected once.
        shownModels = shownModels?.SharingHeadsOf(ChainsOf(reach => reach.SceneModelOnly));
        allModels = allModels?.SharingHeadsOf(ChainsOf(reach => !reach.SceneModelOnly));
        var failures = new ExceptionDispatchInfo?[components.Length];
        if (pending.Length > 1 && PoolWork.IsWorthIt(Math.Max(shownModels?.Count ?? 0, allModels?.Count ?? 0)))
            Parallel.ForEach(pending, EvaluateComponent);
        else if (pending.Length > 1)
        {
            // Of a small structure, a search by distance (a ligand's pocket, the atoms of its interactions) takes
            // longer than the other filters together: those are offered to a thread of the pool while the rest run here.
            var searching = pending.Where(index => SearchesByDistance(filters[index]!)).ToArray();
            PoolWork.RunBeside(
                [.. pending.Except(searching).Select(EvaluationOf)],
                [.. searching.Select(EvaluationOf)]
            );
        }
        else
        {
            foreach (var index in pending)
                EvaluateComponent(index);
        }

        // As one after the other would, the first component that cannot be evaluated fails the diff.
        Array.Find(failures, failure => failure is not null)?.Throw();
        return evaluated!;

        IEnumerable<Filter> ChainsOf(Func<EntryComponentVisitor, bool> reaching) =>
            pending.Where(index => reaching(reaches[index]!)).Select(index => filters[index]!);

        Action EvaluationOf(int index) => () => EvaluateComponent(index);

        EvaluatedComponent? Previous(ComponentDisplayModel component) =>
            sceneChanged ? null : _components.FirstOrDefault(held => held.Id == component.Id);

        void EvaluateComponent(int index)
        {
            try
            {
                var (component, reach) = (components[index], reaches[index]!);
                var atoms = (reach.SceneModelOnly ? shownModels : allModels)!.Clone();
                atoms.Visit(filters[index]!);
                evaluated[index] = new(
                    component,
                    reach.EntrySerials ?? [],
                    new ComponentSelection(atoms.Selected, workspace, Previous(component)?.Selection)
                );
            }
            catch (Exception error)
            {
                failures[index] = ExceptionDispatchInfo.Capture(error);
            }
        }
    }

    private static bool SearchesByDistance(Filter filter)
    {
        var distance = new DistanceExtractorVisitor();
        filter.Accept(distance);
        return distance.Distance is not null;
    }

    private void HoldComponents(IReadOnlyList<EvaluatedComponent> components)
    {
        _components = components;
        _componentAtoms = components
            .DistinctBy(component => component.Id)
            .ToDictionary(
                component => component.Id,
                component => (component.Display.Name, component.Selection.UniqueAtoms)
            );
    }
}
