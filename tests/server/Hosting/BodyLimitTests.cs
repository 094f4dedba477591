using System.Diagnostics;
using System.Net.Sockets;
using System.Text;

namespace Tavrel.Server.Tests.Hosting;

public sealed class BodyLimitTests
{
    private const int Megabyte = 1 << 20;

    [Fact]
    public async Task A_huge_query_is_refused_before_it_is_read_and_leaves_memory_as_it_was()
    {
        await using var server = await ServerFixture.Start();
        var token = server.CreateUser().Token;
        await Refuse(server, token);
        var before = ResidentBytes();

        foreach (var caller in (string?[])[token, token, token, null])
            Assert.Equal(413, await Refuse(server, caller));

        Assert.InRange(ResidentBytes() - before, long.MinValue, 32 * Megabyte);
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
            + $"Content-Length: {64 * Megabyte}\r\n"
            + (token is null ? "" : $"Authorization: Bearer {token}\r\n")
            + "\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(headers));
        var body = new byte[Megabyte / 2];
        Array.Fill(body, (byte)' ');
        await stream.WriteAsync(body);

        var answer = new byte[4096];
        var line = Encoding.ASCII.GetString(answer, 0, await stream.ReadAsync(answer).AsTask().WaitAsync(Wait.Limit));
        try
        {
            for (var sent = body.Length; sent < 64 * Megabyte; sent += body.Length)
                await stream.WriteAsync(body);
        }
        catch (IOException)
        {
            // The server has hung up, as it may.
        }

        return int.Parse(line.Split(' ')[1]);
    }

    private static long ResidentBytes()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        using var process = Process.GetCurrentProcess();
        return process.WorkingSet64;
    }
}
