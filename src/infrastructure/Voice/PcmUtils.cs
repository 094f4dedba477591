namespace Tavrel.Infrastructure.Voice;

/// <summary>Stateless helpers on frames of float samples.</summary>
public static class PcmUtils
{
    public static float[] CopyPrefix(ReadOnlySpan<float> source, int count) => source[..count].ToArray();

    /// <summary>Stretches or squeezes one frame end to end: its first and last samples stay where they are.</summary>
    public static float[] ResampleLinear(ReadOnlySpan<float> source, int sourceCount, int destinationCount)
    {
        if (destinationCount < 1)
            return [];
        var destination = new float[destinationCount];
        ResampleLinear(source, sourceCount, destination, destinationCount);
        return destination;
    }

    /// <inheritdoc cref="ResampleLinear(ReadOnlySpan{float}, int, int)" />
    public static void ResampleLinear(
        ReadOnlySpan<float> source,
        int sourceCount,
        Span<float> destination,
        int destinationCount
    )
    {
        if (destinationCount < 1)
            return;
        if (destinationCount == 1)
        {
            destination[0] = source[0];
            return;
        }

        var step = (float)(sourceCount - 1) / (destinationCount - 1);
        for (var i = 0; i < destinationCount; i++)
        {
            var position = step * i;
            var k = (int)position;
            var a = source[k];
            var b = k + 1 < sourceCount ? source[k + 1] : a;
            destination[i] = a + (position - k) * (b - a);
        }
    }

    /// <summary>The root mean square; 0 for an empty frame.</summary>
    public static float Rms(ReadOnlySpan<float> frame)
    {
        if (frame.IsEmpty)
            return 0;
        var sum = 0.0;
        foreach (var sample in frame)
            sum += sample * sample;
        return (float)Math.Sqrt(sum / frame.Length);
    }
}
