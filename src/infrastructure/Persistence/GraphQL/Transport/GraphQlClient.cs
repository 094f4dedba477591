using System.Diagnostics.CodeAnalysis;
using System.Net;
using System.Net.Http.Headers;
using Tavrel.Application.Accounts;
using Tavrel.Application.Common;
using Tavrel.Application.IO;
using Tavrel.GraphQLClient;
using Tavrel.Infrastructure.HttpRequests;

namespace Tavrel.Infrastructure.Persistence.GraphQL;

/// <summary>The one client of the workspace server's GraphQL API. <see cref="RepositoryHelper"/> runs operations on it.</summary>
public class GraphQlClient : IDisposable
{
    private readonly SocketsHttpHandler _connections = HttpClientFactory.CreateHandler();

    [SuppressMessage(
        "Usage",
        "CA2213",
        Justification = "Cancelled when the client closes; a request still under way reads its token."
    )]
    private readonly CancellationTokenSource _closed = new();
    private readonly DownloadProgressContext _downloadProgress;
    private readonly TimeProvider _time;
    private volatile Target _target;
    private volatile bool _hadLogin;

    public GraphQlClient(string url, DownloadProgressContext downloadProgress, TimeProvider time)
    {
        (_downloadProgress, _time) = (downloadProgress, time);
        _target = CreateClient(url, AuthToken.Empty);
        GqlRequest.RehearseUpload().Forget();
    }

    /// <summary>The workspace server's address followed by "/graphql".</summary>
    public string Url => _target.Url;

    public AuthToken AuthToken => _target.AuthToken;

    public HttpClient HttpClient => _target.HttpClient;

    public GqlClient Client => new(HttpClient);

    /// <summary>Requests that are under way finish on the address and with the token that they started with.</summary>
    public void Set(string url, AuthToken token)
    {
        _hadLogin |= token != AuthToken.Empty;
        _target = CreateClient(url, token);
    }

    /// <summary>
    /// Whether a refusal of this token still says something about the login of now. Once the client has let go of a
    /// login, a request without one is a leftover of that session too.
    /// </summary>
    public bool IsInForce(AuthToken token) =>
        _target.AuthToken is var current && current == token && (current != AuthToken.Empty || !_hadLogin);

    public void Dispose()
    {
        _closed.Cancel();
        _connections.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Also called by the constructor.</summary>
    protected virtual HttpMessageHandler BuildHttpHandler() =>
        new BrotliDecompressionHandler(_downloadProgress, _time, _closed.Token) { InnerHandler = _connections };

    private Target CreateClient(string url, AuthToken token)
    {
        // A large answer may take any time: the handler limits silence instead.
        var handler = new EndedLoginCheck(this, token) { InnerHandler = BuildHttpHandler() };
        var http = new HttpClient(handler, disposeHandler: false) { Timeout = Timeout.InfiniteTimeSpan };
        http.DefaultRequestHeaders.AcceptEncoding.Add(new StringWithQualityHeaderValue("br"));
        if (token.Value is { Length: > 0 } bearer)
            http.DefaultRequestHeaders.Authorization = new AuthenticationHeaderValue("Bearer", bearer);

        // Until the router has answered there may be no server to name, and a request then fails.
        if (Uri.TryCreate(url, UriKind.Absolute, out var address) && !address.IsFile)
            http.BaseAddress = address;
        return new Target(url, token, http);
    }

    private sealed record Target(string Url, AuthToken AuthToken, HttpClient HttpClient);

    /// <summary>Turns a refusal of a login that the client has let go of into a request given up.</summary>
    private sealed class EndedLoginCheck(GraphQlClient client, AuthToken token) : DelegatingHandler
    {
        protected override async Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request,
            CancellationToken cancellation
        )
        {
            var response = await base.SendAsync(request, cancellation).ConfigureAwait(false);
            // A public workspace answers a request without a login too, so a leftover is given up whatever it hears.
            if (
                response.StatusCode != HttpStatusCode.Unauthorized && token != AuthToken.Empty
                || client.IsInForce(token)
            )
                return response;

            response.Dispose();
            throw new SessionEndedException();
        }
    }
}
