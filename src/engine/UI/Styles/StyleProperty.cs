/*
 * Numbers the style properties so that a style can be an array of StyleValue indexed by property,
 * and supplies the initial values. The grouping turns questions about a property into range
 * checks: the first 12 members are inherited, and FontFamily to ColumnGap affect the layout. A
 * member that is added or moved must therefore land in the right group. StyleResolver starts each
 * restyle from the initial values and copies the parent's inherited prefix over them.
 */
namespace Tavrel.Engine.UI;

/// <summary>
/// The longhand style properties. The order matters: they are grouped by what a change invalidates, and sides and
/// corners follow each other clockwise.
/// </summary>
public enum StyleProperty : byte
{
    // Inherited
    Color,
    AccentColor,
    Visibility,
    TextAlign,

    // Inherited, and change the layout
    FontFamily,
    FontSize,
    FontWeight,
    FontStyle,
    LineHeight,
    LetterSpacing,
    WhiteSpace,
    Hyphens,

    // Change the layout
    Display,
    Position,
    /// <summary>
    /// InitialValue gives Auto to the whole run from Top to MaxHeight, so a member placed inside it
    /// starts as Auto too.
    /// </summary>
    Top,
    Right,
    Bottom,
    Left,
    Width,
    Height,
    MinWidth,
    MinHeight,
    MaxWidth,
    MaxHeight,
    MarginTop,
    MarginRight,
    MarginBottom,
    MarginLeft,
    PaddingTop,
    PaddingRight,
    PaddingBottom,
    PaddingLeft,
    BorderTopWidth,
    BorderRightWidth,
    BorderBottomWidth,
    BorderLeftWidth,
    FlexDirection,
    FlexWrap,
    FlexGrow,
    FlexShrink,
    FlexBasis,
    JustifyContent,
    AlignItems,
    AlignSelf,
    RowGap,
    ColumnGap,

    // Change the picture only
    Overflow,
    TextOverflow,
    VerticalAlign,
    Opacity,
    BackgroundColor,
    BackgroundImage,
    BackgroundSize,
    BorderTopColor,
    BorderRightColor,
    BorderBottomColor,
    BorderLeftColor,
    BorderTopLeftRadius,
    BorderTopRightRadius,
    BorderBottomRightRadius,
    BorderBottomLeftRadius,
    OutlineWidth,
    OutlineColor,
    BoxShadow,
    TranslateX,
    TranslateY,
    Rotate,
    ScaleX,
    ScaleY,

    // Change nothing by themselves
    Transition,
    /// <summary>
    /// Has to stay last, since Count is derived from it.
    /// </summary>
    TransitionDuration,
}

internal static class StyleProperties
{
    public const int Count = (int)StyleProperty.TransitionDuration + 1;
    public const int InheritedCount = (int)StyleProperty.Display;

    /// <summary>
    /// Enum.GetValues returns the members in ascending order and they run from 0 without gaps, so
    /// each value lands at its property's own index.
    /// </summary>
    internal static readonly StyleValue[] InitialValues = [.. Enum.GetValues<StyleProperty>().Select(InitialValue)];

    public static ReadOnlySpan<StyleValue> Initial => InitialValues;

    public static bool IsInherited(this StyleProperty property) => property < StyleProperty.Display;

    /// <summary>
    /// Overlaps IsInherited: FontSize passes both tests, Color only the other and Width only this
    /// one.
    /// </summary>
    public static bool AffectsLayout(this StyleProperty property) =>
        property is >= StyleProperty.FontFamily and < StyleProperty.Overflow;

    /// <summary>
    /// Keyword properties without an arm here fall through to 0, whose bits StyleValue.As reads as
    /// the enum's first member. An Auto TransitionDuration makes TransitionRunner use the matching
    /// rule's duration.
    /// </summary>
    private static StyleValue InitialValue(StyleProperty property) =>
        property switch
        {
            StyleProperty.Color or StyleProperty.AccentColor => StyleValue.Of(SkiaSharp.SKColors.White),
            StyleProperty.FontSize => 14,
            StyleProperty.FontWeight => 400,
            StyleProperty.Opacity or StyleProperty.ScaleX or StyleProperty.ScaleY => 1,
            (>= StyleProperty.Top and <= StyleProperty.MaxHeight)
            or StyleProperty.FlexBasis
            or StyleProperty.FlexShrink
            or StyleProperty.LineHeight
            or StyleProperty.TransitionDuration => Length.Auto,
            StyleProperty.BackgroundColor
            or StyleProperty.OutlineColor
            or (>= StyleProperty.BorderTopColor and <= StyleProperty.BorderLeftColor) => StyleValue.Of(
                SkiaSharp.SKColors.Empty
            ),
            StyleProperty.BackgroundSize => StyleValue.Keyword(ImageFit.Contain),
            _ => 0,
        };
}
