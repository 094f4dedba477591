using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Tavrel.Desktop.Windowing;

/// <summary>
/// Lets go of the pages of files that the program has read but no longer uses: a start runs through most of the
/// precompiled code and data, the assemblies' metadata and the renderer's shader compiler once, and those pages would
/// stay counted as the program's own for as long as it runs. Linux only; main thread, but for the code alone.
/// </summary>
/// <remarks>
/// A page of a read-only mapping that is still the file's is unmapped: it stays in the system's file cache, and comes
/// back at the cost of a minor fault. A page written before its mapping was made read-only is the program's only copy,
/// so it is kept. A writable private mapping, such as the precompiled image's data, is left to the system to page out:
/// any page of it may be written at any moment, and the system keeps those that were.
/// </remarks>
internal static unsafe class FilePagesAtRest
{
    // madvise(2)'s MADV_WILLNEED, MADV_DONTNEED and MADV_PAGEOUT; proc(5)'s bits of a /proc/PID/pagemap entry.
    private const int WillNeed = 3;
    private const int DontNeed = 4;
    private const int PageOut = 21;
    private const ulong Present = 1UL << 63;
    private const ulong Swapped = 1UL << 62;
    private const ulong FilePage = 1UL << 61;

    // Entries of the page map read at once: 32 KB, for 16 MB of a mapping.
    private const int EntriesPerRead = 4096;

    private static readonly long PageSize = Environment.SystemPageSize;

    /// <summary>
    /// Lets go of the pages of files mapped that are present and the file's own, and gives how many bytes those were.
    /// </summary>
    public static long LetGo() => LetGo(FileMappings);

    /// <summary>
    /// Lets go of the pages of the files' code (the precompiled image's and the libraries') that are present and the
    /// file's own, and gives how many bytes those were. Any thread: code that runs meanwhile faults its pages in again.
    /// </summary>
    public static long LetGoOfCode() => LetGo(maps => FileMappings(maps).Where(mapping => mapping.IsCode));

    private static long LetGo(Func<IEnumerable<string>, IEnumerable<FileMapping>> mappings)
    {
        if (
            !OperatingSystem.IsLinux()
            || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "madvise", out var address)
        )
            return 0;
        var advise = (delegate* unmanaged<nint, nuint, int, int>)address;
        try
        {
            using var pageMap = File.OpenHandle("/proc/self/pagemap");
            var entries = new ulong[EntriesPerRead];
            long released = 0;
            foreach (var mapping in mappings(File.ReadAllLines("/proc/self/maps")))
                released += LetGo(pageMap, entries, mapping, advise);
            return released;
        }
        catch (IOException)
        {
            return 0;
        }
        catch (UnauthorizedAccessException)
        {
            return 0;
        }
    }

    /// <summary>
    /// The mappings of <c>/proc/self/maps</c> that map a regular file and are read-only, or private: not an anonymous
    /// one, a device, a deleted file, one made in memory (which the runtime maps its code through) or a writable shared
    /// one. Assemblies are mapped shared, and a read-only shared page is always the file's.
    /// </summary>
    internal static IEnumerable<FileMapping> FileMappings(IEnumerable<string> maps) =>
        MemoryMap
            .Parse(maps)
            .Where(IsOfAFile)
            .Select(map => new FileMapping(map.Start, map.End, IsWritable: map.Permissions[1] == 'w')
            {
                IsCode = map.Permissions is ['r', '-', 'x', _],
            });

    private static bool IsOfAFile(MemoryMap map)
    {
        var (isWritable, isPrivate) = (map.Permissions[1] == 'w', map.Permissions[3] == 'p');
        return (!isWritable || isPrivate)
            && map.Inode != "0"
            && map.Path.StartsWith('/')
            && !map.Path.StartsWith("/dev/", StringComparison.Ordinal)
            && !map.Path.StartsWith("/memfd:", StringComparison.Ordinal)
            && !map.Path.EndsWith(" (deleted)", StringComparison.Ordinal);
    }

    private static long LetGo(
        SafeFileHandle pageMap,
        ulong[] entries,
        FileMapping mapping,
        delegate* unmanaged<nint, nuint, int, int> advise
    )
    {
        long released = 0;
        for (var page = mapping.Start; page < mapping.End; )
        {
            var count = (int)Math.Min(EntriesPerRead, (mapping.End - page) / PageSize);
            var read = RandomAccess.Read(pageMap, MemoryMarshal.AsBytes(entries.AsSpan(0, count)), page / PageSize * 8);
            count = read / 8;
            if (count == 0)
                break;
            // Runs of pages that hold nothing of the program's own, each with a page that is there: every page asked
            // about costs the other cores a flush of their address caches, so a run goes in one call.
            for (var i = 0; i < count; )
            {
                if (IsOwn(entries[i]))
                {
                    i++;
                    continue;
                }
                var (first, present) = (i, 0);
                for (; i < count && !IsOwn(entries[i]); i++)
                    present += (int)(entries[i] >> 63);
                var length = (i - first) * PageSize;
                var advice = mapping.IsWritable ? PageOut : DontNeed;
                if (present > 0 && advise((nint)(page + first * PageSize), (nuint)length, advice) == 0)
                {
                    released += present * PageSize;
                    // Paging out takes a page out of the file's cache too, and its next touch would wait for the disk:
                    // read back into the cache, though not into this mapping, it costs only a minor fault again.
                    if (mapping.IsWritable)
                        advise((nint)(page + first * PageSize), (nuint)length, WillNeed);
                }
            }
            page += count * PageSize;
        }
        return released;
    }

    /// <summary>
    /// Whether a page is the program's only copy: one written to in a private mapping, in memory or swapped out. A page
    /// that is not there, and was not swapped out, is read from the file when it is next touched.
    /// </summary>
    private static bool IsOwn(ulong entry) => (entry & Present) != 0 ? (entry & FilePage) == 0 : (entry & Swapped) != 0;

    /// <summary>A mapping of a file, from its first byte to the one after its last.</summary>
    internal readonly record struct FileMapping(long Start, long End, bool IsWritable)
    {
        /// <summary>Read-only and executable: never written once the file is loaded.</summary>
        public bool IsCode { get; init; }
    }
}
