using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;
using Tavrel.Server;
using Tavrel.Server.Accounts;

namespace Tavrel.Testing;

/// <summary>A logged-in user of a <see cref="ServerFixture"/>.</summary>
public sealed record TestUser(string Id, string Name, string Email, string Token);

/// <summary>The real server, in a temporary folder and on a free port. Disposal fails if it logged an error.</summary>
public sealed class ServerFixture : IAsyncDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly SocketsHttpHandler _handler = NewHandler();
    private readonly ConcurrentDictionary<IPAddress, SocketsHttpHandler> _handlersFrom = new();
    private readonly ServerOptions _options;
    private TavrelServer? _server;
    private int _userCount;

    private ServerFixture(Func<ServerOptions, ServerOptions> configure) =>
        _options = configure(
            new ServerOptions
            {
                DataFolder = _folder.Path,
                OwnerName = "owner",
                Log = (level, text) =>
                {
                    if (level >= LogLevel.Error)
                        Errors.Enqueue(text);
                },
            }
        );

    public TavrelServer Server => _server ?? throw new InvalidOperationException("The server is stopped.");

    /// <summary>The base address of every service. It stays the same over a restart.</summary>
    public string Url { get; private set; } = "";

    public string DataFolder => _folder.Path;

    /// <summary>A test that expects an error takes it out.</summary>
    public ConcurrentQueue<string> Errors { get; } = new();

    public static async Task<ServerFixture> Start(Func<ServerOptions, ServerOptions>? configure = null)
    {
        var fixture = new ServerFixture(configure ?? (options => options));
        await fixture.Restart();
        return fixture;
    }

    public T Get<T>()
        where T : notnull => Server.Services.GetRequiredService<T>();

    /// <param name="password">Hashing one is slow, so give it only to a user who logs in with it.</param>
    public TestUser CreateUser(string? name = null, string? password = null)
    {
        name ??= $"user{Interlocked.Increment(ref _userCount)}";
        var user = Get<UserStore>().Create(name, $"{name}@example.org", password);
        return new TestUser(user.Id, user.Name, user.Email, Get<SessionStore>().Start(user));
    }

    /// <summary>A client for paths on this server, which sends the user's token if there is a user.</summary>
    /// <param name="source">
    /// The loopback address that the client's connections come from, such as 127.0.0.2, for a client of another host.
    /// </param>
    public HttpClient Http(TestUser? user = null, IPAddress? source = null) =>
        new(source is null ? _handler : _handlersFrom.GetOrAdd(source, NewHandler), disposeHandler: false)
        {
            BaseAddress = new Uri(Url),
            DefaultRequestHeaders = { Authorization = user is null ? null : new("Bearer", user.Token) },
        };

    private static SocketsHttpHandler NewHandler() => new() { UseProxy = false, AllowAutoRedirect = false };

    private static SocketsHttpHandler NewHandler(IPAddress source)
    {
        var handler = NewHandler();
        handler.ConnectCallback = async (context, cancellation) =>
        {
            var socket = new Socket(source.AddressFamily, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
            try
            {
                socket.Bind(new IPEndPoint(source, 0));
                await socket.ConnectAsync(context.DnsEndPoint, cancellation);
                return new NetworkStream(socket, ownsSocket: true);
            }
            catch
            {
                socket.Dispose();
                throw;
            }
        };
        return handler;
    }

    public async Task Stop()
    {
        if (Interlocked.Exchange(ref _server, null) is { } running)
            await running.DisposeAsync();
    }

    /// <summary>Starts again on the same folder and port.</summary>
    public async Task Restart()
    {
        await Stop();
        _server = await TavrelServer.Start(Url == "" ? _options : _options with { Urls = Url });
        Url = _server.Url;
    }

    public async ValueTask DisposeAsync()
    {
        _handler.Dispose();
        foreach (var handler in _handlersFrom.Values)
            handler.Dispose();
        await Stop();
        _folder.Dispose();
        if (!Errors.IsEmpty)
            throw new InvalidOperationException($"The server logged errors:\n{string.Join('\n', Errors)}");
    }
}
