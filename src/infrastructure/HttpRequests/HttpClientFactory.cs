/*
 * Hands out HTTP clients that share one connection handler per name. Get makes a new light client
 * on each call, so token and timeout belong to that caller, while the pooled connections are
 * reused.
 */
using System.Collections.Concurrent;
using System.Net.Http.Headers;
using Tavrel.Application.Web;

namespace Tavrel.Infrastructure.HttpRequests;

public sealed class HttpClientFactory : IHttpClientFactory, IDisposable
{
    /// <summary>Older connections are replaced, so that a host that has moved is found again.</summary>
    private const int HandlerExpirationSeconds = 120;

    private readonly ConcurrentDictionary<string, SocketsHttpHandler> _handlers = new();

    public IHttpClient Get(string name, string? authToken = null, TimeSpan? timeout = null)
    {
        // The handler is shared, so disposing a client must leave it alive; the factory disposes
        // it.
        var client = new HttpClient(_handlers.GetOrAdd(name, static _ => CreateHandler()), disposeHandler: false);
        if (authToken is not null)
            client.DefaultRequestHeaders.Authorization = new AuthenticationHeaderValue("Bearer", authToken);
        // Without a limit, HttpClient's default of 100 seconds holds.
        if (timeout is { } limit)
            client.Timeout = limit;
        return new CustomHttpClient(client);
    }

    /// <summary>
    /// Clients handed out earlier cannot send after this, as their handlers are gone.
    /// </summary>
    public void Dispose()
    {
        foreach (var handler in _handlers.Values)
            handler.Dispose();
    }

    internal static SocketsHttpHandler CreateHandler() =>
        new() { PooledConnectionLifetime = TimeSpan.FromSeconds(HandlerExpirationSeconds), Proxy = new SystemProxy() };
}
