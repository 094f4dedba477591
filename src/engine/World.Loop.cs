using System.Diagnostics;
using System.Runtime.ExceptionServices;
using Tavrel.Engine.Loop;

namespace Tavrel.Engine;

public sealed partial class World
{
    private static readonly TimeSpan ShortestFrame = TimeSpan.FromSeconds(1.0 / 90);
    private static readonly TimeSpan LongestShutdown = TimeSpan.FromSeconds(10);

    private readonly WorkQueue _nextFrame;
    private readonly WorkQueue _endOfFrame;
    private readonly WorkQueue _beforeDraw;
    private readonly List<Task> _shutdownWork = [];
    private long _lastTimestamp;
    private volatile bool _quitRequested;
    private bool _isShutDown;

    public long FrameCount { get; private set; }

    /// <summary>
    /// The least time from a frame's start to the next one's, unless posted work or the window's input cuts the wait
    /// short; a test slows it so that a wake's way to the next frame is told from the pace however busy the machine.
    /// </summary>
    internal TimeSpan FramePace { get; init; } = ShortestFrame;

    /// <summary>Seconds between the start of the last frame and the start of this one.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>The sum of all frame times so far.</summary>
    public TimeSpan Elapsed { get; private set; }

    /// <summary>True while the window is minimised. Frames go on, undrawn.</summary>
    public ReactiveProperty<bool> Paused { get; } = new();

    public bool IsQuitting => _quitRequested;

    /// <summary>Runs frames until <see cref="Quit"/>, then shuts down.</summary>
    public void Run()
    {
        RunUntil(() => _quitRequested);
        Shutdown();
    }

    /// <summary>
    /// Runs frames at their usual pace; work that another thread posts, and input that the window takes, cut a frame's
    /// wait short, and a frame that meets the condition ends the loop without one.
    /// </summary>
    public void RunUntil(Func<bool> condition)
    {
        var outer = _loopThread;
        _loopThread = Environment.CurrentManagedThreadId;
        try
        {
            RunFramesUntil(condition);
        }
        finally
        {
            _loopThread = outer;
        }
    }

    private void RunFramesUntil(Func<bool> condition)
    {
        while (!condition())
        {
            _mainThread.BeginFrame();
            var start = Stopwatch.GetTimestamp();
            Step();
            if (condition())
                return;
            _mainThread.IsWaiting = true;
            try
            {
                WaitOutFrame(start);
            }
            finally
            {
                _mainThread.IsWaiting = false;
            }
        }
    }

    /// <summary>
    /// Waits for what is left of the frame begun at <paramref name="start"/>, or until work is posted or input comes. A
    /// wake by the window that brings no input worth a frame now, such as a pointer's move alone, waits on.
    /// </summary>
    private void WaitOutFrame(long start)
    {
        // A button's press and its release are taken a frame apiece.
        if (Input.HasPending || Window?.HasInput() == true)
            return;
        while (true)
        {
            var spare = FramePace - Stopwatch.GetElapsedTime(start);
            if (spare <= TimeSpan.Zero || !_mainThread.Wait(spare))
                return;
            // Only a window wakes the loop for input; any other wake is work.
            if (_mainThread.IsWorkWake || !_mainThread.TakeInputWake() || Window!.HasInput())
                return;
            _mainThread.Rearm();
        }
    }

    /// <summary>
    /// Runs frames until <paramref name="work"/> has ended, then passes its failure on: the main thread waits so, since a
    /// blocked one would hold up whatever the work posts back to it.
    /// </summary>
    public void RunUntilDone(Task work)
    {
        RunUntil(() => work.IsCompleted);
        if (work.Exception is { } failure)
            ExceptionDispatchInfo.Throw(failure.InnerExceptions is [var only] ? only : failure);
        if (work.IsCanceled)
            throw new TaskCanceledException(work);
    }

    /// <inheritdoc cref="RunUntilDone(Task)"/>
    public T RunUntilDone<T>(Task<T> work)
    {
        RunUntilDone((Task)work);
#pragma warning disable RS0030 // The task has ended.
        return work.Result;
#pragma warning restore RS0030
    }

