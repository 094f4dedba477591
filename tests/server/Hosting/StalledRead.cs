using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tavrel.Server.Tests.Hosting;

/// <summary>A request whose client takes in the answer's first bytes and then nothing, as its socket's buffers are small.</summary>
internal sealed class StalledRead : IDisposable
{
    private readonly TcpClient _client;
    private readonly Task<string> _start;

    private StalledRead(TcpClient client)
    {
        _client = client;
        _start = Task.Run(async () =>
        {
            var start = new byte[1024];
            return Encoding.ASCII.GetString(start, 0, await client.GetStream().ReadAsync(start));
        });
    }

    public bool IsAnswered => _start.IsCompletedSuccessfully && _start.Result.StartsWith("HTTP/1.1 200");

    /// <summary>The length of the answer's body, once it is answered.</summary>
    public long Length => long.Parse(_start.Result.Split("Content-Length: ")[1].Split("\r\n")[0]);

    /// <summary>
    /// Whether the server ended the connection before the whole answer: the client reads on to its end, which a
    /// whole answer would not have, as the connection is kept for the next request.
    /// </summary>
    public bool WasDropped
    {
        get
        {
            var (head, length) = (_start.Result, Length);
            var (buffer, read) = (new byte[1 << 20], (long)(head.Length - head.IndexOf("\r\n\r\n") - 4));
            _client.ReceiveTimeout = (int)Wait.Limit.TotalMilliseconds;
            try
            {
                while (_client.GetStream().Read(buffer) is > 0 and var count)
                    read += count;
            }
            catch (IOException exception)
                when (exception.InnerException is SocketException { SocketErrorCode: not SocketError.TimedOut })
            {
                // Reset by the server.
            }

            return read < length;
        }
    }

    /// <param name="request">The whole of an HTTP request.</param>
    public static async Task<StalledRead> Ask(ServerFixture server, IPAddress source, string request)
    {
        var client = new TcpClient(new IPEndPoint(source, 0)) { ReceiveBufferSize = 4096 };
        try
        {
            var url = new Uri(server.Url);
            await client.ConnectAsync(url.Host, url.Port);
            await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes(request));
            return new StalledRead(client);
        }
        catch
        {
            client.Dispose();
            throw;
        }
    }

    public void Dispose() => _client.Dispose();
}
