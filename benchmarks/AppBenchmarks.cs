/*
 * Launches the program five times over as separate processes and prints the median of each figure
 * they report. Launch streams a visit's output lines; TimeStart times the arrival of one of them,
 * while Run parses the figures that the loading visits print themselves. Values are gathered
 * across all runs first, since a median needs the whole set.
 */
using System.Diagnostics;
using System.Globalization;
using Tavrel.Testing;

namespace Tavrel.Benchmarks;

/// <summary>
/// The whole program with its server and a real window. Every run is a new process, a <see cref="Visit"/>, so nothing is
/// warm that is not for a user.
/// </summary>
internal sealed class AppBenchmarks : IBenchmarkGroup
{
    private const int Runs = 5;
    private const string SmallWindow = "--size=1280x720";

    public string Name => "app";

    public async Task Run()
    {
        var figures = new List<(string Name, double Value, string Unit)>();
        for (var run = 0; run < Runs; run++)
        {
            using var folder = new TemporaryFolder();
            var data = $"--data={folder.PathOf("data")}";
            // Both starts share one data folder, so their order matters: the first finds it
            // unused, the second finds what the first left.
            figures.Add(("start.first", await TimeStart(data), "ms"));
            figures.Add(("start", await TimeStart(data), "ms"));
            foreach (var task in (string[])[Visit.LoadAndTurn, Visit.LoadRibosome, .. Visit.SmallLoads])
            {
                await foreach (var line in Launch(task, $"--data={folder.PathOf(task)}", SmallWindow))
                {
                    // A figure is a line of three tab-separated fields, such as a name, 12.5 and
                    // ms. Lines of another shape are passed over.
                    if (line.Split('\t') is [var name, var value, var unit])
                        figures.Add((name, double.Parse(value, CultureInfo.InvariantCulture), unit));
                }
            }
        }

        foreach (var runs in figures.GroupBy(figure => (figure.Name, figure.Unit), figure => figure.Value))
            Figure.Print(runs.Key.Name, Figure.Median(runs), runs.Key.Unit);
    }

    /// <summary>From launching the process to the first frame that shows a molecule.</summary>
    private static async Task<double> TimeStart(string dataOption)
    {
        var (launch, milliseconds) = (Stopwatch.GetTimestamp(), double.NaN);
        await foreach (var line in Launch(Visit.Start, dataOption))
        {
            // The loop reads on after the match, so that Launch gets to its exit code check.
            if (line == Visit.FirstMoleculeDrawn)
                milliseconds = Stopwatch.GetElapsedTime(launch).TotalMilliseconds;
        }

        return milliseconds;
    }

    private static async IAsyncEnumerable<string> Launch(string task, params string[] programArguments)
    {
        string[] arguments = [typeof(Visit).Assembly.Location, Visit.Option, task, .. programArguments];
        using var visit = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        // ReadLineAsync gives null once the process closes its output, and only then is the exit
        // awaited.
        while (await visit.StandardOutput.ReadLineAsync() is { } line)
            yield return line;

        await visit.WaitForExitAsync();
        if (visit.ExitCode != 0)
            throw new InvalidOperationException($"The visit '{task}' ended with exit code {visit.ExitCode}.");
    }
}
