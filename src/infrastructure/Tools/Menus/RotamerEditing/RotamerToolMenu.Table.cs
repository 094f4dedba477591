/*
 * Builds the rotamer table and keeps it sorted. SetRotamerRows numbers the evaluations in the
 * order given, ApplyRotamerSort orders them by the current criteria and hands them to the list,
 * and BindRotamerRow fills the cells. A click on a sortable header replaces the criteria, sorts
 * again and redraws the header marks. Sorting changes only a row's place on display; preview,
 * selection and scrolling identify a rotamer by its source index. Without an active session the
 * rows show no counts and cannot be previewed.
 */
using System.Globalization;
using Tavrel.Application.Rotamers;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.UI;
using static Tavrel.Adapter.Tools.RotamerToolViewModel;

namespace Tavrel.Infrastructure.Tools.Menus;

// The table of rotamers: its header, its rows and their order.
public sealed partial class RotamerToolMenu
{
    /// <summary>
    /// SourceIndex is the evaluation's position in the list given to SetRotamerRows. It is compared
    /// with the session's CurrentRotamerIndex and passed to PreviewRotamer, so it must not be
    /// renumbered after a sort.
    /// </summary>
    public readonly record struct RotamerRow(RotamerEvaluation Evaluation, int SourceIndex);

    public readonly record struct RotamerSortCriterion(RotamerSortColumn Column, bool Ascending);

    public enum RotamerSortColumn
    {
        None,
        Prevalence,
        ClashCount,
        HydrogenBondCount,
    }

    private const string ProbabilityTooltip =
        "Frequencies of a set of possible side-chain conformations, specific to backbone angles";
    private const string ClashTooltip = "Pairwise clashes between the current residue and its surrounding";
    private const string HydrogenBondTooltip =
        "Potential hydrogen bonds formed by the current residue and its surrounding";

    /// <summary>
    /// Ordered by priority, the primary column first. Empty means source order, and
    /// UpdateSortCriteria keeps it to two entries at most.
    /// </summary>
    private List<RotamerSortCriterion> _sortCriteria = [];
    /// <summary>
    /// Kept in source order; each sort starts from here and produces a new list.
    /// </summary>
    private IReadOnlyList<RotamerRow> _rotamerRows = [];
    private TavoButton? _prevalenceSortButton;
    private TavoButton? _clashSortButton;
    private TavoButton? _hydrogenBondSortButton;
    /// <summary>
    /// The number of angle cells each bound row gets. It has to equal the count given to
    /// AddRotamerHeader, or rows and header no longer line up.
    /// </summary>
    private int _activeChiCount;
    /// <summary>
    /// Null means the rows are unscored: the counts stay blank, a click previews nothing and no row
    /// is marked as current.
    /// </summary>
    private RotamerResidueSession? _activeSession;

    /// <summary>Clicking the primary column reverses it; clicking another makes it primary and the old primary second.</summary>
    public static List<RotamerSortCriterion> UpdateSortCriteria(
        IReadOnlyList<RotamerSortCriterion> criteria,
        RotamerSortColumn clicked
    )
    {
        // With clashes ascending, then prevalence descending, a click on clashes gives clashes
        // descending and leaves prevalence second.
        if (criteria.Count > 0 && criteria[0].Column == clicked)
        {
            var reversed = criteria[0] with { Ascending = !criteria[0].Ascending };
            return criteria.Count > 1 ? [reversed, criteria[1]] : [reversed];
        }
        // A column that was second keeps its direction when it becomes primary; only a column not
        // yet in the list takes the default. With prevalence first and clashes second, a click on
        // hydrogen bonds puts them first, prevalence second, and drops clashes.
        var criterion = criteria.Any(existing => existing.Column == clicked)
            ? criteria.First(existing => existing.Column == clicked)
            : new RotamerSortCriterion(clicked, DefaultSortAscending(clicked));
        return criteria.Count > 0 ? [criterion, criteria[0]] : [criterion];
    }

