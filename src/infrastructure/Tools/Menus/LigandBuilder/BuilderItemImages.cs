/*
 * Supplies pictures for the palette's items and a synthesised error sound. Register hands the
 * catalogue a drawing function for items whose picture does not load. Draw projects the fragment's
 * atoms onto a plane through Flatten, fits them into a square image, and paints the bonds and then
 * the atoms over them. PrincipalPlane and Dominant find that plane from the spread of the
 * coordinates. No state is kept between calls.
 */
using System.Numerics;
using SkiaSharp;
using Tavrel.Adapter.Display;
using Tavrel.Engine;
using Tavrel.Engine.Audio;
using static Tavrel.Adapter.Tools.LigandBuilderViewModel;

namespace Tavrel.Infrastructure.Tools.Menus;

/// <summary>The palette's pictures, drawn from each item's atoms and bonds, seen along its flattest direction.</summary>
public static class BuilderItemImages
{
    /// <summary>In pixels: drawn at twice the size shown, for sharp lines.</summary>
    private const int Size = 112;

    /// <summary>
    /// Leaves 112 - 28 = 84 pixels for the atoms' centres. An atom reaches 9 pixels past its
    /// centre, and the outer line of a triple bond 7 + 2 = 9, so both stay inside the edge.
    /// </summary>
    private const float Margin = 14;
    private const float AtomRadius = 9;
    private const float BondWidth = 4;

    /// <summary>Between the two lines of a double bond, and the outer ones of a triple.</summary>
    private const float BondGap = 7;

    /// <summary>
    /// A constant, as the resource attribute below takes its name from it.
    /// </summary>
    public const string ErrorSound = "Sounds/error_notif";

    public static void Register(Catalogue catalogue, IEnumerable<MenuCategory> categories)
    {
        foreach (var item in categories.SelectMany(category => category.Items))
        {
            // A picture that already loads under this name is kept, and the drawn one fills in
            // where there is none.
            if (catalogue.Load<SKImage>(item.ImageSource) is null)
                catalogue.AddResource(item.ImageSource, () => Draw(item));
        }
    }

    /// <summary>A falling pair of tones: the minimisation failed.</summary>
    [Resource(ErrorSound)]
    internal static AudioClip ErrorNotification() =>
        AudioClip.Synthesize(new Tone(660, 0, 0.12f, 0.18f), new Tone(440, 0.11f, 0.22f, 0.18f));

