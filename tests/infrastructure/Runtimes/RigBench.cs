using System.Diagnostics;
using System.Numerics;
using Tavrel.Adapter.Avatars;
using Tavrel.Adapter.LoadManagement;
using Tavrel.Adapter.Menus;
using Tavrel.Adapter.Runtime;
using Tavrel.Adapter.Settings;
using Tavrel.Adapter.Tools;
using Tavrel.Desktop.Simulation;
using Tavrel.Engine;
using Tavrel.Engine.Drawing;
using Tavrel.Engine.Input;
using Tavrel.Infrastructure.Runtimes;
using Tavrel.Infrastructure.Runtimes.Views;

namespace Tavrel.Infrastructure.Tests.Runtimes;

/// <summary>A world with a started rig and the view models that it needs. Anything logged as a fault fails the test.</summary>
internal sealed class RigBench : IDisposable
{
    private static readonly TimeSpan Frame = TimeSpan.FromMilliseconds(20);

    private readonly List<LogEntry> _faults = [];
    private readonly RuntimeController _controller;

    /// <param name="prepare">Runs before the runtime is detected.</param>
    /// <param name="showsHint">Whether the line that names the table of controls shows, as on a first start.</param>
    public RigBench(Rig rig = Rig.Headset, Action<RigBench>? prepare = null, bool showsHint = false)
    {
        World = new World();
        World.Logged += entry => _faults.AddRange(entry.Severity == LogSeverity.Info ? [] : [entry]);
        World.Catalogue.AddFrom(typeof(Rigs).Assembly);
        var services = World.Injector;
        State = services.Provide(new RuntimeViewModel());
        Settings = services.Provide(new SettingsViewModel());
        Tools = services.Provide(new ToolsViewModel());
        User = services.Provide(new UserViewModel());
        LoadManager = services.Provide(new LoadManager(new RenderingQualityConfig()));
        services.Provide(Overlay);
        services.Provide(new ApplicationMenuViewModel());
        services.Provide(new LigandBuilderViewModel());
        services.Provide<IRuntimeViewCreator>(new XRRuntimeViewCreator());
        _controller = new RuntimeController(State, Settings, Overlay, World.MainThread);

        SimulatedHeadset.Install(World, rig, showsHint);
        prepare?.Invoke(this);
        var made = World.Start(() => Runtime.InstantiateRig(World));
        // The rig is made over a few frames, and on a busy machine its awaits come back later than that: a test begins
        // once it is made, so that what the making still does never falls into what the test counts.
        Step(3);
        var start = Stopwatch.GetTimestamp();
        while (!made.IsCompleted)
        {
            if (Stopwatch.GetElapsedTime(start) > Wait.Limit)
                throw new TimeoutException("The rig was never made.");
            Thread.Sleep(1);
            Step();
        }
    }

    public World World { get; }

    public RuntimeViewModel State { get; }

    public SettingsViewModel Settings { get; }

    public ToolsViewModel Tools { get; }

    public UserViewModel User { get; }

    public LoadManager LoadManager { get; }

    public HeadsetOverlayViewModel Overlay { get; } = new();

    public Camera Camera => World.MainCamera!;

    public Vector2 PixelOf(Vector3 point) => Camera.WorldToScreen(point).AsVector2();

    /// <summary>
    /// What the main thread allocates in sixty frames once it is at rest. On a busy machine, work that was posted while
    /// the rig and its panels were made may still come in during the first frames of the rest; what allocates at every
    /// frame never gives sixty frames without.
    /// </summary>
    public long AllocatedAtRest()
    {
        var allocated = -1L;
        for (var round = 0; round < 5 && allocated != 0; round++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Step(60);
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        return allocated;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            World.Step(Frame);
    }

    /// <summary>Posts the events at once, as a slow frame would find them, and runs until they have had their effect.</summary>
    public void Send(params InputEvent[] events)
    {
        Array.ForEach(events, World.Input.Post);
        while (World.Input.HasPending)
            Step();
        Step(4);
    }

    public void MoveTo(Vector2 pixel) => Send(new InputEvent.MouseMove(pixel));

    public void Click(Vector2 pixel) => Drag(MouseButton.Left, pixel);

    public void Drag(MouseButton button, Vector2 from, params Vector2[] path) =>
        Send([
            new InputEvent.MouseMove(from),
            new InputEvent.MousePress(button, true),
            .. path.Select(point => new InputEvent.MouseMove(point)),
            new InputEvent.MousePress(button, false),
        ]);

    public void Tap(Key key) => Send(new InputEvent.KeyPress(key, true), new InputEvent.KeyPress(key, false));

    public void Holding(Key key, Action action)
    {
        Send(new InputEvent.KeyPress(key, true));
        action();
        Send(new InputEvent.KeyPress(key, false));
    }

    public void Wheel(float notches)
    {
        Send(new InputEvent.Wheel(new Vector2(0, notches)));
        Step(30);
    }

    public void Dispose()
    {
        _controller.Dispose();
        World.Dispose();
        Assert.Empty(_faults);
    }
}
