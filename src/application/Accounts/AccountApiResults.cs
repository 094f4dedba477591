using System.Text.Json.Serialization;

namespace Tavrel.Application.Accounts;

public sealed record LogoutResult;

public sealed record UploadLogsResult;

public sealed record SendWorkspaceInviteResult;

public sealed record SendWorkspaceJoinRequestResult;

public sealed record AcceptWorkspaceJoinRequestResult;

public sealed record DenyWorkspaceJoinRequestResult;

/// <param name="UploadUrls">By the name of the log file.</param>
public sealed record AddLogsResult(
    [property: JsonPropertyName("results")] IReadOnlyDictionary<string, string>? UploadUrls
);

/// <param name="List">The members of the organisation who are online.</param>
public sealed record GetOrgUserListResult(
    [property: JsonPropertyName("results")] IReadOnlyCollection<GetOrgUserListResult.User>? List
)
{
    public readonly record struct User(
        string Id,
        string Name,
        string Email,
        IReadOnlyCollection<WorkspaceInfo>? Workspaces
    );

    /// <param name="Permission">The name of the member's level there.</param>
    public readonly record struct WorkspaceInfo(Guid Id, string? Permission);
}

/// <param name="List">The users who are online, by the identifier of their workspace.</param>
public sealed record GetWorkspaceUserListResult(
    [property: JsonPropertyName("results")]
        IReadOnlyDictionary<string, IReadOnlyCollection<GetWorkspaceUserListResult.User>>? List
)
{
    public readonly record struct User(string Id, string Name, string Email);
}
