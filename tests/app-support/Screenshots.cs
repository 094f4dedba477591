using SkiaSharp;
using Tavrel.Engine;

namespace Tavrel.Testing;

internal static class Screenshots
{
    /// <summary>What the window shows. With a name, it is also saved in <c>artifacts/screenshots</c>.</summary>
    public static SKBitmap Take(World world, string? name)
    {
        var picture = world.Screenshot();
        if (name is not null)
        {
            var folder = Directory.CreateDirectory(Path.Combine(Samples.RepositoryRoot, "artifacts", "screenshots"));
            using var file = File.Create(Path.Combine(folder.FullName, $"{name}.png"));
            picture.Encode(file, SKEncodedImageFormat.Png, quality: 100);
        }

        return picture;
    }
}
