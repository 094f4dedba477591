using System.Diagnostics;
using System.Numerics;
using System.Text.Json.Nodes;
using SkiaSharp;
using Tavrel.Desktop.Windowing;
using Tavrel.Engine.Drawing;

namespace Tavrel.Engine.Tests.Drawing;

/// <summary>Runs of a window one after another with the same notes of their first draws.</summary>
public sealed class FirstDrawTests : IDisposable
{
    private const int Size = 120;

    // The scene's four programs: lit, instanced with bytes and a matrix per instance, textured, and lines.
    private const int Programs = 4;

    private static readonly Rgba Sky = new(0.2f, 0.4f, 0.6f);

    private readonly TemporaryFolder _folder = new();

    private string Notes => _folder.PathOf("first-draws.json");

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_run_draws_the_same_picture_with_the_programs_that_it_prepared_from_the_notes_of_the_run_before()
    {
        var first = Run();
        Assert.Equal((0, Programs), first.Programs);
        Assert.True(File.Exists(Notes));

        var second = Run();

        Assert.Equal((Programs, 0), second.Programs);
        Assert.Equal(Pixels(first.Picture), Pixels(second.Picture));
        Assert.Equal(Pixels(first.WhilePrepared), Pixels(second.WhilePrepared));
    }

    [Fact]
    public void Notes_that_cannot_be_read_are_replaced_and_a_program_whose_sources_changed_is_compiled_again()
    {
        File.WriteAllText(Notes, "{ not notes");
        var first = Run();
        Assert.Equal((0, Programs), first.Programs);

        var notes = JsonNode.Parse(File.ReadAllText(Notes))!.AsArray();
        notes[0]!["FragmentSource"] = $"{notes[0]!["FragmentSource"]}\n// Of an older build.\n";
        File.WriteAllText(Notes, notes.ToJsonString());
        var second = Run();

        Assert.Equal((Programs, 1), second.Programs);
        Assert.Equal(Pixels(first.Picture), Pixels(second.Picture));
        Assert.Equal((Programs, 0), Run().Programs);
    }

    /// <summary>
    /// Frames of an empty scene until the notes are prepared, then one with the scene: what the window showed after
    /// each, and how many programs were prepared and how many compiled to draw.
    /// </summary>
    private (SKBitmap WhilePrepared, SKBitmap Picture, (int, int) Programs) Run()
    {
        var options = new WindowOptions(Size, Size)
        {
            IsHidden = true,
            DrawsWhileHidden = true,
            FirstDrawsFile = Notes,
        };
        var window = DesktopWindow.Open(options).OrThrow();
        using var world = new World(window: window);
        world.Atmosphere.SkyColor = Sky;
        world.CreateObject("camera").Place(new(0, 0, -5)).Add<Camera>();
        // Frames of the background alone go on while the window's context prepares the programs on another thread,
        // and the first one after that draws it.
        var start = Stopwatch.GetTimestamp();
        while (!window.IsPrepared && Stopwatch.GetElapsedTime(start) < Wait.Limit)
            world.Step();
        world.Step();
        var whilePrepared = window.CaptureShown();

        AddScene(world);
        world.Step();
        return (whilePrepared, window.CaptureShown(), window.Programs);
    }

    private static void AddScene(World world)
    {
        var lit = new Material(Shader.Lit) { Color = new Rgba(0.9f, 0.5f, 0.2f) };
        world
            .CreateObject("ball")
            .Place(new(-1, 0, 0))
            .Add(new MeshView { Mesh = Shapes.Sphere(0.8f), Material = lit });

        var instances = new Instances();
        instances.Set("a_place", [Matrix4x4.CreateTranslation(1, 1, 0), Matrix4x4.CreateTranslation(1, -1, 0)]);
        instances.Set<Rgba32>(Mesh.ColorInput, [new(255, 0, 0), new(0, 255, 0)]);
        var (quad, impostor) = (Shapes.Quad(), new Material(Shader.Load<FirstDrawTests>("Impostor.glsl")));
        world
            .CreateObject("impostors")
            .Add(new Drawer(draws => draws.Add(quad, impostor, Matrix4x4.Identity, instances)));

        // Neither side a power of two, with smaller copies.
        var texture = new Texture(6, 10) { HasMipmaps = true };
        texture.Bitmap.Erase(SKColors.Yellow);
        var panel = new Material(Shader.Textured) { Texture = texture, Blend = Blend.Premultiplied };
        world
            .CreateObject("panel")
            .Place(new(0, -1.5f, -1))
            .Add(new MeshView { Mesh = Shapes.Quad(), Material = panel });

        world.CreateObject("line").Add(new LineView { Points = [new(-2, 1.5f, 0), new(2, 1.5f, 0)], Width = 0.1f });
    }

    private static SKColor[] Pixels(SKBitmap picture) => picture.Pixels;

    private sealed class Drawer(Action<DrawList> draw) : Behaviour
    {
        protected override void OnDraw(DrawList draws) => draw(draws);
    }
}
