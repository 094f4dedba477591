/*
 * Binds the tool page's elements to the view model's observable state and sends the user's actions
 * to the controller or the view model. OnLayoutReady looks up the elements first, then subscribes;
 * from there the page follows the view model, with UpdatePanes choosing between notice, list and
 * detail. The list is refilled through RebuildToolList and its rows go through MakeToolRow,
 * BindToolRow and UnbindToolRow, while OnSelectedToolChanged rebuilds the argument rows.
 * Subscriptions that last as long as the menu go into Disposables; those of list rows and the
 * argument rows are held in collections here and released separately. The latest render data is
 * kept in a field for the source picker.
 */
using System.Collections;
using Tavrel.Adapter.Display;
using Tavrel.Adapter.Menus;
using Tavrel.Adapter.Tools;
using Tavrel.Adapter.Tools.Zund;
using Tavrel.Adapter.Workspaces;
using Tavrel.Application.Tools.Zund;
using Tavrel.Engine.Input;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.UI;
using static Tavrel.Adapter.Tools.Zund.ZundToolsViewModel;
using static Tavrel.Infrastructure.UI.ProgressButton;
using Tool = Tavrel.Adapter.Tools.ToolsViewModel.Type;

namespace Tavrel.Infrastructure.Tools.Zund;

/// <summary>
/// The structure tools' page: the list with its search and filter, then the chosen tool's arguments, its run and its
/// outputs. It binds the view model and calls the controller, and decides nothing itself.
/// </summary>
public sealed partial class ZundToolsMenu(
    ZundToolsViewModel viewModel,
    ZundToolsController controller,
    SelectionBuilderViewModel selection,
    ComponentsMenuViewModel components,
    ToolsViewModel tools,
    ApplicationMenuViewModel applicationMenu,
    WorkspacePermissionViewModel permission
) : Menu
{
    public const string NoticeText =
        "These tools are new. They run on the server and add what they make to the workspace as new entries; check "
        + "their results before you rely on them.";

    /// <summary>A viewer's run adds nothing to the workspace, which the server would refuse.</summary>
    public const string ViewerNoticeText =
        "These tools are new. They run on the server; as you may only view this workspace, what they make is shown "
        + "and its files are named, but nothing is added to the workspace. Check their results before you rely on them.";

    /// <summary>
    /// These labels are both what the dropdown shows and what OnFilterSelected matches on, so they
    /// must stay distinct from one another.
    /// </summary>
    public const string FilterAllLabel = "All";
    public const string FilterPinnedLabel = "Pinned";
    public const string FilterDisabledLabel = "Disabled";

    /// <summary>Rows deeper than this are indented as far as this, which the style sheet names.</summary>
    private const int DeepestIndent = 4;

    /// <summary>
    /// The list view holds this very instance as its ItemsSource, so it is refilled in place and
    /// not replaced.
    /// </summary>
    private readonly List<ZundTool> _items = [];
    /// <summary>
    /// Click subscriptions of the bound rows, keyed by row index. They are kept out of Disposables
    /// because a row is bound and unbound many times during the menu's life.
    /// </summary>
    private readonly Dictionary<int, CompositeDisposable> _rowSubscriptions = [];
    /// <summary>
    /// The rows of the selected tool's arguments. ClearArgRows must destroy them before another
    /// tool's rows are added.
    /// </summary>
    private readonly List<ArgRow> _argRows = [];
    private ComponentsMenuRenderData? _renderData;

    /// <summary>
    /// This and the element fields below are set at the start of OnLayoutReady and must not be used
    /// before it has run.
    /// </summary>
    private Element _listPane = null!;
    private Element _detailPane = null!;
    private Element _betaPane = null!;
    private TavoListView _list = null!;
    private TavoDropdown _filter = null!;
    private TavoText _title = null!;
    private TavoText _description = null!;
    private Element _args = null!;

    protected override void OnLayoutReady()
    {
        var menu = Root.Get<Element>("zund-tools-menu");
        (_listPane, _detailPane, _betaPane) = (
            menu.Get<Element>("zund-list-pane"),
            menu.Get<Element>("zund-detail-pane"),
            menu.Get<Element>("zund-beta-pane")
        );
        var empty = menu.Get<Element>("zund-empty");
        _list = menu.Get<TavoListView>("zund-tools-list");
        var search = menu.Get<TavoTextField>("zund-search");
        _filter = menu.Get<TavoDropdown>("zund-filter");
        var spinner = menu.Get<ProgressSpinner>("zund-spinner");
        (_title, _description, _args) = (
            menu.Get<TavoText>("zund-detail-title"),
            menu.Get<TavoText>("zund-detail-description"),
            menu.Get<Element>("zund-args")
        );
        var outputs = menu.Get<Element>("zund-outputs");
        var resultRows = menu.Get<Element>("zund-result-rows");
        var (result, error, files) = (
            menu.Get<TavoText>("zund-result"),
            menu.Get<TavoText>("zund-error"),
            menu.Get<TavoText>("zund-output-files")
        );
        var run = menu.Get<ProgressButton>("zund-run-button");
        var reset = menu.Get<TavoButton>("zund-reset-button");
        var pin = menu.Get<TavoButton>("zund-pin-button");

        // The cast passes the same list object through its non-generic interface; no copy is made,
        // so later changes to _items need just a RefreshItems.
        _list.ItemsSource = (IList)_items;
        _list.MakeItem = MakeToolRow;
        _list.BindItem = BindToolRow;
        _list.UnbindItem = UnbindToolRow;
        _filter.Text = FilterAllLabel;

        OnClick(menu.Get<TavoButton>("zund-beta-continue"), viewModel.DismissBetaNotice);
        var notice = menu.Get<TavoText>("zund-beta-text");
        // The notice follows the permission while the page is open, so a change between viewing
        // and editing swaps the text at once.
        Observe(permission.CanEdit, canEdit => notice.Text = canEdit ? NoticeText : ViewerNoticeText);
        Observe(viewModel.BetaNoticeDismissed, _ => UpdatePanes());
        search.OnChange().Subscribe(viewModel.SetSearchText).AddTo(Disposables);
        _filter.OnItemSelected.Subscribe(OnFilterSelected).AddTo(Disposables);
        Observe(viewModel.Categories, RebuildFilterItems);
        OnClick(menu.Get<TavoButton>("zund-back-button"), viewModel.Back);
        OnClick(pin, controller.TogglePin);
        Observe(
            viewModel.SelectedToolIsPinned,
            isPinned =>
            {
                pin.RealTooltip = isPinned ? "Unpin" : "Pin";
                pin.IconName = isPinned ? "pinned" : "pin";
                pin.Variant = isPinned ? TavoButton.ButtonVariant.Primary : TavoButton.ButtonVariant.Secondary;
            }
        );
        OnClick(run, controller.Run);
        OnClick(reset, viewModel.ResetRunState);
        Observe(
            viewModel.IsLoadingTools,
            isLoading =>
            {
                spinner.SetHidden(!isLoading);
                spinner.IsSpinning = isLoading;
            }
        );
        // The empty hint needs both no match and no load in progress: with zero tools while
        // loading it stays hidden and the spinner shows instead.
        Observe(
            viewModel.FilteredTools,
            viewModel.IsLoadingTools,
            (filtered, isLoading) => empty.SetHidden(filtered.Length > 0 || isLoading)
        );
        Observe(viewModel.FilteredTools, RebuildToolList);
        Observe(viewModel.SelectedTool, OnSelectedToolChanged);
        // Stored without redrawing anything; ShowSourcePicker reads it the next time it opens.
        Observe(components.RenderData, data => _renderData = data);
        // Any status other than running, success or failure puts the button back to its default
        // look.
        Observe(
            viewModel.Status,
            status =>
                run.State = status switch
                {
                    RunStatus.Running => ProgressState.InProgress,
                    RunStatus.Success => ProgressState.Success,
                    RunStatus.Failure => ProgressState.Fail,
                    _ => ProgressState.Default,
                }
        );
        // ResultRows is read here but not observed, so the view model has to set it before the
        // result, error or file names change for the new rows to show.
        Observe(
            viewModel.Result.CombineLatest(viewModel.Error, viewModel.OutputFileNames, ValueTuple.Create),
            state =>
            {
                var (resultText, errorText, names) = state;
                var rows = viewModel.ResultRows.CurrentValue;
                ShowResultRows(resultRows, rows);
                // Structured rows take the place of the plain text: with three rows the text label
                // is hidden, with none it shows the result text.
                SetText(result, rows.Length > 0 ? null : resultText);
                SetText(error, errorText);
                SetText(
                    files,
                    names.Length > 0 ? viewModel.OutputFilesHeading + "\n" + string.Join("\n", names) : null
                );
                // Tests the result text itself and not its label, so a result shown as rows still
                // counts as output although the label is hidden.
                var hasOutput =
                    !string.IsNullOrEmpty(errorText) || !string.IsNullOrEmpty(resultText) || names.Length > 0;
                outputs.SetHidden(!hasOutput);
                reset.SetHidden(!hasOutput);
                // An error wins over the rest: a run with an error and two files gets the error
                // class and not the success class, though the files are still listed.
                outputs.SetClass("zund-outputs--error", !string.IsNullOrEmpty(errorText));
                outputs.SetClass("zund-outputs--success", string.IsNullOrEmpty(errorText) && hasOutput);
            }
        );
        // The tool service answers only a login, and the page shows only with a workspace open.
        Observe(
            tools.CurrentTool,
            applicationMenu.IsWorkspaceLoaded,
            (current, isLoaded) =>
            {
                // Fetches the list when the page is current, a workspace is loaded, no tools are
                // held and no load is running. Reopening the page with tools already there fetches
                // nothing; after a load that brought none, opening it again tries once more.
                if (
                    current == Tool.ZundTools
                    && isLoaded
                    && viewModel.Tools.CurrentValue.Length == 0
                    && !viewModel.IsLoadingTools.CurrentValue
                )
                    controller.Reload();
            }
        );
        // Brings the panes and argument rows in line with the tool selected at this moment.
        // Running twice for one tool adds no duplicate rows, because the method clears the old
        // ones first.
        OnSelectedToolChanged(viewModel.SelectedTool.CurrentValue);
        Root.On<KeyDownEvent>(OnKeyDown).AddTo(Disposables);
    }

    private bool IsOpen => tools.CurrentTool.CurrentValue == Tool.ZundTools;

    // Escape closes the page, as its rail button does, once no popup or field of the menu is taking it.
    private void OnKeyDown(KeyDownEvent press)
    {
        if (press.Key != Key.Escape || press.Target is TextField || !IsOpen || Root.FindAll<TavoPopup>().Any(IsShown))
            return;
        tools.SetCurrentTool(Tool.Default);
        // Ends the event here, so that elements further up don't act on the same Escape.
        press.StopPropagation();

        static bool IsShown(TavoPopup popup) => popup.IsOpen();
    }

    // Keys reach the menu only while it has the keyboard; pressed over the scene, Escape comes here.
    protected override void OnUpdate()
    {
        // The HasKeyboard test leaves presses made inside a document to OnKeyDown. Without it, an
        // Escape meant for a text field or a popup would close the page from here as well.
        if (IsOpen && World.Input.Keys.WasPressed(Key.Escape) && !World.Documents.HasKeyboard)
            tools.SetCurrentTool(Tool.Default);
    }

    // A tool's text is shown as it came: a SMILES's brackets are no tags.
    private static TavoText Plain(string name, string text) =>
        new()
        {
            Name = name,
            Text = text,
            EnableRichText = false,
            RealTooltip = null,
        };

    /// <summary>
    /// Rebuilds the list from nothing on each call, so rows of an earlier run can't remain; an
    /// empty array clears and hides it.
    /// </summary>
    private static void ShowResultRows(Element list, ZundResultRow[] rows)
    {
        list.Clear();
        list.SetHidden(rows.Length == 0);
        foreach (var row in rows)
        {
            var line = new Element { Name = "zund-result-row" };
            // A null value marks a heading, which gets no value cell. An empty string is not null,
            // so such a row stays an ordinary one with a blank value.
            line.AddClasses(row.Value is null ? "row zund-result-row zund-result-row--heading" : "row zund-result-row");
            // Depth 2 gives the class ending in 2, while depth 6 is capped to the one ending in 4.
            line.AddClass($"zund-result-row--depth-{Math.Min(row.Depth, DeepestIndent)}");
            line.AddChild(Plain("zund-result-name", row.Name), "zund-result-row__name");
            if (row.Value is { } value)
                line.AddChild(Plain("zund-result-value", value), "zund-result-row__value");
            list.Add(line);
        }
    }

    /// <summary>
    /// Releases what Disposables does not hold, the argument rows and the list rows' subscriptions,
    /// before the base class is torn down.
    /// </summary>
    protected override void OnDestroyed()
    {
        ClearArgRows();
        foreach (var rows in _rowSubscriptions.Values)
            rows.Dispose();
        base.OnDestroyed();
    }

    private void RemoveFileSelection(string argName, FileArgSelection file) =>
        viewModel.RemoveFileSelection(argName, file);

    private void RemoveSmilesValue(string argName, string value) => viewModel.RemoveSmilesValue(argName, value);

    /// <summary>
    /// Null and empty are treated alike: the label is emptied and hidden, so text from an earlier
    /// tool or run can't linger.
    /// </summary>
    public static void SetText(TavoText label, string? text)
    {
        label.Text = text ?? "";
        label.SetHidden(string.IsNullOrEmpty(text));
    }

    /// <summary>
    /// Leaves exactly one pane visible. Until the notice is dismissed that is the notice, even with
    /// a tool selected; afterwards it is the detail pane when a tool is selected and the list when
    /// none is.
    /// </summary>
    private void UpdatePanes()
    {
        var isDismissed = viewModel.BetaNoticeDismissed.CurrentValue;
        var hasTool = viewModel.SelectedTool.CurrentValue is not null;
        _betaPane.SetHidden(isDismissed);
        _listPane.SetHidden(!isDismissed || hasTool);
        _detailPane.SetHidden(!isDismissed || !hasTool);
    }

    private void RebuildToolList(ZundTool[] filtered)
    {
        _items.Clear();
        _items.AddRange(filtered);
        _list.RefreshItems();
        _list.SetHidden(filtered.Length == 0);
    }

    private void RebuildFilterItems(string[] categories)
    {
        List<TavoDropdown.Item> items =
        [
            new("list", FilterAllLabel),
            new("pinned", FilterPinnedLabel),
            new("ban", FilterDisabledLabel),
        ];
        // The divider separates the three fixed filters from the categories, so without categories
        // there is none.
        if (categories.Length > 0)
            items.Add(new TavoDropdown.Item(IsDivider: true));
        items.AddRange(categories.Select(category => new TavoDropdown.Item("folder", category)));
        _filter.SetItems(items);
        // When the chosen category is missing from the new ones, nothing in the dropdown would
        // match the filter any more, so it falls back to All. The comparison is ordinal: a chosen
        // "Docking" counts as gone when just "docking" is offered. The dropdown's text is set by
        // hand to match the view model.
        if (
            viewModel.SelectedFilter.CurrentValue is { Type: FilterOption.Kind.Category, Category: var chosen }
            && !categories.Contains(chosen, StringComparer.Ordinal)
        )
        {
            viewModel.SetSelectedFilter(FilterOption.All);
            _filter.Text = FilterAllLabel;
        }
    }

    private void OnFilterSelected(TavoDropdown.Item item)
    {
        if (item.IsDivider)
            return;
        var text = item.Text ?? "";
        _filter.Text = text;
        // Text that is none of the three fixed labels is taken as a category name, so "Docking"
        // becomes a category filter.
        viewModel.SetSelectedFilter(
            text switch
            {
                FilterAllLabel => FilterOption.All,
                FilterPinnedLabel => FilterOption.Pinned,
                FilterDisabledLabel => FilterOption.Disabled,
                _ => FilterOption.ForCategory(text),
            }
        );
    }

    /// <summary>
    /// Builds an empty row that knows no tool, since the list may bind it to different tools in
    /// turn. BindToolRow finds the parts by the names given here, so a name changed here must be
    /// changed there too.
    /// </summary>
    private static Element MakeToolRow()
    {
        var row = new Element();
        row.AddClasses("pb-1");
        var button = new Button { Name = "tool-button" };
        button.AddClasses("button button-secondary w-full h-full column items-start gap-1 p-2 rd-1 tool-button");
        var header = new Element();
        header.AddClasses("shrink-0 row items-center w-full");
        var icon = new TavoIcon { Name = "tool-pin-icon", Icon = "pinned" };
        icon.AddClasses("shrink-0 mr-1");
        var name = new TavoText { Name = "tool-name", RealTooltip = null };
        name.AddClasses("grow-1 shrink-1 font-bold truncate");
        header.Add(icon);
        header.Add(name);
        var description = new TavoText
        {
            Name = "tool-desc",
            Variant = TavoText.TextVariant.Caption,
            RealTooltip = null,
        };
        description.AddClasses("text-muted truncate ws-normal");
        button.Add(header);
        button.Add(description);
        row.Add(button);
        return row;
    }

    private void BindToolRow(Element element, int index)
    {
        // Drops the subscription left at this index if the row is bound again without an unbind;
        // otherwise one click could select more than one tool.
        if (_rowSubscriptions.Remove(index, out var earlier))
            earlier.Dispose();
        var subscriptions = _rowSubscriptions[index] = [];
        var tool = _items[index];
        element.Get<TavoText>("tool-name").Text = tool.Name;
        element.Get<TavoText>("tool-desc").Text = tool.Description ?? "";
        element.Get<TavoIcon>("tool-pin-icon").SetHidden(!tool.IsPinned);
        // The handler captures the tool and not the index, so a click selects the tool the row
        // shows even if _items has been refilled since.
        element.Get<Button>("tool-button").OnClick().Subscribe(_ => controller.SelectTool(tool)).AddTo(subscriptions);
    }

    private void UnbindToolRow(Element element, int index)
    {
        if (_rowSubscriptions.Remove(index, out var subscriptions))
            subscriptions.Dispose();
    }

    private void OnSelectedToolChanged(ZundTool? tool)
    {
        UpdatePanes();
        // Clears before the null check, so that going back to the list also removes the last
        // tool's rows.
        ClearArgRows();
        if (tool is null)
            return;
        _title.Text = tool.Name;
        SetText(_description, tool.Description);
        // A tool without an argument list gets no rows, and an argument for which the view model
        // holds no input state is skipped.
        foreach (var arg in tool.ArgsList ?? [])
            if (viewModel.ArgInputs.TryGetValue(arg.Name, out var state))
                _argRows.Add(new ArgRow(_args, state, this));
    }

    private void ClearArgRows()
    {
        // Each row is destroyed first so it can release what it holds; clearing the container then
        // removes whatever elements are left.
        foreach (var row in _argRows)
            row.Destroy();
        _argRows.Clear();
        _args.Clear();
    }
}
