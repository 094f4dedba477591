using System.Numerics;
using System.Runtime.CompilerServices;
using Tavrel.Engine.UI;

namespace Tavrel.Infrastructure.UI;

// Floating elements are absolutely positioned and moved by their translation. Lengths are layout pixels.
public static partial class MenuDetailUtils
{
    /// <summary>On a root that grows to hold its floating elements instead of pushing them inside.</summary>
    public const string AllowOverflowClassName = "allow-overflow";

    private const float TargetGap = 2;
    private const float PanelMargin = 10;

    private sealed record PopupBounds(Rect Root, Dictionary<Element, Rect> Floating);

    private static readonly ConditionalWeakTable<Element, PopupBounds> PopupBoundsByRoot = [];
    private static readonly ConditionalWeakTable<Element, IDisposable> PendingPlacements = [];

    /// <summary>The element's box in the layout pixels of its root.</summary>
    public static Rect WorldBoundInPixels(Element element)
    {
        var root = GetRootElement(element);
        var scale = root.WorldBounds.Width > 0 ? root.Layout.Width / root.WorldBounds.Width : 1;
        return element.WorldBounds.Translate(-root.WorldBounds.Position).Transform(Matrix3x2.CreateScale(scale));
    }

    /// <summary>Puts a floating element beside a target, once its own width is known if that matters.</summary>
    public static void PositionAt(Element element, Element target, EPopupPosition position)
    {
        CancelPendingPlacement(element);
        if (element.Layout.Width == 0 && position is EPopupPosition.Left or EPopupPosition.UnderLeft)
        {
            PlaceOnceLaidOut(element, () => PositionAt(element, target, position));
            return;
        }

        var (width, size) = (element.Layout.Width, target.Layout.Size);
        var offset = position switch
        {
            EPopupPosition.Left => new Vector2(-width - TargetGap, 0),
            EPopupPosition.Right => new Vector2(size.X + TargetGap, 0),
            EPopupPosition.UnderLeft => new Vector2(size.X - width, size.Y + TargetGap),
            _ => new Vector2(0, size.Y + TargetGap),
        };
        MoveTo(element, WorldBoundInPixels(target).Position + offset);
    }

    /// <summary>
    /// Puts a floating element right of a container, level with a target inside it, and past any column of controls
    /// (marked <paramref name="columnClass"/>) that stands right beside the container at that height.
    /// </summary>
    public static void PositionBeside(Element element, Element target, Element container, string columnClass)
    {
        CancelPendingPlacement(element);
        var (outer, inner) = (WorldBoundInPixels(container), WorldBoundInPixels(target));
        var x = outer.Right + TargetGap;
        var columns = GetRootElement(container)
            .SelfAndDescendants()
            .Where(column => column.HasClass(columnClass) && column.IsVisible())
            .Select(WorldBoundInPixels)
            .Where(column => column.Y < inner.Bottom && inner.Y < column.Bottom)
            .OrderBy(column => column.X);
        foreach (var column in columns)
            if (column.X < x + ColumnNearness && column.Right > x)
                x = column.Right + TargetGap;
        MoveTo(element, new Vector2(x, inner.Y));
    }

    /// <summary>How far right of a list a column of controls may begin and still count as standing beside it.</summary>
    private const float ColumnNearness = 48;

    /// <summary>Puts a floating element in the middle of a container, no wider than the container.</summary>
    public static void CenterIn(Element element, Element container)
    {
        CancelPendingPlacement(element);
        CenterIn(element, container, mayRewrap: true);
    }

    private static void CenterIn(Element element, Element container, bool mayRewrap)
    {
        if (element.Layout.Width == 0)
        {
            PlaceOnceLaidOut(element, () => CenterIn(element, container, mayRewrap));
            return;
        }

        // A wider one would stand out of the container that it masks, against the panel's edge.
        var room = MathF.Max(container.Layout.Width - 2 * PanelMargin, 0);
        element.Style.MaxWidth = room;
        var size = element.Layout.Size with { X = MathF.Min(element.Layout.Width, room) };
        MoveTo(element, WorldBoundInPixels(container).Position + (container.Layout.Size - size) / 2);

        // Narrowed, its text wraps anew and it grows taller, which only the next layout tells. Once: one that cannot
        // narrow further would wait for ever.
        if (mayRewrap && element.Layout.Width > room)
            PlaceOnceLaidOut(element, () => CenterIn(element, container, mayRewrap: false));
    }

