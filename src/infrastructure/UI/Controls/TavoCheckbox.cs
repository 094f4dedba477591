/*
 * Dresses a toggle with a checkmark icon, classes for its state and size, and a tooltip.
 * SetValueWithoutNotify is where the state classes change, while the Toggled callbacks run from
 * the ChangeEvent, so the look does not depend on a notification.
 */
using Tavrel.Engine.UI;

namespace Tavrel.Infrastructure.UI;

public class TavoCheckbox : Toggle
{
    public enum CheckboxSize
    {
        Default,
        Small,
        Large,
    }

    public const string ClassName = "checkbox";
    public const string CheckedClassName = "checkbox-checked";
    public const string UncheckedClassName = "checkbox-unchecked";
    public const string SmallCheckboxClassName = "checkbox--small";
    public const string LargeCheckboxClassName = "checkbox--large";
    public const string CheckmarkClassName = "checkbox__checkmark";
    public const string CheckboxTextClassName = "checkbox__text";

    private readonly CallbackList<Action<bool>> _toggledActions = new("toggle");
    private readonly TooltipTrigger _tooltipTrigger;

    public TavoCheckbox()
    {
        // The unchecked class is added by hand, as this constructor sets no value that would add
        // it.
        this.AddClasses($"{ClassName} {UncheckedClassName}");
        Box.AddChild(
            new TavoIcon
            {
                Name = CheckmarkClassName,
                Icon = "check",
                Pickable = false,
            },
            CheckmarkClassName
        );
        TextElement.AddClass(CheckboxTextClassName);
        // The callbacks run one after another, and an exception in one keeps those after it from
        // running.
        On<ChangeEvent<bool>>(change => Array.ForEach(_toggledActions.Items, callback => callback(change.NewValue)));
        // The trigger gets a function rather than a text, so that it can read the RealTooltip of
        // the moment.
        _tooltipTrigger = TooltipTrigger.Attach(this, () => RealTooltip);
    }

    /// <summary>Shown also while the box is off, where it says why; a tooltip that is showing changes in place.</summary>
    public string? RealTooltip
    {
        get;
        set
        {
            field = value;
            // Only a tooltip that is already active is shown again, so a new text does not open
            // one by itself.
            if (_tooltipTrigger.IsActive)
                _tooltipTrigger.Show();
        }
    } = "";

    /// <summary>Every notified change of the value, by the user or by code.</summary>
    public event Action<bool>? Toggled
    {
        add => _toggledActions.TryAdd(value);
        remove => _toggledActions.Remove(value);
    }

    public CheckboxSize Size
    {
        get;
        set
        {
            field = value;
            SetClass(SmallCheckboxClassName, value == CheckboxSize.Small);
            SetClass(LargeCheckboxClassName, value == CheckboxSize.Large);
        }
    }

    public override void SetValueWithoutNotify(bool value)
    {
        base.SetValueWithoutNotify(value);
        // The two state classes get opposite values, so a style may rely on just one of them being
        // present.
        SetClass(UncheckedClassName, !value);
        SetClass(CheckedClassName, value);
        SetClass(SoundClasses.Second, value);
    }
}