    /// <summary>
    /// The fragment needs at least one atom, as the minimum of no points throws. Bond ends are
    /// positions in the coordinate list, and the atomic numbers must follow the same order.
    /// </summary>
    public static SKImage Draw(MenuItem item)
    {
        var fragment = item.Fragment;
        var points = Flatten(fragment.Coordinates.Select(point => point.Value).ToArray());
        var (min, max) = (
            new Vector2(points.Min(p => p.X), points.Min(p => p.Y)),
            new Vector2(points.Max(p => p.X), points.Max(p => p.Y))
        );
        // The floor of 1.5 keeps a lone atom, whose span is 0, from dividing by zero, and small
        // fragments from being blown up. At the floor the scale is 84 / 1.5 = 56 pixels a unit; a
        // span of 6 gives 14.
        var span = MathF.Max(MathF.Max(max.X - min.X, max.Y - min.Y), 1.5f);
        var scale = (Size - 2 * Margin) / span;
        var centre = (min + max) / 2;
        // The middle of the fragment lands at pixel 56, 56. Y is subtracted because the image's
        // rows count downwards.
        var places = points
            .Select(p => new SKPoint(Size / 2f + (p.X - centre.X) * scale, Size / 2f - (p.Y - centre.Y) * scale))
            .ToArray();

        using var surface = SKSurface.Create(new SKImageInfo(Size, Size, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        using var line = new SKPaint
        {
            IsAntialias = true,
            StrokeWidth = BondWidth,
            StrokeCap = SKStrokeCap.Round,
            Color = new SKColor(0x9A, 0xA3, 0xB2),
        };
        foreach (var bond in fragment.Bonds)
        {
            var (a, b) = (places[bond.Atom1], places[bond.Atom2]);
            var along = new Vector2(b.X - a.X, b.Y - a.Y);
            // The bond's direction turned by a right angle. Two atoms drawn at the same place have
            // no direction, and normalising a zero vector would give NaN, so X is used.
            var across = along.LengthSquared() > 0 ? Vector2.Normalize(new Vector2(-along.Y, along.X)) : Vector2.UnitX;
            // A double bond is drawn at -3.5 and 3.5 pixels from the axis and a triple at -7, 0
            // and 7. Other types get one line.
            var offsets = (int)bond.Type switch
            {
                2 => new[] { -BondGap / 2, BondGap / 2 },
                3 => [-BondGap, 0, BondGap],
                _ => [0f],
            };
            foreach (var offset in offsets)
                canvas.DrawLine(
                    a.X + across.X * offset,
                    a.Y + across.Y * offset,
                    b.X + across.X * offset,
                    b.Y + across.Y * offset,
                    line
                );
        }

        // Atoms come after the bonds so that their discs cover the line ends.
        for (var i = 0; i < places.Length; i++)
        {
            var element = fragment.ModelData.AtomicNumbers[i];
            var color = ElementColors.Cpk[element];
            using var fill = new SKPaint { IsAntialias = true, Color = new SKColor(color.R, color.G, color.B) };
            // Carbon, atomic number 6, gets a smaller disc of 6.3 pixels, so that the other
            // elements stand out.
            canvas.DrawCircle(places[i], element.Value == 6 ? AtomRadius * 0.7f : AtomRadius, fill);
        }

        return surface.Snapshot();
    }

    /// <summary>The points seen along their direction of least spread, so that a ring lies flat.</summary>
    private static Vector2[] Flatten(Vector3[] points)
    {
        // Fewer than three points span no plane, so their X and Y are taken as they are.
        if (points.Length < 3)
            return [.. points.Select(p => new Vector2(p.X, p.Y))];
        var centre = points.Aggregate(Vector3.Zero, (sum, p) => sum + p) / points.Length;
        var (u, v) = PrincipalPlane(points, centre);
        return [.. points.Select(p => new Vector2(Vector3.Dot(p - centre, u), Vector3.Dot(p - centre, v)))];
    }

    /// <summary>The two directions of greatest spread, by power iteration on the covariance.</summary>
    private static (Vector3 U, Vector3 V) PrincipalPlane(Vector3[] points, Vector3 centre)
    {
        // The sum is not divided by the number of points: that would change the lengths, not the
        // directions.
        var covariance = new float[3, 3];
        foreach (var point in points)
        {
            var d = point - centre;
            float[] c = [d.X, d.Y, d.Z];
            for (var i = 0; i < 3; i++)
            for (var j = 0; j < 3; j++)
                covariance[i, j] += c[i] * c[j];
        }

        // The starts lean off the axes because the iteration cannot grow a component that its
        // start lacks, as could happen with a fragment lying along an axis. The second search is
        // held at a right angle to the first.
        var u = Dominant(covariance, Vector3.Normalize(new Vector3(1, 0.3f, 0.1f)), null);
        var v = Dominant(covariance, Vector3.Normalize(new Vector3(0.1f, 1, 0.3f)), u);
        return (u, v);
    }

    /// <summary>
    /// Multiplies a vector by the matrix again and again, so that it turns towards the direction of
    /// greatest spread. It runs 50 steps with no test for convergence. With orthogonalTo, which
    /// must be of unit length, it finds the greatest spread across that direction.
    /// </summary>
    private static Vector3 Dominant(float[,] m, Vector3 start, Vector3? orthogonalTo)
    {
        var x = start;
        for (var step = 0; step < 50; step++)
        {
            if (orthogonalTo is { } o)
                x -= Vector3.Dot(x, o) * o;
            var next = new Vector3(
                m[0, 0] * x.X + m[0, 1] * x.Y + m[0, 2] * x.Z,
                m[1, 0] * x.X + m[1, 1] * x.Y + m[1, 2] * x.Z,
                m[2, 0] * x.X + m[2, 1] * x.Y + m[2, 2] * x.Z
            );
            // Taken out again after the product, or rounding would grow from step to step and pull
            // the result back to the first direction.
            if (orthogonalTo is { } p)
                next -= Vector3.Dot(next, p) * p;
            // Next to nothing is left when the points do not spread this way, as across a straight
            // molecule. Normalising it would magnify rounding noise, so a fixed choice is
            // returned.
            if (next.LengthSquared() < 1e-12f)
                return orthogonalTo is { } q
                    ? Vector3.Normalize(Vector3.Cross(q, Vector3.UnitZ == q ? Vector3.UnitX : Vector3.UnitZ))
                    : Vector3.UnitX;
            x = Vector3.Normalize(next);
        }

        return x;
    }
}
