using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Numerics;
using Tavrel.Domain.Models;
using Tavrel.Domain.Projects;
using Tavrel.Domain.Projects.LigandTablePresets;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Scenes.Colors;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Workspaces;

/// <summary>
/// The state behind the ligand table: every row of the open workspace, the view's settings, the project's presets and
/// one command for each action. Row operations take the row's place in the full list, never in the shown one.
/// </summary>
/// <remarks>
/// The presenter writes it on the thread pool and the menus on the main thread, so lists and maps are replaced whole.
/// The shown list is made on the main thread, a frame after the last change.
/// </remarks>
[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "A single instance that the container makes once; it lives as long as the program."
)]
public sealed partial class LigandsMenuViewModel
{
    public const string RatingColumnName = "Rating";
    public const int MaxRating = 5;

    private readonly Subject<ZoomOnLigandArg> _zoomCommand = new();
    private readonly Subject<DuplicateToEntryArg> _duplicateToEntryCommand = new();
    private readonly Subject<RateLigandArg> _rateLigandCommand = new();
    private readonly Subject<UpdateModelArg> _updateModelCommand = new();
    private readonly Subject<SetPropertyAnnotationArg> _propertyAnnotationCommand = new();
    private readonly Subject<RemovePropertyAnnotationArg> _removePropertyAnnotationCommand = new();
    private readonly Subject<TagLigandsArg> _setLigandTagCommand = new();
    private readonly Subject<AddMultiSelectLigandArg> _addMultiSelectedLigandCommand = new();
    private readonly Subject<RemoveMultiSelectLigandArg> _removeMultiSelectedLigandCommand = new();
    private readonly Subject<ClearMultiSelectedLigandsArg> _clearMultiSelectedLigandsCommand = new();
    private readonly Subject<AddTagArg> _addTagCommand = new();
    private readonly Subject<RemoveTagArg> _removeTagCommand = new();
    private readonly Subject<UpdateTagArg> _updateTagCommand = new();
    private readonly ReactiveProperty<IReadOnlyList<string>> _metadataOptions = new([]);
    private readonly ReactiveProperty<bool> _multiSelectMode = new();
    private readonly Subject<(ProjectId, WorkspaceId)> _loadPresetsCommand = new();
    private readonly Subject<CreateLigandTablePresetArg> _createPresetCommand = new();
    private readonly Subject<UpdateLigandTablePresetArg> _updatePresetCommand = new();
    private readonly Subject<LigandTablePresetId> _deletePresetCommand = new();
    private readonly Subject<Unit> _refreshWorkspaceCommand = new();
    private readonly Subject<Unit> _refreshLigandsCommand = new();
    private readonly Subject<Unit> _refreshLigandTagsCommand = new();
    private readonly Subject<Unit> _storedShown = new();

    public LigandsMenuViewModel(FrameProvider frames) =>
        Ligands = Observable
            .CombineLatest(
                _ligands,
                SearchValue.AsUnitObservable(),
                FilterByVisible.AsUnitObservable(),
                MetadataFilters.AsUnitObservable(),
                CurrSortBy.AsUnitObservable(),
                SelectedMetadata.AsUnitObservable(),
                MultiSelectedLigands.AsUnitObservable(),
                _multiSelectMode.AsUnitObservable(),
                (rows, _, _, _, _, _, _, _) => rows
            )
            .DebounceFrame(1, frames)
            .Select(IReadOnlyList<LigandItemRenderData>? (rows) => SortLigands(FilterLigands(rows)))
            .ToReadOnlyReactiveProperty(null);

    public enum SortBy
    {
        Default = 0,
        Name = 1,
        Metadata = 2,
        Rating = 3,
        Tags = 4,
    }

    public record struct ComponentDeletedArg(SceneId SceneId, int ComponentId);

    /// <summary>A new list on every read.</summary>
    public static List<string> DefaultSelectedMetadata => ["NumAtoms", "MolWeight"];

    /// <summary>The shown rows, filtered and sorted; none until the first frame has made them.</summary>
    public ReadOnlyReactiveProperty<IReadOnlyList<LigandItemRenderData>?> Ligands { get; }

    /// <summary>The keys of the shown columns, in order; <see cref="RatingColumnName"/> stands for the stars.</summary>
    public ReactiveProperty<IReadOnlyList<string>> SelectedMetadata { get; } = new(DefaultSelectedMetadata);
    public ReactiveProperty<string?> SearchValue { get; } = new();
    public ReactiveProperty<(SortBy Kind, string? Key, bool Ascending)> CurrSortBy { get; } =
        new((SortBy.Default, null, true));

    /// <summary>The depiction service's address.</summary>
    public ReactiveProperty<string?> ZundURL { get; } = new();
    public ReactiveProperty<bool> FilterByVisible { get; } = new();

