/*
 * Checks that the voice check settles on a well-formed answer and on nothing less, by giving
 * ZundInfo scripted HTTP bodies in place of a server. ScriptedInfo is both the client factory and
 * the client it hands out, so every request ends in its queue. It counts the requests, which tells
 * a check that asked from one that relied on the answer it had.
 */
using System.Net;
using System.Text;
using Tavrel.Adapter.Assistant;
using Tavrel.Adapter.Connectivity;
using Tavrel.Application.Web;
using Tavrel.Infrastructure.Assistant.Zund;
using Tavrel.Infrastructure.HttpRequests;

namespace Tavrel.Infrastructure.Tests.Assistant;

public sealed class ZundInfoTests
{
    /// <summary>A malformed answer counted as answered, so the voice stayed unknown and was never asked for again.</summary>
    [Theory]
    [InlineData("[]")]
    [InlineData("{\"voice_enabled\": \"yes\"}")]
    [InlineData("{\"voice_enabled\": tr")]
    public async Task A_malformed_answer_is_no_answer_and_the_next_check_asks_again(string malformed)
    {
        var viewModel = new AssistantViewModel();
        var connectivity = new ConnectivityViewModel();
        connectivity.SetArgsRoute(null, null, null, "http://assistant.test");
        // The third answer is a bait: a check that asked once too often would turn the voice off
        // and raise the count to 3.
        var http = new ScriptedInfo(malformed, "{\"voice_enabled\": true}", "{\"voice_enabled\": false}");
        var info = new ZundInfo(viewModel, connectivity, http);

        await info.CheckVoiceEnabled();
        // Null means unknown, which is not the same as a no: a no would be kept and end the
        // asking.
        Assert.Null(viewModel.IsVoiceEnabled.CurrentValue);

        await info.CheckVoiceEnabled();
        Assert.True(viewModel.IsVoiceEnabled.CurrentValue);

        await info.CheckVoiceEnabled();
        // The malformed answer was request 1 and the yes request 2; the third check sent none.
        Assert.Equal(2, http.Asked);
        Assert.True(viewModel.IsVoiceEnabled.CurrentValue);
    }

    private sealed class ScriptedInfo(params string[] answers) : Application.Web.IHttpClientFactory, IHttpClient
    {
        /// <summary>
        /// Dequeue throws on an empty queue, so a request beyond the script gets no answer.
        /// </summary>
        private readonly Queue<string> _answers = new(answers);

        public int Asked { get; private set; }

        public IHttpClient Get(string name, string? authToken, TimeSpan? timeout) => this;

        public Task<IHttpResponse> Get(string url)
        {
            // Pins how the path is joined to the address set in the test, with a single slash
            // between them.
            Assert.Equal("http://assistant.test/api/info", url);
            Asked++;
            return Task.FromResult<IHttpResponse>(
                new CustomHttpResponse(
                    new(HttpStatusCode.OK)
                    {
                        Content = new ByteArrayContent(Encoding.UTF8.GetBytes(_answers.Dequeue())),
                    }
                )
            );
        }

        /// <summary>
        /// The voice check has no business sending or deleting anything, so the remaining verbs
        /// throw.
        /// </summary>
        public Task<IHttpResponse> Post(string url, string content) => throw new NotSupportedException();

        public Task<IHttpResponse> PostMultipart(string url, IReadOnlyList<MultipartPart> parts) =>
            throw new NotSupportedException();

        public Task<IHttpResponse> Put(string url, byte[] content) => throw new NotSupportedException();

        public Task<IHttpResponse> Delete(string url) => throw new NotSupportedException();
    }
}
