/*
 * Draws small scenes in a hidden 200 by 200 window and judges them by their pixels, by the
 * window's counters or by what the process tells of its memory. Add puts an unlit mesh into the
 * scene, and a Drawer issues draws with instances or matrices of their own. Screenshot gives a
 * picture drawn whole, while Step lets the window draw, keep, mend or smooth its own, so tests of
 * those paths step the world and read the window. What a step does depends on the steps before it,
 * so their order matters.
 */
using System.Diagnostics;
using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;
using Tavrel.Desktop.OpenGL;
using Tavrel.Desktop.Windowing;
using Tavrel.Engine.Drawing;

namespace Tavrel.Engine.Tests.Drawing;

/// <remarks>Some read the heap after a frame's compaction, which a collection by a test beside them would hide.</remarks>
[Collection(WholeHeap.Name)]
public sealed class RenderingTests : IDisposable
{
    /// <summary>
    /// The pixel positions in the tests follow from this size and from the camera 5 units away: at
    /// that distance one unit covers about 34.6 pixels, so that x = 1.5 lands at 100 + 52 = 152. A
    /// change of the size, the camera's place or its field of view moves them.
    /// </summary>
    private const int Size = 200;

    private static readonly Rgba Red = new(1, 0, 0);
    /// <summary>
    /// Full green is SKColors.Lime in the checks, as Skia's Green is the darker 0, 128, 0.
    /// </summary>
    private static readonly Rgba Green = new(0, 1, 0);
    private static readonly Rgba Blue = new(0, 0, 1);
    private static readonly Shader ScreenPanel = Shader.Load<Shader>("Textured.glsl", "SCREEN");

    private readonly DesktopWindow _window;
    private readonly World _world;
    private readonly Camera _camera;
    private readonly List<LogEntry> _log = [];

