/*
 * Picks an atom's display colour from its bonding roles; the tests run acceptor, donor,
 * hydrophobic, aromatic, so in the default palette an atom that both accepts and donates is red.
 */
using Tavrel.Domain.Scenes.Colors;

namespace Tavrel.Adapter.Display;

public sealed class HydrogenBondingColors(
    HexColor defaultColor,
    HexColor donorColor,
    HexColor acceptorColor,
    HexColor hydrophobicColor,
    HexColor aromaticColor
)
{
    /// <summary>
    /// One shared palette; an atom without any role gets the grey 0x7D7D7D.
    /// </summary>
    public static HydrogenBondingColors Default { get; } =
        new(
            defaultColor: new(0x7D7D7D),
            donorColor: HexColor.Blue,
            acceptorColor: HexColor.Red,
            hydrophobicColor: HexColor.Green,
            aromaticColor: HexColor.White
        );

    /// <summary>An atom with several roles takes the colour of the first.</summary>
    public HexColor GetColor(bool isAcceptor, bool isDonor, bool isHydrophobic, bool isAromatic) =>
        isAcceptor ? acceptorColor
        : isDonor ? donorColor
        : isHydrophobic ? hydrophobicColor
        : isAromatic ? aromaticColor
        : defaultColor;
}
