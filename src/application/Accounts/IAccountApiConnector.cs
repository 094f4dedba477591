using Tavrel.Domain.Users;
using Tavrel.Domain.Workspaces;
using Tavrel.Domain.Workspaces.Permissions;

namespace Tavrel.Application.Accounts;

/// <summary>The client of the account service: its requests, its notification socket and its device-code socket.</summary>
/// <remarks>
/// A failed request is a result holding an <see cref="ApiException{T}"/>; an answer without a body is a success
/// holding null. What the sockets receive is raised on the main thread.
/// </remarks>
public interface IAccountApiConnector
{
    /// <summary>True from the moment a login has reached the workspace server until the logout.</summary>
    ReactiveProperty<bool> IsAuthSetupCompleted { get; }

    /// <summary>Fires whenever <see cref="IsAuthSetupCompleted"/> turns true, and at once if it is.</summary>
    Observable<Unit> OnAuthSetupCompleted { get; }

    Observable<LoginCode> LoginCodeReceivedObservable { get; }
    Observable<AuthToken> EasyAuthLoginTokenReceivedObservable { get; }
    Observable<Unit> OrgUserListUpdatedObservable { get; }
    Observable<WorkspaceInvite> WorkspaceInviteReceivedObservable { get; }
    Observable<WorkspaceJoinRequest> WorkspaceJoinRequestReceivedObservable { get; }
    Observable<WorkspaceJoinAccepted> WorkspaceJoinAcceptedReceivedObservable { get; }
    Observable<WorkspaceJoinDenied> WorkspaceJoinDeniedReceivedObservable { get; }
    Observable<Unit> ForceLogoutReceivedObservable { get; }

    Task<Result<ApiLoginResult?>> Register(
        string email,
        string username,
        string pass,
        string? customerType,
        string? company,
        bool newsletter
    );

    /// <param name="code">The second factor.</param>
    Task<Result<ApiLoginResult?>> Login(string login, string pass, string code);

    Task<Result<ApiLoginResult?>> GetSession(string authToken);

    Task<Result<LogoutResult?>> Logout(string token);

    Task<Result<AddLogsResult?>> AddRemoteLogs(IReadOnlyList<string> filenames, string token);

    Task<Result<UploadLogsResult?>> UploadRemoteLog(string uploadUrl, byte[] bytes);

    Task<Result<GetOrgUserListResult?>> GetOrgUserList(AuthToken token);

    Task<Result<GetWorkspaceUserListResult?>> GetWorkspaceUserList(AuthToken token, WorkspaceId id);

    Task<Result<SendWorkspaceInviteResult?>> SendWorkspaceInvite(
        string token,
        IReadOnlyList<UserId> userIds,
        WorkspaceCode workspaceCode
    );

    /// <param name="userId">The user whose workspace is asked for.</param>
    Task<Result<SendWorkspaceJoinRequestResult?>> SendWorkspaceJoinRequest(string token, UserId userId);

    Task<Result<AcceptWorkspaceJoinRequestResult?>> AcceptWorkspaceJoinRequest(
        string token,
        IReadOnlyList<UserId> userIds,
        WorkspaceId workspaceId,
        string workspaceName
    );

    Task<Result<DenyWorkspaceJoinRequestResult?>> DenyWorkspaceJoinRequest(string token, IReadOnlyList<UserId> userIds);

    /// <summary>Opens the notification socket and keeps it open. Does not wait for the connection.</summary>
    Task<Result<Unit>> StartHeartbeat(string token);

    Task StopHeartbeat();

    /// <summary>Tells the organisation where the user works. It is remembered while the socket is closed.</summary>
    void SetCurrentWorkspace(WorkspaceId? workspaceId, Permission.PermissionLevel? permissionLevel);

    /// <summary>Opens the device-code socket and keeps it open. Does not wait for the connection.</summary>
    Task<Result<Unit>> StartEasyAuthHeartbeat(bool useOldCode);

    Task StopEasyAuthHeartbeat();
}
