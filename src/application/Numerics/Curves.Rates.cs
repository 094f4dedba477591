/*
 * Gives the rate of change of the easing curves, scaled by the distance from start to end. For the
 * families built from one accelerating shape, a private unit rate such as QuadD holds that shape's
 * slope: the ease-in curve reads it at the progress and the ease-out curve at one minus the
 * progress, since 1 - f(1 - t) has the slope f'(1 - t). Spring and elastic rates are written out
 * in their own methods. The constants, power helpers and BounceArc are shared with the curves
 * themselves, so a shape and its rate have to change together.
 */
using static System.MathF;

namespace Tavrel.Application.Numerics;

// The rate of each curve. That of an in-out curve is taken over its own half, so it is half the slope in the progress.
public static partial class Curves
{
    private const float NaturalLOGOf2 = 0.6931472f;
    /// <summary>
    /// The derivative of 2^(10u) is 10 ln 2 times itself, so this factor of about 6.93 goes with
    /// each exponential term.
    /// </summary>
    private const float ExpoRate = 10 * NaturalLOGOf2;

    /// <summary>
    /// The slope of a straight line is the same everywhere; the unused progress keeps the signature
    /// that the other rates have.
    /// </summary>
    public static float LinearD(float start, float end, float _) => end - start;

    public static float SpringD(float start, float end, float value)
    {
        // Beyond 1 the base of the fractional powers below would be negative and Pow would return
        // NaN.
        var t = Math.Clamp(value, 0, 1);
        var rest = 1 - t;
        // The same frequency as in Spring, which grows with the progress from 0.2 to 2.7.
        var frequency = 2.5f * Cubic(t) + 0.2f;
        var (sin, cos) = SinCos(PI * t * frequency);
        // The product rule on Sin(PI * t * frequency) * Pow(rest, 2.2f). The term 7.5 PI t³ is
        // there because the frequency itself depends on t: PI * t times its slope 7.5t². At t = 0
        // the swing is 0.2 PI, about 0.63.
        var swing = cos * (7.5f * PI * Cubic(t) + PI * frequency) * Pow(rest, 2.2f) - sin * 2.2f * Pow(rest, 1.2f);
        return (end - start) * ((1.2f * rest + 1) * (swing + 1) - 6 * (t / 5 + sin * Pow(rest, 2.2f)));
    }

    public static float EaseInQuadD(float start, float end, float value) => (end - start) * QuadD(value);

    public static float EaseOutQuadD(float start, float end, float value) => (end - start) * QuadD(1 - value);

    public static float EaseInOutQuadD(float start, float end, float value) => (end - start) * InOutRate(QuadD, value);

    public static float EaseInCubicD(float start, float end, float value) => (end - start) * CubicD(value);

    public static float EaseOutCubicD(float start, float end, float value) => (end - start) * CubicD(1 - value);

    public static float EaseInOutCubicD(float start, float end, float value) =>
        (end - start) * InOutRate(CubicD, value);

    public static float EaseInQuartD(float start, float end, float value) => (end - start) * QuartD(value);

    public static float EaseOutQuartD(float start, float end, float value) => (end - start) * QuartD(1 - value);

    public static float EaseInOutQuartD(float start, float end, float value) =>
        (end - start) * InOutRate(QuartD, value);

    public static float EaseInQuintD(float start, float end, float value) => (end - start) * QuintD(value);

    public static float EaseOutQuintD(float start, float end, float value) => (end - start) * QuintD(1 - value);

    public static float EaseInOutQuintD(float start, float end, float value) =>
        (end - start) * InOutRate(QuintD, value);

    public static float EaseInSineD(float start, float end, float value) => (end - start) * SineD(value);

    public static float EaseOutSineD(float start, float end, float value) => (end - start) * SineD(1 - value);

    public static float EaseInExpoD(float start, float end, float value) => (end - start) * ExpoD(value);

    public static float EaseOutExpoD(float start, float end, float value) => (end - start) * ExpoD(1 - value);

    public static float EaseInOutExpoD(float start, float end, float value) => (end - start) * InOutRate(ExpoD, value);

