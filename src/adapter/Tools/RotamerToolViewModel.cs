using Tavrel.Application.Common;
using Tavrel.Application.Display;
using Tavrel.Application.Selections;
using Tavrel.Application.Workspaces;
using Tavrel.Domain;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Substructures;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Tools;

/// <summary>
/// The state of the rotamer tool: the selected protein residues with their tabs, each residue's rotamers and the one
/// previewed, the residue under the pointer and the edits made so far. It takes no lock; its callers update it from one
/// thread at a time.
/// </summary>
public sealed partial class RotamerToolViewModel : IWorkspacePresenter, IEditableModelPresenter, ISelectionPresenter
{
    private static readonly HashSetEqualityComparer<UniqueAtom> SetComparer = new();

    private readonly ReactiveProperty<WorkspaceId?> _workspaceId = new SynchronizedReactiveProperty<WorkspaceId?>();
    private readonly ReactiveProperty<EditableModelDisplayModel?> _editableModelData =
        new SynchronizedReactiveProperty<EditableModelDisplayModel?>();
    private readonly ReactiveProperty<bool> _isCommitInProgress = new SynchronizedReactiveProperty<bool>();
    private readonly ReactiveProperty<IReadOnlySet<UniqueAtom>> _hoveredResidueAtoms = new SynchronizedReactiveProperty<
        IReadOnlySet<UniqueAtom>
    >(AtomSets.Empty, SetComparer);
    private readonly Subject<Unit> _selectionChanged = new();
    private readonly Subject<Unit> _activeResidueChanged = new();
    private readonly Subject<Unit> _currentRotamerChanged = new();
    private readonly Subject<int> _rotamerNavigated = new();
    private readonly Subject<Unit> _workspaceChanged = new();
    private readonly Subject<Unit> _workspaceReset = new();

    // The residues with a mutation or a chosen rotamer, selected or not; guarded by itself.
    private readonly Dictionary<ResidueKey, SelectedProteinResidue> _editingSession = [];

    public ReadOnlyReactiveProperty<WorkspaceId?> WorkspaceId => _workspaceId;
    public ReadOnlyReactiveProperty<EditableModelDisplayModel?> EditableModelData => _editableModelData;
    public ReadOnlyReactiveProperty<bool> IsCommitInProgress => _isCommitInProgress;

    /// <summary>The atoms of the protein residue under the pointer; an equal sequence publishes nothing.</summary>
    public ReadOnlyReactiveProperty<IReadOnlySet<UniqueAtom>> HoveredResidueAtoms => _hoveredResidueAtoms;

    /// <summary>The selected residues are others than before.</summary>
    public Observable<Unit> SelectionChanged => _selectionChanged;

    /// <summary>The active tab changed, or a residue's computing state or pending rotamers did.</summary>
    public Observable<Unit> ActiveResidueChanged => _activeResidueChanged;
    public Observable<Unit> CurrentRotamerChanged => _currentRotamerChanged;

    /// <summary>A rotamer was stepped to; carries its index.</summary>
    public Observable<int> RotamerNavigated => _rotamerNavigated;
    public Observable<Unit> WorkspaceChanged => _workspaceChanged;

    /// <summary>The workspace was replaced by another or closed.</summary>
    public Observable<Unit> WorkspaceReset => _workspaceReset;

    /// <summary>The last workspace displayed.</summary>
    public WorkspaceDisplayModel? Workspace { get; private set; }

    /// <summary>A copy of each residue that carries an edit.</summary>
    public IReadOnlyList<SelectedProteinResidue> EditedResidues
    {
        get
        {
            lock (_editingSession)
                return [.. _editingSession.Values.Select(residue => residue.CopyEdits())];
        }
    }

    public void UpdateWorkspace(WorkspaceDisplayModel workspace)
    {
        var replaced = _workspaceId.Value is { } shown && shown != workspace.Id;
        if (replaced)
            ClearEdits();
        _workspaceId.Value = workspace.Id;
        Workspace = workspace;
        RemoveUnavailableSessionResidues();
        if (replaced)
            _workspaceReset.OnNext(Unit.Default);
        _workspaceChanged.OnNext(Unit.Default);
    }

