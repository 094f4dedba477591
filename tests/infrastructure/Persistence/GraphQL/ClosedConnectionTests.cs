using System.Net;
using System.Net.Sockets;
using System.Text;
using Microsoft.Extensions.Time.Testing;
using Tavrel.Application.IO;
using Tavrel.Infrastructure.Persistence.GraphQL;
using Operations = Tavrel.GraphQLClient.GqlOperationCatalogue;

namespace Tavrel.Infrastructure.Tests.Persistence.GraphQL;

/// <summary>A server that lets a kept-alive connection go just as the next request arrives on it, as one that stops.</summary>
public sealed class ClosedConnectionTests : IDisposable
{
    private const string Version = """{"data":{"version":"1.0.0"}}""";

    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly GraphQlClient _client;
    private int _requests;
    private int _connections;

    public ClosedConnectionTests()
    {
        _listener.Start();
        _ = Serve();
        _client = new GraphQlClient(
            $"http://{_listener.LocalEndpoint}/graphql",
            new DownloadProgressContext(),
            new FakeTimeProvider()
        );
    }

    [Fact]
    public async Task A_query_goes_once_more_and_an_edit_never_does()
    {
        Assert.Equal("1.0.0", (await _client.Client.Execute(Operations.GetVersion())).Data);

        // Sent on the kept connection, which closes under it unanswered; the second send is answered on a new one.
        Assert.Equal("1.0.0", (await _client.Client.Execute(Operations.GetVersion())).Data);
        Assert.Equal((3, 2), (_requests, _connections));

        // An edit may have been made before its connection went, and is not sent twice.
        var edit = await Assert.ThrowsAsync<HttpRequestException>(() =>
            _client.Client.Execute(Operations.AddWorkspace(new() { Name = "Kinases" }))
        );
        Assert.Equal(HttpRequestError.ResponseEnded, edit.HttpRequestError);
        Assert.Equal((4, 2), (_requests, _connections));
    }

    /// <summary>Only a document that began with the word itself was taken for an edit, and the others sent twice.</summary>
    [Theory]
    [InlineData("mutation { addWorkspace { id } }", true)]
    [InlineData("\n  mutation Add($n: String) { add(name: $n) }", true)]
    [InlineData("# adds one\r\n, mutation{ add }", true)]
    [InlineData("\uFEFFmutation { add }", true)]
    [InlineData("query { mutations }", false)]
    [InlineData("mutations { x }", false)]
    [InlineData("# mutation\nquery { version }", false)]
    [InlineData("\nquery Models { models { id } }", false)]
    public void An_edit_is_known_past_what_may_come_before_its_word(string document, bool isMutation) =>
        Assert.Equal(isMutation, GraphQLClient.GqlOperation.IsMutationDocument(document));

    public void Dispose()
    {
        _client.Dispose();
        _listener.Dispose();
    }

    /// <summary>Answers the first request of each connection, and closes it unanswered once the second has come.</summary>
    private async Task Serve()
    {
        while (true)
        {
            var connection = await _listener.AcceptSocketAsync();
            Interlocked.Increment(ref _connections);
            _ = Task.Run(async () =>
            {
                using (connection)
                {
                    await ReadRequest(connection);
                    await connection.SendAsync(
                        Encoding.ASCII.GetBytes(
                            $"HTTP/1.1 200 OK\r\nContent-Type: application/json\r\nContent-Length: {Version.Length}\r\n\r\n{Version}"
                        )
                    );
                    await ReadRequest(connection);
                    connection.Shutdown(SocketShutdown.Both);
                }
            });
        }
    }

    private async Task ReadRequest(Socket connection)
    {
        var received = new StringBuilder();
        var buffer = new byte[4096];
        while (!IsWhole(received.ToString()))
        {
            var count = await connection.ReceiveAsync(buffer);
            if (count == 0)
                return;
            received.Append(Encoding.ASCII.GetString(buffer, 0, count));
        }
        Interlocked.Increment(ref _requests);
    }

    private static bool IsWhole(string request)
    {
        var end = request.IndexOf("\r\n\r\n", StringComparison.Ordinal);
        if (end < 0)
            return false;
        var header = request[..end]
            .Split("\r\n")
            .First(line => line.StartsWith("Content-Length:", StringComparison.OrdinalIgnoreCase));
        return request.Length - end - 4 >= int.Parse(header["Content-Length:".Length..].Trim());
    }
}
