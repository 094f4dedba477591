/*
 * Pins the triangle counts reported for each of four qualities, and that all four static lookups
 * refuse a value beyond them.
 */
using Tavrel.Adapter.LoadManagement;

namespace Tavrel.Adapter.Tests.LoadManagement;

public sealed class RenderingQualityConfigTests
{
    [Theory]
    [InlineData(RenderingQuality.High, 320, 192, 192)]
    [InlineData(RenderingQuality.Medium, 80, 96, 96)]
    [InlineData(RenderingQuality.Low, 20, 48, 48)]
    [InlineData(RenderingQuality.Minimum, 20, 48, 24)]
    public void Each_quality_costs_what_its_meshes_have(
        RenderingQuality quality,
        int atom,
        int singleBond,
        int ribbonResidue
    )
    {
        IRenderingQualityConfig config = new RenderingQualityConfig();
        Assert.Equal(
            (atom, singleBond, ribbonResidue),
            (
                config.AtomTriangles(quality),
                config.SingleBondTriangles(quality),
                config.RibbonTrianglesPerResidue(quality)
            )
        );
        // Minimum halves the ribbon's triangles from 48 to 24, yet it too must not report a flat
        // strip.
        Assert.False(RenderingQualityConfig.GetRibbonIsFlatStrip(quality));
    }

    [Fact]
    public void A_quality_beyond_the_tables_is_refused()
    {
        // C# casts any integer to an enum unchecked, so each lookup has to do the refusing itself.
        var beyond = (RenderingQuality)4;
        Func<RenderingQuality, object>[] lookups =
        [
            quality => RenderingQualityConfig.GetCylinderSlices(quality),
            quality => RenderingQualityConfig.GetIcosphereLevel(quality),
            quality => RenderingQualityConfig.GetRibbonSplineSteps(quality),
            quality => RenderingQualityConfig.GetRibbonIsFlatStrip(quality),
        ];
        // Checking the name as well rules out an out-of-range exception that comes from some inner
        // collection and names another argument.
        foreach (var lookup in lookups)
            Assert.Equal("quality", Assert.Throws<ArgumentOutOfRangeException>(() => lookup(beyond)).ParamName);
    }
}
