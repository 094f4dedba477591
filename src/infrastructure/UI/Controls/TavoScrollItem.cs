using Tavrel.Engine.UI;

namespace Tavrel.Infrastructure.UI;

/// <summary>The drag handle of a row. It is a child of the row, which is a child of a <see cref="TavoScrollView"/>.</summary>
public class TavoScrollItem : Button
{
    private const int LongPressMs = 1000;

    private ScheduledAction? _longPress;

    public TavoScrollItem()
    {
        On<PointerDownEvent>(_ => StartLongPress(), EventPhase.Capture);
        On<PointerCaptureLostEvent>(_ => _longPress?.Pause());
        On<PointerEnterEvent>(_ =>
        {
            if (Owner is { Dragging: true } owner)
                owner.RegisterHoveredItem(Parent!);
        });
    }

    private TavoScrollView? Owner =>
        Ancestor<TavoScrollView>() is { } view && view.ContentContainer == Parent?.Parent ? view : null;

    private void StartLongPress()
    {
        _longPress?.Pause();
        _longPress = Schedule(() => Owner?.OnDragStart(Parent!), LongPressMs);
    }
}
