namespace Tavrel.Server.Storage;

/// <summary>The folder of one running server, which only its user can read and no second server can take.</summary>
public sealed class DataFolder : IDisposable
{
    private const string LockName = "server.lock";
    private const string UrlName = "server.url";

    private readonly FileStream _lock;

    private DataFolder(string path, FileStream @lock) => (Path, _lock) = (path, @lock);

    public string Path { get; }

    /// <summary>Makes a subfolder when it is missing. No name may come from a request.</summary>
    public string Subfolder(params ReadOnlySpan<string> names) =>
        Directory.CreateDirectory(System.IO.Path.Combine([Path, .. names])).FullName;

    public void Dispose() => _lock.Dispose();

    internal static DataFolder Acquire(string path)
    {
        var folder = OperatingSystem.IsWindows()
            ? Directory.CreateDirectory(path)
            : Directory.CreateDirectory(
                path,
                UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute
            );
        return new DataFolder(
            folder.FullName,
            TryLock(folder.FullName) ?? throw new IOException($"Another server is using {folder.FullName}.")
        );
    }

    internal void PublishUrl(string url) => File.WriteAllText(System.IO.Path.Combine(Path, UrlName), url);

    internal static string? UrlOfRunningServer(string path)
    {
        var urlFile = System.IO.Path.Combine(path, UrlName);
        if (!File.Exists(urlFile))
            return null;

        // A killed server leaves its address behind, but not its lock.
        using var free = TryLock(path);
        return free is null ? File.ReadAllText(urlFile) : null;
    }

    private static FileStream? TryLock(string path)
    {
        var lockFile = System.IO.Path.Combine(path, LockName);
        try
        {
            return new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(lockFile))
        {
            return null;
        }
    }
}
