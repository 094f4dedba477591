using Tavrel.Domain.Projects;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Workspaces;

/// <summary>A user's right on a workspace or project, numbered as the domain's levels are.</summary>
public enum EPermissionLevel
{
    None = 0,
    Viewer = 1,
    Editor = 2,
    Owner = 3,
}

/// <summary>One row of the workspace browser.</summary>
public sealed class WorkspaceViewModel(
    WorkspaceId id,
    ProjectId projectId,
    string name,
    string owner,
    string description,
    DateTime modifiedDate,
    DateTime? lastAccessedAt
)
{
    public WorkspaceId Id { get; } = id;

    /// <summary>Empty when the workspace belongs to no project.</summary>
    public ProjectId ProjectId { get; } = projectId;
    public ReactiveProperty<string> WorkspaceName { get; } = new(name);
    public ReactiveProperty<string> Owner { get; } = new(owner);
    public ReactiveProperty<string> Description { get; } = new(description);
    public ReactiveProperty<EPermissionLevel> LocalProjectPermissionLevel { get; } = new();
    public ReactiveProperty<EPermissionLevel> LocalWorkspacePermissionLevel { get; } = new();
    public ReactiveProperty<DateTime> ModifiedDate { get; } = new(modifiedDate);

    /// <summary>Null when the user has never opened it.</summary>
    public ReactiveProperty<DateTime?> LastAccessedAt { get; } = new(lastAccessedAt);

    /// <summary>This is the open workspace.</summary>
    public ReactiveProperty<bool> IsLoaded { get; } = new();
    public ReactiveProperty<bool> IsSelected { get; } = new();
}
