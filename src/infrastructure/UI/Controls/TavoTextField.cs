/*
 * Extends a text field with filtering by character set, a clear button and a password mode.
 * Whether the field is a password lives in a style class, while IsMasked says whether its text is
 * hidden at the moment; the action button flips the mask and leaves the mode alone. SetMasked
 * keeps that button's icon and tooltip in step with the mask. The class for an empty field is
 * refreshed on two paths, edits by the user and values set by code. Geometry changes mask a
 * revealed password again once the field is not visible.
 */
using Tavrel.Engine.UI;

namespace Tavrel.Infrastructure.UI;

/// <summary>A text field with a character filter, a clear button and a password mode with a button that shows the text.</summary>
public class TavoTextField : TextField
{
    /// <summary>
    /// All comes first, so a field whose CharacterSet is never set filters nothing.
    /// </summary>
    public enum ECharacterSet
    {
        All,
        Alpha,
        AlphaNumeric,
        Numeric,
        Hexadecimal,
    }

    public const string ClassName = "tavo-text-field";
    public const string EmptyClassName = "empty";
    public const string IsPasswordClassName = "is-password";
    public const string MultilineClassName = "multiline";
    public const string ReadOnlyClassName = "tavo-text-field--read-only";
    public const string ActionButtonClassName = "tavo-text-field__action-button";
    public const string ClearButtonClassName = "tavo-text-field__clear-button";
    public const string ClearButtonName = "ClearButton";
    public const string ShowPasswordIcon = "eye";
    public const string HidePasswordIcon = "eye-off";

    private readonly TavoButton _actionButton;
    private readonly TavoButton _clearButton;

    public TavoTextField()
    {
        this.AddClasses($"{ClassName} {EmptyClassName}");
        _actionButton = AddButton("ActionButton", HidePasswordIcon, ActionButtonClassName, () => SetMasked(!IsMasked));
        _actionButton.SendToBack();
        _clearButton = AddButton(ClearButtonName, "x", $"{ClearButtonClassName} {SoundClasses.Second}", ClearAndFocus);
        _clearButton.RealTooltip = "Clear";
        // Has to follow the creation of the action button, which SetMasked writes to.
        IsPassword = false;
        // AddButton has already put the button in the tree, so this adds just the class.
        UseClearButton = true;
        On<TextEditedEvent>(_ => SetClass(EmptyClassName, Text.Length == 0));
        On<GeometryChangedEvent>(_ => Refresh());
        // The reason is read through the lambda, so one set later is found without attaching
        // again.
        TooltipTrigger.Attach(this, () => ReadOnlyReason);
    }

    /// <summary>
    /// While set, the text can be read, selected and copied but not changed, there is no clear button, and a pointer
    /// on the field is told why.
    /// </summary>
    public string? ReadOnlyReason
    {
        get;
        set
        {
            field = value;
            // Null is what makes the field editable; an empty reason still makes it read-only.
            IsReadOnly = value is not null;
            SetClass(ReadOnlyClassName, value is not null);
        }
    }

    /// <summary>Applies to later values; the present text stays.</summary>
    public ECharacterSet CharacterSet { get; set; }

    [LayoutName("password")]
    public bool IsPassword
    {
        get => HasClass(IsPasswordClassName);
        set
        {
            SetClass(IsPasswordClassName, value);
            // Also runs when the mode does not change, so setting true again hides a password that
            // was being shown.
            ResetIsPasswordInternal();
        }
    }

    public bool UseClearButton
    {
        // The button's place in the tree is the state; there is no separate flag to keep in step.
        get => _clearButton.Parent is not null;
        set
        {
            SetClass("tavo-text-field--clearable", value);
            if (!value)
                _clearButton.RemoveFromParent();
            else if (!UseClearButton)
                Add(_clearButton);
        }
    }

    public bool EnableRichText
    {
        get => TextElement.EnableRichText;
        set => TextElement.EnableRichText = value;
    }

    /// <summary>
    /// Letters and digits are those of Unicode, so Alpha takes "é" and Numeric takes digits of
    /// other scripts, while Hexadecimal is limited to ASCII. Signs, points and spaces belong to
    /// none of the restricted sets.
    /// </summary>
    public static bool IsCharacterAllowed(ECharacterSet set, char character) =>
        set switch
        {
            ECharacterSet.Alpha => char.IsLetter(character),
            ECharacterSet.AlphaNumeric => char.IsLetterOrDigit(character),
            ECharacterSet.Numeric => char.IsDigit(character),
            ECharacterSet.Hexadecimal => char.IsAsciiHexDigit(character),
            _ => true,
        };

    /// <summary>
    /// Drops the characters that do not fit and keeps the rest in order: Numeric turns "-1.5" into
    /// "15".
    /// </summary>
    public static string FilterCharacters(ECharacterSet set, string text) =>
        set == ECharacterSet.All ? text : string.Concat(text.Where(character => IsCharacterAllowed(set, character)));

    public void SetValue(string? newValue) => Value = newValue;

    public void ClearValue() => Value = "";

    /// <summary>Masks a password again that its button has shown.</summary>
    public void ResetIsPasswordInternal() => SetMasked(IsPassword);

    public override void SetValueWithoutNotify(string? value)
    {
        base.SetValueWithoutNotify(value);
        // Judged by Text after the base call and not by the argument, so the class matches what
        // the field holds.
        SetClass(EmptyClassName, Text.Length == 0);
    }

    protected override string Filter(string text) => FilterCharacters(CharacterSet, text);

    private TavoButton AddButton(string name, string icon, string classes, Action onClick)
    {
        var button = new TavoButton
        {
            Name = name,
            IconName = icon,
            Focusable = false,
            Size = TavoButton.ButtonSize.Small,
            Variant = TavoButton.ButtonVariant.Secondary,
        };
        button.Clicked += onClick;
        return this.AddChild(button, classes);
    }

    private void SetMasked(bool masked)
    {
        IsMasked = masked;
        // The icon shows the present state and the tooltip names what a click will do: a masked
        // field has the crossed-out eye and offers "Show password".
        _actionButton.IconName = masked ? HidePasswordIcon : ShowPasswordIcon;
        _actionButton.RealTooltip = masked ? "Show password" : "Hide password";
        _actionButton.SetClass(SoundClasses.Second, !masked);
    }

    private void ClearAndFocus()
    {
        // Setting ReadOnlyReason does not take the button out of the tree, so the click itself has
        // to be refused.
        if (IsReadOnly)
            return;
        ClearValue();
        Focus();
    }

    private void Refresh()
    {
        if (!this.IsVisible())
            ResetIsPasswordInternal();
        // Multiline is copied to its class here and nowhere else in the class, so a change to it
        // shows with the next geometry change.
        SetClass(MultilineClassName, Multiline);
    }
}