    /// <summary>Replaced whole by every change, as a list once handed out may be read on any thread.</summary>
    public ReactiveProperty<IReadOnlyList<LigandMetadataFilter>> MetadataFilters { get; } = new([]);
    public ReactiveProperty<bool> IsEditingLigand { get; } = new();

    /// <summary>A pass of the presenter is waiting for its pictures, so the rows may be about to change.</summary>
    public ReactiveProperty<bool> IsLoadingLigands { get; } = new();
    public ReactiveProperty<
        IReadOnlyDictionary<EntrySerial, IReadOnlyList<ModelSerial>>
    > MultiSelectedLigands { get; } = new(new Dictionary<EntrySerial, IReadOnlyList<ModelSerial>>());
    public ReactiveProperty<IReadOnlyDictionary<EntrySerial, int>> MultiSelectedLigandComponentIds { get; } =
        new(new Dictionary<EntrySerial, int>());
    public ReactiveProperty<ProjectId> ProjectId { get; } = new(Domain.Projects.ProjectId.Empty);
    public ReactiveProperty<bool> CanCreatePresets { get; } = new();
    public ReactiveProperty<bool> CanDeletePresets { get; } = new();
    public ReactiveProperty<IReadOnlyList<LigandTablePreset>> Presets { get; } = new([]);

    /// <summary>The keys that rows have, sorted.</summary>
    public ReadOnlyReactiveProperty<IReadOnlyList<string>> MetadataOptions => _metadataOptions;
    public ReadOnlyReactiveProperty<bool> MultiSelectMode => _multiSelectMode;
    public bool GetMultiSelectMode => _multiSelectMode.Value;

    public Observable<WorkspaceId> RefreshWorkspaceObservable => WhileOpen(_refreshWorkspaceCommand);
    public Observable<WorkspaceId> RefreshLigandsObservable => WhileOpen(_refreshLigandsCommand);
    public Observable<WorkspaceId> RefreshLigandTagsObservable => WhileOpen(_refreshLigandTagsCommand);
    public Observable<ZoomOnLigandArg> ZoomObservable => _zoomCommand;
    public Observable<DuplicateToEntryArg> DuplicateToEntryObservable => _duplicateToEntryCommand;
    public Observable<RateLigandArg> RateLigandObservable => _rateLigandCommand;
    public Observable<UpdateModelArg> UpdateModelObservable => _updateModelCommand;
    public Observable<SetPropertyAnnotationArg> PropertyAnnotationObservable => _propertyAnnotationCommand;
    public Observable<RemovePropertyAnnotationArg> RemovePropertyAnnotationObservable =>
        _removePropertyAnnotationCommand;
    public Observable<TagLigandsArg> TagLigandsObservable => _setLigandTagCommand;
    public Observable<AddMultiSelectLigandArg> AddMultiSelectedLigandObservable => _addMultiSelectedLigandCommand;
    public Observable<RemoveMultiSelectLigandArg> RemoveMultiSelectedLigandObservable =>
        _removeMultiSelectedLigandCommand;
    public Observable<ClearMultiSelectedLigandsArg> ClearMultiSelectedLigandsObservable =>
        _clearMultiSelectedLigandsCommand;
    public Observable<AddTagArg> AddTagObservable => _addTagCommand;

    /// <summary>Asks the open popups to show the stored cards again; any thread.</summary>
    public Observable<Unit> StoredShown => _storedShown;
    public Observable<RemoveTagArg> RemoveTagObservable => _removeTagCommand;
    public Observable<UpdateTagArg> UpdateTagObservable => _updateTagCommand;
    public Observable<(ProjectId ProjectId, WorkspaceId WorkspaceId)> LoadPresetsObservable => _loadPresetsCommand;
    public Observable<CreateLigandTablePresetArg> CreatePresetObservable => _createPresetCommand;
    public Observable<UpdateLigandTablePresetArg> UpdatePresetObservable => _updatePresetCommand;
    public Observable<LigandTablePresetId> DeletePresetObservable => _deletePresetCommand;

    private IReadOnlyList<LigandItemRenderData> Rows => _ligands.Value;

    public void Zoom(int ligandIndex)
    {
        var row = Rows[ligandIndex];
        _zoomCommand.OnNext(
            new(WorkspaceId.Value, SceneId.Value, row.EntrySerial, row.ModelSerial, row.AtomSerialRange)
        );
    }

    public void DuplicateToEntry(int ligandIndex)
    {
        var row = Rows[ligandIndex];
        _duplicateToEntryCommand.OnNext(
            new(
                WorkspaceId.Value,
                SceneId.Value,
                row.EntrySerial,
                row.ModelSerial,
                row.AtomSerialRange,
                row.Name,
                row.ChemicalProperties,
                row.Rating
            )
        );
    }

