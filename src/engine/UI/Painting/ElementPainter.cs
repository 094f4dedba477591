/*
 * Draws an element and its descendants onto a canvas, parents before children and earlier siblings
 * before later ones. Paint skips what cannot be seen and sets up opacity and transforms, then
 * PaintInPlace draws the box, the content and the children, calling Paint again for each child. It
 * relies on Element.Extent, which DamageTracker.Collect computes, being up to date. The paint, the
 * two rounded rectangles and the radii are reused for every element, so a value set in them holds
 * only until the next helper overwrites it.
 */
using System.Numerics;
using SkiaSharp;
using P = Tavrel.Engine.UI.StyleProperty;

namespace Tavrel.Engine.UI;

/// <summary>Draws an element tree. Boxes that are not turned or scaled lie on whole device pixels, so edges are sharp.</summary>
internal sealed class ElementPainter(Panel panel, SKCanvas canvas, float scale) : IDisposable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>
    /// Its colour is set by Use just before a draw, and by Paint for the opacity of a layer.
    /// </summary>
    private readonly SKPaint _paint = new() { IsAntialias = true };
    /// <summary>
    /// Scratch shapes that Shape fills and returns. Two shapes needed at once, as for a ring, must
    /// use one of each.
    /// </summary>
    private readonly SKRoundRect _outer = new();
    private readonly SKRoundRect _inner = new();
    private readonly SKPoint[] _radii = new SKPoint[4];

    public void Dispose()
    {
        _paint.Dispose();
        _outer.Dispose();
        _inner.Dispose();
    }

    /// <param name="origin">The parent's top left corner on the canvas.</param>
    /// <param name="visible">The part of the canvas to be drawn.</param>
    public void Paint(Element element, Vector2 origin, Rect visible)
    {
        var style = element.ResolvedStyle;
        // The extent covers shadows, outlines and children that stick out, so an empty
        // intersection rules out the whole subtree. It is also empty for collapsed and invisible
        // elements.
        if (style.Opacity <= 0 || element.Extent.Translate(origin).Intersect(visible).IsEmpty)
            return;

        // -1 means that nothing was saved. Otherwise it is the count to return to, which undoes
        // the layer and the transform together.
        var saved = -1;
        if (style.Opacity < 1)
        {
            // The element is drawn opaque into a layer that is then blended as a whole, so
            // overlapping children do not show through one another. Opacity 0.5 gives alpha 127.
            _paint.Color = SKColors.White.WithAlpha((byte)(style.Opacity * 255));
            saved = canvas.SaveLayer(element.Extent.Translate(origin).ToSkia(), _paint);
        }

        if (element.IsRotatedOrScaled)
        {
            saved = saved < 0 ? canvas.Save() : saved;
            var matrix = element.ToParent * Matrix3x2.CreateTranslation(origin);
            // Matrix3x2 multiplies row vectors while SKMatrix takes its values row by row for
            // column vectors, hence the swapped M21 and M12.
            canvas.Concat(
                new SKMatrix(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1)
            );
            // A matrix without an inverse, such as a scale of 0, flattens the element to nothing,
            // so it is not painted. The position is zero because the matrix already holds the
            // origin.
            if (Matrix3x2.Invert(matrix, out var inverse))
                PaintInPlace(element, default, visible.Transform(inverse));
        }
        else
        {
            PaintInPlace(element, origin + element.Offset, visible);
        }

        if (saved >= 0)
            canvas.RestoreToCount(saved);
    }

    private void PaintInPlace(Element element, Vector2 position, Rect visible)
    {
        var style = element.ResolvedStyle;
        // Both edges are snapped rather than the size, so boxes that touch in layout share a
        // device pixel edge.
        var box = new SKRect(
            Snap(position.X),
            Snap(position.Y),
            Snap(position.X + element.Layout.Width),
            Snap(position.Y + element.Layout.Height)
        );
        if (box is { Width: > 0, Height: > 0 })
            PaintBox(style, box);

        // The clip is set after the box is painted, because the shadow and the outline lie outside
        // it. Narrowing visible also lets Paint skip children that are scrolled out of view.
        if (style.ClipsChildren)
        {
            visible = visible.Intersect(new Rect(box.Left, box.Top, box.Width, box.Height));
            canvas.Save();
            canvas.ClipRoundRect(Shape(_inner, style, box, SnappedBorder(style)), antialias: true);
        }

        if (element.HasContent)
            PaintContent(element, box);
        // Children get the position before snapping, so rounding errors do not add up with depth.
        foreach (var child in element.ChildSpan)
            Paint(child, position, visible);
        if (style.ClipsChildren)
            canvas.Restore();
    }

    private void PaintContent(Element element, SKRect box)
    {
        // Returning to this count also undoes saves that the element's own painting left open, for
        // instance by throwing halfway.
        var saved = canvas.Save();
        canvas.Translate(box.Left, box.Top);
        try
        {
            element.PaintContent(canvas);
        }
        catch (Exception exception) when (panel.ReportsFailures)
        {
            panel.Report(exception);
        }

        canvas.RestoreToCount(saved);
    }

    private void PaintBox(ResolvedStyle style, SKRect box)
    {
        if (style[P.BoxShadow].Reference is BoxShadow shadow)
        {
            // The lower bound keeps the blur's sigma above zero for a shadow with a blur of 0.
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Math.Max(shadow.Blur / 2, 0.01f));
            using var paint = new SKPaint { Color = shadow.Color, MaskFilter = blur };
            // Opposite insets cancel out, so the shape is moved without changing size or radii: X
            // of 3 moves both the left and the right edge 3 to the right.
            canvas.DrawRoundRect(Shape(_outer, style, box, new Edges(shadow.Y, -shadow.X, -shadow.Y, shadow.X)), paint);
        }

        if (Use(style[P.BackgroundColor].Color))
            canvas.DrawRoundRect(Shape(_outer, style, box, default), _paint);
        if (style[P.BackgroundImage].Reference is SKImage image)
            PaintImage(style, box, image);
        if (style.Border != default)
            PaintBorder(style, box);
        // Negative insets grow the shape, so the outline is a ring around the outside of the box.
        if (SnapLine(style[P.OutlineWidth].Number) is > 0 and var width && Use(style[P.OutlineColor].Color))
            canvas.DrawRoundRectDifference(
                Shape(_outer, style, box, new Edges(-width, -width, -width, -width)),
                Shape(_inner, style, box, default),
                _paint
            );
    }

    private void PaintImage(ResolvedStyle style, SKRect box, SKImage image)
    {
        var size = style[P.BackgroundSize];
        canvas.Save();
        canvas.ClipRoundRect(Shape(_outer, style, box, default), antialias: true);
        // A length is the side of a square tile: 32 for an image 128 wide scales it by 0.25. The
        // tiles start at the box's corner.
        if (size.Kind == StyleValue.Kinds.Length)
        {
            var tile = SKMatrix.CreateScaleTranslation(
                size.Number / image.Width,
                size.Number / image.Height,
                box.Left,
                box.Top
            );
            using var shader = image.ToShader(
                SKShaderTileMode.Repeat,
                SKShaderTileMode.Repeat,
                new SKSamplingOptions(SKFilterMode.Nearest),
                tile
            );
            using var paint = new SKPaint { Shader = shader };
            canvas.DrawRect(box, paint);
        }
        else
        {
            var natural = new SKSize(image.Width, image.Height);
            // Contain may leave part of the box empty; Cover may reach beyond it and is cut by the
            // clip above; anything else stretches to the box.
            var target = size.As<ImageFit>() switch
            {
                ImageFit.Contain => box.AspectFit(natural),
                ImageFit.Cover => box.AspectFill(natural),
                _ => box,
            };
            panel.ReducedImages.Draw(canvas, image, target, Smooth);
        }

        canvas.Restore();
    }

    private void PaintBorder(ResolvedStyle style, SKRect box)
    {
        var border = SnappedBorder(style);
        Shape(_outer, style, box, default);
        Shape(_inner, style, box, border);
        var top = style[P.BorderTopColor];
        if (top == style[P.BorderRightColor] && top == style[P.BorderBottomColor] && top == style[P.BorderLeftColor])
        {
            if (Use(top.Color))
                canvas.DrawRoundRectDifference(_outer, _inner, _paint);
            return;
        }

        // The order must match that of the colour properties, which are reached by adding the
        // index to BorderTopColor. Strips overlap in the corners, where the later side is drawn
        // over the earlier.
        ReadOnlySpan<SKRect> sides =
        [
            box with
            {
                Bottom = box.Top + border.Top,
            },
            box with
            {
                Left = box.Right - border.Right,
            },
            box with
            {
                Top = box.Bottom - border.Bottom,
            },
            box with
            {
                Right = box.Left + border.Left,
            },
        ];
        for (byte side = 0; side < sides.Length; side++)
        {
            if (!Use(style[P.BorderTopColor + side].Color))
                continue;
            canvas.Save();
            canvas.ClipRect(sides[side]);
            canvas.DrawRoundRect(_outer, _paint);
            canvas.Restore();
        }
    }

    /// <summary>Makes <paramref name="shape"/> the element's rounded box, moved inwards by <paramref name="inset"/>.</summary>
    private SKRoundRect Shape(SKRoundRect shape, ResolvedStyle style, SKRect box, Edges inset)
    {
        // Relative radii count from the shorter side, so 50% on a box of 100 by 40 gives 20, a
        // pill.
        var shorterSide = Math.Min(box.Width, box.Height);
        for (byte corner = 0; corner < _radii.Length; corner++)
        {
            var radius = style[P.BorderTopLeftRadius + corner].Length.Resolve(shorterSide);
            // The radius shrinks by the mean of the four insets: 10 with a border of 2 all round
            // becomes 8, and with an outline of 2 it becomes 12. A square corner stays square even
            // when the shape grows.
            radius = radius > 0 ? Math.Max(radius - (inset.Horizontal + inset.Vertical) / 4, 0) : 0;
            _radii[corner] = new SKPoint(radius, radius);
        }

        shape.SetRectRadii(
            new SKRect(box.Left + inset.Left, box.Top + inset.Top, box.Right - inset.Right, box.Bottom - inset.Bottom),
            _radii
        );
        return shape;
    }

    /// <summary>
    /// Returns false for a fully transparent colour and leaves the paint as it was, so callers must
    /// not draw then.
    /// </summary>
    private bool Use(SKColor color)
    {
        if (color.Alpha > 0)
            _paint.Color = color;
        return color.Alpha > 0;
    }

    /// <summary>
    /// Used for the border as well as for the clip of the children, so that the two meet on the
    /// same pixels.
    /// </summary>
    private Edges SnappedBorder(ResolvedStyle style)
    {
        var (top, right, bottom, left) = style.Border;
        return new Edges(SnapLine(top), SnapLine(right), SnapLine(bottom), SnapLine(left));
    }

    private float Snap(float value) => MathF.Floor(value * scale + 0.5f) / scale;

    /// <summary>
    /// Rounds down, but a line that has any width keeps at least one device pixel: at scale 1.5,
    /// widths of 0.2 and 1 both come out one pixel thick.
    /// </summary>
    private float SnapLine(float width) => width > 0 ? Math.Max(MathF.Floor(width * scale), 1) / scale : 0;
}
