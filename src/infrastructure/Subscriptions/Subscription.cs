using System.Diagnostics.CodeAnalysis;
using System.Net.WebSockets;
using Tavrel.Application.Accounts;
using Tavrel.Application.Logs;
using Tavrel.Application.Web.GraphQL;
using Tavrel.Infrastructure.Connectivity;

namespace Tavrel.Infrastructure.Subscriptions;

/// <summary>
/// Reconnects for ever, whatever ended the connection: a server that restarts, or is stopping, may refuse or garble
/// what it takes again a moment later. Only a refusal that no later attempt could change ends it for good, before any
/// data came: what it follows is gone, this user may not follow it, the server cannot run its document, or the login
/// it holds is no longer the program's.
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
    private readonly Subject<Unit> _serving = new();
    private readonly Subject<SubscriptionLoss> _disconnected = new();
    private readonly Subject<string> _data = new();
    private readonly CancellationTokenSource _stop = new();
    private readonly string _address;
    private readonly TimeProvider _time;
    private Task _loop = Task.CompletedTask;
    private AuthToken _token = AuthToken.Empty;
    private bool _hasDelivered;
    private bool _isOpen;

    // The last failure told that was not a lost connection, so that a server that refuses every attempt alike is told
    // once; forgotten when data comes.
    private string? _lastRefusal;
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

    public Observable<Unit> OnServing => _serving;

    public Observable<SubscriptionLoss> OnDisconnected => _disconnected;

    public Observable<string> OnData => _data;

    protected string Query { get; }

    /// <summary>Whether a refusal of this token still says something about the login of now.</summary>
    public Func<AuthToken, bool> IsInForce { get; init; } = _ => true;

    /// <summary>
    /// Whether a refusal came of the user being put out of the open workspace, or leaving it: the server then hides the
    /// workspace and all of it, and its closing moves the program on.
    /// </summary>
    /// <remarks>Its token is cancelled when the subscription stops, which then waits for no answer.</remarks>
    public Func<Exception, CancellationToken, Task<bool>> IsPutOut { get; init; } = (_, _) => Task.FromResult(false);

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
        _serving.OnCompleted();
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
            var why = SubscriptionLoss.Cause.Closed;
            try
            {
                await RunCycle(token);
            }
            catch (Exception error)
            {
                if (!await ShouldReconnectAfter(error).ConfigureAwait(false))
                    return;
                why = CauseOf(error);
            }

            if (!_stop.IsCancellationRequested)
                _disconnected.OnNext(new(why, _time.GetUtcNow() + ReconnectDelay));
            await Task.Delay(ReconnectDelay, _time, _stop.Token).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        }
    }

    private async Task RunCycle(AuthToken? token)
    {
        using var socket = CreateSocket();
        _isOpen = false;
        OnSessionOpening(_address);
        try
        {
            await Connect(socket, token);
            _isOpen = true;
            _loss.Connected();
            _connected.OnNext(Unit.Default);
            var serves = false;
            while (socket.State == WebSocketState.Open)
            {
                var message = await Receive(socket);
                _stop.Token.ThrowIfCancellationRequested();
                OnFrameReceived(message);
                var data = GraphQlWsMessages.ProcessMessage(message);
                if (!serves && !string.IsNullOrEmpty(message))
                {
                    serves = true;
                    _serving.OnNext(Unit.Default);
                }
                if (data is not null)
                {
                    (_hasDelivered, _lastRefusal) = (true, null);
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
    private async Task<bool> ShouldReconnectAfter(Exception error)
    {
        if (
            error is HandshakeException { FindsNothing: true } or HandshakeException { IsForbidden: true }
            && !_stop.IsCancellationRequested
            && await WasPutOut(error).ConfigureAwait(false)
        )
        {
            // As a read of what the user was put out of, it ends quietly; it is tried again as any refusal after data.
            Logging.Debug("GraphQL subscription refused, as the user was put out of the workspace: {0}", error.Message);
            return _hasDelivered && !_stop.IsCancellationRequested;
        }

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
            case HandshakeException refusal when refusal.IsForbidden && !_hasDelivered:
                // The user lost the workspace: its closing moves the program on.
                Logging.Warning("GraphQL subscription ended, as this user may not follow it: {0}", refusal.Message);
                return false;
            case HandshakeException refusal when refusal.RefusesDocument && !_hasDelivered:
                Logging.Exception(new Exception("GraphQL subscription ended, as the server cannot run it.", refusal));
                return false;
            case HandshakeException when _hasDelivered && !error.Message.Equals(_lastRefusal, StringComparison.Ordinal):
                _lastRefusal = error.Message;
                Logging.Warning("Exception during GraphQL handshake" + Reconnecting, error.Message);
                return true;
            case HandshakeException refusal when !refusal.RefusesLogin && refusal.Message != _lastRefusal:
                // A server that is stopping or starting, or that holds as many of this user's sockets as it may.
                _lastRefusal = refusal.Message;
                Logging.Warning("GraphQL subscription refused" + Reconnecting, refusal.Message);
                return true;
            case Exception when error.Message == _lastRefusal:
                Logging.Debug("GraphQL subscription still refused" + Reconnecting, error.Message);
                return true;
            default:
                _lastRefusal = error.Message;
                Logging.Exception(new Exception(string.Format(CycleFailed, error), error));
                return true;
        }
    }

    /// <summary>
    /// Whether the user was put out of the workspace. A subscription stopped while the server is asked waits for no
    /// answer, and ends as quietly as one whose user was put out.
    /// </summary>
    private async Task<bool> WasPutOut(Exception refusal)
    {
        try
        {
            return await IsPutOut(refusal, _stop.Token).ConfigureAwait(false);
        }
        catch (OperationCanceledException) when (_stop.IsCancellationRequested)
        {
            return true;
        }
    }

    private SubscriptionLoss.Cause CauseOf(Exception error) =>
        error switch
        {
            TimeoutException or WebSocketException { InnerException: TimeoutException } => SubscriptionLoss
                .Cause
                .Silent,
            // A server that answers the address but not as a subscription's: a page of the host, a proxy's refusal.
            WebSocketException { WebSocketErrorCode: WebSocketError.NotAWebSocket } => SubscriptionLoss.Cause.Refused,
            WebSocketException when !_isOpen => SubscriptionLoss.Cause.Unreachable,
            WebSocketException => SubscriptionLoss.Cause.Closed,
            _ => SubscriptionLoss.Cause.Refused,
        };

    /// <summary>The server refused the connection or the operation.</summary>
    public sealed class HandshakeException(string message) : Exception(message)
    {
        public bool RefusesLogin => Message.Contains("\"TOKEN_INVALID\"", StringComparison.Ordinal);

        public bool FindsNothing => Message.Contains("\"NOT_FOUND\"", StringComparison.Ordinal);

        public bool IsForbidden => Message.Contains("\"FORBIDDEN\"", StringComparison.Ordinal);

        /// <summary>The server cannot run the document as it was sent: no later attempt sends another.</summary>
        public bool RefusesDocument => Message.Contains("\"BAD_REQUEST\"", StringComparison.Ordinal);
    }
}
