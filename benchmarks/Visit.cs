using System.Diagnostics;
using System.Numerics;
using Tavrel.Adapter.Workspaces;
using Tavrel.App;
using Tavrel.Desktop.Windowing;
using Tavrel.Engine;
using Tavrel.Engine.Input;
using Tavrel.Infrastructure.Display;
using Tavrel.Infrastructure.Display.EntryRendering.Features;
using Tavrel.Testing;
using static Tavrel.Adapter.Workspaces.WorkspacesViewModel;

namespace Tavrel.Benchmarks;

/// <summary>The child process of <see cref="AppBenchmarks"/>: the program, started as its entry point starts it, and one task.</summary>
internal sealed class Visit(TavrelApp app)
{
    public const string Option = "--visit";
    public const string Start = "start";
    public const string LoadAndTurn = "load-and-turn";
    public const string LoadRibosome = "load-ribosome";
    public const string FirstMoleculeDrawn = "drawn";

    /// <summary>Nobody acts in the very frame in which something appears, and glides take up to 0.8 s.</summary>
    private static readonly TimeSpan Pause = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private World World => app.World;

    private SceneManager? Scene => SceneManager.Instance(World);

    private bool IsMoleculeDrawn =>
        Scene?.EntryRenderers.Values.Any(entry => entry.GetFeature<RibbonFeature>()?.Renderer.Mesh is not null) == true;

    public static int Run(string task, string[] programArguments) =>
        task == PageVisit.Task
            ? PageVisit.Run(programArguments)
            : DesktopProgram.Run(CommandLine.Parse(programArguments).OrThrow(), app => new Visit(app).Do(task));

    private void Do(string task)
    {
        Until(() => IsMoleculeDrawn);
        Console.WriteLine(FirstMoleculeDrawn);
        if (task == LoadAndTurn)
        {
            // The sample workspace drawn, nothing under way, and the picture finished: a software renderer smooths
            // it, and gives back what the start left behind, once it has stood still for a while.
            Rest();
            Until(() => World.Window is not DesktopWindow window || window.IsSmooth);
            Figure.Print("memory.idle", Resident() / 1e6, "MB");
            Load("load.1tii", "1tii.pdb.gz");
            Turn("frame.app.1tii");
        }
        else if (task == LoadRibosome)
        {
            Load("load.6zu5", "6zu5.cif.gz");
            Figure.Print("memory.6zu5", Process.GetCurrentProcess().PeakWorkingSet64 / 1e6, "MB");
        }
    }

    /// <summary>From dropping the file on an empty workspace to the first frame that shows it.</summary>
    private void Load(string figure, string sample)
    {
        Rest();
        var workspaces = app.Get<WorkspacesViewModel>();
        using (World.Enter())
            workspaces.CreateWorkspace();
        Until(() => workspaces.CreateProgress.Value == ProgressState.Completed && !IsMoleculeDrawn);
        Rest();

        var drop = Stopwatch.GetTimestamp();
        World.Input.Post(new InputEvent.FileDrop(Samples.PathOf(sample)));
        Until(() => IsMoleculeDrawn);
        Figure.Print(figure, Stopwatch.GetElapsedTime(drop).TotalMilliseconds, "ms");
        Rest();
    }

    /// <summary>Whole frames, while a drag with the right button turns the molecule to and fro beside the menu.</summary>
    private void Turn(string figure)
    {
        const float Reach = 150;
        const float RadiansPerFrame = 0.05f;
        var middle = World.ScreenSize * new Vector2(0.65f, 0.5f);
        World.Input.Post(new InputEvent.MouseMove(middle));
        World.Step();
        World.Input.Post(new InputEvent.MousePress(MouseButton.Right, IsDown: true));

        var before = Scene!.Object.Rotation;
        Figure.Time(
            figure,
            () =>
            {
                var offset = Reach * MathF.Sin(RadiansPerFrame * World.FrameCount);
                World.Input.Post(new InputEvent.MouseMove(middle + offset * Vector2.UnitX));
                World.Step();
            }
        );
        if (Scene.Object.Rotation == before)
            throw new InvalidOperationException("The drag did not turn the molecule.");
    }

    private static long Resident()
    {
        using var process = Process.GetCurrentProcess();
        return process.WorkingSet64;
    }

    private void Rest()
    {
        var end = World.Elapsed + Pause;
        Until(() => World.Elapsed >= end);
    }

    private void Until(Func<bool> condition)
    {
        var end = World.Elapsed + Patience;
        World.RunUntil(() => condition() || World.Elapsed > end);
        if (!condition())
            throw new TimeoutException("The program did not get there.");
    }
}
