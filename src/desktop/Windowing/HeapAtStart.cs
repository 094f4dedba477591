using System.Runtime;

namespace Tavrel.Desktop.Windowing;

/// <summary>
/// A start allocates some 100 MB before its first picture of a molecule, and much of what it makes early lives as long
/// as the program: the collector's young collections would copy nearly all of it, each stopping every thread, and the
/// large arrays among it have it collect the whole heap besides. So a start runs without collections until it has
/// allocated the first two thirds of that, or until its picture first comes to rest, where the heap is compacted as
/// after any large piece of work. Held to the end, what is dead of the sample workspace's models, render data and
/// meshes would pile up on the start's height. Any thread.
/// </summary>
public static class HeapAtStart
{
    private const long StartBytes = 64L << 20;
    private const long StartLargeObjectBytes = 24L << 20;

    private static int s_isHeld;

    /// <summary>Before anything else of the start. Where the collector cannot promise so much, it collects as usual.</summary>
    public static void Hold()
    {
        if (Interlocked.Exchange(ref s_isHeld, 1) == 1)
            return;
        try
        {
            if (!GC.TryStartNoGCRegion(StartBytes, StartLargeObjectBytes))
                s_isHeld = 0;
        }
        catch (Exception error) when (error is ArgumentOutOfRangeException or InvalidOperationException)
        {
            // More than a heap of this kind can hold free, or a region that somebody else began.
            s_isHeld = 0;
        }
    }

    /// <summary>Whether nothing has been collected since the start began.</summary>
    internal static bool IsHeld => s_isHeld == 1 && GCSettings.LatencyMode == GCLatencyMode.NoGCRegion;

    /// <summary>Lets the collector work again.</summary>
    /// <returns>Whether the start's hold was still on, so that nothing has been collected since it began.</returns>
    internal static bool Release()
    {
        if (Interlocked.Exchange(ref s_isHeld, 0) == 0)
            return false;
        return NoCollectionRegion.End();
    }
}
