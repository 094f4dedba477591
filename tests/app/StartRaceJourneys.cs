using System.Diagnostics;
using Xunit.Abstractions;

namespace Tavrel.App.Tests;

/// <summary>
/// Starts the program many times in a row, to find the rare races of its start. A few rounds here;
/// <c>TAVREL_MONKEY_MINUTES</c> lets them go on that long, best with a small thread pool
/// (<c>DOTNET_ThreadPool_ForceMaxWorkerThreads=4</c>).
/// </summary>
public sealed class StartRaceJourneys(ITestOutputHelper output)
{
    [Fact]
    [Trait("Category", "Monkey")]
    public void Each_of_many_starts_opens_a_workspace()
    {
        var minutes = MonkeyRuns.Minutes;
        var clock = Stopwatch.StartNew();
        var round = 0;
        for (; minutes > 0 ? clock.Elapsed.TotalMinutes < minutes : round < 3; round++)
        {
            // A first start on its own data folder, and a second on the same, which opens the last workspace.
            using var journey = Journey.Start();
            try
            {
                journey.UntilWorkspaceIsOpen();
                journey.Restart();
                journey.UntilWorkspaceIsOpen();
            }
            catch (TimeoutException error)
            {
                throw new TimeoutException($"Round {round}: {error.Message}", error);
            }
        }

        output.WriteLine($"{round} rounds of two starts in {clock.Elapsed.TotalMinutes:F1} minutes");
    }
}
