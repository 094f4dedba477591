namespace Tavrel.Domain.Scenes.Colors;

/// <summary>An ordered list of colours, read by index as categories or by fraction as a gradient.</summary>
public sealed class Palette(HexColor[] colors) : IEquatable<Palette>
{
    private readonly HexColor[] _colors = colors;

    public static Palette Rainbow => Parse("8F00FF 4B0082 0000FF 00FF00 FFFF00 FF7F00 FF0000");
    public static Palette ColdToWarm => Parse("0000FF 7F7FFF FFFFFF FF7F7F FF0000");
    public static Palette RedWhiteBlue => Parse("FF0000 FFFFFF 0000FF");

    public static Palette UniqueThirty =>
        Parse(
            "E69F00 56B4E9 CC79A7 E69F00 9933FF 009E73 CC0033 F0E442 3366FF D55E00 999933 0072B2 660066 FFCC00 FF6666 "
                + "66CC99 339999 FF9900 33CC33 FF0033 0066CC 99CC00 FF6699 6600CC 33CCCC FF3300 66FF66 FF99CC 66FFFF FFCC66"
        );

    /// <summary>The ColorBrewer sets Dark2, Set1 and Set2.</summary>
    public static Palette UniqueTwentyFive =>
        Parse(
            "1B9E77 D95F02 7570B3 E7298A 66A61E E6AB02 A6761D 666666 "
                + "E41A1C 377EB8 4DAF4A 984EA3 FF7F00 FFFF33 A65628 F781BF 999999 "
                + "66C2A5 FC8D62 8DA0CB E78AC3 A6D854 FFD92F E5C494 B3B3B3"
        );

    public static Palette UniqueEightPastel => Parse("E9FF99 FFBD92 99F9FF DC99FF FFE999 FF9797 99FFB6 99A2FF");
    public static Palette UniqueLowSaturated =>
        Parse("CBAAFF FF9800 00FDF1 FF8CFF FFC200 00EBFF FF78DA ABE600 42CCFF FF7971 00FB87");

    public IReadOnlyList<HexColor> Colors => _colors;

    /// <summary>Wraps round, and ignores the sign.</summary>
    public HexColor this[int index] => _colors[Math.Abs(index % _colors.Length)];

    /// <summary>The gradient at a fraction, which is clamped to 0..1.</summary>
    public HexColor this[float t]
    {
        get
        {
            if (t >= 1)
                return _colors[^1];

            // A property that has one value throughout normalises to 0/0, which reads as 0.
            var position = (t > 0 ? t : 0) * (_colors.Length - 1);
            var index = (int)position;
            return HexColor.Interpolate(_colors[index], _colors[index + 1], position - index);
        }
    }

    public bool Equals(Palette? other) => other is not null && _colors.AsSpan().SequenceEqual(other._colors);

    public override bool Equals(object? obj) => Equals(obj as Palette);

    public override int GetHashCode() => SequenceHash.Of(_colors);

    private static Palette Parse(string hexColors) =>
        new(Array.ConvertAll(hexColors.Split(' '), hex => new HexColor(Convert.ToInt32(hex, 16))));
}
