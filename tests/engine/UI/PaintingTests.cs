/*
 * Checks the painted picture by comparing it with one that was made another way. Random edits to a
 * small tree are painted step by step and then compared with the same edits painted once at the
 * end. Other tests check the area that a repaint reports, and compare a scaled background image
 * with the same image drawn straight through Skia. `Build` and `Picture` make the inputs, while
 * `Geometry` and `AssertDrawnDirectly` do the comparing.
 */
using System.Numerics;
using CsCheck;
using SkiaSharp;
using Tavrel.Engine.UI;

namespace Tavrel.Engine.Tests.UI;

public sealed class PaintingTests
{
    /// <summary>
    /// The classes k0 to k9 are switched on and off by the change kinds 0 to 9 in `Build`, so the
    /// numbers here and there must stay in line. Some rules reach beyond the box that has the
    /// class: `.k4 .box` restyles its descendants, and `.k7 &gt; :last-child` moves to another
    /// child when the order changes.
    /// </summary>
    private const string Css = """
        .box { padding: 3px; gap: 2px; background: #40608080; border: 1px solid #8080FF }
        .k0 { flex-direction: row }
        .k1 { display: none }
        .k2 { translate: 11px 7px }
        .k3 { overflow: hidden; max-height: 30px }
        .k4 .box { color: yellow; font-size: 18px }
        .k5 { position: absolute; right: 5px; box-shadow: 0 2px 6px black }
        .k6 { visibility: hidden }
        .k7 > :last-child { opacity: 0.5; outline: 2px solid red }
        .k8 { flex: 1; align-items: center; min-height: 60px }
        .k9 { width: 50px }
        """;

    private const int Boxes = 8;

    // Styles, layout and picture are all updated incrementally; a tree that is built in one go is the independent answer.
    [Fact]
    public void UpdatingAfterEveryChangeGivesThePictureOfAFreshTree() =>
        Gen.Select(Gen.Int[0, 13], Gen.Int[0, Boxes - 1], Gen.Int[0, Boxes - 1])
            .Array[1, 25]
            .Sample(
                changes =>
                {
                    using var stepwise = Build(changes, paintsEach: true);
                    using var fresh = Build(changes, paintsEach: false);

                    // Layout is compared before pixels, so that a wrong position shows up as a
                    // rectangle and not just as a colour difference.
                    Assert.Equal(Geometry(fresh), Geometry(stepwise));
                    var difference = fresh
                        .Panel.Bitmap!.Bytes.Zip(stepwise.Panel.Bitmap!.Bytes, (a, b) => Math.Abs(a - b))
                        .Max();
                    // The figure is the largest difference of any colour byte, and 2 of 255 leaves
                    // room for rounding in blending.
                    Assert.InRange(difference, 0, 2);
                },
                iter: 150,
                threads: 2
            );

    [Fact]
    public void OnlyWhatChangedIsPaintedAgain()
    {
        using var ui = PanelDriver.Parse(
            """<Element name="a" /><Element name="b" />""",
            "#a, #b { width: 50px; height: 20px; margin: 10px; background: #0000FF } #b:hover { background: #FF0000 }"
        );
        // The first paint covers the whole panel: 400 px at a scale of 2 gives 800 pixels.
        Assert.Equal(new SKRectI(0, 0, 800, 800), ui.Panel.Paint(2));
        ui.Hover(ui.Get("a"));
        // No rule depends on hovering over "a", so nothing is due for painting.
        Assert.True(ui.Panel.Paint(2).IsEmpty);

        ui.Hover(ui.Get("b"));
        var painted = ui.Panel.Paint(2);

        // The box of "b" in pixels: its top is 10 + 20 + 10 + 10 = 50 px, as margins do not
        // collapse, and the scale doubles that to 100.
        var box = new SKRectI(20, 100, 120, 140);
        // The painted area must cover the box but may exceed it by up to 4 pixels on each side.
        Assert.True(painted.Contains(box) && SKRectI.Inflate(box, 4, 4).Contains(painted), painted.ToString());
        Assert.Equal(
            [SKColors.Blue, SKColors.Red, SKColors.Empty],
            [ui.Panel.Bitmap!.GetPixel(20, 20), ui.Panel.Bitmap.GetPixel(20, 100), ui.Panel.Bitmap.GetPixel(19, 100)]
        );
    }

    // Drawn smaller than it is, a picture is drawn from a copy made once: the pixels must be those of drawing it directly.
    [Theory]
    [InlineData(1f, 96, 72, 0f)]
    [InlineData(1.37f, 96, 72, 0f)]
    [InlineData(1.37f, 100, 70, 0.3f)]
    [InlineData(2.2f, 101, 73, 0.45f)]
    [InlineData(7f, 96, 72, 0.3f)]
    public void APictureIsDrawnAsFilteringItAtEveryPaintWould(float scale, int width, int height, float moved)
    {
        // Declared before the panel and so disposed after it, because the panel draws from this
        // image.
        using var picture = Picture(384, 288);
        using var ui = PanelDriver.Parse(
            """<Element name="a" />""",
            $"#a {{ width: {width}px; height: {height}px; margin: 5px; background-size: contain }}"
        );
        var element = ui.Get("a");
        element.Style.BackgroundImage = picture;
        ui.Step();
        ui.Panel.Paint(scale);
        AssertDrawnDirectly(ui.Panel, element, picture, scale);

        // The second paint moves the image by a fraction of a pixel, so anything kept from the
        // first paint must still give the right result at the new place. With a move of 0 it must
        // simply stay right.
        element.Style.Translate = new Vector2(moved, 2 * moved);
        ui.Step();
        ui.Panel.Paint(scale);
        AssertDrawnDirectly(ui.Panel, element, picture, scale);
    }

