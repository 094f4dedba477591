/*
 * Records each GraphQL exchange in a network log on its way through the handler chain. The client
 * only changes how that chain is built, putting the logging handler around the one its base class
 * makes. The handler opens an entry, fills it from the request, sends the request, then reads the
 * whole answer into memory. Since that uses up the body, the response gets a new one made of the
 * same bytes before it is returned.
 */
using System.Net.Http.Headers;
using System.Text.Json;
using System.Text.RegularExpressions;
using Tavrel.Application.Diagnostics;
using Tavrel.Application.IO;

namespace Tavrel.Infrastructure.Persistence.GraphQL;

/// <summary>The GraphQL client that writes its requests into the network log.</summary>
public sealed class LoggingGraphQlClient(
    string url,
    DownloadProgressContext downloadProgress,
    TimeProvider time,
    NetworkLogStore log
) : GraphQlClient(url, downloadProgress, time)
{
    /// <summary>
    /// Runs inside the base constructor and again on each Set. A captured primary constructor
    /// parameter is stored before the base constructor is called, so log is already there; a field
    /// assigned in a constructor body would still be null.
    /// </summary>
    protected override HttpMessageHandler BuildHttpHandler() =>
        new NetworkLoggingHandler(log) { InnerHandler = base.BuildHttpHandler() };
}

/// <summary>Stands above the Brotli decoder, so it records decoded bodies.</summary>
internal sealed partial class NetworkLoggingHandler(NetworkLogStore log) : DelegatingHandler
{
    /// <summary>White space, commas and comments.</summary>
    private const string Ignored = @"(?>(?:[\s,]|\#[^\r\n]*)*)";

    /// <summary>The kind of a document and its first root field, which an alias does not hide: "query: version".</summary>
    public static string? BuildOperationLabel(string? document) =>
        FirstField().Match(document ?? "") is { Success: true, Groups: var groups }
            ? $"{(groups["kind"].Success ? groups["kind"].Value : "query")}: {groups["field"].Value}"
            : null;

    protected override async Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request,
        CancellationToken cancellation
    )
    {
        var entry = log.Begin(
            NetworkLogKind.GraphQlRequest,
            request.Method.Method,
            request.RequestUri?.ToString() ?? ""
        );
        // Reading buffers the content, so the send below can still write it out.
        if (request.Content is not null)
            entry.RequestBody = await request.Content.ReadAsStringAsync(cancellation).ConfigureAwait(false);
        entry.QueryText = DocumentOf(entry.RequestBody);
        entry.OperationName = BuildOperationLabel(entry.QueryText);
        entry.RequestHeaders = [.. Listed(request.Headers)];

        var response = await log.RecordFailureOf(entry, () => base.SendAsync(request, cancellation))
            .ConfigureAwait(false);
        // ReplaceContent does not dispose the body it replaces, so this method does, after its
        // headers have been copied.
        using var received = response.Content;
        var body = await received.ReadAsByteArrayAsync(cancellation).ConfigureAwait(false);
        var originalLength = ReadLongHeader(response, BrotliDecompressionHandler.OriginalLengthHeader);
        response.ReplaceContent(new ByteArrayContent(body));

        entry.ResponseHeaders = [.. Listed(response.Headers), .. Listed(response.Content.Headers)];
        // The Brotli decoder adds the header only to answers it decoded. With 1000 there and 5000
        // decoded bytes, 1000 is logged; without it ReadLongHeader gives -1 and the body's own
        // length counts.
        var compressedBytes = originalLength >= 0 ? originalLength : body.Length;
        log.RecordAnswer(entry, (int)response.StatusCode, body, compressedBytes);
        return response;
    }

    /// <returns>The first value that is a whole number; -1 when the header has none.</returns>
    private static long ReadLongHeader(HttpResponseMessage response, string name)
    {
        if (
            !response.Headers.TryGetValues(name, out var values)
            && !response.Content.Headers.TryGetValues(name, out values)
        )
            return -1;
        foreach (var value in values)
        {
            if (long.TryParse(value, out var number))
                return number;
        }

        return -1;
    }

    private static IEnumerable<(string Name, string Value)> Listed(HttpHeaders headers) =>
        headers.Select(header =>
            header.Key.Equals("Authorization", StringComparison.OrdinalIgnoreCase)
                ? (header.Key, "[redacted]")
                : (header.Key, string.Join(",", header.Value))
        );

    /// <summary>
    /// Gives null for a null or empty body and for one that does not open with a brace, such as a
    /// multipart upload. A "query" that is not a string makes GetString throw
    /// InvalidOperationException, which also ends as null.
    /// </summary>
    private static string? DocumentOf(string? body)
    {
        if (body is not ['{', ..])
            return null;

        try
        {
            using var json = JsonDocument.Parse(body);
            return json.RootElement.TryGetProperty("query", out var query) ? query.GetString() : null;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>
    /// Both groups are named field and the later capture wins: "{ v: version }" captures v, then
    /// version, and the label becomes "query: version".
    /// </summary>
    [GeneratedRegex(
        $$"""^{{Ignored}}(?:(?<kind>query|mutation|subscription)\b)?[^{]*\{{{Ignored}}(?<field>\w+)(?:{{Ignored}}:{{Ignored}}(?<field>\w+))?"""
    )]
    private static partial Regex FirstField();
}
