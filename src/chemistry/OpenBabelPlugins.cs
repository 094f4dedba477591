using System.Collections.Concurrent;

namespace Tavrel.Chemistry;

/// <summary>
/// Open Babel loads every plugin of its folder as it starts, well over a hundred libraries, and that is most of what a
/// run on a few small molecules takes. A run that needs only some of them is shown a folder of links to those alone.
/// </summary>
/// <param name="converter">Finds the converter's full path, or null where it is not installed.</param>
internal sealed class OpenBabelPlugins(Func<string?> converter)
{
    /// <summary>The variable that names the folder which Open Babel loads its plugins from.</summary>
    public const string FolderVariable = "BABEL_LIBDIR";

    private const string Extension = ".so";

    /// <summary>Where a build puts its plugins, under the converter's prefix: lib/openbabel/VERSION and the like.</summary>
    private static readonly string[] LibraryFolders = ["lib", "lib64"];

    private readonly ConcurrentDictionary<string, Lazy<string?>> _folders = new();

    /// <param name="plugins">The names of the plugins' libraries, without their extension.</param>
    /// <returns>
    /// A folder that holds links to these plugins alone, or null where they cannot be found for certain: then the run
    /// loads every plugin, as it does when it is told none.
    /// </returns>
    public string? FolderOf(IReadOnlyList<string> plugins) =>
        _folders.GetOrAdd(string.Join(' ', plugins), _ => new Lazy<string?>(() => Link(plugins))).Value;

    private string? Link(IReadOnlyList<string> plugins)
    {
        if (!OperatingSystem.IsLinux() || SourceFolder(plugins) is not { } source)
            return null;

        DirectoryInfo? folder = null;
        try
        {
            // Made by this process alone, readable by its user only: whatever library lies there is loaded.
            folder = Directory.CreateTempSubdirectory("obabel-plugins-");
            foreach (var plugin in plugins)
                File.CreateSymbolicLink(
                    Path.Combine(folder.FullName, plugin + Extension),
                    Path.Combine(source, plugin + Extension)
                );
            var path = folder.FullName;
            AppDomain.CurrentDomain.ProcessExit += (_, _) => Delete(path);
            return path;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (folder is not null)
                Delete(folder.FullName);
            return null;
        }
    }

    /// <summary>The folder that the converter loads its plugins from, where it holds all of these and is the only one.</summary>
    private string? SourceFolder(IReadOnlyList<string> plugins)
    {
        bool HasAll(string folder) => plugins.All(plugin => File.Exists(Path.Combine(folder, plugin + Extension)));

        if (Environment.GetEnvironmentVariable(FolderVariable) is { Length: > 0 } chosen)
            return HasAll(chosen) ? chosen : null;
        if (converter() is not { } program)
            return null;

        var real = new FileInfo(program).ResolveLinkTarget(returnFinalTarget: true)?.FullName ?? program;
        if (Path.GetDirectoryName(Path.GetDirectoryName(real)) is not { } prefix)
            return null;

        // lib/openbabel/VERSION, or lib/ARCHITECTURE/openbabel/VERSION as Debian has it. Two versions side by side
        // leave it open which one the converter reads.
        var found = LibraryFolders
            .Select(name => Path.Combine(prefix, name))
            .Where(Directory.Exists)
            .SelectMany(folder => Directory.EnumerateDirectories(folder).Prepend(folder))
            .Select(folder => Path.Combine(folder, "openbabel"))
            .Where(Directory.Exists)
            .SelectMany(Directory.EnumerateDirectories)
            .Where(HasAll)
            .Take(2)
            .ToList();
        return found is [var only] ? only : null;
    }

    private static void Delete(string folder)
    {
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Only links, in the temporary folder.
        }
    }
}
