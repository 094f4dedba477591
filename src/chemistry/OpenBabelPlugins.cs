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

    /// <summary>Where a build puts its plugins, under the converter's prefix: lib/openbabel/VERSION and so on.</summary>
    private static readonly string[] LibraryFolders = ["lib", "lib64"];

    private readonly ConcurrentDictionary<string, Lazy<string?>> _sources = new();

    /// <param name="plugins">The names of the plugins' libraries, without their extension.</param>
    /// <returns>
    /// A folder of links to these plugins alone, for one run, or null where they cannot be found for certain: then the
    /// run loads every plugin, as it does when it is told none.
    /// </returns>
    public PluginFolder? Link(IReadOnlyList<string> plugins)
    {
        if (!OperatingSystem.IsLinux())
            return null;
        var source = _sources.GetOrAdd(string.Join(' ', plugins), _ => new(() => SourceFolder(plugins))).Value;
        if (source is null)
            return null;

        PluginFolder? folder = null;
        try
        {
            // Made by this process alone, readable by its user only: whatever library lies there is loaded.
            folder = PluginFolder.Create("obabel-plugins-");
            foreach (var plugin in plugins)
                File.CreateSymbolicLink(
                    Path.Combine(folder.Path, plugin + Extension),
                    Path.Combine(source, plugin + Extension)
                );
            return folder;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            folder?.Dispose();
            return null;
        }
    }

    /// <summary>
    /// The folder that the converter loads its plugins from, where it holds all of these and is the only one.
    /// </summary>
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
}

/// <summary>
/// A folder of links to plugins, or of a run's input files, removed once the run that reads it has ended. Made by
/// this process alone, readable by its user only.
/// </summary>
internal sealed class PluginFolder(string path) : IDisposable
{
    public string Path => path;

    public static PluginFolder Create(string prefix) => new(Directory.CreateTempSubdirectory(prefix).FullName);

    public void Dispose()
    {
        try
        {
            Directory.Delete(path, recursive: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Only links and small files, in the temporary folder.
        }
    }
}
