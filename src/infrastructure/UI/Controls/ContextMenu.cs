using Tavrel.Engine.UI;

namespace Tavrel.Infrastructure.UI;

/// <summary>The one context menu of a panel: a popup that is filled with a button per item on each request.</summary>
public class ContextMenu : Element
{
    /// <param name="Classes">Style classes for the item's button, separated by blanks.</param>
    public sealed record Item(
        string Label,
        string Icon,
        Action<TavoButton> OnClick,
        Func<bool>? IsEnabled = null,
        string Tooltip = "",
        string Classes = "",
        string? ConfirmLabel = null,
        string? ConfirmIcon = null
    );

    internal const string LastChildClassName = "last-child";

    private readonly TavoPopup _popup;
    private Element? _lastTarget;
    private ScheduledAction? _closeDelay;
    private int? _closeDelayMs;

    public ContextMenu()
    {
        Style.Position = Positioning.Absolute;
        _popup = this.AddChild(new TavoPopup { AutoClose = false }, "context-menu column gap-1");
        _popup.On<PointerEnterEvent>(_ => _closeDelay?.Pause());
        _popup.On<PointerLeaveEvent>(_ => StartCloseDelay());
    }

    /// <summary>A second request for the same target, or one without items, closes the menu.</summary>
    /// <param name="closeDelayMs">Closes the menu once no pointer has been over it for this long.</param>
    public void Show(
        Element target,
        IEnumerable<Item>? items,
        EPopupPosition position = EPopupPosition.UnderRight,
        int? closeDelayMs = null
    )
    {
        var isRepeated = _popup.IsOpen() && target == _lastTarget;
        (_lastTarget, _closeDelayMs) = (target, closeDelayMs);
        Reset();
        if (isRepeated || items?.ToList() is not { Count: > 0 } entries)
            return;

        entries.ForEach(AddButton);
        BringToFront();
        _popup.Children[^1].AddClass(LastChildClassName);
        _popup.TogglePopupAt(target, position);
        StartCloseDelay();
    }

    /// <summary>Closes and empties the menu.</summary>
    public void Reset()
    {
        _popup.ClosePopup();
        _popup.Clear();
        _closeDelay?.Pause();
    }

    private void AddButton(Item item)
    {
        var button = new TavoButton
        {
            IconName = item.Icon,
            Text = item.Label,
            RealTooltip = item.Tooltip,
            Variant = TavoButton.ButtonVariant.Secondary,
            ConfirmLabel = item.ConfirmLabel,
            ConfirmIcon = item.ConfirmIcon,
            Enabled = item.IsEnabled?.Invoke() ?? true,
        };
        button.Clicked += () =>
        {
            item.OnClick(button);
            Reset();
        };
        _popup.AddChild(button, item.Classes);
    }

    private void StartCloseDelay()
    {
        _closeDelay?.Pause();
        if (_closeDelayMs is { } delay)
            _closeDelay = Schedule(Reset, delay);
    }
}
