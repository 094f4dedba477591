using System.Diagnostics.CodeAnalysis;
using Tavrel.Engine.Input;
using Tavrel.Engine.UI;

namespace Tavrel.Infrastructure.UI;

/// <summary>
/// A button that opens a list or grid of items. Its owner shows the choice in the button's text or icon; until there is
/// one, the button shows its <see cref="Placeholder"/>, dimmed as a text field's is.
/// </summary>
[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "A detached control may come back, so it has no end; its subjects hold only its own observers."
)]
public class TavoDropdown : TavoButton
{
    public sealed record Item(string? Icon = null, string? Text = null, string? Tooltip = null, bool IsDivider = false);

    public const string PlaceholderClassName = "dropdown--placeholder";

    private const int ItemGap = 4;

    private readonly Subject<Item> _itemSelected = new();
    private readonly TavoScrollView _container = new();
    private IDisposable? _outsideClicks;
    private IDisposable? _escapes;
    private ScheduledAction? _opening;
    private string _choice = "";

    public TavoDropdown()
    {
        AddClass("dropdown");
        this.AddChild(new TavoIcon { Icon = "caret-down-filled", Pickable = false }, "dropdown__arrow");
        _container.AddClasses("dropdown__container column gap-1");
        _container.SetHidden(true);
        _container.On<GeometryChangedEvent>(change => MenuDetailUtils.PreventPanelClipping(_container, change));
        TavoPopup.HostFloatingPart(this, _container, ClosePopup);

        // While the list is open, this click reaches the root next and closes it there.
        Clicked += () =>
        {
            if (!_container.IsVisible())
                EnablePopup();
        };
    }

    public Observable<Item> OnItemSelected => _itemSelected;

    /// <summary>The choice shown; empty while there is none.</summary>
    [AllowNull]
    public override string Text
    {
        get => _choice;
        set
        {
            _choice = value ?? "";
            ShowChoice();
        }
    }

    /// <summary>The prompt shown while <see cref="Text"/> is empty.</summary>
    [AllowNull]
    public string Placeholder
    {
        get;
        set
        {
            field = value ?? "";
            ShowChoice();
        }
    } = "";

    /// <summary>More than 1 lays the items out as a grid.</summary>
    public int GridCols
    {
        get;
        set
        {
            field = value;
            _container.SetClass("dropdown__container--grid", value > 1);
            ApplyItemWidth();
        }
    } = 1;

    /// <summary>In pixels; less than 1 is automatic.</summary>
    public int ItemWidth
    {
        get;
        set
        {
            field = value;
            ApplyItemWidth();
        }
    }

    public void SetItems(IEnumerable<Item> items)
    {
        _container.Clear();
        foreach (var item in items)
            _container.AddChild(item.IsDivider ? new Element() : CreateButton(item), item.IsDivider ? "spacer" : "");
        if (_container.Children is [.., TavoButton last])
            last.AddClass(ContextMenu.LastChildClassName);
        ApplyItemWidth();
    }

    /// <summary>Dividers count.</summary>
    public int GetItemCount() => _container.Children.Count;

    /// <summary>Shows the list with the panel's next update.</summary>
    public void EnablePopup()
    {
        _opening?.Pause();
        _opening = Schedule(Open);
    }

    public void ClosePopup()
    {
        _opening?.Pause();
        RemoveClass(TavoPopup.EnabledPopupSource);
        _container.SetHidden(true);
        _outsideClicks?.Dispose();
        _escapes?.Dispose();
    }

    private void Open()
    {
        _outsideClicks?.Dispose();
        _outsideClicks = MenuDetailUtils.GetRootElement(this).On<ClickEvent>(OnClickAnywhere, EventPhase.Capture);
        _escapes?.Dispose();
        _escapes = MenuDetailUtils
            .GetRootElement(this)
            .On<KeyDownEvent>(press =>
            {
                if (press.Key != Key.Escape)
                    return;
                ClosePopup();
                press.StopImmediatePropagation();
            });
        _container.BringToFront();
        _container.Style.Set(StyleProperty.MinWidth, Layout.Width);
        MenuDetailUtils.PositionAt(_container, this, EPopupPosition.UnderRight);
        _container.SetHidden(false);
        AddClass(TavoPopup.EnabledPopupSource);
    }

    private void OnClickAnywhere(ClickEvent click)
    {
        if (!_container.Contains(click.Target))
            ClosePopup();
    }

    private TavoButton CreateButton(Item item)
    {
        var button = new TavoButton
        {
            Text = item.Text is null ? null : RichText.Escape(item.Text),
            IconName = item.Icon,
            RealTooltip = item.Tooltip,
            Size = ButtonSize.Small,
            Variant = ButtonVariant.Secondary,
        };
        button.Clicked += () =>
        {
            _itemSelected.OnNext(item);
            ClosePopup();
        };
        return button;
    }

    private void ShowChoice()
    {
        var isPrompting = _choice.Length == 0 && Placeholder.Length > 0;
        // A choice is a value, often a name that a user or a file gave: it is drawn as it stands.
        base.Text = RichText.Escape(isPrompting ? Placeholder : _choice);
        SetClass(PlaceholderClassName, isPrompting);
    }

    private void ApplyItemWidth()
    {
        foreach (var child in _container.Children)
            child.Style.Width = ItemWidth < 1 ? Length.Auto : ItemWidth;
        _container.ContentContainer.Style.Width = ItemWidth < 1 ? Length.Auto : GridCols * (ItemWidth + ItemGap);
    }
}
