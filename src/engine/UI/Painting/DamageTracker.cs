using P = Tavrel.Engine.UI.StyleProperty;

namespace Tavrel.Engine.UI;

/// <summary>Keeps every element's <see cref="Element.Extent"/> and finds the area whose picture is out of date.</summary>
internal static class DamageTracker
{
    // Antialiasing and snapping to device pixels reach a little beyond a box.
    private const float Fringe = 1;

    /// <returns>The damaged area in the coordinates of the element's parent.</returns>
    public static Rect Collect(Element element)
    {
        var dirt = element.TakeDirt(Dirt.Paint | Dirt.DescendantPaint);
        if (dirt == Dirt.None)
            return default;

        Rect damage = default,
            extent = default;
        foreach (var child in element.ChildSpan)
        {
            damage = damage.Union(Collect(child));
            extent = extent.Union(child.Extent);
        }

        var style = element.ResolvedStyle;
        var box = new Rect(0, 0, element.Layout.Width, element.Layout.Height);
        var isShown = !element.IsCollapsed && style.Visibility == Visibility.Visible;
        if (style.ClipsChildren)
            (damage, extent) = (damage.Intersect(box), default);
        else if (isShown)
            extent = extent.Union(element.ContentExtent);

        var old = element.Extent;
        element.Extent = isShown ? extent.Union(Decorated(box, style)).Transform(element.ToParent) : default;
        if ((dirt & Dirt.Paint) != 0)
            return old.Union(element.Extent);
        return isShown && !damage.IsEmpty ? damage.Transform(element.ToParent) : default;
    }

    private static Rect Decorated(Rect box, ResolvedStyle style)
    {
        var reach = style[P.OutlineWidth].Number;
        if (style[P.BoxShadow].Reference is BoxShadow shadow)
            reach = Math.Max(reach, shadow.Blur * 1.5f + Math.Max(Math.Abs(shadow.X), Math.Abs(shadow.Y)));
        return box.Inflate(reach + Fringe);
    }
}
