namespace Tavrel.GraphQLClient;

/// <summary>Posts operations to the base address of an HTTP client that it does not own. Nothing is retried.</summary>
public sealed class GqlClient(HttpClient http)
{
    private const string ResponseMediaTypePrefix = "application/graphql-response";

    /// <summary>Tells message handlers that a request changes something.</summary>
    public static HttpRequestOptionsKey<bool> IsMutation { get; } = new(nameof(IsMutation));

    /// <summary>An HTTP failure status comes back as an error in the result; a failed exchange or bad JSON throws.</summary>
    public async Task<GqlOperationResult<T>> Execute<T>(
        GqlOperation<T> operation,
        CancellationToken cancellation = default
    )
    {
        using var request = GqlRequest.Create(operation);
        request.Options.Set(IsMutation, operation.Document.StartsWith("mutation", StringComparison.Ordinal));
        using var response = await http.SendAsync(request, cancellation).ConfigureAwait(false);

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
        return operation.ReadAnswer(body) ?? Failure("The answer cannot be decoded.", text: null);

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
