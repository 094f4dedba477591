namespace Tavrel.Engine;

/// <summary>Where one run keeps its files. No second run can open the folder while this one holds it.</summary>
public sealed class AppDataFolder : IDisposable
{
    private readonly FileStream _lock;

    private AppDataFolder(string path, FileStream lockFile) => (Path, _lock) = (path, lockFile);

    public static string DefaultPath =>
        System.IO.Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Tavrel"
        );

    public string Path { get; }

    /// <summary>Creates the folder if need be. A failure's message is one line for the user.</summary>
    public static Result<AppDataFolder> Open(string? path = null)
    {
        path ??= DefaultPath;
        try
        {
            const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
            path = (
                OperatingSystem.IsWindows()
                    ? Directory.CreateDirectory(path)
                    : Directory.CreateDirectory(path, OwnerOnly)
            ).FullName;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return Fail($"The data folder '{path}' cannot be created: {exception.Message}", exception);
        }

        try
        {
            var lockPath = System.IO.Path.Combine(path, ".lock");
            var lockFile = File.Open(lockPath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            return Result<AppDataFolder>.Success(new AppDataFolder(path, lockFile));
        }
        catch (UnauthorizedAccessException exception)
        {
            return Fail($"The data folder '{path}' cannot be written to.", exception);
        }
        catch (IOException exception)
        {
            return Fail($"The data folder '{path}' is in use by another run.", exception);
        }

        static Result<AppDataFolder> Fail(string message, Exception cause) =>
            Result<AppDataFolder>.Fail(new IOException(message, cause));
    }

    public string PathOf(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose() => _lock.Dispose();
}
