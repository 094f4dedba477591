using Tavrel.Engine;

namespace Tavrel.Infrastructure.Display.EntryRendering;

internal static class LabelColors
{
    /// <summary>The luminance at which a text stands out equally from both backgrounds.</summary>
    private const float EvenContrast = 0.17f;

    public static Rgba Text { get; } = Rgba.FromHex(0xE8EBF1);
    public static Rgba Muted { get; } = Rgba.FromHex(0x9AA3B2);
    public static Rgba Panel { get; } = Rgba.FromHex(0x15181E);

    /// <summary>The background that a text of the user's colour reads best on.</summary>
    public static Rgba Behind(Rgba ink) =>
        0.2126f * ink.R * ink.R + 0.7152f * ink.G * ink.G + 0.0722f * ink.B * ink.B < EvenContrast ? Text : Panel;
}