    /// <summary>Runs one frame on the calling thread.</summary>
    /// <param name="delta">How long the frame counts; by default what <see cref="Time"/> says has passed.</param>
    public void Step(TimeSpan? delta = null)
    {
        using var scope = Enter();
        _frameThread = Environment.CurrentManagedThreadId;
        AdvanceClock(delta);

        Window?.Poll(this);
        Input.BeginFrame();
        Guard(static documents => documents.RouteMouse(), Documents);
        Call(Callback.Input);
        Xr.Update();
        Audio.Update();

        _mainThread.Drain(Time, ShortestFrame);
        _panelUpdates.Drain(Time, ShortestFrame);
        _nextFrame.Drain();
        Call(Callback.Start);
        Call(Callback.Update);
        _frames.Tick();
        Call(Callback.Start);
        Call(Callback.LateUpdate);
        _beforeDraw.Drain();

        DrawFrame();
        _endOfFrame.Drain();
    }

    /// <summary>Ends <see cref="Run"/> after this frame. Any thread.</summary>
    public void Quit() => _quitRequested = true;

    /// <summary>Keeps frames coming during shutdown until <paramref name="work"/> has ended.</summary>
    public void HoldShutdown(Task work) => _shutdownWork.Add(work);

    /// <summary>Destroys the scene, then runs frames for as long as its behaviours hold the shutdown.</summary>
    public void Shutdown()
    {
        if (_isShutDown)
            return;
        _isShutDown = _quitRequested = true;
        using (Enter())
        {
            while (_roots.Count > 0)
                _roots[0].Destroy();
        }

        // Real time, so that time limits still run out when the world's clock is a stopped one.
        var start = Stopwatch.GetTimestamp();
        var last = TimeSpan.Zero;
        while (last < LongestShutdown && !_shutdownWork.TrueForAll(work => work.IsCompleted))
        {
#pragma warning disable RS0030 // The frame loop is the one place that sleeps: it owns its thread.
            Thread.Sleep(1);
#pragma warning restore RS0030
            var now = Stopwatch.GetElapsedTime(start);
            Step(now - last);
            last = now;
        }
    }

    /// <summary>Resumes on the main thread, before the updates of the next frame. Any thread.</summary>
    public FrameAwaitable NextFrame(CancellationToken cancellation = default) => new(_nextFrame, false, cancellation);

    /// <summary>Resumes on the main thread once the frame has been drawn. Any thread.</summary>
    public FrameAwaitable EndOfFrame(CancellationToken cancellation = default) => new(_endOfFrame, false, cancellation);

    /// <summary>Goes on at once on the main thread; from any other, resumes there as soon as the frame in hand is done.</summary>
    public FrameAwaitable SwitchToMainThread(CancellationToken cancellation = default) =>
        new(_mainThread.Queue, IsMainThread, cancellation, _mainThread);

    /// <summary>
    /// Runs the action on the main thread just before the frame in hand is drawn, or the next frame if its picture is
    /// already on its way to the window, so that what it changes is drawn at once: work that comes while the frame's
    /// draws are collected and its panels painted still counts for it. Any thread: from another one it wakes a waiting
    /// loop.
    /// </summary>
    /// <returns>Ends when the action has run, never on the main thread; with its failure if it throws.</returns>
    public Task RunBeforeDraw(Action action)
    {
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var isFromElsewhere = !IsMainThread;
        _beforeDraw.Add(SynchronizationContexts.Completing(action, done), null, isFromElsewhere);
        if (isFromElsewhere)
            _mainThread.WakeForWork();
        return done.Task;
    }

    /// <summary>Waits in frame time.</summary>
    public async Task Delay(TimeSpan duration, CancellationToken cancellation = default)
    {
        await SwitchToMainThread(cancellation);
        var end = Elapsed + duration;
        while (Elapsed < end)
            await NextFrame(cancellation);
    }

    /// <summary>Checks <paramref name="condition"/> on the main thread, now and then once per frame.</summary>
    public async Task WaitUntil(Func<bool> condition, CancellationToken cancellation = default)
    {
        await SwitchToMainThread(cancellation);
        while (!condition())
            await NextFrame(cancellation);
    }

    private void AdvanceClock(TimeSpan? delta)
    {
        var now = Time.GetTimestamp();
        var passed = delta ?? Time.GetElapsedTime(_lastTimestamp, now);
        _lastTimestamp = now;
        DeltaTime = (float)passed.TotalSeconds;
        Elapsed += passed;
        FrameCount++;
    }
}
