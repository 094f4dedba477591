/*
 * Compares what the window system shows of a real window with the picture that the engine drew for
 * it. The constructor opens a titled window, StillSceneWithPanel brings it to the state in which a
 * change of the panel is mended, and the action it returns paints that panel and steps once.
 * PixelsOtherwiseInTheWindow then reads the window through Xlib, found by its title, and counts
 * the pixels that differ. The counters of the window tell whether a picture was mended and how
 * much of it was presented.
 */
using System.Diagnostics;
using System.Numerics;
using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using Tavrel.Desktop.OpenGL;
using Tavrel.Desktop.Windowing;
using Tavrel.Engine.Drawing;
using static SDL.SDL3;

namespace Tavrel.Engine.Tests.Drawing;

/// <summary>A window that is really shown, read back from the window system, where a user sees it.</summary>
[Collection(OnScreen.Name)]
public sealed class PresentTests : IDisposable
{
    // The smallest that the window may be.
    private const int Width = 640;
    private const int Height = 360;
    private static readonly Shader ScreenPanel = Shader.Load<Shader>("Textured.glsl", "SCREEN");

    private readonly DesktopWindow _window;
    private readonly World _world;
    /// <summary>
    /// Collects what the world logs; two of the tests end by asserting that nothing was.
    /// </summary>
    private readonly List<LogEntry> _log = [];

