/*
 * Speaks to the server over one WebSocket, where text goes out as given and whole JSON messages
 * come back. Connect is the way in; Send and Receive then share its socket and time limit, and
 * Dispose ends both.
 */
using System.Net.WebSockets;
using System.Text;
using System.Text.Json.Nodes;

namespace Tavrel.Testing;

/// <summary>A bare WebSocket client, for saying to the server what the real client never would.</summary>
public sealed class TestSocket : IDisposable
{
    private readonly ClientWebSocket _socket = new() { Options = { Proxy = null } };
    /// <summary>
    /// The countdown starts at construction and covers connecting, sending and receiving together,
    /// so a silent server ends a test with a cancellation instead of hanging it.
    /// </summary>
    private readonly CancellationTokenSource _limit = new(Wait.Limit);

    public WebSocketCloseStatus? CloseStatus => _socket.CloseStatus;

    public static async Task<TestSocket> Connect(ServerFixture server, string path, string? subProtocol = null)
    {
        var client = new TestSocket();
        if (subProtocol is not null)
            client._socket.Options.AddSubProtocol(subProtocol);
        // ClientWebSocket needs a ws address, so the scheme is replaced.
        var address = new UriBuilder(server.Url + path) { Scheme = "ws" };
        await client._socket.ConnectAsync(address.Uri, client._limit.Token);
        return client;
    }

    public Task Send(string text) =>
        _socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, true, _limit.Token);

    /// <returns>The next message, or null when the server closes.</returns>
    public async Task<JsonNode?> Receive()
    {
        using var message = new MemoryStream();
        var buffer = new byte[4096];
        while (true)
        {
            var part = await _socket.ReceiveAsync(buffer, _limit.Token);
            if (part.MessageType == WebSocketMessageType.Close)
                return null;
            // A message longer than the 4096-byte buffer arrives in parts, which are gathered
            // until EndOfMessage before parsing.
            message.Write(buffer, 0, part.Count);
            if (part.EndOfMessage)
                return JsonNode.Parse(message.ToArray());
        }
    }

    public void Dispose()
    {
        _socket.Dispose();
        _limit.Dispose();
    }
}
