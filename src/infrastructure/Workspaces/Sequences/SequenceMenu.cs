/*
 * Runs the sequence viewer as two lists over the same rows, one of entry names and one of residue
 * strips, which scroll together. Rows, selection and current component arrive from the view model
 * after a short frame debounce and are written to the elements found in OnLayoutReady, which must
 * therefore have run first. Picks travel the other way: SyncSelection stores them by entry and
 * model serial, and CommitSelection or CreateOrUpdateComponent turns them into residues for the
 * controller. Picks are stored as positions within a row's residues, so they hold only as long as
 * that row keeps the same residues in the same order.
 */
using Tavrel.Adapter.Menus;
using Tavrel.Adapter.Tools;
using Tavrel.Adapter.Workspaces;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;
using Tavrel.Engine.Documents;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.Menus;
using Tavrel.Infrastructure.UI;
using static Tavrel.Adapter.Workspaces.SequenceMenuViewModel;

namespace Tavrel.Infrastructure.Workspaces;

/// <summary>
/// The sequence viewer: a name and a residue strip for each entry. Residues picked on the strips become the selection
/// at once, and the selection comes back as marks. It keeps only the residues picked on each strip.
/// </summary>
public sealed class SequenceMenu(
    SequenceMenuViewModel viewModel,
    SequencesMenuController controller,
    ToolsViewModel tools,
    LeftSidebarViewModel leftSidebar,
    ApplicationMenuViewModel applicationMenu,
    TimeProvider time,
    WorkspacePermissionViewModel permission
) : Menu
{
    public const string ProposedComponentName = "Sequence selection";

    /// <summary>Why Clear and Create are off.</summary>
    public const string NothingSelectedReason = "Select residues first, on a strip or in the scene.";

    // In a window, layout pixels: the margin that the docked menu keeps on each side, and the gap between panels.
    private const float WindowMargin = 16;
    private const float PanelGap = 8;

    /// <summary>
    /// The values are indices into the Residues of the row with the same serials, not residue
    /// numbers. A key may be present with an empty array, which ResiduesOf treats like a missing
    /// one.
    /// </summary>
    private readonly Dictionary<(EntrySerial, ModelSerial), int[]> _selectedResidues = [];
    private readonly Dictionary<(EntrySerial, ModelSerial), int[]> _partiallySelectedResidues = [];

    /// <summary>
    /// Null until OnLayoutReady assigns it, as are the other elements here; OnUpdate tests
    /// _background for that reason.
    /// </summary>
    private Element _menu = null!;
    private Element _background = null!;
    private TavoListView _sequenceListView = null!;
    private TavoListView _entryNamesListView = null!;
    private TavoButton _clearSelectionButton = null!;
    private TavoButton _validateSelectionButton = null!;
    private TavoButton _currentComponentButton = null!;
    private TavoText _hoveredText = null!;
    private LayoutTemplate _sequenceItemAsset = null!;
    private LayoutTemplate _sequenceEntryNameItemAsset = null!;
    private RenamePrompt _renamePrompt = null!;
    /// <summary>
    /// Both lists bind by index into this array, so it has to be the same array that they hold as
    /// ItemsSource. It is replaced whole and starts out empty, never null.
    /// </summary>
    private SequenceRenderData[] _rows = [];
    /// <summary>
    /// Holds the strips that the list has had made, whichever row each shows now, so that
    /// DisposeStrips can reach them.
    /// </summary>
    private readonly List<SequenceItemUi> _strips = [];
    private Element _menuColumn = null!;
    private Element[] _columnsBeside = [];
    /// <summary>
    /// The margin and width last written by OnUpdate, kept so that the style is touched only when
    /// one of them changes.
    /// </summary>
    private (float Margin, float Width) _fittedTo;

    /// <summary>The scene of the rows shown, which component requests name.</summary>
    public SceneId SceneId { get; private set; }

    /// <summary>Set while a press or drag on a residue is under way.</summary>
    public DateTimeOffset? SequenceLastPressed { get; set; }

    /// <summary>A press on a residue begins.</summary>
    public void MarkPressed() => SequenceLastPressed = time.GetUtcNow();

    /// <summary>
    /// The elements are looked up before anything is subscribed, because the handlers write to
    /// them. What is added to Disposables ends with the menu.
    /// </summary>
    protected override void OnLayoutReady()
    {
        _sequenceItemAsset = LayoutTemplate.Load("SequenceItem");
        _sequenceEntryNameItemAsset = LayoutTemplate.Load("SequenceEntryNameItem");

        _menu = Root.Get("SequencesMenu");
        _background = _menu.Get<Element>(className: "sequences-menu");
        _sequenceListView = _menu.Get<TavoListView>("sequences-list-view");
        _entryNamesListView = _menu.Get<TavoListView>("entrynames-list-view");
        _clearSelectionButton = _menu.Get<TavoButton>("clear-selection");
        _validateSelectionButton = _menu.Get<TavoButton>("validate-selection");
        _currentComponentButton = _menu.Get<TavoButton>("current-component");
        _hoveredText = _menu.Get<TavoText>("hovered-label");
        _menuColumn = Root.Get(ApplicationMenu.MenuParentName);
        var sidebar = Root.Get("right-sidebar");
        _columnsBeside = [_menuColumn, sidebar.Get<Element>(className: "rail"), sidebar.Get("tool-controls")];

        // The prompt's edit permission is false until a value of CanEdit has come through on the
        // main thread.
        _renamePrompt = new RenamePrompt(
            AddPopup("RenamePopup", Root.Get(ApplicationMenu.MenuElementName)),
            permission.CanEdit.ObserveOn(World.MainThread).ToReadOnlyReactiveProperty(false).AddTo(Disposables)
        );
        _renamePrompt.AddTo(Disposables);
        _renamePrompt.SetSubmitButtonText("Create");
        _clearSelectionButton.SetEnabled(false, NothingSelectedReason);
        _validateSelectionButton.SetEnabled(false, NothingSelectedReason);

        // The lists get their make and bind callbacks here, before ShowRows first hands them rows.
        BindLists();

        // It stands beyond the view's right edge, which a panel in the scene grows to hold.
        _menu
            .Observe<GeometryChangedEvent>()
            .Subscribe(change => MenuDetailUtils.PreventPanelClipping(_menu, change))
            .AddTo(Disposables);
        Observe(viewModel.IsVisible, isVisible => _menu.SetHidden(!isVisible));
        // A change in any of the three passes the latest value of each, so SetLayoutClasses always
        // works from a complete state.
        Observe(
            tools.CurrentTool.CombineLatest(
                leftSidebar.IsCollapsed,
                applicationMenu.CurrSize,
                (tool, isCollapsed, size) => (tool, isCollapsed, size)
            ),
            layout => SetLayoutClasses(layout.tool, layout.isCollapsed, layout.size)
        );
        // Several values within a frame lead to one rebuild, with the last of them.
        Observe(viewModel.Sequences.DebounceFrame(1, World.Frames), ShowRows);
        Observe(viewModel.SequenceSelection.DebounceFrame(1, World.Frames), OnSelectionPublished);
        Observe(viewModel.HoverText, text => _hoveredText.Text = RichText.Escape(text));
        OnClick(_clearSelectionButton, ClearSelection);
        OnClick(_validateSelectionButton, CreateOrUpdateComponent);
        OnClick(_currentComponentButton, controller.ClearComponent);
        // ShowComponentState is passed the serial alone and reads ComponentName when it runs, so
        // the name has to be in place by the end of this delay.
        Observe(viewModel.ComponentSerial.DebounceFrame(2, World.Frames), ShowComponentState);
        Disposables.Add(Disposable.Create(DisposeStrips));
    }

    /// <summary>
    /// In a window the viewer spans the foot of the view from the first column that reaches down beside it, the menu,
    /// the rail or a tool's page, to where the window ends; in a headset the style sheet's place holds.
    /// </summary>
    protected override void OnUpdate()
    {
        // Without an XR loader the second test is false, and the screen document alone decides.
        var isInWindow = Object.Get<ScreenDocument>() is not null || World.Xr.Loader?.IsSimulation == true;
        if (_background is null || !isInWindow)
            return;
        // The left edge is measured from _menu, not from _background, whose own position shifts
        // with the margin set below.
        var (host, top) = (_menu.WorldBounds.X, _background.WorldBounds.Y);
        var left = host;
        foreach (var column in _columnsBeside)
        {
            var bounds = column.WorldBounds;
            // A column of no width, such as a hidden one, is passed over, and so is one that ends
            // at least a gap above the viewer. With top at 600, a column whose bottom is 595
            // counts (603 > 600) and one at 592 does not; if the first has its right edge at 300,
            // the viewer starts at 308.
            if (bounds.Width > 0 && bounds.Bottom + PanelGap > top)
                left = Math.Max(left, bounds.Right + PanelGap);
        }

        // The menu column stands at the window's left margin, whatever the rig puts between it and the panel's edge.
        var right = _menuColumn.WorldBounds.X + World.ScreenSize.X / World.ScreenScale - 2 * WindowMargin;
        // With the menu column and host at 16, a screen 1920 wide at scale 1 and left at 308,
        // right is 16 + 1920 - 32 = 1904, which gives a margin of 292 and a width of 1596. The
        // width stops at 0 when the columns leave no room.
        var now = (left - host, Math.Max(right - left, 0));
        if (now == _fittedTo)
            return;
        _fittedTo = now;
        _background.Style.Set(StyleProperty.MarginLeft, now.Item1);
        _background.Style.Width = now.Item2;
    }

    /// <summary>
    /// Takes over one strip's picked residues, which count in the row that it shows. A strip that still shows a row
    /// since replaced by one of other residues, until the list binds it again, has nothing to say.
    /// </summary>
    public void SyncSelection(SequenceRenderData row, int[] residues, int[] partialResidues)
    {
        // Nothing is sent to the controller here; that takes CommitSelection. The arrays are
        // stored as passed, without a copy, and replace the strip's earlier picks whole.
        var key = (row.EntrySerial, row.ModelSerial);
        if (RowOf(key) is not { } shown || !HaveSameResidues(shown, row))
            return;
        _selectedResidues[key] = residues;
        _partiallySelectedResidues[key] = partialResidues;
    }

    /// <summary>Makes the residues picked on all strips the selection.</summary>
    public void CommitSelection() =>
        controller.UpdateSelection(
            new UpdateSelectionFromSequenceArg(default, GetCurrentFullSelection(), GetCurrentPartialSelection())
        );

    /// <summary>
    /// Builds a new map on each call, holding just the rows with at least one pick, so a count of
    /// zero means that nothing is picked.
    /// </summary>
    public Dictionary<(EntrySerial, ModelSerial), List<Residue>> GetCurrentFullSelection() =>
        ResiduesOf(_selectedResidues);

    public Dictionary<(EntrySerial, ModelSerial), List<Residue>> GetCurrentPartialSelection() =>
        ResiduesOf(_partiallySelectedResidues);

    /// <summary>
    /// A negative serial means that there is no current component: the user is then asked for a
    /// name and one is created. Otherwise the current component is updated at once, without a
    /// prompt.
    /// </summary>
    public void CreateOrUpdateComponent()
    {
        var (full, partial) = (GetCurrentFullSelection(), GetCurrentPartialSelection());
        if (full.Count == 0 && partial.Count == 0)
            return;
        var component = viewModel.ComponentSerial.CurrentValue;
        if (component < 0)
        {
            // The scene is copied because ShowRows may change SceneId while the prompt is open.
            // Together with the maps built above, it makes the new component match what was picked
            // when the prompt opened.
            var scene = SceneId;
            _renamePrompt.Open(
                _validateSelectionButton,
                ProposedComponentName,
                name => controller.CreateComponent(new CreateComponentFromSequenceArg(scene, name, full, partial)),
                EPopupPosition.UnderLeft
            );
            return;
        }

        controller.UpdateComponent(new UpdateComponentSelectionArg(SceneId, full, partial, component));
    }

    /// <summary>Shows the selection as published, unless the user is drawing one.</summary>
    public void UpdateSequenceSelectedResidues(PreSelectionRenderData[] data)
    {
        // A selection published during a press is dropped, not held back for later, so that it
        // can't overwrite the marks being drawn.
        if (SequenceLastPressed is not null)
            return;
        // Clearing first takes the marks off rows that the published data doesn't mention.
        _selectedResidues.Clear();
        _partiallySelectedResidues.Clear();
        foreach (var marks in data)
        {
            _selectedResidues[(marks.EntrySerial, marks.ModelSerial)] = marks.PreSelectedResidues;
            _partiallySelectedResidues[(marks.EntrySerial, marks.ModelSerial)] = marks.PartiallySelectedResidues;
        }

        // The refresh comes last because BindSequenceItem reads its marks from the two
        // dictionaries.
        _sequenceListView.RefreshItems();
    }

    /// <summary>
    /// Expects a root made by the MakeItem callback in BindLists, which puts the strip in UserData;
    /// any other root throws.
    /// </summary>
    public void BindSequenceItem(Element root, int index)
    {
        var strip =
            root.UserData as SequenceItemUi
            ?? throw new InvalidOperationException("SequenceItemUi not found in root userData.");
        var row = _rows[index];
        var key = (row.EntrySerial, row.ModelSerial);
        // Binding a strip ends the press under way, after which published selections are shown
        // again.
        SequenceLastPressed = null;
        strip.Update(
            row,
            _selectedResidues.GetValueOrDefault(key) ?? [],
            _partiallySelectedResidues.GetValueOrDefault(key) ?? []
        );
    }

    /// <summary>
    /// The name is escaped so that characters in it that look like markup appear as plain text.
    /// </summary>
    public void BindEntryNameItem(Element root, int index) =>
        root.Get<TavoText>("entry-name").Text = RichText.Escape(_rows[index].EntryName);

    private void BindLists()
    {
        _sequenceListView.BindItem = BindSequenceItem;
        // The strip is stored twice: in UserData, where BindSequenceItem finds it from the root,
        // and in _strips for disposal.
        _sequenceListView.MakeItem = () =>
        {
            var strip = SequenceItemUi.Create(_sequenceItemAsset, _sequenceListView, this, viewModel);
            _strips.Add(strip);
            strip.Root.UserData = strip;
            return strip.Root;
        };

        _entryNamesListView.BindItem = BindEntryNameItem;
        _entryNamesListView.MakeItem = _sequenceEntryNameItemAsset.Instantiate;
        // The raw scroll value is copied from one list to the other, so a name stays beside its
        // strip only if the items of both lists are equally high.
        var (names, strips) = (
            _entryNamesListView.ScrollView.VerticalScroller,
            _sequenceListView.ScrollView.VerticalScroller
        );
        // The handlers are kept in variables because removing one takes the same delegate that was
        // added; a lambda written anew would not match.
        Action<float> follow = value => strips.Value = value;
        Action<float> lead = value => names.Value = value;
        names.ValueChanged += follow;
        strips.ValueChanged += lead;
        Disposables.Add(
            Disposable.Create(() =>
            {
                names.ValueChanged -= follow;
                strips.ValueChanged -= lead;
            })
        );
    }

    /// <summary>
    /// Each class is switched on or off by its own condition, so none lingers from an earlier
    /// layout and several can apply together.
    /// </summary>
    private void SetLayoutClasses(ToolsViewModel.Type tool, bool isLeftCollapsed, ApplicationMenuViewModel.Size size)
    {
        _background.SetClass("sequences-menu--right-collapsed", tool == ToolsViewModel.Type.Default);
        _background.SetClass("sequences-menu--right-wide", ToolsViewModel.IsWideUiTool(tool));
        _background.SetClass("sequences-menu--left-collapsed", isLeftCollapsed);
        _background.SetClass("sequences-menu--wide", size == ApplicationMenuViewModel.Size.Wide);
    }

    private void ShowRows(SequenceRenderData[] rows)
    {
        // The old rows are kept for the comparison below, and _rows is replaced before the lists
        // get their new source, since the bind callbacks read from it.
        var before = _rows;
        _rows = rows;
        // The first row's scene stands for the whole list, so the rows are expected to share one.
        SceneId = rows.Length > 0 ? rows[0].SceneId : default;
        _entryNamesListView.ItemsSource = rows;
        _sequenceListView.ItemsSource = rows;
        _menu.Get("sequence-lists").SetHidden(rows.Length == 0);
        _menu.Get("no-sequences").SetHidden(rows.Length > 0);
        // With no rows there is nothing that a pick could refer to, so the picks are dropped and
        // the current component is let go as well.
        if (rows.Length == 0)
        {
            _selectedResidues.Clear();
            _partiallySelectedResidues.Clear();
            controller.ClearComponent();
            return;
        }

        // What is picked stays with a row of the same residues, such as the same model in another scene; the
        // indices of another model under the same serials, as in another workspace, would point past it or elsewhere.
        var kept = rows.Where(row =>
                Array.Find(before, old => (old.EntrySerial, old.ModelSerial) == (row.EntrySerial, row.ModelSerial))
                    is { } old
                && HaveSameResidues(old, row)
            )
            .Select(row => (row.EntrySerial, row.ModelSerial))
            .ToHashSet();
        // If A returns with the same residues, B with others and C not at all, only A's picks
        // remain. The keys are listed first so that the dictionary isn't changed while it is being
        // read.
        foreach (var key in _selectedResidues.Keys.Where(key => !kept.Contains(key)).ToList())
            _selectedResidues.Remove(key);
        foreach (var key in _partiallySelectedResidues.Keys.Where(key => !kept.Contains(key)).ToList())
            _partiallySelectedResidues.Remove(key);
    }

    /// <summary>
    /// Gives the first row with these serials, or null if none is shown.
    /// </summary>
    private SequenceRenderData? RowOf((EntrySerial, ModelSerial) key) =>
        Array.Find(_rows, row => (row.EntrySerial, row.ModelSerial) == key);

    /// <summary>
    /// Length, residues and order must all match, because picks are positions: index 1 is K in M,
    /// K, L but L in K, L. The reference test spares the comparison when both rows share one array.
    /// </summary>
    private static bool HaveSameResidues(SequenceRenderData one, SequenceRenderData other) =>
        ReferenceEquals(one.Residues, other.Residues) || one.Residues.AsSpan().SequenceEqual(other.Residues);

    /// <summary>
    /// The buttons follow the published selection, not the picks stored here, and are updated even
    /// during a press, when the marks are left alone.
    /// </summary>
    private void OnSelectionPublished(PreSelectionRenderData[] data)
    {
        _clearSelectionButton.SetEnabled(data.Length > 0, NothingSelectedReason);
        _validateSelectionButton.SetEnabled(data.Length > 0, NothingSelectedReason);
        UpdateSequenceSelectedResidues(data);
    }

    /// <summary>
    /// The marks are removed here at once, without waiting for the emptied selection to come back
    /// through the view model. The dictionaries are emptied before the refresh, which reads them.
    /// </summary>
    private void ClearSelection()
    {
        controller.ClearComponent();
        _selectedResidues.Clear();
        _partiallySelectedResidues.Clear();
        _sequenceListView.RefreshItems();
        controller.UpdateSelection(new UpdateSelectionFromSequenceArg(default, EmptyMap(), EmptyMap()));
    }

    /// <summary>
    /// Uses the same sign test as CreateOrUpdateComponent, so the button's label agrees with what a
    /// click does.
    /// </summary>
    private void ShowComponentState(int component)
    {
        var hasComponent = component >= 0;
        _validateSelectionButton.Text = hasComponent ? "Update" : "Create";
        _validateSelectionButton.RealTooltip = hasComponent
            ? "Update current component with selected residues"
            : "Create component with selected residues";
        _currentComponentButton.SetHidden(!hasComponent);
        if (hasComponent)
            _currentComponentButton.Text = RichText.Escape(viewModel.ComponentName.CurrentValue);
    }

    /// <summary>
    /// Picks [0, 2] on a row of A, G, L give A, L, in the order of the picks. Rows without picks
    /// and serials that are not shown are left out. An index outside the row's residues would
    /// throw, which is why SyncSelection and ShowRows compare residues before they keep picks.
    /// </summary>
    private Dictionary<(EntrySerial, ModelSerial), List<Residue>> ResiduesOf(
        Dictionary<(EntrySerial, ModelSerial), int[]> indices
    )
    {
        var map = EmptyMap();
        foreach (var (key, picked) in indices)
        {
            if (picked.Length == 0 || RowOf(key) is not { } row)
                continue;
            map[key] = [.. picked.Select(index => row.Residues[index])];
        }

        return map;
    }

    private static Dictionary<(EntrySerial, ModelSerial), List<Residue>> EmptyMap() => [];

    /// <summary>
    /// Emptying the list afterwards means that a second call disposes nothing twice.
    /// </summary>
    private void DisposeStrips()
    {
        _strips.ForEach(strip => strip.Dispose());
        _strips.Clear();
    }
}
