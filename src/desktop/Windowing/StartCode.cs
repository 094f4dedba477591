namespace Tavrel.Desktop.Windowing;

/// <summary>
/// The code that a start runs once. Building the container, the rigs and their menus runs through most of the
/// precompiled image's code that a start maps, and those pages would stay counted as the program's own through the
/// first picture until it rests. Once the program is set up they are let go of, off the main thread: they stay in the
/// system's file cache, and what runs on faults in only what it needs again. Linux only.
/// </summary>
public static class StartCode
{
    /// <summary>Any thread; it returns at once.</summary>
    public static void LetGo() => _ = Task.Run(FilePagesAtRest.LetGoOfCode);
}
