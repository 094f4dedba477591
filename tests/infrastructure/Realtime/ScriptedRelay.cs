using System.Net;
using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;

namespace Tavrel.Infrastructure.Tests.Realtime;

/// <summary>
/// A relay that says what a test scripts, for what the real one never sends: oversized messages, stale events, bad
/// tickets. It answers "/graphql" with <see cref="TicketAnswer"/> and upgrades "/realtime".
/// </summary>
internal sealed class ScriptedRelay : IAsyncDisposable
{
    /// <summary>Tests of other processes pick their ports from the same range, and may listen on this one first.</summary>
    private const int MaxListenTries = 5;

    private readonly HttpListener _listener;
    private readonly Channel<WebSocket> _sockets = Channel.CreateUnbounded<WebSocket>();
    private readonly Task _serving;

    public ScriptedRelay()
    {
        (_listener, Url) = Listen();
        _serving = Serve();
    }

    /// <summary>An HTTP listener cannot be given port 0, so it is told one that the system hands to nobody else.</summary>
    private static (HttpListener Listener, string Url) Listen()
    {
        for (var tries = 1; ; tries++)
        {
            var url = $"http://127.0.0.1:{LoopbackPorts.Unassigned()}";
            var listener = new HttpListener();
            listener.Prefixes.Add(url + "/");
            try
            {
                listener.Start();
                return (listener, url);
            }
            catch (HttpListenerException) when (tries < MaxListenTries)
            {
                listener.Close();
            }
        }
    }

    public string Url { get; }

    public string GraphQlUrl => Url + "/graphql";

    public string TicketAnswer { get; set; } = """{"data":{"connectToRealtime":"scripted"}}""";

    public string? LastRequestBody { get; private set; }

    public string? LastAuthorization { get; private set; }

    public string? LastRelayQuery { get; private set; }

    public async Task<WebSocket> NextSocket() =>
        await _sockets.Reader.ReadAsync(new CancellationTokenSource(Wait.Limit).Token);

    public async ValueTask DisposeAsync()
    {
        // Close alone: after a Stop, Close unregisters the prefix again, which binds its port anew and fails when the
        // port has meanwhile been taken.
        _listener.Close();
        try
        {
            await _serving;
        }
        catch (Exception error) when (error is HttpListenerException or ObjectDisposedException) { }
    }

    private async Task Serve()
    {
        while (_listener.IsListening)
        {
            var context = await _listener.GetContextAsync();
            if (context.Request.IsWebSocketRequest)
            {
                LastRelayQuery = context.Request.Url?.Query;
                var accepted = await context.AcceptWebSocketAsync(null);
                _sockets.Writer.TryWrite(accepted.WebSocket);
                continue;
            }

            using var reader = new StreamReader(context.Request.InputStream);
            LastRequestBody = await reader.ReadToEndAsync();
            LastAuthorization = context.Request.Headers["Authorization"];
            var answer = Encoding.UTF8.GetBytes(TicketAnswer);
            context.Response.ContentType = "application/json";
            await context.Response.OutputStream.WriteAsync(answer);
            context.Response.Close();
        }
    }
}