    /// <summary>
    /// Clashes start with the fewest on top, the other columns with the highest value.
    /// </summary>
    public static bool DefaultSortAscending(RotamerSortColumn column) => column == RotamerSortColumn.ClashCount;

    /// <summary>Stable; every order ends with the source order.</summary>
    public static List<RotamerRow> SortRotamerRows(
        IReadOnlyList<RotamerRow> rows,
        IReadOnlyList<RotamerSortCriterion> criteria
    )
    {
        IOrderedEnumerable<RotamerRow>? ordered = null;
        foreach (var (column, ascending) in criteria.Where(criterion => criterion.Column != RotamerSortColumn.None))
        {
            Func<RotamerRow, float> key = row => SortKey(row, column);
            // The first criterion opens the order and later ones only break its ties; a second
            // OrderBy in place of ThenBy would make the later column the primary one.
            ordered = (ordered, ascending) switch
            {
                (null, true) => rows.OrderBy(key),
                (null, false) => rows.OrderByDescending(key),
                (_, true) => ordered.ThenBy(key),
                _ => ordered.ThenByDescending(key),
            };
        }
        // Without criteria the constant key makes all rows tie, so the source index alone decides.
        // Clash counts 2, 0, 2 sorted ascending give source indices 1, 0, 2; descending they give
        // 0, 2, 1, as the tie-break stays ascending.
        return [.. (ordered ?? rows.OrderBy(_ => 0)).ThenBy(row => row.SourceIndex)];
    }

    public static List<RotamerRow> SortRotamerRows(
        IReadOnlyList<RotamerRow> rows,
        RotamerSortColumn column,
        bool ascending
    ) => SortRotamerRows(rows, [new RotamerSortCriterion(column, ascending)]);

    /// <summary>
    /// Translates a source index into the position on display, or -1 if no row has it. In the
    /// displayed order 1, 0, 2, source index 0 is found at position 1.
    /// </summary>
    public static int FindRotamerRowIndex(IReadOnlyList<RotamerRow> rows, int sourceIndex)
    {
        for (var i = 0; i < rows.Count; i++)
            if (rows[i].SourceIndex == sourceIndex)
                return i;
        return -1;
    }

    /// <summary>
    /// The widest rotamer sets the number of columns: counts of 2, 4 and 3 give 4. The default of 0
    /// is there because Max throws on an empty sequence.
    /// </summary>
    public static int GetChiCount(IReadOnlyList<RotamerEvaluation> evaluations) =>
        evaluations.Select(evaluation => evaluation.Rotamer.ChiAngles.Count).DefaultIfEmpty(0).Max();

    public static int GetChiCount(RotamerAnalysis analysis) => GetChiCount(analysis.Evaluations);

    /// <summary>In degrees with two decimals; empty past the rotamer's own angles.</summary>
    public static string FormatChiAngle(RotamerEvaluation evaluation, int angleIndex) =>
        angleIndex < evaluation.Rotamer.ChiAngles.Count
            ? evaluation.Rotamer.ChiAngles[angleIndex].ToString("0.00", CultureInfo.InvariantCulture)
            : "";

    private static float SortKey(RotamerRow row, RotamerSortColumn column) =>
        column switch
        {
            RotamerSortColumn.Prevalence => row.Evaluation.Rotamer.Probability,
            RotamerSortColumn.ClashCount => row.Evaluation.ClashCount,
            RotamerSortColumn.HydrogenBondCount => row.Evaluation.HydrogenBondCount,
            _ => 0,
        };

