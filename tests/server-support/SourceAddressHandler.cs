using System.Net;
using System.Net.Sockets;

namespace Tavrel.Testing;

/// <summary>HTTP handlers whose connections come from a loopback address of their own, as another host's do.</summary>
public static class SourceAddressHandler
{
    /// <param name="source">Such as 127.0.0.2; null for the usual one.</param>
    public static SocketsHttpHandler Create(IPAddress? source = null)
    {
        var handler = new SocketsHttpHandler { UseProxy = false, AllowAutoRedirect = false };
        if (source is null)
            return handler;

        handler.ConnectCallback = async (context, cancellation) =>
        {
            var socket = new Socket(source.AddressFamily, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
            try
            {
                socket.Bind(new IPEndPoint(source, 0));
                await socket.ConnectAsync(context.DnsEndPoint, cancellation);
                return new NetworkStream(socket, ownsSocket: true);
            }
            catch
            {
                socket.Dispose();
                throw;
            }
        };
        return handler;
    }
}