    /// <summary>
    /// xUnit makes a new instance for each test case, so the window's counters and the log start
    /// afresh every time. The window draws although it is hidden, without which a step would leave
    /// nothing to read.
    /// </summary>
    public RenderingTests()
    {
        _window = DesktopWindow.Open(new(Size, Size) { IsHidden = true, DrawsWhileHidden = true }).OrThrow();
        _world = new World(window: _window);
        _world.Logged += _log.Add;
        _world.Atmosphere.SkyColor = Rgba.Black;
        _camera = _world.CreateObject("camera").Place(new(0, 0, -5)).Add<Camera>();
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_chiral_object_is_not_mirrored()
    {
        // Right-handed axes with y and z swapped, as molecules come. Seen with x to the right and the original
        // y upwards, the original z must point at the viewer.
        Add(Shapes.Sphere(0.6f), Red, new(1.5f, 0, 0));
        Add(Shapes.Sphere(0.6f), Green, new(0, 0, 1.5f));
        Add(Shapes.Sphere(0.3f), Blue, new(0, 1.5f, 0));
        Add(Shapes.Sphere(0.8f), Rgba.White, default);
        // From above, looking down the y axis with z upwards in the picture, the swapped axes
        // appear as described: x to the right and y towards the viewer. A mirrored picture would
        // put the red sphere at 48 instead of 152.
        _camera.Object.Place(new(0, 5, 0), Rotations.LookAlong(-Vector3.UnitY, up: Vector3.UnitZ));

        using var picture = _world.Screenshot();

        Assert.Equal(SKColors.Red, picture.GetPixel(152, 100));
        Assert.Equal(SKColors.Lime, picture.GetPixel(100, 48));
        // The blue sphere stands 1.5 above the white one on the line of sight, so blue at the
        // centre shows that +y is nearer to the viewer.
        Assert.Equal(SKColors.Blue, picture.GetPixel(100, 100));
        Assert.Equal(152, _camera.WorldToScreen(new(1.5f, 0, 0)).X, 0.5f);
        // The ray through the green sphere's pixel must lead from the camera at (0, 5, 0) to that
        // sphere at (0, 0, 1.5), which gives the direction (0, -5, 1.5).
        Near.Equal(Vector3.Normalize(new(0, -5, 1.5f)), _camera.ScreenPointToRay(new(100, 48)).Direction, 1e-3f);
    }

    /// <summary>
    /// Turned by 180 degrees the quad shows its back and is culled. A scale of -1 reverses the
    /// winding of its triangles as well, but the side seen is still the front, so the culling has
    /// to take the sign of the scale into account.
    /// </summary>
    [Theory]
    [InlineData(0, 1, true)]
    [InlineData(180, 1, false)]
    [InlineData(0, -1, true)]
    public void Only_front_faces_are_drawn_even_when_mirrored(float turn, float scaleX, bool isSeen)
    {
        var quad = Add(Shapes.Quad(), Red, default).Object;
        (quad.LocalRotation, quad.LocalScale) = (Rotations.FromEuler(0, turn, 0), new(scaleX, 1, 1));

        Assert.Equal(isSeen ? SKColors.Red : SKColors.Black, Centre());
    }

    [Fact]
    public void A_mesh_that_a_software_rasteriser_is_handed_in_pieces_is_drawn_whole()
    {
        // 80,000 triangles of about a pixel each over more than the view: a piece left out or drawn twice would leave
        // a band of it black.
        Add(Grid(cells: 200, side: 6), Red, default);

        // The view is about 5.8 units wide at the grid's distance, less than its side of 6, so not
        // one pixel may keep the black of the sky.
        using var picture = _world.Screenshot();

        Assert.Equal(0, picture.Pixels.Count(pixel => pixel != SKColors.Red));
    }

    [Fact]
    public void Impostors_handed_to_a_software_rasteriser_before_a_large_mesh_lie_in_the_picture_as_their_depths_say()
    {
        // Two spheres that a grid of 21,600 vertices cuts through, among a hundred that it hides. Drawn before the
        // grid, they are handed on before it; drawn after it, nothing is, as the grid then follows the clear alone.
        Matrix4x4[] places =
        [
            Matrix4x4.CreateTranslation(-1, 0, 0.3f),
            Matrix4x4.CreateTranslation(1.2f, 0.5f, -0.4f),
            .. Enumerable.Range(0, 98).Select(i => Matrix4x4.CreateTranslation(i % 7 - 3, i / 7 % 5 - 2, 3)),
        ];
        var instances = new Instances();
        instances.Set("a_place", places);
        // The blue channel is full and the green one alternates: the first sphere is blue, the
        // second cyan, and the hidden ones are a mix of both. Finding red, blue and cyan in the
        // picture thus proves that the grid and the two spheres that cut it are seen.
        instances.Set<Rgba32>(Mesh.ColorInput, [.. places.Select((_, i) => new Rgba32(0, (byte)(i % 2 * 255), 255))]);
        var (quad, spheres) = (Shapes.Quad(), new Material(Shader.Load<RenderingTests>("Impostor.glsl")));
        _world
            .CreateObject("spheres")
            .Add(new Drawer(draws => draws.Add(quad, spheres, Matrix4x4.Identity, instances)));
        var grid = Add(Grid(cells: 60, side: 6), Red, default).Material!;

        using var spheresFirst = Drawn(spheresOrder: 0, out var handedOnSpheresFirst);
        using var gridFirst = Drawn(spheresOrder: 1, out var handedOnGridFirst);

        // One flush when the spheres come first, none when the grid does. The pictures must still
        // be equal, since depth and not order decides what is seen.
        Assert.Equal((1, 0), (handedOnSpheresFirst, handedOnGridFirst));
        Assert.Equal(gridFirst.Pixels, spheresFirst.Pixels);
        Assert.All([SKColors.Red, SKColors.Blue, SKColors.Cyan], color => Assert.Contains(color, spheresFirst.Pixels));

        // The lower order is drawn first. Both orders are set together, as 0 and 1, so that there
        // is no tie. The caller owns the picture.
        SKBitmap Drawn(int spheresOrder, out long handedOn)
        {
            (spheres.Order, grid.Order) = (spheresOrder, 1 - spheresOrder);
            var before = _window.Flushes;
            var picture = _world.Screenshot();
            handedOn = _window.Flushes - before;
            return picture;
        }
    }

    [Fact]
    public void A_frame_that_draws_a_turning_scene_allocates_nothing()
    {
        var turning = Add(Shapes.Box(new Vector3(0.5f)), Red, default).Object;
        void Turn()
        {
            turning.Rotation *= Rotations.FromEuler(0, 0, 1);
            _world.Step();
        }
        // The first frames still compile code and fill caches and buffers. They run beforehand, so
        // that the measured turn shows what a settled frame allocates.
        for (var i = 0; i < 50; i++)
            Turn();

        // Counts the allocations of this thread alone, so other threads do not disturb the result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Turn();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Lit_surfaces_are_brightest_towards_the_upper_left_and_fade_in_fog()
    {
        Add(Shapes.Sphere(2, slices: 48), Rgba.White, default).Material!.Shader = Shader.Lit;
        using var picture = _world.Screenshot();
        Assert.True(picture.GetPixel(70, 70).Red > picture.GetPixel(140, 140).Red + 50);

        _world.Atmosphere.Fog = new Fog(1, 2, Strength: 0.5f);
        // The sphere's nearest point is 3 units from the camera, where this fog has its full
        // strength. Half of the colour gives way to the black sky, so the red is halved.
        Assert.Equal(picture.GetPixel(100, 100).Red / 2f, Centre().Red, 1.5f);
    }

    /// <summary>
    /// The nearer red quad is added first, so an order of adding instead of depth would give
    /// another colour. Blue at half alpha and then red over it leave an alpha of 0.5 + 0.5 * 0.5 =
    /// 0.75, or 191. Of that, red holds 0.5 and blue 0.25; divided by the alpha they are 170 and
    /// 85, so the capture's colours are not premultiplied.
    /// </summary>
    [Fact]
    public void Blended_draws_go_far_to_near_and_a_capture_keeps_their_alpha()
    {
        Add(Shapes.Quad(), Red with { A = 0.5f }, new(0, 0, -1)).Material!.Blend = Blend.Alpha;
        Add(Shapes.Quad(), Blue with { A = 0.5f }, default).Material!.Blend = Blend.Alpha;
        Add(Shapes.Quad(), Green, new(0, 0, -2)).Object.Layer = "Hidden";

        // The green quad is the nearest of the three and would cover the others if its layer were
        // not hidden from this view.
        var view = _camera.View with
        {
            Background = Rgba.Transparent,
            HiddenLayers = new HashSet<string> { "Hidden" },
        };
        using var picture = _world.Capture(view, 64, 64);

        Assert.Equal(0, picture.GetPixel(0, 0).Alpha);
        var centre = picture.GetPixel(32, 32);
        Near.Equal(new(170, 85, 191), new(centre.Red, centre.Blue, centre.Alpha), tolerance: 3);
    }

    [Fact]
    public void Instanced_impostors_intersect_real_geometry()
    {
        var instances = new Instances();
        instances.Set("a_place", [Matrix4x4.CreateTranslation(0, 0, 0.5f), Matrix4x4.CreateTranslation(2, 2, 0)]);
        instances.Set<Rgba32>(Mesh.ColorInput, [new(255, 0, 0), new(0, 255, 0)]);
        var (quad, material) = (Shapes.Quad(), new Material(Shader.Load<RenderingTests>("Impostor.glsl")));
        _world
            .CreateObject("spheres")
            .Add(new Drawer(draws => draws.Add(quad, material, Matrix4x4.Identity, instances)));
        Add(Shapes.Quad(), Blue, default).Object.LocalScale = new(3);

        using var picture = _world.Screenshot();

        // The sphere's centre lies 0.5 behind the blue quad. With a radius of 1 it cuts the quad
        // in a circle of radius sqrt(1 - 0.25), about 0.87 units or 30 pixels, so the border falls
        // near 130: red at 127, blue at 131. A flat impostor would lie wholly behind the quad.
        Assert.Equal(SKColors.Red, picture.GetPixel(127, 100));
        Assert.Equal(SKColors.Blue, picture.GetPixel(131, 100));
        // The second sphere, at (2, 2, 0), is beside the quad, which reaches 1.5 from the centre:
        // 2 * 34.6 is 69 pixels right and up.
        Assert.Equal(SKColors.Lime, picture.GetPixel(169, 31));
    }

    [Fact]
    public void A_texture_is_upright_and_only_its_invalidated_part_is_uploaded()
    {
        var texture = new Texture(8, 8);
        texture.Bitmap.Erase(SKColors.Red);
        var view = Add(Shapes.Quad(), Rgba.White, new(0, 0, -4));
        view.Material = new Material(Shader.Textured) { Texture = texture };
        Assert.Equal(SKColors.Red, Centre());

        texture.Bitmap.Erase(SKColors.Blue);
        // The whole bitmap is blue by now, but the upper right quarter alone is declared changed.
        // The other quarters must go on showing the red sent before, which tells a partial upload
        // from a full one.
        texture.Invalidate(new SKRectI(4, 0, 8, 4));
        using var picture = _world.Screenshot();

        Assert.Equal(SKColors.Blue, picture.GetPixel(150, 50));
        Assert.All([picture.GetPixel(50, 50), picture.GetPixel(150, 150)], color => Assert.Equal(SKColors.Red, color));
        // Bytes that are no image give null rather than an exception.
        Assert.Null(Texture.Decode([1, 2, 3]));
    }

    [Fact]
    public void A_line_is_as_wide_as_it_says()
    {
        _world.CreateObject("line").Add(new LineView { Points = [new(-1, 0, 0), new(1, 0, 0)], Width = 0.29f });

        using var picture = _world.Screenshot();

        // 0.29 units at 34.6 pixels each are 10 pixels, counted down one column through the line's
        // middle.
        Assert.Equal(10, Enumerable.Range(0, Size).Count(y => picture.GetPixel(100, y) == SKColors.White));
    }

    [Fact]
    public void A_frame_is_drawn_only_when_the_picture_changes()
    {
        var view = Add(Shapes.Quad(), Red, default);
        // At z = -9 this quad is behind the camera at -5, so its colour cannot matter to the
        // picture.
        var unseen = Add(Shapes.Quad(), Red, new(0, 0, -9));
        _world.Step();

        Assert.False(Redraws(() => unseen.Material!.Color = Green));
        Assert.True(Redraws(() => view.Material!.Color = Green));
        Assert.True(Redraws(() => view.Object.Position = Vector3.One));
        Assert.True(Redraws(() => view.Mesh!.Indices = [0, 2, 1]));
        Assert.True(Redraws(() => _camera.FieldOfView = 50));
        // Fog changes only what a shader that reads it draws.
        Assert.False(Redraws(() => _world.Atmosphere.Fog = new Fog(1, 2, Strength: 0.5f)));
        // The changes add up: the quad reads fog from here on, so that the next change of the fog
        // counts where the one before it did not.
        Assert.True(Redraws(() => view.Material!.Shader = Shader.Lit));
        Assert.True(Redraws(() => _world.Atmosphere.Fog = new Fog(1, 3, Strength: 0.5f)));

        bool Redraws(Action change)
        {
            var before = PictureHash();
            change();
            return PictureHash() != before;
        }

        // Hashes the draws collected for the view, without drawing them. Equal hashes mean that a
        // new frame would show the same picture.
        ulong PictureHash() => Tavrel.Desktop.OpenGL.PictureHash.Of(_world.CollectDraws(_camera.View, new(Size)), ..);
    }

    [Fact]
    public void What_lies_over_a_still_scene_changes_without_the_scene_being_drawn_each_time()
    {
        Add(Shapes.Quad(), Red, default);
        // The panel has the same place as the red quad. Without a depth test it is drawn over it
        // all the same.
        var panel = Add(Shapes.Quad(), Green, default).Material!;
        (panel.Blend, panel.DepthTest) = (Blend.Premultiplied, false);

        for (var frame = 0; frame < 20; frame++)
        {
            // The colour of the panel differs from one frame to the next, so that the window has
            // something new to show in nearly all of the 20 frames.
            panel.Color = Green with { B = frame / 20f };
            _world.Step();
        }

        // Once as it appears, once to be kept, and perhaps once more with smooth edges.
        Assert.InRange(_window.ScenesDrawn, 2, 3);
    }

    [Fact]
    public void Panels_that_change_over_a_still_scene_are_mended_where_they_lie_to_the_same_picture()
    {
        // A scene without edges looks the same smoothed or not, so a rest on a slow machine changes nothing here.
        Add(Shapes.Quad(), Red, new(0, 0, -4));
        var inWorld = Add(Shapes.Quad(), Rgba.White, new(-0.5f, 0.3f, -3));
        inWorld.Material = PanelMaterial(Shader.Textured, SKColors.Blue, Pass.Blended);
        inWorld.Object.LocalScale = new Vector3(0.6f);
        var (quad, onScreen) = (Shapes.Quad(), PanelMaterial(ScreenPanel, SKColors.Yellow, Pass.Screen));
        var screenPlace = Matrix4x4.CreateScale(40) * Matrix4x4.CreateTranslation(150, 40, 0);
        _world.CreateObject("screen panel").Add(new Drawer(draws => draws.Add(quad, onScreen, screenPlace)));
        var unplaced = Add(Shapes.Quad(), Green with { A = 0.5f }, new(0.5f, -0.5f, -3)).Material!;
        (unplaced.Blend, unplaced.DepthTest, unplaced.Pass) = (Blend.Premultiplied, false, Pass.Blended);
        _world.Step();
        // The first change over a still scene keeps its picture. A draw whose shader may place its vertices anywhere
        // is drawn over the whole of it.
        ShowsSame(() => unplaced.Color = Blue with { A = 0.5f });
        // Taken once the scene has been kept, so that the counts below hold the cost of mending
        // alone.
        var (drawn, mended) = (_window.ScenesDrawn, _window.PicturesMended);

        ShowsSame(() =>
        {
            inWorld.Material!.Texture!.Bitmap.Erase(SKColors.Green);
            inWorld.Material.Texture.Invalidate(new SKRectI(0, 0, 4, 4));
        });
        // A move has to mend the place that the panel leaves as well as the one it reaches, or a
        // copy would stay behind.
        ShowsSame(() => inWorld.Object.Position = new Vector3(0.2f, 0.4f, -3));
        // The Drawer's action reads this captured variable when it draws, so the assignment takes
        // effect in the next step.
        ShowsSame(() => screenPlace = Matrix4x4.CreateScale(30) * Matrix4x4.CreateTranslation(60, 150, 0));
        Assert.Equal(mended + 3, _window.PicturesMended);
        ShowsSame(() => unplaced.Color = Green with { A = 0.5f });
        // The change of the draw without a known place is no mend, so the count stays at three.
        // The scene below is not drawn again for it either.
        Assert.Equal(mended + 3, _window.PicturesMended);
        Assert.Equal(drawn, _window.ScenesDrawn);
        Assert.Empty(_log);

        void ShowsSame(Action change)
        {
            change();
            _world.Step();
            Assert.Equal(0, PixelsShownOtherwiseThanDrawnWhole());
        }
    }

    [Fact]
    public void A_panel_whose_texels_alone_changed_is_mended_where_they_lie_to_the_same_picture()
    {
        Add(Shapes.Quad(), Red, new(0, 0, -4));
        // Quads that place their texels at their own coordinates, as a document's painted picture does: one on the
        // screen at the texels' size, one in the world, smaller and seen in perspective.
        var (onScreen, onScreenQuad) = (
            PanelMaterial(ScreenPanel, SKColors.Yellow, Pass.Screen, side: 40),
            TexelQuad(40)
        );
        var screenPlace = Matrix4x4.CreateTranslation(30, 170, 0);
        _world.CreateObject("screen panel").Add(new Drawer(draws => draws.Add(onScreenQuad, onScreen, screenPlace)));
        var (inWorld, inWorldQuad) = (
            PanelMaterial(Shader.Textured, SKColors.Blue, Pass.Blended, side: 40),
            TexelQuad(40)
        );
        var worldPlace =
            Matrix4x4.CreateScale(0.02f)
            * Matrix4x4.CreateRotationY(0.3f)
            * Matrix4x4.CreateTranslation(0.2f, 0.5f, -3);
        _world.CreateObject("world panel").Add(new Drawer(draws => draws.Add(inWorldQuad, inWorld, worldPlace)));
        _world.Step();
        // This first change makes the window keep the scene, so that the paintings below can be
        // mended over it.
        ShowsSame(() => inWorld.Color = Rgba.White with { A = 0.9f });

        (Material, SKRectI)[] paintings = [(onScreen, new(3, 5, 5, 7)), (inWorld, new(30, 2, 34, 6))];
        foreach (var (material, area) in paintings)
        {
            var (mended, pixels) = (_window.PicturesMended, _window.PixelsMended);
            ShowsSame(() => Paint(material.Texture!, area, SKColors.Green));
            Assert.Equal(mended + 1, _window.PicturesMended);
            // A painting covers at most 4 by 4 texels, while the screen panel alone has 1,600
            // pixels. The limit of 400 therefore fails if the whole panel is mended.
            Assert.InRange(_window.PixelsMended - pixels, 1, 20 * 20);
        }

        // A picture taken between two frames sends the new texels on its own: the next frame mends the whole panel.
        var before = _window.PixelsMended;
        Paint(onScreen.Texture!, new(20, 20, 22, 22), SKColors.Red);
        _world.Screenshot().Dispose();
        ShowsSame(() => { });
        // The screenshot has used up the note of which texels changed. The frame after it has to
        // mend at least the panel's 40 by 40 pixels to be right.
        Assert.InRange(_window.PixelsMended - before, 40 * 40, Size * Size);
        Assert.Empty(_log);

        void ShowsSame(Action change)
        {
            change();
            _world.Step();
            Assert.Equal(0, PixelsShownOtherwiseThanDrawnWhole());
        }

        // Paints into the bitmap and declares exactly the painted area as changed, which is what
        // the mending goes by.
        static void Paint(Texture texture, SKRectI area, SKColor color)
        {
            using var canvas = new SKCanvas(texture.Bitmap);
            using var paint = new SKPaint { Color = color };
            canvas.DrawRect(area, paint);
            texture.Invalidate(area);
        }
    }

    /// <summary>In the window's own framebuffer, compared with the same picture drawn whole.</summary>
    private int PixelsShownOtherwiseThanDrawnWhole()
    {
        // The window's picture may be put together from kept and mended parts, while the
        // screenshot is drawn anew, so a count above zero shows a mistake in the keeping or
        // mending. Alpha is not compared.
        using var shown = _window.CaptureShown();
        using var whole = _world.Screenshot();
        var differing = 0;
        for (var y = 0; y < Size; y++)
        for (var x = 0; x < Size; x++)
        {
            var (a, b) = (shown.GetPixel(x, y), whole.GetPixel(x, y));
            differing += (a.Red, a.Green, a.Blue) == (b.Red, b.Green, b.Blue) ? 0 : 1;
        }

        return differing;
    }

    /// <summary>A square of the texels of a texture of that side, at their own coordinates with y pointing up.</summary>
    private static Mesh TexelQuad(int side) =>
        new()
        {
            Positions = [new(0, -side, 0), new(side, -side, 0), new(side, 0, 0), new(0, 0, 0)],
            Uvs = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)],
            Indices = [0, 2, 1, 0, 3, 2],
        };

