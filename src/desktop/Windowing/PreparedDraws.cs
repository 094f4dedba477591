using System.Runtime.ExceptionServices;
using SDL;
using Tavrel.Desktop.OpenGL;
using Tavrel.Engine.Drawing;
using static SDL.SDL3;

namespace Tavrel.Desktop.Windowing;

/// <summary>
/// Draws that a later frame will bring, drawn on a thread of their own with the window's context, into a small hidden
/// window of the same kind, whose framebuffer has the window's formats: a software rasteriser compiles a variant of
/// a program for each framebuffer format and state that it is drawn with, and the later frame then finds its variants
/// made. The window lends its context until they are drawn and keeps its picture meanwhile.
/// </summary>
internal sealed unsafe class PreparedDraws
{
    private readonly SDL_Window* _target;
    private readonly Thread _thread;
    private ExceptionDispatchInfo? _failure;

    private PreparedDraws(
        SDL_Window* target,
        SDL_GLContextState* context,
        Renderer renderer,
        DrawList draws,
        Action drawn
    )
    {
        _target = target;
        _thread = new Thread(() => Draw((nint)context, renderer, draws, drawn))
        {
            Name = "Prepared draws",
            IsBackground = true,
        };
    }

    public bool IsDone => !_thread.IsAlive;

    /// <summary>
    /// The window's thread, which the window checks, with the window's context current on none. Null where no such
    /// window can be made; the later frame then compiles what it needs itself.
    /// </summary>
    /// <param name="drawn">Called on the thread that drew them, once they are drawn.</param>
    public static PreparedDraws? Start(SDL_GLContextState* context, Renderer renderer, DrawList draws, Action drawn)
    {
        SDL_Window* target;
        lock (Sdl.Gate)
        {
            target = SDL_CreateWindow(
                "",
                (int)draws.Size.X,
                (int)draws.Size.Y,
                SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN
            );
        }

        if (target is null)
            return null;
        var prepared = new PreparedDraws(target, context, renderer, draws, drawn);
        prepared._thread.Start();
        return prepared;
    }

    /// <summary>
    /// The window's thread, which the window checks: waits for the draws, then hands on the failure of one, such as a
    /// shader that does not compile.
    /// </summary>
    public void Finish()
    {
        _thread.Join();
        lock (Sdl.Gate)
            SDL_DestroyWindow(_target);
        _failure?.Throw();
    }

    private void Draw(nint context, Renderer renderer, DrawList draws, Action drawn)
    {
        try
        {
            lock (Sdl.Gate)
            {
                if (!SDL_GL_MakeCurrent(_target, (SDL_GLContextState*)context))
                    return;
            }

            try
            {
                renderer.Draw(draws, .., framebuffer: 0, clears: false);
                renderer.Finish();
                drawn();
            }
            finally
            {
                lock (Sdl.Gate)
                    SDL_GL_MakeCurrent(_target, null);
            }
        }
        catch (Exception failure)
        {
            _failure = ExceptionDispatchInfo.Capture(failure);
        }
    }
}