    public void RateLigand(int ligandIndex, byte rating)
    {
        var row = Rows[ligandIndex];
        _rateLigandCommand.OnNext(
            new(WorkspaceId.Value, row.EntrySerial, row.ModelSerial, row.AtomSerialRange, rating)
        );
    }

    public void UpdateModel(int ligandIndex)
    {
        var row = Rows[ligandIndex];
        _updateModelCommand.OnNext(
            new(WorkspaceId.Value, row.EntrySerial, row.ModelSerial, SceneId.Value, row.AtomSerialRange)
        );
    }

    /// <summary>Shows a card of these keys on the ligand, or takes its card away when there is nothing to show.</summary>
    public void SetPropertyAnnotation(
        int ligandIndex,
        IReadOnlyCollection<string>? importedChemicalProperties,
        IReadOnlyCollection<string>? computedChemicalProperties,
        bool showTag
    )
    {
        var row = Rows[ligandIndex];
        var lines =
            (importedChemicalProperties?.Count ?? 0) + (computedChemicalProperties?.Count ?? 0) + (showTag ? 1 : 0);
        if (lines == 0)
        {
            RemovePropertyAnnotations(ligandIndex);
            return;
        }

        _propertyAnnotationCommand.OnNext(
            new(
                WorkspaceId.Value,
                row.EntrySerial,
                SceneId.Value,
                row.AtomSerialRange,
                Size: 1f,
                Offset: new Vector3(0, 3, 0),
                Color: new HexColor(255, 255, 255),
                [.. importedChemicalProperties ?? []],
                [.. computedChemicalProperties ?? []],
                showTag
            )
        );
    }

    /// <summary>
    /// A card's switch changes at the click, before the server has answered, so the state that it left is shown again
    /// when the edit fails. Any thread.
    /// </summary>
    public void ShowStored() => _storedShown.OnNext(Unit.Default);

    public void RemovePropertyAnnotations(int ligandIndex)
    {
        var row = Rows[ligandIndex];
        _removePropertyAnnotationCommand.OnNext(
            new(WorkspaceId.Value, row.EntrySerial, SceneId.Value, row.AtomSerialRange)
        );
    }

    public void AddMultiSelectedLigand(int ligandIndex)
    {
        var row = Rows[ligandIndex];
        _addMultiSelectedLigandCommand.OnNext(
            new(WorkspaceId.Value, row.EntrySerial, row.ModelSerial, SceneId.Value, row.AtomSerialRange)
        );
    }

    public void RemoveMultiSelectedLigand(int ligandIndex)
    {
        var row = Rows[ligandIndex];
        _removeMultiSelectedLigandCommand.OnNext(
            new(WorkspaceId.Value, row.EntrySerial, row.ModelSerial, SceneId.Value, row.AtomSerialRange)
        );
    }

    /// <param name="tagKey">None removes the tag.</param>
    public void TagLigands(IEnumerable<int> ligandIndices, Option<int> tagKey) =>
        _setLigandTagCommand.OnNext(
            new(
                WorkspaceId.Value,
                [
                    .. ligandIndices.Select(index =>
                        (Rows[index].EntrySerial, Rows[index].ModelSerial, Rows[index].AtomSerialRange)
                    ),
                ],
                tagKey
            )
        );

    public void ClearMultiSelectedLigands(bool displayScene) =>
        _clearMultiSelectedLigandsCommand.OnNext(new(WorkspaceId.Value, SceneId.Value, displayScene));

    /// <param name="displaySceneOnExit">Has no effect.</param>
    public void SetMultiSelectMode(bool enabled, bool displaySceneOnExit) => _multiSelectMode.Value = enabled;

    public void AddTag(string name) => _addTagCommand.OnNext(new(WorkspaceId.Value, name));

    public void RemoveTag(int tagKey) => _removeTagCommand.OnNext(new(WorkspaceId.Value, tagKey));

    public void UpdateTag(int tagKey, string newName) =>
        _updateTagCommand.OnNext(new(WorkspaceId.Value, tagKey, newName));

    public void AddFilter(LigandMetadataFilter filter) => MetadataFilters.Value = [.. MetadataFilters.Value, filter];

    public void EditFilter(int index, LigandMetadataFilter filter) => ChangeFilters(filters => filters[index] = filter);

    public void RemoveFilter(int index) => ChangeFilters(filters => filters.RemoveAt(index));

    public void ClearFilters() => MetadataFilters.Value = new List<LigandMetadataFilter>();

    /// <summary>By row equality; -1 when no row equals it.</summary>
    public int IndexOf(LigandItemRenderData item)
    {
        var rows = Rows;
        for (var i = 0; i < rows.Count; i++)
        {
            if (rows[i].Equals(item))
                return i;
        }

        return -1;
    }

