using System.Diagnostics.CodeAnalysis;
using Tavrel.Application.Display;
using Tavrel.Application.Logs;
using Tavrel.Application.Selections;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Models;
using Tavrel.Domain.Sequences;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Workspaces;

/// <summary>
/// The state of the sequence viewer: one residue strip for each entry, the marks of the selection on them, and the
/// atoms that residues picked on the strips stand for.
/// </summary>
/// <remarks>
/// The presenter calls come from use cases on the thread pool, and the properties notify on the thread that set them.
/// Strips are built only while the viewer shows; one rebuild runs at a time.
/// </remarks>
[SuppressMessage(
    "Usage",
    "CA2213",
    Justification = "One for the program: work that ends after it may still raise its subjects."
)]
public sealed partial class SequenceMenuViewModel
    : IWorkspacePresenter,
        IScenePresenter,
        IEntryNamePresenter,
        ISelectionPresenter,
        IDisposable
{
    private static readonly IReadOnlySet<UniqueAtom> NoAtoms = new HashSet<UniqueAtom>();

    private readonly ReactiveProperty<SequenceRenderData[]> _sequences = new([]);
    private readonly ReactiveProperty<bool> _isVisible = new(false);
    private readonly ReactiveProperty<PreSelectionRenderData[]> _sequenceSelection = new([]);
    private readonly ReactiveProperty<int> _componentSerial = new(-1);
    private readonly ReactiveProperty<string> _componentName = new("");
    private readonly ReactiveProperty<string> _hoverText = new("");
    private readonly CompositeDisposable _disposable = [];
    private readonly ClosableTurn _rebuildTurn = new();
    private readonly Lock _pendingLock = new();
    private readonly Dictionary<(EntrySerial, ModelSerial), ModelResidueLookups> _modelLookups = [];
    private readonly Lock _modelLookupsLock = new();

    /// <summary>Held while the marks are drawn, so that older ones never stand over newer.</summary>
    private readonly Lock _marksLock = new();

    // Each replaced whole, so that a reader on another thread sees the old value or the new one.
    private volatile WorkspaceDisplayModel? _workspace;
    private volatile SceneDisplayModel? _scene;
    private volatile IReadOnlySet<UniqueAtom> _sequenceSelectedAtoms = NoAtoms;
    private bool _sequencesDirty;
    private IReadOnlyList<(EntrySerial Serial, string Name)>? _pendingEntryNames;

    public SequenceMenuViewModel() =>
        _isVisible
            .Where(isVisible => isVisible)
            .Subscribe(_ =>
            {
                if (TakePending() is (true, var names))
                    UpdateSequences(names);
            })
            .AddTo(_disposable);

    public ReadOnlyReactiveProperty<SequenceRenderData[]> Sequences => _sequences;
    public ReadOnlyReactiveProperty<bool> IsVisible => _isVisible;
    public ReadOnlyReactiveProperty<PreSelectionRenderData[]> SequenceSelection => _sequenceSelection;

    /// <summary>The component that the selection came from, or -1.</summary>
    public ReadOnlyReactiveProperty<int> ComponentSerial => _componentSerial;

    /// <summary>The entry names of the selection and the name of its component; empty without a component.</summary>
    public ReadOnlyReactiveProperty<string> ComponentName => _componentName;

    /// <summary>About the residue under the pointer; written by the view.</summary>
    public ReadOnlyReactiveProperty<string> HoverText => _hoverText;

    /// <param name="visible">Null flips the visibility.</param>
    public void ToggleVisible(bool? visible = null) => _isVisible.Value = visible ?? !_isVisible.Value;

    public void SetHoverText(string text) => _hoverText.Value = text;

    public void Update(SequenceRenderData[] sequences) => _sequences.Value = sequences;

    public void UpdateWorkspace(WorkspaceDisplayModel workspace)
    {
        _workspace = workspace;
        ClearModelLookups();
        RedrawMarks();
        RequestSequencesUpdate(null);
    }

    /// <remarks>The scene, the selection marks and the component stay as they were.</remarks>
    public void ClearWorkspace()
    {
        _workspace = null;
        ClearModelLookups();
        _sequences.Value = [];
        _isVisible.Value = false;
    }

    public void UpdateScene(SceneDisplayModel scene)
    {
        var held = _scene;
        _scene = scene;
        if (held is null || held != scene)
            RequestSequencesUpdate(null);
    }

    public void UpdateEntryNames(WorkspaceId workspaceId, IEnumerable<(EntrySerial Serial, string Name)> entryNames) =>
        RequestSequencesUpdate([.. entryNames]);

    public void UpdateSelection(SelectionState selection)
    {
        _componentSerial.Value = selection.ComponentSerial ?? -1;
        UpdateSequenceSelectedAtoms(selection.SelectedAtoms);
    }

    public void Dispose()
    {
        _disposable.Dispose();
        _rebuildTurn.Dispose();
    }

    /// <summary>Rebuilds at once while the viewer shows, and otherwise once it is shown.</summary>
    /// <param name="entryNames">New names of entries; null keeps those handed in before.</param>
    private void RequestSequencesUpdate(IReadOnlyList<(EntrySerial Serial, string Name)>? entryNames)
    {
        if (_isVisible.Value)
        {
            UpdateSequences(entryNames);
            return;
        }

        lock (_pendingLock)
        {
            _sequencesDirty = true;
            if (entryNames is not null)
                _pendingEntryNames = entryNames;
        }

        // It may have been shown meanwhile, and found nothing to do.
        if (_isVisible.Value && TakePending() is (true, var names))
            UpdateSequences(names);
    }

    private (bool IsDirty, IReadOnlyList<(EntrySerial, string)>? Names) TakePending()
    {
        lock (_pendingLock)
        {
            var taken = (_sequencesDirty, _pendingEntryNames);
            (_sequencesDirty, _pendingEntryNames) = (false, null);
            return taken;
        }
    }

    private void UpdateSequences(IReadOnlyList<(EntrySerial Serial, string Name)>? entryNames)
    {
        if (!_rebuildTurn.TryWait())
            return;
        try
        {
            lock (_pendingLock)
                _sequencesDirty = false;
            UpdateSequencesInternal(entryNames);
        }
        finally
        {
            _rebuildTurn.Release();
        }
    }

    private void UpdateSequencesInternal(IReadOnlyList<(EntrySerial Serial, string Name)>? entryNames)
    {
        if (_workspace is not { } workspace || _scene is not { } scene)
            return;

        var strips = new List<SequenceRenderData>();
        foreach (var entry in workspace.Entries)
        {
            if (!scene.ModelSerials.TryGetValue(entry.Serial, out var modelSerial))
                continue;
            if (entry.FindModel(modelSerial) is not { } model)
            {
                Logging.Warning("Could not find {0} in scene model serials for entry {1}", modelSerial, entry.Serial);
                continue;
            }

            var residues = GetFullSequenceResidues(AtomResidues(model), model.MissingResidues);
            var views = BuildResidueViews(residues);
            var (sequence, serials, chains, cells) = FormatSequence(views);
            var name = entryNames?.FirstOrDefault(pair => pair.Serial == entry.Serial).Name ?? entry.Name;
            strips.Add(
                new SequenceRenderData(
                    workspace.Id,
                    scene.Id,
                    name,
                    entry.Serial,
                    modelSerial,
                    residues,
                    cells,
                    sequence,
                    serials,
                    chains,
                    views
                )
            );
        }

        _sequences.Value = [.. strips];
    }

    /// <summary>One element per atom; the model's own columns, not copies.</summary>
    private static Residues AtomResidues(ModelDisplayModel model) =>
        new(model.ResidueNames, model.ResidueSerials, model.ChainNames, model.InsertionCodes);
}
