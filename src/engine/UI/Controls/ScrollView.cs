using System.Numerics;

namespace Tavrel.Engine.UI;

public enum ScrollMode
{
    Vertical,
    Horizontal,
    VerticalAndHorizontal,
}

/// <summary>Shows a part of content that is larger than itself. Scrolling moves the content without a new layout.</summary>
public class ScrollView : Element
{
    private const int LinesPerNotch = 4;

    public ScrollView()
    {
        AddClass("ui-scroll-view");
        Viewport = AddPart(new Element(), "ui-scroll-view__viewport");
        ContentContainer = new Element();
        ContentContainer.AddClass("ui-scroll-view__content");
        Viewport.Add(ContentContainer);
        VerticalScroller = AddPart(new Scroller(isVertical: true), "ui-scroller--vertical");
        HorizontalScroller = AddPart(new Scroller(isVertical: false), "ui-scroller--horizontal");

        VerticalScroller.ValueChanged += MoveContent;
        HorizontalScroller.ValueChanged += MoveContent;
        Viewport.On<GeometryChangedEvent>(_ => UpdateRanges());
        ContentContainer.On<GeometryChangedEvent>(_ => UpdateRanges());
        On<WheelEvent>(OnWheel);
    }

    public Element Viewport { get; }
    public override Element ContentContainer { get; }
    public Scroller VerticalScroller { get; }
    public Scroller HorizontalScroller { get; }

    /// <summary>Pixels per line; a notch of the wheel is several lines.</summary>
    public float MouseWheelScrollSize { get; set; } = 18;

    /// <summary>The share of its speed that coasting content keeps after a second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    public ScrollMode Mode
    {
        get;
        set
        {
            field = value;
            SetClass("ui-scroll-view--horizontal", value == ScrollMode.Horizontal);
            SetClass("ui-scroll-view--both", value == ScrollMode.VerticalAndHorizontal);
            UpdateRanges();
        }
    }

    /// <summary>Clamped to what the last layout allows.</summary>
    public Vector2 ScrollOffset
    {
        get => new(HorizontalScroller.Value, VerticalScroller.Value);
        set => (HorizontalScroller.Value, VerticalScroller.Value) = (value.X, value.Y);
    }

    /// <summary>Scrolls as little as it takes to show an element of the content.</summary>
    public void ScrollTo(Element element) =>
        Reveal(element.WorldBounds.Translate(-ContentContainer.WorldBounds.Position));

    /// <param name="area">In the content's coordinates.</param>
    internal void Reveal(Rect area) =>
        ScrollOffset = Vector2.Min(
            area.Position,
            Vector2.Max(ScrollOffset, area.Position + area.Size - Viewport.Layout.Size)
        );

    private void MoveContent(float _) => ContentContainer.Style.Translate = -Vector2.Round(ScrollOffset);

    private void UpdateRanges()
    {
        // A view that is hidden for a while keeps its place.
        if (Viewport.IsCollapsed)
            return;
        var (viewport, content) = (Viewport.Layout, ContentContainer.Layout);
        VerticalScroller.SetRange(viewport.Height, Mode == ScrollMode.Horizontal ? 0 : content.Height);
        HorizontalScroller.SetRange(viewport.Width, Mode == ScrollMode.Vertical ? 0 : content.Width);
        Viewport.SetClass("ui-scroll-view__viewport--beside-bar", VerticalScroller.HighValue > 0);
        Viewport.SetClass("ui-scroll-view__viewport--above-bar", HorizontalScroller.HighValue > 0);
    }

    private void OnWheel(WheelEvent e)
    {
        var before = ScrollOffset;
        var delta = VerticalScroller.HighValue > 0 ? e.Delta : new Vector2(e.Delta.X + e.Delta.Y, 0);
        ScrollOffset += delta * MouseWheelScrollSize * LinesPerNotch;
        if (ScrollOffset != before)
            e.StopPropagation();
    }
}
