using Tavrel.Domain.Projects;

namespace Tavrel.Application.Projects;

/// <summary>One row of the project browser.</summary>
public sealed record ProjectListItem(
    string ProjectName,
    ProjectId Id,
    DateTime LastUpdated,
    string? Description,
    string? OwnerName,
    string? Focus,
    string? Lead
);
