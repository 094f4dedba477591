/*
 * Builds each legend line by line through Line, so that every entry has the same form.
 */
using Tavrel.Adapter.Display;
using Tavrel.Domain.Scenes.Colors;

namespace Tavrel.Infrastructure.Representations.Popups;

/// <summary>Rich texts that explain colours: a coloured dot before each meaning.</summary>
internal static class Legend
{
    /// <summary>
    /// The position sets one flag at most: Donor, at 1, sets just the second, and Default, at 4,
    /// sets none.
    /// </summary>
    public static string HydrogenBonding { get; } =
        string.Join(
            '\n',
            new[] { "Acceptor", "Donor", "Hydrophobic", "Aromatic", "Default" }.Select(
                (role, i) => Line(HydrogenBondingColors.Default.GetColor(i == 0, i == 1, i == 2, i == 3), role)
            )
        );

    public static string Electrostatic(float min, float max)
    {
        // White stands for the midpoint: ends of -2 and 6 give 2.
        return string.Join('\n', At(HexColor.Red, min), At(HexColor.White, (min + max) / 2), At(HexColor.Blue, max));

        static string At(HexColor color, float potential) =>
            Line(color, FormattableString.Invariant($"{potential, 4}"));
    }

    public static string Line(HexColor color, string meaning) => $"<color={color.ToRichText()}>●</color> {meaning}";
}
