using System.Diagnostics.CodeAnalysis;
using System.Net.WebSockets;
using Tavrel.Application.Accounts;
using Tavrel.Application.Logs;
using Tavrel.Application.Web.GraphQL;
using Tavrel.Infrastructure.Connectivity;

namespace Tavrel.Infrastructure.Subscriptions;

/// <summary>
/// Reconnects for ever after time-outs, socket failures and closes by the server. Any other failure ends it for good,
/// unless data has arrived before: a subscription that the server never accepted will not be accepted later.
/// </summary>
[SuppressMessage(
    "Usage",
    "CA2213",
    Justification = "Completed at the end, when a loop that outlives its stop may still raise them and read the token."
)]
public partial class Subscription : ISubscription
{
    private const string Reconnecting = ": {0}. Attempting to reconnect after delay...";
    private const string CycleFailed = "Exception during GraphQL subscription cycle" + Reconnecting;

    private static readonly TimeSpan ReconnectDelay = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan LoopStopTimeout = TimeSpan.FromSeconds(5);

    private readonly Subject<Unit> _connected = new();
    private readonly Subject<Unit> _disconnected = new();
    private readonly Subject<string> _data = new();
    private readonly CancellationTokenSource _stop = new();
    private readonly string _address;
    private readonly TimeProvider _time;
    private Task _loop = Task.CompletedTask;
    private AuthToken _token = AuthToken.Empty;
    private bool _hasDelivered;
    private readonly ConnectionLoss _loss = new("GraphQL subscription");

    public Subscription(string url, string query, TimeProvider time)
    {
        if (string.IsNullOrWhiteSpace(url))
            throw new ArgumentNullException(nameof(url));
        if (string.IsNullOrWhiteSpace(query))
            throw new ArgumentNullException(nameof(query));

        _address = UrlText.ToSocketAddress(url);
        (Query, _time) = (query, time);
    }

    public Observable<Unit> OnConnected => _connected;

    public Observable<Unit> OnDisconnected => _disconnected;

    public Observable<string> OnData => _data;

    protected string Query { get; }

    /// <summary>Whether a refusal of this token still says something about the login of now.</summary>
    public Func<AuthToken, bool> IsInForce { get; init; } = _ => true;

    public void Init(AuthToken? authToken)
    {
        _token = authToken ?? AuthToken.Empty;
        _loop = Task.Run(() => RunSubscriptionLoop(authToken));
    }

    public async ValueTask DisposeAsync()
    {
        await _stop.CancelAsync().ConfigureAwait(false);
        try
        {
            await _loop.WaitAsync(LoopStopTimeout, _time).ConfigureAwait(false);
        }
        catch (TimeoutException)
        {
            Logging.Warning("Timed out waiting for the subscription loop to stop. Socket cleanup is left to the loop.");
        }

        _data.OnCompleted();
        _connected.OnCompleted();
        _disconnected.OnCompleted();
        GC.SuppressFinalize(this);
    }

    protected virtual void OnSessionOpening(string address) { }

    /// <param name="payload">The message without its token.</param>
    protected virtual void OnFrameSent(string type, string payload) { }

    protected virtual void OnFrameReceived(string? message) { }

    protected virtual void OnSessionClosing() { }

    private async Task RunSubscriptionLoop(AuthToken? token)
    {
        while (!_stop.IsCancellationRequested)
        {
            try
            {
                await RunCycle(token);
            }
            catch (Exception error)
            {
                if (!ShouldReconnectAfter(error))
                    return;
            }

            if (!_stop.IsCancellationRequested)
                _disconnected.OnNext(Unit.Default);
            await Task.Delay(ReconnectDelay, _time, _stop.Token).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        }
    }

    private async Task RunCycle(AuthToken? token)
    {
        using var socket = CreateSocket();
        OnSessionOpening(_address);
        try
        {
            await Connect(socket, token);
            _loss.Connected();
            _connected.OnNext(Unit.Default);
            while (socket.State == WebSocketState.Open)
            {
                var message = await Receive(socket);
                _stop.Token.ThrowIfCancellationRequested();
                OnFrameReceived(message);
                if (GraphQlWsMessages.ProcessMessage(message) is { } data)
                {
                    _hasDelivered = true;
                    _data.OnNext(data);
                }
            }
        }
        finally
        {
            await Disconnect(socket);
            OnSessionClosing();
        }
    }

    /// <summary>Logs the failure: a lost connection in one line, and only when it differs from the one before.</summary>
    private bool ShouldReconnectAfter(Exception error)
    {
        switch (error)
        {
            case OperationCanceledException or WebSocketException when _stop.IsCancellationRequested:
                Logging.Debug("GraphQL subscription loop cancelled via CancellationToken.");
                return false;
            case TimeoutException or WebSocketException:
                _loss.Tell(error, ". Attempting to reconnect after delay...");
                return true;
            case HandshakeException refusal when refusal.RefusesLogin && !IsInForce(_token):
                // The user has logged out or in again, and whoever still holds it will let it go.
                Logging.Debug("GraphQL subscription ended with its login: {0}", refusal.Message);
                return false;
            case HandshakeException refusal when refusal.FindsNothing && !_hasDelivered:
                // Another participant deleted the scene or workspace just before it was followed: the list that the
                // deletion changes moves the program on, and no later attempt could find it either.
                Logging.Warning("GraphQL subscription ended, as what it follows is gone: {0}", refusal.Message);
                return false;
            case HandshakeException when _hasDelivered:
                Logging.Warning("Exception during GraphQL handshake" + Reconnecting, error.Message);
                return true;
            default:
                Logging.Exception(_hasDelivered ? new Exception(string.Format(CycleFailed, error), error) : error);
                return _hasDelivered;
        }
    }

    /// <summary>The server refused the connection or the operation.</summary>
    public sealed class HandshakeException(string message) : Exception(message)
    {
        public bool RefusesLogin => Message.Contains("\"TOKEN_INVALID\"", StringComparison.Ordinal);

        public bool FindsNothing => Message.Contains("\"NOT_FOUND\"", StringComparison.Ordinal);
    }
}
