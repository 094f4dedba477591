namespace Tavrel.Engine.UI;

public class Button : Label
{
    /// <summary>On every button.</summary>
    public const string BaseClassName = "ui-button";

    public Button()
    {
        AddClass(BaseClassName);
        Clickable.Attach(this, OnClicked);
    }

    /// <summary>Raised on pointer-up, before the <see cref="ClickEvent"/> is dispatched.</summary>
    public virtual event Action? Clicked;

    protected virtual void OnClicked() => Clicked?.Invoke();
}
