using System.Runtime.InteropServices;
using Tavrel.Desktop.Windowing;

namespace Tavrel.Desktop.OpenGL;

/// <summary>
/// The code of the compiler library that a software rasteriser builds its shaders with. It runs in a frame that draws
/// something new, on the thread that draws, and a start's first frames run through some 50 MB of it; those pages would
/// stay counted as the program's own until the system needed the memory. After each frame they are let go of: they stay
/// in the system's file cache, and the next compile faults in only what it runs. Linux only. Any thread: a compile
/// that runs meanwhile faults its pages in again.
/// </summary>
/// <remarks>
/// The library's code is mapped read-only and executable and is never written, so every page of it is the file's.
/// Letting go of them costs some 15 µs in a frame that compiled nothing.
/// </remarks>
internal sealed unsafe class ShaderCompilerCode
{
    // madvise(2)'s MADV_DONTNEED.
    private const int DontNeed = 4;

    private readonly Mapping[] _mappings;
    private readonly nint _advise;

    private ShaderCompilerCode(Mapping[] mappings, nint advise)
    {
        _mappings = mappings;
        _advise = advise;
    }

    /// <summary>The compiler's code as the process has it mapped now; none where it is not loaded.</summary>
    public static ShaderCompilerCode? Find()
    {
        try
        {
            return OperatingSystem.IsLinux() ? Of(Mappings(File.ReadLines("/proc/self/maps"))) : null;
        }
        catch (IOException)
        {
            return null;
        }
        catch (UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Those of the mappings that there are; none where the C library cannot let go of pages.</summary>
    private static ShaderCompilerCode? Of(IEnumerable<Mapping> mappings)
    {
        Mapping[] found = [.. mappings];
        return
            found.Length > 0
            && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "madvise", out var advise)
            ? new ShaderCompilerCode(found, advise)
            : null;
    }

    /// <summary>Lets go of the pages of the compiler's code that the process has mapped.</summary>
    public void LetGo()
    {
        foreach (var (start, end) in _mappings)
            ((delegate* unmanaged<nint, nuint, int, int>)_advise)(start, (nuint)(end - start), DontNeed);
    }

    /// <summary>
    /// The executable mappings of <c>/proc/self/maps</c> that map the compiler library's file, named
    /// <c>libLLVM.so</c> or <c>libLLVM-15.so.1</c> or the like.
    /// </summary>
    internal static IEnumerable<Mapping> Mappings(IEnumerable<string> maps) =>
        MemoryMap
            .Parse(maps)
            .Where(map =>
                map.Permissions is "r-xp" or "r-xs"
                && Path.GetFileName(map.Path) is var name
                && name.StartsWith("libLLVM", StringComparison.Ordinal)
                && name.Contains(".so", StringComparison.Ordinal)
            )
            .Select(map => new Mapping((nint)map.Start, (nint)map.End));

    /// <summary>A mapping, from its first byte to the one after its last.</summary>
    internal readonly record struct Mapping(nint Start, nint End);
}