    public static float EaseInCircD(float start, float end, float value) => (end - start) * CircD(value);

    public static float EaseOutCircD(float start, float end, float value) => (end - start) * CircD(1 - value);

    public static float EaseInOutCircD(float start, float end, float value) => (end - start) * InOutRate(CircD, value);

    public static float EaseInBounceD(float start, float end, float value) => (end - start) * BounceD(value);

    public static float EaseOutBounceD(float start, float end, float value) => (end - start) * BounceD(1 - value);

    public static float EaseInOutBounceD(float start, float end, float value) =>
        (end - start) * InOutRate(BounceD, value);

    public static float EaseInBackD(float start, float end, float value) => (end - start) * BackD(value);

    public static float EaseOutBackD(float start, float end, float value) => (end - start) * BackD(1 - value);

    public static float EaseInOutBackD(float start, float end, float value) =>
        (end - start) * InOutRate(WideBackD, value);

    public static float EaseInOutSineD(float start, float end, float value) => (end - start) * PI / 2 * Cos(PI * value);

    public static float EaseInElasticD(float start, float end, float value)
    {
        var (sin, cos) = SinCos(ElasticPhase(value - 1));
        return (start - end) * (Tau / ElasticPeriod * cos + ExpoRate * sin * Pow(2, 10 * (value - 1)));
    }

    public static float EaseOutElasticD(float start, float end, float value)
    {
        // The phase lags by a quarter turn, so at value 0 the sine is -1 and the cosine 0, and the
        // unit rate starts at ExpoRate.
        var (sin, cos) = SinCos(ElasticPhase(value));
        return (end - start) * Pow(2, -10 * value) * (Tau / ElasticPeriod * cos - ExpoRate * sin);
    }

    public static float EaseInOutElasticD(float start, float end, float value)
    {
        var w = value - 1;
        var (sin, cos) = SinCos(ElasticPhase(w));
        var rate =
            value < 1
                ? -Pow(2, 10 * w) * (ExpoRate * Sin((w - 2) * Tau / ElasticPeriod) + Tau / ElasticPeriod * cos)
                : Pow(2, -10 * w) * (Tau / ElasticPeriod * cos - ExpoRate * sin);
        return (end - start) * rate / 2;
    }

    /// <summary>
    /// Both halves read the accelerating shape's rate, the second one backwards, and the two
    /// reversals cancel so that no sign changes. With QuadD, progress 0.25 and 0.75 both read it at
    /// 0.5 and give 1 / 2 = 0.5.
    /// </summary>
    private static float InOutRate(Func<float, float> rate, float t) => rate(t < 0.5f ? 2 * t : 2 - 2 * t) / 2;

    private static float QuadD(float t) => 2 * t;

    private static float CubicD(float t) => 3 * Quad(t);

    private static float QuartD(float t) => 4 * Cubic(t);

    private static float QuintD(float t) => 5 * Quart(t);

    private static float SineD(float t) => PI / 2 * Sin(t * PI / 2);

    /// <summary>
    /// Stays at about 0.0068 for t = 0, where Expo itself is pinned to 0.
    /// </summary>
    private static float ExpoD(float t) => ExpoRate * Pow(2, 10 * (t - 1));

    /// <summary>
    /// Grows without bound towards t = 1, where the root is 0 and the quotient infinite; past 1 the
    /// root is NaN.
    /// </summary>
    private static float CircD(float t) => t / Sqrt(1 - t * t);

    /// <summary>
    /// Negative until t is about 0.42, while Back still moves away from the end.
    /// </summary>
    private static float BackD(float t) => 3 * (Overshoot + 1) * t * t - 2 * Overshoot * t;

    private static float WideBackD(float t) => 3 * (InOutOvershoot + 1) * t * t - 2 * InOutOvershoot * t;

    /// <summary>
    /// Within one arc the height is constant and drops out, which leaves the slope of the parabola.
    /// At a joint between arcs the rate jumps: where 1 - t reaches 1 / 2.75 it goes from 5.5 to
    /// -2.75.
    /// </summary>
    private static float BounceD(float t) => 2 * BounceStiffness * (1 - t - BounceArc(1 - t).Apex);
}
