using System.Runtime.InteropServices;
using Tavrel.App;
using Tavrel.Application.Logs;
using Tavrel.Desktop.Sound;
using Tavrel.Desktop.Windowing;
using Tavrel.Engine;
using Tavrel.Infrastructure.Logs;
using Tavrel.Server;

if (!CommandLine.Parse(args).TryGetValue(out var commandLine, out var mistake))
    return Fail(mistake, exitCode: 2);

// Nothing here awaits: a window belongs to the thread that the process starts on.
return commandLine.Command switch
{
    Command.Open => Open(commandLine),
    Command.Serve => ServerCommands
        .Serve(commandLine.ServerFolder, commandLine.Urls, Console.Out, Console.Error)
        .Result,
    Command.Confirm => ServerCommands
        .Confirm(commandLine.ServerFolder, commandLine.Operands[0], Console.Out, Console.Error)
        .Result,
    _ => PrintUsage(),
};

static int Open(CommandLine commandLine)
{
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
                    .Map(window => new World(TimeProvider.System, window, new DesktopAudio()))
        );
        if (!started.TryGetValue(out var app, out var failure))
            return Fail(failure, exitCode: 1);

        foreach (var remark in app.Server?.LoadingRemarks ?? [])
            Console.Error.WriteLine(remark);

        using (app)
        using (PosixSignalRegistration.Create(PosixSignal.SIGINT, Quit))
        using (PosixSignalRegistration.Create(PosixSignal.SIGTERM, Quit))
            app.World.Run();
        return 0;

        void Quit(PosixSignalContext signal)
        {
            // A second signal ends a program that does not get to its next frame.
            signal.Cancel = !app.World.IsQuitting;
            app.World.Quit();
        }
    }
    finally
    {
        Logging.Destroy();
    }
}

static int PrintUsage()
{
    Console.WriteLine(CommandLine.Usage);
    return 0;
}

static int Fail(Exception failure, int exitCode)
{
    Console.Error.WriteLine(failure.Message);
    return exitCode;
}
