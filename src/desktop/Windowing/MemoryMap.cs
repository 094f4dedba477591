using System.Globalization;

namespace Tavrel.Desktop.Windowing;

/// <summary>
/// A line of <c>/proc/self/maps</c>: a range of the address space, from its first byte to the one after its last, its
/// permissions (such as <c>r-xp</c>), the inode of what it maps (<c>0</c> for none) and the file's path, empty for an
/// anonymous mapping.
/// </summary>
internal readonly record struct MemoryMap(long Start, long End, string Permissions, string Inode, string Path)
{
    /// <summary>The lines that name a range and its permissions; the others are skipped.</summary>
    public static IEnumerable<MemoryMap> Parse(IEnumerable<string> lines)
    {
        foreach (var line in lines)
        {
            // start-end perms offset major:minor inode path
            var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length < 5 || fields[1].Length < 4)
                continue;
            var dash = fields[0].IndexOf('-');
            if (
                dash > 0
                && long.TryParse(fields[0].AsSpan(0, dash), NumberStyles.HexNumber, null, out var start)
                && long.TryParse(fields[0].AsSpan(dash + 1), NumberStyles.HexNumber, null, out var end)
            )
                yield return new MemoryMap(start, end, fields[1], fields[4], fields.Length > 5 ? fields[5].Trim() : "");
        }
    }
}
