using Tavrel.Domain.Users;

namespace Tavrel.Domain.Projects.Permissions;

/// <summary>A user's right on a project.</summary>
public record struct Permission(
    ProjectId ProjectId,
    Permission.PermissionLevel Level,
    UserId UserId,
    string? Email = null,
    DateTime CreatedAt = default
)
{
    /// <summary>The name of the account that holds it, when the server tells it.</summary>
    public string? UserName { get; init; }

    /// <summary>Levels compare by number, and the numbers travel on the wire.</summary>
    public enum PermissionLevel
    {
        None = 0,
        Viewer = 1,
        Editor = 2,
        Owner = 3,
    }
}
