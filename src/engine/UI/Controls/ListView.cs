using System.Collections;
using System.Numerics;

namespace Tavrel.Engine.UI;

public enum SelectionType
{
    None,
    Single,
}

/// <summary>A list of rows of one height that keeps elements only for those in view and rebinds them as it scrolls.</summary>
public partial class ListView : Element
{
    private sealed class Row(Element item) : Element
    {
        public Element Item => item;

        /// <summary>The index of the item that the row is bound to, or -1.</summary>
        public int Index { get; set; } = -1;
    }

    private readonly List<Row> _rows = [];
    private int? _pendingScroll;

    /// <summary>Where an emptied list stood sideways, to stand there again once its rows are back.</summary>
    private float? _emptiedAt;

    public ListView()
    {
        AddClass("ui-list-view");
        ScrollView = AddPart(new ScrollView(), "ui-list-view__scroll-view");
        ScrollView.VerticalScroller.ValueChanged += _ => FillViewport();
        ScrollView.Viewport.On<GeometryChangedEvent>(_ => OnLaidOut());
        ScrollView.ContentContainer.On<GeometryChangedEvent>(_ => OnLaidOut());
        On<PointerMoveEvent>(OnDragMove);
        On<PointerUpEvent>(OnDrop);
        On<PointerCaptureLostEvent>(OnDragLost);
    }

    public event Action? SelectionChanged;

    public ScrollView ScrollView { get; }

    public Func<Element>? MakeItem
    {
        get;
        set
        {
            field = value;
            Rebuild();
        }
    }

    /// <summary>Shows the item of an index in an element made by <see cref="MakeItem"/>.</summary>
    public Action<Element, int>? BindItem
    {
        get;
        set
        {
            UnbindAll();
            field = value;
            RefreshItems();
        }
    }

    /// <summary>Undoes <see cref="BindItem"/>. The source may have changed since, so the index may be out of its range.</summary>
    public Action<Element, int>? UnbindItem { get; set; }

    /// <summary>Call <see cref="RefreshItems"/> after changing its contents.</summary>
    public IList? ItemsSource
    {
        get;
        set
        {
            UnbindAll();
            field = value;
            RefreshItems();
        }
    }

    public float FixedItemHeight
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfLessThan(value, 1);
            field = value;
            Rebuild();
        }
    } = 32;

    public SelectionType SelectionType { get; set; } = SelectionType.Single;

    /// <summary>-1 for none, which is all that a list without selection takes.</summary>
    public int SelectedIndex
    {
        get;
        set
        {
            value = SelectionType != SelectionType.None && value >= 0 && value < Count ? value : -1;
            if (field == value)
                return;
            field = value;
            FillViewport();
            SelectionChanged?.Invoke();
        }
    } = -1;

    public object? SelectedItem => SelectedIndex >= 0 && SelectedIndex < Count ? ItemsSource![SelectedIndex] : null;

    private int Count => ItemsSource?.Count ?? 0;

    /// <summary>Binds all rows in view again.</summary>
    public void RefreshItems()
    {
        UnbindAll();
        if (_drag is { } drag && Math.Max(drag.From, drag.To) >= Count)
            ReleasePointer(drag.PointerId);
        ScrollView.ContentContainer.Style.Height = Count * FixedItemHeight;
        if (SelectedIndex >= Count)
            SelectedIndex = -1;
        FillViewport();
    }

    /// <summary>Makes all rows anew.</summary>
    public void Rebuild()
    {
        UnbindAll();
        _rows.Clear();
        ScrollView.Clear();
        RefreshItems();
    }

    /// <summary>The element that shows an item, while that is in view.</summary>
    public Element? ElementAt(int index) => _rows.Find(row => row.Index == index && index >= 0)?.Item;

    /// <summary>Scrolls as little as it takes to show an item; -1 is the last one.</summary>
    public void ScrollToItem(int index)
    {
        var isLaidOut =
            ScrollView.Viewport.Layout.Height > 0
            && ScrollView.ContentContainer.Layout.Height == MathF.Round(Count * FixedItemHeight);
        _pendingScroll = isLaidOut ? null : index;
        if (isLaidOut)
            ScrollView.Reveal(
                new Rect(
                    ScrollView.ScrollOffset.X,
                    (index < 0 ? Count - 1 : index) * FixedItemHeight,
                    0,
                    FixedItemHeight
                )
            );
    }

    private void OnLaidOut()
    {
        if (_pendingScroll is { } index)
            ScrollToItem(index);
        if (_emptiedAt is { } sideways && _rows.Count > 0 && !_rows[0].Layout.IsEmpty)
        {
            _emptiedAt = null;
            ScrollView.ScrollOffset = ScrollView.ScrollOffset with { X = sideways };
        }
        FillViewport();
    }

    // The rows form a ring, so scrolling by one position rebinds one row and moves no other.
    private void FillViewport()
    {
        if (MakeItem is null || BindItem is null)
            return;
        var inView =
            ScrollView.Viewport.Layout.Height > 0
                ? (int)MathF.Ceiling(ScrollView.Viewport.Layout.Height / FixedItemHeight) + 1
                : 0;
        ResizeRing(Math.Min(Count, Math.Max(inView, _rows.Count)));
        var first = Math.Min((int)(ScrollView.ScrollOffset.Y / FixedItemHeight), Count - _rows.Count);
        for (var position = first; position < first + _rows.Count; position++)
        {
            var (slot, index) = (position % _rows.Count, IndexShownAt(position));
            var row = _rows[slot];
            row.Style.Translate = new Vector2(0, (position - slot) * FixedItemHeight);
            row.SetState(ElementStates.Checked, index == SelectedIndex);
            row.SetClass("ui-list-view__row--dragged", index == _drag?.From);
            if (row.Index == index)
                continue;
            Unbind(row);
            BindItem(row.Item, row.Index = index);
        }
    }

    private void ResizeRing(int size)
    {
        if (size == 0 && _rows.Count > 0)
            _emptiedAt = ScrollView.ScrollOffset.X;
        while (_rows.Count > size)
        {
            Unbind(_rows[^1]);
            _rows[^1].RemoveFromParent();
            _rows.RemoveAt(_rows.Count - 1);
        }

        while (_rows.Count < size)
        {
            var row = new Row(MakeItem!());
            row.AddClass("ui-list-view__row");
            row.Style.Height = FixedItemHeight;
            row.Item.AddClass("ui-list-view__item");
            row.Add(CreateHandle(row));
            row.Add(row.Item);
            row.On<ClickEvent>(_ => SelectedIndex = row.Index);
            _rows.Add(row);
            ScrollView.Add(row);
        }
    }

    private void UnbindAll() => _rows.ForEach(Unbind);

    private void Unbind(Row row)
    {
        var index = row.Index;
        row.Index = -1;
        if (index >= 0)
            UnbindItem?.Invoke(row.Item, index);
    }
}
