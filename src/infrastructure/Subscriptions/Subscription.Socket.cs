/*
 * Handles one socket for each cycle of the subscription loop. RunCycle creates it, Connect opens
 * it and sends the setup messages, Receive is called for one message at a time, and Disconnect
 * runs at the end whatever happened. The reads share the buffer _message, and _reading remembers
 * the latest of them so that Disconnect can wait for it before another cycle begins.
 */
using System.Buffers;
using System.Net.WebSockets;
using System.Text;
using Tavrel.Application.Accounts;
using Tavrel.Application.Logs;
using Tavrel.Infrastructure.HttpRequests;

namespace Tavrel.Infrastructure.Subscriptions;

public partial class Subscription
{
    /// <summary>
    /// The buffer's first size and the least room asked for in each read, not a limit on a message.
    /// </summary>
    private const int FragmentBytes = 8192;

    private static readonly TimeSpan ConnectTimeout = TimeSpan.FromSeconds(15);
    /// <summary>
    /// Covers a whole message, not a fragment. Any message restarts it, so a quiet server stays
    /// connected by sending "ka".
    /// </summary>
    private static readonly TimeSpan ReceiveTimeout = TimeSpan.FromSeconds(60);
    /// <summary>
    /// Shorter than the five seconds DisposeAsync waits for the loop, so an orderly close can
    /// finish within them.
    /// </summary>
    private static readonly TimeSpan DisconnectTimeout = TimeSpan.FromSeconds(2);

    /// <summary>
    /// Reused for each message and connection, which allows one read at a time.
    /// </summary>
    private readonly ArrayBufferWriter<byte> _message = new(FragmentBytes);

    /// <summary>
    /// The latest read. Cancelling a read would abort the socket, so one that is no longer wanted goes on until the
    /// connection has been closed in good order.
    /// </summary>
    private Task _reading = Task.CompletedTask;

    private static ClientWebSocket CreateSocket()
    {
        var socket = new ClientWebSocket { Options = { Proxy = new SystemProxy() } };
        socket.Options.AddSubProtocol(GraphQlWsMessages.Subprotocol);
        return socket;
    }

    /// <summary>
    /// Sends the query straight after the init without waiting for "connection_ack", which the read
    /// loop takes later. One deadline covers connecting and both sends, and stopping the
    /// subscription ends it too.
    /// </summary>
    private async Task Connect(ClientWebSocket socket, AuthToken? token)
    {
        var init = GraphQlWsMessages.ConnectionInit(token?.ToBearerToken());
        var start = GraphQlWsMessages.Start(Query);
        using var deadline = new Deadline(ConnectTimeout, _time, _stop.Token);
        try
        {
            await socket.ConnectAsync(new Uri(_address), deadline.Token);
            // The hook gets a copy with the token replaced, while the real text goes to the socket
            // alone.
            OnFrameSent("connection_init", GraphQlWsMessages.ConnectionInit(token is null ? null : "[redacted]"));
            await SendSetup(init, "Failed to send WebSocket init message: {0}");
            OnFrameSent("start", start);
            await SendSetup(start, "Failed to send GraphQL query: {0}");
        }
        catch (OperationCanceledException error) when (deadline.HasExpired)
        {
            // The filter lets a stop pass as a cancellation, while an expired deadline becomes a
            // timeout, after which the loop reconnects.
            throw new TimeoutException(
                $"WebSocket connection to {_address} timed out after {ConnectTimeout.TotalSeconds} seconds.",
                error
            );
        }
        // The loop tells a lost connection once.
        catch (Exception error) when (!_stop.IsCancellationRequested && error is not WebSocketException)
        {
            Logging.Warning("WebSocket connection/setup failed: {0}", error.Message);
            throw;
        }

        async Task SendSetup(string text, string warning)
        {
            try
            {
                await Send(socket, text, deadline.Token);
            }
            catch (Exception error) when (!_stop.IsCancellationRequested && error is not WebSocketException)
            {
                Logging.Warning(warning, error.Message);
                throw;
            }
        }
    }