    private static void AssertDrawnDirectly(Panel panel, Element element, SKImage picture, float scale)
    {
        // Rounds an edge to the nearest whole pixel and converts back to panel units. At a scale
        // of 1.37 an edge at 5 lies at 6.85 pixels, goes to 7 and comes back as about 5.11.
        float Snap(float value) => MathF.Floor(value * scale + 0.5f) / scale;
        var (layout, at) = (element.Layout, element.Offset);
        // Each edge is snapped by itself, so the snapped width can differ from the layout's by up
        // to a pixel.
        var box = new SKRect(Snap(at.X), Snap(at.Y), Snap(at.X + layout.Width), Snap(at.Y + layout.Height));
        using var expected = new SKBitmap(panel.Bitmap!.Info);
        using (var canvas = new SKCanvas(expected))
        {
            canvas.Clear();
            canvas.Scale(scale);
            canvas.ClipRect(box, antialias: true);
            canvas.DrawImage(
                picture,
                box.AspectFit(new SKSize(picture.Width, picture.Height)),
                new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)
            );
        }

        var difference = expected.Bytes.Zip(panel.Bitmap.Bytes, (a, b) => Math.Abs(a - b)).Max();
        Assert.InRange(difference, 0, 1);
    }

    /// <summary>Opaque, as a drawing of a molecule is: soft colours with sharp rings and lines across them.</summary>
    private static SKImage Picture(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using (var canvas = new SKCanvas(bitmap))
        using (
            var paint = new SKPaint
            {
                IsAntialias = true,
                StrokeWidth = 3,
                Style = SKPaintStyle.Stroke,
            }
        )
        {
            using var gradient = SKShader.CreateLinearGradient(
                default,
                new SKPoint(width, height),
                [SKColors.White, SKColors.SkyBlue, SKColors.Orange],
                SKShaderTileMode.Clamp
            );
            canvas.DrawPaint(new SKPaint { Shader = gradient });
            for (var ring = 0; ring < 12; ring++)
            {
                paint.Color = ring % 2 == 0 ? SKColors.Black : SKColors.Red;
                // The remainder applies to 17 * ring alone, before 40 is added.
                canvas.DrawCircle(30 + 29 * ring, 40 + 17 * ring % height, 9 + ring * 2, paint);
                canvas.DrawLine(0, 23 * ring, width, 23 * ring + 40, paint);
            }
        }

        // The bitmap is disposed on return, while the image passes to the caller, who must dispose
        // it.
        return SKImage.FromBitmap(bitmap);
    }

    private static List<Rect> Geometry(PanelDriver ui) =>
        [.. ui.Root.SelfAndDescendants().Select(element => element.Layout)];

    /// <summary>
    /// Builds the boxes, applies the changes in order and returns a driver whose panel is painted.
    /// With `paintsEach` each change meets a tree that was already updated and painted; without it
    /// the first update comes after the last change.
    /// </summary>
    private static PanelDriver Build((int Kind, int Box, int Other)[] changes, bool paintsEach)
    {
        var panel = new Panel { Viewport = new Vector2(200) };
        var ui = new PanelDriver(panel);
        ui.Root.AddStyleSheet(StyleSheet.Parse(Css, "Boxes.css"));
        var boxes = new Element[Boxes];
        for (var i = 0; i < Boxes; i++)
        {
            boxes[i] = new Element();
            boxes[i].AddClass("box");
            // Boxes 0 and 1 hang from the root and box i from box i / 2 - 1: 2 and 3 go into 0, 4
            // and 5 into 1, 6 and 7 into 2.
            boxes[i].Add(new Label($"Box {i}") { Name = "text" });
            (i < 2 ? ui.Root : boxes[i / 2 - 1]).Add(boxes[i]);
        }

        foreach (var (kind, index, other) in changes)
        {
            if (paintsEach)
                Paint();
            var box = boxes[index];
            if (kind < 10)
                box.SetClass($"k{kind}", !box.HasClass($"k{kind}"));
            else if (kind == 10)
                box.Get<Label>("text").Text = string.Concat(Enumerable.Repeat("Åg ", other));
            else if (kind == 11)
                box.BringToFront();
            else if (kind == 12)
                box.RemoveFromParent();
            else if (!box.Contains(boxes[other]))
                boxes[other].Add(box);
        }

        Paint();
        return ui;

        void Paint()
        {
            ui.Step();
            panel.Paint(1.5f);
        }
    }
}
