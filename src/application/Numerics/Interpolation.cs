namespace Tavrel.Application.Numerics;

/// <summary>A timed glide between two values along one of the <see cref="Curves"/>.</summary>
public sealed class Interpolation<T>(
    float seconds,
    T start,
    T end,
    Func<T, T, float, T> interpolation,
    Func<float, float, float, float> curve
)
{
    private readonly float _seconds = seconds > 0 ? seconds : throw new ArgumentException(nameof(seconds));

    /// <param name="time">Seconds since the start.</param>
    public T Interpolate(float time) => interpolation(start, end, curve(0, 1, Math.Clamp(time / _seconds, 0, 1)));
}