    [Fact]
    public void A_still_scene_is_kept_in_one_picture_of_colours_beside_the_windows_own()
    {
        const int Width = 1280;
        const int Height = 720;
        using var window = DesktopWindow
            .Open(new(Width, Height) { IsHidden = true, DrawsWhileHidden = true })
            .OrThrow();
        using var world = new World(window: window);
        var camera = world.CreateObject("camera").Place(new(0, 0, -5)).Add<Camera>();
        world.CreateObject("shape").Add(new MeshView { Mesh = Shapes.Sphere(1), Material = new(Shader.Lit) });
        var panel = new Material(Shader.Unlit)
        {
            Color = Green,
            Blend = Blend.Premultiplied,
            DepthTest = false,
        };
        world.CreateObject("panel").Place(new(0, 0, -3)).Add(new MeshView { Mesh = Shapes.Quad(), Material = panel });
        world.Step();
        world.Step();
        // The two steps before let the first drawing make its lasting allocations, so that they do
        // not count towards the kept picture.
        var drawn = window.ScenesDrawn;

        // A panel that changes over the still scene has its picture kept.
        panel.Color = Blue;
        var before = NativeHeapInUse();
        world.Step();
        // Works where the pictures lie in the process's own heap, as with a software rasteriser.
        var kept = NativeHeapInUse() - before;

        Assert.Equal(drawn + 1, window.ScenesDrawn);
        Assert.False(window.IsSmooth);
        // One picture of 1280 by 720 at four bytes a pixel is about 3.7 MB. The limits of 0.9 and
        // 1.5 times that admit one such picture and rule out a second. Smoothing in between would
        // add to the sum, hence the check before this one.
        Assert.InRange(kept, 0.9 * Width * Height * 4, 1.5 * Width * Height * 4);
        _ = camera;
    }

