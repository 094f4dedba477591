/*
 * Drives a popup in which the user puts together ligand filters from a column, an operator and a
 * value. The form's state lives in the controls: their changes lead to UpdateAddEnabled, and the
 * add button's Enabled flag is the gate that AddFilter checks for clicks and for Return alike.
 * Choosing a column also runs UpdateOperatorOptions, since the column decides which operators fit.
 * AddFilter and the remove buttons only call the view model; the rows are redrawn by UpdateFilters
 * when MetadataFilters publishes a new list.
 */
using System.Diagnostics.CodeAnalysis;
using Tavrel.Adapter.Workspaces;
using Tavrel.Domain.Projects.LigandTablePresets;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.UI;
using static Tavrel.Domain.Projects.LigandTablePresets.LigandMetadataFilter;

namespace Tavrel.Infrastructure.Workspaces;

/// <summary>The table's filters, a form that adds one, and the switch for ligands shown in the scene.</summary>
[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "Disposed with the menu's lifetime that the constructor is given."
)]
public sealed class LigandFiltersPopup
{
    private readonly LigandsMenuViewModel _viewModel;
    private readonly TavoPopup _popup;
    private readonly Element _noFiltersElement;
    private readonly TavoScrollView _scrollView;
    private readonly TavoDropdown _keyDropdown;
    private readonly TavoDropdown _operatorDropdown;
    private readonly TavoTextField _valueField;
    private readonly TavoButton _addButton;
    /// <summary>
    /// Holds the subscriptions of the filter rows only, replaced at each redraw. It is added to the
    /// given lifetime, as are the constructor's own subscriptions, so this class needs no Dispose.
    /// </summary>
    private readonly SerialDisposable _disposables = new();

    /// <param name="lifetime">The menu's bindings, which these end with.</param>
    public LigandFiltersPopup(
        CompositeDisposable lifetime,
        TavoPopup popup,
        LigandsMenuViewModel viewModel,
        SynchronizationContext mainThread
    )
    {
        (_viewModel, _popup) = (viewModel, popup);
        var filterVisibleToggle = popup.Get<TavoToggle>("filter-visible");
        _noFiltersElement = popup.Get("no-filters");
        _scrollView = popup.Get<TavoScrollView>("filters");
        _keyDropdown = popup.Get<TavoDropdown>("filter-key");
        _operatorDropdown = popup.Get<TavoDropdown>("filter-operator");
        _valueField = popup.Get<TavoTextField>("filter-value");
        _addButton = popup.Get<TavoButton>("add-filter");
        _disposables.AddTo(lifetime);

        // Set before the options are filled, because UpdateOperatorOptions keeps the current
        // symbol if it is on offer and takes the first one otherwise.
        _operatorDropdown.Text = LigandMetadataFilterOps.Find(EOperator.LessThan)!.Symbol;
        UpdateOperatorOptions("");
        UpdateAddEnabled();

        filterVisibleToggle.OnToggle().Subscribe(on => viewModel.FilterByVisible.Value = on).AddTo(lifetime);
        // The value comes from the view model here, so the switch is set without notifying;
        // otherwise it would write the same value straight back.
        viewModel
            .FilterByVisible.ObserveOn(mainThread)
            .Subscribe(filterVisibleToggle.SetValueWithoutNotify)
            .AddTo(lifetime);
        _keyDropdown
            .OnItemSelected.Subscribe(item =>
            {
                _keyDropdown.Text = item.Text ?? "";
                // The options come before the check: they may replace the chosen operator, and
                // UpdateAddEnabled reads that operator to judge the value.
                UpdateOperatorOptions(item.Text ?? "");
                UpdateAddEnabled();
            })
            .AddTo(lifetime);
        _operatorDropdown
            .OnItemSelected.Subscribe(item =>
            {
                _operatorDropdown.Text = item.Text ?? "";
                _operatorDropdown.RealTooltip = item.Tooltip;
                UpdateAddEnabled();
            })
            .AddTo(lifetime);
        _valueField.OnChange().Subscribe(_ => UpdateAddEnabled()).AddTo(lifetime);
        _valueField.OnSubmit().Subscribe(_ => AddFilter()).AddTo(lifetime);
        _addButton.OnClick().Subscribe(_ => AddFilter()).AddTo(lifetime);
        viewModel
            .MetadataOptions.ObserveOn(mainThread)
            .Subscribe(keys => _keyDropdown.SetItems(keys.Select(key => new TavoDropdown.Item(Text: key))))
            .AddTo(lifetime);
        viewModel.MetadataFilters.ObserveOn(mainThread).Subscribe(UpdateFilters).AddTo(lifetime);
    }

    public void Open(Element anchor) => _popup.TogglePopupAt(anchor, EPopupPosition.UnderRight);

    public void AddFilter()
    {
        // Return in the value field gets here even when the button is off, so the flag has to be
        // checked again.
        if (!_addButton.Enabled)
            return;
        // The dropdown keeps only the symbol, so the operator is looked up by it. This relies on
        // symbols being unique in the table.
        var op = LigandMetadataFilterOps.Operators.First(op => op.Symbol == _operatorDropdown.Text);
        _viewModel.AddFilter(new LigandMetadataFilter(_keyDropdown.Text, op.Operator, _valueField.Value ?? ""));
        // Column and operator stay as chosen, so another filter on the same column needs only a
        // new value.
        _valueField.ClearValue();
    }

