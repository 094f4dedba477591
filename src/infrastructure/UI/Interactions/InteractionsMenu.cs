/*
 * Shows the view model's interaction groups as one flat, foldable list and turns clicks on its
 * rows into calls on the controller. OnLayoutReady wires the elements; after that, new groups, a
 * change of edit permission or a click on a chevron leads to RefreshList, which flattens the
 * groups with BuildFlatRows and hands the rows to the list view. The list view calls BindRow with
 * an index into those rows, and UnbindRow when it lets one go. A row's subscriptions live in a bag
 * under its index, page-wide ones in the base class's Disposables.
 */
using System.Numerics;
using Tavrel.Adapter.Display;
using Tavrel.Adapter.Interactions;
using Tavrel.Adapter.Tools;
using Tavrel.Adapter.Workspaces;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.Tools.Menus;
using static Tavrel.Adapter.Interactions.InteractionMenuViewModel;

namespace Tavrel.Infrastructure.UI.Interactions;

/// <summary>
/// The interaction tool's page: the scene's interactions on three tabs, by entry and kind, with a row's pin, eye,
/// zoom and label. Every row of the list holds all three parts and shows the one it needs.
/// </summary>
public sealed class InteractionsMenu(
    InteractionMenuViewModel viewModel,
    InteractionMenuController controller,
    ToolsViewModel tools,
    WorkspacePermissionViewModel permission
) : ToolMenu(ToolsViewModel.Type.Interaction, tools)
{
    public const string EmptyPinnedText = "Hover over an interaction and select it to Pin it here";
    public const string EmptyText = "No interactions";

    /// <summary>A viewer pins nothing, so is not asked to.</summary>
    public const string EmptyPinnedForViewerText = "Nothing is pinned in this scene";

    private readonly Dictionary<int, CompositeDisposable> _rowDisposables = [];
    private TavoListView _listView = null!;
    private Element _emptyState = null!;
    private TavoText _emptyStateText = null!;
    private Element _interactionsPanel = null!;
    private InteractionLabelPopup? _labelPopup;
    private LayoutTemplate _moleculeHeaderAsset = null!;
    private LayoutTemplate _typeHeaderAsset = null!;
    private LayoutTemplate _itemAsset = null!;
    private List<Row> _rows = [];

    // Where the pointer last moved or turned the wheel over the list, in the panel's coordinates.
    private Vector2? _pointerOnList;

    // Where the pointer rested as the list last scrolled: a row that comes under it there is not hovered.
    private Vector2? _restingAtScroll;

    /// <summary>One line of the list.</summary>
    public abstract record Row;

    public sealed record MoleculeHeaderRow(InteractionEntryGroup Group) : Row;

    /// <summary>
    /// Keeps the parent too, because hiding a kind's pins needs both the entry and the kind.
    /// </summary>
    public sealed record TypeHeaderRow(InteractionEntryGroup ParentGroup, InteractionTypeGroup TypeGroup) : Row;

    public sealed record ItemRow(InteractionListItem Item) : Row;

    /// <summary>Entry headers, then kind headers and items, as far as each group is unfolded.</summary>
    public static List<Row> BuildFlatRows(IReadOnlyList<InteractionEntryGroup> groups)
    {
        // An entry with two kinds, the first unfolded with three items and the second folded,
        // gives 1 + 1 + 3 + 1 = 6 rows; folding the entry leaves 1. The folds are read once, so a
        // later change shows only after another build.
        var rows = new List<Row>();
        foreach (var group in groups)
        {
            rows.Add(new MoleculeHeaderRow(group));
            if (!group.IsExpanded.Value)
                continue;
            foreach (var typeGroup in group.TypeGroups)
            {
                rows.Add(new TypeHeaderRow(group, typeGroup));
                if (typeGroup.IsExpanded.Value)
                    rows.AddRange(typeGroup.Items.Select(item => new ItemRow(item)));
            }
        }

        return rows;
    }

    protected override void OnLayoutReady()
    {
        _moleculeHeaderAsset = LayoutTemplate.Load("InteractionMoleculeHeader");
        _typeHeaderAsset = LayoutTemplate.Load("InteractionTypeHeader");
        _itemAsset = LayoutTemplate.Load("InteractionItem");
        var menu = Root.Get<Element>("interactions-menu");
        _labelPopup?.Dispose();
        _labelPopup = new InteractionLabelPopup(AddPopup("InteractionLabelPopup", Root));
        Disposables.Add(Disposable.Create(() => _labelPopup?.Dispose()));

        var tabs = menu.Get<SegmentedControl>("tabs-segmented-control");
        _emptyState = menu.Get<Element>("empty-state");
        _emptyStateText = _emptyState.Get<TavoText>();
        _listView = menu.Get<TavoListView>("interactions-list-view");
        _interactionsPanel = menu;

        // The elements survive a disabled period, so the tabs of the previous one go first;
        // otherwise a second enabling would leave six buttons instead of three.
        tabs.Clear();
        foreach (
            var (tab, text, icon) in new[]
            {
                (Tab.Visible, "Visible", "eye"),
                (Tab.Pinned, "Pinned", "pin"),
                (Tab.All, "All", "list"),
            }
        )
        {
            var button = new TavoButton
            {
                Name = $"{tab}TabButton",
                Text = text,
                IconName = icon,
            };
            tabs.Add(button);
            OnClick(button, () => viewModel.ActiveTab.Value = tab);
        }

        // The tab's numeric value serves as the button's index, so the array above must list the
        // tabs in the order of their values.
        Observe(viewModel.ActiveTab, tab => tabs.SetSelectedIndex((int)tab));
        _listView.MakeItem = MakeRow;
        _listView.BindItem = BindRow;
        _listView.UnbindItem = UnbindRow;
        Observable
            .FromEvent<float>(
                handler => _listView.ScrollView.VerticalScroller.ValueChanged += handler,
                handler => _listView.ScrollView.VerticalScroller.ValueChanged -= handler
            )
            .Subscribe(_ =>
            {
                // Say the pointer rests at (40, 120) when the wheel turns: that position is stored
                // here, and a row sliding under it raises an enter at (40, 120), which BindItem
                // ignores. A move to (41, 120) differs, so the row under it becomes hovered.
                _restingAtScroll = _pointerOnList;
                viewModel.HoveredItem.Value = null;
            })
            .AddTo(Disposables);
        // Wheel events count as well, since the pointer may not have moved since it entered the
        // list. The capture phase records the position before elements deeper in the list handle
        // the event.
        _listView
            .Observe<PointerMoveEvent>(EventPhase.Capture)
            .Select(move => move.Position)
            .Merge(_listView.Observe<WheelEvent>(EventPhase.Capture).Select(wheel => wheel.Position))
            .Subscribe(position => _pointerOnList = position)
            .AddTo(Disposables);
        Observe(viewModel.Groups, RefreshList);
        // The text of an empty Pinned tab depends on this permission, so a change of it refreshes
        // the list even when the groups stay the same.
        Observe(permission.CanEdit, _ => RefreshList(viewModel.Groups.Value));
        Disposables.Add(Disposable.Create(UnbindAll));
    }

    /// <summary>
    /// Needs the elements that OnLayoutReady looks up, so it must not be called before the first
    /// layout. No groups give no rows, and then the empty state replaces the list.
    /// </summary>
    public void RefreshList(IReadOnlyList<InteractionEntryGroup> groups)
    {
        _rows = BuildFlatRows(groups);
        var isEmpty = _rows.Count == 0;
        _listView.SetHidden(isEmpty);
        _emptyState.SetHidden(!isEmpty);
        _emptyStateText.Text =
            viewModel.ActiveTab.Value != Tab.Pinned ? EmptyText
            : permission.CanEdit.CurrentValue ? EmptyPinnedText
            : EmptyPinnedForViewerText;
        _listView.ItemsSource = _rows;
        _listView.RefreshItems();
    }

    private Element MakeRow()
    {
        var row = new Element();
        row.Add(_moleculeHeaderAsset.Instantiate());
        row.Add(_typeHeaderAsset.Instantiate());
        row.Add(_itemAsset.Instantiate());
        return row;
    }

    private void BindRow(Element element, int index)
    {
        // The index may still be bound. Without this call the next line would overwrite its bag
        // undisposed, and one click on an eye could then toggle twice and change nothing.
        UnbindRow(element, index);
        var bindings = _rowDisposables[index] = [];
        var (molecule, type, item) = (
            element.Get<Element>("molecule-header"),
            element.Get<Element>("type-header"),
            element.Get<Element>("item-row")
        );
        var row = _rows[index];
        molecule.SetHidden(row is not MoleculeHeaderRow);
        type.SetHidden(row is not TypeHeaderRow);
        item.SetHidden(row is not ItemRow);
        switch (row)
        {
            case MoleculeHeaderRow header:
                // Escaped so that markup characters in an entry's name show as plain text.
                molecule.Get<TavoText>("molecule-name").Text = RichText.Escape(header.Group.EntryName);
                BindHeader(
                    molecule,
                    header.Group.IsExpanded,
                    header.Group.TypeGroups.SelectMany(typeGroup => typeGroup.Items),
                    () => controller.ToggleHiddenMoleculeGroup(header.Group),
                    bindings
                );
                break;
            case TypeHeaderRow header:
                type.Get<TavoText>("type-name").Text = header.TypeGroup.TypeLabel;
                BindHeader(
                    type,
                    header.TypeGroup.IsExpanded,
                    header.TypeGroup.Items,
                    () => controller.ToggleHiddenTypeGroup(header.ParentGroup, header.TypeGroup),
                    bindings
                );
                break;
            case ItemRow { Item: var listed }:
                BindItem(item, listed, bindings);
                break;
        }
    }

    private void BindHeader(
        Element part,
        ReactiveProperty<bool> isExpanded,
        IEnumerable<InteractionListItem> items,
        Action toggleHidden,
        CompositeDisposable bindings
    )
    {
        var chevron = part.Get<TavoButton>("chevron");
        chevron.IconName = isExpanded.Value ? "chevron-down" : "chevron-right";
        chevron
            .OnClick()
            .Subscribe(_ =>
            {
                // Nothing here observes the fold, so the rows and the chevron's icon change only
                // through the rebuild that follows.
                isExpanded.Value = !isExpanded.Value;
                RefreshList(viewModel.Groups.Value);
            })
            .AddTo(bindings);
        // Only pinned items count. With five items, two pinned and one of those hidden, the icon
        // is eye-off; with none pinned the button is not shown. The null-forgiving access below
        // relies on a pinned item having an annotation.
        var pinned = items.Where(listed => listed.IsPinned).ToList();
        var eye = part.Get<TavoButton>("eye-btn");
        eye.SetHidden(pinned.Count == 0);
        eye.IconName = pinned.Any(listed => listed.PinnedAnnotation!.Hidden) ? "eye-off" : "eye";
        eye.OnClick().Subscribe(_ => Guarded(toggleHidden)).AddTo(bindings);
    }

    private void BindItem(Element part, InteractionListItem item, CompositeDisposable bindings)
    {
        part.AddClass("label-hover");
        part.Get<TavoText>("item-label").Text = item.Label;
        part.Get<Element>("pin-icon").SetHidden(!item.IsPinned);
        var eye = part.Get<TavoButton>("eye-btn");
        eye.SetHidden(!item.IsPinned);
        eye.IconName = item.PinnedAnnotation?.Hidden == true ? "eye-off" : "eye";
        eye.OnClick().Subscribe(_ => Guarded(() => controller.ToggleHidden(item))).AddTo(bindings);
        part.Get<TavoButton>("zoom-btn").OnClick().Subscribe(_ => controller.Zoom(item)).AddTo(bindings);
        var more = part.Get<TavoButton>("more-btn");
        more.OnClick()
            .Subscribe(_ =>
                MenuDetailUtils.ShowContextMenu(more, BuildItemContextMenu(item), EPopupPosition.UnderRight)
            )
            .AddTo(bindings);
        // The panel hovers what scrolls under a resting pointer too; the highlight waits until the pointer moves.
        part.Observe<PointerEnterEvent>()
            .Where(enter => enter.Position != _restingAtScroll)
            .Select(enter => enter.Position)
            .Merge(
                part.Observe<PointerMoveEvent>()
                    .Where(move => _restingAtScroll is { } resting && move.Position != resting)
                    .Select(move => move.Position)
            )
            .Subscribe(_ =>
            {
                // With null stored, the move branch stops matching and every enter passes, because
                // a position never equals null. So plain entering sets the hover again until the
                // next scroll.
                _restingAtScroll = null;
                viewModel.HoveredItem.Value = item;
            })
            .AddTo(bindings);
        part.OnPointerExit().Subscribe(_ => viewModel.HoveredItem.Value = null).AddTo(bindings);
        bindings.Add(
            Disposable.Create(() =>
            {
                // Another row may have taken the hover already, so only this row's own item is
                // cleared. Without this, an item whose row goes away under the pointer could stay
                // highlighted.
                if (viewModel.HoveredItem.Value == item)
                    viewModel.HoveredItem.Value = null;
            })
        );
    }

    private void UnbindRow(Element element, int index)
    {
        // Does nothing for an index without a bag, which lets BindRow call it for a row's first
        // binding.
        if (_rowDisposables.Remove(index, out var bindings))
            bindings.Dispose();
    }

    private void UnbindAll()
    {
        // Runs when the page's own bindings are cleared or disposed, so rows that the list still
        // holds stop reacting, and the next enabled period starts with no bags.
        foreach (var bindings in _rowDisposables.Values)
            bindings.Dispose();
        _rowDisposables.Clear();
    }

    /// <summary>Each item changes the scene's pins, so a viewer finds them off and is told why.</summary>
    public IEnumerable<ContextMenu.Item> BuildItemContextMenu(InteractionListItem item) =>
        ItemActions(item)
            .Select(action =>
                permission.CanEdit.CurrentValue
                    ? action
                    : action with
                    {
                        IsEnabled = static () => false,
                        Tooltip = MenuDetailUtils.ViewerReason,
                    }
            );

    private IEnumerable<ContextMenu.Item> ItemActions(InteractionListItem item)
    {
        if (item.PinnedAnnotation is not { } pinned)
        {
            yield return new("Pin", "pin", _ => controller.Pin(item));
            yield break;
        }

        yield return new("Unpin", "pinned-off", _ => controller.Unpin(item));
        yield return new("Label", "tag", _ => OpenLabelPopup(item, pinned));
        yield return pinned.VisibleLabel
            ? new("Hide Label", "eye-off", _ => Guarded(() => controller.ToggleLabel(item)))
            : new("Show Label", "eye", _ => Guarded(() => controller.ToggleLabel(item)));
    }

    /// <summary>
    /// Anchored to the page's element rather than to the row, which a refresh may hand to another
    /// item. Missing text opens as an empty field, and the popup clamps the size to between 1 and
    /// 20.
    /// </summary>
    private void OpenLabelPopup(InteractionListItem item, Application.Display.AnnotationDisplayModel pinned) =>
        _labelPopup?.Open(
            _interactionsPanel,
            pinned.Text ?? "",
            pinned.Size,
            pinned.Color.ToEngineColor(),
            (text, size, colour) => controller.EditLabel(item, text, size, colour)
        );

    /// <summary>A row older than the scene names an annotation that has gone; the next rebuild shows the scene.</summary>
    private static void Guarded(Action act)
    {
        // Only KeyNotFoundException is swallowed; any other exception reaches the caller.
        try
        {
            act();
        }
        catch (KeyNotFoundException) { }
    }
}
