/*
 * Lists the themes and turns a chosen one into the path under which Skybox keeps its palette. A
 * key from the settings goes through Resolve and then GetMaterialPath, which rewrites the theme's
 * snake-case resource name in Pascal case.
 */
namespace Tavrel.Infrastructure.Environments;

/// <summary>The skies that the user can choose from, and the names of their resources.</summary>
public static class SkyboxThemeCatalog
{
    public const string DefaultKey = "default";

    public readonly record struct Theme(
        string Key,
        string DisplayName,
        string DarkResourcePath,
        string LightResourcePath
    );

    /// <summary>
    /// The default must stay first, as Resolve falls back on the first entry.
    /// </summary>
    public static IReadOnlyList<Theme> Themes { get; } =
    [
        new(DefaultKey, "Default", "Skybox/skybox-dark", "Skybox/skybox-light"),
        Pair("arctic_cyan", "Arctic Cyan"),
        Pair("aurora_green", "Aurora Green"),
        Pair("black_white", "Black & White"),
        Pair("gold_orange", "Gold Orange"),
        Pair("island", "Island"),
        new("pure_black", "Pure Black", "Skybox/Themes/pure_black", "Skybox/Themes/pure_black"),
    ];

    /// <summary>An unknown key gives the default theme.</summary>
    public static Theme Resolve(string key) => Themes.FirstOrDefault(theme => theme.Key == key, Themes[0]);

    /// <summary>
    /// For the dark island theme, "Skybox/Themes/island_dark" becomes
    /// "Skybox/Themes/SkyboxIslandDark". The default theme is named by hand, because its hyphenated
    /// resource would not split at underscores.
    /// </summary>
    public static string GetMaterialPath(Theme theme, bool dark)
    {
        var texture = dark ? theme.DarkResourcePath : theme.LightResourcePath;
        var nameStart = texture.LastIndexOf('/') + 1;
        var name = theme.Key == DefaultKey ? (dark ? "Dark" : "Light") : ToPascalCase(texture[nameStart..]);
        return $"{texture[..nameStart]}Skybox{name}";
    }

    /// <summary>
    /// Dropping empty parts keeps part[0] in range. The invariant upper case gives "Island" in
    /// every culture, where Turkish rules would dot the capital and miss the palette.
    /// </summary>
    public static string ToPascalCase(string snake) =>
        string.Concat(
            snake
                .Split('_', StringSplitOptions.RemoveEmptyEntries)
                .Select(part => char.ToUpperInvariant(part[0]) + part[1..])
        );

    private static Theme Pair(string key, string displayName) =>
        new(key, displayName, $"Skybox/Themes/{key}_dark", $"Skybox/Themes/{key}_light");
}
