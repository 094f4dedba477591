using Tavrel.Engine.UI;

namespace Tavrel.Infrastructure.UI;

/// <summary>A label in one of the typographic variants. When it is cut short, its tooltip gives the whole text.</summary>
public class TavoText : Label
{
    public enum TextVariant
    {
        Body,
        Title,
        Header1,
        Header2,
        Caption,
    }

    public const string ClassName = "tavo-text";
    public const string EllipsesClassName = "tavo-text-ellipses";

    public TavoText()
    {
        AddClass(ClassName);
        TooltipTrigger.Attach(this, TooltipText);
    }

    public TavoText(string text)
        : this() => Text = text;

    public TextVariant Variant
    {
        get;
        set
        {
            RemoveClass(VariantClass(field));
            field = value;
            SetClass(VariantClass(value), value != TextVariant.Body);
        }
    }

    public bool EllipsesOverflow
    {
        get => HasClass(EllipsesClassName);
        set => SetClass(EllipsesClassName, value);
    }

    /// <summary>Takes effect when the pointer next enters.</summary>
    public string? RealTooltip { get; set; } = "";

    private static string VariantClass(TextVariant variant) => $"{ClassName}--{variant.ToString().ToLowerInvariant()}";

    private string? TooltipText()
    {
        var extra = string.IsNullOrEmpty(RealTooltip) || RealTooltip == Text ? null : RealTooltip;
        if (!IsElided)
            return extra;

        // The tooltip reads tags, also where this label does not.
        var whole = EnableRichText ? Text : RichText.Escape(Text);
        return extra is null ? whole : $"{whole}\n\n{extra}";
    }
}
