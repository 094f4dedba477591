using Tavrel.Engine.Input;

namespace Tavrel.Engine.UI;

public sealed partial class Panel
{
    public IClipboard Clipboard { get; set; } = new MemoryClipboard();
    public Element? FocusedElement { get; private set; }

    /// <summary>Whether a text field has the keyboard, so that the host must not take keys as shortcuts.</summary>
    public bool IsEditingText => FocusedElement is TextField;

    /// <summary>Takes the focus away, as when the user presses somewhere outside this panel.</summary>
    public void Blur() => SetFocus(null, byKeyboard: false);

    /// <summary>A press landed elsewhere: in the scene, or on another panel that takes the focus.</summary>
    public event Action? PressedOutside;

    /// <summary>Tells the panel that a press landed elsewhere.</summary>
    public void PressOutside() => PressedOutside?.Invoke();

    /// <returns>Whether the key was used.</returns>
    public bool KeyDown(Key key, KeyModifiers modifiers = default)
    {
        var e = new KeyDownEvent(key, modifiers);
        (FocusedElement ?? Root).Send(e);
        if (e.IsPropagationStopped)
            return true;
        if (key == Key.Tab)
            return MoveFocus(backwards: modifiers.HasFlag(KeyModifiers.Shift));
        if (key != Key.Escape || FocusedElement is null)
            return false;
        Blur();
        return true;
    }

    public void TextInput(string text) => FocusedElement?.Send(new TextInputEvent(text));

    internal void SetFocus(Element? element, bool byKeyboard)
    {
        if (element == FocusedElement || element is { Focusable: false } or { IsEnabledInHierarchy: false })
            return;
        var previous = FocusedElement;
        FocusedElement = element;
        previous?.SetState(ElementStates.Focus | ElementStates.FocusVisible, false);
        element?.SetState(ElementStates.Focus | (byKeyboard ? ElementStates.FocusVisible : 0), true);
        previous?.Send(new FocusLostEvent());
        if (FocusedElement == element)
            element?.Send(new FocusGainedEvent());
    }

    private bool MoveFocus(bool backwards)
    {
        var stops = Root.SelfAndDescendants()
            .Where(element => element is { Focusable: true, IsEnabledInHierarchy: true } && IsShown(element))
            .ToList();
        if (stops.Count == 0)
            return false;
        if (backwards)
            stops.Reverse();
        var next = stops[(stops.IndexOf(FocusedElement!) + 1) % stops.Count];
        SetFocus(next, byKeyboard: true);
        next.Ancestor<ScrollView>()?.ScrollTo(next);
        return true;
    }
}
