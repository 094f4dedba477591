using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Tavrel.Engine.UI;

/// <summary>The value of any style property: a length or plain number, a colour, a keyword or an object.</summary>
internal readonly record struct StyleValue(
    StyleValue.Kinds Kind,
    int Bits,
    LengthUnit Unit = default,
    object? Reference = null
)
{
    public enum Kinds : byte
    {
        Length,
        Color,
        Other,
    }

    public float Number => BitConverter.Int32BitsToSingle(Bits);
    public Length Length => new(Number, Unit);
    public SKColor Color => (uint)Bits;

    public static implicit operator StyleValue(Length length) =>
        new(Kinds.Length, BitConverter.SingleToInt32Bits(length.Value), length.Unit);

    public static implicit operator StyleValue(float number) => (Length)number;

    public static StyleValue Of(SKColor color) => new(Kinds.Color, (int)(uint)color);

    public static StyleValue Object(object? reference) =>
        reference is null ? 0 : new StyleValue(Kinds.Other, 0, default, reference);

    public static StyleValue Keyword<T>(T keyword)
        where T : struct, Enum => new(Kinds.Other, Unsafe.BitCast<T, int>(keyword));

    public T As<T>()
        where T : struct, Enum => Unsafe.BitCast<int, T>(Bits);

    // Compared field by field: the generated comparison goes through the default comparer of each enum field, which
    // precompiled code boxes, and a running transition compares in every frame.
    public bool Equals(StyleValue other) =>
        Kind == other.Kind && Bits == other.Bits && Unit == other.Unit && Equals(Reference, other.Reference);

    public override int GetHashCode() => HashCode.Combine((int)Kind, Bits, (int)Unit, Reference);

    public bool CanBlendTo(StyleValue other) =>
        Kind == other.Kind
        && Kind != Kinds.Other
        && Unit < LengthUnit.Auto
        && other.Unit < LengthUnit.Auto
        && (Unit == other.Unit || Bits == 0 || other.Bits == 0);

    public StyleValue BlendTo(StyleValue other, float t) =>
        Kind == Kinds.Color
            ? Of(Blend(Color, other.Color, t))
            : new Length(float.Lerp(Number, other.Number, t), Bits == 0 ? other.Unit : Unit);

    // Weighted by alpha, so that a fade from "transparent" does not pass through black.
    private static SKColor Blend(SKColor a, SKColor b, float t)
    {
        var alpha = float.Lerp(a.Alpha, b.Alpha, t);
        var weight = alpha > 0 ? b.Alpha * t / alpha : 0;
        byte Mix(byte from, byte to) => (byte)MathF.Round(float.Lerp(from, to, weight));
        return new SKColor(Mix(a.Red, b.Red), Mix(a.Green, b.Green), Mix(a.Blue, b.Blue), (byte)MathF.Round(alpha));
    }
}

internal sealed record BoxShadow(float X, float Y, float Blur, SKColor Color);

/// <summary>One entry of the "transition" property; without a property it applies to all. Times are milliseconds.</summary>
internal sealed record TransitionRule(StyleProperty? Property, float Duration, Easing Easing, float Delay);
