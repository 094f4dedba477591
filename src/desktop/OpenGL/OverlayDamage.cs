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

    private readonly List<Seen> _last = [];

    /// <summary>Forgets the last picture: the next one is drawn whole.</summary>
    public void Forget() => _last.Clear();

    /// <summary>
    /// Remembers the overlay of this picture, and says where it differs from the last one's: an empty area when
    /// nothing differs, none when the difference cannot be placed or there is no last picture to mend.
    /// </summary>
    /// <param name="versionSent">The version of a texture that OpenGL holds, if any.</param>
    public PixelArea? Update(DrawList draws, int overlay, Func<Texture, int?> versionSent)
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
            ref readonly var draw = ref draws.Draws[at];
            var seen = new Seen(
                hash,
                PictureHash.Of(draws, at..(at + 1), withoutPictures: true),
                AreaOf(draw, draws, draw.Mesh.Bounds.Min, draw.Mesh.Bounds.Max),
                OnlyTextureOf(draw)
            );
            if (isSameCount)
            {
                var changed =
                    _last[i] is var before && before.Area is { } was && seen.Area is { } now
                        ? PaintedPartOf(draw, draws, before, seen, versionSent) ?? was.Union(now)
                        : (PixelArea?)null;
                damage = damage is { } known && changed is { } area ? known.Union(area) : null;
                _last[i] = seen;
            }
            else
            {
                Remember(i, seen);
            }
        }

        if (!isSameCount && _last.Count > count)
            _last.RemoveRange(count, _last.Count - count);
        // A window that showed nothing yet has no picture of its own to mend.
        return hadLast ? damage?.Within(draws.Size) : null;
    }

    private void Remember(int index, Seen seen)
    {
        if (index < _last.Count)
            _last[index] = seen;
        else
            _last.Add(seen);
    }

    /// <summary>
    /// Where a panel whose texture alone changed shows the texels painted since it was last drawn: those that OpenGL
    /// has yet to be sent, when it holds the version last drawn. Only a quad that places its texture's texels at their
    /// own coordinates (x, -y) can be so placed; for any other, none.
    /// </summary>
    private static PixelArea? PaintedPartOf(
        in Draw draw,
        DrawList draws,
        in Seen before,
        in Seen now,
        Func<Texture, int?> versionSent
    )
    {
        if (
            now.Texture is not { } texture
            || !ReferenceEquals(texture, before.Texture)
            || now.Frame != before.Frame
            || versionSent(texture) != before.Version
            || texture.Unsent is not { IsEmpty: false } painted
            || !PlacesTexels(draw.Mesh, texture)
        )
            return null;

        // A texel colours the pixels that sample it, which reach half a texel beyond it.
        var (min, max) = (
            new Vector3(painted.Left - 1, -(painted.Bottom + 1), 0),
            new Vector3(painted.Right + 1, -(painted.Top - 1), 0)
        );
        return AreaOf(draw, draws, min, max);
    }

    /// <summary>Whether the mesh is a quad whose positions are its texture's texel coordinates, y pointing up.</summary>
    private static bool PlacesTexels(Mesh mesh, Texture texture)
    {
        const float Tolerance = 1e-3f;
        var positions = mesh.Positions;
        var uvs = mesh.Uvs;
        if (positions.Length != 4 || uvs.Length != 4)
            return false;
        for (var i = 0; i < 4; i++)
        {
            var texel = new Vector3(uvs[i].X * texture.Width, -(1 - uvs[i].Y) * texture.Height, 0);
            if (Vector3.Distance(positions[i], texel) > Tolerance * Math.Max(texture.Width, texture.Height))
                return false;
        }

        return true;
    }

    /// <summary>The one texture that the draw samples, if it samples exactly one.</summary>
    private static Texture? OnlyTextureOf(in Draw draw)
    {
        Texture? only = null;
        var count = 0;
        foreach (ref readonly var value in draw.Material.All)
            Count(value.Texture);
        foreach (ref readonly var value in draw.Overrides is null ? [] : draw.Overrides.All)
            Count(value.Texture);
        return count == 1 ? only : null;

        void Count(Texture? texture)
        {
            if (texture is null)
                return;
            only = texture;
            count++;
        }
    }

    /// <summary>
    /// Where the box of a panel's draw can colour pixels; none for a draw whose shader may place its vertices
    /// otherwise.
    /// </summary>
    private static PixelArea? AreaOf(in Draw draw, DrawList draws, Vector3 min, Vector3 max)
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

    /// <param name="Frame">The draw's hash without what its textures show.</param>
    /// <param name="Texture">The one texture that it samples, whose <see cref="Version"/> it showed.</param>
    private readonly record struct Seen(ulong Hash, ulong Frame, PixelArea? Area, Texture? Texture)
    {
        public int Version { get; } = Texture?.Version ?? 0;
    }
}
