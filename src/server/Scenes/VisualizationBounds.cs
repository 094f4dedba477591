using Tavrel.Domain.Scenes;
using Tavrel.GraphQLClient;
using Tavrel.Server.Hosting;

namespace Tavrel.Server.Scenes;

/// <summary>
/// What a component and its styles may hold when they are stored: sizes and widths in ranges wider than the menus make,
/// colours of a byte a channel, and counts of components and colours that people use.
/// </summary>
internal static class VisualizationBounds
{
    /// <summary>Sizes and bond widths: the styles make 0.05 to 1.</summary>
    public const double MaxScale = 100;

    /// <summary>Each way, for the ends of a colour ramp: past the values of any property that atoms or ligands carry.</summary>
    public const double MaxRampValue = 1e9;

    /// <summary>A palette's colours, and the atom ranges that a colouring gives colours of their own.</summary>
    public const int MaxColours = 4096;

    /// <summary>What a call adds; the default components of an entry come a few at a time.</summary>
    public const int MaxComponentsPerCall = 200;

    /// <summary>Each is drawn, and read with the scene, by every member.</summary>
    public const int MaxComponentsPerScene = 2000;

    /// <exception cref="ApiError">The call would make the scene hold more components than it may, or brings too many.</exception>
    public static void RequireRoom(Scene scene, int adding)
    {
        if (adding > MaxComponentsPerCall)
            throw ApiError.BadRequest(
                $"A call may add at most {MaxComponentsPerCall} components; this one adds {adding}."
            );
        if (adding > 0 && scene.GetComponents().Count + adding > MaxComponentsPerScene)
            throw ApiError.BadRequest(
                $"A scene may hold at most {MaxComponentsPerScene} components. Delete some of its {scene.GetComponents().Count} first."
            );
    }

    /// <exception cref="ApiError">A size, a width, a colour or a count that a scene may not store.</exception>
    public static VisualizationModelInput Checked(VisualizationModelInput style)
    {
        Scale(style.Size.Scale, "A style's size");
        Scale(style.BondScale, "A style's bond width");
        Scale(style.GapScale, "A style's dash gap");
        if (style.Opacity is { } opacity)
            StoredRanges.Within(opacity, 0, 1, "A style's opacity");
        var coloring = style.Coloring;
        foreach (
            var (end, what) in new[]
            {
                (coloring.RampMin, "A colour ramp's start"),
                (coloring.RampMax, "A colour ramp's end"),
            }
        )
            if (end is { } value)
                StoredRanges.Within(value, -MaxRampValue, MaxRampValue, what);
        if (coloring.Colors?.Length > MaxColours || coloring.ColorRanges?.Length > MaxColours)
            throw ApiError.BadRequest($"A colouring may have at most {MaxColours} colours.");
        foreach (var colour in (coloring.Colors ?? []).Concat(coloring.ColorRanges?.Select(range => range.Color) ?? []))
            Colour(colour);
        if (coloring.UniformColor is { } uniform)
            Colour(uniform);
        return style;
    }

    private static void Scale(double? scale, string what)
    {
        if (scale is { } value)
            StoredRanges.Within(value, 0, MaxScale, what);
    }

    private static void Colour(HexColorModelInput colour) => StoredRanges.Colour(colour.Value, "A style's colour");
}
