/*
 * Gives the colour of a secondary structure type, with a fallback colour for types that the table
 * lacks. The constructor copies the caller's table, and the indexer reads only that copy. Default
 * is a ready table in which the listed nucleic types share one colour.
 */
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes.Colors;
using static Tavrel.Domain.Models.SecondaryStructureType;

namespace Tavrel.Adapter.Display;

public sealed class SecondaryStructureColors(
    HexColor defaultColor,
    IReadOnlyDictionary<SecondaryStructureType, HexColor> colors
)
{
    /// <summary>
    /// Must stay above Default: static initializers run in textual order, and Default's would
    /// otherwise read this field before it is set.
    /// </summary>
    private static readonly HexColor NucleicColor = new(0xAE00FE);

    private readonly Dictionary<SecondaryStructureType, HexColor> _colors = new(colors);

    public static SecondaryStructureColors Default { get; } =
        new(
            HexColor.White,
            new Dictionary<SecondaryStructureType, HexColor>
            {
                [Loop] = HexColor.White,
                [Turn] = new(0x00B266),
                [AlphaHelix] = new(0xFF0080),
                [Strand] = new(0xFFC800),
                [BetaBridge] = new(0x6080FF),
                [Helix3] = new(0xA00080),
                [Helix5] = new(0x600080),
                [Bend] = new(0x66D8C9),
                [Nucleic_Single] = NucleicColor,
                [Nucleic_Double] = NucleicColor,
                [Nucleic_Helix] = NucleicColor,
                [Nucleic_StemLoop] = NucleicColor,
                [Nucleic_PseudoKnot] = NucleicColor,
                [Nucleic_Bulge] = NucleicColor,
                [Nucleic_HairpinLoop] = NucleicColor,
                [Nucleic_InternalLoop] = NucleicColor,
                [Nucleic_MultiLoop] = NucleicColor,
            }
        );

    /// <summary>
    /// With Default, Strand gives 0xFFC800, and an unlisted type gives white, the same as Loop.
    /// </summary>
    public HexColor this[SecondaryStructureType key] => _colors.GetValueOrDefault(key, defaultColor);
}
