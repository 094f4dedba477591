/*
 * Gives a residue's colour by its name, with one fallback colour for the names that the table
 * lacks. The constructor copies the caller's table into a private dictionary, and the indexer
 * reads that copy alone, so a lookup changes nothing. Default holds a ready table of amino acids
 * and nucleotides.
 */
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Scenes.Colors;

namespace Tavrel.Adapter.Display;

/// <summary>Names are matched ignoring case.</summary>
public sealed class ResidueColors(HexColor defaultColor, IReadOnlyDictionary<ResidueName, HexColor> colors)
{
    /// <summary>
    /// Copied under the case-blind comparer: two keys that differ only in case, such as ALA and
    /// ala, make the constructor throw.
    /// </summary>
    private readonly Dictionary<ResidueName, HexColor> _colors = new(colors, new ResidueName.IgnoreCaseComparer());

    /// <summary>
    /// Short and long nucleotide names are separate keys, so A and ADE must be changed together to
    /// stay alike. DA has its own entry and colour.
    /// </summary>
    public static ResidueColors Default { get; } =
        new(
            HexColor.Magenta,
            new Dictionary<ResidueName, HexColor>
            {
                [new("ALA")] = new(0x88E99A),
                [new("ARG")] = new(0x872B83),
                [new("ASN")] = new(0xBCE9FE),
                [new("ASP")] = new(0x2C457D),
                [new("CYS")] = new(0xDBE9A8),
                [new("GLN")] = new(0x115D52),
                [new("GLU")] = new(0x23DBE1),
                [new("GLY")] = new(0xBC0542),
                [new("HIS")] = new(0x2EE52D),
                [new("ILE")] = new(0xE72FC2),
                [new("LEU")] = new(0x5DA13B),
                [new("LYS")] = new(0xE689EB),
                [new("MET")] = new(0x1AA7EE),
                [new("PHE")] = new(0xC0F442),
                [new("PRO")] = new(0x333DCD),
                [new("SER")] = new(0xE9C9FA),
                [new("THR")] = new(0x6524FF),
                [new("TRP")] = new(0xF4D403),
                [new("TYR")] = new(0x723521),
                [new("VAL")] = new(0xFAB899),
                [new("A")] = new(0xFB7810),
                [new("ADE")] = new(0xFB7810),
                [new("C")] = new(0x8489E0),
                [new("CYT")] = new(0x8489E0),
                [new("DA")] = new(0xF3768E),
                [new("DC")] = new(0x6524FF),
                [new("DG")] = new(0xBC0542),
                [new("DT")] = new(0x1AA7EE),
                [new("G")] = new(0xFF2A0D),
                [new("GUA")] = new(0xFF2A0D),
                [new("T")] = new(0x333DCD),
                [new("THY")] = new(0x333DCD),
                [new("U")] = new(0xF4D403),
                [new("URA")] = new(0xF4D403),
            }
        );

    /// <summary>
    /// With Default, ala gives 0x88E99A, and a name not listed gives magenta.
    /// </summary>
    public HexColor this[ResidueName key] => _colors.GetValueOrDefault(key, defaultColor);
}
