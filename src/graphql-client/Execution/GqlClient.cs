namespace Tavrel.GraphQLClient;

/// <summary>
/// Posts operations to the base address of an HTTP client that it does not own. Nothing is retried but a query whose
/// connection the server had already let go of.
/// </summary>
public sealed class GqlClient(HttpClient http)
{
    private const string ResponseMediaTypePrefix = "application/graphql-response";

    /// <summary>Tells message handlers that a request changes something.</summary>
    public static HttpRequestOptionsKey<bool> IsMutation { get; } = new(nameof(IsMutation));

    /// <summary>An HTTP failure status comes back as an error in the result; a failed exchange or bad JSON throws.</summary>
    public Task<GqlOperationResult<T>> Execute<T>(
        GqlOperation<T> operation,
        CancellationToken cancellation = default
    ) => Execute(operation, isKnown: null, cancellation);

    /// <param name="isKnown">
    /// Whether the caller already holds what a successful answer's body decodes to: such a body is not decoded again,
    /// and the result carries it with no data and no errors.
    /// </param>
    public async Task<GqlOperationResult<T>> Execute<T>(
        GqlOperation<T> operation,
        Func<ReadOnlyMemory<byte>, bool>? isKnown,
        CancellationToken cancellation = default
    )
    {
        var isMutation = operation.IsMutation;
        using var request = Create(operation, isMutation);
        HttpRequestMessage? again = null;
        try
        {
            HttpResponseMessage sent;
            try
            {
                sent = await http.SendAsync(request, cancellation).ConfigureAwait(false);
            }
            catch (HttpRequestException error) when (!isMutation && EndedEarly(error) && !HasUpload(operation))
            {
                // A kept-alive connection that the server closed as this request went out on it (the server stopped
                // or restarted meanwhile) ends the exchange early, and the sender could not have known. The platform
                // sends such a request again by itself only while it has no body, and every operation has one. A query
                // changes nothing, so it goes once more, on another connection as the closed one is gone; one that ends
                // early there too is the server's failure, and reaches the caller.
                again = Create(operation, isMutation);
                sent = await http.SendAsync(again, cancellation).ConfigureAwait(false);
            }

            using var response = sent;
            return await Read(operation, request, response, isKnown, cancellation).ConfigureAwait(false);
        }
        finally
        {
            again?.Dispose();
        }
    }

    private static HttpRequestMessage Create(GqlOperation operation, bool isMutation)
    {
        var request = GqlRequest.Create(operation);
        request.Options.Set(IsMutation, isMutation);
        return request;
    }

    /// <summary>Whether the connection ended before the whole answer had come.</summary>
    private static bool EndedEarly(HttpRequestException error) =>
        error.HttpRequestError == HttpRequestError.ResponseEnded
        || error.InnerException is HttpIOException { HttpRequestError: HttpRequestError.ResponseEnded };

    /// <summary>A file's stream has been read by the first send.</summary>
    private static bool HasUpload(GqlOperation operation) =>
        Array.Exists(operation.Variables, variable => variable.Value is GqlUpload);

    private static async Task<GqlOperationResult<T>> Read<T>(
        GqlOperation<T> operation,
        HttpRequestMessage request,
        HttpResponseMessage response,
        Func<ReadOnlyMemory<byte>, bool>? isKnown,
        CancellationToken cancellation
    )
    {
        var mediaType = response.Content.Headers.ContentType?.MediaType ?? "";
        if (
            !response.IsSuccessStatusCode
            && !mediaType.StartsWith(ResponseMediaTypePrefix, StringComparison.OrdinalIgnoreCase)
        )
        {
            var text = await response.Content.ReadAsStringAsync(cancellation).ConfigureAwait(false);
            return Failure($"The HTTP request failed with status code {(int)response.StatusCode}.", text);
        }

        var body = await response.Content.ReadAsByteArrayAsync(cancellation).ConfigureAwait(false);
        if (response.IsSuccessStatusCode && isKnown is not null && isKnown(body))
            return new(operation.Document) { Body = body };
        return operation.ReadAnswer(body) is { } answer
            ? answer with
            {
                Body = body,
            }
            : Failure("The answer cannot be decoded.", text: null);

        GqlOperationResult<T> Failure(string message, string? text)
        {
            var details = new Dictionary<string, object?>
            {
                ["requestUri"] = request.RequestUri,
                ["statusCode"] = (int)response.StatusCode,
                ["reasonPhrase"] = response.ReasonPhrase,
            };
            if (text is not null)
                details["responseText"] = text;

            return new(operation.Document)
            {
                Errors = [new GqlOperationError(message)],
                Extensions = new Dictionary<string, object?> { ["http"] = details },
            };
        }
    }
}
