/*
 * Holds a number that can be typed or stepped with two buttons. Typed text, button presses,
 * Increment and Decrement all end in the Value setter, which clamps and decides whether to notify.
 * Changes of the bounds go straight to SetValueWithoutNotify, which clamps, stores and rewrites
 * the text. The stored float is the truth; the field shows it rounded.
 */
using System.Globalization;
using Tavrel.Engine.UI;

namespace Tavrel.Infrastructure.UI;

/// <summary>A number field between a minus and a plus button, which repeat while they are held.</summary>
public class TavoStepper : Element, IValueControl<float>
{
    public const int KeyRepeatInitialDelayMs = 500;
    public const int KeyRepeatIntervalMs = 50;

    private const float RelativeTolerance = 1e-6f;

    private readonly TavoTextField _input = new()
    {
        Name = "stepper__input",
        IsDelayed = true,
        UseClearButton = false,
    };
    private ScheduledAction? _repeat;
    private float _value;

    public TavoStepper()
    {
        AddClass("stepper");
        AddButton("stepper__decrement-button", "minus", Decrement);
        this.AddChild(_input, _input.Name).On<ChangeEvent<string>>(OnTyped);
        AddButton("stepper__increment-button", "plus", Increment);
        SetValueWithoutNotify(0);
    }

    /// <summary>Always within the bounds.</summary>
    public float Value
    {
        get => _value;
        set
        {
            // Clamping comes before the comparison, so a step against a bound stays silent: at 10
            // with MaxValue 10, Increment asks for 11, gets 10, and the difference of 0 is below
            // the tolerance of 0.00001.
            var clamped = Clamp(value);
            if (Math.Abs(clamped - _value) < RelativeTolerance * Math.Max(Math.Abs(clamped), Math.Abs(_value)))
                SetValueWithoutNotify(clamped);
            else
                this.SetValueAndNotify(clamped);
        }
    }

    public float MinValue
    {
        get;
        set
        {
            field = value;
            // Pulls the present value inside the new bound without a notification: 5 becomes 8
            // when MinValue is set to 8.
            SetValueWithoutNotify(_value);
        }
    } = float.MinValue;

    public float MaxValue
    {
        get;
        set
        {
            field = value;
            SetValueWithoutNotify(_value);
        }
    } = float.MaxValue;

    public float StepSize { get; set; } = 1;

    public void SetValueWithoutNotify(float value)
    {
        _value = Clamp(value);

        // Seven digits hide the rounding that repeated steps of 0.1 gather.
        _input.SetValueWithoutNotify(_value.ToString("G7", CultureInfo.InvariantCulture));
    }

    public void Decrement() => Value -= StepSize;

    public void Increment() => Value += StepSize;

    // The bounds are set one by one and may cross meanwhile, which Math.Clamp refuses.
    private float Clamp(float value) => value < MinValue ? MinValue : Math.Min(value, MaxValue);

    private void AddButton(string name, string icon, Action step)
    {
        var button = this.AddChild(
            new TavoButton
            {
                Name = name,
                IconName = icon,
                Variant = TavoButton.ButtonVariant.Secondary,
                Focusable = false,
            },
            name
        );
        button.On<PointerDownEvent>(_ => StartStepping(step), EventPhase.Capture);
        button.On<PointerCaptureLostEvent>(_ => _repeat?.Pause());
    }

    private void StartStepping(Action step)
    {
        // Without this, an earlier repeat could go on beside the new one.
        _repeat?.Pause();
        // A held button steps at once, then after about 500, 550 and 600 ms. The repeat is stored
        // before the first step, so a capture lost during that step can already pause it.
        _repeat = Schedule(step, KeyRepeatInitialDelayMs, KeyRepeatIntervalMs);
        step();
    }

    private void OnTyped(ChangeEvent<string> change)
    {
        change.StopPropagation();
        // NaN is refused here because it compares false with both bounds and would pass through
        // Clamp. Text that is no number is replaced by the last value.
        if (
            float.TryParse(change.NewValue, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            && !float.IsNaN(number)
        )
            Value = number;
        else
            SetValueWithoutNotify(_value);
    }
}
