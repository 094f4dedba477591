using Tavrel.Application.Common;
using Tavrel.Application.Logs;
using Tavrel.Desktop.Sound;
using Tavrel.Desktop.Windowing;
using Tavrel.Engine;
using Tavrel.Engine.Audio;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.Logs;
using Tavrel.Infrastructure.Menus;

namespace Tavrel.App;

/// <summary>The program as a process has it: with the log, a window and the sound devices.</summary>
public static class DesktopProgram
{
    /// <param name="runFrames">The program ends when this returns.</param>
    /// <returns>The exit code.</returns>
    public static int Run(CommandLine commandLine, Action<TavrelApp> runFrames)
    {
        ThreadArenas.Bound();
        HeapAtStart.Hold();
        HeapAfterRest.Enable();
        WarmUp();
        LoggingInit.InitProcess(
            synchronousLogging: false,
            commandLine.IsVerbose ? Console.Out : TextWriter.Null,
            Console.Error
        );
        try
        {
            var started = TavrelApp.Start(
                commandLine,
                () =>
                    DesktopWindow
                        .Open(commandLine.Window)
                        .Map(window => new World(TimeProvider.System, window, OpenAudio(commandLine.AudioFiles))),
                opened: CompilationNotes.Keep
            );
            if (!started.TryGetValue(out var app, out var failure))
            {
                Console.Error.WriteLine(failure.Message);
                return 1;
            }

            foreach (var remark in app.Server?.LoadedFiles.Lines ?? [])
                Console.Error.WriteLine(remark);
            DevicesLog.Open();

            if (app.Server is { } server)
                Task.Run(() => WarmUpHttp(server.Url)).Forget();

            using (app)
                runFrames(app);
            return 0;
        }
        finally
        {
            Logging.Destroy();
        }
    }

    private static IAudioDevice OpenAudio(FileDeviceOptions files)
    {
        if (files.IsEmpty)
            return new DesktopAudio();
        var devices = new FileDevices(new DesktopAudio(), files, TimeProvider.System);
        devices.Logged += DevicesLog.Add;
        return devices;
    }

    private static readonly HeldLines DevicesLog = new();

    /// <summary>
    /// The file devices start with the window, before the log has its file: what they say until then, such as when
    /// the speakers' first sample played, is held and logged once the program has started. Any thread.
    /// </summary>
    private sealed class HeldLines
    {
        private readonly Lock _lock = new();
        private List<string>? _held = [];

        public void Add(string line)
        {
            lock (_lock)
            {
                if (_held is not null)
                {
                    _held.Add(line);
                    return;
                }
            }

            Logging.Debug("{0}", line);
        }

        public void Open()
        {
            List<string> held;
            lock (_lock)
                (held, _held) = (_held ?? [], null);
            foreach (var line in held)
                Logging.Debug("{0}", line);
        }
    }

    /// <summary>
    /// A start is one long chain of first calls. Idle cores run ahead of it. The program is precompiled, so a profile of
    /// the methods to compile in the background would cost more than it saves.
    /// </summary>
    private static void WarmUp()
    {
        // A faulty layout is logged here, and fails again where it is used.
        Task.Run(() => UIAssets.Preload(typeof(InAppMenus).Assembly)).Forget();
    }

    /// <summary>The first request is slow at both ends, so one is made while the menus are built. Nobody needs its outcome.</summary>
    private static async Task WarmUpHttp(string serverUrl)
    {
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        try
        {
            using var answer = await http.GetAsync($"{serverUrl}/tavrel-build-config/warm-up");
        }
        catch (Exception unanswered) when (unanswered is HttpRequestException or TaskCanceledException)
        {
            // The requests that matter say it where they fail.
            Logging.Debug("The warm-up request was not answered: {0}", unanswered.Message);
        }
    }
}
