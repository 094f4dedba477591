using System.Net;
using System.Net.Sockets;
using System.Text;
using Tavrel.Server.Api;
using Tavrel.Server.Hosting;

namespace Tavrel.Server.Tests.Api;

/// <summary>Requests whose variables run to megabytes take turns, so that many at once cannot fill the memory.</summary>
public sealed class LargeRequestTests : IAsyncLifetime
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private ServerFixture _server = null!;

    public async Task InitializeAsync() => _server = await ServerFixture.Start();

    public async Task DisposeAsync() => await _server.DisposeAsync();

    /// <summary>
    /// One account's large request holds its place while its body comes slowly; the account's next large request waits
    /// for it, another account's large request and everybody's small ones are answered meanwhile.
    /// </summary>
    [Fact]
    public async Task A_callers_large_requests_wait_for_each_other_and_keep_nobody_else_waiting()
    {
        var (ada, bea) = (_server.CreateUser("Ada"), _server.CreateUser("Bea"));
        var lane = _server.Get<IEnumerable<IEndpoints>>().OfType<ApiEndpoints>().Single().LargeRequests;
        var body = Encoding.UTF8.GetBytes(LargeQuery());

        using var slow = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        var url = new Uri(_server.Url);
        await slow.ConnectAsync(url.Host, url.Port);
        await slow.SendAsync(
            Encoding.ASCII.GetBytes(
                $"POST /graphql HTTP/1.1\r\nHost: {url.Authority}\r\nAuthorization: Bearer {ada.Token}\r\n"
                    + $"Content-Type: application/json\r\nContent-Length: {body.Length}\r\n\r\n"
            )
        );
        await slow.SendAsync(body.AsMemory(0, body.Length / 2));
        await Until(() => lane.Running == 1);

        var second = Post(ada, body);
        await Until(() => lane.Waiting == 1);

        Assert.Equal(HttpStatusCode.OK, await Post(bea, body, IPAddress.Parse("127.0.0.2")));
        Assert.Equal(HttpStatusCode.OK, await Post(ada, "{\"query\":\"{ version }\"}"u8.ToArray()));
        Assert.False(second.IsCompleted);

        await slow.SendAsync(body.AsMemory(body.Length / 2));
        var answer = new byte[64];
        var read = await slow.ReceiveAsync(answer);
        Assert.StartsWith("HTTP/1.1 200", Encoding.ASCII.GetString(answer, 0, read));
        Assert.Equal(HttpStatusCode.OK, await second);
    }

    private static async Task Until(Func<bool> condition)
    {
        using var waited = new CancellationTokenSource(Patience);
        while (!condition())
            await Task.Delay(10, waited.Token);
    }

    /// <summary>A query of nothing but its version, with a list variable of some 1.4 MB.</summary>
    private static string LargeQuery() =>
        "{\"query\":\"query($x: [Int]) { version }\",\"variables\":{\"x\":["
        + string.Join(',', Enumerable.Repeat(0, 700_000))
        + "]}}";

    private async Task<HttpStatusCode> Post(TestUser user, byte[] body, IPAddress? source = null)
    {
        using var content = new ByteArrayContent(body) { Headers = { ContentType = new("application/json") } };
        using var response = await _server.Http(user, source).PostAsync("/graphql", content);
        return response.StatusCode;
    }
}
