/*
 * Draws documents and text in a hidden 400 by 300 window and compares what appears with the
 * painted bitmaps, pixel by pixel. A test places a document or text, steps the world so layout and
 * painting can happen, then takes a screenshot or reads the collected draws. World documents hang
 * from the camera through Ahead, while screen documents are positioned in window pixels. The black
 * sky and the fixed card make exact colour comparison possible. AssertShown does that comparison
 * and relies on both.
 */
using System.Numerics;
using SkiaSharp;
using Tavrel.Desktop.Windowing;
using Tavrel.Engine.Documents;
using Tavrel.Engine.Drawing;
using Tavrel.Engine.UI;

namespace Tavrel.Engine.Tests.Documents;

/// <summary>
/// xUnit does not run tests of one collection in parallel with each other, so those sharing this
/// name take turns with their windows.
/// </summary>
[Collection(OnScreen.Name)]
public sealed class DocumentDrawingTests : IDisposable
{
    /// <summary>
    /// The background has no red, so strong red in a painted bitmap can only come from the white
    /// label.
    /// </summary>
    private const string Card = """
        <Layout>
          <Element name="card" style="width: 120px; height: 40px; background-color: #000080">
            <Label text="Sharp Å" style="color: #ffffff" />
          </Element>
        </Layout>
        """;

    private readonly World _world = new(window: DesktopWindow.Open(new(400, 300) { IsHidden = true }).OrThrow());
    private readonly Camera _camera;

