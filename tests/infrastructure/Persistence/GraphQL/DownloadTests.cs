/*
 * Checks how a GraphQL request behaves over time: silence, stalls, cancelling, and the count of
 * bytes received. A ScriptedClient supplies the answers and a clock that moves only when a test
 * advances it. For slow bodies, Download hands the client the reading end of a pipe and Deliver
 * writes into the other end. The test class is itself the download listener, so _reported tells
 * Deliver when the client has taken a chunk.
 */
using System.IO.Compression;
using System.IO.Pipelines;
using System.Text;
using Tavrel.Application.IO;
using Tavrel.Infrastructure.Persistence.GraphQL;
using Operations = Tavrel.GraphQLClient.GqlOperationCatalogue;

namespace Tavrel.Infrastructure.Tests.Persistence.GraphQL;

public sealed class DownloadTests : IDownloadByteListener, IDisposable
{
    /// <summary>
    /// The numbers 0 to 1999 run together make 6890 digits, enough to split the body into several
    /// chunks even when compressed.
    /// </summary>
    private static readonly string Version = string.Concat(Enumerable.Range(0, 2000));
    /// <summary>
    /// The space between the last braces is needed: two in a row would read as the end of an
    /// interpolation.
    /// </summary>
    private static readonly byte[] Json = Encoding.UTF8.GetBytes($$"""{"data":{"version":"{{Version}}"} }""");

    private readonly ScriptedClient _client = new();
    /// <summary>
    /// With the inline scheduler the client's pending read resumes on the thread that writes, not
    /// on the pool.
    /// </summary>
    private readonly Pipe _body = new(
        new PipeOptions(readerScheduler: PipeScheduler.Inline, useSynchronizationContext: false)
    );
    private long _reported;

    [Fact]
    public async Task Silence_fails_after_fifteen_seconds()
    {
        var request = await RequestThatIsNeverAnswered();

        _client.Time.Advance(TimeSpan.FromSeconds(14.9));
        Assert.False(request.IsCompleted);
        _client.Time.Advance(TimeSpan.FromSeconds(0.1));

        Assert.Equal(
            $"No response from {ScriptedClient.Address} within 15s.",
            (await Assert.ThrowsAsync<TimeoutException>(() => request)).Message
        );
    }

    [Fact]
    public async Task Cancelling_the_load_lets_an_edit_run_on()
    {
        var answer = new TaskCompletionSource<HttpResponseMessage>();
        // WaitAsync ties the answer to the request's own token, so if cancelling the load reached
        // this edit, it would end as cancelled and never carry "Heard".
        _client.Answer(answer.Task.WaitAsync);
        var edit = _client.Run(Operations.CancelLoad(Guid.NewGuid()));
        await Wait.Until(() => !_client.Sent.IsEmpty);

        _client.Progress.CancelLoad();
        answer.SetResult(new() { Content = new StringContent("""{"data":null,"errors":[{"message":"Heard"}]}""") });

        Assert.Contains("Heard", (await edit).Failure().Message);
    }

    [Fact]
    public async Task Cancelling_the_load_cancels_the_request_but_not_the_next()
    {
        var request = await RequestThatIsNeverAnswered();

        _client.Progress.CancelLoad();

        await Assert.ThrowsAnyAsync<OperationCanceledException>(() => request);
        Assert.Equal("1", await _client.Answer("""{"data":{"version":"1"}}""").Fetch(Operations.GetVersion()));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task A_slow_body_arrives_whole_and_reports_the_bytes_on_the_wire(bool compressed)
    {
        var (request, bytes) = Download(compressed);

        // Four equal chunks and perhaps a short remainder, 7 seconds apart, take at least 28
        // seconds. That exceeds the 15-second limit, which must therefore run from the last bytes
        // and not from the start.
        foreach (var chunk in bytes.Chunk(bytes.Length / 4))
        {
            await Deliver(chunk);
            _client.Time.Advance(TimeSpan.FromSeconds(7));
        }

        await _body.Writer.CompleteAsync();
        Assert.Equal(Version, await request);
        // For Brotli this is the compressed length, not that of the decoded text.
        Assert.Equal(bytes.Length, _reported);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task A_body_that_stalls_fails(bool compressed)
    {
        var (request, bytes) = Download(compressed);
        await Deliver(bytes[..100]);

        // Advancing on each poll spares the test from knowing when the client begins its next
        // wait.
        await Wait.Until(() =>
        {
            _client.Time.Advance(TimeSpan.FromSeconds(15));
            return request.IsCompleted;
        });

        Assert.Equal("Download stalled for 15s.", (await Assert.ThrowsAsync<TimeoutException>(() => request)).Message);
    }

    public void Dispose() => _client.Dispose();

    void IDownloadByteListener.OnBytesDownloaded(long deltaBytes) => Interlocked.Add(ref _reported, deltaBytes);

    /// <summary>
    /// The task is nested so that awaiting this method yields the pending request instead of
    /// waiting for it. It returns only once the request is sent.
    /// </summary>
    private async Task<Task> RequestThatIsNeverAnswered()
    {
        _client.Answer(cancellation => new TaskCompletionSource<HttpResponseMessage>().Task.WaitAsync(cancellation));
        var request = _client.Run(Operations.GetVersion());
        await Wait.Until(() => !_client.Sent.IsEmpty);
        return request;
    }

    private (Task<string> Request, byte[] Bytes) Download(bool compressed)
    {
        var content = new StreamContent(_body.Reader.AsStream());
        var bytes = Json;
        if (compressed)
        {
            content.Headers.ContentEncoding.Add("br");
            bytes = new byte[Json.Length];
            // The buffer is only as long as the plain text, so this also asserts that compression
            // does not enlarge it.
            Assert.True(BrotliEncoder.TryCompress(Json, bytes, out var length));
            bytes = bytes[..length];
        }

        _client.Progress.SetListener(this);
        return (_client.Answer(content).Fetch(Operations.GetVersion()), bytes);
    }

    private async Task Deliver(byte[] chunk)
    {
        // Read before the write, because the client may report the chunk while WriteAsync is still
        // running.
        var expected = Interlocked.Read(ref _reported) + chunk.Length;
        await _body.Writer.WriteAsync(chunk);
        await Wait.Until(() => Interlocked.Read(ref _reported) == expected);
    }
}
