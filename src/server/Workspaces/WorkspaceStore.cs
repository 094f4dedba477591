using Tavrel.GraphQLClient;
using Tavrel.Server.Hosting;
using Tavrel.Server.Storage;

namespace Tavrel.Server.Workspaces;

/// <summary>A workspace's own record: its name, tags, list of entries and counters. Callers check the rights.</summary>
public sealed class WorkspaceStore(Events events, TimeProvider time)
{
    public static WorkspaceModel Get(Transaction transaction, Guid id) =>
        transaction.Document<WorkspaceModel>($"SELECT document FROM workspaces WHERE id = {id}")
        ?? throw ApiError.NotFound(Tavrel.Domain.Workspaces.WorkspaceRefusals.NoSuchWorkspace);

    /// <summary>Saves a change that clients showing the workspace must read.</summary>
    public WorkspaceModel Save(Transaction transaction, WorkspaceModel workspace)
    {
        SaveQuietly(transaction, workspace);
        events.ToWorkspace(transaction, workspace.Id, new WorkspaceChangedEvent { Changed = true });
        return workspace;
    }

    /// <summary>Saves a change that nothing on display depends on, such as a counter.</summary>
    public void SaveQuietly(Transaction transaction, WorkspaceModel workspace)
    {
        workspace.UpdatedAt = time.GetUtcNow();
        transaction.Execute(
            $"UPDATE workspaces SET document = {workspace.ToDocument()}, sharing_level = {workspace.SharingLevel} WHERE id = {workspace.Id}"
        );
    }
}
