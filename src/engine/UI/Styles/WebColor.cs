/*
 * Picks one reader by the first or last character of the text, and a null from that reader fails
 * the parse without trying another.
 */
using System.Globalization;
using SkiaSharp;

namespace Tavrel.Engine.UI;

/// <summary>Colours as style sheets and rich text write them.</summary>
public static class WebColor
{
    /// <summary>Reads #RGB, #RGBA, #RRGGBB, #RRGGBBAA, rgb(), rgba() and the colour names of CSS.</summary>
    public static bool TryParse(string text, out SKColor color)
    {
        var parsed =
            text.StartsWith('#') ? FromHex(text[1..])
            : text.EndsWith(')') ? FromFunction(text)
            : FromName(text);
        color = parsed.GetValueOrDefault();
        return parsed.HasValue;
    }

    public static Rgba ToRgba(this SKColor color) =>
        new(color.Red / 255f, color.Green / 255f, color.Blue / 255f, color.Alpha / 255f);

    private static SKColor? FromHex(string digits)
    {
        // Doubles each digit of the short forms, so "F80" becomes "FF8800" and then gets an opaque
        // alpha below.
        if (digits.Length is 3 or 4)
            digits = string.Concat(digits.Select(digit => $"{digit}{digit}"));
        if (digits.Length == 6)
            digits += "FF";
        // The digits hold alpha last but SKColor wants it first, so the rotation turns 336699FF
        // into FF336699.
        return digits.Length == 8 && uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var rgba)
            ? new SKColor(uint.RotateRight(rgba, 8))
            : default(SKColor?);
    }

    private static SKColor? FromFunction(string text)
    {
        // A second opening bracket gives a third piece, which fails the pattern.
        if (text[..^1].Split('(') is not ["rgb" or "rgba", var arguments])
            return null;
        // An argument that is no number becomes NaN, so the check below rejects the whole colour.
        var numbers = arguments
            .Split(',')
            .Select(argument =>
                float.TryParse(argument, CultureInfo.InvariantCulture, out var number) ? number : float.NaN
            )
            .ToArray();
        if (numbers.Length is not (3 or 4) || numbers.Any(float.IsNaN))
            return null;
        // Channels are written from 0 to 255 but alpha from 0 to 1, so only the channels are
        // divided.
        return new Rgba(
            numbers[0] / 255,
            numbers[1] / 255,
            numbers[2] / 255,
            numbers.Length == 4 ? numbers[3] : 1
        ).ToSkia();
    }

    private static SKColor? FromName(string name)
    {
        // An unknown name does not throw here; it gives a colour whose IsKnownColor is false.
        var known = System.Drawing.Color.FromName(name.Replace("grey", "gray"));
        return known.IsKnownColor ? new SKColor(known.R, known.G, known.B, known.A) : default(SKColor?);
    }
}