    public DocumentDrawingTests()
    {
        // Turns an exception that the world merely logs into a failed assertion.
        _world.Logged += entry => Assert.Null(entry.Exception);
        _world.Atmosphere.SkyColor = Rgba.Black;
        // The camera is moved and turned, so an exact match cannot come from lying on the world's
        // axes.
        _camera = _world.CreateObject("camera").Place(new(1, 2, 3), Rotations.FromEuler(10, 20, 0)).Add<Camera>();
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_panel_that_has_come_to_rest_square_on_shows_its_bitmap_pixel_for_pixel()
    {
        // The small uneven offsets keep the panel's corner from falling on a whole pixel by design
        // of the scene.
        var document = Ahead(0.0123f, 0.0456f, 0.3f).Add(Fill(new WorldDocument()));
        Step(1);
        var first = document.Panel.Bitmap;
        // Moves the panel from 0.3 to 0.23 ahead. One step later it still shows the same bitmap: a
        // panel in motion is not repainted.
        document.Object.LocalPosition -= Vector3.UnitZ * 0.07f;
        Step(1);
        Assert.Same(first, document.Panel.Bitmap);

        Step(5);

        // The scale follows the inverse of the distance: 1 / (3 × 0.23) is about 1.449 after the
        // move.
        Assert.Equal(1 / (3 * 0.23f), document.Panel.Scale, 1e-3f);
        // The projected corner is rounded, because a panel at rest has to start on a whole pixel
        // for texels and pixels to coincide.
        AssertShown(
            document.Panel.Bitmap!,
            Vector2.Round(_camera.WorldToScreen(document.PanelToWorld(default)).AsVector2())
        );
    }

    [Fact]
    public void A_panel_reads_its_texels_unfiltered_only_while_they_lie_one_to_one_on_the_pixels()
    {
        var document = Ahead(0.0123f, 0.0456f, 0.3f).Add(Fill(new WorldDocument()));
        var screen = _world.CreateObject("screen").Add(Fill(new ScreenDocument()));
        Step(6);
        Assert.Equal([true, true], PanelsSampleTexels());

        // A 20 degree turn ends the one-to-one match for the world panel only, so the screen panel
        // must keep its unfiltered reading.
        document.Object.LocalRotation = Rotations.FromEuler(0, 20, 0);
        Step(6);
        Assert.Equal([false, true], PanelsSampleTexels());
        Assert.True(screen.IsShown);
    }

    [Fact]
    public void A_screen_document_shows_its_changes_and_stays_out_of_a_cameras_capture()
    {
        var document = _world.CreateObject("screen").Add(Fill(new ScreenDocument()));
        Step(1);

        // The card moves inside the document's panel, so the bitmap is still compared from the
        // window's top left corner.
        document.Root.Get("card").Style.Translate = new Vector2(200, 150);
        Step(1);

        AssertShown(document.Panel.Bitmap!, default);
        // The capture takes the camera's view without the screen layer, so nothing but black sky
        // may remain.
        using var capture = _world.Capture(_camera.View, 400, 300);
        Assert.All(capture.Pixels, pixel => Assert.Equal(SKColors.Black, pixel));
    }

    [Theory]
    [InlineData(0.5f, 1f, 140, 260)]
    [InlineData(0.5f, 0.5f, 140, 130)]
    [InlineData(0f, 0f, 0, 0)]
    public void A_screen_document_as_large_as_its_content_lies_at_its_place_for_the_eye_and_the_mouse(
        float across,
        float down,
        int left,
        int top
    )
    {
        // Placement divides the space left over, not the whole window: half of 400 - 120 is 140
        // across, and all of 300 - 40 is 260 down.
        var document = _world
            .CreateObject("screen")
            .Add(Fill(new ScreenDocument { Placement = new(new Vector2(across, down)) }));
        Step(1);

        Assert.Equal((120, 40), (document.Panel.Bitmap!.Width, document.Panel.Bitmap.Height));
        AssertShown(document.Panel.Bitmap, new Vector2(left, top));
        Assert.Equal(new Vector2(left + 10, top + 5), document.PanelToScreen(new(10, 5)));
        Assert.Equal(new Vector2(10, 5), document.ScreenToPanel(new(left + 10, top + 5)));
        Assert.Same(document, _world.Documents.OnScreenAt(new(left + 60, top + 20)));
        // 125 lies 5 pixels beyond the card's right edge at 120, so the mouse must find nothing
        // there.
        Assert.Null(_world.Documents.OnScreenAt(new(left + 125, top + 20)));
    }

    [Fact]
    public void Text_fills_its_measured_bounds_upright_and_hides_behind_nearer_things()
    {
        var text = Ahead(0, 0, 2).Add(new TextView { Text = "<color=#FF0000>F</color>L", FontSize = 1 });
        Step(1);

        using var picture = _world.Screenshot();
        var (red, white) = (Where(picture, SKColors.Red), Where(picture, SKColors.White));
        Assert.True(red.Average(p => p.X) < 200 && white.Average(p => p.X) > 200);
        // Screen y grows downwards. The F carries its ink near the top and the L at the bottom, so
        // text drawn upside down would fail.
        Assert.True(red.Average(p => p.Y) < white.Average(p => p.Y) - 10);
        // Compares the width of the ink with the measured width, taken at 130 pixels per unit for
        // this distance. The ink may fill 80 to 100 percent of it.
        Assert.InRange((white.Max(p => p.X) - red.Min(p => p.X)) / (text.Size.X * 130), 0.8f, 1);

        // The quad stands at distance 1, before the text at 2, and must cover the red letter
        // completely.
        Ahead(0, 0, 1).Add(new MeshView { Mesh = Shapes.Quad(), Material = new Material(Shader.Unlit) });
        using var hidden = _world.Screenshot();
        Assert.Empty(Where(hidden, SKColors.Red));
    }

    private static T Fill<T>(T document)
        where T : UIDocument
    {
        LayoutTemplate.Parse(Card, "Card.xml").CloneInto(document.Root);
        return document;
    }

    /// <summary>
    /// Matches exact colours only, so blended edge pixels drop out. The flat index becomes a
    /// position by remainder and division: in a picture 400 wide, 805 is (5, 2).
    /// </summary>
    private static List<Vector2> Where(SKBitmap picture, SKColor color) =>
        [
            .. picture
                .Pixels.Index()
                .Where(pixel => pixel.Item == color)
                .Select(pixel => new Vector2(pixel.Index % picture.Width, pixel.Index / picture.Width)),
        ];

    // In the order the panels are drawn: the world's below the screen's.
    private bool[] PanelsSampleTexels() =>
        [
            .. _world
                .CollectDraws(_camera.View with { IncludesScreen = true }, new(400, 300))
                .Draws.ToArray()
                .Where(draw => draw.Material.Texture is not null && !draw.Material.DepthTest)
                .Select(draw => draw.Material.SamplesTexels),
        ];

    /// <summary>
    /// A child of the camera object, so x and y are offsets in its own frame and z is the distance
    /// in front of it.
    /// </summary>
    private SceneObject Ahead(float x, float y, float z) => _camera.Object.CreateChild("ahead").Place(new(x, y, z));

    private void Step(int frames)
    {
        for (var i = 0; i < frames; i++)
            _world.Step();
    }

    // Over the black sky the picture's colours are the bitmap's premultiplied ones, texel for pixel and exactly.
    private void AssertShown(SKBitmap painted, Vector2 corner)
    {
        using var picture = _world.Screenshot();
        // Requires visible label pixels first, so that an empty bitmap over a black sky cannot
        // pass.
        Assert.Contains(painted.Pixels, pixel => pixel.Red > 200);
        var texels = painted.GetPixelSpan();
        var misses = new List<string>();
        for (var y = 0; y < painted.Height; y++)
        {
            for (var x = 0; x < painted.Width; x++)
            {
                // Four bytes per texel, rows without padding. The raw bytes are read because
                // Pixels and GetPixel would undo the premultiplication.
                var at = (y * painted.Width + x) * 4;
                var expected = new SKColor(texels[at], texels[at + 1], texels[at + 2]);
                var shown = picture.GetPixel((int)corner.X + x, (int)corner.Y + y);
                if (shown.WithAlpha(255) != expected)
                    misses.Add($"({x}, {y}) {shown} for {expected}");
            }
        }

        // Shows at most ten misses, which keeps the failure message readable when a whole panel is
        // off.
        Assert.Empty(misses.Take(10));
    }
}
