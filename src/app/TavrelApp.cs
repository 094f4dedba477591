using Autofac;
using Tavrel.App.Composition;
using Tavrel.Application.Common;
using Tavrel.Application.Logs;
using Tavrel.Desktop.Simulation;
using Tavrel.Desktop.Windowing;
using Tavrel.Engine;
using Tavrel.Infrastructure.Connectivity;
using Tavrel.Infrastructure.Diagnostics;
using Tavrel.Infrastructure.Display.EntryRendering;
using Tavrel.Infrastructure.WebGlAPI;

namespace Tavrel.App;

/// <summary>One running program: its data folder, its local server, its world and its services.</summary>
public sealed class TavrelApp : IDisposable
{
    private readonly AppDataFolder _folder;
    private readonly IContainer _container;
    private bool _isDisposed;

    private TavrelApp(
        CommandLine commandLine,
        AppDataFolder folder,
        World world,
        LocalServer? server,
        ContainerBuilder builder,
        bool isFirstStart
    )
    {
        (_folder, World, Server) = (folder, world, server);

        using var mainThread = world.Enter();
        world.Catalogue.AddFrom(typeof(ConnectivityConfig).Assembly);
        // The viewer of a host page has no hands: the page steers it.
        SimulatedHeadset.Install(
            world,
            commandLine.Page is null ? commandLine.Rig : Rig.Screen,
            showsHint: isFirstStart
        );

        builder.Value(folder);
        builder.Value(new CrashReportOptionConfiguration());
        builder.Value(new ConnectivityConfig { RouterApiAddress = server?.Url ?? "" });
        MainInstaller.InstallWorld(builder, world);
        builder.RegisterBuildCallback(services => world.Injector.Container = services.ResolveOptional);
        _container = builder.Build();

        world.CreateObject(nameof(Main)).Add(new Main(_container, commandLine, server));
    }

    /// <summary>The program goes on as its frames are run.</summary>
    public World World { get; }

    /// <summary>Null when the command line names another.</summary>
    public LocalServer? Server { get; }

    internal IComponentContext Services => _container;

    /// <summary>A failure's message is one line for the user.</summary>
    /// <param name="createWorld">Opens the window, if there is to be one.</param>
    /// <param name="structureBankUrl">Where the local server fetches structures, in place of the public bank.</param>
    /// <param name="opened">Called with the data folder as soon as this run holds it, before anything else starts.</param>
    public static Result<TavrelApp> Start(
        CommandLine commandLine,
        Func<Result<World>> createWorld,
        string? structureBankUrl = null,
        Action<AppDataFolder>? opened = null
    )
    {
        var isFirstStart = !Directory.Exists(Path.Combine(commandLine.DataFolder, "History"));
        if (!AppDataFolder.Open(commandLine.DataFolder).TryGetValue(out var folder, out var failure))
            return Result<TavrelApp>.Fail(failure);
        opened?.Invoke(folder);

        // The server, the window and the registrations each take a part of the start, and need nothing of each other.
        var starting = commandLine.StartsLocalServer
            ? Task.Run(() => LocalServer.Start(commandLine, structureBankUrl))
            : null;
        var registering = Task.Run(() => Register(commandLine.Page));
        if (!createWorld().TryGetValue(out var world, out failure))
        {
            DisposeOnceStarted(starting).Forget();
            folder.Dispose();
            return Result<TavrelApp>.Fail(failure);
        }

        // Frames keep the window answering while the rest of the start ends, and Ctrl+Q is heard in them.
        using (world.Enter())
            QuitShortcut.Install(world);
        // The first structure's frame would compile the programs of its representations while the whole start is
        // resident; drawn beside the start's work once the window has its first picture, they cost it nothing there.
        world.PrepareDraws(draws => DefaultRepresentationDraws.Add(world, draws));
        LocalServer? server = null;
        if (starting is not null && !world.RunUntilDone(starting).TryGetValue(out server, out failure))
        {
            world.Dispose();
            folder.Dispose();
            return Result<TavrelApp>.Fail(failure);
        }

        return new TavrelApp(commandLine, folder, world, server, world.RunUntilDone(registering), isFirstStart);
    }

    /// <summary>Without a window there are no frames to wait in; the process ends as the server stops.</summary>
    private static async Task DisposeOnceStarted(Task<Result<LocalServer>>? starting)
    {
        if (starting is not null && (await starting).TryGetValue(out var server, out _))
            await server.DisposeAsync();
    }

    public T Get<T>()
        where T : notnull => _container.Resolve<T>();

    /// <summary>
    /// The scene goes first and the server last, so that each can still say goodbye to the next. A service that fails
    /// as it goes is logged, and the other services still go; the server still stops, and the window and the data
    /// folder are still let go of, so that the next run can have them.
    /// </summary>
    public void Dispose()
    {
        if (_isDisposed)
            return;
        _isDisposed = true;
        try
        {
            World.Shutdown();
            World.RunUntilDone(DisposeServices());
        }
        finally
        {
            World.Dispose();
            _folder.Dispose();
        }
    }

    private async Task DisposeServices()
    {
        try
        {
            await _container.DisposeAsync();
        }
        catch (Exception failure)
        {
            Logging.Error("A service failed as the program ended: {0}", failure);
        }

        if (Server is not null)
            await Server.DisposeAsync();
    }

    private static ContainerBuilder Register(PageOptions? page)
    {
        var builder = new ContainerBuilder();
        MainInstaller.InstallBindings(builder);
        if (page is not null)
            MainInstaller.InstallBrowser(builder, page);
        return builder;
    }
}
