/*
 * Keeps the socket of a logged-in user: it raises an event for each kind of incoming notification
 * and tells the service the app version, platform, workspace and permission level. StartHeartbeat
 * installs a socket whose first frame is the token, after which SendOpeningSequence sends the rest
 * at intervals. SetCurrentWorkspace sends later changes as they happen. The last two share the
 * announced values under one lock, so a reconnect announces the workspace that is current by then.
 */
using System.Text.Json.Nodes;
using Tavrel.Application.Accounts;
using Tavrel.Application.Config;
using Tavrel.Application.Logs;
using Tavrel.Domain.Users;
using Tavrel.Domain.Workspaces;
using Tavrel.Domain.Workspaces.Permissions;

namespace Tavrel.Infrastructure.Accounts;

// The notification socket. Nothing is sent periodically: being connected is the sign of presence.
public sealed partial class AccountApiConnector
{
    /// <summary>
    /// Waited before each opening frame, so after the token the version leaves at about 2 seconds,
    /// the platform at 4 and the workspace at 6.
    /// </summary>
    private static readonly TimeSpan OpeningStepDelay = TimeSpan.FromSeconds(2);

    private readonly Subject<Unit> _orgUpdated = new();
    private readonly Subject<WorkspaceInvite> _workspaceInviteReceived = new();
    private readonly Subject<WorkspaceJoinRequest> _workspaceJoinRequestReceived = new();
    private readonly Subject<WorkspaceJoinAccepted> _workspaceJoinAcceptedReceived = new();
    private readonly Subject<WorkspaceJoinDenied> _workspaceJoinDeniedReceived = new();
    private readonly Subject<Unit> _forceLogoutReceived = new();

    /// <summary>Guards the two announced values, so that their frames leave in the order of the changes.</summary>
    private readonly Lock _announcementLock = new();
    private WorkspaceId? _currentWorkspace;
    private Permission.PermissionLevel? _currentPermissionLevel;
    private AccountSocket? _heartbeatWebSocket;

    public Observable<Unit> OrgUserListUpdatedObservable => _orgUpdated;
    public Observable<WorkspaceInvite> WorkspaceInviteReceivedObservable => _workspaceInviteReceived;
    public Observable<WorkspaceJoinRequest> WorkspaceJoinRequestReceivedObservable => _workspaceJoinRequestReceived;
    public Observable<WorkspaceJoinAccepted> WorkspaceJoinAcceptedReceivedObservable => _workspaceJoinAcceptedReceived;
    public Observable<WorkspaceJoinDenied> WorkspaceJoinDeniedReceivedObservable => _workspaceJoinDeniedReceived;
    public Observable<Unit> ForceLogoutReceivedObservable => _forceLogoutReceived;

    public async Task<Result<Unit>> StartHeartbeat(string token)
    {
        // Declared before it is assigned because the OnMessage lambda below compares against this
        // very variable. No message can arrive until StartInPlaceOf runs, and by then it is set.
        AccountSocket? socket = null;
        socket = new AccountSocket(AccountSocket.AddressOf(Url), time, mainThread)
        {
            Names = new("Heartbeat", "heartbeat", "heartbeat"),
            FirstFrame = () => token,
            AfterOpen = SendOpeningSequence,
            // A socket that has been stopped or replaced speaks for a login that is over: a late "FORCE_LOGOUT" of
            // the last login would otherwise end the next one.
            OnMessage = message =>
            {
                if (ReferenceEquals(Volatile.Read(ref _heartbeatWebSocket), socket))
                    ProcessMessage(message);
            },
        };
        // The exchange is evaluated before the call, so the field already names the new socket
        // when its first message comes; otherwise the check in OnMessage would discard it.
        await socket.StartInPlaceOf(Interlocked.Exchange(ref _heartbeatWebSocket, socket)).ConfigureAwait(false);
        return Unit.Default;
    }

    /// <summary>
    /// With the field cleared, OnMessage drops whatever the old socket still delivers. The task
    /// ends when the socket has closed, or is already complete if there was none.
    /// </summary>
    public Task StopHeartbeat() => Interlocked.Exchange(ref _heartbeatWebSocket, null)?.Stop() ?? Task.CompletedTask;

