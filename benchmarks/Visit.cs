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

    /// <summary>The small proteins that most people open, each loaded alone by a visit of its own.</summary>
    public static readonly string[] SmallLoads = ["load-1ubi", "load-1hpv"];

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
        if (task is not Start)
            Figure.Print("memory.start-peak", PeakResident() / 1e6, "MB");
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
            Load("load.6zu5", "6zu5.cif.gz", isPeakOfLoad: true);
            Figure.Print("memory.6zu5", PeakResident() / 1e6, "MB");
        }
        else if (SmallLoads.Contains(task))
        {
            var code = task["load-".Length..];
            Load($"load.{code}", $"{code}.pdb.gz");
        }
    }

    /// <summary>
    /// From dropping the file on an empty workspace to the first frame that shows it, and to the end of the glide
    /// that frames it, when it stands still where a person sees it whole.
    /// </summary>
    /// <param name="isPeakOfLoad">
    /// Whether the high-water mark of resident memory is set back to what is resident just before the drop, so that
    /// it then tells the load's peak apart from the start's.
    /// </param>
    private void Load(string figure, string sample, bool isPeakOfLoad = false)
    {
        Rest();
        var workspaces = app.Get<WorkspacesViewModel>();
        using (World.Enter())
            workspaces.CreateWorkspace();
        Until(() => workspaces.CreateProgress.Value == ProgressState.Completed && !IsMoleculeDrawn);
        Rest();

        if (isPeakOfLoad)
            ResetPeakResident();
        var glides = Scene!.GlidesBegun;
        // Found before the clock starts: finding the samples is the bench's own work, not the program's.
        var dropped = new InputEvent.FileDrop(Samples.PathOf(sample));
        var drop = Stopwatch.GetTimestamp();
        World.Input.Post(dropped);
        Until(() => IsMoleculeDrawn);
        var (drawn, drawnAt) = (Stopwatch.GetElapsedTime(drop).TotalMilliseconds, World.Elapsed);
        // A glide begins in the frame that the new framing comes in; a structure that lands framed has none.
        Until(() => !Scene.IsGliding && (Scene.GlidesBegun > glides || World.Elapsed > drawnAt + Pause));
        var framed = Scene.GlidesBegun > glides ? Stopwatch.GetElapsedTime(drop).TotalMilliseconds : drawn;
        Figure.Print(figure, drawn, "ms");
        Figure.Print(figure.Replace("load.", "load.framed."), framed, "ms");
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

    /// <summary>The high-water mark of resident memory since the start, or since it was last set back.</summary>
    private static long PeakResident()
    {
        using var process = Process.GetCurrentProcess();
        return process.PeakWorkingSet64;
    }

    /// <summary>Sets the high-water mark back to what is resident now, as the kernel offers to its own process.</summary>
    private static void ResetPeakResident() => File.WriteAllText("/proc/self/clear_refs", "5");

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
