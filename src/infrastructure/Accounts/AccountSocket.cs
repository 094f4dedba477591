/*
 * Keeps a WebSocket connected to the account service, sending queued text frames and delivering
 * JSON messages to the main thread. StartInPlaceOf launches the Run loop, which makes a new
 * connection each turn and hands it to Converse. Converse runs the sender, the receiver and the
 * owner's AfterOpen side by side until the connection ends. Send reaches the current connection
 * only through its outbox, a queue that is replaced on every connect. Stop cancels one token that
 * ends the loop, starts an orderly close and silences messages not yet delivered.
 */
using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Net.WebSockets;
using System.Text;
using System.Text.Json.Nodes;
using System.Threading.Channels;
using Tavrel.Application.Logs;
using Tavrel.Infrastructure.Connectivity;
using Tavrel.Infrastructure.HttpRequests;

namespace Tavrel.Infrastructure.Accounts;

/// <summary>A socket to the account service that reconnects until it is stopped. It is started once.</summary>
[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "Its stop has no timer and no parent, so it holds nothing to free."
)]
internal sealed class AccountSocket(Uri address, TimeProvider time, SynchronizationContext mainThread)
{
    private static readonly TimeSpan ReconnectDelay = TimeSpan.FromSeconds(5);

    /// <summary>How long the service has to answer a close, by the wall clock.</summary>
    private static readonly TimeSpan CloseLimit = TimeSpan.FromSeconds(2);

    /// <summary>
    /// Cancelled once and never renewed, so a stopped socket cannot be started again; its owner
    /// makes a new one.
    /// </summary>
    private readonly CancellationTokenSource _stop = new();
    /// <summary>
    /// Null until the first connection. Afterwards it holds the latest connection's writer, which
    /// refuses frames once completed.
    /// </summary>
    private volatile ChannelWriter<string>? _outbox;
    private volatile WebSocketState _state = WebSocketState.Connecting;
    private Task _running = Task.CompletedTask;
    private ConnectionLoss? _loss;

    /// <summary>What the log calls this socket in the lines about its connection, a skipped send and a failed close.</summary>
    public readonly record struct LogNames(string Connection, string Send, string Close);

    public required LogNames Names { get; init; }

    /// <summary>
    /// Created on first use because Names is set by the object initialiser, after the field
    /// initialisers have run.
    /// </summary>
    private ConnectionLoss Loss => _loss ??= new($"{Names.Connection} connection");

    /// <summary>Sent on every connection before any other frame.</summary>
    public required Func<string> FirstFrame { get; init; }

    /// <summary>Runs after every first frame, and is cancelled when that connection ends.</summary>
    public Func<AccountSocket, CancellationToken, Task> AfterOpen { get; init; } = (_, _) => Task.CompletedTask;

    /// <summary>Called on the main thread in arrival order, and never after a stop. A failure costs only that message.</summary>
    public required Action<JsonObject> OnMessage { get; init; }

    /// <exception cref="UriFormatException">The text is no absolute address.</exception>
    public static Uri AddressOf(string httpUrl) => new(UrlText.ToSocketAddress(httpUrl));

    /// <summary>
    /// Tells the earlier socket to stop before starting this one, but does not wait: the returned
    /// task completes when the earlier loop has ended. Task.Run keeps the loop off the caller's
    /// synchronisation context.
    /// </summary>
    public Task StartInPlaceOf(AccountSocket? earlier)
    {
        var stopping = earlier?.Stop() ?? Task.CompletedTask;
        _running = Task.Run(Run);
        return stopping;
    }

    public Task Stop()
    {
        _stop.Cancel();
        return _running;
    }

    /// <summary>Any thread may send. While there is no connection the frame is dropped.</summary>
    public void Send(string frame)
    {
        // Success means only that the frame is queued. If the connection breaks before the sender
        // reaches it, the frame is lost, because the next connection has a queue of its own.
        if (_outbox?.TryWrite(frame) != true)
            Logging.Warning("Skipping {0} send; socket not open (state: {1})", Names.Send, _state);
    }

