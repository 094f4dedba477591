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
        catch (IOException exception) when (IsHeldElsewhere(exception))
        {
            return Fail($"The data folder '{path}' is in use by another run.", exception);
        }
        catch (IOException exception)
        {
            // A full disk or a read-only folder: another run is not what stands in the way.
            return Fail($"The data folder '{path}' cannot be written to: {exception.Message}", exception);
        }

        static Result<AppDataFolder> Fail(string message, Exception cause) =>
            Result<AppDataFolder>.Fail(new IOException(message, cause));
    }

    /// <summary>
    /// Whether the lock file is held by another process: the system's sharing or lock violation, and on Unix the
    /// lock's "would block" (EWOULDBLOCK), which the runtime passes on as the error's number.
    /// </summary>
    private static bool IsHeldElsewhere(IOException exception) =>
        exception.GetType() == typeof(IOException)
        && (
            OperatingSystem.IsWindows()
                ? exception.HResult is unchecked((int)0x80070020) or unchecked((int)0x80070021)
                : exception.HResult == (OperatingSystem.IsLinux() ? 11 : 35)
        );

    public string PathOf(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose() => _lock.Dispose();
}
