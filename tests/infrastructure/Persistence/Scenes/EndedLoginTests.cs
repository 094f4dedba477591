/*
 * Checks what a request reports when the server has ended its login, on each of three ways to the
 * server. Ask sends one request by the chosen road, and _gate holds it back until the test opens
 * the gate, so the test decides whether the client still has its token when the refusal arrives.
 * With the token still held, the failure must be an ordinary one. With the token dropped, it must
 * be a SessionEndedException, which the log notes without an error.
 */
using System.Diagnostics.CodeAnalysis;
using Tavrel.Application.Accounts;
using Tavrel.Application.IO;
using Tavrel.Application.Logs;
using Tavrel.Application.Web;
using Tavrel.Domain.Scenes;
using Tavrel.Infrastructure.HttpRequests;
using Tavrel.Infrastructure.Persistence.GraphQL;
using Tavrel.Infrastructure.Persistence.REST;
using Tavrel.Server.Accounts;
using Operations = Tavrel.GraphQLClient.GqlOperationCatalogue;

namespace Tavrel.Infrastructure.Tests.Persistence.Scenes;

/// <summary>
/// The server ends a login. While the client still holds it, that is a failure to report; once the client has let go of
/// it, whatever was still under way with it is given up.
/// </summary>
[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "The test runner calls DisposeAsync after each test, which disposes it."
)]
public sealed class EndedLoginTests : ScenesOnServer
{
    private readonly HttpClientFactory _http = new();
    /// <summary>
    /// Replaced between the two halves of the test. A gate takes the task that is current when the
    /// request reaches it, so a new gate must be in place before Ask is called.
    /// </summary>
    private TaskCompletionSource _gate = new();

    /// <summary>
    /// The ways a request can take: a GraphQL call answered as JSON, one through the binary client,
    /// and a plain HTTP download of an image.
    /// </summary>
    public enum Road
    {
        Json,
        Binary,
        Media,
    }

    public override async Task DisposeAsync()
    {
        _http.Dispose();
        await base.DisposeAsync();
    }

    [Theory]
    [InlineData(Road.Json)]
    [InlineData(Road.Binary)]
    [InlineData(Road.Media)]
    public async Task A_refusal_is_a_failure_while_the_login_is_held_and_given_up_once_it_is_let_go(Road road)
    {
        await Load("1ubi.pdb.gz");
        using var client = new GatedClient($"{Server.Url}/graphql", this);
        client.Set(client.Url, new AuthToken(Owner.User.Token));
        // Ends the login on the server only. The client is not told and goes on sending the token.
        Server.Get<SessionStore>().End(Owner.User.Token);

        _gate.SetResult();
        var held = await FailureOf(Ask(road, client));
        Assert.IsNotType<SessionEndedException>(held.GetBaseException());
        // The roads word the refusal differently, so either the HTTP status or the server's
        // message will do.
        Assert.Matches("401|The login token is missing", held.ToString());

        // A request that the gate holds until the client has let go, and one that goes out after without a login.
        _gate = new();
        // Not awaited: the request has to be waiting at the gate when the token is dropped on the
        // next line.
        var underWay = Ask(road, client);
        client.Set(client.Url, AuthToken.Empty);
        _gate.SetResult();
        foreach (var late in new[] { underWay, Ask(road, client) })
        {
            using var log = new LogCapture();
            var ended = await FailureOf(late);
            // Some roads wrap the cause in a ResultException and others throw it directly; both
            // forms are accepted.
            Assert.IsType<SessionEndedException>(ended is ResultException wrapped ? wrapped.InnerException : ended);
            // Wrapped once more, so the log has to look through the outer exceptions to find that
            // the login had ended.
            Logging.Exception(new ResultException(ended));
            Assert.DoesNotContain(log.Errors, error => error.Contains(nameof(SessionEndedException)));
            Assert.Contains(log.Lines, line => line.StartsWith("Given up with its login: ResultException("));
        }
    }

    /// <summary>
    /// Every road must fail by throwing. The JSON road returns a Result, hence its OrThrow.
    /// </summary>
    private async Task Ask(Road road, GraphQlClient client)
    {
        switch (road)
        {
            case Road.Json:
                (await client.Run(Operations.QueryScenes(null, Workspace.Value))).OrThrow();
                break;
            case Road.Binary:
                await new GqlModelRepository(client, new(), null!, new BinaryGqlClient(client)).Query(Workspace);
                break;
            case Road.Media:
                await new ImageAnnotationRestClient(client, new GatedFactory(this), TimeProvider.System).GetImage(
                    Workspace,
                    SceneSerial.First,
                    1,
                    CancellationToken.None
                );
                break;
        }
    }

    private static async Task<Exception> FailureOf(Task request) =>
        await Assert.ThrowsAnyAsync<Exception>(() => request);

    /// <summary>Holds each request until the gate opens.</summary>
    private sealed class GatedClient(string url, EndedLoginTests test)
        : GraphQlClient(url, new DownloadProgressContext(), TimeProvider.System)
    {
        /// <summary>
        /// The gate sits outside the usual handlers, so none of them sees the request before the
        /// gate opens.
        /// </summary>
        protected override HttpMessageHandler BuildHttpHandler() =>
            new Gate(test) { InnerHandler = base.BuildHttpHandler() };
    }

    private sealed class Gate(EndedLoginTests test) : DelegatingHandler
    {
        protected override async Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request,
            CancellationToken cancellation
        )
        {
            await test._gate.Task;
            return await base.SendAsync(request, cancellation);
        }
    }

    /// <summary>Its clients take their token at once, and send their requests when the gate opens.</summary>
    private sealed class GatedFactory(EndedLoginTests test) : Application.Web.IHttpClientFactory
    {
        /// <summary>
        /// The token is handed to the inner client here, before the wait, so a request under way
        /// keeps the login it started with.
        /// </summary>
        public IHttpClient Get(string name, string? authToken = null, TimeSpan? timeout = null) =>
            new GatedHttp(test._gate.Task, test._http.Get(name, authToken, timeout));
    }

    /// <summary>
    /// Only Get is needed to download an image. The other verbs throw, so an unexpected use shows
    /// up at once.
    /// </summary>
    private sealed class GatedHttp(Task gate, IHttpClient inner) : IHttpClient
    {
        public async Task<IHttpResponse> Get(string url)
        {
            await gate;
            return await inner.Get(url);
        }

        public Task<IHttpResponse> Post(string url, string content) => throw new NotSupportedException();

        public Task<IHttpResponse> PostMultipart(string url, IReadOnlyList<MultipartPart> parts) =>
            throw new NotSupportedException();

        public Task<IHttpResponse> Put(string url, byte[] content) => throw new NotSupportedException();

        public Task<IHttpResponse> Delete(string url) => throw new NotSupportedException();
    }
}
