/*
 * Checks LigandTextureCache with room for two pictures: a held one outlives its turn, the oldest
 * unheld one is dropped, and a dropped one can be decoded again from its bytes.
 */
using SkiaSharp;
using Tavrel.Infrastructure.Workspaces;

namespace Tavrel.Infrastructure.Tests.Workspaces.Ligands;

public class LigandTextureCacheTests
{
    private static byte[] Png(SKColor color)
    {
        using var bitmap = new SKBitmap(8, 6);
        bitmap.Erase(color);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    [Fact]
    public void It_keeps_the_recent_pictures_and_those_on_show_and_decodes_an_evicted_one_again()
    {
        using var cache = new LigandTextureCache(capacity: 2);
        var (red, green, blue) = (Png(SKColors.Red), Png(SKColors.Green), Png(SKColors.Blue));

        var shown = cache.Get("C", red)!;
        cache.Hold("C");
        cache.Get("N", green);
        cache.Get("O", blue);

        // "N" was the oldest that no row holds.
        Assert.Equal(2, cache.Count);
        // Null bytes ask only for what is cached, so a dropped key gives null here.
        Assert.Same(shown, cache.Get("C", null));
        Assert.Null(cache.Get("N", null));
        Assert.Equal(SKColors.Green, Pixel(cache.Get("N", green)!));
        Assert.Equal((8, 6), (shown.Width, shown.Height));

        cache.Release("C");
        cache.Get("S", red);
        // C was last asked for before N was decoded again, so once released it is the oldest and S
        // pushes it out.
        Assert.Null(cache.Get("C", null));
        // Bytes that are no picture give null and not an exception.
        Assert.Null(cache.Get("P", [1, 2, 3]));
    }

    private static SKColor Pixel(SKImage image)
    {
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.GetPixel(0, 0);
    }
}
