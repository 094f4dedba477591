using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.Hosting;
using Tavrel.Common;
using Tavrel.Server.Accounts;
using Tavrel.Server.Api;
using Tavrel.Server.Entries;
using Tavrel.Server.Hosting;
using Tavrel.Server.Jobs;
using Tavrel.Server.Sample;
using Tavrel.Server.Scenes;
using Tavrel.Server.Storage;

namespace Tavrel.Server;

/// <summary>Every service that a client needs, on one port and over one data folder.</summary>
public sealed class TavrelServer : IAsyncDisposable
{
    private static readonly TimeSpan ShutdownLimit = TimeSpan.FromSeconds(3);

    private readonly WebApplication _host;
    private readonly DataFolder _folder;

    private TavrelServer(WebApplication host, DataFolder folder) => (_host, _folder) = (host, folder);

    /// <summary>The base address at which this machine reaches every service, without a trailing slash.</summary>
    public string Url { get; private set; } = "";

    public IServiceProvider Services => _host.Services;

    /// <summary>The account of whoever runs the server. It has no password.</summary>
    public User LocalOwner => Services.GetRequiredService<UserStore>().LocalOwner;

    /// <exception cref="IOException">Another server holds the data folder, or the address is in use.</exception>
    public static async Task<TavrelServer> Start(ServerOptions options)
    {
        var folder = DataFolder.Acquire(options.DataFolder);
        TavrelServer? server = null;
        try
        {
            server = new TavrelServer(Build(options, folder), folder);
            await server.Listen(options);
            return server;
        }
        catch
        {
            if (server is not null)
                await server._host.DisposeAsync();
            folder.Dispose();
            throw;
        }
    }

    /// <summary>Starts a session of the local owner, for the program that hosts this server.</summary>
    public string IssueOwnerToken() => Services.GetRequiredService<SessionStore>().Start(LocalOwner);

    public bool AcceptsToken(string token) => Services.GetRequiredService<SessionStore>().Find(token) is not null;

    /// <summary>Has the local owner's next login open the sample workspace, on the first call for this data folder only.</summary>
    /// <returns>Whether this was that call.</returns>
    public bool QueueSampleWorkspace() => Services.GetRequiredService<SampleWorkspace>().QueueOnceFor(LocalOwner);

    /// <summary>Has the local owner's next login open a new workspace of the files that can be read.</summary>
    /// <returns>What was left out and what was mended, or else a failure that says for each file why it cannot be read.</returns>
    public Result<QueuedFiles> QueueFiles(IReadOnlyList<string> paths) =>
        Services.GetRequiredService<FileWorkspace>().QueueFor(LocalOwner, paths);

    /// <summary>Reads the files that <see cref="QueueFiles(ReadFiles, string?)"/> is to put in a new workspace.</summary>
    /// <returns>The files that can be read, or else a failure that says for each file why it cannot be read.</returns>
    public Result<ReadFiles> ReadFiles(IReadOnlyList<string> paths) =>
        Services.GetRequiredService<FileWorkspace>().Read(paths);

    /// <summary>Has the next login with the token open a new workspace of the files; without a session, the local owner's.</summary>
    public void QueueFiles(ReadFiles files, string? token) =>
        Services
            .GetRequiredService<FileWorkspace>()
            .QueueFor(Services.GetRequiredService<SessionStore>().Find(token)?.User ?? LocalOwner, files);

    /// <summary>
    /// Runs a job of the local owner's once, a load of a small file into a workspace that nobody has, for the program
    /// that hosts this server to call, and follow, while its user is idle: the first load then finds that road run.
    /// Nothing is stored, and nobody else is told.
    /// </summary>
    /// <returns>The job, and whether it was refused, as such a load is.</returns>
    public (Guid Job, Task<bool> Refused) RehearseLoad() =>
        Services.GetRequiredService<LoadingJobs>().Rehearse(LocalOwner);

    /// <summary>
    /// Adds the default components of a workspace's smallest entry to its first scene and takes that back, for the
    /// program that hosts this server to call while its user is idle: a first load's components then find that code
    /// run. Nothing is stored, and nobody is told.
    /// </summary>
    /// <returns>Whether it was rehearsed: the local owner may edit the workspace, and it holds a small entry.</returns>
    public Task<bool> RehearseDefaultComponents(Guid workspaceId) =>
        Services.GetRequiredService<DefaultComponentsRehearsal>().Run(LocalOwner, workspaceId);

    public async ValueTask DisposeAsync()
    {
        await _host.StopAsync().ConfigureAwait(false);
        await _host.DisposeAsync().ConfigureAwait(false);
        _folder.Dispose();
    }

    private static WebApplication Build(ServerOptions options, DataFolder folder)
    {
        // The empty builder reads no configuration and watches no files, which halves the start-up time.
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().UseUrls(options.Urls);
        builder.WebHost.ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = RequestBodies.DefaultLimitBytes;
            // Long enough for an overlong SMILES, percent-encoded, to reach the depictions and be told why it is refused.
            kestrel.Limits.MaxRequestLineSize = 32 * 1024;
            var connections = new ConnectionCounts(options.ConnectionsPerSource, options.Connections);
            kestrel.ConfigureEndpointDefaults(listen => listen.Use(connections.Serve));
        });
        builder.Logging.AddProvider(new ServerLog(options.Log)).AddFilter("Microsoft", LogLevel.Warning);
        // A failed start reaches the caller as an exception, and need not be told twice.
        builder.Logging.AddFilter("Microsoft.Extensions.Hosting.Internal.Host", LogLevel.Critical);

        builder
            .Services.AddRoutingCore()
            .Configure<HostOptions>(host => host.ShutdownTimeout = ShutdownLimit)
            .AddSingleton<IHostLifetime, CallerLifetime>()
            .AddSingleton(options)
            .AddSingleton(options.Time)
            .AddSingleton(folder)
            .AddSingleton(services => new Database(folder.Path, log: services.GetRequiredService<ILogger<Database>>()))
            .AddServerAreas();
        options.ConfigureServices?.Invoke(builder.Services);
        return builder.Build();
    }

    private async Task Listen(ServerOptions options)
    {
        Services.GetRequiredService<UserStore>().EnsureLocalOwner(options.OwnerName);

        _host.Use(ApiErrors.Answer);
        _host.UseWebSockets(SocketConnection.Options);
        foreach (var endpoints in Services.GetServices<IEndpoints>())
            endpoints.Map(_host);
        // An address that nothing serves, a method that it does not take, or a part of one that is not of its kind.
        _host.MapFallback(
            "{*path}",
            context =>
                throw new ApiError(
                    StatusCodes.Status404NotFound,
                    "NOT_FOUND",
                    $"Nothing is served at this address for a {context.Request.Method} request."
                )
        );
        await _host.StartAsync();
        _ = Task.Run(Services.GetServices<IEndpoints>().OfType<ApiEndpoints>().Single().RehearseUpload);

        Url = ReachableFromHere(_host.Urls.First());
        _folder.PublishUrl(Url);
    }

    private static string ReachableFromHere(string boundUrl)
    {
        var url = new UriBuilder(boundUrl);
        if (url.Host is "0.0.0.0" or "[::]")
            url.Host = "127.0.0.1";
        return url.Uri.GetLeftPart(UriPartial.Authority);
    }

    /// <summary>Leaves the process's signals to the program that hosts the server.</summary>
    private sealed class CallerLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
