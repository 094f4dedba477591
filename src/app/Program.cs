using System.Runtime.InteropServices;
using Tavrel.App;
using Tavrel.Server;

if (!CommandLine.Parse(args).TryGetValue(out var commandLine, out var mistake))
{
    Console.Error.WriteLine(mistake.Message);
    return 2;
}

// The window's command awaits nothing: a window belongs to the thread that the process starts on.
return commandLine.Command switch
{
    Command.Open => DesktopProgram.Run(commandLine, RunUntilQuit),
    Command.Serve => await ServerCommands.Serve(
        commandLine.ServerFolder,
        commandLine.Urls,
        Console.Out,
        Console.Error,
        transcripts: commandLine.Transcripts
    ),
    Command.Confirm => await ServerCommands.Confirm(
        commandLine.ServerFolder,
        commandLine.Operands[0],
        Console.Out,
        Console.Error
    ),
    _ => PrintUsage(),
};

static void RunUntilQuit(TavrelApp app)
{
    using (PosixSignalRegistration.Create(PosixSignal.SIGINT, Quit))
    using (PosixSignalRegistration.Create(PosixSignal.SIGTERM, Quit))
        app.World.Run();

    void Quit(PosixSignalContext signal)
    {
        // A second signal ends a program that does not get to its next frame.
        signal.Cancel = !app.World.IsQuitting;
        app.World.Quit();
    }
}

static int PrintUsage()
{
    Console.WriteLine(CommandLine.Usage);
    return 0;
}