    public int GetLigandIndex(EntrySerial entrySerial, ModelSerial modelSerial)
    {
        var rows = Rows;
        for (var i = 0; i < rows.Count; i++)
        {
            if (rows[i].EntrySerial == entrySerial && rows[i].ModelSerial == modelSerial)
                return i;
        }

        return -1;
    }

    /// <summary>Whether the ligand's entry has ligands in other models too.</summary>
    public bool IsLigandMultiModel(LigandItemRenderData ligand) =>
        Rows.Any(row => row.EntrySerial == ligand.EntrySerial && row.ModelSerial != ligand.ModelSerial);

    /// <summary>
    /// The ligand's name as its row shows it, with its model where its entry has ligands in several; and its entry's
    /// name where a ligand of another entry goes by the same name, as a copy's does, else null.
    /// </summary>
    public (string Name, string? Entry) RowLabel(LigandItemRenderData ligand)
    {
        var name = IsLigandMultiModel(ligand) ? $"{ligand.Name} [{ligand.ModelSerial.Value}]" : ligand.Name;
        var isShared = Rows.Any(row => row.EntrySerial != ligand.EntrySerial && row.Name == ligand.Name);
        return (name, isShared && ligand.EntryName.Length > 0 ? ligand.EntryName : null);
    }

    public void RefreshWorkspace() => _refreshWorkspaceCommand.OnNext(Unit.Default);

    public void RefreshLigands() => _refreshLigandsCommand.OnNext(Unit.Default);

    public void RefreshLigandTags() => _refreshLigandTagsCommand.OnNext(Unit.Default);

    /// <summary>Called by the presenter, on any thread.</summary>
    public void Update(
        IReadOnlyList<LigandItemRenderData> ligands,
        IReadOnlyDictionary<EntrySerial, IReadOnlyList<ModelSerial>> multiSelectedLigands,
        IReadOnlyDictionary<EntrySerial, int> multiSelectedLigandComponentIds,
        IEnumerable<string> metadataOptions
    )
    {
        _ligands.Value = ligands;
        MultiSelectedLigands.Value = multiSelectedLigands;
        MultiSelectedLigandComponentIds.Value = multiSelectedLigandComponentIds;
        var options = metadataOptions.Order(StringComparer.InvariantCulture).ToList();
        if (!options.SequenceEqual(_metadataOptions.Value, StringComparer.Ordinal))
            _metadataOptions.Value = options;
    }

    /// <summary>The multi-selection that a deleted component showed is dropped from the scene.</summary>
    public void ComponentDeleted(ComponentDeletedArg arg)
    {
        foreach (var (entry, componentId) in MultiSelectedLigandComponentIds.Value)
        {
            if (componentId != arg.ComponentId)
                continue;
            if (!MultiSelectedLigands.Value.TryGetValue(entry, out var models))
                return;
            foreach (var model in models)
            {
                if (GetLigandIndex(entry, model) is >= 0 and var index)
                    RemoveMultiSelectedLigand(index);
            }

            return;
        }
    }

    /// <summary>A value with a fraction is shown with three decimals; whole numbers and texts stay as they are.</summary>
    public static string FormatChemicalProperty(string? chemicalProperty)
    {
        if (chemicalProperty is null || !chemicalProperty.Contains('.'))
            return chemicalProperty ?? "";
        if (!LigandCellNumber.TryParse(chemicalProperty, out var number))
            return chemicalProperty;

        // Printed as the single-precision value that the table has always shown.
        var value = (float)number;

        var rounded = (float)SaturatingInt(MathF.Round(value, MidpointRounding.ToEven));
        var tolerance = MathF.Max(1e-6f * MathF.Max(MathF.Abs(value), MathF.Abs(rounded)), 8 * float.Epsilon);
        return MathF.Abs(value - rounded) < tolerance
            ? chemicalProperty
            : value.ToString("F3", CultureInfo.InvariantCulture);
    }

    private static int SaturatingInt(float value) =>
        value switch
        {
            float.PositiveInfinity => int.MinValue,
            >= int.MaxValue => int.MaxValue,
            <= int.MinValue => int.MinValue,
            float.NaN => 0,
            _ => (int)value,
        };

    private Observable<WorkspaceId> WhileOpen(Observable<Unit> command) =>
        command.Select(_ => WorkspaceId.Value).Where(workspace => workspace != Domain.Workspaces.WorkspaceId.Empty);

    /// <summary>Changes a copy, which then takes the list's place.</summary>
    private void ChangeFilters(Action<List<LigandMetadataFilter>> change)
    {
        var filters = MetadataFilters.Value.ToList();
        change(filters);
        MetadataFilters.Value = filters;
    }
}
