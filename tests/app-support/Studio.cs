using System.Diagnostics;
using System.Numerics;
using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;
using SkiaSharp;
using Tavrel.Adapter.LoadManagement;
using Tavrel.Application.Display;
using Tavrel.Application.Models;
using Tavrel.Desktop.Windowing;
using Tavrel.Engine;
using Tavrel.Engine.Drawing;
using Tavrel.Infrastructure.Display;
using Tavrel.Infrastructure.Display.EntryRendering.Surfaces;

namespace Tavrel.Testing;

/// <summary>
/// Draws structures through the real diff pipeline, render-data engine and scene root, with no server and no menus. The
/// camera stands at the origin and looks along +z. Disposing it fails if the engine logged an error.
/// </summary>
public sealed class Studio : IDisposable
{
    private static readonly TimeSpan FrameTime = TimeSpan.FromMilliseconds(20);

    private readonly TemporaryFolder _folder = new();
    private readonly List<LogEntry> _errors = [];
    private readonly List<string> _expectedErrors = [];

    /// <param name="window">Null for a world that draws nothing, which needs no display.</param>
    /// <param name="setUp">Runs before the scene root is made: the place to put services into <see cref="Ports"/>.</param>
    public Studio(
        ModelModel[] models,
        WindowOptions? window = null,
        string entryTemplate = DisplayTemplates.EntryRendererMain,
        Action<Studio>? setUp = null,
        string annotationsTemplate = DisplayTemplates.AnnotationsRenderer
    )
    {
        World = new World(Time, window is null ? null : DesktopWindow.Open(window).OrThrow());
        World.Logged += entry => _errors.AddRange(entry.Severity == LogSeverity.Error ? [entry] : []);
        World.Catalogue.AddFrom(typeof(SceneManager).Assembly);
        World.Injector.Container = Ports.Get;
        Rig = new RenderRig(Displays.Workspace(), Time);
        Ports.Use(World);
        Ports.Use<TimeProvider>(Time);
        Ports.Use(Rig.Engine);
        Ports.Use(Rig.Progress);
        Ports.Use<ILoadManager>(Rig.Loads);
        Ports.Use<IWorkspaceSceneDiffGenerator>(Rig.Pipeline);
        Ports.Use(new SurfaceCacheFolder(_folder.PathOf("data")));
        setUp?.Invoke(this);

        Camera = World.CreateObject("Camera").Add<Camera>();
        Scene = World.Instantiate(DisplayTemplates.SceneRoot).Require<SceneManager>();
        (Scene.EntryTemplate, Scene.AnnotationsTemplate) = (entryTemplate, annotationsTemplate);
        Rig.Pipeline.UpdateWorkspace(
            Displays.Workspace([.. models.Select((model, i) => Displays.Entry(i + 1, model))])
        );
        Rig.Show(Rig.Scene);

        // The glides with which a scene opens.
        Pass(TimeSpan.FromSeconds(1));
        ThrowIfFaulted();
    }

    public static WindowOptions HiddenWindow { get; } = new(1280, 720) { IsHidden = true };

    public FakeTimeProvider Time { get; } = new();

    /// <summary>Makes every service that is not put in.</summary>
    public FakePorts Ports { get; } = new();
    public World World { get; }
    public RenderRig Rig { get; }
    public Camera Camera { get; }
    public SceneManager Scene { get; }

    /// <summary>What the camera sees now.</summary>
    public Draw[] Draws => [.. World.CollectDraws(Camera.View, World.ScreenSize).Draws];

    /// <summary>One sample as entry 1, filling a hidden window of 1280 by 720.</summary>
    public static Studio OfSample(
        string fileName,
        string entryTemplate = DisplayTemplates.EntryRendererMain,
        WindowOptions? window = null,
        Action<Studio>? setUp = null
    )
    {
        var studio = new Studio(
            [ModelModel.From(Samples.Model(fileName))],
            window ?? HiddenWindow,
            entryTemplate,
            setUp
        );
        studio.Frame(studio.Entry().Bounds.CurrentValue);
        return studio;
    }

    public EntryRenderer Entry(int serial = 1) => Scene.EntryRenderers[new(serial)];

    /// <summary>Shows these components, and waits for the first of what they draw. A surface comes later.</summary>
    public void Show(params ComponentDisplayModel[] components) => Redraw(() => Rig.Show(components));

    /// <summary>Waits until other geometry is drawn than before the change.</summary>
    public void Redraw(Action change)
    {
        var before = Geometry();
        Do(change);
        Until(() => !Geometry().SetEquals(before));
    }

    /// <summary>Puts a box of the scene one metre ahead, as large as the view is high.</summary>
    public void Frame(Bounds box, Quaternion? rotation = null)
    {
        var scale = 0.44f / MathF.Max(box.Extents.X, MathF.Max(box.Extents.Y, box.Extents.Z));
        var turn = rotation ?? Quaternion.Identity;
        Scene.Object.Place(Vector3.UnitZ - turn.Rotate(box.Center * scale), turn, scale);
        Step();
    }

    /// <summary>Turns the scene about the point that was framed, and runs a frame.</summary>
    public void Turn(float degrees = 1)
    {
        Scene.Object.RotateAround(Vector3.UnitZ, Rotations.About(Vector3.UnitY, degrees));
        Step();
    }

    /// <summary>Announces that an error with this message is part of the test.</summary>
    public void Expect(string error) => _expectedErrors.Add(error);

    /// <summary>Runs the action on the main thread.</summary>
    public void Do(Action action)
    {
        using (World.Enter())
            action();
    }

    /// <summary>Each frame takes 20 ms of <see cref="Time"/>.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Time.Advance(FrameTime);
            World.Step();
        }
    }

    public void Pass(TimeSpan duration) => Step((int)Math.Ceiling(duration / FrameTime));

    /// <summary>Runs frames in which no time passes, for work on other threads to arrive.</summary>
    public void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var (start, patience) = (Stopwatch.GetTimestamp(), new SpinWait());
        do
        {
            ThrowIfFaulted();
            if (Stopwatch.GetElapsedTime(start) > Wait.Limit)
                throw new TimeoutException($"Never became true: {what}");
            patience.SpinOnce();
            World.Step();
        } while (!condition());
    }

    /// <summary>With a name, it is also saved in <c>artifacts/screenshots</c> to be looked at.</summary>
    public SKBitmap Picture(string? name = null)
    {
        World.Step();
        return Screenshots.Take(World, name);
    }

    public void Dispose()
    {
        World.Dispose();
        Rig.Engine.Dispose();
        _folder.Dispose();
        ThrowIfFaulted();
    }

    private HashSet<(DataBuffer, int Version)> Geometry() =>
        [
            .. Draws
                .SelectMany(draw => ((AttributeSet?)draw.Instances ?? draw.Mesh).Streams.ToArray())
                .Select(stream => (stream.Data, stream.Data.Version)),
        ];

    private void ThrowIfFaulted()
    {
        if (_errors.ToArray().Where(error => !_expectedErrors.Contains(error.Message)).ToList() is [var first, ..])
            throw new InvalidOperationException(first.Message, first.Exception);
    }
}
