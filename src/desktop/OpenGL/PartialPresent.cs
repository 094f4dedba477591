using System.Runtime.InteropServices;
using System.Text;
using SDL;
using Tavrel.Desktop.Windowing;
using static SDL.SDL3;

namespace Tavrel.Desktop.OpenGL;

/// <summary>
/// Shows an area of the window's back buffer in the window and leaves the back buffer as it was. A software
/// rasteriser's picture reaches an X window as a copy of its pixels: a swap copies all of them, 3.7 MB at 1280×720,
/// where a frame that mended a menu or a spinner changed a few thousand. X11 with GLX only, where the driver offers a
/// copy of part of the back buffer. The window's thread (<see cref="WindowThread"/>).
/// </summary>
/// <remarks>
/// The driver learns the window's size again only at a swap, so a copy is meant for a picture of the size last
/// swapped; and the window may have been made smaller meanwhile, by the time that its program hears of it. A copy that
/// reaches beyond the window is an error of the X server, which would end the process: it is caught, and told.
/// </remarks>
internal sealed unsafe class PartialPresent
{
    private const string Extension = "GLX_MESA_copy_sub_buffer";

    [ThreadStatic]
    private static bool s_hasFailed;

    private readonly WindowThread _thread;
    private readonly nint _display;
    private readonly nuint _drawable;
    private readonly delegate* unmanaged<nint, nuint, int, int, int, int, void> _copy;
    private readonly delegate* unmanaged<delegate* unmanaged<nint, nint, int>, nint> _setErrorHandler;
    private readonly delegate* unmanaged<nint, int, int> _sync;

    private PartialPresent(
        WindowThread thread,
        nint display,
        nuint drawable,
        nint copy,
        nint setErrorHandler,
        nint sync
    )
    {
        _thread = thread;
        _display = display;
        _drawable = drawable;
        _copy = (delegate* unmanaged<nint, nuint, int, int, int, int, void>)copy;
        _setErrorHandler = (delegate* unmanaged<delegate* unmanaged<nint, nint, int>, nint>)setErrorHandler;
        _sync = (delegate* unmanaged<nint, int, int>)sync;
    }

    /// <summary>For the window whose context is current on this thread; none where it cannot be had.</summary>
    public static PartialPresent? Find(SDL_Window* window, WindowThread thread)
    {
        if (SDL_GetCurrentVideoDriver() != "x11" || !NativeLibrary.TryLoad("libX11.so.6", out var xlib))
            return null;
        var currentDisplay = (delegate* unmanaged<nint>)SDL_GL_GetProcAddress("glXGetCurrentDisplay");
        var currentDrawable = (delegate* unmanaged<nuint>)SDL_GL_GetProcAddress("glXGetCurrentDrawable");
        var extensions = (delegate* unmanaged<nint, int, byte*>)SDL_GL_GetProcAddress("glXQueryExtensionsString");
        var copy = SDL_GL_GetProcAddress("glXCopySubBufferMESA");
        if (
            currentDisplay is null
            || currentDrawable is null
            || extensions is null
            || copy == 0
            || !NativeLibrary.TryGetExport(xlib, "XSetErrorHandler", out var setErrorHandler)
            || !NativeLibrary.TryGetExport(xlib, "XSync", out var sync)
        )
            return null;

        // An EGL context leaves GLX's current display and drawable empty.
        var (display, drawable) = (currentDisplay(), currentDrawable());
        if (display == 0 || drawable == 0)
            return null;
        var screen = (int)SDL_GetNumberProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_SCREEN_NUMBER, 0);
        var names = extensions(display, screen);
        return
            names is not null
            && Offers(Encoding.ASCII.GetString(MemoryMarshal.CreateReadOnlySpanFromNullTerminated(names)), Extension)
            ? new PartialPresent(thread, display, drawable, copy, setErrorHandler, sync)
            : null;
    }

    /// <summary>Whether a list of extension names parted by spaces holds this one, whole.</summary>
    private static bool Offers(string names, string extension) =>
        names.Split(' ', StringSplitOptions.RemoveEmptyEntries).Contains(extension);

    /// <param name="area">In pixels from the bottom left of the window, as OpenGL counts them.</param>
    /// <returns>False when the window was not shown the area: the picture wants a swap then.</returns>
    public bool TryShow(PixelArea area)
    {
        _thread.Check(nameof(PartialPresent));
        if (area.IsEmpty)
            return true;
        s_hasFailed = false;
        var before = _setErrorHandler(&OnError);
        try
        {
            _copy(_display, _drawable, area.Left, area.Bottom, area.Width, area.Height);
            // The copy's errors come back by the time that the server has answered.
            _sync(_display, 0);
        }
        finally
        {
            _setErrorHandler((delegate* unmanaged<nint, nint, int>)before);
        }

        return !s_hasFailed;
    }

    [UnmanagedCallersOnly]
    private static int OnError(nint _1, nint _2)
    {
        s_hasFailed = true;
        return 0;
    }
}