    private void AddRotamerHeader(int chiCount)
    {
        _rotamerHeader.SetHidden(false);
        _prevalenceSortButton = AddSortableHeaderCell(
            _rotamerHeader,
            "P",
            "rotamer-cell--probability",
            RotamerSortColumn.Prevalence,
            ProbabilityTooltip
        );
        _clashSortButton = AddSortableHeaderCell(
            _rotamerHeader,
            "Clash",
            "rotamer-cell--count",
            RotamerSortColumn.ClashCount,
            ClashTooltip
        );
        _hydrogenBondSortButton = AddSortableHeaderCell(
            _rotamerHeader,
            "H-bonds",
            "rotamer-cell--hbond",
            RotamerSortColumn.HydrogenBondCount,
            HydrogenBondTooltip
        );
        // Titles count from 1 while FormatChiAngle counts from 0, so the column Chi1 shows angle
        // 0.
        for (var chi = 1; chi <= chiCount; chi++)
            AddCell(_rotamerHeader, $"Chi{chi}", "rotamer-cell--angle", null);
        // The new buttons carry no marks yet, though criteria may already be set, so the marks are
        // drawn once the buttons are in their fields.
        UpdateSortHeaderVisuals();
    }

    private TavoButton AddSortableHeaderCell(
        Element row,
        string text,
        string columnClass,
        RotamerSortColumn sortColumn,
        string tooltip
    )
    {
        var button = new TavoButton
        {
            Text = text,
            IconName = "",
            Size = TavoButton.ButtonSize.Small,
            Variant = TavoButton.ButtonVariant.Secondary,
            RealTooltip = tooltip,
        };
        AddClasses(button, ["rotamer-cell", "rotamer-sort-header", "shrink-0", "mr-2", "of-hidden", columnClass]);
        // SetSortHeaderVisual finds this text by its class, so the class name must be the same in
        // both places.
        var priority = new TavoText("");
        AddClasses(priority, ["rotamer-sort-priority", "shrink-0"]);
        button.Add(priority);
        button.OnClick().Subscribe(_ => CycleRotamerSort(sortColumn)).AddTo(_tableDisposables);
        row.Add(button);
        return button;
    }

    private static void AddCell(Element row, string text, string columnClass, string? tooltip)
    {
        var cell = new TavoText(text) { Variant = TavoText.TextVariant.Body, RealTooltip = tooltip };
        AddClasses(cell, ["rotamer-cell", "shrink-0", "mr-2", "of-hidden", "text-middle-center", columnClass]);
        row.Add(cell);
    }

    /// <summary>
    /// The click handler is attached once per element and reads UserData when clicked, so it
    /// follows whichever rotamer the element was last bound to.
    /// </summary>
    private TavoButton MakeRotamerRow()
    {
        var row = new TavoButton { Text = "", Variant = TavoButton.ButtonVariant.Secondary };
        AddClasses(row, ["rotamer-row", "row", "items-center", "w-full", "px-2", "py-0", "justify-start"]);
        row.OnClick()
            .Subscribe(_ =>
            {
                if (row.UserData is int index)
                    _controller.PreviewRotamer(index);
            })
            .AddTo(Disposables);
        return row;
    }

    private void BindRotamerRow(Element element, int index)
    {
        if (_rotamerList.ItemsSource?[index] is not RotamerRow row)
            return;
        element.UserData = _activeSession is not null ? row.SourceIndex : null;
        // Cells are rebuilt on each bind because the number of angles can change. ToList takes a
        // snapshot first, since removing a cell alters the children being walked; children without
        // the cell class stay.
        foreach (var cell in element.Children.Where(child => child.HasClass("rotamer-cell")).ToList())
            cell.RemoveFromParent();
        var evaluation = row.Evaluation;
        element.SetClass("rotamer-row--original", evaluation.IsOriginal);
        var scored = _activeSession is not null;
        AddCell(
            element,
            evaluation.IsOriginal
                ? "Orig."
                : evaluation.Rotamer.Probability.ToString("0.00", CultureInfo.InvariantCulture),
            "rotamer-cell--probability",
            null
        );
        // Blank rather than "0" without a session, so that an unscored row does not read as one
        // free of clashes.
        AddCell(
            element,
            scored ? evaluation.ClashCount.ToString(CultureInfo.InvariantCulture) : "",
            "rotamer-cell--count",
            null
        );
        AddCell(
            element,
            scored ? evaluation.HydrogenBondCount.ToString(CultureInfo.InvariantCulture) : "",
            "rotamer-cell--hbond",
            null
        );
        for (var chi = 0; chi < _activeChiCount; chi++)
            AddCell(element, FormatChiAngle(evaluation, chi), "rotamer-cell--angle", null);
        element.SetClass(
            TavoButton.SelectedClassName,
            _activeSession is { } session && row.SourceIndex == session.CurrentRotamerIndex
        );
    }

