namespace Tavrel.Engine.UI;

/// <summary>Packaged assets by name: the files that the program's assemblies embed.</summary>
public interface IAssetLoader
{
    /// <returns>Null when no assembly embeds the asset.</returns>
    Task<byte[]?> LoadBytes(string name);
}

/// <summary>Reads embedded assets on the main thread. Any thread may ask.</summary>
public sealed class AssetLoader(World world) : IAssetLoader
{
    public async Task<byte[]?> LoadBytes(string name)
    {
        await world.SwitchToMainThread();
        if (!UIAssets.Exists(name))
            return null;
        using var stream = UIAssets.Open(name);
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }
}