    public void ClearWorkspace()
    {
        Workspace = null;
        _editableModelData.Value = null;
        ClearEdits();
        _selectedResidues.Value = [];
        Reset();
        _workspaceReset.OnNext(Unit.Default);
    }

    public void UpdateEditableModel(EditableModelDisplayModel? modelDisplay) => _editableModelData.Value = modelDisplay;

    public void UpdateSelection(SelectionState selection)
    {
        var residues = ResolveSelectedResidues(selection.SelectedAtoms);
        var same = HaveSameResidues(_selectedResidues.Value, residues);
        _selectedResidues.Value = residues;
        if (same)
            return;
        Reset();
        _selectionChanged.OnNext(Unit.Default);
    }

    /// <summary>Closes the tab and forgets the hover, when another tool takes over.</summary>
    public void Reset()
    {
        _activeResidueIndex.Value = null;
        if (_hoveredResidueAtoms.Value.Count > 0)
            _hoveredResidueAtoms.Value = AtomSets.Empty;
    }

    /// <summary>The session of the active tab, when it has one.</summary>
    public bool TryGetActiveResidue(out RotamerResidueSession session)
    {
        session = null!;
        if (CurrentProteinResidue?.Session is not { } found)
            return false;
        session = found;
        return true;
    }

    /// <summary>A closed workspace keeps its id until the next is shown, but its models are gone.</summary>
    public bool IsShown(WorkspaceId workspace) => WorkspaceId.CurrentValue == workspace && Workspace?.Id == workspace;

    public bool TryGetModel(EntrySerial entrySerial, ModelSerial modelSerial, out ModelDisplayModel model) =>
        TryGetModel(entrySerial, modelSerial, out model, out _);

    public bool TryGetModel(
        EntrySerial entrySerial,
        ModelSerial modelSerial,
        out ModelDisplayModel model,
        out ModelSourceStamp stamp
    ) => TryGetModel(Workspace, entrySerial, modelSerial, out model, out stamp);

    /// <summary>
    /// The model as <paramref name="workspace"/> shows it, and none once it is closed or another is shown: that one may
    /// hold another structure under the same serials.
    /// </summary>
    public bool TryGetModel(
        WorkspaceId workspace,
        EntrySerial entrySerial,
        ModelSerial modelSerial,
        out ModelDisplayModel model,
        out ModelSourceStamp stamp
    ) =>
        TryGetModel(
            Workspace is { } shown && shown.Id == workspace ? shown : null,
            entrySerial,
            modelSerial,
            out model,
            out stamp
        );

    private static bool TryGetModel(
        WorkspaceDisplayModel? workspace,
        EntrySerial entrySerial,
        ModelSerial modelSerial,
        out ModelDisplayModel model,
        out ModelSourceStamp stamp
    )
    {
        (model, stamp) = (null!, default);
        if (workspace?.FindEntry(entrySerial) is not { } entry || entry.FindModel(modelSerial) is not { } found)
            return false;
        (model, stamp) = (found, new(found.Id, found.Version, entry.CurrentFrameIndex));
        return true;
    }

    /// <summary>The entry's name, with its serial when another entry has the same name.</summary>
    public string GetEntryLabel(EntrySerial entrySerial)
    {
        if (
            Workspace is { } workspace
            && workspace.FindEntry(entrySerial) is { } entry
            && !string.IsNullOrWhiteSpace(entry.Name)
        )
            return workspace.Entries.Any(other => other.Serial != entrySerial && other.Name == entry.Name)
                ? $"{entry.Name} #{entrySerial.Value}"
                : entry.Name;
        return $"Entry {entrySerial.Value}";
    }

    /// <summary>A copy of the editable model's coordinates with the rotamer written in.</summary>
    public bool TryGetEditableCoordinates(RotamerResidueSession session, int rotamerIndex, out Coordinate[] coordinates)
    {
        coordinates = [];
        if (_editableModelData.Value is not { } editable)
            return false;
        var copy = editable.Model.Frame.Coordinates.ToArray();
        if (!TryApplyRotamer(session, rotamerIndex, copy))
            return false;
        coordinates = copy;
        return true;
    }