    /// <summary>
    /// The index is taken before sorting, which makes it the evaluation's own position and not its
    /// rank on display.
    /// </summary>
    private void SetRotamerRows(IReadOnlyList<RotamerEvaluation> evaluations)
    {
        _rotamerRows = [.. evaluations.Select((evaluation, index) => new RotamerRow(evaluation, index))];
        ApplyRotamerSort();
    }

    private void ApplyRotamerSort()
    {
        var sorted = SortRotamerRows(_rotamerRows, _sortCriteria);
        _rotamerTable.SetHidden(sorted.Count == 0);
        _rotamerList.ItemsSource = sorted;
        // At least one row height and at most MostRowsShown; with no rows the table is hidden
        // anyway.
        _rotamerList.Style.Height = _rotamerList.FixedItemHeight * Math.Min(Math.Max(sorted.Count, 1), MostRowsShown);
        _rotamerList.RefreshItems();
    }

    private void CycleRotamerSort(RotamerSortColumn column)
    {
        _sortCriteria = UpdateSortCriteria(_sortCriteria, column);
        ApplyRotamerSort();
        UpdateSortHeaderVisuals();
    }

    private void UpdateSortHeaderVisuals()
    {
        SetSortHeaderVisual(_prevalenceSortButton, RotamerSortColumn.Prevalence, "P");
        SetSortHeaderVisual(_clashSortButton, RotamerSortColumn.ClashCount, "Clash");
        SetSortHeaderVisual(_hydrogenBondSortButton, RotamerSortColumn.HydrogenBondCount, "H-bonds");
    }

    private void SetSortHeaderVisual(TavoButton? button, RotamerSortColumn column, string label)
    {
        if (button is null)
            return;
        // FindIndex gives -1 for a column not in the sort, which clears its number, arrow and
        // selected look. Position 0 is shown as priority 1.
        var position = _sortCriteria.FindIndex(criterion => criterion.Column == column);
        var priority = button.Get<TavoText>(className: "rotamer-sort-priority");
        button.Text = label;
        button.SetClass(TavoButton.SelectedClassName, position >= 0);
        priority.Text = position >= 0 ? (position + 1).ToString(CultureInfo.InvariantCulture) : "";
        priority.SetHidden(position < 0);
        button.IconName =
            position < 0 ? ""
            : _sortCriteria[position].Ascending ? "arrow-up"
            : "arrow-down";
    }

    /// <summary>
    /// Rebinding moves the selected mark to the session's current rotamer without sorting again. It
    /// is skipped when the active residue is no longer the session the table shows.
    /// </summary>
    private void RefreshCurrentRotamer()
    {
        if (_activeSession is not null && _viewModel.TryGetActiveResidue(out var session) && session == _activeSession)
            _rotamerList.RefreshItems();
    }

    private void ScrollToRotamer(int sourceIndex)
    {
        if (_rotamerList.ItemsSource is not IReadOnlyList<RotamerRow> rows)
            return;
        // The list scrolls by displayed position, so the source index is looked up in the sorted
        // rows; one that is not among them leaves the list where it is.
        var index = FindRotamerRowIndex(rows, sourceIndex);
        if (index >= 0)
            _rotamerList.ScrollToItem(index);
    }

    private static void AddClasses(Element element, IEnumerable<string> classNames)
    {
        foreach (var name in classNames)
            element.AddClass(name);
    }
}
