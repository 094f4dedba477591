/*
 * Builds the curves from private unit shapes that run from 0 at progress 0 to 1 at progress 1, up
 * to rounding. An ease-in curve uses its shape directly, Out and InOut derive the other two curves
 * of the family from it, and Mix stretches the resulting fraction over start and end. Linear and
 * Spring stand apart with formulas of their own. Nothing here keeps state, and apart from Spring
 * the progress is not clamped, so callers keep it between 0 and 1, as Interpolation does.
 */
using static System.MathF;

namespace Tavrel.Application.Numerics;

/// <summary>Easing curves: each maps a progress from 0 to 1 onto a value from start to end.</summary>
public static partial class Curves
{
    private const float Overshoot = 1.70158f;
    /// <summary>
    /// The wider overshoot makes WideBack dip to about -0.2, which InOut halves to about -0.1, the
    /// same depth that Back reaches alone.
    /// </summary>
    private const float InOutOvershoot = Overshoot * 1.525f;
    /// <summary>
    /// Equals 2.75 squared, which is what makes the arcs of BounceArc meet at exactly 1; change it
    /// only together with the divisors there.
    /// </summary>
    private const float BounceStiffness = 7.5625f;
    private const float ElasticPeriod = 0.3f;

    /// <summary>
    /// Weights both ends instead of using Mix, so that progress 1 gives end itself, without the
    /// rounding of start + (end - start).
    /// </summary>
    public static float Linear(float start, float end, float value) => end * value + (1 - value) * start;

    public static float Spring(float start, float end, float value)
    {
        // Past 1 the base 1 - t would be negative, and its fractional power NaN.
        var t = Math.Clamp(value, 0, 1);
        // The sine swings around the plain progress and dies out as 1 - t falls to 0, so the curve
        // still ends on end. It passes the end on the way: at t = 0.5 the fraction is about 1.05.
        return Mix(start, end, (t + Sin(PI * t * (0.2f + 2.5f * t * t * t)) * Pow(1 - t, 2.2f)) * (1 + 1.2f * (1 - t)));
    }

    public static float EaseInQuad(float start, float end, float value) => Mix(start, end, Quad(value));

    public static float EaseOutQuad(float start, float end, float value) => Mix(start, end, Out(Quad, value));

    public static float EaseInOutQuad(float start, float end, float value) => Mix(start, end, InOut(Quad, value));

    public static float EaseInCubic(float start, float end, float value) => Mix(start, end, Cubic(value));

    public static float EaseOutCubic(float start, float end, float value) => Mix(start, end, Out(Cubic, value));

    public static float EaseInOutCubic(float start, float end, float value) => Mix(start, end, InOut(Cubic, value));

    public static float EaseInQuart(float start, float end, float value) => Mix(start, end, Quart(value));

    public static float EaseOutQuart(float start, float end, float value) => Mix(start, end, Out(Quart, value));

    public static float EaseInOutQuart(float start, float end, float value) => Mix(start, end, InOut(Quart, value));

    public static float EaseInQuint(float start, float end, float value) => Mix(start, end, Quint(value));

    public static float EaseOutQuint(float start, float end, float value) => Mix(start, end, Out(Quint, value));

    public static float EaseInOutQuint(float start, float end, float value) => Mix(start, end, InOut(Quint, value));

    public static float EaseInSine(float start, float end, float value) => Mix(start, end, Sine(value));

    public static float EaseOutSine(float start, float end, float value) => Mix(start, end, Out(Sine, value));

    public static float EaseInOutSine(float start, float end, float value) => Mix(start, end, InOut(Sine, value));

    public static float EaseInExpo(float start, float end, float value) => Mix(start, end, Expo(value));

    public static float EaseOutExpo(float start, float end, float value) => Mix(start, end, Out(Expo, value));

    public static float EaseInOutExpo(float start, float end, float value) => Mix(start, end, InOut(Expo, value));

    public static float EaseInCirc(float start, float end, float value) => Mix(start, end, Circ(value));

    public static float EaseOutCirc(float start, float end, float value) => Mix(start, end, Out(Circ, value));

    public static float EaseInOutCirc(float start, float end, float value) => Mix(start, end, InOut(Circ, value));

    public static float EaseInBounce(float start, float end, float value) => Mix(start, end, Bounce(value));

    public static float EaseOutBounce(float start, float end, float value) => Mix(start, end, Out(Bounce, value));

    public static float EaseInOutBounce(float start, float end, float value) => Mix(start, end, InOut(Bounce, value));

