using System.Numerics;
using SkiaSharp;

namespace Tavrel.Engine.UI;

/// <summary>An element that shows a text.</summary>
public class Label : Element
{
    private string _text = "";
    private TextLayout? _unbounded;
    private TextLayout? _bounded;

    public Label() { }

    public Label(string text) => _text = text;

    /// <summary>Null is taken as the empty text.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public virtual string Text
    {
        get => _text;
        set
        {
            if (_text == (value ??= ""))
                return;
            _text = value;
            OnTextChanged();
        }
    }

    /// <summary>Whether the tags of <see cref="RichText"/> are obeyed.</summary>
    public bool EnableRichText
    {
        get;
        set
        {
            field = value;
            OnTextChanged();
        }
    } = true;

    /// <summary>Whether the text is shown cut short, with an ellipsis.</summary>
    public bool IsElided => Shown.IsElided;

    /// <summary>The text as it is set in the content box.</summary>
    internal TextLayout Shown => Set(ContentRect.Width);

    /// <summary>The top left corner of <see cref="Shown"/>.</summary>
    internal Vector2 TextOrigin
    {
        get
        {
            var share = ResolvedStyle[StyleProperty.VerticalAlign].As<VerticalAlign>() switch
            {
                VerticalAlign.Top => 0,
                VerticalAlign.Bottom => 1,
                _ => 0.5f,
            };
            return ContentRect.Position + new Vector2(0, MathF.Floor((ContentRect.Height - Shown.Size.Y) * share));
        }
    }

    internal override bool HasContent => _text.Length > 0 || base.HasContent;

    internal override Rect ContentExtent
    {
        get
        {
            if (_text.Length == 0)
                return default;
            var (origin, size) = (TextOrigin, Shown.Size);
            var overhang = Math.Max(size.X - ContentRect.Width, 0);

            // Accents, italics and raised text reach beyond their line.
            return new Rect(origin.X - overhang, origin.Y, ContentRect.Width + 2 * overhang, size.Y).Inflate(
                ResolvedStyle.FontSize / 4
            );
        }
    }

    private TextStyle TextStyle => ResolvedStyle.Text with { RichText = EnableRichText };

    /// <summary>The size that any text would have in this label's style.</summary>
    public Vector2 MeasureText(string text, float maxWidth = float.PositiveInfinity) =>
        new TextLayout(text, TextStyle, maxWidth).Size;

    internal override Vector2 MeasureContent(float maxWidth) => _text.Length == 0 ? default : Set(maxWidth).Size;

    internal override void PaintContent(SKCanvas canvas)
    {
        base.PaintContent(canvas);
        Shown.Draw(canvas, TextOrigin, ResolvedStyle.Color);
    }

    private void OnTextChanged()
    {
        InvalidateLayout();
        Repaint();
    }

    private TextLayout Set(float maxWidth)
    {
        var style = TextStyle;
        if (_unbounded is null || _unbounded.Text != _text || _unbounded.Style != style)
            (_unbounded, _bounded) = (new TextLayout(_text, style), null);
        if (float.IsInfinity(maxWidth) || (style.Align == TextAlign.Left && _unbounded.Size.X <= maxWidth))
            return _unbounded;
        return _bounded?.MaxWidth == maxWidth ? _bounded : _bounded = new TextLayout(_text, style, maxWidth);
    }
}
