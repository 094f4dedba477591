using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Tavrel.Application.Display;
using Tavrel.Application.IO;
using Tavrel.Application.Tools.Zund;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Tools.Zund;

/// <summary>
/// What the structure tools menu shows: the tool list with its search and filter, the selected tool's arguments, and
/// the last run. It follows the scene on show, whose changes arrive on the pipeline's thread; the argument states are
/// changed under one lock, so that those changes never interleave with the menu's.
/// </summary>
[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "A single instance that the container makes once; it lives as long as the program."
)]
public sealed partial class ZundToolsViewModel : IScenePresenter
{
    private readonly ReactiveProperty<bool> _betaNoticeDismissed = new(false);
    private readonly ReactiveProperty<ZundTool[]> _tools = new([]);
    private readonly ReactiveProperty<bool> _isLoadingTools = new(false);
    private readonly ReactiveProperty<string> _searchText = new("");
    private readonly ReactiveProperty<FilterOption> _selectedFilter = new(FilterOption.All);
    private readonly ReactiveProperty<ZundTool?> _selectedTool = new(null);
    private readonly ReactiveProperty<bool> _selectedToolIsPinned = new(false);
    private readonly ReactiveProperty<RunStatus> _status = new(RunStatus.Idle);
    private readonly ReactiveProperty<string> _result = new("");
    private readonly ReactiveProperty<ZundResultRow[]> _resultRows = new([]);
    private readonly ReactiveProperty<string[]> _outputFileNames = new([]);
    private readonly ReactiveProperty<string?> _error = new("");
    private readonly Dictionary<string, ArgInputState> _argInputs = [];
    private readonly Lock _gate = new();
    private SceneId _sceneId;
    private WorkspaceId _workspaceId;

    public enum RunStatus
    {
        Idle = 0,
        Running = 1,
        Success = 2,
        Failure = 3,
    }

    public enum PolymerFilter
    {
        Any = 0,
        NonPolymersOnly = 1,
        PolymersOnly = 2,
    }

    public ReadOnlyReactiveProperty<bool> BetaNoticeDismissed => _betaNoticeDismissed;
    public ReadOnlyReactiveProperty<ZundTool[]> Tools => _tools;
    public ReadOnlyReactiveProperty<bool> IsLoadingTools => _isLoadingTools;
    public ReadOnlyReactiveProperty<string> SearchText => _searchText;
    public ReadOnlyReactiveProperty<FilterOption> SelectedFilter => _selectedFilter;
    public ReadOnlyReactiveProperty<ZundTool?> SelectedTool => _selectedTool;
    public ReadOnlyReactiveProperty<bool> SelectedToolIsPinned => _selectedToolIsPinned;
    public ReadOnlyReactiveProperty<RunStatus> Status => _status;
    public ReadOnlyReactiveProperty<string> Result => _result;

    /// <summary>The last run's result as rows; none when it is plain text or a single value, which shows as it is.</summary>
    public ReadOnlyReactiveProperty<ZundResultRow[]> ResultRows => _resultRows;

    /// <summary>The last run's output files that were not loaded into the workspace.</summary>
    public ReadOnlyReactiveProperty<string[]> OutputFileNames => _outputFileNames;

    /// <summary>What the list of <see cref="OutputFileNames"/> is headed with: why they were not loaded.</summary>
    public string OutputFilesHeading { get; private set; } = ZundToolsController.FilesHeading;

    /// <summary>None and empty both mean no error.</summary>
    public ReadOnlyReactiveProperty<string?> Error => _error;

    /// <summary>Refilled, never replaced, when a tool is selected; the menu rebuilds its rows on that.</summary>
    public IReadOnlyDictionary<string, ArgInputState> ArgInputs => _argInputs;

    /// <summary>Pinned tools first, then by name; each read is a new stream that its reader disposes.</summary>
    public Observable<ZundTool[]> FilteredTools =>
        _tools.CombineLatest(
            _searchText,
            _selectedFilter,
            (tools, query, filter) => Order(ApplyFilters(tools, query, filter))
        );

    public Observable<string[]> Categories => _tools.Select(CategoriesOf);

    public void SetTools(ZundTool[] tools) => _tools.Value = tools;

    public void SetLoadingTools(bool isLoading) => _isLoadingTools.Value = isLoading;

    public void SetStatus(RunStatus status) => _status.Value = status;

    /// <summary>The rows come first, so that whoever reacts to the text finds them.</summary>
    public void SetResult(string text, ZundResultRow[] rows)
    {
        _resultRows.Value = rows;
        _result.Value = text;
    }

    /// <summary>The heading comes first, so that whoever reacts to the names finds it.</summary>
    public void SetOutputFileNames(string[] names, string heading)
    {
        OutputFilesHeading = heading;
        _outputFileNames.Value = names;
    }

    public void SetError(string? text) => _error.Value = text;

    public void SetSelectedToolIsPinned(bool isPinned) => _selectedToolIsPinned.Value = isPinned;

    public void DismissBetaNotice() => _betaNoticeDismissed.Value = true;

    public void SetSearchText(string text) => _searchText.Value = text;

    public void SetSelectedFilter(FilterOption filter) => _selectedFilter.Value = filter;

    public void ResetRunState()
    {
        _status.Value = RunStatus.Idle;
        _resultRows.Value = [];
        _result.Value = "";
        _outputFileNames.Value = [];
        _error.Value = "";
    }

    /// <summary>The states are in place before the tool changes, so whoever reacts to the new tool finds them.</summary>
    public void ApplySelectedTool(ZundTool tool, IReadOnlyDictionary<string, ArgInputState> argInputs)
    {
        lock (_gate)
        {
            _argInputs.Clear();
            foreach (var (name, state) in argInputs)
                _argInputs[name] = state;
        }

        ResetRunState();
        _selectedToolIsPinned.Value = tool.IsPinned;
        _selectedTool.Value = tool;
    }

