using System.Collections.Frozen;
using Tavrel.Adapter.Display.Diffing;
using Tavrel.Application.Display;
using Tavrel.Application.Workspaces;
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

        FilterableWorkspaceModel? shownModels = null;
        FilterableWorkspaceModel? allModels = null;
        return Array.ConvertAll(scene.Components, EvaluateComponent);

        EvaluatedComponent EvaluateComponent(ComponentDisplayModel component)
        {
            var previous = sceneChanged ? null : _components.FirstOrDefault(held => held.Id == component.Id);
            if (
                changedEntries.Count > 0
                && previous?.MayDependOn(changedEntries) == false
                && previous.Display.Filter.Equals(component.Filter)
            )
                return previous with { Display = component };

            var reach = EntryComponentVisitor.Of(component.Filter);
            var atoms = reach.SceneModelOnly
                ? shownModels ??= new(spatialSearchFactory, workspace, scene, null, sceneModelsOnly: true)
                : allModels ??= new(spatialSearchFactory, workspace, scene, null, sceneModelsOnly: false);
            atoms.Visit(WithoutEditedAtoms(component.Filter));
            return new(
                component,
                reach.EntrySerials ?? [],
                new ComponentSelection(atoms.Selected, workspace, previous?.Selection)
            );
        }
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
