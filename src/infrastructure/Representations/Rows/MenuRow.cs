/*
 * Gives each menu row its layout, name, show button, selection mark and hover and click handling.
 * The constructor loads the layout and subscribes; a subclass then calls Show whenever its data
 * changes, which sets the component ids, visibility and name together. Subclasses with nested rows
 * expose them through Members, which filtering and SelfAndMembers walk. Subscriptions made through
 * Follow last until Destroy.
 */
using Tavrel.Adapter.Display;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.Representations.Rows;

/// <summary>A row of the menu that stands for some components: it names them, selects them and shows or hides them.</summary>
internal abstract class MenuRow
{
    private const string FilteredOutClassName = "filtered-out";

    private readonly Element _selectionIndicator;
    /// <summary>
    /// Empty rather than null, because subscribing to the selection states in the constructor
    /// updates the indicator before the first Show.
    /// </summary>
    private int[] _componentIds = [];

    protected MenuRow(RowContext context, string layout)
    {
        Context = context;
        Root = LayoutTemplate.Load(layout).Instantiate();
        NameLabel = Root.Get<TavoText>(className: "name-label");
        ShowButton = Root.Get<TavoButton>(className: "show-button");
        // Must be found before the subscription to the selection states below, which uses it at
        // once.
        _selectionIndicator = Root.Get("selection-indicator");

        var background = Root.Get<Button>("background-button");
        background.Clicked += Select;
        Follow(background.OnPointerHover(), Hover);
        Follow(ViewModel.ComponentSelectionStates, _ => UpdateSelectionIndicator());
    }

    public Element Root { get; }
    /// <summary>
    /// Read back from the label, so filtering and renaming work on the name as shown.
    /// </summary>
    public string Name => NameLabel.Text;
    public bool IsFilteredOut => Root.HasClass(FilteredOutClassName);

    /// <summary>This row and every row inside it, at any depth.</summary>
    public IEnumerable<MenuRow> SelfAndMembers => Members.SelectMany(member => member.SelfAndMembers).Prepend(this);

    protected RowContext Context { get; }
    protected ComponentsMenuViewModel ViewModel => Context.ViewModel;
    protected CompositeDisposable Disposables { get; } = [];
    protected TavoText NameLabel { get; }
    protected TavoButton ShowButton { get; }
    protected RowVisibility Visibility { get; private set; }

    protected virtual IEnumerable<MenuRow> Members => [];

    /// <summary>A row stays while its own name, or the name of a row inside it, contains the text.</summary>
    public void Filter(string text)
    {
        // Members go first, as the row's own test reads their fresh IsFilteredOut. With "lig", a
        // member "Ligand" keeps its header "Site"; with "site", the header stays and the member is
        // filtered out. A row without members depends on its name alone, since All is true for
        // none.
        foreach (var member in Members)
            member.Filter(text);
        Root.SetClass(
            FilteredOutClassName,
            !Name.Contains(text, StringComparison.OrdinalIgnoreCase) && Members.All(member => member.IsFilteredOut)
        );
    }

    /// <summary>
    /// Nested row lists added to Disposables are destroyed here too. The row can't be used again
    /// afterwards.
    /// </summary>
    public void Destroy()
    {
        Root.RemoveFromParent();
        Disposables.Dispose();
    }

    protected abstract void Select();

    protected abstract void Hover(bool hovered);

    protected virtual void Show(string name, IReadOnlyCollection<ComponentItemRenderData> components)
    {
        _componentIds = [.. components.Select(component => component.Id)];
        // Set before the label and button, which both read it. A subclass that needs the former
        // value must take it before calling this method.
        Visibility = RowLooks.VisibilityOf(components);
        NameLabel.Text = name;
        NameLabel.SetClass("text-faint", Visibility == RowVisibility.Hidden);
        ShowButton.ShowVisibility(Visibility, Visibility == RowVisibility.Hidden ? "Show" : "Hide");
        UpdateSelectionIndicator();
    }

    protected void Follow<T>(Observable<T> values, Action<T> show) => values.Subscribe(show).AddTo(Disposables);

    /// <summary>A button that opens a context menu, built anew for each click.</summary>
    protected TavoButton MenuButton(string name, Func<IEnumerable<ContextMenu.Item>> items)
    {
        var button = Root.Get<TavoButton>(name);
        button.Clicked += () => MenuDetailUtils.ShowContextMenu(button, items());
        return button;
    }

    /// <summary>
    /// For subclasses whose layout holds a zoom button; call it once per row, since each call adds
    /// another click handler.
    /// </summary>
    protected void BindZoomButton(Action zoom)
    {
        var button = Root.Get<TavoButton>("zoom-button");
        button.Clicked += zoom;
        Follow(
            Context.CanZoom,
            canZoom => button.SetEnabled(canZoom, "Off while a zoom runs, or while you follow someone's view.")
        );
    }

    protected ContextMenu.Item RenameItem(Element anchor, Action<string> rename) =>
        new("Rename", "pencil", _ => Context.RenamePrompt.Open(anchor, Name, rename));

    /// <summary>
    /// Needed from two sides: the selection may change while the ids stay, and Show may change the
    /// ids while the selection stays. Any state other than Partial or Full clears both classes.
    /// </summary>
    private void UpdateSelectionIndicator()
    {
        var state = ComponentsMenuViewModel.AggregateSelection(
            ViewModel.ComponentSelectionStates.CurrentValue,
            _componentIds
        );
        _selectionIndicator.SetClass("selection-indicator--partial", state == ComponentSelectionState.Partial);
        _selectionIndicator.SetClass("selection-indicator--full", state == ComponentSelectionState.Full);
    }
}
