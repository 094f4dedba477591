using System.Diagnostics;
using SkiaSharp;
using Tavrel.Desktop.Windowing;
using Tavrel.Engine.Drawing;

namespace Tavrel.Engine.Tests.Drawing;

/// <summary>
/// A shown window under a software rasteriser lends its context to another thread as it opens, to compile the first
/// copy of a kept picture: whatever the main thread asks of it meanwhile must wait for the context or leave it be.
/// </summary>
public sealed class ShownWindowTests
{
    // A shown window is never smaller than this.
    private const int Width = 640;
    private const int Height = 360;

    [Fact]
    public void The_first_frames_are_drawn_once_the_context_is_back_and_nothing_goes_wrong_meanwhile()
    {
        using var world = WorldWithRedSquare(out var window);
        var log = new List<LogEntry>();
        world.Logged += log.Add;
        Assert.True(window.IsSoftware);

        StepUntil(world, () => window.ScenesDrawn > 0);
        world.Step();
        using var picture = world.Screenshot();

        Assert.Equal(SKColors.Red, picture.GetPixel(Width / 2, Height / 2));
        Assert.Equal(SKColors.Blue, picture.GetPixel(2, 2));
        Assert.Empty(log);
    }

    [Theory]
    [InlineData("capture")]
    [InlineData("close")]
    public void A_window_asked_for_a_picture_or_closed_as_it_opens_waits_for_its_context(string ask)
    {
        var world = WorldWithRedSquare(out var window);
        if (ask == "capture")
        {
            using var picture = world.Screenshot();
            Assert.Equal(SKColors.Red, picture.GetPixel(Width / 2, Height / 2));
        }

        world.Dispose();
        Assert.Throws<ObjectDisposedException>(() => window.CaptureShown().Dispose());
    }

    private static World WorldWithRedSquare(out DesktopWindow window)
    {
        window = DesktopWindow.Open(new WindowOptions(Width, Height)).OrThrow();
        var world = new World(window: window);
        world.Atmosphere.SkyColor = new Rgba(0, 0, 1);
        world.CreateObject("camera").Place(new(0, 0, -5)).Add<Camera>();
        world
            .CreateObject("square")
            .Add(
                new MeshView
                {
                    Mesh = Shapes.Quad(),
                    Material = new Material(Shader.Unlit) { Color = new Rgba(1, 0, 0), Cull = Cull.None },
                }
            );
        return world;
    }

    private static void StepUntil(World world, Func<bool> condition)
    {
        var start = Stopwatch.GetTimestamp();
        while (!condition() && Stopwatch.GetElapsedTime(start) < TimeSpan.FromSeconds(60))
            world.Step();
        Assert.True(condition());
    }
}
