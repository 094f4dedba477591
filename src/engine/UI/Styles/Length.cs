namespace Tavrel.Engine.UI;

public enum LengthUnit : byte
{
    Pixels,
    Percent,
    Auto,
    MaxContent,

    /// <summary>As a minimum height: what the children need when each that may shrink has shrunk to its own minimum.</summary>
    MinContent,
}

/// <summary>A size or offset in layout pixels, in percent of the parent's content box, or left to the layout.</summary>
public readonly record struct Length(float Value, LengthUnit Unit)
{
    public static Length Auto => new(0, LengthUnit.Auto);

    public static Length Percent(float value) => new(value, LengthUnit.Percent);

    public static implicit operator Length(float pixels) => new(pixels, LengthUnit.Pixels);

    /// <summary>The length in pixels; NaN when it is automatic, or a percentage of an unknown (NaN) whole.</summary>
    internal float Resolve(float whole) =>
        Unit switch
        {
            LengthUnit.Pixels => Value,
            LengthUnit.Percent => whole * Value / 100,
            _ => float.NaN,
        };
}

/// <summary>The four sides of a margin, border or padding, in layout pixels.</summary>
public readonly record struct Edges(float Top, float Right, float Bottom, float Left)
{
    public float Horizontal => Left + Right;
    public float Vertical => Top + Bottom;

    public static Edges operator +(Edges a, Edges b) =>
        new(a.Top + b.Top, a.Right + b.Right, a.Bottom + b.Bottom, a.Left + b.Left);
}
