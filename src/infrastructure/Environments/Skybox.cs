/*
 * Makes a sky out of three colours, looked up by a resource path. Load returns a bare colour when
 * the three are equal, and otherwise fills a gradient shader's material with them. The paths are
 * those that SkyboxThemeCatalog.GetMaterialPath spells, so a theme added there needs its palettes
 * here. Load builds a new sky on each call; EnvironmentManager keeps the results.
 */
using Tavrel.Engine;
using Tavrel.Engine.Drawing;

namespace Tavrel.Infrastructure.Environments;

/// <summary>A procedural sky.</summary>
/// <param name="Horizon">Also what molecules fade into.</param>
/// <param name="Gradient">Null for a plain sky, which costs a software renderer nothing.</param>
public sealed record Skybox(Rgba Horizon, Material? Gradient = null)
{
    /// <summary>
    /// The keys must match the built paths letter for letter. Pure black has a single entry because
    /// its theme names the same resource for dark and light.
    /// </summary>
    private static readonly Dictionary<string, (int Zenith, int Horizon, int Ground)> Palettes = new()
    {
        ["Skybox/SkyboxDark"] = (0x0C0E12, 0x0C0E12, 0x0C0E12),
        ["Skybox/SkyboxLight"] = (0xE4E8EF, 0xE4E8EF, 0xE4E8EF),
        ["Skybox/Themes/SkyboxArcticCyanDark"] = (0x040A12, 0x0F2C38, 0x050C12),
        ["Skybox/Themes/SkyboxArcticCyanLight"] = (0x9CCFE6, 0xE6F6FA, 0xC4DDE6),
        ["Skybox/Themes/SkyboxAuroraGreenDark"] = (0x070818, 0x0E3028, 0x040A0A),
        ["Skybox/Themes/SkyboxAuroraGreenLight"] = (0xA9D9CB, 0xEAF7EC, 0xC6DCCB),
        ["Skybox/Themes/SkyboxBlackWhiteDark"] = (0x060606, 0x242424, 0x0A0A0A),
        ["Skybox/Themes/SkyboxBlackWhiteLight"] = (0xFFFFFF, 0xFFFFFF, 0xFFFFFF),
        ["Skybox/Themes/SkyboxGoldOrangeDark"] = (0x0C0812, 0x38210F, 0x0D0806),
        ["Skybox/Themes/SkyboxGoldOrangeLight"] = (0xF2C795, 0xFDF1DC, 0xE3CBAA),
        ["Skybox/Themes/SkyboxIslandDark"] = (0x050818, 0x1B2648, 0x04141C),
        ["Skybox/Themes/SkyboxIslandLight"] = (0x86BDF0, 0xE9F3F8, 0x7CC8C6),
        ["Skybox/Themes/SkyboxPureBlack"] = (0, 0, 0),
    };

    /// <summary>Behind passthrough, where the room should show.</summary>
    public static Skybox Neutral { get; } = new(Rgba.FromHex(0x2A2C30));

    public static Skybox Load(string materialPath)
    {
        // Throws KeyNotFoundException for a path without a palette.
        var (zenith, horizon, ground) = Palettes[materialPath];
        if (zenith == horizon && horizon == ground)
            return new Skybox(Rgba.FromHex(horizon));

        var gradient = new Material(Shader.Load<Skybox>("Skybox.glsl"));
        gradient.Set("_Zenith", Rgba.FromHex(zenith));
        gradient.Set("_Horizon", Rgba.FromHex(horizon));
        gradient.Set("_Ground", Rgba.FromHex(ground));
        // The horizon is passed on beside the gradient, so that the fading of molecules matches
        // the sky behind them.
        return new Skybox(Rgba.FromHex(horizon), gradient);
    }
}