    public void UpdateFilters(IReadOnlyList<LigandMetadataFilter> filters)
    {
        var rows = new CompositeDisposable();
        // Disposes the remove handlers of the old rows, whose indexes belong to the previous list.
        _disposables.Disposable = rows;
        _scrollView.Clear();
        for (var i = 0; i < filters.Count; i++)
            _scrollView.Add(CreateFilterItem(filters[i], i, rows));
        if (filters.Count > 0)
            _scrollView.Children[^1].AddClass("last-child");
        _noFiltersElement.SetHidden(filters.Count > 0);
        _scrollView.SetHidden(filters.Count == 0);
    }

    /// <summary>
    /// The index is the filter's position in the list being drawn, and removal goes by that
    /// position, so a row is valid for that list only. With three filters, removing index 0 moves
    /// the others to 0 and 1; UpdateFilters therefore rebuilds all rows instead of taking one out.
    /// </summary>
    public Element CreateFilterItem(LigandMetadataFilter filter, int index, CompositeDisposable rows)
    {
        var row = new Element();
        row.AddClasses("p-2 row gap-2 items-center text-lg ligand-filter");
        var key = new TavoText(RichText.Escape(filter.Key))
        {
            RealTooltip = RichText.Escape(filter.Key),
            EllipsesOverflow = true,
        };
        key.AddClass("grow-1");
        row.Add(key);
        var op = LigandMetadataFilterOps.Find(filter.Operator);
        // A filter whose operator is not in the table still gets its row, with a question mark and
        // the operator's number in the tooltip, so it can be seen and removed.
        row.Add(new TavoText(op?.Symbol ?? "?") { RealTooltip = op?.Name ?? $"Operator {(int)filter.Operator}" });
        row.Add(
            new TavoText(RichText.Escape(filter.Value))
            {
                RealTooltip = RichText.Escape(filter.Value),
                EllipsesOverflow = true,
            }
        );
        var remove = new TavoButton
        {
            IconName = "trash",
            Variant = TavoButton.ButtonVariant.Secondary,
            Size = TavoButton.ButtonSize.Small,
            RealTooltip = "Remove filter",
        };
        remove.AddClass("last-child");
        remove.OnClick().Subscribe(_ => _viewModel.RemoveFilter(index)).AddTo(rows);
        row.Add(remove);
        return row;
    }

    /// <summary>Numbers get the order operators; texts the text ones. The rating is a number.</summary>
    public void UpdateOperatorOptions(string key)
    {
        // One value that parses as a number in any ligand makes the column numeric: "n/a" in one
        // row and "2.5" in another give the order operators. Rows without metadata or without the
        // key do not count. The empty key, before a column is chosen, counts as numeric too.
        var numeric =
            key.Length == 0
            || key == LigandsMenuViewModel.RatingColumnName
            || _viewModel.AllLigands.CurrentValue.Any(row =>
                row.Metadata?.TryGetValue(key, out var value) == true && LigandCellNumber.TryParse(value, out _)
            );
        LigandFilterOperator[] offered =
        [
            .. LigandMetadataFilterOps.Operators.Where(op => numeric ? op.OfOrder is not null : op.OfText is not null),
        ];
        _operatorDropdown.SetItems(offered.Select(op => new TavoDropdown.Item(Text: op.Symbol, Tooltip: op.Name)));
        // The user's choice survives a change of column as long as the new column offers it.
        // Taking the first one otherwise needs at least one operator of each kind in the table.
        if (!offered.Any(op => op.Symbol == _operatorDropdown.Text))
            _operatorDropdown.Text = offered[0].Symbol;
    }

    /// <summary>An order is between numbers: a value that is none would match no row, so it is refused.</summary>
    public void UpdateAddEnabled()
    {
        var value = _valueField.Value;
        // An operator without OfText can compare numbers only. A symbol that is not in the table
        // gives null, which does not match the pattern, so the value is then not required to be a
        // number.
        var ordersOnly =
            LigandMetadataFilterOps.Operators.FirstOrDefault(op => op.Symbol == _operatorDropdown.Text) is
            { OfText: null };
        var notNumber = ordersOnly && !string.IsNullOrEmpty(value) && !LigandCellNumber.TryParse(value, out _);
        // The first missing part gives the reason, in the order in which the form is filled. With
        // a column and an operator that only orders, an empty value asks for a value, "abc" asks
        // for a number, and "500" leaves the reason null and enables the button.
        var refusal =
            _keyDropdown.Text.Length == 0 ? NoColumnText
            : string.IsNullOrEmpty(_operatorDropdown.Text) ? NoComparisonText
            : string.IsNullOrEmpty(value) ? NoValueText
            : notNumber ? NotANumberText
            : null;
        _addButton.SetEnabled(refusal is null, refusal ?? "");
        _addButton.RealTooltip = AddText;
    }

    public const string AddText = "Add the filter";
    public const string NoColumnText = "Choose the column to compare first.";
    public const string NoComparisonText = "Choose how to compare first.";
    public const string NoValueText = "Type the value to compare with first.";

    public const string NotANumberText =
        "Type a number, such as 500 or 2.5: this comparison is between numbers, and no row would match it.";
}