    /// <summary>The next message, or null when the server has closed the connection.</summary>
    private async Task<string?> Receive(WebSocket socket)
    {
        try
        {
            var reading = ReadMessage(socket);
            // Stored before the wait, because WaitAsync gives up waiting without ending the read
            // itself.
            _reading = reading;
            return await reading.WaitAsync(ReceiveTimeout, _time, _stop.Token);
        }
        catch (TimeoutException error)
        {
            // An aborted socket is no longer open, so Disconnect skips the closing handshake. The
            // timeout is kept as the inner exception, by which CauseOf tells a silent server from
            // a closed connection.
            socket.Abort();
            throw new WebSocketException(
                $"Timeout receiving WebSocket message after {ReceiveTimeout.TotalSeconds} seconds.",
                error
            );
        }
        catch (WebSocketException error)
        {
            Logging.Debug(
                "WebSocketException during ReceiveAsync: {0}, ErrorCode: {1}, State: {2}",
                error.Message,
                error.WebSocketErrorCode,
                socket.State
            );
            throw;
        }
    }

    private async Task<string?> ReadMessage(WebSocket socket)
    {
        _message.ResetWrittenCount();
        while (true)
        {
            var fragment = await socket.ReceiveAsync(_message.GetMemory(FragmentBytes), CancellationToken.None);
            // The socket is then in CloseReceived, which ends the loop in RunCycle and makes
            // Disconnect acknowledge the close.
            if (fragment.MessageType == WebSocketMessageType.Close)
                return null;
            if (fragment.MessageType != WebSocketMessageType.Text)
                throw new NotSupportedException($"Unsupported WebSocket message type received: {fragment.MessageType}");

            // Without this the next fragment would overwrite the one just read. A 20,000-byte
            // message may take three or more reads, and is decoded at the end because a UTF-8
            // character can be split between fragments.
            _message.Advance(fragment.Count);
            if (fragment.EndOfMessage)
                return Encoding.UTF8.GetString(_message.WrittenSpan);
        }
    }

    private async Task Disconnect(WebSocket socket)
    {
        // Leaves out the stop token, which is often cancelled already by now and would cut the
        // close short.
        using var deadline = new Deadline(DisconnectTimeout, _time);
        try
        {
            // A close begun by the server needs just an answer. An open socket first stops the
            // operation, then closes and waits for the server's reply. Other states go straight to
            // the abort.
            if (socket.State == WebSocketState.CloseReceived)
            {
                await socket.CloseOutputAsync(
                    WebSocketCloseStatus.NormalClosure,
                    "Acknowledging Close",
                    deadline.Token
                );
            }
            else if (socket.State == WebSocketState.Open)
            {
                await Send(socket, GraphQlWsMessages.Stop, deadline.Token);
                await socket.CloseAsync(WebSocketCloseStatus.NormalClosure, "Closed by client", deadline.Token);
            }
        }
        catch (OperationCanceledException)
        {
            Logging.Warning("Timeout during WebSocket disconnect/close operation. Aborting socket.");
        }
        catch (Exception error)
        {
            // A socket already disposed or in the wrong state has nothing left to close, so
            // neither is worth a warning.
            if (
                error
                is not (
                    ObjectDisposedException
                    or WebSocketException { WebSocketErrorCode: WebSocketError.InvalidState }
                )
            )
                Logging.Warning("Error during WebSocket disconnect: {0}. Aborting socket.", error.Message);
        }

        // Reached on each path, as the failures above are caught. Aborting ends a read still
        // pending, so the wait below can finish; its error is suppressed, and the buffer is free
        // for the next connection.
        socket.Abort();
        await _reading.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
    }

    private static Task Send(WebSocket socket, string text, CancellationToken cancellation) =>
        socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, endOfMessage: true, cancellation);
}
