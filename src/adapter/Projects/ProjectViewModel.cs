/*
 * Each value of a row is its own reactive property, seeded from the constructor, so a view can
 * follow one value without the row being replaced; the id stays fixed as the key.
 */
using Tavrel.Adapter.Workspaces;
using Tavrel.Domain.Projects;

namespace Tavrel.Adapter.Projects;

/// <summary>One row of the project browser.</summary>
public sealed class ProjectViewModel(
    ProjectId id,
    string projectName,
    string? description,
    string? ownerName,
    string? focus,
    string? lead,
    DateTime modifiedDate
)
{
    public ProjectId Id => id;
    public ReactiveProperty<string> ProjectName { get; } = new(projectName);
    public ReactiveProperty<string?> Description { get; } = new(description);
    public ReactiveProperty<string?> OwnerName { get; } = new(ownerName);
    public ReactiveProperty<string?> Focus { get; } = new(focus);
    public ReactiveProperty<string?> Lead { get; } = new(lead);
    /// <summary>
    /// Starts at the enum's default until ProjectsViewModel carries over the old row's level or
    /// applies a permission.
    /// </summary>
    public ReactiveProperty<EPermissionLevel> LocalPermissionLevel { get; } = new();
    public ReactiveProperty<DateTime> ModifiedDate { get; } = new(modifiedDate);
}
