using System.Runtime.InteropServices;

namespace Tavrel.Desktop.OpenGL;

internal static unsafe class NativeHeap
{
    // The GNU C library's M_TRIM_THRESHOLD and M_MMAP_THRESHOLD.
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;

    private const int Megabyte = 1 << 20;

    /// <summary>
    /// A software rasteriser takes and frees a buffer for every few hundred triangles. When that buffer lies at the top
    /// of the heap, the C library hands it back to the system each time, and the page faults make a frame five times
    /// slower. Does nothing where the C library has no such setting.
    /// </summary>
    /// <remarks>
    /// A block of 8 MB or more (a 4× target, a large mesh's copy, the database's copy of a stored model) is still
    /// mapped on its own and goes back to the system as soon as it is freed. Kept in the heap, such a block stayed
    /// there after its use, and the freed memory of the other threads' heaps, where the database works, served no
    /// one else.
    /// </remarks>
    public static void KeepFreedMemory()
    {
        if (
            !OperatingSystem.IsLinux()
            || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var address)
        )
            return;

        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(TrimThreshold, 64 * Megabyte);
        setOption(MapThreshold, 8 * Megabyte);
    }

    /// <summary>
    /// Hands every whole free page of the heap back to the system, which <see cref="KeepFreedMemory"/> stops the C
    /// library from doing by itself. For a moment when a large buffer has gone and none is about to come: the next frames
    /// fault their buffers' pages in again.
    /// </summary>
    public static void GiveBackFreedMemory()
    {
        if (
            OperatingSystem.IsLinux()
            && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var address)
        )
            ((delegate* unmanaged<nuint, int>)address)(0);
    }
}
