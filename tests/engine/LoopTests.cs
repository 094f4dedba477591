using System.Numerics;
using Microsoft.Extensions.Time.Testing;
using SkiaSharp;
using Tavrel.Engine.Drawing;

namespace Tavrel.Engine.Tests;

public sealed class LoopTests : IDisposable
{
    /// <summary>A frame pace that tells a wake from the pace on a busy machine.</summary>
    private static readonly TimeSpan SlowPace = TimeSpan.FromSeconds(0.25);

    private readonly FakeTimeProvider _time = new();
    private readonly World _world;
    private readonly List<string> _journal = [];
    private readonly List<LogEntry> _log = [];

    public LoopTests()
    {
        _world = new World(_time);
        _world.Logged += _log.Add;
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Posted_work_runs_in_order_and_never_inline()
    {
        _world.MainThread.Post(
            _ =>
            {
                _world.MainThread.Post(_ => _journal.Add("nested"), null);
                _journal.Add("first");
            },
            null
        );
        _world.MainThread.Post(_ => throw new InvalidOperationException("broken"), null);
        _world.MainThread.Post(_ => _journal.Add("second"), null);
        Assert.Empty(_journal);

        _world.Step();
        Assert.Equal(["first", "second"], _journal);
        _world.Step();
        Assert.Equal(["first", "second", "nested"], _journal);
        Assert.Equal("broken", Assert.Single(_log).Message);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Work_that_another_thread_posts_during_the_drain_runs_in_it_unless_the_drain_is_late(bool isLate)
    {
        void FromThePool(string name) =>
            Assert.True(Task.Run(() => _world.MainThread.Post(_ => _journal.Add(name), null)).Wait(Wait.Limit));

        _world.MainThread.Post(
            _ =>
            {
                _journal.Add("first");
                if (isLate)
                    _time.Advance(TimeSpan.FromSeconds(1.0 / 60));
                FromThePool("arrived");
                _world.MainThread.Post(_ => _journal.Add("own"), null);
                FromThePool("after own");
            },
            null
        );

        _world.Step();
        Assert.Equal(isLate ? ["first"] : ["first", "arrived"], _journal);
        _world.Step();
        Assert.Equal(["first", "arrived", "own", "after own"], _journal);
    }

    [Fact]
    public void Work_that_the_main_thread_posts_to_itself_keeps_the_frames_paced()
    {
        void Repost(object? state) => _world.MainThread.Post(Repost, null);
        _world.MainThread.Post(Repost, null);
        var first = _world.FrameCount;

        var started = System.Diagnostics.Stopwatch.StartNew();
        _world.RunUntil(() => _world.FrameCount - first >= 5);

        // Five frames at the loop's 90 a second rest four times, each for what is left of 1/90 s after its frame: a loop
        // that woke for its own posts would run them back to back.
        Assert.True(started.Elapsed >= TimeSpan.FromSeconds(3.0 / 90), $"five frames took {started.Elapsed}");
    }

    [Theory]
    [InlineData("a click", true)]
    [InlineData("a move", false)]
    [InlineData("a move and work from the pool", true)]
    public void Input_between_frames_cuts_the_wait_short_but_a_pointers_move_alone_keeps_the_pace(
        string what,
        bool isPrompt
    )
    {
        const int Tries = 4;
        var window = new InputWindow();
        using var world = new World(window: window) { FramePace = SlowPace };
        var woken = 0;
        // As the window system's watch would: once a frame is drawn, the window says that input has come.
        var waking = new Thread(() =>
        {
            for (var tries = 0; tries < Tries; tries++)
            {
                window.Presented.Wait();
                window.Presented.Reset();
                window.IsPrompt = what == "a click";
                window.Woken();
                if (what.EndsWith("pool"))
                    world.MainThread.Post(_ => { }, null);
                Interlocked.Increment(ref woken);
            }
        });
        world.Step();
        // The waits are timed from the loop's first frame on.
        window.Forget();
        waking.Start();

        // Frames at the pace go on however late the waking thread is, until a frame has taken its last wake.
        world.RunUntil(() => Volatile.Read(ref woken) == Tries && !window.IsWakePending);
        waking.Join();

        // The pace is slowed so far that no busy machine takes as long to wake a thread, and the shortest gaps are
        // taken, so that a thread that is preempted once does not decide them: a prompt wake is taken within a fraction
        // of the pace, and a paced frame begins no sooner than the pace after the one before.
        if (isPrompt)
            Assert.True(window.WakeToPoll.Min() < SlowPace / 2, $"{what}: {string.Join(", ", window.WakeToPoll)}");
        else
            Assert.True(window.PollToPoll.Min() >= SlowPace / 2, $"{what}: {string.Join(", ", window.PollToPoll)}");
    }

    [Fact]
    public void Work_that_comes_while_the_loop_asks_the_window_about_a_wake_is_run_at_once()
    {
        // A panel's change that waited for new meshes is let go on another thread just as the loop asks the window
        // whether its wake brought input, and it is none: the release's wake must not be taken for the window's, and
        // the change is shown at once, not a frame later.
        var window = new InputWindow();
        using var world = new World(window: window) { FramePace = SlowPace };
        world.Step();
        var delays = new List<TimeSpan>();
        for (var tries = 0; tries < 5; tries++)
        {
            using var hold = world.HoldPanelUpdates();
            var (released, ranAt) = (0L, 0L);
            using (world.Enter())
                world.PanelUpdates.Post(_ => ranAt = System.Diagnostics.Stopwatch.GetTimestamp(), null);
            // Before each wait the window has itself woken; at the question after the wake, the hold is let go.
            window.Asked = isBeforeWait =>
            {
                if (isBeforeWait)
                {
                    if (released == 0)
                        new Thread(window.Woken).Start();
                    return;
                }
                if (released != 0)
                    return;
                var releasing = new Thread(() =>
                {
                    Interlocked.Exchange(ref released, System.Diagnostics.Stopwatch.GetTimestamp());
                    hold.Dispose();
                });
                releasing.Start();
                releasing.Join();
            };
            world.RunUntil(() => ranAt != 0);
            window.Asked = null;
            // A hold that ran out of time before its release says nothing.
            if (released != 0 && ranAt > released)
                delays.Add(System.Diagnostics.Stopwatch.GetElapsedTime(released, ranAt));
        }

        Assert.NotEmpty(delays);
        Assert.True(delays.Min() < SlowPace / 2, string.Join(", ", delays));
    }

    [Fact]
    public void A_frame_that_meets_the_condition_ends_the_loop_without_resting()
    {
        // A rest after the frame would take what is left of 1/90 s. The gap from the frame's update to the loop's end
        // is timed, not whole frames, whose length a busy machine stretches; the shortest of several is taken, so that
        // a thread preempted once does not decide it.
        var updated = 0L;
        using var ticks = Observable
            .EveryUpdate(_world.Frames)
            .Subscribe(_ => updated = System.Diagnostics.Stopwatch.GetTimestamp());
        var shortest = TimeSpan.MaxValue;
        for (var loop = 0; loop < 10; loop++)
        {
            var first = _world.FrameCount;
            _world.RunUntil(() => _world.FrameCount > first);
            var gap = System.Diagnostics.Stopwatch.GetElapsedTime(updated);
            shortest = gap < shortest ? gap : shortest;
        }

        Assert.True(shortest < TimeSpan.FromSeconds(0.5 / 90), $"the loop ended {shortest} after its frame's update");
    }

    [Fact]
    public void A_frame_runs_its_phases_in_order()
    {
        _world.CreateObject("a").Add(new Probe("a", _journal));
        using var ticks = Observable.EveryUpdate(_world.Frames).Subscribe(_ => _journal.Add("tick"));
        _ = _world.Start(async () =>
        {
            await _world.NextFrame();
            _journal.Add("next frame");
            await _world.EndOfFrame();
            _journal.Add("end of frame");
        });

        _world.Step();

        Assert.Equal(
            ["a created", "a enabled", "next frame", "a start", "a update", "tick", "a late", "end of frame"],
            _journal
        );
    }

    [Fact]
    public async Task Work_for_the_draw_runs_before_the_frame_in_hand_is_drawn_or_else_before_the_next()
    {
        var probe = new Probe("a", _journal);
        _world.CreateObject("a").Add(probe);
        _world.Step();
        _journal.Clear();
        Task? fromThePool = null;
        Task? fromTheFrame = null;
        probe.Updating = () =>
        {
            if (fromThePool is not null)
                return;
            // As a batch prepared on the pool comes while the frame updates.
            var posting = Task.Run(() =>
            {
                fromThePool = _world.RunBeforeDraw(() => _journal.Add("pool's"));
            });
            Assert.True(posting.Wait(Wait.Limit));
        };
        _ = _world.Start(async () =>
        {
            await _world.EndOfFrame();
            _journal.Add("end of frame");
            fromTheFrame = _world.RunBeforeDraw(() => _journal.Add("frame's"));
        });

        _world.Step();
        Assert.Equal(["a update", "a late", "pool's", "end of frame"], _journal);
        await fromThePool!.WaitAsync(Wait.Limit);

        _journal.Clear();
        _world.Step();
        Assert.Equal(["a update", "a late", "frame's"], _journal);
        await fromTheFrame!.WaitAsync(Wait.Limit);
    }

    [Fact]
    public async Task Work_for_the_draw_that_comes_while_the_panels_are_painted_is_drawn_in_that_frame()
    {
        var window = new JournalWindow(_journal);
        using var world = new World(_time, window);
        Task? fromThePool = null;
        world
            .CreateObject("panel")
            .Add(
                new Painter(() =>
                {
                    _journal.Add("painted");
                    if (fromThePool is not null)
                        return;
                    // As a batch prepared on the pool comes while the frame's draws are being collected.
                    var posting = Task.Run(() =>
                    {
                        fromThePool = world.RunBeforeDraw(() => _journal.Add("pool's"));
                    });
                    Assert.True(posting.Wait(Wait.Limit));
                })
            );

        world.Step();

        Assert.Equal(["painted", "pool's", "painted", "presented"], _journal);
        await fromThePool!.WaitAsync(Wait.Limit);
    }

    [Fact]
    public async Task Work_for_the_draw_that_throws_fails_its_task_and_the_frame_goes_on()
    {
        var failing = _world.RunBeforeDraw(() => throw new InvalidOperationException("broken"));
        var after = _world.RunBeforeDraw(() => _journal.Add("after"));

        _world.Step();

        Assert.Equal("broken", (await Assert.ThrowsAsync<InvalidOperationException>(() => failing)).Message);
        await after.WaitAsync(Wait.Limit);
        Assert.Equal(["after"], _journal);
    }

    [Fact]
    public async Task Panel_updates_run_after_the_frames_other_work_and_wait_while_meshes_are_prepared()
    {
        void Post(SynchronizationContext context, string name) => context.Post(_ => _journal.Add(name), null);

        Post(_world.PanelUpdates, "panel");
        Post(_world.MainThread, "main");
        _world.Step();
        Assert.Equal(["main", "panel"], _journal);

        // Held from the pool, as a batch of meshes is, and let go of in the frame that draws it.
        var hold = await Task.Run(_world.HoldPanelUpdates).WaitAsync(Wait.Limit);
        Post(_world.PanelUpdates, "held");
        Post(_world.MainThread, "beside");
        _time.Advance(TimeSpan.FromMilliseconds(40));
        _world.Step();
        Assert.Equal(["main", "panel", "beside"], _journal);
        var drawn = _world.RunBeforeDraw(() =>
        {
            hold.Dispose();
            _journal.Add("drawn");
        });
        _world.Step();
        Assert.Equal(["main", "panel", "beside", "drawn"], _journal);
        _world.Step();
        Assert.Equal(["main", "panel", "beside", "drawn", "held"], _journal);
        Assert.True(drawn.IsCompleted);
        hold.Dispose();

        // A hold that is never let go of holds for a twentieth of a second, and the next one counts afresh.
        _journal.Clear();
        var forgotten = _world.HoldPanelUpdates();
        Post(_world.PanelUpdates, "late");
        _time.Advance(TimeSpan.FromMilliseconds(49));
        _world.Step();
        Assert.Empty(_journal);
        _time.Advance(TimeSpan.FromMilliseconds(1));
        _world.Step();
        Assert.Equal(["late"], _journal);

        // One taken while that one is still kept, run out, holds for as long again, and no longer than itself.
        var beside = _world.HoldPanelUpdates();
        Post(_world.PanelUpdates, "beside");
        _time.Advance(TimeSpan.FromMilliseconds(49));
        _world.Step();
        Assert.Equal(["late"], _journal);
        beside.Dispose();
        _world.Step();
        Assert.Equal(["late", "beside"], _journal);
        forgotten.Dispose();
        using (_world.HoldPanelUpdates())
        {
            Post(_world.PanelUpdates, "again");
            _world.Step();
            Assert.Equal(["late", "beside"], _journal);
        }

        _world.Step();
        Assert.Equal(["late", "beside", "again"], _journal);
    }

    [Fact]
    public void Delays_count_frame_time_and_cancel_silently()
    {
        using var cancellation = new CancellationTokenSource();
        var delay = _world.Start(() => _world.Delay(TimeSpan.FromSeconds(1)));
        var cancelled = _world.Start(() => _world.Delay(TimeSpan.FromHours(1), cancellation.Token));

        _time.Advance(TimeSpan.FromSeconds(0.75));
        _world.Step();
        Assert.Equal(0.75f, _world.DeltaTime);
        Assert.False(delay.IsCompleted);

        cancellation.Cancel();
        _world.Step(TimeSpan.FromSeconds(0.25));
        Assert.True(SpinWait.SpinUntil(() => delay.IsCompleted && cancelled.IsCompleted, Wait.Limit));
        Assert.Empty(_log);
    }

    [Fact]
    public async Task A_pool_thread_switches_to_the_frame()
    {
        var switching = Task.Run(async () =>
        {
            var before = _world.IsMainThread;
            await _world.SwitchToMainThread();
            return (before, after: _world.IsMainThread);
        });

        await Wait.Until(() =>
        {
            _world.Step();
            return switching.IsCompleted;
        });

        Assert.Equal((false, true), await switching);
    }

    [Fact]
    public void A_pool_thread_that_switches_to_the_frame_wakes_the_waiting_loop()
    {
        // A switch asked within the first third of a frame of 1/90 s would, unwoken, wait out at least the other two.
        var third = TimeSpan.FromSeconds(1.0 / 90 / 3);
        var (asked, quickest) = (0, TimeSpan.MaxValue);
        var switching = Task.Run(async () =>
        {
            // A busy machine can keep the woken loop off its core for a while, and the pool thread from asking in
            // time, so the rounds go on until one switch has been quick, or for as long as the suite waits for a thing
            // that must come: a loop that is never woken waits out the frame in every round.
            var trying = System.Diagnostics.Stopwatch.StartNew();
            while (quickest >= third && trying.Elapsed < Wait.Limit)
            {
                await _world.NextFrame();
                var frameBegun = System.Diagnostics.Stopwatch.GetTimestamp();
                await Task.CompletedTask.ConfigureAwait(ConfigureAwaitOptions.ForceYielding);
                var asking = System.Diagnostics.Stopwatch.GetTimestamp();
                if (System.Diagnostics.Stopwatch.GetElapsedTime(frameBegun, asking) >= third)
                    continue;
                await _world.SwitchToMainThread();
                var waited = System.Diagnostics.Stopwatch.GetElapsedTime(asking);
                (asked, quickest) = (asked + 1, waited < quickest ? waited : quickest);
            }
        });

        _world.RunUntilDone(switching);

        Assert.True(asked > 0, "no switch was asked early in a frame");
        Assert.True(quickest < third, $"the quickest of {asked} switches took {quickest}");
    }

    [Fact]
    public void A_behaviour_that_throws_is_logged_and_the_frame_goes_on()
    {
        _world.CreateObject("a").Add(new Probe("a", []) { Updating = () => throw new InvalidOperationException() });
        _world.CreateObject("b").Add(new Probe("b", _journal));

        _world.Step();

        Assert.Contains("b late", _journal);
        Assert.Equal(LogSeverity.Error, Assert.Single(_log).Severity);
    }

    [Fact]
    public void Frames_go_on_during_shutdown_until_it_is_let_go()
    {
        _world.CreateObject("a").Add(new Probe("a", _journal) { Updating = _world.Quit });
        _world.CreateObject("cleaner").Add(new SlowCleaner(_journal));

        _world.Run();

        Assert.Equal(["a update", "a late", "a disabled", "a destroyed", "cleaned up"], _journal[3..]);
    }

    [Fact]
    public void An_idle_frame_allocates_nothing()
    {
        for (var i = 0; i < 50; i++)
            _world.CreateObject("spinner").Add<Spinner>();
        _world.Step();

        // Once, in a busy run of every test, a frame was counted some 5 KB that no other run ever showed, whatever
        // the runtime did on this thread then: a frame that allocates would allocate in each of these.
        var least = long.MaxValue;
        for (var i = 0; i < 5; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            _world.Step();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Assert.Equal(0, least);
    }

    [Fact]
    public void A_data_folder_serves_one_run_at_a_time()
    {
        using var parent = new TemporaryFolder();
        var path = Path.Combine(parent.Path, "data");

        using (AppDataFolder.Open(path).OrThrow())
        {
            var refusal = Assert.Throws<ResultException>(() => AppDataFolder.Open(path).OrThrow());
            Assert.Contains("in use by another run", refusal.InnerException!.Message);
        }

        AppDataFolder.Open(path).OrThrow().Dispose();
    }

    [Fact]
    public void A_data_folder_whose_lock_cannot_be_made_says_so_rather_than_blame_another_run()
    {
        using var parent = new TemporaryFolder();
        var path = Path.Combine(parent.Path, "data");
        Directory.CreateDirectory(path);
        // The lock's place leads nowhere, as on a folder that cannot take a new file.
        File.CreateSymbolicLink(Path.Combine(path, ".lock"), Path.Combine(parent.Path, "gone", "lock"));

        var refusal = Assert.Throws<ResultException>(() => AppDataFolder.Open(path).OrThrow());

        Assert.DoesNotContain("another run", refusal.InnerException!.Message);
        Assert.Contains("cannot be written to", refusal.InnerException.Message);
    }

    private sealed class SlowCleaner(List<string> journal) : Behaviour
    {
        protected override void OnDestroyed() =>
            World.HoldShutdown(
                World.Start(async () =>
                {
                    await World.Delay(TimeSpan.FromMilliseconds(5));
                    journal.Add("cleaned up");
                })
            );
    }

    private sealed class Painter(Action painting) : Behaviour
    {
        protected override void OnDraw(DrawList draws) => painting();
    }

    private sealed class JournalWindow(List<string> journal) : IWindow
    {
        public Vector2 Size => new(64, 48);

        public float Scale => 1;

        public string Clipboard { get; set; } = "";

        public void Poll(World world) { }

        public void Present(DrawList draws) => journal.Add("presented");

        public SKBitmap Capture(DrawList draws) => throw new NotSupportedException();

        public void OpenUrl(Uri address) { }

        public void Dispose() { }
    }

    private sealed class InputWindow : IWindow
    {
        private long _wokenAt;
        private long _polledAt;
        private bool _isAskedSincePresent;

        public ManualResetEventSlim Presented { get; } = new();

        public Action? Wake { get; private set; }

        public volatile bool IsPrompt;

        /// <summary>
        /// Called on the main thread whenever the loop asks whether input has come: with true at the first question
        /// after a frame's picture, which the loop asks before it waits, and with false at those after a wake.
        /// </summary>
        public Action<bool>? Asked { get; set; }

        public Vector2 Size => new(64, 48);

        public float Scale => 1;

        public string Clipboard { get; set; } = "";

        /// <summary>From each wake to the poll of the frame after it, and from each poll to the next.</summary>
        public List<TimeSpan> WakeToPoll { get; } = [];

        public List<TimeSpan> PollToPoll { get; } = [];

        /// <summary>Whether a wake has come that no frame's poll has taken yet. Any thread.</summary>
        public bool IsWakePending => Interlocked.Read(ref _wokenAt) != 0;

        /// <summary>Wakes the loop, as the window system's watch does. Any thread.</summary>
        public void Woken()
        {
            Interlocked.Exchange(ref _wokenAt, System.Diagnostics.Stopwatch.GetTimestamp());
            Wake?.Invoke();
        }

        public void Forget()
        {
            Presented.Reset();
            _polledAt = 0;
        }

        public void Poll(World world)
        {
            IsPrompt = false;
            var now = System.Diagnostics.Stopwatch.GetTimestamp();
            if (Interlocked.Exchange(ref _wokenAt, 0) is var woken and not 0)
                WakeToPoll.Add(System.Diagnostics.Stopwatch.GetElapsedTime(woken, now));
            if (_polledAt != 0)
                PollToPoll.Add(System.Diagnostics.Stopwatch.GetElapsedTime(_polledAt, now));
            _polledAt = now;
        }

        public void WakeOnInput(Action wake) => Wake = wake;

        public bool HasInput()
        {
            Asked?.Invoke(!_isAskedSincePresent);
            _isAskedSincePresent = true;
            return IsPrompt;
        }

        public void Present(DrawList draws)
        {
            _isAskedSincePresent = false;
            Presented.Set();
        }

        public SKBitmap Capture(DrawList draws) => throw new NotSupportedException();

        public void OpenUrl(Uri address) { }

        public void Dispose() => Presented.Dispose();
    }

    private sealed class Spinner : Behaviour
    {
        protected override void OnUpdate() => Object.Rotation *= Rotations.FromEuler(0, 1, 0);
    }
}
