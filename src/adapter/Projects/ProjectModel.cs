/*
 * Describes projects and their nested folders as data that compares by content. A record's
 * generated equality would compare the lists by reference, so both types compare their own fields
 * and then the lists item by item, with subfolders compared recursively.
 */
using Tavrel.Application.Workspaces;

namespace Tavrel.Adapter.Projects;

/// <summary>The read model of one project. Its workspaces are summaries: identifier, name, description and times.</summary>
public sealed record ProjectModel(
    Guid Id,
    string Name,
    string? Description,
    string? OwnerName,
    string? Focus,
    string? Lead,
    DateTime CreatedAt,
    DateTime LastUpdate
)
{
    public IReadOnlyList<FolderModel> Folders { get; init; } = [];
    public IReadOnlyList<WorkspaceModel> Workspaces { get; init; } = [];

    /// <summary>
    /// The tuple compares by value. A field added to the record must be added here too, or Equals
    /// will ignore it.
    /// </summary>
    private object OwnFields => (Id, Name, Description, OwnerName, Focus, Lead, CreatedAt, LastUpdate);

    /// <summary>
    /// List order counts: the same folders in another order make the projects unequal.
    /// </summary>
    public bool Equals(ProjectModel? other) =>
        other is not null
        && OwnFields.Equals(other.OwnFields)
        && Folders.SequenceEqual(other.Folders)
        && Workspaces.SequenceEqual(other.Workspaces);

    /// <summary>
    /// Equal projects share an Id, so hashing it alone is consistent with Equals.
    /// </summary>
    public override int GetHashCode() => Id.GetHashCode();
}

public sealed record FolderModel(Guid Id, Guid ProjectId, string Name, DateTime CreatedAt, DateTime LastUpdate)
{
    public IReadOnlyList<FolderModel> Folders { get; init; } = [];
    public IReadOnlyList<WorkspaceModel> Workspaces { get; init; } = [];

    private object OwnFields => (Id, ProjectId, Name, CreatedAt, LastUpdate);

    public bool Equals(FolderModel? other) =>
        other is not null
        && OwnFields.Equals(other.OwnFields)
        && Folders.SequenceEqual(other.Folders)
        && Workspaces.SequenceEqual(other.Workspaces);

    public override int GetHashCode() => Id.GetHashCode();
}
