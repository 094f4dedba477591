using System.Numerics;
using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using Tavrel.Desktop.OpenGL;
using Tavrel.Engine;
using Tavrel.Engine.Drawing;
using static SDL.SDL3;

namespace Tavrel.Desktop.Windowing;

/// <param name="Width">In layout units; in pixels for a hidden window.</param>
/// <param name="Height">Likewise.</param>
public sealed record WindowOptions(int Width = 1600, int Height = 900)
{
    public string Title { get; init; } = "Tavrel";

    /// <summary>
    /// Never shown, deaf to the real mouse and keyboard, with a clipboard of its own, and usable from one thread
    /// after another. Any number can be open at once.
    /// </summary>
    public bool IsHidden { get; init; }

    /// <summary>Whether a hidden window draws every frame, as a benchmark wants, rather than only captures.</summary>
    public bool DrawsWhileHidden { get; init; }
}

/// <summary>An SDL window with an OpenGL 4.1 context.</summary>
public sealed unsafe class DesktopWindow : IWindow
{
    private readonly WindowOptions _options;
    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly Renderer _renderer;
    private readonly Compositor _compositor;
    private readonly KeptPictureProbe _probe;
    private readonly PartialPresent? _partialPresent;
    private readonly ShaderCompilerCode? _compilerCode;
    private readonly WindowThread _thread;
    private readonly HeapAtRest _heap;
    private readonly EventPump? _events;
    private DrawList? _toPrepare;
    private PreparedDraws? _preparing;
    private bool _hasShown;
    private string _ownClipboard = "";
    private Vector2 _swappedSize;
    private bool _isCopiedSinceSwap;
    private bool _isDisposed;

    private DesktopWindow(WindowOptions options, SDL_Window* window, SDL_GLContextState* context)
    {
        _options = options;
        _window = window;
        _context = context;
        _thread = new WindowThread(isShared: options.IsHidden);
        _heap = new HeapAtRest(_thread);
        var gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        _renderer = new Renderer(gl);
        _compositor = new Compositor(_thread, gl, _renderer, _heap.Changing, _heap.Rest, _heap.Rested);
        _probe = new KeptPictureProbe(gl);
        // Hardware drivers compile elsewhere, and what they hold is theirs to manage.
        _compilerCode = _renderer.IsSoftware ? ShaderCompilerCode.Find() : null;
        SDL_GL_SetSwapInterval(_renderer.IsSoftware ? 0 : 1);
        Size = new Vector2(options.Width, options.Height);
        if (options.IsHidden)
        {
            // Nothing is presented, so its framebuffer keeps what was drawn.
            _compositor.KeepsPicture = true;
            SDL_GL_MakeCurrent(window, null);
            return;
        }

        _events = new EventPump(window, _thread);
        SDL_SetWindowMinimumSize(window, 640, 360);
        Measure();
        if (_renderer.IsSoftware)
            _partialPresent = PartialPresent.Find(window, _thread);
    }

    public Vector2 Size { get; private set; }

    public float Scale { get; private set; } = 1;

    internal long ScenesDrawn => _compositor.ScenesDrawn;

    internal long ScenesMultisampled => _compositor.ScenesMultisampled;

    internal long PicturesMended => _compositor.PicturesMended;

    /// <summary>How many pixels the mended pictures were drawn again in, in all.</summary>
    internal long PixelsMended => _compositor.PixelsMended;

    /// <summary>How many pixels the presents copied to the window, in all.</summary>
    internal long PixelsPresented { get; private set; }

    internal bool IsSmooth => _compositor.IsSmooth;

    /// <summary>How often a software rasteriser was handed draws before a picture was finished.</summary>
    internal long Flushes => _renderer.Flushes;

    /// <summary>Whether the context is away, drawing what a later frame will bring.</summary>
    internal bool IsPreparing => _preparing is not null;

    /// <summary>Whether the heap was compacted when the picture last came to rest.</summary>
    internal bool HasCompactedAtRest => _heap.HasCompacted;

