using System.Net;
using System.Text;
using Microsoft.AspNetCore.Connections;

namespace Tavrel.Server.Hosting;

/// <summary>
/// Bounds the connections held open, from each address and in all. A connection that sends nothing holds a file
/// handle of the process until the host's idle limit, and a client can open tens of thousands: once the process has
/// no handle left it can open neither its database nor an upload, nor accept anybody. A connection over a bound is
/// told why in a plain answer and closed before its request is read.
/// </summary>
/// <param name="perSource">From an address, an IPv6 host by its /64 network.</param>
/// <param name="inAll">From all addresses together.</param>
internal sealed class ConnectionCounts(int perSource, int inAll)
{
    /// <summary>Handles kept for the database, uploads, the converter's pipes and the logs.</summary>
    private const int ReservedHandles = 2048;

    private const int FewestConnections = 256;

    /// <summary>Where the process's handle limit cannot be read.</summary>
    private const int UsualConnections = 8192;

    private readonly Lock _lock = new();
    private readonly Dictionary<IPAddress, int> _bySource = [];
    private int _count;

    /// <summary>As many as the process's handle limit leaves beside those that it keeps for its own files.</summary>
    public static int InAllByDefault()
    {
        try
        {
            var line = File.ReadLines("/proc/self/limits").FirstOrDefault(line => line.StartsWith("Max open files"));
            var soft = line?["Max open files".Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries)[0];
            return long.TryParse(soft, out var handles)
                ? (int)Math.Clamp(handles - ReservedHandles, FewestConnections, int.MaxValue)
                : UsualConnections;
        }
        catch (IOException)
        {
            return UsualConnections;
        }
        catch (UnauthorizedAccessException)
        {
            return UsualConnections;
        }
    }

    public ConnectionDelegate Serve(ConnectionDelegate next) =>
        async connection =>
        {
            var source = SourceAddress.Of((connection.RemoteEndPoint as IPEndPoint)?.Address);
            if (Refusal(source) is { } refusal)
            {
                await Refuse(connection, refusal);
                return;
            }

            try
            {
                await next(connection);
            }
            finally
            {
                Leave(source);
            }
        };

    /// <returns>Why the connection is refused, or null where it was counted.</returns>
    private string? Refusal(IPAddress? source)
    {
        lock (_lock)
        {
            var fromSource = source is null ? 0 : _bySource.GetValueOrDefault(source);
            if (fromSource >= perSource)
                return $"At most {perSource} connections may be open from one address at once.";
            if (_count >= inAll)
                return $"The server holds as many connections as it may ({inAll}). Try again later.";
            _count++;
            if (source is not null)
                _bySource[source] = fromSource + 1;
            return null;
        }
    }

    private void Leave(IPAddress? source)
    {
        lock (_lock)
        {
            _count--;
            if (source is not null && --_bySource[source] == 0)
                _bySource.Remove(source);
        }
    }

    /// <summary>Answers whatever comes with 503 and the reason, without reading it, and closes.</summary>
    private static async Task Refuse(ConnectionContext connection, string refusal)
    {
        var text = Encoding.UTF8.GetBytes(refusal);
        var head = Encoding.ASCII.GetBytes(
            "HTTP/1.1 503 Service Unavailable\r\nContent-Type: text/plain; charset=utf-8\r\nConnection: close\r\n"
                + $"Content-Length: {text.Length}\r\n\r\n"
        );
        try
        {
            using var limit = new CancellationTokenSource(TimeSpan.FromSeconds(5));
            await connection.Transport.Output.WriteAsync(head, limit.Token);
            await connection.Transport.Output.WriteAsync(text, limit.Token);
            await connection.Transport.Output.CompleteAsync();
        }
        catch (Exception exception)
            when (exception is OperationCanceledException or IOException or ConnectionResetException)
        {
            // A client that takes no answer is closed all the same, as the connection ends here.
        }
    }
}
