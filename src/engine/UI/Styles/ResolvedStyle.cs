using P = Tavrel.Engine.UI.StyleProperty;

namespace Tavrel.Engine.UI;

/// <summary>An element's style as the panel's last update resolved it, running transitions included.</summary>
public sealed class ResolvedStyle
{
    // Many elements are made long before they are first styled, and some never are: until then they all share the
    // initial values. Once styled, an element shares the values of those styled alike, and has a copy of its own only
    // while a value of its own differs from theirs: a transition's, or one set from code.
    private StyleValue[] _values = StyleProperties.InitialValues;
    private bool _isOwn;

    // While the cascade sets the values that it found shared: the properties set to them, which are not written.
    private StyleValue[]? _adopting;
    private UInt128 _adopted;

    internal ResolvedStyle() { }

    internal ReadOnlySpan<StyleValue> Values => _values;

    internal void Set(P property, StyleValue value)
    {
        if (_adopting is not null && _adopting[(int)property] == value)
        {
            _adopted |= UInt128.One << (int)property;
            return;
        }

        if (!_isOwn)
            (_values, _isOwn) = ([.. _values], true);
        _values[(int)property] = value;
    }

    /// <summary>Before the cascade sets the values that elements styled alike share.</summary>
    internal void Adopting(StyleValue[] shared) => (_adopting, _adopted) = (shared, UInt128.Zero);

    /// <summary>Once the cascade has set every value that differs.</summary>
    /// <param name="isWhole">Whether every value is now the cascade's, with no transition holding one back.</param>
    internal void Adopted(bool isWhole)
    {
        if (_adopting is not { } shared)
            return;
        _adopting = null;
        if (isWhole)
        {
            (_values, _isOwn) = (shared, false);
            return;
        }

        for (var index = 0; index < shared.Length; index++)
        {
            if ((_adopted & (UInt128.One << index)) != UInt128.Zero)
                Set((P)index, shared[index]);
        }
    }

    /// <summary>Offers the values that the cascade has set to the elements styled alike.</summary>
    internal void Share()
    {
        if (_isOwn && SharedStyles.Offer(_values))
            _isOwn = false;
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
