/*
 * Keeps the values set on one element in a sparse dictionary, where a missing key means that the
 * property is not set here. The typed properties are views of it: getters read through Get and
 * return null for a missing key, while setters convert their value and end in Store. Store
 * invalidates the owner's style only when the value really changes, so assigning the same value at
 * every frame triggers no restyling.
 */
using System.Numerics;
using SkiaSharp;
using P = Tavrel.Engine.UI.StyleProperty;

namespace Tavrel.Engine.UI;

/// <summary>An element's own style, which wins over every style sheet. Null hands a property back to the sheets.</summary>
public sealed class InlineStyle
{
    private readonly Element _owner;

    internal InlineStyle(Element owner) => _owner = owner;

    /// <summary>
    /// Change entries through Store; a direct write would leave the owner's style valid and the
    /// change unnoticed.
    /// </summary>
    internal Dictionary<P, StyleValue> Values { get; } = [];

    public DisplayMode? Display
    {
        get => Get(P.Display)?.As<DisplayMode>();
        set => SetKeyword(P.Display, value);
    }
    public Visibility? Visibility
    {
        get => Get(P.Visibility)?.As<Visibility>();
        set => SetKeyword(P.Visibility, value);
    }
    public Positioning? Position
    {
        get => Get(P.Position)?.As<Positioning>();
        set => SetKeyword(P.Position, value);
    }
    public Length? Left
    {
        get => Get(P.Left)?.Length;
        set => Set(P.Left, value);
    }
    public Length? Top
    {
        get => Get(P.Top)?.Length;
        set => Set(P.Top, value);
    }
    public Length? Width
    {
        get => Get(P.Width)?.Length;
        set => Set(P.Width, value);
    }
    public Length? Height
    {
        get => Get(P.Height)?.Length;
        set => Set(P.Height, value);
    }
    public Length? MaxWidth
    {
        get => Get(P.MaxWidth)?.Length;
        set => Set(P.MaxWidth, value);
    }

    public Length? MaxHeight
    {
        get => Get(P.MaxHeight)?.Length;
        set => Set(P.MaxHeight, value);
    }
    public Length? MarginTop
    {
        get => Get(P.MarginTop)?.Length;
        set => Set(P.MarginTop, value);
    }
    public float? Opacity
    {
        get => Get(P.Opacity)?.Number;
        // The cast turns the number into a pixel length and keeps null as null; the getter reads
        // back just the number.
        set => Set(P.Opacity, (Length?)value);
    }
    public Rgba? Color
    {
        get => Get(P.Color)?.Color.ToRgba();
        set => Set(P.Color, value);
    }
    public Rgba? BackgroundColor
    {
        get => Get(P.BackgroundColor)?.Color.ToRgba();
        set => Set(P.BackgroundColor, value);
    }

    /// <summary>The colour of all four borders.</summary>
    public Rgba? BorderColor
    {
        // The top border answers for all four, so sides set separately through Set do not show
        // here.
        get => Get(P.BorderTopColor)?.Color.ToRgba();
        set
        {
            // Relies on the four border colours being declared consecutively, from top to left.
            for (var side = P.BorderTopColor; side <= P.BorderLeftColor; side++)
                Set(side, value);
        }
    }

    /// <summary>The image stays its owner's, who clears it here before disposing it.</summary>
    public SKImage? BackgroundImage
    {
        get => Get(P.BackgroundImage)?.Reference as SKImage;
        // Null must remove the entry: a stored null object would still count as a value of the
        // element's own.
        set => Store(P.BackgroundImage, value is null ? null : StyleValue.Object(value));
    }

    /// <summary>Moves the element, in layout pixels, without a new layout.</summary>
    public Vector2? Translate
    {
        // Both halves must be set; with only one of them the result is null.
        get => Get(P.TranslateX) is { } x && Get(P.TranslateY) is { } y ? new Vector2(x.Number, y.Number) : null;
        set
        {
            Set(P.TranslateX, (Length?)value?.X);
            Set(P.TranslateY, (Length?)value?.Y);
        }
    }

    /// <summary>Degrees, clockwise about the centre.</summary>
    public float? Rotate
    {
        get => Get(P.Rotate)?.Number;
        set => Set(P.Rotate, (Length?)value);
    }

    public float? Scale
    {
        // Reads the horizontal factor only, which the setter keeps equal to the vertical one.
        get => Get(P.ScaleX)?.Number;
        set
        {
            Set(P.ScaleX, (Length?)value);
            Set(P.ScaleY, (Length?)value);
        }
    }

    /// <summary>Replaces the duration of every transition that the style sheets give the element.</summary>
    public float? TransitionDurationMs
    {
        get => Get(P.TransitionDuration)?.Number;
        set => Set(P.TransitionDuration, (Length?)value);
    }

    /// <summary>Sets any property that is a length or a plain number.</summary>
    public void Set(P property, Length? value) => Store(property, value is { } length ? length : default(StyleValue?));

    public void Set(P property, Rgba? value) =>
        Store(property, value is { } color ? StyleValue.Of(color.ToSkia()) : null);

    internal void Store(P property, StyleValue? value)
    {
        // A missing entry compares equal to null, so clearing a property that is not set returns
        // here too.
        if (Get(property) == value)
            return;
        if (value is { } stored)
            Values[property] = stored;
        else
            Values.Remove(property);
        _owner.InvalidateStyle();
    }

    /// <summary>
    /// The nullable type is spelled out because a plain default would take the type StyleValue and
    /// yield a zeroed value instead of null.
    /// </summary>
    private StyleValue? Get(P property) => Values.TryGetValue(property, out var value) ? value : default(StyleValue?);

    private void SetKeyword<T>(P property, T? keyword)
        where T : struct, Enum => Store(property, keyword is { } value ? StyleValue.Keyword(value) : null);
}
