using System.Numerics;
using SkiaSharp;

namespace Tavrel.Engine.UI;

public sealed partial class TextLayout
{
    // A run is drawn whole or not at all, so that of a line far wider than its view only the part in view costs.
    private const int LongestRun = 128;

    private readonly record struct Run(SKTextBlob Blob, TextFormat Format, float Left, float Width, float Baseline);

    private List<Run>? _runs;

    /// <summary>The stretches of glyphs that are drawn, or passed over, as one.</summary>
    internal int RunCount => (_runs ??= BuildRuns()).Count;

    /// <summary>Draws the text with its top left corner at <paramref name="origin"/>.</summary>
    /// <param name="color">For the text outside colour tags; its alpha fades all of it.</param>
    /// <param name="outlineWidth">Above 0, strokes the glyphs in <paramref name="color"/> instead of filling them.</param>
    public void Draw(SKCanvas canvas, Vector2 origin, Rgba color, float outlineWidth = 0)
    {
        var plain = color.ToSkia();
        using var paint = new SKPaint { IsAntialias = true };
        if (outlineWidth > 0)
            (paint.IsStroke, paint.StrokeWidth, paint.StrokeJoin) = (true, outlineWidth, SKStrokeJoin.Round);
        var clip = canvas.LocalClipBounds;
        foreach (var (blob, format, left, width, baseline) in _runs ??= BuildRuns())
        {
            // Glyphs reach a little beyond their advances: italics, accents and outlines.
            var (x, y, reach) = (origin.X + left, origin.Y + baseline, format.Size + outlineWidth);
            if (x + width + reach < clip.Left || x - reach > clip.Right)
                continue;
            var alpha = (format.Color?.Alpha ?? 255) * format.Alpha * plain.Alpha / (255 * 255);
            paint.Color = (outlineWidth > 0 ? plain : format.Color ?? plain).WithAlpha((byte)alpha);
            canvas.DrawText(blob, x, y, paint);
            if (format.Underline)
                canvas.DrawRect(x, MathF.Round(y + format.Size / 8), width, format.Size / 14, paint);
            if (format.Strikethrough)
                canvas.DrawRect(x, MathF.Round(y - format.Size / 3), width, format.Size / 14, paint);
        }
    }

    private List<Run> BuildRuns()
    {
        List<Run> runs = [];
        foreach (var line in _lines)
        {
            var left = LeftOf(line);
            for (int start = line.Start, end = start; start < line.End; start = end)
            {
                var first = _characters[start];
                // Every closing tag makes a new format, which may equal one before it.
                while (
                    end < line.End
                    && end - start < LongestRun
                    && _characters[end].Format == first.Format
                    && _characters[end].Glyph.Typeface == first.Glyph.Typeface
                )
                    end++;
                runs.Add(BuildRun(start, end, left, line.Baseline));
                left += runs[^1].Width;
            }
        }

        return runs;
    }

    private Run BuildRun(int start, int end, float left, float baseline)
    {
        var (glyphs, offsets, width) = (new ushort[end - start], new float[end - start], 0f);
        for (var i = start; i < end; i++)
        {
            (glyphs[i - start], offsets[i - start]) = (_characters[i].Glyph.Id, width);
            width += _characters[i].Advance;
        }

        var format = _characters[start].Format;
        using var font = FontFace.CreateFont(_characters[start].Glyph.Typeface, format.Size, format.Italic);
        using var builder = new SKTextBlobBuilder();
        builder.AddHorizontalRun(glyphs, font, offsets, 0);
        return new Run(builder.Build()!, format, left, width, baseline - format.Rise);
    }
}
