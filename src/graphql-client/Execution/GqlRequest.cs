using System.Net;
using System.Net.Http.Headers;

namespace Tavrel.GraphQLClient;

/// <summary>The HTTP form of an operation: JSON, or the GraphQL multipart form when a variable is a file.</summary>
public static class GqlRequest
{
    public static HttpRequestMessage Create(GqlOperation operation)
    {
        (string, object?)[] body = [("variables", operation.Variables), ("query", operation.Document)];
        if (Array.Find(operation.Variables, v => v.Value is GqlUpload) is not (var name, GqlUpload upload))
            return Json(body);

        ArgumentException.ThrowIfNullOrWhiteSpace(upload.FileName);
        var form = new MultipartFormDataContent
        {
            { new StringContent(SchemaJson.ToText(body)), "operations" },
            { new StringContent($$"""{"0":["variables.{{name}}"]}"""), "map" },
            { new UploadContent(upload.Stream) { Headers = { ContentDisposition = FilePart(upload.FileName) } } },
        };
        return new HttpRequestMessage
        {
            Method = HttpMethod.Post,
            Content = form,
            Headers = { { "GraphQL-preflight", "1" } },
        };
    }

    private static readonly Lazy<Task> Rehearsal = new(() => Task.Run(Rehearse));

    /// <summary>
    /// Builds a small upload and writes it out to nowhere, once a process, on the pool. The first multipart request of a
    /// process pays for the code and types that build one, several milliseconds that would otherwise fall on the first
    /// file that a user loads.
    /// </summary>
    public static Task RehearseUpload() => Rehearsal.Value;

    private static async Task Rehearse()
    {
        using var file = new MemoryStream([(byte)'.']);
        using var request = Create(GqlOperationCatalogue.LoadMolecules(new GqlUpload("rehearsal", file), Guid.Empty));
        await request.Content!.CopyToAsync(Stream.Null);
    }

    /// <summary>
    /// A body this large first asks whether the server takes it. A server that refuses a body by its length answers
    /// before reading it and closes the connection, and a client still sending would then see only a broken connection
    /// in place of the server's reason.
    /// </summary>
    private const int AskFirstFromBytes = 1 << 20;

    /// <summary>A POST of one JSON object to the base address of the client that sends it.</summary>
    public static HttpRequestMessage Json((string Name, object? Value)[] members)
    {
        var body = SchemaJson.ToUtf8(members);
        var request = new HttpRequestMessage
        {
            Method = HttpMethod.Post,
            Content = new ReadOnlyMemoryContent(body)
            {
                Headers = { ContentType = new MediaTypeHeaderValue("application/json", "utf-8") },
            },
        };
        if (body.Length > AskFirstFromBytes)
            request.Headers.ExpectContinue = true;
        return request;
    }

    /// <summary>The plain parameter cannot hold every character; the starred one carries the name whole.</summary>
    private static ContentDispositionHeaderValue FilePart(string fileName) =>
        new("form-data")
        {
            Name = "0",
            FileName = string.Concat(fileName.Select(c => c is '"' or '\\' || char.IsControl(c) ? '_' : c)),
            FileNameStar = fileName,
        };

    /// <summary>Unlike <see cref="StreamContent"/>, leaves the stream to its owner.</summary>
    private sealed class UploadContent(Stream source) : HttpContent
    {
        protected override Task SerializeToStreamAsync(Stream stream, TransportContext? context) =>
            source.CopyToAsync(stream);

        protected override Task SerializeToStreamAsync(
            Stream stream,
            TransportContext? context,
            CancellationToken cancellation
        ) => source.CopyToAsync(stream, cancellation);

        protected override bool TryComputeLength(out long length)
        {
            length = source.CanSeek ? source.Length - source.Position : 0;
            return source.CanSeek;
        }
    }
}
