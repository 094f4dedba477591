/*
 * Places the children of one flex container along its main axis and across it. Flow measures each
 * child in the flow into an Item, cuts the items into lines, then takes each line through Flex,
 * Justify and AlignLine in that order, since the height of a row's item depends on its final
 * width. The items remain on the shared stack when Flow returns, and measuring may push more onto
 * it meanwhile. A main size of NaN means that the length is open, so the items are neither wrapped
 * nor flexed.
 */
using System.Numerics;
using P = Tavrel.Engine.UI.StyleProperty;

namespace Tavrel.Engine.UI;

internal sealed partial class FlexLayout
{
    /// <summary>A child in the flow, along the container's main axis and across it.</summary>
    private record struct Item(Element Element, float Before, float After, float CrossMargins, float Basis)
    {
        /// <summary>
        /// Starts as the clamped Basis and is overwritten by Flex; Basis itself stays unclamped, as
        /// the point from which room is shared.
        /// </summary>
        public float Main { get; set; }
        public float Cross { get; set; }
        public float MainPosition { get; set; }
        public float CrossPosition { get; set; }
        public bool IsFrozen { get; set; }

        public readonly float OuterMain => Before + Main + After;

        public readonly Rect Box(bool isRow) =>
            isRow
                ? new Rect(MainPosition, CrossPosition, Main, Cross)
                : new Rect(CrossPosition, MainPosition, Cross, Main);
    }

    private readonly record struct Container(ResolvedStyle Style, bool IsRow, float Main, float Cross)
    {
        public float Gap => Style[IsRow ? P.ColumnGap : P.RowGap].Number;
        public float LineGap => Style[IsRow ? P.RowGap : P.ColumnGap].Number;
        public bool Wraps => Style[P.FlexWrap].As<FlexWrap>() == FlexWrap.Wrap;

        /// <summary>
        /// The child's own value wins, then the container's; Auto on both ends as Stretch.
        /// </summary>
        public Align AlignmentOf(Element child) =>
            child.ResolvedStyle[P.AlignSelf].As<Align>() is not Align.Auto and var own ? own
            : Style[P.AlignItems].As<Align>() is not Align.Auto and var shared ? shared
            : Align.Stretch;

        public bool Stretches(Element child) =>
            AlignmentOf(child) == Align.Stretch
            && child.ResolvedStyle[IsRow ? P.Height : P.Width].Unit == LengthUnit.Auto;
    }

    // One stack for all containers being laid out, so that a pass allocates nothing.
    private readonly List<Item> _items = [];

