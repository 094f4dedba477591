/*
 * Holds the selected atoms with the component that they came from, and keeps both in step with the
 * workspace and scene on display. Each edit is a function from the old state to the new, handed to
 * Change, which works out the atoms added and removed and queues them. FlushPublishes passes each
 * queued change to the reactive properties, then the presenters, then the renderer. Display
 * updates use the same route to prune what is gone.
 */
using System.Collections.Frozen;
using System.Diagnostics.CodeAnalysis;
using Tavrel.Application.Display;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Models;
using Tavrel.Domain.SpatialSearch;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Application.Selections;

/// <inheritdoc cref="ISelectionService" />
/// <remarks>
/// Changes are made under a lock and queued; whichever thread finds nobody publishing then drains the queue outside
/// the lock. So they are published in order, and a change made by a presenter follows the one that it reacted to.
/// </remarks>
[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "A single instance that the container makes once; it lives as long as the program."
)]
public sealed class SelectionService(
    IEnumerable<ISelectionPresenter> presenters,
    IWorkspaceSceneDiffGenerator renderingPipeline,
    ISpatialSearchFactory spatialSearchFactory
) : ISelectionService, IWorkspacePresenter, IScenePresenter
{
    /// <summary>
    /// Frozen, so one instance can stand for every empty selection and difference.
    /// </summary>
    private static readonly IReadOnlySet<UniqueAtom> NoAtoms = FrozenSet<UniqueAtom>.Empty;

    private readonly ReactiveProperty<IReadOnlySet<UniqueAtom>> _publishedAtoms = new(NoAtoms);
    private readonly ReactiveProperty<int?> _publishedComponent = new(null);

    private readonly Lock _lock = new();
    private readonly Queue<PendingPublish> _pending = [];
    /// <summary>
    /// The latest state, guarded by the lock. It runs ahead of the published properties while
    /// changes wait in the queue.
    /// </summary>
    private SelectionState _state = new(NoAtoms, null);
    /// <summary>
    /// True while one thread is handing out a change; read and written only under the lock.
    /// </summary>
    private bool _publishing;

    // Replaced whole, so that readers need no lock.
    private volatile Dictionary<EntrySerial, Dictionary<ModelSerial, SelectionModel>> _models = [];

    public ReadOnlyReactiveProperty<IReadOnlySet<UniqueAtom>> SelectedAtoms => _publishedAtoms;
    public ReadOnlyReactiveProperty<int?> ComponentSerial => _publishedComponent;
    public WorkspaceDisplayModel? Workspace { get; private set; }
    public SceneDisplayModel? Scene { get; private set; }

    public IReadOnlySet<UniqueAtom> CurrentSelection
    {
        get
        {
            lock (_lock)
                return _state.SelectedAtoms;
        }
    }

    /// <summary>
    /// CurrentSelection is read once, when the delegate is made, so all atoms are checked against
    /// the same set. An empty collection gives true.
    /// </summary>
    public bool IsSubsetOfSelection(IReadOnlyCollection<UniqueAtom> atoms) => atoms.All(CurrentSelection.Contains);

    public IReadOnlyDictionary<ModelSerial, SelectionModel> GetEntryModels(EntrySerial entrySerial) =>
        _models[entrySerial];

    public bool HasEntry(EntrySerial entrySerial) => _models.ContainsKey(entrySerial);

    public SelectionModel GetModel(EntrySerial entrySerial, ModelSerial modelSerial) =>
        _models[entrySerial][modelSerial];

    public void SelectFromComponent(int componentSerial)
    {
        // Resolved before Change takes the lock, so that evaluating the filter does not hold up
        // other threads.
        var atoms = ResolveComponentAtoms([componentSerial]);
        if (atoms.Count > 0)
            Change(_ => new(atoms, componentSerial));
    }

    public HashSet<UniqueAtom> ResolveComponentAtoms(IEnumerable<int> componentSerials)
    {
        var atoms = new HashSet<UniqueAtom>();
        if (Workspace is not { } workspace || Scene is not { } scene)
            return atoms;

        // Serials that the scene does not know are skipped, and atoms shared by several components
        // are counted once.
        foreach (var component in componentSerials.Select(scene.FindComponent).OfType<ComponentDisplayModel>())
        {
            var sceneModelOnly = EntryComponentVisitor.Of(component.Filter).SceneModelOnly;
            var filterable = new FilterableWorkspaceModel(spatialSearchFactory, workspace, scene, null, sceneModelOnly);
            filterable.Visit(component.Filter);
            atoms.UnionWith(filterable.Selected.Select(atom => new UniqueAtom(atom)));
        }

        return atoms;
    }

    public void ClearComponent() => Change(state => state with { ComponentSerial = null });

    public void SetSelection(IEnumerable<UniqueAtom> atoms)
    {
        // Enumerated here because the function below runs under the lock. The copy also keeps
        // later changes to the caller's collection out of the selection.
        var selection = atoms.ToHashSet();
        ChangeAtoms(_ => selection);
    }

    public void ClearSelection() => ChangeAtoms(_ => NoAtoms);

    public void DeselectEntry(EntrySerial entrySerial) => KeepOnly(atom => atom.EntrySerial != entrySerial);

    public bool ModifySelection(IReadOnlyCollection<UniqueAtom> atoms, bool add) =>
        ChangeAtoms(selected =>
        {
            // A sweep over the molecule asks again and again for what is selected already.
            if (atoms.All(atom => selected.Contains(atom) == add))
                return selected;
            // The current set may already be published, so it is copied, not altered. Adding 2 and
            // 3 to a selection of 1 and 2 gives a new set of 1, 2 and 3, with only 3 reported as
            // added.
            var modified = new HashSet<UniqueAtom>(selected);
            if (add)
                modified.UnionWith(atoms);
            else
                modified.ExceptWith(atoms);
            return modified;
        });

    public void UpdateWorkspace(WorkspaceDisplayModel workspace)
    {
        // Compared before the property is overwritten on the next line.
        var isAnother = Workspace?.Id != workspace.Id;
        Workspace = workspace;
        // The local keeps the pruning below on this build, even if the field is replaced
        // meanwhile. Atoms that survive in the same entry and model stay selected.
        var models = _models = SelectionModel.Build(workspace);
        if (isAnother)
            Reset();
        else
            KeepOnly(atom =>
                models
                    .GetValueOrDefault(atom.EntrySerial)
                    ?.GetValueOrDefault(atom.ModelSerial)
                    ?.ContainsAtom(atom.AtomSerial) == true
            );
    }

    /// <summary>
    /// Workspace and Scene keep their last values; only the models and the selection are emptied.
    /// </summary>
    public void ClearWorkspace()
    {
        _models = [];
        Reset();
    }

    public void UpdateScene(SceneDisplayModel scene)
    {
        var previous = Scene;
        Scene = scene;
        if (previous?.Id != scene.Id)
        {
            // The component serial was chosen in the previous scene, so it is dropped while the
            // atoms stay. Publishing even when nothing changed tells presenters about the
            // selection for the new scene.
            Change(state => state with { ComponentSerial = null }, publishUnchanged: true);
            return;
        }

        // Within the same scene, the component is forgotten only once it has been deleted.
        Change(state =>
            state.ComponentSerial is { } serial && scene.FindComponent(serial) is null
                ? state with
                {
                    ComponentSerial = null,
                }
                : state
        );
        // If an entry showed model 1 and now shows model 2, all its selected atoms are dropped. An
        // entry that had no model recorded before is treated the same way.
        foreach (var (entry, model) in scene.ModelSerials)
        {
            if (!previous.ModelSerials.TryGetValue(entry, out var shownBefore) || shownBefore != model)
                DeselectEntry(entry);
        }
    }

    private void Reset() => Change(_ => new(NoAtoms, null), publishUnchanged: true);

    /// <summary>
    /// Filtering makes a new set even when nothing is dropped; Change recognises that case and
    /// publishes nothing.
    /// </summary>
    private void KeepOnly(Func<UniqueAtom, bool> keep) => ChangeAtoms(selected => selected.Where(keep).ToHashSet());

    /// <summary>
    /// Leaves the component serial as it is, for every edit that goes through here.
    /// </summary>
    private bool ChangeAtoms(Func<IReadOnlySet<UniqueAtom>, IReadOnlySet<UniqueAtom>> change) =>
        Change(state => state with { SelectedAtoms = change(state.SelectedAtoms) });

    /// <returns>Whether anything was published.</returns>
    private bool Change(Func<SelectionState, SelectionState> change, bool publishUnchanged = false)
    {
        lock (_lock)
        {
            var next = change(_state);
            // Compared with the very state being replaced, under the same lock, so that the queued
            // differences follow on from one another without gaps.
            var added = Difference(next.SelectedAtoms, _state.SelectedAtoms);
            var removed = Difference(_state.SelectedAtoms, next.SelectedAtoms);
            // The record compares its set by reference, so a new set with the same atoms would
            // look like a change. Putting the old instance back makes the comparison below one of
            // content.
            if (added.Count == 0 && removed.Count == 0)
                next = next with { SelectedAtoms = _state.SelectedAtoms };
            if (next == _state && !publishUnchanged)
                return false;

            _state = next;
            _pending.Enqueue(new PendingPublish(next, added, removed));
        }

        // If another thread is publishing, or a presenter made this change, this returns at once
        // and the running loop picks the change up.
        FlushPublishes();
        return true;
    }

    private void FlushPublishes()
    {
        while (TryBeginPublish(out var publish))
        {
            try
            {
                // The atoms are set before the component, so a subscriber to the first may still
                // read the old value of the second. Presenters receive both together.
                _publishedAtoms.Value = publish.State.SelectedAtoms;
                _publishedComponent.Value = publish.State.ComponentSerial;
                foreach (var presenter in presenters)
                    presenter.UpdateSelection(publish.State);
                // The renderer gets only the differences; both are empty when just the component
                // changed.
                renderingPipeline.SelectAtoms(publish.Added, publish.Removed);
            }
            finally
            {
                // Released even when a presenter throws, since otherwise no later change could be
                // published.
                lock (_lock)
                    _publishing = false;
            }
        }
    }

    private bool TryBeginPublish(out PendingPublish publish)
    {
        lock (_lock)
        {
            // The queue is not asked when someone is already publishing, so the out value needs
            // this default.
            publish = default;
            if (_publishing || !_pending.TryDequeue(out publish))
                return false;
            // Set under the same lock as the dequeue, so two threads cannot both start publishing.
            _publishing = true;
            return true;
        }
    }

    /// <summary>
    /// The same instance on both sides skips the walk, as when only the component changes. Going
    /// from atoms 1, 2 to 2, 3 gives 3 as added and 1 as removed.
    /// </summary>
    private static IReadOnlySet<UniqueAtom> Difference(
        IReadOnlySet<UniqueAtom> atoms,
        IReadOnlySet<UniqueAtom> without
    ) => ReferenceEquals(atoms, without) ? NoAtoms : atoms.Where(atom => !without.Contains(atom)).ToHashSet();

    private readonly record struct PendingPublish(
        SelectionState State,
        IReadOnlySet<UniqueAtom> Added,
        IReadOnlySet<UniqueAtom> Removed
    );
}
