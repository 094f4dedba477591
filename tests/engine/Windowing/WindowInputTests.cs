using System.Diagnostics;
using System.Numerics;
using System.Runtime.InteropServices;
using Tavrel.Desktop.Windowing;
using Tavrel.Engine.Drawing;
using Tavrel.Engine.Input;
using static SDL.SDL3;

namespace Tavrel.Engine.Tests.Windowing;

/// <summary>A shown window's loop, given input by the window system as a user's would come.</summary>
[Collection(OnScreen.Name)]
public sealed class WindowInputTests : IDisposable
{
    private const int Presses = 5;

    /// <summary>A frame pace that tells a wake from the pace on a busy machine.</summary>
    private static readonly TimeSpan SlowPace = TimeSpan.FromSeconds(0.25);

    private World _world = null!;

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_click_between_frames_is_taken_up_at_once_rather_than_at_the_next_frame_of_the_loops_pace()
    {
        Open(SlowPace);
        using var user = new FakeUser();
        _world.RunUntil(() => _world.FrameCount >= 3);
        // The display is shared with the other suites, whose windows may open over this one and would take the clicks,
        // while this one's would land in theirs: the window holds the pointer meanwhile, as a user's drag would.
        Assert.True(HoldPointer());
        // A busy window system may place the window after its first frames: the pointer is moved in until it is seen
        // there, so that no click lands beside the window.
        var inside = new Vector2(320, 180);
        _world.RunUntil(() =>
        {
            var (x, y) = WindowPosition();
            user.MoveTo(x + (int)inside.X, y + (int)inside.Y);
            return _world.Input.MousePosition == inside || _world.FrameCount > 40;
        });
        Assert.Equal(inside, _world.Input.MousePosition);

        // Each click is sent as a frame ends, so that a loop that waited out its frame would take it up no sooner than
        // its pace after that frame began, and one that is woken, in the frame after, as soon as the window system has
        // passed the click on. The pace is slowed so far that no busy machine takes as long for that.
        var gaps = new List<TimeSpan>();
        var isDone = false;
        using var ended = new ManualResetEventSlim();
        using var presses = _world
            .Input.On<InputEvent.MousePress>()
            .Where(press => press.IsDown)
            .Subscribe(_ => gaps.Add(TimeSpan.FromSeconds(_world.DeltaTime)));
        var clicking = new Thread(() =>
        {
            for (var click = 0; click < Presses && !Volatile.Read(ref isDone); click++)
            {
                ended.Wait();
                ended.Reset();
                user.Click();
                ended.Wait();
                ended.Reset();
            }
        });
        _ = _world.Start(async () =>
        {
            while (true)
            {
                await _world.EndOfFrame();
                ended.Set();
            }
        });
        clicking.Start();
        // A click that never came would leave the loop running: the frames are counted too.
        var frames = _world.FrameCount;
        _world.RunUntil(() => gaps.Count == Presses || _world.FrameCount > frames + Presses * 20);
        Volatile.Write(ref isDone, true);
        ended.Set();
        clicking.Join();

        // From the frame before to the one that took the click up; the shortest of the tries is taken, so that a thread
        // that is preempted once does not decide it.
        Assert.Equal(Presses, gaps.Count);
        Assert.True(
            gaps.Min() < SlowPace / 2,
            $"the frames that took the clicks up began {string.Join(", ", gaps)} after the ones before"
        );
    }

    [Fact]
    public void The_watch_of_the_window_systems_connection_ends_with_the_window()
    {
        Open();
        // Windows open one at a time here, so the window of this test's is the one watched.
        Assert.Equal(1, InputWatch.Running);
        _world.Dispose();
        Assert.Equal(0, InputWatch.Running);
    }

    [Fact]
    public void A_window_whose_picture_changes_every_frame_keeps_the_loops_pace()
    {
        // What the window system says back to a frame's picture is no input: a loop that took it for some would draw
        // frame after frame.
        Open();
        _world.CreateObject("camera").Place(new(0, 0, -5)).Add<Camera>();
        var shape = _world.CreateObject("shape").Place(new Vector3(0, 0, -4));
        shape.Add(
            new MeshView
            {
                Mesh = Shapes.Quad(),
                Material = new Material(Shader.Unlit) { Color = new(1, 0, 0) },
            }
        );
        shape.Add<Turning>();
        _world.RunUntil(() => _world.FrameCount >= 3);

        var (first, started) = (_world.FrameCount, Stopwatch.StartNew());
        _world.RunUntil(() => started.Elapsed >= TimeSpan.FromSeconds(0.5));

        // Load can slow the frames, never speed them: the upper bound is what counts, the lower one says that it drew.
        Assert.InRange(_world.FrameCount - first, 2, 0.5 * 90 + 3);
    }

    private void Open(TimeSpan? pace = null)
    {
        var window = DesktopWindow.Open(new(640, 360) { Title = nameof(WindowInputTests) }).OrThrow();
        _world = pace is { } slow ? new World(window: window) { FramePace = slow } : new World(window: window);
    }

    private sealed class Turning : Behaviour
    {
        protected override void OnUpdate() => Object.Rotation *= Rotations.FromEuler(0, 1, 0);
    }

    private static unsafe bool HoldPointer()
    {
        using var windows = SDL_GetWindows();
        return SDL_SetWindowMouseGrab(windows![windows.Count - 1], true);
    }

    private static unsafe (int X, int Y) WindowPosition()
    {
        int x = 0,
            y = 0;
        using var windows = SDL_GetWindows();
        Assert.True(SDL_GetWindowPosition(windows![windows.Count - 1], &x, &y));
        return (x, y);
    }

    /// <summary>Input made by the window system's test extension, as a mouse's.</summary>
    private sealed unsafe class FakeUser : IDisposable
    {
        private readonly nint _display;
        private readonly delegate* unmanaged<nint, int, int, int, nuint, int> _motion;
        private readonly delegate* unmanaged<nint, uint, int, nuint, int> _button;
        private readonly delegate* unmanaged<nint, int> _flush;
        private readonly delegate* unmanaged<nint, int> _close;

        public FakeUser()
        {
            var x11 = NativeLibrary.Load("libX11.so.6");
            var test = NativeLibrary.Load("libXtst.so.6");
            _display = ((delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay"))(0);
            Assert.NotEqual(0, _display);
            _motion = (delegate* unmanaged<nint, int, int, int, nuint, int>)
                NativeLibrary.GetExport(test, "XTestFakeMotionEvent");
            _button = (delegate* unmanaged<nint, uint, int, nuint, int>)
                NativeLibrary.GetExport(test, "XTestFakeButtonEvent");
            _flush = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(x11, "XFlush");
            _close = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(x11, "XCloseDisplay");
        }

        public void MoveTo(int x, int y)
        {
            _motion(_display, -1, x, y, 0);
            _flush(_display);
        }

        public void Click()
        {
            _button(_display, 1, 1, 0);
            _button(_display, 1, 0, 0);
            _flush(_display);
        }

        public void Dispose() => _close(_display);
    }
}
