using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tavrel.Desktop.Windowing;

/// <summary>
/// Watches the connection to the window system from a thread of its own and says when it has something to read, so
/// that a frame loop that waits out its frame takes input when it comes, not when the frame's time is up. It reads
/// nothing itself: the main thread's pump does, and it watches again once that has run. Linux's X11 and Wayland only;
/// elsewhere it watches nothing.
/// </summary>
internal sealed unsafe class InputWatch : IDisposable
{
    // poll(2)'s events; eventfd(2)'s flag.
    private const short PollIn = 0x1;
    private const short PollErrors = 0x8 | 0x10 | 0x20;
    private const int EventFdCloseOnExec = 0x80000;

    private readonly int _connection;
    private readonly int _stop;
    private readonly Thread? _thread;
    private readonly ManualResetEventSlim _pumped = new();
    private readonly delegate* unmanaged<PollFd*, nuint, int, int> _poll;
    private readonly delegate* unmanaged<int, void*, nuint, nint> _write;
    private readonly delegate* unmanaged<int, int> _close;
    private Action? _wake;
    private long _pumps;
    private volatile bool _isStopping;
    private int _isDisposed;

    private InputWatch(int connection, nint libc)
    {
        _connection = connection;
        _poll = (delegate* unmanaged<PollFd*, nuint, int, int>)NativeLibrary.GetExport(libc, "poll");
        _write = (delegate* unmanaged<int, void*, nuint, nint>)NativeLibrary.GetExport(libc, "write");
        _close = (delegate* unmanaged<int, int>)NativeLibrary.GetExport(libc, "close");
        var eventFd = (delegate* unmanaged<uint, int, int>)NativeLibrary.GetExport(libc, "eventfd");
        _stop = eventFd(0, EventFdCloseOnExec);
        if (_stop < 0)
            return;
        _thread = new Thread(Watch) { IsBackground = true, Name = "Window input" };
        Interlocked.Increment(ref s_running);
        _thread.Start();
    }

    private static int s_running;

    /// <summary>How many watches' threads are running in the process. Any thread.</summary>
    public static int Running => Volatile.Read(ref s_running);

    /// <summary>Whether the window system's connection is watched.</summary>
    public bool IsWatching => _thread is not null;

    /// <summary>A watch of the connection that <paramref name="window"/> has, or none where it cannot be found.</summary>
    public static InputWatch? Of(SDL_Window* window)
    {
        if (!OperatingSystem.IsLinux())
            return null;
        var properties = SDL_GetWindowProperties(window);
        var connection =
            Connection(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, "libX11.so.6", "XConnectionNumber")
            ?? Connection(
                properties,
                SDL_PROP_WINDOW_WAYLAND_DISPLAY_POINTER,
                "libwayland-client.so.0",
                "wl_display_get_fd"
            );
        if (connection is not { } found)
            return null;
        var watch = new InputWatch(found, NativeLibrary.GetMainProgramHandle());
        if (watch.IsWatching)
            return watch;
        watch.Dispose();
        return null;
    }

    /// <summary>Calls <paramref name="wake"/> from the watch's thread when the connection has something to read.</summary>
    public void WakeOnInput(Action wake) => Volatile.Write(ref _wake, wake);

    /// <summary>
    /// After each read of the window system's events, which empties the connection. The window's thread, which the pump
    /// checks.
    /// </summary>
    public void Pumped()
    {
        // Disposed on the main thread too: a pump after it has nothing to tell.
        if (Volatile.Read(ref _isDisposed) == 1)
            return;
        Interlocked.Increment(ref _pumps);
        _pumped.Set();
    }

    public void Dispose()
    {
        // The stop's descriptor is closed once only: a second close could close another's that took its number.
        if (Interlocked.Exchange(ref _isDisposed, 1) == 1)
            return;
        _isStopping = true;
        _pumped.Set();
        if (_thread is not null)
        {
            var one = 1UL;
            _write(_stop, &one, sizeof(ulong));
            _thread.Join();
        }
        if (_stop >= 0)
            _close(_stop);
        _pumped.Dispose();
    }

    private static int? Connection(
        SDL_PropertiesID properties,
        ReadOnlySpan<byte> name,
        string library,
        string function
    )
    {
        var display = SDL_GetPointerProperty(properties, name, IntPtr.Zero);
        if (
            display == IntPtr.Zero
            || !NativeLibrary.TryLoad(library, out var handle)
            || !NativeLibrary.TryGetExport(handle, function, out var address)
        )
            return null;
        var connection = ((delegate* unmanaged<nint, int>)address)(display);
        return connection >= 0 ? connection : null;
    }

    private void Watch()
    {
        try
        {
            WatchUntilStopped();
        }
        finally
        {
            Interlocked.Decrement(ref s_running);
        }
    }

    private void WatchUntilStopped()
    {
        var fds = stackalloc PollFd[2];
        while (true)
        {
            var pumps = Volatile.Read(ref _pumps);
            fds[0] = new PollFd { Fd = _connection, Events = PollIn };
            fds[1] = new PollFd { Fd = _stop, Events = PollIn };
            // With two valid descriptors, poll(2) fails only for a signal or a short lack of memory: it is asked again.
            if (_poll(fds, 2, -1) < 0)
            {
                if (_isStopping)
                    return;
                continue;
            }
            if (fds[1].Returned != 0 || (fds[0].Returned & PollErrors) != 0)
                return;
            Volatile.Read(ref _wake)?.Invoke();
            // The connection stays readable until the main thread reads it.
            while (true)
            {
                _pumped.Reset();
                if (_isStopping)
                    return;
                if (Volatile.Read(ref _pumps) != pumps)
                    break;
                _pumped.Wait();
            }
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct PollFd
    {
        public int Fd;
        public short Events;
        public short Returned;
    }
}
