/*
 * Checks colour blending, palette lookup and the equality of colorings against worked values.
 * Colours are compared as rich text, so a rounding change of one step in a channel fails a test.
 * Palettes are read in two ways: a float index reads a gradient, an int index picks a colour and
 * wraps.
 */
using Tavrel.Domain.Scenes.Colors;

namespace Tavrel.Domain.Tests.Scenes;

public sealed class ColorTests
{
    /// <summary>
    /// Red (hue 0) and blue (hue 240) meet at 300, magenta, not at 120, green. Half of 255 is 127.5
    /// and truncates to 7F. White adds no hue of its own: halfway to blue, lightness 0.75 and
    /// saturation 0.5 give 9F9FDF. At t = 0 the conversion and truncation may still cost a step, 44
    /// to 43, and t = -1 acts as 0.
    /// </summary>
    [Theory]
    [InlineData(0xFF0000, 0x0000FF, 0.5f, "#FF00FF")]
    [InlineData(0x0000FF, 0xFF0000, 0.5f, "#FF00FF")]
    [InlineData(0xFF0000, 0x00FF00, 0.5f, "#FFFF00")]
    [InlineData(0xFFFFFF, 0x000000, 0.5f, "#7F7F7F")]
    [InlineData(0xFFFFFF, 0x0000FF, 0.5f, "#9F9FDF")]
    [InlineData(0x44CB63, 0x44CB63, 0, "#43CB62")]
    [InlineData(0xCC003D, 0x000000, -1, "#CC003D")]
    public void BlendingTakesTheShortWayRoundAndTruncates(int from, int to, float t, string expected) =>
        Assert.Equal(expected, HexColor.Interpolate(new HexColor(from), new HexColor(to), t).ToRichText());

    /// <summary>
    /// Values below 0 and NaN read the cold end, and values above 1 the warm end.
    /// </summary>
    [Theory]
    [InlineData(-1, "#0000FF")]
    [InlineData(float.NaN, "#0000FF")]
    [InlineData(0.25f, "#7F7FFF")]
    [InlineData(0.6f, "#EFDBDB")]
    [InlineData(2, "#FF0000")]
    public void APaletteReadsAsAGradient(float t, string expected) =>
        Assert.Equal(expected, Palette.ColdToWarm[t].ToRichText());

    [Fact]
    public void APaletteReadByIndexWrapsRound()
    {
        Assert.Equal(HexColor.Blue, Palette.Rainbow[9]);
        Assert.Equal(HexColor.Blue, Palette.Rainbow[-9]);
        // int.MinValue has no positive counterpart, so wrapping through Math.Abs would throw here.
        Assert.Equal(HexColor.Blue, Palette.Rainbow[int.MinValue]);
    }

    [Fact]
    public void ColoringsCompareAndHashByContent()
    {
        static Coloring[] Distinct(float rampMin) =>
            [
                Coloring.Uniform(HexColor.Red),
                Coloring.Uniform(HexColor.Blue),
                Coloring.EnumeratedColors([HexColor.Red]),
                Coloring.EnumeratedColors([HexColor.Blue]),
                Coloring.ElementType(null),
                Coloring.ElementType(Coloring.ChainInstance),
                Coloring.SecondaryStructure,
                Coloring.ResidueType,
                Coloring.HydrogenBonding,
                Coloring.AtomSerial,
                Coloring.BFactor,
                Coloring.Occupancy,
                Coloring.ChainName,
                Coloring.ChainInstance,
                Coloring.ModelInstance,
                Coloring.ElectrostaticDensity(rampMin, 1),
                Coloring.ElectrostaticDensity(-1.0001f, 1),
            ];

        // -1 and -1.000005 must be equal and hash alike, while -1.0001 in the same list must stay
        // different.
        Equality.HoldsOnlyPairwise(Distinct(-1), Distinct(-1.000005f));
        // An element coloring may hold another coloring, such as ChainInstance, but not a second
        // element coloring.
        Assert.Throws<ArgumentException>(() => Coloring.ElementType(Coloring.ElementType(null)));
    }
}
