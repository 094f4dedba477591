namespace Tavrel.Adapter.Display;

/// <summary>
/// Whether the work of a display over so many atoms is worth handing to the thread pool. A mid-sized protein's filters
/// and render data take a fraction of a millisecond each, and a loop that hands them out waits for threads that the
/// server, the rasteriser and the frame share: on a busy machine, for milliseconds.
/// </summary>
public static class PoolWork
{
    /// <summary>In atoms: a mid-sized protein has a few thousand, a ribosome some 165,000. Tests run either way by it.</summary>
    internal static int MinAtoms { get; set; } = 20_000;

    public static bool IsWorthIt(long atoms) => atoms >= MinAtoms;
}
