namespace Tavrel.Infrastructure.Display.EntryRendering.Surfaces;

/// <summary>The folder that all surface caches of a run share. What an earlier run left in it is deleted.</summary>
public sealed class SurfaceCacheFolder
{
    public const string CacheDirectoryName = "TavrelSurfaceCache";

    private readonly string _path;

    /// <summary>Where the files are.</summary>
    public string Path => _path;

    public SurfaceCacheFolder(string dataFolder)
    {
        _path = System.IO.Path.Combine(dataFolder, CacheDirectoryName);
        if (Directory.Exists(_path))
            Directory.Delete(_path, recursive: true);
        Directory.CreateDirectory(_path);
    }

    /// <summary>A path that no other file has.</summary>
    public string NewFilePath() =>
        System.IO.Path.Combine(Directory.CreateDirectory(_path).FullName, Guid.NewGuid().ToString());
}
