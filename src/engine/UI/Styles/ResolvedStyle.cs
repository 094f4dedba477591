using P = Tavrel.Engine.UI.StyleProperty;

namespace Tavrel.Engine.UI;

/// <summary>An element's style as the panel's last update resolved it, running transitions included.</summary>
public sealed class ResolvedStyle
{
    // Many elements are made long before they are first styled, and some never are: until then they all share the
    // initial values, and an element has its own copy from its first value that differs.
    private StyleValue[] _values = StyleProperties.InitialValues;

    internal ResolvedStyle() { }

    internal ReadOnlySpan<StyleValue> Values => _values;

    internal void Set(P property, StyleValue value)
    {
        if (_values == StyleProperties.InitialValues)
            _values = [.. _values];
        _values[(int)property] = value;
    }

    public DisplayMode Display => this[P.Display].As<DisplayMode>();
    public Visibility Visibility => this[P.Visibility].As<Visibility>();
    public Rgba Color => this[P.Color].Color.ToRgba();
    public Rgba BackgroundColor => this[P.BackgroundColor].Color.ToRgba();
    public float Opacity => this[P.Opacity].Number;
    public float FontSize => this[P.FontSize].Number;

    /// <summary>Degrees, clockwise.</summary>
    public float Rotate => this[P.Rotate].Number;
    public Edges Margin => Sides(P.MarginTop);
    public Edges Border => Sides(P.BorderTopWidth);
    public Edges Padding => Sides(P.PaddingTop);

    public TextStyle Text =>
        new()
        {
            Family = this[P.FontFamily].As<FontFamily>(),
            Size = FontSize,
            Weight = (int)this[P.FontWeight].Number,
            Italic = this[P.FontStyle].As<FontStyle>() == FontStyle.Italic,
            LineHeight =
                this[P.LineHeight].Unit == LengthUnit.Auto ? null : this[P.LineHeight].Length.Resolve(FontSize),
            LetterSpacing = this[P.LetterSpacing].Number,
            Align = this[P.TextAlign].As<TextAlign>(),
            Wrap = this[P.WhiteSpace].As<WhiteSpace>() == WhiteSpace.Normal,
            Hyphenate = this[P.Hyphens].As<Hyphens>() == Hyphens.Auto,
            Ellipsis = this[P.TextOverflow].As<TextOverflow>() == TextOverflow.Ellipsis,
        };

    internal Edges Inset => Border + Padding;
    internal bool ClipsChildren => this[P.Overflow].As<Overflow>() == Overflow.Hidden;
    internal bool IsAbsolute => this[P.Position].As<Positioning>() == Positioning.Absolute;

    internal ref readonly StyleValue this[P property] => ref _values[(int)property];

    private Edges Sides(P top) =>
        new(this[top].Number, this[top + 1].Number, this[top + 2].Number, this[top + 3].Number);
}