    private static long NativeHeapInUse()
    {
        // glibc gives large blocks a mapping of their own, outside the ordinary heap, so the two
        // figures are added.
        var heap = MallInfo2();
        return (long)(heap.InUse + heap.Mapped);
    }

    [DllImport("libc", EntryPoint = "mallinfo2")]
    private static extern HeapInfo MallInfo2();

    /// <summary>
    /// Mirrors glibc's mallinfo2, ten fields of the size of size_t. The order and number of the
    /// fields have to stay, as the native function fills them by position; the private ones just
    /// keep the places.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct HeapInfo
    {
        private readonly nuint _arena,
            _ordinaryBlocks,
            _smallBlocks,
            _mappedBlocks;
        public readonly nuint Mapped;
        private readonly nuint _unused,
            _freeSmallBlocks;
        public readonly nuint InUse;
        private readonly nuint _free,
            _topFree;
    }

    [Fact]
    public void A_still_scene_is_smoothed_at_each_rest_without_holding_its_multisampled_picture()
    {
        var shape = Add(Shapes.Sphere(1), Red, default).Object;

        StepUntil(() => _window.IsSmooth);
        Assert.False(_window.HoldsMultisampledPicture);
        var smoothed = _window.ScenesDrawn;

        shape.Position = new Vector3(0.5f, 0, 0);
        _world.Step();
        Assert.False(_window.IsSmooth);
        StepUntil(() => _window.IsSmooth);

        Assert.False(_window.HoldsMultisampledPicture);
        // Two drawings since the first rest: one as the shape moved, and one with smooth edges
        // when it stood still again.
        Assert.Equal(smoothed + 2, _window.ScenesDrawn);
        Assert.Empty(_log);
    }

