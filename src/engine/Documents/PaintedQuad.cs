using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;
using Tavrel.Engine.Drawing;

namespace Tavrel.Engine.Documents;

/// <summary>Draws the part of a bitmap that is not blank, since a software rasteriser pays for blank pixels too.</summary>
internal sealed class PaintedQuad
{
    private readonly Mesh _quad = Shapes.Quad();
    private Texture? _texture;
    private (int Left, int Top, int Right, int Bottom, int Width, int Height) _placed;

    /// <param name="painted">What changed in the bitmap since the last call.</param>
    public void Show(SKBitmap? bitmap, SKRectI painted)
    {
        if (bitmap != _texture?.Bitmap)
            _texture = bitmap is null ? null : new Texture(bitmap);
        else if (painted.IsEmpty)
            return;
        if (_texture is null)
            return;

        _texture.Invalidate(painted);
        var (left, top, right, bottom) = InkOf(_texture.Bitmap);
        // The same quad is left as it is, so that a picture whose texels alone changed is mended where they did.
        var placed = (left, top, right, bottom, _texture.Width, _texture.Height);
        if (placed == _placed)
            return;
        _placed = placed;
        var size = new Vector2(_texture.Width, _texture.Height);
        _quad.Positions = [new(left, -bottom, 0), new(right, -bottom, 0), new(right, -top, 0), new(left, -top, 0)];
        _quad.Uvs = [Uv(left, bottom), Uv(right, bottom), Uv(right, top), Uv(left, top)];

        Vector2 Uv(int x, int y) => new(x / size.X, 1 - y / size.Y);
    }

    /// <param name="placement">From the bitmap's pixels, with the origin at the top left and y pointing up.</param>
    public void Draw(DrawList draws, Material material, in Matrix4x4 placement)
    {
        if (_texture is null || _quad.Bounds.Extents.X == 0)
            return;
        material.Texture = _texture;
        draws.Add(_quad, material, placement);
    }

    // With a margin of one blank pixel, into which the edges of a slanted quad fade.
    private static (int Left, int Top, int Right, int Bottom) InkOf(SKBitmap bitmap)
    {
        var (width, height) = (bitmap.Width, bitmap.Height);
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var (left, top, right, bottom) = (width, height, 0, 0);
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            if (row.IndexOfAnyExcept(0u) is not (var first and >= 0))
                continue;
            (left, top) = (Math.Min(left, first), Math.Min(top, y));
            (right, bottom) = (Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1), y + 1);
        }

        return right == 0
            ? default
            : (Math.Max(left - 1, 0), Math.Max(top - 1, 0), Math.Min(right + 1, width), Math.Min(bottom + 1, height));
    }
}
