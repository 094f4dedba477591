using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using SkiaSharp;
using Tavrel.App;
using Tavrel.Desktop.Sound;
using Tavrel.Desktop.Windowing;
using Tavrel.Engine;

namespace Tavrel.Testing;

/// <summary>
/// The whole program, driven as a user drives it. Frames run only inside these methods, on the calling thread. Disposal
/// fails if an error was logged that <see cref="Expect"/> did not announce; the log is the process's, so journeys that do
/// not belong together must not overlap.
/// </summary>
public sealed partial class Journey : IDisposable
{
    /// <summary>Whatever code is typed, no request leaves the machine. The bundled structures are still found.</summary>
    private const string ClosedStructureBank = "http://127.0.0.1:1/";

    /// <summary>A busy machine must not look like lag to the program.</summary>
    private static readonly TimeSpan LongestFrame = TimeSpan.FromMilliseconds(30);

    private readonly TemporaryFolder _folder = new();
    private readonly List<string> _expectedErrors = [];
    private readonly List<Journey> _companions = [];
    private readonly WindowOptions? _window;
    private long _lastFrame = Stopwatch.GetTimestamp();
    private TavrelApp? _app;
    private FileDeviceOptions _audioFiles = new();
    private readonly ConcurrentQueue<string> _deviceLines = new();
    private int _linesBeforeThisRun;

    private Journey(WindowOptions? window, string[] args)
    {
        _window = window;
        Restart(args);
    }

    public LogCapture Log { get; } = new();

    /// <summary>What has been logged since the program last started: an earlier run may have quit halfway.</summary>
    public IEnumerable<string> LinesOfThisRun => Log.Lines.Skip(_linesBeforeThisRun);

    public TavrelApp App => _app ?? throw new InvalidOperationException("The program has quit.");

    public World World => App.World;

    public string DataFolder => _folder.PathOf("data");

    /// <summary>What the microphone and speakers files said, such as when their first sample was heard.</summary>
    public IReadOnlyCollection<string> DeviceLines => _deviceLines;

    /// <summary>Starts the program on an empty data folder, without pixels.</summary>
    public static Journey Start(params string[] args) => new(null, args);

    /// <summary>Starts it with a hidden window, so that <see cref="Screenshot"/> works.</summary>
    public static Journey StartWithWindow(params string[] args) =>
        new(new WindowOptions(1280, 720) { IsHidden = true }, args);

    public static Journey StartWithWindow(WindowOptions window, params string[] args) => new(window, args);

    /// <summary>
    /// Quits <paramref name="replaced"/> and starts the program anew on the screen rig, its molecule at rest: for a
    /// journey that each rig walks.
    /// </summary>
    public static Journey StartOnScreen(Journey replaced, params string[] args)
    {
        replaced.Dispose();
        var journey = Start([.. args, "--rig=screen"]);
        journey.UntilMoleculeIsAtRest();
        return journey;
    }

    /// <summary>Starts a second program, on this one's server. The frames of each run along with the other's.</summary>
    public Journey StartCompanion(params string[] args) => StartCompanion(null, args);

    /// <summary>Starts a second program with a window of its own, on this one's server.</summary>
    public Journey StartCompanion(WindowOptions? window, params string[] args)
    {
        // A program of its own server has it; the others name theirs among the options.
        var companion = new Journey(window, App.Server is { } server ? [$"--routes-url={server.Url}", .. args] : args);
        _companions.Add(companion);
        companion._companions.Add(this);
        return companion;
    }

    /// <summary>Quits, and starts again on the same data folder.</summary>
    public void Restart(params string[] args)
    {
        Quit();
        var commandLine = CommandLine.Parse(["--data", DataFolder, .. args]).OrThrow();
        _audioFiles = commandLine.AudioFiles;
        _linesBeforeThisRun = Log.Lines.Count();
        _app = TavrelApp.Start(commandLine, CreateWorld, ClosedStructureBank).OrThrow();
    }

    public void Quit()
    {
        _app?.Dispose();
        _app = null;
    }

    public T Get<T>()
        where T : notnull
    {
        using var mainThread = World.Enter();
        return App.Get<T>();
    }