    public static float EaseInBack(float start, float end, float value) => Mix(start, end, Back(value));

    public static float EaseOutBack(float start, float end, float value) => Mix(start, end, Out(Back, value));

    public static float EaseInOutBack(float start, float end, float value) => Mix(start, end, InOut(WideBack, value));

    public static float EaseInElastic(float start, float end, float value) => Mix(start, end, Elastic(value));

    public static float EaseOutElastic(float start, float end, float value) => Mix(start, end, Out(Elastic, value));

    public static float EaseInOutElastic(float start, float end, float value) => Mix(start, end, InOut(Elastic, value));

    /// <summary>
    /// The fraction may leave 0 to 1, as it does for the back and elastic curves, and the result
    /// then lies outside start and end: from 10 to 20, a fraction of -0.1 gives 9.
    /// </summary>
    private static float Mix(float start, float end, float fraction) => start + (end - start) * fraction;

    // Each family is one accelerating shape; its other two curves are that shape mirrored, and both halves joined.
    private static float Out(Func<float, float> shape, float t) => 1 - shape(1 - t);

    /// <summary>
    /// Each half runs the whole shape at double speed and half height. Quad gives 0.125 at 0.25 and
    /// 0.875 at 0.75; at 0.5 the second branch gives 1 - 1 / 2, so the halves meet.
    /// </summary>
    private static float InOut(Func<float, float> shape, float t) =>
        t < 0.5f ? shape(2 * t) / 2 : 1 - shape(2 - 2 * t) / 2;

    private static float Quad(float t) => t * t;

    private static float Cubic(float t) => t * t * t;

    private static float Quart(float t) => t * t * t * t;

    private static float Quint(float t) => t * t * t * t * t;

    private static float Sine(float t) => 1 - Cos(t * PI / 2);

    /// <summary>
    /// The power alone would start at 2^-10, about 0.001, so 0 is pinned for the curve to begin
    /// exactly on start.
    /// </summary>
    private static float Expo(float t) => t == 0 ? 0 : Pow(2, 10 * (t - 1));

    /// <summary>
    /// A quarter circle: t = 0.6 gives 1 - 0.8 = 0.2. Beyond 1 the root is NaN.
    /// </summary>
    private static float Circ(float t) => 1 - Sqrt(1 - t * t);

    /// <summary>
    /// Negative until t reaches Overshoot / (Overshoot + 1), about 0.63, and lowest near t = 0.42,
    /// at about -0.1.
    /// </summary>
    private static float Back(float t) => t * t * ((Overshoot + 1) * t - Overshoot);

    private static float WideBack(float t) => t * t * ((InOutOvershoot + 1) * t - InOutOvershoot);

    /// <summary>
    /// Both ends are pinned, as the formula gives about -0.0005 at 0 and only a rounded 1 at 1.
    /// </summary>
    private static float Elastic(float t) => t is 0 or 1 ? t : -Pow(2, 10 * (t - 1)) * Sin(ElasticPhase(t - 1));

    /// <summary>
    /// Turns progress into an angle, one full turn for each ElasticPeriod. The quarter period taken
    /// off makes the angle -PI / 2 at 0, where the sine is -1 and Elastic arrives at 1.
    /// </summary>
    private static float ElasticPhase(float t) => (t - ElasticPeriod / 4) * Tau / ElasticPeriod;

    private static float Bounce(float t)
    {
        // The arcs are laid out for the decelerating bounce, so they are read at 1 - t and the
        // result is turned over. At t = 0.5 the apex is 1.5 / 2.75 and the height 0.75, which
        // gives 1 - 0.765625 = 0.234375.
        var (apex, height) = BounceArc(1 - t);
        return 1 - (BounceStiffness * Quad(1 - t - apex) + height);
    }

    /// <summary>
    /// Picks the parabola for t, and BounceStiffness times the squared distance from its apex is
    /// added to its height. Neighbouring arcs both reach 1 where they meet: at 1 / 2.75 the first
    /// gives 1 + 0 and the second 0.25 + 0.75. An apex, a height or a limit changed alone opens a
    /// jump there.
    /// </summary>
    private static (float Apex, float Height) BounceArc(float t) =>
        t switch
        {
            < 1 / 2.75f => (0, 0),
            < 2 / 2.75f => (1.5f / 2.75f, 0.75f),
            < 2.5f / 2.75f => (2.25f / 2.75f, 0.9375f),
            _ => (2.625f / 2.75f, 0.984375f),
        };
}