    internal bool HoldsMultisampledPicture => _compositor.HoldsMultisampledPicture;

    public string Clipboard
    {
        get => _options.IsHidden ? _ownClipboard : SDL_GetClipboardText() ?? "";
        set
        {
            _ownClipboard = value;
            if (!_options.IsHidden)
                SDL_SetClipboardText(value);
        }
    }

    /// <summary>A failure's message is one line for the user.</summary>
    public static Result<DesktopWindow> Open(WindowOptions options)
    {
        lock (Sdl.Gate)
        {
            if (!Sdl.Start(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
                return Fail("There is no display to open a window on. Start a desktop session, or use xvfb-run.");

            var window = CreateWindow(options);
            var context = window is null ? null : SDL_GL_CreateContext(window);
            if (context is not null)
                return Result<DesktopWindow>.Success(new DesktopWindow(options, window, context));

            var failure = Fail($"OpenGL 4.1 is not available ({SDL_GetError()?.ReplaceLineEndings(" ")}).");
            if (window is not null)
                SDL_DestroyWindow(window);
            return failure;
        }

        static Result<DesktopWindow> Fail(string message) =>
            Result<DesktopWindow>.Fail(new PlatformNotSupportedException(message));
    }

    public void Poll(World world)
    {
        if (_events is null)
            return;
        if (_events.Pump(world))
            _compositor.Invalidate();
        Measure();
    }

    public void WakeOnInput(Action wake) => _events?.WakeOnInput(wake);

    public bool HasInput() => _events?.HasInput() ?? false;

    public void Present(DrawList draws)
    {
        using var inside = _thread.Enter(nameof(DesktopWindow));
        if (_options is { IsHidden: true, DrawsWhileHidden: false })
            return;
        // The picture on show stays while the context draws what a later frame will bring.
        if (_preparing is not null)
        {
            if (!_preparing.IsDone)
                return;
            TakeBackContext();
        }

        if (_compositor.HasWork(draws))
        {
            Show(draws);
            _hasShown = true;
        }

        // Once the window has a picture: it does not wait for them.
        if (_toPrepare is { } toPrepare && _hasShown)
            StartPreparing(toPrepare);
    }

    /// <summary>
    /// The window's thread. Only a software rasteriser compiles a program's variants where it is first drawn; a graphics
    /// card's driver compiles them as it will.
    /// </summary>
    public void Prepare(DrawList draws)
    {
        using var inside = _thread.Enter(nameof(DesktopWindow));
        if (_renderer.IsSoftware)
            _toPrepare = draws;
    }

    private void Show(DrawList draws)
    {
        using var current = new CurrentContext(this);
        // The driver takes the window's new size at a swap: one first, of the picture on show, so that this one is
        // drawn at it.
        if (_isCopiedSinceSwap && Size != _swappedSize)
            Swap();
        var mended = _compositor.Compose(draws);
        _compilerCode?.LetGo();
        if (_options.IsHidden)
            return;
        // Only a software rasteriser mends pictures, and reading pixels back would stall a graphics card's queue.
        if (!_renderer.IsSoftware)
        {
            SDL_GL_SwapWindow(_window);
            return;
        }

        if (mended is { } area && Size == _swappedSize && _partialPresent?.TryShow(area) == true)
        {
            PixelsPresented += (long)area.Width * area.Height;
            _isCopiedSinceSwap = true;
            return;
        }

        _probe.BeforePresent(draws.Size);
        Swap();
        _probe.AfterPresent(draws.Size);
        _compositor.KeepsPicture = _probe.IsKept;
    }

    private void StartPreparing(DrawList draws)
    {
        _toPrepare = null;
        // A shown window's context is current on the main thread, and can be current on one thread only.
        if (!_options.IsHidden)
        {
            lock (Sdl.Gate)
                SDL_GL_MakeCurrent(_window, null);
        }

        _preparing = PreparedDraws.Start(_context, _renderer, draws, () => _compilerCode?.LetGo());
        if (_preparing is null)
            TakeBackContext();
    }

    /// <summary>
    /// The window's thread: the context back from the draws prepared for a later frame, once they are drawn.
    /// </summary>
    private void TakeBackContext()
    {
        var preparing = _preparing;
        _preparing = null;
        try
        {
            preparing?.Finish();
        }
        finally
        {
            // A context made current on another window's framebuffer leaves this one's to be drawn again.
            _compositor.Invalidate();
            if (!_options.IsHidden)
            {
                lock (Sdl.Gate)
                    SDL_GL_MakeCurrent(_window, _context);
            }
        }
    }

    public SKBitmap Capture(DrawList draws)
    {
        using var inside = _thread.Enter(nameof(DesktopWindow));
        using var current = new CurrentContext(this);
        return _renderer.Capture(draws);
    }

    /// <summary>What the window's own framebuffer holds: the picture last composed for it.</summary>
    internal SKBitmap CaptureShown()
    {
        using var inside = _thread.Enter(nameof(DesktopWindow));
        using var current = new CurrentContext(this);
        return _renderer.Read(0, (int)Size.X, (int)Size.Y);
    }

    private void Swap()
    {
        SDL_GL_SwapWindow(_window);
        PixelsPresented += (long)Size.X * (long)Size.Y;
        (_swappedSize, _isCopiedSinceSwap) = (Size, false);
    }

    public void OpenUrl(Uri address)
    {
        // The system would open any other kind of address with whatever program claims it.
        if (!_options.IsHidden && address is { IsAbsoluteUri: true, Scheme: "http" or "https" })
            SDL_OpenURL(address.AbsoluteUri);
    }

    public void BuildingLargeMeshes() => _heap.BuildingLargeMeshes();

    public void Dispose()
    {
        if (_isDisposed)
            return;
        _isDisposed = true;
        using var inside = _thread.Enter(nameof(DesktopWindow));
        try
        {
            if (_preparing is not null)
                TakeBackContext();
        }
        catch (InvalidDataException)
        {
            // A shader that does not compile: nothing is drawn any more to say so.
        }

        lock (Sdl.Gate)
        {
            _events?.Dispose();
            SDL_GL_DestroyContext(_context);
            SDL_DestroyWindow(_window);
        }
    }

    private static SDL_Window* CreateWindow(WindowOptions options)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 4);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 1);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        var size = new Vector2(options.Width, options.Height);
        if (options.IsHidden)
            return SDL_CreateWindow(
                options.Title,
                options.Width,
                options.Height,
                SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN
            );

