/*
 * Answers narrow questions about workspaces by reading whole WorkspaceModels through
 * IWorkspaceQuery and projecting the part that was asked for. Each call queries anew, as nothing
 * is cached here. When the query yields no workspace, the entry and tag methods give an empty
 * collection, while GetWorkspaceName gives a failed Result.
 */
using Tavrel.Domain.Projects;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Application.Workspaces;

public interface IWorkspaceQueryRepository
{
    Task<IReadOnlyList<WorkspaceListItem>> GetWorkspacesInfo();

    Task<IReadOnlyList<EntrySerial>> GetWorkspaceEntries(WorkspaceId workspaceId);

    Task<IReadOnlyList<string>> GetEntryNamesForWorkspace(WorkspaceId workspaceId);

    Task<Result<string>> GetWorkspaceName(WorkspaceId workspaceId);

    Task<Dictionary<int, string>> GetLigandTags(WorkspaceId workspaceId);
}

public sealed class WorkspaceQueryRepository(IWorkspaceQuery workspaceQuery) : IWorkspaceQueryRepository
{
    public async Task<IReadOnlyList<WorkspaceListItem>> GetWorkspacesInfo() =>
        [.. (await workspaceQuery.Query()).Select(ToRow)];

    public async Task<IReadOnlyList<EntrySerial>> GetWorkspaceEntries(WorkspaceId workspaceId) =>
        [.. (await EntriesOf(workspaceId)).Select(entry => new EntrySerial(entry.Serial))];

    public async Task<IReadOnlyList<string>> GetEntryNamesForWorkspace(WorkspaceId workspaceId) =>
        [.. (await EntriesOf(workspaceId)).Select(entry => entry.Name)];

    /// <summary>
    /// The list pattern takes the first model and ignores further ones; an empty list falls through
    /// to the failure, which is returned and not thrown.
    /// </summary>
    public async Task<Result<string>> GetWorkspaceName(WorkspaceId workspaceId) =>
        await workspaceQuery.Query(workspaceId) is [var workspace, ..]
            ? workspace.Name
            : Result<string>.Fail(new KeyNotFoundException("GetWorkspaceName failed: Workspace not found"));

    /// <summary>
    /// ToDictionary throws on a repeated key, so this relies on the query giving no two models that
    /// share a tag key.
    /// </summary>
    public async Task<Dictionary<int, string>> GetLigandTags(WorkspaceId workspaceId) =>
        (await workspaceQuery.Query(workspaceId)).SelectMany(workspace => workspace.TagDefinitions).ToDictionary();

    /// <summary>
    /// Flattening keeps the order of the entries and turns an empty query result into an empty
    /// sequence.
    /// </summary>
    private async Task<IEnumerable<EntryModel>> EntriesOf(WorkspaceId workspaceId) =>
        (await workspaceQuery.Query(workspaceId)).SelectMany(workspace => workspace.Entries);

    /// <summary>
    /// The model has a project id but no project name, so each row gets the same fixed text for it.
    /// </summary>
    private static WorkspaceListItem ToRow(WorkspaceModel workspace) =>
        new(
            workspace.Name,
            new WorkspaceId(workspace.Id),
            new ProjectId(workspace.ProjectId),
            workspace.LastUpdate,
            "No Project name",
            workspace.OwnerName,
            workspace.Description,
            workspace.LastAccessedAt
        );
}
