/*
 * Checks the easing curves by reflection: the names are those of the public static methods of
 * Curves not ending in D, and a helper turns a name into a delegate, so a new curve is tested
 * without being added here. A curve takes start, end and time, and the method with its name plus D
 * gives its rate. Interpolation, which runs a curve over a duration, is checked on its own.
 */
using Tavrel.Application.Numerics;
using Curve = System.Func<float, float, float, float>;

namespace Tavrel.Application.Tests.Numerics;

public sealed class CurvesTests
{
    private static readonly string[] Names =
    [
        .. typeof(Curves).GetMethods().Where(m => m.IsStatic && !m.Name.EndsWith('D')).Select(m => m.Name),
    ];

    [Fact]
    public void EveryCurveRunsFromStartToEnd() =>
        Assert.All(
            Names,
            name =>
            {
                Assert.Equal(10, Named(name)(10, 20, 0), 1e-4);
                Assert.Equal(20, Named(name)(10, 20, 1), 1e-4);
            }
        );

    [Theory]
    [InlineData(nameof(Curves.EaseInOutCubic), 0.25, 0.0625)]
    [InlineData(nameof(Curves.EaseInOutCubic), 0.75, 0.9375)]
    [InlineData(nameof(Curves.EaseOutBounce), 0.5, 0.765625)]
    [InlineData(nameof(Curves.EaseOutElastic), 0.15, 1.353553)]
    [InlineData(nameof(Curves.EaseInOutBack), 0.25, -0.099682)]
    [InlineData(nameof(Curves.Spring), 1.5, 1)]
    public void CurvesPassThroughKnownPoints(string name, float t, float expected) =>
        Assert.Equal(expected, Named(name)(0, 1, t), 1e-5);

    [Fact]
    public void RatesAreTheSlopesOfTheirCurves()
    {
        // These rates follow their own customary formulas, which are not derivatives.
        string[] others = ["Spring", "EaseInOutSine", "EaseInElastic", "EaseInOutElastic"];
        foreach (var name in Names.Except(others))
        foreach (var t in new[] { 0.21f, 0.6f })
        {
            // A central difference over 0.002. The InOut rates are expected at half this slope,
            // and 0.21 and 0.6 try both halves of those curves.
            var slope = (Named(name)(2, 3, t + 1e-3f) - Named(name)(2, 3, t - 1e-3f)) / 2e-3f;
            Assert.Equal(name.Contains("InOut") ? slope / 2 : slope, Named(name + "D")(2, 3, t), 0.01);
        }
    }

    [Fact]
    public void AnInterpolationHoldsItsEndsOutsideItsTime()
    {
        var glide = new Interpolation<float>(2, 10, 20, float.Lerp, Curves.EaseInQuad);
        // Time 1 of 2 is halfway, where the quadratic gives 0.25, hence 10 + 0.25 × 10 = 12.5.
        Assert.Equal([10, 12.5f, 20], new float[] { -1, 1, 3 }.Select(glide.Interpolate));
        Assert.Throws<ArgumentException>(() => new Interpolation<float>(0, 0, 1, float.Lerp, Curves.Linear));
    }

    private static Curve Named(string name) => typeof(Curves).GetMethod(name)!.CreateDelegate<Curve>();
}