    [Fact]
    public void An_empty_scene_is_smooth_as_it_is_drawn_without_a_multisampled_pass_and_a_scene_with_edges_is_not()
    {
        _world.Step();
        _world.Step();
        Assert.True(_window.IsSmooth);
        // Two steps but one drawing: the second finds the picture unchanged. Without edges there
        // is nothing to smooth, so the multisampled count stays at zero.
        Assert.Equal((1, 0), (_window.ScenesDrawn, _window.ScenesMultisampled));

        Add(Shapes.Sphere(1), Red, default);
        _world.Step();
        Assert.False(_window.IsSmooth);
        StepUntil(() => _window.IsSmooth);

        Assert.Equal(1, _window.ScenesMultisampled);
        Assert.Empty(_log);
    }

    [Fact]
    public void A_scene_at_rest_after_a_large_piece_of_work_has_the_large_objects_left_behind_compacted()
    {
        Add(Shapes.Sphere(1), Red, default);
        // Every other of forty 2 MB arrays stays: holes between them that only a compaction closes.
        var kept = Enumerable.Range(0, 40).Select(_ => new byte[2 << 20]).Where((_, i) => i % 2 == 0).ToList();

        StepUntil(() => _window.IsSmooth);

        Assert.True(_window.HasCompactedAtRest);
        var collection = GC.GetGCMemoryInfo(GCKind.FullBlocking);
        Assert.True(collection.Compacted);
        // Index 3 is the large object heap. Less than 1 MB of holes may remain, so not even one of
        // the 2 MB gaps.
        Assert.InRange(collection.GenerationInfo[3].FragmentationAfterBytes, 0, 1 << 20);
        // Keeps the arrays reachable up to here; otherwise the collector could take them too and
        // leave no holes to close.
        GC.KeepAlive(kept);
    }

