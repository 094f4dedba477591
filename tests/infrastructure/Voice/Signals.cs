using System.Globalization;

namespace Tavrel.Infrastructure.Tests.Voice;

/// <summary>Test speech: bursts of a 440 Hz tone between silences, which a noise gate does not learn as noise.</summary>
internal static class Signals
{
    public const float ToneHz = 440;
    public const int BurstMs = 300;

    /// <summary>300 ms of tone, 300 ms of silence, over and over.</summary>
    public static float[] Bursts(int sampleRate, double seconds, float amplitude = 0.3f) =>
        [
            .. Enumerable
                .Range(0, (int)(sampleRate * seconds))
                .Select(i =>
                    i * 1000L / sampleRate % (2 * BurstMs) < BurstMs
                        ? amplitude * MathF.Sin(MathF.Tau * ToneHz * i / sampleRate)
                        : 0f
                ),
        ];

    /// <summary>From the rising zero crossings.</summary>
    public static double FrequencyOf(ReadOnlySpan<float> samples, int sampleRate)
    {
        var (first, last, count) = (-1, -1, 0);
        for (var i = 1; i < samples.Length; i++)
            if (samples[i - 1] < 0 && samples[i] >= 0)
                (first, last, count) = (first < 0 ? i : first, i, count + 1);
        return count < 2 ? 0 : (count - 1) * (double)sampleRate / (last - first);
    }

    /// <returns>Where each sound begins after at least 150 ms of silence, in samples from the start.</returns>
    public static IEnumerable<int> Onsets(float[] samples, int sampleRate, float threshold = 0.02f)
    {
        for (int i = 0, quiet = 0; i < samples.Length; i++)
        {
            if (MathF.Abs(samples[i]) < threshold)
            {
                quiet++;
                continue;
            }

            if (quiet >= sampleRate * 150 / 1000)
                yield return i;
            quiet = 0;
        }
    }

    /// <returns>
    /// When a file device's first sample was, in Unix ms, as its log line tells it: <paramref name="device"/> is
    /// "microphone" or "speakers".
    /// </returns>
    public static long StartOf(IEnumerable<string> deviceLines, string device) =>
        long.Parse(
            deviceLines
                .First(line => line.Contains($"{device} file starts at", StringComparison.Ordinal))
                .Split(' ')
                .SkipWhile(word => word != "at")
                .ElementAt(1),
            CultureInfo.InvariantCulture
        );

    public static float Rms(ReadOnlySpan<float> samples) => Infrastructure.Voice.PcmUtils.Rms(samples);
}
