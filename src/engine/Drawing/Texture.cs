using SkiaSharp;

namespace Tavrel.Engine.Drawing;

/// <summary>A picture for shaders to sample, in premultiplied sRGB.</summary>
public sealed class Texture
{
    private SKRectI _changed;

    /// <param name="bitmap">Premultiplied RGBA or BGRA, eight bits each. It is shared, not copied.</param>
    public Texture(SKBitmap bitmap)
    {
        if (bitmap.ColorType is not (SKColorType.Rgba8888 or SKColorType.Bgra8888))
            throw new ArgumentException("A texture needs four bytes per pixel.", nameof(bitmap));
        Bitmap = bitmap;
    }

    public Texture(int width, int height)
        : this(new SKBitmap(Format(width, height))) => Bitmap.Erase(SKColors.Transparent);

    public SKBitmap Bitmap { get; }

    public int Width => Bitmap.Width;

    public int Height => Bitmap.Height;

    /// <summary>Keeps smaller copies, for a picture that is often seen from afar. Sampling costs more.</summary>
    public bool HasMipmaps { get; init; }

    /// <summary>Rises with every <see cref="Invalidate"/>.</summary>
    public int Version { get; private set; }

    /// <summary>Null when the bytes are no PNG or JPEG picture. Any thread.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> encoded)
    {
        using var data = SKData.CreateCopy(encoded);
        using var codec = SKCodec.Create(data);
        return codec is not null && SKBitmap.Decode(codec, Format(codec.Info.Width, codec.Info.Height)) is { } bitmap
            ? new Texture(bitmap) { HasMipmaps = true }
            : null;
    }

    /// <summary>Says that pixels of the bitmap were painted; only those are uploaded again.</summary>
    public void Invalidate(SKRectI? region = null)
    {
        var whole = new SKRectI(0, 0, Width, Height);
        var area = SKRectI.Intersect(region ?? whole, whole);
        if (area.IsEmpty)
            return;
        _changed = _changed.IsEmpty ? area : SKRectI.Union(_changed, area);
        Version++;
    }

    /// <summary>What was painted since the back end last took it: see <see cref="TakeChanged"/>.</summary>
    public SKRectI Unsent => _changed;

    /// <summary>For the back end: what was painted since it last asked.</summary>
    public SKRectI TakeChanged()
    {
        (var changed, _changed) = (_changed, default);
        return changed;
    }

    private static SKImageInfo Format(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
}
