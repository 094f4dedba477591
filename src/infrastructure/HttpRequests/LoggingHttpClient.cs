/*
 * Wraps another client and writes each request and its answer to the network log. The verbs differ
 * only in what they record as the body; Capture does the rest: it opens an entry, sends, reads the
 * whole answer and returns a copy that can be read again.
 */
using System.Text;
using Tavrel.Application.Diagnostics;
using Tavrel.Application.Web;

namespace Tavrel.Infrastructure.HttpRequests;

/// <summary>Records every request with its answer, which it therefore reads whole.</summary>
public sealed class LoggingHttpClient(IHttpClient inner, string clientName, NetworkLogStore log) : IHttpClient
{
    public Task<IHttpResponse> Get(string url) => Capture("GET", url, null, () => inner.Get(url));

    public Task<IHttpResponse> Post(string url, string content) =>
        Capture("POST", url, content, () => inner.Post(url, content));

    /// <summary>
    /// The parts' contents are not logged, just their number.
    /// </summary>
    public Task<IHttpResponse> PostMultipart(string url, IReadOnlyList<MultipartPart> parts) =>
        Capture("POST", url, $"<multipart/form-data: {parts.Count} part(s)>", () => inner.PostMultipart(url, parts));

    public Task<IHttpResponse> Put(string url, byte[] content) =>
        Capture("PUT", url, NetworkLogEntry.BodyText(content), () => inner.Put(url, content));

    public Task<IHttpResponse> Delete(string url) => Capture("DELETE", url, null, () => inner.Delete(url));

    private async Task<IHttpResponse> Capture(string method, string url, string? body, Func<Task<IHttpResponse>> send)
    {
        // The entry is opened before sending, so a request that fails has one too.
        var entry = log.Begin(NetworkLogKind.Rest, method, url);
        (entry.RestClientName, entry.RequestBody) = (clientName, body);

        var response = await log.RecordFailureOf(entry, send).ConfigureAwait(false);
        // Reading drains the inner response, which may still be streaming from the network.
        // Callers therefore get the bytes through BufferedHttpResponse, and wait for the whole
        // body even if they want a stream.
        var bytes = await response.ReadAsByteArrayAsync().ConfigureAwait(false);
        log.RecordAnswer(entry, response.StatusCode, bytes, compressedBytes: bytes.Length);
        return new BufferedHttpResponse(response, bytes);
    }

    /// <summary>
    /// Status and disposal come from the inner response, the body from the buffered bytes.
    /// </summary>
    private sealed class BufferedHttpResponse(IHttpResponse inner, byte[] bytes) : IHttpResponse
    {
        public int StatusCode => inner.StatusCode;

        public bool IsStatusCodeOk() => inner.IsStatusCodeOk();

        public string ReasonPhrase() => inner.ReasonPhrase();

        public void EnsureSuccessStatusCode() => inner.EnsureSuccessStatusCode();

        /// <summary>
        /// Decodes as UTF-8, whatever charset the answer declares.
        /// </summary>
        public Task<string> ReadAsStringAsync() => Task.FromResult(Encoding.UTF8.GetString(bytes));

        /// <summary>
        /// A new stream on each call, so every reader starts at the beginning.
        /// </summary>
        public Task<Stream> ReadAsStreamAsync() => Task.FromResult<Stream>(new MemoryStream(bytes, writable: false));

        /// <summary>
        /// Hands out the shared array itself, so callers must not change it.
        /// </summary>
        public Task<byte[]> ReadAsByteArrayAsync() => Task.FromResult(bytes);

        public void Dispose() => inner.Dispose();
    }
}
