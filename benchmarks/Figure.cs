using System.Diagnostics;

namespace Tavrel.Benchmarks;

/// <summary>Measures and prints one line: name, value and unit, separated by tabs.</summary>
internal static class Figure
{
    // Tiered compilation optimises a method only after it has run for a while.
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan Measurement = TimeSpan.FromSeconds(1);
    private const int MinimumRuns = 5;

    public static void Print(string name, double value, string unit) =>
        Console.WriteLine($"{name}\t{value:0.###}\t{unit}");

    /// <summary>Prints the median time of a warm run.</summary>
    public static void Time(string name, Action run) =>
        TimeAsync(
                name,
                () =>
                {
                    run();
                    return Task.CompletedTask;
                }
            )
            .GetAwaiter()
            .GetResult();

    /// <inheritdoc cref="Time" />
    public static async Task TimeAsync(string name, Func<Task> run)
    {
        await Sample(run, WarmUp, minimumRuns: 2);
        Print(name, Median(await Sample(run, Measurement, MinimumRuns)), "ms");
    }

    public static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }

    private static async Task<List<double>> Sample(Func<Task> run, TimeSpan duration, int minimumRuns)
    {
        var times = new List<double>();
        var begin = Stopwatch.GetTimestamp();
        while (times.Count < minimumRuns || Stopwatch.GetElapsedTime(begin) < duration)
        {
            var start = Stopwatch.GetTimestamp();
            await run();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        return times;
    }
}
