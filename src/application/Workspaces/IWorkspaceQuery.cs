namespace Tavrel.Application.Workspaces;

/// <summary>A failed read throws.</summary>
public interface IWorkspaceQuery
{
    /// <summary>Every workspace that the user can see.</summary>
    Task<IReadOnlyList<WorkspaceModel>> Query();

    /// <summary>That workspace with its entries and tags, or nothing.</summary>
    Task<IReadOnlyList<WorkspaceModel>> Query(Guid workspaceId, CancellationToken cancellation = default);
}