    [Fact]
    public void The_first_frame_of_the_meshes_of_a_very_large_piece_of_work_is_drawn_from_a_compacted_heap()
    {
        Add(Shapes.Sphere(1), Red, default);
        StepUntil(() => _window.IsSmooth);
        // One large mesh, 4.8 MB of positions, does not count as a very large piece of work: its
        // first frame must not bring about a full blocking collection.
        Add(LargeMesh(), Green, default);
        var before = GC.GetGCMemoryInfo(GCKind.FullBlocking).Index;
        _world.Step();
        Assert.Equal(before, GC.GetGCMemoryInfo(GCKind.FullBlocking).Index);

        // One of every ten 2 MB arrays stays, among 300 MB that the work allocates: holes that only a compaction closes.
        var kept = Enumerable.Range(0, 150).Select(_ => new byte[2 << 20]).Where((_, i) => i % 10 == 0).ToList();
        Add(LargeMesh(), Blue, default);
        // Read again after the allocations, since these may have caused collections of their own
        // that are not the frame's.
        before = GC.GetGCMemoryInfo(GCKind.FullBlocking).Index;
        _world.Step();

        var collection = GC.GetGCMemoryInfo(GCKind.FullBlocking);
        Assert.True(collection.Index > before);
        Assert.True(collection.Compacted);
        Assert.InRange(collection.GenerationInfo[3].FragmentationAfterBytes, 0, 1 << 20);
        // Still unsmoothed, so the compaction came with the first frame and not with a rest.
        Assert.False(_window.IsSmooth);
        GC.KeepAlive(kept);
        Assert.Empty(_log);
    }

    [Fact]
    public void Frames_that_compile_shaders_leave_none_of_the_compilers_code_counted_as_the_programs_own()
    {
        var view = Add(Shapes.Quad(), Red, default);
        // Without the compiler's library in the process, the zeros below would prove nothing.
        Assert.NotEmpty(CompilerCode());

        _world.Step();
        var afterFirst = CompilerCodeResident();
        // Another shader means another compilation, so the check covers a later frame as well as
        // the first.
        view.Material!.Shader = Shader.Lit;
        _world.Step();

        Assert.Equal((0, 0), (afterFirst, CompilerCodeResident()));
        Assert.Equal(2, _window.ScenesDrawn);
        Assert.NotEqual(SKColors.Black, Centre());

        static long CompilerCodeResident()
        {
            var (resident, isCompiler) = (0L, false);
            foreach (var line in File.ReadLines("/proc/self/smaps"))
            {
                // A mapping's header starts with its address range. Names of fields such as
                // AnonHugePages start with a hex digit too, so the dash is needed to tell them
                // apart. The Rss lines that follow count for the header last seen, in kB.
                if (char.IsAsciiHexDigit(line[0]) && line.Contains('-'))
                    isCompiler = ShaderCompilerCode.Mappings([line]).Any();
                else if (isCompiler && line.StartsWith("Rss:", StringComparison.Ordinal))
                    resident += long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]);
            }

