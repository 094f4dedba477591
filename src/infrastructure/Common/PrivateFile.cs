namespace Tavrel.Infrastructure.Common;

/// <summary>Small files that only their user may read. On Windows the user's data folder already sees to that.</summary>
internal static class PrivateFile
{
    /// <summary>Leaves either the old content or the new, whenever the process dies.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> content)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var draft = path + ".new";
        File.Delete(draft);
        using (var file = new FileStream(draft, options))
            file.Write(content);
        File.Move(draft, path, overwrite: true);
    }
}
