using System.Numerics;
using Tavrel.Engine;
using Tavrel.Engine.Documents;
using Tavrel.Engine.UI;

namespace Tavrel.Infrastructure.Display.EntryRendering;

public sealed partial class AnnotationCard
{
    private const float TextCardMinHeight = 0.7f;
    private const float TextCardMaxHeight = 3.5f;
    private const float SmallestSize = 0.1f;

    // Both for each unit of a note's size.
    private const float TextCardFontSize = 0.5f;
    private const float TextCardMinFontSize = 0.08f;

    private const float LineHeightInEms = 1.25f;
    private const float ShrinkStep = 0.92f;

    private static readonly TextStyle BodyStyle = new() { LineHeight = LineHeightInEms * TextView.LayoutFontSize };

    private readonly TextView _body = new() { Pivot = Vector2.Zero };

    /// <summary>A text that is too long for the card shrinks, and at its smallest is cut short with an ellipsis.</summary>
    /// <param name="targetWidth">Where lines wrap at a size of 1. It grows with the size.</param>
    /// <param name="fitToText">Whether the card is no larger than its text needs.</param>
    public void ShowText(string? text, Rgba color, float size, float targetWidth, bool fitToText)
    {
        ShowOnly(_body.Object, LabelColors.Behind(color));
        _title.Object.Active = false;
        (_body.Text, _body.Color) = (text ?? "", color);

        var area = Typeset(size, targetWidth, fitToText);
        _background.Size = area + new Vector2(2 * Padding);
        _body.Object.LocalPosition = new Vector3(-area.X / 2, area.Y / 2, 0);
    }

    /// <returns>The area that the text is given.</returns>
    private Vector2 Typeset(float size, float targetWidth, bool fitToText)
    {
        size = size > SmallestSize && float.IsFinite(size) ? size : SmallestSize;
        var largest = MathF.Max(TextCardFontSize * size, TextCardMinFontSize);
        var smallest = MathF.Min(TextCardMinFontSize * size, largest);
        var limit = largest / TextCardFontSize * SanitizeTargetWidth(targetWidth);

        (_body.Style, _body.FontSize, _body.MaxWidth) = (BodyStyle, largest, limit);
        var area = fitToText
            ? Vector2.Min(_body.Size, new Vector2(limit, TextCardMaxHeight))
            : new Vector2(limit, Math.Clamp(_body.Size.Y, TextCardMinHeight, TextCardMaxHeight));
        if (_body.Size.Y <= area.Y)
            return area;

        _body.MaxWidth = area.X;
        while (_body.Size.Y > area.Y && _body.FontSize > smallest)
            _body.FontSize = MathF.Max(_body.FontSize * ShrinkStep, smallest);
        if (_body.Size.Y > area.Y)
            _body.Style = BodyStyle with { MaxLines = Math.Max((int)(area.Y / (LineHeightInEms * smallest)), 1) };
        return area;
    }
}
