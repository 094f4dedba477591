using System.Numerics;

namespace Tavrel.Engine.UI;

// While a row is dragged the list only shows the new order; the source changes on the drop.
public partial class ListView
{
    public const string HandleClassName = "ui-list-view__handle";

    private const string GripVertical = "\uec01";

    // Near an edge the list scrolls by this many pixels a second for each pixel that the pointer is into the zone.
    private const float AutoScrollZone = 16;
    private const float AutoScrollRate = 20;

    private sealed record Drag(int PointerId, int From, int To, Vector2 Position, ScheduledAction AutoScroll);

    private Drag? _drag;

    /// <summary>The user moved an item from the first index to the second. <see cref="ItemsSource"/> has the new order.</summary>
    public event Action<int, int>? ItemIndexChanged;

    /// <summary>Whether rows have a handle to drag them by.</summary>
    public bool Reorderable
    {
        get => HasClass("ui-list-view--reorderable");
        set => SetClass("ui-list-view--reorderable", value);
    }

    private static int IndexBeforeMove(int position, int from, int to) =>
        position == to ? from
        : position >= from && position < to ? position + 1
        : position > to && position <= from ? position - 1
        : position;

    private int IndexShownAt(int position) =>
        _drag is null ? position : IndexBeforeMove(position, _drag.From, _drag.To);

    private Label CreateHandle(Row row)
    {
        var handle = new Label(GripVertical);
        handle.AddClass(HandleClassName);
        handle.On<PointerDownEvent>(e =>
        {
            if (_drag is not null || row.Index < 0)
                return;
            _drag = new Drag(e.PointerId, row.Index, row.Index, e.Position, Schedule(AutoScroll, intervalMs: 0));
            CapturePointer(e.PointerId);
            FillViewport();
        });
        return handle;
    }

    private void OnDragMove(PointerMoveEvent e)
    {
        if (_drag?.PointerId == e.PointerId)
            DragTo(e.Position);
    }

    private void DragTo(Vector2 position)
    {
        var y =
            Math.Clamp(ScrollView.Viewport.WorldToLocal(position).Y, 0, ScrollView.Viewport.Layout.Height)
            + ScrollView.ScrollOffset.Y;
        _drag = _drag! with { Position = position, To = Math.Min((int)(y / FixedItemHeight), Count - 1) };
        FillViewport();
    }

    private void AutoScroll()
    {
        var y = ScrollView.Viewport.WorldToLocal(_drag!.Position).Y;
        var depth =
            Math.Min(y - AutoScrollZone, 0) + Math.Max(y - (ScrollView.Viewport.Layout.Height - AutoScrollZone), 0);
        ScrollView.VerticalScroller.Value += depth * AutoScrollRate * (float)_drag.AutoScroll.Elapsed.TotalSeconds;
        DragTo(_drag.Position);
    }

    private void OnDrop(PointerUpEvent e)
    {
        if (_drag is not { } drag || drag.PointerId != e.PointerId || drag.From == drag.To)
            return;
        UnbindAll();
        var items = ItemsSource!;
        var moved = items[drag.From];
        for (var position = drag.From; position != drag.To; position += Math.Sign(drag.To - drag.From))
            items[position] = items[IndexBeforeMove(position, drag.From, drag.To)];
        items[drag.To] = moved;
        ReleasePointer(drag.PointerId);
        SelectedIndex = IndexBeforeMove(SelectedIndex, drag.To, drag.From);
        ItemIndexChanged?.Invoke(drag.From, drag.To);
    }

    private void OnDragLost(PointerCaptureLostEvent e)
    {
        if (e.Target != this || _drag?.PointerId != e.PointerId)
            return;
        _drag.AutoScroll.Pause();
        _drag = null;
        FillViewport();
    }
}
