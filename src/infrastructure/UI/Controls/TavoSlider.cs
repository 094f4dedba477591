/*
 * Shows a slider's value as a filled bar, a tick at the bar's end and, in the number variants, a
 * readout. A new value comes in through SetValueWithoutNotify, which lets the base store it and
 * then has UpdateDisplay redraw from Percent and Value. Pointer events on the input element go a
 * separate way, to Highlight, which keeps the inside and pressed flags and sets the active
 * classes.
 */
using System.Globalization;
using Tavrel.Engine.UI;

namespace Tavrel.Infrastructure.UI;

/// <summary>A slider with a filled bar, optional icons at its ends and an optional number.</summary>
public class TavoSlider : Slider
{
    public enum SliderVariant
    {
        Default,
        NumberInt,
        NumberFloat,
    }

    /// <summary>
    /// The test is strict: at 98 percent the bar's right corners are square, at 98.5 they get the
    /// radius.
    /// </summary>
    private const float RoundEndAbovePercent = 98;
    private const float RoundEndRadius = 7;

    private readonly TavoIcon _firstIcon = new();
    private readonly TavoIcon _secondIcon = new();
    private readonly Element _bar;
    private readonly Element _tick;
    private readonly Label _readout;
    private bool _isInside;
    private bool _isDown;

    public TavoSlider()
    {
        AddClass("slider");
        _firstIcon.AddClass("slider__icon__first");
        _secondIcon.AddClass("slider__icon__second");
        _bar = Input.AddChild(new Element { Name = "slider-bar", Pickable = false }, "slider-bar");
        _tick = Input.AddChild(new Element { Name = "slider-tick", Pickable = false }, "slider-tick");
        _readout = this.AddChild(new Label { Name = "slider-number__value" }, "slider-number__value");
        Input.On<PointerEnterEvent>(_ => Highlight(true, _isDown));
        Input.On<PointerLeaveEvent>(_ => Highlight(false, _isDown));
        Input.On<PointerDownEvent>(_ => Highlight(_isInside, true), EventPhase.Capture);
        // The pressed state ends with the capture, so a drag that leaves the slider keeps its
        // highlight.
        Input.On<PointerCaptureLostEvent>(_ => Highlight(_isInside, false));
        // Assigned although it is the enum's zero value, because the setter is what adds the
        // class.
        Variant = SliderVariant.Default;
        UpdateDisplay();
    }

    /// <summary>The number changes its form with the next value.</summary>
    public SliderVariant Variant
    {
        get;
        set
        {
            field = value;
            SetClass("slider-default", value == SliderVariant.Default);
            SetClass("slider-number-int", value == SliderVariant.NumberInt);
            SetClass("slider-number-float", value == SliderVariant.NumberFloat);
        }
    }

    [LayoutName("icon-first")]
    public string IconNameFirst
    {
        get => _firstIcon.Icon;
        set
        {
            _firstIcon.Icon = value;
            // The icon joins the tree here, so a slider whose icon is never set has no element for
            // it.
            Insert(0, _firstIcon);
        }
    }

    [LayoutName("icon-second")]
    public string IconNameSecond
    {
        get => _secondIcon.Icon;
        set
        {
            _secondIcon.Icon = value;
            Add(_secondIcon);
        }
    }

    public override void SetValueWithoutNotify(float value)
    {
        // The base goes first, since UpdateDisplay reads the value it stores.
        base.SetValueWithoutNotify(value);
        UpdateDisplay();
    }

    private void UpdateDisplay()
    {
        var radius = Percent > RoundEndAbovePercent ? RoundEndRadius : 0;
        _bar.Style.Set(StyleProperty.BorderTopRightRadius, radius);
        _bar.Style.Set(StyleProperty.BorderBottomRightRadius, radius);
        _bar.Style.Width = _tick.Style.Left = Length.Percent(Percent);
        // With one decimal, 2.34 reads "2.3", and -0.04 rounds to zero and reads "0" without a
        // sign. Whole numbers round halves to even, so 2.5 reads "2" and 3.5 reads "4".
        _readout.Text = Variant switch
        {
            SliderVariant.NumberFloat => Value.ToString("0.#;-0.#;0", CultureInfo.InvariantCulture),
            SliderVariant.NumberInt => ((long)MathF.Round(Value)).ToString(CultureInfo.InvariantCulture),
            _ => "",
        };
    }

    private void Highlight(bool isInside, bool isDown)
    {
        (_isInside, _isDown) = (isInside, isDown);
        _bar.SetClass("slider-bar__active", isInside || isDown);
        _tick.SetClass("slider-tick__active", isInside || isDown);
    }
}
