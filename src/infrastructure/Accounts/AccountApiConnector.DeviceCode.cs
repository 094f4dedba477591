/*
 * Obtains a login code and then a login token over a socket at "/easy-auth", and publishes both as
 * observables. Starting swaps a new AccountSocket into the field and stopping swaps in null, so at
 * most one is current. Incoming messages go to ProcessEasyAuthMessage, which also remembers the
 * latest code for a later start that wants to keep it.
 */
using System.Text.Json.Nodes;
using Tavrel.Application.Accounts;
using Tavrel.Application.Logs;

namespace Tavrel.Infrastructure.Accounts;

// The device-code socket, open while nobody is logged in.
public sealed partial class AccountApiConnector
{
    private readonly Subject<LoginCode> _loginCodeReceived = new();
    private readonly Subject<AuthToken> _easyAuthLoginTokenReceived = new();
    private AccountSocket? _heartbeatEasyAuthWebSocket;
    private string? _currEasyAuthCode;

    public Observable<LoginCode> LoginCodeReceivedObservable => _loginCodeReceived;
    public Observable<AuthToken> EasyAuthLoginTokenReceivedObservable => _easyAuthLoginTokenReceived;

    public async Task<Result<Unit>> StartEasyAuthHeartbeat(bool useOldCode)
    {
        // FirstFrame runs anew on each connection, so a reconnect with useOldCode sends the code
        // remembered by then, and one without it asks for another new code.
        var socket = new AccountSocket(AccountSocket.AddressOf(Url + "/easy-auth"), time, mainThread)
        {
            Names = new("EasyAuth Heartbeat", "EasyAuth", "easy-auth"),
            FirstFrame = () =>
                useOldCode
                    ? new JsonObject { ["type"] = "OLD_CODE", ["data"] = _currEasyAuthCode ?? "" }.ToJsonString()
                    : """{"type":"NEW_CODE"}""",
            OnMessage = ProcessEasyAuthMessage,
        };
        // The exchange hands an earlier socket to one caller only. The new socket is already
        // running while this waits for the old one to close.
        await socket
            .StartInPlaceOf(Interlocked.Exchange(ref _heartbeatEasyAuthWebSocket, socket))
            .ConfigureAwait(false);
        return Unit.Default;
    }

    public Task StopEasyAuthHeartbeat() =>
        Interlocked.Exchange(ref _heartbeatEasyAuthWebSocket, null)?.Stop() ?? Task.CompletedTask;

    private void ProcessEasyAuthMessage(JsonObject message)
    {
        var type = message["type"]?.ToString();
        Logging.Debug("Received EasyAuth Message of type: {0}", type);
        // A CODE without a data object throws in DataText, and the socket logs it; a TOKEN whose
        // data is missing, empty or not a plain value is passed over silently.
        if (type == "CODE")
        {
            _currEasyAuthCode = DataText(message, "code");
            _loginCodeReceived.OnNext(new LoginCode(_currEasyAuthCode, DataText(message, "expired_time")));
        }
        else if (type == "TOKEN" && message["data"] is JsonValue data && data.ToString() is { Length: > 0 } token)
        {
            _easyAuthLoginTokenReceived.OnNext(new AuthToken(token));
        }
    }
}
