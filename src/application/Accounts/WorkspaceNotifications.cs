using Tavrel.Domain.Users;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Application.Accounts;

/// <summary>The user is the one who invites.</summary>
public readonly record struct WorkspaceInvite(
    UserId UserId,
    string Username,
    string UserEmail,
    WorkspaceCode WorkspaceCode
);

/// <summary>The user is the one who asks.</summary>
public readonly record struct WorkspaceJoinRequest(UserId UserId, string Username, string UserEmail);

/// <summary>The user is the one who accepted.</summary>
public readonly record struct WorkspaceJoinAccepted(
    WorkspaceId WorkspaceId,
    string WorkspaceName,
    string Username,
    UserId UserId
);

/// <summary>The user is the one who refused.</summary>
public readonly record struct WorkspaceJoinDenied(UserId UserId, string Username);