    /// <summary>
    /// Sends a frame only for a value that changed: a new workspace at the same level sends one
    /// frame, and a repeated call none. The values are stored even when there is no socket or the
    /// frame is dropped, which is how the opening sequence can announce the workspace later.
    /// </summary>
    public void SetCurrentWorkspace(WorkspaceId? workspaceId, Permission.PermissionLevel? permissionLevel)
    {
        lock (_announcementLock)
        {
            if (workspaceId != _currentWorkspace)
                _heartbeatWebSocket?.Send(WorkspaceFrame(workspaceId));
            if (permissionLevel != _currentPermissionLevel)
                _heartbeatWebSocket?.Send(Frame("WORKSPACE_PERMISSION", permissionLevel?.ToString() ?? ""));
            (_currentWorkspace, _currentPermissionLevel) = (workspaceId, permissionLevel);
        }
    }

    /// <summary>
    /// Runs again on every connection. When the connection ends, the cancelled delay throws and the
    /// remaining frames are not sent.
    /// </summary>
    private async Task SendOpeningSequence(AccountSocket socket, CancellationToken closed)
    {
        await SendAfterPause(() => Frame("TAVREL_VERSION", AppVersion.Text is "Editor" ? "2.0.0+0" : AppVersion.Text));
        await SendAfterPause(() => Frame("PLATFORM", "XR"));
        await SendAfterPause(() => _currentWorkspace is null ? null : WorkspaceFrame(_currentWorkspace));

        async Task SendAfterPause(Func<string?> compose)
        {
            await Task.Delay(OpeningStepDelay, time, closed);
            // The frame is composed after the pause and inside the lock, so it holds the workspace
            // of that moment. Composed earlier, an old identifier could leave after the frame of a
            // newer change. Send only queues, so the lock is held briefly.
            lock (_announcementLock)
            {
                if (compose() is { } frame)
                    socket.Send(frame);
            }
        }
    }

    /// <summary>
    /// Runs on the main thread, and so do the subscribers it calls. An unknown type is ignored; a
    /// malformed message throws before its event is raised, and AccountSocket logs it.
    /// </summary>
    private void ProcessMessage(JsonObject message)
    {
        var type = message["type"]?.ToString();
        Logging.Debug("ProcessMessage: {0}", type);
        switch (type)
        {
            case "ORG_UPDATED":
                _orgUpdated.OnNext(Unit.Default);
                break;
            case "WORKSPACE_INVITE":
                _workspaceInviteReceived.OnNext(
                    new(Id("inviter_id"), Text("inviter_name"), Text("inviter_email"), new(Text("workspace_code")))
                );
                break;
            case "WORKSPACE_JOIN_REQUEST":
                _workspaceJoinRequestReceived.OnNext(
                    new(Id("requestor_id"), Text("requestor_name"), Text("requestor_email"))
                );
                break;
            case "WORKSPACE_JOIN_ACCEPTED":
                // A missing identifier arrives here as empty text, which Guid.Parse rejects, so no
                // event is raised for it.
                var workspaceId = new WorkspaceId(Guid.Parse(Text("workspace_id")));
                _workspaceJoinAcceptedReceived.OnNext(
                    new(workspaceId, Text("workspace_name"), Text("acceptor_name"), Id("acceptor_id"))
                );
                break;
            case "WORKSPACE_JOIN_DENIED":
                _workspaceJoinDeniedReceived.OnNext(new(Id("denier_id"), Text("denier_name")));
                break;
            case "FORCE_LOGOUT":
                _forceLogoutReceived.OnNext(Unit.Default);
                break;
        }

        // An absent member stays null for an identifier but becomes empty text for a name, email
        // or code.
        UserId Id(string member) => new(DataText(message, member));
        string Text(string member) => DataText(message, member) ?? "";
    }

    /// <summary>
    /// Gives null for an absent member but throws when the data object itself is absent. A number
    /// comes back as its text, so 42 gives "42".
    /// </summary>
    private static string? DataText(JsonObject message, string member) =>
        message["data"] is JsonObject data
            ? data[member]?.ToString()
            : throw new FormatException($"A {message["type"]} message has no data object.");

    /// <summary>
    /// Leaving a workspace is sent as the text "null" in quotes, not as a JSON null: { "type":
    /// "WORKSPACE_ID", "data": "null" }.
    /// </summary>
    private static string WorkspaceFrame(WorkspaceId? id) => Frame("WORKSPACE_ID", id?.Value.ToString() ?? "null");

    /// <param name="data">Goes in unescaped: a version, an identifier or the name of a level.</param>
    private static string Frame(string type, string data) => $$"""{ "type": "{{type}}", "data": "{{data}}" }""";
}
