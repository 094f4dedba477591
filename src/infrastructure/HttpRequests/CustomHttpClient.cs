/*
 * Adapts HttpClient and its responses to the application's own HTTP interfaces. Each verb starts a
 * request and hands the task to Wrap, which awaits it and puts the answer into a
 * CustomHttpResponse. An error status does not throw by itself, so callers check the status or
 * call EnsureSuccessStatusCode; a failed connection throws from the awaited call. The caller owns
 * the response and disposes it.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Text;
using Tavrel.Application.Web;

namespace Tavrel.Infrastructure.HttpRequests;

internal sealed class CustomHttpClient(HttpClient client) : IHttpClient
{
    /// <summary>
    /// Completes once the headers have arrived, so a large body can be read as a stream. Until the
    /// body is read or the response disposed, the connection stays in use.
    /// </summary>
    public Task<IHttpResponse> Get(string url) => Wrap(client.GetAsync(url, HttpCompletionOption.ResponseHeadersRead));

    public Task<IHttpResponse> Post(string url, string content) =>
        Wrap(client.PostAsync(url, new StringContent(content, Encoding.UTF8, "application/json")));

    public Task<IHttpResponse> PostMultipart(string url, IReadOnlyList<MultipartPart> parts)
    {
        var form = new MultipartFormDataContent();
        foreach (var part in parts)
        {
            var content = new ByteArrayContent(part.Content);
            // Parse throws a FormatException on a malformed type. A part without a type is sent
            // without that header.
            if (part.ContentType is not null)
                content.Headers.ContentType = MediaTypeHeaderValue.Parse(part.ContentType);

            // The overload with a file name rejects null, so a plain field needs the other one.
            if (part.FileName is null)
                form.Add(content, part.Name);
            else
                form.Add(content, part.Name, part.FileName);
        }

        return Wrap(client.PostAsync(url, form));
    }

    /// <summary>
    /// The bytes go out without a Content-Type header, as ByteArrayContent sets none.
    /// </summary>
    public Task<IHttpResponse> Put(string url, byte[] content) =>
        Wrap(client.PutAsync(url, new ByteArrayContent(content)));

    public Task<IHttpResponse> Delete(string url) => Wrap(client.DeleteAsync(url));

    private static async Task<IHttpResponse> Wrap(Task<HttpResponseMessage> send) =>
        new CustomHttpResponse(await send.ConfigureAwait(false));
}

internal sealed class CustomHttpResponse(HttpResponseMessage response) : IHttpResponse
{
    public int StatusCode => (int)response.StatusCode;

    /// <summary>
    /// True for 200 alone: a 201 or 204 gives false here, yet passes EnsureSuccessStatusCode, which
    /// accepts 200 to 299.
    /// </summary>
    public bool IsStatusCodeOk() => response.StatusCode == HttpStatusCode.OK;

    public string ReasonPhrase() => response.ReasonPhrase ?? "";

    public void EnsureSuccessStatusCode() => response.EnsureSuccessStatusCode();

    public Task<string> ReadAsStringAsync() => response.Content.ReadAsStringAsync();

    public Task<Stream> ReadAsStreamAsync() => response.Content.ReadAsStreamAsync();

    public Task<byte[]> ReadAsByteArrayAsync() => response.Content.ReadAsByteArrayAsync();

    public void Dispose() => response.Dispose();
}
