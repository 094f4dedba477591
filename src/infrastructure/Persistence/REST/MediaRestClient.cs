using System.Text.Json;
using Tavrel.Application.Accounts;
using Tavrel.Application.Scenes.Annotations;
using Tavrel.Application.Web;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;
using Tavrel.GraphQLClient.Media;
using Tavrel.Infrastructure.Persistence.GraphQL;
using Tavrel.Protocol;

namespace Tavrel.Infrastructure.Persistence.REST;

/// <summary>
/// A client of the media endpoints beside the workspace server's API. Each request takes the address and the token that
/// the API's client has at that moment. A failure fails the task; nothing is retried or logged.
/// </summary>
public abstract class MediaRestClient(
    GraphQlClient graphQlClient,
    IHttpClientFactory httpClientFactory,
    string clientName,
    TimeSpan timeout
)
{
    private const int Unauthorized = 401;
    private const int NotFound = 404;

    protected TimeSpan Timeout => timeout;

    private string BaseUrl
    {
        get
        {
            var api = new Uri(graphQlClient.Url);
            return api.GetLeftPart(UriPartial.Authority) + api.AbsolutePath.Replace("/graphql", "").TrimEnd('/');
        }
    }

    protected static string ScenePath(WorkspaceId workspaceId, int sceneSerial) =>
        $"/workspaces/{workspaceId.Value:D}/scenes/{sceneSerial}";

    protected static string MediaPath(
        WorkspaceId workspaceId,
        SceneSerial sceneSerial,
        int annotationSerial,
        string medium
    ) => FormattableString.Invariant($"{ScenePath(workspaceId, sceneSerial)}/annotations/{annotationSerial}/{medium}");

    /// <summary>Cancelling ends the wait at once. The request runs on, and its answer is dropped.</summary>
    protected async Task<byte[]> Get(string path, CancellationToken cancellation = default)
    {
        cancellation.ThrowIfCancellationRequested();
        var token = graphQlClient.AuthToken;
        return await BodyOf(BuildClient(token).Get(BaseUrl + path), token, cancellation)
            .WaitAsync(cancellation)
            .ConfigureAwait(false);
    }

    /// <returns>Null when the server holds no record.</returns>
    protected async Task<T?> GetRecord<T>(string path, CancellationToken cancellation = default) =>
        BinaryRecords.Decode<T>(await Get(path, cancellation).ConfigureAwait(false));

    protected Task PutRecord<T>(string path, T record)
    {
        var token = graphQlClient.AuthToken;
        return BodyOf(BuildClient(token).Put(BaseUrl + path, BinaryRecords.Encode(record)), token);
    }

    protected Task<byte[]> Post<T>(string path, T request)
    {
        var token = graphQlClient.AuthToken;
        var body = JsonSerializer.Serialize(request, typeof(T), MediaJson.Default);
        return BodyOf(BuildClient(token).Post(BaseUrl + path, body), token);
    }

    /// <summary>The media of a just created annotation; its failure names the annotation, which is left empty.</summary>
    protected static async Task UploadCreated(int serial, Func<Task> upload)
    {
        try
        {
            await upload().ConfigureAwait(false);
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            throw new MediaUploadFailedException(serial, error);
        }
    }

    /// <exception cref="SessionEndedException">The login was refused after the client had let go of it.</exception>
    private async Task<byte[]> BodyOf(
        Task<IHttpResponse> request,
        AuthToken token,
        CancellationToken cancellation = default
    )
    {
        using var response = await request.ConfigureAwait(false);
        cancellation.ThrowIfCancellationRequested();
        // A public workspace answers a request without a login too, so a leftover is given up whatever it hears.
        if ((response.StatusCode == Unauthorized || token == AuthToken.Empty) && !graphQlClient.IsInForce(token))
            throw new SessionEndedException();
        if (response.StatusCode == NotFound)
        {
            var refusal = await response.ReadAsByteArrayAsync().WaitAsync(cancellation).ConfigureAwait(false);
            if (NotFoundWords(refusal) is { } said)
                throw new NotFoundException(said);
        }

        response.EnsureSuccessStatusCode();
        return await response.ReadAsByteArrayAsync().WaitAsync(cancellation).ConfigureAwait(false);
    }

    /// <summary>The server's words when it answers that it holds no such note or medium, as another member deleted it.</summary>
    private static string? NotFoundWords(byte[] body)
    {
        try
        {
            using var answer = JsonDocument.Parse(body);
            return
                answer.RootElement.TryGetProperty("error", out var error)
                && error.TryGetProperty("code", out var code)
                && code.ValueEquals(ServerErrorException.NotFoundCode)
                && error.TryGetProperty("message", out var message)
                ? message.GetString()
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private IHttpClient BuildClient(AuthToken token) =>
        httpClientFactory.Get(clientName, token != AuthToken.Empty ? token.Value : null, timeout);
}
