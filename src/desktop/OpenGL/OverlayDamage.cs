using System.Numerics;
using Tavrel.Engine.Drawing;

namespace Tavrel.Desktop.OpenGL;

/// <summary>A rectangle of window pixels, counted from the bottom left as OpenGL counts them; right and top exclusive.</summary>
internal readonly record struct PixelArea(int Left, int Bottom, int Right, int Top)
{
    public int Width => Right - Left;

    public int Height => Top - Bottom;

    public bool IsEmpty => Right <= Left || Top <= Bottom;

    public PixelArea Union(PixelArea other) =>
        IsEmpty ? other
        : other.IsEmpty ? this
        : new(
            Math.Min(Left, other.Left),
            Math.Min(Bottom, other.Bottom),
            Math.Max(Right, other.Right),
            Math.Max(Top, other.Top)
        );

    public PixelArea Within(Vector2 size) =>
        new(Math.Max(Left, 0), Math.Max(Bottom, 0), Math.Min(Right, (int)size.X), Math.Min(Top, (int)size.Y));
}

/// <summary>
/// What each panel of the last picture looked like and where it lay, so that a picture in which only panels changed
/// can be mended where they did, over the window's own copy of the picture before.
/// </summary>
internal sealed class OverlayDamage
{
    /// <summary>In pixels around a panel: its edge's pixels are coloured by samples that reach half a pixel out.</summary>
    private const int Margin = 2;

    private static readonly Shader WorldPanel = Shader.Textured;
    private static readonly Shader ScreenPanel = Shader.Load<Shader>("Textured.glsl", "SCREEN");

    private readonly List<(ulong Hash, PixelArea? Area)> _last = [];

    /// <summary>Forgets the last picture: the next one is drawn whole.</summary>
    public void Forget() => _last.Clear();

    /// <summary>
    /// Remembers the overlay of this picture, and says where it differs from the last one's: an empty area when
    /// nothing differs, none when the difference cannot be placed or there is no last picture to mend.
    /// </summary>
    public PixelArea? Update(DrawList draws, int overlay)
    {
        var hadLast = _last.Count > 0;
        var count = draws.Draws.Length - overlay;
        var isSameCount = hadLast && _last.Count == count;
        PixelArea? damage = isSameCount ? default(PixelArea) : null;
        for (var i = 0; i < count; i++)
        {
            var at = overlay + i;
            var hash = PictureHash.Of(draws, at..(at + 1));
            if (isSameCount && _last[i].Hash == hash)
                continue;
            var area = AreaOf(draws.Draws[at], draws);
            if (isSameCount)
                damage =
                    damage is { } known && area is { } now && _last[i].Area is { } before
                        ? known.Union(now).Union(before)
                        : null;
            if (isSameCount)
                _last[i] = (hash, area);
            else
                Remember(i, hash, area);
        }

        if (!isSameCount && _last.Count > count)
            _last.RemoveRange(count, _last.Count - count);
        // A window that showed nothing yet has no picture of its own to mend.
        return hadLast ? damage?.Within(draws.Size) : null;
    }

    private void Remember(int index, ulong hash, PixelArea? area)
    {
        if (index < _last.Count)
            _last[index] = (hash, area);
        else
            _last.Add((hash, area));
    }

    /// <summary>Where a panel's draw can colour pixels; none for a draw whose shader may place its vertices otherwise.</summary>
    private static PixelArea? AreaOf(in Draw draw, DrawList draws)
    {
        if (draw.Instances is not null || draw.Mesh.Topology != Topology.Triangles)
            return null;
        var shader = draw.Material.Shader;
        Matrix4x4 toPixels;
        if (ReferenceEquals(shader, ScreenPanel))
            toPixels = draw.LocalToWorld;
        else if (ReferenceEquals(shader, WorldPanel))
            toPixels = draw.LocalToWorld * draws.View.ViewMatrix * draws.View.ProjectionMatrix;
        else
            return null;

        var perspective = ReferenceEquals(shader, WorldPanel);
        var (min, max) = (draw.Mesh.Bounds.Min, draw.Mesh.Bounds.Max);
        var (low, high) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        for (var corner = 0; corner < 8; corner++)
        {
            var local = new Vector3(
                (corner & 1) == 0 ? min.X : max.X,
                (corner & 2) == 0 ? min.Y : max.Y,
                (corner & 4) == 0 ? min.Z : max.Z
            );
            var point = Vector4.Transform(new Vector4(local, 1), toPixels);
            Vector2 pixel;
            if (perspective)
            {
                // A corner behind the eye projects anywhere.
                if (!(point.W > 1e-6f))
                    return null;
                pixel = (new Vector2(point.X, point.Y) / point.W + Vector2.One) * 0.5f * draws.Size;
            }
            else
            {
                pixel = new Vector2(point.X, point.Y);
            }

            (low, high) = (Vector2.Min(low, pixel), Vector2.Max(high, pixel));
        }

        if (!float.IsFinite(low.X) || !float.IsFinite(low.Y) || !float.IsFinite(high.X) || !float.IsFinite(high.Y))
            return null;
        // Far beyond the window, an area is as good as the whole window, and its figures must stay integers.
        var limit = 4 * MathF.Max(draws.Size.X, draws.Size.Y) + Margin;
        (low, high) = (Vector2.Clamp(low, new(-limit), new(limit)), Vector2.Clamp(high, new(-limit), new(limit)));
        return new PixelArea(
            (int)MathF.Floor(low.X) - Margin,
            (int)MathF.Floor(low.Y) - Margin,
            (int)MathF.Ceiling(high.X) + Margin,
            (int)MathF.Ceiling(high.Y) + Margin
        );
    }
}