    /// <summary>Writes a candidate's side chain into coordinates of the editable model, matching atoms by name and alternate location.</summary>
    public bool TryApplyRotamer(RotamerResidueSession session, int rotamerIndex, Coordinate[] coordinates)
    {
        var analysis = session.Analysis;
        if (
            _editableModelData.Value is not { } editable
            || rotamerIndex < 0
            || rotamerIndex >= analysis.Evaluations.Count
            || coordinates.Length != editable.Model.AtomSerials.Length
        )
            return false;

        var evaluation = analysis.Evaluations[rotamerIndex];
        var positions = new Dictionary<ResidueAtomKey, Coordinate>();
        for (var i = 0; i < Math.Min(analysis.ResidueAtomIndices.Count, session.ResidueAtomKeys.Count); i++)
            positions[session.ResidueAtomKeys[i]] = evaluation.Coordinates[analysis.ResidueAtomIndices[i]];

        var model = editable.Model;
        var written = false;
        for (var i = 0; i < model.AtomSerials.Length; i++)
        {
            if (
                model.ResidueSerials[i] != analysis.ResidueSerial
                || model.InsertionCodes[i] != analysis.InsertionCode
                || !string.Equals(model.ChainNames[i].Value, analysis.ChainName.Value, StringComparison.Ordinal)
            )
                continue;
            if (!positions.TryGetValue(new(model.AtomNames[i], AltLocAt(model, i)), out var position))
                continue;
            coordinates[i] = position;
            written = true;
        }
        return written;
    }

    private static AltLoc AltLocAt(ModelDisplayModel model, int index) =>
        index < model.AltLocs.Length ? model.AltLocs[index] : AltLoc.Empty;

    /// <summary>The protein residues of the atoms, in entry, model and atom order, each once, with its recorded edits.</summary>
    private List<SelectedProteinResidue> ResolveSelectedResidues(IReadOnlySet<UniqueAtom> selectedAtoms)
    {
        var residues = new List<SelectedProteinResidue>();
        if (selectedAtoms.Count == 0)
            return residues;
        var met = new HashSet<ResidueKey>();
        var lookups = new Dictionary<(EntrySerial, ModelSerial), (ModelDisplayModel, Dictionary<AtomSerial, int>)?>();
        foreach (
            var atom in selectedAtoms
                .OrderBy(atom => atom.EntrySerial.Value)
                .ThenBy(atom => atom.ModelSerial.Value)
                .ThenBy(atom => atom.AtomSerial.Value)
        )
        {
            if (!lookups.TryGetValue((atom.EntrySerial, atom.ModelSerial), out var lookup))
                lookups[(atom.EntrySerial, atom.ModelSerial)] = lookup = TryGetModel(
                    atom.EntrySerial,
                    atom.ModelSerial,
                    out var found
                )
                    ? (found, IndexOfSerials(found))
                    : null;
            if (lookup is not var (model, indices) || !indices.TryGetValue(atom.AtomSerial, out var index))
                continue;
            if (index >= model.Substructures.Count || !model.Substructures[index].IsProtein())
                continue;
            var key = new ResidueKey(
                atom.EntrySerial,
                atom.ModelSerial,
                model.ChainNames[index],
                model.ResidueSerials[index],
                model.InsertionCodes[index]
            );
            if (!met.Add(key))
                continue;
            var residue = new SelectedProteinResidue(
                key.EntrySerial,
                key.ModelSerial,
                model.ResidueNames[index],
                key.ChainName,
                key.ResidueSerial,
                key.InsertionCode
            );
            RestoreSessionEdit(key, residue);
            residues.Add(residue);
        }
        return residues;
    }

    /// <summary>The first position of each serial.</summary>
    private static Dictionary<AtomSerial, int> IndexOfSerials(ModelDisplayModel model)
    {
        var indices = new Dictionary<AtomSerial, int>(model.AtomSerials.Length);
        for (var i = 0; i < model.AtomSerials.Length; i++)
            indices.TryAdd(model.AtomSerials[i], i);
        return indices;
    }
}
