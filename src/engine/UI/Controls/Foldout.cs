/*
 * A click on the header flips Value, whose setter runs SetValueWithoutNotify to store the flag,
 * set the checked state and show or hide the content.
 */
namespace Tavrel.Engine.UI;

/// <summary>A heading that shows and hides the content under it. Its value is true while it is expanded.</summary>
public class Foldout : Element, IValueControl<bool>
{
    private const string ChevronRight = "\uea61";

    private readonly Label _title = new() { Pickable = false };
    private bool _value;

    public Foldout()
    {
        AddClass("ui-foldout");
        var arrow = new Label(ChevronRight) { Pickable = false };
        arrow.AddClass("ui-foldout__arrow");
        _title.AddClass("ui-foldout__title");
        Header = AddPart(new Button(), "ui-foldout__header");
        Header.Add(arrow);
        Header.Add(_title);
        Header.Clicked += () => Value = !Value;
        ContentContainer = AddPart(new Element(), "ui-foldout__content");
        // Starts expanded, and must follow the creation of ContentContainer, whose style it
        // writes.
        SetValueWithoutNotify(true);
    }

    public Button Header { get; }
    public override Element ContentContainer { get; }

    public string Text
    {
        get => _title.Text;
        set => _title.Text = value;
    }

    public bool Value
    {
        get => _value;
        set => this.SetValueAndNotify(value);
    }

    public void SetValueWithoutNotify(bool value)
    {
        // SetValueAndNotify reads Value back after this call to tell whether it changed.
        _value = value;
        SetState(ElementStates.Checked, value);
        // Expanded sets null, not a display mode of its own.
        ContentContainer.Style.Display = value ? null : DisplayMode.None;
    }
}
