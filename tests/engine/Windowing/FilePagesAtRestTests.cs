/*
 * Checks which pages of mapped files FilePagesAtRest gives back to the system, and that their
 * contents survive. Apart from the parsing test, each test maps a temporary file of 64 pages,
 * touches them, lets go, and then counts the pages still present. The count must come before
 * Contents, which reads every page and so brings them all back. The checks rest on Linux's pagemap
 * and on libc's memory calls. Each mapping is undone in a finally block, and Dispose deletes the
 * file.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Tavrel.Desktop.Windowing;

namespace Tavrel.Engine.Tests.Windowing;

// A rest lets go of every file's pages, the data of these tests' files too.
[Collection(WholeHeap.Name)]
public sealed class FilePagesAtRestTests : IDisposable
{
    private const int Pages = 64;
    /// <summary>
    /// The protection bits of mmap and mprotect, combined with "or": Read | Execute is 5.
    /// </summary>
    private const int Read = 1;
    private const int Write = 2;
    private const int Execute = 4;
    /// <summary>
    /// The mmap flag for a private mapping: a write makes the process's own copy of the page and
    /// doesn't reach the file.
    /// </summary>
    private const int Private = 2;

    private static readonly int Page = Environment.SystemPageSize;

    private readonly string _path = Path.GetTempFileName();
    private readonly byte[] _contents = new byte[Pages * Page];

    public FilePagesAtRestTests()
    {
        // The fixed seed gives the same bytes in every run, and random ones make a page that came
        // back wrong or empty stand out.
        new Random(7).NextBytes(_contents);
        File.WriteAllBytes(_path, _contents);
        // On disk, so that the system may drop the file's cached pages as for any file that the program maps.
        using var file = new FileStream(_path, FileMode.Open);
        file.Flush(flushToDisk: true);
    }

    public void Dispose() => File.Delete(_path);

    /// <summary>
    /// The lines have the form of /proc/self/maps. An executable mapping counts as code only if it
    /// can't be written: "r-xp" does, "rwxp" is taken as merely writable. "rw-s" is left out
    /// because its writes go to the file itself.
    /// </summary>
    [Theory]
    [InlineData("7f00a000-7f00c000 r-xp 00000000 08:01 1234 /usr/lib/libfoo.so.1", true, false, true)]
    [InlineData("7f00a000-7f00c000 r--p 00001000 08:01 1234 /opt/app/App.r2r.dll", true, false, false)]
    [InlineData("7f00a000-7f00c000 r--s 00000000 08:01 1234 /opt/app/Tavrel.Domain.dll", true, false, false)]
    [InlineData("7f00a000-7f00c000 rw-p 00001000 08:01 1234 /opt/app/App.r2r.dll", true, true, false)]
    [InlineData("7f00a000-7f00c000 rwxp 00001000 08:01 1234 /opt/app/App.r2r.dll", true, true, false)]
    [InlineData("7f00a000-7f00c000 rw-s 00000000 08:01 1234 /opt/app/shared.bin", false, false, false)]
    [InlineData("7f00a000-7f00c000 r--p 00000000 00:00 0 ", false, false, false)]
    [InlineData("7f00a000-7f00c000 r--p 00000000 00:00 0 [vvar]", false, false, false)]
    [InlineData("7f00a000-7f00c000 r-xs 00000000 00:01 99 /memfd:doublemapper (deleted)", false, false, false)]
    [InlineData("7f00a000-7f00c000 r--p 00000000 08:01 1234 /tmp/old.dll (deleted)", false, false, false)]
    [InlineData("7f00a000-7f00c000 r--p 00000000 00:05 77 /dev/dri/card0", false, false, false)]
    public void Mappings_of_regular_files_are_taken_unless_written_through_to_the_file(
        string line,
        bool isTaken,
        bool isWritable,
        bool isCode
    )
    {
        var taken = FilePagesAtRest.FileMappings([line]).ToList();

        Assert.Equal(isTaken ? [new(0x7f00a000L, 0x7f00c000L, isWritable) { IsCode = isCode }] : [], taken);
    }

    [Fact]
    public void The_pages_of_a_files_code_go_and_those_of_its_data_stay()
    {
        var (code, data) = (Map(Read | Execute), Map(Read));
        try
        {
            // Both are brought in first, so that a count of zero afterwards means let go, not
            // never loaded.
            Touch(code);
            Touch(data);

            var released = FilePagesAtRest.LetGoOfCode();

            // At least, not exactly: the process has other files' code mapped, which may be let go
            // of too.
            Assert.True(released >= Pages * Page, $"Let go of {released} bytes.");
            Assert.Equal((0, Pages), (CountPresent(code), CountPresent(data)));
            Assert.Equal(_contents, Contents(code));
        }
        finally
        {
            Unmap(code);
            Unmap(data);
        }
    }

    [Fact]
    public void The_pages_of_a_read_only_file_go_and_come_back_as_the_file_has_them()
    {
        var start = Map(Read);
        try
        {
            Touch(start);
            Assert.Equal(Pages, CountPresent(start));

            var released = FilePagesAtRest.LetGo();

            Assert.True(released >= Pages * Page, $"Let go of {released} bytes.");
            Assert.Equal(0, CountPresent(start));
            Assert.Equal(_contents, Contents(start));
        }
        finally
        {
            Unmap(start);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Written_pages_are_kept_and_the_rest_given_back(bool isMadeReadOnly)
    {
        var start = Map(Read | Write);
        try
        {
            // The first eight pages become the program's own copies; made read-only, the mapping reads "r--p" as a
            // file's does.
            var written = (byte[])_contents.Clone();
            // The complement differs from the file in every byte, so a page wrongly read back from
            // the file can't pass for the written one.
            for (var i = 0; i < 8 * Page; i++)
                written[i] = (byte)~written[i];
            Marshal.Copy(written, 0, start, 8 * Page);
            Touch(start);
            if (isMadeReadOnly)
                Assert.Equal(0, Protect(start, (nuint)_contents.Length, Read));

            FilePagesAtRest.LetGo();

            // Only the eight written pages stay. The file doesn't hold their contents, so dropping
            // them would lose the writes; the other 56 can be read again.
            Assert.Equal(8, CountPresent(start));
            Assert.Equal(written, Contents(start));
        }
        finally
        {
            Unmap(start);
        }
    }

    [Fact]
    public void The_pages_of_a_writable_mapping_that_are_given_back_stay_in_the_files_cache()
    {
        var start = Map(Read | Write);
        try
        {
            // Touch only reads, so although the mapping is writable, no page becomes the process's
            // own copy.
            Touch(start);

            FilePagesAtRest.LetGo();

            // Paged out, they would leave the system's cache too, and each would be read from the disk when next
            // touched; read ahead again, each comes back at the cost of a minor fault.
            Assert.Equal(0, CountPresent(start));
            var reading = Stopwatch.StartNew();
            // Reading ahead goes on in the background, so the test waits for it, for ten seconds
            // at most.
            while (CountCached(start) < Pages && reading.Elapsed < TimeSpan.FromSeconds(10))
                Thread.Yield();
            Assert.Equal(Pages, CountCached(start));
            Assert.Equal(_contents, Contents(start));
        }
        finally
        {
            Unmap(start);
        }
    }

    private nint Map(int protection)
    {
        using var file = File.OpenHandle(_path);
        // Address 0 lets the system choose the place. The mapping outlasts the file handle, which
        // is closed on return.
        var start = MapMemory(0, (nuint)_contents.Length, protection, Private, (int)file.DangerousGetHandle(), 0);
        // mmap reports failure as -1, not as 0.
        Assert.NotEqual(-1, start);
        return start;
    }

    private void Unmap(nint start) => UnmapMemory(start, (nuint)_contents.Length);

    private static void Touch(nint start)
    {
        // One byte read from each page is enough to bring the whole page in.
        for (var page = 0; page < Pages; page++)
            _ = Marshal.ReadByte(start, page * Page);
    }

    private byte[] Contents(nint start)
    {
        var copy = new byte[_contents.Length];
        Marshal.Copy(start, copy, 0, copy.Length);
        return copy;
    }

    private static int CountPresent(nint start)
    {
        using var pageMap = File.OpenHandle("/proc/self/pagemap");
        var entries = new byte[Pages * 8];
        // The page map has one 8-byte entry for each virtual page. With pages of 4096 bytes,
        // address 0x7f00a000 is page 0x7f00a, whose entry is at offset 0x3f8050.
        RandomAccess.Read(pageMap, entries, start / Page * 8);
        // Bit 63 of an entry is set while the page is in memory and mapped by this process.
        return Enumerable.Range(0, Pages).Count(page => (BitConverter.ToUInt64(entries, page * 8) & (1UL << 63)) != 0);
    }

    /// <summary>The pages of the mapping that the system's cache of its file holds, mapped here or not.</summary>
    private static int CountCached(nint start)
    {
        var residency = new byte[Pages];
        Assert.Equal(0, Residency(start, (nuint)(Pages * Page), residency));
        // mincore fills one byte for each page, of which only the lowest bit has a meaning: the
        // page is resident.
        return residency.Count(page => (page & 1) != 0);
    }

    [DllImport("libc", EntryPoint = "mincore")]
    private static extern int Residency(nint address, nuint length, byte[] residency);

    [DllImport("libc", EntryPoint = "mmap")]
    private static extern nint MapMemory(nint address, nuint length, int protection, int flags, int file, nint offset);

    [DllImport("libc", EntryPoint = "munmap")]
    private static extern int UnmapMemory(nint address, nuint length);

    [DllImport("libc", EntryPoint = "mprotect")]
    private static extern int Protect(nint address, nuint length, int protection);
}
