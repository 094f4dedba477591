namespace Tavrel.Application.Models;

/// <summary>Sizes a model's window of frames under a fixed memory budget. Sizes are in frames.</summary>
public static class TrajectoryWindowConfig
{
    public const int BytesPerAtomPerFrame = 12;
    public const long BudgetBytes = 32 * 1024 * 1024;
    public const int MinWindow = 100;
    public const int MaxWindow = 10_000;
    public const int MinPrefetchMargin = 50;

    public static int WindowFrames(int atomCount) =>
        atomCount < 1
            ? MinWindow
            : (int)Math.Clamp(BudgetBytes / ((long)atomCount * BytesPerAtomPerFrame), MinWindow, MaxWindow);

    /// <summary>How far one prefetch slides the window.</summary>
    public static int PrefetchChunk(int windowFrames) =>
        Math.Max(1, Math.Min(windowFrames / 4, windowFrames - MinPrefetchMargin));

    /// <summary>A prefetch starts when no more frames than this lie ahead.</summary>
    public static int PrefetchMargin(int windowFrames) =>
        Math.Max(MinPrefetchMargin, windowFrames - PrefetchChunk(windowFrames));
}
