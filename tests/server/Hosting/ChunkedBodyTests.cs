/*
 * Writes a chunked GraphQL query by hand to a TCP socket, with a size line taken from the test
 * case, and checks the status and text that Send reads back.
 */
using System.Net.Sockets;
using System.Text;

namespace Tavrel.Server.Tests.Hosting;

/// <summary>A body whose chunks are framed wrongly is the caller's mistake: refused with 400, and no error of ours.</summary>
public sealed class ChunkedBodyTests
{
    /// <summary>
    /// Z is no hexadecimal digit, seventeen F digits make 68 bits, more than a 64-bit integer
    /// holds, and a chunk size has no sign.
    /// </summary>
    [Theory]
    [InlineData("ZZZZ")]
    [InlineData("FFFFFFFFFFFFFFFFF")]
    [InlineData("-1")]
    public async Task A_chunk_size_that_is_no_number_or_overflows_is_refused_as_a_bad_request(string size)
    {
        await using var server = await ServerFixture.Start();
        var token = server.CreateUser().Token;

        var (status, body) = await Send(server, token, size);

        Assert.Equal(400, status);
        Assert.DoesNotContain("Exception", body);
        Assert.DoesNotContain("its log says why", body);
    }

    /// <returns>The status of the answer, and what it says.</returns>
    private static async Task<(int Status, string Body)> Send(ServerFixture server, string token, string size)
    {
        var address = new Uri(server.Url);
        using var client = new TcpClient();
        await client.ConnectAsync(address.Host, address.Port);
        var stream = client.GetStream();
        // The request is spelled out as text because HttpClient frames chunks itself and could not
        // send a wrong size. Everything after the size line is well formed, so the size alone can
        // be at fault.
        var request =
            $"POST /graphql HTTP/1.1\r\nHost: {address.Authority}\r\nContent-Type: application/json\r\n"
            + $"Transfer-Encoding: chunked\r\nAuthorization: Bearer {token}\r\nConnection: close\r\n\r\n"
            + $"{size}\r\n{{\"query\":\"{{ version }}\"}}\r\n0\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(request));

        using var reader = new StreamReader(stream, Encoding.UTF8);
        // Reading to the end works because the request asks for Connection: close. On a connection
        // kept open the read would wait until the limit.
        var answer = await reader.ReadToEndAsync().WaitAsync(Wait.Limit);
        return (int.Parse(answer.Split(' ')[1]), answer);
    }
}
