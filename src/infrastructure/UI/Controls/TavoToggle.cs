/*
 * Builds a switch from plain elements and keeps its state in one field that the style classes
 * mirror. A click arrives in AcceptClick, which flips Value and then runs the Toggled handlers.
 * Field and classes change together in SetValueWithoutNotify alone, so a new way to set the state
 * has to pass through it.
 */
using Tavrel.Engine.UI;

namespace Tavrel.Infrastructure.UI;

/// <summary>A switch with an icon and a label.</summary>
public class TavoToggle : IconButtonBase, IValueControl<bool>
{
    public const string ClassName = "toggle";
    public const string CheckedClassName = "toggle-checked";
    public const string UncheckedClassName = "toggle-unchecked";
    public const string ToggleNoIconVariantClassName = "toggle--no-icon";
    public const string ToggleNoLabelVariantClassName = "toggle--no-label";
    public const string IconClassName = "tavo-icon";
    public const string ToggleIconClassName = "toggle__icon";
    public const string ToggleLabelClassName = "toggle__label";
    public const string LabelParent = "toggle__label-parent";
    public const string SwitchBackgroundToggleClassName = "toggle__switch-background";
    public const string SwitchToggleClassName = "toggle__switch";

    private readonly CallbackList<Action<bool>> _toggledActions = new("toggle");
    private bool _value;

    public TavoToggle()
        : base(ClassName)
    {
        // Not pickable, like the switch parts below, so the pointer hits the toggle itself.
        var labelParent = this.AddChild(new Element { Pickable = false }, LabelParent);
        labelParent.Add(IconElement);
        labelParent.Add(LabelElement);
        this.AddChild(new Element { Pickable = false }, SwitchBackgroundToggleClassName)
            .AddChild(new Element { Pickable = false }, SwitchToggleClassName);
        // The field is false already, but without this call a new toggle would lack its unchecked
        // class.
        SetValueWithoutNotify(false);
    }

    /// <summary>The new value after each click. A value set by code does not raise it.</summary>
    public event Action<bool>? Toggled
    {
        // Throws on null or a duplicate, whereas removing an unknown handler only logs an error.
        add => _toggledActions.Add(value);
        remove => _toggledActions.Remove(value);
    }

    public bool Value
    {
        get => _value;
        set => this.SetValueAndNotify(value);
    }

    public void SetValueWithoutNotify(bool value)
    {
        _value = value;
        SetClass(UncheckedClassName, !value);
        SetClass(CheckedClassName, value);
        SetClass(SoundClasses.Second, value);
    }

    private protected override bool AcceptClick()
    {
        Value = !Value;
        // Walks the array as it stood at the click, so handlers added or removed meanwhile count
        // from the next one. Value is read anew for each call: if the first handler calls
        // SetValueWithoutNotify(false) after a switch to true, the second receives false.
        foreach (var callback in _toggledActions.Items)
            callback(Value);
        return true;
    }
}
