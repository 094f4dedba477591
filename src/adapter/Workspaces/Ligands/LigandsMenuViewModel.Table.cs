/*
 * Turns the full list of rows into the shown one, and moves the table's filters and columns to and
 * from presets. The constructor's pipeline calls FilterLigands and then SortLigands a frame after
 * a setting or the rows change; both read the current settings themselves and return new lists.
 * Creating, replacing, deleting and loading presets only send requests, while ApplyPreset writes
 * the settings directly and so sets off the pipeline. The sort, the search and the visible switch
 * are not part of a preset.
 */
using Tavrel.Domain.Projects.LigandTablePresets;

namespace Tavrel.Adapter.Workspaces;

// The shown list, the sort and the presets.
public sealed partial class LigandsMenuViewModel
{
    /// <summary>The rows that pass the visible switch, every filter, the search and the multi-selection mode.</summary>
    public List<LigandItemRenderData> FilterLigands(IReadOnlyList<LigandItemRenderData> ligands)
    {
        // Read once, so that all rows are judged by the same settings even if another thread
        // changes one during the pass.
        var (visibleOnly, filters, search, multiSelect) = (
            FilterByVisible.Value,
            MetadataFilters.Value.ToArray(),
            SearchValue.Value,
            _multiSelectMode.Value
        );
        // A setting that is off lets all rows through, as does an empty filter array.
        // Multi-selection mode keeps only rows whose entry has more than one model.
        return
        [
            .. ligands.Where(row =>
                (!visibleOnly || row.IsVisible)
                && Array.TrueForAll(filters, filter => LigandMetadataFilterOps.Matches(filter, row))
                && (string.IsNullOrEmpty(search) || Contains(row, search))
                && (!multiSelect || row.IsMultiSelectable)
            ),
        ];
    }

    /// <summary>A stable sort by the current column; rows with equal keys keep their order.</summary>
    public List<LigandItemRenderData> SortLigands(IReadOnlyList<LigandItemRenderData> ligands)
    {
        var (kind, key, ascending) = CurrSortBy.Value;
        // Unrated rows hold 0, so they lead an ascending sort by rating.
        IEnumerable<LigandItemRenderData> sorted = kind switch
        {
            SortBy.Name => ligands.OrderByStringNatural(row => row.Name, ascending),
            SortBy.Metadata => SortByValue(ligands, key, ascending),
            SortBy.Rating => ligands.OrderBy(row => row.Rating, ascending),
            SortBy.Tags => ligands.OrderByStringNatural(row => row.TagName, ascending),
            _ => ligands.OrderBy(row => row, ascending, DefaultOrder.Instance),
        };
        return [.. sorted];
    }

    /// <summary>A click on a column's header: ascending, then descending, then the default order.</summary>
    public void CycleSortBy(SortBy sortBy, string? metadataKey)
    {
        var (kind, key, ascending) = CurrSortBy.Value;
        // The key counts only for metadata columns, which share one kind: with MolWeight sorted
        // descending, a click on NumAtoms starts NumAtoms ascending instead of going back to the
        // default order.
        var isOtherColumn =
            sortBy != kind || (sortBy == SortBy.Metadata && !string.Equals(metadataKey, key, StringComparison.Ordinal));
        // Clicks on Name give (Name, ascending), (Name, descending), then Default. The test for
        // Default keeps a repeated Default ascending, where it would otherwise turn descending.
        CurrSortBy.Value =
            isOtherColumn ? (sortBy, metadataKey, true)
            : !ascending || sortBy == SortBy.Default ? (SortBy.Default, metadataKey, true)
            : (sortBy, metadataKey, false);
    }

    /// <summary>
    /// Only asks for the presets; Presets itself is not changed here.
    /// </summary>
    public void RefreshPresets()
    {
        if (ProjectId.Value != Domain.Projects.ProjectId.Empty)
            _loadPresetsCommand.OnNext((ProjectId.Value, WorkspaceId.Value));
    }

    public void ApplyPreset(LigandTablePreset? preset)
    {
        if (preset is null)
            return;
        // Copies, so the table's lists are not the preset's own. The pipeline waits a frame after
        // the last change, so these two writes normally cause one rebuild.
        SelectedMetadata.Value = [.. preset.Columns];
        MetadataFilters.Value = new List<LigandMetadataFilter>(preset.Filters);
    }

