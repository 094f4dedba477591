/*
 * Shows a box with an optional text and flips a bool when clicked. The click sets Value, while
 * SetValueWithoutNotify stores the state and marks the element.
 */
namespace Tavrel.Engine.UI;

/// <summary>A check box with a text after it.</summary>
public class Toggle : Field, IValueControl<bool>
{
    private bool _value;

    public Toggle()
        : base("ui-toggle")
    {
        Box.AddClass("ui-toggle__box");
        TextElement.AddClass("ui-toggle__text");
        Input.Add(Box);
        Input.Add(TextElement);
        Text = "";
        Clickable.Attach(this, () => Value = !Value);
    }

    public Element Box { get; } = new() { Pickable = false };
    public Label TextElement { get; } = new() { Pickable = false };

    public string Text
    {
        get => TextElement.Text;
        set => SetOptionalText(TextElement, value);
    }

    public bool Value
    {
        get => _value;
        set => this.SetValueAndNotify(value);
    }

    public virtual void SetValueWithoutNotify(bool value)
    {
        // The sole write to _value, paired with the Checked state so that styling cannot disagree
        // with it.
        _value = value;
        SetState(ElementStates.Checked, value);
    }
}
