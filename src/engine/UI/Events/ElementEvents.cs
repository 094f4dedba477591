using Tavrel.Engine.Input;

namespace Tavrel.Engine.UI;

public sealed class AttachedEvent() : UIEvent(EventRoute.Target);

/// <summary>Sent while the element is still on the panel that it leaves.</summary>
public sealed class DetachedEvent() : UIEvent(EventRoute.Target);

/// <summary>The layout moved or resized the element. Hiding it, or an ancestor, collapses it to an empty rectangle.</summary>
public sealed class GeometryChangedEvent(Rect newRect) : UIEvent(EventRoute.Target)
{
    public Rect NewRect => newRect;
}

public sealed class TransitionEndEvent(StyleProperty property) : UIEvent
{
    public StyleProperty Property => property;
}

public sealed class FocusGainedEvent : UIEvent;

public sealed class FocusLostEvent : UIEvent;

/// <summary>A key went down, or repeats. Stopping the event marks the key as used.</summary>
public sealed class KeyDownEvent(Key key, KeyModifiers modifiers) : UIEvent
{
    public Key Key => key;
    public KeyModifiers Modifiers => modifiers;
}

public sealed class TextInputEvent(string text) : UIEvent
{
    public string Text => text;
}

/// <summary>The user confirmed what a field holds.</summary>
public sealed class SubmitEvent : UIEvent;

/// <summary>A control on a panel took a new value.</summary>
public sealed class ChangeEvent<T>(T newValue) : UIEvent
{
    public T NewValue => newValue;
}

/// <summary>The user edited a field's text, whether or not it has become the value yet.</summary>
public sealed class TextEditedEvent : UIEvent;