    /// <summary>
    /// Does not look for an existing preset of that name. The name is stored trimmed, so a caller
    /// that checks with FindPresetByName should trim it first.
    /// </summary>
    public void CreatePreset(string? name)
    {
        if (ProjectId.Value == Domain.Projects.ProjectId.Empty || string.IsNullOrWhiteSpace(name))
            return;
        _createPresetCommand.OnNext(
            new(ProjectId.Value, name.Trim(), [.. MetadataFilters.Value], [.. SelectedMetadata.Value])
        );
    }

    /// <summary>
    /// Overwrites the preset's filters and columns with the table's current ones; its name is not
    /// sent.
    /// </summary>
    public void ReplacePreset(LigandTablePresetId presetId)
    {
        if (presetId != LigandTablePresetId.Empty)
            _updatePresetCommand.OnNext(new(presetId, [.. MetadataFilters.Value], [.. SelectedMetadata.Value]));
    }

    /// <summary>Ignoring case, and not trimmed.</summary>
    public LigandTablePreset? FindPresetByName(string? name) =>
        string.IsNullOrWhiteSpace(name)
            ? null
            : Presets.Value.FirstOrDefault(preset =>
                string.Equals(preset.Name, name, StringComparison.OrdinalIgnoreCase)
            );

    public void DeletePreset(LigandTablePresetId presetId)
    {
        if (presetId != LigandTablePresetId.Empty)
            _deletePresetCommand.OnNext(presetId);
    }

    /// <summary>
    /// In natural order. A column of numbers, as most are, is sorted by their values, read as the filters read them;
    /// rows without a value come first.
    /// </summary>
    private static IEnumerable<LigandItemRenderData> SortByValue(
        IReadOnlyList<LigandItemRenderData> ligands,
        string? key,
        bool ascending
    )
    {
        // Rows without a value keep (false, 0). Has is compared before Number, and false sorts
        // before true, so a blank never mixes with a real 0.
        var values = new (bool Has, double Number)[ligands.Count];
        for (var i = 0; i < ligands.Count; i++)
        {
            var text = ValueOf(ligands[i], key);
            if (string.IsNullOrEmpty(text))
                continue;
            // One text that is not a number sends the whole column to the natural order, as
            // numbers and texts have no common numeric key.
            if (!LigandCellNumber.TryParse(text, out var number))
                return ligands.OrderByStringNatural(row => ValueOf(row, key), ascending);
            values[i] = (true, number);
        }

        // Sorting indices lets each cell be parsed only once. Cells "10", blank and "2" become
        // (true, 10), (false, 0) and (true, 2), which gives the order 1, 2, 0 when ascending.
        var order = Enumerable.Range(0, ligands.Count).OrderBy(i => values[i], ascending);
        return order.Select(i => ligands[i]);
    }

    /// <summary>
    /// A null key, a row without metadata and a missing key all give null, which sorts as no value.
    /// </summary>
    private static string? ValueOf(LigandItemRenderData row, string? key) =>
        key is not null && row.Metadata?.TryGetValue(key, out var value) == true ? value : null;

    /// <summary>
    /// Searches the values of all metadata, including columns that are not shown, but not their
    /// keys.
    /// </summary>
    private static bool Contains(LigandItemRenderData row, string search) =>
        row.Name.Contains(search, StringComparison.OrdinalIgnoreCase)
        || (row.Metadata?.Values.Any(value => value.Contains(search, StringComparison.OrdinalIgnoreCase)) ?? false)
        || row.TagName.Contains(search, StringComparison.OrdinalIgnoreCase);

    /// <summary>By entry, model and name.</summary>
    private sealed class DefaultOrder : IComparer<LigandItemRenderData>
    {
        public static readonly DefaultOrder Instance = new();

        public int Compare(LigandItemRenderData? x, LigandItemRenderData? y)
        {
            var order = x!.EntrySerial.Value.CompareTo(y!.EntrySerial.Value);
            if (order == 0)
                order = x.ModelSerial.Value.CompareTo(y.ModelSerial.Value);
            // The name decides only between ligands of the same model, and the invariant culture
            // keeps the order the same under any user locale.
            return order != 0 ? order : StringComparer.InvariantCulture.Compare(x.Name, y.Name);
        }
    }
}
