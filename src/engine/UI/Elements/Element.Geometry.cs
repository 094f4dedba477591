using System.Numerics;
using SkiaSharp;
using P = Tavrel.Engine.UI.StyleProperty;

namespace Tavrel.Engine.UI;

public partial class Element
{
    internal LayoutCache LayoutCache;

    /// <summary>Draws over the element's background and under its children, in its own coordinates.</summary>
    public event Action<SKCanvas>? Painting;

    /// <summary>The border box in the parent's coordinates, from the last layout; empty while not displayed.</summary>
    public Rect Layout { get; internal set; }

    /// <summary>The box inside border and padding, in the element's own coordinates.</summary>
    public Rect ContentRect
    {
        get
        {
            var inset = ResolvedStyle.Inset;
            return new Rect(
                inset.Left,
                inset.Top,
                Math.Max(Layout.Width - inset.Horizontal, 0),
                Math.Max(Layout.Height - inset.Vertical, 0)
            );
        }
    }

    /// <summary>The border box in the panel's coordinates, scrolling and transforms included.</summary>
    public Rect WorldBounds => new Rect(0, 0, Layout.Width, Layout.Height).Transform(ToPanel);

    /// <summary>Whether pointers hit this element. Its children decide for themselves.</summary>
    public bool Pickable { get; set; } = true;

    /// <summary>All that the element and its children draw, in the parent's coordinates.</summary>
    internal Rect Extent { get; set; }

    /// <summary>Whether the last layout found the element, or an ancestor, not displayed.</summary>
    internal bool IsCollapsed { get; set; }

    internal Vector2 Offset =>
        Layout.Position
        + new Vector2(
            ResolvedStyle[P.TranslateX].Length.Resolve(Layout.Width),
            ResolvedStyle[P.TranslateY].Length.Resolve(Layout.Height)
        );

    internal bool IsRotatedOrScaled =>
        ResolvedStyle.Rotate != 0 || ResolvedStyle[P.ScaleX].Number != 1 || ResolvedStyle[P.ScaleY].Number != 1;

    internal Matrix3x2 ToParent =>
        !IsRotatedOrScaled
            ? Matrix3x2.CreateTranslation(Offset)
            : Matrix3x2.CreateScale(ResolvedStyle[P.ScaleX].Number, ResolvedStyle[P.ScaleY].Number, Layout.Size / 2)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(ResolvedStyle.Rotate), Layout.Size / 2)
                * Matrix3x2.CreateTranslation(Offset);

    /// <summary>What <see cref="PaintContent"/> covers, which may stick out of the box.</summary>
    internal virtual Rect ContentExtent => default;

    internal virtual bool HasContent => Painting is not null;

    private Matrix3x2 ToPanel => Parent is null ? ToParent : ToParent * Parent.ToPanel;

    public Vector2 LocalToWorld(Vector2 point) => Vector2.Transform(point, ToPanel);

    public Vector2 WorldToLocal(Vector2 point) =>
        Matrix3x2.Invert(ToPanel, out var inverse) ? Vector2.Transform(point, inverse) : default;

    /// <summary>Asks for the element to be drawn again, as when what <see cref="Painting"/> shows has changed.</summary>
    public void Repaint() => Soil(Dirt.Paint, Dirt.DescendantPaint);

    /// <summary>Has the next layout send a <see cref="GeometryChangedEvent"/>, even if the box stays as it is.</summary>
    public void RequestGeometryEvent()
    {
        _dirt |= Dirt.GeometryEvent;
        InvalidateLayout();
    }

    internal void InvalidateLayout()
    {
        for (var element = this; element is not null; element = element.Parent)
        {
            element._dirt |= Dirt.Layout;
            element.LayoutCache = default;
        }
    }

    /// <summary>The size of the element's own content when it may be as wide as <paramref name="maxWidth"/>.</summary>
    internal virtual Vector2 MeasureContent(float maxWidth) => default;

    internal virtual void PaintContent(SKCanvas canvas) => Painting?.Invoke(canvas);
}
