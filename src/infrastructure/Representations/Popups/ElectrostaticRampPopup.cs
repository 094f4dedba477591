/*
 * Lets a user edit an electrostatic range as a pair of numbers before anything outside sees it.
 * Open stores the callback and fills both steppers; each later edit passes through SetValues,
 * which writes both ends together. The callback gets the pair when apply is clicked, while cancel
 * just closes.
 */
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.Representations.Popups;

/// <summary>Edits the two ends of an electrostatic ramp. An end that is moved onto the other pushes it ahead.</summary>
internal sealed class ElectrostaticRampPopup
{
    private const float PushDistance = 1;

    private readonly TavoPopup _popup;
    private readonly TavoStepper _minStepper;
    private readonly TavoStepper _maxStepper;
    private Action<float, float>? _onApply;

    public ElectrostaticRampPopup(TavoPopup popup)
    {
        _popup = popup;
        _minStepper = popup.Get<TavoStepper>("min-stepper");
        _maxStepper = popup.Get<TavoStepper>("max-stepper");
        // With ends -5 and 5, raising the lower to 5 makes the upper 6, while raising it to 4
        // leaves the upper alone.
        _minStepper
            .OnValueChanged()
            .Subscribe(min => SetValues(min, min < _maxStepper.Value ? _maxStepper.Value : min + PushDistance));
        _maxStepper
            .OnValueChanged()
            .Subscribe(max => SetValues(max > _minStepper.Value ? _minStepper.Value : max - PushDistance, max));
        popup.Get<TavoButton>("cancel-button").Clicked += Close;
        popup.Get<TavoButton>("apply-button").Clicked += () =>
        {
            _onApply?.Invoke(_minStepper.Value, _maxStepper.Value);
            Close();
        };
    }

    public void Open(Element anchor, float currentMin, float currentMax, Action<float, float> onApply)
    {
        _onApply = onApply;
        SetValues(currentMin, currentMax);
        _popup.TogglePopupAt(anchor, EPopupPosition.Right);
    }

    public void Close() => _popup.ClosePopup();

    /// <summary>The steppers' outer bounds widen to hold the values.</summary>
    public void SetValues(float min, float max)
    {
        _minStepper.MinValue = Math.Min(_minStepper.MinValue, min);
        _maxStepper.MaxValue = Math.Max(_maxStepper.MaxValue, max);
        // Set without notifying, since a notification would run the handlers that call this method
        // again.
        _minStepper.SetValueWithoutNotify(min);
        _maxStepper.SetValueWithoutNotify(max);
    }
}
