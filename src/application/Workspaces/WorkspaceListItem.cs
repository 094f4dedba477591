using Tavrel.Domain.Projects;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Application.Workspaces;

/// <summary>One row of the workspace browser.</summary>
public sealed record WorkspaceListItem(
    string WorkspaceName,
    WorkspaceId Id,
    ProjectId ProjectId,
    DateTime LastUpdated,
    string ProjectName,
    string? Owner,
    string Description,
    DateTime? LastAccessed
);