    private async Task Run()
    {
        while (!_stop.IsCancellationRequested)
        {
            // A ClientWebSocket can connect only once, so each turn needs a new one.
            using var socket = new ClientWebSocket { Options = { Proxy = new SystemProxy() } };
            try
            {
                _state = WebSocketState.Connecting;
                await socket.ConnectAsync(address, _stop.Token);
                await Converse(socket);
            }
            catch (WebSocketException error) when (!_stop.IsCancellationRequested)
            {
                Loss.Tell(error);
            }
            catch (Exception error) when (!_stop.IsCancellationRequested)
            {
                Logging.Error("{0} error: {1}", Names.Connection, error.Message);
            }
            catch (Exception error)
            {
                Logging.Debug("[AccountApi] {0} socket close ignored: {1}", Names.Close, error.Message);
            }

            _state = WebSocketState.Closed;
            Logging.Debug("{0} connection closed: {1}", Names.Connection, socket.CloseStatus?.ToString() ?? "Abnormal");
            // The pause follows every ending, a normal close by the service included. A stop cuts
            // it short, and with throwing suppressed the loop condition then ends the loop.
            await Task.Delay(ReconnectDelay, time, _stop.Token).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        }
    }

    private async Task Converse(WebSocket socket)
    {
        Loss.Connected();
        Logging.Debug("{0} connection opened", Names.Connection);
        var outbox = Channel.CreateUnbounded<string>();
        // Queued before the outbox is published, so no concurrent Send can get ahead of the first
        // frame.
        outbox.Writer.TryWrite(FirstFrame());
        _outbox = outbox.Writer;

        // Two tokens make the close orderly. The first ends new sending; the second fires 2
        // seconds later and breaks off what is still waiting. After a stop, the queued frames go
        // out, then the close frame, and the receiver has the rest of that time to see the
        // service's answer.
        using var closed = CancellationTokenSource.CreateLinkedTokenSource(_stop.Token);
        using var abort = new CancellationTokenSource();
        using var closing = closed.Token.Register(() =>
        {
            _state = WebSocketState.CloseSent;
            outbox.Writer.TryComplete();
            abort.CancelAfter(CloseLimit);
        });
        var helpers = Task.WhenAll(AfterOpen(this, closed.Token), SendAll(socket, outbox.Reader, abort.Token));
        try
        {
            await ReceiveAll(socket, abort.Token);
        }
        finally
        {
            // Also reached when the service closes first: cancelling completes the outbox, which
            // lets the sender answer with its own close. The helpers are awaited before the tokens
            // and the socket they use are disposed.
            await closed.CancelAsync();
            // A broken connection fails the receiver too, which reports it.
            await helpers.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        }
    }

    private static async Task SendAll(WebSocket socket, ChannelReader<string> frames, CancellationToken abort)
    {
        // The loop ends only when the outbox is completed and empty, so the close frame follows
        // every queued frame. A single reader also keeps sends from overlapping, which a WebSocket
        // does not allow.
        await foreach (var frame in frames.ReadAllAsync(abort))
            await socket.SendAsync(Encoding.UTF8.GetBytes(frame), WebSocketMessageType.Text, endOfMessage: true, abort);
        await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, abort);
    }

    private async Task ReceiveAll(WebSocket socket, CancellationToken abort)
    {
        var buffer = new ArrayBufferWriter<byte>();
        while (true)
        {
            // A message may come in several parts, such as 1000, 1000 and 500 bytes. They are
            // gathered and decoded once as 2500 bytes, so a character split between two parts
            // stays whole.
            var part = await socket.ReceiveAsync(buffer.GetMemory(1024), abort);
            if (part.MessageType == WebSocketMessageType.Close)
                return;

            buffer.Advance(part.Count);
            if (!part.EndOfMessage)
                continue;
            var text = Encoding.UTF8.GetString(buffer.WrittenSpan);
            buffer.ResetWrittenCount();
            mainThread.Post(_ => Deliver(text), null);
        }
    }

    private void Deliver(string text)
    {
        // Checked here on the main thread and not when posting, because a stop may come while the
        // text waits in the queue.
        if (_stop.IsCancellationRequested || text.Length == 0)
            return;
        try
        {
            OnMessage(JsonNode.Parse(text) as JsonObject ?? throw new FormatException("A message is no JSON object."));
        }
        catch (Exception error)
        {
            Logging.Exception(error);
        }
    }
}
