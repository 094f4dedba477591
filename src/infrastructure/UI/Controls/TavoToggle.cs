using Tavrel.Engine.UI;

namespace Tavrel.Infrastructure.UI;

/// <summary>A switch with an icon and a label.</summary>
public class TavoToggle : IconButtonBase, IValueControl<bool>
{
    public const string ClassName = "toggle";
    public const string CheckedClassName = "toggle-checked";
    public const string UncheckedClassName = "toggle-unchecked";

    private readonly CallbackList<Action<bool>> _toggledActions = new("toggle");
    private bool _value;

    public TavoToggle()
        : base(ClassName)
    {
        var labelParent = this.AddChild(new Element { Pickable = false }, "toggle__label-parent");
        labelParent.Add(IconElement);
        labelParent.Add(LabelElement);
        this.AddChild(new Element { Pickable = false }, "toggle__switch-background")
            .AddChild(new Element { Pickable = false }, "toggle__switch");
        SetValueWithoutNotify(false);
    }

    /// <summary>The new value after each click. A value set by code does not raise it.</summary>
    public event Action<bool>? Toggled
    {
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
        foreach (var callback in _toggledActions.Items)
            callback(Value);
        return true;
    }
}
