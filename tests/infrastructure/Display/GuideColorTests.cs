using Tavrel.Adapter.Display;
using Tavrel.Engine;
using Tavrel.Infrastructure.Environments;

namespace Tavrel.Infrastructure.Tests.Display;

/// <summary>The ligand builder's guides are seen against every sky that the user can choose.</summary>
public sealed class GuideColorTests
{
    /// <summary>The least contrast of a graphic against what lies behind it that reads at a glance.</summary>
    private const double LeastContrast = 3;

    public static TheoryData<string> Skies() =>
        [
            .. SkyboxThemeCatalog
                .Themes.SelectMany(theme =>
                    new[] { true, false }.Select(dark => SkyboxThemeCatalog.GetMaterialPath(theme, dark))
                )
                .Distinct(),
        ];

    [Theory]
    [MemberData(nameof(Skies))]
    public void A_guide_stands_out_against_the_sky(string sky)
    {
        var horizon = Skybox.Load(sky).Horizon;
        var guide = new Rgba(RenderingViewModel.ColorGuide);

        Assert.InRange(Contrast(guide, horizon), LeastContrast, double.MaxValue);
    }

    private static double Contrast(Rgba first, Rgba second)
    {
        var (lighter, darker) = (
            Math.Max(Luminance(first), Luminance(second)),
            Math.Min(Luminance(first), Luminance(second))
        );
        return (lighter + 0.05) / (darker + 0.05);
    }

    private static double Luminance(Rgba color)
    {
        static double Linear(float channel) =>
            channel <= 0.04045 ? channel / 12.92 : Math.Pow((channel + 0.055) / 1.055, 2.4);
        return 0.2126 * Linear(color.R) + 0.7152 * Linear(color.G) + 0.0722 * Linear(color.B);
    }
}
