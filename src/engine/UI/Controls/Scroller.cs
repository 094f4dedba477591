/*
 * Draws a scroll bar and turns drags along it into an offset. SetRange takes the sizes of viewport
 * and content and derives from them the highest value, the thumb's share of the bar and whether
 * the bar is displayed. A drag and a value set from outside both end in the Value setter, which
 * clamps, places the thumb and raises ValueChanged if the value is a new one. Before SetRange has
 * found an overflow HighValue is 0, so a value set earlier becomes 0.
 */
using System.Numerics;

namespace Tavrel.Engine.UI;

/// <summary>A scroll bar. Its value is the scroll offset along its axis.</summary>
public sealed class Scroller : Element
{
    private const float ShortestThumb = 24;

    private readonly Element _thumb;
    private readonly bool _isVertical;
    private float _visibleShare = 1;
    private float _grip;

    internal Scroller(bool isVertical)
    {
        _isVertical = isVertical;
        AddClass("ui-scroller");
        Style.Display = DisplayMode.None;
        _thumb = AddPart(new Element { Pickable = false }, "ui-scroller__thumb");
        On<GeometryChangedEvent>(_ => PlaceThumb());
        On<PointerDownEvent>(OnPointerDown);
        On<PointerMoveEvent>(Follow);
    }

    public event Action<float>? ValueChanged;

    /// <summary>How far the content reaches beyond the viewport; 0 when it fits.</summary>
    public float HighValue { get; private set; }

    /// <summary>From 0 to <see cref="HighValue"/>.</summary>
    public float Value
    {
        get;
        set
        {
            value = Math.Clamp(value, 0, HighValue);
            if (field == value)
                return;
            field = value;
            PlaceThumb();
            ValueChanged?.Invoke(value);
        }
    }

    /// <summary>
    /// A bar of 200 with a visible share of 0.25 gets a thumb of 50. A share of 0.05 would give 10
    /// and is raised to 24. A bar of 16 caps the thumb at 16, which leaves no travel.
    /// </summary>
    private float ThumbLength =>
        Math.Min(Math.Max(MathF.Round(Along(Layout.Size) * _visibleShare), ShortestThumb), Along(Layout.Size));
    private float Travel => Along(Layout.Size) - ThumbLength;
    private float ThumbStart => HighValue > 0 ? MathF.Round(Travel * Value / HighValue) : 0;

    internal void SetRange(float viewport, float content)
    {
        HighValue = Math.Max(content - viewport, 0);
        _visibleShare = HighValue > 0 ? viewport / content : 1;
        Style.Display = HighValue > 0 ? null : DisplayMode.None;
        // HighValue must be set by now, because the setter clamps to it. The setter returns early
        // when the value stays the same, so the thumb is placed once more below for its new
        // length.
        Value = Math.Min(Value, HighValue);
        PlaceThumb();
    }

    private float Along(Vector2 vector) => _isVertical ? vector.Y : vector.X;

    private void PlaceThumb()
    {
        _thumb.Style.Set(_isVertical ? StyleProperty.Height : StyleProperty.Width, ThumbLength);
        _thumb.Style.Translate = (_isVertical ? Vector2.UnitY : Vector2.UnitX) * ThumbStart;
    }

    private void OnPointerDown(PointerDownEvent e)
    {
        var onThumb = Along(e.LocalPosition) - ThumbStart;
        // A press on the thumb keeps its distance from the thumb's start, so the thumb does not
        // jump. A press elsewhere takes the middle, and Follow then centres the thumb there.
        _grip = onThumb >= 0 && onThumb <= ThumbLength ? onThumb : ThumbLength / 2;
        CapturePointer(e.PointerId);
        Follow(e);
    }

    private void Follow(PointerEvent e)
    {
        // Without travel the division below would be by zero. With a travel of 150, a HighValue of
        // 600 and a grip of 10, a pointer at 85 gives 75 / 150 * 600 = 300.
        if (HasPointerCapture(e.PointerId) && Travel > 0)
            Value = (Along(e.LocalPosition) - _grip) / Travel * HighValue;
    }
}
