/*
 * Times and weighs frames of a bare engine scene, without the application on top. Run builds a
 * thousand boxes under one group in a hidden window that still draws, then measures stepping the
 * world with the group at rest and again with it turning. Time and allocation are taken in
 * separate passes, so the warm-up inside the timing also precedes the allocation count.
 */
using System.Numerics;
using Tavrel.Desktop.Windowing;
using Tavrel.Engine;
using Tavrel.Engine.Drawing;

namespace Tavrel.Benchmarks;

internal sealed class EngineBenchmarks : IBenchmarkGroup
{
    private const int Objects = 1000;
    private const int Frames = 100;

    public string Name => "engine";

    public Task Run()
    {
        var options = new WindowOptions(1280, 720) { IsHidden = true, DrawsWhileHidden = true };
        using var world = new World(window: DesktopWindow.Open(options).OrThrow());
        world.CreateObject("Camera").Place(new Vector3(0, 0, -30)).Add<Camera>();
        var group = world.CreateObject("Group");
        var (box, material) = (Shapes.Box(new Vector3(0.5f)), new Material(Shader.Lit));
        for (var i = 0; i < Objects; i++)
        {
            // Lays the boxes out in 40 columns and 25 rows around the origin: item 41 lands at x =
            // -19, y = -11.
            var item = group.CreateChild("Box").Place(new Vector3(i % 40 - 20, i / 40 - 12, 0));
            item.Add(new MeshView { Mesh = box, Material = material });
            item.Add<Watcher>();
        }

        Figure.Time("frame.idle", () => world.Step());
        Figure.Print("frame.idle-alloc", BytesPerFrame(() => world.Step()), "bytes");
        Figure.Time("frame.moving", Turn);
        Figure.Print("frame.moving-alloc", BytesPerFrame(Turn), "bytes");
        return Task.CompletedTask;

        void Turn()
        {
            group.Rotation *= Rotations.FromEuler(0, 0, 1);
            world.Step();
        }
    }

    private static double BytesPerFrame(Action frame)
    {
        // Counts only what the calling thread allocates, averaged over 100 frames.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Frames; i++)
            frame();
        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)Frames;
    }

    private sealed class Watcher : Behaviour
    {
        public float Height { get; private set; }

        protected override void OnUpdate() => Height = Object.Position.Y;
    }
}
