using System.Runtime.CompilerServices;
using Tavrel.Engine.Audio;
using Tavrel.Engine.Documents;
using Tavrel.Engine.Drawing;
using Tavrel.Engine.Input;
using Tavrel.Engine.Loop;
using Tavrel.Engine.Physics;
using Tavrel.Engine.XR;

namespace Tavrel.Engine;

/// <summary>
/// One running engine: its frame loop, its scene and its devices. Worlds share nothing, so several can live in one
/// process. Everything belongs to the main thread unless its comment says otherwise.
/// </summary>
public sealed partial class World : IDisposable
{
    private readonly MainThreadContext _mainThread;
    private readonly PanelUpdates _panelUpdates;
    private readonly FrameWorkList _frames;
    private readonly IAudioDevice? _audioDevice;

    // The thread that made the world or ran its last frame: between frames it is still the main thread.
    private int _frameThread = Environment.CurrentManagedThreadId;

    // The thread that runs frames in a loop, or 0: meanwhile it alone is the main thread, even for a scope of Enter.
    private volatile int _loopThread;

    /// <param name="time">The clock of the frame loop; the system's by default.</param>
    /// <param name="window">Owned by the world from here on. Without one the same loop runs and draws nothing.</param>
    /// <param name="audio">Owned by the world from here on. Without one it is silent.</param>
    public World(TimeProvider? time = null, IWindow? window = null, IAudioDevice? audio = null)
    {
        Time = time ?? TimeProvider.System;
        Window = window;
        _mainThread = new MainThreadContext(Report);
        window?.WakeOnInput(_mainThread.WakeForInput);
        _panelUpdates = new PanelUpdates(this, _mainThread, Report);
        _frames = new FrameWorkList(this);
        _nextFrame = new WorkQueue(Report);
        _endOfFrame = new WorkQueue(Report);
        _beforeDraw = new WorkQueue(Report);
        _lastTimestamp = Time.GetTimestamp();
        Injector = new Injector(this);
        Input = new InputState(this);
        Documents = new DocumentSet(this);
        Xr = new XrSystem(this);
        _audioDevice = audio;
        Audio = new AudioSystem(this, audio);
    }

    /// <summary>What the engine has to say. Raised on any thread; without a listener it goes to standard error.</summary>
    public event Action<LogEntry>? Logged;

    public TimeProvider Time { get; }

    public IWindow? Window { get; }

    /// <summary>Runs what is posted to it in order, at the start of a frame and never inline. Any thread.</summary>
    public SynchronizationContext MainThread => _mainThread;

    /// <summary>
    /// Like <see cref="MainThread"/>, for views that show a change on a panel: their work runs after the rest of a
    /// frame's posted work, and waits while new meshes of the scene are being prepared (<see cref="HoldPanelUpdates"/>).
    /// Any thread.
    /// </summary>
    public SynchronizationContext PanelUpdates => _panelUpdates;

    /// <summary>Ticks once per frame, after the behaviours' updates. Any thread.</summary>
    public FrameProvider Frames => _frames;

    public Injector Injector { get; }

    public Catalogue Catalogue { get; } = new();

    public InputState Input { get; }

    public DocumentSet Documents { get; }

    public XrSystem Xr { get; }

    public AudioSystem Audio { get; }

    public ColliderSet Colliders { get; } = new();

    public Atmosphere Atmosphere { get; } = new();

    /// <summary>Whether the caller runs inside this world's frame or inside <see cref="Enter"/>. Any thread.</summary>
    public bool IsMainThread => SynchronizationContext.Current == _mainThread;

    /// <summary>
    /// Holds the rule that only the main thread touches <paramref name="owner"/>'s state, where the thread rules are
    /// checked (<see cref="ThreadRules"/>). While frames run in a loop that is the loop's thread; otherwise a frame, a
    /// scope of <see cref="Enter"/>, or the thread that ran the last frame. Any thread.
    /// </summary>
    /// <exception cref="ThreadRuleException">Called from another thread while the rules are checked.</exception>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void CheckMainThread(string owner, [CallerMemberName] string member = "")
    {
        if (ThreadRules.AreChecked)
            ThreadRules.Check(IsMainThreadNow(), owner, member);
    }

    private bool IsMainThreadNow()
    {
        var current = Environment.CurrentManagedThreadId;
        return _loopThread is var loop and not 0 ? current == loop : IsMainThread || current == _frameThread;
    }

    /// <summary>
    /// Makes the calling thread the main thread until the scope ends, so that awaits begun in it resume in a frame.
    /// For set-up code and tests that touch the scene between frames.
    /// </summary>
    public MainThreadScope Enter() => new(_mainThread);

    /// <summary>
    /// Holds <see cref="PanelUpdates"/> while new meshes of the scene are prepared elsewhere, until the scope ends or
    /// for a twentieth of a second at most, so that the frame that draws them paints no panel besides. Any thread.
    /// </summary>
    public IDisposable HoldPanelUpdates() => _panelUpdates.Hold();

    public void Log(LogSeverity severity, string message, Exception? exception = null)
    {
        if (Logged is { } listeners)
            listeners(new LogEntry(severity, message, exception));
        else if (severity != LogSeverity.Info)
            Console.Error.WriteLine(exception?.ToString() ?? message);
    }

    /// <summary>Logs a failure that nobody handles. A cancellation is no failure.</summary>
    public void Report(Exception exception)
    {
        if (exception is not OperationCanceledException)
            Log(LogSeverity.Error, exception.Message, exception);
    }

    /// <summary>Starts a routine that nobody awaits. It resumes on the main thread, and its failure is logged.</summary>
    public async Task Start(Func<Task> routine)
    {
        try
        {
            Task running;
            using (Enter())
                running = routine();
            await running.ConfigureAwait(false);
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }

    public void Dispose()
    {
        Shutdown();
        _audioDevice?.Dispose();
        Window?.Dispose();
    }

    /// <summary>Calls code of the program's on the main thread; its failure is logged and goes no further.</summary>
    internal void Guard<T>(Action<T> callback, T argument)
    {
        using var scope = Enter();
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }
}