        var display = SDL_GetPrimaryDisplay();
        size *= MathF.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            size = Vector2.Min(size, new Vector2(room.w, room.h));
        const SDL_WindowFlags Flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        return SDL_CreateWindow(options.Title, (int)size.X, (int)size.Y, Flags);
    }

    private void Measure()
    {
        int width,
            height;
        if (SDL_GetWindowSizeInPixels(_window, &width, &height))
            Size = Vector2.Max(new Vector2(width, height), Vector2.One);
        Scale = SDL_GetWindowDisplayScale(_window) is var scale and > 0 ? scale : 1;
    }

    /// <summary>Lends a hidden window's context to the calling thread. A shown window's never leaves its own.</summary>
    private readonly ref struct CurrentContext
    {
        private readonly DesktopWindow _owner;

        public CurrentContext(DesktopWindow owner)
        {
            ObjectDisposedException.ThrowIf(owner._isDisposed, owner);
            if (owner._preparing is not null)
                owner.TakeBackContext();
            _owner = owner;
            MakeCurrent(owner._context);
        }

        public void Dispose() => MakeCurrent(null);

        private void MakeCurrent(SDL_GLContextState* context)
        {
            if (!_owner._options.IsHidden)
                return;
            lock (Sdl.Gate)
            {
                if (!SDL_GL_MakeCurrent(_owner._window, context))
                    throw new InvalidOperationException($"The OpenGL context was lost: {SDL_GetError()}");
            }
        }
    }
}
