using Tavrel.Engine.UI;

namespace Tavrel.Infrastructure.UI;

/// <summary>The scroll view of the menus. A long press on a <see cref="TavoScrollItem"/> moves that handle's row.</summary>
public class TavoScrollView : ScrollView
{
    internal const float WheelStep = 10;

    private Element? _dragged;
    private Element? _lastHovered;

    public TavoScrollView()
    {
        MouseWheelScrollSize = WheelStep;
        On<PointerCaptureLostEvent>(_ => OnDragDone());
    }

    public bool Dragging => _dragged is not null;

    public void OnDragStart(Element row) => (_dragged = row).SetHidden(true);

    public void RegisterHoveredItem(Element row) => _lastHovered = row;

    /// <summary>Drops the dragged row after the last hovered one, or at the top.</summary>
    public void OnDragDone()
    {
        if (_dragged is not { } row)
            return;
        _dragged = null;
        row.RemoveFromParent();
        Insert(IndexOf(_lastHovered) + 1, row);
        row.SetHidden(false);
    }
}
