using Tavrel.Desktop.Windowing;
using static Tavrel.Domain.Workspaces.Permissions.Permission;

namespace Tavrel.App.Tests;

/// <summary>
/// Ann and her guest Bea, an editor, in one workspace's live session, over a server of its own process that a journey
/// may kill and start again.
/// </summary>
internal sealed class LiveSessionOfTwo : IAsyncDisposable
{
    private const string Password = "Correct-horse-9";

    private readonly TemporaryFolder _folder;
    private readonly string _url;

    // None while it is stopped.
    private ServerProcess? _server;

    private LiveSessionOfTwo(TemporaryFolder folder, string url, ServerProcess server) =>
        (_folder, _url, _server) = (folder, url, server);

    public Journey Ann { get; private set; } = null!;
    public Journey Bea { get; private set; } = null!;

    /// <param name="window">Bea's window, for her screenshots; she has none when it is none.</param>
    /// <param name="sample">A structure that Ann loads before Bea comes.</param>
    public static async Task<LiveSessionOfTwo> Start(WindowOptions? window = null, string? sample = null)
    {
        var folder = new TemporaryFolder();
        string url;
        await using (
            var fixture = await ServerFixture.Start(options => options with { DataFolder = folder.PathOf("server") })
        )
        {
            fixture.CreateUser("Ann", Password);
            url = fixture.Url;
        }

        var session = new LiveSessionOfTwo(folder, url, await ServerProcess.Start(folder.Path, url));
        try
        {
            var ann = session.Ann = window is null
                ? Journey.StartWithWindow($"--routes-url={url}")
                : Journey.StartWithWindow(window, $"--routes-url={url}");
            ann.Until(() => ann.Log.Has("Setup complete"));
            ann.LogIn("Ann", Password);
            ann.LoggedInUser();
            var workspace = ann.CreateWorkspace();
            if (sample is not null)
                ann.Load(Samples.PathOf(sample));
            session.Bea = ann.InviteGuest(workspace, PermissionLevel.Editor, window, "Bea", $"--routes-url={url}");
            foreach (var journey in new[] { ann, session.Bea })
            {
                journey.Expect("Connection refused");
                journey.Expect("The server may have been restarted.");
            }
            return session;
        }
        catch
        {
            await session.DisposeAsync();
            throw;
        }
    }

    /// <summary>Kills the server.</summary>
    public void StopServer()
    {
        _server?.Dispose();
        _server = null;
    }

    /// <summary>Starts the server again, on its address and data, after <see cref="StopServer"/>.</summary>
    public async Task StartServer() => _server = await ServerProcess.Start(_folder.Path, _url);

    public ValueTask DisposeAsync()
    {
        try
        {
            Bea?.Dispose();
        }
        finally
        {
            try
            {
                Ann?.Dispose();
            }
            finally
            {
                StopServer();
                _folder.Dispose();
            }
        }
        return ValueTask.CompletedTask;
    }
}
