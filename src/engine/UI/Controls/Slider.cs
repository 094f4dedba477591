/*
 * Lets the user pick a number in a range by dragging a thumb or with the left and right arrow
 * keys. Both set Value, while SetValueWithoutNotify is the one place that writes _value, clamps it
 * and moves the thumb. The pointer handlers sit on Input, whose width stands for the whole range.
 */
using Tavrel.Engine.Input;

namespace Tavrel.Engine.UI;

public class Slider : Field, IValueControl<float>
{
    // The share of the range that an arrow key moves by.
    private const float KeyStep = 0.05f;

    private readonly Element _thumb = new() { Pickable = false };
    private float _value;

    public Slider()
        : base("ui-slider")
    {
        var track = new Element { Pickable = false };
        track.AddClass("ui-slider__track");
        _thumb.AddClass("ui-slider__thumb");
        Input.Add(track);
        Input.Add(_thumb);
        Input.Pickable = true;
        Input.On<PointerDownEvent>(e =>
        {
            Input.CapturePointer(e.PointerId);
            Follow(e);
        });
        Input.On<PointerMoveEvent>(Follow);
        Input.On<PointerCancelEvent>(e => Input.ReleasePointer(e.PointerId));
        On<KeyDownEvent>(OnKeyDown);
    }

    /// <summary>
    /// A new bound clamps the value again and moves the thumb, without a notification even if the
    /// value changes.
    /// </summary>
    public float LowValue
    {
        get;
        set
        {
            field = value;
            SetValueWithoutNotify(_value);
        }
    }

    public float HighValue
    {
        get;
        set
        {
            field = value;
            SetValueWithoutNotify(_value);
        }
    } = 10;

    /// <summary>Always within the range.</summary>
    public float Value
    {
        get => _value;
        set => this.SetValueAndNotify(value);
    }

    /// <summary>Where the value lies in the range, from 0 to 100.</summary>
    protected float Percent =>
        LowValue == HighValue ? 0 : Math.Clamp((_value - LowValue) / (HighValue - LowValue), 0, 1) * 100;

    public virtual void SetValueWithoutNotify(float value)
    {
        // The bounds are sorted because Math.Clamp throws when the minimum exceeds the maximum. A
        // range may thus run backwards: from 10 to 0, the value 2.5 puts the thumb at 75 percent.
        _value = Math.Clamp(value, Math.Min(LowValue, HighValue), Math.Max(LowValue, HighValue));
        _thumb.Style.Left = Length.Percent(Percent);
    }

    private void Follow(PointerEvent e)
    {
        // Lerp does not clamp, so a pointer dragged past an end yields a number outside the range,
        // which the clamp on storing brings back.
        if (Input.HasPointerCapture(e.PointerId) && Input.Layout.Width > 0)
            Value = float.Lerp(LowValue, HighValue, e.LocalPosition.X / Input.Layout.Width);
    }

    private void OnKeyDown(KeyDownEvent e)
    {
        if (e.Key is not (Key.Left or Key.Right))
            return;
        // From 0 to 10 a key moves by 0.5. In a backward range the difference is negative, so
        // Right still moves the thumb to the right.
        Value += (HighValue - LowValue) * (e.Key == Key.Left ? -KeyStep : KeyStep);
        e.StopPropagation();
    }
}
