using Tavrel.Engine.UI;

namespace Tavrel.Infrastructure.Tests.Tools.RotamerEditing;

/// <summary>The program's embedded assets, read as the program reads them but without a main thread.</summary>
internal sealed class PackagedAssets : IAssetLoader
{
    public Task<byte[]?> LoadBytes(string name)
    {
        using var stream = UIAssets.Open(name);
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return Task.FromResult<byte[]?>(bytes);
    }
}
