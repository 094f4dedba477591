using System.Net;
using System.Net.Http.Json;
using System.Net.Sockets;
using System.Text;

namespace Tavrel.Server.Tests.Hosting;

/// <summary>Connections that are opened and left idle hold file handles of the process, which are bounded.</summary>
public sealed class ConnectionBoundsTests : IAsyncLifetime
{
    private const int PerSource = 4;
    private const int InAll = 8;

    private readonly List<Socket> _sockets = [];
    private ServerFixture _server = null!;

    public async Task InitializeAsync() =>
        _server = await ServerFixture.Start(options =>
            options with
            {
                ConnectionsPerSource = PerSource,
                Connections = InAll,
            }
        );

    public async Task DisposeAsync()
    {
        _sockets.ForEach(socket => socket.Dispose());
        await _server.DisposeAsync();
    }

    /// <summary>
    /// An address that holds as many idle connections as it may is told so on its next, whose request is never read;
    /// another address is answered meanwhile, and the address's connections are counted again once it closes its own.
    /// </summary>
    [Fact]
    public async Task An_address_that_holds_its_connections_idle_is_refused_more_in_words_and_others_go_on()
    {
        var hostile = IPAddress.Parse("127.0.0.2");
        for (var i = 0; i < PerSource; i++)
            Assert.StartsWith("HTTP/1.1 200", await Open(hostile));

        Assert.Equal(
            "HTTP/1.1 503 Service Unavailable|At most 4 connections may be open from one address at once.",
            Summary(await Open(hostile))
        );
        using (var other = await _server.Http().PostAsJsonAsync("/graphql", new { query = "{ version }" }))
            Assert.Equal(HttpStatusCode.OK, other.StatusCode);

        _sockets.ForEach(socket => socket.Dispose());
        _sockets.Clear();
        Assert.StartsWith("HTTP/1.1 200", await Retry(() => Open(hostile)));
    }

    [Fact]
    public async Task Connections_from_many_addresses_are_refused_in_words_beyond_the_bound_in_all()
    {
        var answers = new List<string>();
        for (var host = 2; host < 2 + InAll + 1 && !answers.LastOrDefault("").Contains("503"); host++)
            answers.Add(await Open(IPAddress.Parse($"127.0.1.{host}")));

        Assert.InRange(answers.Count, 2, InAll + 1);
        Assert.Equal(
            $"HTTP/1.1 503 Service Unavailable|The server holds as many connections as it may ({InAll}). Try again later.",
            Summary(answers[^1])
        );
    }

    /// <summary>
    /// Addresses that fill the bound in all between them keep nobody else out: a newcomer takes the place of the oldest
    /// connection of the address that holds the most, and where none holds more than the newcomer would, it is refused.
    /// </summary>
    [Fact]
    public async Task A_newcomer_takes_the_place_of_the_oldest_connection_of_the_address_that_holds_the_most()
    {
        foreach (var host in (int[])[2, 3])
        {
            for (var i = 0; i < PerSource; i++)
                Assert.StartsWith("HTTP/1.1 200", await Open(IPAddress.Parse($"127.0.2.{host}")));
        }
        var oldest = _sockets[0];

        Assert.StartsWith("HTTP/1.1 200", await Open(IPAddress.Parse("127.0.2.4")));
        Assert.True(await IsClosed(oldest));
        Assert.StartsWith("HTTP/1.1 200", await Ask(_sockets[1]));

        // Each next newcomer takes a place from whichever holds the most, until every address holds one.
        for (var host = 5; host < 10; host++)
            Assert.StartsWith("HTTP/1.1 200", await Open(IPAddress.Parse($"127.0.2.{host}")));
        Assert.Equal(
            $"HTTP/1.1 503 Service Unavailable|The server holds as many connections as it may ({InAll}). Try again later.",
            Summary(await Open(IPAddress.Parse("127.0.2.10")))
        );
    }

    /// <summary>Opens a connection from the address, asks on it once and keeps it open, idle.</summary>
    /// <returns>The whole answer as text.</returns>
    private async Task<string> Open(IPAddress source)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        _sockets.Add(socket);
        socket.Bind(new IPEndPoint(source, 0));
        var url = new Uri(_server.Url);
        await socket.ConnectAsync(url.Host, url.Port);
        return await Ask(socket);
    }

    /// <summary>Closed at once, by the server's end or a reset.</summary>
    private static async Task<bool> IsClosed(Socket socket)
    {
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(20));
        try
        {
            return await socket.ReceiveAsync(new byte[16], patience.Token) == 0;
        }
        catch (SocketException error) when (error.SocketErrorCode == SocketError.ConnectionReset)
        {
            return true;
        }
    }

    /// <returns>The whole answer as text.</returns>
    private async Task<string> Ask(Socket socket)
    {
        var url = new Uri(_server.Url);
        await socket.SendAsync(Encoding.ASCII.GetBytes($"GET /api/info HTTP/1.1\r\nHost: {url.Authority}\r\n\r\n"));

        var answer = new StringBuilder();
        var buffer = new byte[4096];
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(20));
        while (!IsWhole(answer.ToString()))
        {
            var read = await socket.ReceiveAsync(buffer, patience.Token);
            if (read == 0)
                break;
            answer.Append(Encoding.UTF8.GetString(buffer, 0, read));
        }

        return answer.ToString();
    }

    private static bool IsWhole(string answer)
    {
        var end = answer.IndexOf("\r\n\r\n", StringComparison.Ordinal);
        if (end < 0)
            return false;
        var length = answer[..end]
            .Split("\r\n")
            .Select(line => line.Split(':', 2))
            .Where(pair => pair.Length == 2 && pair[0].Equals("Content-Length", StringComparison.OrdinalIgnoreCase))
            .Select(pair => (int?)int.Parse(pair[1].Trim()))
            .FirstOrDefault();
        return length is null
            ? answer.EndsWith("\r\n0\r\n\r\n", StringComparison.Ordinal)
            : Encoding.UTF8.GetByteCount(answer[(end + 4)..]) >= length;
    }

    private static string Summary(string answer) =>
        $"{answer[..answer.IndexOf("\r\n", StringComparison.Ordinal)]}|{answer[(answer.IndexOf("\r\n\r\n", StringComparison.Ordinal) + 4)..]}";

    /// <summary>A closed connection is given back once the host has seen it close.</summary>
    private static async Task<string> Retry(Func<Task<string>> open)
    {
        for (var attempt = 0; ; attempt++)
        {
            var answer = await open();
            if (!answer.Contains("503") || attempt == 200)
                return answer;
            await Task.Delay(25);
        }
    }
}
