namespace Tavrel.Engine.UI;

/// <summary>The base of the input controls: an optional label, then the part that is operated.</summary>
public abstract class Field : Element
{
    /// <summary>On every field.</summary>
    public const string BaseClassName = "ui-field";

    protected Field(string className)
    {
        AddClass(BaseClassName);
        AddClass(className);
        Focusable = true;
        LabelElement = AddPart(new Label { Pickable = false }, "ui-field__label");
        Input = AddPart(new Element { Pickable = false }, className + "__input");
        Label = "";
    }

    public Label LabelElement { get; }
    public Element Input { get; }

    public string Label
    {
        get => LabelElement.Text;
        set => SetOptionalText(LabelElement, value);
    }

    /// <summary>An empty text takes no room, not even a gap.</summary>
    private protected static void SetOptionalText(Label label, string text)
    {
        label.Text = text;
        label.Style.Display = string.IsNullOrEmpty(text) ? DisplayMode.None : null;
    }
}