    public void Back()
    {
        lock (_gate)
            _argInputs.Clear();
        ResetRunState();
        _selectedTool.Value = null;
    }

    /// <summary>What failed before, a run or an export, was about the arguments before this change.</summary>
    public void ClearEarlierFailure()
    {
        if (_status.Value == RunStatus.Failure)
            ResetRunState();
        else
            SetError(null);
    }

    public void AddFileSelection(string argName, FileArgSelection selection)
    {
        Change(
            argName,
            state => state.Files.Value = state.IsMultiFile ? [.. state.Files.Value, selection] : [selection]
        );
        ClearEarlierFailure();
    }

    public void RemoveFileSelection(string argName, FileArgSelection selection)
    {
        Change(
            argName,
            state =>
            {
                var files = state.Files.Value.ToList();
                var index = files.FindIndex(each => ReferenceEquals(each, selection));
                if (index >= 0)
                    files.RemoveAt(index);
                state.Files.Value = files;
            }
        );
        ClearEarlierFailure();
    }

    public void SetSmilesText(string argName, string value) => Change(argName, state => state.TextValue.Value = value);

    public void AddSmilesValues(string argName, IEnumerable<string> values) =>
        Change(argName, state => state.SmilesValues.Value = [.. state.SmilesValues.Value, .. values]);

    public void RemoveSmilesValue(string argName, string value) =>
        Change(
            argName,
            state =>
            {
                var values = state.SmilesValues.Value.ToList();
                var index = values.FindIndex(each => string.Equals(each, value, StringComparison.Ordinal));
                if (index >= 0)
                    values.RemoveAt(index);
                state.SmilesValues.Value = values;
            }
        );

    /// <summary>
    /// Components belong to a scene, so a new scene drops the components chosen in the old one. Serials belong to a
    /// workspace, so a new workspace drops every chosen structure and names itself in "workspace_id".
    /// </summary>
    public void UpdateScene(SceneDisplayModel scene)
    {
        lock (_gate)
        {
            var isNewWorkspace = scene.WorkspaceId != _workspaceId;
            if (scene.Id == _sceneId && !isNewWorkspace)
                return;
            (_sceneId, _workspaceId) = (scene.Id, scene.WorkspaceId);
            foreach (var state in _argInputs.Values)
            {
                if (state.IsFile)
                {
                    var kept = isNewWorkspace
                        ? []
                        : state.Files.Value.Where(file => file.Source != FileSourceKind.Component).ToList();
                    if (kept.Count != state.Files.Value.Count)
                        state.Files.Value = kept;
                }
                else if (state.IsSceneSerial)
                    state.TextValue.Value = scene.Serial.Value.ToString(CultureInfo.InvariantCulture);
                else if (state.IsWorkspaceId && isNewWorkspace)
                    state.TextValue.Value = scene.WorkspaceId.Value.ToString("D");
            }
        }
    }

    private void Change(string argName, Action<ArgInputState> change)
    {
        lock (_gate)
            if (_argInputs.TryGetValue(argName, out var state))
                change(state);
    }

    /// <summary>Stable: tools of equal key keep their order.</summary>
    private static ZundTool[] Order(ZundTool[] tools) =>
        [.. tools.OrderBy(tool => tool.IsPinned ? 0 : 1).ThenBy(tool => tool.Name, StringComparer.OrdinalIgnoreCase)];

    public static ZundTool[] ApplyFilters(ZundTool[] tools, string? query, FilterOption filter)
    {
        var kept = tools.Where(tool =>
            filter.Type == FilterOption.Kind.Disabled ? tool.IsDisabled : !tool.IsDisabled || tool.IsPinned
        );
        kept = filter.Type switch
        {
            FilterOption.Kind.Category => kept.Where(tool =>
                string.Equals(tool.Category, filter.Category, StringComparison.OrdinalIgnoreCase)
            ),
            FilterOption.Kind.Pinned => kept.Where(tool => tool.IsPinned),
            _ => kept,
        };
        return [.. Search(kept, query)];
    }

    public static IEnumerable<ZundTool> Search(IEnumerable<ZundTool> tools, string? query)
    {
        if (string.IsNullOrWhiteSpace(query))
            return tools;
        var terms = query.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        return tools.Where(tool =>
            terms.All(term =>
                Contains(tool.Name, term) || Contains(tool.Category, term) || Contains(tool.Description, term)
            )
        );
    }

    public static bool Contains(string? value, string query) =>
        value is not null && value.Contains(query, StringComparison.OrdinalIgnoreCase);

    private static string[] CategoriesOf(ZundTool[] tools) =>
        [
            .. tools
                .Select(tool => tool.Category)
                .OfType<string>()
                .Where(category => !string.IsNullOrWhiteSpace(category))
                .Distinct(StringComparer.Ordinal)
                .OrderBy(category => category, StringComparer.OrdinalIgnoreCase),
        ];

    /// <summary>The format that an argument's name asks for; none when the user must choose.</summary>
    public static ExportFormat? FormatFromArgName(string? argName)
    {
        if (string.IsNullOrEmpty(argName))
            return null;
        return Has("seq") || Has("fasta") ? ExportFormat.Fasta
            : Has("sdf") ? ExportFormat.Sdf
            : Has("pdb") ? ExportFormat.Pdb
            : null;

        bool Has(string part) => argName.Contains(part, StringComparison.OrdinalIgnoreCase);
    }

    public static bool IsSequenceArgName(string? argName) => FormatFromArgName(argName) == ExportFormat.Fasta;
}
