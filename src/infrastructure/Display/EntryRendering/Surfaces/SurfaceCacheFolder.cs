namespace Tavrel.Infrastructure.Display.EntryRendering.Surfaces;

/// <summary>The folder that all surface caches of a run share. What an earlier run left in it is deleted.</summary>
public sealed class SurfaceCacheFolder
{
    public const string CacheDirectoryName = "TavrelSurfaceCache";

    private readonly string _path;

    public SurfaceCacheFolder(string dataFolder)
    {
        _path = Path.Combine(dataFolder, CacheDirectoryName);
        if (Directory.Exists(_path))
            Directory.Delete(_path, recursive: true);
        Directory.CreateDirectory(_path);
    }

    /// <summary>A path that no other file has.</summary>
    public string NewFilePath() => Path.Combine(Directory.CreateDirectory(_path).FullName, Guid.NewGuid().ToString());
}