    /// <summary>Keeps a floating element on its panel, by moving it or by growing a root that allows overflow.</summary>
    public static void PreventPanelClipping(Element element, GeometryChangedEvent change)
    {
        var root = GetRootElement(element);
        if (change.NewRect.IsEmpty)
        {
            if (PopupBoundsByRoot.TryGetValue(root, out var bounds) && bounds.Floating.Remove(element))
                RecalculateRootSize(root);
            return;
        }

        var origin = RestingPlace(element);
        var (position, size) = (origin + element.Style.Translate.GetValueOrDefault(), change.NewRect.Size);
        var grows = root.HasClass(AllowOverflowClassName);
        if (!grows)
        {
            var room = root.ContentRect;
            if (size.X > room.Width + 2 * PanelMargin)
                element.Style.Width = size.X = room.Width - 2 * PanelMargin;
            position = Vector2.Min(position, room.Position + room.Size - size - new Vector2(PanelMargin));
        }
        else if (root.Style.MaxHeight is { Unit: LengthUnit.Pixels } limit)
            position.Y = MathF.Min(position.Y, limit.Value - size.Y);

        // A panel draws nothing above or left of its corner.
        position = Vector2.Max(position, Vector2.Zero);
        element.Style.Translate = position - origin;
        if (grows)
            Track(root, element, new Rect(position.X, position.Y, size.X, size.Y));
    }

    /// <summary>Makes a root just large enough for its floating elements, or gives its size back to the style sheet.</summary>
    public static void RecalculateRootSize(Element root)
    {
        if (PopupBoundsByRoot.TryGetValue(root, out var bounds) && bounds.Floating.Count > 0)
        {
            var union = bounds.Floating.Values.Aggregate(bounds.Root, (all, each) => all.Union(each));
            SetLeastSize(root, union.Width, union.Height);
            return;
        }

        PopupBoundsByRoot.Remove(root);
        SetLeastSize(root, null, null);
    }

    // Only a least size, because the menu itself may grow while a popup or a tooltip is open.
    private static void SetLeastSize(Element root, Length? width, Length? height)
    {
        root.Style.Set(StyleProperty.MinWidth, width);
        root.Style.Set(StyleProperty.MinHeight, height);
    }

    private static void Track(Element root, Element element, Rect area)
    {
        var floating = PopupBoundsByRoot.GetValue(root, _ => new PopupBounds(WorldBoundInPixels(root), [])).Floating;
        if (!floating.ContainsKey(element))
        {
            element
                .Observe<GeometryChangedEvent>()
                .Where(change => change.NewRect.IsEmpty)
                .AsUnitObservable()
                .Merge(element.Observe<DetachedEvent>().AsUnitObservable())
                .Take(1)
                .Where(_ => floating.Remove(element))
                .Subscribe(_ => RecalculateRootSize(root));
        }

        floating[element] = area;
        RecalculateRootSize(root);
    }

    /// <summary>Where a floating element of that size stands now, in its root's layout pixels, before the next layout.</summary>
    internal static Rect PlacedBounds(Element element, Vector2 size)
    {
        var position = RestingPlace(element) + element.Style.Translate.GetValueOrDefault();
        return new Rect(position.X, position.Y, size.X, size.Y);
    }

    /// <summary>Where a floating element is in its root without a translation.</summary>
    private static Vector2 RestingPlace(Element element) =>
        element.Parent is { } parent ? WorldBoundInPixels(parent).Position + parent.ContentRect.Position : Vector2.Zero;

    private static void MoveTo(Element element, Vector2 position)
    {
        element.Style.Translate = Vector2.Round(position - RestingPlace(element));

        // The clipping guard listens for geometry changes, and a translation is none.
        element.RequestGeometryEvent();
    }

    // A placement asked for later replaces one still waiting for a layout, which would move the element back.
    private static void PlaceOnceLaidOut(Element element, Action place)
    {
        CancelPendingPlacement(element);
        PendingPlacements.Add(
            element,
            element
                .Observe<GeometryChangedEvent>()
                .Where(change => change.NewRect.Width > 0)
                .Take(1)
                .Subscribe(change =>
                {
                    PendingPlacements.Remove(element);
                    place();
                    PreventPanelClipping(element, change);
                })
        );
    }

    private static void CancelPendingPlacement(Element element)
    {
        if (PendingPlacements.TryGetValue(element, out var pending))
        {
            PendingPlacements.Remove(element);
            pending.Dispose();
        }
    }
}
