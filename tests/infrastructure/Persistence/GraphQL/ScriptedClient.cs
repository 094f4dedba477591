/*
 * Runs the real GraphQL client over a network that replays prepared answers. Tests queue answers
 * with Answer, and Network hands them out in that order, one per request, after recording the
 * request in Sent. Time and Progress are exposed so that a test can move the clock and watch
 * downloads, and Failure takes the error out of a result that must have failed.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Http.Headers;
using System.Text;
using Microsoft.Extensions.Time.Testing;
using Tavrel.Application.IO;
using Tavrel.Infrastructure.Persistence.GraphQL;

namespace Tavrel.Infrastructure.Tests.Persistence.GraphQL;

/// <summary>The real client on a scripted network, for the answers that a sound server never gives.</summary>
internal sealed class ScriptedClient(DownloadProgressContext progress, FakeTimeProvider time)
    : GraphQlClient(Address, progress, time)
{
    public const string Address = "http://workspace.test/graphql";

    private readonly ConcurrentQueue<Func<CancellationToken, Task<HttpResponseMessage>>> _answers = new();

    public ScriptedClient(params string[] jsonAnswers)
        : this(new DownloadProgressContext(), new FakeTimeProvider())
    {
        foreach (var json in jsonAnswers)
            Answer(json);
    }

    public DownloadProgressContext Progress { get; } = progress;
    public FakeTimeProvider Time { get; } = time;
    public ConcurrentQueue<(HttpRequestMessage Request, string Body)> Sent { get; } = new();

    /// <summary>
    /// The overloads lead to the one that takes a function, so every answer goes through the same
    /// queue.
    /// </summary>
    public ScriptedClient Answer(
        string text,
        HttpStatusCode status = HttpStatusCode.OK,
        string mediaType = "application/json"
    ) => Answer(new StringContent(text, Encoding.UTF8, mediaType), status);

    public ScriptedClient Answer(byte[] bytes, string mediaType) =>
        Answer(new ByteArrayContent(bytes) { Headers = { ContentType = MediaTypeHeaderValue.Parse(mediaType) } });

    public ScriptedClient Answer(HttpContent content, HttpStatusCode status = HttpStatusCode.OK) =>
        Answer(_ => Task.FromResult(new HttpResponseMessage(status) { Content = content }));

    /// <summary>
    /// A function lets a test delay the answer, throw or observe the cancellation token. It runs
    /// when the request arrives, not when it is queued.
    /// </summary>
    public ScriptedClient Answer(Func<CancellationToken, Task<HttpResponseMessage>> answer)
    {
        _answers.Enqueue(answer);
        return this;
    }

    protected override HttpMessageHandler BuildHttpHandler()
    {
        // The base handler must be a DelegatingHandler or the cast throws. Keeping it and changing
        // only what lies beneath it leaves its work on the answers in the test while nothing
        // reaches a real network.
        var decoder = (DelegatingHandler)base.BuildHttpHandler();
        decoder.InnerHandler = new Network(this);
        return decoder;
    }

    private sealed class Network(ScriptedClient script) : HttpMessageHandler
    {
        protected override async Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request,
            CancellationToken cancellation
        )
        {
            // The body is read now, while the request is being sent, so a test can still look at
            // it later.
            script.Sent.Enqueue((request, await request.Content!.ReadAsStringAsync(cancellation)));
            // With no answer left the request fails like a refused connection, though it has been
            // recorded.
            return script._answers.TryDequeue(out var answer)
                ? await answer(cancellation)
                : throw new HttpRequestException("Refused.");
        }
    }
}

internal static class ResultAssertions
{
    /// <summary>
    /// Fails the test if the result holds a value, and otherwise returns the error for further
    /// checks.
    /// </summary>
    public static Exception Failure<T>(this Result<T> result)
    {
        Assert.False(result.TryGetValue(out _, out var error));
        return error;
    }
}