    /// <summary>
    /// Indexing the list directly would give a copy of the struct, so writes need this reference.
    /// It points into the list's present array: once an Add makes the list grow, writes through it
    /// are lost.
    /// </summary>
    private ref Item ItemAt(int index) => ref System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_items)[index];

    /// <summary>Pushes an element's children in the flow onto the stack, placed in its content box.</summary>
    /// <param name="heightIsNatural">The height is just what the children need, so a column has nothing to share out.</param>
    /// <returns>The height that they take.</returns>
    private float Flow(Element element, Vector2 size, bool heightIsNatural)
    {
        var isRow = IsRow(element);
        var container = new Container(element.ResolvedStyle, isRow, isRow ? size.X : size.Y, isRow ? size.Y : size.X);
        // The range from first to last holds just this container's items only if measuring a child
        // leaves the stack as it found it.
        var first = _items.Count;
        foreach (var child in element.ChildSpan)
        {
            if (IsInFlow(child))
                _items.Add(Measure(child, container, useBasis: isRow || !heightIsNatural));
        }

        var (last, main, cross) = (_items.Count, 0f, 0f);
        for (int start = first, end; start < last; start = end)
        {
            end = EndOfLine(start, last, container);
            if (!float.IsNaN(container.Main))
                Flex(start, end, container);
            main = Math.Max(main, Justify(start, end, container));
            cross += start > first ? container.LineGap : 0;
            cross += AlignLine(start, end, container, cross);
        }

        // Lines of a row lie below each other, so their thicknesses and gaps add up; lines of a
        // column stand side by side, so the longest sets the height.
        return isRow ? cross : main;
    }

    private Item Measure(Element child, Container container, bool useBasis)
    {
        var margin = child.ResolvedStyle.Margin;
        var basis = useBasis ? Resolve(child, P.FlexBasis, container.Main) : float.NaN;
        basis = Or(basis, Resolve(child, container.IsRow ? P.Width : P.Height, container.Main));
        Item item;
        if (container.IsRow)
        {
            item = new Item(
                child,
                margin.Left,
                margin.Right,
                margin.Vertical,
                float.IsNaN(basis) ? ContentWidth(child) : basis
            );
        }
        else
        {
            // The width comes first because the content's height depends on it. A line that cannot
            // wrap has the container's width, so a stretched child is sized to it now; with
            // wrapping, the line's thickness is unknown until AlignLine.
            var room = container.Cross - margin.Horizontal;
            var width =
                container.Stretches(child) && !container.Wraps
                    ? Clamp(child, true, room, container.Cross)
                    : FitWidth(child, container.Cross, room);
            item = new Item(
                child,
                margin.Top,
                margin.Bottom,
                margin.Horizontal,
                float.IsNaN(basis) ? ContentHeight(child, width) : basis
            )
            {
                Cross = width,
            };
        }

        return item with
        {
            Main = Clamp(child, container.IsRow, item.Basis, container.Main),
        };
    }

    private int EndOfLine(int start, int last, Container container)
    {
        if (!container.Wraps)
            return last;
        // The first item is taken even if it is too long, so no line is empty and Flow always
        // advances. With a main size of 100, a gap of 10 and items of 40, 40 and 30, the sums are
        // 40, 90 and 130, so the third starts a new line. The negated comparison keeps going when
        // the main size is NaN.
        var (end, used) = (start + 1, _items[start].OuterMain);
        while (end < last && !((used += container.Gap + _items[end].OuterMain) > container.Main + 0.01f))
            end++;
        return end;
    }

    private float LengthOfLine(int start, int end, Container container)
    {
        var length = container.Gap * (end - start - 1);
        for (var i = start; i < end; i++)
            length += ItemAt(i).OuterMain;
        return length;
    }

    /// <summary>Shares out the free or missing room. An item that meets a limit keeps it, and the rest share again.</summary>
    private void Flex(int start, int end, Container container)
    {
        var grows = LengthOfLine(start, end, container) < container.Main;
        for (var i = start; i < end; i++)
            ItemAt(i).IsFrozen = Weight(ItemAt(i)) <= 0;

        for (var settled = false; !settled; )
        {
            // Frozen items count with their final size, the others with their Basis. Two items of
            // basis 0 and grow 1 in 100 first want 50 each; if the first is limited to 30 it
            // freezes, and the next round gives the second all 70.
            var (free, weights) = (container.Main - LengthOfLine(start, end, container), 0f);
            for (var i = start; i < end; i++)
            {
                if (ItemAt(i) is { IsFrozen: false } item)
                    (free, weights) = (free + item.Main - item.Basis, weights + Weight(item));
            }

            settled = true;
            for (var i = start; i < end; i++)
            {
                if (ItemAt(i).IsFrozen)
                    continue;
                // Measured before the item is held by reference: measuring pushes onto the stack of items.
                var floor = container.IsRow ? 0 : MinContentHeight(ItemAt(i).Element, ItemAt(i).Cross);
                ref var item = ref ItemAt(i);
                var wanted = item.Basis + free * Weight(item) / weights;
                item.Main = Math.Max(Clamp(item.Element, container.IsRow, wanted, container.Main), floor);
                // A result other than the wanted one means that a limit was met. Each round that
                // does not settle freezes at least one item, so the loop ends.
                item.IsFrozen = item.Main != wanted;
                settled &= !item.IsFrozen;
            }
        }

        float Weight(in Item item)
        {
            var style = item.Element.ResolvedStyle;
            if (grows)
                return style[P.FlexGrow].Number;
            var byDefault = container.IsRow && style[P.Width].Unit == LengthUnit.Auto ? 1 : 0;
            // Scaling by Basis makes large items give up more: bases of 100 and 50 with equal
            // shrink, 30 too long together, lose 20 and 10.
            return Or(Resolve(item.Element, P.FlexShrink, 0), byDefault) * item.Basis;
        }
    }

    /// <returns>The length of the line.</returns>
    private float Justify(int start, int end, Container container)
    {
        var (length, count) = (LengthOfLine(start, end, container), end - start);
        var free = Or(container.Main - length, 0);
        var (before, after) = container.IsRow ? (P.MarginLeft, P.MarginRight) : (P.MarginTop, P.MarginBottom);
        var autoMargins = 0;
        for (var i = start; i < end; i++)
            autoMargins += IsAuto(i, before) + IsAuto(i, after);
        // Auto margins take the free room before JustifyContent sees it. When items overflow they
        // get nothing, and free stays negative.
        var perMargin = autoMargins > 0 ? Math.Max(free, 0) / autoMargins : 0;
        free -= perMargin * autoMargins;

        // Spacing never goes below zero, but Center and FlexEnd use the signed value, so overflow
        // sticks out on both sides or at the start.
        var spare = Math.Max(free, 0);
        var (position, spacing) = container.Style[P.JustifyContent].As<Justify>() switch
        {
            UI.Justify.Center => (free / 2, 0),
            UI.Justify.FlexEnd => (free, 0),
            UI.Justify.SpaceBetween => (0, spare / Math.Max(count - 1, 1)),
            UI.Justify.SpaceAround => (spare / count / 2, spare / count),
            UI.Justify.SpaceEvenly => (spare / (count + 1), spare / (count + 1)),
            _ => (0f, 0f),
        };
        // Relies on the enum's order: the reversed directions must come last.
        var reversed = container.Style[P.FlexDirection].As<FlexDirection>() >= FlexDirection.ColumnReverse;
        for (var i = start; i < end; i++)
        {
            ref var item = ref ItemAt(i);
            position += perMargin * IsAuto(i, reversed ? after : before);
            // A reversed line is walked from the far end, which is also why the margins swap: in
            // 100, a first item with an outer length of 20 and Before of 5 lands at 85.
            item.MainPosition =
                item.Before + (reversed ? Or(container.Main, length) - position - item.OuterMain : position);
            position += item.OuterMain + container.Gap + spacing + perMargin * IsAuto(i, reversed ? before : after);
        }

        return length;

        int IsAuto(int index, P margin) => ItemAt(index).Element.ResolvedStyle[margin].Unit == LengthUnit.Auto ? 1 : 0;
    }

    /// <returns>The thickness of the line.</returns>
    private float AlignLine(int start, int end, Container container, float offset)
    {
        var thickness = 0f;
        for (var i = start; i < end; i++)
        {
            // Measuring pushes onto the stack, so no reference into it may be held meanwhile.
            var cross = container.IsRow
                ? FitHeight(_items[i].Element, _items[i].Main, container.Cross)
                : _items[i].Cross;
            ItemAt(i).Cross = cross;
            thickness = Math.Max(thickness, cross + ItemAt(i).CrossMargins);
        }

        if (!container.Wraps)
            thickness = Or(container.Cross, thickness);
        for (var i = start; i < end; i++)
        {
            ref var item = ref ItemAt(i);
            // Stretching waits until the thickest item is known; the item's own limits still
            // apply.
            if (container.Stretches(item.Element))
                item.Cross = Clamp(item.Element, !container.IsRow, thickness - item.CrossMargins, container.Cross);
            var share = container.AlignmentOf(item.Element) switch
            {
                Align.Center => 0.5f,
                Align.FlexEnd => 1,
                _ => 0,
            };
            var margin = item.Element.ResolvedStyle[container.IsRow ? P.MarginTop : P.MarginLeft].Number;
            item.CrossPosition = offset + margin + (thickness - item.CrossMargins - item.Cross) * share;
        }

        return thickness;
    }
}
