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

    private const string DisplacedReason =
        "The server held as many connections as it may, and this address held more of them than a newcomer's.";

    /// <summary>Each address's connections, oldest first.</summary>
    private readonly Dictionary<IPAddress, LinkedList<Counted>> _bySource = [];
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
            if (Refusal(source, connection, out var counted) is { } refusal)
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
                Leave(counted);
            }
        };

    /// <summary>
    /// Once the connections in all are as many as they may be, a newcomer from an address that holds fewer than
    /// another takes the place of that other's oldest, which is closed: many addresses of one caller can fill the bound
    /// in sum, and would otherwise keep everybody else out until they let go.
    /// </summary>
    /// <returns>Why the connection is refused, or null where it was counted.</returns>
    private string? Refusal(IPAddress? source, ConnectionContext connection, out Counted counted)
    {
        counted = new Counted(source, connection);
        Counted? displaced = null;
        lock (_lock)
        {
            var own = source is null ? null : _bySource.GetValueOrDefault(source);
            var fromSource = own?.Count ?? 0;
            if (fromSource >= perSource)
                return $"At most {perSource} connections may be open from one address at once.";
            if (_count >= inAll)
            {
                if (Heaviest() is not { } heaviest || heaviest.Count <= fromSource + 1)
                    return $"The server holds as many connections as it may ({inAll}). Try again later.";
                displaced = heaviest.First!.Value;
                CountOut(displaced);
            }

            _count++;
            if (source is not null)
            {
                if (own is null)
                    _bySource[source] = own = [];
                counted.Place = own.AddLast(counted);
            }
        }

        displaced?.Connection.Abort(new ConnectionAbortedException(DisplacedReason));
        return null;
    }

    private LinkedList<Counted>? Heaviest()
    {
        LinkedList<Counted>? heaviest = null;
        foreach (var connections in _bySource.Values)
        {
            if (connections.Count > (heaviest?.Count ?? 0))
                heaviest = connections;
        }

        return heaviest;
    }

    private void Leave(Counted counted)
    {
        lock (_lock)
            CountOut(counted);
    }

    /// <summary>Once: one displaced was counted out when its place was taken, before it ended.</summary>
    private void CountOut(Counted counted)
    {
        if (counted.IsOut)
            return;
        counted.IsOut = true;
        _count--;
        if (counted.Place is { List: { } connections } place)
        {
            connections.Remove(place);
            if (connections.Count == 0)
                _bySource.Remove(counted.Source!);
        }
    }

    private sealed class Counted(IPAddress? source, ConnectionContext connection)
    {
        public IPAddress? Source => source;

        public ConnectionContext Connection => connection;

        public LinkedListNode<Counted>? Place { get; set; }

        public bool IsOut { get; set; }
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
