namespace Tavrel.Engine.UI;

// Style sheets spell these members in kebab case. The first member of each is the initial value.

public enum DisplayMode
{
    Flex,
    None,
}

public enum Visibility
{
    Visible,
    Hidden,
}

public enum Positioning
{
    Relative,
    Absolute,
}

public enum Overflow
{
    Visible,
    Hidden,
}

public enum FlexDirection
{
    Column,
    Row,
    ColumnReverse,
    RowReverse,
}

public enum FlexWrap
{
    Nowrap,
    Wrap,
}

public enum Justify
{
    FlexStart,
    Center,
    FlexEnd,
    SpaceBetween,
    SpaceAround,
    SpaceEvenly,
}

public enum Align
{
    Auto,
    Stretch,
    FlexStart,
    Center,
    FlexEnd,
}

public enum TextAlign
{
    Left,
    Center,
    Right,
}

public enum VerticalAlign
{
    Middle,
    Top,
    Bottom,
}

public enum WhiteSpace
{
    Normal,
    Nowrap,
}

/// <summary>Auto ends a line that breaks inside a word with a hyphen.</summary>
public enum Hyphens
{
    Manual,
    Auto,
}

public enum TextOverflow
{
    Clip,
    Ellipsis,
}

public enum FontFamily
{
    SansSerif,
    Monospace,
    Icons,
}

public enum FontStyle
{
    Normal,
    Italic,
}

internal enum ImageFit
{
    Contain,
    Cover,
    Stretch,
}

internal enum Easing
{
    Ease,
    Linear,
    EaseIn,
    EaseOut,
    EaseInOut,
}

/// <summary>What a style sheet's pseudo-classes test.</summary>
[Flags]
public enum ElementStates
{
    None = 0,
    Hover = 1,
    Active = 2,
    Focus = 4,
    FocusVisible = 8,
    Checked = 16,
    Disabled = 32,
    Enabled = 64,
    Root = 128,
    FirstChild = 256,
    LastChild = 512,
}