    public PresentTests()
    {
        _window = DesktopWindow.Open(new(Width, Height) { Title = nameof(PresentTests) }).OrThrow();
        _world = new World(window: _window);
        _world.Logged += _log.Add;
        _world.Atmosphere.SkyColor = Rgba.Black;
        _world.CreateObject("camera").Place(new(0, 0, -5)).Add<Camera>();
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_picture_mended_where_a_panel_changed_reaches_the_window_there_and_the_window_shows_it_whole()
    {
        var paint = StillSceneWithPanel();

        foreach (var color in new[] { SKColors.Blue, SKColors.White })
        {
            // The counters run on over the window's life, so the check is of their growth in one
            // paint.
            var (mended, presented) = (_window.PicturesMended, _window.PixelsPresented);
            paint(color);
            Assert.Equal(mended + 1, _window.PicturesMended);
            // The panel is a unit quad scaled by 10, so about 100 pixels change. The limit of 400
            // leaves room for a margin, yet is far below the 230,400 pixels of the whole window.
            Assert.InRange(_window.PixelsPresented - presented, 1, 20 * 20);
            Assert.Equal(0, PixelsOtherwiseInTheWindow());
        }

        Assert.Empty(_log);
    }

    [Fact]
    public void After_mended_pictures_a_window_made_larger_or_smaller_shows_its_pictures_whole_at_the_new_size()
    {
        var paint = StillSceneWithPanel();
        paint(SKColors.Blue);

        // First larger than the 640 by 360 at the start, then smaller than the size just reached.
        foreach (var (width, height) in new[] { (800, 450), (700, 400) })
        {
            WindowSystem.Resize(nameof(PresentTests), width, height);
            // The new size reaches the world by way of the window system, so the loop waits in
            // real time, and one more step then draws at that size.
            var start = Stopwatch.GetTimestamp();
            while (_window.Size != new Vector2(width, height) && Stopwatch.GetElapsedTime(start) < Wait.Limit)
                _world.Step();
            _world.Step();
            Assert.Equal(0, PixelsOtherwiseInTheWindow());
            // Two colours in a row, so that the panel changes again after the first change at the
            // new size, and the window must still show its picture whole.
            paint(SKColors.White);
            paint(SKColors.Blue);
            Assert.Equal(0, PixelsOtherwiseInTheWindow());
        }

        Assert.Empty(_log);
    }

    [Fact]
    public unsafe void A_copy_that_reaches_beyond_the_window_is_refused_and_the_next_one_is_shown()
    {
        StillSceneWithPanel();
        // Found after the scene was shown, and on the calling thread, which is also the one that
        // stepped the world.
        var present = PartialPresent.Find(WindowSystem.SdlWindow(nameof(PresentTests)), WindowThread.OfCaller());
        Assert.NotNull(present);

        // As when the window has been made smaller by the time that the program hears of it.
        Assert.False(present.TryShow(new PixelArea(0, 0, Width * 4, Height * 4)));
        // The refusal must leave the presenter usable: a small copy well within the window still
        // succeeds.
        Assert.True(present.TryShow(new PixelArea(10, 10, 20, 20)));
    }

    /// <summary>A still scene and a small panel over it, whose colour the action paints in a frame of its own.</summary>
    private Action<SKColor> StillSceneWithPanel()
    {
        _world
            .CreateObject("shape")
            .Place(new Vector3(0, 0, -4))
            .Add(
                new MeshView
                {
                    Mesh = Shapes.Quad(),
                    Material = new Material(Shader.Unlit) { Color = new(1, 0, 0) },
                }
            );
        var panel = new Texture(8, 8);
        var look = new Material(ScreenPanel)
        {
            Texture = panel,
            Blend = Blend.Premultiplied,
            DepthTest = false,
            Pass = Pass.Screen,
        };
        // The place is in the window's pixels: ten to a side, with the centre 150 from the left.
        var (quad, place) = (Shapes.Quad(), Matrix4x4.CreateScale(10) * Matrix4x4.CreateTranslation(150, 40, 0));
        _world.CreateObject("panel").Add(new Drawer(draws => draws.Add(quad, look, place)));

        // The window system may ask for the first pictures again while the window is being mapped. The first change
        // over a still scene keeps its picture, to be mended from then on.
        Paint(SKColors.Yellow);
        for (var i = 0; i < 5; i++)
            _world.Step();
        Paint(SKColors.Green);
        Assert.Equal(0, PixelsOtherwiseInTheWindow());
        return Paint;

        // Erase changes the bitmap alone. Invalidate tells the texture which texels to send again,
        // and the step draws and presents them, so a caller can check the window as soon as this
        // returns.
        void Paint(SKColor color)
        {
            panel.Bitmap.Erase(color);
            panel.Invalidate(new SKRectI(0, 0, 8, 8));
            _world.Step();
        }
    }

    /// <summary>
    /// Hands OnDraw to an action, so that a test can issue draws with a matrix of its own.
    /// </summary>
    private sealed class Drawer(Action<DrawList> draw) : Behaviour
    {
        protected override void OnDraw(DrawList draws) => draw(draws);
    }

    /// <summary>The pixels in which the window, as the window system shows it, differs from the picture drawn for it.</summary>
    private int PixelsOtherwiseInTheWindow()
    {
        using var drawn = _window.CaptureShown();
        var (width, height) = ((int)_window.Size.X, (int)_window.Size.Y);
        var shown = WindowSystem.Read(nameof(PresentTests), width, height);
        var differing = 0;
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
        {
            var pixel = drawn.GetPixel(x, y);
            // The picture's channels are packed as Read returns them: pure red becomes 0xFF0000.
            // Alpha is left out on both sides.
            differing += shown[y * width + x] == (uint)(pixel.Red << 16 | pixel.Green << 8 | pixel.Blue) ? 0 : 1;
        }

        return differing;
    }

    /// <summary>Reads an X window's pixels from the X server, as 0xRRGGBB, the top row first.</summary>
    private static unsafe class WindowSystem
    {
        /// <summary>
        /// The mask that XGetImage applies to the pixel planes; all bits set keeps every plane.
        /// </summary>
        private const ulong AllPlanes = ~0UL;
        /// <summary>
        /// Xlib's number for the format in which a pixel's bits lie together rather than plane by
        /// plane.
        /// </summary>
        private const int ZPixmap = 2;

        public static uint[] Read(string title, int width, int height)
        {
            var window = SdlWindow(title);
            var properties = SDL_GetWindowProperties(window);
            // SDL hands out these handles when it runs on X11. With another video driver the
            // display is the default of 0, and the check below ends the test.
            var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
            var id = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
            Assert.NotEqual(0, display);
            var image = XGetImage(display, id, 0, 0, (uint)width, (uint)height, AllPlanes, ZPixmap);
            Assert.NotEqual(0, image);
            try
            {
                // XImage: width, height, xoffset, format, then its data; bytes_per_line and bits_per_pixel further on.
                var data = Marshal.ReadIntPtr(image, 16);
                // These offsets hold for the 64-bit layout of XImage, where the data pointer at 16
                // takes eight bytes.
                var (rowBytes, bitsPerPixel) = (Marshal.ReadInt32(image, 44), Marshal.ReadInt32(image, 48));
                Assert.Equal(32, bitsPerPixel);
                var pixels = new uint[width * height];
                // Rows are rowBytes apart, which may be more than 4 * width. The mask drops the
                // top byte, which carries no colour.
                for (var y = 0; y < height; y++)
                for (var x = 0; x < width; x++)
                    pixels[y * width + x] = (uint)Marshal.ReadInt32(data, y * rowBytes + 4 * x) & 0xFFFFFF;
                return pixels;
            }
            finally
            {
                // The data pointer is stored in the image itself, so the data is freed before the
                // structure is.
                XFree(Marshal.ReadIntPtr(image, 16));
                XFree(image);
            }
        }

        public static void Resize(string title, int width, int height) =>
            Assert.True(SDL_SetWindowSize(SdlWindow(title), width, height));

        /// <summary>
        /// Returns the first window with this title, so the title given in the constructor has to
        /// stay the one that the tests ask for.
        /// </summary>
        public static SDL_Window* SdlWindow(string title)
        {
            using var windows = SDL_GetWindows();
            Assert.NotNull(windows);
            for (var i = 0; i < windows.Count; i++)
            {
                if (SDL_GetWindowTitle(windows[i]) == title)
                    return windows[i];
            }

            throw new InvalidOperationException($"No window is called {title}.");
        }

        [DllImport("libX11.so.6")]
        private static extern nint XGetImage(
            nint display,
            nuint drawable,
            int x,
            int y,
            uint width,
            uint height,
            ulong planes,
            int format
        );

        [DllImport("libX11.so.6")]
        private static extern int XFree(nint data);
    }
}
