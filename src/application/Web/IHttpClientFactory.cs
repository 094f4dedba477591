using System.Text;

namespace Tavrel.Application.Web;

/// <summary>The way out for every HTTP request that is not a GraphQL operation.</summary>
public interface IHttpClientFactory
{
    /// <summary>A cheap client. Those of one name share their connections, but not their token or time limit.</summary>
    IHttpClient Get(string name, string? authToken = null, TimeSpan? timeout = null);
}

/// <summary>Addresses are absolute. A failure status is an answer like any other, and nothing is retried.</summary>
public interface IHttpClient
{
    /// <summary>Completes with the headers; the other operations wait for the whole answer.</summary>
    Task<IHttpResponse> Get(string url);

    /// <param name="content">JSON text.</param>
    Task<IHttpResponse> Post(string url, string content);

    Task<IHttpResponse> PostMultipart(string url, IReadOnlyList<MultipartPart> parts);

    Task<IHttpResponse> Put(string url, byte[] content);

    Task<IHttpResponse> Delete(string url);
}

public interface IHttpResponse : IDisposable
{
    int StatusCode { get; }

    /// <summary>True for 200 alone.</summary>
    bool IsStatusCodeOk();

    string ReasonPhrase();

    /// <exception cref="HttpRequestException">The status is outside 200 to 299.</exception>
    void EnsureSuccessStatusCode();

    Task<string> ReadAsStringAsync();

    Task<Stream> ReadAsStreamAsync();

    Task<byte[]> ReadAsByteArrayAsync();
}

public readonly record struct MultipartPart(string Name, byte[] Content, string? FileName, string? ContentType)
{
    public static MultipartPart Field(string name, string value) =>
        new(name, Encoding.UTF8.GetBytes(value), null, null);

    public static MultipartPart File(string name, byte[] bytes, string fileName, string? contentType) =>
        new(name, bytes, fileName, contentType);
}