    /// <summary>Runs something on the program's main thread, between two frames.</summary>
    public void Do(Action action)
    {
        using var mainThread = World.Enter();
        action();
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            var passed = Stopwatch.GetElapsedTime(_lastFrame);
            _lastFrame = Stopwatch.GetTimestamp();
            // Without allocating, so that a figure of the program's frames counts only the program.
            _app?.World.Step(passed < LongestFrame ? passed : LongestFrame);
            foreach (var companion in _companions)
                companion._app?.World.Step(passed < LongestFrame ? passed : LongestFrame);
        }
    }

    /// <summary>Runs frames until the condition holds. An unexpected error in the log ends the wait.</summary>
    public void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var start = Stopwatch.GetTimestamp();
        for (Step(); !condition(); Step())
        {
            ThrowOnUnexpectedErrors();
            if (Stopwatch.GetElapsedTime(start) > Wait.Limit)
            {
                if (World.Window is not null)
                    Screenshot("timed-out").Dispose();
                KeepLog();
                throw new TimeoutException(
                    $"Never became true: {what}\nThe log ends:\n{string.Join('\n', Log.Lines.TakeLast(15))}"
                );
            }

            // Leaves the processor to the server and the thread pool.
            Thread.Sleep(1);
        }
    }

    /// <summary>Runs this program's frames as if that much time passed. Timers and the server are not hurried.</summary>
    public void Hurry(TimeSpan duration)
    {
        for (var passed = TimeSpan.Zero; passed < duration; passed += LongestFrame)
            World.Step(LongestFrame);
    }

    /// <summary>Runs frames, and between them leaves the processor to whatever is under way.</summary>
    public void Linger(int frames) => Until(() => --frames <= 0);

    /// <summary>Runs frames until the task has ended.</summary>
    public T Await<T>(Task<T> task)
    {
        Until(() => task.IsCompleted);
        return task.GetAwaiter().GetResult();
    }

    /// <summary>Announces that errors containing this text are part of the journey.</summary>
    public void Expect(string error) => _expectedErrors.Add(error);

    /// <summary>What the window shows. With a name, it is also saved in <c>artifacts/screenshots</c> to be looked at.</summary>
    public SKBitmap Screenshot(string? name = null) => Screenshots.Take(World, name);

    /// <summary>Writes a file for the program to load.</summary>
    public string WriteFile(string name, string content)
    {
        File.WriteAllText(_folder.PathOf(name), content);
        return _folder.PathOf(name);
    }

    public void Dispose()
    {
        Quit();
        Log.Dispose();
        _folder.Dispose();
        ThrowOnUnexpectedErrors();
    }

    /// <summary>A microphone file is heard as the program would hear it, with no sound device behind it.</summary>
    private Result<World> CreateWorld()
    {
        var audio = _audioFiles.IsEmpty ? null : new FileDevices(new NoSound(), _audioFiles, TimeProvider.System);
        if (audio is not null)
            audio.Logged += _deviceLines.Enqueue;
        return _window is null
            ? new World(audio: audio)
            : DesktopWindow.Open(_window).Map(window => new World(window: window, audio: audio));
    }

    /// <summary>Fails if an error was logged that <see cref="Expect"/> did not announce.</summary>
    public void ThrowOnUnexpectedErrors()
    {
        var expected = _companions.Prepend(this).SelectMany(journey => journey._expectedErrors);
        if (Log.Errors.Where(error => !expected.Any(error.Contains)).Distinct().ToList() is [_, ..] errors)
        {
            KeepLog();
            throw new InvalidOperationException($"The program logged errors:\n{string.Join('\n', errors.Take(5))}");
        }
    }

    /// <summary>A journey that fails writes the whole log into the folder that <c>TAVREL_JOURNEY_LOGS</c> names, if any.</summary>
    private void KeepLog()
    {
        if (Environment.GetEnvironmentVariable("TAVREL_JOURNEY_LOGS") is { Length: > 0 } folder)
            File.WriteAllLines(
                Path.Combine(folder, $"{Environment.ProcessId}-{Stopwatch.GetTimestamp()}.log"),
                Log.Entries.Select(entry => $"{entry.Level}: {entry.Text}")
            );
    }
}
