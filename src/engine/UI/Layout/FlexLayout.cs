/*
 * Lays out an element tree in two directions: sizes are asked for from the bottom up, and boxes
 * are handed out from the top down. Run settles the root's size and calls Place, which stores a
 * box and, through PlaceChildren, places the children within it, down to the leaves. The measuring
 * methods call one another recursively and keep their answers in each element's LayoutCache, so a
 * repeated question is cheap. All nested calls share one _items list as a stack: whoever adds to
 * it cuts it back to the count it found.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using P = Tavrel.Engine.UI.StyleProperty;

namespace Tavrel.Engine.UI;

/// <summary>What an element measured to; forgotten whenever anything inside it changes.</summary>
internal struct LayoutCache
{
    /// <summary>
    /// Null until ContentWidth has measured the element; whole pixels, with the element's own inset
    /// included.
    /// </summary>
    public float? ContentWidth;
    /// <summary>
    /// Holds one answer only, so asking for another width replaces it. Width is the rounded width
    /// that was asked about, and Height includes the inset.
    /// </summary>
    public (float Width, float Height)? HeightForWidth;
}

/// <summary>
/// CSS flex layout in border-box sizes and whole pixels. A width never depends on a height, so three questions settle
/// everything: how wide an element wants to be, how high it is at a width, and where its children go in a box. NaN
/// stands for a size that is not known. Unlike in CSS, the direction is a column unless given, and only the
/// automatic widths in a row shrink unless given.
/// </summary>
internal sealed partial class FlexLayout
{
    /// <summary>
    /// SetBox adds an element before its children are visited, so a parent comes ahead of its
    /// descendants.
    /// </summary>
    private readonly List<Element> _changes = [];

    /// <returns>The elements whose box has changed; valid until the next call.</returns>
    public List<Element> Run(Element root, Vector2? viewport)
    {
        _changes.Clear();
        _items.Clear();
        if (root.ResolvedStyle.Display == DisplayMode.None)
        {
            Collapse(root);
            return _changes;
        }

        // Without a viewport the root takes its natural size. The width has to be settled first
        // because the height is measured at that width.
        var width = viewport?.X ?? FitWidth(root, float.NaN, float.PositiveInfinity);
        Place(root, new Rect(0, 0, width, viewport?.Y ?? FitHeight(root, width, float.NaN)));
        return _changes;
    }

    /// <summary>
    /// NaN for whole says that the size which relative lengths count from is not known.
    /// </summary>
    private static float Resolve(Element element, P property, float whole) =>
        element.ResolvedStyle[property].Length.Resolve(whole);

    /// <summary>
    /// Lets fallbacks be chained: NaN passes through additions and subtractions, so a sum with one
    /// unknown part falls through to the next choice.
    /// </summary>
    private static float Or(float size, float otherwise) => float.IsNaN(size) ? otherwise : size;

    private static bool IsInFlow(Element element) =>
        element.ResolvedStyle is { Display: DisplayMode.Flex, IsAbsolute: false };

    private static bool IsRow(Element element) =>
        element.ResolvedStyle[P.FlexDirection].As<FlexDirection>() is FlexDirection.Row or FlexDirection.RowReverse;

    /// <summary>
    /// The minimum is applied last and so beats the maximum: size 100 with maximum 60 and minimum
    /// 80 gives 80. The result is never smaller than the inset, which keeps the content box from
    /// going negative. A NaN size stays NaN, so callers must settle it first.
    /// </summary>
    private static float Clamp(Element element, bool horizontal, float size, float whole)
    {
        var inset = element.ResolvedStyle.Inset;
        var min = Or(Resolve(element, horizontal ? P.MinWidth : P.MinHeight, whole), 0);
        var max = Or(Resolve(element, horizontal ? P.MaxWidth : P.MaxHeight, whole), float.PositiveInfinity);
        return Math.Max(Math.Min(size, max), Math.Max(min, horizontal ? inset.Horizontal : inset.Vertical));
    }

    private static float FitWidth(Element element, float parentWidth, float available)
    {
        var width = Resolve(element, P.Width, parentWidth);
        // A width that cannot be resolved becomes the content's width, cut to the available room;
        // max-content ignores that room.
        if (float.IsNaN(width))
            width = Math.Min(
                ContentWidth(element),
                element.ResolvedStyle[P.Width].Unit == LengthUnit.MaxContent ? float.PositiveInfinity : available
            );
        return Clamp(element, true, width, parentWidth);
    }

    private float FitHeight(Element element, float width, float parentHeight)
    {
        var height = Resolve(element, P.Height, parentHeight);
        return Clamp(element, false, float.IsNaN(height) ? ContentHeight(element, width) : height, parentHeight);
    }

    /// <summary>
    /// The least height of an element whose minimum height is "min-content": its children stacked, each that may
    /// shrink at its own minimum and the others at their natural height. 0 for any other minimum.
    /// </summary>
    private float MinContentHeight(Element element, float width)
    {
        var style = element.ResolvedStyle;
        if (style[P.MinHeight].Unit != LengthUnit.MinContent)
            return 0;
        // In a row nothing can shrink in height, so the natural height is already the least.
        if (IsRow(element))
            return FitHeight(element, width, float.NaN);
        var inner = Math.Max(width - style.Inset.Horizontal, 0);
        // The gap starts at 0 and is set after the first child in flow, so n children get n - 1
        // gaps. An inset of 20, children of 30 and 40 and a row gap of 5 give 95.
        var (height, gap) = (style.Inset.Vertical, 0f);
        foreach (var child in element.ChildSpan)
        {
            if (!IsInFlow(child))
                continue;
            var childWidth = Math.Max(inner - child.ResolvedStyle.Margin.Horizontal, 0);
            // A child that may shrink still keeps the larger of its own min-content height and its
            // minimum height or inset, which is what clamping 0 yields.
            var least =
                Or(Resolve(child, P.FlexShrink, 0), 0) > 0
                    ? Math.Max(MinContentHeight(child, childWidth), Clamp(child, false, 0, float.NaN))
                    : FitHeight(child, childWidth, float.NaN);
            height += gap + least + child.ResolvedStyle.Margin.Vertical;
            gap = style[P.RowGap].Number;
        }

        return MathF.Ceiling(height);
    }

    /// <summary>The width at which nothing inside wraps or shrinks.</summary>
    private static float ContentWidth(Element element)
    {
        if (element.LayoutCache.ContentWidth is { } cached)
            return cached;
        var isRow = IsRow(element);
        var (width, gap) = (0f, 0f);
        foreach (var child in element.ChildSpan)
        {
            if (!IsInFlow(child))
                continue;
            // The parent's width is passed as unknown, since it is the very thing being worked out
            // here.
            var outer = FitWidth(child, float.NaN, float.PositiveInfinity) + child.ResolvedStyle.Margin.Horizontal;
            // Children of 30 and 50 with a gap of 10 need 90 in a row, but only 50 in a column,
            // where the widest decides.
            width = isRow ? width + gap + outer : Math.Max(width, outer);
            gap = element.ResolvedStyle[P.ColumnGap].Number;
        }

        width = MathF.Ceiling(
            Math.Max(width, element.MeasureContent(float.PositiveInfinity).X) + element.ResolvedStyle.Inset.Horizontal
        );
        element.LayoutCache.ContentWidth = width;
        return width;
    }

    private float ContentHeight(Element element, float width)
    {
        // Rounded before the lookup, so that widths differing by a fraction of a pixel share a
        // cache entry and Flow sees the width that is stored.
        width = MathF.Round(width);
        if (element.LayoutCache.HeightForWidth is { } cached && cached.Width == width)
            return cached.Height;
        var inset = element.ResolvedStyle.Inset;
        var inner = Math.Max(width - inset.Horizontal, 0);
        var first = _items.Count;
        // Flow is run only for the height it returns; the items it added are dropped on the next
        // line, leaving those of the callers further up.
        var height = Flow(element, new Vector2(inner, float.NaN), heightIsNatural: true);
        CollectionsMarshal.SetCount(_items, first);
        height = MathF.Ceiling(Math.Max(height, element.MeasureContent(inner).Y) + inset.Vertical);
        element.LayoutCache.HeightForWidth = (width, height);
        return height;
    }

    private void Place(Element element, Rect box)
    {
        // Rounding the edges rather than the sizes leaves no gaps between neighbours.
        var (left, top) = (Round(box.X), Round(box.Y));
        // A box at 10.4 with width 20.3 runs from 10 to 31 and becomes 21 wide; a neighbour
        // starting at 30.7 starts at 31 too.
        box = new Rect(left, top, Round(box.X + box.Width) - left, Round(box.Y + box.Height) - top);
        // Must be read before the lines below overwrite both values. A collapsed element counts as
        // resized because its children were collapsed with it and need boxes again.
        var resized = element.IsCollapsed || box.Size != element.Layout.Size;
        element.IsCollapsed = false;
        SetBox(element, box);
        // The dirt is taken first, so the flag is consumed even when the size alone would be
        // reason enough. A box that merely moved keeps its children, whose boxes are relative to
        // it.
        if (element.TakeDirt(Dirt.Layout) != Dirt.None || resized)
            PlaceChildren(element);

        static float Round(float value) => MathF.Floor(value + 0.5f);
    }

    private void PlaceChildren(Element element)
    {
        var content = element.ContentRect;
        var first = _items.Count;
        // The last argument is true when the box has exactly the height that was measured as
        // natural for its width.
        Flow(
            element,
            content.Size,
            element.LayoutCache.HeightForWidth == (element.Layout.Width, element.Layout.Height)
        );
        // Placing a child may add items beyond end and removes them again, so the items from first
        // to end stay put while the loop reads them by index.
        for (int i = first, end = _items.Count; i < end; i++)
        {
            var (child, box) = (_items[i].Element, _items[i].Box(IsRow(element)));
            // An offset shifts a child in flow without affecting its neighbours. Left wins over
            // right, and right counts backwards: right 5 alone gives -5.
            var x = Or(Resolve(child, P.Left, content.Width), -Or(Resolve(child, P.Right, content.Width), 0));
            var y = Or(Resolve(child, P.Top, content.Height), -Or(Resolve(child, P.Bottom, content.Height), 0));
            Place(child, new Rect(content.X + box.X + x, content.Y + box.Y + y, box.Width, box.Height));
        }

        CollectionsMarshal.SetCount(_items, first);
        foreach (var child in element.ChildSpan)
        {
            if (child.ResolvedStyle.Display == DisplayMode.None)
                Collapse(child);
            else if (child.ResolvedStyle.IsAbsolute)
                PlaceAbsolute(child, element);
        }
    }

    /// <summary>Offsets count from inside the parent's border; without any, the child sits where the content starts.</summary>
    private void PlaceAbsolute(Element child, Element parent)
    {
        var (border, padding, margin) = (
            parent.ResolvedStyle.Border,
            parent.ResolvedStyle.Padding,
            child.ResolvedStyle.Margin
        );
        var room = parent.Layout.Size - new Vector2(border.Horizontal, border.Vertical);
        var (left, right) = (
            Resolve(child, P.Left, room.X) + margin.Left,
            Resolve(child, P.Right, room.X) + margin.Right
        );
        var (top, bottom) = (
            Resolve(child, P.Top, room.Y) + margin.Top,
            Resolve(child, P.Bottom, room.Y) + margin.Bottom
        );

        // Without a width, two opposite offsets stretch the child: room 200, left 10 and right 20
        // leave 170. If either is missing the difference is NaN and the child is measured instead.
        var width = Or(Resolve(child, P.Width, room.X), room.X - left - right);
        width = float.IsNaN(width)
            ? FitWidth(child, room.X, float.PositiveInfinity)
            : Clamp(child, true, width, room.X);
        var height = Or(Resolve(child, P.Height, room.Y), room.Y - top - bottom);
        height = float.IsNaN(height) ? FitHeight(child, width, room.Y) : Clamp(child, false, height, room.Y);

        // Left already includes the margin. Otherwise right decides, which needs the final width,
        // and with neither the child starts at the padding.
        var x = Or(left, Or(room.X - right - width, padding.Left + margin.Left));
        var y = Or(top, Or(room.Y - bottom - height, padding.Top + margin.Top));
        Place(child, new Rect(border.Left + x, border.Top + y, width, height));
    }

    private void Collapse(Element element)
    {
        // A subtree that is already collapsed and has no layout dirt is left alone, which ends the
        // recursion early.
        if (element.TakeDirt(Dirt.Layout) == Dirt.None && element.IsCollapsed)
            return;
        SetBox(element, default);
        element.IsCollapsed = true;
        foreach (var child in element.ChildSpan)
            Collapse(child);
    }

    private void SetBox(Element element, Rect box)
    {
        // A pending geometry event gets the element reported even when its box is the same.
        if (element.TakeDirt(Dirt.GeometryEvent) == Dirt.None && element.Layout == box)
            return;
        _changes.Add(element);
        element.Layout = box;
        element.Repaint();
    }
}
