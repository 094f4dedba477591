using System.Net.Sockets;
using System.Text;
using Tavrel.Server.Api;

namespace Tavrel.Server.Tests.Hosting;

/// <summary>Alone, so that what the process allocates meanwhile is what the server allocates for the requests.</summary>
[CollectionDefinition(nameof(BodyLimitTests), DisableParallelization = true)]
public sealed class BodyLimitCollection;

[Collection(nameof(BodyLimitTests))]
public sealed class BodyLimitTests
{
    private const int Megabyte = 1 << 20;
    private const int AnnouncedBytes = 64 * Megabyte;

    /// <summary>The part of the body sent before the answer, and each part offered after it.</summary>
    private static readonly byte[] Piece = Enumerable.Repeat((byte)' ', Megabyte / 2).ToArray();

    [Fact]
    public async Task A_huge_query_is_refused_before_it_is_read_and_leaves_memory_as_it_was()
    {
        await using var server = await ServerFixture.Start();
        var token = server.CreateUser().Token;
        await Refuse(server, token);
        var before = GC.GetTotalAllocatedBytes(precise: true);

        foreach (var caller in (string?[])[token, token, token, null])
            Assert.Equal(413, await Refuse(server, caller));

        // Reading even one of the bodies up to the server's own limit would take more than this.
        Assert.InRange(GC.GetTotalAllocatedBytes(precise: true) - before, 0, ApiEndpoints.MaxRequestBytes);
    }

    /// <summary>
    /// Announces a 64 MB query and sends half a megabyte of it: a server that read the body before it answered would
    /// wait for the rest. Then offers the rest.
    /// </summary>
    /// <returns>The status of the answer.</returns>
    private static async Task<int> Refuse(ServerFixture server, string? token)
    {
        var address = new Uri(server.Url);
        using var client = new TcpClient();
        await client.ConnectAsync(address.Host, address.Port);
        var stream = client.GetStream();
        var headers =
            $"POST /graphql HTTP/1.1\r\nHost: {address.Authority}\r\nContent-Type: application/json\r\n"
            + $"Content-Length: {AnnouncedBytes}\r\n"
            + (token is null ? "" : $"Authorization: Bearer {token}\r\n")
            + "\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(headers));
        await stream.WriteAsync(Piece);

        var answer = new byte[4096];
        var line = Encoding.ASCII.GetString(answer, 0, await stream.ReadAsync(answer).AsTask().WaitAsync(Wait.Limit));
        try
        {
            for (var sent = Piece.Length; sent < AnnouncedBytes; sent += Piece.Length)
                await stream.WriteAsync(Piece);
        }
        catch (IOException)
        {
            // The server has hung up, as it may.
        }

        return int.Parse(line.Split(' ')[1]);
    }
}
