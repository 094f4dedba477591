using Tavrel.Engine.UI;

namespace Tavrel.Infrastructure.UI;

/// <summary>Shows the panel's tooltip while a pointer rests on a control.</summary>
internal sealed class TooltipTrigger
{
    private readonly Element _owner;
    private readonly Func<string?> _text;

    private TooltipTrigger(Element owner, Func<string?> text) => (_owner, _text) = (owner, text);

    public bool IsActive { get; private set; }

    /// <summary>While set, only leaving the control hides the tooltip.</summary>
    public bool IsPinned { get; set; }

    public static TooltipTrigger Attach(Element owner, Func<string?> text)
    {
        var trigger = new TooltipTrigger(owner, text);
        owner.On<UIEvent>(trigger.OnEvent);
        return trigger;
    }

    /// <summary>Shows the present text, or hides the tooltip if there is none.</summary>
    public void Show(bool immediate = false)
    {
        if (_text() is not { Length: > 0 } text)
        {
            Hide();
            return;
        }

        MenuDetailUtils.ShowTooltip(_owner, text, immediate);
        IsActive = true;
    }

    public void Hide()
    {
        if (IsActive)
            MenuDetailUtils.HideTooltip(_owner);
        IsActive = false;
    }

    private void OnEvent(UIEvent e)
    {
        if (e is PointerEnterEvent)
            Show();
        else if (
            e is PointerLeaveEvent or DetachedEvent
            || (!IsPinned && e is PointerDownEvent or ClickEvent or GeometryChangedEvent)
        )
            Hide();
    }
}
