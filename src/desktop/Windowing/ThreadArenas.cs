using System.Runtime.InteropServices;

namespace Tavrel.Desktop.Windowing;

/// <summary>
/// The GNU C library gives each new thread that allocates an arena of its own, up to eight for each core, and each
/// arena keeps what its threads freed for them alone: a start made 68, for the server's threads, the renderer's, the
/// runtime's and the database's, which held 24 MB, half of it free for nobody else. Few threads of this program
/// allocate in C while others do, so a few arenas serve them all. Does nothing where the C library has no such
/// setting.
/// </summary>
public static unsafe class ThreadArenas
{
    // The GNU C library's M_ARENA_MAX.
    private const int ArenaMax = -8;

    // Two read some 0.7 MB lower than four at a start's peak, but leave more threads waiting for one another.
    private const int Arenas = 4;

    /// <summary>
    /// First thing in the process: an arena, once made, stays, and the C library fixes its bound for good when it
    /// makes its ninth.
    /// </summary>
    public static void Bound()
    {
        if (
            OperatingSystem.IsLinux()
            && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var address)
        )
            ((delegate* unmanaged<int, int, int>)address)(ArenaMax, Arenas);
    }
}