            return resident;
        }
    }

    [Fact]
    public void Draws_prepared_for_a_later_frame_leave_the_picture_as_it_was_and_that_frame_compiles_nothing_for_them()
    {
        Add(Shapes.Quad(), Red, default);
        _world.Step();
        using var whole = _world.Screenshot();
        var sphere = Shapes.Sphere(1);
        // The draw is handed over for preparation and is not part of the scene, so the window must
        // go on showing the red quad alone.
        _world.PrepareDraws(draws => draws.Add(sphere, new Material(Shader.Lit), Matrix4x4.Identity));
        _world.Step();
        // They are drawn on a thread of their own, and the window's picture is drawn again once they are.
        StepUntil(() => !_window.IsPreparing);
        using (var shown = _window.CaptureShown())
            Assert.Equal(whole.Pixels, shown.Pixels);

        var prepared = FaultsOfAFrameThatAdds(Shader.Lit, Blend.Opaque);
        // The same program in a state of its own needs a variant of its own.
        var unprepared = FaultsOfAFrameThatAdds(Shader.Lit, Blend.Additive);

        Assert.True(prepared * 4 < unprepared, $"{prepared} page faults against {unprepared}");
        Assert.Empty(_log);

        long FaultsOfAFrameThatAdds(Shader shader, Blend blend)
        {
            var view = Add(Shapes.Sphere(1), Green, new(0, 0, -1));
            view.Material = new Material(shader) { Blend = blend };
            // Compiling touches much new memory, so page faults show it without a clock. In the
            // stat file the fields are counted after the closing bracket of the thread's name,
            // which may hold spaces itself; index 7 there is the number of minor faults.
            var before = ThreadPageFaults();
            _world.Step();
            return ThreadPageFaults() - before;
        }

        // The calling thread draws its frames, and compiles what they draw.
        static long ThreadPageFaults() =>
            long.Parse(File.ReadAllText("/proc/thread-self/stat").Split(") ")[1].Split(' ')[7]);
    }

    /// <summary>
    /// A mapping counts when it is executable and its file is the LLVM library, with or without a
    /// version in its name. The other cases each lack one of these: read-only, another library, and
    /// no file at all. The addresses are read as hexadecimal.
    /// </summary>
    [Theory]
    [InlineData("7f00a000-7f00c000 r-xp 00b41000 08:01 1234 /usr/lib/x86_64-linux-gnu/libLLVM-15.so.1", true)]
    [InlineData("7f00a000-7f00c000 r-xp 00000000 08:01 1234 /usr/lib/llvm-17/lib/libLLVM.so", true)]
    [InlineData("7f00a000-7f00c000 r--p 00000000 08:01 1234 /usr/lib/x86_64-linux-gnu/libLLVM-15.so.1", false)]
    [InlineData("7f00a000-7f00c000 r-xp 00000000 08:01 1234 /usr/lib/x86_64-linux-gnu/dri/swrast_dri.so", false)]
    [InlineData("7f00a000-7f00c000 r-xp 00000000 00:00 0 ", false)]
    public void The_compilers_code_is_its_librarys_executable_mappings(string line, bool isTaken) =>
        Assert.Equal(isTaken ? [new(0x7f00a000, 0x7f00c000)] : [], ShaderCompilerCode.Mappings([line]).ToList());

    private static List<ShaderCompilerCode.Mapping> CompilerCode() =>
        [.. ShaderCompilerCode.Mappings(File.ReadLines("/proc/self/maps"))];

    [Fact]
    public void A_broken_shader_is_reported_once_and_the_rest_is_drawn()
    {
        // The broken quad is nearer than the green one and would hide it, so green at the centre
        // shows that its draw was left out.
        Add(Shapes.Quad(), Red, new(0, 0, -1)).Material!.Shader = Shader.Load<RenderingTests>("Broken.glsl");
        Add(Shapes.Quad(), Green, default);

        _world.Step();
        _world.Step();

        Assert.Contains("Broken.glsl", Assert.Single(_log).Message);
        // The second step neither draws nor reports again, although the shader is still broken.
        Assert.Equal(1, _window.ScenesDrawn);
        Assert.Equal(SKColors.Lime, Centre());
    }

    [Fact]
    public async Task A_mesh_comes_back_after_it_was_dropped_and_on_another_thread()
    {
        var view = Add(Shapes.Quad(), Red, default);
        Assert.Equal(SKColors.Red, Centre());
        view.Enabled = false;
        // Frames that do not use the mesh, enough of them for its copy on the graphics side to be
        // dropped.
        for (var i = 0; i < 40; i++)
            Centre();

        view.Enabled = true;

        // LongRunning asks for a thread of its own, so that drawing moves to another thread and
        // the mesh has to be sent again from there.
        Assert.Equal(SKColors.Red, await Task.Factory.StartNew(Centre, TaskCreationOptions.LongRunning));
    }

    [Fact]
    public void A_frosted_pane_shows_the_scene_behind_it_blurred_while_the_blur_is_on()
    {
        // Red above the middle, and a pane over the right half.
        Add(Shapes.Quad(), Red, new(0, 10, 0)).Object.LocalScale = new Vector3(20);
        var pane = Add(Shapes.Quad(), Red, new(10, 0, -1));
        pane.Object.LocalScale = new Vector3(20);
        pane.Material = new Material(Shader.Load<RenderingTests>("Frosted.glsl")) { Pass = Pass.Blended };
        // Without a blur the pane shows its own red on the rows below the middle too.
        Assert.Equal([255, 255, 255, 255, 255, 255], RedsDown(x: 150));

        _world.Atmosphere.Blur = new BlurPass();
        _world.Step();

        // The red quad ends at y = 0, between rows 99 and 100. Left of the pane that edge stays
        // sharp.
        Assert.Equal([255, 255, 255, 0, 0, 0], RedsDown(x: 50));
        var frosted = RedsDown(x: 150);
        // Distinct makes this strict: the six values have to fall from row to row, with no two
        // alike.
        Assert.Equal(frosted.Distinct().OrderDescending(), frosted);
        Assert.Equal((255, 0), (frosted[0], frosted[^1]));
        // A blur that is even on both sides of the edge gives two values on rows 99 and 100 that
        // add up to 255.
        Assert.InRange(frosted[2] + frosted[3], 250, 260);
        Assert.Empty(_log);

        int[] RedsDown(int x)
        {
            using var picture = _world.Screenshot();
            return Array.ConvertAll([0, 94, 99, 100, 105, Size - 1], y => (int)picture.GetPixel(x, y).Red);
        }
    }

    /// <summary>
    /// Each call makes a material of its own, so a test may change one shape's colour, shader or
    /// blend without touching another's.
    /// </summary>
    private MeshView Add(Mesh mesh, Rgba color, Vector3 position) =>
        _world
            .CreateObject("shape")
            .Place(position)
            .Add(
                new MeshView
                {
                    Mesh = mesh,
                    Material = new Material(Shader.Unlit) { Color = color },
                }
            );

    /// <summary>A panel's picture of one colour, drawn over the scene.</summary>
    private static Material PanelMaterial(Shader shader, SKColor color, Pass pass, int side = 8)
    {
        // The default of 8 texels suits a panel that is scaled anyway; a quad laid out in texels
        // needs the matching side.
        var texture = new Texture(side, side);
        texture.Bitmap.Erase(color);
        return new Material(shader)
        {
            Texture = texture,
            Blend = Blend.Premultiplied,
            DepthTest = false,
            Pass = pass,
        };
    }

    /// <summary>More than 4 MB of vertices, in triangles without area, which cost a rasteriser next to nothing.</summary>
    private static Mesh LargeMesh() => new() { Positions = new Vector3[400_000] };

    /// <summary>A square of cells by cells quads in the xy plane, facing -z, row by row.</summary>
    private static Mesh Grid(int cells, float side)
    {
        // One more corner than cells in a row. The corners are numbered row by row and moved by
        // half a side, so that the grid is centred: with 2 cells and a side of 6, corner 4 is (1,
        // 1) * 3 - (3, 3), the origin.
        var corners = cells + 1;
        var positions = new Vector3[corners * corners];
        for (var i = 0; i < positions.Length; i++)
            positions[i] =
                new Vector3(i % corners, i / corners, 0) * (side / cells) - new Vector3(side / 2, side / 2, 0);
        var indices = new int[6 * cells * cells];
        for (var cell = 0; cell < cells * cells; cell++)
        {
            // The corner of the cell with the lowest number. With 2 cells to a row there are 3
            // corners, so cell 3 starts at 1 * 3 + 1 = 4 and gets the triangles 4, 8, 5 and 4, 7,
            // 8, which share a diagonal.
            var corner = cell / cells * corners + cell % cells;
            int[] quad = [0, corners + 1, 1, 0, corners, corners + 1];
            for (var k = 0; k < 6; k++)
                indices[6 * cell + k] = corner + quad[k];
        }

        return new Mesh { Positions = positions, Indices = indices };
    }

    /// <summary>Smoothing waits for the picture to stand still for a while of real time.</summary>
    private void StepUntil(Func<bool> condition)
    {
        // Bounded by time and not by a number of steps, as what it waits for depends on the clock
        // or on another thread. If the limit passes first, the assertion fails the test.
        var start = Stopwatch.GetTimestamp();
        while (!condition() && Stopwatch.GetElapsedTime(start) < Wait.Limit)
            _world.Step();
        Assert.True(condition());
    }

    private SKColor Centre()
    {
        using var picture = _world.Screenshot();
        return picture.GetPixel(Size / 2, Size / 2);
    }

    /// <summary>
    /// The action runs anew for each collection of draws, so changes to variables that it captured
    /// show in the next frame.
    /// </summary>
    private sealed class Drawer(Action<DrawList> draw) : Behaviour
    {
        protected override void OnDraw(DrawList draws) => draw(draws);
    }
}
