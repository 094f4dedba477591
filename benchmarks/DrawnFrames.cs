using System.Diagnostics;
using Tavrel.Desktop.Windowing;
using Tavrel.Testing;

namespace Tavrel.Benchmarks;

/// <summary>
/// Times the frames of a journey that draw the scene anew. A frame whose picture did not change is not drawn, so a
/// median over every frame would report how cheap it is to draw nothing.
/// </summary>
internal static class DrawnFrames
{
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan Measurement = TimeSpan.FromSeconds(2);

    /// <summary>How long a change may take to reach the picture, through the thread pool and back.</summary>
    private static readonly TimeSpan LongestToChange = TimeSpan.FromSeconds(2);

    /// <summary>
    /// Runs the change, then frames until one draws the scene; prints the median time of those frames and, when asked,
    /// the bytes that the main thread allocated in them.
    /// </summary>
    public static void Time(Journey journey, string figure, Action change, string? allocationFigure = null)
    {
        var window =
            journey.World.Window as DesktopWindow
            ?? throw new InvalidOperationException("Drawn frames need a window that draws while hidden.");
        Sample(WarmUp);
        var (times, bytes) = Sample(Measurement);
        Figure.Print(figure, Figure.Median(times), "ms");
        if (allocationFigure is not null)
            Figure.Print(allocationFigure, Figure.Median(bytes), "bytes");

        (List<double> Times, List<double> Bytes) Sample(TimeSpan duration)
        {
            List<double> times = [],
                bytes = [];
            var begin = Stopwatch.GetTimestamp();
            while (times.Count < 5 || Stopwatch.GetElapsedTime(begin) < duration)
            {
                change();
                var changed = Stopwatch.GetTimestamp();
                while (true)
                {
                    if (Stopwatch.GetElapsedTime(changed) > LongestToChange)
                        throw new InvalidOperationException($"{figure}: the scene was not drawn again after a change");
                    var (drawn, allocated) = (window.ScenesDrawn, GC.GetAllocatedBytesForCurrentThread());
                    var start = Stopwatch.GetTimestamp();
                    journey.Step();
                    var elapsed = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                    var frameBytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
                    if (window.ScenesDrawn == drawn)
                        continue;
                    times.Add(elapsed);
                    bytes.Add(frameBytes);
                    break;
                }
            }

            return (times, bytes);
        }
    }
}
