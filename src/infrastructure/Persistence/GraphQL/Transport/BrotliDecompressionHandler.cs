using System.IO.Compression;
using Tavrel.Application.IO;
using Tavrel.GraphQLClient;
using Tavrel.Infrastructure.HttpRequests;

namespace Tavrel.Infrastructure.Persistence.GraphQL;

/// <summary>
/// Decodes Brotli answers, reports the bytes received, fails a request when the server falls silent, and ties every
/// read to the cancellation of the workspace load. A mutation runs on, or giving up an open could lose an edit.
/// </summary>
/// <param name="closed">Cancelled before the connections go, at quit.</param>
internal sealed class BrotliDecompressionHandler(
    DownloadProgressContext progress,
    TimeProvider time,
    CancellationToken closed
) : DelegatingHandler
{
    public const string OriginalLengthHeader = "X-Original-Content-Length";

    /// <summary>Room for a decoded answer is reserved at once: growing to a large model's size copies it twice over.</summary>
    private const int UsualRatio = 5;
    private const long MaxReservedBytes = 64 << 20;

    private static readonly TimeSpan IdleTimeout = TimeSpan.FromSeconds(15);

    protected override async Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request,
        CancellationToken cancellation
    )
    {
        request.Options.TryGetValue(GqlClient.IsMutation, out var isMutation);
        var load = isMutation ? CancellationToken.None : progress.LoadToken;
        using var outer = CancellationTokenSource.CreateLinkedTokenSource(cancellation, load);
        var response = await ReceiveHeaders(request, outer.Token).ConfigureAwait(false);
        try
        {
            if (response.Content.Headers.ContentEncoding.Contains("br"))
                await Decompress(response, outer.Token).ConfigureAwait(false);
            else
                await WrapUncompressedForProgress(response, load).ConfigureAwait(false);
            return response;
        }
        catch
        {
            response.Dispose();
            throw;
        }
    }

    private async Task<HttpResponseMessage> ReceiveHeaders(HttpRequestMessage request, CancellationToken cancellation)
    {
        using var deadline = new Deadline(IdleTimeout, time, cancellation);
        try
        {
            return await base.SendAsync(request, deadline.Token).ConfigureAwait(false);
        }
        catch (OperationCanceledException error) when (deadline.HasExpired)
        {
            throw new TimeoutException(
                $"No response from {request.RequestUri} within {IdleTimeout.TotalSeconds}s.",
                error
            );
        }
        catch (Exception error) when (closed.IsCancellationRequested)
        {
            throw new OperationCanceledException("The client has been closed.", error, closed);
        }
    }

    /// <summary>The body is read later, by whoever takes the answer, through a stream that reports and watches it.</summary>
    private async Task WrapUncompressedForProgress(HttpResponseMessage response, CancellationToken load)
    {
        if (progress.HasListener)
            response.ReplaceContent(new StreamContent(await Watch(response, load).ConfigureAwait(false)));
    }

    private async Task Decompress(HttpResponseMessage response, CancellationToken cancellation)
    {
        var decoded = new MemoryStream(
            (int)Math.Min(response.Content.Headers.ContentLength ?? 0, MaxReservedBytes / UsualRatio) * UsualRatio
        );
        using var compressed = await Watch(response, cancellation).ConfigureAwait(false);
        using var decoder = new BrotliStream(compressed, CompressionMode.Decompress);
        await decoder.CopyToAsync(decoded, cancellation).ConfigureAwait(false);

        response.ReplaceContent(new ByteArrayContent(decoded.GetBuffer(), 0, (int)decoded.Length));
        var headers = response.Content.Headers;
        headers.ContentEncoding.Clear();
        headers.ContentLength = decoded.Length;
        headers.Add(OriginalLengthHeader, $"{compressed.BytesRead}");
    }

    private async Task<ProgressReportingStream> Watch(HttpResponseMessage response, CancellationToken cancellation)
    {
        var body = await response.Content.ReadAsStreamAsync(cancellation).ConfigureAwait(false);
        return new ProgressReportingStream(body, progress, IdleTimeout, time, cancellation);
    }
}

internal static class HttpResponseExtensions
{
    /// <summary>Gives the response another body under the same headers.</summary>
    public static void ReplaceContent(this HttpResponseMessage response, HttpContent content)
    {
        foreach (var (name, values) in response.Content.Headers.NonValidated)
            content.Headers.TryAddWithoutValidation(name, values);
        response.Content = content;
    }
}
