using SDL;
using static SDL.SDL3;

namespace Tavrel.Desktop.Windowing;

internal static class Sdl
{
    /// <summary>SDL's subsystems and window list belong to the process, and several worlds may live in it.</summary>
    public static Lock Gate { get; } = new();

    /// <summary>A subsystem stays up once started: stopping video would unload the driver under another window.</summary>
    public static bool Start(SDL_InitFlags subsystem)
    {
        lock (Gate)
        {
            SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
            SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
            SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
            SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");

            // Without a sound card ALSA would fill the terminal with complaints.
            if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
                SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
            return SDL_WasInit(subsystem) == subsystem || SDL_InitSubSystem(subsystem);
        }
    }
}
